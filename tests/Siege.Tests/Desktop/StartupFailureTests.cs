/*
 * Runs the built game with arguments or content it must refuse, then checks the exit code, the
 * error output and, for bad content, the log in the data folder. Each test works in its own
 * temporary folder, which holds the data folder and, where content has to be broken, a private
 * build of the game made by LinkedApp. The last test starts no process and calls
 * CrashReport.Summary directly.
 */
using Siege.Desktop;
using Siege.Game.Content;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>A start that cannot go on says so in one line, exits non-zero and leaves the details in the data folder's log.</summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class StartupFailureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the random name keeps cases apart and lets
    /// Dispose delete the whole folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"siege-startup-{Guid.NewGuid():N}");

    public StartupFailureTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string DataDir => Path.Combine(_folder, "data");

    /// <summary>
    /// Null stands for the level count itself, which is only known at run time and so cannot be an
    /// attribute argument. With levels numbered from 0, the count is the first number out of range.
    /// </summary>
    [Theory]
    [InlineData(999)]
    [InlineData(null)]
    public void A_level_past_the_last_exits_2_before_any_window_opens(int? asked)
    {
        var levels = ContentLevelCount.Read(ContentFolder.Default);
        var level = asked ?? levels;
        var result = DesktopProcess.Run(["--level", $"{level}", "--data-dir", DataDir], underXvfb: false, withoutDisplay: true, timeoutSeconds: 60);
        Assert.Equal(2, result.ExitCode);
        Assert.Equal([$"--level wants a level from 0 to {levels - 1}, got {level}.", DesktopOptions.Usage], Lines(result.Errors));
    }

    [Fact]
    public void A_scripted_shot_without_a_level_exits_2_naming_what_it_needs()
    {
        var result = DesktopProcess.Run(["--script-shot", "-3,-1"], underXvfb: false, withoutDisplay: true, timeoutSeconds: 60);
        Assert.Equal(2, result.ExitCode);
        Assert.StartsWith("--script-shot needs --level", result.Errors);
    }

    [WindowFact]
    public void Bad_content_stops_start_up_with_one_line_and_the_trace_in_the_log()
    {
        var app = LinkedApp();
        var level = Path.Combine(app, "content", "levels", "map0", "level03.json");
        // The file is rewritten in place, so it must be a copy: a hard link would change the
        // build's own content too.
        File.WriteAllText(level, File.ReadAllText(level).Replace("\"SizeEnemy\": [1, 1, 1]", "\"SizeEnemy\": [0, 0, 0]"));

        // Content loads under the loading bar, a few frames in: enough frames that the run cannot end before the load.
        var result = DesktopProcess.Run(["--frames", "1200", "--data-dir", DataDir], underXvfb: true, appFolder: app);

        // Failed content exits with 1, while refused arguments exit with 2.
        Assert.Equal(1, result.ExitCode);
        var log = Path.Combine(DataDir, CrashReport.FileName);
        var line = Assert.Single(Lines(result.Errors), l => l.StartsWith("Slingshot Siege", StringComparison.Ordinal));
        Assert.Equal($"Slingshot Siege stopped: content/levels/map0/level03.json: $.DataLevelsEnemies[0].SizeEnemy: " +
            $"expected a scale above 0 and at most 8 on every axis, found (0, 0, 0) (details in {log})", line);
        // Stack frames in a .NET trace start with this text, so it must be missing here and
        // present in the log.
        Assert.DoesNotContain("   at ", result.Errors);
        var details = File.ReadAllText(log);
        Assert.Contains("Siege.Game.Content.ContentException", details);
        Assert.Contains("   at ", details);
    }

    [Fact]
    public void The_summary_is_the_cause_on_one_line()
    {
        // The two wrapper exceptions are looked through to the cause and its line break becomes a
        // space, while an ordinary exception keeps its own message even when it has an inner one.
        var inner = new InvalidOperationException("first\nsecond");
        Assert.Equal("first second", CrashReport.Summary(new AggregateException(new System.Reflection.TargetInvocationException(inner))));
        Assert.Equal("outer", CrashReport.Summary(new InvalidOperationException("outer", inner)));
    }

    /// <summary>
    /// Returns 0 on success; on any other result LinkedApp copies the file instead.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string created);

    /// <summary>
    /// Trimming also removes a carriage return, so both kinds of line ending compare equal.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// The built game with every file hard-linked (the runtime follows symbolic links back to the build, hard links
    /// it cannot), or copied where linking fails, and the content folder copied so a test may break it.
    /// </summary>
    private string LinkedApp()
    {
        var app = Path.Combine(_folder, "app");
        var from = DesktopProcess.AppFolder;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            var target = Path.Combine(app, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (relative.StartsWith("content" + Path.DirectorySeparatorChar, StringComparison.Ordinal)) File.Copy(file, target);
            else if (OperatingSystem.IsWindows() || link(file, target) != 0) File.Copy(file, target);
        }
        return app;
    }
}
