using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// Starts the whole game on a runtime: bakes (or reloads) the pictures and sounds side by side, registers the game
/// scene's templates, loads and checks the content and settings, and hands the menu and game scenes to the boot,
/// which opens at the loading bar.
/// </summary>
public static class GameLauncher
{
    public static void Start(Runtime runtime, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folder = contentFolder ?? ContentFolder.Default;
        var (art, soundLibrary) = LoadLibraries(Path.Combine(runtime.DataFolder, "cache"));
        var sprites = LibrarySources.Sprites(art);
        var sounds = LibrarySources.Sounds(soundLibrary);
        var level = new GameLevelContent();
        var game = GameScene.Prepare(runtime.Templates, sprites, sounds, level);
        var services = new GameServices
        {
            Content = ContentRegistry.Load(folder, new ContentSources { Sprites = sprites, Clips = sounds, Templates = runtime.Templates, Tweens = new ProgressTweener() }),
            Sprites = sprites,
            Audio = AudioManager.Load(folder, sounds),
            SaveSettings = SaveSettings.Load(Path.Combine(folder, "save.json")),
            PassBattle = PassBattleSo.Load(Path.Combine(folder, "pass", "passbattle.json")),
            Services = ServicesSettings.Load(folder),
        };
        MenuScene.Register();
        GameScene.Register(game, level);
        GameBoot.Start(runtime, services);
    }

    private static (ArtLibrary Art, SoundLibrary Sounds) LoadLibraries(string cacheFolder)
    {
        ArtLibrary? art = null;
        SoundLibrary? sounds = null;
        Parallel.Invoke(
            () => art = ArtLibrary.Load(Path.Combine(cacheFolder, "art")),
            () => sounds = SoundLibrary.Load(Path.Combine(cacheFolder, "sounds")));
        return (art!, sounds!);
    }
}
