/*
 * Pairs the names and world sizes of small scenery and pick-up sprites with the SkiaSharp code
 * that paints them. Recipes yields its entries one by one as the caller enumerates, and painting
 * happens when an entry's callback is given a canvas. The drawing methods work in fixed pixel
 * coordinates and layer shapes from back to front, so the order of calls decides what hides what.
 * Shading and outlines come from Ink, some parts from CharacterArt, and the grass wholly from
 * GrassArt.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Balloons, the explosive tank, the collectables with their glow and the grass tufts.</summary>
internal static class PropArt
{
    /// <summary>
    /// The position in this array becomes the number in the recipe name, so reordering recolours
    /// existing names and a fourth entry would add balloon_3.
    /// </summary>
    private static readonly SKColor[] BalloonColours = { Ink.Rgb(0xF2423A), Ink.Rgb(0x3E92F2), Ink.Rgb(0xFFC634) };

    /// <summary>
    /// The coordinates in the drawing methods fit a scale of 128 pixels per world unit: the glow is
    /// 1.8 units wide, and 1.8 * 128 / 2 gives the 115.2 that Glow uses as its centre. Changing a
    /// size here means moving the coordinates and pivots to match.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        // Balloons pivot at the centre of the balloon itself, not of the canvas with its string.
        for (var n = 0; n < BalloonColours.Length; n++)
        {
            var colour = BalloonColours[n];
            yield return SpriteRecipe.World($"balloon_{n}", 0.9f, 1.6f, c => Balloon(c, colour, n)).WithPivotAt(57.5f, 62f);
        }
        yield return SpriteRecipe.World("tank", 1f, 1.3f, Tank);
        yield return SpriteRecipe.World("collectable_0", 0.95f, 0.62f, Candy);
        yield return SpriteRecipe.World("collectable_1", 0.72f, 0.8f, Strawberry);
        yield return SpriteRecipe.World("collectable_glow", 1.8f, 1.8f, Glow);
        yield return SpriteRecipe.World("grass_0", 1f, 0.55f, c => GrassArt.Tuft(c, 9, 0.95f, "grass_0")).WithPivotAt(64, 70);
        yield return SpriteRecipe.World("grass_1", 1.3f, 0.75f, c => GrassArt.Tuft(c, 13, 1f, "grass_1")).WithPivotAt(83, 96);
        yield return SpriteRecipe.World("grass_2", 0.8f, 0.45f, GrassArt.Clover).WithPivotAt(51, 58);
    }

    /// <summary>
    /// String, knot and body are painted in that order, so the knot hides the string's start at y
    /// 124, and the body, which reaches down to 118, hides the knot's top at 116. The variant feeds
    /// nothing but the seed that bends the string.
    /// </summary>
    private static void Balloon(SKCanvas c, SKColor colour, int variant)
    {
        const float cx = 57.5f;
        using var body = Ink.Path(pb =>
        {
            // Runs down the right side and back up the left, mirrored around cx, so a change to
            // one side needs its counterpart on the other.
            pb.MoveTo(cx, 8);
            pb.CubicTo(cx + 36, 8, cx + 50, 34, cx + 48, 62);
            pb.CubicTo(cx + 46, 92, cx + 20, 114, cx, 118);
            pb.CubicTo(cx - 20, 114, cx - 46, 92, cx - 48, 62);
            pb.CubicTo(cx - 50, 34, cx - 36, 8, cx, 8);
            pb.Close();
        });
        var rng = Ink.Seeded("balloon" + variant);
        using var stringPaint = Ink.Stroke(Ink.Rgb(0x5A4A40), 2.4f);
        using var line = Ink.Path(pb =>
        {
            pb.MoveTo(cx, 124);
            pb.CubicTo(cx - 12 + rng.Range(-3, 3), 146, cx + 14, 170, cx - 4, 200);
        });
        c.DrawPath(line, stringPaint);
        using var knot = Ink.Path(pb =>
        {
            pb.MoveTo(cx - 7, 127);
            pb.LineTo(cx + 7, 127);
            pb.LineTo(cx + 2, 116);
            pb.LineTo(cx - 2, 116);
            pb.Close();
        });
        CharacterArt.Part(c, knot, Ink.Darker(colour, 0.1f));
        Ink.Fill(c, body, Ink.Radial(new SKPoint(cx - 16, 40), 100, new[] { Ink.Lighter(colour, 0.45f), colour, Ink.Darker(colour, 0.35f) }, new[] { 0f, 0.45f, 1f }));
        Ink.InnerShadow(c, body, Ink.Alpha(Ink.Darker(colour, 0.6f), 0.5f), -6, -8, 6);
        // A broad soft sheen and a sharp window-like highlight: the rubber looks thin and shiny.
        Ink.Gloss(c, new SKRect(cx - 34, 20, cx - 8, 62), 0.45f, 5);
        using var spot = Ink.Path(pb =>
        {
            pb.MoveTo(cx - 26, 46);
            pb.QuadTo(cx - 28, 24, cx - 10, 20);
            pb.QuadTo(cx - 20, 30, cx - 20, 48);
            pb.Close();
        });
        Ink.Fill(c, spot, Ink.Alpha(SKColors.White, 0.85f));
        using var dot = Ink.Solid(Ink.Alpha(SKColors.White, 0.8f));
        c.DrawCircle(cx - 22, 58, 3, dot);
        Ink.Outline(c, body, 4.5f, Ink.OutlineOf(colour));
    }

    private static void Tank(SKCanvas c)
    {
        var red = Ink.Rgb(0xE23B2E);
        using var barrel = Ink.Path(pb =>
        {
            pb.MoveTo(20, 16);
            pb.LineTo(108, 16);
            // The control points at 122 and 6 make the sides bulge: halfway down, the curve
            // reaches 0.25 * 108 + 0.5 * 122 + 0.25 * 108 = 115, still inside the gradient's span
            // of 8 to 120.
            pb.QuadTo(122, 83, 108, 152);
            pb.LineTo(20, 152);
            pb.QuadTo(6, 83, 20, 16);
            pb.Close();
        });
        using var cylinder = Ink.Shaded(SKShader.CreateLinearGradient(new SKPoint(8, 0), new SKPoint(120, 0),
            new[] { Ink.Darker(red, 0.45f), red, Ink.Lighter(red, 0.35f), red, Ink.Darker(red, 0.5f) }, new[] { 0f, 0.25f, 0.38f, 0.62f, 1f }, SKShaderTileMode.Clamp));
        c.DrawPath(barrel, cylinder);
        c.Save();
        // The hoops are plain rectangles 128 pixels wide, and the clip cuts their ends to the
        // bulging barrel. It must be lifted before the lid is painted, which starts at y 8, above
        // the barrel's top at 16.
        c.ClipPath(barrel, SKClipOperation.Intersect, true);
        foreach (var y in new[] { 38f, 130f })
        {
            // The stops repeat those of the cylinder, so the bright strip runs at the same x over
            // body and hoops.
            using var hoop = Ink.Shaded(SKShader.CreateLinearGradient(new SKPoint(8, 0), new SKPoint(120, 0),
                new[] { Ink.Rgb(0x5A1410), Ink.Rgb(0xA82A20), Ink.Rgb(0xF08070), Ink.Rgb(0xA82A20), Ink.Rgb(0x4A100C) }, new[] { 0f, 0.25f, 0.38f, 0.62f, 1f }, SKShaderTileMode.Clamp));
            c.DrawRect(0, y - 7, 128, 14, hoop);
            using var edge = Ink.Stroke(Ink.Rgb(0x3A0A08), 2);
            c.DrawLine(0, y - 7, 128, y - 7, edge);
            c.DrawLine(0, y + 7, 128, y + 7, edge);
        }
        c.Restore();
        // Hazard mark: a yellow warning triangle with a black exclamation mark.
        using var sign = Ink.RoundedPolygon(new[] { new SKPoint(64, 54), new SKPoint(98, 114), new SKPoint(30, 114) }, 7);
        Ink.Fill(c, sign, Ink.Vertical(54, 114, Ink.Rgb(0xFFE45A), Ink.Rgb(0xF7B21A)));
        Ink.Outline(c, sign, 5, Ink.Rgb(0x1E1610));
        using var ink = Ink.Solid(Ink.Rgb(0x1E1610));
        using var bar = Ink.Path(pb =>
        {
            pb.MoveTo(60, 72);
            pb.LineTo(68, 72);
            pb.LineTo(66.5f, 97);
            pb.LineTo(61.5f, 97);
            pb.Close();
        });
        c.DrawPath(bar, ink);
        c.DrawCircle(64, 105, 4.2f, ink);
        using var top = Ink.Oval(new SKRect(20, 8, 108, 26));
        Ink.Fill(c, top, Ink.Vertical(8, 26, Ink.Rgb(0xB22A20), Ink.Rgb(0x7A1812)));
        Ink.Outline(c, top, 3.5f, Ink.Rgb(0x3A0A08));
        using var cap = Ink.Oval(new SKRect(70, 11, 88, 19));
        Ink.Fill(c, cap, Ink.Rgb(0xC8CED6));
        Ink.Outline(c, cap, 2, Ink.Rgb(0x2A2F34));
        Ink.Gloss(c, new SKRect(34, 24, 50, 148), 0.35f, 4);
        Ink.Outline(c, barrel, 5, Ink.Rgb(0x3A0A08));
    }

    private static void Candy(SKCanvas c)
    {
        var pink = Ink.Rgb(0xFF5A9A);
        foreach (var side in new[] { -1, 1 })
        {
            using var wrap = Ink.Path(pb =>
            {
                // The wrapper's inner point lies 22 from the centre, inside the ball's radius of
                // 26, so the ball painted afterwards covers the join. A side of -1 or 1 mirrors
                // the shape around x 60.5.
                var x = 60.5f + side * 22;
                pb.MoveTo(x, 40);
                pb.LineTo(60.5f + side * 56, 14);
                pb.QuadTo(60.5f + side * 50, 40, 60.5f + side * 56, 66);
                pb.Close();
            });
            CharacterArt.Part(c, wrap, Ink.Rgb(0xFFB3D0), 0.3f);
            using var pleat = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xC8306A), 0.7f), 2);
            c.DrawLine(60.5f + side * 34, 36, 60.5f + side * 50, 24, pleat);
            c.DrawLine(60.5f + side * 34, 44, 60.5f + side * 50, 56, pleat);
        }
        using var ball = Ink.Circle(60.5f, 40, 26);
        Ink.Body(c, ball, pink, 4, 0.6f, cc =>
        {
            using var swirl = Ink.Stroke(Ink.Alpha(SKColors.White, 0.9f), 6);
            using var path = Ink.Path(pb =>
            {
                // A spiral of about two turns in steps of 0.2 radians. Its radius passes the
                // ball's 26 at a = 24 / 2.1, about 11.4, so the last stretch of the path lies
                // beyond the ball's edge.
                for (var a = 0f; a < MathF.PI * 4.2f; a += 0.2f)
                {
                    var r = 2 + a * 2.1f;
                    var p = new SKPoint(60.5f + MathF.Cos(a) * r, 40 + MathF.Sin(a) * r);
                    if (a == 0) pb.MoveTo(p); else pb.LineTo(p);
                }
            });
            cc.DrawPath(path, swirl);
        });
    }

    private static void Strawberry(SKCanvas c)
    {
        const float cx = 46;
        using var berry = Ink.Path(pb =>
        {
            pb.MoveTo(cx, 100);
            pb.CubicTo(cx - 20, 92, cx - 42, 62, cx - 40, 44);
            pb.CubicTo(cx - 38, 26, cx - 18, 22, cx, 28);
            pb.CubicTo(cx + 18, 22, cx + 38, 26, cx + 40, 44);
            pb.CubicTo(cx + 42, 62, cx + 20, 92, cx, 100);
            pb.Close();
        });
        Ink.Body(c, berry, Ink.Rgb(0xF0302E), 4.5f, 0.6f, cc =>
        {
            using var seed = Ink.Solid(Ink.Rgb(0xFFE07A));
            using var pit = Ink.Solid(Ink.Alpha(Ink.Rgb(0x8A1010), 0.5f));
            for (var row = 0; row < 5; row++)
            for (var k = -3; k <= 3; k++)
            {
                // Seeds stand 11 apart and odd rows shift by half of that, which staggers them.
                // The grid is a plain block from x 13 to 84.5, not fitted to the berry's narrowing
                // lower end.
                var x = cx + k * 11 + (row % 2) * 5.5f;
                var y = 40 + row * 12;
                cc.DrawOval(new SKRect(x - 3, y - 2.2f, x + 3, y + 3.2f), pit);
                cc.DrawOval(new SKRect(x - 1.8f, y - 2.6f, x + 1.8f, y + 1.6f), seed);
            }
        });
        var green = Ink.Rgb(0x4CB83A);
        for (var i = 0; i < 5; i++)
        {
            // The angles run from 1.05 to 1.95 pi, over the top, because y grows downwards. With
            // the extra 8 pixels the middle leaf ends at y 27 - 12 + 8 = 23, above its root, while
            // the outer two droop to about 33.
            var a = MathF.PI * (1.05f + i * 0.225f);
            CharacterArt.Feather(c, new SKPoint(cx, 27), new SKPoint(cx + MathF.Cos(a) * 26, 27 + MathF.Sin(a) * 12 + 8), 11, green);
        }
        using var stem = Ink.Stroke(Ink.Rgb(0x2E7A22), 5);
        c.DrawLine(cx, 26, cx + 4, 8, stem);
    }

    private static void Glow(SKCanvas c)
    {
        const float cx = 115.2f;
        const float rays = 12;
        // One gradient centred on the canvas serves all the rays and reaches zero alpha at radius
        // cx, the distance to the canvas edge, so the rays fade out with no hard cut.
        using var rayPaint = Ink.Shaded(Ink.Radial(new SKPoint(cx, cx), cx, new[] { Ink.Alpha(Ink.Rgb(0xFFF6C0), 0.9f), Ink.Alpha(Ink.Rgb(0xFFD54A), 0.55f), Ink.Alpha(Ink.Rgb(0xFFB020), 0f) }, new[] { 0f, 0.45f, 1f }));
        rayPaint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        for (var i = 0; i < rays; i++)
        {
            var a0 = i * MathF.Tau / rays;
            // Half the angle of one ray: 30 degrees * 0.22 = 6.6, so a ray covers 13.2 degrees and
            // 16.8 stay empty before the next.
            var half = MathF.Tau / rays * 0.22f;
            using var ray = Ink.Path(pb => pb.AddPoly(new[]
            {
                new SKPoint(cx, cx),
                new SKPoint(cx + MathF.Cos(a0 - half) * cx, cx + MathF.Sin(a0 - half) * cx),
                new SKPoint(cx + MathF.Cos(a0 + half) * cx, cx + MathF.Sin(a0 + half) * cx),
            }, true));
            c.DrawPath(ray, rayPaint);
        }
        using var halo = Ink.Shaded(Ink.Radial(new SKPoint(cx, cx), cx * 0.6f, new[] { Ink.Alpha(SKColors.White, 0.95f), Ink.Alpha(Ink.Rgb(0xFFE27A), 0.6f), Ink.Alpha(Ink.Rgb(0xFFC030), 0f) }, new[] { 0f, 0.4f, 1f }));
        c.DrawCircle(cx, cx, cx * 0.6f, halo);
    }
}
