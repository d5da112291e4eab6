using System.Globalization;

namespace Siege.Desktop;

/// <summary>Command-line settings of the desktop executable.</summary>
internal sealed record DesktopOptions
{
    public const string Usage =
        "usage: Siege.Desktop [--window WxH] [--frames N] [--screenshot PATH] [--data-dir DIR] [--cache-dir DIR] [--level N] [--script-pull DX,DY | --script-shot DX,DY] [--script-next SECONDS] [--scene NAME] [--startup-report] [--pace-report]";

    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;

    /// <summary>Frames to run before exiting with 0; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is written as PNG, if anywhere.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    /// <summary>Where the baked pictures and sounds are kept, in place of the platform's cache folder.</summary>
    public string? CacheDir { get; init; }

    /// <summary>Level to open directly (0-based over all maps), for the game's boot.</summary>
    public int? Level { get; init; }

    /// <summary>With --level: a pull (world units from the pouch's centre) made once a character is seated, held (--script-pull) or released (--script-shot).</summary>
    public ScriptedPullOptions? ScriptPull { get; init; }

    /// <summary>With --level: game seconds after which the level is ended and the next one opened, as Next and Next Level would.</summary>
    public float? ScriptNext { get; init; }

    /// <summary>A developer scene to show instead of the game (see <see cref="DeveloperScenes"/>).</summary>
    public string? Scene { get; init; }

    /// <summary>Print the start-up figures and quit once the menu is interactive (see <see cref="StartupReport"/>).</summary>
    public bool StartupReport { get; init; }

    /// <summary>Print the pace of the last frames as the run ends (see <see cref="PaceReport"/>).</summary>
    public bool PaceReport { get; init; }

    /// <summary>Parses <paramref name="args"/>; a bad or unknown flag throws <see cref="ArgumentException"/> naming it.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{flag} needs a value.");
            options = flag switch
            {
                "--window" => ParseWindow(options, Value()),
                "--frames" => options with { Frames = PositiveInt(flag, Value()) },
                "--screenshot" => options with { ScreenshotPath = NonEmpty(flag, Value()) },
                "--data-dir" => options with { DataDir = NonEmpty(flag, Value()) },
                "--cache-dir" => options with { CacheDir = NonEmpty(flag, Value()) },
                "--level" => options with { Level = NonNegativeInt(flag, Value()) },
                "--script-pull" => options with { ScriptPull = new ScriptedPullOptions(ParseVector(flag, Value()), Release: false) },
                "--script-shot" => options with { ScriptPull = new ScriptedPullOptions(ParseVector(flag, Value()), Release: true) },
                "--script-next" => options with { ScriptNext = NonNegativeFloat(flag, Value()) },
                "--scene" => options with { Scene = NonEmpty(flag, Value()) },
                "--startup-report" => options with { StartupReport = true },
                "--pace-report" => options with { PaceReport = true },
                _ => throw new ArgumentException($"Unknown flag '{flag}'."),
            };
        }
        if (options.ScriptPull is { } pull && options.Level is null)
            throw new ArgumentException($"{(pull.Release ? "--script-shot" : "--script-pull")} needs --level: it pulls in a level opened directly.");
        if (options.ScriptNext is not null && options.Level is null)
            throw new ArgumentException("--script-next needs --level: it presses Next in a level opened directly.");
        return options;
    }

    private static DesktopOptions ParseWindow(DesktopOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 64 || h < 64 || w > 16384 || h > 16384)
            throw new ArgumentException($"--window wants WIDTHxHEIGHT between 64 and 16384, got '{value}'.");
        return options with { WindowWidth = w, WindowHeight = h };
    }

    private static System.Numerics.Vector2 ParseVector(string flag, string value)
    {
        var parts = value.Split(',');
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && float.IsFinite(x) && float.IsFinite(y))
            return new System.Numerics.Vector2(x, y);
        throw new ArgumentException($"{flag} wants DX,DY in world units, got '{value}'.");
    }

    private static int PositiveInt(string flag, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n : throw new ArgumentException($"{flag} wants a whole number above 0, got '{value}'.");

    private static int NonNegativeInt(string flag, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n : throw new ArgumentException($"{flag} wants a whole number of 0 or more, got '{value}'.");

    private static float NonNegativeFloat(string flag, string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) && f >= 0f
            ? f : throw new ArgumentException($"{flag} wants a number of seconds of 0 or more, got '{value}'.");

    private static string NonEmpty(string flag, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new ArgumentException($"{flag} needs a non-empty value.") : value;
}
