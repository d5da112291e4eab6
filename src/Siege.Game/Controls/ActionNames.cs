/*
 * Turns control actions, keys and gamepad buttons into the text shown to the player. ActionNames
 * looks names up by enum value, while KeyNames spells out special cases and otherwise uses the
 * enum's own name. ControlBindings builds its rebind refusals from both.
 */
using Siege.Engine;

namespace Siege.Game.Controls;

/// <summary>What the controls page calls each action.</summary>
public static class ActionNames
{
    /// <summary>
    /// Indexed by the numeric value of ControlAction, so entries must keep that enum's order and
    /// count.
    /// </summary>
    private static readonly string[] Names =
    [
        "Aim (hold)", "Pull left", "Pull right", "Pull up", "Pull down", "Fine aim (hold)", "Skill",
        "Pan left", "Pan right", "Zoom in", "Zoom out", "Pause", "Restart", "Back",
    ];

    /// <summary>
    /// Drops the usage hint by cutting at " (", so "Aim (hold)" becomes "Aim"; names without a hint
    /// come back whole.
    /// </summary>
    public static string Of(ControlAction action) => Names[(int)action].Split(" (")[0];

    public static string Long(ControlAction action) => Names[(int)action];
}

/// <summary>Short names of keys and gamepad buttons as the controls page shows them.</summary>
public static class KeyNames
{
    /// <summary>
    /// Digit keys are computed from their distance to Alpha0, so Alpha3 shows as "3" instead of its
    /// enum name.
    /// </summary>
    public static string Of(KeyCode key) => key switch
    {
        KeyCode.Escape => "Esc",
        KeyCode.LeftShift => "Left Shift",
        KeyCode.RightShift => "Right Shift",
        KeyCode.LeftControl => "Left Ctrl",
        KeyCode.RightControl => "Right Ctrl",
        KeyCode.LeftAlt => "Left Alt",
        KeyCode.RightAlt => "Right Alt",
        KeyCode.Up => "Up arrow",
        KeyCode.Down => "Down arrow",
        KeyCode.Left => "Left arrow",
        KeyCode.Right => "Right arrow",
        KeyCode.KeypadEnter => "Keypad Enter",
        KeyCode.KeypadPlus => "Keypad +",
        KeyCode.KeypadMinus => "Keypad -",
        KeyCode.PageUp => "Page Up",
        KeyCode.PageDown => "Page Down",
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        _ => key.ToString(),
    };

    /// <summary>
    /// Null means the action has no gamepad button, as with the default for ZoomOut, and shows as a
    /// dash.
    /// </summary>
    public static string Of(GamepadButton? button) => button switch
    {
        null => "-",
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        GamepadButton.DpadUp => "D-pad up",
        GamepadButton.DpadDown => "D-pad down",
        GamepadButton.DpadLeft => "D-pad left",
        GamepadButton.DpadRight => "D-pad right",
        _ => button.Value.ToString(),
    };
}
