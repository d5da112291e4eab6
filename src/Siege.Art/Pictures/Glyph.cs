/*
 * Collects paths through the chainable Fill and Line, then draws them together as one symbol. Draw
 * runs Pass over the whole list for each layer, and a layer finishes before the next begins, so no
 * part's outline crosses another part's face. The glyph owns the paths it is given and disposes
 * them itself.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// An interface symbol made of filled shapes and thick lines, drawn in three passes (shadow, outline, fill)
/// so overlapping parts merge into one outlined silhouette.
/// </summary>
internal sealed class Glyph : IDisposable
{
    public static readonly SKColor Dark = Ink.Rgb(0x26303E);

    /// <summary>
    /// A Line of 0 marks a filled shape, so a stroke must have a width above 0 to be drawn as one.
    /// </summary>
    private readonly List<(SKPath Path, float Line)> _parts = new();

    public Glyph Fill(SKPath path)
    {
        _parts.Add((path, 0));
        return this;
    }

    public Glyph Line(SKPath path, float width)
    {
        _parts.Add((path, width));
        return this;
    }

    /// <summary>White with a cool shade towards the bottom: the standard look of a symbol on a coloured button.</summary>
    public void DrawWhite(SKCanvas c, float outline = 6f) => Draw(c, SKColors.White, Ink.Rgb(0xDCE4EE), Dark, outline);

    public void Draw(SKCanvas c, SKColor top, SKColor bottom, SKColor outline, float outlineWidth = 6f, bool shadow = true)
    {
        // The face gradient follows the height of the canvas clip, not of the symbol: a height of
        // 160 shades from 24 to 136.
        var size = c.DeviceClipBounds;
        if (shadow)
        {
            c.Save();
            c.Translate(0, outlineWidth * 0.8f);
            using var blur = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.3f), outlineWidth * 0.6f);
            Pass(c, blur, outlineWidth);
            c.Restore();
        }
        using (var edge = Ink.Solid(outline)) Pass(c, edge, outlineWidth);
        using var face = Ink.Shaded(Ink.Vertical(size.Height * 0.15f, size.Height * 0.85f, top, bottom));
        Pass(c, face, 0);
    }

    private void Pass(SKCanvas c, SKPaint paint, float grow)
    {
        foreach (var (path, line) in _parts)
        {
            if (line > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                // A stroke is centred on its path, so the growth counts twice: width 10 grown by 6
                // becomes 22, adding 6 on each side.
                paint.StrokeWidth = line + grow * 2;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.StrokeJoin = SKStrokeJoin.Round;
                c.DrawPath(path, paint);
            }
            else
            {
                paint.Style = SKPaintStyle.Fill;
                c.DrawPath(path, paint);
                if (grow > 0)
                {
                    paint.Style = SKPaintStyle.Stroke;
                    paint.StrokeWidth = grow * 2;
                    paint.StrokeJoin = SKStrokeJoin.Round;
                    c.DrawPath(path, paint);
                }
            }
        }
        paint.Style = SKPaintStyle.Fill;
    }

    public void Dispose()
    {
        foreach (var (path, _) in _parts) path.Dispose();
        _parts.Clear();
    }
}
