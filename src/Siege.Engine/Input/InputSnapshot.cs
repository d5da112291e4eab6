/*
 * Holds one frame of input in fixed buffers that are reused from frame to frame. InputState clears
 * the per-frame parts, lets the source write through the setters, then lets the filters rewrite
 * the result before the game reads it. Held states, axes and the pointer position outlast the
 * clearing, so they keep their last value until something writes them again.
 */
using System.Numerics;

namespace Siege.Engine;

/// <summary>What the pointer, touches and keys did this frame; filled by a host or a test script.</summary>
public sealed class InputSnapshot
{
    public const int MaxTouches = 10;
    /// <summary>
    /// Key arrays are indexed by the enum's numeric value but sized by its member count, so KeyCode
    /// must run from 0 without gaps; the button and axis enums follow the same rule.
    /// </summary>
    public static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;
    public static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;
    public static readonly int AxisCount = Enum.GetValues<GamepadAxis>().Length;

    internal readonly Touch[] TouchBuffer = new Touch[MaxTouches];
    internal readonly bool[] KeysDown = new bool[KeyCount];
    internal readonly bool[] KeysHeld = new bool[KeyCount];
    internal readonly bool[] ButtonsDown = new bool[ButtonCount];
    internal readonly bool[] ButtonsHeld = new bool[ButtonCount];
    internal readonly float[] Axes = new float[AxisCount];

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
        // Resetting the count is enough: old touches stay in the buffer, but readers stop at
        // TouchCount.
        TouchCount = 0;
        Array.Clear(KeysDown);
        Array.Clear(ButtonsDown);
    }

    /// <summary>True while any key or gamepad button is held or pressed this frame.</summary>
    public bool AnyKeyOrButton => Array.IndexOf(KeysDown, true) >= 0 || Array.IndexOf(KeysHeld, true) >= 0
        || Array.IndexOf(ButtonsDown, true) >= 0 || Array.IndexOf(ButtonsHeld, true) >= 0;

    public bool GetKeyDown(KeyCode key) => KeysDown[(int)key];
    public bool GetKey(KeyCode key) => KeysHeld[(int)key];
    public bool GetButtonDown(GamepadButton button) => ButtonsDown[(int)button];
    public bool GetButton(GamepadButton button) => ButtonsHeld[(int)button];
    public float GetAxis(GamepadAxis axis) => Axes[(int)axis];

    public void SetButton(GamepadButton button, bool down, bool held)
    {
        ButtonsDown[(int)button] = down;
        ButtonsHeld[(int)button] = held;
    }

    /// <summary>Sets an axis, clamped to −1..1 (a non-finite value reads as 0).</summary>
    public void SetAxis(GamepadAxis axis, float value) => Axes[(int)axis] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;

    /// <summary>
    /// Touches beyond MaxTouches are dropped silently, so an eleventh one leaves the first ten
    /// unchanged.
    /// </summary>
    public void AddTouch(Touch touch)
    {
        if (TouchCount < MaxTouches) TouchBuffer[TouchCount++] = touch;
    }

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
