namespace Siege.Engine;

/// <summary>Buttons of the first gamepad, named by the common (Xbox) layout.</summary>
public enum GamepadButton
{
    /// <summary>The bottom face button.</summary>
    A,
    /// <summary>The right face button.</summary>
    B,
    /// <summary>The left face button.</summary>
    X,
    /// <summary>The top face button.</summary>
    Y,
    /// <summary>The left shoulder button.</summary>
    LeftBumper,
    /// <summary>The right shoulder button.</summary>
    RightBumper,
    /// <summary>The left trigger, read as a button.</summary>
    LeftTrigger,
    /// <summary>The right trigger, read as a button.</summary>
    RightTrigger,
    /// <summary>The left centre button (Back, View or Select).</summary>
    Back,
    /// <summary>The right centre button (Start or Menu).</summary>
    Start,
    /// <summary>Pressing the left stick in.</summary>
    LeftStick,
    /// <summary>Pressing the right stick in.</summary>
    RightStick,
    /// <summary>Up on the directional pad.</summary>
    DpadUp,
    /// <summary>Down on the directional pad.</summary>
    DpadDown,
    /// <summary>Left on the directional pad.</summary>
    DpadLeft,
    /// <summary>Right on the directional pad.</summary>
    DpadRight,
}

/// <summary>Axes of the first gamepad, each −1..1; y axes grow upwards.</summary>
public enum GamepadAxis
{
    /// <summary>The left stick's horizontal axis, right positive.</summary>
    LeftX,
    /// <summary>The left stick's vertical axis, up positive.</summary>
    LeftY,
    /// <summary>The right stick's horizontal axis, right positive.</summary>
    RightX,
    /// <summary>The right stick's vertical axis, up positive.</summary>
    RightY,
}
