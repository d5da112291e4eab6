/*
 * Paints three enemies from a table of looks, each giving colours, eye positions and three drawing
 * callbacks. Recipes turns every look into a body picture and two eye overlays, open and closed,
 * all on the same square canvas so that they line up when stacked. PaintBody runs the callbacks
 * around the body circle, while PaintEyes works from the eye list alone. Positions are offsets
 * from the canvas centre that P turns into pixels, with y growing downwards.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// The three enemy kinds, facing -x towards the slingshot: a horned imp, a helmeted brute and a one-eyed cyclops.
/// Body and eye overlays share one canvas and a centre pivot.
/// </summary>
internal static class EnemyArt
{
    /// <summary>Canvas side in pixels: 1.375 units, room for horns, helmet spike and antenna.</summary>
    public const int Canvas = 176;

    /// <summary>Body radius in pixels: a body 1 unit across.</summary>
    public const float Radius = 64f;

    /// <summary>
    /// The centre is at 88, so an offset beyond 88 either way leaves the canvas. Being a constant,
    /// it is ready when P runs inside the static initialiser of Looks.
    /// </summary>
    private const float C = Canvas / 2f;
    private const float Stroke = 5f;

    /// <summary>
    /// Behind is painted before the body and hidden where they overlap, Interior is handed to
    /// Ink.Body, and Front goes on top. PaintBody calls Behind and Front without a null check, so a
    /// look with nothing to add passes NoFeatures.
    /// </summary>
    private sealed record EnemyLook(SKColor Body, SKColor Brow, (SKPoint At, float Radius)[] Eyes, SKColor Sclera,
        Action<SKCanvas> Behind, Action<SKCanvas> Interior, Action<SKCanvas> Front);

    /// <summary>
    /// The position in this array becomes the number in the sprite name: 0 the imp, 1 the brute, 2
    /// the cyclops. Reordering the rows would give each name another picture.
    /// </summary>
    private static readonly EnemyLook[] Looks =
    {
        new(Ink.Rgb(0x9B62DE), Ink.Rgb(0x3A1466), new[] { (P(-24, -14), 15f), (P(6, -16), 13.5f) }, Ink.Rgb(0xFFF4B8), ImpBehind, ImpInterior, NoFeatures),
        new(Ink.Rgb(0xE8643E), Ink.Rgb(0x5A1A08), new[] { (P(-26, 4), 13.5f), (P(2, 2), 12f) }, SKColors.White, NoFeatures, BruteInterior, BruteFront),
        new(Ink.Rgb(0x36B8A0), Ink.Rgb(0x0E4A40), new[] { (P(-14, -12), 26f) }, SKColors.White, CyclopsBehind, CyclopsInterior, NoFeatures),
    };

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var n = 0; n < Looks.Length; n++)
        {
            // The local gives each lambda its own look. Had they used Looks[n], a paint call after
            // the loop would find n at 3, past the end of the array.
            var look = Looks[n];
            yield return new SpriteRecipe($"enemy_{n}", Canvas, Canvas, c => PaintBody(c, look));
            yield return new SpriteRecipe($"enemy_{n}_eyes_open", Canvas, Canvas, c => PaintEyes(c, look, true));
            yield return new SpriteRecipe($"enemy_{n}_eyes_closed", Canvas, Canvas, c => PaintEyes(c, look, false));
        }
    }

    private static void PaintBody(SKCanvas c, EnemyLook look)
    {
        look.Behind(c);
        using var body = Ink.Circle(C, C, Radius);
        Ink.Body(c, body, look.Body, Stroke, 0.5f, look.Interior);
        look.Front(c);
    }

    private static void PaintEyes(SKCanvas c, EnemyLook look, bool open)
    {
        foreach (var (p, r) in look.Eyes)
        {
            var rx = r * 0.88f;
            var ry = r * 1.04f;
            // Brows slope down towards the middle of the face: the inner end is the side nearer the centre line.
            var inner = look.Eyes.Length == 1 ? 0 : p.X < C - 8 ? 1 : -1;
            if (open)
            {
                // White, then pupil, then lid, then brow: the lid has to cover the top of both
                // white and pupil, and its colour, close to the body's, makes it pass for skin.
                // Pupils are moved towards -x, where the enemy looks.
                EyeArt.Sclera(c, p, rx, ry, look.Sclera);
                if (look.Eyes.Length == 1) Iris(c, new SKPoint(p.X - r * 0.28f, p.Y + r * 0.08f), r * 0.5f);
                else EyeArt.Pupil(c, new SKPoint(p.X - r * 0.3f, p.Y + r * 0.12f), r * 0.46f);
                // For a left eye of radius 15, the left end is 10.5 pixels above the eye's centre
                // and the right end 3.75, so the line drops towards the nose. The right eye
                // mirrors this.
                var a = new SKPoint(p.X - r, p.Y - r * (inner == 1 ? 0.7f : 0.25f));
                var b = new SKPoint(p.X + r, p.Y - r * (inner == -1 ? 0.7f : 0.25f));
                if (inner == 0) { a.Y = p.Y - r * 0.55f; b.Y = p.Y - r * 0.55f; }
                EyeArt.Lid(c, p, rx, ry, a, b, Ink.Darker(look.Body, 0.08f));
                EyeArt.Brow(c, a.X - r * 0.1f, a.Y - r * 0.45f, b.X + r * 0.1f, b.Y - r * 0.45f, inner == 0 ? r * 0.12f : 0, look.Brow, r * 0.36f);
            }
            else
            {
                using var lid = Ink.Path(pb =>
                {
                    pb.MoveTo(p.X - rx * 1.05f, p.Y);
                    // A quadratic curve reaches half way to its control point, so the closed lid
                    // sags by 0.275 of the radius, about 7 pixels for the cyclops.
                    pb.QuadTo(p.X, p.Y + r * 0.55f, p.X + rx * 1.05f, p.Y);
                });
                Ink.Outline(c, lid, r * 0.3f, Ink.Line);
                // The same slant as with open eyes but lower, so the brows dip in a blink: the
                // outer end drops from 1.15 to 0.95 radii above the eye, the inner end from 0.7 to
                // 0.6.
                var y0 = p.Y - r * (inner == 1 ? 0.95f : 0.6f);
                var y1 = p.Y - r * (inner == -1 ? 0.95f : 0.6f);
                if (inner == 0) { y0 = p.Y - r * 0.8f; y1 = y0; }
                EyeArt.Brow(c, p.X - r * 1.05f, y0, p.X + r * 1.05f, y1, 0, look.Brow, r * 0.34f);
            }
        }
    }

    private static void Iris(SKCanvas c, SKPoint p, float r)
    {
        using var iris = Ink.Shaded(Ink.Radial(p, r, new[] { Ink.Rgb(0xFFB347), Ink.Rgb(0xE0442A) }));
        c.DrawCircle(p, r, iris);
        using var rim = Ink.Stroke(Ink.Rgb(0x7A1A0C), 2f);
        c.DrawCircle(p, r, rim);
        EyeArt.Pupil(c, new SKPoint(p.X - r * 0.1f, p.Y), r * 0.5f);
    }

    private static void NoFeatures(SKCanvas c) { }

    // Imp: curled ivory horns, a pointed ear and a fanged grin.
    private static void ImpBehind(SKCanvas c)
    {
        // The base points of horns and ear lie 57 to 61 pixels from the centre, inside the body's
        // radius of 64, so the body painted afterwards hides the joins.
        Horn(c, P(-36, -44), P(-18, -56), P(-54, -78));
        Horn(c, P(12, -58), P(30, -50), P(40, -80));
        using var ear = Ink.Path(pb =>
        {
            pb.MoveTo(P(44, -42));
            pb.QuadTo(P(68, -52), P(80, -48));
            pb.QuadTo(P(72, -28), P(56, -18));
            pb.Close();
        });
        CharacterArt.Part(c, ear, Ink.Rgb(0x8A52CC));
    }

    private static void ImpInterior(SKCanvas c)
    {
        // The patch runs down to C + 86 although the body ends at C + 64; it depends on Ink.Body
        // to cut it at the circle. The other two kinds do the same.
        CharacterArt.Patch(c, new SKRect(C - 30, C + 24, C + 44, C + 86), Ink.Rgb(0xC9A8F2), 8);
        Mouth(c, P(-48, 16), P(16, 22), P(-20, 46), fangsDown: true);
    }

    // Brute: a riveted steel helmet with a spike and a grumpy underbite.
    private static void BruteInterior(SKCanvas c)
    {
        CharacterArt.Patch(c, new SKRect(C - 34, C + 26, C + 40, C + 88), Ink.Rgb(0xF7A27A), 8);
        Mouth(c, P(-44, 30), P(6, 30), P(-20, 46), fangsDown: false);
        CharacterArt.Patch(c, new SKRect(C - 54, C + 14, C - 38, C + 26), Ink.Alpha(Ink.Rgb(0xB8281A), 0.4f), 4);
    }

    private static void BruteFront(SKCanvas c)
    {
        // The spike comes first so that the dome, 10 pixels higher than the spike's base, covers
        // that base; the band then covers the lower part of the dome.
        using var spike = Ink.Path(pb =>
        {
            pb.MoveTo(P(-10, -62));
            pb.LineTo(P(0, -80));
            pb.LineTo(P(10, -62));
            pb.Close();
        });
        Steel(c, spike);
        using var dome = Ink.Path(pb =>
        {
            pb.MoveTo(P(-70, -10));
            pb.CubicTo(P(-72, -62), P(-36, -72), P(0, -72));
            pb.CubicTo(P(36, -72), P(72, -62), P(70, -10));
            pb.QuadTo(P(0, -26), P(-70, -10));
            pb.Close();
        });
        Steel(c, dome);
        using var band = Ink.Path(pb =>
        {
            pb.MoveTo(P(-72, -6));
            pb.QuadTo(P(0, -24), P(72, -6));
            pb.LineTo(P(70, -20));
            pb.QuadTo(P(0, -38), P(-70, -20));
            pb.Close();
        });
        Ink.Fill(c, band, Ink.Vertical(C - 38, C - 6, Ink.Rgb(0xA9B4C2), Ink.Rgb(0x5E6878)));
        Ink.Outline(c, band, 3.5f, Ink.Rgb(0x222833));
        for (var i = -2; i <= 2; i++)
        {
            var x = i * 26f;
            // A parabola that follows the band's upper edge: y is -29 at the middle rivet, -27.7
            // at x = 26 and -23.8 at x = 52.
            var y = -19 - 10 * (1 - (x / 72f) * (x / 72f));
            Rivet(c, P(x, y), 4f);
        }
    }

    // Cyclops: an antenna, fins, spots and a small smirk.
    private static void CyclopsBehind(SKCanvas c)
    {
        using var stalk = Ink.Path(pb =>
        {
            pb.MoveTo(P(6, -58));
            pb.QuadTo(P(4, -70), P(16, -74));
        });
        // A wide dark stroke under a narrow light one leaves a rim of 2.5 pixels on each side. The
        // dark tone derives from the body colour in Looks, written out again here, so change both.
        Ink.Outline(c, stalk, 9, Ink.OutlineOf(Ink.Rgb(0x36B8A0)));
        Ink.Outline(c, stalk, 4, Ink.Rgb(0x2A9A86));
        using var knob = Ink.Circle(C + 18, C - 75, 8);
        CharacterArt.Part(c, knob, Ink.Rgb(0xD6F04A), 0.6f);
        Fin(c, P(-60, -30), P(-60, 6), P(-86, -24));
        Fin(c, P(58, -34), P(60, 2), P(84, -30));
    }

    private static void CyclopsInterior(SKCanvas c)
    {
        CharacterArt.Patch(c, new SKRect(C - 30, C + 26, C + 44, C + 88), Ink.Rgb(0x9EE6D4), 8);
        using var spot = Ink.Solid(Ink.Alpha(Ink.Rgb(0x1E8A76), 0.7f));
        c.DrawCircle(C + 34, C - 34, 8, spot);
        c.DrawCircle(C + 48, C - 12, 5, spot);
        c.DrawCircle(C + 28, C + 40, 6, spot);
        c.DrawCircle(C - 46, C + 34, 5, spot);
        c.DrawCircle(C + 50, C + 18, 4, spot);
        using var smirk = Ink.Path(pb =>
        {
            pb.MoveTo(P(-36, 30));
            pb.QuadTo(P(-12, 42), P(14, 26));
        });
        Ink.Outline(c, smirk, 4.5f, Ink.Rgb(0x0E3A32));
        using var tooth = Ink.Path(pb =>
        {
            pb.MoveTo(P(-14, 35));
            pb.LineTo(P(-6, 34));
            pb.LineTo(P(-10, 44));
            pb.Close();
        });
        Ink.Fill(c, tooth, SKColors.White);
        Ink.Outline(c, tooth, 2, Ink.Rgb(0x0E3A32));
    }

    private static void Mouth(SKCanvas c, SKPoint left, SKPoint right, SKPoint bottom, bool fangsDown)
    {
        using var mouth = Ink.Path(pb =>
        {
            pb.MoveTo(left);
            pb.QuadTo(new SKPoint((left.X + right.X) / 2, left.Y + 6), right);
            pb.QuadTo(new SKPoint(right.X - 6, bottom.Y + 4), bottom);
            pb.QuadTo(new SKPoint(left.X + 6, bottom.Y), left);
            pb.Close();
        });
        Ink.Fill(c, mouth, Ink.Rgb(0x4A0E24));
        // The clip keeps the tongue inside the mouth. It must be undone before the fangs and the
        // outline, or the outer half of their strokes would be cut off.
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        using var tongue = Ink.Solid(Ink.Rgb(0xE8607A));
        c.DrawOval(new SKRect(bottom.X - 14, bottom.Y - 10, bottom.X + 16, bottom.Y + 8), tongue);
        c.Restore();
        using var white = Ink.Solid(SKColors.White);
        foreach (var f in new[] { 0.22f, 0.7f })
        {
            // Fangs stand at 22 and 70 percent of the mouth's width. Pointing down, they hang from
            // the line between the corners: the imp's first is at x -33.9, y 20.3 with its tip at
            // 30.3. Pointing up, they rise from the lowest point: the brute's go from y 45 to 32.
            var x = left.X + (right.X - left.X) * f;
            using var fang = Ink.Path(pb =>
            {
                if (fangsDown)
                {
                    var y = left.Y + (right.Y - left.Y) * f + 3;
                    pb.MoveTo(x - 5, y - 1);
                    pb.LineTo(x + 5, y);
                    pb.LineTo(x, y + 10);
                }
                else
                {
                    var y = bottom.Y - 3;
                    pb.MoveTo(x - 5, y + 2);
                    pb.LineTo(x + 5, y + 2);
                    pb.LineTo(x + 1, y - 11);
                }
                pb.Close();
            });
            c.DrawPath(fang, white);
            Ink.Outline(c, fang, 1.6f, Ink.Rgb(0x4A0E24));
        }
        Ink.Outline(c, mouth, 3.5f, Ink.Rgb(0x3A0A1A));
    }

    private static void Horn(SKCanvas c, SKPoint baseA, SKPoint baseB, SKPoint tip)
    {
        using var horn = Ink.Path(pb =>
        {
            pb.MoveTo(baseA);
            // Each side first heads for a point 14 or 22 pixels below the tip's height and then
            // bends to the tip, so the tip must lie well above both bases.
            pb.QuadTo(new SKPoint(baseA.X - 6, tip.Y + 14), tip);
            pb.QuadTo(new SKPoint(baseB.X - 2, tip.Y + 22), baseB);
            pb.Close();
        });
        CharacterArt.Part(c, horn, Ink.Rgb(0xF4E7C6), 0.4f);
    }

    private static void Fin(SKCanvas c, SKPoint a, SKPoint b, SKPoint tip)
    {
        using var fin = Ink.Path(pb =>
        {
            pb.MoveTo(a);
            pb.QuadTo(new SKPoint((a.X + tip.X) / 2, a.Y - 6), tip);
            pb.QuadTo(new SKPoint((b.X + tip.X) / 2, b.Y), b);
            pb.Close();
        });
        CharacterArt.Part(c, fin, Ink.Rgb(0x2A9A86));
    }

    private static void Steel(SKCanvas c, SKPath path)
    {
        // Measuring the path lets one routine shade both the narrow spike and the wide dome.
        // Bounds includes curve control points, so the dome counts as 144 pixels wide and its
        // gloss spans offsets -43 to -7.
        var b = path.Bounds;
        Ink.Fill(c, path, Ink.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), Ink.Rgb(0xF2F5F9), Ink.Rgb(0xB5C0CE), Ink.Rgb(0x6C7788)));
        Ink.Gloss(c, new SKRect(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.12f, b.Left + b.Width * 0.45f, b.Top + b.Height * 0.4f), 0.7f, 3);
        Ink.Outline(c, path, 4.5f, Ink.Rgb(0x222833));
    }

    public static void Rivet(SKCanvas c, SKPoint p, float r)
    {
        // The light is 0.57 r off centre, so the far rim is 1.57 r from it and a gradient of 1.6 r
        // just covers the rivet. Here p is a canvas position, not an offset from the centre.
        using var fill = Ink.Shaded(Ink.Radial(new SKPoint(p.X - r * 0.4f, p.Y - r * 0.4f), r * 1.6f, new[] { SKColors.White, Ink.Rgb(0x9AA6B6), Ink.Rgb(0x4A5464) }));
        c.DrawCircle(p, r, fill);
        using var rim = Ink.Stroke(Ink.Rgb(0x222833), 1.5f);
        c.DrawCircle(p, r, rim);
    }

    private static SKPoint P(float dx, float dy) => new(C + dx, C + dy);
}
