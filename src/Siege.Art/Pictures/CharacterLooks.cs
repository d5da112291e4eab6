/*
 * Holds the colours, eye positions and feature painters of the seven round characters.
 * CharacterArt.PaintBody runs a look's three layers in order: Behind before the body, Interior
 * handed to the body drawing, and Front on top. A part therefore belongs to the layer that decides
 * what covers it. Coordinates are offsets from the canvas centre, given through P or C, with x
 * towards the face and y downwards. The body's radius is 73 and the canvas ends at 96, so features
 * have 23 pixels to stick out.
 */
using SkiaSharp;
using static Siege.Art.Pictures.CharacterArt;

namespace Siege.Art.Pictures;

/// <summary>The seven kinds, indexed like TypeCharacter: yellow, brown horse, white chicken, black gorilla, green, pink pig, zebra.</summary>
internal static class CharacterLooks
{
    /// <summary>
    /// The index becomes part of the sprite names, char_0 to char_6, so moving a row gives its
    /// picture another name. Eye positions are used for separate overlay sprites on the same
    /// canvas, and face details drawn below have to leave room for them.
    /// </summary>
    public static readonly CharacterLook[] All =
    {
        new(Ink.Rgb(0xFFD132), Ink.Rgb(0x7A4410), new EyePair(P(34, -16), P(8, -18), 15), YellowBehind, YellowInterior, YellowFront),
        new(Ink.Rgb(0xA8642F), Ink.Rgb(0x3A1E0C), new EyePair(P(28, -22), P(2, -24), 14), HorseBehind, HorseInterior, HorseFront),
        new(Ink.Rgb(0xF8F5EE), Ink.Rgb(0x5E544C), new EyePair(P(34, -18), P(10, -20), 14), ChickenBehind, ChickenInterior, ChickenFront),
        new(Ink.Rgb(0x3C3B47), Ink.Rgb(0x141418), new EyePair(P(36, -10), P(11, -12), 13), GorillaBehind, GorillaInterior, NoFeatures),
        new(Ink.Rgb(0x5FC23A), Ink.Rgb(0x24520F), new EyePair(P(26, -24), P(2, -26), 14), GreenBehind, GreenInterior, GreenFront),
        new(Ink.Rgb(0xFF9DC0), Ink.Rgb(0x8E2F52), new EyePair(P(30, -26), P(5, -28), 14), PigBehind, PigInterior, PigFront),
        new(Ink.Rgb(0xF6F6F2), Ink.Rgb(0x151515), new EyePair(P(28, -24), P(3, -26), 14), ZebraBehind, ZebraInterior, ZebraFront),
    };

    /// <summary>
    /// PaintBody calls Front without a check, so a look with nothing to put there still needs a
    /// method. The gorilla's face is drawn entirely in its interior layer.
    /// </summary>
    private static void NoFeatures(SKCanvas canvas) { }

    // Yellow: a tuft of three feathers, a fanned tail and a two-part beak.
    private static void YellowBehind(SKCanvas c)
    {
        // Feathers start about 60 pixels from the centre, inside the body's radius of 73, so the
        // body drawn later hides their roots. The tips end near 95, almost at the edge of the
        // canvas.
        var tail = Ink.Rgb(0xF0A11C);
        Feather(c, P(-58, 2), P(-93, -14), 18, tail);
        Feather(c, P(-60, 12), P(-95, 12), 18, tail);
        Feather(c, P(-56, 22), P(-88, 36), 16, tail);
        var tuft = Ink.Rgb(0xFFC21C);
        // The outer two feathers lean away from the middle one, and their order sets the overlap:
        // the last one lies on top.
        Feather(c, P(-8, -62), P(-26, -92), 16, tuft);
        Feather(c, P(4, -64), P(6, -95), 18, tuft);
        Feather(c, P(14, -62), P(32, -88), 14, tuft);
    }

