using System.Globalization;

namespace Siege.Game.Utilities;

/// <summary>String and file-name helpers.</summary>
public static class StringUtils
{
    /// <summary>True only for the empty string; false for a missing one.</summary>
    public static bool IsEmpty(string? value) => value is { Length: 0 };

    public static bool IsNullOrEmpty(string? value) => string.IsNullOrEmpty(value);

    public static string? DefaultIfNullOrEmpty(string? value, string? defaultValue) => string.IsNullOrEmpty(value) ? defaultValue : value;

    /// <summary>True when a file exists at <paramref name="path"/>.</summary>
    public static bool FileExists(string? path) => File.Exists(path);

    /// <summary><paramref name="time"/> seconds as minutes:seconds:milliseconds, "mm:ss:fff" (each part floored).</summary>
    public static string FormatTime(float time)
    {
        var minutes = (int)MathF.Floor(time / 60f);
        var seconds = (int)MathF.Floor(time % 60f);
        var milliseconds = (int)MathF.Floor((time - MathF.Floor(time)) * 1000f);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:000}", minutes, seconds, milliseconds);
    }
}
