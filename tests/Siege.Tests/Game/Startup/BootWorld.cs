using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Startup;
using Siege.Tests.Game.Content;
using Siege.Tests.Game.Saves;

namespace Siege.Tests.Game.Startup;

/// <summary>
/// One private data folder that several application runs share, as a player's machine does: progress, the review
/// counter and the consent answer carry from run to run through the files.
/// </summary>
internal sealed class BootWorld : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("siege-boot-").FullName;

    public string DataFolder => _folder;

    /// <summary>Starts a run: defines the scenes and loads the boot scene (nothing has stepped yet).</summary>
    public BootRun Run(string storePageUrl = BootRun.StorePage, bool start = true) => new(_folder, storePageUrl, start);

    /// <summary>Sets a preference as an earlier run would have left it.</summary>
    public void SetPreference(string key, int value)
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder });
        host.Runtime.Prefs.SetInt(key, value);
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
    }
}

/// <summary>
/// One application run, headless, with a test menu scene (a play button and two reward buttons) and a test game
/// scene (an exit button). Every frame also pulls the mix, so the UI sounds of that frame are heard: UI clip i is
/// 10 ms of level 2^i / 8192 and every other clip is silent, so the level of a frame tells which UI sounds began.
/// </summary>
internal sealed class BootRun : IDisposable
{
    public const string StorePage = "https://store.example/slingshot-siege";
    private const float SoundScale = 8192f;

    private readonly List<(float Time, int Index)> _heard = new();
    private readonly float[] _mix = new float[1024];

