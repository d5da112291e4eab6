using System.Text;
using System.Text.Json;
using Siege.Game.Startup;

namespace Siege.Game.Editor;

/// <summary>
/// The checks as they run inside their own load context (see <see cref="BackgroundCheck"/>): plain text and BCL types
/// in and out, since this context's game types are not the caller's. The level arrives as its JSON file.
/// </summary>
internal static class IsolatedChecks
{
    /// <summary>Game time a stand test watches the level for.</summary>
    public const float StandSeconds = 10f;

    // Called by reflection from the caller's context: keep the signatures to BCL types.
    public static string StandTest(string levelJson, int map, string contentFolder, string cacheFolder, Action<string> progress, CancellationToken cancel)
    {
        var (open, _) = Prepare(levelJson, map, contentFolder, cacheFolder);
        progress("standing");
        var report = LevelRest.Watch(open, 0, StandSeconds, cancel);
        var rests = report.Unsteady.Count == 0 && !report.Won;
        var summary = rests
            ? $"everything stands for {StandSeconds:0} s"
            : $"{report.Unsteady.Count} piece(s), marked orange, moved more than {LevelRestReport.MaxAllowedMove} or broke in {StandSeconds:0} s";
        return JsonSerializer.Serialize(new StandOutcome(rests, report.Unsteady, summary));
    }

    public static string Prove(string levelJson, int map, string contentFolder, string cacheFolder, Action<string> progress, CancellationToken cancel)
    {
        var (open, _) = Prepare(levelJson, map, contentFolder, cacheFolder);
        var solver = new ShotSolver(open, cancel);
        using var ticker = new Timer(_ => progress($"{solver.Evaluations} shots tried"), null, 0, 250);
        var result = solver.Solve(0);
        if (result.Solution is not { } solution) return JsonSerializer.Serialize(new ProofOutcome(null, result.Note));
        var replay = SolutionReplay.Replay(open, solution, "the level");
        return JsonSerializer.Serialize(replay.Won ? new ProofOutcome(solution, $"won in {solution.Shots.Count} shot(s), score {solution.Score}")
            : new ProofOutcome(null, "the win found does not replay: " + replay.Message));
    }

    public static string Replay(string levelJson, int map, string contentFolder, string cacheFolder, string solutionJson, Action<string> progress, CancellationToken cancel)
    {
        var (open, _) = Prepare(levelJson, map, contentFolder, cacheFolder);
        var solution = JsonSerializer.Deserialize<LevelSolution>(solutionJson) ?? throw new InvalidDataException("no solution");
        progress("replaying");
        var replay = SolutionReplay.Replay(open, solution, "the level");
        return JsonSerializer.Serialize(new ProofOutcome(replay.Won && replay.Score == solution.Score ? solution : null, replay.Message));
    }

    private static (Func<LevelRun> Open, Levels.LevelDataSo Level) Prepare(string levelJson, int map, string contentFolder, string cacheFolder)
    {
        var (art, sounds) = GameStartup.LoadLibraries(cacheFolder);
        var content = GameStartup.Load(new Engine.TemplateRegistry(), art, sounds, new Levels.GameLevelContent(), contentFolder).Services.Content;
        var level = content.LevelChecks.Parse(Encoding.UTF8.GetBytes(levelJson), map, "level");
        return (() => new LevelRun(level, map, art, sounds, contentFolder), level);
    }
}
