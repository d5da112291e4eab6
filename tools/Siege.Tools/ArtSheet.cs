/*
 * Loads the art library, times a second load from the same cache, and paints the sprites into one
 * PNG for checking by eye. Run reads the options and hands the loaded library to Draw, which works
 * in two passes: it first places titles and cells to learn how tall the sheet must be, then
 * creates the surface and paints. Without a prefix filter the sheet opens with a composed scene
 * that mixes world units (y up) and interface pixels (y down). All picture drawing ends in
 * ImageOf, whose static cache keeps one Skia image per texture.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Siege.Art.Pictures;
using Siege.Engine;
using SkiaSharp;

namespace Siege.Tools;

/// <summary>Draws every sprite of the art library on one labelled contact sheet, grouped by family, and prints bake and reload times.</summary>
public static class ArtSheet
{
    private const int SheetWidth = 2600;
    private const int Margin = 24;
    /// <summary>
    /// Draw adds this height to each cell while placing it and takes it off again while painting,
    /// so both passes must use the same value or pictures and labels overlap.
    /// </summary>
    private const int LabelHeight = 22;

    /// <summary>
    /// The order here is the order on the sheet. Prefixes must not overlap between families,
    /// because a name matching two of them would be listed and drawn in both.
    /// </summary>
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

    /// <summary>
    /// Returns 2 for bad arguments and 0 once the sheet is written. The first argument is the
    /// command name and the second the output path. The rest come in pairs, so a valid count is
    /// even, which also guarantees that args[i + 1] exists in the option loop.
    /// </summary>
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
        // Without --cache the folder is named after the process id, so runs going on at the same
        // time do not share it, and it is deleted after the timings. A folder given by the user is
        // kept.
        var cache = cacheArg ?? Path.Combine(Path.GetTempPath(), $"siege-art-sheet-{Environment.ProcessId}");

        var watch = Stopwatch.StartNew();
        var art = ArtLibrary.Load(cache);
        var first = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        // Only the time of this load matters and its result is dropped. It has to follow the first
        // load, which leaves the cache filled.
        ArtLibrary.Load(cache);
        var second = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"first load ({(art.WasBaked ? "baked and cached" : "from cache")}): {first:F0} ms; reload from cache: {second:F0} ms");
        Console.WriteLine($"{art.Names.Count()} sprites on {art.Textures.Count} textures: {string.Join(", ", art.Textures.Select(t => $"{t.Name} {t.Width}x{t.Height}"))}");
        // Drawing starts after a temporary cache is gone, so from here on everything must come
        // from the library already in memory.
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
        // Names that no family claims land in a last group, so a sprite with a new prefix still
        // appears on the sheet.
        var others = names.Except(groups.SelectMany(g => g.Names)).ToList();
        if (others.Count > 0) groups.Add(("Other", others));

        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var labelFont = new SKFont(typeface, 13);
        using var titleFont = new SKFont(typeface, 28);

        var cells = new List<(string Name, SKRect Box, float Scale)>();
        var titles = new List<(string Text, float Y)>();
        float y = Margin;
        // The scene takes the strip below its own title: 24 + 44 puts its top at 68 and its bottom
        // at 788, so the first family starts at y = 812. With a filter the strip is left out and
        // the families start at the margin.
        var scene = only == null ? new SKRect(Margin, Margin + 44, Margin + SceneWidth, Margin + 44 + SceneHeight) : SKRect.Empty;
        if (only == null)
        {
            titles.Add(("In play, at 1280x720", Margin + 28));
            y = scene.Bottom + 24;
        }
        foreach (var (title, members) in groups)
        {
            // A filter can leave a family with no members; skipping it avoids a title over
            // nothing.
            if (members.Count == 0) continue;
            titles.Add((title, y + 28));
            y += 44;
            float x = Margin, rowHeight = 0;
            foreach (var name in members)
            {
                var sprite = art.Get(name);
                var scale = DisplayScale(sprite) * zoom;
                var (across, down) = Copies(sprite);
                // The cell is as wide as the tiled picture or its label, whichever is wider, plus
                // 6 pixels of padding on each side.
                var w = Math.Max(sprite.Rect.Width * scale * across, labelFont.MeasureText(Label(name, sprite))) + 12;
                var h = sprite.Rect.Height * scale * down + LabelHeight + 12;
                // A cell that would cross the right margin opens a new row below the tallest cell
                // of the current one. A cell wider than the whole row is still placed, at the left
                // margin, and is cut off by the sheet's edge; a large zoom can cause this.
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

        // The surface can only be created now, since its height is where the last row ended plus a
        // margin.
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)y + Margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF2E3440));
        using var titlePaint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFECEFF4) };
        foreach (var (text, ty) in titles) canvas.DrawText(text, Margin, ty, SKTextAlign.Left, titleFont, titlePaint);
        if (only == null) DrawScene(canvas, art, scene);

        using var cellPaint = new SKPaint { Color = new SKColor(0xFF8FA3B8) };
        using var checkPaint = new SKPaint { Color = new SKColor(0xFF7F93A8) };
        using var labelPaint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var pivotPaint = new SKPaint { IsAntialias = true, Color = SKColors.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        foreach (var (name, box, scale) in cells)
        {
            var sprite = art.Get(name);
            // Taking off the padding and label leaves exactly the height of the stacked copies.
            // The width can be larger when the label is the wider part, which is why the picture
            // is centred below.
            var image = new SKRect(box.Left + 6, box.Top + 6, box.Right - 6, box.Bottom - 6 - LabelHeight);
            canvas.DrawRect(image, cellPaint);
            canvas.Save();
            canvas.ClipRect(image);
            // A checkerboard of 16-pixel squares makes transparent parts visible. Odd rows start
            // 16 pixels further right: at 16 below the top, (16 / 16) % 2 * 16 = 16. The clip
            // trims squares that stick out.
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
            // The rest of the top row. The first copy is left for last, because a body or back arm
            // may have to go underneath it.
            for (var i = 1; i < across; i++)
                DrawSprite(canvas, sprite, new SKRect(left + i * dw, image.Top, left + (i + 1) * dw, image.Top + dh));
            var dest = new SKRect(left, image.Top, left + dw, image.Top + dh);
            // Eye overlays are shown on their body, the way the game draws them.
            var eyes = name.IndexOf("_eyes_", StringComparison.Ordinal);
            // The body's name is what stands before the marker: "enemy_0_eyes_open" gives
            // "enemy_0". Both are stretched to the same rectangle, so they line up only if their
            // pictures have the same framing.
            if (eyes > 0 && art.Contains(name[..eyes])) DrawSprite(canvas, art.Get(name[..eyes]), dest);
            // A front arm is shown over its back arm: together they make the slingshot.
            if (name.EndsWith("_front", StringComparison.Ordinal) && art.Contains(name[..^6] + "_back")) DrawSprite(canvas, art.Get(name[..^6] + "_back"), dest);
            DrawSprite(canvas, sprite, dest);
            // The pivot is a fraction of the sprite measured from its bottom left, while canvas y
            // grows downwards, so its height is subtracted from the bottom edge. A pivot of (0.5,
            // 0) puts the cross at the middle of the bottom edge.
            var px = dest.Left + sprite.Pivot.X * dest.Width;
            var py = dest.Bottom - sprite.Pivot.Y * dest.Height;
            canvas.DrawLine(px - 4, py, px + 4, py, pivotPaint);
            canvas.DrawLine(px, py - 4, px, py + 4, pivotPaint);
            var label = Label(name, sprite);
            canvas.DrawText(label, box.Left + 6, box.Bottom - 8, SKTextAlign.Left, labelFont, labelPaint);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        // An existing file is replaced, but the folder must already exist.
        using var file = File.Create(output);
        data.SaveTo(file);
    }

    /// <summary>How many copies across and down a sprite is shown: wrapping textures twice each way they wrap.</summary>
    private static (int Across, int Down) Copies(Sprite sprite)
    {
        if (!sprite.Texture.Repeat) return (1, 1);
        // Ground fill repeats in both directions; other repeating sprites, such as edges and
        // bands, are tiled only sideways.
        return sprite.Name.StartsWith("terrain_fill_", StringComparison.Ordinal) ? (2, 2) : (2, 1);
    }

    /// <summary>
    /// The size shown is in world units, not pixels. Layout measures this same text, so the cell
    /// fits what is painted later.
    /// </summary>
    private static string Label(string name, Sprite sprite) => $"{name}  {sprite.Size.X:0.##}x{sprite.Size.Y:0.##}";

    private const int SceneWidth = 1280;
    private const int SceneHeight = 720;
    /// <summary>
    /// At this scale the scene is 25.6 units wide and 14.4 high.
    /// </summary>
    private const float ScenePixelsPerUnit = 50f;
    private const float Ground = 2.6f;

    /// <summary>A made-up moment of play drawn from the sprites alone, to judge sizes, pivots, 9-slicing and readability together.</summary>
    private static void DrawScene(SKCanvas canvas, ArtLibrary art, SKRect area)
    {
        // The clip and shift let everything below use coordinates from the scene's own top left.
        // The matching Restore at the end is needed because Draw goes on to paint cells on the
        // same canvas.
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        DrawSprite(canvas, art.Get("background_0"), new SKRect(-80, 0, -80 + SceneHeight * 2, SceneHeight));
        // Ground level in canvas pixels: 720 - 2.6 * 50 = 590.
        var groundY = SceneHeight - Ground * ScenePixelsPerUnit;
        for (var x = 0f; x < SceneWidth; x += 100)
        for (var y = groundY; y < SceneHeight; y += 100)
            DrawSprite(canvas, art.Get("terrain_fill_0"), new SKRect(x, y, x + 100, y + 100));
        // Edge tiles straddle the ground line by 25 pixels each way and are drawn after the fill
        // to cover its straight upper border.
        for (var x = 0f; x < SceneWidth; x += 100)
            DrawSprite(canvas, art.Get("terrain_edge_0"), new SKRect(x, groundY - 25, x + 100, groundY + 25));

        var grass = Ink(new SKColor(0xFF7ACB45));
        // The whole part of x picks the variant: 6.8 gives 6 % 3 = 0, and the other three places
        // give 2.
        foreach (var x in new[] { 6.8f, 8.9f, 11.2f, 23.6f }) World(canvas, art, $"grass_{(int)x % 3}", x, Ground + 0.05f, paint: grass);
        // Body and eyes are placed at one point and so meet at their pivots; the eyes must come
        // second to stay visible.
        foreach (var (kind, x) in new[] { (1, 1.1f), (5, 2.3f), (3, 3.5f) })
        {
            World(canvas, art, $"char_{kind}", x, Ground + 0.57f);
            World(canvas, art, $"char_{kind}_eyes_rest", x, Ground + 0.57f);
        }
        World(canvas, art, "collectable_glow", 10, 6.6f);
        World(canvas, art, "collectable_0", 10, 6.6f);
        World(canvas, art, "collectable_1", 19.2f, 7.4f);
        World(canvas, art, "balloon_0", 12.4f, 6.9f);
        World(canvas, art, "balloon_1", 23.6f, 7.8f);

        World(canvas, art, "block_4_circle", 13.6f, Ground + 0.5f);
        World(canvas, art, "block_6_square", 15.5f, Ground + 0.5f);
        World(canvas, art, "block_6_square_cracked", 18.5f, Ground + 0.5f);
        World(canvas, art, "enemy_0", 17f, Ground + 0.5f);
        World(canvas, art, "enemy_0_eyes_open", 17f, Ground + 0.5f);
        World(canvas, art, "block_1_plank", 17f, Ground + 1.25f);
        World(canvas, art, "block_0_square", 15.6f, Ground + 2f);
        World(canvas, art, "block_2_triangle", 18.4f, Ground + 2f);
        World(canvas, art, "enemy_1", 17f, Ground + 2f);
        World(canvas, art, "enemy_1_eyes_closed", 17f, Ground + 2f);
        World(canvas, art, "block_3_rect", 17f, Ground + 3f);
        World(canvas, art, "block_5_rect_cracked", 21f, Ground + 0.5f);
        World(canvas, art, "block_5_small", 20.5f, Ground + 1.25f);
        World(canvas, art, "enemy_2", 21.6f, Ground + 1.5f);
        World(canvas, art, "enemy_2_eyes_open", 21.6f, Ground + 1.5f);
        World(canvas, art, "tank", 23f, Ground + 0.65f);

        // The slingshot mid-pull: back arm, band, character in the pouch, band, front arm.
        const float slingX = 6f;
        var backTip = new SKPoint(slingX + 0.277f, Ground + 2.06f);
        var frontTip = new SKPoint(slingX - 0.277f, Ground + 2.03f);
        var pouch = new SKPoint(slingX - 1.3f, Ground + 1.45f);
        World(canvas, art, "sling_0_back", slingX, Ground);
        Band(canvas, art.Get("sling_0_elastic"), backTip, pouch);
        World(canvas, art, "char_0", pouch.X + 0.2f, pouch.Y + 0.12f, 20);
        World(canvas, art, "char_0_eyes_flight", pouch.X + 0.2f, pouch.Y + 0.12f, 20);
        World(canvas, art, "sling_0_pouch", pouch.X, pouch.Y, 20);
        Band(canvas, art.Get("sling_0_elastic"), frontTip, pouch);
        World(canvas, art, "sling_0_front", slingX, Ground);
        for (var i = 1; i <= 7; i++)
        {
            // Dots follow a parabola from the pouch. The last one, at t = 0.84, lies 7.56 units to
            // the right and about 3.26 up, just past the top of the arc.
            var t = i * 0.12f;
            World(canvas, art, "trajectory_dot", pouch.X + 9 * t, pouch.Y + 8 * t - 4.9f * t * t);
        }
        World(canvas, art, "tutorial_hand", pouch.X - 0.1f, pouch.Y - 0.1f);

        // Interface pieces are placed in scene pixels with y down, unlike the World calls above,
        // and later ones cover earlier ones.
        Ui(canvas, art, "ui_button_round", new SKRect(24, 20, 104, 100));
        Ui(canvas, art, "ui_pause", new SKRect(40, 32, 88, 80));
        NineSlice(canvas, art.Get("ui_panel_dark"), new SKRect(960, 20, 1256, 96));
        Ui(canvas, art, "ui_coin", new SKRect(976, 30, 1032, 86));
        NineSlice(canvas, art.Get("ui_bar_bg"), new SKRect(1044, 46, 1236, 70));
        NineSlice(canvas, art.Get("ui_bar_fill"), new SKRect(1048, 49, 1180, 67));
        foreach (var (x, on) in new[] { (560f, true), (620f, true), (680f, false) }) Ui(canvas, art, on ? "ui_star_on" : "ui_star_off", new SKRect(x, 18, x + 56, 74));
        NineSlice(canvas, art.Get("ui_button_green"), new SKRect(1040, 610, 1256, 696));
        Ui(canvas, art, "ui_next", new SKRect(1120, 620, 1176, 676));
        foreach (var (name, x) in new[] { ("ui_power_0", 24f), ("ui_power_1", 104f), ("ui_power_2", 184f) })
        {
            Ui(canvas, art, "ui_button_round", new SKRect(x, 616, x + 76, 692));
            Ui(canvas, art, name, new SKRect(x + 10, 622, x + 66, 678));
        }
        canvas.Restore();
    }

    /// <summary>
    /// Modulate multiplies the sprite's colour by the tint, so white becomes the tint itself and
    /// transparent pixels stay transparent.
    /// </summary>
    private static SKPaint Ink(SKColor tint) => new() { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };

    /// <summary>A world sprite with its pivot at (x, y) units, y up, turned by <paramref name="degrees"/> anticlockwise.</summary>
    private static void World(SKCanvas canvas, ArtLibrary art, string name, float x, float y, float degrees = 0, SKPaint? paint = null)
    {
        var sprite = art.Get(name);
        var w = sprite.Size.X * ScenePixelsPerUnit;
        var h = sprite.Size.Y * ScenePixelsPerUnit;
        canvas.Save();
        // Moves the origin to the pivot and flips y: the point (6, 2.6) becomes pixel (300, 590).
        canvas.Translate(x * ScenePixelsPerUnit, SceneHeight - y * ScenePixelsPerUnit);
        // With y pointing down, positive canvas angles turn clockwise, hence the minus sign.
        canvas.RotateDegrees(-degrees);
        // The rectangle is laid out around the origin so that rotation happens about the pivot.
        // With Pivot.Y = 0 it runs from -h to 0, and the sprite stands on its point.
        DrawSprite(canvas, sprite, new SKRect(-sprite.Pivot.X * w, -(1 - sprite.Pivot.Y) * h, (1 - sprite.Pivot.X) * w, sprite.Pivot.Y * h), paint);
        canvas.Restore();
    }

    private static void Ui(SKCanvas canvas, ArtLibrary art, string name, SKRect dest) => DrawSprite(canvas, art.Get(name), dest);

    /// <summary>A stretched band piece, tiled along the line from a to b (world units).</summary>
    private static void Band(SKCanvas canvas, Sprite band, SKPoint a, SKPoint b)
    {
        var scale = ScenePixelsPerUnit / band.PixelsPerUnit;
        var from = new SKPoint(a.X * ScenePixelsPerUnit, SceneHeight - a.Y * ScenePixelsPerUnit);
        var to = new SKPoint(b.X * ScenePixelsPerUnit, SceneHeight - b.Y * ScenePixelsPerUnit);
        var length = SKPoint.Distance(from, to);
        var height = band.Rect.Height * scale;
        // The shader repeats the whole texture rather than the sprite's rectangle, so a band must
        // fill its texture. Its matrix brings the picture to scene scale and lifts it by half its
        // height, to match the rectangle centred on the line.
        using var paint = new SKPaint
        {
            Shader = ImageOf(band.Texture).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
                SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateTranslation(0, -height / 2))),
        };
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        // Both ends are already in canvas pixels, so the angle needs no change of sign here,
        // unlike in World.
        canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        canvas.DrawRect(0, -height / 2, length, height, paint);
        canvas.Restore();
    }

    /// <summary>Draws a sprite 9-sliced by its own borders, as the interface will.</summary>
    private static void NineSlice(SKCanvas canvas, Sprite sprite, SKRect dest)
    {
        var r = sprite.Rect;
        // Only this cut-out is disposed; the image it comes from belongs to the cache.
        using var piece = ImageOf(sprite.Texture).Subset(new SKRectI(r.X, r.Y, r.X + r.Width, r.Y + r.Height));
        var b = sprite.Border;
        // Border holds left, bottom, right and top in X, Y, Z and W, and the patch wants the
        // stretchable middle counted from the top left. Borders of 20 all round a 100x60 sprite
        // give (20, 20, 80, 40).
        var centre = new SKRectI((int)b.X, (int)b.W, r.Width - (int)b.Z, r.Height - (int)b.Y);
        // Borders are in the sprite's pixels; the canvas draws them at the reference scale of the interface.
        var shrink = Math.Min(1f, Math.Min(dest.Width / (b.X + b.Z), dest.Height / (b.Y + b.W)));
        canvas.Save();
        canvas.Translate(dest.Left, dest.Top);
        // Borders too big for the target are scaled down, and the patch is drawn larger by the
        // same factor so that it still fills the target. For a height of 24 and borders adding up
        // to 48, the factor is 0.5 and the patch is drawn 48 high.
        canvas.Scale(shrink);
        canvas.DrawImageNinePatch(piece, centre, new SKRect(0, 0, dest.Width / shrink, dest.Height / shrink), SKFilterMode.Linear);
        canvas.Restore();
    }

    /// <summary>
    /// Filled by ImageOf and kept between calls. Callers share these images and must not dispose
    /// them.
    /// </summary>
    private static readonly Dictionary<Texture2D, SKImage> Images = new();

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect dest, SKPaint? paint = null)
    {
        var r = sprite.Rect;
        canvas.DrawImage(ImageOf(sprite.Texture), new SKRect(r.X, r.Y, r.X + r.Width, r.Y + r.Height), dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
    }

    private static SKImage ImageOf(Texture2D texture)
    {
        if (Images.TryGetValue(texture, out var image)) return image;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The array is pinned so that the garbage collector cannot move it while Skia reads from
        // its address. FromPixelCopy takes its own copy, so the pin can be released straight
        // afterwards.
        var handle = GCHandle.Alloc(texture.ReadPixels(), GCHandleType.Pinned);
        try
        {
            image = SKImage.FromPixelCopy(info, handle.AddrOfPinnedObject(), info.RowBytes);
        }
        finally
        {
            handle.Free();
        }
        Images[texture] = image;
        return image;
    }

    /// <summary>World sprites keep their relative sizes; big pictures (backgrounds, panels) are shrunk to fit.</summary>
    private static float DisplayScale(Sprite sprite)
    {
        var longest = Math.Max(sprite.Rect.Width, sprite.Rect.Height);
        // A picture 1200 pixels long gets 600 / 1200 = 0.5. The caller multiplies by the zoom
        // afterwards, so 600 is a limit only at zoom 1.
        if (longest > 600) return 600f / longest;
        return sprite.PixelsPerUnit >= 128 ? 0.85f : 0.8f;
    }
}
