using System.Diagnostics;
using System.Numerics;
using Siege.Desktop;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Services;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Game.Utilities;

namespace Siege.Bench;

/// <summary>
/// What the game costs the machine while a player looks at it: the whole game in its real window goes through the
/// idle menu, a level waiting for a shot, a shot in flight, the pause panel and the window in the background, first
/// at the default frame-rate choice ("Unlimited", vertical sync on) and then at the 60 cap, and prints the frames
/// per second and the process's CPU time as a percentage of one core for each. Run it under Xvfb:
/// xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run -c Release --project tools/Siege.Bench -- idle [--screenshot PATH]
/// (the last frame, to see where the script stood).
/// </summary>
public static class IdleBench
{
    private const float SettleSeconds = 1.5f;
    private const float MeasureSeconds = 5f;
    private const float FlightSeconds = 3f;
    private const int BenchLevel = 0;
    private static readonly TimeSpan GiveUp = TimeSpan.FromMinutes(2);

    public static int Run(string[] args)
    {
        var data = Directory.CreateTempSubdirectory("siege-bench-idle-").FullName;
        try
        {
            var script = new IdleScript();
            var screenshot = args.Length == 3 && args[1] == "--screenshot" ? args[2] : null;
            var host = new DesktopHost(new DesktopOptions { ScreenshotPath = screenshot }) { FrameEnded = script.FrameEnded };
            var exit = host.Run(() => new Runtime(new RuntimeOptions { DataFolder = data, CacheFolder = Path.Combine(data, "baked"), ScreenWidth = 1280, ScreenHeight = 720 }), runtime =>
            {
                script.Runtime = runtime;
                // A player who has answered the sponsor-card question before: no dialog over the level.
                runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Declined);
                GameLauncher.Start(runtime);
            });
            if (exit != 0) return exit;
            if (script.Failure is { } failure)
            {
                Console.Error.WriteLine($"idle: {failure}");
                return 1;
            }
            Console.WriteLine($"{"setting",-10} {"state",-12} {"fps",7} {"cpu_%",7}");
            foreach (var figure in script.Figures)
                Console.WriteLine($"{figure.Setting,-10} {figure.State,-12} {figure.Fps,7:F1} {figure.CpuPercent,7:F0}");
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private sealed record Figure(string Setting, string State, double Fps, double CpuPercent);

    /// <summary>One state of the script: made ready, left to settle, measured, then left.</summary>
    private sealed record Step(string State, Func<bool> Ready, Action Enter, float Seconds, Action Leave, float Settle = SettleSeconds);

    /// <summary>Drives the game from the host's frame callback, between frames, as the menus and the player would.</summary>
    private sealed class IdleScript
    {
        private readonly List<Step> _steps = [];
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private int _step;
        private string _setting = "unlimited";
        private bool _entered;
        private double _enteredAt;
        private bool _measuring;
        private double _measureStart;
        private TimeSpan _cpuStart;
        private int _frames;
        private FocusThief? _focus;

        public Runtime Runtime { get; set; } = null!;
        public List<Figure> Figures { get; } = [];
        public string? Failure { get; private set; }

        public IdleScript()
        {
            foreach (var setting in (ReadOnlySpan<string>)["unlimited", "60"])
            {
                var chosen = setting;
                _steps.Add(new Step("menu_idle", MenuIsInteractive, () => Choose(chosen), MeasureSeconds, OpenLevel));
                _steps.Add(new Step("level_idle", () => Honda.IsPickable && TransitionScenes.Instance.IsIdle, () => { }, MeasureSeconds, Shoot));
                _steps.Add(new Step("in_flight", () => !Honda.IsPickable, () => { }, FlightSeconds, () => { }, Settle: 0.1f));
                _steps.Add(new Step("pause", () => GameState.ModeInGame, () => MenuUIController.Instance.MenuUIPause.Pause(), MeasureSeconds,
                    () => MenuUIController.Instance.MenuUIPause.PauseResume()));
                _steps.Add(new Step("unfocused", () => GameState.ModeInGame, () => _focus = FocusThief.Take(), MeasureSeconds, LeaveLevel));
            }
        }

        public void FrameEnded(DesktopFrame frame)
        {
            if (Failure is not null || _step >= _steps.Count) return;
            var now = _clock.Elapsed.TotalSeconds;
            if (now > GiveUp.TotalSeconds)
            {
                Fail($"the script stood at '{_steps[_step].State}' for too long");
                return;
            }
            var step = _steps[_step];
            if (!_entered)
            {
                if (!step.Ready()) return;
                step.Enter();
                _entered = true;
                _enteredAt = now;
                return;
            }
            if (!_measuring)
            {
                if (now - _enteredAt < step.Settle) return;
                _measuring = true;
                _measureStart = now;
                _cpuStart = CpuTime();
                _frames = 0;
                return;
            }
            _frames++;
            if (now - _measureStart < step.Seconds) return;
            var wall = now - _measureStart;
            var figure = new Figure(_setting, step.State, _frames / wall, (CpuTime() - _cpuStart).TotalSeconds / wall * 100.0);
            Figures.Add(figure);
            Console.Error.WriteLine($"idle: {figure.Setting} {figure.State} measured");
            step.Leave();
            _entered = _measuring = false;
            _step++;
            if (_step >= _steps.Count) Runtime.App.Quit();
        }

        private void Fail(string why)
        {
            Failure = why;
            _focus?.Dispose();
            Runtime.App.Quit();
        }

        private void Choose(string setting)
        {
            _setting = setting;
            // What the options' frame-rate buttons do: the "60 FPS" choice, or the default left alone.
            if (setting == "60") Runtime.Time.TargetFrameRate = GameSettings.TargetFrameRates[1];
        }

        private bool MenuIsInteractive() =>
            Runtime.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu
            && TransitionScenes.HasInstance && TransitionScenes.Instance.IsIdle && Runtime.EventSystem.Enabled;

        // As a level button does.
        private static void OpenLevel()
        {
            TweenUtils.KillAll(false);
            Level.LevelCurrent = BenchLevel;
            TransitionScenes.Instance.Transition(SceneIndex.Game);
            Physics2D.SimulationMode = SimulationMode2D.Script;
        }

        // A full pull back and down-left, released: the character flies high over the level.
        private void Shoot() => Runtime.Input.Source = new ScriptedPull(Runtime.Input.Source, new ScriptedPullOptions(new Vector2(-2.4f, -2.4f), Release: true));

        private void LeaveLevel()
        {
            _focus?.Dispose();
            _focus = null;
            if (Runtime.Input.Source is ScriptedPull) Runtime.Input.Source = new DesktopInput();
            // The pause panel's exit, as the player would leave a paused level.
            MenuUIController.Instance.Exit();
        }

        private static TimeSpan CpuTime()
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }
}
