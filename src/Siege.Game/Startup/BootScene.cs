using System.Collections;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;

namespace Siege.Game.Startup;

/// <summary>
/// The boot scene, second step of the start-up: its one object is the bootstrap (<see cref="SingletonController"/>),
/// wired with the save loaders, the audio manager and the desktop services. Over a load still running it shows the
/// loading bar first and finishes its set-up when the load is done.
/// </summary>
public static class BootScene
{
    public const string Name = "Bootstrap";

    /// <summary>The pictures the transition overlay is drawn with, drawn on their own so the loading bar can show at once.</summary>
    public static readonly IReadOnlyCollection<string> OverlaySprites = TransitionLayout.SpriteNames;

    /// <summary>Creates the bootstrap object in the scene being built.</summary>
    public static SingletonController Build(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return new SceneObject("SingletonController").AddComponent(new SingletonController(Assets(services, TransitionScenes.CreateTemplate(services.Sprites, SceneIndex.Menu))));
    }

    /// <summary>
    /// Creates the bootstrap for a load still running: the overlay (drawn with <paramref name="overlaySprites"/>) starts at
    /// once, the rest of the set-up when <paramref name="load"/> is done, and the overlay opens the menu only after that.
    /// </summary>
    public static SingletonController Build(StartupLoad load, ISpriteSource overlaySprites)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(overlaySprites);
        if (load.IsDone) return Build(load.Services);
        var overlay = TransitionScenes.CreateTemplate(overlaySprites, SceneIndex.Menu, static () => SingletonController.SetUp);
        return new SceneObject("SingletonController").AddComponent(new SingletonController(load, services => Assets(services, overlay), overlay));
    }

    private static BootstrapAssets Assets(GameServices services, Template overlay)
    {
        var saves = SaveRecordLoaders.For(services);
        return new BootstrapAssets
        {
            AudioManager = services.Audio,
            SaveDataMain = saves.Main,
            SaveDataGame = saves.Game,
            SaveDataLevels = saves.Levels,
            SaveDataSkins = saves.Skins,
            AdsController = new AdsController(services.Services.rewardedAdUnitId, new SponsorCardAds(), new LocalConsentService(),
                services.Services.sponsorCardCooldownSeconds),
            TemplateServices = ServicesTemplate(services),
            TemplateTransitionScene = overlay,
        };
    }

    private static Template ServicesTemplate(GameServices services) =>
        new("AppServices", _ =>
        {
            var host = ServicesHost.Create(services.Sprites);
            var storePage = services.Services.storePageUrl;
            var openUrl = services.OpenUrl;
            host.SceneObject.AddComponent<ReviewController>().Init(() => new LocalStoreReview(storePage, openUrl));
            return host.SceneObject;
        });
}

/// <summary>
/// The bootstrap: runs before every other object and only once per run (a runtime is one application run). It
/// survives scene loads, sizes the tween storage, pauses physics, loads the four save records (main, game, levels,
/// skins), starts the audio manager and the advertising service, and creates the transition overlay, which loads
/// the menu. When the content is still loading beneath the loading bar, the overlay comes first and the rest follows
/// the load. A bootstrap object in a scene loaded later stays inert and goes with its scene.
/// </summary>
[ExecutionOrder(-100)]
public sealed class SingletonController : Behaviour
{
    public const int TweenCapacity = 128;
    public const int SequenceCapacity = 16;

    private AudioManager _audioManager = null!;
    private SaveDataMain _saveDataMain = null!;
    private SaveDataGame _saveDataGame = null!;
    private SaveDataLevels _saveDataLevels = null!;
    private SaveDataSkins _saveDataSkins = null!;
    private AdsController _adsController = null!;
    private Template _templateServices = null!;
    private readonly Template _templateTransitionScene;
    private readonly StartupLoad? _load;
    private readonly Func<GameServices, BootstrapAssets>? _assetsOf;

    public SingletonController(BootstrapAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        Take(assets);
        _templateTransitionScene = assets.TemplateTransitionScene;
    }

    /// <summary>A bootstrap whose records, sound and services wait for <paramref name="load"/>; the overlay starts at once.</summary>
    internal SingletonController(StartupLoad load, Func<GameServices, BootstrapAssets> assetsOf, Template templateTransitionScene)
    {
        _load = load;
        _assetsOf = assetsOf;
        _templateTransitionScene = templateTransitionScene;
    }

    /// <summary>True once the bootstrap has run in the running game.</summary>
    public static bool Loaded => RunState.IfRunning?.BootstrapLoaded == true;

    /// <summary>True once the save records are loaded and the audio and the services started in the running game.</summary>
    public static bool SetUp => RunState.IfRunning?.BootstrapSetUp == true;

    protected override void Awake()
    {
        if (Loaded) return;
        SceneObject.DontDestroyOnLoad();
        Tween.SetCapacity(TweenCapacity, SequenceCapacity);
        Physics2D.SimulationMode = SimulationMode2D.Script;
        RunState.Current.BootstrapLoaded = true;

        if (_load is null)
        {
            SetUpServices();
            _templateTransitionScene.Instantiate();
            return;
        }
        // The loading bar first: the load goes on beneath it, and the records, sound and services follow it.
        _templateTransitionScene.Instantiate();
        StartRoutine(SetUpWhenLoaded());
    }

    private IEnumerator SetUpWhenLoaded()
    {
        // Resumes in the frame after the bar's first one, which is drawn before the load takes the processor's cores.
        yield return null;
        yield return null;
        _load!.Begin();
        while (!_load.IsDone) yield return null;
        Take(_assetsOf!(_load.Services));
        SetUpServices();
    }

    private void Take(BootstrapAssets assets)
    {
        _audioManager = assets.AudioManager;
        _saveDataMain = assets.SaveDataMain;
        _saveDataGame = assets.SaveDataGame;
        _saveDataLevels = assets.SaveDataLevels;
        _saveDataSkins = assets.SaveDataSkins;
        _adsController = assets.AdsController;
        _templateServices = assets.TemplateServices;
    }

    private void SetUpServices()
    {
        SaveBatch.FinishInterrupted(_saveDataMain, _saveDataGame, _saveDataLevels, _saveDataSkins);
        _saveDataMain.LoadData();
        _saveDataGame.LoadData();
        _saveDataLevels.LoadData();
        _saveDataSkins.LoadData();

        GameSettings.LoadAndApply(Runtime.Current.StorageNotices.Output);
        _audioManager.Init();
        _templateServices.Instantiate();
        _adsController.Initialize();
        GameControls.Install(GameSettings.ToggleFullscreen);
        RunState.Current.BootstrapSetUp = true;
    }
}

/// <summary>What the bootstrap starts: the audio manager, the four save-record loaders, the advertising controller and the two persistent templates.</summary>
public sealed record BootstrapAssets
{
    public required AudioManager AudioManager { get; init; }
    public required SaveDataMain SaveDataMain { get; init; }
    public required SaveDataGame SaveDataGame { get; init; }
    public required SaveDataLevels SaveDataLevels { get; init; }
    public required SaveDataSkins SaveDataSkins { get; init; }
    public required AdsController AdsController { get; init; }

    /// <summary>The persistent host of the platform services' stand-ins and the review controller.</summary>
    public required Template TemplateServices { get; init; }

    /// <summary>The transition overlay, carrying <see cref="TransitionScenes"/>.</summary>
    public required Template TemplateTransitionScene { get; init; }
}
