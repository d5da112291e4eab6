using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Siege.Game;

/// <summary>Draws every recipe (in parallel) and writes it into its texture, with colour bleed and edge extrusion against filtering seams.</summary>
internal static class AtlasBaker
{
    public static byte[][] Bake(AtlasLayout layout)
    {
        var pixels = new byte[layout.Textures.Count][];
        for (var t = 0; t < pixels.Length; t++) pixels[t] = new byte[layout.Textures[t].Width * layout.Textures[t].Height * 4];

        // Big pictures first so the slowest work starts early and the pool stays busy to the end.
        var order = Enumerable.Range(0, layout.Recipes.Count)
            .OrderByDescending(i => layout.Recipes[i].Width * layout.Recipes[i].Height)
            .ToArray();
        Parallel.ForEach(Partitioner.Create(order, true), i =>
        {
            var recipe = layout.Recipes[i];
            var place = layout.Placements[i];
            var spec = layout.Textures[place.Texture];
            if (recipe.Repeat)
            {
                Render(recipe, pixels[place.Texture]);
                return;
            }
            var sprite = new byte[recipe.Width * recipe.Height * 4];
            Render(recipe, sprite);
            PixelOps.BleedColour(sprite, recipe.Width, recipe.Height);
            PixelOps.Blit(sprite, recipe.Width, recipe.Height, pixels[place.Texture], spec.Width, place.X, place.Y, AtlasLayout.Padding);
        });
        return pixels;
    }

    /// <summary>
    /// Room drawn around a wrapping texture and then dropped: shapes that cross its edges are rasterised whole rather
    /// than cut at the canvas border, so both sides of the seam get exactly the same edge pixels.
    /// </summary>
    public const int WrapMargin = 32;

    /// <summary>Draws one recipe into straight-alpha RGBA bytes, top row first.</summary>
    public static void Render(SpriteRecipe recipe, byte[] target) => Render(recipe, target, 0, 0);

    /// <summary>Draws one recipe with its drawing origin moved by (dx, dy) pixels.</summary>
    public static void Render(SpriteRecipe recipe, byte[] target, float dx, float dy)
    {
        var margin = recipe.Repeat ? WrapMargin : 0;
        var premul = new SKImageInfo(recipe.Width + 2 * margin, recipe.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(premul) ?? throw new InvalidOperationException($"Could not create a drawing surface for '{recipe.Name}'.");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(margin + dx, margin + dy);
        recipe.Paint(surface.Canvas);
        surface.Canvas.Flush();
        var straight = new SKImageInfo(recipe.Width, recipe.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(straight, handle.AddrOfPinnedObject(), straight.RowBytes, margin, margin))
                throw new InvalidOperationException($"Could not read back the pixels of '{recipe.Name}'.");
        }
        finally
        {
            handle.Free();
        }
    }
}
