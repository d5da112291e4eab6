using System.Collections;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;

namespace Siege.Game.Startup;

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

    private static Runtime? _loaded;
    private static Runtime? _setUp;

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
    public static bool Loaded => Runtime.HasCurrent && _loaded == Runtime.Current;

    /// <summary>True once the save records are loaded and the audio and the services started in the running game.</summary>
    public static bool SetUp => Runtime.HasCurrent && _setUp == Runtime.Current;

    protected override void Awake()
    {
        if (Loaded) return;
        SceneObject.DontDestroyOnLoad();
        Tween.SetCapacity(TweenCapacity, SequenceCapacity);
        Physics2D.SimulationMode = SimulationMode2D.Script;
        _loaded = Runtime.Current;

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
        _saveDataMain.LoadData();
        _saveDataGame.LoadData();
        _saveDataLevels.LoadData();
        _saveDataSkins.LoadData();

        GameSettings.LoadAndApply(Runtime.Current.StorageNotices.Output);
        _audioManager.Init();
        _templateServices.Instantiate();
        _adsController.Initialize();
        GameControls.Install(GameSettings.ToggleFullscreen);
        _setUp = Runtime.Current;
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
