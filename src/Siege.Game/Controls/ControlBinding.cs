using Siege.Engine;

namespace Siege.Game.Controls;

/// <summary>The key and the gamepad button (if any) of one action.</summary>
public readonly record struct ControlBinding(KeyCode Key, GamepadButton? Button);
