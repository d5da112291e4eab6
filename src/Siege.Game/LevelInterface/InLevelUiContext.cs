using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Slingshot;

namespace Siege.Game.LevelInterface;

/// <summary>What the game-scene builder hands <see cref="InLevelUiBuilder.Build"/>.</summary>
public sealed class InLevelUiContext
{
    /// <summary>The baked pictures (interface art and the tutorial hand).</summary>
    public required ISpriteSource Art { get; init; }

    public required LevelManagerSo LevelManager { get; init; }

    public required PassBattleSo PassBattle { get; init; }

    public required InLevelUiAssets Assets { get; init; }

    /// <summary>The level lifecycle controller that does the world side of the level commands.</summary>
    public required ILevelLifecycle GameController { get; init; }

    /// <summary>The persistent transition overlay: UI input switch, scene changes and the host of the results' routines.</summary>
    public required ISceneTransitions Transitions { get; init; }

    /// <summary>Build index of the menu scene, which Exit loads.</summary>
    public required int MenuSceneIndex { get; init; }

    /// <summary>The character queue, whose seated character the power-up strengthens; none in a scene without a level.</summary>
    public PoolCharactersSo? PoolCharacters { get; init; }

    /// <summary>The slingshot holder, whose seat tells whether a character is ready; none in a scene without a level.</summary>
    public PoolHondaSo? PoolHonda { get; init; }

    /// <summary>The world object the tutorial picture is placed under (its positions are local to it); the scene root when null.</summary>
    public Transform? TutorialParent { get; init; }

    /// <summary>Draw order of the interface canvas among the scene's canvases.</summary>
    public int CanvasSortOrder { get; init; } = 10;

    /// <summary>Sorting order of the tutorial picture among the world's sprites (above the level).</summary>
    public int TutorialSortingOrder { get; init; } = 200;
}