    private static void YellowInterior(SKCanvas c)
    {
        // The belly oval reaches 96 below the centre, beyond the body's 73, so its lower edge
        // never shows inside the body. The smaller half-transparent patch is a blush under the
        // near eye.
        Patch(c, new SKRect(C - 30, C + 18, C + 62, C + 96), Ink.Rgb(0xFFF1B0), 7);
        Patch(c, new SKRect(C + 30, C + 4, C + 54, C + 22), Ink.Alpha(Ink.Rgb(0xFF7A4A), 0.55f), 5);
    }

    private static void YellowFront(SKCanvas c)
    {
        using var upper = Ink.Path(pb =>
        {
            pb.MoveTo(P(50, -4));
            pb.QuadTo(P(78, -8), P(92, 10));
            pb.QuadTo(P(74, 14), P(52, 14));
            pb.Close();
        });
        using var lower = Ink.Path(pb =>
        {
            pb.MoveTo(P(52, 14));
            pb.QuadTo(P(74, 14), P(86, 14));
            pb.QuadTo(P(72, 30), P(50, 26));
            pb.Close();
        });
        // The lower half goes first so that the upper half and its outline cover the joint at y
        // 14.
        Part(c, lower, Ink.Rgb(0xE26A14));
        Part(c, upper, Ink.Rgb(0xFF9A1C), 0.4f);
    }

    // Brown "horse": pointed ears, a dark mane down the back and a pale muzzle with nostrils.
    private static void HorseBehind(SKCanvas c)
    {
        var mane = Ink.Rgb(0x4A2812);
        for (var i = 0; i < 6; i++)
        {
            // Angles run from 205 to 285 degrees in steps of 16. With y pointing down, 180 is the
            // back and 270 the top, so the mane goes from the back to just past the crown. Tips
            // are turned back by 0.35 radians, about 20 degrees: the first lock starts at (-56,
            // -26) and ends near (-94, -8), so the hair sweeps backwards.
            var a = (205f + i * 16f) * MathF.PI / 180f;
            var baseP = P(MathF.Cos(a) * 62, MathF.Sin(a) * 62);
            var tip = P(MathF.Cos(a - 0.35f) * 94, MathF.Sin(a - 0.35f) * 94);
            Feather(c, baseP, tip, 22, mane);
        }
        // Ears follow the mane so that they stand in front of it. Their colour repeats the body
        // colour in the table, and the two have to change together.
        Ear(c, P(-20, -56), P(6, -66), P(-12, -96), Ink.Rgb(0xA8642F), Ink.Rgb(0xE9A57A));
        Ear(c, P(8, -64), P(34, -54), P(30, -93), Ink.Rgb(0xA8642F), Ink.Rgb(0xE9A57A));
    }

    private static void HorseInterior(SKCanvas c)
    {
        Patch(c, new SKRect(C - 40, C + 30, C + 40, C + 100), Ink.Rgb(0xD4935A), 8);
        // A forelock in the mane's colour falls from the crown over the forehead. It is in the
        // interior layer because the body would cover it if it were drawn behind.
        Feather(c, P(2, -72), P(30, -40), 20, Ink.Rgb(0x4A2812));
    }

    private static void HorseFront(SKCanvas c)
    {
        using var muzzle = Ink.Oval(new SKRect(C + 26, C - 4, C + 92, C + 46));
        // The muzzle belongs to the front layer because it reaches 92 pixels forward and must
        // cover the body's outline. Nostrils and mouth follow it, or it would hide them.
        Part(c, muzzle, Ink.Rgb(0xEBBD8E), 0.35f);
        using var nostril = Ink.Solid(Ink.Rgb(0x5A3018));
        c.DrawOval(new SKRect(C + 62, C + 6, C + 72, C + 18), nostril);
        c.DrawOval(new SKRect(C + 78, C + 10, C + 86, C + 22), nostril);
        using var mouth = Ink.Stroke(Ink.Rgb(0x5A3018), 3.5f);
        using var smile = Ink.Path(pb =>
        {
            pb.MoveTo(P(48, 32));
            // The control point lies lower than the ends, and y grows downwards, so the line sags
            // by 4 pixels in the middle and reads as a smile.
            pb.QuadTo(P(66, 40), P(82, 32));
        });
        c.DrawPath(smile, mouth);
    }

