using System.Numerics;
using Siege.Engine;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Services;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;

namespace Siege.Tests.Fixtures;

/// <summary>
/// The whole game, headless, as the desktop starts it: boot, the real menu and the real game scene over the shipped
/// content, driven by presses and releases through the input layer.
/// </summary>
internal sealed class WholeGame : IDisposable
{
    private readonly TempFolder _data;
    private readonly bool _ownsData;

    /// <param name="data">The player's data folder, kept after the run; a fresh one when null.</param>
    public WholeGame(TempFolder? data = null)
    {
        _ownsData = data is null;
        _data = data ?? new TempFolder();
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _data.Path, RandomSeed = 21 });
        Host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);
        var level = new GameLevelContent();
        var start = StartupLoad.LoadContent(new TemplateRegistry(), GameplayLibraries.Art, GameplayLibraries.Sounds, level);
        MenuScene.Register();
        GameScene.Register(start.Game, level);
        EditorScene.Register(() => start.Game, level, GameplayLibraries.CacheFolder);
        GameLauncher.Start(Host.Runtime, start.Services);
    }

    public HeadlessHost Host { get; }

    public int ActiveScene => Host.Runtime.Scenes.ActiveScene.BuildIndex;

    /// <summary>Press and release on the centre of <paramref name="button"/>, as a finger does.</summary>
    public void Click(Button button)
    {
        var c = button.RectTransform.WorldCenter;
        var at = new Vector2(c.X, c.Y);
        Host.Input.Press(at);
        Host.Step();
        Host.Input.Release(at);
        Host.Step();
    }

    public GameController GameControllerOfScene()
    {
        foreach (var root in Host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<GameController>() is { } controller) return controller;
        throw new Xunit.Sdk.XunitException("The game scene has no lifecycle controller.");
    }

    /// <summary>Pulls the pouch by <paramref name="pull"/> world units from its centre and lets go.</summary>
    public void Shoot(Vector2 pull) => RecordedPlay.Pull(Host, pull);

    public MenuView? Menu()
    {
        foreach (var root in Host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<MenuView>() is { } view) return view;
        return null;
    }

    public void StepUntil(Func<bool> done, float seconds, string what)
    {
        for (var i = 0; i < (int)(seconds * 60f) && !done(); i++) Host.Step();
        Xunit.Assert.True(done(), $"still waiting after {seconds} s for {what}");
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsData) _data.Dispose();
    }
}
