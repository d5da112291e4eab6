using System.Numerics;
using Siege.Engine;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>
/// One play of a level in the real game scene, headless: the pouch is pulled and released through the scripted
/// pointer in screen pixels, skills are fired with a tap, and the frames run until the level comes to rest.
/// </summary>
internal sealed class LevelRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string _data = Path.Combine(Path.GetTempPath(), "siege-levels-check-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public LevelRun(int level, ArtLibrary art, SoundLibrary sounds, string contentFolder)
    {
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _data, RandomSeed = 1234, ScreenWidth = 1920, ScreenHeight = 1080 }, Frame);
        var content = new GameLevelContent();
        var assets = GameSceneBoot.Load(_host.Runtime, art, sounds, content, contentFolder);
        GameSceneBoot.Open(_host.Runtime, assets, content, level);
        Level = assets.Content.LevelManager.GetLevel(level);
        foreach (var root in _host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.Name == GameSceneBuilder.GameControllerName) _controller = root.GetComponent<GameController>();
        if (_controller is null) throw new InvalidOperationException("The game scene has no lifecycle controller.");
    }

    private readonly GameController? _controller;

    public LevelDataSo Level { get; }

    public float Seconds { get; private set; }

    private static Honda Honda => Honda.Instance;

    private static Transform? EnemiesParent => MenuUIController.Instance.EnemiesParent;

    public int EnemiesAlive => EnemiesParent?.ChildCount ?? 0;

    public bool Won => MenuUIController.Instance.WinCount > 0;

    /// <summary>The level's blocks, in the order of its block records.</summary>
    public PoolBlocksSo Blocks => (PoolBlocksSo)_controller!.PoolsObjectsSo[1];

    public int ShotsLeft => ((PoolCharactersSo)_controller!.PoolsObjectsSo[0]).Count;

    /// <summary>The pouch's rest centre.</summary>
    public Vector2 Centre
    {
        get
        {
            var c = Honda.Cuero.CenterPos.Position;
            return new Vector2(c.X, c.Y);
        }
    }

    public CharacterBase Seated => ((PoolCharactersSo)_controller!.PoolsObjectsSo[0]).GetObject();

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
        var pool = (PoolBlocksSo)_controller!.PoolsObjectsSo[1];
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
        Seconds += frames * Frame;
    }

    /// <summary>Runs until a character sits in the slingshot; false when none comes within the time.</summary>
    public bool WaitSeated(float maxSeconds = 8f)
    {
        for (var t = 0f; t < maxSeconds; t += Frame)
        {
            if (Honda.IsPickable) return true;
            Step();
        }
        return Honda.IsPickable;
    }

    /// <summary>
    /// Pulls the pouch by <paramref name="pull"/> from its centre and lets go; taps the screen
    /// <paramref name="tapAfter"/> seconds later when given; then runs until the level rests or
    /// <paramref name="maxSeconds"/> have passed.
    /// </summary>
    public void Shoot(Vector2 pull, float? tapAfter, float maxSeconds = 9f)
    {
        var input = _host.Input;
        var centre = Centre;
        input.Press(Screen(centre));
        Step();
        const int drag = 6;
        for (var i = 1; i <= drag; i++)
        {
            input.MoveTo(Screen(centre + pull * (i / (float)drag)));
            Step();
        }
        Step(3);
        input.Release();
        Step();
        var launched = Seconds;
        var tapped = tapAfter is null;
        var quietSince = Seconds;
        var lastAlive = EnemiesAlive;
        var lastMoved = Disturbance().Moved;
        while (Seconds - launched < maxSeconds && !Won)
        {
            if (!tapped && Seconds - launched >= tapAfter)
            {
                // A tap in the middle of the screen, away from the slingshot and the interface.
                input.Press(new Vector2(960f, 400f));
                Step();
                input.Release();
                tapped = true;
            }
            Step(6);
            var alive = EnemiesAlive;
            var moved = Disturbance().Moved;
            if (alive != lastAlive || MathF.Abs(moved - lastMoved) > 0.02f) quietSince = Seconds;
            lastAlive = alive;
            lastMoved = moved;
            if (Seconds - launched > 3f && Seconds - quietSince > 1.2f) break;
        }
    }

    private Vector2 Screen(Vector2 world)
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
