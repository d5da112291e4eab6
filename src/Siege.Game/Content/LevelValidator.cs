/*
 * Checks authored map appearance records and level records, reporting a broken rule through
 * Require with the file and a "$"-rooted path to the value. Maps is static because its rules need
 * only the records themselves, while Level compares a level with the kind counts and block overlap
 * checker stored at construction. Level runs the two size limits first, then the indexes, shapes,
 * placement and view, handing some rules to BlockOverlaps, LevelViewRules and LevelPlacementRules.
 * Later steps index arrays by values tested earlier, so the order of the checks matters.
 */
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Content;

/// <summary>The rules of the per-map appearance records and of each level record against the kinds it names.</summary>
internal sealed class LevelValidator
{
    public const int MaxCharacters = 8;

    /// <summary>Blocks, enemies, tanks, balloons, collectables and grass together; the busiest shipped level holds a tenth of it.</summary>
    public const int MaxPieces = 400;

    /// <summary>
    /// Levels name a kind by its index, so for most kinds the count alone is enough to test a
    /// reference.
    /// </summary>
    private readonly int _blockKinds;
    /// <summary>
    /// Built once from the block kinds themselves, since the overlap rule needs more than their
    /// count, and reused by each Level call.
    /// </summary>
    private readonly BlockOverlaps _blockOverlaps;
    private readonly int _enemyKinds;
    private readonly int _balloonKinds;
    private readonly int _collectableKinds;
    private readonly int _grassKinds;

    public LevelValidator(BlocksSo[] blockKinds, int enemyKinds, int balloonKinds, int collectableKinds, int grassKinds)
    {
        _blockKinds = blockKinds.Length;
        _blockOverlaps = new BlockOverlaps(blockKinds);
        _enemyKinds = enemyKinds;
        _balloonKinds = balloonKinds;
        _collectableKinds = collectableKinds;
        _grassKinds = grassKinds;
    }

    /// <summary>
    /// An empty array is reported at the root path "$", since there is no record to point to.
    /// </summary>
    public static void Maps(DataMapsLevels[] maps, string file)
    {
        Require(maps.Length > 0, file, "$", "expected at least one map appearance record");
        for (var m = 0; m < maps.Length; m++)
        {
            var map = maps[m];
            Profile(map.SpriteShapeMap, file, $"$[{m}].SpriteShapeMap");
            Profile(map.SpriteShapeBaseMap, file, $"$[{m}].SpriteShapeBaseMap");
            var env = map.EnvironmentMap;
            var at = $"$[{m}].EnvironmentMap";
            // The pattern includes both ends and also refuses NaN, which fails any range
            // comparison.
            Require(env.HeightOffset is >= 0f and <= 1f, file, $"{at}.HeightOffset", $"expected a value within 0..1, found {env.HeightOffset}");
            if (env.TypeParticles == TypeParticles.ParticleLeaf)
                Require(env.SpriteParticle is not null, file, $"{at}.SpriteParticle", "the leaf effect needs a particle sprite");
            // Equal bounds pass and give a constant, so 2 and 2 is accepted while 0 and 2 or 3 and
            // 2 is refused.
            Require(env.MinMaxCurve.Min > 0f && env.MinMaxCurve.Min <= env.MinMaxCurve.Max, file, $"{at}.MinMaxCurve",
                $"expected 0 < Min <= Max, found Min {env.MinMaxCurve.Min} and Max {env.MinMaxCurve.Max}");
        }
    }

