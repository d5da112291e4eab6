using System.Numerics;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Desktop;

/// <summary>
/// Opens the game scene straight at a level (--level N), with the developer key N (next level) going through the
/// in-level controller's own commands (R is the game's own restart control there, as in any level). An optional scripted pull drives the pointer like a player would,
/// and an optional scripted next level (--script-next SECONDS) goes on to the following level at that game time.
/// </summary>
internal static class LevelBoot
{
    public static Action<Runtime> For(int level, ScriptedPullOptions? pull, float? nextAt = null) => runtime =>
    {
        var (art, sounds) = GameStartup.LoadLibraries(Path.Combine(runtime.DataFolder, "cache"));
        var levelContent = new GameLevelContent();
        var assets = GameSceneBoot.Load(runtime, art, sounds, levelContent);
        GameSceneBoot.Open(runtime, assets, levelContent, level);
        new SceneObject("Developer Keys").AddComponent(new LevelKeys(assets.Content.LevelManager.LevelsSo.Length, nextAt));
        if (pull is { } script) runtime.Input.Source = new ScriptedPull(runtime.Input.Source, script);
    };

    /// <summary>
    /// N (or the scripted time) goes to the next level as the results screen's buttons would:
    /// Next first, Next Level once its button has slid in.
    /// </summary>
    private sealed class LevelKeys(int levels, float? nextAt) : Behaviour
    {
        private const float NextLevelDelay = 0.6f;

        private float _nextLevelAt = float.NaN;

        protected override void Update()
        {
            var ui = MenuUIController.Instance;
            if (Time.UnscaledTime >= _nextLevelAt)
            {
                _nextLevelAt = float.NaN;
                ui.NextLevel();
            }
            var scripted = nextAt is { } at && Time.TimeSinceStart >= at;
            if (scripted) nextAt = null;
            if ((scripted || Input.GetKeyDown(KeyCode.N)) && float.IsNaN(_nextLevelAt) && Level.LevelCurrent + 1 < levels)
            {
                ui.Next();
                _nextLevelAt = Time.UnscaledTime + NextLevelDelay;
            }
        }
    }
}

/// <summary>A pull scripted from the command line: <see cref="Pull"/> in world units from the pouch's centre, released or held.</summary>
internal sealed record ScriptedPullOptions(Vector2 Pull, bool Release);

/// <summary>
/// Drives the pointer through a pull as soon as a character sits in the slingshot: press on the pouch, drag to the
/// centre plus the pull over a few frames, then release or keep holding. The window's own input runs otherwise.
/// </summary>
internal sealed class ScriptedPull(IInputSource? window, ScriptedPullOptions options) : IInputSource
{
    private const int DragFrames = 20;
    private const int HoldFrames = 10;

    private int _frame = -1;

    public void Poll(InputSnapshot snapshot)
    {
        if (_frame < 0 && (!Honda.IsPickable || CameraController.Instance is null || !CameraController.Instance.InputEnabled))
        {
            window?.Poll(snapshot);
            return;
        }
        _frame++;
        var camera = CameraController.Instance.mainCamera;
        var centre = Honda.Instance.Cuero.CenterPos.Position;
        var t = Math.Min(1f, _frame / (float)DragFrames);
        var target = new Vector3(centre.X + options.Pull.X * t, centre.Y + options.Pull.Y * t, 0f);
        var screen = camera.WorldToScreenPoint(target);
        snapshot.PointerPosition = new Vector2(screen.X, screen.Y);
        var releasing = options.Release && _frame == DragFrames + HoldFrames;
        var done = options.Release && _frame > DragFrames + HoldFrames;
        snapshot.PointerDown = _frame == 0;
        snapshot.PointerHeld = !releasing && !done;
        snapshot.PointerUp = releasing;
        if (done) window?.Poll(snapshot);
    }
}
