/*
 * Builds new level and piece records from old ones, taking the parts passed in and carrying the
 * rest over. In the copying methods an optional argument left null means "keep the old value".
 * With does this for a whole level, the methods named after a piece do it for one entry, and New
 * makes an entry from nothing. An edit makes its entries first, puts them in a new array and hands
 * that to With.
 */
using System.Numerics;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>Copies of level records with some parts replaced: an edit never changes a record an undo step still holds.</summary>
internal static class LevelRecords
{
    /// <summary>
    /// Arrays that are not replaced are shared between the old and the new level, so writing into
    /// an element would change both; pass a new array instead. An empty array does replace the
    /// list, since only null keeps it. A property added to LevelDataSo has to be copied here too,
    /// or edits would not carry it over.
    /// </summary>
    public static LevelDataSo With(LevelDataSo level,
        DataLevelBlocks[]? blocks = null, DataLevelEnemies[]? enemies = null, DataLevelTanksExplosives[]? tanks = null,
        DataLevelBalloons[]? balloons = null, DataLevelCollectables[]? collectables = null, DataLevelGrassInteractive[]? grass = null,
        DataLevelEdgeCollider2DPoints[]? edges = null, DataLevelSpriteShapes[]? shapes = null, DataLevelCharacter[]? characters = null,
        Vector3? honda = null, float? sizeCamera = null) => new()
    {
        DataLevelsBlocks = blocks ?? level.DataLevelsBlocks,
        DataLevelsEnemies = enemies ?? level.DataLevelsEnemies,
        DataLevelsTanksExplosives = tanks ?? level.DataLevelsTanksExplosives,
        DataLevelsBalloons = balloons ?? level.DataLevelsBalloons,
        DataLevelsCollectables = collectables ?? level.DataLevelsCollectables,
        DataLevelsGrassInteractive = grass ?? level.DataLevelsGrassInteractive,
        DataLevelEdgeCollider2DPoints = edges ?? level.DataLevelEdgeCollider2DPoints,
        DataLevelSpriteShapes = shapes ?? level.DataLevelSpriteShapes,
        DataLevelCharacter = characters ?? level.DataLevelCharacter,
        SizeCamera = sizeCamera ?? level.SizeCamera,
        PositionHonda = honda ?? level.PositionHonda,
        SpriteTutorial = level.SpriteTutorial,
        PositionSpriteTutorial = level.PositionSpriteTutorial,
        PositionHand = level.PositionHand,
    };

    /// <summary>
    /// Tests are for null, not for zero or false: rotation 0 turns the block upright and pinned
    /// false unpins it. The block's type has no parameter and stays.
    /// </summary>
    public static DataLevelBlocks Block(DataLevelBlocks b, Vector3? position = null, float? rotation = null, int? hinge = null,
        bool? pinned = null, bool? frozen = null) => new()
    {
        Position = position ?? b.Position,
        RotationZ = rotation ?? b.RotationZ,
        IsKinematic = pinned ?? b.IsKinematic,
        IndexType = b.IndexType,
        FreezeRotationZ = frozen ?? b.FreezeRotationZ,
        HingeFrictionRigidbody = hinge ?? b.HingeFrictionRigidbody,
    };

    /// <summary>
    /// Size, type and the kinematic flag are carried over, so moving an enemy changes nothing else
    /// about it.
    /// </summary>
    public static DataLevelEnemies Enemy(DataLevelEnemies e, Vector3 position) =>
        new() { Position = position, SizeEnemy = e.SizeEnemy, Type = e.Type, IsKinematic = e.IsKinematic };

    public static DataLevelTanksExplosives Tank(DataLevelTanksExplosives t, Vector3? position = null, float? rotation = null) =>
        new() { Position = position ?? t.Position, RotationZ = rotation ?? t.RotationZ, IsKinematic = t.IsKinematic };

    public static DataLevelBalloons Balloon(DataLevelBalloons b, Vector3 position) => new() { Position = position, Type = b.Type };

    public static DataLevelCollectables Collectable(DataLevelCollectables c, Vector3 position) => new() { Position = position, Type = c.Type };

    public static DataLevelGrassInteractive Grass(DataLevelGrassInteractive g, Vector3? position = null, float? rotation = null) =>
        new() { Position = position ?? g.Position, RotationZ = rotation ?? g.RotationZ, Type = g.Type };

    /// <summary>A new piece of <paramref name="type"/> at <paramref name="at"/>, as the shipped levels write it.</summary>
    public static object New(PieceType type, Vector2 at)
    {
        // New pieces lie at z = 0.
        var p = new Vector3(at, 0f);
        // The entry's class depends on the kind, hence the object return: the caller casts it to
        // the element type of the matching list. Tanks have no type field, so type.Type is ignored
        // for them.
        return type.Kind switch
        {
            PieceKind.Block => new DataLevelBlocks { Position = p, RotationZ = 0f, IsKinematic = false, IndexType = type.Type, FreezeRotationZ = false, HingeFrictionRigidbody = -1 },
            PieceKind.Enemy => new DataLevelEnemies { Position = p, SizeEnemy = Vector3.One, Type = type.Type, IsKinematic = false },
            PieceKind.Tank => new DataLevelTanksExplosives { Position = p, RotationZ = 0f, IsKinematic = false },
            PieceKind.Balloon => new DataLevelBalloons { Position = p, Type = type.Type },
            PieceKind.Collectable => new DataLevelCollectables { Position = p, Type = type.Type },
            PieceKind.Grass => new DataLevelGrassInteractive { Position = p, RotationZ = 0f, Type = type.Type },
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }
}
