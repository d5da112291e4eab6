using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>Everything one level contains. Every list is present (possibly empty) except the terrain shapes.</summary>
public sealed class LevelDataSo
{
    public required DataLevelBlocks[] DataLevelsBlocks { get; init; }

    /// <summary>The enemies; the length is the level's enemy total.</summary>
    public required DataLevelEnemies[] DataLevelsEnemies { get; init; }

    public required DataLevelTanksExplosives[] DataLevelsTanksExplosives { get; init; }

    public required DataLevelBalloons[] DataLevelsBalloons { get; init; }

    /// <summary>Entry k is collectable slot k of the level.</summary>
    public required DataLevelCollectables[] DataLevelsCollectables { get; init; }

    public required DataLevelGrassInteractive[] DataLevelsGrassInteractive { get; init; }

    public required DataLevelEdgeCollider2DPoints[] DataLevelEdgeCollider2DPoints { get; init; }

    /// <summary>Terrain shapes; absent means the level places none.</summary>
    public DataLevelSpriteShapes[]? DataLevelSpriteShapes { get; init; }

    /// <summary>One to eight characters; they fly from the last entry to the first.</summary>
    public required DataLevelCharacter[] DataLevelCharacter { get; init; }

    /// <summary>Camera field of view in degrees.</summary>
    public required float SizeCamera { get; init; }

    /// <summary>World position of the slingshot; its x also anchors the camera framing.</summary>
    public required Vector3 PositionHonda { get; init; }

    /// <summary>Tutorial picture; none means the level has no tutorial.</summary>
    public required Sprite? SpriteTutorial { get; init; }

    public required Vector2 PositionSpriteTutorial { get; init; }

    public required Vector2 PositionHand { get; init; }
}
