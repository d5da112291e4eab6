using System.Numerics;

namespace Siege.Engine;

/// <summary>Static view of this frame's input. Button 0 is the primary pointer.</summary>
public static class Input
{
    private static InputSnapshot Frame => Runtime.Current.Input.Frame;

    /// <summary>True on the frame the primary pointer (button 0) went down; other buttons read false.</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && Frame.PointerDown;
    /// <summary>True while the primary pointer (button 0) is held; other buttons read false.</summary>
    public static bool GetMouseButton(int button) => button == 0 && Frame.PointerHeld;
    /// <summary>True on the frame the primary pointer (button 0) was let go; other buttons read false.</summary>
    public static bool GetMouseButtonUp(int button) => button == 0 && Frame.PointerUp;

    /// <summary>Pointer position in pixels, y up from the bottom-left corner; z is 0.</summary>
    public static Vector3 MousePosition => new(Frame.PointerPosition, 0f);

    /// <summary>Wheel movement this frame in notches, positive away from the player.</summary>
    public static float ScrollDelta => Frame.ScrollDelta;
    /// <summary>Touches this frame, the primary pointer's included, at most <see cref="InputSnapshot.MaxTouches"/>.</summary>
    public static int TouchCount => Frame.TouchCount;

    /// <summary>The touch at <paramref name="index"/> this frame.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not below <see cref="TouchCount"/>.</exception>
    public static Touch GetTouch(int index)
    {
        var frame = Frame;
        if ((uint)index >= (uint)frame.TouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Only {frame.TouchCount} touches this frame.");
        return frame.TouchBuffer[index];
    }

    /// <summary>True on the frame <paramref name="key"/> went down.</summary>
    public static bool GetKeyDown(KeyCode key) => Frame.KeysDown[(int)key];
    /// <summary>True while <paramref name="key"/> is held.</summary>
    public static bool GetKey(KeyCode key) => Frame.KeysHeld[(int)key];

    /// <summary>The gamepad button went down this frame.</summary>
    public static bool GetButtonDown(GamepadButton button) => Frame.ButtonsDown[(int)button];

    /// <summary>The gamepad button is held.</summary>
    public static bool GetButton(GamepadButton button) => Frame.ButtonsHeld[(int)button];

    /// <summary>A gamepad axis, −1..1 with y up.</summary>
    public static float GetAxis(GamepadAxis axis) => Frame.Axes[(int)axis];
}
