using Siege.Game.Levels;
using Siege.Game.Startup;

namespace Siege.Game.Editor;

/// <summary>The stand test, the proof and the replay of a proof, each played headless in runs of the level's own.</summary>
public static class LevelChecks
{
    /// <summary>Game time a stand test watches the level for.</summary>
    public const float StandSeconds = 10f;

    public static StandOutcome StandTest(Func<LevelRun> open, CancellationToken cancel)
    {
        var report = LevelRest.Watch(open, 0, StandSeconds, cancel);
        var rests = report.Unsteady.Count == 0 && !report.Won;
        var summary = rests
            ? $"everything stands for {StandSeconds:0} s"
            : $"{report.Unsteady.Count} piece(s), marked orange, moved more than {LevelRestReport.MaxAllowedMove} or broke in {StandSeconds:0} s";
        return new StandOutcome(rests, report.Unsteady, summary);
    }

    /// <summary>Searches a win and keeps it only when it replays; <paramref name="solver"/> counts the tries for a progress line.</summary>
    public static ProofOutcome Prove(Func<LevelRun> open, ShotSolver solver)
    {
        var result = solver.Solve(0);
        if (result.Solution is not { } solution) return new ProofOutcome(null, result.Note);
        var replay = SolutionReplay.Replay(open, solution, "the level");
        return replay.Won
            ? new ProofOutcome(solution, $"won in {solution.Shots.Count} shot(s), score {solution.Score}")
            : new ProofOutcome(null, "the win found does not replay: " + replay.Message);
    }

    /// <summary>Builds a level's runs from the cached pictures and sounds (loaded once per check) and the content folder.</summary>
    public static Func<LevelRun> Runs(LevelDataSo level, int map, CheckFolders folders)
    {
        var (art, sounds) = StartupLoad.LoadLibraries(folders.Cache);
        return () => new LevelRun(level, map, art, sounds, folders.Content);
    }
}

/// <summary>What a stand test found: whether everything rests, and the pieces that did not.</summary>
public sealed record StandOutcome(bool Rests, IReadOnlyList<PieceRef> Unsteady, string Summary);

/// <summary>What a proof found: a win that replays (with its score), or why there is none.</summary>
public sealed record ProofOutcome(LevelSolution? Solution, string Note);
