using System.Diagnostics;
using System.Runtime.InteropServices;
using Siege.Engine;
using Siege.Game;
using SkiaSharp;

namespace Siege.Tools;

/// <summary>Draws every sprite of the art library on one labelled contact sheet, grouped by family, and prints bake and reload times.</summary>
public static class ArtSheet
{
    private const int SheetWidth = 2600;
    private const int Margin = 24;
    private const int LabelHeight = 22;

    private static readonly (string Title, string[] Prefixes)[] Families =
    {
        ("Characters", new[] { "char_" }),
        ("Enemies", new[] { "enemy_" }),
        ("Blocks", new[] { "block_" }),
        ("Balloons, tank, collectables, grass", new[] { "balloon_", "tank", "collectable_", "grass_" }),
        ("Slingshots", new[] { "sling_" }),
        ("Effects", new[] { "trajectory_", "tutorial_", "particle_", "effect_", "skill_" }),
        ("Interface", new[] { "ui_" }),
        ("Terrain", new[] { "terrain_" }),
        ("Backgrounds", new[] { "background_" }),
    };

    public static int Run(string[] args)
    {
        if (args.Length < 2 || args.Length % 2 != 0)
        {
            Console.Error.WriteLine("usage: Siege.Tools art-sheet OUT.png [--cache DIR] [--only PREFIX,PREFIX...] [--zoom FACTOR]");
            return 2;
        }
        var output = args[1];
        string? cacheArg = null, only = null;
        var zoom = 1f;
        for (var i = 2; i < args.Length; i += 2)
            switch (args[i])
            {
                case "--cache": cacheArg = args[i + 1]; break;
                case "--only": only = args[i + 1]; break;
                case "--zoom": zoom = float.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture); break;
                default:
                    Console.Error.WriteLine($"unknown option '{args[i]}'");
                    return 2;
            }
        var keepCache = cacheArg != null;
        var cache = cacheArg ?? Path.Combine(Path.GetTempPath(), $"siege-art-sheet-{Environment.ProcessId}");

