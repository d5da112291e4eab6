using System.Diagnostics;
using Siege.Game.Replays;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-solve</c>: searches each chosen level for a win with its own characters (three stars when it can) in
/// the real game scene and records it in the map's <c>solutions.json</c>, keeping the other levels' records.
/// <c>--stale</c> searches only the levels whose record is missing, no longer replays or has fewer than three stars.
/// Levels run in parallel child processes.
/// </summary>
internal static class LevelsSolve
{
    private const string Usage = "levels-solve [--map M] [--level N|A-B,...] [--jobs J] [--content DIR] [--stale]";
    /// <summary>
    /// Written by the child and looked for by the parent, so both sides must use the same text,
    /// including the space at its end.
    /// </summary>
    private const string SolutionMarker = "SOLUTION ";

    public static int Run(string[] args)
    {
        if (LevelArgs.Parse(args, Usage) is not { } options) return 2;
        var stale = options.Rest.Remove("--stale");
        var child = options.Rest.Remove("--child");
        if (options.Rest.Count > 0)
        {
            Console.Error.WriteLine($"usage: Siege.Tools {Usage}");
            return 2;
        }
        if (child) return SolveHere(options, stale);

        // Bake the pictures and clips once here, so the children find them cached instead of all baking at once.
        ToolLibraries.Load();
        var work = options.Each().ToList();
        var argumentLists = work.Select(w => (string[])["levels-solve", "--child", "--map", w.Map.ToString(), "--level", w.Level.ToString(), "--content", options.Content, .. stale ? ["--stale"] : Array.Empty<string>()]).ToList();
        var lock_ = new object();
        var outputs = ChildRuns.Run(argumentLists, options.Jobs, (_, output) =>
        {
            lock (lock_) Console.WriteLine(string.Join('\n', output.Split('\n').Where(l => !l.StartsWith(SolutionMarker, StringComparison.Ordinal))));
        });
        var failed = 0;
        foreach (var map in options.Maps)
        {
            var file = SolutionFile.Read(options.Content, map);
            var changed = 0;
            for (var i = 0; i < work.Count; i++)
            {
                if (work[i].Map != map) continue;
                if (ChildRuns.Line(outputs[i], SolutionMarker) is { } line)
                {
                    file[work[i].Level] = SolutionFile.FromLine(line);
                    changed++;
                }
                else failed++;
            }
            if (changed > 0) SolutionFile.Write(options.Content, map, file);
            Console.WriteLine($"levels-solve: map {map}: {changed} solution(s) recorded in {SolutionFile.PathOf(options.Content, map)}");
        }
        Console.WriteLine($"levels-solve: {work.Count - failed} solved or kept, {failed} without a win");
        return failed == 0 ? 0 : 1;
    }

    private static int SolveHere(LevelArgs options, bool stale)
    {
        var (art, sounds) = ToolLibraries.Load();
        var failed = 0;
        foreach (var (map, level) in options.Each())
        {
            var name = SolutionReplay.LevelName(map, level);
            if (stale && SolutionFile.Read(options.Content, map).TryGetValue(level, out var recorded) && recorded.Stars == 3)
            {
                var replay = SolutionReplay.Replay(map, recorded with { LevelHash = null }, art, sounds, options.Content);
                if (replay.Won)
                {
                    Console.WriteLine($"{name}  kept: the recorded {recorded.Shots.Count}-shot solution still wins with {replay.Score}");
                    // A record that still wins takes the fingerprint of the level it won, recorded before it or not.
                    Console.WriteLine(SolutionMarker + SolutionFile.ToLine(recorded with { LevelHash = LevelFingerprint.Of(options.Content, map, level) }));
                    continue;
                }
            }
            var clock = Stopwatch.StartNew();
            var index = map * Siege.Game.Levels.LevelManagerSo.LevelsPerMap + level;
            var solver = new ShotSolver(() => new LevelRun(index, art, sounds, options.Content));
            var result = solver.Solve(level);
            var took = $"({solver.Evaluations} tries, {clock.Elapsed.TotalSeconds:0} s)";
            if (result.Solution is not { } solution)
            {
                Console.WriteLine($"{name}  NO WIN  {result.Note}  {took}");
                failed++;
                continue;
            }
            var check = SolutionReplay.Replay(map, solution, art, sounds, options.Content);
            if (!check.Won)
            {
                Console.WriteLine($"{name}  NOT REPLAYABLE  {check.Message}  {took}");
                failed++;
                continue;
            }
            Console.WriteLine($"{name}  won in {solution.Shots.Count} shot(s), score {solution.Score}, {solution.Stars} star(s)  {took}");
            for (var s = 0; s < solution.Shots.Count; s++) Console.WriteLine($"    shot {s + 1}: {solution.Shots[s]}, {solution.Shots[s].Alive} alive after");
            Console.WriteLine(SolutionMarker + SolutionFile.ToLine(solution with { LevelHash = LevelFingerprint.Of(options.Content, map, level) }));
        }
        return failed == 0 ? 0 : 1;
    }
}
