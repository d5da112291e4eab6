using System.Numerics;

namespace Siege.Engine;

/// <summary>The runtime's input for the current frame, read through <see cref="Input"/>.</summary>
public sealed class InputState
{
    private readonly InputSnapshot _frame = new();

    /// <summary>Where the frame's input comes from: the window or a script; null leaves the snapshot empty.</summary>
    public IInputSource? Source { get; set; }
    /// <summary>This frame's input, captured after the fixed steps and before Update.</summary>
    public InputSnapshot Frame => _frame;

    /// <summary>Run in order after the source each frame; they may rewrite the snapshot (keys turned into pointer moves).</summary>
    public List<IInputFilter> Filters { get; } = new();

    /// <param name="poll">False for a frame with no new input: held controls stay held, nothing is pressed or let go.</param>
    internal void Capture(bool poll = true)
    {
        _frame.ClearFrame();
        if (poll) Source?.Poll(_frame);
        for (var i = 0; i < Filters.Count; i++) Filters[i].Apply(_frame);
    }

    internal void Reset()
    {
        _frame.ClearFrame();
        _frame.PointerHeld = false;
        Array.Clear(_frame.KeysHeld);
        Array.Clear(_frame.ButtonsHeld);
        Array.Clear(_frame.Axes);
    }

    /// <summary>This frame's pointer position in pixels, y up from the bottom-left corner.</summary>
    public Vector2 PointerPosition => _frame.PointerPosition;
}
