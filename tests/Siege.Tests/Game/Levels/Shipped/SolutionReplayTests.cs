/*
 * Checks the recorded winning solutions against the level content in the repository. The first
 * test reads the records alone and compares scores and level fingerprints. The second runs the
 * level tool as a child process over the same content and reads its printed rows. The third calls
 * the replay in-process on an edited copy of a level, to pin down the messages a misfit gives. Map
 * and level numbers are zero-based in the code and raised by one in messages, so map 0, level 0
 * reads as 1-1.
 */
using System.Diagnostics;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Siege.Tests.Game.Content;
using Siege.Tools.Levels;
using Xunit;
using Siege.Game.Replays;

namespace Siege.Tests.Game.Levels.Shipped;

/// <summary>
/// Every shipped level has a recorded winning solution, and replaying it from a fresh build of the level, frame for
/// frame through the pouch, wins again with the recorded score. A record that no longer fits its level says which
/// level, which shot and what happened instead.
/// </summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class SolutionReplayTests
{
    [Fact]
    public void Every_level_of_every_map_has_a_recorded_three_star_solution_of_the_level_as_it_is()
    {
        var maps = ContentMaps();
        Assert.NotEmpty(maps);
        foreach (var map in maps)
        {
            var solutions = SolutionFile.Read(RepoPaths.Content, map);
            // Solutions are keyed by level index, so a gap anywhere in the map is named, not just
            // a short count.
            var missing = Enumerable.Range(0, LevelManagerSo.LevelsPerMap).Where(l => !solutions.ContainsKey(l)).ToArray();
            Assert.True(missing.Length == 0, $"map {map + 1}: no solution recorded for levels {string.Join(", ", missing.Select(l => l + 1))}");
            var short_ = solutions.Values.Where(s => s.Score < LevelStars.ThreeStarsScore).Select(s => $"{map + 1}-{s.Level + 1}: {s.Score}").ToArray();
            Assert.True(short_.Length == 0, "solutions below three stars: " + string.Join(", ", short_));
            // A record without a hash differs from the computed fingerprint too, so it counts as
            // stale.
            var stale = solutions.Values.Where(s => s.LevelHash != LevelFingerprint.Of(RepoPaths.Content, map, s.Level)).Select(s => $"{map + 1}-{s.Level + 1}").ToArray();
            Assert.True(stale.Length == 0, "solutions recorded on another version of their level (or on none): " + string.Join(", ", stale));
        }
    }

    [Fact]
    public async Task Every_recorded_solution_replays_to_its_win_and_score()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Siege.Tools.dll");
        Assert.True(File.Exists(tool), "the level tools are built beside the tests");
        var start = ChildProcesses.Dotnet();
        // Two processors are left free, within 1 to 12 jobs: 2 processors give 1 job, 8 give 6 and
        // 32 give 12.
        foreach (var a in (string[])["exec", tool, "levels-check", "--shots", "0", "--jobs", Math.Clamp(Environment.ProcessorCount - 2, 1, 12).ToString(), "--content", RepoPaths.Content])
            start.ArgumentList.Add(a);
        using var check = Process.Start(start)!;
        // Reading of the error stream starts before output is awaited. Draining one pipe to its
        // end first could leave the child blocked on the other once that one fills.
        var errors = check.StandardError.ReadToEndAsync();
        var output = await check.StandardOutput.ReadToEndAsync();
        await check.WaitForExitAsync();
        // A level's row starts with a digit, which drops headings and summaries. Trimming also
        // removes a carriage return, which would otherwise defeat the PASS check on the line's
        // end.
        var rows = output.Split('\n', StringSplitOptions.TrimEntries).Where(l => l.Length > 0 && char.IsAsciiDigit(l[0])).ToArray();
        Assert.True(rows.Length == ContentMaps().Count * LevelManagerSo.LevelsPerMap, $"expected a row per level, got {rows.Length}:\n{output}\n{await errors}");
        var failed = rows.Where(l => !l.EndsWith("PASS", StringComparison.Ordinal)).ToArray();
        Assert.True(failed.Length == 0, "recorded solutions that no longer win as recorded:\n" + string.Join("\n", failed));
        // The exit code comes last, so that a failing level is reported by its row and not by a
        // bare number.
        Assert.Equal(0, check.ExitCode);
    }

    [Fact]
    public void A_solution_whose_level_was_edited_fails_with_the_level_the_shot_and_what_happened()
    {
        var solution = SolutionFile.Read(RepoPaths.Content, 0)[0];
        using var copy = new ContentCopy();
        // The enemy steps well away from where the recorded shot lands.
        copy.Edit(ContentPaths.Level(0, 0), level =>
        {
            var position = level["DataLevelsEnemies"]![0]!["Position"]!.AsArray();
            position[0] = position[0]!.GetValue<float>() + 14f;
            position[1] = -6.5f;
        });
        // The record still carries its hash, so the replay answers with the edit itself and names
        // no shot.
        var edited = SolutionReplay.Replay(0, solution, GameplayLibraries.Art, GameplayLibraries.Sounds, copy.Folder);
        Assert.False(edited.Won);
        Assert.Equal("level 1-1: the level was edited since its solution was recorded", edited.Message);

        // Without a hash the edit goes unnoticed up front and the shots are played. The first one
        // now leaves the moved enemy alive, where the record counted none.
        var outcome = SolutionReplay.Replay(0, solution with { LevelHash = null }, GameplayLibraries.Art, GameplayLibraries.Sounds, copy.Folder);
        Assert.False(outcome.Won);
        Assert.Contains("level 1-1", outcome.Message);
        Assert.Contains($"shot 1 of {solution.Shots.Count}", outcome.Message);
        Assert.Contains("recorded 0 enemies alive after it, found 1", outcome.Message);

        // The same record wins on the unedited content, which ties both failures above to the
        // edit.
        var untouched = SolutionReplay.Replay(0, solution, GameplayLibraries.Art, GameplayLibraries.Sounds, RepoPaths.Content);
        Assert.True(untouched.Won, untouched.Message);
        Assert.Equal(solution.Score, untouched.Score);
    }

    /// <summary>
    /// Counts map folders upward from 0 and stops at the first one absent, so a map behind a gap in
    /// the numbering is not seen.
    /// </summary>
    private static List<int> ContentMaps()
    {
        var maps = new List<int>();
        while (Directory.Exists(Path.Combine(RepoPaths.Content, ContentPaths.LevelsFolder, ContentPaths.MapFolderName(maps.Count)))) maps.Add(maps.Count);
        return maps;
    }
}
