using System.Numerics;

namespace Siege.Engine;

/// <summary>The runtime's input for the current frame, read through <see cref="Input"/>.</summary>
public sealed class InputState
{
    private readonly InputSnapshot _frame = new();

    public IInputSource? Source { get; set; }
    public InputSnapshot Frame => _frame;

    internal void Capture()
    {
        _frame.ClearFrame();
        Source?.Poll(_frame);
    }

    internal void Reset()
    {
        _frame.ClearFrame();
        _frame.PointerHeld = false;
        Array.Clear(_frame.KeysHeld);
    }

    public Vector2 PointerPosition => _frame.PointerPosition;
}
