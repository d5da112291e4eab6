using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Game;

/// <summary>
/// Everything the game keeps for one run, owned by its runtime (<see cref="Runtime.State{T}"/>): made at its first use
/// and gone with the runtime, so runs one after another or side by side (tests) never see each other's. The spec's
/// static names (<c>Level.LevelCurrent</c>, <c>AudioManager.Instance</c>, <c>DataSaver&lt;T&gt;.Instance</c>, ...)
/// are one-line facades over it.
/// </summary>
internal sealed class RunState
{
    private readonly Dictionary<Type, object> _saveStores = new(4);

    /// <summary>The running game's state.</summary>
    /// <exception cref="InvalidOperationException">No runtime is running here.</exception>
    public static RunState Current => Runtime.Current.State<RunState>();

    /// <summary>The running game's state, or null when no runtime is running here.</summary>
    public static RunState? IfRunning => Runtime.HasCurrent ? Current : null;

    public SceneBuilders SceneBuilders { get; } = new();

    /// <summary>The bootstrap has run (<see cref="SingletonController.Loaded"/>).</summary>
    public bool BootstrapLoaded { get; set; }

    /// <summary>The records are loaded and the sound and services started (<see cref="SingletonController.SetUp"/>).</summary>
    public bool BootstrapSetUp { get; set; }

    public TransitionScenes? Transitions { get; set; }

    public ServicesHost? ServicesHost { get; set; }

    public AdsController? Ads { get; set; }

    public Action? SponsorConsentChanged { get; set; }

    public Action? DisplayModeChanged { get; set; }

    public AudioManager? Audio { get; set; }

    /// <summary>The key and button bindings, read from the preferences at their first use.</summary>
    public ControlBindings? Bindings { get; set; }

    public MenuFocus? MenuFocus { get; set; }

    public int LevelCurrent { get; set; }

    public StateMode State { get; set; } = StateMode.InGame;

    public int Score { get; set; }

    public CameraController? Camera { get; set; }

    public MenuUIController? Interface { get; set; }

    public Honda? Honda { get; set; }

    public bool IsPickable { get; set; }

    public bool UsingHonda { get; set; }

    public bool EnableLaser { get; set; }

    /// <summary>A replay's hand on the pouch, while one plays (<see cref="Slingshot.Honda.Script"/>).</summary>
    public PouchScript? PouchScript { get; set; }

    /// <summary>How often each level has been lost in this run (<see cref="LevelInterface.LevelLosses"/>).</summary>
    public Dictionary<int, int> LevelLosses { get; } = new();

    /// <summary>The change across records being saved as one, while one is open.</summary>
    public SaveBatch? SaveBatch { get; set; }

    /// <summary>The store of record type <typeparamref name="T"/>, once a loader registered it.</summary>
    public DataSaver<T>? SaveStore<T>() where T : class, ISaveRecord<T>, new() =>
        _saveStores.TryGetValue(typeof(T), out var store) ? (DataSaver<T>)store : null;

    public void SetSaveStore<T>(DataSaver<T>? store) where T : class, ISaveRecord<T>, new()
    {
        if (store is null) _saveStores.Remove(typeof(T));
        else _saveStores[typeof(T)] = store;
    }
}
