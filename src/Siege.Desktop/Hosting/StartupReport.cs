using System.Diagnostics;
using Siege.Engine;
using Siege.Game.Startup;

namespace Siege.Desktop;

/// <summary>
/// The start-up as a player waits for it, from the process's own start: the first drawn frame (the loading bar),
/// the menu interactive (its scene loaded, the curtain open, UI input on) and the process's peak working set by then.
/// Prints one figure a line and quits; the start-up benchmark reads them.
/// </summary>
internal sealed class StartupReport
{
    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private bool _done;

    public void FrameDrawn(Runtime runtime, int frame)
    {
        if (frame == 0) Console.WriteLine($"first_frame_ms: {SinceStart():F0}");
        if (_done || !MenuIsInteractive(runtime)) return;
        _done = true;
        Console.WriteLine($"startup_to_menu_ms: {SinceStart():F0}");
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"peak_memory_mb: {process.PeakWorkingSet64 / (1024.0 * 1024.0):F0}");
        runtime.App.Quit();
    }

    private double SinceStart() => (DateTime.UtcNow - _processStart).TotalMilliseconds;

    private static bool MenuIsInteractive(Runtime runtime) =>
        runtime.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu
        && TransitionScenes.HasInstance && TransitionScenes.Instance.IsIdle
        && runtime.EventSystem.Enabled;
}
