/*
 * Turns a spline into the outline, fill mesh and textured edge strips of a sprite shape, all
 * written into the geometry object the caller passes in. Build runs the stages in a fixed order:
 * Sample flattens the curves into outline points, each tagged with its spline segment, then
 * BuildFill and BuildEdges read that outline. BuildEdges decides which outline pieces carry an
 * edge, computes one offset per point through Miter, and hands each unbroken run to EmitRun, which
 * cuts it into quads. The class keeps no state, and the later stages rely on neighbouring outline
 * points never coinciding.
 */
using System.Numerics;

namespace Siege.Engine;

/// <summary>Turns a spline and a profile into the fill triangles and edge quads of a sprite shape (pure geometry).</summary>
internal static class SplineTessellator
{
    /// <summary>
    /// Squared distance, so points closer than 0.00001 units count as one; BuildEdges divides by
    /// piece length and needs the gap.
    /// </summary>
    private const float MinStepSquared = 1e-10f;
    /// <summary>
    /// Longest corner offset, as a multiple of the plain one; it is reached when the outline turns
    /// by 120 degrees.
    /// </summary>
    private const float MaxMiter = 2f;

    /// <summary>
    /// Fewer than two points leave the geometry cleared. A null profile still yields an outline,
    /// sampled at 16 steps per curve, but no fill or edges.
    /// </summary>
    public static void Build(Spline spline, SpriteShapeProfile? profile, float fillPixelsPerUnit, SpriteShapeGeometry geometry)
    {
        geometry.Clear();
        if (spline.PointCount < 2) return;
        // Two points enclose no area, so such a spline is handled as open even when it is flagged
        // closed.
        var closed = !spline.IsOpenEnded && spline.PointCount >= 3;
        Sample(spline, closed, Math.Max(1, profile?.SplineDetail ?? 16), geometry);
        if (profile is null) return;
        var outline = geometry.Outline;
        if (closed && outline.Length >= 3 && profile.FillSprite is { } fill) BuildFill(outline, fill, fillPixelsPerUnit, geometry);
        if (profile.EdgeSprites.Count > 0 && outline.Length >= 2) BuildEdges(spline, profile, closed, geometry);
    }

    /// <summary>
    /// Walks each segment from its start and leaves out t = 1, because that point is the start of
    /// the next segment. With 4 steps the samples are t = 0, 0.25, 0.5 and 0.75.
    /// </summary>
    private static void Sample(Spline spline, bool closed, int detail, SpriteShapeGeometry geometry)
    {
        var n = spline.PointCount;
        var segments = closed ? n : n - 1;
        for (var s = 0; s < segments; s++)
        {
            var a = spline.GetPoint(s);
            var b = spline.GetPoint((s + 1) % n);
            var p0 = Flat(a.Position);
            var p3 = Flat(b.Position);
            var p1 = p0 + (a.Mode == ShapeTangentMode.Linear ? Vector2.Zero : Flat(a.RightTangent));
            var p2 = p3 + (b.Mode == ShapeTangentMode.Linear ? Vector2.Zero : Flat(b.LeftTangent));
            // With both handles on their end points the curve is a straight line, so its start
            // point alone describes it.
            var steps = p1 == p0 && p2 == p3 ? 1 : detail;
            for (var k = 0; k < steps; k++) Append(geometry, Bezier(p0, p1, p2, p3, (float)k / steps), s);
        }
        // An open line has no following segment to supply its end point, so it is added here under
        // the last segment's index.
        if (!closed) Append(geometry, Flat(spline.GetPoint(n - 1).Position), segments - 1);
        var outline = geometry.OutlineList;
        // Append compares only with the previous point, so the wrap from last to first needs its
        // own check. The segment list shrinks too, to stay parallel with the outline.
        if (closed && outline.Count > 1 && Vector2.DistanceSquared(outline[^1], outline[0]) < MinStepSquared)
        {
            outline.RemoveAt(outline.Count - 1);
            geometry.SegmentList.RemoveAt(geometry.SegmentList.Count - 1);
        }
    }

