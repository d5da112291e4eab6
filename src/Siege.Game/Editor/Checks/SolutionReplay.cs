using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Replays;

namespace Siege.Game.Editor;

/// <summary>
/// Replays a recorded solution in a fresh build of its level, frame for frame, and says whether it still ends as
/// recorded: won, with the recorded score, every shot leaving the recorded number of enemies alive. A won replay also
/// tells which skills fired in shots that killed, and how much of the level's structure came down.
/// </summary>
public static class SolutionReplay
{
    /// <summary>
    /// Replays a map's level from <paramref name="contentFolder"/>; a solution recorded on another version of the level
    /// (its fingerprint differs) fails at once.
    /// </summary>
    public static ReplayOutcome Replay(int map, LevelSolution solution, ArtLibrary art, SoundLibrary sounds, string contentFolder)
    {
        var name = LevelName(map, solution.Level);
        if (solution.LevelHash is { } recordedOn && recordedOn != LevelFingerprint.Of(contentFolder, map, solution.Level))
            return new ReplayOutcome(false, 0, $"{name}: the level was edited since its solution was recorded");
        return Replay(() => new LevelRun(map * LevelManagerSo.LevelsPerMap + solution.Level, art, sounds, contentFolder), solution, name);
    }

    /// <summary>Replays <paramref name="solution"/> in the run <paramref name="open"/> builds; <paramref name="name"/> names the level in the message.</summary>
    public static ReplayOutcome Replay(Func<LevelRun> open, LevelSolution solution, string name)
    {
        using var run = open();
        run.Step(solution.Start);
        var shots = solution.Shots;
        var flyingOrder = run.Level.DataLevelCharacter.Reverse().Select(c => c.TypeCharacter).ToArray();
        var skills = new List<TypeCharacter>();
        var alive = run.EnemiesAlive;
        for (var i = 0; i < shots.Count; i++)
        {
            var shot = shots[i];
            var where = $"{name}, shot {i + 1} of {shots.Count} ({shot})";
            if (run.Won)
                return ReplayOutcome.Failed(run, $"{where}: the level was already won before it");
            if (!LevelRun.Seated)
                return ReplayOutcome.Failed(run, $"{where}: no character sits in the slingshot to shoot ({run.ShotsLeft} left, {run.EnemiesAlive} enemies alive)");
            run.Pull(shot.PullVector);
            var fired = run.Run(shot.Frames, shot.Tap);
            if (run.EnemiesAlive != shot.Alive)
                return ReplayOutcome.Failed(run, $"{where}: recorded {Enemies(shot.Alive)} alive after it, found {run.EnemiesAlive}{(run.Won ? " (won)" : "")}, score {LevelRun.Score}");
            if (fired && run.EnemiesAlive < alive && i < flyingOrder.Length) skills.Add(flyingOrder[i]);
            alive = run.EnemiesAlive;
        }
        if (!run.Won) return ReplayOutcome.Failed(run, $"{name}: all {shots.Count} shots played and the level is not won ({Enemies(run.EnemiesAlive)} alive)");
        if (LevelRun.Score != solution.Score)
            return ReplayOutcome.Failed(run, $"{name}: won with score {LevelRun.Score}, {solution.Score} recorded");
        var (collapsed, movable) = run.Collapse();
        return new ReplayOutcome(true, LevelRun.Score, $"{name}: won in {shots.Count} shot(s), score {LevelRun.Score}")
        {
            SkillKills = skills,
            Collapsed = collapsed,
            Movable = movable,
        };
    }

    /// <summary>The level as the game names it: "1-1" for the first level of the first map.</summary>
    public static string LevelName(int map, int level) => $"level {map + 1}-{level + 1}";

    private static string Enemies(int count) => count == 1 ? "1 enemy" : $"{count} enemies";
}

public sealed record ReplayOutcome(bool Won, int Score, string Message)
{
    /// <summary>The kinds whose skill fired in a shot that killed, in shot order.</summary>
    public IReadOnlyList<TypeCharacter> SkillKills { get; init; } = [];

    /// <summary>Blocks that broke or moved more than a unit by the end, of the <see cref="Movable"/> that can.</summary>
    public int Collapsed { get; init; }

    public int Movable { get; init; }

    public static ReplayOutcome Failed(LevelRun run, string message) => new(false, LevelRun.Score, message);
}
