/*
 * Paints the surface texture of a block, one painter per material, onto a rectangle of a Skia
 * canvas. BlockMaterial.Paint lays a gradient made from the palette, then calls the material's
 * Detail delegate, which is one of the private painters below. The painters share a few helpers
 * for boards, knots, log ends and rivets, and they choose counts and layout from the BlockShape.
 * Random choices come from the Random passed in, so the picture depends on its state and on the
 * exact order of the draws: adding or moving one shifts what follows. Many strokes run past the
 * rectangle, and nothing here clips them.
 */
using System.Numerics;
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>One block material: its palette and the detail that makes it recognisable.</summary>
internal sealed record BlockMaterial(SKColor Base, SKColor Light, SKColor Dark, SKColor Outline, Action<SKCanvas, BlockShape, SKRect, Random> Detail)
{
    /// <summary>
    /// The gradient runs from the top left corner to 40% of the width at the bottom, going from 35%
    /// towards Light, through Base, to 35% towards Dark. Detail has to come second because it draws
    /// on top; Brick and Stone cover the gradient completely with mortar, while the others let it
    /// show through.
    /// </summary>
    public void Paint(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        using var fill = Ink.Shaded(Ink.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Left + r.Width * 0.4f, r.Bottom),
            Ink.Mix(Base, Light, 0.35f), Base, Ink.Mix(Base, Dark, 0.35f)));
        c.DrawRect(r, fill);
        Detail(c, shape, r, rng);
    }
}

/// <summary>
/// The seven materials, indexed like BlockTypeEnum from the weakest to the strongest:
/// blue ice, yellow pine, orange brick, violet crystal, green jade, brown crate, grey stone.
/// </summary>
internal static class BlockMaterials
{
    /// <summary>
    /// The position in the array is the material's index, so the order of the rows is part of the
    /// contract. Each row ends with the painter that Paint will call.
    /// </summary>
    public static readonly BlockMaterial[] All =
    {
        new(Ink.Rgb(0x7ED2F6), Ink.Rgb(0xEAFAFF), Ink.Rgb(0x2E86C4), Ink.Rgb(0x16456E), Ice),
        new(Ink.Rgb(0xF2C150), Ink.Rgb(0xFFE7A6), Ink.Rgb(0xB47C26), Ink.Rgb(0x643C10), Pine),
        new(Ink.Rgb(0xEC8840), Ink.Rgb(0xFFC690), Ink.Rgb(0xAA4C1A), Ink.Rgb(0x5E240A), Brick),
        new(Ink.Rgb(0xA470E2), Ink.Rgb(0xE8D4FF), Ink.Rgb(0x5A2CA0), Ink.Rgb(0x2C1256), Crystal),
        new(Ink.Rgb(0x3FB864), Ink.Rgb(0xB8F2C4), Ink.Rgb(0x1A7440), Ink.Rgb(0x0C3A1E), Jade),
        new(Ink.Rgb(0x96582E), Ink.Rgb(0xCC9460), Ink.Rgb(0x5A3016), Ink.Rgb(0x2A1508), Crate),
        new(Ink.Rgb(0x9BA3AB), Ink.Rgb(0xDDE2E6), Ink.Rgb(0x5C646C), Ink.Rgb(0x2A2F34), Stone),
    };

    /// <summary>Dark riveted iron for the pieces that never move: a player reads them as the fixed frame of a level.</summary>
    public static readonly BlockMaterial Anchor = new(Ink.Rgb(0x4A5360), Ink.Rgb(0x8F9BAA), Ink.Rgb(0x262C34), Ink.Rgb(0x12161B), Iron);

    /// <summary>
    /// The shorter side of the rectangle. Painters scale their detail by it, so a long plank gets
    /// bands, rivets and frames that suit its thickness and not its length.
    /// </summary>
    private static float Min(SKRect r) => Math.Min(r.Width, r.Height);