    /// <param name="start">False registers the scene builders but leaves defining and loading the scenes to the test.</param>
    public BootRun(string dataFolder, string storePageUrl, bool start)
    {
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = dataFolder, RandomSeed = 3 });
        Runtime.Audio.Mix(_mix);
        Save = new SaveSettings(SaveWorld.Key,
            new SaveFileSettings("main", false), new SaveFileSettings("game", false),
            new SaveFileSettings("levels", false), new SaveFileSettings("skins", false));
        Services = new GameServices
        {
            Content = ContentRegistry.Load(ContentFolder.Default, ContractSources.Create()),
            Sprites = new UiSprites(),
            Audio = TestAudio(),
            SaveSettings = Save,
            PassBattle = SaveWorld.Pass(),
            Services = new ServicesSettings { rewardedAdUnitId = "sponsor-card-rewarded", storePageUrl = storePageUrl, policyPagesHost = "https://policy.example" },
            OpenUrl = url =>
            {
                OpenedUrls.Add(url);
                return true;
            },
        };
        GameLauncher.SceneBuilders.Register(SceneIndex.Menu, "Menu", BuildMenu);
        GameLauncher.SceneBuilders.Register(SceneIndex.Game, "Game", BuildGame);
        if (start) GameLauncher.Start(Runtime, Services);
    }

    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public GameServices Services { get; }
    public SaveSettings Save { get; }
    public List<string> OpenedUrls { get; } = new();
    public RecordingPanel Panel { get; } = new();

    public int MenuBuilds { get; private set; }
    public int GameBuilds { get; private set; }
    public int PlayClicks { get; private set; }
    public int ExitClicks { get; private set; }

    public Button Play { get; private set; } = null!;
    public Button RewardCoins { get; private set; } = null!;
    public Button RewardDiamonds { get; private set; } = null!;
    public Button Exit { get; private set; } = null!;

    public TransitionScenes Overlay => TransitionScenes.Instance;
    public ServiceDialog? Dialog => ServicesHost.Instance.OpenDialog;
    public int ActiveScene => Runtime.Scenes.ActiveScene.BuildIndex;
    public float Time => Runtime.Time.UnscaledTime;

    /// <summary>UI sounds heard so far, with the time of the frame that started them.</summary>
    public IReadOnlyList<(float Time, int Index)> Heard => _heard;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Listen();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameTime - 1e-3f));

    /// <summary>Steps until <paramref name="done"/> holds; fails after <paramref name="seconds"/>.</summary>
    public void StepUntil(Func<bool> done, float seconds = 10f)
    {
        var frames = (int)(seconds / Host.FrameTime);
        for (var i = 0; i < frames && !done(); i++) Step();
        if (!done()) throw new TimeoutException($"Still waiting after {seconds} s.");
    }

    /// <summary>Runs the start-up until the menu is open and idle.</summary>
    public void BootToMenu() => StepUntil(() => TransitionScenes.HasInstance && Overlay.IsIdle);

    /// <summary>Waits for the consent dialog of a first run and answers it.</summary>
    public void AnswerConsent(bool allow)
    {
        StepUntil(() => Dialog is ConsentDialog);
        var dialog = (ConsentDialog)Dialog!;
        Click(allow ? dialog.ButtonAllow : dialog.ButtonDecline);
    }

    /// <summary>Press and release on the centre of <paramref name="button"/>, over two frames.</summary>
    public void Click(Button button)
    {
        var at = Center(button);
        Host.Input.Press(at);
        Step();
        Host.Input.Release(at);
        Step();
    }

    public static Vector2 Center(Button button)
    {
        var c = button.RectTransform.WorldCenter;
        return new Vector2(c.X, c.Y);
    }

    public void Dispose()
    {
        Host.Dispose();
    }

    private void BuildMenu(Scene scene, GameServices services)
    {
        MenuBuilds++;
        var canvas = UIFactory.CreateCanvas("MenuCanvas");
        Play = AddButton(canvas, "Play", new Vector2(-500f, 0f));
        Play.OnClick.AddListener(() =>
        {
            PlayClicks++;
            TransitionScenes.Instance.Transition(SceneIndex.Game);
        });
        RewardCoins = AddButton(canvas, "RewardCoins", new Vector2(0f, 300f));
        RewardCoins.SceneObject.AddComponent(new EventReward(RewardCoins, Panel, TypeRewards.Coins));
        RewardDiamonds = AddButton(canvas, "RewardDiamonds", new Vector2(400f, 300f));
        RewardDiamonds.SceneObject.AddComponent(new EventReward(RewardDiamonds, Panel, TypeRewards.Diamonds));
    }

    private void BuildGame(Scene scene, GameServices services)
    {
        GameBuilds++;
        var canvas = UIFactory.CreateCanvas("GameCanvas");
        Exit = AddButton(canvas, "Exit", new Vector2(-500f, 0f));
        Exit.OnClick.AddListener(() =>
        {
            ExitClicks++;
            TransitionScenes.Instance.Transition(SceneIndex.Menu);
        });
    }

    private static Button AddButton(Canvas canvas, string name, Vector2 position)
    {
        var button = UIFactory.CreateButton(name, canvas.RectTransform, null, new Vector2(240f, 120f));
        button.RectTransform.AnchoredPosition = position;
        return button;
    }

    private void Listen()
    {
        Runtime.Audio.Mix(_mix);
        var level = 0f;
        for (var i = 0; i < 400; i += 2) level = MathF.Max(level, _mix[i]);
        var bits = (int)MathF.Round(level * SoundScale);
        for (var i = 0; bits != 0; i++, bits >>= 1)
            if ((bits & 1) != 0) _heard.Add((Time, i));
    }

    private static Siege.Game.Audio.AudioManager TestAudio()
    {
        static AudioClip Clip(string name, float level) => new(name, Enumerable.Repeat(level, 441).ToArray());
        static AudioClips Silent(string prefix, int count) =>
            new(Enumerable.Range(0, count).Select(i => Clip($"{prefix}_{i}", 0f)).ToArray());
        var ui = new AudioClips(Enumerable.Range(0, 12).Select(i => Clip($"ui_{i}", (1 << i) / SoundScale)).ToArray());
        return new Siege.Game.Audio.AudioManager([Clip("music_menu", 0f), Clip("music_level", 0f)],
            [Silent("fx_0", 12), Silent("fx_1", 7), Silent("fx_2", 2), Silent("fx_3", 4)], [ui]);
    }

    /// <summary>The interface sprites the art library promises by name; any other name fails like the library does.</summary>
    private sealed class UiSprites : ISpriteSource
    {
        private static readonly Texture2D Texture = new("ui", 4, 4, new byte[64]);
        private static readonly HashSet<string> Names =
        [
            "ui_panel", "ui_panel_dark", "ui_button_green", "ui_button_blue", "ui_button_red", "ui_button_yellow", "ui_button_round",
            "ui_coin", "ui_diamond", "ui_star_on", "ui_star_off", "ui_lock", "ui_pause", "ui_play", "ui_restart", "ui_next", "ui_exit", "ui_close",
            "ui_gift", "ui_check", "ui_tick", "ui_bar_bg", "ui_bar_fill", "ui_white",
        ];

        public Sprite Get(string name) => Names.Contains(name)
            ? new Sprite(name, Texture, new RectInt(0, 0, 4, 4), new Vector2(0.5f), 100f)
            : throw new KeyNotFoundException($"No sprite named '{name}' in the art library.");

        public bool Contains(string name) => Names.Contains(name);
    }
}

/// <summary>The currency panel as the reward buttons see it, recording what they ask of it.</summary>
internal sealed class RecordingPanel : ICoinsDiamondsPanel
{
    public List<string> Calls { get; } = new();

    public void UpdateTexts() => Calls.Add(nameof(UpdateTexts));
    public void AnimationCoins() => Calls.Add(nameof(AnimationCoins));
    public void AnimationDiamonds() => Calls.Add(nameof(AnimationDiamonds));
}
