/*
 * Turns a table of skins into sprite recipes: for each skin a back arm, a front arm, a pouch, a
 * repeating band texture and a menu picture. Arm builds the fork from Limb curves, merges their
 * outlines, and paints fill, the skin's Detail, wraps and shadows inside that shape, then the
 * outline and the skin's optional Ornament. Whole reuses Arm and Pouch for the menu picture, so a
 * change to either shows up there as well. A skin is its colours, a thickness and two delegates,
 * so a new look needs a row in Skins and its painting methods.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// The slingshot skins, each a whole slingshot of its own make: fork, pouch and bands. Back and front arms share one
/// canvas and one pivot at the foot of the trunk, so both renderers sit at the same point; the band piece is a
/// separate wrapping texture; the menu picture puts fork, bands and pouch together at rest. Every skin keeps the
/// prong tips where the slingshot template ties its bands on.
/// </summary>
internal static class SlingshotArt
{
    public const int Width = 115;
    public const int Height = 294;

    /// <summary>Skins drawn; the skin list names their templates and pictures by index.</summary>
    public const int Count = 7;

    /// <summary>The menu picture: the whole slingshot at rest, with a margin for the outline.</summary>
    public const int MenuWidth = 135;
    /// <summary>
    /// The extra 20 by 10 pixels become margins in Whole: 10 on either side, 8 above and 2 below.
    /// </summary>
    public const int MenuHeight = 304;

    /// <summary>Where the bands tie on, in canvas pixels: the back prong's tip and the front prong's tip.</summary>
    public static readonly SKPoint BackTip = new(93, 30);
    /// <summary>
    /// Both tips are also the end points of the prong curves, and the wraps, menu bands, glints and
    /// stars are placed from them. The birch leaves and bone knobs use fixed coordinates and would
    /// not follow if a tip moved.
    /// </summary>
    public static readonly SKPoint FrontTip = new(22, 34);

    /// <summary>
    /// One skin: its colours, how thick its limbs are (1 = the plain wooden fork), the detail painted inside the limbs
    /// and the ornament painted over them (the arm's canvas, the limbs, whether it is the back arm).
    /// </summary>
    private sealed record Skin(SKColor Base, SKColor Light, SKColor Dark, SKColor Band, SKColor Pouch, SKColor Elastic, SKColor Stitch,
        float Thickness, Action<SKCanvas, Limb> Detail, Action<SKCanvas, bool>? Ornament = null);

    /// <summary>
    /// The row's position is the number in the sprite names, so new skins belong at the end;
    /// reordering would give existing names another look. Count must equal the number of rows,
    /// since Recipes loops over this array and not up to Count. The colours follow the record's
    /// order: base, light, dark, band, pouch, elastic, stitch.
    /// </summary>
    private static readonly Skin[] Skins =
    {
        new(Ink.Rgb(0x9C5C2E), Ink.Rgb(0xD89A5E), Ink.Rgb(0x5A3014), Ink.Rgb(0x4A2A14), Ink.Rgb(0x7A4A26), Ink.Rgb(0x6A2418), Ink.Rgb(0xC89060), 1f, WoodGrain),
        new(Ink.Rgb(0x98A3B0), Ink.Rgb(0xF0F4F8), Ink.Rgb(0x4E5866), Ink.Rgb(0x33393F), Ink.Rgb(0x30343A), Ink.Rgb(0x26282C), Ink.Rgb(0x9AA4AE), 0.9f, SteelShine, SteelBolts),
        new(Ink.Rgb(0xF0B82E), Ink.Rgb(0xFFF2B0), Ink.Rgb(0xA06A0C), Ink.Rgb(0xB0182E), Ink.Rgb(0xB01E3A), Ink.Rgb(0xE2A81E), Ink.Rgb(0xFFD95A), 1.05f, GoldShine, GoldGem),
        new(Ink.Rgb(0xFBF4F2), Ink.Rgb(0xFFFFFF), Ink.Rgb(0xC9B8B8), Ink.Rgb(0x4CC7A0), Ink.Rgb(0x4CC7A0), Ink.Rgb(0xFF78B4), Ink.Rgb(0xC8FFEA), 1f, CandyStripes, CandyGlint),
        new(Ink.Rgb(0xEDEBE2), Ink.Rgb(0xFFFFFF), Ink.Rgb(0xA8A496), Ink.Rgb(0x3F8A3A), Ink.Rgb(0x5E9E3E), Ink.Rgb(0x3E7A2A), Ink.Rgb(0xB8E08A), 0.85f, BirchBark, BirchLeaf),
        new(Ink.Rgb(0xE6DCC0), Ink.Rgb(0xFFF9E8), Ink.Rgb(0x9E8E66), Ink.Rgb(0x5A3A2A), Ink.Rgb(0x4A3428), Ink.Rgb(0x7A2A22), Ink.Rgb(0xD8C8A0), 1.1f, BoneShade, BoneKnobs),
        new(Ink.Rgb(0x6AD0F0), Ink.Rgb(0xE8FCFF), Ink.Rgb(0x2A70B8), Ink.Rgb(0x7A4AD8), Ink.Rgb(0x4A3AA8), Ink.Rgb(0xA86AF0), Ink.Rgb(0xC8B8FF), 1f, CrystalFacets, CrystalSparkles),
    };

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var s = 0; s < Skins.Length; s++)
        {
            // The callbacks capture this local, which is new in each pass, while s goes only into
            // the names, which are built at once.
            var skin = Skins[s];
            yield return new SpriteRecipe($"sling_{s}_back", Width, Height, c => Arm(c, skin, true)).WithPivotAt(Width / 2f, Height);
            yield return new SpriteRecipe($"sling_{s}_front", Width, Height, c => Arm(c, skin, false)).WithPivotAt(Width / 2f, Height);
            yield return SpriteRecipe.World($"sling_{s}_pouch", 0.5f, 0.38f, c => Pouch(c, skin));
            // The pivot sits at the left end, halfway up the strip that Elastic paints from y 3 to
            // 13, so the texture is anchored on the band's centre line.
            yield return (SpriteRecipe.World($"sling_{s}_elastic", 0.25f, 0.125f, c => Elastic(c, skin)) with { Repeat = true }).WithPivotAt(0, 8);
            yield return SpriteRecipe.Ui($"ui_sling_{s}", MenuWidth, MenuHeight, c => Whole(c, skin));
        }
    }

    /// <summary>The whole slingshot at rest: back arm, the bands sagging to the pouch between the tips, pouch, front arm.</summary>
    private static void Whole(SKCanvas c, Skin skin)
    {
        c.Save();
        // Shifts the arm canvas by (135 - 115) / 2 = 10 and 304 - 294 - 2 = 8, so everything below
        // can go on using arm coordinates.
        c.Translate((MenuWidth - Width) / 2f, MenuHeight - Height - 2);
        Arm(c, skin, true);
        var seat = new SKPoint((BackTip.X + FrontTip.X) / 2f, 96);
        MenuBand(c, skin, BackTip, seat);
        c.Save();
        // The pouch is drawn symmetrically around x 32 in its own canvas, so this centres it on
        // the seat at x 57.5.
        c.Translate(seat.X - 32, seat.Y - 20);
        Pouch(c, skin);
        c.Restore();
        Arm(c, skin, false);
        // The front band comes last and lies over pouch and prong, while the back band was painted
        // before the pouch, which covers its end.
        MenuBand(c, skin, FrontTip, seat);
        c.Restore();
    }

    private static void MenuBand(SKCanvas c, Skin skin, SKPoint tip, SKPoint seat)
    {
        using var outline = Ink.Stroke(Ink.Darker(skin.Elastic, 0.6f), 11);
        using var rubber = Ink.Stroke(skin.Elastic, 7);
        using var shine = Ink.Stroke(Ink.Alpha(Ink.Lighter(skin.Elastic, 0.5f), 0.8f), 2);
        // The band ends on the tip's own side of the pouch, 24 out from the seat and 6 above it.
        // For the front tip that is a line from (22, 46) to (33.5, 90).
        var end = new SKPoint(seat.X + (tip.X < seat.X ? -24 : 24), seat.Y - 6);
        // Widest first: the 11 pixel stroke shows as a dark edge of 2 pixels on both sides of the
        // 7 pixel rubber.
        foreach (var paint in new[] { outline, rubber, shine })
            c.DrawLine(tip.X, tip.Y + 12, end.X, end.Y, paint);
    }

    /// <summary>
    /// The foot lies at y 300, below the canvas height of 294, so the canvas edge cuts the trunk
    /// off flat. The evenly spaced control points make it straight, with y = 300 - 150 * t.
    /// </summary>
    private static Limb Trunk(float k) => new(new SKPoint(57.5f, 300), new SKPoint(57.5f, 250), new SKPoint(57.5f, 200), new SKPoint(57.5f, 150), 34 * k, 27 * k);

    /// <summary>
    /// Starts at y 184, well inside the trunk, which reaches up to 150, so the union of the two has
    /// no gap. Its foot is as wide as the trunk's top, 27 * k.
    /// </summary>
    private static Limb BackProng(float k) => new(new SKPoint(57.5f, 184), new SKPoint(66, 130), new SKPoint(94, 104), BackTip, 27 * k, 18 * k);

    private static Limb FrontProng(float k) => new(new SKPoint(57.5f, 190), new SKPoint(49, 130), new SKPoint(21, 106), FrontTip, 27 * k, 18 * k);

    /// <summary>
    /// The back arm carries the trunk and the front arm is the prong alone, so the trunk is not
    /// painted twice when both are stacked. Merging the limbs before painting gives one fill and
    /// one outline with no seam at the fork.
    /// </summary>
    private static void Arm(SKCanvas c, Skin skin, bool back)
    {
        var k = skin.Thickness;
        var limbs = back ? new[] { Trunk(k), BackProng(k) } : new[] { FrontProng(k) };
        using var shape = Union(limbs.Select(l => l.Outline()).ToArray());
        Ink.Fill(c, shape, Ink.Linear(new SKPoint(20, 0), new SKPoint(95, 0), skin.Light, skin.Base, skin.Dark));
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        // Runs under the clip, so a Detail may paint beyond its limb. On the back arm it is called
        // twice on the same clip, and the prong's strokes can land on the trunk.
        foreach (var limb in limbs) skin.Detail(c, limb);
        var tip = back ? BackTip : FrontTip;
        // The wrap is 32 wide, more than the limb at this height, and the clip trims it to the
        // limb's edges.
        Band(c, skin, new SKRect(tip.X - 16, tip.Y + 8, tip.X + 16, tip.Y + 22));
        if (back) Band(c, skin, new SKRect(30, 196, 85, 210));
        Ink.InnerShadow(c, shape, Ink.Alpha(skin.Dark, 0.6f), -4, -3, 3);
        Ink.InnerShadow(c, shape, Ink.Alpha(SKColors.White, 0.4f), 3, 2, 2);
        c.Restore();
        // The front prong grows out of the trunk: no outline where it lies over it.
        c.Save();
        if (!back)
        {
            using var trunk = Trunk(k).Outline();
            using var inside = new SKPath(trunk);
            // Squeezes a copy of the trunk to 80 percent around its centre line before cutting it
            // out of the outline's area. At y 190 with k = 1 the trunk is about 28.9 wide, so the
            // outline is dropped over the middle 23 pixels and still shows near the trunk's sides.
            var narrower = SKMatrix.CreateScale(0.8f, 1f, Width / 2f, 0);
            inside.Transform(in narrower);
            c.ClipPath(inside, SKClipOperation.Difference, true);
        }
        Ink.Outline(c, shape, 4.5f, Ink.OutlineOf(skin.Base));
        c.Restore();
        // Called after the clip is lifted, so an ornament can stick out past the limbs; a skin
        // without one leaves this null.
        skin.Ornament?.Invoke(c, back);
    }

    private static void Band(SKCanvas c, Skin skin, SKRect rect)
    {
        using var band = Ink.Shaded(Ink.Linear(new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0), Ink.Lighter(skin.Band, 0.35f), skin.Band, Ink.Darker(skin.Band, 0.45f)));
        c.DrawRect(rect, band);
        using var edge = Ink.Stroke(Ink.Alpha(Ink.Darker(skin.Band, 0.6f), 0.9f), 2);
        c.DrawLine(rect.Left, rect.Top, rect.Right, rect.Top, edge);
        c.DrawLine(rect.Left, rect.Bottom, rect.Right, rect.Bottom, edge);
    }

    private static void WoodGrain(SKCanvas c, Limb limb)
    {
        using var grain = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x4A2810), 0.55f), 1.8f);
        // Fractions of the limb's full width measured from its centre line: the edges are at -0.5
        // and 0.5, so these lines narrow together with the limb.
        foreach (var offset in new[] { -0.3f, -0.05f, 0.22f, 0.4f })
        {
            using var line = limb.Offset(offset);
            c.DrawPath(line, grain);
        }
        var knot = limb.At(0.45f);
        using var ring = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x4A2810), 0.8f), 1.6f);
        c.DrawOval(new SKRect(knot.X - 5, knot.Y - 3, knot.X + 5, knot.Y + 3), ring);
    }

    private static void SteelShine(SKCanvas c, Limb limb)
    {
        using var shine = Ink.Stroke(Ink.Alpha(SKColors.White, 0.8f), 3.5f);
        shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        using var line = limb.Offset(-0.22f);
        c.DrawPath(line, shine);
        using var dark = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x2A3038), 0.45f), 3f);
        using var far = limb.Offset(0.3f);
        c.DrawPath(far, dark);
        foreach (var t in new[] { 0.15f, 0.6f })
        {
            var p = limb.At(t);
            EnemyArt.Rivet(c, p, 3.6f);
        }
    }

    private static void GoldShine(SKCanvas c, Limb limb)
    {
        using var shine = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xFFFBE0), 0.9f), 3f);
        shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1f);
        using var line = limb.Offset(-0.2f);
        c.DrawPath(line, shine);
        using var ring = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x8A5A08), 0.8f), 2f);
        foreach (var t in new[] { 0.3f, 0.7f })
        {
            var p = limb.At(t);
            // The pair of parallel lines, 6 pixels apart, is 40 wide, more than the thickest gold
            // limb at 34 * 1.05 = 35.7, and the caller's clip cuts the ends.
            c.DrawLine(p.X - 20, p.Y - 3, p.X + 20, p.Y + 3, ring);
            c.DrawLine(p.X - 20, p.Y + 3, p.X + 20, p.Y + 9, ring);
        }
    }

    private static void CandyStripes(SKCanvas c, Limb limb)
    {
        using var stripe = Ink.Solid(Ink.Rgb(0xF0345A));
        c.Save();
        c.RotateDegrees(-35, Width / 2f, Height / 2f);
        // The bars reach far past the canvas on all sides so that the turned pattern still covers
        // its corners. They are placed by the canvas and not by the limb, so the stripes carry on
        // unbroken from trunk to prong.
        for (var y = -200f; y < Height + 200; y += 28)
            c.DrawRect(-150, y, Width + 300, 12, stripe);
        c.Restore();
        using var shine = Ink.Stroke(Ink.Alpha(SKColors.White, 0.6f), 3f);
        using var line = limb.Offset(-0.25f);
        c.DrawPath(line, shine);
    }

    private static void Gem(SKCanvas c, SKPoint p)
    {
        using var gem = Ink.RoundedPolygon(new[] { new SKPoint(p.X, p.Y - 11), new SKPoint(p.X + 10, p.Y), new SKPoint(p.X, p.Y + 11), new SKPoint(p.X - 10, p.Y) }, 2);
        Ink.Fill(c, gem, Ink.Radial(new SKPoint(p.X - 3, p.Y - 4), 14, new[] { Ink.Rgb(0xFF9AAA), Ink.Rgb(0xD81E3C), Ink.Rgb(0x7A0A1C) }));
        Ink.Outline(c, gem, 2.5f, Ink.Rgb(0x5A3A08));
        Ink.Glint(c, p.X - 3, p.Y - 4, 5, SKColors.White);
    }

    private static void GoldGem(SKCanvas c, bool back)
    {
        // The stone sits on the trunk, which is part of the back arm alone.
        if (back) Gem(c, new SKPoint(57.5f, 240));
    }

    private static void CandyGlint(SKCanvas c, bool back)
    {
        var tip = back ? BackTip : FrontTip;
        Ink.Glint(c, tip.X - 4, tip.Y + 2, 7, SKColors.White);
    }

    private static void SteelBolts(SKCanvas c, bool back)
    {
        if (!back) return;
        // Covers the place where the prongs leave the trunk, at y 184 and 190, and the upper part
        // of the trunk's wrap.
        using var plate = Ink.RoundRect(new SKRect(42, 176, 73, 204), 5);
        Ink.Fill(c, plate, Ink.Linear(new SKPoint(42, 0), new SKPoint(73, 0), Ink.Rgb(0xE4E9EE), Ink.Rgb(0x7D8894), Ink.Rgb(0x4E5866)));
        Ink.Outline(c, plate, 2.5f, Ink.Rgb(0x2A3038));
        EnemyArt.Rivet(c, new SKPoint(49, 190), 3.4f);
        EnemyArt.Rivet(c, new SKPoint(66, 190), 3.4f);
    }

    private static void BirchBark(SKCanvas c, Limb limb)
    {
        // The x of the limb's midpoint goes into the seed, so trunk (57.5), back prong (about
        // 78.8) and front prong (about 36.2) get different marks.
        var rng = Ink.Seeded("birch" + limb.At(0.5f).X);
        using var mark = Ink.Solid(Ink.Alpha(Ink.Rgb(0x2A2A26), 0.85f));
        // The random step of 0.1 to 0.17 spaces the marks unevenly and puts roughly six to nine of
        // them on a limb, whatever its length.
        for (var t = 0.08f; t < 0.95f; t += rng.Range(0.1f, 0.17f))
        {
            var p = limb.At(t);
            var w = rng.Range(6, 13);
            var side = rng.NextDouble() < 0.5 ? -1 : 1;
            using var dash = Ink.RoundRect(new SKRect(p.X + side * 2 - w / 2, p.Y - 1.6f, p.X + side * 2 + w / 2, p.Y + 1.8f), 1.5f);
            c.DrawPath(dash, mark);
        }
        using var shade = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x8A8678), 0.5f), 3f);
        using var far = limb.Offset(0.32f);
        c.DrawPath(far, shade);
    }

    /// <summary>A sprouting twig with two leaves on the back prong and a single leaf on the front one.</summary>
    private static void BirchLeaf(SKCanvas c, bool back)
    {
        var at = back ? new SKPoint(84, 118) : new SKPoint(30, 122);
        // Turns the leaf outwards, to the right on the back prong and to the left on the front
        // one.
        var dir = back ? 1f : -1f;
        Leaf(c, at, 34 * dir, 18);
        // The negative dy makes this one hang: its tip is at y 214 + 16 = 230.
        if (back) Leaf(c, new SKPoint(70, 214), 28, -16);
    }

    /// <summary>
    /// A positive dy points up the screen. The control points stand off the middle at right angles
    /// by 0.35 of the leaf's length, and a quadratic curve reaches half of that, so the leaf is
    /// 0.35 as wide as it is long: for (34, 18), about 38.5 long and 13.5 wide.
    /// </summary>
    private static void Leaf(SKCanvas c, SKPoint at, float dx, float dy)
    {
        var tip = new SKPoint(at.X + dx, at.Y - dy);
        var mid = new SKPoint((at.X + tip.X) / 2, (at.Y + tip.Y) / 2);
        var nx = -(tip.Y - at.Y) * 0.35f;
        var ny = (tip.X - at.X) * 0.35f;
        using var leaf = Ink.Path(pb =>
        {
            pb.MoveTo(at);
            pb.QuadTo(mid.X + nx, mid.Y + ny, tip.X, tip.Y);
            pb.QuadTo(mid.X - nx, mid.Y - ny, at.X, at.Y);
            pb.Close();
        });
        Ink.Fill(c, leaf, Ink.Linear(at, tip, Ink.Rgb(0x3E8A2A), Ink.Rgb(0x8ED65A)));
        using var vein = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xD8F8B0), 0.8f), 1.4f);
        c.DrawLine(at, tip, vein);
        Ink.Outline(c, leaf, 2.5f, Ink.Rgb(0x24501A));
    }

    private static void BoneShade(SKCanvas c, Limb limb)
    {
        using var crack = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x8A7A56), 0.7f), 1.5f);
        var p = limb.At(0.35f);
        using var line = Ink.Path(pb =>
        {
            pb.MoveTo(p.X - 6, p.Y - 8);
            pb.LineTo(p.X - 1, p.Y - 2);
            pb.LineTo(p.X - 4, p.Y + 4);
            pb.LineTo(p.X + 2, p.Y + 10);
        });
        c.DrawPath(line, crack);
        using var shine = Ink.Stroke(Ink.Alpha(SKColors.White, 0.75f), 4f);
        shine.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        using var lit = limb.Offset(-0.24f);
        c.DrawPath(lit, shine);
    }

    /// <summary>Round knuckles where the bone fork joins and at the foot, like the ends of a real bone.</summary>
    private static void BoneKnobs(SKCanvas c, bool back)
    {
        if (back)
        {
            // The two foot knobs span x 32 to 83, wider than the trunk, which works because
            // ornaments are not clipped to the limbs. They reach down to y 299, so the canvas edge
            // cuts them at 294.
            Knob(c, new SKPoint(45, 286), 13);
            Knob(c, new SKPoint(70, 286), 13);
            Knob(c, new SKPoint(66, 190), 11);
        }
        else
        {
            Knob(c, new SKPoint(49, 192), 11);
        }
    }

    private static void Knob(SKCanvas c, SKPoint p, float r)
    {
        using var knob = Ink.Circle(p.X, p.Y, r);
        Ink.Fill(c, knob, Ink.Radial(new SKPoint(p.X - r * 0.35f, p.Y - r * 0.4f), r * 1.4f, new[] { Ink.Rgb(0xFFFCF0), Ink.Rgb(0xE6DCC0), Ink.Rgb(0xA89870) }));
        Ink.Outline(c, knob, 3.5f, Ink.OutlineOf(Ink.Rgb(0xE6DCC0)));
    }

    private static void CrystalFacets(SKCanvas c, Limb limb)
    {
        using var light = Ink.Solid(Ink.Alpha(SKColors.White, 0.35f));
        using var dark = Ink.Solid(Ink.Alpha(Ink.Rgb(0x1A4A90), 0.3f));
        var previous = limb.At(0);
        // Five triangles climb the limb, each with a base 32 wide at the previous point and its
        // apex on the next. Odd ones are dark and even ones light, and previous must move on after
        // each or they would all share one base.
        for (var i = 1; i <= 5; i++)
        {
            var t = i / 5f;
            var p = limb.At(t);
            using var facet = Ink.Path(pb =>
            {
                pb.MoveTo(previous.X - 16, previous.Y);
                pb.LineTo(p.X, p.Y);
                pb.LineTo(previous.X + 16, previous.Y);
                pb.Close();
            });
            c.DrawPath(facet, i % 2 == 0 ? light : dark);
            previous = p;
        }
        using var edge = Ink.Stroke(Ink.Alpha(SKColors.White, 0.85f), 2f);
        using var ridge = limb.Offset(-0.1f);
        c.DrawPath(ridge, edge);
    }

    /// <summary>Sparkles at the prong tip and a violet heart-stone set in the trunk.</summary>
    private static void CrystalSparkles(SKCanvas c, bool back)
    {
        var tip = back ? BackTip : FrontTip;
        // Sits 10 pixels above the tip and 8 to its outer side, in the space the canvas leaves
        // over the prongs, so this depends on the ornament being unclipped.
        using var star = Ink.Star(tip.X + (back ? 8 : -8), tip.Y - 10, 9, 2.5f, 4, 0);
        Ink.Fill(c, star, SKColors.White);
        if (!back) return;
        using var stone = Ink.RoundedPolygon(new[] { new SKPoint(57.5f, 226), new SKPoint(68, 240), new SKPoint(57.5f, 256), new SKPoint(47, 240) }, 2);
        Ink.Fill(c, stone, Ink.Radial(new SKPoint(54, 234), 18, new[] { Ink.Rgb(0xF0D8FF), Ink.Rgb(0xA86AF0), Ink.Rgb(0x4A2A98) }));
        Ink.Outline(c, stone, 2.5f, Ink.Rgb(0x2A1A60));
        Ink.Glint(c, 54, 234, 4, SKColors.White);
    }

    private static void Pouch(SKCanvas c, Skin skin)
    {
        using var cradle = Ink.Path(pb =>
        {
            pb.MoveTo(4, 14);
            pb.QuadTo(32, 4, 60, 14);
            pb.QuadTo(58, 40, 32, 45);
            pb.QuadTo(6, 40, 4, 14);
            pb.Close();
        });
        Ink.Body(c, cradle, skin.Pouch, 3.5f, 0.3f, cc =>
        {
            using var stitch = Ink.Stroke(Ink.Alpha(skin.Stitch, 0.9f), 1.6f);
            stitch.PathEffect = SKPathEffect.CreateDash(new[] { 4f, 3f }, 0);
            using var seam = Ink.Path(pb =>
            {
                // Follows the cradle's outline about 5 pixels further in; a change to the cradle's
                // curve needs the same change here.
                pb.MoveTo(9, 17);
                pb.QuadTo(32, 9, 55, 17);
                pb.QuadTo(53, 36, 32, 40);
                pb.QuadTo(11, 36, 9, 17);
                pb.Close();
            });
            cc.DrawPath(seam, stitch);
        });
    }

    private static void Elastic(SKCanvas c, Skin skin)
    {
        // Only vertical variation plus a pattern with the tile's own period, so copies join without a seam.
        var band = new SKRect(-32, 3, 64, 13);
        using var rubber = Ink.Shaded(Ink.Vertical(band.Top, band.Bottom,
            new[] { Ink.Darker(skin.Elastic, 0.5f), Ink.Lighter(skin.Elastic, 0.35f), skin.Elastic, Ink.Darker(skin.Elastic, 0.45f) }, new[] { 0f, 0.3f, 0.6f, 1f }));
        c.DrawRect(band, rubber);
        using var twist = Ink.Stroke(Ink.Alpha(Ink.Mix(skin.Stitch, Ink.Darker(skin.Elastic, 0.4f), 0.5f), 0.55f), 2.2f);
        // At 128 pixels per unit the tile is 32 wide, and lines every 16 repeat exactly twice in
        // it. They start at -48 and run on to 64 so that lines leaning across the tile's borders
        // are complete there as well.
        for (var x = -48f; x <= 64; x += 16)
            c.DrawLine(x, band.Bottom, x + 10, band.Top, twist);
        using var edge = Ink.Stroke(Ink.Alpha(Ink.Darker(skin.Elastic, 0.7f), 0.9f), 1.6f);
        // Half the stroke's width is 0.8, so the edge lines stay within the band.
        c.DrawLine(band.Left, band.Top + 0.8f, band.Right, band.Top + 0.8f, edge);
        c.DrawLine(band.Left, band.Bottom - 0.8f, band.Right, band.Bottom - 0.8f, edge);
    }

    /// <summary>
    /// Takes over the paths it is given: it disposes each one it merges, and a single path comes
    /// back as the same object, so callers dispose the result alone. The array must not be empty.
    /// If Op returns null, a copy of the shape so far is kept, because that shape itself is
    /// disposed next.
    /// </summary>
    private static SKPath Union(SKPath[] paths)
    {
        var result = paths[0];
        for (var i = 1; i < paths.Length; i++)
        {
            var merged = result.Op(paths[i], SKPathOp.Union) ?? new SKPath(result);
            result.Dispose();
            paths[i].Dispose();
            result = merged;
        }
        return result;
    }

    /// <summary>A tapered limb along a cubic curve, from its foot to its tip.</summary>
    private sealed class Limb(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float footWidth, float tipWidth)
    {
        private const int Samples = 24;

        public SKPoint At(float t)
        {
            var u = 1 - t;
            return new SKPoint(
                u * u * u * p0.X + 3 * u * u * t * p1.X + 3 * u * t * t * p2.X + t * t * t * p3.X,
                u * u * u * p0.Y + 3 * u * u * t * p1.Y + 3 * u * t * t * p2.Y + t * t * t * p3.Y);
        }

        /// <summary>
        /// Takes the direction from two nearby points, held within 0 to 1 so that the ends use a
        /// one-sided step, and turns it by a right angle. For a limb running straight up the screen
        /// the result is (1, 0). The two points must differ, because their distance is the divisor.
        /// </summary>
        private SKPoint Normal(float t)
        {
            var a = At(Math.Max(0, t - 0.01f));
            var b = At(Math.Min(1, t + 0.01f));
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            var len = MathF.Sqrt(dx * dx + dy * dy);
            return new SKPoint(-dy / len, dx / len);
        }

        /// <summary>
        /// Shrinks evenly from foot to tip: a trunk of 34 to 27 is 30.5 wide at t = 0.5.
        /// </summary>
        private float WidthAt(float t) => footWidth + (tipWidth - footWidth) * t;

        /// <summary>
        /// Walks 25 points along each edge and reverses one list, so the polygon goes up one side
        /// and down the other without crossing itself. The tip gets a round cap and the foot stays
        /// flat. The caller owns the returned path.
        /// </summary>
        public SKPath Outline()
        {
            var left = new List<SKPoint>();
            var right = new List<SKPoint>();
            for (var i = 0; i <= Samples; i++)
            {
                var t = i / (float)Samples;
                var p = At(t);
                var n = Normal(t);
                var h = WidthAt(t) / 2;
                left.Add(new SKPoint(p.X + n.X * h, p.Y + n.Y * h));
                right.Add(new SKPoint(p.X - n.X * h, p.Y - n.Y * h));
            }
            right.Reverse();
            using var body = Ink.Path(pb => pb.AddPoly(left.Concat(right).ToArray(), true));
            using var cap = Ink.Circle(p3.X, p3.Y, tipWidth / 2);
            // Body is disposed on leaving, so the fallback for a null result has to be a copy.
            return body.Op(cap, SKPathOp.Union) ?? new SKPath(body);
        }

        /// <summary>A line along the limb at a fraction of its width from the centre (negative: the left side).</summary>
        public SKPath Offset(float fraction)
        {
            var points = new SKPoint[Samples + 1];
            for (var i = 0; i <= Samples; i++)
            {
                var t = i / (float)Samples;
                var p = At(t);
                var n = Normal(t);
                // Uses the full width, not half as Outline does, so a fraction of 0.5 lies on the
                // edge. The path is left open for stroking, and the caller disposes it.
                var h = WidthAt(t) * fraction;
                points[i] = new SKPoint(p.X - n.X * h, p.Y - n.Y * h);
            }
            return Ink.Path(pb => pb.AddPoly(points, false));
        }
    }
}
