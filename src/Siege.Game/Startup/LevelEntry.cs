using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Game.Startup;

/// <summary>
/// The game scene entered straight at a level, without the boot and menu scenes (the desktop's --level, the gameplay
/// tests, the level tools and benchmarks): loads as <see cref="StartupLoad"/> does, with the battle pass, the
/// interface's assets and the four save records, starts the audio manager, and builds the scene. The menu is entered
/// the other way: the launch's overlay opens it once the boot scene is set up.
/// </summary>
public static class LevelEntry
{
    /// <summary>Build index of the game scene.</summary>
    public const int GameSceneIndex = SceneIndex.Game;

    /// <summary>Loads everything the level needs, the pictures and sounds read from (or baked into) the cache folder.</summary>
    public static GameSceneAssets Load(Runtime runtime, ILevelContent? levelContent, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var (art, sounds) = StartupLoad.LoadLibraries(runtime.CacheFolder);
        return Load(runtime, art, sounds, levelContent, contentFolder);
    }

    public static GameSceneAssets Load(Runtime runtime, ArtLibrary art, SoundLibrary sounds, ILevelContent? levelContent, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var start = StartupLoad.LoadContent(runtime.Templates, art, sounds, levelContent, contentFolder);
        Tween.SetCapacity(SingletonController.TweenCapacity, SingletonController.SequenceCapacity);
        SaveRecordLoaders.For(start.Services).LoadAll();
        if (!AudioManager.HasInstance) start.Services.Audio.Init();
        return start.Game;
    }

    /// <summary>As <see cref="Open"/>, at a level that is not one of the maps' (a player's own), drawn with map <paramref name="map"/>'s look.</summary>
    public static void OpenOwn(Runtime runtime, GameSceneAssets assets, ILevelContent? levelContent, LevelDataSo level, int map)
    {
        var levels = LevelManagerSo.ForOwnLevel(level, assets.Content.LevelManager.GetDataMapsLevels[map], new OwnLevelPlay("own level"));
        Open(runtime, assets.WithLevels(levels), levelContent, 0);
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
        var transitions = new Transitions();
        runtime.Scenes.Define(GameSceneIndex, "Game", _ => GameSceneBuilder.Build(assets, levelContent, transitions, SceneIndex.Menu));
        runtime.Scenes.LoadScene(GameSceneIndex);
    }

    /// <summary>
    /// The transition overlay's part for this run: UI input is the runtime's event system, the long-lived routines run
    /// on a persistent host, and leaving for a scene that this run never defined closes the game instead.
    /// </summary>
    private sealed class Transitions : ISceneTransitions
    {
        private readonly RoutineHost _routineHost;

        public Transitions()
        {
            var holder = new SceneObject("Level Boot Routines");
            holder.DontDestroyOnLoad();
            _routineHost = holder.AddComponent<RoutineHost>();
        }

        public Behaviour RoutineHost => _routineHost;

        public void SetActiveEventSystem(bool enabled) => Runtime.Current.EventSystem.Enabled = enabled;

        public void Transition(int scene)
        {
            var runtime = Runtime.Current;
            if (runtime.Scenes.IsDefined(scene)) runtime.Scenes.LoadSceneAsync(scene);
            else runtime.App.Quit();
        }
    }
}
