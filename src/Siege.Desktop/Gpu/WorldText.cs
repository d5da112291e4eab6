/*
 * Draws a label by splitting its text into lines, placing each line by alignment around the
 * label's origin, and sending one textured quad per visible glyph. An outline is the same text
 * drawn eight times with small shifts, before the main text so that the text covers it. Positions
 * are computed in the label's local space and transformed to world space only when a vertex is
 * sent. Primitives go into the batch owned by the caller, so a label must be drawn inside that
 * batch's frame.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using Siege.Engine;
using EngineColor = Siege.Engine.Color;

namespace Siege.Desktop;

/// <summary>Lays out text labels from the interface font's glyphs as world-space quads (y up, one line per FontSize).</summary>
internal sealed unsafe class WorldText
{
    /// <summary>
    /// Unit vectors 45 degrees apart; 0.7071 is about 1/√2, which keeps the diagonal copies as far
    /// out as the straight ones.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(0.7071f, 0.7071f), new(0, 1), new(-0.7071f, 0.7071f), new(-1, 0), new(-0.7071f, -0.7071f), new(0, -1), new(0.7071f, -0.7071f)];

    private readonly DrawBatch _batch;
    private readonly ShaderLibrary _shaders;
    private readonly FontLibrary _fonts;

    public WorldText(DrawBatch batch, ShaderLibrary shaders, FontLibrary fonts)
    {
        _batch = batch;
        _shaders = shaders;
        _fonts = fonts;
    }

    public void Draw(TextLabel label)
    {
        var text = label.Text;
        if (text.Length == 0 || label.FontSize <= 0f || label.Color.A <= 0f) return;
        var font = _fonts.Font;
        _batch.Use(_shaders.For(label.SharedMaterial), label.SharedMaterial);
        var toWorld = label.Transform.LocalToWorld;
        if (label.OutlineWidth > 0f)
        {
            // Multiplying by the label's alpha fades the outline with the text: 0.8 on a
            // half-transparent label gives 0.4.
            var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Color.A);
            // The outline width is a fraction of the font size: 0.05 at size 2 shifts each copy by
            // 0.1 local units.
            foreach (var direction in OutlineDirections)
                DrawLines(font, label, toWorld, direction * (label.OutlineWidth * label.FontSize), outline);
        }
        DrawLines(font, label, toWorld, Vector2.Zero, label.Color);
    }

    private void DrawLines(Font font, TextLabel label, in Matrix4x4 toWorld, Vector2 shift, EngineColor color)
    {
        var text = label.Text;
        var size = label.FontSize;
        var lines = 1;
        foreach (var c in text) if (c == '\n') lines++;
        // Centres the block vertically on the origin: three lines of size 2 have their tops at 3,
        // 1 and -1, and the block ends at -3.
        var top = lines * size * 0.5f;
        var start = 0;
        for (var line = 0; line < lines; line++)
        {
            var end = text.IndexOf('\n', start);
            // The last line has no newline after it. Text ending in a newline gives an empty last
            // line, which draws nothing but still counts in the height.
            if (end < 0) end = text.Length;
            var span = text.AsSpan(start, end - start);
            var width = Measure(font, span, size);
            var x = label.Alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => -width,
                _ => -width * 0.5f,
            };
            DrawLine(font, span, new Vector2(x, top - line * size) + shift, size, toWorld, color);
            start = end + 1;
        }
    }

    /// <summary>
    /// Sums the same scaled advances that DrawLine moves its pen by; if the two differed, centred
    /// and right-aligned lines would sit off their anchor.
    /// </summary>
    private static float Measure(Font font, ReadOnlySpan<char> line, float size)
    {
        var scale = size / font.BaseSize;
        var width = 0f;
        foreach (var rune in line.EnumerateRunes()) width += Advance(font, Raylib.GetGlyphIndex(font, rune.Value)) * scale;
        return width;
    }

    private void DrawLine(Font font, ReadOnlySpan<char> line, Vector2 topLeft, float size, in Matrix4x4 toWorld, EngineColor color)
    {
        var scale = size / font.BaseSize;
        var padding = font.GlyphPadding;
        var texture = font.Texture;
        var pen = topLeft.X;
        // Runes rather than chars, so a surrogate pair looks up one glyph instead of two.
        foreach (var rune in line.EnumerateRunes())
        {
            var index = Raylib.GetGlyphIndex(font, rune.Value);
            // Whitespace sends no quad, but the pen still advances below.
            if (!Rune.IsWhiteSpace(rune))
            {
                var rec = font.Recs[index];
                var glyph = font.Glyphs[index];
                // The quad and its atlas rectangle both grow by the padding on each side, so the
                // glyph keeps its size while soft edges around it are not cut off.
                var left = pen + (glyph.OffsetX - padding) * scale;
                // Glyph offsets count downward from the top of the line while local y points up,
                // hence the subtraction.
                var upper = topLeft.Y - (glyph.OffsetY - padding) * scale;
                var w = (rec.Width + 2 * padding) * scale;
                var h = (rec.Height + 2 * padding) * scale;
                var u0 = (rec.X - padding) / texture.Width;
                var u1 = (rec.X + rec.Width + padding) / texture.Width;
                var v0 = (rec.Y - padding) / texture.Height;
                var v1 = (rec.Y + rec.Height + padding) / texture.Height;
                _batch.Primitive(DrawMode.Quads, texture.Id, 4);
                DrawBatch.Color(color);
                // Atlas rows run downward, so the smaller v0 belongs to the upper corners.
                DrawBatch.Vertex(World(left, upper, toWorld), new Vector2(u0, v0));
                DrawBatch.Vertex(World(left, upper - h, toWorld), new Vector2(u0, v1));
                DrawBatch.Vertex(World(left + w, upper - h, toWorld), new Vector2(u1, v1));
                DrawBatch.Vertex(World(left + w, upper, toWorld), new Vector2(u1, v0));
            }
            pen += Advance(font, index) * scale;
        }
    }

    private static float Advance(Font font, int index)
    {
        var advance = font.Glyphs[index].AdvanceX;
        // An advance of zero means the font gives none, so the glyph's width in the atlas stands
        // in and letters do not pile up.
        return advance != 0 ? advance : font.Recs[index].Width;
    }

    private static Vector3 World(float x, float y, in Matrix4x4 toWorld) => Vector3.Transform(new Vector3(x, y, 0f), toWorld);
}