    /// <summary>
    /// Adds to both lists or to neither, so entry i of the segment list names the spline segment of
    /// outline point i.
    /// </summary>
    private static void Append(SpriteShapeGeometry geometry, Vector2 point, int segment)
    {
        var outline = geometry.OutlineList;
        if (outline.Count > 0 && Vector2.DistanceSquared(outline[^1], point) < MinStepSquared) return;
        outline.Add(point);
        geometry.SegmentList.Add(segment);
    }

    /// <summary>
    /// Cubic Bézier in Bernstein form: t = 0 gives p0, t = 1 gives p3, and at t = 0.5 the weights
    /// are 1/8, 3/8, 3/8, 1/8.
    /// </summary>
    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    private static void BuildFill(ReadOnlySpan<Vector2> outline, Sprite fill, float fillPixelsPerUnit, SpriteShapeGeometry geometry)
    {
        var density = fillPixelsPerUnit > 0f ? fillPixelsPerUnit : fill.PixelsPerUnit;
        // World size of one picture repeat: 256 pixels at a density of 128 cover 2 units, so a
        // point at x = 5 gets u = 2.5.
        var repeat = new Vector2(fill.Rect.Width, fill.Rect.Height) / density;
        foreach (var p in outline)
        {
            geometry.FillVerticesList.Add(p);
            geometry.FillUvsList.Add(p / repeat);
        }
        PolygonTriangulator.Triangulate(outline, geometry.FillIndicesList);
    }

    /// <summary>
    /// Piece i joins outline point i to the next; a closed outline has as many pieces as points, an
    /// open one has one fewer.
    /// </summary>
    private static void BuildEdges(Spline spline, SpriteShapeProfile profile, bool closed, SpriteShapeGeometry geometry)
    {
        var points = geometry.Outline;
        var segmentOf = geometry.OutlineSegments;
        var m = points.Length;
        var pieces = closed ? m : m - 1;
        // Outward is to the right of travel on a counter-clockwise outline, to the left on a clockwise one or an open line.
        var outwardRight = closed && PolygonTriangulator.SignedArea(points) > 0f;
        var normals = new Vector2[pieces];
        var lengths = new float[pieces];
        var edged = new bool[pieces];
        // Compares cosines instead of angles: a limit of 45 degrees needs a normal with Y of about
        // 0.707 or more. The small slack keeps pieces lying exactly on the limit, such as vertical
        // walls at 90 degrees.
        var cosLimit = MathF.Cos(Math.Clamp(profile.EdgeMaxAngle, 0f, 180f) * MathF.PI / 180f) - 1e-5f;
        for (var i = 0; i < pieces; i++)
        {
            var d = points[(i + 1) % m] - points[i];
            lengths[i] = d.Length();
            d /= lengths[i];
            normals[i] = outwardRight ? new Vector2(d.Y, -d.X) : new Vector2(-d.Y, d.X);
            var sprite = spline.GetSpriteIndex(segmentOf[i]);
            edged[i] = sprite >= 0 && sprite < profile.EdgeSprites.Count && normals[i].Y >= cosLimit;
        }

        var offsets = new Vector2[m];
        for (var j = 0; j < m; j++)
        {
            // Pieces meeting at point j; -1 marks the missing neighbour at either end of an open
            // line. On a closed outline point 0 follows the last piece.
            var before = closed || j > 0 ? (j + pieces - 1) % pieces : -1;
            var after = closed || j < m - 1 ? j % pieces : -1;
            offsets[j] = Miter(before >= 0 && edged[before] ? normals[before] : (Vector2?)null,
                after >= 0 && edged[after] ? normals[after] : (Vector2?)null,
                after >= 0 ? normals[after] : normals[before]);
        }

        var start = 0;
        while (start < pieces)
        {
            if (!edged[start]) { start++; continue; }
            // A run stops where the spline segment changes, since the next segment may use another
            // sprite.
            var end = start;
            while (end + 1 < pieces && edged[end + 1] && segmentOf[end + 1] == segmentOf[start]) end++;
            EmitRun(profile, profile.EdgeSprites[spline.GetSpriteIndex(segmentOf[start])], points, offsets, lengths, start, end, geometry);
            start = end + 1;
        }
    }

