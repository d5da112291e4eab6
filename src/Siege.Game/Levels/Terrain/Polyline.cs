using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>Distances to open polylines, in world units.</summary>
public static class Polyline
{
    /// <summary>Distance from <paramref name="p"/> to the nearest point of the open polyline <paramref name="line"/>.</summary>
    public static float DistanceTo(IReadOnlyList<Vector2> line, Vector2 p)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var a = line[i];
            var ab = line[i + 1] - a;
            var t = ab.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }
}