    // White "chicken": a red comb, a small yellow beak with a wattle, a feathered tail.
    private static void ChickenBehind(SKCanvas c)
    {
        var tail = Ink.Rgb(0xE9E4DA);
        // As with the other tails, the feathers are rooted inside the body's radius, so the body
        // hides where they start.
        Feather(c, P(-56, -6), P(-92, -28), 20, tail);
        Feather(c, P(-60, 6), P(-96, -2), 20, tail);
        Feather(c, P(-58, 18), P(-90, 24), 18, tail);
        using var comb = Ink.Path(pb =>
        {
        });
        using var a = Ink.Circle(C - 8, C - 70, 14);
        using var b = Ink.Circle(C + 12, C - 80, 16);
        using var d = Ink.Circle(C + 32, C - 68, 13);
        // The three circles are merged before drawing so that the comb gets one outline and one
        // shading. Drawn separately, each would show its outline across its neighbour. The lower
        // parts fall within the body and are hidden by it.
        using var ab = a.Op(b, SKPathOp.Union);
        using var all = ab.Op(d, SKPathOp.Union);
        Part(c, all, Ink.Rgb(0xE8352C), 0.45f);
    }

    private static void ChickenInterior(SKCanvas c)
    {
        // Borrows only the feather's shape, in order to fill it with a flat colour and a thin soft
        // outline; Feather would add a gradient and a heavier line. The path is owned here and so
        // is disposed here.
        using var wing = FeatherPath(P(-40, 20), P(10, 44), 40);
        Ink.Fill(c, wing, Ink.Rgb(0xE7E1D5));
        Ink.Outline(c, wing, 3, Ink.Rgb(0xB9B0A2));
        using var line = Ink.Stroke(Ink.Rgb(0xC9C1B4), 2.5f);
        // The crease follows the wing's own axis and stops short of both ends.
        c.DrawLine(P(-28, 26), P(-4, 38), line);
        Patch(c, new SKRect(C + 26, C + 2, C + 48, C + 18), Ink.Alpha(Ink.Rgb(0xFF8A8A), 0.45f), 5);
    }

    private static void ChickenFront(SKCanvas c)
    {
        using var wattle = Ink.Path(pb =>
        {
            pb.MoveTo(P(58, 12));
            pb.CubicTo(P(70, 14), P(74, 34), P(64, 40));
            pb.CubicTo(P(54, 40), P(52, 22), P(58, 12));
            pb.Close();
        });
        // The wattle is drawn before the beak, which then covers its upper end and makes it seem
        // to hang from underneath.
        Part(c, wattle, Ink.Rgb(0xE8352C), 0.3f);
        using var beak = Ink.Path(pb =>
        {
            pb.MoveTo(P(54, -6));
            pb.QuadTo(P(76, -2), P(90, 8));
            pb.QuadTo(P(74, 16), P(54, 16));
            pb.Close();
        });
        Part(c, beak, Ink.Rgb(0xFFC01E), 0.45f);
    }

    // Black "gorilla": a side ear, a spiky crown, a heavy brow and a pale face mask.
    private static void GorillaBehind(SKCanvas c)
    {
        var hair = Ink.Rgb(0x2A2931);
        Feather(c, P(-18, -62), P(-30, -92), 20, hair);
        Feather(c, P(-2, -66), P(-4, -96), 22, hair);
        Feather(c, P(14, -64), P(24, -92), 18, hair);
        // The ear's centre is 71 pixels from the body's centre, close to the rim, so about half of
        // it shows from behind the body.
        using var ear = Ink.Circle(C - 68, C - 20, 17);
        Part(c, ear, Ink.Rgb(0x4A4856));
        using var inner = Ink.Solid(Ink.Rgb(0x8A7A72));
        c.DrawCircle(C - 70, C - 20, 8, inner);
    }

