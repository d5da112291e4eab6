using System.Numerics;
using Siege.Game.Levels;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Content;

/// <summary>
/// Where a level may put things and how large: every placed object and terrain point inside the play area that
/// the limit zones close off, and enemy scales that the physics can take. Non-finite numbers never get this far:
/// the content reader refuses them.
/// </summary>
internal static class LevelPlacementRules
{
    /// <summary>Largest scale of an enemy on any axis; the biggest shipped enemies are drawn at 1.</summary>
    public const float MaxEnemyScale = 8f;

    /// <summary>Longest terrain tangent: a handle longer than the play area is wide only bends a shape out of view.</summary>
    public const float MaxTangent = 2f * LevelLimits.SideX;

    private static readonly string Area =
        $"x within {-LevelLimits.SideX}..{LevelLimits.SideX} and y within {LevelLimits.FloorY}..{LevelLimits.Top}, inside the level's limits";

    public static void Check(LevelDataSo level, string file)
    {
        for (var i = 0; i < level.DataLevelsBlocks.Length; i++)
            Inside(level.DataLevelsBlocks[i].Position, file, $"$.DataLevelsBlocks[{i}].Position");
        for (var i = 0; i < level.DataLevelsEnemies.Length; i++)
        {
            var enemy = level.DataLevelsEnemies[i];
            Inside(enemy.Position, file, $"$.DataLevelsEnemies[{i}].Position");
            var s = enemy.SizeEnemy;
            Require(InScale(s.X) && InScale(s.Y) && InScale(s.Z), file, $"$.DataLevelsEnemies[{i}].SizeEnemy",
                $"expected a scale above 0 and at most {MaxEnemyScale} on every axis, found ({s.X}, {s.Y}, {s.Z})");
        }
        for (var i = 0; i < level.DataLevelsTanksExplosives.Length; i++)
            Inside(level.DataLevelsTanksExplosives[i].Position, file, $"$.DataLevelsTanksExplosives[{i}].Position");
        for (var i = 0; i < level.DataLevelsBalloons.Length; i++)
            Inside(level.DataLevelsBalloons[i].Position, file, $"$.DataLevelsBalloons[{i}].Position");
        for (var i = 0; i < level.DataLevelsCollectables.Length; i++)
            Inside(level.DataLevelsCollectables[i].Position, file, $"$.DataLevelsCollectables[{i}].Position");
        for (var i = 0; i < level.DataLevelsGrassInteractive.Length; i++)
            Inside(level.DataLevelsGrassInteractive[i].Position, file, $"$.DataLevelsGrassInteractive[{i}].Position");
        for (var i = 0; i < level.DataLevelCharacter.Length; i++)
            Inside(level.DataLevelCharacter[i].Position, file, $"$.DataLevelCharacter[{i}].Position");
        Inside(level.PositionHonda, file, "$.PositionHonda");
        for (var i = 0; i < level.DataLevelEdgeCollider2DPoints.Length; i++)
        {
            var points = level.DataLevelEdgeCollider2DPoints[i].ColliderEdges;
            for (var j = 0; j < points.Length; j++)
                Inside(points[j], file, $"$.DataLevelEdgeCollider2DPoints[{i}].ColliderEdges[{j}]");
        }
        if (level.DataLevelSpriteShapes is { } shapes)
            for (var i = 0; i < shapes.Length; i++)
                Shape(shapes[i], file, $"$.DataLevelSpriteShapes[{i}]");
    }

    private static void Shape(DataLevelSpriteShapes shape, string file, string at)
    {
        for (var j = 0; j < shape.Positions.Length; j++)
            Inside(shape.Positions[j], file, $"{at}.Positions[{j}]");
        Tangents(shape.LeftTangent, file, $"{at}.LeftTangent");
        Tangents(shape.RightTangent, file, $"{at}.RightTangent");
    }

    private static void Tangents(Vector3[] tangents, string file, string at)
    {
        for (var j = 0; j < tangents.Length; j++)
        {
            var t = tangents[j];
            Require(new Vector2(t.X, t.Y).Length() <= MaxTangent, file, $"{at}[{j}]",
                $"expected a tangent no longer than {MaxTangent}, found ({t.X}, {t.Y})");
        }
    }

    private static bool InScale(float s) => s is > 0f and <= MaxEnemyScale;

    private static void Inside(Vector3 position, string file, string path) => Inside(new Vector2(position.X, position.Y), file, path);

    private static void Inside(Vector2 point, string file, string path) =>
        Require(LevelLimits.Contains(point), file, path, $"({point.X}, {point.Y}) is outside the play area: expected {Area}");
}
