using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// Opens the game scene straight at a level, without the boot and menu scenes: registers the templates, loads the
/// content, the battle pass, the interface's assets and the four save records, starts the audio manager, and builds
/// the scene. Used by the desktop's --level, the gameplay tests and the level benchmark.
/// </summary>
public static class GameSceneBoot
{
    /// <summary>Build index of the game scene.</summary>
    public const int GameSceneIndex = SceneIndex.Game;

    public static GameSceneAssets Load(Runtime runtime, ArtLibrary art, SoundLibrary sounds, ILevelContent? levelContent, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folder = contentFolder ?? ContentFolder.Default;
        var soundSource = LibrarySources.Sounds(sounds);
        var assets = GameScene.Prepare(runtime.Templates, LibrarySources.Sprites(art), soundSource, levelContent);
        assets.Content = ContentRegistry.Load(folder, new ContentSources
        {
            Sprites = assets.Sprites,
            Clips = soundSource,
            Templates = runtime.Templates,
            Tweens = new ProgressTweener(),
        });
        assets.PassBattle = PassBattleSoReader.Read(Path.Combine(folder, "pass", "passbattle.json"));
        assets.UiAssets = InLevelUiAssets.Load(folder, assets.Sprites, assets.Content.LevelManager, assets.PassBattle);
        Tween.SetCapacity(SingletonController.TweenCapacity, SingletonController.SequenceCapacity);
        LoadSaveRecords(assets, SaveSettings.Load(Path.Combine(folder, "save.json")));
        if (!AudioManager.HasInstance) AudioManager.Load(folder, soundSource).Init();
        return assets;
    }

    /// <summary>
    /// Defines the game scene and loads it at <paramref name="levelCurrent"/>, with the physics paused as a level change
    /// leaves it. The interface's Exit closes the game: this run has no menu scene.
    /// </summary>
    public static void Open(Runtime runtime, GameSceneAssets assets, ILevelContent? levelContent, int levelCurrent)
    {
        var levels = assets.Content.LevelManager.LevelsSo.Length;
        if ((uint)levelCurrent >= (uint)levels)
            throw new ArgumentOutOfRangeException(nameof(levelCurrent), levelCurrent, $"Levels go from 0 to {levels - 1}.");
        Level.LevelCurrent = levelCurrent;
        GameState.State = StateMode.InGame;
        Time.TimeScale = 1f;
        Physics2D.SimulationMode = SimulationMode2D.Script;
        GameSettings.LoadAndApply(runtime.StorageNotices.Output);
        GameControls.Install();
        var transitions = new LevelBootTransitions();
        runtime.Scenes.Define(GameSceneIndex, "Game", _ => GameSceneBuilder.Build(assets, levelContent, transitions, SceneIndex.Menu));
        runtime.Scenes.LoadScene(GameSceneIndex);
    }

    private static void LoadSaveRecords(GameSceneAssets assets, SaveSettings settings)
    {
        var skins = assets.Content.Skins.GetDataSkins;
        var skinKeys = new string[skins.Length];
        for (var i = 0; i < skins.Length; i++) skinKeys[i] = skins[i].Key;
        var levels = assets.Content.LevelManager.LevelsSo;
        var collectables = new int[levels.Length];
        for (var i = 0; i < levels.Length; i++) collectables[i] = levels[i].DataLevelsCollectables.Length;
        new SaveDataMain(settings).LoadData();
        new SaveDataGame(settings, assets.PassBattle, skinKeys).LoadData();
        new SaveDataLevels(settings, collectables).LoadData();
        new SaveDataSkins(settings).LoadData();
    }
}
