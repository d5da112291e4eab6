using System.Diagnostics;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-check</c>: proves each level of map 0 winnable in the real game scene with its own characters and
/// prints, per level, the shots used out of the characters and PASS or FAIL. Levels run in parallel child
/// processes (<c>--jobs</c>); <c>--level N</c> checks one in this process; <c>--verbose</c> lists the shots.
/// </summary>
internal static class LevelsCheck
{
    public static int Run(string[] args)
    {
        var levels = new List<int>();
        var jobs = Math.Max(1, Environment.ProcessorCount / 2);
        var verbose = false;
        int? map = null;
        string? content = null;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--level" when i + 1 < args.Length:
                    levels.AddRange(ParseLevels(args[++i]));
                    break;
                case "--map" when i + 1 < args.Length && int.TryParse(args[i + 1], out var m) && m is >= 0 and < LevelsBuild.Maps:
                    map = m;
                    i++;
                    break;
                case "--jobs" when i + 1 < args.Length && int.TryParse(args[i + 1], out var j) && j > 0:
                    jobs = j;
                    i++;
                    break;
                case "--content" when i + 1 < args.Length:
                    content = args[++i];
                    break;
                case "--verbose":
                    verbose = true;
                    break;
                default:
                    Console.Error.WriteLine("usage: Siege.Tools levels-check [--map M] [--level N|A-B,...] [--jobs J] [--content DIR] [--verbose]");
                    return 2;
            }
        }
        content ??= ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-check: no content folder found above the current directory; pass --content DIR");
            return 1;
        }
        // Levels are counted within the map, so "--map 1 --level 0" is the rainy map's first level.
        var first = (map ?? 0) * LevelManagerSo.LevelsPerMap;
        if (levels.Count == 0)
            for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++) levels.Add(l);
        for (var i = 0; i < levels.Count; i++) levels[i] += first;
        return levels.Count == 1 || jobs == 1 ? CheckHere(levels, content, verbose) : CheckInChildren(levels, content, jobs, verbose);
    }

    private static int CheckHere(List<int> levels, string content, bool verbose)
    {
        var cache = Path.Combine(Path.GetTempPath(), "siege-levels-check-cache");
        var art = ArtLibrary.Load(Path.Combine(cache, "art"));
        var sounds = SoundLibrary.Load(Path.Combine(cache, "sounds"));
        var failed = 0;
        foreach (var level in levels)
        {
            var clock = Stopwatch.StartNew();
            var solver = new ShotSolver(art, sounds, content);
            var result = solver.Solve(level);
            Console.WriteLine($"{result.Line()}  ({solver.Evaluations} tries, {clock.Elapsed.TotalSeconds:0.0} s)");
            if (verbose)
                for (var s = 0; s < result.Shots.Count; s++) Console.WriteLine($"    shot {s + 1}: {result.Shots[s]}");
            if (!result.Pass) failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    private static int CheckInChildren(List<int> levels, string content, int jobs, bool verbose)
    {
        var lines = new string[levels.Count];
        var codes = new int[levels.Count];
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            string[] arguments = ["levels-check", "--level", levels[i].ToString(), "--content", content];
            (codes[i], lines[i]) = RunChild(verbose ? [.. arguments, "--verbose"] : arguments);
            Console.WriteLine(lines[i]);
        });
        var passed = 0;
        foreach (var code in codes) if (code == 0) passed++;
        Console.WriteLine($"levels-check: {passed} passed, {levels.Count - passed} failed");
        return passed == levels.Count ? 0 : 1;
    }

    /// <summary>Level numbers from "N", "A-B" and comma-separated lists of them.</summary>
    public static IEnumerable<int> ParseLevels(string text)
    {
        foreach (var part in text.Split(','))
            if (part.Split('-') is [var a, var b] && int.TryParse(a, out var from) && int.TryParse(b, out var to))
                for (var l = from; l <= to; l++) yield return l;
            else if (int.TryParse(part, out var one)) yield return one;
    }

    /// <summary>Runs this tool again in a child process with <paramref name="arguments"/>; its exit code and everything it printed.</summary>
    public static (int Code, string Output) RunChild(IEnumerable<string> arguments)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(LevelsCheck).Assembly.Location);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        return (child.ExitCode, (output.Result + errors.Result).TrimEnd());
    }
}
