using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Owns all engine state of one running game. Static facades (<see cref="Time"/>, <see cref="Input"/>, ...) read
/// <see cref="Current"/>. Disposing it destroys every object and leaves nothing behind.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const int MaxFixedStepsPerFrame = 8;
    private static Runtime? _current;
    private static readonly List<Action> StaticResets = [];

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running; create a Runtime first.");
    public static bool HasCurrent => _current is not null;

    public TimeState Time { get; }
    public SceneManager Scenes { get; }
    public TemplateRegistry Templates { get; } = new();
    public RoutineScheduler Routines { get; }
    public TweenManager Tweens { get; }
    public PhysicsWorld Physics { get; }
    public InputState Input { get; } = new();
    public EventSystem EventSystem { get; }
    public RenderWorld Rendering { get; }
    public AudioMixer Audio { get; }
    public Preferences Prefs { get; }
    public StorageNotices StorageNotices { get; } = new(Console.Error);
    public GameRandom Random { get; }
    public AppServices App { get; }
    public ScreenState Screen { get; } = new();
    public string DataFolder { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Called after LateUpdate each frame: the host draws here.</summary>
    public event Action<Runtime>? Rendered;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        if (_current is not null) throw new InvalidOperationException("A runtime is already running; dispose it before creating another.");
        _current = this;
        Screen.Width = options.ScreenWidth;
        Screen.Height = options.ScreenHeight;
        DataFolder = options.DataFolder ?? PrivateDataFolder.Resolve(null);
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
    public void Tick(float unscaledDeltaSeconds)
    {
        ThrowIfDisposed();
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
        // A scene comes in between frames, as one opened outside the loop does: what it starts as it is built counts
        // its time from the next frame on, every clock alike.
        Scenes.AdvanceLoads();
    }

    private bool _disposed;

    /// <summary>Where a screen point meets the world plane z = 0 through the main camera; pointer presses on colliders use it.</summary>
    private Vector2 PointerOnWorldPlane(Vector2 screen) =>
        Rendering.MainCamera?.ScreenPointToPlane(screen) is { } world ? new Vector2(world.X, world.Y) : screen;

    private void ThrowIfDisposed()
    {
        if (_disposed) throw new ObjectDisposedException(nameof(Runtime));
    }

    public void Dispose()
    {
        if (_disposed) return;
        try
        {
            Scenes.DestroyAll();
            Routines.Clear();
            Tweens.Clear();
            Physics.Dispose();
            Rendering.Clear();
            Audio.Clear();
            Prefs.Save();
        }
        finally
        {
            _disposed = true;
            Rendered = null;
            if (_current == this) _current = null;
            foreach (var reset in StaticResets) reset();
        }
    }

    /// <summary>
    /// Registers <paramref name="reset"/>, run after every runtime is disposed: the one place where a layer above the
    /// engine puts its static state (singletons, switches, current level) back, so no run leaks into the next.
    /// Registering the same delegate twice keeps one.
    /// </summary>
    public static void AddStaticReset(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        if (!StaticResets.Contains(reset)) StaticResets.Add(reset);
    }
}
