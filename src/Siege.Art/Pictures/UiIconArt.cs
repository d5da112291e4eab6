/*
 * Builds the control icons as vector glyphs on a shared 128 pixel square. A painter collects
 * filled shapes and stroked lines in a Glyph, then draws them in white or with a pair of colours.
 * Icons with a coloured mark use a second glyph drawn after the white one, so the mark lies on
 * top. The on and off forms of music and sound share a painter and differ by a flag.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Control symbols in white with a dark outline, meant to sit on the coloured buttons: pause, play, volume...</summary>
internal static class UiIconArt
{
    private const int Size = 128;
    /// <summary>
    /// The two reds are shared by the slash, the crossed-out speaker and the "no" sign, so changing
    /// them recolours all three.
    /// </summary>
    private static readonly SKColor SlashTop = Ink.Rgb(0xFF6A5A);
    private static readonly SKColor SlashBottom = Ink.Rgb(0xD8281C);

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Icon("ui_pause", Pause);
        yield return Icon("ui_play", Play);
        yield return Icon("ui_restart", Restart);
        yield return Icon("ui_next", Next);
        yield return Icon("ui_exit", Exit);
        yield return Icon("ui_music_on", c => Music(c, false));
        yield return Icon("ui_music_off", c => Music(c, true));
        yield return Icon("ui_sound_on", c => Sound(c, false));
        yield return Icon("ui_sound_off", c => Sound(c, true));
        yield return Icon("ui_options", Options);
        yield return Icon("ui_check", Check);
        yield return Icon("ui_tick", Tick);
        yield return Icon("ui_close", Close);
        yield return Icon("ui_arrow", Arrow);
        yield return Icon("ui_not_enough", NotEnough);
    }

    private static SpriteRecipe Icon(string name, Action<SKCanvas> paint) => SpriteRecipe.Ui(name, Size, Size, paint);

    /// <summary>
    /// The false leaves the path open: a bent line such as the tick gets no segment back to its
    /// first point.
    /// </summary>
    private static SKPath Line(params SKPoint[] points) => Ink.Path(pb => pb.AddPoly(points, false));

    private static void Pause(SKCanvas c)
    {
        using var g = new Glyph()
            .Fill(Ink.RoundRect(new SKRect(34, 26, 56, 100), 8))
            .Fill(Ink.RoundRect(new SKRect(72, 26, 94, 100), 8));
        g.DrawWhite(c);
    }

    private static void Play(SKCanvas c)
    {
        using var g = new Glyph().Fill(Ink.RoundedPolygon(new[] { new SKPoint(40, 24), new SKPoint(104, 63), new SKPoint(40, 102) }, 10));
        g.DrawWhite(c);
    }

    private static void Restart(SKCanvas c)
    {
        // Angles run clockwise from the right, so the arc starts just above it, goes round by the
        // bottom and left, and stops at 270 degrees, the top point (64, 32). The gap is the upper
        // right, and the arrowhead sits at the arc's end, pointing clockwise.
        using var arc = Ink.Path(pb => pb.AddArc(new SKRect(30, 32, 98, 100), -20, 290));
        // The glyph gets a copy, separate from the arc this method disposes.
        using var g = new Glyph()
            .Line(new SKPath(arc), 16)
            .Fill(Ink.RoundedPolygon(new[] { new SKPoint(88, 36), new SKPoint(58, 14), new SKPoint(58, 56) }, 4));
        g.DrawWhite(c);
    }

    private static void Next(SKCanvas c)
    {
        using var shaft = Ink.RoundRect(new SKRect(20, 50, 76, 78), 6);
        using var head = Ink.RoundedPolygon(new[] { new SKPoint(62, 22), new SKPoint(108, 64), new SKPoint(62, 106) }, 8);
        // The shaft runs 14 pixels into the head, and the union turns the two into one shape
        // without an inner edge.
        using var g = new Glyph().Fill(shaft.Op(head, SKPathOp.Union) ?? new SKPath(head));
        g.DrawWhite(c);
    }

    private static void Exit(SKCanvas c)
    {
        // The bracket is open to the right, and the arrow passes out through that side. Its shaft
        // ends at 90, beyond the head's base at 82, so no gap shows between them.
        using var g = new Glyph()
            .Line(Line(new SKPoint(66, 26), new SKPoint(30, 26), new SKPoint(30, 102), new SKPoint(66, 102)), 12)
            .Line(Line(new SKPoint(52, 64), new SKPoint(90, 64)), 14)
            .Fill(Ink.RoundedPolygon(new[] { new SKPoint(82, 40), new SKPoint(110, 64), new SKPoint(82, 88) }, 5));
        g.DrawWhite(c);
    }

    private static void Music(SKCanvas c, bool off)
    {
        // Both note heads turn about their own centres, which lifts their right ends towards the
        // stems. The beam spans 51 to 103, the outer edges of the 8 pixel stems centred on 55 and
        // 99.
        using var g = new Glyph()
            .Fill(Rotated(Ink.Oval(new SKRect(26, 80, 58, 104)), -20, 42, 92))
            .Fill(Rotated(Ink.Oval(new SKRect(70, 70, 102, 94)), -20, 86, 82))
            .Line(Line(new SKPoint(55, 88), new SKPoint(55, 34)), 8)
            .Line(Line(new SKPoint(99, 78), new SKPoint(99, 24)), 8)
            .Fill(Ink.Path(pb => pb.AddPoly(new[] { new SKPoint(51, 28), new SKPoint(103, 16), new SKPoint(103, 36), new SKPoint(51, 48) }, true)));
        g.DrawWhite(c);
        if (off) Slash(c);
    }

    private static void Sound(SKCanvas c, bool off)
    {
        using var body = Ink.Path(pb => pb.AddPoly(new[]
        {
            new SKPoint(18, 48), new SKPoint(40, 48), new SKPoint(66, 24), new SKPoint(66, 104), new SKPoint(40, 80), new SKPoint(18, 80),
        }, true));
        using var g = new Glyph().Fill(Ink.Rounded(body, 5));
        // The waves must join the glyph before it is drawn. When off they are left out, and the
        // red cross takes the space they would fill.
        if (!off)
        {
            g.Line(Ink.Path(pb => pb.AddArc(new SKRect(58, 44, 98, 84), -50, 100)), 9);
            g.Line(Ink.Path(pb => pb.AddArc(new SKRect(56, 26, 122, 102), -50, 100)), 9);
        }
        g.DrawWhite(c);
        if (off)
        {
            using var x = new Glyph()
                .Line(Line(new SKPoint(80, 48), new SKPoint(110, 80)), 11)
                .Line(Line(new SKPoint(110, 48), new SKPoint(80, 80)), 11);
            x.Draw(c, SlashTop, SlashBottom, Glyph.Dark, 5);
        }
    }

    private static void Options(SKCanvas c)
    {
        using var gear = Ink.Path(pb =>
        {
            // The loop alternates 8 teeth at radius 50 with 8 gaps at radius 38, starting with a
            // tooth at the top.
            const int teeth = 8;
            for (var i = 0; i < teeth * 2; i++)
            {
                var a = i * MathF.PI / teeth - MathF.PI / 2;
                var r = i % 2 == 0 ? 50 : 38;
                // Steps are 22.5 degrees apart, and 0.42 of that to either side gives a flat of
                // 18.9 degrees. The remaining 3.6 degrees form the sloping flank; at 0.5 the
                // flanks would be radial.
                var spread = MathF.PI / teeth * 0.42f;
                var p0 = new SKPoint(64 + MathF.Cos(a - spread) * r, 64 + MathF.Sin(a - spread) * r);
                var p1 = new SKPoint(64 + MathF.Cos(a + spread) * r, 64 + MathF.Sin(a + spread) * r);
                if (i == 0) pb.MoveTo(p0); else pb.LineTo(p0);
                pb.LineTo(p1);
            }
            pb.Close();
            // The outline runs clockwise, so a circle wound the other way cancels it under the
            // winding fill rule and leaves the axle hole.
            pb.AddCircle(64, 64, 15, SKPathDirection.CounterClockwise);
        });
        using var g = new Glyph().Fill(Ink.Rounded(gear, 4));
        g.DrawWhite(c);
    }

    private static void Check(SKCanvas c)
    {
        using var box = new Glyph().Fill(Ink.RoundRect(new SKRect(16, 20, 104, 108), 18));
        box.DrawWhite(c);
        // The tick is a separate glyph so it can have its own green and outline. It ends at x =
        // 112, past the box's edge at 104, and so breaks out of the frame.
        using var tick = new Glyph().Line(Line(new SKPoint(38, 62), new SKPoint(58, 84), new SKPoint(112, 20)), 16);
        tick.Draw(c, Ink.Rgb(0x8AE85A), Ink.Rgb(0x34A01E), Glyph.Dark, 5);
    }

    private static void Tick(SKCanvas c)
    {
        using var g = new Glyph().Line(Line(new SKPoint(26, 66), new SKPoint(52, 92), new SKPoint(104, 32)), 22);
        g.Draw(c, Ink.Rgb(0x8AE85A), Ink.Rgb(0x34A01E), Glyph.Dark, 6);
    }

    private static void Close(SKCanvas c)
    {
        using var g = new Glyph()
            .Line(Line(new SKPoint(36, 36), new SKPoint(92, 92)), 20)
            .Line(Line(new SKPoint(92, 36), new SKPoint(36, 92)), 20);
        g.DrawWhite(c);
    }

    private static void Arrow(SKCanvas c)
    {
        using var g = new Glyph().Line(Line(new SKPoint(48, 26), new SKPoint(86, 64), new SKPoint(48, 102)), 24);
        g.DrawWhite(c);
    }

    // A red "no" sign on a white disc, so an offer out of reach reads as such without its grey.
    private static void NotEnough(SKCanvas c)
    {
        using var disc = new Glyph().Fill(Ink.Circle(64, 64, 50));
        disc.DrawWhite(c);
        // A ring 15 wide at radius 38 reaches about 45.5, leaving a white rim inside the disc's
        // 50. The bar's ends lie nearly 37 from the centre, so they are buried in the ring.
        using var sign = new Glyph()
            .Line(Ink.Circle(64, 64, 38), 15)
            .Line(Line(new SKPoint(38, 38), new SKPoint(90, 90)), 15);
        sign.Draw(c, SlashTop, SlashBottom, Glyph.Dark, 4, shadow: false);
    }

    /// <summary>
    /// Call this after the icon has been drawn, since it paints straight onto the canvas and has to
    /// cover what is there.
    /// </summary>
    private static void Slash(SKCanvas c)
    {
        using var g = new Glyph().Line(Line(new SKPoint(22, 22), new SKPoint(106, 106)), 12);
        g.Draw(c, SlashTop, SlashBottom, Glyph.Dark, 5);
    }

    /// <summary>
    /// Turns the path in place about (cx, cy) and returns the same instance, so there is no second
    /// path to dispose. Negative degrees turn it anticlockwise.
    /// </summary>
    private static SKPath Rotated(SKPath path, float degrees, float cx, float cy)
    {
        var rotation = SKMatrix.CreateRotationDegrees(degrees, cx, cy);
        path.Transform(in rotation);
        return path;
    }
}
