/*
 * Compares the blocks of a level pair by pair and throws a ContentException at the first pair that
 * sinks too far into each other. Check has Outline turn each block into world-space corners, then
 * Depth measures a pair with the separating axis test, using Project for each outline's extent
 * along an axis. That test holds only for convex shapes, so a kind without a convex outline gets
 * an empty one and is passed over.
 */
using System.Numerics;
using Siege.Game.Levels;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Content;

/// <summary>
/// Refuses a level whose blocks are placed inside one another: the solver would shove them apart at the first step
/// and the structure would start by jumping. Shapes are compared as convex outlines (a circle as a fine polygon).
/// </summary>
internal sealed class BlockOverlaps
{
    /// <summary>Deeper than this, two placed blocks are an authoring error rather than a snug fit.</summary>
    public const float MaxDepth = 0.05f;

    private const int CircleSides = 24;

    private readonly BlocksSo[] _kinds;

    public BlockOverlaps(BlocksSo[] kinds) => _kinds = kinds;

    /// <summary>
    /// IndexType is used as an index into the kinds without a check, so it must be validated before
    /// this runs.
    /// </summary>
    public void Check(DataLevelBlocks[] blocks, string file)
    {
        var outlines = new Vector2[blocks.Length][];
        for (var i = 0; i < blocks.Length; i++)
            outlines[i] = Outline(_kinds[blocks[i].IndexType], blocks[i]);
        for (var i = 0; i < blocks.Length; i++)
            for (var j = i + 1; j < blocks.Length; j++)
            {
                // An empty outline stands for a concave polygon or a kind with no enabled
                // collider; its overlaps are not reported.
                if (outlines[i].Length < 3 || outlines[j].Length < 3) continue;
                var depth = Depth(outlines[i], outlines[j]);
                Require(depth <= MaxDepth, file, $"$.DataLevelsBlocks[{j}].Position",
                    $"block {j} overlaps block {i} by {depth:0.###} units (at most {MaxDepth} is a snug fit)");
            }
    }

    private static Vector2[] Outline(BlocksSo kind, DataLevelBlocks entry)
    {
        Vector2[] local;
        if (kind.BoxCollider)
        {
            // The edge radius widens the box on all sides: a 2 by 1 box with radius 0.1 gets half
            // extents 1.1 and 0.6. The corners stay square.
            var h = kind.BoxColliderSize * 0.5f + new Vector2(kind.EdgeRadius);
            local = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        }
        else if (kind.CircleCollider)
        {
            local = new Vector2[CircleSides];
            for (var k = 0; k < CircleSides; k++)
            {
                // CircleColliderSize serves as the radius. The corners lie on the circle, so the
                // sides cut inside it by up to 0.9% of the radius.
                var a = k * MathF.Tau / CircleSides;
                local[k] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * kind.CircleColliderSize;
            }
        }
        else if (kind.PolyCollider && IsConvex(kind.PolyColliderSize)) local = kind.PolyColliderSize;
        else return [];
        // The shape is turned about its own origin first and moved afterwards; the other order
        // would swing it around the world's origin.
        var rotation = Matrix3x2.CreateRotation(entry.RotationZ * MathF.PI / 180f);
        var at = new Vector2(entry.Position.X, entry.Position.Y);
        var world = new Vector2[local.Length];
        for (var k = 0; k < local.Length; k++) world[k] = Vector2.Transform(local[k], rotation) + at;
        return world;
    }

    /// <summary>How deep two convex outlines interpenetrate: the smallest overlap of their projections on any side's normal (0 when apart).</summary>
    private static float Depth(Vector2[] a, Vector2[] b)
    {
        // Two unit squares set 0.97 apart along x overlap by 0.03 on x and by 1 on y, so the depth
        // is 0.03 and the pair passes.
        var depth = float.MaxValue;
        foreach (var outline in (ReadOnlySpan<Vector2[]>)[a, b])
            for (var k = 0; k < outline.Length; k++)
            {
                var side = outline[(k + 1) % outline.Length] - outline[k];
                // Two equal neighbouring points give a side without direction, and normalizing it
                // would yield NaN.
                if (side.LengthSquared() < 1e-12f) continue;
                // The axis needs unit length so that the overlap comes out in world units,
                // comparable with MaxDepth.
                var axis = Vector2.Normalize(new Vector2(-side.Y, side.X));
                var (minA, maxA) = Project(a, axis);
                var (minB, maxB) = Project(b, axis);
                var overlap = MathF.Min(maxA, maxB) - MathF.Max(minA, minB);
                // A gap on a single axis proves the shapes apart, so the other axes need no look.
                // Merely touching counts as apart.
                if (overlap <= 0f) return 0f;
                depth = MathF.Min(depth, overlap);
            }
        return depth;
    }

    private static (float Min, float Max) Project(Vector2[] outline, Vector2 axis)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var p in outline)
        {
            var d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }

    /// <summary>
    /// Walks the corners and demands that they all turn the same way, clockwise or
    /// counterclockwise.
    /// </summary>
    private static bool IsConvex(Vector2[] points)
    {
        if (points.Length < 3) return false;
        var sign = 0;
        for (var k = 0; k < points.Length; k++)
        {
            var a = points[k];
            var b = points[(k + 1) % points.Length];
            var c = points[(k + 2) % points.Length];
            var cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            // A nearly straight corner has no clear direction, so it neither sets the sign nor
            // breaks it.
            if (MathF.Abs(cross) < 1e-9f) continue;
            var s = MathF.Sign(cross);
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return true;
    }
}
