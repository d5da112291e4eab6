using System.Collections;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Startup;

/// <summary>
/// The persistent transition overlay: shows the time-paced loading bar while the menu loads at start-up, then
/// performs every scene change behind a full-screen curtain (closes in 0.2 s, the scene loads, opens in 0.2 s) with
/// UI input off throughout. It is the application's one switch of UI input, and it hosts routines of the game scene
/// that must outlive the in-level controller's own (start them on <see cref="Instance"/>).
/// </summary>
public sealed class TransitionScenes : Behaviour
{
    public const float CurtainSeconds = 0.2f;
    public const float ProgressStepSeconds = 0.15f;
    public const float ProgressHoldSeconds = 0.5f;

    private static readonly string[] ProgressTexts = ["10%", "20%", "30%", "40%", "50%", "60%", "70%", "80%", "90%", "100%"];

    private readonly TransitionLayout _layout;
    private Slider _slider = null!;
    private Slider _sliderProgress = null!;
    private SceneObject _panelProgress = null!;
    private Text _textProgress = null!;
    private SceneObject _canvas = null!;
    private EventSystem _eventSystem = null!;
    private readonly int _sceneInit;
    private readonly Func<bool>? _ready;
    private Tweener<float> _transitionOut = null!;
    private Tweener<float> _transitionIn = null!;
    private int _sceneLoaded;
    private RoutineHost _routines = null!;
    private TransitionPhase _phase = TransitionPhase.FirstLoad;

    /// <param name="layout">The overlay's canvas, curtain and loading bar.</param>
    /// <param name="sceneInit">Build index of the scene the first load opens (the menu).</param>
    /// <param name="ready">Until it answers true, the first load holds at "90%" (what the scene is built from is still loading).</param>
    internal TransitionScenes(TransitionLayout layout, int sceneInit, Func<bool>? ready)
    {
        _layout = layout;
        _sceneInit = sceneInit;
        _ready = ready;
    }

    /// <exception cref="InvalidOperationException">No overlay has been created in this run.</exception>
    public static TransitionScenes Instance => RunState.Current.Transitions is { IsDestroyed: false } overlay
        ? overlay
        : throw new InvalidOperationException("The transition overlay has not been created in this run; the bootstrap creates it.");

    public static bool HasInstance => RunState.IfRunning?.Transitions is { IsDestroyed: false };

    /// <summary>The application's UI input dispatcher; it answers whether the pointer is over the interface.</summary>
    public EventSystem EventSystem => _eventSystem;

    /// <summary>Where the overlay stands: first load, idle, closing, loading or opening.</summary>
    public TransitionPhase Phase => _phase;

    /// <summary>True when no load or curtain movement is under way (the first load included).</summary>
    public bool IsIdle => _phase == TransitionPhase.Idle;

    /// <summary>The curtain: 1 covers the screen, 0 is open.</summary>
    internal float CurtainValue => _slider.Value;

    internal bool IsCanvasShown => _canvas.ActiveSelf;

    /// <summary>The loading bar's label, as shown during the first load.</summary>
    internal string ProgressText => _textProgress.Value;

    internal bool IsProgressShown => _panelProgress.ActiveSelf;

    /// <summary>
    /// Builds the overlay object (not yet persistent; it makes itself so when it wakes). With <paramref name="ready"/>,
    /// the first load waits at "90%" until it answers true.
    /// </summary>
    public static Template CreateTemplate(ISpriteSource sprites, int sceneInit, Func<bool>? ready = null) =>
        new("TransitionScenes", parent =>
        {
            var layout = TransitionLayout.Build(parent, sprites);
            layout.Root.AddComponent(new TransitionScenes(layout, sceneInit, ready));
            return layout.Root;
        });

    /// <summary>Turns UI input on or off for the whole application.</summary>
    public void SetActiveEventSystem(bool enabled) => _eventSystem.Enabled = enabled;

    /// <summary>
    /// Closes the curtain, loads scene <paramref name="scene"/> and opens the curtain, with UI input off throughout.
    /// A second request before the load starts replaces the scene: one load happens, of the last scene asked for.
    /// </summary>
    public void Transition(int scene)
    {
        if (!Runtime.Current.Scenes.IsDefined(scene))
            throw new ArgumentOutOfRangeException(nameof(scene), scene, $"No scene has build index {scene}.");
        SetActiveEventSystem(false);
        _canvas.SetActive(true);
        _sceneLoaded = scene;
        // A load under way (the first one too) loads the new scene when it finishes.
        if (_phase is TransitionPhase.Loading or TransitionPhase.FirstLoad) return;
        _phase = TransitionPhase.Closing;
        _transitionIn.Pause();
        PlayUISound(9);
        // From wherever the curtain is, so a request while it opens closes it again without a jump.
        var closedAt = _slider.Value * CurtainSeconds;
        if (closedAt >= CurtainSeconds) _routines.StartRoutine(RoutineLoadScene());
        else _transitionOut.GoTo(closedAt, andPlay: true);
    }

