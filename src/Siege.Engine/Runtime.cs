using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Owns all engine state of one running game, and through <see cref="State{T}"/> the state of the layers above it.
/// Static facades (<see cref="Time"/>, <see cref="Input"/>, ...) read <see cref="Current"/>: the runtime of the
/// calling flow of control, so runtimes on different threads or in different async flows (tests side by side) never
/// see each other. Disposing it destroys every object and leaves nothing behind.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const int MaxFixedStepsPerFrame = 8;

    // The flow's runtime travels with its async flow; each thread mirrors the value its flow holds, so the facades
    // read a thread-static field and nothing more.
    private static readonly AsyncLocal<Runtime?> FlowRuntime = new(static change => _threadRuntime = change.CurrentValue);
    [ThreadStatic] private static Runtime? _threadRuntime;

    private object?[] _states = [];
    private bool _disposed;

    /// <summary>The running runtime of the calling flow: the one created or last ticked in it and not yet disposed.</summary>
    /// <exception cref="InvalidOperationException">No runtime is running in this flow.</exception>
    public static Runtime Current => _threadRuntime is { _disposed: false } runtime
        ? runtime
        : throw new InvalidOperationException("No engine runtime is running here; create a Runtime first.");

    /// <summary>True when a runtime is running in the calling flow.</summary>
    public static bool HasCurrent => _threadRuntime is { _disposed: false };

    /// <summary>The run's clocks: frame and fixed deltas, time scale, frame count.</summary>
    public TimeState Time { get; }
    /// <summary>The loaded scenes, the persistent scene and scene loads by build index.</summary>
    public SceneManager Scenes { get; }
    /// <summary>The named object factories the game registers.</summary>
    public TemplateRegistry Templates { get; } = new();
    /// <summary>Routines hosted by behaviours, advanced after Update each frame.</summary>
    public RoutineScheduler Routines { get; }
    /// <summary>Running tweens and sequences, advanced after the routines each frame.</summary>
    public TweenManager Tweens { get; }
    /// <summary>The physics world, stepped at the fixed rate.</summary>
    public PhysicsWorld Physics { get; }
    /// <summary>This frame's input snapshot and the source it is read from.</summary>
    public InputState Input { get; } = new();
    /// <summary>Routes pointer presses, drags and releases to the UI.</summary>
    public EventSystem EventSystem { get; }
    /// <summary>What the host draws: cameras and renderers.</summary>
    public RenderWorld Rendering { get; }
    /// <summary>The software mixer the host pulls sound from.</summary>
    public AudioMixer Audio { get; }
    /// <summary>Player preferences kept in prefs.json in <see cref="DataFolder"/>.</summary>
    public Preferences Prefs { get; }
    /// <summary>The run's storage notes, written to standard error.</summary>
    public StorageNotices StorageNotices { get; } = new(Console.Error);
    /// <summary>The run's random numbers, seeded from <see cref="RuntimeOptions.RandomSeed"/> or the clock.</summary>
    public GameRandom Random { get; }
    /// <summary>Quitting and opening web pages.</summary>
    public AppServices App { get; }
    /// <summary>Screen size in pixels, display mode and focus; 1920 × 1080 until the host says otherwise.</summary>
    public ScreenState Screen { get; } = new();
    /// <summary>The private data folder: <see cref="RuntimeOptions.DataFolder"/>, else the one <see cref="PrivateDataFolder"/> resolves.</summary>
    public string DataFolder { get; }

    /// <summary>Where baked pictures and sounds are kept between runs (see <see cref="Engine.CacheFolder"/>).</summary>
    public string CacheFolder { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Called after LateUpdate each frame: the host draws here.</summary>
    public event Action<Runtime>? Rendered;

    /// <summary>Creates a runtime and makes it <see cref="Current"/> in the calling flow.</summary>
    /// <exception cref="InvalidOperationException">A runtime is already running in this flow.</exception>
    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        if (HasCurrent) throw new InvalidOperationException("A runtime is already running in this flow; dispose it before creating another.");
        FlowRuntime.Value = this;
        Screen.Width = options.ScreenWidth;
        Screen.Height = options.ScreenHeight;
        DataFolder = options.DataFolder ?? PrivateDataFolder.Resolve(null);
        CacheFolder = options.CacheFolder ?? Engine.CacheFolder.Resolve(null);
        Time = new TimeState();
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(Time);
        Tweens = new TweenManager();
        Physics = new PhysicsWorld { ScreenToWorld = PointerOnWorldPlane };
        EventSystem = new EventSystem();
        Rendering = new RenderWorld();
        Audio = new AudioMixer();
        Prefs = new Preferences(DataFolder, StorageNotices);
        Random = options.RandomSeed is { } seed ? new GameRandom(seed) : new GameRandom();
        App = new AppServices();
    }

    /// <summary>
    /// Runs one frame of <paramref name="unscaledDeltaSeconds"/> real seconds in the fixed frame order, then the frames
    /// a catch-up asks for (<see cref="TimeState.CatchUpFrames"/>), unseen, unheard and without new input.
    /// </summary>
    /// <remarks>
    /// A flow with no runtime of its own adopts this one (the desktop builds it on a worker and ticks it on the main
    /// thread), so every behaviour, routine and tween it runs sees it as <see cref="Current"/>.
    /// </remarks>
    /// <exception cref="InvalidOperationException">Another runtime is running in the calling flow.</exception>
    public void Tick(float unscaledDeltaSeconds)
    {
        ThrowIfDisposed();
        Adopt();
        RunFrame(unscaledDeltaSeconds, pollInput: true);
        for (var n = 0; n < TimeState.MaximumCatchUpFrames && Time.CatchUpFrames > 0; n++)
        {
            Time.CatchUpFrames--;
            Time.IsCatchingUp = true;
            try { RunFrame(unscaledDeltaSeconds, pollInput: false); }
            finally { Time.IsCatchingUp = false; }
        }
    }

    private void RunFrame(float unscaledDeltaSeconds, bool pollInput)
    {
        Time.BeginFrame(unscaledDeltaSeconds);
        Scenes.AdvanceLoads();
        Lifecycle.StartPending();

        var steps = 0;
        while (Time.Accumulator >= Time.FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            Time.Accumulator -= Time.FixedDeltaTime;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdate();
                Physics.Step(Time.FixedDeltaTime);
                Time.AdvanceFixed();
            }
            finally { Time.InFixedStep = false; }
            Physics.DispatchEvents();
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame) Time.Accumulator = Math.Min(Time.Accumulator, Time.FixedDeltaTime);
        Time.FixedStepAlpha = Time.FixedDeltaTime > 0 ? Time.Accumulator / Time.FixedDeltaTime : 0f;

        Input.Capture(pollInput);
        EventSystem.Process(this);
        Physics.RoutePointerPress(this);

        Lifecycle.StartPending();
        Lifecycle.RunUpdate();
        Routines.Update(Time.FrameDeltaTime, Time.UnscaledDeltaTime);
        Tweens.Update(Time.FrameDeltaTime, Time.UnscaledDeltaTime);
        Lifecycle.RunLateUpdate();
        Physics.BeginDraw(Time.FixedStepAlpha);
        try
        {
            Rendering.Update(Time.FrameDeltaTime, Time.UnscaledDeltaTime);
            Audio.Update(Time.UnscaledDeltaTime);
            Prefs.Update(Time.UnscaledDeltaTime);
            Rendered?.Invoke(this);
        }
        finally { Physics.EndDraw(); }
        Routines.RunEndOfFrame();
    }

    /// <summary>Where a screen point meets the world plane z = 0 through the main camera; pointer presses on colliders use it.</summary>
    private Vector2 PointerOnWorldPlane(Vector2 screen) =>
        Rendering.MainCamera?.ScreenPointToPlane(screen) is { } world ? new Vector2(world.X, world.Y) : screen;

    private void ThrowIfDisposed()
    {
        if (_disposed) throw new ObjectDisposedException(nameof(Runtime));
    }

    private void Adopt()
    {
        if (_threadRuntime == this) return;
        if (HasCurrent) throw new InvalidOperationException("Another runtime is running in this flow; a flow runs one runtime at a time.");
        FlowRuntime.Value = this;
    }

    /// <summary>
    /// The run's one <typeparamref name="T"/>: the state a layer above the engine keeps for this run (its singletons,
    /// switches, stores), made at its first use and let go with the runtime. A <typeparamref name="T"/> that is
    /// <see cref="IDisposable"/> is disposed after the scenes are destroyed.
    /// </summary>
    /// <exception cref="ObjectDisposedException">The runtime has been disposed.</exception>
    public T State<T>() where T : class, new()
    {
        var slot = StateSlot<T>.Index;
        if (slot < _states.Length && _states[slot] is T state) return state;
        ThrowIfDisposed();
        if (slot >= _states.Length) Array.Resize(ref _states, slot + 1);
        state = new T();
        _states[slot] = state;
        return state;
    }

    /// <summary>
    /// Destroys every object, then lets go of the layers' state. The teardown runs with this runtime as the flow's
    /// <see cref="Current"/> (whatever flow disposes it); afterwards the flow has the runtime it had before, if another.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        var outer = _threadRuntime is { _disposed: false } other && other != this ? other : null;
        if (_threadRuntime != this) FlowRuntime.Value = this;
        try
        {
            Scenes.DestroyAll();
            Routines.Clear();
            Tweens.Clear();
            Physics.Dispose();
            Rendering.Clear();
            Audio.Clear();
            Prefs.Save();
            foreach (var state in _states) (state as IDisposable)?.Dispose();
        }
        finally
        {
            _disposed = true;
            _states = [];
            Rendered = null;
            FlowRuntime.Value = outer;
        }
    }

    /// <summary>A slot in every runtime's state table, one per state type for the whole process.</summary>
    private static class StateSlot<T>
    {
        public static readonly int Index = StateSlots.Next();
    }

    private static class StateSlots
    {
        private static int _count;

        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }
}
