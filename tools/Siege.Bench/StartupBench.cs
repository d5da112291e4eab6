using System.Diagnostics;
using Siege.Engine;
using Siege.Game;

namespace Siege.Bench;

/// <summary>
/// Start-up as a player waits for it: from process start, through baking or reloading the pictures and sounds, the
/// content check and the boot scene's loading bar, until the menu is interactive (curtain open, UI input on).
/// Frames run headless in real time at 60 per second. Run it twice: the first run bakes, the second reloads.
/// </summary>
public static class StartupBench
{
    private const float FrameSeconds = 1f / 60f;
    private const float GiveUpSeconds = 30f;

    public static int Run(string[] args)
    {
        var dataFolder = args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), "siege-bench-startup");
        var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = dataFolder }, FrameSeconds);
        GameLauncher.Start(host.Runtime);
        var loaded = SinceStart(processStart);
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        while (!MenuIsInteractive(host.Runtime))
        {
            if (clock.Elapsed.TotalSeconds > GiveUpSeconds)
            {
                Console.Error.WriteLine("startup: the menu did not become interactive within 30 s");
                return 1;
            }
            var now = clock.Elapsed.TotalSeconds;
            host.Runtime.Tick((float)(now - last));
            last = now;
            var next = TimeSpan.FromSeconds(now + FrameSeconds) - clock.Elapsed;
            if (next > TimeSpan.Zero) Thread.Sleep(next);
        }
        Console.WriteLine($"startup_work_ms: {loaded:F0}");
        Console.WriteLine($"startup_to_menu_ms: {SinceStart(processStart):F0}");
        return 0;
    }

    private static double SinceStart(DateTime processStart) => (DateTime.UtcNow - processStart).TotalMilliseconds;

    private static bool MenuIsInteractive(Runtime runtime) =>
        runtime.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu
        && TransitionScenes.HasInstance && TransitionScenes.Instance.IsIdle
        && runtime.EventSystem.Enabled;
}