    // Ice: frosted depth, slanted light bands and glints.
    private static void Ice(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        // The noise takes its seed from the same Random, so it uses up one draw before the bands
        // are placed.
        Ink.Noise(c, r, 0.06f, 2, rng.Next(), SKColors.White, 0.22f);
        using var band = Ink.Blurred(Ink.Alpha(SKColors.White, 0.32f), 1.5f);
        var s = Min(r);
        // A band leans right by the full height on its way up, so the first one starts a height to
        // the left of the edge in order to cover the top left corner. Steps are at least 0.45 of
        // the short side and bands at most 0.2, so bands never touch. The step scales with the
        // short side, so the rectangle must have a positive area for the loop to advance.
        for (var x = r.Left - r.Height; x < r.Right; x += s * rng.Range(0.45f, 0.8f))
        {
            var w = s * rng.Range(0.08f, 0.2f);
            using var path = Ink.Path(pb => pb.AddPoly(new[]
            {
                new SKPoint(x, r.Bottom), new SKPoint(x + w, r.Bottom), new SKPoint(x + w + r.Height, r.Top), new SKPoint(x + r.Height, r.Top),
            }, true));
            c.DrawPath(path, band);
        }
        using var frost = Ink.Solid(Ink.Alpha(SKColors.White, 0.55f));
        // The number of frost dots follows the area, which keeps the density equal across shapes:
        // 128 by 128 gives 16384 / 500, so 32 dots.
        var dots = (int)(r.Width * r.Height / 500);
        for (var i = 0; i < dots; i++)
            c.DrawCircle(r.Left + rng.Range(0, r.Width), r.Top + rng.Range(0, r.Height), rng.Range(0.6f, 1.6f), frost);
        // Each glint has its own slot across the width. With two glints they start at 0.15 and
        // 0.65 of the width, and the jitter adds at most 0.15, so they stay apart.
        var glints = shape == BlockShape.Plank ? 3 : shape == BlockShape.Small ? 1 : 2;
        for (var i = 0; i < glints; i++)
            Ink.Glint(c, r.Left + r.Width * ((i + 0.3f) / glints) + rng.Range(0, r.Width * 0.15f), r.Top + r.Height * rng.Range(0.2f, 0.4f), s * 0.13f, SKColors.White);
    }

    // Pine: boards with flowing grain and knots; a round block shows the rings of a log.
    private static void Pine(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        // A circle shows the cut end of a log and returns early, so the board and knot counts
        // below only concern the other shapes.
        if (shape == BlockShape.Circle)
        {
            LogEnd(c, r, rng, Ink.Rgb(0xB47C26), Ink.Rgb(0xFFE7A6));
            return;
        }
        // Board counts suit the height of each shape; planks and small blocks fall to the default
        // of a single board, which has no seam.
        var boards = shape switch { BlockShape.Square => 3, BlockShape.Rect => 2, BlockShape.Triangle => 3, _ => 1 };
        Boards(c, r, boards, rng, Ink.Rgb(0xB47C26), Ink.Rgb(0xFFE3A0), 0.55f);
        var knots = shape == BlockShape.Plank ? 2 : shape == BlockShape.Small ? 0 : 1;
        // Knots go on after the boards so that they cover the grain. Each sits near the middle of
        // its share of the width, at 0.5 for one knot or 0.25 and 0.75 for two, give or take 10
        // pixels. With zero knots the loop body never runs.
        for (var i = 0; i < knots; i++)
            Knot(c, new SKPoint(r.Left + r.Width * ((i + 0.5f) / knots) + rng.Range(-10, 10), r.Top + r.Height * rng.Range(0.3f, 0.7f)), Min(r) * 0.09f, Ink.Rgb(0x9A6420));
    }

