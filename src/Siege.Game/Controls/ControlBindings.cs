using Siege.Engine;

namespace Siege.Game.Controls;

/// <summary>
/// The key and gamepad button of every <see cref="ControlAction"/>, kept in the preferences by name
/// ("Control.Aim.Key" = "Space", "Control.Aim.Pad" = "A" or "None"). Loading repairs what it cannot use (an unknown
/// name, a reserved key, a key or button two actions share) with the action's default and says so once. A rebind
/// that would take another action's key or button, or a reserved key, is refused with the reason.
/// </summary>
public sealed class ControlBindings
{
    public const string NoButton = "None";

    /// <summary>Keys that keep one meaning everywhere: back, confirm, focus order and fullscreen.</summary>
    public static readonly KeyCode[] ReservedKeys = [KeyCode.Escape, KeyCode.Enter, KeyCode.KeypadEnter, KeyCode.Tab, KeyCode.F11, KeyCode.LeftAlt];

    public static readonly ControlAction[] Actions = Enum.GetValues<ControlAction>();

    private static readonly ControlBinding[] Defaults =
    [
        new(KeyCode.Space, GamepadButton.A),
        new(KeyCode.Left, GamepadButton.DpadLeft),
        new(KeyCode.Right, GamepadButton.DpadRight),
        new(KeyCode.Up, GamepadButton.DpadUp),
        new(KeyCode.Down, GamepadButton.DpadDown),
        new(KeyCode.LeftShift, GamepadButton.LeftBumper),
        new(KeyCode.E, GamepadButton.X),
        new(KeyCode.A, GamepadButton.LeftTrigger),
        new(KeyCode.D, GamepadButton.RightTrigger),
        new(KeyCode.W, GamepadButton.RightBumper),
        new(KeyCode.S, null),
        new(KeyCode.P, GamepadButton.Start),
        new(KeyCode.R, GamepadButton.Y),
        new(KeyCode.Backspace, GamepadButton.B),
    ];

    private readonly ControlBinding[] _bindings = (ControlBinding[])Defaults.Clone();

    public ControlBinding this[ControlAction action] => _bindings[(int)action];

    public static ControlBinding Default(ControlAction action) => Defaults[(int)action];

    public static string KeyPref(ControlAction action) => $"Control.{action}.Key";

    public static string PadPref(ControlAction action) => $"Control.{action}.Pad";

    /// <summary>Reads the bindings from <paramref name="prefs"/>, repairing what cannot be used; each repair is one line on <paramref name="log"/>.</summary>
    public static ControlBindings Load(Preferences prefs, TextWriter log)
    {
        var bindings = new ControlBindings();
        foreach (var action in Actions)
        {
            var fallback = Default(action);
            var key = ReadKey(prefs, action, fallback.Key, log);
            var button = ReadButton(prefs, action, fallback.Button, log);
            bindings._bindings[(int)action] = new ControlBinding(key, button);
        }
        bindings.RepairShared(log);
        return bindings;
    }

    /// <summary>Writes every binding to <paramref name="prefs"/>.</summary>
    public void Save(Preferences prefs)
    {
        foreach (var action in Actions)
        {
            var binding = this[action];
            prefs.SetString(KeyPref(action), binding.Key.ToString());
            prefs.SetString(PadPref(action), binding.Button?.ToString() ?? NoButton);
        }
    }

    /// <summary>Binds <paramref name="key"/> to <paramref name="action"/>; null when done, else why it was refused.</summary>
    public string? TryRebind(ControlAction action, KeyCode key)
    {
        if (Array.IndexOf(ReservedKeys, key) >= 0) return $"{KeyNames.Of(key)} is kept for menus and the window; choose another key.";
        foreach (var other in Actions)
            if (other != action && this[other].Key == key)
                return $"{KeyNames.Of(key)} already does {ActionNames.Of(other)}; give {ActionNames.Of(other)} another key first.";
        _bindings[(int)action] = this[action] with { Key = key };
        return null;
    }

    /// <summary>Binds gamepad <paramref name="button"/> to <paramref name="action"/>; null when done, else why it was refused.</summary>
    public string? TryRebind(ControlAction action, GamepadButton button)
    {
        foreach (var other in Actions)
            if (other != action && this[other].Button == button)
                return $"{KeyNames.Of(button)} already does {ActionNames.Of(other)}; give {ActionNames.Of(other)} another button first.";
        _bindings[(int)action] = this[action] with { Button = button };
        return null;
    }

    /// <summary>Every action back to its default key and button.</summary>
    public void ResetToDefaults() => Array.Copy(Defaults, _bindings, Defaults.Length);

    private static KeyCode ReadKey(Preferences prefs, ControlAction action, KeyCode fallback, TextWriter log)
    {
        var pref = KeyPref(action);
        if (!prefs.HasKey(pref)) return fallback;
        var name = prefs.GetString(pref);
        if (Enum.TryParse<KeyCode>(name, ignoreCase: false, out var key) && Enum.IsDefined(key) && !int.TryParse(name, out _))
        {
            if (Array.IndexOf(ReservedKeys, key) < 0) return key;
            log.WriteLine($"Controls: {name} is reserved and cannot be bound to {action}; using {fallback}.");
            return fallback;
        }
        log.WriteLine($"Controls: unknown key \"{name}\" for {action}; using {fallback}.");
        return fallback;
    }

    private static GamepadButton? ReadButton(Preferences prefs, ControlAction action, GamepadButton? fallback, TextWriter log)
    {
        var pref = PadPref(action);
        if (!prefs.HasKey(pref)) return fallback;
        var name = prefs.GetString(pref);
        if (name == NoButton) return null;
        if (Enum.TryParse<GamepadButton>(name, ignoreCase: false, out var button) && Enum.IsDefined(button) && !int.TryParse(name, out _)) return button;
        log.WriteLine($"Controls: unknown gamepad button \"{name}\" for {action}; using {fallback?.ToString() ?? NoButton}.");
        return fallback;
    }

    /// <summary>A key or button two actions share goes back to the defaults of the later actions; if that still clashes, all go back.</summary>
    private void RepairShared(TextWriter log)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var clean = true;
            for (var i = 0; i < _bindings.Length; i++)
                for (var j = 0; j < i; j++)
                {
                    if (_bindings[i].Key == _bindings[j].Key)
                    {
                        log.WriteLine($"Controls: {_bindings[i].Key} was bound to both {Actions[j]} and {Actions[i]}; {Actions[i]} goes back to {Defaults[i].Key}.");
                        _bindings[i] = _bindings[i] with { Key = Defaults[i].Key };
                        clean = false;
                    }
                    if (_bindings[i].Button is { } b && _bindings[j].Button == b)
                    {
                        log.WriteLine($"Controls: gamepad {b} was bound to both {Actions[j]} and {Actions[i]}; {Actions[i]} goes back to {Defaults[i].Button?.ToString() ?? NoButton}.");
                        _bindings[i] = _bindings[i] with { Button = Defaults[i].Button };
                        clean = false;
                    }
                }
            if (clean) return;
        }
        log.WriteLine("Controls: the bindings still clashed; every action is back to its default.");
        ResetToDefaults();
    }
}
