using System.Numerics;
using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Startup;
using Siege.Game.Ui;
using Siege.Tests.Game.Content;
using Siege.Tests.Game.Saves;

namespace Siege.Tests.Game.Menu;

/// <summary>
/// One headless run of the game booted into the real menu scene, with a stand-in game scene that records how it was
/// entered. The menu may be given more maps than the shipped content has: the levels record is then sized for them,
/// as a player's record of a bigger game would be.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    public const int LevelsPerMap = LevelManagerSo.LevelsPerMap;
    private const float SoundScale = 8192f;

    private readonly string _folder;
    private readonly bool _ownsFolder;
    private readonly MenuAssets _assets;
    private readonly SaveSettings _save;
    private readonly float[] _mix = new float[1024];
    private readonly List<int> _heard = new();

    /// <param name="requirements">Stars needed for each map; their count is the number of maps.</param>
    /// <param name="levelsLength">Levels the build has; all maps' levels when null.</param>
    /// <param name="progress">Writes the player's progress into the levels record before the menu is built.</param>
    /// <param name="records">Changes the main and game records before the menu is built.</param>
    /// <param name="dataFolder">The player's data folder, kept after the run (a restart of the game); a fresh one of the run's own when null.</param>
    public MenuWorld(int[]? requirements = null, int lengthIntancesMaps = 3, int? levelsLength = null, Action<DataSaveLevels>? progress = null,
        int screenWidth = 1920, int screenHeight = 1080, bool shippedMenu = false, Action<DataSaveMain, DataSaveGame>? records = null,
        string? dataFolder = null)
    {
        _ownsFolder = dataFolder is null;
        _folder = dataFolder ?? Directory.CreateTempSubdirectory("siege-menu-").FullName;
        requirements ??= [0];
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, RandomSeed = 5, ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        Runtime.Audio.Mix(_mix);
        Host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);
        _save = new SaveSettings(SaveWorld.Key,
            new SaveFileSettings("main", false), new SaveFileSettings("game", false),
            new SaveFileSettings("levels", false), new SaveFileSettings("skins", false));
        var sprites = new ArtNames();
        var content = ContentRegistry.Load(ContentFolder.Default, ContractSources.Create());
        Services = new GameServices
        {
            Content = content,
            Sprites = sprites,
            Audio = MarkedAudio(),
            SaveSettings = _save,
            PassBattle = SaveWorld.Pass(),
            Services = new ServicesSettings { rewardedAdUnitId = "sponsor-card-rewarded", storePageUrl = "https://store.example/siege", policyPagesHost = "https://policy.example" },
        };
        var maps = new ButtonsMaps.DataButtonsMaps[requirements.Length];
        var backgrounds = new Sprite[requirements.Length];
        for (var m = 0; m < maps.Length; m++)
        {
            backgrounds[m] = sprites.Get($"background_{m % 3}_scene");
            maps[m] = new ButtonsMaps.DataButtonsMaps { SpriteGrassUI = backgrounds[m], RequirementStars = requirements[m] };
        }
        MapsCount = maps.Length;
        _assets = new MenuAssets
        {
            Sprites = sprites,
            Maps = new MenuMapsSo(lengthIntancesMaps, 14, maps),
            TextNumbers = TextNumbers.Load(ContentFolder.Default),
            Skins = content.Skins,
            PassBattle = Services.PassBattle,
            ShopCoins = content.ShopCoins,
            Character = content.Characters[0],
            Backgrounds = backgrounds,
            LevelsLength = levelsLength ?? maps.Length * LevelsPerMap,
        };
        GameLauncher.SceneBuilders.Register(SceneIndex.Menu, MenuScene.Name, (scene, services) =>
        {
            if (shippedMenu) MenuScene.Build(scene, services);
            else MenuScene.Build(_assets);
            View = FindView();
            MenuBuilds++;
        });
        GameLauncher.SceneBuilders.Register(SceneIndex.Game, "Game", (_, _) =>
        {
            GameBuilds++;
            LevelAtGameBuild = Level.LevelCurrent;
            SimulationAtGameBuild = Physics2D.SimulationMode;
        });
        GameLauncher.Start(Runtime, Services);
        Step();
        UseLevelsRecord(MapsCount * LevelsPerMap, progress);
        records?.Invoke(DataSaver<DataSaveMain>.Instance.Data, DataSaver<DataSaveGame>.Instance.Data);
        BootToMenu();
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public GameServices Services { get; }
    public int MapsCount { get; }
    public MenuView View { get; private set; } = null!;
    public int MenuBuilds { get; private set; }
    public int GameBuilds { get; private set; }
    public int? LevelAtGameBuild { get; private set; }
    public SimulationMode2D? SimulationAtGameBuild { get; private set; }

    public ButtonsMaps Maps => View.Managers.ButtonsMaps;
    public ButtonsLevels Levels => View.Managers.ButtonsLevels;
    public MenuUIMapsLevelsParts Parts => View.Parts;
    public DataSaveLevels Record => DataSaver<DataSaveLevels>.Instance.Data;
    public DataSaveMain Main => DataSaver<DataSaveMain>.Instance.Data;
    public DataSaveGame Game => DataSaver<DataSaveGame>.Instance.Data;
    public DataSaveSkins Skins => DataSaver<DataSaveSkins>.Instance.Data;
    public SaveSettings SaveSettings => _save;
    public string DataFolder => _folder;
    public TransitionScenes Overlay => TransitionScenes.Instance;

    /// <summary>UI sounds (group 0) heard so far, in order.</summary>
    public IReadOnlyList<int> HeardUI => _heard;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Listen();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameTime - 1e-3f));

    public void StepUntil(Func<bool> done, float seconds = 10f)
    {
        var frames = (int)(seconds / Host.FrameTime);
        for (var i = 0; i < frames && !done(); i++) Step();
        if (!done()) throw new TimeoutException($"Still waiting after {seconds} s.");
    }

    /// <summary>Steps until the curtain is open on a menu built since the call.</summary>
    public void BootToMenu()
    {
        var builds = MenuBuilds;
        StepUntil(() => MenuBuilds > builds && Overlay.IsIdle);
    }

    /// <summary>Press and release on the centre of <paramref name="button"/>, over two frames.</summary>
    public void Click(Button button)
    {
        var c = button.RectTransform.WorldCenter;
        var at = new Vector2(c.X, c.Y);
        Host.Input.Press(at);
        Step();
        Host.Input.Release(at);
        Step();
    }

    /// <summary>Main menu → maps panel → map <paramref name="map"/> (0-based, on the first page of maps).</summary>
    public void OpenMap(int map)
    {
        Click(Parts.ButtonPanelMaps);
        Click(Maps.Buttons[map].button);
    }

    /// <summary>The three records as their files hold them now, read without touching the running stores.</summary>
    public (DataSaveMain? Main, DataSaveGame? Game, DataSaveSkins? Skins) OnDisk()
    {
        var keys = Services.Content.Skins.GetDataSkins.Select(s => s.Key).ToArray();
        return (new SaveDataMain(_save).LoadDataFromFile(), new SaveDataGame(_save, Services.PassBattle, keys).LoadDataFromFile(),
            new SaveDataSkins(_save).LoadDataFromFile());
    }

    /// <summary>Loads the menu scene again, as coming back from a level does.</summary>
    public void ReloadMenu()
    {
        Overlay.Transition(SceneIndex.Menu);
        BootToMenu();
    }

    private MenuView FindView()
    {
        foreach (var root in Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<MenuView>() is { } view) return view;
        throw new InvalidOperationException("The menu scene has no MenuView.");
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsFolder) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Replaces the levels store the bootstrap loaded with one sized for <paramref name="levels"/> levels, two collectable slots each.</summary>
    private void UseLevelsRecord(int levels, Action<DataSaveLevels>? progress)
    {
        var store = new SaveDataLevels(_save, Enumerable.Repeat(2, levels).ToArray());
        store.LoadData();
        progress?.Invoke(store.Data);
    }

    /// <summary>Every clip silent but the UI ones: UI clip i is 10 ms at level 2^i / 8192, so a frame's level tells which began.</summary>
    private static Siege.Game.Audio.AudioManager MarkedAudio()
    {
        static AudioClip Clip(string name, float level = 0f) => new(name, Enumerable.Repeat(level, 441).ToArray());
        static AudioClips Group(string prefix, int count) => new(Enumerable.Range(0, count).Select(i => Clip($"{prefix}_{i}")).ToArray());
        var ui = new AudioClips(Enumerable.Range(0, 12).Select(i => Clip($"ui_{i}", (1 << i) / SoundScale)).ToArray());
        return new Siege.Game.Audio.AudioManager([Clip("music_menu"), Clip("music_level")],
            [Group("fx_0", 12), Group("fx_1", 7), Group("fx_2", 2), Group("fx_3", 4)], [ui]);
    }

    private void Listen()
    {
        Runtime.Audio.Mix(_mix);
        var level = 0f;
        for (var i = 0; i < 400; i += 2) level = MathF.Max(level, _mix[i]);
        var bits = (int)MathF.Round(level * SoundScale);
        for (var i = 0; bits != 0; i++, bits >>= 1)
            if ((bits & 1) != 0) _heard.Add(i);
    }
}

/// <summary>Every sprite name the art library bakes, as tiny pictures; any other name fails as the library does.</summary>
internal sealed class ArtNames : ISpriteSource
{
    private static readonly Texture2D Texture = new("art", 4, 4, new byte[64]);
    private static readonly HashSet<string> Names = [.. ArtCatalog.Recipes.SelectMany(r => r.Parts.Select(p => p.Name).Prepend(r.Name))];

    public Sprite Get(string name) => Names.Contains(name)
        ? new Sprite(name, Texture, new RectInt(0, 0, 4, 4), new Vector2(0.5f), 100f)
        : throw new KeyNotFoundException($"No sprite named '{name}' in the art library.");

    public bool Contains(string name) => Names.Contains(name);
}
