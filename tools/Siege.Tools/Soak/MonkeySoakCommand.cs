using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Startup;

namespace Siege.Tools.Soak;

/// <summary>
/// soak [--minutes M] [--seed S]: the whole game headless, from the loading bar on, under seeded random input for M
/// minutes of game time per map. Each map's share starts at one of its levels chosen as the level buttons choose it;
/// every 30 s the soak proves a way back to the menu and, most times, goes on in another level of the map. Fails on any exception, on a state with no way back, or when
/// the managed memory after a full collection grew by more than 10 % from the end of the first minute (or the first
/// tenth, in a shorter run) to the end.
/// </summary>
internal static class MonkeySoakCommand
{
    private const float Frame = 1f / 60f;
    private const float CheckEverySeconds = 30f;
    private const double MaxGrowth = 0.10;

    public static int Run(string[] args)
    {
        var minutes = 10.0;
        var seed = 1;
        for (var i = 1; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--minutes") minutes = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--seed") seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else
            {
                Console.Error.WriteLine($"soak: unknown flag '{args[i]}'");
                return 2;
            }
        }
        // The monkey presses the terms and privacy links too: with no launcher on the path, no browser opens.
        Environment.SetEnvironmentVariable("PATH", "");
        var data = Path.Combine(Path.GetTempPath(), $"siege-soak-{Guid.NewGuid():N}");
        try
        {
            return Soak(data, minutes, seed);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    private static int Soak(string data, double minutes, int seed)
    {
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = data, CacheFolder = Levels.ToolLibraries.CacheFolder, RandomSeed = seed, ScreenWidth = 1280, ScreenHeight = 720 }, Frame);
        host.Runtime.StorageNotices.Output = TextWriter.Null;
        var random = new Random(seed);
        var monkey = new Monkey(random, host.Input, () => new Vector2(host.Runtime.Screen.Width, host.Runtime.Screen.Height));
        var frame = 0L;
        void Step(float seconds)
        {
            for (var t = 0f; t < seconds; t += Frame, frame++) host.Step();
        }

        GameLauncher.Start(host.Runtime);
        // Pictures and sounds load on other threads under the loading bar: give them real time to arrive.
        var boot = Stopwatch.StartNew();
        while (host.Runtime.Scenes.ActiveScene.BuildIndex != SceneIndex.Menu && boot.Elapsed < TimeSpan.FromMinutes(2))
        {
            host.Step();
            frame++;
            Thread.Sleep(1);
        }
        Step(2f);
        var maps = LevelCount() / LevelManagerSo.LevelsPerMap;
        var framesPerMap = (long)(minutes * 60.0 / Frame);
        var baselineAt = framesPerMap * maps >= 2 * 3600 ? 3600 : framesPerMap * maps / 10;
        long? baseline = null;
        var checks = 0;
        var levelsEntered = 0;
        var lastScene = -1;
        try
        {
            for (var map = 0; map < maps; map++)
            {
                if (!GoHome(host, monkey, Step, out var where)) return Stuck(seed, frame, where);
                EnterLevel(map * LevelManagerSo.LevelsPerMap + random.Next(LevelManagerSo.LevelsPerMap));
                var sinceCheck = 0f;
                for (var f = 0L; f < framesPerMap; f++)
                {
                    monkey.Act();
                    host.Step();
                    frame++;
                    var scene = host.Runtime.Scenes.ActiveScene.BuildIndex;
                    if (scene != lastScene && scene == SceneIndex.Game) levelsEntered++;
                    lastScene = scene;
                    if (baseline is null && frame >= baselineAt) baseline = ManagedBytes();
                    if ((sinceCheck += Frame) < CheckEverySeconds) continue;
                    sinceCheck = 0f;
                    checks++;
                    if (!GoHome(host, monkey, Step, out where)) return Stuck(seed, frame, where);
                    if (random.NextDouble() < 0.7) EnterLevel(map * LevelManagerSo.LevelsPerMap + random.Next(LevelManagerSo.LevelsPerMap));
                }
            }
        }
        catch (Exception e)
        {
            Console.WriteLine($"soak: FAIL seed {seed} frame {frame}: {e}");
            return 1;
        }
        var end = ManagedBytes();
        var growth = baseline is { } b ? (end - b) / (double)b : 0.0;
        var verdict = growth <= MaxGrowth ? "PASS" : "FAIL";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: {verdict} seed {seed}, {maps} map(s) x {minutes} min of game time ({frame} frames) in {clock.Elapsed.TotalSeconds:F0} s; " +
            $"{monkey.Presses} presses, {monkey.Keystrokes} keys, {levelsEntered} level scenes, {checks + maps} ways home found; " +
            $"managed memory {baseline / 1048576.0:F1} MB -> {end / 1048576.0:F1} MB ({growth * 100:+0.0;-0.0;0.0} %)"));
        return verdict == "PASS" ? 0 : 1;
    }

    private static bool GoHome(HeadlessHost host, Monkey monkey, Action<float> step, out string where)
    {
        monkey.LetGo();
        return WayHome.Find(host.Runtime, host.Input, step, attempts: 30, out where);
    }

    /// <summary>As a level button does: the level, the physics paused, the overlay's transition.</summary>
    private static void EnterLevel(int level)
    {
        Level.LevelCurrent = level;
        TransitionScenes.Instance.Transition(SceneIndex.Game);
        Physics2D.SimulationMode = SimulationMode2D.Script;
    }

    private static int LevelCount() => ContentLevelCount.Read(ContentFolder.Default);

    private static int Stuck(int seed, long frame, string where)
    {
        Console.WriteLine($"soak: FAIL seed {seed} frame {frame}: no way back to the menu from {where}");
        return 1;
    }

    private static long ManagedBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
