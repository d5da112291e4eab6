using System.Numerics;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Game.Editor;

/// <summary>
/// One play of a level in the real game scene, headless: the pouch is pulled and released through the scripted
/// pointer in screen pixels, skills are fired with a tap, and every frame is counted so a play can be written down
/// and replayed to the frame.
/// </summary>
public sealed class LevelRun : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>Frames of one pull: press, six drag steps, three held, release.</summary>
    public const int PullFrames = 11;

    private const int DragSteps = 6;

    private readonly string _data = Path.Combine(Path.GetTempPath(), "siege-levels-check-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;
    private readonly GameController _controller;

    /// <param name="level">The level's index over all maps.</param>
    public LevelRun(int level, ArtLibrary art, SoundLibrary sounds, string contentFolder)
        : this(art, sounds, contentFolder, (runtime, assets, content) =>
        {
            LevelEntry.Open(runtime, assets, content, level);
            return assets.Content.LevelManager.GetLevel(level);
        })
    {
    }

    /// <summary>A run of a level that is not one of the maps' (a player's own), drawn with map <paramref name="map"/>'s look.</summary>
    public LevelRun(LevelDataSo own, int map, ArtLibrary art, SoundLibrary sounds, string contentFolder)
        : this(art, sounds, contentFolder, (runtime, assets, content) =>
        {
            LevelEntry.OpenOwn(runtime, assets, content, own, map);
            return own;
        })
    {
    }

    private LevelRun(ArtLibrary art, SoundLibrary sounds, string contentFolder, Func<Runtime, GameSceneAssets, GameLevelContent, LevelDataSo> open)
    {
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _data, RandomSeed = 1234, ScreenWidth = 1920, ScreenHeight = 1080 }, Frame);
        var content = new GameLevelContent();
        var assets = LevelEntry.Load(_host.Runtime, art, sounds, content, contentFolder);
        Level = open(_host.Runtime, assets, content);
        GameController? controller = null;
        foreach (var root in _host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.Name == GameSceneBuilder.GameControllerName) controller = root.GetComponent<GameController>();
        _controller = controller ?? throw new InvalidOperationException("The game scene has no lifecycle controller.");
    }

    public LevelDataSo Level { get; }

    /// <summary>Frames stepped since the level was built.</summary>
    public int Frames { get; private set; }

    public float Seconds => Frames * Frame;

    private static Transform? EnemiesParent => MenuUIController.Instance.EnemiesParent;

    public int EnemiesAlive => EnemiesParent?.ChildCount ?? 0;

    public bool Won => MenuUIController.Instance.WinCount > 0;

    public static int Score => MenuUIScore.Score;

    public static bool Seated => Honda.IsPickable;

    /// <summary>The level's blocks, in the order of its block records.</summary>
    public PoolBlocksSo Blocks => (PoolBlocksSo)_controller.PoolsObjectsSo[1];

    public int ShotsLeft => ((PoolCharactersSo)_controller.PoolsObjectsSo[0]).Count;

    /// <summary>The pouch's rest centre.</summary>
    public Vector2 Centre
    {
        get
        {
            var c = Honda.Instance.Cuero.CenterPos.Position;
            return new Vector2(c.X, c.Y);
        }
    }

    public CharacterBase SeatedCharacter => ((PoolCharactersSo)_controller.PoolsObjectsSo[0]).GetObject();

    private CharacterBase? _launched;

    /// <summary>The bodies of the living enemies.</summary>
    public IEnumerable<Rigidbody2D> EnemyBodies()
    {
        if (EnemiesParent is not { } parent) yield break;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).SceneObject.GetComponent<Enemy>() is { } enemy) yield return enemy.Rb;
    }

    /// <summary>World positions of the living enemies.</summary>
    public List<Vector2> Enemies()
    {
        var list = new List<Vector2>();
        if (EnemiesParent is not { } parent) return list;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var p = parent.GetChild(i).Position;
            list.Add(new Vector2(p.X, p.Y));
        }
        return list;
    }

    /// <summary>Sum of the distances the level's blocks have moved from where they were placed (each capped), and how many broke.</summary>
    public (float Moved, int Broken) Disturbance()
    {
        var moved = 0f;
        var broken = 0;
        var blocks = Level.DataLevelsBlocks;
        var pool = (PoolBlocksSo)_controller.PoolsObjectsSo[1];
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = pool[i];
            if (!block.SceneObject.ActiveSelf) { broken++; continue; }
            var p = block.Transform.Position;
            var start = blocks[i].Position;
            moved += MathF.Min(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(start.X, start.Y)), 3f);
        }
        return (moved, broken);
    }

    public void Step(int frames = 1)
    {
        _host.Step(frames);
        Frames += frames;
    }

    /// <summary>Runs until a character sits in the slingshot; the frames waited, or null when none came in time.</summary>
    public int? WaitSeated(int maxFrames = 480)
    {
        for (var waited = 0; waited <= maxFrames; waited++)
        {
            if (Seated) return waited;
            Step();
        }
        return null;
    }

    /// <summary>Presses the pouch, drags it <paramref name="pull"/> away from its centre and lets go (<see cref="PullFrames"/> frames).</summary>
    public void Pull(Vector2 pull)
    {
        _launched = Seated ? SeatedCharacter : null;
        var input = _host.Input;
        var centre = Centre;
        input.Press(ToScreen(centre));
        Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            input.MoveTo(ToScreen(centre + pull * (i / (float)DragSteps)));
            Step();
        }
        Step(3);
        input.Release();
        Step();
    }

    /// <summary>A one-frame tap in the upper middle of the screen, away from the slingshot and the interface: fires a flying character's skill.</summary>
    public void Tap()
    {
        _host.Input.Press(new Vector2(960f, 400f));
        Step();
        _host.Input.Release();
    }

    /// <summary>
    /// Runs the frames after a release, tapping at frame <paramref name="tap"/> when given, until the level is won or
    /// has been quiet a while (no kill, nothing moving), <paramref name="stopWhen"/> holds or <paramref name="maxFrames"/>
    /// have passed; the frames run.
    /// </summary>
    public int Settle(int? tap, int maxFrames = 540, Func<LevelRun, bool>? stopWhen = null)
    {
        const int chunk = 6;
        var start = Frames;
        var quietSince = Frames;
        var lastAlive = EnemiesAlive;
        var lastMoved = Disturbance().Moved;
        while (Frames - start < maxFrames && !Won)
        {
            var next = Frames - start + chunk;
            if (tap is { } t && t >= Frames - start && t < next)
            {
                Step(t - (Frames - start));
                Tap();
                Step(next - (Frames - start));
            }
            else Step(chunk);
            var alive = EnemiesAlive;
            var moved = Disturbance().Moved;
            if (alive != lastAlive || MathF.Abs(moved - lastMoved) > 0.02f) quietSince = Frames;
            lastAlive = alive;
            lastMoved = moved;
            if (stopWhen?.Invoke(this) == true) break;
            if (Frames - start > 180 && Frames - quietSince > 72 && (tap is null || Frames - start > tap)) break;
        }
        return Frames - start;
    }

    /// <summary>
    /// Runs exactly <paramref name="frames"/> frames after a release, tapping at frame <paramref name="tap"/> when given;
    /// true when the tap found the launched character's skill armed, so it fired.
    /// </summary>
    public bool Run(int frames, int? tap)
    {
        if (tap is { } t && t < frames)
        {
            Step(t);
            var fired = _launched is { EnableSkill: true };
            Tap();
            Step(frames - t - 1);
            return fired;
        }
        Step(frames);
        return false;
    }

    /// <summary>
    /// How many of the level's blocks that can move (the iron anchors left out) have broken or moved more than
    /// <paramref name="distance"/> units from where they were placed, and how many can move.
    /// </summary>
    public (int Collapsed, int Movable) Collapse(float distance = 1f)
    {
        var collapsed = 0;
        var movable = 0;
        var blocks = Level.DataLevelsBlocks;
        for (var i = 0; i < blocks.Length; i++)
        {
            if (blocks[i].IndexType >= Content.BlocksSo.FirstAnchorKind) continue;
            movable++;
            var block = Blocks[i];
            var p = block.Transform.Position;
            if (!block.SceneObject.ActiveSelf || Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(blocks[i].Position.X, blocks[i].Position.Y)) > distance) collapsed++;
        }
        return (collapsed, movable);
    }

    private Vector2 ToScreen(Vector2 world)
    {
        var s = CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
