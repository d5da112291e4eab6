using System.Numerics;

namespace Siege.Engine;

/// <summary>What the pointer, touches and keys did this frame; filled by a host or a test script.</summary>
public sealed class InputSnapshot
{
    public const int MaxTouches = 10;
    public const int KeyCount = 8;

    internal readonly Touch[] TouchBuffer = new Touch[MaxTouches];
    internal readonly bool[] KeysDown = new bool[KeyCount];
    internal readonly bool[] KeysHeld = new bool[KeyCount];

    /// <summary>Pointer position in pixels, y up from the bottom-left corner of the window.</summary>
    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public bool PointerHeld { get; set; }
    public bool PointerUp { get; set; }
    public float ScrollDelta { get; set; }
    public int TouchCount { get; private set; }

    public void ClearFrame()
    {
        PointerDown = false;
        PointerUp = false;
        ScrollDelta = 0f;
        TouchCount = 0;
        Array.Clear(KeysDown);
    }

    public void AddTouch(Touch touch)
    {
        if (TouchCount < MaxTouches) TouchBuffer[TouchCount++] = touch;
    }

    public void SetKey(KeyCode key, bool down, bool held)
    {
        KeysDown[(int)key] = down;
        KeysHeld[(int)key] = held;
    }

    internal void CopyTo(InputSnapshot target)
    {
        target.PointerPosition = PointerPosition;
        target.PointerDown = PointerDown;
        target.PointerHeld = PointerHeld;
        target.PointerUp = PointerUp;
        target.ScrollDelta = ScrollDelta;
        target.TouchCount = TouchCount;
        Array.Copy(TouchBuffer, target.TouchBuffer, TouchCount);
        Array.Copy(KeysDown, target.KeysDown, KeyCount);
        Array.Copy(KeysHeld, target.KeysHeld, KeyCount);
    }
}
