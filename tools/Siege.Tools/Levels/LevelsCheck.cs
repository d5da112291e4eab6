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
        string? content = null;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--level" when i + 1 < args.Length:
                    foreach (var part in args[++i].Split(','))
                        if (part.Split('-') is [var a, var b] && int.TryParse(a, out var from) && int.TryParse(b, out var to))
                            for (var l = from; l <= to; l++) levels.Add(l);
                        else if (int.TryParse(part, out var one)) levels.Add(one);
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
                    Console.Error.WriteLine("usage: Siege.Tools levels-check [--level N|A-B,...] [--jobs J] [--content DIR] [--verbose]");
                    return 2;
            }
        }
        content ??= ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-check: no content folder found above the current directory; pass --content DIR");
            return 1;
        }
        if (levels.Count == 0)
            for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++) levels.Add(l);
        return levels.Count == 1 || jobs == 1 ? CheckHere(levels, content, verbose) : CheckInChildren(levels, content, jobs, verbose);
    }

    private static readonly string Cache = Path.Combine(Path.GetTempPath(), "siege-levels-check-cache");

    private static int CheckHere(List<int> levels, string content, bool verbose)
    {
        var art = ArtLibrary.Load(Path.Combine(Cache, "art"));
        var sounds = SoundLibrary.Load(Path.Combine(Cache, "sounds"));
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
        var self = Environment.ProcessPath!;
        var entry = typeof(LevelsCheck).Assembly.Location;
        var lines = new string[levels.Count];
        var codes = new int[levels.Count];
        // Bake the caches once here: children that all find them cold would write the same files at once.
        ArtLibrary.Load(Path.Combine(Cache, "art"));
        SoundLibrary.Load(Path.Combine(Cache, "sounds"));
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(entry);
            foreach (var a in (string[])["levels-check", "--level", levels[i].ToString(), "--content", content]) start.ArgumentList.Add(a);
            if (verbose) start.ArgumentList.Add("--verbose");
            using var child = Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            var errors = child.StandardError.ReadToEndAsync();
            child.WaitForExit();
            lines[i] = (output.Result + errors.Result).TrimEnd();
            codes[i] = child.ExitCode;
            Console.WriteLine(lines[i]);
        });
        var passed = 0;
        foreach (var code in codes) if (code == 0) passed++;
        Console.WriteLine($"levels-check: {passed} passed, {levels.Count - passed} failed");
        return passed == levels.Count ? 0 : 1;
    }
}
