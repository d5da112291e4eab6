/*
 * Checks loading scenes at once and over several frames, and the errors for unknown names. Scenes
 * are defined by build index with a callback that fills them, and the host's steps drive an
 * asynchronous load. Probe components write their updates and destruction to one shared log, which
 * makes the order of events within a frame testable.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Scene;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RuntimeOptions { DataFolder = Path.GetTempPath() });
    private readonly List<string> _log = new();

    public void Dispose() => _host.Dispose();

    private SceneManager Scenes => _host.Runtime.Scenes;

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Must be set before the first callback; both callers do so in the initialiser, before the
        /// component is attached.
        /// </summary>
        public List<string>? Log;
        protected internal override void Update() => Log!.Add($"{Name}.Update");
        protected internal override void OnDestroy() => Log!.Add($"{Name}.OnDestroy");
    }

    private void Place(string name) => new SceneObject(name).AddComponent(new Probe { Log = _log });

    [Fact]
    public void Async_load_swaps_scenes_after_some_frames_and_keeps_objects_that_survive()
    {
        Scenes.Define(0, "Boot", _ => Place("boot"));
        Scenes.Define(1, "Menu", _ => Place("menu"));
        Scenes.LoadScene(0);
        var overlay = new SceneObject("overlay");
        overlay.AddComponent(new Probe { Log = _log });
        // Moves the object to the persistent scene, so unloading Boot leaves it alone.
        overlay.DontDestroyOnLoad();

        var op = Scenes.LoadSceneAsync(1);
        var completed = 0;
        op.Completed += _ => completed++;
        var progress = new List<float>();
        // Each step adds 0.3 up to 0.9, and the old scene stays active all the while. The swap
        // comes with the fourth step.
        for (var i = 0; i < 3; i++)
        {
            _host.Step();
            progress.Add(op.Progress);
            Assert.False(op.IsDone);
            Assert.Equal("Boot", Scenes.ActiveScene.Name);
        }
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f }, progress.Select(p => MathF.Round(p, 4)));

        // Drops the updates of the waiting frames, so the log covers the swap frame alone.
        _log.Clear();
        _host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1, completed);
        Assert.Equal((1, "Menu"), (Scenes.ActiveScene.BuildIndex, Scenes.ActiveScene.Name));
        // The old scene is torn down before any update runs, and the new scene's objects already
        // update in the same frame, after the surviving overlay.
        Assert.Equal(new[] { "boot.OnDestroy", "overlay.Update", "menu.Update" }, _log);
        Assert.False(overlay.IsDestroyed);
        Assert.Same(Scenes.PersistentScene, overlay.Scene);
    }

    [Fact]
    public void A_load_can_hold_at_ninety_percent_until_activation_is_allowed()
    {
        Scenes.Define(2, "Game", _ => Place("game"));
        var op = Scenes.LoadSceneAsync(2);
        // Has to be set before the load reaches 0.9, since a permitted load swaps on the step
        // after that. Ten steps are well past the four a load normally takes.
        op.AllowSceneActivation = false;
        _host.Step(10);
        Assert.Equal(0.9f, op.Progress, 4);
        Assert.False(op.IsDone);
        op.AllowSceneActivation = true;
        _host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Game", Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Unknown_scene_or_template_fails_with_a_clear_message()
    {
        Scenes.Define(0, "Boot", _ => { });
        Scenes.Define(1, "Menu", _ => { });

        // The message lists the indices that are defined, which is why two scenes are set up
        // first.
        var load = Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.LoadScene(7));
        Assert.Contains("No scene has build index 7; defined: [0, 1]", load.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.LoadSceneAsync(-3));

        var template = Assert.Throws<KeyNotFoundException>(() => _host.Runtime.Templates.Get("PanelShop"));
        Assert.Contains("'PanelShop'", template.Message);

        // This template builds an object with no components, so asking for a Probe must throw
        // rather than return null.
        var bare = new Template("Coin", parent => new SceneObject("coin", parent));
        var missing = Assert.Throws<InvalidOperationException>(() => bare.Instantiate<Probe>());
        Assert.Contains("Template 'Coin' builds no Probe", missing.Message);
    }
}
