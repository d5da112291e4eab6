using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.LevelInterface;
using Siege.Game.Replays;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// Builds the game scene: the camera rig with its ground anchor, the pools, the level lifecycle controller, the
/// in-level interface with its <see cref="MenuUIController"/> and the level's replays. The creation steps run in execution order when the
/// build returns: the interface controller publishes its Instance, then the lifecycle controller builds the level
/// named by <see cref="Level.LevelCurrent"/>.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>Height of the bottom edge of the view: a strip of ground below the levels' surface at y = −7.</summary>
    public const float GroundLine = -8.5f;

    /// <summary>Name of the scene object carrying the <see cref="GameController"/>.</summary>
    public const string GameControllerName = "GameController";

    /// <summary>Registers the templates of the shooter's side and of the level pieces, before the content loads.</summary>
    public static void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets, ILevelContent? levelContent)
    {
        CharacterTemplates.Register(templates, assets);
        HondaTemplates.Register(templates, assets);
        levelContent?.RegisterTemplates(templates, assets);
    }

    /// <summary>
    /// Creates the scene's objects. <paramref name="transitions"/> is the scene-transition overlay (the interface's UI
    /// input switch, the way to the menu scene with build index <paramref name="menuSceneIndex"/>, and the host of
    /// the routines that outlive the in-level controller's stops).
    /// </summary>
    public static void Build(GameSceneAssets assets, ILevelContent? levelContent, ISceneTransitions transitions, int menuSceneIndex)
    {
        var content = assets.Content;
        Layers.ApplyCollisionMatrix();

        var rig = new SceneObject("Camera Rig");
        rig.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = new SceneObject("Main Camera", rig.Transform).AddComponent(new Camera { BackgroundColor = Color.FromBytes(150, 210, 245) });
        var anchor = new SceneObject("Camera Anchor").Transform;
        anchor.LocalPosition = new Vector3(0f, GroundLine, 0f);
        var cameraController = rig.AddComponent(new CameraController(camera, anchor, content.LevelManager));

        var characters = new PoolCharactersSo(content.Pools, content.LevelManager, content.Characters);
        var honda = new PoolHondaSo(content.LevelManager, content.Skins, characters);
        var level = levelContent?.CreatePools(assets, transitions.RoutineHost) ?? new LevelContentPools();
        var pools = new PoolBaseSo[level.Pools.Count + 1];
        pools[0] = characters;
        for (var i = 0; i < level.Pools.Count; i++) pools[i + 1] = level.Pools[i];

        var controller = new SceneObject(GameControllerName).AddComponent(new GameController(new GameControllerSettings
        {
            DissolveSprite = content.GetMaterialProperty(GameSceneNames.DissolveSprites),
            DissolveBalloon = content.GetMaterialProperty(GameSceneNames.DissolveBalloons),
            DissolveGrassInteractive = content.GetMaterialProperty(GameSceneNames.DissolveGrass),
            DissolveBrokenBlock = content.GetMaterialProperty(GameSceneNames.DissolveBlockPieces),
            PoolsObjectsSo = new PoolsObjectsSo(pools),
            PoolSpriteShapes = level.PoolSpriteShapes,
            PoolGrassInteractiveSo = level.PoolGrassInteractiveSo,
            PoolEdgeColliders2D = level.PoolEdgeColliders2D,
            PoolHonda = honda,
            Environment = level.Environment,
        }));

        var ui = InLevelUiBuilder.Build(new InLevelUiContext
        {
            Art = assets.Sprites,
            LevelManager = content.LevelManager,
            PassBattle = assets.PassBattle,
            Assets = assets.UiAssets,
            GameController = controller,
            Transitions = transitions,
            MenuSceneIndex = menuSceneIndex,
            PoolCharacters = characters,
            PoolHonda = honda,
        });
        new SceneObject("LevelReplays").AddComponent(new LevelReplays(ui, controller, characters, honda, new LevelSolutionBook(content.Folder)));
        var trace = new SceneObject("FlightTrace");
        var marks = trace.AddComponent(new MarkRenderer(FlightTrace.MaxMarks) { Sprite = assets.Sprites.Get("trajectory_dot"), SortingOrder = SortingOrders.FlightMarks });
        trace.AddComponent(new FlightTrace(characters, controller, marks));
        cameraController.KeepSlingshotClearOf(ui.MenuUIPanelPowers.PanelRectPowers);
    }
}