    public void Level(LevelDataSo level, DataMapsLevels map, string file)
    {
        // This total spans six lists, while CheckSize below applies its own lower limit of 140 to
        // blocks, tanks and balloons only. For example, 100 blocks, 30 tanks and 20 balloons make
        // 150 pieces, which passes here and is refused there.
        var pieces = level.DataLevelsBlocks.Length + level.DataLevelsEnemies.Length + level.DataLevelsTanksExplosives.Length
            + level.DataLevelsBalloons.Length + level.DataLevelsCollectables.Length + level.DataLevelsGrassInteractive.Length;
        Require(pieces <= MaxPieces, file, "$", $"the level holds {pieces} pieces: at most {MaxPieces}");
        LevelViewRules.CheckSize(level, file);
        var blocks = level.DataLevelsBlocks;
        for (var i = 0; i < blocks.Length; i++)
        {
            RequireIndex(blocks[i].IndexType, _blockKinds, file, $"$.DataLevelsBlocks[{i}].IndexType", "block kinds");
            var hinge = blocks[i].HingeFrictionRigidbody;
            // A negative value means no hinge, so the two hinge rules are skipped. Zero is a real
            // reference to the first block. The bound is the whole block list, so a block may name
            // one that comes later.
            if (hinge < 0) continue;
            RequireIndex(hinge, blocks.Length, file, $"$.DataLevelsBlocks[{i}].HingeFrictionRigidbody", "the level's blocks (negative for none)");
            Require(hinge != i, file, $"$.DataLevelsBlocks[{i}].HingeFrictionRigidbody", "a block cannot be hinged to itself");
        }
        // Runs after the loop so that each block's IndexType has been checked against the block
        // kinds the overlap checker was built from.
        _blockOverlaps.Check(blocks, file);
        for (var i = 0; i < level.DataLevelsEnemies.Length; i++)
            RequireIndex(level.DataLevelsEnemies[i].Type, _enemyKinds, file, $"$.DataLevelsEnemies[{i}].Type", "enemy kinds");
        for (var i = 0; i < level.DataLevelsBalloons.Length; i++)
            RequireIndex(level.DataLevelsBalloons[i].Type, _balloonKinds, file, $"$.DataLevelsBalloons[{i}].Type", "balloon kinds");
        for (var i = 0; i < level.DataLevelsCollectables.Length; i++)
            RequireIndex(level.DataLevelsCollectables[i].Type, _collectableKinds, file, $"$.DataLevelsCollectables[{i}].Type", "collectable kinds");
        // The in-level counter has a slot per pick-up and no more.
        Require(level.DataLevelsCollectables.Length <= MenuUICollectables.MaxCollectables, file, "$.DataLevelsCollectables",
            $"at most {MenuUICollectables.MaxCollectables} pick-ups, found {level.DataLevelsCollectables.Length}");
        for (var i = 0; i < level.DataLevelsGrassInteractive.Length; i++)
            RequireIndex(level.DataLevelsGrassInteractive[i].Type, _grassKinds, file, $"$.DataLevelsGrassInteractive[{i}].Type", "grass kinds");
        for (var i = 0; i < level.DataLevelEdgeCollider2DPoints.Length; i++)
        {
            // FindFault returns null for usable points, otherwise a phrase that completes the
            // message begun with "an edge collider".
            var fault = EdgeCollider2D.FindFault(level.DataLevelEdgeCollider2DPoints[i].ColliderEdges);
            Require(fault is null, file, $"$.DataLevelEdgeCollider2DPoints[{i}].ColliderEdges", $"an edge collider {fault}");
        }
        // A null list is accepted and means no shapes to check. Sprite indexes are bounded by the
        // edge sprites of SpriteShapeMap, not of SpriteShapeBaseMap, so the caller must pass the
        // map this level is meant for.
        if (level.DataLevelSpriteShapes is { } shapes)
            for (var i = 0; i < shapes.Length; i++)
                Shape(shapes[i], map.SpriteShapeMap.SpriteShape.EdgeSprites.Length, file, $"$.DataLevelSpriteShapes[{i}]");
        RequireCount(level.DataLevelCharacter, 1, MaxCharacters, file, "$.DataLevelCharacter", "characters");
        // The last enemy's death is the only way a level is won.
        Require(level.DataLevelsEnemies.Length > 0, file, "$.DataLevelsEnemies", "a level needs at least one enemy, or it can never be won");
        LevelPlacementRules.Check(level, file);
        LevelViewRules.CheckView(level, file);
        // Both ends are excluded because a perspective view degenerates there: the tangent of half
        // the angle is 0 at 0 degrees and unbounded at 180. CheckView measures against the
        // camera's widest view, so it does not depend on this value.
        Require(level.SizeCamera is > 0f and < 180f, file, "$.SizeCamera", $"expected a field of view in degrees between 0 and 180, found {level.SizeCamera}");
    }

    /// <summary>
    /// Positions sets the number of points, and the other arrays are read alongside it by the same
    /// index.
    /// </summary>
    private static void Shape(DataLevelSpriteShapes shape, int edgeSprites, string file, string at)
    {
        var n = shape.Positions.Length;
        Parallel(shape.ShapeTangentMode.Length, n, file, $"{at}.ShapeTangentMode");
        Parallel(shape.LeftTangent.Length, n, file, $"{at}.LeftTangent");
        Parallel(shape.RightTangent.Length, n, file, $"{at}.RightTangent");
        Parallel(shape.IndexSprite.Length, n, file, $"{at}.IndexSprite");
        // Relies on the length check of IndexSprite just above, or the read could run past its
        // end. Entries beyond the last point are not examined.
        for (var j = 0; j < n; j++)
            RequireIndex(shape.IndexSprite[j], edgeSprites, file, $"{at}.IndexSprite[{j}]", "edge sprites of the map's terrain profile");
    }

    /// <summary>
    /// Longer arrays are allowed: with 4 points, 4 or 5 entries pass and 3 are refused.
    /// </summary>
    private static void Parallel(int length, int points, string file, string path) =>
        Require(length >= points, file, path, $"expected at least {points} entries, one per point of Positions, found {length}");

    /// <summary>
    /// At least one edge sprite is needed because shapes choose theirs by index, and an empty list
    /// would leave no valid index. The density rules then depend on the profile's mode: only the
    /// values that mode uses are checked.
    /// </summary>
    private static void Profile(DataSpriteShapeMaps profile, string file, string at)
    {
        Require(profile.SpriteShape.EdgeSprites.Length > 0, file, $"{at}.SpriteShape.EdgeSprites", "expected at least one edge sprite");
        if (profile.EnableRandomFillPixelsPerUnit)
        {
            Require(profile.Min is >= 25 and <= 100, file, $"{at}.min", $"expected a density within 25..100, found {profile.Min}");
            Require(profile.Max is >= 25 and <= 100, file, $"{at}.max", $"expected a density within 25..100, found {profile.Max}");
            // With an exclusive upper bound, equal values would leave an empty range: 50 and 50 is
            // refused, while 50 and 51 passes.
            Require(profile.Min < profile.Max, file, $"{at}.max", $"the upper bound is exclusive and must exceed min {profile.Min}, found {profile.Max}");
        }
        else
        {
            Require(profile.FillPixelsPerUnitSpriteShape > 0, file, $"{at}.fillPixelsPerUnitSpriteShape", $"expected a density above 0, found {profile.FillPixelsPerUnitSpriteShape}");
        }
    }
}
