/*
 * Draws one text per call through raylib's low-level quad calls. Draw makes the ASCII glyph table
 * match the font, has Layout break and measure the lines, shrinks and positions the block, then
 * calls DrawLines for each pass, back to front. Layout leaves its result in the static line
 * tables, which DrawLines reads back, so a pass is only valid after Layout has run for the same
 * text and font. Those tables and the glyph table are shared by all calls, so calls to Draw must
 * not overlap.
 */
using System.Numerics;
using Raylib_cs;
using Siege.Engine;
using EngineColor = Siege.Engine.Color;
using Font = Raylib_cs.Font;
using Text = Siege.Engine.Text;

namespace Siege.Desktop;

/// <summary>
/// Lays out and draws a <see cref="Text"/> in its rectangle's space (y down, canvas units): lines broken at '\n'
/// and, when wrapping, at spaces; each line aligned on its own; shadow, then outline, then the face. Glyph quads are
/// emitted directly so a gradient can colour their top and bottom vertices across the line box, and so nothing is
/// marshalled or allocated per frame.
/// </summary>
internal static class UiTextPainter
{
    /// <summary>
    /// Capacity of the line tables; text beyond the 64th line is not drawn.
    /// </summary>
    private const int MaxLines = 64;
    private const int AsciiCount = 128;

    /// <summary>
    /// Start and length index into the text's chars; width is in canvas units, already scaled, and
    /// shrunk again when Draw shrinks the text.
    /// </summary>
    private static readonly int[] LineStart = new int[MaxLines];
    private static readonly int[] LineLength = new int[MaxLines];
    private static readonly float[] LineWidth = new float[MaxLines];
    private static readonly int[] AsciiGlyphs = new int[AsciiCount];
    /// <summary>
    /// Texture id of the font that AsciiGlyphs was filled for; the starting value makes the first
    /// call fill the table.
    /// </summary>
    private static uint _asciiFontTexture = uint.MaxValue;

    /// <summary>Unit offsets of the eight outline copies.</summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    public static void Draw(Text text, Raylib_cs.Color tint, Font font)
    {
        var value = text.Chars;
        // BaseSize is the divisor of the scale below, so zero has to be turned away here.
        if (value.Length == 0 || text.FontSize <= 0f || font.BaseSize <= 0) return;
        CacheAscii(font);

        var rect = text.RectTransform.Rect;
        var size = text.FontSize;
        var scale = size / font.BaseSize;
        // An infinite width means the overflow test in Layout never succeeds, leaving '\n' as the
        // only break.
        var wrapWidth = text.Wrap && rect.Width > 0f ? rect.Width : float.PositiveInfinity;
        var lines = Layout(value, font, scale, wrapWidth);

        var advance = size * text.LineSpacing;
        // The first line takes the font size and each further line one advance: size 20, spacing
        // 1.2 and 3 lines give 20 + 2 × 24 = 68.
        var blockHeight = size + (lines - 1) * advance;
        if (text.ShrinkToFit)
        {
            var widest = 0f;
            for (var i = 0; i < lines; i++) widest = MathF.Max(widest, LineWidth[i]);
            // The tighter of the two ratios wins: a 300-wide line in a 200-wide rectangle gives
            // 0.67, a 68-high block in 34 gives 0.5, so all is halved. Every measure must shrink
            // by the same factor, since the lines are not broken again.
            var fit = 1f;
            if (widest > rect.Width && rect.Width > 0f) fit = rect.Width / widest;
            if (blockHeight > rect.Height && rect.Height > 0f) fit = MathF.Min(fit, rect.Height / blockHeight);
            if (fit < 1f)
            {
                size *= fit;
                scale *= fit;
                advance *= fit;
                blockHeight *= fit;
                for (var i = 0; i < lines; i++) LineWidth[i] *= fit;
            }
        }

        var anchor = text.Alignment.ToNormalized();
        // The rectangle has y up while drawing has y down, so the block's top edge is negated.
        // With YMin 100, height 50, block height 20 and anchor 1, the bottom is 130 and the first
        // line starts at -150, the rectangle's top edge.
        var blockBottom = rect.YMin + (rect.Height - blockHeight) * anchor.Y;
        var block = new Block(text, lines, -(blockBottom + blockHeight), advance, size, scale, rect.XMin, rect.Width, anchor.X);

        var alpha = tint.A / 255f;
        var shadow = text.ShadowOffset;
        if (shadow != Vector2.Zero && text.ShadowColor.A > 0f)
        {
            var color = Fade(text.ShadowColor, alpha);
            var offset = new Vector2(shadow.X, -shadow.Y);
            // With an outline, the shadow is drawn from the outline copies, so it spreads as wide
            // as the outlined text.
            if (text.OutlineWidth > 0f) DrawOutline(font, block, offset, text.OutlineWidth, color);
            else DrawLines(font, block, offset, color, color);
        }
        if (text.OutlineWidth > 0f && text.OutlineColor.A > 0f)
            DrawOutline(font, block, Vector2.Zero, text.OutlineWidth, Fade(text.OutlineColor, alpha));

        if (text.Gradient is { } gradient)
            DrawLines(font, block, Vector2.Zero, Multiply(tint, gradient.Top), Multiply(tint, gradient.Bottom));
        else
            DrawLines(font, block, Vector2.Zero, tint, tint);
    }