    // Brick: staggered bricks, each with its own tone and lit top edge, in pale mortar.
    private static void Brick(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        using var mortar = Ink.Solid(Ink.Rgb(0xF4C9A0));
        // Mortar fills the whole rectangle first; the joints are simply the places the bricks
        // leave uncovered.
        c.DrawRect(r, mortar);
        const float rowHeight = 31f;
        const float brickWidth = 62f;
        const float gap = 3.5f;
        // Rounding to whole rows and then dividing the height again makes the rows fill the block
        // exactly. A height of 128 gives 4.13, so 4 rows of 32 pixels. At least one row is kept,
        // so the division below never meets zero.
        var rows = Math.Max(1, (int)MathF.Round(r.Height / rowHeight));
        var h = r.Height / rows;
        for (var row = 0; row < rows; row++)
        {
            var y = r.Top + row * h;
            // Odd rows start half a brick, 31 pixels, further left, which staggers the joints. The
            // shift is to the left so that the row still covers the left edge.
            var offset = row % 2 == 0 ? 0 : -brickWidth / 2;
            for (var x = r.Left + offset - 2; x < r.Right; x += brickWidth)
            {
                var brick = new SKRect(x + gap / 2, y + gap / 2, x + brickWidth - gap / 2, y + h - gap / 2);
                // Each brick moves up to 60% from the base orange towards a darker or a lighter
                // one, chosen with even odds.
                var tone = Ink.Mix(Ink.Rgb(0xEC8840), rng.NextDouble() < 0.5 ? Ink.Rgb(0xD86A2A) : Ink.Rgb(0xF6A060), rng.Range(0, 0.6f));
                // The gradient is tied to the top and bottom of this brick, so the paint has to be
                // made anew for each one.
                using var face = Ink.Shaded(Ink.Vertical(brick.Top, brick.Bottom, Ink.Lighter(tone, 0.2f), tone, Ink.Darker(tone, 0.15f)));
                c.DrawRoundRect(brick, 3, 3, face);
                using var lit = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xFFD8B0), 0.8f), 2f);
                // The highlight and the shade stop 3 pixels short of the ends, matching the corner
                // radius, so they do not stick out past the rounded corners.
                c.DrawLine(brick.Left + 3, brick.Top + 1.5f, brick.Right - 3, brick.Top + 1.5f, lit);
                using var shade = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x8A3A12), 0.6f), 2f);
                c.DrawLine(brick.Left + 3, brick.Bottom - 1, brick.Right - 3, brick.Bottom - 1, shade);
            }
        }
        using var speck = Ink.Solid(Ink.Alpha(Ink.Rgb(0x7A2E0C), 0.45f));
        // Specks come last and fall on bricks and mortar alike, at a density set by area: 128 by
        // 128 gives 63.
        var dots = (int)(r.Width * r.Height / 260);
        for (var i = 0; i < dots; i++)
            c.DrawCircle(r.Left + rng.Range(0, r.Width), r.Top + rng.Range(0, r.Height), rng.Range(0.7f, 1.5f), speck);
    }

    // Crystal: a low-poly cut surface, each facet lit by its own slope, with sparkles.
    private static void Crystal(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        // The surface is a grid of points with random heights, and each cell is split into two
        // triangles. At least 2 cells per axis are kept, so even a thin block has inner points to
        // displace; a width of 128 gives 4 columns.
        const float cell = 30f;
        var cols = Math.Max(2, (int)MathF.Round(r.Width / cell));
        var rows = Math.Max(2, (int)MathF.Round(r.Height / cell));
        // There is one more point than cells on each axis. Neighbouring cells read the same stored
        // point, so the facets meet without cracks after the jitter.
        var pts = new (float X, float Y, float H)[cols + 1, rows + 1];
        for (var i = 0; i <= cols; i++)
        for (var j = 0; j <= rows; j++)
        {
            var edge = i == 0 || j == 0 || i == cols || j == rows;
            // Rim points do not move, so the mesh keeps a straight border 3 pixels outside the
            // rectangle. Inner points move at most 0.32 of a cell, which leaves neighbours at
            // least 0.36 of a cell apart and stops the triangles from folding over.
            var jitter = edge ? 0 : 0.32f;
            pts[i, j] = (r.Left - 3 + (r.Width + 6) * (i + rng.Range(-jitter, jitter)) / cols,
                         r.Top - 3 + (r.Height + 6) * (j + rng.Range(-jitter, jitter)) / rows,
                         rng.Range(0, cell * 0.9f));
        }
        // The light comes from the upper left and towards the viewer; canvas y grows downwards, so
        // the negative y points up. It must be normalised for the dot product below to be a
        // cosine.
        var light = new Vector3(-0.55f, -0.65f, 0.9f);
        light = Vector3.Normalize(light);
        using var edgePaint = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xF4EAFF), 0.5f), 1.1f);
        for (var i = 0; i < cols; i++)
        for (var j = 0; j < rows; j++)
        {
            var a = pts[i, j];
            var b = pts[i + 1, j];
            var d = pts[i, j + 1];
            var e = pts[i + 1, j + 1];
            // Choosing the diagonal at random, a to e or b to d, breaks up the regular look of the
            // grid. Both choices cover the same four-cornered cell.
            var flip = rng.NextDouble() < 0.5;
            foreach (var tri in flip ? new[] { (a, b, e), (a, e, d) } : new[] { (a, b, d), (b, e, d) })
            {
                var (p0, p1, p2) = tri;
                var u = new Vector3(p1.X - p0.X, p1.Y - p0.Y, p1.H - p0.H);
                var v = new Vector3(p2.X - p0.X, p2.Y - p0.Y, p2.H - p0.H);
                var n = Vector3.Normalize(Vector3.Cross(u, v));
                // The sign of a cross product depends on the order of the corners, so the normal
                // is turned to face the viewer before it is lit.
                if (n.Z < 0) n = -n;
                var lit = Vector3.Dot(n, light);
                // Two colour ramps meet at 0.78, where both give the middle violet, so there is no
                // jump. A flat facet has a dot product of about 0.73 and lands close to that
                // middle tone; one that faces the light squarely reaches 1 and gets the palest
                // colour.
                var tone = lit > 0.78f
                    ? Ink.Mix(Ink.Rgb(0xB27EEA), Ink.Rgb(0xF0E2FF), (lit - 0.78f) / 0.22f)
                    : Ink.Mix(Ink.Rgb(0x5E30A6), Ink.Rgb(0xB27EEA), lit / 0.78f);
                using var facet = Ink.Path(pb => pb.AddPoly(new[] { new SKPoint(p0.X, p0.Y), new SKPoint(p1.X, p1.Y), new SKPoint(p2.X, p2.Y) }, true));
                Ink.Fill(c, facet, tone);
                // The pale edge is stroked after the fill of its own facet, otherwise the fill
                // would hide its inner half.
                c.DrawPath(facet, edgePaint);
            }
        }
        Ink.Gloss(c, new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.08f, r.Left + r.Width * 0.45f, r.Top + r.Height * 0.3f), 0.35f, Min(r) * 0.05f);
        var glints = shape == BlockShape.Plank ? 3 : shape == BlockShape.Small ? 1 : 2;
        // Each glint falls between 0.2 and 0.6 of its own slot, so two glints land at 0.1 to 0.3
        // and 0.6 to 0.8 of the width.
        for (var i = 0; i < glints; i++)
            Ink.Glint(c, r.Left + r.Width * (i + rng.Range(0.2f, 0.6f)) / glints, r.Top + r.Height * rng.Range(0.2f, 0.45f), Min(r) * 0.14f, SKColors.White);
    }

    // Jade: polished green stone with pale veins, a carved inner border and a broad gloss.
    private static void Jade(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        Ink.Noise(c, r, 0.035f, 3, rng.Next(), Ink.Rgb(0x0E5A2C), 0.35f);
        var s = Min(r);
        using var vein = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xD8FFE0), 0.45f), 2.2f);
        // The slight blur makes the veins look as if they lie below the polished surface.
        vein.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
        var veins = shape == BlockShape.Plank ? 4 : shape == BlockShape.Small ? 1 : 2;
        for (var i = 0; i < veins; i++)
        {
            var x0 = r.Left + r.Width * rng.Range(0, 1f);
            // A vein runs from the top edge to the bottom edge. Its two control points swing up to
            // 0.6 of the short side either way and its end up to 0.5. These three draws happen
            // while the path is built, so they belong to the random sequence.
            using var path = Ink.Path(pb =>
            {
                pb.MoveTo(x0, r.Top);
                pb.CubicTo(x0 + rng.Range(-s, s) * 0.6f, r.Top + r.Height * 0.35f, x0 + rng.Range(-s, s) * 0.6f, r.Top + r.Height * 0.65f, x0 + rng.Range(-s, s) * 0.5f, r.Bottom);
            });
            c.DrawPath(path, vein);
        }
        // Small blocks go without the carved border and get only noise, a vein and gloss.
        if (shape != BlockShape.Small)
        {
            var inset = s * 0.22f;
            var inner = SKRect.Inflate(r, -inset, -inset);
            // The border follows the silhouette of the shape. The triangle is taken to have its
            // apex at the top centre, and its corners are pulled in further than the plain inset
            // because the sides slope: with a short side of 128 the inset is 28 pixels, and the
            // apex moves down by about 51.
            using var carved = shape switch
            {
                BlockShape.Circle => Ink.Oval(inner),
                BlockShape.Triangle => Ink.RoundedPolygon(new[] { new SKPoint(r.MidX, r.Top + inset * 1.8f), new SKPoint(r.Right - inset * 1.6f, r.Bottom - inset * 0.8f), new SKPoint(r.Left + inset * 1.6f, r.Bottom - inset * 0.8f) }, 3),
                _ => Ink.RoundRect(inner, s * 0.06f),
            };
            // A pale copy of the outline, moved down and right, is drawn first and the dark line
            // goes over it, so the border reads as a groove with a lit lower edge. The restore
            // must come before the dark line, or both would land in the same place.
            c.Save();
            c.Translate(1.2f, 1.6f);
            Ink.Outline(c, carved, 2.2f, Ink.Alpha(Ink.Rgb(0xC8F7D2), 0.7f));
            c.Restore();
            Ink.Outline(c, carved, 2.2f, Ink.Alpha(Ink.Rgb(0x0C4A24), 0.7f));
        }
        Ink.Gloss(c, new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.06f, r.Left + r.Width * 0.6f, r.Top + r.Height * 0.3f), 0.4f, s * 0.04f);
    }

    // Crate: dark planks inside a framed border, a diagonal brace and bolted corners.
    private static void Crate(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        var grain = Ink.Rgb(0x5A3016);
        var lit = Ink.Rgb(0xC48A56);
        if (shape == BlockShape.Circle)
        {
            LogEnd(c, r, rng, grain, lit);
            using var band = Ink.Stroke(Ink.Rgb(0x7A8290), Min(r) * 0.1f);
            // The band is centred 6% inside the edge and is 10% wide, so on a square rectangle it
            // covers the ring from 1% to 11% inwards.
            c.DrawOval(SKRect.Inflate(r, -Min(r) * 0.06f, -Min(r) * 0.06f), band);
            for (var i = 0; i < 4; i++)
            {
                // Four rivets sit on the diagonals, at 45 degrees and every quarter turn after it.
                // Their distance of 0.44 of the width is 0.5 less the band's 0.06, which puts them
                // on its centre line.
                var a = MathF.PI / 4 + i * MathF.PI / 2;
                EnemyArt.Rivet(c, new SKPoint(r.MidX + MathF.Cos(a) * r.Width * 0.44f, r.MidY + MathF.Sin(a) * r.Height * 0.44f), 3.5f);
            }
            return;
        }
        Boards(c, r, shape == BlockShape.Plank ? 1 : shape == BlockShape.Small ? 2 : 4, rng, grain, lit, 0.7f);
        var s = Min(r);
        if (shape is BlockShape.Square or BlockShape.Rect or BlockShape.Small)
        {
            var frame = s * 0.16f;
            using var beam = Ink.Shaded(Ink.Vertical(r.Top, r.Bottom, Ink.Rgb(0xB27A48), Ink.Rgb(0x80491F)));
            using var edge = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x2A1508), 0.8f), 2f);
            // The brace runs from bottom left to top right. Its short ends lie within the width of
            // the frame, so it must be drawn before the border, which then hides them.
            using var brace = Ink.Path(pb => pb.AddPoly(new[]
            {
                new SKPoint(r.Left + frame * 0.5f, r.Bottom - frame * 1.5f), new SKPoint(r.Right - frame * 1.5f, r.Top + frame * 0.5f),
                new SKPoint(r.Right - frame * 0.5f, r.Top + frame * 1.5f), new SKPoint(r.Left + frame * 1.5f, r.Bottom - frame * 0.5f),
            }, true));
            c.DrawPath(brace, beam);
            c.DrawPath(brace, edge);
            using var border = Ink.Path(pb =>
            {
                // Both rectangles run the same way round, so the even-odd rule is what turns the
                // inner one into a hole. With the winding rule the beam would cover the boards and
                // the brace.
                pb.FillType = SKPathFillType.EvenOdd;
                pb.AddRect(SKRect.Inflate(r, 2, 2), SKPathDirection.Clockwise);
                pb.AddRect(SKRect.Inflate(r, -frame, -frame), SKPathDirection.Clockwise);
            });
            c.DrawPath(border, beam);
            c.DrawRect(SKRect.Inflate(r, -frame, -frame), edge);
            // Bolts grow with the block but keep a radius of at least 2.5 pixels, a floor that
            // applies once the short side is below about 56.
            var bolt = Math.Max(2.5f, s * 0.045f);
            // Each rivet moves half a frame width inwards from its corner, whichever corner it is,
            // and so sits in the middle of the frame's corner.
            foreach (var (x, y) in new[] { (r.Left, r.Top), (r.Right, r.Top), (r.Left, r.Bottom), (r.Right, r.Bottom) })
                EnemyArt.Rivet(c, new SKPoint(x + (x < r.MidX ? frame / 2 : -frame / 2), y + (y < r.MidY ? frame / 2 : -frame / 2)), bolt);
        }
        else if (shape == BlockShape.Plank)
        {
            // Metal straps stand a fixed 24 pixels from either end and overshoot the top and
            // bottom by 2, so they appear to wrap round the plank.
            foreach (var x in new[] { r.Left + 24, r.Right - 24 })
            {
                using var strap = Ink.Shaded(Ink.Vertical(r.Top, r.Bottom, Ink.Rgb(0xC2CAD4), Ink.Rgb(0x6A7482)));
                c.DrawRect(x - 9, r.Top - 2, 18, r.Height + 4, strap);
                EnemyArt.Rivet(c, new SKPoint(x, r.MidY), 3.5f);
            }
        }
        else
        {
            // The triangle reaches this branch; its rivets go just inside the apex at the top
            // centre and the two bottom corners, where a frame along the rectangle would not fit.
            var rivet = s * 0.05f;
            EnemyArt.Rivet(c, new SKPoint(r.MidX, r.Top + s * 0.3f), rivet);
            EnemyArt.Rivet(c, new SKPoint(r.Left + s * 0.22f, r.Bottom - s * 0.14f), rivet);
            EnemyArt.Rivet(c, new SKPoint(r.Right - s * 0.22f, r.Bottom - s * 0.14f), rivet);
        }
    }

    // Stone: rounded, irregular cut stones of slightly different greys, set in dark mortar, speckled like granite.
    // Iron: brushed streaks, a bolted plate border and rivets at the corners and along long sides.
    private static void Iron(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        Ink.Noise(c, r, 0.12f, 2, rng.Next(), Ink.Rgb(0x1C2128), 0.25f);
        using var streak = Ink.Stroke(Ink.Alpha(Ink.Rgb(0xB8C2CE), 0.16f), 1.4f);
        // The step is at least 3 pixels, so the loop always moves down. Each streak tilts by no
        // more than a pixel, which keeps the brushing close to horizontal.
        for (var y = r.Top + 3f; y < r.Bottom; y += rng.Range(3f, 7f))
            c.DrawLine(r.Left, y, r.Right, y + rng.Range(-1f, 1f), streak);
        var s = Min(r);
        var border = s * 0.16f;
        using var plate = Ink.Stroke(Ink.Alpha(Ink.Rgb(0x171B21), 0.7f), Math.Max(2f, s * 0.035f));
        using var platePath = Ink.RoundRect(new SKRect(r.Left + border, r.Top + border, r.Right - border, r.Bottom - border), s * 0.08f);
        c.DrawPath(platePath, plate);
        var radius = Math.Max(2.5f, s * 0.075f);
        // The number of rivets in a row follows the ratio of width to short side: a square gets 2,
        // a block twice as wide as high gets 3. The minimum of 2 also keeps the divisor below from
        // being zero.
        var along = Math.Max(2, (int)MathF.Round(r.Width / (s * 1.1f)) + 1);
        for (var i = 0; i < along; i++)
        {
            // Rivets are spread evenly, with the first and last the same distance from the two
            // ends. Rows run only along the top and bottom, so a tall block has none between the
            // corners on its sides.
            var x = r.Left + border * 0.55f + (r.Width - border * 1.1f) * i / (along - 1);
            Rivet(c, x, r.Top + border * 0.55f, radius);
            Rivet(c, x, r.Bottom - border * 0.55f, radius);
        }
    }

    /// <summary>
    /// Draws the iron rivets used on anchors: a shaded ball with an inner shadow. It is separate
    /// from EnemyArt.Rivet, which Crate calls with a point.
    /// </summary>
    private static void Rivet(SKCanvas c, float x, float y, float radius)
    {
        var bounds = new SKRect(x - radius, y - radius, x + radius, y + radius);
        using var head = Ink.Oval(bounds);
        Ink.Fill(c, head, Ink.Ball(bounds, Ink.Rgb(0xA9B4C2), 0.4f, 0.3f));
        Ink.InnerShadow(c, head, Ink.Alpha(Ink.Rgb(0x0E1115), 0.7f), -1, -1.5f, 1);
    }

    /// <summary>
    /// Works in rows like Brick, but the stones have random widths and each row starts at a random
    /// place, so the joints do not line up. Mortar goes down first and shows in the gaps. A height
    /// of 128 gives 3 rows of about 43 pixels.
    /// </summary>
    private static void Stone(SKCanvas c, BlockShape shape, SKRect r, Random rng)
    {
        using var mortar = Ink.Solid(Ink.Rgb(0x5A6168));
        c.DrawRect(r, mortar);
        var rows = Math.Max(1, (int)MathF.Round(r.Height / 44f));
        var h = r.Height / rows;
        const float gap = 3.5f;
        for (var row = 0; row < rows; row++)
        {
            var y = r.Top + row * h;
            // The row starts at most 0.8 of its height to the left, and the first stone is at
            // least 0.9 wide, so the left edge is always reached.
            var x = r.Left - rng.Range(0, h * 0.8f);
            while (x < r.Right)
            {
                var w = h * rng.Range(0.9f, 1.7f);
                // Top and bottom each shift by up to a pixel for an uneven look. The gap between
                // rows is 3.5 pixels, so stones above one another stay at least 1.5 apart.
                var stone = new SKRect(x + gap / 2, y + gap / 2 + rng.Range(-1, 1), x + w - gap / 2, y + h - gap / 2 + rng.Range(-1, 1));
                var tone = Ink.Mix(Ink.Rgb(0x9BA3AB), rng.NextDouble() < 0.5 ? Ink.Rgb(0x858E97) : Ink.Rgb(0xB4BBC2), rng.Range(0, 0.8f));
                using var path = Ink.RoundRect(stone, Math.Min(stone.Height, stone.Width) * rng.Range(0.22f, 0.38f));
                Ink.Fill(c, path, Ink.Ball(stone, tone, 0.35f, 0.3f));
                Ink.InnerShadow(c, path, Ink.Alpha(Ink.Rgb(0x3A4048), 0.6f), -2, -3, 2);
                x += w;
            }
        }
        // Noise and specks follow the stones, so the grain runs over mortar and stone together.
        Ink.Noise(c, r, 0.08f, 3, rng.Next(), Ink.Rgb(0x3E444C), 0.3f);
        using var dark = Ink.Solid(Ink.Alpha(Ink.Rgb(0x3A4048), 0.55f));
        using var light = Ink.Solid(Ink.Alpha(Ink.Rgb(0xF4F6F8), 0.6f));
        var dots = (int)(r.Width * r.Height / 200);
        // Every third speck is light and the rest are dark: of 81 specks on a 128 by 128 block, 27
        // are light.
        for (var i = 0; i < dots; i++)
            c.DrawCircle(r.Left + rng.Range(0, r.Width), r.Top + rng.Range(0, r.Height), rng.Range(0.6f, 1.6f), i % 3 == 0 ? light : dark);
    }

    /// <summary>Horizontal boards with seams, wavy grain lines and a lit top edge each.</summary>
    private static void Boards(SKCanvas c, SKRect r, int boards, Random rng, SKColor grain, SKColor lit, float strength)
    {
        var h = r.Height / boards;
        using var line = Ink.Stroke(Ink.Alpha(grain, strength), 1.6f);
        using var seam = Ink.Stroke(Ink.Alpha(grain, 0.9f), 2.4f);
        using var light = Ink.Stroke(Ink.Alpha(lit, 0.8f), 1.8f);
        for (var b = 0; b < boards; b++)
        {
            var top = r.Top + b * h;
            // Roughly one grain line per 9 pixels of board height, but never fewer than 2. A board
            // 43 pixels high gets 4.
            var lines = Math.Max(2, (int)(h / 9));
            for (var i = 0; i < lines; i++)
            {
                var y = top + h * (i + 0.5f) / lines + rng.Range(-2, 2);
                var phase = rng.Range(0, MathF.Tau);
                var amp = rng.Range(0.8f, 2.5f);
                var wave = rng.Range(40, 90);
                // The line is sampled every 8 pixels and starts and ends outside the rectangle, so
                // no loose ends show at the sides. Phase, height and wavelength are drawn once per
                // line, before the path is built, which keeps each wave smooth.
                using var path = Ink.Path(pb =>
                {
                    pb.MoveTo(r.Left - 4, y);
                    for (var x = r.Left; x <= r.Right + 8; x += 8)
                        pb.LineTo(x, y + MathF.Sin(phase + x / wave * MathF.Tau) * amp);
                });
                c.DrawPath(path, line);
            }
            if (b > 0)
            {
                c.DrawLine(r.Left - 4, top, r.Right + 4, top, seam);
                c.DrawLine(r.Left - 4, top + 2.2f, r.Right + 4, top + 2.2f, light);
            }
        }
    }

    /// <summary>
    /// Three nested ovals, more than twice as wide as they are high so that they follow the
    /// horizontal grain, around a darker core that fits inside the smallest. With a radius of 10
    /// the outer ring reaches 27 pixels to each side.
    /// </summary>
    private static void Knot(SKCanvas c, SKPoint p, float r, SKColor colour)
    {
        using var ring = Ink.Stroke(Ink.Alpha(colour, 0.8f), 1.6f);
        for (var i = 3; i >= 1; i--) c.DrawOval(new SKRect(p.X - r * i * 0.9f, p.Y - r * i * 0.4f, p.X + r * i * 0.9f, p.Y + r * i * 0.4f), ring);
        using var core = Ink.Solid(Ink.Alpha(Ink.Darker(colour, 0.2f), 0.9f));
        c.DrawOval(new SKRect(p.X - r * 0.7f, p.Y - r * 0.35f, p.X + r * 0.7f, p.Y + r * 0.35f), core);
    }

    /// <summary>The cut end of a log: growth rings around an off-centre heart, and a couple of radial checks.</summary>
    private static void LogEnd(SKCanvas c, SKRect r, Random rng, SKColor grain, SKColor lit)
    {
        // The heart moves up to 4 pixels from the middle, and the rings and checks are all placed
        // around it.
        var centre = new SKPoint(r.MidX + rng.Range(-4, 4), r.MidY + rng.Range(-4, 4));
        using var ring = Ink.Stroke(Ink.Alpha(grain, 0.6f), 1.8f);
        using var light = Ink.Stroke(Ink.Alpha(lit, 0.5f), 1.2f);
        for (var k = 1; k <= 6; k++)
        {
            // Dividing by 6.5 for six rings leaves a margin: the last reaches 92% of half the
            // width, 59 pixels on a 128 pixel block. Height is taken from the width as well, so
            // the rectangle should be about square.
            var rad = r.Width * 0.5f * k / 6.5f;
            var wobble = rng.Range(0.96f, 1.04f);
            c.DrawOval(new SKRect(centre.X - rad, centre.Y - rad * wobble, centre.X + rad, centre.Y + rad * wobble), ring);
            // The light ring lies 2 pixels inside the dark one, which gives each growth ring a lit
            // inner edge.
            c.DrawOval(new SKRect(centre.X - rad + 2, centre.Y - rad * wobble + 2, centre.X + rad - 2, centre.Y + rad * wobble - 2), light);
        }
        using var check = Ink.Stroke(Ink.Alpha(grain, 0.8f), 2f);
        for (var i = 0; i < 2; i++)
        {
            // Each check points in a random direction and runs from 8% to 30% of the width, so it
            // begins just off the heart and stays inside the outer rings.
            var a = rng.Range(0, MathF.Tau);
            c.DrawLine(centre.X + MathF.Cos(a) * r.Width * 0.08f, centre.Y + MathF.Sin(a) * r.Width * 0.08f, centre.X + MathF.Cos(a) * r.Width * 0.3f, centre.Y + MathF.Sin(a) * r.Width * 0.3f, check);
        }
    }
}
