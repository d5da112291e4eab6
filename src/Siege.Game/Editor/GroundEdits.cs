using System.Numerics;
using Siege.Game.Characters;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// The ground as the builder shapes it: the top line of the level's terrain, point by point from the left edge to the
/// right, which the shape and the collision line are made from again after each change. Levels whose terrain is not
/// one such shape keep it as it is and cannot have it reshaped.
/// </summary>
public static class GroundEdits
{
    /// <summary>Closest two ground points may come along x.</summary>
    public const float MinGap = 0.5f;

    /// <summary>The ground line's points, left to right; null when the terrain is not one editable shape.</summary>
    public static List<TerrainPoint>? Profile(LevelDataSo level)
    {
        if (level.DataLevelSpriteShapes is not [var shape] || shape.Positions.Length < 4) return null;
        var p = shape.Positions;
        if (p[^1] != new Vector3(Terrain.Left, Terrain.Bottom, 0f) || p[^2] != new Vector3(Terrain.Right, Terrain.Bottom, 0f)) return null;
        var points = new List<TerrainPoint>(p.Length - 2);
        for (var i = 0; i < p.Length - 2; i++)
            points.Add(new TerrainPoint(p[i].X, p[i].Y, shape.ShapeTangentMode[i] == TerrainTangentMode.Continuous));
        return points[0].X == Terrain.Left && points[^1].X == Terrain.Right ? points : null;
    }

    /// <summary>The level with its terrain shape and collision line made from <paramref name="points"/>.</summary>
    public static LevelDataSo WithProfile(LevelDataSo level, IReadOnlyList<TerrainPoint> points)
    {
        var terrain = Terrain.Profile("edited");
        foreach (var p in points)
        {
            if (p.Smooth) terrain.Smooth(p.X, p.Y);
            else terrain.Corner(p.X, p.Y);
        }
        return LevelRecords.With(level, shapes: [terrain.Shape()], edges: [terrain.Collider()]);
    }

    /// <summary>Moves point <paramref name="index"/>; the end points keep to the level's edges, the others stay between their neighbours.</summary>
    public static LevelDataSo MovePoint(LevelDataSo level, int index, Vector2 to)
    {
        var points = Profile(level) ?? throw NotEditable();
        var x = index == 0 ? Terrain.Left
            : index == points.Count - 1 ? Terrain.Right
            : Math.Clamp(to.X, points[index - 1].X + MinGap, points[index + 1].X - MinGap);
        points[index] = points[index] with { X = x, Y = to.Y };
        return WithProfile(level, points);
    }

    /// <summary>Height of the ground line at <paramref name="x"/>, as the collider meets it; null when the terrain is not editable.</summary>
    public static float? HeightAt(LevelDataSo level, float x)
    {
        if (Profile(level) is not { } points) return null;
        var terrain = Terrain.Profile("edited");
        foreach (var p in points)
        {
            if (p.Smooth) terrain.Smooth(p.X, p.Y);
            else terrain.Corner(p.X, p.Y);
        }
        return terrain.HeightAt(x);
    }

    /// <summary>Adds a point on the ground line at <paramref name="x"/>; its index, or −1 when too close to another.</summary>
    public static (LevelDataSo Level, int Index) AddPoint(LevelDataSo level, float x)
    {
        var points = Profile(level) ?? throw NotEditable();
        var at = points.FindIndex(p => p.X > x);
        if (at <= 0 || x - points[at - 1].X < MinGap || points[at].X - x < MinGap) return (level, -1);
        var a = points[at - 1];
        var b = points[at];
        var y = a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
        points.Insert(at, new TerrainPoint(x, y, false));
        return (WithProfile(level, points), at);
    }

    /// <summary>Removes a point between the ends (the ends always stay).</summary>
    public static LevelDataSo RemovePoint(LevelDataSo level, int index)
    {
        var points = Profile(level) ?? throw NotEditable();
        if (index <= 0 || index >= points.Count - 1) return level;
        points.RemoveAt(index);
        return WithProfile(level, points);
    }

    /// <summary>Rounds a point's corner or makes it sharp again.</summary>
    public static LevelDataSo ToggleSmooth(LevelDataSo level, int index)
    {
        var points = Profile(level) ?? throw NotEditable();
        points[index] = points[index] with { Smooth = !points[index].Smooth };
        return WithProfile(level, points);
    }

    /// <summary>An empty level on flat ground: the slingshot at its usual place with three characters, and nothing else.</summary>
    public static LevelDataSo Empty()
    {
        var flat = Terrain.Flat();
        var level = new LevelDataSo
        {
            DataLevelsBlocks = [],
            DataLevelsEnemies = [],
            DataLevelsTanksExplosives = [],
            DataLevelsBalloons = [],
            DataLevelsCollectables = [],
            DataLevelsGrassInteractive = [],
            DataLevelEdgeCollider2DPoints = [flat.Collider()],
            DataLevelSpriteShapes = [flat.Shape()],
            DataLevelCharacter = [],
            SizeCamera = 100f,
            PositionHonda = new Vector3(-14f, Terrain.FlatGround, 0f),
            SpriteTutorial = null,
            PositionSpriteTutorial = Vector2.Zero,
            PositionHand = Vector2.Zero,
        };
        return PieceEdits.SetQueue(level, [TypeCharacter.BirdYellow, TypeCharacter.BirdYellow, TypeCharacter.BirdYellow]);
    }

    private static InvalidOperationException NotEditable() => new("This level's terrain is not one ground line the editor can reshape.");
}
