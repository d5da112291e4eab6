/*
 * Supplies the block sprites as recipes whose paint callbacks all lead to one routine. That
 * routine builds the shape's path, clips to it, lets the material fill it, adds the bevel and, for
 * damaged blocks, the cracks, then lifts the clip and inks the edge. Random detail comes from
 * generators seeded with the sprite's name, so a picture is the same on each bake and a block
 * keeps its grain when it cracks.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// A new member needs a row in the table below to get sprites, and is drawn as a rounded rectangle
/// unless Outline gives it a case.
/// </summary>
internal enum BlockShape { Square, Rect, Plank, Triangle, Circle, Small }

/// <summary>
/// Blocks of the seven materials in six shapes, each intact and cracked, and the riveted iron anchors that hold
/// still. A sprite is exactly the block's size in units,
/// so the renderer and the collider agree; the outline is drawn inside the edge.
/// </summary>
internal static class BlockArt
{
    /// <summary>
    /// Sizes are in world units, and the name becomes part of the sprite's name.
    /// </summary>
    private static readonly (BlockShape Shape, string Name, float Width, float Height)[] Shapes =
    {
        (BlockShape.Square, "square", 1f, 1f),
        (BlockShape.Rect, "rect", 2f, 1f),
        (BlockShape.Plank, "plank", 4f, 0.5f),
        (BlockShape.Triangle, "triangle", 1f, 1f),
        (BlockShape.Circle, "circle", 1f, 1f),
        (BlockShape.Small, "small", 0.5f, 0.5f),
    };

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var m = 0; m < BlockMaterials.All.Length; m++)
        {
            var material = BlockMaterials.All[m];
            foreach (var (shape, shapeName, w, h) in Shapes)
            {
                // The number is the material's index, so reordering the materials renames their
                // sprites. The callbacks run later, during the bake, and capture material rather
                // than m, because a for loop's variable is shared by all its passes and would have
                // moved on.
                var name = $"block_{m}_{shapeName}";
                yield return SpriteRecipe.World(name, w, h, c => Paint(c, material, shape, name, false));
                yield return SpriteRecipe.World(name + "_cracked", w, h, c => Paint(c, material, shape, name, true));
            }
        }
        // Anchors never crack: one picture each.
        foreach (var (shape, shapeName, w, h) in Shapes)
        {
            if (shape is not (BlockShape.Square or BlockShape.Rect or BlockShape.Plank)) continue;
            var name = $"block_anchor_{shapeName}";
            yield return SpriteRecipe.World(name, w, h, c => Paint(c, BlockMaterials.Anchor, shape, name, false));
        }
    }

    private static void Paint(SKCanvas canvas, BlockMaterial material, BlockShape shape, string name, bool cracked)
    {
        // The picture's size is taken from the canvas, so the canvas must be exactly as large as
        // the sprite. The baker ensures this by giving non-repeating recipes no margin.
        var size = canvas.DeviceClipBounds;
        var outline = shape is BlockShape.Small or BlockShape.Plank ? 3.5f : 5f;
        // A stroke straddles its path, so moving the path in by half the line's width keeps the
        // whole line in the picture: a width of 5 gives an inset of 2.5 and ink from 0 to 5.
        var inset = outline / 2f;
        var bounds = new SKRect(inset, inset, size.Width - inset, size.Height - inset);
        using var path = Outline(shape, bounds);
        // Intact and cracked share one seed so the crack lies over exactly the same grain.
        var rng = Ink.Seeded(name);

        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        material.Paint(canvas, shape, bounds, rng);
        Bevel(canvas, path, material, Math.Min(bounds.Width, bounds.Height));
        // Cracks have a seed of their own, so their pattern does not depend on how many numbers
        // the material used for its grain.
        if (cracked) Cracks(canvas, shape, bounds, material, Ink.Seeded(name + "_cracks"));
        canvas.Restore();
        // Must follow Restore: under the clip, the outer half of the line would be cut away.
        Ink.Outline(canvas, path, outline, material.Outline);
    }

    /// <summary>
    /// The caller owns the returned path and disposes it. Corners are rounded by 12% of the shorter
    /// side, so a 100 by 50 rectangle gets a radius of 6.
    /// </summary>
    public static SKPath Outline(BlockShape shape, SKRect r)
    {
        var corner = Math.Min(r.Width, r.Height) * 0.12f;
        return shape switch
        {
            BlockShape.Circle => Ink.Oval(r),
            BlockShape.Triangle => Ink.RoundedPolygon(new[] { new SKPoint(r.MidX, r.Top), new SKPoint(r.Right, r.Bottom), new SKPoint(r.Left, r.Bottom) }, corner * 0.8f),
            _ => Ink.RoundRect(r, corner),
        };
    }

    /// <summary>Light on the upper-left rim, shade on the lower-right: reads as a raised, chunky block.</summary>
    private static void Bevel(SKCanvas canvas, SKPath path, BlockMaterial material, float size)
    {
        var b = path.Bounds;
        // The stroke is centred on the edge and relies on the caller's clip to remove its outer
        // half. At size 100 it is 16 wide, of which 8 show.
        var width = Math.Max(6f, size * 0.16f);
        using var rim = Ink.Stroke(SKColors.White, width);
        rim.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            new[] { Ink.Alpha(material.Light, 0.9f), Ink.Alpha(material.Light, 0.1f), Ink.Alpha(material.Dark, 0.1f), Ink.Alpha(material.Dark, 0.8f) },
            new[] { 0f, 0.35f, 0.65f, 1f }, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, rim);
        Ink.InnerShadow(canvas, path, Ink.Alpha(material.Dark, 0.5f), -size * 0.03f, -size * 0.04f, size * 0.03f);
    }

    /// <summary>Jagged cracks running out from one or two impact points, with a lit lower lip so they read as cut in.</summary>
    private static void Cracks(SKCanvas canvas, BlockShape shape, SKRect r, BlockMaterial material, Random rng)
    {
        // Long shapes get two impacts, centred near 0.25 and 0.75 of the width; the others get one
        // between 0.35 and 0.65.
        var impacts = shape is BlockShape.Plank or BlockShape.Rect ? 2 : 1;
        var scale = Math.Min(r.Width, r.Height);
        // A plank's short side is its height, so the usual 0.62 would leave tiny cracks. Rays that
        // run past the edge are cut by the caller's clip.
        var reach = shape == BlockShape.Plank ? r.Height * 1.6f : scale * 0.62f;
        var width = shape is BlockShape.Small or BlockShape.Plank ? 2.4f : 3.4f;
        using var dark = Ink.Stroke(Ink.Alpha(material.Outline, 0.92f), width);
        using var lip = Ink.Stroke(Ink.Alpha(material.Light, 0.75f), width * 0.45f);
        using var dim = Ink.Solid(Ink.Alpha(material.Dark, 0.18f));
        canvas.DrawRect(r, dim);
        for (var i = 0; i < impacts; i++)
        {
            var centre = new SKPoint(
                r.Left + r.Width * (impacts == 1 ? rng.Range(0.35f, 0.65f) : (i + 0.5f) / impacts + rng.Range(-0.1f, 0.1f)),
                r.Top + r.Height * rng.Range(0.35f, 0.6f));
            using var crater = Ink.Star(centre.X, centre.Y, width * 2.6f, width * 1.1f, 5, rng.Range(0, 72));
            Ink.Fill(canvas, crater, Ink.Alpha(material.Outline, 0.85f));
            // Gives 4 or 5, as the upper bound is excluded. Rays are spaced evenly and then turned
            // by up to 0.35 radians; even with five, 1.26 apart, neighbours start at least 0.55
            // apart.
            var rays = rng.Next(4, 6);
            var start = rng.Range(0, MathF.Tau);
            for (var k = 0; k < rays; k++)
            {
                var angle = start + k * MathF.Tau / rays + rng.Range(-0.35f, 0.35f);
                using var crack = Jagged(centre, angle, reach * rng.Range(0.6f, 1f), scale * 0.1f, rng, out var branchFrom, out var branchAngle);
                // The light copy goes down first, shifted right and down, so the dark crack leaves
                // only a thin lit edge visible.
                canvas.Save();
                canvas.Translate(0.9f, 1.2f);
                canvas.DrawPath(crack, lip);
                canvas.Restore();
                canvas.DrawPath(crack, dark);
                // About 60% of the rays fork. The branch leaves from the ray's third point, turned
                // 0.7 radians to either side.
                if (rng.NextDouble() < 0.6)
                {
                    using var branch = Jagged(branchFrom, branchAngle + (rng.NextDouble() < 0.5 ? -0.7f : 0.7f), reach * 0.35f, scale * 0.08f, rng, out _, out _);
                    canvas.DrawPath(branch, dark);
                }
            }
        }
    }

    /// <summary>
    /// Walks in short random steps until the length is covered, overshooting by less than one step.
    /// The step must be positive or the loop does not end. The out values give the third point and
    /// its heading, or the start if the path is shorter, and the caller disposes the path.
    /// </summary>
    private static SKPath Jagged(SKPoint from, float angle, float length, float step, Random rng, out SKPoint middle, out float middleAngle)
    {
        var points = new List<SKPoint> { from };
        var p = from;
        var a = angle;
        var travelled = 0f;
        middle = from;
        middleAngle = angle;
        while (travelled < length)
        {
            a += rng.Range(-0.5f, 0.5f);
            // Limits the total drift, so a crack wanders but never curls back: from a heading of
            // 1.0, a turn to 1.9 is held at 1.6.
            a = angle + Math.Clamp(a - angle, -0.6f, 0.6f);
            var s = step * rng.Range(0.6f, 1.3f);
            p = new SKPoint(p.X + MathF.Cos(a) * s, p.Y + MathF.Sin(a) * s);
            points.Add(p);
            travelled += s;
            if (points.Count == 3)
            {
                middle = p;
                middleAngle = a;
            }
        }
        return Ink.Path(pb => pb.AddPoly(points.ToArray(), false));
    }
}