    private static void GorillaInterior(SKCanvas c)
    {
        Patch(c, new SKRect(C - 46, C + 26, C + 30, C + 100), Ink.Rgb(0x5C5A6A), 9);
        // The first two circles surround the eyes: their centres lie 2 pixels below the eye
        // positions in the table, and their radii of 22 and 20 leave a rim around eyes of radius
        // 13. Moving the eyes means moving these circles too. Merging them with the muzzle oval
        // gives the mask a single outline.
        using var a = Ink.Circle(C + 36, C - 8, 22);
        using var b = Ink.Circle(C + 11, C - 10, 20);
        using var m = Ink.Oval(new SKRect(C + 2, C + 2, C + 80, C + 50));
        using var ab = a.Op(b, SKPathOp.Union);
        using var mask = ab.Op(m, SKPathOp.Union);
        var skin = Ink.Rgb(0xA89488);
        Ink.Fill(c, mask, Ink.Ball(mask.Bounds, skin, 0.35f, 0.25f));
        Ink.Outline(c, mask, 3.5f, Ink.Rgb(0x4E4440));
        using var nose = Ink.Solid(Ink.Rgb(0x4E4440));
        c.DrawOval(new SKRect(C + 46, C + 14, C + 56, C + 22), nose);
        c.DrawOval(new SKRect(C + 60, C + 14, C + 70, C + 22), nose);
        using var mouth = Ink.Stroke(Ink.Rgb(0x4E4440), 3.5f);
        using var line = Ink.Path(pb =>
        {
            pb.MoveTo(P(34, 38));
            // The control point is higher than the ends here, so the mouth curves up in the middle
            // and looks stern.
            pb.QuadTo(P(54, 32), P(74, 38));
        });
        c.DrawPath(line, mouth);
        // Two curves with the same end points form a crescent, which thins out to nothing at the
        // sides and is 6 pixels thick in the middle. It comes after the mask because it has to
        // cover the mask's upper edge.
        using var brow = Ink.Path(pb =>
        {
            pb.MoveTo(P(-12, -22));
            pb.QuadTo(P(24, -42), P(58, -22));
            pb.QuadTo(P(24, -30), P(-12, -22));
            pb.Close();
        });
        Ink.Fill(c, brow, Ink.Rgb(0x24232B));
    }

    // Green: a leafy crest, long tail feathers and a long curved beak.
    private static void GreenBehind(SKCanvas c)
    {
        var tail = Ink.Rgb(0x3C9A26);
        Feather(c, P(-58, 4), P(-95, -10), 14, tail);
        Feather(c, P(-58, 14), P(-95, 22), 14, tail);
        // The crest uses Leaf, which adds a centre vein to a feather; the tail stays plain and
        // narrower.
        Leaf(c, P(-6, -64), P(-38, -94), 24, Ink.Rgb(0x4FB030));
        Leaf(c, P(6, -66), P(20, -96), 22, Ink.Rgb(0x6ACB3E));
    }

    private static void GreenInterior(SKCanvas c)
    {
        Patch(c, new SKRect(C - 34, C + 22, C + 50, C + 98), Ink.Rgb(0xD0F07E), 8);
    }

    private static void GreenFront(SKCanvas c)
    {
        using var lower = Ink.Path(pb =>
        {
            pb.MoveTo(P(48, 18));
            pb.QuadTo(P(72, 22), P(86, 40));
            pb.QuadTo(P(66, 38), P(46, 30));
            pb.Close();
        });
        // The lower beak is drawn first because the upper one overlaps it: its underside starts at
        // y 20, while the lower half begins at 18, which leaves no gap at the joint.
        Part(c, lower, Ink.Rgb(0xD9661A));
        using var upper = Ink.Path(pb =>
        {
            pb.MoveTo(P(44, -14));
            // The upper beak bends down to a tip at (92, 44), lower than the tip of the lower half
            // at 40, which makes the hook.
            pb.CubicTo(P(76, -16), P(94, 10), P(92, 44));
            pb.CubicTo(P(82, 26), P(68, 20), P(46, 20));
            pb.Close();
        });
        Part(c, upper, Ink.Rgb(0xFF9A1F), 0.45f);
    }

