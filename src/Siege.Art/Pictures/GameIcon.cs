/*
 * Computes a square icon pixel by pixel, without a drawing library. Draw maps each pixel centre
 * into the layout square, measures its distance to each shape with Circle or Segment, turns that
 * into coverage and blends the shape on with Over. Shapes go on from back to front, so the order
 * of those calls decides what hides what.
 */
using System.Numerics;

namespace Siege.Art.Pictures;

/// <summary>
/// The game's icon at any size: a wooden slingshot fork holding a red ball against a sky disc. The window shows it,
/// and the release builds carry it as picture files.
/// </summary>
public static class GameIcon
{
    private const float Layout = 64f;

    /// <summary>
    /// RGBA pixels of a <paramref name="size"/>-pixel square, top row first, anti-aliased by coverage from signed
    /// distances; the shapes are laid out on a 64-unit square.
    /// </summary>
    public static byte[] Draw(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        var pixels = new byte[size * size * 4];
        var unitsPerPixel = Layout / size;
        var pixelsPerUnit = size / Layout;
        var wood = new Vector4(0.55f, 0.33f, 0.15f, 1f);
        var woodDark = new Vector4(0.36f, 0.2f, 0.08f, 1f);
        var sky = new Vector4(0.45f, 0.78f, 0.98f, 1f);
        var ball = new Vector4(0.9f, 0.15f, 0.12f, 1f);
        var band = new Vector4(0.25f, 0.12f, 0.1f, 1f);
        // Distances are negative inside a shape. The ramp is one pixel wide at any size: half a
        // pixel inside gives 1, on the edge 0.5, half a pixel outside 0.
        float Coverage(float distance) => Math.Clamp(0.5f - distance * pixelsPerUnit, 0f, 1f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) * unitsPerPixel;
                var color = Vector4.Zero;
                color = Over(color, sky, Coverage(Circle(p, new(32, 32), 30f)));
                // All three dark strokes come before the light ones, so the fork's arms merge and
                // only a 2-unit dark rim remains, with no seam at the joint.
                color = Over(color, woodDark, Coverage(Segment(p, new(32, 60), new(32, 38), 6.5f)));
                color = Over(color, woodDark, Coverage(Segment(p, new(32, 40), new(16, 14), 6.5f)));
                color = Over(color, woodDark, Coverage(Segment(p, new(32, 40), new(48, 14), 6.5f)));
                color = Over(color, wood, Coverage(Segment(p, new(32, 60), new(32, 38), 4.5f)));
                color = Over(color, wood, Coverage(Segment(p, new(32, 40), new(16, 14), 4.5f)));
                color = Over(color, wood, Coverage(Segment(p, new(32, 40), new(48, 14), 4.5f)));
                // Both bands end at (32, 24), which the ball drawn next covers.
                color = Over(color, band, Coverage(Segment(p, new(16, 14), new(32, 24), 1.6f)));
                color = Over(color, band, Coverage(Segment(p, new(48, 14), new(32, 24), 1.6f)));
                color = Over(color, ball, Coverage(Circle(p, new(32, 22), 8f)));
                color = Over(color, Vector4.One, Coverage(Circle(p, new(29, 19), 2.2f)) * 0.8f);
                var i = (y * size + x) * 4;
                pixels[i] = (byte)(color.X * 255f);
                pixels[i + 1] = (byte)(color.Y * 255f);
                pixels[i + 2] = (byte)(color.Z * 255f);
                pixels[i + 3] = (byte)(color.W * 255f);
            }
        }
        return pixels;
    }

    private static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    private static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        // Clamping gives the stroke round ends, since a point past an end is measured to that end.
        // The two ends must differ, or this divides zero by zero.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    private static Vector4 Over(Vector4 under, Vector4 color, float coverage)
    {
        var a = color.W * coverage;
        var outA = a + under.W * (1f - a);
        if (outA <= 0f) return Vector4.Zero;
        // Dividing by the resulting alpha keeps the colour straight: sky at 0.25 coverage over
        // nothing stays full sky blue with alpha 0.25, not a darkened blue.
        var rgb = (new Vector3(color.X, color.Y, color.Z) * a + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - a)) / outA;
        return new Vector4(rgb, outA);
    }
}
