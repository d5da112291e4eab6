using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Siege.Game;

/// <summary>Draws every recipe (in parallel) and writes it into its texture, with colour bleed and edge extrusion against filtering seams.</summary>
internal static class AtlasBaker
{
    /// <summary>
    /// Room drawn around a wrapping texture and then dropped: shapes that cross its edges are rasterised whole rather
    /// than cut at the canvas border, so both sides of the seam get exactly the same edge pixels.
    /// </summary>
    public const int WrapMargin = 32;

    /// <summary>Big wrapping pictures are drawn in bands of this many rows at once, so one backdrop does not hold up the whole bake.</summary>
    private const int BandRows = 256;

    private readonly record struct Job(int Recipe, int FirstRow, int Rows);

    public static byte[][] Bake(AtlasLayout layout)
    {
        var pixels = new byte[layout.Textures.Count][];
        for (var t = 0; t < pixels.Length; t++) pixels[t] = new byte[layout.Textures[t].Width * layout.Textures[t].Height * 4];

        var jobs = new List<Job>();
        for (var i = 0; i < layout.Recipes.Count; i++)
        {
            var recipe = layout.Recipes[i];
            var band = recipe.Repeat ? BandRows : recipe.Height;
            for (var row = 0; row < recipe.Height; row += band) jobs.Add(new Job(i, row, Math.Min(band, recipe.Height - row)));
        }
        // Big pieces first so the slowest work starts early and the pool stays busy to the end.
        jobs.Sort((a, b) => (layout.Recipes[b.Recipe].Width * b.Rows).CompareTo(layout.Recipes[a.Recipe].Width * a.Rows));

        Parallel.ForEach(Partitioner.Create(jobs, true), job =>
        {
            var recipe = layout.Recipes[job.Recipe];
            var place = layout.Placements[job.Recipe];
            var spec = layout.Textures[place.Texture];
            if (recipe.Repeat)
            {
                Render(recipe, pixels[place.Texture], job.FirstRow, job.Rows, 0, 0);
                return;
            }
            var sprite = new byte[recipe.Width * recipe.Height * 4];
            Render(recipe, sprite);
            PixelOps.BleedColour(sprite, recipe.Width, recipe.Height);
            PixelOps.Blit(sprite, recipe.Width, recipe.Height, pixels[place.Texture], spec.Width, place.X, place.Y, AtlasLayout.Padding);
        });
        return pixels;
    }

    /// <summary>Draws one recipe into straight-alpha RGBA bytes, top row first.</summary>
    public static void Render(SpriteRecipe recipe, byte[] target) => Render(recipe, target, 0, recipe.Height, 0, 0);

    /// <summary>Draws one recipe with its drawing origin moved by (dx, dy) pixels.</summary>
    public static void Render(SpriteRecipe recipe, byte[] target, float dx, float dy) => Render(recipe, target, 0, recipe.Height, dx, dy);

    /// <summary>Draws rows [firstRow, firstRow + rows) of a recipe into the same rows of a full-size buffer.</summary>
    private static void Render(SpriteRecipe recipe, byte[] target, int firstRow, int rows, float dx, float dy)
    {
        var margin = recipe.Repeat ? WrapMargin : 0;
        var premul = new SKImageInfo(recipe.Width + 2 * margin, rows + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(premul) ?? throw new InvalidOperationException($"Could not create a drawing surface for '{recipe.Name}'.");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(margin + dx, margin + dy - firstRow);
        recipe.Paint(surface.Canvas);
        surface.Canvas.Flush();
        var straight = new SKImageInfo(recipe.Width, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            var destination = handle.AddrOfPinnedObject() + firstRow * straight.RowBytes;
            if (!surface.ReadPixels(straight, destination, straight.RowBytes, margin, margin))
                throw new InvalidOperationException($"Could not read back the pixels of '{recipe.Name}'.");
        }
        finally
        {
            handle.Free();
        }
    }
}