    /// <summary>One laid-out text: its lines (in the static line tables), where the first line's box starts and how lines advance.</summary>
    private readonly record struct Block(Text Text, int Lines, float Top, float Advance, float Size, float Scale, float Left, float Width, float AlignX);

    /// <summary>
    /// Costs eight full DrawLines passes, one per direction, each moved by the outline width.
    /// </summary>
    private static void DrawOutline(Font font, Block block, Vector2 offset, float width, Raylib_cs.Color color)
    {
        foreach (var direction in OutlineDirections) DrawLines(font, block, offset + direction * width, color, color);
    }

    private static unsafe void DrawLines(Font font, Block block, Vector2 offset, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        var texture = font.Texture;
        var pad = font.GlyphPadding;
        var value = block.Text.Chars;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var line = 0; line < block.Lines; line++)
        {
            var lineTop = block.Top + line * block.Advance + offset.Y;
            // The unused width is shared out by AlignX: a 120-wide line in 200 at 0.5 starts 40
            // in. A line wider than the rectangle gives a negative share and sticks out on the
            // left unless AlignX is 0.
            var x = block.Left + (block.Width - LineWidth[line]) * block.AlignX + offset.X;
            var end = LineStart[line] + LineLength[line];
            for (var i = LineStart[line]; i < end; i++)
            {
                var codepoint = CodepointAt(value, ref i);
                var index = GlyphIndex(font, codepoint);
                var glyph = font.Glyphs[index];
                var box = font.Recs[index];
                // Blanks emit no quad but still move x below.
                if (codepoint != ' ' && codepoint != '\t')
                {
                    // The quad grows by the glyph padding on each side and the texture coordinates
                    // below grow by the same texels; change one without the other and glyphs
                    // stretch or shift.
                    var left = x + (glyph.OffsetX - pad) * block.Scale;
                    var upper = lineTop + (glyph.OffsetY - pad) * block.Scale;
                    var right = left + (box.Width + 2 * pad) * block.Scale;
                    var lower = upper + (box.Height + 2 * pad) * block.Scale;
                    var u0 = (box.X - pad) / texture.Width;
                    var v0 = (box.Y - pad) / texture.Height;
                    var u1 = (box.X + box.Width + pad) / texture.Width;
                    var v1 = (box.Y + box.Height + pad) / texture.Height;
                    // Colour depends on height within the line box, not within the glyph: at size
                    // 20, a quad from 5 to 15 takes the blend at 0.25 and 0.75.
                    var upperColor = Lerp(top, bottom, (upper - lineTop) / block.Size);
                    var lowerColor = Lerp(top, bottom, (lower - lineTop) / block.Size);
                    // Must come before the quad's first vertex, so that a full batch is flushed
                    // between quads and not inside one.
                    Rlgl.CheckRenderBatchLimit(4);
                    Vertex(upperColor, u0, v0, left, upper);
                    Vertex(lowerColor, u0, v1, left, lower);
                    Vertex(lowerColor, u1, v1, right, lower);
                    Vertex(upperColor, u1, v0, right, upper);
                }
                x += Advance(glyph, box) * block.Scale;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Splits the text into lines (at most <see cref="MaxLines"/>) and measures each; returns the line count.</summary>
    private static unsafe int Layout(ReadOnlySpan<char> value, Font font, float scale, float wrapWidth)
    {
        var lines = 0;
        var lineStart = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthBeforeSpace = 0f;
        var widthAfterSpace = 0f;
        for (var i = 0; i < value.Length && lines < MaxLines; i++)
        {
            var c = value[i];
            if (c == '\n')
            {
                AddLine(ref lines, lineStart, i - lineStart, width);
                lineStart = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            var at = i;
            var codepoint = CodepointAt(value, ref i);
            var index = GlyphIndex(font, codepoint);
            var step = Advance(font.Glyphs[index], font.Recs[index]) * scale;
            // A space never starts a new line itself, and a word with no space before it on its
            // line runs past the width. With 10-wide glyphs and a limit of 50, "abc def" overflows
            // at 'e': "abc" is stored with width 30, and 50 - 40 leaves 10 for the 'd' already
            // passed.
            if (c != ' ' && width + step > wrapWidth && lastSpace >= lineStart)
            {
                AddLine(ref lines, lineStart, lastSpace - lineStart, widthBeforeSpace);
                lineStart = lastSpace + 1;
                width -= widthAfterSpace;
                lastSpace = -1;
            }
            if (c == ' ')
            {
                lastSpace = at;
                widthBeforeSpace = width;
                widthAfterSpace = width + step;
            }
            width += step;
        }
        // The rest becomes the last line, even when empty after a final '\n'; with the tables full
        // it is dropped.
        if (lines < MaxLines) AddLine(ref lines, lineStart, value.Length - lineStart, width);
        return lines;
    }

    /// <summary>
    /// Callers must make sure that lines is below MaxLines.
    /// </summary>
    private static void AddLine(ref int lines, int start, int length, float width)
    {
        LineStart[lines] = start;
        LineLength[lines] = length;
        LineWidth[lines] = width;
        lines++;
    }

    /// <summary>
    /// Leaves i on the low half of a surrogate pair, so the caller's own i++ steps past both; an
    /// unpaired half is returned as it is.
    /// </summary>
    private static int CodepointAt(ReadOnlySpan<char> value, ref int i)
    {
        var c = value[i];
        if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            return char.ConvertToUtf32(c, value[++i]);
        return c;
    }

    /// <summary>
    /// In the font's base-size units, so callers multiply by the scale; a glyph without an advance
    /// uses its box width.
    /// </summary>
    private static float Advance(GlyphInfo glyph, Rectangle box) => glyph.AdvanceX == 0 ? box.Width : glyph.AdvanceX;

    private static int GlyphIndex(Font font, int codepoint) =>
        codepoint is >= 0 and < AsciiCount ? AsciiGlyphs[codepoint] : Raylib.GetGlyphIndex(font, codepoint);

    /// <summary>Indexes the font's ASCII glyphs once per font, instead of raylib's linear search per character.</summary>
    private static void CacheAscii(Font font)
    {
        if (font.Texture.Id == _asciiFontTexture) return;
        for (var c = 0; c < AsciiCount; c++) AsciiGlyphs[c] = Raylib.GetGlyphIndex(font, c);
        _asciiFontTexture = font.Texture.Id;
    }

    private static void Vertex(Raylib_cs.Color color, float u, float v, float x, float y)
    {
        // Colour and texture coordinate are current state that Vertex2f picks up, so they have to
        // be set first.
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    private static Raylib_cs.Color Fade(EngineColor color, float alpha) => UiColor.ToRaylib(color with { A = color.A * alpha });

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 255 × 0.5 gives 128, not 127.
    /// </summary>
    private static Raylib_cs.Color Multiply(Raylib_cs.Color tint, EngineColor color) => new(
        (byte)(tint.R * Math.Clamp(color.R, 0f, 1f) + 0.5f),
        (byte)(tint.G * Math.Clamp(color.G, 0f, 1f) + 0.5f),
        (byte)(tint.B * Math.Clamp(color.B, 0f, 1f) + 0.5f),
        (byte)(tint.A * Math.Clamp(color.A, 0f, 1f) + 0.5f));

    private static Raylib_cs.Color Lerp(Raylib_cs.Color a, Raylib_cs.Color b, float t)
    {
        // Glyph edges outside the line box give t below 0 or above 1; clamping holds them at the
        // end colours and keeps the bytes from wrapping.
        t = Math.Clamp(t, 0f, 1f);
        return new Raylib_cs.Color(
            (byte)(a.R + (b.R - a.R) * t + 0.5f),
            (byte)(a.G + (b.G - a.G) * t + 0.5f),
            (byte)(a.B + (b.B - a.B) * t + 0.5f),
            (byte)(a.A + (b.A - a.A) * t + 0.5f));
    }
}
