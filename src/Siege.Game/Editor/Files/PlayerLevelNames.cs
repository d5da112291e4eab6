using System.Text;

namespace Siege.Game.Editor;

/// <summary>
/// Turns a name the player typed into a file name that stays inside the levels folder on every system: letters,
/// digits, spaces, '-' and '_' only (so no separator, no "..", no drive or stream), no leading or trailing dots or
/// spaces, at most <see cref="MaxLength"/> characters, and never one of the names Windows reserves for devices.
/// </summary>
public static class PlayerLevelNames
{
    public const int MaxLength = 40;
    public const string Fallback = "My level";

    private static readonly string[] Reserved = ["CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$",
        "COM0", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT0", "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9"];

    public static string Safe(string? typed)
    {
        var name = new StringBuilder();
        foreach (var c in typed ?? "")
        {
            if (name.Length == MaxLength) break;
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_') name.Append(c);
            else if ((c == ' ' || char.IsWhiteSpace(c)) && name.Length > 0 && name[^1] != ' ') name.Append(' ');
        }
        var safe = name.ToString().Trim();
        if (safe.Length == 0) return Fallback;
        return IsReserved(safe) ? safe + "_" : safe;
    }

    private static bool IsReserved(string name)
    {
        foreach (var reserved in Reserved)
            if (string.Equals(name, reserved, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
