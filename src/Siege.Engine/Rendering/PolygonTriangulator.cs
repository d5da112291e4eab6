/*
 * Cuts a simple 2D outline into triangles by repeatedly removing a convex corner that contains no
 * other vertex. Triangulate orders the indices counter-clockwise by the sign of SignedArea, then
 * shrinks that ring using Cross and IsEar until three remain. The triples index the caller's
 * points, which stay unchanged.
 */
using System.Numerics;

namespace Siege.Engine;

/// <summary>Ear clipping of a simple polygon into counter-clockwise triangles.</summary>
internal static class PolygonTriangulator
{
    private const float Epsilon = 1e-7f;

    /// <summary>
    /// Appends index triples of <paramref name="points"/> to <paramref name="triangles"/>. Works for either winding;
    /// stops early (leaving part unfilled) rather than looping if the outline crosses itself.
    /// </summary>
    public static void Triangulate(ReadOnlySpan<Vector2> points, List<int> triangles)
    {
        var n = points.Length;
        if (n < 3) return;
        var ring = new List<int>(n);
        var ccw = SignedArea(points) >= 0f;
        // Clockwise input is walked backwards (3, 2, 1, 0 for four points), so a positive cross
        // below means a convex corner.
        for (var i = 0; i < n; i++) ring.Add(ccw ? i : n - 1 - i);

        var guard = 0;
        while (ring.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < ring.Count; i++)
            {
                var prev = ring[(i + ring.Count - 1) % ring.Count];
                var cur = ring[i];
                var next = ring[(i + 1) % ring.Count];
                var cross = Cross(points[cur] - points[prev], points[next] - points[cur]);
                if (MathF.Abs(cross) <= Epsilon)
                {
                    // A vertex on a straight run (or a zero-width spike) adds no area: drop it.
                    ring.RemoveAt(i);
                    clipped = true;
                    break;
                }
                if (cross < 0f || !IsEar(points, ring, prev, cur, next)) continue;
                triangles.Add(prev);
                triangles.Add(cur);
                triangles.Add(next);
                ring.RemoveAt(i);
                clipped = true;
                break;
            }
            // Another pass would test the same ring and fail again, so stop and keep the triangles
            // already added.
            if (!clipped) return;
        }
        if (ring.Count == 3 && Cross(points[ring[1]] - points[ring[0]], points[ring[2]] - points[ring[1]]) > Epsilon)
        {
            triangles.Add(ring[0]);
            triangles.Add(ring[1]);
            triangles.Add(ring[2]);
        }
    }

    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        // Shoelace sum, with j trailing i and starting at the last point to close the outline. A
        // counter-clockwise unit square sums to 2, giving 1; clockwise gives -1.
        var area = 0f;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            area += points[j].X * points[i].Y - points[i].X * points[j].Y;
        return area * 0.5f;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> points, List<int> ring, int prev, int cur, int next)
    {
        var a = points[prev];
        var b = points[cur];
        var c = points[next];
        foreach (var index in ring)
        {
            if (index == prev || index == cur || index == next) continue;
            var p = points[index];
            // A different index at a corner's exact position would pass the inclusive triangle
            // test and block the ear.
            if (p == a || p == b || p == c) continue;
            if (InTriangle(p, a, b, c)) return false;
        }
        return true;
    }

    /// <summary>
    /// Needs a, b, c counter-clockwise; points on an edge count as inside.
    /// </summary>
    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= -Epsilon && Cross(c - b, p - b) >= -Epsilon && Cross(a - c, p - c) >= -Epsilon;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
