/*
 * Translates raylib's keyboard keys and gamepad buttons into the engine's own codes. Build pairs
 * each engine KeyCode with a window key, by a small table of exceptions or else by equal names.
 * DesktopInput walks All and Buttons to read current states, and uses ToKeyCode for keys taken
 * from raylib's press queue.
 */
using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>The window's keys and gamepad buttons under the engine's names.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Key, KeyCode Code)[] All = Build();

    public static readonly (Raylib_cs.GamepadButton Button, Siege.Engine.GamepadButton Mapped)[] Buttons =
    [
        (Raylib_cs.GamepadButton.RightFaceDown, Siege.Engine.GamepadButton.A),
        (Raylib_cs.GamepadButton.RightFaceRight, Siege.Engine.GamepadButton.B),
        (Raylib_cs.GamepadButton.RightFaceLeft, Siege.Engine.GamepadButton.X),
        (Raylib_cs.GamepadButton.RightFaceUp, Siege.Engine.GamepadButton.Y),
        (Raylib_cs.GamepadButton.LeftTrigger1, Siege.Engine.GamepadButton.LeftBumper),
        (Raylib_cs.GamepadButton.RightTrigger1, Siege.Engine.GamepadButton.RightBumper),
        (Raylib_cs.GamepadButton.LeftTrigger2, Siege.Engine.GamepadButton.LeftTrigger),
        (Raylib_cs.GamepadButton.RightTrigger2, Siege.Engine.GamepadButton.RightTrigger),
        (Raylib_cs.GamepadButton.MiddleLeft, Siege.Engine.GamepadButton.Back),
        (Raylib_cs.GamepadButton.MiddleRight, Siege.Engine.GamepadButton.Start),
        (Raylib_cs.GamepadButton.LeftThumb, Siege.Engine.GamepadButton.LeftStick),
        (Raylib_cs.GamepadButton.RightThumb, Siege.Engine.GamepadButton.RightStick),
        (Raylib_cs.GamepadButton.LeftFaceUp, Siege.Engine.GamepadButton.DpadUp),
        (Raylib_cs.GamepadButton.LeftFaceDown, Siege.Engine.GamepadButton.DpadDown),
        (Raylib_cs.GamepadButton.LeftFaceLeft, Siege.Engine.GamepadButton.DpadLeft),
        (Raylib_cs.GamepadButton.LeftFaceRight, Siege.Engine.GamepadButton.DpadRight),
    ];

    /// <summary>
    /// Must stay below All, since static fields are initialised in textual order. ToDictionary
    /// throws if two codes share one window key.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> ByKey = All.ToDictionary(p => p.Key, p => p.Code);

    /// <summary>
    /// Null for a key without an engine code; DesktopInput skips such presses.
    /// </summary>
    public static KeyCode? ToKeyCode(KeyboardKey key) => ByKey.TryGetValue(key, out var code) ? code : null;

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var special = new Dictionary<KeyCode, KeyboardKey>
        {
            [KeyCode.Up] = KeyboardKey.Up, [KeyCode.Down] = KeyboardKey.Down, [KeyCode.Left] = KeyboardKey.Left, [KeyCode.Right] = KeyboardKey.Right,
            [KeyCode.Equals] = KeyboardKey.Equal, [KeyCode.KeypadPlus] = KeyboardKey.KpAdd, [KeyCode.KeypadMinus] = KeyboardKey.KpSubtract,
            [KeyCode.KeypadEnter] = KeyboardKey.KpEnter,
        };
        var pairs = new List<(KeyboardKey, KeyCode)>();
        foreach (var code in Enum.GetValues<KeyCode>())
        {
            var name = code.ToString();
            // Digit codes are renamed to raylib's words: for Alpha3 the last character picks
            // Three, Replace gives Three3, and the slice drops the digit to leave Three.
            if (name.StartsWith("Alpha", StringComparison.Ordinal)) name = name.Replace("Alpha", "Zero One Two Three Four Five Six Seven Eight Nine".Split(' ')[name[^1] - '0'], StringComparison.Ordinal)[..^1];
            // The exceptions win over a name match. A code with neither throws, so a new KeyCode
            // cannot go unmapped unnoticed; as this runs in the static initialiser, the failure
            // surfaces when the class is first used.
            if (special.TryGetValue(code, out var key) || Enum.TryParse(name, out key)) pairs.Add((key, code));
            else throw new InvalidOperationException($"No window key for {code}.");
        }
        return [.. pairs];
    }
}
