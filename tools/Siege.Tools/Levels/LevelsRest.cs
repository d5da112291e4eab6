using System.Globalization;
using System.Numerics;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-rest</c>: builds each level in the real game scene, touches nothing for a minute, and prints what moved:
/// enemies lost, blocks broken, the block that moved furthest and whether the level won itself. A level passes when
/// nothing died or broke, no block moved more than 0.05 units and it did not win. Maps and levels are chosen as in
/// <c>levels-check</c>; <c>--seconds S</c> shortens the wait.
/// </summary>
internal static class LevelsRest
{
    private const float MostDrift = 0.05f;

    private const string Usage = "levels-rest [--map M] [--level N|A-B,...] [--jobs J] [--content DIR] [--seconds S]";

    public static int Run(string[] args)
    {
        if (LevelArgs.Parse(args, Usage) is not { } options) return 2;
        var child = options.Rest.Remove("--child");
        var seconds = 60f;
        var at = options.Rest.IndexOf("--seconds");
        if (at >= 0 && at + 1 < options.Rest.Count && float.TryParse(options.Rest[at + 1], CultureInfo.InvariantCulture, out var s) && s > 0f)
        {
            seconds = s;
            options.Rest.RemoveRange(at, 2);
        }
        if (options.Rest.Count > 0)
        {
            Console.Error.WriteLine($"usage: Siege.Tools {Usage}");
            return 2;
        }
        if (child)
        {
            var (art, sounds) = ToolLibraries.Load();
            var (map, level) = options.Each().First();
            return Watch(map * LevelManagerSo.LevelsPerMap + level, art, sounds, options.Content, seconds) ? 0 : 1;
        }
        var work = options.Each().ToList();
        var argumentLists = work.Select(w => (string[])["levels-rest", "--child", "--map", w.Map.ToString(), "--level", w.Level.ToString(),
            "--content", options.Content, "--seconds", seconds.ToString(CultureInfo.InvariantCulture)]).ToList();
        var outputs = ChildRuns.Run(argumentLists, options.Jobs);
        foreach (var output in outputs) Console.WriteLine(output);
        var passed = outputs.Count(o => o.Contains(" REST ", StringComparison.Ordinal));
        Console.WriteLine($"levels-rest: {passed} passed, {work.Count - passed} failed");
        return passed == work.Count ? 0 : 1;
    }

    private static bool Watch(int level, ArtLibrary art, SoundLibrary sounds, string content, float seconds)
    {
        using var run = new LevelRun(level, art, sounds, content);
        var enemies = run.EnemiesAlive;
        var start = run.Enemies();
        run.Step((int)(seconds / LevelRun.Frame));
        var (furthest, which, broken) = run.FurthestBlock();
        var lost = enemies - run.EnemiesAlive;
        var after = run.Enemies();
        // Each enemy still standing against the nearest place an enemy started from; the ones missing are named.
        var enemyDrift = 0f;
        var drifter = Vector2.Zero;
        foreach (var e in after)
        {
            var from = start.MinBy(s => Vector2.Distance(s, e));
            if (Vector2.Distance(from, e) > enemyDrift) (enemyDrift, drifter) = (Vector2.Distance(from, e), from);
        }
        var gone = start.Where(s => !after.Any(e => Vector2.Distance(s, e) < 0.5f)).Select(s => $"({s.X:0.0}, {s.Y:0.0})");
        var pass = lost == 0 && broken == 0 && furthest <= MostDrift && !run.Won;
        var map = level / LevelManagerSo.LevelsPerMap + 1;
        var inMap = level % LevelManagerSo.LevelsPerMap + 1;
        Console.WriteLine($"level {map}-{inMap,-2}  {(pass ? "REST" : "MOVED")}  enemies lost {lost}/{enemies}  blocks broken {broken}  " +
            $"furthest block {furthest:0.000} (block {which})  enemy drift {enemyDrift:0.000}{(enemyDrift > MostDrift ? $" from ({drifter.X:0.0}, {drifter.Y:0.0})" : "")}{(lost > 0 ? "  lost from " + string.Join(" ", gone) : "")}{(run.Won ? "  WON BY ITSELF" : "")}");
        return pass;
    }
}
