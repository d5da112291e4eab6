using System.Diagnostics;

namespace Siege.Bench;

/// <summary>
/// Start-up as a player waits for it, in the real window: runs the desktop executable with --startup-report, first
/// with an empty data folder (cold: every picture and sound is baked) and then again on the same folder (cached), and
/// prints what each run reported: process start to the loading bar's first drawn frame, to the interactive menu, and
/// the process's peak working set by then. Run it under Xvfb; <c>--exe PATH</c> measures another build (a published one).
/// </summary>
public static class StartupBench
{
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(60);
    private static readonly string[] Figures = ["first_frame_ms", "startup_to_menu_ms", "peak_memory_mb"];

    public static int Run(string[] args)
    {
        var exe = args.Length == 3 && args[1] == "--exe" ? Path.GetFullPath(args[2]) : Path.Combine(AppContext.BaseDirectory, "Siege.Desktop");
        if (!File.Exists(exe))
        {
            Console.Error.WriteLine($"startup: no executable at '{exe}'");
            return 2;
        }
        var data = Directory.CreateTempSubdirectory("siege-bench-startup-").FullName;
        try
        {
            Console.WriteLine($"executable: {exe}");
            foreach (var run in (ReadOnlySpan<string>)["cold", "cached"])
            {
                var figures = Start(exe, data);
                if (figures is null) return 1;
                foreach (var name in Figures) Console.WriteLine($"{run}_{name}: {figures.GetValueOrDefault(name, "missing")}");
            }
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static Dictionary<string, string>? Start(string exe, string dataFolder)
    {
        var info = new ProcessStartInfo(exe, ["--startup-report", "--data-dir", dataFolder, "--cache-dir", Path.Combine(dataFolder, "baked"), "--window", "1280x720"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(GiveUp))
        {
            process.Kill(entireProcessTree: true);
            Console.Error.WriteLine($"startup: the game did not reach its menu within {GiveUp.TotalSeconds:F0} s");
            return null;
        }
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"startup: the game exited with {process.ExitCode}: {errors.Result.Trim()}");
            return null;
        }
        var figures = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in output.Result.Split('\n'))
        {
            var colon = line.IndexOf(':');
            if (colon > 0) figures[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        return figures;
    }
}
