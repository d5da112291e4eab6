using System.Diagnostics;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Gameplay.Levels;

/// <summary>
/// Every level of the leafy map is won with its own characters in the real game scene: the level checker plays
/// them through the slingshot in parallel processes and must pass each one.
/// </summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class MapZeroWinnableTests
{
    [Fact]
    public async Task The_level_checker_wins_all_42_levels()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Siege.Tools.dll");
        Assert.True(File.Exists(tool), "the level tools are built beside the tests");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])["exec", tool, "levels-check", "--jobs", Math.Clamp(Environment.ProcessorCount - 2, 1, 12).ToString(), "--content", RepoPaths.Content])
            start.ArgumentList.Add(a);
        using var check = Process.Start(start)!;
        var errors = check.StandardError.ReadToEndAsync();
        var output = await check.StandardOutput.ReadToEndAsync();
        await check.WaitForExitAsync();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var verdicts = lines.Where(l => l.StartsWith("level", StringComparison.Ordinal) && !l.StartsWith("levels-", StringComparison.Ordinal)).ToArray();
        Assert.True(verdicts.Length == 42, $"expected a verdict per level, got {verdicts.Length}:\n{output}\n{await errors}");
        var failed = verdicts.Where(l => !l.Contains(" PASS ", StringComparison.Ordinal)).ToArray();
        Assert.True(failed.Length == 0, "levels not won:\n" + string.Join("\n", failed));
        Assert.Equal(0, check.ExitCode);
    }
}
