using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.LevelInterface;
using Siege.Game.Startup;

namespace Siege.Game.Editor;

/// <summary>
/// The level editor in the game's boot: its own scene, and a game scene that plays the level on its table and comes
/// back to it. One <see cref="EditorSession"/> lives for the run, so the level, its history and the running check
/// outlast the trips to the game scene.
/// </summary>
public static class EditorScene
{
    public const string Name = "Editor";
    public const string PlayName = "EditorPlay";

    /// <summary>What the editor opens with next in this run, set by "My levels".</summary>
    public static EditorOpening? Pending
    {
        get => Runtime.Current.State<EditorRunState>().Pending;
        set => Runtime.Current.State<EditorRunState>().Pending = value;
    }

    private sealed class EditorRunState
    {
        public EditorOpening? Pending { get; set; }
    }

    /// <summary>
    /// Registers both scenes' builders; <paramref name="assetsOf"/> gives the game scene's assets once the start-up load
    /// has them, <paramref name="cacheFolder"/> the baked pictures and sounds the checks read (the data folder's cache by default).
    /// </summary>
    public static void Register(Func<GameSceneAssets> assetsOf, ILevelContent? levelContent, string? cacheFolder = null)
    {
        EditorSession? session = null;
        EditorSession SessionOf(GameServices services)
        {
            var data = Runtime.Current.DataFolder;
            return session ??= new EditorSession(services.Content, assetsOf(), new PlayerLevels(data, services.Content.LevelChecks),
                new CheckFolders(services.Content.Folder, cacheFolder ?? Path.Combine(data, "cache")));
        }
        GameLauncher.SceneBuilders.Register(SceneIndex.Editor, Name, (_, services) => Build(SessionOf(services), services));
        GameLauncher.SceneBuilders.Register(SceneIndex.EditorPlay, PlayName, (_, services) => BuildPlay(SessionOf(services), levelContent));
    }

    private static void Build(EditorSession session, GameServices services)
    {
        var runtime = Runtime.Current;
        if (runtime.Input.Source is ProofReplayInput replay) runtime.Input.Source = replay.Window;
        Time.CaptureDeltaTime = 0f;
        session.EndPlay();
        var root = new SceneObject("Editor");
        var camera = new EditorCamera(root.Transform);
        camera.FrameLevel(session.Document.Level);
        var view = root.AddComponent(new EditorView(session, services.Content, services.Sprites));
        var actions = new EditorActions(session, () => camera.Centre, TransitionScenes.Instance.Transition);
        if (Pending is { } opening)
        {
            Pending = null;
            if (opening.OwnName is { } own) actions.OpenOwn(own);
            else if (opening.ShippedLevel is { } shipped) actions.OpenShipped(shipped);
            else actions.New();
            camera.FrameLevel(session.Document.Level);
        }
        if (session.Notice is { } notice)
        {
            actions.Say(notice);
            session.Notice = null;
        }
        var input = root.AddComponent(new EditorInput(actions, camera, view, new PieceShapes(services.Content)));
        var canvas = UIFactory.CreateCanvas("EditorCanvas");
        var hud = EditorPanels.Build(canvas.RectTransform, services.Sprites, services.Content, actions, input, view, camera);
        input.Palette = hud.Palette;
        root.AddComponent(new EditorScreen(actions, hud, input, camera));
    }

    private static void BuildPlay(EditorSession session, ILevelContent? levelContent)
    {
        var levels = session.PlayLevels ?? throw new InvalidOperationException("The editor's play scene opens only from the editor.");
        Level.LevelCurrent = 0;
        GameState.State = StateMode.InGame;
        GameSceneBuilder.Build(session.PlayAssets.WithLevels(levels), levelContent, OverlayTransitions.Shared, SceneIndex.Editor);
        if (session.ReplayProof is not { } proof) return;
        var runtime = Runtime.Current;
        var replay = new ProofReplayInput(runtime.Input.Source, proof);
        runtime.Input.Source = replay;
        Time.CaptureDeltaTime = LevelRun.Frame;
        new SceneObject("Proof Replay").AddComponent(new ProofReplayEnd(replay));
    }
}
