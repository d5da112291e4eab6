using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Siege.Art.Pictures;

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

    /// <summary>
    /// Pieces drawn at once. Each holds a canvas and may hold a whole texture open, and the loading bar's pacing
    /// hides a bake on a few cores as well as on all of them, so a few keep the bake's memory small.
    /// </summary>
    private const int PiecesAtOnce = 4;

    private readonly record struct Job(int Recipe, int Texture, int FirstRow, int Rows);

    /// <summary>Draws texture <paramref name="texture"/> of the layout alone.</summary>
    public static byte[] Bake(AtlasLayout layout, int texture)
    {
        byte[]? drawn = null;
        Bake(layout, [texture], (_, pixels) => drawn = pixels);
        return drawn!;
    }

    /// <summary>
    /// Draws the listed textures (a few pieces at a time), handing each one to <paramref name="done"/> as soon as its last piece
    /// is drawn and holding it no longer: the pieces go texture by texture, so only the few being drawn are in memory
    /// at once, not the whole library. <paramref name="done"/> may run on any worker.
    /// </summary>
    public static void Bake(AtlasLayout layout, IReadOnlyList<int> textures, Action<int, byte[]> done)
    {
        var jobs = new List<Job>();
        var remaining = new int[layout.Textures.Count];
        var pixels = new byte[]?[layout.Textures.Count];
        foreach (var t in textures)
        {
            var first = jobs.Count;
            for (var i = 0; i < layout.Recipes.Count; i++)
            {
                if (layout.Placements[i].Texture != t) continue;
                var recipe = layout.Recipes[i];
                var band = recipe.Repeat ? BandRows : recipe.Height;
                for (var row = 0; row < recipe.Height; row += band) jobs.Add(new Job(i, t, row, Math.Min(band, recipe.Height - row)));
            }
            // Big pieces first within a texture, so its slowest work starts early and the pool stays busy to its end.
            jobs.Sort(first, jobs.Count - first, Comparer<Job>.Create((a, b) =>
                (layout.Recipes[b.Recipe].Width * b.Rows).CompareTo(layout.Recipes[a.Recipe].Width * a.Rows)));
            remaining[t] = jobs.Count - first;
            if (remaining[t] == 0) done(t, NewTexture(layout, t));
        }

        Parallel.ForEach(Partitioner.Create(jobs, true), new ParallelOptions { MaxDegreeOfParallelism = PiecesAtOnce }, job =>
        {
            var target = Volatile.Read(ref pixels[job.Texture]) ?? EnsureTexture(layout, pixels, job.Texture);
            var recipe = layout.Recipes[job.Recipe];
            if (recipe.Repeat) Render(recipe, target, job.FirstRow, job.Rows, 0, 0);
            else
            {
                var place = layout.Placements[job.Recipe];
                var sprite = new byte[recipe.Width * recipe.Height * 4];
                Render(recipe, sprite);
                PixelOps.BleedColour(sprite, recipe.Width, recipe.Height);
                PixelOps.Blit(sprite, recipe.Width, recipe.Height, target, layout.Textures[job.Texture].Width, place.X, place.Y, AtlasLayout.Padding);
            }
            if (Interlocked.Decrement(ref remaining[job.Texture]) != 0) return;
            pixels[job.Texture] = null;
            done(job.Texture, target);
        });
    }

    private static byte[] EnsureTexture(AtlasLayout layout, byte[]?[] pixels, int texture)
    {
        // Every worker may start on a new page at once: only one of them makes it.
        lock (pixels) return pixels[texture] ??= NewTexture(layout, texture);
    }

    private static byte[] NewTexture(AtlasLayout layout, int texture) => new byte[layout.Textures[texture].Width * layout.Textures[texture].Height * 4];

    /// <summary>Draws one recipe into straight-alpha RGBA bytes, top row first.</summary>
    public static void Render(SpriteRecipe recipe, byte[] target) => Render(recipe, target, 0, recipe.Height, 0, 0);

    /// <summary>Draws one recipe with its drawing origin moved by (dx, dy) pixels.</summary>
    public static void Render(SpriteRecipe recipe, byte[] target, float dx, float dy) => Render(recipe, target, 0, recipe.Height, dx, dy);

    /// <summary>Draws rows [firstRow, firstRow + rows) of a recipe into the same rows of a full-size buffer.</summary>
    private static void Render(SpriteRecipe recipe, byte[] target, int firstRow, int rows, float dx, float dy)
    {
        var margin = recipe.Repeat ? WrapMargin : 0;
        var premul = new SKImageInfo(recipe.Width + 2 * margin, rows + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        var straight = new SKImageInfo(recipe.Width, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The canvas lives in the managed heap, which the collector compacts and gives back, rather than in native
        // blocks that the C allocator tends to keep once a bake's worth of them has passed through.
        var canvas = GC.AllocateUninitializedArray<byte>(premul.BytesSize);
        var canvasHandle = GCHandle.Alloc(canvas, GCHandleType.Pinned);
        var targetHandle = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(premul, canvasHandle.AddrOfPinnedObject(), premul.RowBytes)
                ?? throw new InvalidOperationException($"Could not create a drawing surface for '{recipe.Name}'.");
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(margin + dx, margin + dy - firstRow);
            recipe.Paint(surface.Canvas);
            surface.Canvas.Flush();
            var destination = targetHandle.AddrOfPinnedObject() + firstRow * straight.RowBytes;
            if (!surface.ReadPixels(straight, destination, straight.RowBytes, margin, margin))
                throw new InvalidOperationException($"Could not read back the pixels of '{recipe.Name}'.");
        }
        finally
        {
            targetHandle.Free();
            canvasHandle.Free();
        }
    }
}
