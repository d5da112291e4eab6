/*
 * Describes the effect sprites as recipes, each pairing a name and a size in world units with a
 * private method that paints the picture. Recipes itself paints nothing; it hands the methods over
 * as delegates, to be called with a canvas. The painters share no state and layer from back to
 * front, so moving a statement changes what covers what. Some place their shapes around Centre,
 * while others use fixed pixel positions that suit one canvas size, so a new size in Recipes calls
 * for a check of its painter.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// The trajectory dot, the tutorial hand, particle pictures, the skill ring and the skill projectiles.
/// Particles that the game tints (smoke, leaf, snow, feather, piece) are drawn in whites and greys.
/// </summary>
internal static class EffectArt
{
    /// <summary>
    /// Sizes are in units. At the 128 pixels per unit that EnemyArt's constants imply, the rain
    /// entry is 16 by 128 pixels and the bomb 128 square, which matches the coordinates in their
    /// painters.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.World("trajectory_dot", 0.26f, 0.26f, Dot);
        // The pivot lies in the tip of the index finger, whose rectangle runs from x 38 to 66
        // (middle 52) and starts at y 4. Move the finger in Hand and this point must follow.
        yield return SpriteRecipe.World("tutorial_hand", 1.25f, 1.25f, Hand).WithPivotAt(52, 8);
        yield return SpriteRecipe.World("particle_smoke", 0.75f, 0.75f, Smoke);
        yield return SpriteRecipe.World("particle_star", 0.5f, 0.5f, Star);
        yield return SpriteRecipe.World("particle_spark", 0.5f, 0.5f, Spark);
        yield return SpriteRecipe.World("particle_leaf", 0.44f, 0.44f, Leaf);
        yield return SpriteRecipe.World("particle_rain", 0.125f, 1f, Rain);
        yield return SpriteRecipe.World("particle_snow", 0.31f, 0.31f, Snow);
        yield return SpriteRecipe.World("particle_feather", 0.5f, 0.5f, Feather);
        yield return SpriteRecipe.World("particle_piece", 0.31f, 0.31f, Piece);
        yield return SpriteRecipe.World("particle_explosion", 1.25f, 1.25f, Explosion);
        yield return SpriteRecipe.World("effect_ring", 2f, 2f, Ring);
        yield return SpriteRecipe.World("skill_bomb", 1f, 1f, Bomb);
        yield return SpriteRecipe.World("skill_ball", 0.7f, 0.7f, Coconut);
    }

    /// <summary>
    /// Takes half the clip's width and height in device pixels and ignores its left and top. The
    /// result is the drawing centre only while the canvas has no transform and its clip starts at
    /// the origin, so painters call it first, before any clip is set.
    /// </summary>
    private static SKPoint Centre(SKCanvas c)
    {
        var b = c.DeviceClipBounds;
        return new SKPoint(b.Width / 2f, b.Height / 2f);
    }

    /// <summary>A warm light core in a thick dark rim: the rim reads on snow and white peaks, the core on a stormy sky.</summary>
    private static void Dot(SKCanvas c)
    {
        var p = Centre(c);
        using var rim = Ink.Circle(p.X, p.Y, 15);
        Ink.Fill(c, rim, Ink.Radial(p, 15, new[] { Ink.Rgb(0x2A2016), Ink.Rgb(0x1C140C) }));
        using var core = Ink.Circle(p.X, p.Y, 8.5f);
        // The highlight sits 3.9 pixels up and left of the middle, so the far edge of the core is
        // 3.9 + 8.5 = 12.4 pixels away, just past the gradient's radius of 12, and the whole
        // colour range shows.
        Ink.Fill(c, core, Ink.Radial(new SKPoint(p.X - 2.5f, p.Y - 3), 12, new[] { Ink.Rgb(0xFFFDF2), Ink.Rgb(0xFFF0C0), Ink.Rgb(0xFFD878) }));
    }

    private static void Hand(SKCanvas c)
    {
        var glove = Ink.Rgb(0xFBFBFB);
        var line = Ink.Rgb(0x2A2A30);
        using var cuff = Ink.RoundRect(new SKRect(70, 126, 140, 156), 10);
        using var index = Ink.RoundRect(new SKRect(38, 4, 66, 96), 14);
        using var palm = Ink.RoundRect(new SKRect(40, 62, 132, 140), 30);
        using var thumb = Ink.Path(pb =>
        {
            pb.MoveTo(46, 110);
            pb.QuadTo(14, 96, 22, 78);
            pb.QuadTo(34, 66, 58, 92);
            pb.Close();
        });
        // One gradient in canvas coordinates serves palm, thumb and finger, so the light runs on
        // across the three shapes instead of starting afresh in each.
        using var handPaint = Ink.Shaded(Ink.Radial(new SKPoint(60, 50), 130, new[] { SKColors.White, glove, Ink.Rgb(0xC9CDD6) }, new[] { 0f, 0.5f, 1f }));
        // All shadows go down before any part is filled; otherwise the shadow of a later part
        // would darken one already painted.
        foreach (var part in new[] { cuff, palm, thumb, index }) Ink.DropShadow(c, part, 3, 4, 3, 0.25f);
        Ink.Fill(c, cuff, Ink.Vertical(126, 156, Ink.Rgb(0x5AB0F0), Ink.Rgb(0x2A70C0)));
        Ink.Outline(c, cuff, 4, line);
        c.DrawPath(palm, handPaint);
        Ink.Outline(c, palm, 4, line);
        c.DrawPath(thumb, handPaint);
        Ink.Outline(c, thumb, 4, line);
        c.DrawPath(index, handPaint);
        Ink.Outline(c, index, 4, line);
        // Folded fingers: three knuckles across the palm.
        using var crease = Ink.Stroke(line, 3.5f);
        // Two lines are enough for three fingers: they split the palm to the right of the index
        // finger at x 84 and 104.
        foreach (var x in new[] { 84f, 104f })
            c.DrawLine(x, 70, x, 96, crease);
        using var nail = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x9AA0AC), 0.9f), 2.5f);
        c.DrawArc(new SKRect(44, 10, 60, 26), 200, 140, false, nail);
        Ink.Gloss(c, new SKRect(44, 20, 54, 60), 0.7f, 2);
    }

    private static void Smoke(SKCanvas c)
    {
        var p = Centre(c);
        var rng = Ink.Seeded("smoke");
        using var shadow = Ink.Blurred(Ink.Alpha(Ink.Rgb(0xB8BCC4), 0.8f), 3);
        using var puff = Ink.Shaded(Ink.Radial(new SKPoint(p.X - 10, p.Y - 14), 50, new[] { SKColors.White, Ink.Rgb(0xF0F1F4), Ink.Rgb(0xD4D8DE) }));
        puff.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        var blobs = new (float X, float Y, float R)[] { (-14, 6, 20), (12, 8, 19), (0, -10, 22), (-20, -8, 14), (20, -6, 14), (2, 14, 16) };
        // Two passes, so that no blob's shadow falls on a neighbour's puff. The shadow is shifted
        // by 2 and 3 pixels and the puff is 1 pixel smaller, which leaves a grey edge at the lower
        // right.
        foreach (var (x, y, r) in blobs) c.DrawCircle(p.X + x + 2, p.Y + y + 3, r, shadow);
        foreach (var (x, y, r) in blobs) c.DrawCircle(p.X + x + rng.Range(-1, 1), p.Y + y, r - 1, puff);
    }

    private static void Star(SKCanvas c)
    {
        var p = Centre(c);
        // Set 2 pixels low for balance: with one point up, a five-pointed star of radius 28
        // reaches 28 above its centre but only 28 * cos 36° = 22.7 below.
        using var star = Ink.Star(p.X, p.Y + 2, 28, 13, 5, 0);
        Ink.Body(c, star, Ink.Rgb(0xFFD23A), 3.5f, 0.7f);
    }

    private static void Spark(SKCanvas c)
    {
        var p = Centre(c);
        using var glow = Ink.Shaded(Ink.Radial(p, 30, new[] { Ink.Alpha(SKColors.White, 1f), Ink.Alpha(Ink.Rgb(0xFFE98A), 0.7f), Ink.Alpha(Ink.Rgb(0xFFB020), 0f) }, new[] { 0f, 0.3f, 1f }));
        c.DrawCircle(p, 30, glow);
        Ink.Glint(c, p.X, p.Y, 30, SKColors.White);
        using var small = Ink.Star(p.X, p.Y, 18, 3, 4, 45);
        Ink.Fill(c, small, Ink.Alpha(Ink.Rgb(0xFFF4C0), 0.9f));
    }

    private static void Leaf(SKCanvas c)
    {
        using var leaf = Ink.Path(pb =>
        {
            pb.MoveTo(8, 48);
            pb.CubicTo(6, 20, 26, 6, 50, 6);
            pb.CubicTo(50, 30, 34, 50, 8, 48);
            pb.Close();
        });
        Ink.Fill(c, leaf, Ink.Linear(new SKPoint(10, 46), new SKPoint(48, 8), Ink.Rgb(0xBDBDBD), SKColors.White));
        using var vein = Ink.Stroke(Ink.Rgb(0x8A8A8A), 2);
        c.DrawLine(8, 48, 44, 12, vein);
        using var side = Ink.Stroke(Ink.Rgb(0x9A9A9A), 1.4f);
        foreach (var t in new[] { 0.35f, 0.55f, 0.75f })
        {
            // Walks along the main vein from (8, 48) to (44, 12), so each pair of side veins
            // starts on it; t = 0.55 gives (27.8, 28.2).
            var x = 8 + 36 * t;
            var y = 48 - 36 * t;
            c.DrawLine(x, y, x - 6, y - 9, side);
            c.DrawLine(x, y, x + 9, y + 5, side);
        }
        Ink.Outline(c, leaf, 2.4f, Ink.Rgb(0x4A4A4A));
    }

    /// <summary>A long streak, faint at its tail and brightest at the falling head, so it reads as motion at speed.</summary>
    private static void Rain(SKCanvas c)
    {
        using var streak = Ink.Path(pb =>
        {
            pb.MoveTo(8, 4);
            pb.QuadTo(11, 70, 11.5f, 112);
            pb.QuadTo(11.5f, 124, 8, 124);
            pb.QuadTo(4.5f, 124, 4.5f, 112);
            pb.QuadTo(5, 70, 8, 4);
            pb.Close();
        });
        // The middle stop falls at y = 4 + 0.6 * 120 = 76, so more than half of the streak is
        // still fading in.
        Ink.Fill(c, streak, Ink.Vertical(4, 124, new[] { Ink.Alpha(SKColors.White, 0f), Ink.Alpha(Ink.Rgb(0xDCEEFF), 0.55f), Ink.Alpha(SKColors.White, 0.95f) },
            new[] { 0f, 0.6f, 1f }));
    }

    private static void Snow(SKCanvas c)
    {
        var p = Centre(c);
        using var glow = Ink.Blurred(Ink.Alpha(SKColors.White, 0.6f), 4);
        c.DrawCircle(p, 12, glow);
        using var arm = Ink.Stroke(SKColors.White, 3);
        using var twig = Ink.Stroke(SKColors.White, 2);
        for (var i = 0; i < 6; i++)
        {
            // Six arms 60 degrees apart. The twigs leave each arm 9 pixels out, turned 0.8 radians
            // (about 46 degrees) to either side.
            var a = i * MathF.PI / 3;
            var tip = new SKPoint(p.X + MathF.Cos(a) * 16, p.Y + MathF.Sin(a) * 16);
            c.DrawLine(p, tip, arm);
            var mid = new SKPoint(p.X + MathF.Cos(a) * 9, p.Y + MathF.Sin(a) * 9);
            c.DrawLine(mid, new SKPoint(mid.X + MathF.Cos(a + 0.8f) * 5, mid.Y + MathF.Sin(a + 0.8f) * 5), twig);
            c.DrawLine(mid, new SKPoint(mid.X + MathF.Cos(a - 0.8f) * 5, mid.Y + MathF.Sin(a - 0.8f) * 5), twig);
        }
        using var core = Ink.Solid(SKColors.White);
        c.DrawCircle(p, 3.5f, core);
    }

    private static void Feather(SKCanvas c)
    {
        using var vane = Ink.Path(pb =>
        {
            pb.MoveTo(10, 56);
            pb.CubicTo(8, 36, 26, 10, 56, 6);
            pb.CubicTo(54, 30, 34, 50, 10, 56);
            pb.Close();
        });
        Ink.Fill(c, vane, Ink.Linear(new SKPoint(12, 54), new SKPoint(54, 8), Ink.Rgb(0xD0D0D0), SKColors.White));
        using var barb = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xA8A8A8), 0.9f), 1.3f);
        // Gives seven pairs of barbs, t = 0.2 to 0.92. The limit of 0.95 lies well clear of both
        // 0.92 and the next step, 1.04, so float rounding cannot change the count. The t * 4 terms
        // shorten the barbs towards the tip.
        for (var t = 0.2f; t < 0.95f; t += 0.12f)
        {
            var x = 10 + 44 * t;
            var y = 56 - 48 * t;
            c.DrawLine(x, y, x - 8 + t * 4, y - 10, barb);
            c.DrawLine(x, y, x + 10, y + 6 - t * 4, barb);
        }
        using var shaft = Ink.Stroke(Ink.Rgb(0x8A8A8A), 2.4f);
        // Drawn after the barbs to cover their roots, and begun at (6, 60), outside the vane's
        // corner at (10, 56), so that a bare quill sticks out.
        c.DrawLine(6, 60, 52, 10, shaft);
        Ink.Outline(c, vane, 2.2f, Ink.Rgb(0x5A5A5A));
    }

    private static void Piece(SKCanvas c)
    {
        using var shard = Ink.RoundedPolygon(new[] { new SKPoint(6, 14), new SKPoint(26, 4), new SKPoint(36, 22), new SKPoint(22, 36), new SKPoint(8, 30) }, 3);
        Ink.Fill(c, shard, Ink.Linear(new SKPoint(6, 4), new SKPoint(36, 36), SKColors.White, Ink.Rgb(0xD8D8D8), Ink.Rgb(0x9C9C9C)));
        using var facet = Ink.Stroke(Ink.Alpha(SKColors.White, 0.9f), 2);
        c.DrawLine(10, 15, 25, 8, facet);
        Ink.Outline(c, shard, 2.4f, Ink.Rgb(0x4A4A4A));
    }

    private static void Explosion(SKCanvas c)
    {
        var p = Centre(c);
        var rng = Ink.Seeded("explosion");
        using var smoke = Ink.Blurred(Ink.Alpha(Ink.Rgb(0x5A4A44), 0.55f), 6);
        for (var i = 0; i < 8; i++)
        {
            // Puffs stand 45 degrees apart with at most 0.2 radians (11.5 degrees) of jitter, so
            // neighbours never swap places. They reach 46 + 20 = 66 pixels, as far as the star's
            // points, and show in the notches between them.
            var a = i * MathF.Tau / 8 + rng.Range(-0.2f, 0.2f);
            c.DrawCircle(p.X + MathF.Cos(a) * 46, p.Y + MathF.Sin(a) * 46, rng.Range(14, 20), smoke);
        }
        // The turn is drawn from the same generator as the smoke, so adding or moving an earlier
        // Range call also changes how both stars are turned.
        using var outer = Ink.Star(p.X, p.Y, 66, 44, 11, rng.Range(0, 30));
        Ink.Fill(c, outer, Ink.Radial(p, 66, new[] { Ink.Rgb(0xFFD23A), Ink.Rgb(0xFF8A1E), Ink.Rgb(0xE23B1E) }, new[] { 0.3f, 0.7f, 1f }));
        Ink.Outline(c, outer, 4, Ink.Rgb(0x7A1A0A));
        using var inner = Ink.Star(p.X, p.Y, 44, 28, 9, rng.Range(0, 40));
        Ink.Fill(c, inner, Ink.Radial(p, 44, new[] { SKColors.White, Ink.Rgb(0xFFF2A0), Ink.Rgb(0xFFC23A) }, new[] { 0f, 0.45f, 1f }));
        Ink.Gloss(c, new SKRect(p.X - 22, p.Y - 26, p.X + 6, p.Y - 8), 0.6f, 4);
    }

    private static void Ring(SKCanvas c)
    {
        var p = Centre(c);
        // Two transparent stops keep the middle clear out to 0.62 * 124 = 77 pixels. The band
        // peaks at 0.82 * 124 = 101.7, where the hard edge of radius 101 is drawn, so change the
        // two together.
        using var ring = Ink.Shaded(Ink.Radial(p, 124, new[] { Ink.Alpha(SKColors.White, 0f), Ink.Alpha(SKColors.White, 0f), Ink.Alpha(SKColors.White, 0.9f), Ink.Alpha(SKColors.White, 0.35f), Ink.Alpha(SKColors.White, 0f) }, new[] { 0f, 0.62f, 0.82f, 0.9f, 1f }));
        c.DrawCircle(p, 124, ring);
        using var edge = Ink.Stroke(Ink.Alpha(SKColors.White, 0.95f), 5);
        c.DrawCircle(p, 101, edge);
    }

    private static void Bomb(SKCanvas c)
    {
        // Sits 6 pixels below the middle of a 128-pixel canvas to make room for the fuse. Fuse,
        // cap and ball are painted in that order, each hiding the lower end of the one before.
        var p = new SKPoint(64, 70);
        using var fuse = Ink.Path(pb =>
        {
            pb.MoveTo(p.X + 18, p.Y - 44);
            pb.QuadTo(p.X + 30, p.Y - 62, p.X + 46, p.Y - 56);
        });
        Ink.Outline(c, fuse, 7, Ink.Line);
        Ink.Outline(c, fuse, 3.5f, Ink.Rgb(0xD8B27A));
        using var cap = Ink.RoundRect(new SKRect(p.X + 6, p.Y - 54, p.X + 30, p.Y - 38), 4);
        // Turns the cap about its own middle: x (6 + 30) / 2 = 18, y (-54 - 38) / 2 = -46. The
        // path itself is changed, so this must come before the fill and the outline.
        var tilt = SKMatrix.CreateRotationDegrees(30, p.X + 18, p.Y - 46);
        cap.Transform(in tilt);
        Ink.Fill(c, cap, Ink.Vertical(p.Y - 54, p.Y - 38, Ink.Rgb(0xB8C0CC), Ink.Rgb(0x5A6472)));
        Ink.Outline(c, cap, 3, Ink.Line);
        using var ball = Ink.Circle(p.X, p.Y, 51);
        Ink.Body(c, ball, Ink.Rgb(0x3A3E4A), 4.5f, 0.6f);
        // The spark must stay on the end point of the fuse curve, (p.X + 46, p.Y - 56).
        Ink.Glint(c, p.X + 46, p.Y - 56, 14, Ink.Rgb(0xFFE27A));
    }

    private static void Coconut(SKCanvas c)
    {
        var p = Centre(c);
        using var ball = Ink.Circle(p.X, p.Y, 38);
        var rng = Ink.Seeded("coconut");
        Ink.Body(c, ball, Ink.Rgb(0x7A4A2A), 4, 0.35f, cc =>
        {
            using var fibre = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x3E2414), 0.6f), 1.4f);
            for (var i = 0; i < 40; i++)
            {
                // Start points fill a square whose corners lie 51 pixels out, beyond the ball's
                // radius of 38, so this callback counts on Ink.Body to keep it inside the shape
                // and must draw on cc.
                var x = p.X + rng.Range(-36, 36);
                var y = p.Y + rng.Range(-36, 36);
                // Half a turn covers every slant, as a plain line looks the same from either end.
                var a = rng.Range(0, MathF.PI);
                cc.DrawLine(x, y, x + MathF.Cos(a) * 7, y + MathF.Sin(a) * 7, fibre);
            }
            using var eye = Ink.Solid(Ink.Rgb(0x2A160A));
            cc.DrawOval(new SKRect(p.X - 14, p.Y - 16, p.X - 4, p.Y - 6), eye);
            cc.DrawOval(new SKRect(p.X + 4, p.Y - 16, p.X + 14, p.Y - 6), eye);
            cc.DrawOval(new SKRect(p.X - 5, p.Y - 2, p.X + 5, p.Y + 8), eye);
        });
    }
}