    protected override void Awake()
    {
        RunState.Current.Transitions = this;
        SceneObject.DontDestroyOnLoad();
        _eventSystem = Runtime.Current.EventSystem;
        _slider = _layout.Curtain;
        _sliderProgress = _layout.ProgressBar;
        _panelProgress = _layout.PanelProgress;
        _textProgress = _layout.ProgressText;
        _canvas = _layout.Canvas;
        _routines = SceneObject.AddComponent<RoutineHost>();

        _slider.MinValue = 0f;
        _slider.MaxValue = 1f;
        _slider.WholeNumbers = false;
        _slider.Value = 1f;

        _transitionOut = CurtainTween(from: 0f, to: 1f).OnComplete(() => _routines.StartRoutine(RoutineLoadScene()));
        _transitionIn = CurtainTween(from: 1f, to: 0f).OnComplete(FinishTransition);
        _routines.StartRoutine(InitRoutine());
    }

    protected override void OnDestroy()
    {
        var run = RunState.Current;
        if (run.Transitions == this) run.Transitions = null;
    }

    private Tweener<float> CurtainTween(float from, float to) =>
        Tween.To(_slider, static s => s.Value, static (s, v) => s.Value = v, to, CurtainSeconds)
            .From(from)
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .SetAutoKill(false)
            .SetTweenId(TweenId.AllScene)
            .Pause();

    private IEnumerator InitRoutine()
    {
        _sliderProgress.WholeNumbers = true;
        _sliderProgress.MinValue = 0f;
        _sliderProgress.MaxValue = ProgressTexts.Length;
        _sliderProgress.Value = 0f;
        _panelProgress.SetActive(true);
        SetActiveEventSystem(false);
        _sceneLoaded = _sceneInit;
        for (var i = 0; i < ProgressTexts.Length - 1; i++)
        {
            _sliderProgress.Value = i + 1;
            _textProgress.Value = ProgressTexts[i];
            yield return TimeRoutines.GetWaitForSeconds(ProgressStepSeconds);
        }
        yield return TimeRoutines.GetWaitForSeconds(ProgressHoldSeconds);
        while (_ready is not null && !_ready()) yield return null;
        yield return LoadRequestedScenes();
        _sliderProgress.Value = ProgressTexts.Length;
        _textProgress.Value = ProgressTexts[^1];
        yield return TimeRoutines.EndOfFrame;
        _panelProgress.SetActive(false);
        OpenCurtain();
    }

    private IEnumerator RoutineLoadScene()
    {
        yield return LoadRequestedScenes();
        yield return TimeRoutines.EndOfFrame;
        OpenCurtain();
    }

    /// <summary>Loads the requested scene, and again while a newer request came in during the load.</summary>
    private IEnumerator LoadRequestedScenes()
    {
        _phase = TransitionPhase.Loading;
        int loading;
        do
        {
            loading = _sceneLoaded;
            yield return Runtime.Current.Scenes.LoadSceneAsync(loading);
        }
        while (_sceneLoaded != loading);
    }

    private void OpenCurtain()
    {
        _phase = TransitionPhase.Opening;
        _transitionIn.Restart();
        PlayUISound(8);
    }

    private void FinishTransition()
    {
        _phase = TransitionPhase.Idle;
        SetActiveEventSystem(true);
        _canvas.SetActive(false);
    }

    private static void PlayUISound(int index)
    {
        if (AudioManager.HasInstance) AudioManager.Instance.AudiosUI(0, index, false, 1f, 1f);
    }
}

/// <summary>Where the transition overlay stands.</summary>
public enum TransitionPhase
{
    /// <summary>The loading bar shows while the first scene loads; the curtain is closed.</summary>
    FirstLoad,

    /// <summary>The curtain is open and hidden; UI input is on unless someone turned it off.</summary>
    Idle,

    Closing,

    /// <summary>The curtain is closed and a scene is loading.</summary>
    Loading,

    Opening,
}
