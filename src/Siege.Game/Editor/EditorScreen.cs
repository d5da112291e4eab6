using Siege.Engine;

namespace Siege.Game.Editor;

/// <summary>The editor scene's root: its parts, and the files dropped on the window while it is open, which it imports.</summary>
public sealed class EditorScreen : Behaviour
{
    private readonly Action<string> _dropped;

    internal EditorScreen(EditorActions actions, EditorHud hud, EditorInput input, EditorCamera camera)
    {
        Actions = actions;
        Hud = hud;
        Input = input;
        Camera = camera;
        _dropped = actions.Import;
    }

    public EditorActions Actions { get; }

    internal EditorHud Hud { get; }

    public EditorInput Input { get; }

    public EditorCamera Camera { get; }

    public PalettePanel Palette => Hud.Palette;

    public QueuePanel Queue => Hud.Queue;

    public string StatusText => Hud.StatusText;

    public string NoteText => Hud.NoteText;

    protected override void Awake() => Runtime.Current.App.FileDropped += _dropped;

    protected override void OnDestroy() => Runtime.Current.App.FileDropped -= _dropped;
}
