namespace Siege.Game.Controls;

/// <summary>What the player can do from the keyboard or a gamepad, each bound to one key and at most one gamepad button.</summary>
public enum ControlAction
{
    /// <summary>Held: takes the pouch and pulls it; let go: launches.</summary>
    Aim,
    PullLeft,
    PullRight,
    PullUp,
    PullDown,

    /// <summary>Held while aiming: the pull moves in small steps.</summary>
    Fine,
    Skill,
    PanLeft,
    PanRight,
    ZoomIn,
    ZoomOut,
    Pause,
    Restart,
    Back,
}
