using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Startup;
using Siege.Game.Utilities;
using Siege.Tests.Fixtures;

namespace Siege.Tests.Game.Menu.Options;

/// <summary>
/// The whole game booted headless over a data folder the test owns, so a second run over the same folder is the game
/// started again. The pointer and keys go through the scripted input as a player's would.
/// </summary>
internal sealed class GameRun : IDisposable
{
    /// <param name="browserOpens">What the stand-in for the browser answers when asked to open a page.</param>
    public GameRun(string dataFolder, Action<Preferences>? before = null, int width = 1920, int height = 1080, bool browserOpens = true)
    {
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = dataFolder, RandomSeed = 21, ScreenWidth = width, ScreenHeight = height });
        Log = new StringWriter();
        Runtime.StorageNotices.Output = Log;
        if (!Runtime.Prefs.HasKey(LocalConsentService.CONSENT_KEY)) Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);
        before?.Invoke(Runtime.Prefs);
        var sprites = LibrarySources.Sprites(GameplayLibraries.Art);
        var sounds = LibrarySources.Sounds(GameplayLibraries.Sounds);
        var templates = new TemplateRegistry();
        var level = new GameLevelContent();
        var game = GameScene.Prepare(templates, sprites, sounds, level);
        var folder = ContentFolder.Default;
        var services = new GameServices
        {
            Content = ContentRegistry.Load(folder, new ContentSources { Sprites = sprites, Clips = sounds, Templates = templates, Tweens = new ProgressTweener() }),
            Sprites = sprites,
            Audio = Siege.Game.Audio.AudioManager.Load(folder, sounds),
            SaveSettings = SaveSettings.Load(Path.Combine(folder, "save.json")),
            PassBattle = PassBattleSo.Load(Path.Combine(folder, "pass/passbattle.json")),
            Services = ServicesSettings.Load(folder),
            OpenUrl = url =>
            {
                OpenedUrls.Add(url);
                return browserOpens;
            },
        };
        MenuScene.Register();
        GameScene.Register(game, level);
        GameLauncher.Start(Runtime, services);
    }

    public HeadlessHost Host { get; }

    /// <summary>Pages the game asked the browser to open.</summary>
    public List<string> OpenedUrls { get; } = new();
    public Runtime Runtime => Host.Runtime;
    public ScriptedInput Input => Host.Input;

    /// <summary>What the game said on its log (the storage notes' output).</summary>
    public StringWriter Log { get; }

    public int ActiveScene => Runtime.Scenes.ActiveScene.BuildIndex;

    public MenuView? Menu => Find<MenuView>();

    public MenuUIOptionsListener OptionsEntry => Find<MenuUIOptionsListener>() ?? throw new Xunit.Sdk.XunitException("The menu has no options entry.");

    public MenuUIOptions Options => OptionsEntry.Options ?? throw new Xunit.Sdk.XunitException("The options panel was not built.");

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepUntil(Func<bool> done, float seconds, string what)
    {
        for (var i = 0; i < (int)(seconds * 60f) && !done(); i++) Host.Step();
        if (!done()) throw new Xunit.Sdk.XunitException($"Still waiting after {seconds} s for {what}.");
    }

    public void WaitForMenu() => StepUntil(() => ActiveScene == SceneIndex.Menu && Menu is not null && TransitionScenes.Instance.IsIdle, 10f, "the menu");

    /// <summary>Press and release on the centre of <paramref name="button"/>, as a mouse click does.</summary>
    public void Click(Selectable button)
    {
        var c = button.RectTransform.GetScreenRect().Center;
        Input.Press(c);
        Step();
        Input.Release(c);
        Step();
    }

    /// <summary>A tap of <paramref name="key"/> and the frame that reads it.</summary>
    public void Tap(KeyCode key)
    {
        Input.PressKey(key);
        Step();
    }

    public void Tap(GamepadButton button)
    {
        Input.PressButton(button);
        Step();
    }

    public T? Find<T>() where T : class
    {
        foreach (var root in Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found) return found;
        return null;
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
