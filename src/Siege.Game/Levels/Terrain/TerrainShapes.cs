using System.Runtime.CompilerServices;
using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>The spline renderer's look for each authored terrain profile, made once per profile and shared by every shape that uses it.</summary>
internal static class TerrainShapes
{
    /// <summary>Outline pieces turned further than this from facing up (sides, undersides) get no grass edge.</summary>
    public const float EdgeMaxAngle = 50f;

    private static readonly ConditionalWeakTable<TerrainProfile, SpriteShapeProfile> Profiles = new();

    public static SpriteShapeProfile Profile(TerrainProfile terrain) => Profiles.GetValue(terrain, static t =>
    {
        var profile = new SpriteShapeProfile { FillSprite = t.FillSprite, EdgeMaxAngle = EdgeMaxAngle, EdgePivot = 0.5f };
        foreach (var edge in t.EdgeSprites) profile.EdgeSprites.Add(edge);
        return profile;
    });

    /// <summary>Gives <paramref name="shape"/> the profile and a fill density of <paramref name="map"/>.</summary>
    public static void ApplyLook(SpriteShapeRenderer shape, DataSpriteShapeMaps map)
    {
        shape.Profile = Profile(map.SpriteShape);
        shape.FillPixelsPerUnit = map.GetFillPixelsPerUnit();
    }
}