    // Pink "pig": floppy ears, a round snout and a curly tail.
    private static void PigBehind(SKCanvas c)
    {
        var body = Ink.Rgb(0xFF9DC0);
        // The tail is an open curve, so it cannot be filled and outlined as the closed parts are.
        // The same path is stroked twice, 12 wide in the outline colour and then 6 wide in pink,
        // which leaves a 3 pixel border on both sides. Its first point is under the body.
        using var tailDark = Ink.Stroke(Ink.OutlineOf(body), 12);
        using var tailFill = Ink.Stroke(Ink.Rgb(0xFF8AB4), 6);
        using var tail = Ink.Path(pb =>
        {
            pb.MoveTo(P(-64, 18));
            pb.CubicTo(P(-92, 14), P(-96, -10), P(-80, -12));
            pb.CubicTo(P(-66, -14), P(-70, 8), P(-84, 2));
        });
        c.DrawPath(tail, tailDark);
        c.DrawPath(tail, tailFill);
        // These ears have base points inside the body's radius, so the straight edge that closes
        // them is hidden.
        Ear(c, P(-34, -56), P(-6, -70), P(-34, -92), body, Ink.Rgb(0xF06C9A));
        Ear(c, P(6, -70), P(34, -58), P(34, -92), body, Ink.Rgb(0xF06C9A));
    }

    private static void PigInterior(SKCanvas c)
    {
        Patch(c, new SKRect(C - 36, C + 26, C + 46, C + 100), Ink.Rgb(0xFFC6DA), 8);
        // A half-transparent blush on the cheek, drawn after the belly patch so that it tints
        // whatever is already there.
        Patch(c, new SKRect(C + 14, C + 6, C + 38, C + 22), Ink.Alpha(Ink.Rgb(0xFF5C8A), 0.45f), 5);
    }

    private static void PigFront(SKCanvas c)
    {
        using var snout = Ink.Oval(new SKRect(C + 44, C - 14, C + 88, C + 34));
        // The snout lies over the body's outline and reaches 15 pixels beyond it. The nostrils
        // have to follow.
        Part(c, snout, Ink.Rgb(0xFF86AE), 0.45f);
        using var nostril = Ink.Solid(Ink.Rgb(0x9E2E58));
        c.DrawOval(new SKRect(C + 55, C + 0, C + 64, C + 18), nostril);
        c.DrawOval(new SKRect(C + 70, C + 0, C + 79, C + 18), nostril);
    }

    // Zebra: black stripes, a black mohawk, pointed ears and a dark muzzle.
    private static void ZebraBehind(SKCanvas c)
    {
        var mane = Ink.Rgb(0x1C1C20);
        for (var i = 0; i < 6; i++)
        {
            // The same fan as the horse's mane, from 214 to 289 degrees, but tips lean back by
            // only 0.15 radians, about 9 degrees, so the hair stands up as a mohawk.
            var a = (214f + i * 15f) * MathF.PI / 180f;
            Feather(c, P(MathF.Cos(a) * 60, MathF.Sin(a) * 60), P(MathF.Cos(a - 0.15f) * 93, MathF.Sin(a - 0.15f) * 93), 20, mane);
        }
        Ear(c, P(-14, -60), P(10, -68), P(-6, -96), Ink.Rgb(0xF6F6F2), Ink.Rgb(0x2A2A2E));
        Ear(c, P(12, -64), P(36, -52), P(34, -92), Ink.Rgb(0xF6F6F2), Ink.Rgb(0x2A2A2E));
    }

