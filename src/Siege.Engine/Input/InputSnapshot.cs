using System.Numerics;

namespace Siege.Engine;

/// <summary>What the pointer, touches and keys did this frame; filled by a host or a test script.</summary>
public sealed class InputSnapshot
{
    /// <summary>Touches kept per frame; more are dropped.</summary>
    public const int MaxTouches = 10;
    /// <summary>Number of <see cref="KeyCode"/> values.</summary>
    public static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    /// <summary>Number of <see cref="GamepadButton"/> values.</summary>
    public static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;
    /// <summary>Number of <see cref="GamepadAxis"/> values.</summary>
    public static readonly int AxisCount = Enum.GetValues<GamepadAxis>().Length;

    internal readonly Touch[] TouchBuffer = new Touch[MaxTouches];
    internal readonly bool[] KeysDown = new bool[KeyCount];
    internal readonly bool[] KeysHeld = new bool[KeyCount];
    internal readonly bool[] ButtonsDown = new bool[ButtonCount];
    internal readonly bool[] ButtonsHeld = new bool[ButtonCount];
    internal readonly float[] Axes = new float[AxisCount];

    /// <summary>Pointer position in pixels, y up from the bottom-left corner of the window.</summary>
    public Vector2 PointerPosition { get; set; }
    /// <summary>True on the frame the primary pointer went down.</summary>
    public bool PointerDown { get; set; }
    /// <summary>True while the primary pointer is held.</summary>
    public bool PointerHeld { get; set; }
    /// <summary>True on the frame the primary pointer was let go.</summary>
    public bool PointerUp { get; set; }
    /// <summary>Wheel movement this frame in notches, positive away from the player.</summary>
    public float ScrollDelta { get; set; }
    /// <summary>Touches added this frame.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Clears this frame's edges (pointer and key presses, releases, scroll, touches); held keys, buttons, axes and the pointer position stay.</summary>
    public void ClearFrame()
    {
        PointerDown = false;
        PointerUp = false;
        ScrollDelta = 0f;
        // Resetting the count is enough: old touches stay in the buffer, but readers stop at
        // TouchCount.
        TouchCount = 0;
        Array.Clear(KeysDown);
        Array.Clear(ButtonsDown);
    }

    /// <summary>True while any key or gamepad button is held or pressed this frame.</summary>
    public bool AnyKeyOrButton => Array.IndexOf(KeysDown, true) >= 0 || Array.IndexOf(KeysHeld, true) >= 0
        || Array.IndexOf(ButtonsDown, true) >= 0 || Array.IndexOf(ButtonsHeld, true) >= 0;

    /// <summary>True on the frame <paramref name="key"/> went down.</summary>
    public bool GetKeyDown(KeyCode key) => KeysDown[(int)key];
    /// <summary>True while <paramref name="key"/> is held.</summary>
    public bool GetKey(KeyCode key) => KeysHeld[(int)key];
    /// <summary>True on the frame <paramref name="button"/> went down.</summary>
    public bool GetButtonDown(GamepadButton button) => ButtonsDown[(int)button];
    /// <summary>True while <paramref name="button"/> is held.</summary>
    public bool GetButton(GamepadButton button) => ButtonsHeld[(int)button];
    /// <summary>The axis, −1..1 with y up.</summary>
    public float GetAxis(GamepadAxis axis) => Axes[(int)axis];

    /// <summary>Sets whether <paramref name="button"/> went down this frame and whether it is held.</summary>
    public void SetButton(GamepadButton button, bool down, bool held)
    {
        ButtonsDown[(int)button] = down;
        ButtonsHeld[(int)button] = held;
    }

    /// <summary>Sets an axis, clamped to −1..1 (a non-finite value reads as 0).</summary>
    public void SetAxis(GamepadAxis axis, float value) => Axes[(int)axis] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;

    /// <summary>Adds a touch; past <see cref="MaxTouches"/> it is dropped.</summary>
    public void AddTouch(Touch touch)
    {
        if (TouchCount < MaxTouches) TouchBuffer[TouchCount++] = touch;
    }

    /// <summary>Sets whether <paramref name="key"/> went down this frame and whether it is held.</summary>
    public void SetKey(KeyCode key, bool down, bool held)
    {
        KeysDown[(int)key] = down;
        KeysHeld[(int)key] = held;
    }

    /// <summary>
    /// Copies element by element, so the target shares no array with this snapshot. Only the first
    /// TouchCount touches are copied; whatever the target holds past that count is stale.
    /// </summary>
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
        Array.Copy(ButtonsDown, target.ButtonsDown, ButtonCount);
        Array.Copy(ButtonsHeld, target.ButtonsHeld, ButtonCount);
        Array.Copy(Axes, target.Axes, AxisCount);
    }
}
