/*
 * Draws two kinds of ground plants, a tuft of grass blades and a clump of clover, both rooted at
 * the bottom centre of the canvas. Tuft takes its variation from a generator seeded by name, so
 * the same arguments on the same canvas size repeat the same picture. Clover has a fixed layout
 * and builds its leaves with Leaflet. Both rely on drawing order for overlap, with later shapes
 * covering earlier ones.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Grass tufts in white and greys: each map tints them, so all the colour comes from the tint.</summary>
internal static class GrassArt
{
    private static readonly SKColor Tip = Ink.Rgb(0xFFFFFF);
    private static readonly SKColor Root = Ink.Rgb(0x8C8C8C);
    private static readonly SKColor Edge = Ink.Rgb(0x3A3A3A);

    /// <summary>A fan of curved blades growing from the bottom centre.</summary>
    public static void Tuft(SKCanvas c, int blades, float height, string seed)
    {
        var size = c.DeviceClipBounds;
        var rng = Ink.Seeded(seed);
        var baseY = size.Height - 1f;
        var cx = size.Width / 2f;
        // Outermost blades come first and the middle one last, on top: five blades are drawn in
        // the order 4, 0, 3, 1, 2.
        var order = Enumerable.Range(0, blades).OrderBy(i => Math.Abs(i - (blades - 1) / 2f)).Reverse().ToArray();
        foreach (var i in order)
        {
            // A single blade would divide zero by zero, so it is placed in the middle.
            var t = blades == 1 ? 0.5f : i / (blades - 1f);
            var spread = (t - 0.5f) * 2f;
            // The random draws are taken in a fixed order, so adding, removing or moving one
            // changes the look of existing seeds.
            var baseX = cx + spread * size.Width * 0.24f + rng.Range(-3, 3);
            // Outer blades reach 55% of the middle one's height before the random factor. At
            // height 1 the tallest tip stays 5 pixels below the top.
            var tall = (size.Height - 6) * height * (1f - Math.Abs(spread) * 0.45f) * rng.Range(0.75f, 1f);
            // The clamp needs a canvas at least 10 wide, as it throws when its lower limit exceeds
            // the upper.
            var tipX = Math.Clamp(baseX + spread * size.Width * 0.3f + rng.Range(-10, 10), 5f, size.Width - 5f);
            var tip = new SKPoint(tipX, baseY - tall);
            var w = rng.Range(4.5f, 8f);
            using var blade = Ink.Path(pb =>
            {
                pb.MoveTo(baseX - w, baseY);
                pb.QuadTo(baseX - w * 0.6f + (tip.X - baseX) * 0.2f, baseY - tall * 0.55f, tip.X, tip.Y);
                pb.QuadTo(baseX + w * 0.6f + (tip.X - baseX) * 0.35f, baseY - tall * 0.5f, baseX + w, baseY);
                pb.Close();
            });
            var shade = Ink.Mix(Tip, Root, rng.Range(0, 0.25f));
            Ink.Fill(c, blade, Ink.Vertical(tip.Y, baseY, shade, Ink.Mix(shade, Root, 0.8f)));
            using var mid = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xB4B4B4), 0.8f), 1.4f);
            c.DrawLine(baseX, baseY - 3, (baseX + tip.X) / 2, (baseY + tip.Y) / 2, mid);
            Ink.Outline(c, blade, 2.2f, Edge);
        }
    }

    /// <summary>A low clump of three-leaved clover sprigs.</summary>
    public static void Clover(SKCanvas c)
    {
        var size = c.DeviceClipBounds;
        var baseY = size.Height - 1f;
        var rootX = size.Width / 2f;
        // These are fixed pixel positions centred on x = 51, while the root follows the canvas
        // width, so the clump is balanced only on a canvas about 102 wide.
        var sprigs = new (float X, float Y, float R, float Turn)[] { (24, 30, 13, -0.3f), (78, 30, 13, 0.35f), (51, 20, 15, 0.05f) };
        foreach (var (x, y, _, _) in sprigs)
        {
            using var stem = Ink.Path(pb =>
            {
                pb.MoveTo(rootX, baseY);
                pb.QuadTo((rootX + x) / 2, baseY - 4, x, y);
            });
            // The wide dark stroke leaves a 1.5-pixel rim on each side of the lighter one. Stems
            // are all drawn before the leaves, which hide their upper ends.
            Ink.Outline(c, stem, 5.5f, Edge);
            Ink.Outline(c, stem, 2.5f, Root);
        }
        foreach (var (x, y, r, turn) in sprigs)
            for (var k = 0; k < 3; k++)
            {
                // The first leaf points up, as y grows downwards, then turns by the sprig's angle
                // in radians; the others follow at 120-degree steps.
                var a = -MathF.PI / 2 + turn + k * MathF.Tau / 3;
                using var leaf = Leaflet(x, y, r, a);
                Ink.Fill(c, leaf, Ink.Radial(new SKPoint(x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f - r * 0.3f), r * 1.2f, new[] { Tip, Ink.Mix(Tip, Root, 0.75f) }));
                Ink.Outline(c, leaf, 2.2f, Edge);
                using var crease = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x9A9A9A), 0.9f), 1.4f);
                // The crease stops at 0.85 r, exactly where the leaflet's notch lies.
                c.DrawLine(x + MathF.Cos(a) * r * 0.2f, y + MathF.Sin(a) * r * 0.2f, x + MathF.Cos(a) * r * 0.85f, y + MathF.Sin(a) * r * 0.85f, crease);
            }
    }

    /// <summary>A heart-shaped leaflet whose point sits at the sprig centre and whose notch faces outwards along <paramref name="angle"/>.</summary>
    private static SKPath Leaflet(float x, float y, float r, float angle)
    {
        var dir = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
        var side = new SKPoint(-dir.Y, dir.X);
        // Converts leaf coordinates, in units of r along and across the leaf, to canvas points.
        // For a leaf pointing straight up from (51, 20) with r = 15, the notch at (0.85, 0) lands
        // on (51, 7.25).
        SKPoint At(float along, float across) => new(x + dir.X * along * r + side.X * across * r, y + dir.Y * along * r + side.Y * across * r);
        return Ink.Path(pb =>
        {
            pb.MoveTo(At(0.05f, 0));
            pb.CubicTo(At(0.35f, 0.75f), At(1.2f, 0.85f), At(1.05f, 0.25f));
            pb.QuadTo(At(1.0f, 0.02f), At(0.85f, 0));
            pb.QuadTo(At(1.0f, -0.02f), At(1.05f, -0.25f));
            pb.CubicTo(At(1.2f, -0.85f), At(0.35f, -0.75f), At(0.05f, 0));
            pb.Close();
        });
    }
}
