using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Startup;

/// <summary>
/// The game's entry: defines the scenes by build index and starts the boot scene. The boot scene is built here;
/// the menu and game layers register their scenes' builders in <see cref="SceneBuilders"/> before the start.
/// </summary>
/// <example>
/// <code>
/// GameBoot.SceneBuilders.Register(SceneIndex.Menu, "Menu", MenuScene.Build);
/// GameBoot.SceneBuilders.Register(SceneIndex.Game, "Game", GameScene.Build);
/// GameBoot.Start(runtime, services);
/// </code>
/// </example>
public static class GameBoot
{
    /// <summary>Builders of every scene but the boot scene.</summary>
    public static SceneBuilders SceneBuilders { get; } = new();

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
        runtime.Scenes.Define(SceneIndex.Bootstrap, BootstrapScene.Name, _ =>
        {
            if (overlaySprites is null) BootstrapScene.Build(load.Services);
            else BootstrapScene.Build(load, overlaySprites);
        });
        foreach (var (buildIndex, name, build) in SceneBuilders.All)
            runtime.Scenes.Define(buildIndex, name, scene => build(scene, load.Services));
    }

    /// <summary>Defines the scenes and loads the boot scene, whose bootstrap then loads the menu.</summary>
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

    private static void RequireBuilder(int buildIndex, string role)
    {
        if (!SceneBuilders.IsRegistered(buildIndex))
            throw new InvalidOperationException($"No builder is registered for the {role} scene (build index {buildIndex}); register one with GameBoot.SceneBuilders.Register before the start.");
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
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "The boot scene is built by GameBoot itself.");
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(build);
        _builders[buildIndex] = (name, build);
    }

    public bool IsRegistered(int buildIndex) => _builders.ContainsKey(buildIndex);

    /// <summary>Forgets every builder (a test's fresh start).</summary>
    public void Clear() => _builders.Clear();

    internal IEnumerable<(int BuildIndex, string Name, Action<Scene, GameServices> Build)> All
    {
        get
        {
            foreach (var (index, (name, build)) in _builders) yield return (index, name, build);
        }
    }
}
