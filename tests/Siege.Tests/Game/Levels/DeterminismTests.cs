/*
 * Runs a scripted shot scenario several times and compares the resulting hashes, so that any drift
 * in the simulation shows up. Three runs happen in this process, one of them with restarts, and a
 * fourth in a child process whose printed line is compared as text. A run without shots guards
 * against a hash that ignores what happens in the level.
 */
using System.Diagnostics;
using Siege.Tests.Fixtures;
using Siege.Tools.Scenarios;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>The same level and the same scripted shots give the same bodies, bit for bit, in this process, after restarts and in another process.</summary>
public sealed class DeterminismTests
{
    [Fact]
    [Trait(TestKinds.Trait, TestKinds.Process)]
    public void The_same_shots_give_the_same_hash_twice_here_after_restarts_and_once_in_a_child_process()
    {
        var first = ShotScenario.Run(LevelEdits.Folder, GameplayLibraries.Art, GameplayLibraries.Sounds, 0, ShotScenario.DefaultShots);
        var second = ShotScenario.Run(LevelEdits.Folder, GameplayLibraries.Art, GameplayLibraries.Sounds, 0, ShotScenario.DefaultShots);
        var restarted = ShotScenario.Run(LevelEdits.Folder, GameplayLibraries.Art, GameplayLibraries.Sounds, 0, ShotScenario.DefaultShots, restarts: 2);
        var child = ChildHash(restarts: 1);

        // Runs that hashed nothing would also agree with each other, so at least one body is
        // required first.
        Assert.True(first.Bodies > 0, "no body was hashed");
        Assert.Equal(first, second);
        Assert.Equal(first, restarted);
        // The child's line must match to the character: x16 pads the hash to 16 lowercase hex
        // digits, so 0x1f would read 000000000000001f.
        Assert.Equal($"hash {first.Hash:x16} bodies {first.Bodies} frames {ShotScenario.DefaultFrames}", child);
    }

    [Fact]
    public void Other_shots_give_another_hash()
    {
        var shots = ShotScenario.Run(LevelEdits.Folder, GameplayLibraries.Art, GameplayLibraries.Sounds, 0, ShotScenario.DefaultShots);
        var none = ShotScenario.Run(LevelEdits.Folder, GameplayLibraries.Art, GameplayLibraries.Sounds, 0, []);
        Assert.NotEqual(shots.Hash, none.Hash);
    }

    private static string ChildHash(int restarts)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Siege.Tools.dll");
        var start = ChildProcesses.Dotnet();
        foreach (var a in new[] { tool, "scenario-hash", "--content", LevelEdits.Folder, "--cache", GameplayLibraries.CacheRoot, "--restarts", restarts.ToString() }) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Errors are read in the background while output is drained; read one after the other, a
        // child that filled the error pipe would block and neither process would finish.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"scenario-hash exited {process.ExitCode}: {errors.Result}");
        return output.Trim();
    }
}
