namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-rest</c>: builds every chosen level and leaves it alone for a minute; prints a line per level and fails
/// when any level loses an enemy, cracks or breaks a block, moves a block, wins itself or does not fall asleep.
/// Levels are chosen as in <c>levels-check</c> and watched in parallel child processes; <c>--seconds S</c> shortens
/// the watch.
/// </summary>
internal static class LevelsRest
{
    private const string Usage = "levels-rest [--map M] [--level N|A-B,...] [--jobs J] [--content DIR] [--seconds S]";
    private const float Seconds = 60f;

    public static int Run(string[] args)
    {
        if (LevelArgs.Parse(args, Usage) is not { } options) return 2;
        var child = options.Rest.Remove("--child");
        var seconds = Seconds;
        var at = options.Rest.IndexOf("--seconds");
        if (at >= 0 && at + 1 < options.Rest.Count && float.TryParse(options.Rest[at + 1], System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0f)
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
            var failed = 0;
            foreach (var (map, level) in options.Each())
            {
                var report = LevelRest.Watch(map * Siege.Game.Levels.LevelManagerSo.LevelsPerMap + level, art, sounds, options.Content, seconds);
                Console.WriteLine(report.Line());
                if (!report.Rests) failed++;
            }
            return failed == 0 ? 0 : 1;
        }
        var work = options.Each().ToList();
        var argumentLists = work.Select(w => (string[])["levels-rest", "--child", "--map", w.Map.ToString(), "--level", w.Level.ToString(),
            "--content", options.Content, "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)]).ToList();
        var outputs = ChildRuns.Run(argumentLists, options.Jobs);
        foreach (var output in outputs) Console.WriteLine(output);
        var rested = outputs.Count(o => o.Contains(" REST ", StringComparison.Ordinal));
        Console.WriteLine($"{rested}/{work.Count} levels rest for {seconds:0} s");
        return rested == work.Count ? 0 : 1;
    }
}
