using System.Diagnostics;
using System.Numerics;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-rest</c>: builds each level in the real game scene, touches nothing for a minute, and prints what moved:
/// enemies lost, blocks broken, the block that moved furthest and whether the level won itself. A level passes when
/// nothing died or broke, no block moved more than 0.05 units and it did not win. <c>--map M</c> and
/// <c>--level N|A-B,...</c> as in <c>levels-check</c>; <c>--seconds S</c> shortens the wait.
/// </summary>
internal static class LevelsRest
{
    private const float MostDrift = 0.05f;

    public static int Run(string[] args)
    {
        var levels = new List<int>();
        int? map = null;
        var seconds = 60f;
        var jobs = Math.Max(1, Environment.ProcessorCount / 3);
        string? content = null;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--level" when i + 1 < args.Length:
                    levels.AddRange(LevelsCheck.ParseLevels(args[++i]));
                    break;
                case "--map" when i + 1 < args.Length && int.TryParse(args[i + 1], out var m) && m is >= 0 and < LevelsBuild.Maps:
                    map = m;
                    i++;
                    break;
                case "--seconds" when i + 1 < args.Length && float.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0f:
                    seconds = s;
                    i++;
                    break;
                case "--jobs" when i + 1 < args.Length && int.TryParse(args[i + 1], out var j) && j > 0:
                    jobs = j;
                    i++;
                    break;
                case "--content" when i + 1 < args.Length:
                    content = args[++i];
                    break;
                default:
                    Console.Error.WriteLine("usage: Siege.Tools levels-rest [--map M] [--level N|A-B,...] [--seconds S] [--jobs J] [--content DIR]");
                    return 2;
            }
        }
        content ??= ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-rest: no content folder found above the current directory; pass --content DIR");
            return 1;
        }
        var first = (map ?? 0) * LevelManagerSo.LevelsPerMap;
        if (levels.Count == 0)
            for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++) levels.Add(l);
        for (var i = 0; i < levels.Count; i++) levels[i] += first;
        if (levels.Count == 1) return Watch(levels[0], content, seconds) ? 0 : 1;

        var passed = 0;
        Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = jobs }, level =>
        {
            var (code, text) = LevelsCheck.RunChild(["levels-rest", "--level", level.ToString(), "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--content", content]);
            Console.WriteLine(text);
            if (code == 0) Interlocked.Increment(ref passed);
        });
        Console.WriteLine($"levels-rest: {passed} passed, {levels.Count - passed} failed");
        return passed == levels.Count ? 0 : 1;
    }

    private static bool Watch(int level, string content, float seconds)
    {
        var cache = Path.Combine(Path.GetTempPath(), "siege-levels-check-cache");
        using var run = new LevelRun(level, ArtLibrary.Load(Path.Combine(cache, "art")), SoundLibrary.Load(Path.Combine(cache, "sounds")), content);
        var enemies = run.EnemiesAlive;
        var start = run.Enemies();
        run.Step((int)(seconds / LevelRun.Frame));
        var (furthest, which, broken) = run.FurthestBlock();
        var lost = enemies - run.EnemiesAlive;
        var after = run.Enemies();
        var enemyDrift = 0f;
        for (var i = 0; i < Math.Min(start.Count, after.Count); i++) enemyDrift = MathF.Max(enemyDrift, Vector2.Distance(start[i], after[i]));
        var pass = lost == 0 && broken == 0 && furthest <= MostDrift && !run.Won;
        var map = level / LevelManagerSo.LevelsPerMap + 1;
        var inMap = level % LevelManagerSo.LevelsPerMap + 1;
        Console.WriteLine($"level {map}-{inMap,-2}  {(pass ? "REST" : "MOVED")}  enemies lost {lost}/{enemies}  blocks broken {broken}  " +
            $"furthest block {furthest:0.000} (block {which})  enemy drift {enemyDrift:0.000}{(run.Won ? "  WON BY ITSELF" : "")}");
        return pass;
    }
}
