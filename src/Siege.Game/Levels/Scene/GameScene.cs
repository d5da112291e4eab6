using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Startup;

namespace Siege.Game.Levels;

/// <summary>
/// The game scene in the game's own start (<see cref="GameLauncher"/>): <see cref="Prepare"/> registers the templates
/// before the content loads, <see cref="Register"/> hands the scene's builder to the launch, which builds it whenever
/// the menu (or Next Level) asks for <see cref="SceneIndex.Game"/>, at <see cref="Level.LevelCurrent"/>.
/// </summary>
/// <example>
/// <code>
/// var level = new GameLevelContent();
/// var game = GameScene.Prepare(templates, sprites, sounds, level);   // before ContentRegistry.Load(folder, sources with templates and a ProgressTweener)
/// GameScene.Register(game, level);
/// MenuScene.Register();
/// GameLauncher.Start(runtime, services);
/// </code>
/// </example>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>Registers the game scene's templates; the content loaded afterwards with <paramref name="templates"/> can name them.</summary>
    public static GameSceneAssets Prepare(TemplateRegistry templates, ISpriteSource sprites, ISoundSource sounds, ILevelContent? levelContent)
    {
        ArgumentNullException.ThrowIfNull(templates);
        var assets = new GameSceneAssets(sprites, sounds);
        GameSceneBuilder.RegisterTemplates(templates, assets, levelContent);
        return assets;
    }

    /// <summary>
    /// Makes <paramref name="assets"/> the builder of the game scene. At the first build it takes the content and the
    /// battle pass from the start-up's services and reads the interface's assets; the scene then runs under the real
    /// transition overlay and leaves for the menu scene.
    /// </summary>
    public static void Register(GameSceneAssets assets, ILevelContent? levelContent)
    {
        ArgumentNullException.ThrowIfNull(assets);
        Register(() => assets, levelContent);
    }

    /// <summary>As <see cref="Register(GameSceneAssets, ILevelContent)"/>, with the assets of a start-up load that may still be running.</summary>
    public static void Register(StartupLoad load, ILevelContent? levelContent)
    {
        ArgumentNullException.ThrowIfNull(load);
        Register(() => load.Game, levelContent);
    }

    private static void Register(Func<GameSceneAssets> assetsOf, ILevelContent? levelContent) =>
        GameLauncher.SceneBuilders.Register(SceneIndex.Game, Name, (_, services) =>
        {
            var assets = assetsOf();
            Complete(assets, services);
            GameSceneBuilder.Build(assets, levelContent, OverlayTransitions.Shared, SceneIndex.Menu);
        });

    private static void Complete(GameSceneAssets assets, GameServices services)
    {
        if (assets.IsComplete) return;
        assets.Content = services.Content;
        assets.PassBattle = services.PassBattle;
        assets.UiAssets = InLevelUiAssets.Load(services.Content.Folder, assets.Sprites, services.Content.LevelManager, services.PassBattle);
    }
}
