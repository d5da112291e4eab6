using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;

namespace Siege.Game.Startup;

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
        var start = GameStartup.Load(runtime.Templates, art, sounds, levelContent, contentFolder);
        Tween.SetCapacity(SingletonController.TweenCapacity, SingletonController.SequenceCapacity);
        SaveRecordLoaders.For(start.Services).LoadAll();
        if (!AudioManager.HasInstance) start.Services.Audio.Init();
        return start.Game;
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
        GameControls.Install(GameSettings.ToggleFullscreen);
        var transitions = new LevelBootTransitions();
        runtime.Scenes.Define(GameSceneIndex, "Game", _ => GameSceneBuilder.Build(assets, levelContent, transitions, SceneIndex.Menu));
        runtime.Scenes.LoadScene(GameSceneIndex);
    }
}
