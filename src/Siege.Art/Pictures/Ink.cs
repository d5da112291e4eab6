using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>The house style in a few calls: colours, outlined and shaded fills, gloss, inner shadows, glints.</summary>
internal static class Ink
{
    /// <summary>Warm near-black for outlines; softer on the eye than pure black.</summary>
    public static readonly SKColor Line = new(0xFF2A1C16);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(SKColor a, SKColor b, float t) => MixClamped(a, b, Math.Clamp(t, 0f, 1f));

    private static SKColor MixClamped(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Darker(SKColor c, float amount) => Mix(c, new SKColor(0, 0, 0, c.Alpha), amount);

    public static SKColor Lighter(SKColor c, float amount) => Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>An outline that belongs to its fill: the fill's own hue pushed towards the ink colour.</summary>
    public static SKColor OutlineOf(SKColor fill) => Mix(Darker(fill, 0.65f), Line, 0.45f);

    public static SKPaint Solid(SKColor c) => new() { IsAntialias = true, Color = c };

    public static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, Shader = shader };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Blurred(SKColor c, float sigma) => new()
    {
        IsAntialias = true, Color = c, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.1f, sigma)),
    };

    /// <summary>A ball lit from the upper left: bright spot, body colour, darker far side.</summary>
    public static SKShader Ball(SKRect bounds, SKColor c, float light = 0.5f, float dark = 0.32f)
    {
        var r = Math.Max(bounds.Width, bounds.Height);
        var centre = new SKPoint(bounds.Left + bounds.Width * 0.34f, bounds.Top + bounds.Height * 0.3f);
        return SKShader.CreateRadialGradient(centre, r * 0.95f,
            new[] { Lighter(c, light), c, Darker(c, dark) }, new[] { 0f, 0.42f, 1f }, SKShaderTileMode.Clamp);
    }

    public static SKShader Vertical(float top, float bottom, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);

    public static SKShader Vertical(float top, float bottom, SKColor[] colours, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, stops, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, SKColor[] colours, float[]? stops = null) =>
        SKShader.CreateRadialGradient(centre, Math.Max(0.5f, radius), colours, stops, SKShaderTileMode.Clamp);

    public static void Outline(SKCanvas canvas, SKPath path, float width, SKColor colour)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = Solid(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a shader made for this one fill, and releases it.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using (shader)
        using (var paint = Shaded(shader))
            canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Shadow cast inside a shape by its own rim: everything outside the shape shifted by (dx, dy), blurred and clipped to the shape.
    /// A shift up-left darkens the lower right; a white colour and the opposite shift gives a rim light.
    /// </summary>
    public static void InnerShadow(SKCanvas canvas, SKPath shape, SKColor colour, float dx, float dy, float blur)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var b = shape.Bounds;
        using var frame = Path(f =>
        {
            f.FillType = SKPathFillType.EvenOdd;
            f.AddRect(SKRect.Inflate(b, b.Width + Math.Abs(dx) + blur * 4, b.Height + Math.Abs(dy) + blur * 4), SKPathDirection.Clockwise);
            f.AddPath(shape, dx, dy, SKPathAddMode.Append);
        });
        using var paint = Blurred(colour, blur);
        canvas.DrawPath(frame, paint);
        canvas.Restore();
    }

    public static void DropShadow(SKCanvas canvas, SKPath shape, float dx, float dy, float blur, float alpha)
    {
        using var moved = new SKPath(shape);
        moved.Offset(dx, dy);
        using var paint = Blurred(new SKColor(0, 0, 0, (byte)(alpha * 255)), blur);
        canvas.DrawPath(moved, paint);
    }

    /// <summary>The soft white oval of a glossy highlight.</summary>
    public static void Gloss(SKCanvas canvas, SKRect oval, float alpha, float blur)
    {
        using var paint = Blurred(Alpha(SKColors.White, alpha), blur);
        canvas.DrawOval(oval, paint);
    }

    /// <summary>The full look of a solid toy-like body: ball shading, rim shadow, rim light, gloss, outline.</summary>
    public static void Body(SKCanvas canvas, SKPath shape, SKColor colour, float outline, float gloss = 0.55f, Action<SKCanvas>? interior = null)
    {
        var b = shape.Bounds;
        Fill(canvas, shape, Ball(b, colour));
        if (interior != null)
        {
            canvas.Save();
            canvas.ClipPath(shape, SKClipOperation.Intersect, true);
            interior(canvas);
            canvas.Restore();
        }
        var size = Math.Min(b.Width, b.Height);
        InnerShadow(canvas, shape, Alpha(Darker(colour, 0.55f), 0.55f), -size * 0.06f, -size * 0.08f, size * 0.05f);
        InnerShadow(canvas, shape, Alpha(SKColors.White, 0.35f), size * 0.03f, size * 0.04f, size * 0.025f);
        if (gloss > 0)
            Gloss(canvas, new SKRect(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.1f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.3f), gloss, size * 0.03f);
        Outline(canvas, shape, outline, OutlineOf(colour));
    }

    /// <summary>
    /// Mottles a rectangle with fractal noise in one colour. With a <paramref name="tile"/> the noise is stitched to that
    /// size and laid down tile by tile from the origin, so it repeats exactly however far the rectangle reaches.
    /// </summary>
    public static void Noise(SKCanvas canvas, SKRect rect, float frequency, int octaves, int seed, SKColor colour, float strength, SKSizeI? tile = null)
    {
        using var noise = tile is { } t
            ? SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed, t)
            : SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed);
        // Noise red (around 0.5) becomes coverage of the given colour: strong where the noise is high, none where it is low.
        var k = strength * 3f;
        using var filter = SKColorFilter.CreateColorMatrix(new float[]
        {
            0, 0, 0, 0, colour.Red / 255f,
            0, 0, 0, 0, colour.Green / 255f,
            0, 0, 0, 0, colour.Blue / 255f,
            k, 0, 0, 0, -k * 0.45f,
        });
        using var paint = new SKPaint { Shader = noise, ColorFilter = filter };
        if (tile is not { } size)
        {
            canvas.DrawRect(rect, paint);
            return;
        }
        canvas.Save();
        canvas.ClipRect(rect);
        for (var y = MathF.Floor(rect.Top / size.Height) * size.Height; y < rect.Bottom; y += size.Height)
        for (var x = MathF.Floor(rect.Left / size.Width) * size.Width; x < rect.Right; x += size.Width)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.DrawRect(0, 0, size.Width, size.Height, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Glint(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var path = Star(x, y, r, r * 0.18f, 4, 0);
        using var halo = Blurred(Alpha(colour, 0.45f), r * 0.35f);
        canvas.DrawCircle(x, y, r * 0.4f, halo);
        Fill(canvas, path, colour);
    }

    /// <summary>Builds a path in one expression.</summary>
    public static SKPath Path(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDegrees) => Path(path =>
    {
        var start = (rotationDegrees - 90f) * MathF.PI / 180f;
        for (var i = 0; i < points * 2; i++)
        {
            var a = start + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
    });

    /// <summary>A closed polygon whose corners are rounded with the given radius.</summary>
    public static SKPath RoundedPolygon(IReadOnlyList<SKPoint> points, float radius) => Path(path =>
    {
        var n = points.Count;
        path.MoveTo(Mid(points[n - 1], points[0]));
        for (var i = 0; i < n; i++)
            path.ArcTo(points[i], points[(i + 1) % n], radius);
        path.Close();
    });

    /// <summary>The same outline with its corners rounded off.</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(radius) };
        return paint.GetFillPath(path) ?? new SKPath(path);
    }

    public static SKPath RoundRect(SKRect rect, float radius) => Path(p => p.AddRoundRect(rect, radius, radius, SKPathDirection.Clockwise));

    public static SKPath Circle(float cx, float cy, float r) => Path(p => p.AddCircle(cx, cy, r, SKPathDirection.Clockwise));

    public static SKPath Oval(SKRect rect) => Path(p => p.AddOval(rect, SKPathDirection.Clockwise));

    /// <summary>A generator that draws the same "random" details every run for the same name.</summary>
    public static Random Seeded(string name)
    {
        var hash = 2166136261u;
        foreach (var ch in name) hash = (hash ^ ch) * 16777619u;
        return new Random((int)(hash & 0x7FFFFFFF));
    }

    public static float Range(this Random rng, float min, float max) => min + (float)rng.NextDouble() * (max - min);

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
