/*
 * Paints the stretchable interface pieces from layered rounded shapes, with sizes and colours
 * fixed in code. The recipes pair a paint callback with a canvas size and, for the pieces that
 * stretch, the slice borders. The painters work back to front: shadow, body, shading and gloss,
 * then the outline, so that the outline stays crisp over the fills. Shape coordinates are absolute
 * pixels, so a change of canvas size or corner radius has to be carried through to the painter and
 * the borders together.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>9-slice interface frames: panels, buttons, bars and the plain white piece.</summary>
internal static class UiFrameArt
{
    /// <summary>
    /// The name becomes part of the sprite name, as in ui_button_green, and the painter derives the
    /// lip, shading and outline from the one colour.
    /// </summary>
    private static readonly (string Name, SKColor Colour)[] Buttons =
    {
        ("green", Ink.Rgb(0x5CCB3A)),
        ("blue", Ink.Rgb(0x3A9CF0)),
        ("red", Ink.Rgb(0xF0483A)),
        ("yellow", Ink.Rgb(0xFFC62E)),
        ("grey", Ink.Rgb(0xA2AAB4)),
    };

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        // The corners end 6 + 44 = 50 pixels in, inside the smallest border of 64, so stretching
        // the middle leaves them undistorted.
        yield return SpriteRecipe.Ui("ui_panel", 256, 256, c => Panel(c, Ink.Rgb(0xFFF4DA), Ink.Rgb(0xF4D7A4), Ink.Rgb(0xE39A48), Ink.Rgb(0x5A3414), 1f))
            .WithBorder(64, 72, 64, 64);
        yield return SpriteRecipe.Ui("ui_panel_dark", 256, 256, c => Panel(c, Ink.Rgb(0x34405E), Ink.Rgb(0x1E2538), Ink.Rgb(0x6478A8), Ink.Rgb(0x121626), 0.94f))
            .WithBorder(64, 72, 64, 64);
        foreach (var (name, colour) in Buttons)
            yield return SpriteRecipe.Ui($"ui_button_{name}", 256, 128, c => Button(c, colour)).WithBorder(56, 52, 56, 40);
        yield return SpriteRecipe.Ui("ui_button_round", 160, 160, c => RoundButton(c, Ink.Rgb(0xFFA62A)));
        // The 20 equals the track's inset of 3 plus its radius of 17, the point where the round
        // ends stop.
        yield return SpriteRecipe.Ui("ui_bar_bg", 128, 40, BarBackground).WithBorder(20, 18, 20, 18);
        yield return SpriteRecipe.Ui("ui_bar_fill", 120, 32, BarFill).WithBorder(16, 14, 16, 14);
        yield return SpriteRecipe.Ui("ui_white", 16, 16, c => c.Clear(SKColors.White)).WithBorder(4, 4, 4, 4);
    }

    /// <summary>A framed panel: soft shadow below, dark outline, a lit frame ring and an inset face.</summary>
    private static void Panel(SKCanvas c, SKColor faceTop, SKColor faceBottom, SKColor frame, SKColor outline, float opacity)
    {
        // The bottom margin is 14 pixels against 6 on the other sides, which leaves room for the
        // shadow.
        var outer = new SKRect(6, 6, 250, 242);
        using var shape = Ink.RoundRect(outer, 44);
        Ink.DropShadow(c, shape, 0, 8, 5, 0.4f);
        // The layer applies the opacity once to the finished frame and face together; fading each
        // fill by itself would let the frame show through the face. An opacity of 0.94 becomes
        // alpha 239. The shadow before the layer and the outlines after Restore keep their own
        // strength.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * 255)) };
        c.SaveLayer(layer);
        Ink.Fill(c, shape, Ink.Vertical(outer.Top, outer.Bottom, Ink.Lighter(frame, 0.35f), frame, Ink.Darker(frame, 0.3f)));
        var innerRect = SKRect.Inflate(outer, -16, -16);
        using var inner = Ink.RoundRect(innerRect, 30);
        Ink.Fill(c, inner, Ink.Vertical(innerRect.Top, innerRect.Bottom, faceTop, faceBottom));
        Ink.InnerShadow(c, inner, Ink.Alpha(Ink.Darker(faceBottom, 0.5f), 0.6f), 0, 6, 5);
        using var lit = Ink.Stroke(Ink.Alpha(SKColors.White, 0.45f), 3);
        // The radius shrinks with the inset, 44 - 5 = 39, so the light line runs parallel to the
        // outer edge round the corners.
        c.DrawRoundRect(SKRect.Inflate(outer, -5, -5), 39, 39, lit);
        c.Restore();
        Ink.Outline(c, inner, 3, Ink.Alpha(Ink.Darker(frame, 0.55f), 0.8f));
        Ink.Outline(c, shape, 6, outline);
    }

    /// <summary>A chunky candy button: darker lip below a glossy face.</summary>
    private static void Button(SKCanvas c, SKColor colour)
    {
        // The lip reaches 12 pixels below the face (122 against 110), and that strip is the part
        // left showing once the face covers it.
        var lipRect = new SKRect(5, 12, 251, 122);
        var faceRect = new SKRect(5, 5, 251, 110);
        using var lip = Ink.RoundRect(lipRect, 40);
        using var face = Ink.RoundRect(faceRect, 40);
        Ink.DropShadow(c, lip, 0, 3, 3, 0.35f);
        Ink.Fill(c, lip, Ink.Darker(colour, 0.38f));
        Ink.Fill(c, face, Ink.Vertical(faceRect.Top, faceRect.Bottom, new[] { Ink.Lighter(colour, 0.35f), colour, Ink.Darker(colour, 0.12f) }, new[] { 0f, 0.55f, 1f }));
        Ink.InnerShadow(c, face, Ink.Alpha(Ink.Darker(colour, 0.4f), 0.6f), 0, -5, 4);
        using var gloss = Ink.RoundRect(new SKRect(22, 12, 234, 50), 20);
        Ink.Fill(c, gloss, Ink.Vertical(12, 50, Ink.Alpha(SKColors.White, 0.6f), Ink.Alpha(SKColors.White, 0.08f)));
        // Outlining the union draws one contour round both shapes, with no line where the face
        // meets the lip. Op returns null on failure; the fallback copies the face because face and
        // whole are each disposed at the end of the method.
        using var whole = lip.Op(face, SKPathOp.Union) ?? new SKPath(face);
        Ink.Outline(c, whole, 5, Ink.OutlineOf(colour));
    }

    private static void RoundButton(SKCanvas c, SKColor colour)
    {
        using var lip = Ink.Circle(80, 86, 72);
        using var face = Ink.Circle(80, 78, 72);
        Ink.DropShadow(c, lip, 0, 3, 3, 0.35f);
        Ink.Fill(c, lip, Ink.Darker(colour, 0.38f));
        // The gradient's centre sits up and to the left of the face's own centre at (80, 78), so
        // the light seems to come from there.
        Ink.Fill(c, face, Ink.Radial(new SKPoint(62, 48), 120, new[] { Ink.Lighter(colour, 0.4f), colour, Ink.Darker(colour, 0.15f) }, new[] { 0f, 0.5f, 1f }));
        Ink.InnerShadow(c, face, Ink.Alpha(Ink.Darker(colour, 0.4f), 0.6f), 0, -6, 5);
        using var gloss = Ink.Oval(new SKRect(32, 16, 128, 62));
        Ink.Fill(c, gloss, Ink.Vertical(16, 62, Ink.Alpha(SKColors.White, 0.6f), Ink.Alpha(SKColors.White, 0.05f)));
        using var whole = lip.Op(face, SKPathOp.Union) ?? new SKPath(face);
        Ink.Outline(c, whole, 5, Ink.OutlineOf(colour));
    }

    private static void BarBackground(SKCanvas c)
    {
        // The radius is half the height of 34, which makes the ends full half circles.
        using var track = Ink.RoundRect(new SKRect(3, 3, 125, 37), 17);
        // Dark at the top and lighter below, the reverse of the fill's gradient, makes the track
        // look sunken.
        Ink.Fill(c, track, Ink.Vertical(3, 37, Ink.Rgb(0x1A1F2C), Ink.Rgb(0x38405A)));
        Ink.InnerShadow(c, track, Ink.Alpha(SKColors.Black, 0.7f), 0, 4, 3);
        Ink.Outline(c, track, 3.5f, Ink.Rgb(0x10131C));
    }

    private static void BarFill(SKCanvas c)
    {
        var colour = Ink.Rgb(0x66D23E);
        // The ends are half circles here too, 28 high with radius 14. The canvas is 8 pixels
        // smaller than the track's in both directions, so a centred fill leaves 4 pixels round it.
        using var bar = Ink.RoundRect(new SKRect(2, 2, 118, 30), 14);
        Ink.Fill(c, bar, Ink.Vertical(2, 30, new[] { Ink.Lighter(colour, 0.4f), colour, Ink.Darker(colour, 0.3f) }, new[] { 0f, 0.5f, 1f }));
        using var gloss = Ink.RoundRect(new SKRect(10, 5, 110, 13), 4);
        Ink.Fill(c, gloss, Ink.Alpha(SKColors.White, 0.55f));
        Ink.Outline(c, bar, 2.5f, Ink.OutlineOf(colour));
    }
}