        var watch = Stopwatch.StartNew();
        var art = ArtLibrary.Load(cache);
        var first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        ArtLibrary.Load(cache);
        var second = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"first load ({(art.WasBaked ? "baked and cached" : "from cache")}): {first:F0} ms; reload from cache: {second:F0} ms");
        Console.WriteLine($"{art.Names.Count()} sprites on {art.Textures.Count} textures: {string.Join(", ", art.Textures.Select(t => $"{t.Name} {t.Width}x{t.Height}"))}");
        if (!keepCache) Directory.Delete(cache, true);

        Draw(art, output, only, zoom);
        Console.WriteLine($"wrote {output}");
        return 0;
    }

    private static void Draw(ArtLibrary art, string output, string? only, float zoom)
    {
        var wanted = only?.Split(',');
        var names = art.Names.Where(n => wanted == null || wanted.Any(w => n.StartsWith(w, StringComparison.Ordinal))).ToList();
        var groups = Families.Select(f => (f.Title, Names: names.Where(n => f.Prefixes.Any(p => n.StartsWith(p, StringComparison.Ordinal))).ToList())).ToList();
        var others = names.Except(groups.SelectMany(g => g.Names)).ToList();
        if (others.Count > 0) groups.Add(("Other", others));

        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var labelFont = new SKFont(typeface, 13);
        using var titleFont = new SKFont(typeface, 28);

        var cells = new List<(string Name, SKRect Box, float Scale)>();
        var titles = new List<(string Text, float Y)>();
        float y = Margin;
        foreach (var (title, members) in groups)
        {
            if (members.Count == 0) continue;
            titles.Add((title, y + 28));
            y += 44;
            float x = Margin, rowHeight = 0;
            foreach (var name in members)
            {
                var sprite = art.Get(name);
                var scale = DisplayScale(sprite) * zoom;
                var (across, down) = Copies(sprite);
                var w = Math.Max(sprite.Rect.Width * scale * across, labelFont.MeasureText(Label(name, sprite))) + 12;
                var h = sprite.Rect.Height * scale * down + LabelHeight + 12;
                if (x + w > SheetWidth - Margin)
                {
                    x = Margin;
                    y += rowHeight + 10;
                    rowHeight = 0;
                }
                cells.Add((name, new SKRect(x, y, x + w, y + h), scale));
                x += w + 10;
                rowHeight = Math.Max(rowHeight, h);
            }
            y += rowHeight + 24;
        }

        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)y + Margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF2E3440));
        using var titlePaint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFECEFF4) };
        foreach (var (text, ty) in titles) canvas.DrawText(text, Margin, ty, SKTextAlign.Left, titleFont, titlePaint);

        using var cellPaint = new SKPaint { Color = new SKColor(0xFF8FA3B8) };
        using var checkPaint = new SKPaint { Color = new SKColor(0xFF7F93A8) };
        using var labelPaint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var pivotPaint = new SKPaint { IsAntialias = true, Color = SKColors.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        foreach (var (name, box, scale) in cells)
        {
            var sprite = art.Get(name);
            var image = new SKRect(box.Left + 6, box.Top + 6, box.Right - 6, box.Bottom - 6 - LabelHeight);
            canvas.DrawRect(image, cellPaint);
            canvas.Save();
            canvas.ClipRect(image);
            for (var cy = image.Top; cy < image.Bottom; cy += 16)
            for (var cx = image.Left + ((int)((cy - image.Top) / 16) % 2) * 16; cx < image.Right; cx += 32)
                canvas.DrawRect(cx, cy, 16, 16, checkPaint);
            canvas.Restore();
            var (across, down) = Copies(sprite);
            var dw = sprite.Rect.Width * scale;
            var dh = sprite.Rect.Height * scale;
            var left = image.MidX - dw * across / 2;
            // Wrapping textures are shown tiled, so a seam would show on the sheet.
            for (var i = 0; i < across; i++)
            for (var j = 1; j < down; j++)
                DrawSprite(canvas, sprite, new SKRect(left + i * dw, image.Top + j * dh, left + (i + 1) * dw, image.Top + (j + 1) * dh));
            for (var i = 1; i < across; i++)
                DrawSprite(canvas, sprite, new SKRect(left + i * dw, image.Top, left + (i + 1) * dw, image.Top + dh));
            var dest = new SKRect(left, image.Top, left + dw, image.Top + dh);
            // Eye overlays are shown on their body, the way the game draws them.
            var eyes = name.IndexOf("_eyes_", StringComparison.Ordinal);
            if (eyes > 0 && art.Contains(name[..eyes])) DrawSprite(canvas, art.Get(name[..eyes]), dest);
            // A front arm is shown over its back arm: together they make the slingshot.
            if (name.EndsWith("_front", StringComparison.Ordinal) && art.Contains(name[..^6] + "_back")) DrawSprite(canvas, art.Get(name[..^6] + "_back"), dest);
            DrawSprite(canvas, sprite, dest);
            var px = dest.Left + sprite.Pivot.X * dest.Width;
            var py = dest.Bottom - sprite.Pivot.Y * dest.Height;
            canvas.DrawLine(px - 4, py, px + 4, py, pivotPaint);
            canvas.DrawLine(px, py - 4, px, py + 4, pivotPaint);
            var label = Label(name, sprite);
            canvas.DrawText(label, box.Left + 6, box.Bottom - 8, SKTextAlign.Left, labelFont, labelPaint);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(output);
        data.SaveTo(file);
    }

    /// <summary>How many copies across and down a sprite is shown: wrapping textures twice each way they wrap.</summary>
    private static (int Across, int Down) Copies(Sprite sprite)
    {
        if (!sprite.Texture.Repeat) return (1, 1);
        return sprite.Name.StartsWith("terrain_fill_", StringComparison.Ordinal) ? (2, 2) : (2, 1);
    }

    private static string Label(string name, Sprite sprite) => $"{name}  {sprite.Size.X:0.##}x{sprite.Size.Y:0.##}";

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect dest)
    {
        using var bitmap = ToBitmap(sprite);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }

    /// <summary>World sprites keep their relative sizes; big pictures (backgrounds, panels) are shrunk to fit.</summary>
    private static float DisplayScale(Sprite sprite)
    {
        var longest = Math.Max(sprite.Rect.Width, sprite.Rect.Height);
        if (longest > 600) return 600f / longest;
        return sprite.PixelsPerUnit >= 128 ? 0.85f : 0.8f;
    }

    private static SKBitmap ToBitmap(Sprite sprite)
    {
        var r = sprite.Rect;
        var bitmap = new SKBitmap(new SKImageInfo(r.Width, r.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var rows = new byte[r.Width * r.Height * 4];
        for (var row = 0; row < r.Height; row++)
            Buffer.BlockCopy(sprite.Texture.Pixels, ((r.Y + row) * sprite.Texture.Width + r.X) * 4, rows, row * r.Width * 4, r.Width * 4);
        Marshal.Copy(rows, 0, bitmap.GetPixels(), rows.Length);
        return bitmap;
    }
}
