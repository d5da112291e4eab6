using System.Numerics;
using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Tests.Game.Levels;

/// <summary>
/// A headless game scene for the level's content: the shipped content with the real level templates (stand-in
/// pictures), the real in-level interface with the save records, a routine host standing in for the transition
/// overlay, and an audio manager whose clips are silent except the level sounds under test, which each sound at
/// their own level so the mix of a frame tells which of them started in it.
/// </summary>
internal sealed class LevelWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private static readonly string[] OtherTemplates =
    [
        "Character", "CharacterParticle", "CharacterSkill2", "CharacterSkill3",
        "Honda_0", "Honda_1", "Honda_2", "Honda_3", "Honda_4", "Honda_5", "Honda_6",
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("siege-level-").FullName;
    private readonly float[] _mix = new float[(int)MathF.Round(AudioMixer.SampleRate * FrameSeconds) * 2];
    private readonly List<Sound> _heard = new();
    private MenuUIController? _controller;

    public LevelWorld(int seed = 11)
    {
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, RandomSeed = seed });
        Sounds = new LevelSounds();
        var templates = new TemplateRegistry();
        LevelContentTemplates.Register(templates, Art);
        foreach (var name in OtherTemplates) templates.Add(new Template(name, parent => new SceneObject(name, parent)));
        Content = ContentRegistry.Load(ContentFolder.Default, new ContentSources { Sprites = Art, Clips = Sounds, Templates = templates });

        Audio = Sounds.CreateManager();
        Audio.Init();
        var overlay = new SceneObject("Transition");
        overlay.DontDestroyOnLoad();
        RoutineHost = overlay.AddComponent<RoutineHostBehaviour>();
    }

    public static StandInArt Art { get; } = new();

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public ContentRegistry Content { get; }
    public LevelSounds Sounds { get; }
    public Siege.Game.Audio.AudioManager Audio { get; }
    public Behaviour RoutineHost { get; }

    /// <summary>The in-level interface, built by the first pool a test makes, over that pool's levels.</summary>
    public MenuUIController Controller => _controller ?? throw new InvalidOperationException("No pool has been made yet, so there is no interface.");

    /// <summary>Every sound heard since the world was made, one entry per start.</summary>
    public IReadOnlyList<Sound> Heard => _heard;

    public int Count(Sound sound) => _heard.Count(s => s == sound);

    public void ForgetSounds() => _heard.Clear();

    /// <summary>Runs frames, listening to what each one starts.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Listen();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    public PoolBlocksSo Blocks(LevelManagerSo levels) =>
        new(Content.Pools.Blocks, Ui(levels), Content.Blocks, Content.BlockTypes, Sounds);

    public PoolBlocksSo Blocks(LevelManagerSo levels, IReadOnlyList<BlocksSo> kinds) =>
        new(Content.Pools.Blocks, Ui(levels), kinds, Content.BlockTypes, Sounds);

    public PoolEnemiesSo Enemies(LevelManagerSo levels) =>
        new(Content.Pools.Enemies, Ui(levels), Content.Enemies, () => RoutineHost);

    public PoolSpriteShapes SpriteShapes(LevelManagerSo levels) => new(Content.Pools.SpriteShapes, Ui(levels));

    public PoolEdgeColliders2D EdgeColliders(LevelManagerSo levels) => new(Content.Pools.EdgeColliders2D, Ui(levels));

    public PoolBalloonsSo Balloons(LevelManagerSo levels) => new(Content.Pools.Balloons, Ui(levels), Content.Balloons);

    public PoolTanksExplosivesSo Tanks(LevelManagerSo levels) => new(Content.Pools.TanksExplosives, Ui(levels));

    public PoolCollectablesSo Collectables(LevelManagerSo levels) => new(Content.Pools.Collectables, Ui(levels), Content.Collectables);

    public PoolGrassInteractiveSo Grass(LevelManagerSo levels) => new(Content.Pools.GrassInteractive, Ui(levels), Content.GrassInteractive);

    /// <summary>
    /// The first call builds the in-level interface over <paramref name="levels"/> (its counters read the current
    /// level's enemies), with the four save records loaded, and runs its first frame.
    /// </summary>
    private LevelManagerSo Ui(LevelManagerSo levels)
    {
        if (_controller is not null) return levels;
        var settings = SaveSettings.Load(Path.Combine(ContentFolder.Default, "save.json"));
        var pass = PassBattleSoReader.Read(Path.Combine(ContentFolder.Default, "pass", "passbattle.json"));
        new SaveDataMain(settings).LoadData();
        new SaveDataGame(settings, pass, [.. Content.Skins.GetDataSkins.Select(s => s.Key)]).LoadData();
        new SaveDataLevels(settings, [.. levels.LevelsSo.Select(l => l.DataLevelsCollectables.Length)]).LoadData();
        new SaveDataSkins(settings).LoadData();
        _controller = InLevelUiBuilder.Build(new InLevelUiContext
        {
            Art = Art,
            LevelManager = levels,
            PassBattle = pass,
            Assets = InLevelUiAssets.Load(ContentFolder.Default, Art, levels, pass),
            GameController = new IdleLifecycle(),
            Transitions = new OverlayStandIn(RoutineHost),
            MenuSceneIndex = 1,
        });
        Step();
        return levels;
    }

    /// <summary>A plain dynamic ball, untagged unless <paramref name="tag"/> says, moving at <paramref name="velocity"/>.</summary>
    public static Rigidbody2D Ball(Vector2 position, Vector2 velocity, float radius = 0.25f, string? tag = null, bool trigger = false)
    {
        var obj = new SceneObject("Ball") { Tag = tag ?? TagsManager.TAG_UNTAGGED };
        obj.Transform.Position = new Vector3(position, 0f);
        var rb = obj.AddComponent(new Rigidbody2D { GravityScale = 0f });
        obj.AddComponent(new CircleCollider2D { Radius = radius, IsTrigger = trigger });
        rb.Velocity = velocity;
        return rb;
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Listen()
    {
        Runtime.Audio.Mix(_mix);
        var peak = 0f;
        for (var i = 0; i < _mix.Length; i += 2) peak = MathF.Max(peak, MathF.Abs(_mix[i]));
        var code = (int)MathF.Round(peak * LevelSounds.Scale);
        foreach (var sound in Enum.GetValues<Sound>())
        {
            if (sound == Sound.Rise) continue;
            if ((code & (int)sound) != 0) _heard.Add(sound);
        }
        for (var rises = code / (int)Sound.Rise; rises > 0; rises--) _heard.Add(Sound.Rise);
    }

    private sealed class RoutineHostBehaviour : Behaviour;

    /// <summary>No lifecycle behind the interface: these tests drive the pools themselves.</summary>
    private sealed class IdleLifecycle : ILevelLifecycle
    {
        public void Next() { }

        public void NextLevel() { }

        public void Restart() { }

        public void Exit() { }
    }

    private sealed class OverlayStandIn(Behaviour host) : ISceneTransitions
    {
        public Behaviour RoutineHost => host;

        public void SetActiveEventSystem(bool enabled) => Runtime.Current.EventSystem.Enabled = enabled;

        public void Transition(int scene) { }
    }
}