    /// <summary>
    /// Joins two unit normals so that both strips keep their full thickness at the corner: for a
    /// right-angle turn the offset is 1 / 0.707, about 1.41 long. A neighbour without an edge
    /// arrives as null, so the strip ends square to its own piece. Opposite normals have no usable
    /// sum and give the second one.
    /// </summary>
    private static Vector2 Miter(Vector2? before, Vector2? after, Vector2 fallback)
    {
        if (before is { } b && after is { } a)
        {
            var sum = a + b;
            if (sum.LengthSquared() < 1e-8f) return a;
            var miter = Vector2.Normalize(sum);
            return miter * MathF.Min(1f / MathF.Max(Vector2.Dot(miter, a), 1e-3f), MaxMiter);
        }
        return before ?? after ?? fallback;
    }

    private static void EmitRun(SpriteShapeProfile profile, Sprite sprite, ReadOnlySpan<Vector2> points, Vector2[] offsets,
        float[] lengths, int first, int last, SpriteShapeGeometry geometry)
    {
        var m = points.Length;
        var naturalHeight = sprite.Rect.Height / sprite.PixelsPerUnit;
        var height = profile.EdgeHeight > 0f ? profile.EdgeHeight : naturalHeight;
        // Width follows the height scale, which keeps the sprite's proportions.
        var width = sprite.Rect.Width / sprite.PixelsPerUnit * (height / naturalHeight);
        var runLength = 0f;
        for (var i = first; i <= last; i++) runLength += lengths[i];
        if (runLength <= 0f || width <= 0f) return;
        // A whole number of repeats per segment, stretched to fit, so no sprite is cut at a joint.
        var repeats = Math.Max(1, (int)MathF.Round(runLength / width));
        // A run of 10 units with a sprite 3 wide gets 3 repeats of about 3.33; a run shorter than
        // half a sprite still gets one, squeezed.
        var tile = runLength / repeats;
        var texture = sprite.Texture;
        var u0 = (float)sprite.Rect.X / texture.Width;
        var uSpan = (float)sprite.Rect.Width / texture.Width;
        var vTop = (float)sprite.Rect.Y / texture.Height;
        var vBottom = (float)(sprite.Rect.Y + sprite.Rect.Height) / texture.Height;
        // The pivot splits the height across the outline: 0 puts the whole strip outside, 1 puts
        // it all inside.
        var inside = height * Math.Clamp(profile.EdgePivot, 0f, 1f);
        var outside = height - inside;

        var travelled = 0f;
        var tileIndex = 0;
        for (var i = first; i <= last; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % m];
            var offA = offsets[i];
            var offB = offsets[(i + 1) % m];
            var length = lengths[i];
            var s0 = 0f;
            while (s0 < length - 1e-6f)
            {
                // Distance from the start of this piece to the end of the current repeat. With
                // repeats of 2 and two pieces of 3, the first piece is cut at 2 and the second at
                // 1, so the middle repeat bends around the joint.
                var boundary = (tileIndex + 1) * tile - travelled;
                var lastTile = tileIndex == repeats - 1;
                if (!lastTile && boundary <= s0 + 1e-6f)
                {
                    tileIndex++;
                    continue;
                }
                // The last repeat runs to the end of the piece whatever the boundary says, so
                // rounding cannot leave a gap or start an extra repeat.
                var s1 = lastTile ? length : MathF.Min(boundary, length);
                var f0 = (travelled + s0) / tile - tileIndex;
                var f1 = (travelled + s1) / tile - tileIndex;
                var t0 = s0 / length;
                var t1 = s1 / length;
                var p0 = Vector2.Lerp(a, b, t0);
                var p1 = Vector2.Lerp(a, b, t1);
                var o0 = Vector2.Lerp(offA, offB, t0);
                var o1 = Vector2.Lerp(offA, offB, t1);
                geometry.EdgeList.Add(new EdgeQuad
                {
                    InnerStart = p0 - o0 * inside,
                    InnerEnd = p1 - o1 * inside,
                    OuterEnd = p1 + o1 * outside,
                    OuterStart = p0 + o0 * outside,
                    UvInnerStart = new Vector2(u0 + uSpan * Math.Clamp(f0, 0f, 1f), vBottom),
                    UvOuterEnd = new Vector2(u0 + uSpan * Math.Clamp(f1, 0f, 1f), vTop),
                    Sprite = sprite,
                });
                s0 = s1;
            }
            travelled += length;
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
