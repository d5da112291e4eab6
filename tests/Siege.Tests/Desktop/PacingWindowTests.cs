/*
 * Runs the desktop executable with --pace-report and checks the frame rate it prints, once for an
 * idle menu and once for a level in play. Each test bakes the pictures and sounds first, starts
 * the child on an empty data folder so that default settings apply, and reads the report through
 * Figures.
 */
using System.Globalization;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>The frame pacing in the real window under Xvfb, whose display ignores vertical sync.</summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class PacingWindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void At_the_default_choice_the_menu_left_alone_comes_at_the_resting_rate_not_flat_out()
    {
        // Enough frames at 60 per second for the loading bar, the menu's opening and a second without input, with the
        // pictures and sounds already baked.
        _ = GameplayLibraries.Art;
        _ = GameplayLibraries.Sounds;
        var result = DesktopProcess.Run(["--frames", "480", "--pace-report", "--window", "1280x720", "--data-dir", _data.Path], underXvfb: true);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var report = Figures(result.Output);
        // A missing figure gives null and fails here with the whole output in the message, before
        // the indexer below could throw on a missing key.
        Assert.True(report.GetValueOrDefault("recent_resting") == "yes", $"the idle menu rests: {result.Output}");
        var fps = double.Parse(report["recent_fps"], CultureInfo.InvariantCulture);
        // The 5% leaves room for measuring error; only an upper limit is checked, so a slow
        // machine does not fail the test.
        Assert.True(fps <= Siege.Desktop.FramePacing.RestingFrameRate * 1.05, $"the idle menu came at {fps:F1} frames per second");
    }

    [WindowFact]
    public void At_the_default_choice_a_level_in_play_comes_no_faster_than_the_refresh_rate_vertical_sync_would_give()
    {
        // ChildProcesses hands the child the tests' cache root, so work done here need not take up
        // its 240 frames.
        _ = GameplayLibraries.Art;
        _ = GameplayLibraries.Sounds;
        var result = DesktopProcess.Run(["--level", "0", "--frames", "240", "--pace-report", "--window", "1280x720", "--data-dir", _data.Path], underXvfb: true);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var report = Figures(result.Output);
        Assert.True(report.GetValueOrDefault("recent_resting") == "no", $"a level in play never rests: {result.Output}");
        var fps = double.Parse(report["recent_fps"], CultureInfo.InvariantCulture);
        // Xvfb tells no refresh rate.
        Assert.True(fps <= Siege.Desktop.FramePacing.UnknownRefreshRate * 1.05, $"the level came at {fps:F1} frames per second");
    }

    /// <summary>
    /// Reads "name: value" lines, so "recent_fps: 59.8" becomes the key recent_fps with the value
    /// 59.8. The split is at the first colon, lines without a name before a colon are skipped, and
    /// a repeated name keeps its last value. Trim also drops the carriage return of Windows line
    /// ends.
    /// </summary>
    private static Dictionary<string, string> Figures(string output)
    {
        var figures = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in output.Split('\n'))
        {
            var colon = line.IndexOf(':');
            if (colon > 0) figures[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        return figures;
    }
}
