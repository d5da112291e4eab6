using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// The bootstrap: runs before every other object and only once per run (a runtime is one application run). It
/// survives scene loads, sizes the tween storage, pauses physics, loads the four save records (main, game, levels,
/// skins), starts the audio manager and the advertising service, and creates the transition overlay, which loads
/// the menu. A bootstrap object in a scene loaded later stays inert and goes with its scene.
/// </summary>
[ExecutionOrder(-100)]
public sealed class SingletonController : Behaviour
{
    public const int TweenCapacity = 128;
    public const int SequenceCapacity = 16;

    private static Runtime? _loaded;

    private readonly AudioManager _audioManager;
    private readonly SaveDataMain _saveDataMain;
    private readonly SaveDataGame _saveDataGame;
    private readonly SaveDataLevels _saveDataLevels;
    private readonly SaveDataSkins _saveDataSkins;
    private readonly AdsController _adsController;
    private readonly Template _templateServices;
    private readonly Template _templateTransitionScene;

    public SingletonController(BootstrapAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        _audioManager = assets.AudioManager;
        _saveDataMain = assets.SaveDataMain;
        _saveDataGame = assets.SaveDataGame;
        _saveDataLevels = assets.SaveDataLevels;
        _saveDataSkins = assets.SaveDataSkins;
        _adsController = assets.AdsController;
        _templateServices = assets.TemplateServices;
        _templateTransitionScene = assets.TemplateTransitionScene;
    }

    /// <summary>True once the bootstrap has run in the running game.</summary>
    public static bool Loaded => Runtime.HasCurrent && _loaded == Runtime.Current;

    protected override void Awake()
    {
        if (Loaded) return;
        SceneObject.DontDestroyOnLoad();
        Tween.SetCapacity(TweenCapacity, SequenceCapacity);
        Physics2D.SimulationMode = SimulationMode2D.Script;
        _loaded = Runtime.Current;

        _saveDataMain.LoadData();
        _saveDataGame.LoadData();
        _saveDataLevels.LoadData();
        _saveDataSkins.LoadData();

        GameSettings.LoadAndApply(Runtime.Current.StorageNotices.Output);
        _audioManager.Init();
        _templateServices.Instantiate();
        _adsController.Initialize();
        _templateTransitionScene.Instantiate();
        GameControls.Install();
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
