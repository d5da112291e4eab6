/*
 * Supplies the coloured interface pictures as recipes: thirteen square badges of one size and a
 * larger glow, each painted only when its Paint delegate is called. The painters work from fixed
 * pixel coordinates measured from the top-left and layer from back to front, so the order of
 * statements decides what hides what. Raised shapes typically get their shadow from Shadowed
 * first, then a body from Ink.Body, then details and glints. No mutable state is shared between
 * painters, so recipes can be painted in any order.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Colourful interface pictures: currency, stars, lock, menu entries, the three powers and the reward glow.</summary>
internal static class UiBadgeArt
{
    /// <summary>
    /// This sets only the canvas. The painters use literal coordinates made for 128 pixels, so
    /// changing it alone would crop or offset the pictures instead of scaling them.
    /// </summary>
    private const int Size = 128;
    private static readonly SKColor Gold = Ink.Rgb(0xFFC52E);

    /// <summary>
    /// The names are the keys and need not resemble the painter: ui_pass is painted by Crown, and
    /// the power suffixes 0, 1 and 2 select LongAim, PowerUp and Strike.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Badge("ui_coin", Coin);
        yield return Badge("ui_diamond", Diamond);
        yield return Badge("ui_star_on", c => Star(c, true));
        yield return Badge("ui_star_off", c => Star(c, false));
        yield return Badge("ui_lock", Lock);
        yield return Badge("ui_gift", Gift);
        yield return Badge("ui_shop", Shop);
        yield return Badge("ui_skins", Skins);
        yield return Badge("ui_pass", Crown);
        yield return Badge("ui_alert", Alert);
        yield return Badge("ui_power_0", LongAim);
        yield return Badge("ui_power_1", PowerUp);
        yield return Badge("ui_power_2", Strike);
        // This one bypasses Badge because its canvas is 256 pixels, twice the badge size.
        yield return SpriteRecipe.Ui("ui_glow", 256, 256, Glow);
    }

    private static SpriteRecipe Badge(string name, Action<SKCanvas> paint) => SpriteRecipe.Ui(name, Size, Size, paint);

    /// <summary>
    /// Call this before filling the same path, so that the fill covers the shadow and only the part
    /// falling outside the shape remains visible.
    /// </summary>
    private static void Shadowed(SKCanvas c, SKPath path) => Ink.DropShadow(c, path, 0, 5, 3.5f, 0.35f);

    private static void Coin(SKCanvas c)
    {
        using var rim = Ink.Circle(64, 62, 52);
        Shadowed(c, rim);
        Ink.Body(c, rim, Gold, 5, 0.5f);
        using var face = Ink.Circle(64, 62, 38);
        // The gradient's centre lies up and to the left of the face's centre at (64, 62), which
        // puts the bright spot there and the darkest tone at the lower right.
        Ink.Fill(c, face, Ink.Radial(new SKPoint(54, 48), 60, new[] { Ink.Rgb(0xFFE58A), Ink.Rgb(0xF6B21E), Ink.Rgb(0xD98C0E) }));
        Ink.Outline(c, face, 3.5f, Ink.Rgb(0xA8640A));
        using var star = Ink.Star(64, 64, 24, 11, 5, 0);
        using var emboss = Ink.Rounded(star, 3);
        // The same star is filled twice, dark and 2 pixels lower, then light in its proper place,
        // so a dark sliver shows along its lower edges and it looks raised. Without the Restore
        // the light star would shift too and hide the effect.
        c.Save();
        c.Translate(0, 2);
        Ink.Fill(c, emboss, Ink.Alpha(Ink.Rgb(0xA8640A), 0.8f));
        c.Restore();
        Ink.Fill(c, emboss, Ink.Vertical(40, 88, Ink.Rgb(0xFFF2B8), Ink.Rgb(0xFFC43A)));
        Ink.Glint(c, 40, 32, 10, SKColors.White);
    }

    /// <summary>The red dot that counts what waits for the player, white-rimmed so it reads on any button.</summary>
    private static void Alert(SKCanvas c)
    {
        using var rim = Ink.Circle(64, 62, 54);
        Shadowed(c, rim);
        Ink.Fill(c, rim, SKColors.White);
        // Sharing the rim's centre with a radius 9 smaller leaves an even white ring around the
        // red.
        using var dot = Ink.Circle(64, 62, 45);
        Ink.Body(c, dot, Ink.Rgb(0xE8323C), 4, 0.45f);
    }

    private static void Diamond(SKCanvas c)
    {
        var top = new[] { new SKPoint(38, 22), new SKPoint(64, 22), new SKPoint(90, 22) };
        var girdle = new[] { new SKPoint(12, 48), new SKPoint(46, 48), new SKPoint(82, 48), new SKPoint(116, 48) };
        var tip = new SKPoint(64, 112);
        // The corners are listed in order around the silhouette; the inner girdle points are left
        // out because they serve only the facets.
        using var outline = Ink.Path(pb => pb.AddPoly(new[] { top[0], top[2], girdle[3], tip, girdle[0] }, true));
        using var gem = Ink.Rounded(outline, 4);
        Shadowed(c, gem);
        c.Save();
        // The facets are cut to the sharp corners, so the clip trims them to the rounded gem. It
        // ends before the outline, whose outer half lies beyond the gem.
        c.ClipPath(gem, SKClipOperation.Intersect, true);
        var light = Ink.Rgb(0xB8F4FF);
        var mid = Ink.Rgb(0x38C4F4);
        var dark = Ink.Rgb(0x137AC8);
        // The six facets share corner points and together cover the whole silhouette: three above
        // the girdle at y 48 and three below it meeting at the tip. The lower three go from light
        // to dark, left to right, as if lit from the left.
        Facet(c, Ink.Rgb(0x7ADCFA), top[0], top[2], girdle[2], girdle[1]);
        Facet(c, light, top[0], girdle[1], girdle[0]);
        Facet(c, mid, top[2], girdle[3], girdle[2]);
        Facet(c, light, girdle[0], girdle[1], tip);
        Facet(c, mid, girdle[1], girdle[2], tip);
        Facet(c, dark, girdle[2], girdle[3], tip);
        using var lines = Ink.Stroke(Ink.Alpha(SKColors.White, 0.6f), 2);
        c.DrawLine(girdle[0], girdle[3], lines);
        c.Restore();
        Ink.Outline(c, gem, 5, Ink.Rgb(0x0A3A6A));
        Ink.Glint(c, 46, 34, 11, SKColors.White);
        Ink.Glint(c, 84, 70, 6, SKColors.White);
    }

    /// <summary>
    /// Points must run in order around the facet, since they are joined as given and then closed.
    /// </summary>
    private static void Facet(SKCanvas c, SKColor colour, params SKPoint[] points)
    {
        using var facet = Ink.Path(pb => pb.AddPoly(points, true));
        Ink.Fill(c, facet, colour);
    }

    /// <summary>
    /// Both states use the same rounded star, so one can replace the other without the shape
    /// moving. The lit one casts a shadow and looks raised; the unlit one has an inner shadow and a
    /// gradient that is darkest at the top, so it looks like an empty socket.
    /// </summary>
    private static void Star(SKCanvas c, bool on)
    {
        using var sharp = Ink.Star(64, 68, 58, 27, 5, 0);
        using var star = Ink.Rounded(sharp, 9);
        if (on)
        {
            Shadowed(c, star);
            Ink.Body(c, star, Ink.Rgb(0xFFCB2A), 5, 0.65f);
            Ink.Glint(c, 44, 40, 9, SKColors.White);
        }
        else
        {
            var slate = Ink.Rgb(0x3C4866);
            Ink.Fill(c, star, Ink.Vertical(12, 120, Ink.Rgb(0x2A3350), slate));
            Ink.InnerShadow(c, star, Ink.Alpha(SKColors.Black, 0.6f), 0, 5, 4);
            Ink.Outline(c, star, 5, Ink.Rgb(0x161B2A));
        }
    }

    private static void Lock(SKCanvas c)
    {
        // The shackle is stroked before the body, which begins at y 56 and hides the open ends at
        // 62.
        using var shackle = Ink.Path(pb =>
        {
            pb.MoveTo(40, 62);
            pb.LineTo(40, 44);
            // The arc starts at 180 degrees, the point (40, 44) where the left leg ends, passes
            // over the top at (64, 20) and comes down at (88, 44), so it joins both legs without a
            // kink.
            pb.ArcTo(new SKRect(40, 20, 88, 68), 180, 180, false);
            pb.LineTo(88, 62);
        });
        // Two strokes along one path make the outlined bar: 20 wide in dark, then 11 wide in
        // metal, leaving 4.5 pixels of dark on each side.
        using var edge = Ink.Stroke(Ink.Rgb(0x222833), 20);
        c.DrawPath(shackle, edge);
        using var metal = Ink.Stroke(Ink.Rgb(0xB8C2CE), 11);
        // A shader takes the place of the paint's plain colour, so the bar shows this
        // left-to-right gradient.
        metal.Shader = Ink.Linear(new SKPoint(30, 0), new SKPoint(98, 0), Ink.Rgb(0xF0F4F8), Ink.Rgb(0x8A96A6));
        c.DrawPath(shackle, metal);
        using var body = Ink.RoundRect(new SKRect(22, 56, 106, 114), 14);
        Shadowed(c, body);
        Ink.Body(c, body, Gold, 5, 0.45f);
        using var hole = Ink.Path(pb =>
        {
            pb.AddCircle(64, 78, 9, SKPathDirection.Clockwise);
            pb.AddPoly(new[] { new SKPoint(59, 80), new SKPoint(69, 80), new SKPoint(72, 100), new SKPoint(56, 100) }, true);
        });
        // The circle and the wedge overlap between y 80 and 87, and Simplify merges them into one
        // outline. It returns null when it fails; the fallback is then a copy, so that the two
        // using declarations dispose of separate paths.
        using var merged = hole.Simplify() ?? new SKPath(hole);
        Ink.Fill(c, merged, Ink.Rgb(0x5A3206));
    }

    private static void Gift(SKCanvas c)
    {
        var red = Ink.Rgb(0xEE3A44);
        using var box = Ink.RoundRect(new SKRect(22, 60, 106, 114), 8);
        Shadowed(c, box);
        Ink.Body(c, box, Ink.Darker(red, 0.08f), 5, 0f, cc =>
        {
            using var ribbon = Ink.Shaded(Ink.Linear(new SKPoint(54, 0), new SKPoint(74, 0), Ink.Rgb(0xFFE27A), Ink.Rgb(0xE2A21E)));
            cc.DrawRect(54, 60, 20, 60, ribbon);
        });
        // Multiplying the x offsets by -1 or 1 mirrors the loop about x = 64, so its foot ends at
        // 34 or 94. The loops come before the lid, whose top at y 42 covers their feet at 44.
        foreach (var side in new[] { -1, 1 })
        {
            using var loop = Ink.Path(pb =>
            {
                pb.MoveTo(64, 44);
                pb.CubicTo(64 + side * 12, 10, 64 + side * 46, 18, 64 + side * 30, 44);
                pb.Close();
            });
            CharacterArt.Part(c, loop, Gold, 0.4f);
        }
        using var lid = Ink.RoundRect(new SKRect(16, 42, 112, 66), 7);
        Ink.Body(c, lid, red, 5, 0.4f, cc =>
        {
            // The ribbon has the same x range and gradient as the one on the box, so the two
            // pieces read as one strip running down the gift.
            using var ribbon = Ink.Shaded(Ink.Linear(new SKPoint(54, 0), new SKPoint(74, 0), Ink.Rgb(0xFFE27A), Ink.Rgb(0xE2A21E)));
            cc.DrawRect(54, 40, 20, 30, ribbon);
        });
        using var knot = Ink.RoundRect(new SKRect(54, 36, 74, 50), 5);
        CharacterArt.Part(c, knot, Gold, 0.3f);
    }

    private static void Shop(SKCanvas c)
    {
        using var handle = Ink.Path(pb =>
        {
            pb.MoveTo(44, 52);
            pb.CubicTo(44, 10, 84, 10, 84, 52);
        });
        // The handle is a wide dark stroke with a narrower one on top, and the bag painted next
        // hides its ends. The two holes are drawn at exactly those ends, (44, 52) and (84, 52), so
        // the handle seems to pass through the bag.
        Ink.Outline(c, handle, 11, Ink.Rgb(0x3A1E0C));
        Ink.Outline(c, handle, 5, Ink.Rgb(0xC87A3A));
        using var bag = Ink.RoundedPolygon(new[] { new SKPoint(26, 40), new SKPoint(102, 40), new SKPoint(112, 114), new SKPoint(16, 114) }, 10);
        Shadowed(c, bag);
        Ink.Body(c, bag, Ink.Rgb(0xFF7A2E), 5, 0.4f);
        using var holes = Ink.Solid(Ink.Rgb(0x5A2408));
        c.DrawCircle(44, 52, 4.5f, holes);
        c.DrawCircle(84, 52, 4.5f, holes);
        using var coin = Ink.Circle(64, 84, 17);
        Ink.Body(c, coin, Gold, 3.5f, 0.5f);
        using var star = Ink.Star(64, 85, 10, 4.6f, 5, 0);
        Ink.Fill(c, star, Ink.Rgb(0xFFF2B8));
    }

    private static void Skins(SKCanvas c)
    {
        var wood = Ink.Rgb(0xA8642F);
        // The outline climbs the left prong, dips to the fork at (64, 58) and returns down the
        // right one. Each point mirrors another about x = 64, so move them in pairs, such as 28
        // with 100.
        using var y = Ink.Path(pb =>
        {
            pb.MoveTo(56, 118);
            pb.LineTo(56, 72);
            pb.QuadTo(30, 60, 28, 22);
            pb.LineTo(44, 20);
            pb.QuadTo(46, 50, 64, 58);
            pb.QuadTo(82, 50, 84, 20);
            pb.LineTo(100, 22);
            pb.QuadTo(98, 60, 72, 72);
            pb.LineTo(72, 118);
            pb.Close();
        });
        using var yRound = Ink.Rounded(y, 6);
        Shadowed(c, yRound);
        Ink.Body(c, yRound, wood, 5, 0.3f);
        using var band = Ink.Stroke(Ink.Rgb(0xE8402E), 7);
        c.DrawLine(34, 26, 94, 26, band);
        // The band covers y 22.5 to 29.5, and these 2-pixel lines at 22 and 30 overlap its rims by
        // half a pixel, leaving no gap.
        using var bandEdge = Ink.Stroke(Ink.Rgb(0x7A1A10), 2);
        c.DrawLine(34, 22, 94, 22, bandEdge);
        c.DrawLine(34, 30, 94, 30, bandEdge);
        Ink.Glint(c, 104, 64, 13, Ink.Rgb(0xFFF4B0));
        Ink.Glint(c, 20, 84, 8, Ink.Rgb(0xFFF4B0));
    }

    private static void Crown(SKCanvas c)
    {
        using var crown = Ink.Path(pb => pb.AddPoly(new[]
        {
            new SKPoint(16, 40), new SKPoint(40, 66), new SKPoint(64, 26), new SKPoint(88, 66), new SKPoint(112, 40), new SKPoint(104, 104), new SKPoint(24, 104),
        }, true));
        using var rounded = Ink.Rounded(crown, 6);
        Shadowed(c, rounded);
        Ink.Body(c, rounded, Gold, 5, 0.5f, cc =>
        {
            using var band = Ink.Shaded(Ink.Vertical(84, 104, Ink.Rgb(0xE8A21E), Ink.Rgb(0xB8740E)));
            cc.DrawRect(0, 84, 128, 22, band);
        });
        // The balls sit 2 to 4 pixels above the crown's three points and are drawn after it, so
        // they cover the rounded tips.
        foreach (var (x, y) in new[] { (16f, 38f), (64f, 22f), (112f, 38f) })
        {
            using var ball = Ink.Circle(x, y, 8);
            CharacterArt.Part(c, ball, Ink.Rgb(0xFFE27A), 0.6f);
        }
        // The gems are centred at y 94, the middle of the band's gradient from 84 to 104.
        foreach (var (x, colour) in new[] { (40f, Ink.Rgb(0x3A9CF0)), (64f, Ink.Rgb(0xE8283A)), (88f, Ink.Rgb(0x4CC74A)) })
        {
            using var gem = Ink.Circle(x, 94, 7);
            CharacterArt.Part(c, gem, colour, 0.7f);
        }
    }

    private static void LongAim(SKCanvas c)
    {
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 6f makes t run from 0 to 1 inclusive over the seven dots.
            var t = i / 6f;
            var x = 14 + t * 70;
            // The curve rises steeply and levels out at t = 1, like a shot reaching its peak. The
            // dots go from (14, 110) through (49, 54.5) at t = 0.5 to (84, 36), shrinking from
            // radius 7.5 to 5; the target drawn later covers the last one.
            var y = 110 - (2 * t - t * t) * 74;
            var r = 7.5f - t * 2.5f;
            using var dot = Ink.Circle(x, y, r);
            Ink.DropShadow(c, dot, 0, 3, 2, 0.35f);
            Ink.Fill(c, dot, SKColors.White);
            Ink.Outline(c, dot, 3, Glyph.Dark);
        }
        var target = new SKPoint(98, 34);
        using var outer = Ink.Circle(target.X, target.Y, 24);
        Shadowed(c, outer);
        Ink.Body(c, outer, Ink.Rgb(0xEE3A3A), 4.5f, 0.4f);
        using var ring = Ink.Circle(target.X, target.Y, 15);
        Ink.Fill(c, ring, SKColors.White);
        using var bull = Ink.Circle(target.X, target.Y, 7);
        Ink.Fill(c, bull, Ink.Rgb(0xEE3A3A));
        using var cross = Ink.Stroke(Glyph.Dark, 3);
        // Each tick runs from 18 to 30 pixels from the centre, so it crosses the target's rim at
        // 24. Only the left and lower ones are drawn.
        c.DrawLine(target.X - 30, target.Y, target.X - 18, target.Y, cross);
        c.DrawLine(target.X, target.Y + 18, target.X, target.Y + 30, cross);
    }

    private static void PowerUp(SKCanvas c)
    {
        using var body = Ink.Circle(50, 74, 36);
        Shadowed(c, body);
        Ink.Body(c, body, Ink.Rgb(0xFFD132), 4.5f, 0.5f);
        using var beak = Ink.RoundedPolygon(new[] { new SKPoint(78, 70), new SKPoint(98, 80), new SKPoint(78, 90) }, 3);
        CharacterArt.Part(c, beak, Ink.Rgb(0xFF9A1C));
        EyeArt.Sclera(c, new SKPoint(64, 64), 8, 10);
        // The pupil sits 3 pixels right of and 1 below the eye's centre, so the gaze follows the
        // beak.
        EyeArt.Pupil(c, new SKPoint(67, 65), 4.5f);
        using var arrow = Ink.RoundedPolygon(new[]
        {
            new SKPoint(100, 10), new SKPoint(124, 40), new SKPoint(110, 40), new SKPoint(110, 66), new SKPoint(90, 66), new SKPoint(90, 40), new SKPoint(76, 40),
        }, 4);
        // The arrow comes after the head and its features because it overlaps the head's upper
        // right, and its shadow has to fall on them.
        Shadowed(c, arrow);
        Ink.Body(c, arrow, Ink.Rgb(0x5CCB3A), 4.5f, 0.4f);
        Ink.Glint(c, 16, 28, 10, Ink.Rgb(0xFFF4B0));
        Ink.Glint(c, 30, 12, 6, Ink.Rgb(0xFFF4B0));
    }

    private static void Strike(SKCanvas c)
    {
        using var head = Ink.Circle(56, 80, 36);
        Shadowed(c, head);
        Ink.Body(c, head, Ink.Rgb(0x9B62DE), 4.5f, 0.45f);
        using var dead = Ink.Stroke(Ink.Line, 5);
        // Each x is the centre of one crossed-out eye, whose strokes reach 7 pixels to every side
        // of (x, 75).
        foreach (var x in new[] { 42f, 66f })
        {
            c.DrawLine(x - 7, 68, x + 7, 82, dead);
            c.DrawLine(x + 7, 68, x - 7, 82, dead);
        }
        using var mouth = Ink.Stroke(Ink.Line, 4.5f);
        c.DrawLine(44, 98, 68, 96, mouth);
        using var bolt = Ink.RoundedPolygon(new[]
        {
            new SKPoint(98, 4), new SKPoint(76, 52), new SKPoint(94, 52), new SKPoint(80, 96), new SKPoint(122, 40), new SKPoint(102, 40), new SKPoint(116, 4),
        }, 3);
        Shadowed(c, bolt);
        Ink.Body(c, bolt, Ink.Rgb(0xFFD23A), 4.5f, 0.5f);
    }

    private static void Glow(SKCanvas c)
    {
        // The rays reach 126 pixels from the centre at 128, leaving 2 pixels of canvas. Their
        // gradient is fully transparent at that radius, so the glow has no visible border.
        const float r = 126;
        using var rays = Ink.Shaded(Ink.Radial(new SKPoint(128, 128), r, new[] { Ink.Alpha(Ink.Rgb(0xFFF6C8), 0.95f), Ink.Alpha(Ink.Rgb(0xFFD54A), 0.5f), Ink.Alpha(Ink.Rgb(0xFFB020), 0f) }, new[] { 0f, 0.5f, 1f }));
        rays.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.Tau / 16;
            // A quarter of the spacing on each side makes every ray 11.25 degrees wide with an
            // equal gap, since 16 rays are 22.5 degrees apart.
            var half = MathF.Tau / 16 * 0.25f;
            using var ray = Ink.Path(pb => pb.AddPoly(new[]
            {
                new SKPoint(128, 128), new SKPoint(128 + MathF.Cos(a - half) * r, 128 + MathF.Sin(a - half) * r), new SKPoint(128 + MathF.Cos(a + half) * r, 128 + MathF.Sin(a + half) * r),
            }, true));
            c.DrawPath(ray, rays);
        }
        // The core's gradient reaches zero opacity at 70, the radius of the circle it fills, so it
        // melts into the rays and hides the point where they converge.
        using var core = Ink.Shaded(Ink.Radial(new SKPoint(128, 128), 70, new[] { Ink.Alpha(SKColors.White, 0.9f), Ink.Alpha(Ink.Rgb(0xFFE27A), 0f) }));
        c.DrawCircle(128, 128, 70, core);
    }
}
