using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Startup;

namespace Siege.Game.Services;

/// <summary>
/// The persistent home of the desktop stand-ins for the platform services (consent, sponsor cards, store review).
/// It delivers their answers on the next frame, as real services answer later, and shows their dialogs one at a
/// time on its own canvas above the scenes, once no scene transition is running.
/// </summary>
public sealed class ServicesHost : Behaviour
{
    /// <summary>Above every scene's interface, below the transition curtain.</summary>
    public const int CanvasSortOrder = 900;

    private readonly Queue<Action> _answers = new();
    private readonly Queue<Func<RectTransform, ServiceDialog>> _waitingDialogs = new();
    private readonly ISpriteSource _sprites;
    private Canvas? _canvas;
    private ServiceDialog? _openDialog;

    public ServicesHost(ISpriteSource sprites) => _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));

    /// <exception cref="InvalidOperationException">The bootstrap has not created the host in this run.</exception>
    public static ServicesHost Instance => RunState.Current.ServicesHost is { IsDestroyed: false } host
        ? host
        : throw new InvalidOperationException("The services host has not been created in this run; the bootstrap creates it.");

    public ISpriteSource Sprites => _sprites;

    /// <summary>True once the bootstrap has created the host.</summary>
    public static bool HasInstance => RunState.IfRunning?.ServicesHost is { IsDestroyed: false };

    /// <summary>True while the running game's host shows a dialog.</summary>
    public static bool IsDialogOpen => RunState.IfRunning?.ServicesHost is { IsDestroyed: false } host && host.OpenDialog is not null;

    /// <summary>The dialog on screen, if any.</summary>
    public ServiceDialog? OpenDialog => _openDialog is { IsDestroyed: false } dialog ? dialog : null;

    /// <summary>Builds the persistent host object with its canvas.</summary>
    public static ServicesHost Create(ISpriteSource sprites)
    {
        var root = new SceneObject("AppServices");
        var host = root.AddComponent(new ServicesHost(sprites));
        host._canvas = UIFactory.CreateCanvas("Canvas", CanvasSortOrder, root.Transform);
        root.DontDestroyOnLoad();
        return host;
    }

    /// <summary>Runs <paramref name="answer"/> at the start of the host's next update.</summary>
    public void Post(Action answer) => _answers.Enqueue(answer ?? throw new ArgumentNullException(nameof(answer)));

    /// <summary>Queues a dialog; <paramref name="build"/> makes it under the host's canvas when its turn comes.</summary>
    public void ShowDialog(Func<RectTransform, ServiceDialog> build) =>
        _waitingDialogs.Enqueue(build ?? throw new ArgumentNullException(nameof(build)));

    protected override void Awake() => RunState.Current.ServicesHost = this;

    protected override void OnDestroy()
    {
        var run = RunState.Current;
        if (run.ServicesHost == this) run.ServicesHost = null;
    }

    protected override void Update()
    {
        for (var n = _answers.Count; n > 0; n--) _answers.Dequeue()();
        if (AdsController.HasInstance) AdsController.Instance.Update();
        if (OpenDialog is null && _waitingDialogs.Count > 0 && IsAppIdle())
            _openDialog = _waitingDialogs.Dequeue()(_canvas!.RectTransform);
    }

    private static bool IsAppIdle() => !TransitionScenes.HasInstance || TransitionScenes.Instance.IsIdle;
}
