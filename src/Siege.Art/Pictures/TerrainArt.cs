/*
 * Supplies six repeating ground pictures, an edge strip and a fill for each of three maps, as
 * recipes whose painting runs only when a recipe's Paint is called. Each painter seeds its own
 * random generator, lays down its base layers, and picks scattered features into arrays before
 * drawing them through the Tiling wrappers, so that the copies on both sides of a seam match.
 * Edges are shaped by height functions that repeat over the strip's width and wrap sideways; Soil
 * wraps both ways. Within a painter the order of random draws matters, because an added or moved
 * draw changes every feature picked after it.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// Terrain textures per map (0 leafy, 1 rainy, 2 snowy): an edge strip that repeats along the ground's outline and a
/// fill that repeats in both directions inside it. Both wrap seamlessly and live in their own textures.
/// </summary>
internal static class TerrainArt
{
    /// <summary>
    /// This is also the period of the edge profiles and of WrapX. It must stay a multiple of the
    /// 32-pixel lobe spacing in GrassEdge: 256 / 32 gives 8 whole scallops.
    /// </summary>
    public const int EdgeWidth = 256;
    public const int EdgeHeight = 128;
    public const int FillSize = 256;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Repeating("terrain_edge_0", EdgeWidth, EdgeHeight, c => GrassEdge(c, false));
        yield return Repeating("terrain_edge_1", EdgeWidth, EdgeHeight, c => GrassEdge(c, true));
        yield return Repeating("terrain_edge_2", EdgeWidth, EdgeHeight, SnowEdge);
        yield return Repeating("terrain_fill_0", FillSize, FillSize, c => Soil(c, Ink.Rgb(0x8E5C36), Ink.Rgb(0x5A341E), Ink.Rgb(0xB8844E), Ink.Rgb(0x9A8A7A), "fill0", false));
        yield return Repeating("terrain_fill_1", FillSize, FillSize, c => Soil(c, Ink.Rgb(0x5E4E46), Ink.Rgb(0x382C28), Ink.Rgb(0x7E6C60), Ink.Rgb(0x76828E), "fill1", false));
        yield return Repeating("terrain_fill_2", FillSize, FillSize, c => Soil(c, Ink.Rgb(0x7A8BA2), Ink.Rgb(0x4E5C72), Ink.Rgb(0xA8B8CC), Ink.Rgb(0x9AA8BA), "fill2", true));
    }

    /// <summary>
    /// Sizes are already pixels here, so this calls the constructor rather than SpriteRecipe.World,
    /// which would multiply them as units. Pivot and scale keep the record's world defaults.
    /// </summary>
    private static SpriteRecipe Repeating(string name, int w, int h, Action<SKCanvas> paint) => new SpriteRecipe(name, w, h, paint) { Repeat = true };

    private static void GrassEdge(SKCanvas c, bool rainy)
    {
        var rng = Ink.Seeded(rainy ? "edge1" : "edge0");
        var top = rainy ? Ink.Rgb(0x6AAA70) : Ink.Rgb(0x92DE4C);
        var mid = rainy ? Ink.Rgb(0x3E7A54) : Ink.Rgb(0x5AB434);
        var low = rainy ? Ink.Rgb(0x24503C) : Ink.Rgb(0x358A24);
        var line = rainy ? Ink.Rgb(0x12301E) : Ink.Rgb(0x1C4A10);
        // The amplitudes add up to 3.5, so the surface stays between y 44.5 and 51.5, just under
        // the gradient's start at 44.
        var surface = Tiling.Profile(rng, EdgeWidth, 48, (2, 2f), (3, 1.5f));
        // Lobes hang every 32 pixels, a divisor of the width, so the scallops wrap.
        Func<float, float> lobes = x => 82 + 13 * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * (x + 7) / 32f)), 0.6f);
        // The lobes run from y 82 at the cusps (x = 25) to 95 at their lowest (x = 9), so the
        // band's two edges never cross. The step of 2 follows the sharp cusps more closely than
        // the 4 used for the smooth surface line.
        using var band = Tiling.Between(surface, lobes, EdgeWidth, 2);
        Ink.Fill(c, band, Ink.Vertical(44, 96, new[] { top, mid, low }, new[] { 0f, 0.35f, 1f }));
        c.Save();
        // The noise rectangle is far larger than the band, so the clip confines it and the light
        // stroke to the grass. It is lifted before the outlines, which straddle the band's edge
        // and would otherwise lose their outer half.
        c.ClipPath(band, SKClipOperation.Intersect, true);
        Ink.Noise(c, Tiling.Everywhere(EdgeWidth, EdgeHeight), 0.06f, 2, rng.Next(), Ink.Darker(low, 0.3f), 0.3f, new SKSizeI(EdgeWidth, EdgeHeight));
        using var lit = Ink.Stroke(Ink.Alpha(Ink.Lighter(top, 0.5f), 0.9f), 4);
        // Centred 3 pixels below the surface and 4 wide, the light covers depths 1 to 5, leaving
        // its lower part visible beneath the dark top line drawn later.
        using var ridge = Tiling.Ridge(x => surface(x) + 3, EdgeWidth, 4);
        c.DrawPath(ridge, lit);
        c.Restore();
        using var bottom = Tiling.Ridge(lobes, EdgeWidth, 2);
        Ink.Outline(c, bottom, 3.5f, line);
        using var topLine = Tiling.Ridge(surface, EdgeWidth, 4);
        Ink.Outline(c, topLine, 3.5f, line);

        var blades = rainy ? 26 : 40;
        // ToArray matters: WrapX runs its callback three times, and a lazy query would draw fresh
        // random values on each pass, so a blade cut by the seam would not continue on the other
        // side. Rain moves the lean range from -8..8 to -2..14, tilting most blades to the right.
        var spots = Enumerable.Range(0, blades).Select(_ => (X: rng.Range(0, EdgeWidth), H: rng.Range(10, rainy ? 20 : 28), W: rng.Range(4, 7), Lean: rng.Range(-8, 8) + (rainy ? 6 : 0))).ToArray();
        Tiling.WrapX(c, EdgeWidth, () =>
        {
            foreach (var (x, h, w, lean) in spots)
            {
                // Rooting the blade 5 pixels inside the band hides its foot in the grass. With the
                // surface at 48 and h = 20, it grows from y 53 to a tip at 33.
                var baseY = surface(x) + 5;
                using var blade = Ink.Path(pb =>
                {
                    pb.MoveTo(x - w, baseY);
                    pb.QuadTo(x - w * 0.3f + lean * 0.3f, baseY - h * 0.6f, x + lean, baseY - h);
                    pb.QuadTo(x + w * 0.4f + lean * 0.4f, baseY - h * 0.5f, x + w, baseY);
                    pb.Close();
                });
                Ink.Fill(c, blade, Ink.Vertical(baseY - h, baseY, Ink.Lighter(top, 0.25f), mid));
                Ink.Outline(c, blade, 2, line);
            }
        });
        if (!rainy)
        {
            // This height range keeps whole flowers inside the band: petals reach 5.4 pixels from
            // the centre, so they span at most y 52.6 to 81.4, between the lowest surface (51.5)
            // and the highest cusp (82).
            var flowers = Enumerable.Range(0, 5).Select(_ => (X: rng.Range(0, EdgeWidth), Y: rng.Range(58, 76), White: rng.NextDouble() < 0.5)).ToArray();
            Tiling.WrapX(c, EdgeWidth, () =>
            {
                foreach (var (x, y, white) in flowers)
                {
                    using var petal = Ink.Solid(white ? SKColors.White : Ink.Rgb(0xFFE04A));
                    // 1.2566 is a fifth of a full turn in radians, which spaces the five petals
                    // evenly; the heart is drawn afterwards to cover where they meet.
                    for (var k = 0; k < 5; k++) c.DrawCircle(x + MathF.Cos(k * 1.2566f) * 3, y + MathF.Sin(k * 1.2566f) * 3, 2.4f, petal);
                    using var heart = Ink.Solid(Ink.Rgb(0xF29A1E));
                    c.DrawCircle(x, y, 1.8f, heart);
                }
            });
        }
        else
        {
            var drops = Enumerable.Range(0, 14).Select(_ => (X: rng.Range(0, EdgeWidth), Y: rng.Range(56, 84))).ToArray();
            Tiling.WrapX(c, EdgeWidth, () =>
            {
                using var shine = Ink.Solid(Ink.Alpha(Ink.Rgb(0xE6F6FF), 0.85f));
                foreach (var (x, y) in drops) c.DrawOval(new SKRect(x - 2, y - 3, x + 2, y + 2), shine);
            });
        }
    }

    private static void SnowEdge(SKCanvas c)
    {
        var rng = Ink.Seeded("edge2");
        // The surface varies by at most 8 around 46 and the lower edge by at most 6.5 around 84,
        // so the cap is at least 23.5 pixels thick and its edges cannot cross.
        var surface = Tiling.Profile(rng, EdgeWidth, 46, (4, 4f), (6, 2f), (2, 2f));
        var lower = Tiling.Profile(rng, EdgeWidth, 84, (3, 4f), (5, 2.5f));
        var line = Ink.Rgb(0x3E5E82);
        var icicles = Enumerable.Range(0, 9).Select(_ => (X: rng.Range(0, EdgeWidth), L: rng.Range(10, 26), W: rng.Range(4, 7))).ToArray();
        // Icicles go down before the cap, which then covers their flat tops, set 3 pixels above
        // its lower edge. The longest ends near y 113.5, still on the 128-pixel canvas.
        Tiling.WrapX(c, EdgeWidth, () =>
        {
            foreach (var (x, len, w) in icicles)
            {
                var y = lower(x) - 3;
                using var ice = Ink.Path(pb =>
                {
                    pb.MoveTo(x - w, y);
                    pb.LineTo(x + w, y);
                    pb.QuadTo(x + w * 0.3f, y + len * 0.6f, x + 0.5f, y + len);
                    pb.QuadTo(x - w * 0.3f, y + len * 0.6f, x - w, y);
                    pb.Close();
                });
                Ink.Fill(c, ice, Ink.Linear(new SKPoint(x - w, 0), new SKPoint(x + w, 0), Ink.Rgb(0xF4FCFF), Ink.Rgb(0xA8D4F2)));
                Ink.Outline(c, ice, 2, line);
            }
        });
        using var cap = Tiling.Between(surface, lower, EdgeWidth, 4);
        Ink.Fill(c, cap, Ink.Vertical(40, 92, new[] { SKColors.White, Ink.Rgb(0xE6F2FC), Ink.Rgb(0xB4D0EC) }, new[] { 0f, 0.55f, 1f }));
        c.Save();
        c.ClipPath(cap, SKClipOperation.Intersect, true);
        Ink.Noise(c, Tiling.Everywhere(EdgeWidth, EdgeHeight), 0.05f, 2, rng.Next(), Ink.Rgb(0x9EC0E4), 0.25f, new SKSizeI(EdgeWidth, EdgeHeight));
        using var shadow = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x8CB0DA), 0.8f), 6);
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        // The blurred shadow follows the lower edge 3 pixels inside it, and the clip cuts off
        // whatever the blur would spill below the snow.
        using var lowLine = Tiling.Ridge(x => lower(x) - 3, EdgeWidth, 4);
        c.DrawPath(lowLine, shadow);
        c.Restore();
        using var topLine = Tiling.Ridge(surface, EdgeWidth, 4);
        using var bottomLine = Tiling.Ridge(lower, EdgeWidth, 4);
        Ink.Outline(c, topLine, 3.5f, line);
        Ink.Outline(c, bottomLine, 3.5f, line);
        // Depths are measured from the surface, so sparkles follow its waves. The deepest centre
        // is y 76, above the lower edge's highest point of 77.5.
        var sparkles = Enumerable.Range(0, 7).Select(_ => (X: rng.Range(0, EdgeWidth), Dy: rng.Range(6, 22), R: rng.Range(3, 5.5f))).ToArray();
        Tiling.WrapX(c, EdgeWidth, () =>
        {
            foreach (var (x, dy, r) in sparkles) Ink.Glint(c, x, surface(x) + dy, r, SKColors.White);
        });
    }

    /// <summary>Earth that repeats in both directions: mottled ground, clods, stones and specks, all wrapped at the tile's edges.</summary>
    private static void Soil(SKCanvas c, SKColor ground, SKColor dark, SKColor light, SKColor stone, string seed, bool frozen)
    {
        var rng = Ink.Seeded(seed);
        var full = Tiling.Everywhere(FillSize, FillSize);
        var tile = new SKSizeI(FillSize, FillSize);
        c.Clear(ground);
        Ink.Noise(c, full, 0.02f, 3, rng.Next(), dark, 0.45f, tile);
        Ink.Noise(c, full, 0.05f, 2, rng.Next(), light, 0.3f, tile);
        var clods = Enumerable.Range(0, 18).Select(_ => (X: rng.Range(0, FillSize), Y: rng.Range(0, FillSize), R: rng.Range(6, 14))).ToArray();
        var stones = Enumerable.Range(0, 11).Select(_ => (X: rng.Range(0, FillSize), Y: rng.Range(0, FillSize), W: rng.Range(9, 20), H: rng.Range(6, 13), Tone: rng.Range(-0.2f, 0.2f), A: rng.Range(-30, 30))).ToArray();
        var specks = Enumerable.Range(0, 120).Select(_ => (X: rng.Range(0, FillSize), Y: rng.Range(0, FillSize), R: rng.Range(0.8f, 2f), Light: rng.NextDouble() < 0.4)).ToArray();
        // Picked last, the crystals take their random numbers after everything else, so the frozen
        // flag does not alter the clods, stones or specks. The empty array lets the drawing loop
        // run zero times on unfrozen ground.
        var crystals = frozen ? Enumerable.Range(0, 10).Select(_ => (X: rng.Range(0, FillSize), Y: rng.Range(0, FillSize), R: rng.Range(3, 7))).ToArray() : Array.Empty<(float X, float Y, float R)>();
        // Nine copies are needed because a feature can cross a corner. A stone at (250, 250) is
        // also drawn at (-6, -6), which fills in the opposite corner of the tile.
        Tiling.WrapXY(c, FillSize, FillSize, () =>
        {
            using var clod = Ink.Blurred(Ink.Alpha(dark, 0.45f), 3);
            foreach (var (x, y, r) in clods) c.DrawOval(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.6f), clod);
            foreach (var (x, y, w, h, tone, a) in stones)
            {
                // The sign of the tone chooses the direction and its size the amount: 0.1 lightens
                // by 0.1 and -0.1 darkens by 0.1.
                var colour = tone > 0 ? Ink.Lighter(stone, tone) : Ink.Darker(stone, -tone);
                c.Save();
                // The turn is about the stone's own centre, and the Save and Restore around it
                // keep one stone's angle from adding to the next. W and H are half extents, so a
                // stone is up to 40 pixels wide.
                c.RotateDegrees(a, x, y);
                using var pebble = Ink.Oval(new SKRect(x - w, y - h, x + w, y + h));
                Ink.DropShadow(c, pebble, 0, 2, 1.5f, 0.35f);
                Ink.Fill(c, pebble, Ink.Ball(pebble.Bounds, colour, 0.4f, 0.35f));
                Ink.Outline(c, pebble, 2, Ink.Alpha(Ink.Darker(dark, 0.4f), 0.8f));
                c.Restore();
            }
            using var lightSpeck = Ink.Solid(Ink.Alpha(frozen ? SKColors.White : light, 0.8f));
            using var darkSpeck = Ink.Solid(Ink.Alpha(Ink.Darker(dark, 0.3f), 0.7f));
            foreach (var (x, y, r, isLight) in specks) c.DrawCircle(x, y, r, isLight ? lightSpeck : darkSpeck);
            foreach (var (x, y, r) in crystals)
            {
                using var ice = Ink.Path(pb => pb.AddPoly(new[] { new SKPoint(x, y - r * 1.6f), new SKPoint(x + r, y), new SKPoint(x, y + r * 1.6f), new SKPoint(x - r, y) }, true));
                Ink.Fill(c, ice, Ink.Linear(new SKPoint(x - r, y - r), new SKPoint(x + r, y + r), Ink.Rgb(0xF4FCFF), Ink.Rgb(0x9ED4F4)));
                Ink.Outline(c, ice, 1.5f, Ink.Rgb(0x4E6E92));
            }
        });
    }
}