/// <summary>
/// The level sounds tests listen for; the value is each one's level in the mix, in 1/4096ths. The rise comes last:
/// up to three of them (the slab, the shapes, the grass) may start in one frame.
/// </summary>
internal enum Sound
{
    Impact = 1,
    Break = 2,
    EnemyDeath = 4,
    EnemiesArrive = 8,
    Sink = 16,
    BalloonPop = 32,
    Collect = 64,
    Cut = 128,
    TankBlast = 256,
    Rise = 512,
}

/// <summary>Ten-millisecond constant clips: silent, except the ones <see cref="Sound"/> names.</summary>
internal sealed class LevelSounds : ISoundSource
{
    public const float Scale = 4096f;
    private const float ClipSeconds = 0.01f;
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public AudioClip Get(string name)
    {
        if (_clips.TryGetValue(name, out var clip)) return clip;
        clip = Constant(name, LevelOf(name) / Scale);
        _clips.Add(name, clip);
        return clip;
    }

    public bool Contains(string name) => true;

    public Siege.Game.Audio.AudioManager CreateManager()
    {
        int[] groupSizes = [12, 7, 2, 4];
        var effects = new AudioClips[groupSizes.Length];
        for (var g = 0; g < groupSizes.Length; g++)
            effects[g] = new AudioClips(Enumerable.Range(0, groupSizes[g]).Select(i => Get($"fx_{g}_{i}")).ToArray());
        var ui = new AudioClips(Enumerable.Range(0, 12).Select(i => Get($"ui_{i}")).ToArray());
        return new Siege.Game.Audio.AudioManager([Get("music_menu"), Get("music_level")], effects, [ui]);
    }

    private static int LevelOf(string name) => name switch
    {
        _ when name.StartsWith("block_impact_", StringComparison.Ordinal) => (int)Sound.Impact,
        _ when name.StartsWith("block_break_", StringComparison.Ordinal) => (int)Sound.Break,
        "fx_0_4" => (int)Sound.EnemyDeath,
        "fx_0_11" => (int)Sound.EnemiesArrive,
        "fx_0_9" => (int)Sound.Sink,
        "fx_0_10" => (int)Sound.Rise,
        "fx_0_7" => (int)Sound.BalloonPop,
        "fx_0_5" => (int)Sound.Collect,
        "fx_0_6" => (int)Sound.Cut,
        "fx_0_2" => (int)Sound.TankBlast,
        _ => 0,
    };

    private static AudioClip Constant(string name, float value)
    {
        var samples = new float[(int)(ClipSeconds * AudioMixer.SampleRate)];
        Array.Fill(samples, value);
        return new AudioClip(name, samples);
    }
}

/// <summary>One-unit stand-in pictures under every name the content asks for.</summary>
internal sealed class StandInArt : ISpriteSource
{
    private static readonly Texture2D Texture = new("stand-in", 128, 128, new byte[128 * 128 * 4]);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public Sprite Get(string name)
    {
        lock (_sprites)
        {
            if (!_sprites.TryGetValue(name, out var sprite))
            {
                sprite = new Sprite(name, Texture, new RectInt(0, 0, 128, 128), new Vector2(0.5f), ArtLibrary.WorldPixelsPerUnit);
                _sprites.Add(name, sprite);
            }
            return sprite;
        }
    }

    public bool Contains(string name) => true;
}
