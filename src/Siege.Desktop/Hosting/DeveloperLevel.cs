using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Startup;

namespace Siege.Desktop;

/// <summary>
/// The --level N boot: the game entered straight at a level (<see cref="LevelEntry"/>), with the developer key N (next
/// level) going through the in-level controller's own commands (R is the game's own restart control there, as in any
/// level). An optional scripted pull drives the pointer like a player would, and an optional scripted next level
/// (--script-next SECONDS) goes on to the following level at that game time.
/// </summary>
internal static class DeveloperLevel
{
    public static Action<Runtime> For(int level, ScriptedPullOptions? pull, float? nextAt = null) => runtime =>
    {
        var levelContent = new GameLevelContent();
        var assets = LevelEntry.Load(runtime, levelContent);
        LevelEntry.Open(runtime, assets, levelContent, level);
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
