using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;

namespace Siege.Tests.Game.LevelInterface;

/// <summary>
/// A headless game scene's interface over small made-up levels: the save stores, an audio manager, a stand-in level
/// lifecycle and transition overlay that record what they are asked, and an enemies parent to kill from.
/// </summary>
internal sealed class InLevelUiWorld : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("siege-hud-").FullName;

    /// <summary>
    /// By default there are three levels of three enemies each, without collectables.
    /// </summary>
    public InLevelUiWorld(int[]? enemiesPerLevel = null, int[]? collectablesPerLevel = null, int passLength = 10, int level = 0,
        Sprite? tutorial = null, int screenWidth = 1920, int screenHeight = 1080)
    {
        enemiesPerLevel ??= [3, 3, 3];
        // A caller's own array needs an entry for each level, because MakeLevels reads it by level
        // index.
        collectablesPerLevel ??= new int[enemiesPerLevel.Length];
        // The fixed seed makes the runtime's random choices repeat from run to run.
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, RandomSeed = 3, ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        // Static state: set here for each world, so that an index advanced by an earlier test does
        // not carry over.
        Level.LevelCurrent = level;

        Levels = MakeLevels(enemiesPerLevel, collectablesPerLevel, tutorial);
        Pass = MakePass(passLength);
        var settings = new SaveSettings("Hud", new("main", false), new("game", false), new("levels", false), new("skins", false));
        MainStore = new SaveDataMain(settings);
        MainStore.LoadData();
        // Takes the pass, so the pass has to be made first.
        GameStore = new SaveDataGame(settings, Pass, ["classic"]);
        GameStore.LoadData();
        LevelsStore = new SaveDataLevels(settings, collectablesPerLevel);
        LevelsStore.LoadData();

        Audio = new AudioManager([Clip("music_menu"), Clip("music_level")],
            [Group("fx_0", 12), Group("fx_1", 7), Group("fx_2", 2), Group("fx_3", 4)], [Group("ui", 12)]);
        Audio.Init();

        Overlay = new SceneObject("Overlay");
        // Keeps the overlay across scene loads, and with it the behaviour on which the transitions
        // run their routines.
        Overlay.DontDestroyOnLoad();
        Transitions = new RecordingTransitions(Overlay.AddComponent<OverlayHost>());
        Lifecycle = new RecordingLifecycle();
        Art = new BlankArt();
        Enemies = new SceneObject("Enemies");
    }

    public HeadlessHost Host { get; }
    public LevelManagerSo Levels { get; }
    public PassBattleSo Pass { get; }
    public SaveDataMain MainStore { get; }
    public SaveDataGame GameStore { get; }
    public SaveDataLevels LevelsStore { get; }
    public AudioManager Audio { get; }
    public SceneObject Overlay { get; }
    public RecordingTransitions Transitions { get; }
    public RecordingLifecycle Lifecycle { get; }
    public BlankArt Art { get; }
    public SceneObject Enemies { get; }
    /// <summary>
    /// Null until Build has run, so KillEnemy and anything else that uses it must come after.
    /// </summary>
    public MenuUIController Controller { get; private set; } = null!;
    public string DataFolder => _folder;

    /// <summary>Builds the interface, places the current level's enemies and runs the first frame (set-up).</summary>
    public MenuUIController Build(ISpriteSource? art = null)
    {
        var sprites = art ?? Art;
        // The lifecycle and the transitions are the recording ones, so a button that would change
        // level or scene ends as an entry in their lists.
        Controller = InLevelUiBuilder.Build(new InLevelUiContext
        {
            Art = sprites,
            LevelManager = Levels,
            PassBattle = Pass,
            Assets = InLevelUiAssets.Load(ContentFolder.Default, sprites, Levels, Pass),
            GameController = Lifecycle,
            Transitions = Transitions,
            MenuSceneIndex = 1,
        });
        // The parent is set and filled before the first step, so the interface's first frame
        // already sees the level's full number of enemies.
        Controller.EnemiesParent = Enemies.Transform;
        PlaceEnemies();
        Host.Step();
        return Controller;
    }

    /// <summary>Puts the current level's enemies under the enemies parent, as the level build does.</summary>
    public void PlaceEnemies()
    {
        while (Enemies.Transform.ChildCount > 0) Enemies.Transform.GetChild(0).SetParent(null);
        // Former enemies were detached above, not destroyed, so the child count afterwards is
        // exactly the current level's number.
        for (var i = 0; i < Levels.GetLevel(Level.LevelCurrent).DataLevelsEnemies.Length; i++)
            _ = new SceneObject($"Enemy{i}", Enemies.Transform);
    }

    /// <summary>Kills one enemy the way the enemies do: detach it, count it, score it, ask for the win.</summary>
    public void KillEnemy()
    {
        // Win is asked last, when the child count, the counter and the score already include this
        // kill. With no enemy left the detaching is skipped, but counting and scoring still
        // happen.
        if (Enemies.Transform.ChildCount > 0) Enemies.Transform.GetChild(0).SetParent(null);
        Controller.MenuUIEnemies.SubtractEnemies();
        Controller.MenuUIScore.SumScoreEnemies();
        Controller.Win();
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Presses and releases the pointer on the middle of <paramref name="button"/>, as a player would.</summary>
    public void Click(Button button)
    {
        // Taken once, before the press, so the release lands on the same spot even if the button
        // moves or scales when pressed. Press and release each get a frame.
        var centre = button.RectTransform.GetScreenRect().Center;
        Host.Input.Press(centre);
        Host.Step();
        Host.Input.Release(centre);
        Host.Step();
    }

    /// <summary>True when a press on <paramref name="button"/> would reach it now: on screen, interactable, input on.</summary>
    public bool IsOnScreen(Button button)
    {
        if (!button.SceneObject.ActiveInHierarchy) return false;
        var rect = button.RectTransform.GetScreenRect();
        var screen = Host.Runtime.Screen;
        // The whole rectangle must lie within the screen, edges included, so a button that is
        // still sliding in counts as off it.
        return rect.XMin >= 0f && rect.YMin >= 0f && rect.XMax <= screen.Width && rect.YMax <= screen.Height;
    }

    public void Dispose()
    {
        // The host goes first, so that nothing it runs is still using the folder when it is
        // deleted.
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Enemies stand at x 0, 1, 2 and so on at height 0, with the collectables 2 above them. Only
    /// the first level carries the tutorial sprite.
    /// </summary>
    public static LevelManagerSo MakeLevels(int[] enemiesPerLevel, int[] collectablesPerLevel, Sprite? tutorial = null)
    {
        var levels = new LevelDataSo[enemiesPerLevel.Length];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = new LevelDataSo
            {
                DataLevelsBlocks = [],
                DataLevelsEnemies = Enumerable.Range(0, enemiesPerLevel[i]).Select(k => new DataLevelEnemies { Position = new Vector3(k, 0f, 0f), SizeEnemy = Vector3.One, Type = 0, IsKinematic = false }).ToArray(),
                DataLevelsTanksExplosives = [],
                DataLevelsBalloons = [],
                DataLevelsCollectables = Enumerable.Range(0, collectablesPerLevel[i]).Select(k => new DataLevelCollectables { Position = new Vector3(k, 2f, 0f), Type = 0 }).ToArray(),
                DataLevelsGrassInteractive = [],
                DataLevelEdgeCollider2DPoints = [],
                DataLevelCharacter = [],
                SizeCamera = 60f,
                PositionHonda = Vector3.Zero,
                SpriteTutorial = i == 0 ? tutorial : null,
                PositionSpriteTutorial = new Vector2(1f, 2f),
                PositionHand = new Vector2(-0.5f, 0.25f),
            };
        // The number of maps is rounded up: one level needs one map, and LevelsPerMap + 1 levels
        // need two.
        return new LevelManagerSo(levels, new DataMapsLevels[(levels.Length + LevelManagerSo.LevelsPerMap - 1) / LevelManagerSo.LevelsPerMap]);
    }

    /// <summary>
    /// Both reward tracks get the same length, which is also passed on as the last argument, so the
    /// three have to change together.
    /// </summary>
    public static PassBattleSo MakePass(int length) => new(
        Enumerable.Range(0, length).Select(_ => new ListPassBattle(0, AmountPassBattle.x5)).ToArray(),
        Enumerable.Range(0, length).Select(_ => new ListPassBattle(1, AmountPassBattle.x1)).ToArray(),
        [new("Coins", "ui_coin"), new("Diamonds", "ui_diamond"), new("Power 1", "ui_power_0"), new("Power 2", "ui_power_1"), new("Power 3", "ui_power_2")],
        5, length);

    /// <summary>
    /// All samples are zero, so the clip is silent and only its name tells it apart.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[441]);

    /// <summary>
    /// Names count from zero: the group "fx_1" of 7 clips runs from fx_1_0 to fx_1_6.
    /// </summary>
    private static AudioClips Group(string prefix, int count) =>
        new(Enumerable.Range(0, count).Select(i => Clip($"{prefix}_{i}")).ToArray());
}

/// <summary>Any sprite by any name: a 128-pixel square of one blank texture.</summary>
internal sealed class BlankArt : ISpriteSource
{
    /// <summary>
    /// Four bytes a pixel, all zero, and shared by every sprite made here.
    /// </summary>
    private static readonly Texture2D Texture = new("blank", 128, 128, new byte[128 * 128 * 4]);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public Sprite Get(string name)
    {
        // Each name gets one sprite, kept for later calls, so asking twice gives the same object.
        // The keys double as the list of names that were requested.
        if (!_sprites.TryGetValue(name, out var sprite))
            _sprites[name] = sprite = new Sprite(name, Texture, new RectInt(0, 0, 128, 128), new Vector2(0.5f), 100f);
        return sprite;
    }

    /// <summary>
    /// True for whatever is asked, in keeping with Get, which makes any sprite on demand.
    /// </summary>
    public bool Contains(string name) => true;

    public IEnumerable<string> Requested => _sprites.Keys;
}

/// <summary>The level lifecycle as the interface sees it: records each command; Next Level advances the level index.</summary>
internal sealed class RecordingLifecycle : ILevelLifecycle
{
    public List<string> Calls { get; } = [];

    public void Next() => Calls.Add(nameof(Next));

    public void NextLevel()
    {
        // Moves the static index that the world and the interface read, so a rebuild of the
        // enemies afterwards uses the next level's count.
        Level.LevelCurrent++;
        Calls.Add(nameof(NextLevel));
    }

    public void Restart() => Calls.Add(nameof(Restart));

    public void Exit() => Calls.Add(nameof(Exit));
}

/// <summary>The overlay as the interface sees it: the engine's UI input switch, a routine host and a list of scene changes.</summary>
internal sealed class RecordingTransitions(Behaviour host) : ISceneTransitions
{
    public List<int> Scenes { get; } = [];

    public Behaviour RoutineHost => host;

    /// <summary>
    /// Reads and writes the runtime's real switch, so input turned off by the interface really
    /// stops the clicks of a test.
    /// </summary>
    public bool InputEnabled => Runtime.Current.EventSystem.Enabled;

    public void SetActiveEventSystem(bool enabled) => Runtime.Current.EventSystem.Enabled = enabled;

    /// <summary>
    /// Only notes the scene index and loads nothing, so the test's scene stays in place.
    /// </summary>
    public void Transition(int scene) => Scenes.Add(scene);
}

/// <summary>
/// Has no behaviour of its own; it exists because routines need a component on a scene object to
/// run on.
/// </summary>
internal sealed class OverlayHost : Behaviour;
