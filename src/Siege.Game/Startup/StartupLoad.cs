using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Utilities;

namespace Siege.Game.Startup;

/// <summary>
/// The load beneath the loading bar, third step of the start-up: the pictures and sounds (<see cref="LoadLibraries"/>),
/// then the content and settings everything is built from (<see cref="LoadContent"/>), finished or still running on a
/// worker thread. The bootstrap finishes its set-up and the overlay opens the menu once it is done; its failure is
/// thrown again on the main thread. A level opened straight away (<see cref="LevelEntry"/>) and the menu preview load
/// the same way, without the bar.
/// </summary>
public sealed class StartupLoad
{
    private readonly Task<GameStart> _task;

    private StartupLoad(Task<GameStart> task) => _task = task;

    /// <summary>The pictures and sounds, reloaded from <paramref name="cacheFolder"/> (or drawn and cached there).</summary>
    public static (ArtLibrary Art, SoundLibrary Sounds) LoadLibraries(string cacheFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(cacheFolder);
        // One after the other: two bakes side by side would hold both bakes' memory at once.
        // A bake gives its memory back texture by texture (see ArtLibrary); the sounds' one-shots leave theirs here.
        var art = ArtLibrary.Load(Path.Combine(cacheFolder, "art"));
        var sounds = SoundLibrary.Load(Path.Combine(cacheFolder, "sounds"));
        if (!sounds.LoadedFromCache) FreedMemory.GiveBack();
        return (art, sounds);
    }

    /// <summary>
    /// Registers the game scene's templates on <paramref name="templates"/>, then loads and checks the content that names
    /// them, the audio manager's groups, the save and service settings, the battle pass and the in-level interface's
    /// assets. Touches no scene and no runtime state, so it may run off the main thread.
    /// </summary>
    /// <exception cref="ContentException">A content file is missing or malformed, or a value breaks its rule.</exception>
    public static GameStart LoadContent(TemplateRegistry templates, ArtLibrary art, SoundLibrary sounds, ILevelContent? levelContent, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(templates);
        var folder = contentFolder ?? ContentFolder.Default;
        var sprites = LibrarySources.Sprites(art);
        var clips = LibrarySources.Sounds(sounds);
        var game = GameScene.Prepare(templates, sprites, clips, levelContent);
        var content = ContentRegistry.Load(folder, new ContentSources { Sprites = sprites, Clips = clips, Templates = templates, Tweens = new ProgressTweener() });
        var passBattle = PassBattleSo.Load(Path.Combine(folder, "pass", "passbattle.json"));
        game.Content = content;
        game.PassBattle = passBattle;
        game.UiAssets = InLevelUiAssets.Load(folder, sprites, content.LevelManager, passBattle);
        var services = new GameServices
        {
            Content = content,
            Sprites = sprites,
            Audio = AudioManager.Load(folder, clips),
            SaveSettings = SaveSettings.Load(Path.Combine(folder, "save.json")),
            PassBattle = passBattle,
            Services = ServicesSettings.Load(folder),
        };
        return new GameStart(services, game);
    }

    /// <summary>Services already loaded (tests, and every entry that loads before it starts the boot).</summary>
    public static StartupLoad Ready(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return new StartupLoad(Task.FromResult(new GameStart(services, null!)));
    }

    /// <summary><paramref name="load"/>, to run on a worker thread from <see cref="Begin"/> on.</summary>
    public static StartupLoad Run(Func<GameStart> load)
    {
        ArgumentNullException.ThrowIfNull(load);
        return new StartupLoad(new Task<GameStart>(load));
    }

    /// <summary>Starts the load if it has not started; the bootstrap calls it once the loading bar is on the screen.</summary>
    public void Begin()
    {
        if (_task.Status == TaskStatus.Created) _task.Start(TaskScheduler.Default);
    }

    public bool IsDone => _task.IsCompleted;

    /// <exception cref="InvalidOperationException">The load has not finished.</exception>
    public GameServices Services => Result.Services;

    /// <summary>The game scene's assets (only a load started with <see cref="Run"/> has them).</summary>
    public GameSceneAssets Game => Result.Game ?? throw new InvalidOperationException("This start-up load carries no game scene assets.");

    private GameStart Result
    {
        get
        {
            if (!_task.IsCompleted) throw new InvalidOperationException("The start-up load has not finished yet.");
            // The load's own exception, not an aggregate of it, so its message reaches the player as written.
            return _task.GetAwaiter().GetResult();
        }
    }
}

/// <summary>What <see cref="StartupLoad.LoadContent"/> put together: the services every scene is built from, and the game scene's own assets.</summary>
public sealed record GameStart(GameServices Services, GameSceneAssets Game);

/// <summary>
/// What the scenes are built from, loaded once at start-up: content, pictures, the audio manager's groups, the save
/// settings and the service settings. Scene builders receive it.
/// </summary>
public sealed class GameServices
{
    public required ContentRegistry Content { get; init; }

    public required ISpriteSource Sprites { get; init; }

    public required AudioManager Audio { get; init; }

    public required SaveSettings SaveSettings { get; init; }

    public required PassBattleSo PassBattle { get; init; }

    public required ServicesSettings Services { get; init; }

    /// <summary>Opens a web page; the runtime's <see cref="Siege.Engine.AppServices.OpenUrl"/> unless a test replaces it.</summary>
    public Func<string, bool> OpenUrl { get; init; } = static url => Runtime.Current.App.OpenUrl(url);
}

/// <summary>The art and sound libraries seen through the lookups that content and the app services take.</summary>
public static class LibrarySources
{
    public static ISpriteSource Sprites(ArtLibrary art) => new ArtSprites(art ?? throw new ArgumentNullException(nameof(art)));

    public static ISoundSource Sounds(SoundLibrary sounds) => new LibrarySounds(sounds ?? throw new ArgumentNullException(nameof(sounds)));

    private sealed class ArtSprites(ArtLibrary art) : ISpriteSource
    {
        public Sprite Get(string name) => art.Get(name);

        public bool Contains(string name) => art.Contains(name);
    }

    private sealed class LibrarySounds(SoundLibrary sounds) : ISoundSource
    {
        public AudioClip Get(string name) => sounds.Get(name);

        public bool Contains(string name) => sounds.Contains(name);
    }
}