    private static void ZebraInterior(SKCanvas c)
    {
        // The face stays white so the eyes read against it.
        using var face = Ink.Oval(new SKRect(C - 18, C - 52, C + 58, C + 14));
        c.Save();
        // The difference clip shuts out the face oval, so the long stripes can cross the whole
        // body without entering the face. It stays in force until the matching restore.
        c.ClipPath(face, SKClipOperation.Difference, true);
        using var stripe = Ink.Solid(Ink.Rgb(0x1E1E22));
        for (var i = 0; i < 6; i++)
        {
            // Stripe centres go from -70 to 25 in steps of 19, and the half width w shrinks from 8
            // to 5, so the stripes get thinner towards the front.
            var x = -70 + i * 19f;
            var w = 8 - i * 0.6f;
            using var path = Ink.Path(pb =>
            {
                // Goes down the left edge and back up the right one. Both edges use the same
                // offsets, so the width stays at twice w while the stripe bends. It runs from 80
                // above to 80 below the centre, past the body at both ends.
                pb.MoveTo(P(x - w, -80));
                pb.CubicTo(P(x + 14 - w, -30), P(x - 14 - w, 30), P(x + 6 - w, 80));
                pb.LineTo(P(x + 6 + w, 80));
                pb.CubicTo(P(x - 14 + w, 30), P(x + 14 + w, -30), P(x + w, -80));
                pb.Close();
            });
            c.DrawPath(path, stripe);
        }
        // Ends the face clip before the shorter bands are drawn; the save and restore must stay
        // paired, or the clip would carry over into later drawing.
        c.Restore();
        for (var i = 0; i < 3; i++)
        {
            // Three bands at 36, 52 and 68 below the centre cross the lower front of the body,
            // each about 8 pixels thick with an upward bend.
            var y = 36 + i * 16f;
            using var path = Ink.Path(pb =>
            {
                pb.MoveTo(P(30, y - 4));
                pb.QuadTo(P(50, y - 10), P(74, y - 2));
                pb.LineTo(P(74, y + 5));
                pb.QuadTo(P(50, y), P(30, y + 4));
                pb.Close();
            });
            c.DrawPath(path, stripe);
        }
    }

    private static void ZebraFront(SKCanvas c)
    {
        using var muzzle = Ink.Oval(new SKRect(C + 30, C - 2, C + 92, C + 44));
        // Being in the front layer, the muzzle covers the stripes beneath it, and its dark tone
        // sets it apart from the white face.
        Part(c, muzzle, Ink.Rgb(0x4D4C55), 0.3f);
        using var nostril = Ink.Solid(Ink.Rgb(0x1A1A1E));
        c.DrawOval(new SKRect(C + 64, C + 8, C + 74, C + 20), nostril);
        c.DrawOval(new SKRect(C + 79, C + 12, C + 87, C + 24), nostril);
    }

    /// <summary>
    /// Draws an outer ear and a smaller inner one. The sides bulge 4 pixels outwards because x is
    /// reduced on the baseA side and increased on the baseB side, so baseA has to be the left
    /// point. If they were swapped, the sides would curve inwards.
    /// </summary>
    private static void Ear(SKCanvas c, SKPoint baseA, SKPoint baseB, SKPoint tip, SKColor colour, SKColor inner)
    {
        using var ear = Ink.Path(pb =>
        {
            pb.MoveTo(baseA);
            pb.QuadTo(new SKPoint(baseA.X - 4, (baseA.Y + tip.Y) / 2), tip);
            pb.QuadTo(new SKPoint(baseB.X + 4, (baseB.Y + tip.Y) / 2), baseB);
            pb.Close();
        });
        Part(c, ear, colour);
        var ca = Lerp(baseA, baseB, 0.25f);
        var cb = Lerp(baseA, baseB, 0.75f);
        // The inner tip moves a quarter of the way towards the middle of the base, and the inner
        // base covers the middle half. For the horse's first ear the tip goes from (-12, -96) to
        // (-10.75, -87.25), which leaves a rim of the outer colour all round.
        var t = Lerp(tip, Lerp(baseA, baseB, 0.5f), 0.25f);
        using var inside = Ink.Path(pb =>
        {
            pb.MoveTo(ca);
            pb.QuadTo(new SKPoint(ca.X - 2, (ca.Y + t.Y) / 2), t);
            pb.QuadTo(new SKPoint(cb.X + 2, (cb.Y + t.Y) / 2), cb);
            pb.Close();
        });
        Ink.Fill(c, inside, inner);
    }

    private static void Leaf(SKCanvas c, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        Feather(c, from, to, width, colour);
        using var vein = Ink.Stroke(Ink.Darker(colour, 0.35f), 2.5f);
        // The vein stops at 85% of the length, short of the leaf's pointed tip, and is drawn after
        // the feather so that it stays visible.
        c.DrawLine(from, Lerp(from, to, 0.85f), vein);
    }

    /// <summary>
    /// Gives a at 0 and b at 1. The value is not clamped, so anything outside that range would
    /// extend the line past its ends.
    /// </summary>
    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
