using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Game.Menu;

namespace Siege.Game.Startup;

/// <summary>
/// The launch, first step of the start-up: defines the scenes by build index and loads the boot scene
/// (<see cref="BootScene"/>). The whole game starts with <see cref="Start(Runtime, string?)"/>: the boot scene opens
/// at once at the loading bar, its few pictures drawn and cached on their own, while the <see cref="StartupLoad"/>
/// goes on beneath it. The menu and game layers register their scenes' builders in <see cref="SceneBuilders"/> first.
/// </summary>
/// <example>
/// <code>
/// GameLauncher.SceneBuilders.Register(SceneIndex.Menu, "Menu", MenuScene.Build);
/// GameLauncher.SceneBuilders.Register(SceneIndex.Game, "Game", GameScene.Build);
/// GameLauncher.Start(runtime, services);
/// </code>
/// </example>
public static class GameLauncher
{
    /// <summary>Builders of every scene but the boot scene, in the running game.</summary>
    public static SceneBuilders SceneBuilders => RunState.Current.SceneBuilders;

    /// <summary>Starts the whole game, its content read from <paramref name="contentFolder"/> (the shipped one by default).</summary>
    public static void Start(Runtime runtime, string? contentFolder = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var folder = contentFolder ?? ContentFolder.Default;
        var cache = runtime.CacheFolder;
        var data = runtime.DataFolder;
        var templates = runtime.Templates;
        var level = new GameLevelContent();
        var load = StartupLoad.Run(() =>
        {
            OldDataFolderCache.Remove(data, cache);
            var (art, sounds) = StartupLoad.LoadLibraries(cache);
            var start = StartupLoad.LoadContent(templates, art, sounds, level, folder);
            // The bar is still up for a while: the host can take the pictures now and give up their bytes.
            runtime.Rendering.UploadAhead(art.Textures);
            return start;
        });
        MenuScene.Register();
        GameScene.Register(load, level);
        EditorScene.Register(() => load.Game, level);
        var overlay = ArtLibrary.Load(Path.Combine(cache, "overlay"), BootScene.OverlaySprites);
        Start(runtime, load, LibrarySources.Sprites(overlay));
    }

    /// <summary>Defines the scenes over <paramref name="services"/> loaded beforehand and loads the boot scene.</summary>
    public static void Start(Runtime runtime, GameServices services)
    {
        DefineScenes(runtime, services);
        runtime.Scenes.LoadScene(SceneIndex.Bootstrap);
    }

    /// <summary>As <see cref="Start(Runtime, GameServices)"/>, with the loading bar shown while <paramref name="load"/> runs.</summary>
    public static void Start(Runtime runtime, StartupLoad load, ISpriteSource overlaySprites)
    {
        ArgumentNullException.ThrowIfNull(overlaySprites);
        DefineScenes(runtime, load, overlaySprites);
        runtime.Scenes.LoadScene(SceneIndex.Bootstrap);
    }

    /// <summary>Defines the boot scene and every registered scene on <paramref name="runtime"/>.</summary>
    /// <exception cref="InvalidOperationException">The menu or the game scene has no builder.</exception>
    public static void DefineScenes(Runtime runtime, GameServices services) => DefineScenes(runtime, StartupLoad.Ready(services), null);

    /// <summary>
    /// Defines the scenes over a load that may still be running: the boot scene's overlay, drawn with
    /// <paramref name="overlaySprites"/>, shows the loading bar at once; the other scenes are built from the load's services.
    /// </summary>
    public static void DefineScenes(Runtime runtime, StartupLoad load, ISpriteSource? overlaySprites)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(load);
        RequireBuilder(SceneIndex.Menu, "menu");
        RequireBuilder(SceneIndex.Game, "game");
        runtime.Scenes.Define(SceneIndex.Bootstrap, BootScene.Name, _ =>
        {
            if (overlaySprites is null) BootScene.Build(load.Services);
            else BootScene.Build(load, overlaySprites);
        });
        foreach (var (buildIndex, name, build) in SceneBuilders.All)
            runtime.Scenes.Define(buildIndex, name, scene => build(scene, load.Services));
    }

    private static void RequireBuilder(int buildIndex, string role)
    {
        if (!SceneBuilders.IsRegistered(buildIndex))
            throw new InvalidOperationException($"No builder is registered for the {role} scene (build index {buildIndex}); register one with GameLauncher.SceneBuilders.Register before the start.");
    }
}

/// <summary>The scene builders by build index: a builder creates the scene's objects from the loaded services.</summary>
public sealed class SceneBuilders
{
    private readonly SortedDictionary<int, (string Name, Action<Scene, GameServices> Build)> _builders = new();

    /// <summary>Registers (or replaces) the builder of scene <paramref name="buildIndex"/>.</summary>
    public void Register(int buildIndex, string name, Action<Scene, GameServices> build)
    {
        if (buildIndex == SceneIndex.Bootstrap)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "The boot scene is built by the launch itself.");
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(build);
        _builders[buildIndex] = (name, build);
    }

    public bool IsRegistered(int buildIndex) => _builders.ContainsKey(buildIndex);

    /// <summary>Forgets every builder.</summary>
    public void Clear() => _builders.Clear();

    internal IEnumerable<(int BuildIndex, string Name, Action<Scene, GameServices> Build)> All
    {
        get
        {
            foreach (var (index, (name, build)) in _builders) yield return (index, name, build);
        }
    }
}
