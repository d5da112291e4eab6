/*
 * Supplies three horizontally wrapping backdrops as repeating sprite recipes, each tied to one
 * scene method. A scene first paints the sky, which also moves the drawing origin down to the
 * scene's top row, then works from far to near: clouds or sun, distant hills or peaks, haze, trees
 * and nearer hills, each layer covering the feet of the one behind. The baker calls a repeating
 * recipe's paint once per band of rows, possibly on several threads, so a scene seeds its own
 * generator on each call and shares no state. A picture that differed between calls would break
 * where two bands meet.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// One wide backdrop per map: 0 leafy forest hills, 1 rain over misty pines, 2 snowy mountains. Each wraps horizontally
/// (the background scrolls), with ground at the bottom and sky at the top that goes on well above the scene and ends in
/// rows of one colour, so a tall or wide view shows open sky above it, never a band or a smear. "background_N_scene"
/// is the scene alone, without the sky above it, for the interface's pictures of a map.
/// </summary>
internal static class BackgroundArt
{
    /// <summary>
    /// Also the wrap period: the profiles and the wrapped drawings below are all given this number,
    /// and the left and right edges join only while they agree on it.
    /// </summary>
    public const int Width = 2048;

    /// <summary>Rows of the scene: hills, clouds and weather.</summary>
    public const int SceneHeight = 1024;

    /// <summary>Rows of open sky above the scene, their top ones all the zenith's colour.</summary>
    public const int SkyAbove = 256;

    /// <summary>
    /// Comes to 1280 rows, which the baker's 256-row bands cut into five pieces, each running the
    /// whole scene method again.
    /// </summary>
    public const int Height = SceneHeight + SkyAbove;

    /// <summary>Rows at the very top that are the zenith's colour alone.</summary>
    public const int ZenithRows = 64;

    /// <summary>
    /// Nothing is drawn here; the scene methods run later, when the baker calls the recipe's paint.
    /// Each scene repeats its sprite name as its seed, so changing that string rearranges the
    /// picture.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Backdrop("background_0", Leafy);
        yield return Backdrop("background_1", Rainy);
        yield return Backdrop("background_2", Snowy);
    }

    /// <summary>
    /// Repeat gives the picture a texture to itself and a drawn margin around it that the baker
    /// drops. The named part is measured from the top of the picture, so it begins at row 256,
    /// where the scene's own row 0 falls; whatever a scene paints above that row is missing from
    /// the part.
    /// </summary>
    private static SpriteRecipe Backdrop(string name, Action<SKCanvas> scene) =>
        new(name, Width, Height, c => scene(c))
        {
            Repeat = true,
            Parts = [new SpritePart(name + "_scene", 0, SkyAbove, Width, SceneHeight)],
        };

    /// <summary>The sky over the whole picture, then the canvas moved down so the scene paints below the sky above it.</summary>
    private static void Sky(SKCanvas c, SKColor zenith, SKColor top, SKColor middle, SKColor horizon)
    {
        // Scene row at which the horizon colour is reached. The hills are painted over the sky
        // near and below it.
        const float sceneSky = 780f;
        const float span = SkyAbove + sceneSky;
        // Stops are fractions of the 1036-row span: 64 / 1036 = 0.06 ends the flat zenith, 256 /
        // 1036 = 0.25 is the scene's top, and (256 + 468) / 1036 = 0.70 puts the middle colour at
        // scene row 468. The zenith is listed twice so that the rows between the first two stops
        // stay one colour.
        using var sky = Ink.Shaded(Ink.Vertical(0, span, new[] { zenith, zenith, top, middle, horizon },
            new[] { 0f, ZenithRows / span, SkyAbove / span, (SkyAbove + 0.6f * sceneSky) / span, 1f }));
        c.DrawPaint(sky);
        // Left in force for the caller, so later coordinates count from the scene's top row. Sky
        // must therefore run once and before any other drawing; rows -256 to -1 are the open sky,
        // and nothing should reach above -192, where the flat zenith rows end.
        c.Translate(0, SkyAbove);
    }

    /// <summary>
    /// The halo reaches four radii and goes down first, so the solid disc covers its bright middle.
    /// With radius 64 at y 200 it extends to row -56, into the open sky but well short of the
    /// zenith rows.
    /// </summary>
    private static void Sun(SKCanvas c, SKPoint at, float radius, SKColor glow)
    {
        using var halo = Ink.Shaded(Ink.Radial(at, radius * 4, new[] { Ink.Alpha(glow, 0.75f), Ink.Alpha(glow, 0.25f), Ink.Alpha(glow, 0f) }, new[] { 0f, 0.35f, 1f }));
        c.DrawCircle(at, radius * 4, halo);
        using var disc = Ink.Shaded(Ink.Radial(at, radius, new[] { SKColors.White, Ink.Mix(glow, SKColors.White, 0.5f) }));
        c.DrawCircle(at, radius, disc);
    }

    /// <summary>Fills the region under a wrapping profile and optionally inks its ridge.</summary>
    private static void Hill(SKCanvas c, Func<float, float> profile, SKColor top, SKColor bottom, SKColor? line, float lineWidth = 5)
    {
        // The shape is closed 10 rows below the scene, which keeps its lower edge out of the
        // picture.
        using var hill = Tiling.Below(profile, Width, SceneHeight + 10, 8);
        var b = hill.Bounds;
        // The gradient starts at the highest crest, so lower crests begin with a colour already
        // partly mixed towards the bottom one.
        Ink.Fill(c, hill, Ink.Vertical(b.Top, SceneHeight, top, bottom));
        if (line is { } ink)
        {
            // Only the ridge is inked, not the closed shape, so no line runs down the sides of the
            // picture. Distant hills pass null and stay soft.
            using var ridge = Tiling.Ridge(profile, Width, 8);
            Ink.Outline(c, ridge, lineWidth, ink);
        }
    }

    /// <summary>
    /// A band that fades in from y - height, is densest close to y and is gone 0.3 heights below
    /// it. For y 640 and height 120 it covers rows 520 to 676 and peaks at 520 + 0.75 * 156 = 637.
    /// It varies only vertically and spans three widths, so it needs no wrapping.
    /// </summary>
    private static void Haze(SKCanvas c, float y, float height, SKColor colour, float alpha)
    {
        using var haze = Ink.Shaded(Ink.Vertical(y - height, y + height * 0.3f, new[] { Ink.Alpha(colour, 0f), Ink.Alpha(colour, alpha), Ink.Alpha(colour, 0f) }, new[] { 0f, 0.75f, 1f }));
        c.DrawRect(-Width, y - height, Width * 3, height * 1.3f, haze);
    }

    private static void Cloud(SKCanvas c, float x, float y, float scale, SKColor light, SKColor shade, SKColor line)
    {
        // Offsets and radii at scale 1 around (x, y). The puffs reach from -138 to 174 across and
        // from -110 to 68 down, so a cloud near an edge crosses it and must be drawn inside WrapX.
        var puffs = new (float X, float Y, float R)[] { (-90, 10, 48), (-40, -22, 62), (24, -38, 72), (88, -12, 56), (134, 14, 40), (30, 14, 54) };
        using var cloud = Ink.Path(pb =>
        {
            foreach (var (px, py, r) in puffs) pb.AddCircle(x + px * scale, y + py * scale, r * scale, SKPathDirection.Clockwise);
            pb.AddRoundRect(new SKRect(x - 100 * scale, y, x + 150 * scale, y + 40 * scale), 20 * scale, 20 * scale, SKPathDirection.Clockwise);
        });
        // Joining the overlapping circles into one contour keeps the inked line on the outside of
        // the cloud; otherwise each puff's circle would show within it. If the simplification
        // fails, the unjoined path is used instead.
        using var merged = cloud.Simplify() ?? new SKPath(cloud);
        var b = merged.Bounds;
        Ink.Fill(c, merged, Ink.Vertical(b.Top, b.Bottom, new[] { light, light, shade }, new[] { 0f, 0.55f, 1f }));
        Ink.InnerShadow(c, merged, Ink.Alpha(shade, 0.8f), 0, -14 * scale, 10 * scale);
        Ink.Outline(c, merged, 4 * scale, line);
    }

    /// <summary>
    /// For h = 100 the trunk is 12 wide and the crown tops out 102 above baseY. The trunk runs 10
    /// rows below baseY, and callers add a further offset, so that the hill painted afterwards
    /// hides its foot.
    /// </summary>
    private static void RoundTree(SKCanvas c, float x, float baseY, float h, SKColor leaf)
    {
        using var trunk = Ink.RoundRect(new SKRect(x - h * 0.06f, baseY - h * 0.5f, x + h * 0.06f, baseY + 10), 3);
        Ink.Fill(c, trunk, Ink.Rgb(0x7A4A26));
        Ink.Outline(c, trunk, 3, Ink.Rgb(0x4E7A34));
        using var crown = Ink.Path(pb =>
        {
            pb.AddCircle(x, baseY - h * 0.72f, h * 0.3f, SKPathDirection.Clockwise);
            pb.AddCircle(x - h * 0.2f, baseY - h * 0.55f, h * 0.22f, SKPathDirection.Clockwise);
            pb.AddCircle(x + h * 0.2f, baseY - h * 0.55f, h * 0.22f, SKPathDirection.Clockwise);
        });
        // Merged for the same reason as a cloud: one outline around the three leaf circles, and
        // one shading over their joint bounds.
        using var merged = crown.Simplify() ?? new SKPath(crown);
        Ink.Fill(c, merged, Ink.Ball(merged.Bounds, leaf, 0.3f, 0.3f));
        Ink.Outline(c, merged, 3.5f, Ink.Rgb(0x3E7E2C));
    }

    /// <summary>
    /// Three triangles stacked from the bottom up, each painted over the one below. For h = 100 the
    /// lowest ends 12 above baseY with a half width of 36, and the highest ends 60 above with a
    /// half width of 20 and its tip at 102.
    /// </summary>
    private static void Pine(SKCanvas c, float x, float baseY, float h, SKColor needles, SKColor line, bool snow)
    {
        using var trunk = Ink.Solid(Ink.Rgb(0x4A3020));
        c.DrawRect(x - h * 0.04f, baseY - h * 0.2f, h * 0.08f, h * 0.22f, trunk);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 0.24 h but are 0.42 h tall, so neighbours overlap by 0.18 h and leave
            // no gap at the trunk.
            var bottom = baseY - h * (0.12f + tier * 0.24f);
            var width = h * (0.36f - tier * 0.08f);
            var top = bottom - h * 0.42f;
            using var layer = Ink.Path(pb => pb.AddPoly(new[] { new SKPoint(x, top), new SKPoint(x + width, bottom), new SKPoint(x - width, bottom) }, true));
            using var rounded = Ink.Rounded(layer, 4);
            Ink.Fill(c, rounded, Ink.Linear(new SKPoint(x - width, 0), new SKPoint(x + width, 0), Ink.Lighter(needles, 0.15f), Ink.Darker(needles, 0.25f)));
            if (snow)
            {
                // The outer corners sit 0.55 of the way down at 0.55 of the half width, which is
                // exactly on the tier's slopes, so the snow stays within the triangle. The inner
                // points form its ragged lower edge, and the outline drawn afterwards covers the
                // seam along the slopes.
                using var cap = Ink.Path(pb => pb.AddPoly(new[]
                {
                    new SKPoint(x, top), new SKPoint(x + width * 0.55f, top + (bottom - top) * 0.55f), new SKPoint(x + width * 0.2f, top + (bottom - top) * 0.45f),
                    new SKPoint(x, top + (bottom - top) * 0.6f), new SKPoint(x - width * 0.25f, top + (bottom - top) * 0.45f), new SKPoint(x - width * 0.55f, top + (bottom - top) * 0.55f),
                }, true));
                using var roundCap = Ink.Rounded(cap, 3);
                Ink.Fill(c, roundCap, Ink.Vertical(top, bottom, SKColors.White, Ink.Rgb(0xD4E6F8)));
            }
            Ink.Outline(c, rounded, 3, line);
        }
    }

    private static void Leafy(SKCanvas c)
    {
        // Layers take their numbers from this one generator in sequence, so adding, removing or
        // moving a draw changes everything random that follows it.
        var rng = Ink.Seeded("background_0");
        Sky(c, Ink.Rgb(0x3A98E6), Ink.Rgb(0x4AAAF0), Ink.Rgb(0x9CD8FA), Ink.Rgb(0xDDF4FF));
        Tiling.WrapX(c, Width, () => Sun(c, new SKPoint(1420, 200), 64, Ink.Rgb(0xFFF2B0)));
        // Drawn up front and stored by ToArray, because WrapX may run its callback more than once
        // and the copies on both sides of the seam must match; a lazy query would draw new numbers
        // each time. Each cloud has a slot of 2048 / 7 = 293 and moves up to 180 within it, which
        // spreads them over the sky.
        var clouds = Enumerable.Range(0, 7).Select(i => (X: i * Width / 7f + rng.Range(0, 180), Y: rng.Range(110, 380), S: rng.Range(0.7f, 1.3f))).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, y, s) in clouds) Cloud(c, x, y, s, SKColors.White, Ink.Rgb(0xCFE6F8), Ink.Rgb(0x8EBCE2));
        });
        var far = Tiling.Profile(rng, Width, 610, (2, 45f), (3, 28f), (7, 12f));
        Hill(c, far, Ink.Rgb(0xA6DCB0), Ink.Rgb(0x8CC8A0), null);
        Haze(c, 640, 120, SKColors.White, 0.35f);
        var mid = Tiling.Profile(rng, Width, 720, (3, 42f), (5, 20f), (9, 8f));
        // Sorted by height so that taller trees are painted last, over the shorter ones.
        var trees = Enumerable.Range(0, 26).Select(_ => (X: rng.Range(0, Width), H: rng.Range(90, 150), Tone: rng.Range(0, 1f))).OrderBy(t => t.H).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, h, tone) in trees) RoundTree(c, x, mid(x) + 18, h, Ink.Mix(Ink.Rgb(0x4EA83C), Ink.Rgb(0x74C246), tone));
        });
        // Painted after the trees, whose bases lie 18 rows below this same profile, so the hill
        // covers them and the trees seem to stand behind its ridge.
        Hill(c, mid, Ink.Rgb(0x78C85A), Ink.Rgb(0x5AAE44), Ink.Rgb(0x3E7E2C), 4);
        // Distance haze keeps the backdrop behind the play, never competing with it.
        Haze(c, 760, 110, Ink.Rgb(0xE8F6FF), 0.3f);
        var near = Tiling.Profile(rng, Width, 840, (2, 30f), (4, 20f), (11, 6f));
        // Centres lie just below the near profile, so the hill painted next hides the lower half
        // and only a rounded top shows.
        var bushes = Enumerable.Range(0, 30).Select(_ => (X: rng.Range(0, Width), R: rng.Range(18, 34))).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, r) in bushes)
            {
                using var bush = Ink.Path(pb =>
                {
                    pb.AddCircle(x, near(x) + 4, r, SKPathDirection.Clockwise);
                    pb.AddCircle(x - r * 0.8f, near(x) + 10, r * 0.7f, SKPathDirection.Clockwise);
                    pb.AddCircle(x + r * 0.8f, near(x) + 10, r * 0.7f, SKPathDirection.Clockwise);
                });
                using var merged = bush.Simplify() ?? new SKPath(bush);
                Ink.Fill(c, merged, Ink.Ball(merged.Bounds, Ink.Rgb(0x4C9E36), 0.35f, 0.3f));
                Ink.Outline(c, merged, 3.5f, Ink.Rgb(0x245A18));
            }
        });
        Hill(c, near, Ink.Rgb(0x5EB444), Ink.Rgb(0x3A8A2C), Ink.Rgb(0x245A18), 5);
    }

    private static void Rainy(SKCanvas c)
    {
        var rng = Ink.Seeded("background_1");
        Sky(c, Ink.Rgb(0x4A5C72), Ink.Rgb(0x566A80), Ink.Rgb(0x8A9EB0), Ink.Rgb(0xB2C0CC));
        // The highest cloud starts at 20 - 110 * 1.7 = -167, and its outline adds a few rows, so
        // it stays under the zenith rows that end at -192. Raising the scale or the lower Y limit
        // uses up that gap.
        var clouds = Enumerable.Range(0, 12).Select(i => (X: i * Width / 12f + rng.Range(0, 100), Y: rng.Range(20, 200), S: rng.Range(1.1f, 1.7f), Dark: rng.NextDouble() < 0.5)).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, y, s, dark) in clouds)
                Cloud(c, x, y, s, dark ? Ink.Rgb(0x8494A6) : Ink.Rgb(0xA2B0BE), dark ? Ink.Rgb(0x5C6A7C) : Ink.Rgb(0x74849A), Ink.Rgb(0x46546A));
        });
        // Painted before the hills, which then cover the lower streaks, so the rain appears only
        // in the sky behind them.
        var streaks = Enumerable.Range(0, 420).Select(_ => (X: rng.Range(0, Width), Y: rng.Range(150, 900), L: rng.Range(30, 70))).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            using var rain = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xE2ECF4), 0.15f), 2);
            // Slants to the left as it falls: a streak of length 40 ends 10 to the left of its
            // start.
            foreach (var (x, y, l) in streaks) c.DrawLine(x, y, x - l * 0.25f, y + l, rain);
        });
        var far = Tiling.Profile(rng, Width, 600, (2, 50f), (4, 24f), (9, 10f));
        Hill(c, far, Ink.Rgb(0x8AA4A6), Ink.Rgb(0x76908E), null);
        Haze(c, 650, 150, Ink.Rgb(0xDCE6EC), 0.5f);
        var mid = Tiling.Profile(rng, Width, 710, (3, 36f), (6, 16f), (13, 6f));
        var pines = Enumerable.Range(0, 46).Select(_ => (X: rng.Range(0, Width), H: rng.Range(110, 190))).OrderBy(p => p.H).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, h) in pines) Pine(c, x, mid(x) + 20, h, Ink.Rgb(0x3C6860), Ink.Rgb(0x1E3A34), false);
        });
        Hill(c, mid, Ink.Rgb(0x5E887A), Ink.Rgb(0x466E60), Ink.Rgb(0x1E3A30), 4);
        Haze(c, 790, 80, Ink.Rgb(0xDCE6EC), 0.3f);
        var near = Tiling.Profile(rng, Width, 850, (2, 26f), (5, 14f), (12, 5f));
        Hill(c, near, Ink.Rgb(0x4A7A5E), Ink.Rgb(0x2E5040), Ink.Rgb(0x163024), 5);
        // Painted after the near hill, since puddles lie on its face, 40 rows below the ridge at
        // their centre. They are wrapped because one near an edge reaches up to 90 past it.
        var puddles = Enumerable.Range(0, 9).Select(_ => (X: rng.Range(0, Width), W: rng.Range(40, 90))).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, w) in puddles)
            {
                var y = near(x) + 40;
                using var puddle = Ink.Oval(new SKRect(x - w, y - 7, x + w, y + 7));
                Ink.Fill(c, puddle, Ink.Vertical(y - 7, y + 7, Ink.Rgb(0xA8BCC8), Ink.Rgb(0x7890A0)));
                Ink.Outline(c, puddle, 2.5f, Ink.Rgb(0x1E3A30));
                using var glint = Ink.Stroke(Ink.Alpha(SKColors.White, 0.7f), 2);
                c.DrawLine(x - w * 0.5f, y - 2, x + w * 0.1f, y - 2, glint);
            }
        });
    }

    private static void Snowy(SKCanvas c)
    {
        // The mountains take their numbers from this generator before the hills, pines and flakes
        // do, so a change to the peaks alters those as well.
        var rng = Ink.Seeded("background_2");
        Sky(c, Ink.Rgb(0x62B0E6), Ink.Rgb(0x72BCEC), Ink.Rgb(0xB8E0F8), Ink.Rgb(0xEAF6FF));
        Tiling.WrapX(c, Width, () => Sun(c, new SKPoint(560, 180), 58, Ink.Rgb(0xFFFBE6)));
        Mountains(c, rng);
        // Goes over the feet of the mountains before the nearer hills are painted, so the peaks
        // fade out towards their base.
        Haze(c, 660, 140, SKColors.White, 0.45f);
        var mid = Tiling.Profile(rng, Width, 730, (3, 38f), (5, 18f), (10, 7f));
        var pines = Enumerable.Range(0, 30).Select(_ => (X: rng.Range(0, Width), H: rng.Range(110, 180))).OrderBy(p => p.H).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, h) in pines) Pine(c, x, mid(x) + 20, h, Ink.Rgb(0x2E6650), Ink.Rgb(0x1A3A30), true);
        });
        Hill(c, mid, Ink.Rgb(0xF6FBFF), Ink.Rgb(0xCFE0F2), Ink.Rgb(0x6C8CB4), 4);
        var near = Tiling.Profile(rng, Width, 850, (2, 28f), (4, 16f), (9, 6f));
        Hill(c, near, Ink.Rgb(0xFFFFFF), Ink.Rgb(0xC6D8EE), Ink.Rgb(0x6080A8), 5);
        // Distant flakes only: small and faint, so the falling snow in front reads as the near one.
        var flakes = Enumerable.Range(0, 260).Select(_ => (X: rng.Range(0, Width), Y: rng.Range(0, 900), R: rng.Range(1f, 2.4f))).ToArray();
        Tiling.WrapX(c, Width, () =>
        {
            using var flake = Ink.Solid(Ink.Alpha(SKColors.White, 0.5f));
            foreach (var (x, y, r) in flakes) c.DrawCircle(x, y, r, flake);
        });
    }

    /// <summary>Jagged peaks that wrap: rock faces lit on the left, snow caps with ragged lower edges.</summary>
    private static void Mountains(SKCanvas c, Random rng)
    {
        // One peak per slot of 2048 / 8 = 256.
        const int count = 8;
        const int teeth = 5;
        // Neighbouring summits are at most 1.4 slots, or 358, apart, while even the narrowest
        // peaks reach 200 to the left and 220 to the right, so their bases always overlap. The
        // jitter is stored with the peak so that wrapped copies get identical snow edges, and its
        // length must cover the tooth loop below.
        var peaks = Enumerable.Range(0, count).Select(i => (X: (i + rng.Range(0.3f, 0.7f)) * Width / count, Top: rng.Range(300, 450), Half: rng.Range(200, 280),
            Jitter: Enumerable.Range(0, teeth * 2).Select(_ => rng.Range(-8, 8)).ToArray())).ToArray();
        const float foot = 680;
        Tiling.WrapX(c, Width, () =>
        {
            foreach (var (x, top, half, jitter) in peaks)
            {
                var left = new SKPoint(x - half, foot);
                var right = new SKPoint(x + half * 1.1f, foot);
                var summit = new SKPoint(x, top);
                // The lit and shaded faces share the edge from the summit to a point slightly
                // right of centre, which places the fold of the rock.
                using var lit = Ink.Path(pb => pb.AddPoly(new[] { left, summit, new SKPoint(x + half * 0.15f, foot) }, true));
                using var shaded = Ink.Path(pb => pb.AddPoly(new[] { summit, right, new SKPoint(x + half * 0.15f, foot) }, true));
                Ink.Fill(c, lit, Ink.Vertical(top, foot, Ink.Rgb(0xA4B8D4), Ink.Rgb(0x8AA2C2)));
                Ink.Fill(c, shaded, Ink.Vertical(top, foot, Ink.Rgb(0x7E96B8), Ink.Rgb(0x6E88AC)));
                // The cap reaches 38% of the way down and must use the same fraction as the two
                // Lerp calls, which put its corners on the slopes. With the top at 400 that is 280
                // * 0.38 = 106 rows.
                var capDepth = (foot - top) * 0.38f;
                using var cap = Ink.Path(pb =>
                {
                    pb.MoveTo(summit);
                    var capLeft = Lerp(summit, left, 0.38f);
                    var capRight = Lerp(summit, right, 0.38f);
                    pb.LineTo(capRight);
                    // Walks the lower edge from right to left in ten steps, alternating between
                    // 0.7 and 0.95 of the cap's depth. At a depth of 106 that gives points about
                    // 74 and 101 below the summit, each moved by up to 8.
                    for (var k = 1; k < teeth * 2; k++)
                    {
                        var t = k / (teeth * 2f);
                        var px = capRight.X + (capLeft.X - capRight.X) * t;
                        var py = top + capDepth * (k % 2 == 0 ? 0.95f : 0.7f) + jitter[k];
                        pb.LineTo(px, py);
                    }
                    pb.LineTo(capLeft);
                    pb.Close();
                });
                Ink.Fill(c, cap, Ink.Linear(new SKPoint(x - half * 0.3f, 0), new SKPoint(x + half * 0.3f, 0), SKColors.White, Ink.Rgb(0xD0E0F2)));
                // Left open, so no line is drawn along the foot.
                using var outline = Ink.Path(pb => pb.AddPoly(new[] { left, summit, right }, false));
                Ink.Outline(c, outline, 4, Ink.Rgb(0x5A7296));
            }
        });
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
