using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// Opens the game scene straight at a level, without the boot and menu scenes: loads the pictures, sounds, content
/// and the game save record, starts the audio manager, and builds the scene. Used by the desktop's --level, the
/// gameplay tests and the level benchmark.
/// </summary>
public static class GameSceneBoot
{
    /// <summary>Build index of the game scene.</summary>
    public const int GameSceneIndex = 2;

    public const int TweenCapacity = 128;
    public const int SequenceCapacity = 16;

    /// <summary>Registers the templates, loads the content and the game record, and starts the audio manager.</summary>
    public static GameSceneAssets Load(Runtime runtime, ArtLibrary art, SoundLibrary sounds, ILevelContent? levelContent, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folder = contentFolder ?? ContentFolder.Default;
        var soundSource = new LibrarySounds(sounds);
        var assets = new GameSceneAssets(new ArtSprites(art), soundSource);
        GameSceneBuilder.RegisterTemplates(runtime.Templates, assets, levelContent);
        assets.Content = ContentRegistry.Load(folder, new ContentSources
        {
            Sprites = assets.Sprites,
            Clips = soundSource,
            Templates = runtime.Templates,
            Tweens = new ProgressTweener(),
        });
        Tween.SetCapacity(TweenCapacity, SequenceCapacity);
        var saveSettings = SaveSettings.Load(Path.Combine(folder, "save.json"));
        var pass = PassBattleSoReader.Read(Path.Combine(folder, "pass", "passbattle.json"));
        var skins = assets.Content.Skins.GetDataSkins;
        var skinKeys = new string[skins.Length];
        for (var i = 0; i < skins.Length; i++) skinKeys[i] = skins[i].Key;
        new SaveDataGame(saveSettings, pass, skinKeys).LoadData();
        if (!AudioManager.HasInstance) AudioManager.Load(folder, soundSource).Init();
        return assets;
    }

    /// <summary>Defines the game scene and loads it at <paramref name="levelCurrent"/>, with the physics paused as a level change leaves it.</summary>
    public static void Open(Runtime runtime, GameSceneAssets assets, ILevelContent? levelContent, int levelCurrent)
    {
        var levels = assets.Content.LevelManager.LevelsSo.Length;
        if ((uint)levelCurrent >= (uint)levels)
            throw new ArgumentOutOfRangeException(nameof(levelCurrent), levelCurrent, $"Levels go from 0 to {levels - 1}.");
        Level.LevelCurrent = levelCurrent;
        GameState.State = StateMode.InGame;
        Time.TimeScale = 1f;
        Physics2D.SimulationMode = SimulationMode2D.Script;
        runtime.Scenes.Define(GameSceneIndex, "Game", _ => GameSceneBuilder.Build(assets, levelContent));
        runtime.Scenes.LoadScene(GameSceneIndex);
    }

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
