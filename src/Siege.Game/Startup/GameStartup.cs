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
/// The one way the game's content and services are put together, whoever starts it: the game's launcher (beneath the
/// loading bar), a level opened straight away (--level, the gameplay tests, the benchmarks) and the menu preview.
/// </summary>
public static class GameStartup
{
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
    public static GameStart Load(TemplateRegistry templates, ArtLibrary art, SoundLibrary sounds, ILevelContent? levelContent, string? contentFolder = null)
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
}

/// <summary>What <see cref="GameStartup.Load"/> put together: the services every scene is built from, and the game scene's own assets.</summary>
public sealed record GameStart(GameServices Services, GameSceneAssets Game);
