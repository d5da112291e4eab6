/*
 * Draws a pair of cartoon eyes onto a canvas in one of four states: rest, flight, blink or hit.
 * Paint calls Eye once per eye, and Eye picks the pieces for the state and stacks them from back
 * to front, such as white, pupil, lid and brow. Offsets and shape sizes are mostly fractions of
 * the eye radius, so one layout serves both eyes. Nothing is kept between calls, so the picture
 * depends only on the arguments and the drawing order.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Eye overlays: drawn alone on a transparent canvas at the same place as the body's eye spots.</summary>
internal static class EyeArt
{
    /// <summary>
    /// A stroke width, not to be confused with the colour Ink.Line. It does not scale with the eye
    /// radius, so the smaller far eye gets as thick a rim as the near one.
    /// </summary>
    private const float Line = 3.2f;

    public static void Paint(SKCanvas canvas, EyePair eyes, SKColor body, SKColor brow, string state)
    {
        // The far eye is the left one and a little smaller; "inner" is the side facing the other eye.
        Eye(canvas, eyes.Far, eyes.Radius * 0.9f, +1, body, brow, state);
        // Painted second, so the near eye covers the far one wherever they overlap.
        Eye(canvas, eyes.Near, eyes.Radius, -1, body, brow, state);
    }

    private static void Eye(SKCanvas c, SKPoint p, float r, int inner, SKColor body, SKColor brow, string state)
    {
        // Taller than wide: a radius of 20 gives half-axes of 17.2 and 21.2.
        var rx = r * 0.86f;
        var ry = r * 1.06f;
        switch (state)
        {
            case "rest":
                Sclera(c, p, rx, ry);
                // The sideways shift ignores inner, so both pupils move right and the eyes look
                // the same way instead of crossing.
                Pupil(c, new SKPoint(p.X + r * 0.26f, p.Y + r * 0.06f), r * 0.5f);
                Brow(c, p.X - r * 0.8f, p.Y - ry - r * 0.5f, p.X + r * 0.8f, p.Y - ry - r * 0.5f, -r * 0.3f, brow, r * 0.3f);
                break;
            case "flight":
            {
                Sclera(c, p, rx, ry);
                Pupil(c, new SKPoint(p.X + r * 0.32f, p.Y + r * 0.14f), r * 0.52f);
                var innerX = p.X + inner * r;
                var outerX = p.X - inner * r;
                // The lid's inner end is the lower one, which makes the scowl. With r = 20 it runs
                // from 2.4 above the centre on the inner side to 16 above on the outer side.
                var innerY = p.Y - r * 0.12f;
                var outerY = p.Y - r * 0.8f;
                Lid(c, p, rx, ry, new SKPoint(innerX, innerY), new SKPoint(outerX, outerY), Ink.Darker(body, 0.06f));
                Brow(c, innerX + inner * r * 0.1f, innerY - r * 0.5f, outerX, outerY - r * 0.55f, 0, brow, r * 0.4f);
                break;
            }
            case "blink":
            {
                using var arc = Ink.Path(pb =>
                {
                    pb.MoveTo(p.X - rx * 1.05f, p.Y - r * 0.05f);
                    // The curve gets only halfway to its control point, so the closed lid dips to
                    // 0.4 r below the centre, not 0.85 r.
                    pb.QuadTo(p.X, p.Y + r * 0.85f, p.X + rx * 1.05f, p.Y - r * 0.05f);
                });
                Ink.Outline(c, arc, r * 0.32f, Ink.Line);
                Brow(c, p.X - r * 0.8f, p.Y - ry * 0.7f - r * 0.3f, p.X + r * 0.8f, p.Y - ry * 0.7f - r * 0.3f, -r * 0.25f, brow, r * 0.28f);
                break;
            }
            case "hit":
            {
                // ">" on the far eye and "<" on the near one: a squeezed, pained look.
                var tipX = p.X + inner * rx * 0.75f;
                using var chevron = Ink.Path(pb =>
                {
                    pb.MoveTo(p.X - inner * rx * 0.8f, p.Y - ry * 0.75f);
                    pb.LineTo(tipX, p.Y);
                    pb.LineTo(p.X - inner * rx * 0.8f, p.Y + ry * 0.7f);
                });
                Ink.Outline(c, chevron, r * 0.36f, Ink.Line);
                // Here the inner end is the higher one, the reverse of the flight brow.
                Brow(c, p.X + inner * r * 0.9f, p.Y - ry - r * 0.75f, p.X - inner * r * 0.8f, p.Y - ry - r * 0.15f, 0, brow, r * 0.3f);
                // Only the near eye has a negative inner, so a single drop appears, on that eye's
                // outer side.
                if (inner < 0) Drop(c, new SKPoint(p.X + r * 1.35f, p.Y - r * 0.9f), r * 0.42f);
                break;
            }
            default:
                // States must match exactly, case included. An unknown one throws on the far eye,
                // before anything is painted.
                throw new ArgumentOutOfRangeException(nameof(state), state, "Unknown eye state.");
        }
    }

    public static void Sclera(SKCanvas c, SKPoint p, float rx, float ry, SKColor? tint = null)
    {
        var oval = new SKRect(p.X - rx, p.Y - ry, p.X + rx, p.Y + ry);
        using var path = Ink.Oval(oval);
        var white = tint ?? SKColors.White;
        // The shades are mixed from the tint, so a tinted eye darkens from its own colour.
        Ink.Fill(c, path, Ink.Radial(new SKPoint(p.X - rx * 0.3f, p.Y - ry * 0.35f), ry * 1.5f,
            new[] { white, Ink.Mix(white, Ink.Rgb(0xDDE2EA), 0.3f), Ink.Mix(white, Ink.Rgb(0x9AA4B4), 0.5f) }, new[] { 0f, 0.5f, 1f }));
        Ink.Outline(c, path, Line, Ink.Line);
    }

    public static void Pupil(SKCanvas c, SKPoint p, float r)
    {
        using var pupil = Ink.Solid(Ink.Rgb(0x18120E));
        c.DrawCircle(p, r, pupil);
        using var shine = Ink.Solid(SKColors.White);
        c.DrawCircle(p.X - r * 0.35f, p.Y - r * 0.38f, r * 0.34f, shine);
        c.DrawCircle(p.X + r * 0.35f, p.Y + r * 0.4f, r * 0.14f, shine);
    }

    /// <summary>The upper lid pulled down along the line a-b, inside the sclera.</summary>
    public static void Lid(SKCanvas c, SKPoint p, float rx, float ry, SKPoint a, SKPoint b, SKColor colour)
    {
        // Grown by 2 because the rim stroke reaches 1.6 beyond the white, and the lid has to cover
        // that part too.
        var oval = new SKRect(p.X - rx - 2, p.Y - ry - 2, p.X + rx + 2, p.Y + ry + 2);
        using var sclera = Ink.Oval(oval);
        c.Save();
        c.ClipPath(sclera, SKClipOperation.Intersect, true);
        using var lid = Ink.Path(pb =>
        {
            // Both ends are pushed out by the full length of a-b, so the lid's sides fall well
            // beyond its two end points. It works with a on either side of b.
            pb.MoveTo(a.X + (a.X - b.X), a.Y + (a.Y - b.Y));
            pb.LineTo(b.X + (b.X - a.X), b.Y + (b.Y - a.Y));
            pb.LineTo(b.X + (b.X - a.X), p.Y - ry * 3);
            pb.LineTo(a.X + (a.X - b.X), p.Y - ry * 3);
            pb.Close();
        });
        Ink.Fill(c, lid, colour);
        c.Restore();
        using var edge = Ink.Stroke(Ink.Line, Line * 1.2f);
        c.Save();
        c.ClipPath(sclera, SKClipOperation.Intersect, true);
        c.DrawLine(a, b, edge);
        c.Restore();
    }

    /// <summary>A brow from (x0, y0) to (x1, y1), bowed by <paramref name="bow"/> pixels (negative arches up).</summary>
    public static void Brow(SKCanvas c, float x0, float y0, float x1, float y1, float bow, SKColor colour, float width)
    {
        using var path = Ink.Path(pb =>
        {
            pb.MoveTo(x0, y0);
            // The curve's middle lies halfway between chord and control point, hence the doubling:
            // a bow of -3 puts the control point 6 up and the brow's middle 3 up.
            pb.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + bow * 2, x1, y1);
        });
        using var paint = Ink.Stroke(colour, width);
        c.DrawPath(path, paint);
    }

    private static void Drop(SKCanvas c, SKPoint p, float r)
    {
        using var drop = Ink.Path(pb =>
        {
            pb.MoveTo(p.X, p.Y - r * 1.6f);
            pb.CubicTo(p.X + r * 1.1f, p.Y - r * 0.2f, p.X + r, p.Y + r, p.X, p.Y + r);
            pb.CubicTo(p.X - r, p.Y + r, p.X - r * 1.1f, p.Y - r * 0.2f, p.X, p.Y - r * 1.6f);
            pb.Close();
        });
        Ink.Fill(c, drop, Ink.Linear(new SKPoint(p.X, p.Y - r), new SKPoint(p.X, p.Y + r), Ink.Rgb(0xD8F2FF), Ink.Rgb(0x6EC3F0)));
        Ink.Outline(c, drop, 2.2f, Ink.Rgb(0x2A6A9A));
    }
}
