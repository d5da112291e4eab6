using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>
/// The powers' interface pieces: the bar's tray, the round power buttons in each power's colour, the charge badge, the
/// shop button, the shop's tabs, offer cards and buy plates, and the first level's aiming picture.
/// </summary>
internal static class PowersArt
{
    /// <summary>The colour of each power: blue for the sight, green for the power-up, purple for the strike.</summary>
    public static readonly SKColor[] PowerColours = [Ink.Rgb(0x3A9CF0), Ink.Rgb(0x5CCB3A), Ink.Rgb(0x9B62DE)];

    private static readonly SKColor Coin = Ink.Rgb(0xFFC52E);

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.Ui("ui_powers_bar", 256, 160, Tray).WithBorder(72, 20, 72, 72);
        for (var i = 0; i < PowerColours.Length; i++)
        {
            var colour = PowerColours[i];
            yield return SpriteRecipe.Ui($"ui_power_button_{i}", 160, 160, c => PowerButton(c, colour));
            yield return SpriteRecipe.Ui($"ui_offer_{i}", 220, 280, c => OfferCard(c, colour)).WithBorder(60, 60, 60, 60);
        }
        yield return SpriteRecipe.Ui("ui_power_count", 96, 64, CountBadge).WithBorder(30, 30, 30, 30);
        yield return SpriteRecipe.Ui("ui_powers_shop", 160, 160, ShopButton);
        yield return SpriteRecipe.Ui("ui_shop_tab", 200, 150, Tab).WithBorder(56, 40, 56, 56);
        yield return SpriteRecipe.Ui("ui_buy_on", 240, 100, c => BuyPlate(c, Ink.Rgb(0x5CCB3A), Coin)).WithBorder(90, 44, 44, 44);
        yield return SpriteRecipe.Ui("ui_buy_off", 240, 100, c => BuyPlate(c, Ink.Rgb(0x8E96A2), Ink.Rgb(0xB9BEC6))).WithBorder(90, 44, 44, 44);
        yield return SpriteRecipe.World("tutorial_aim", 3.6f, 2f, AimPicture);
    }

    /// <summary>A tray sitting on the screen's bottom edge: rounded above, open below, with a lit rim.</summary>
    private static void Tray(SKCanvas c)
    {
        var rect = new SKRect(6, 8, 250, 190);
        using var shape = Ink.RoundRect(rect, 52);
        Ink.DropShadow(c, shape, 0, -2, 6, 0.45f);
        Ink.Fill(c, shape, Ink.Vertical(rect.Top, 160, Ink.Rgb(0x7A8CC0), Ink.Rgb(0x4A5A8A)));
        var face = new SKRect(20, 22, 236, 190);
        using var inner = Ink.RoundRect(face, 40);
        Ink.Fill(c, inner, Ink.Vertical(face.Top, 160, Ink.Rgb(0x34405E), Ink.Rgb(0x1E2538)));
        Ink.InnerShadow(c, inner, Ink.Alpha(SKColors.Black, 0.55f), 0, 6, 5);
        using var lit = Ink.Stroke(Ink.Alpha(SKColors.White, 0.4f), 3);
        c.DrawRoundRect(SKRect.Inflate(rect, -5, -5), 47, 47, lit);
        Ink.Outline(c, shape, 6, Ink.Rgb(0x121626));
    }

    /// <summary>A round candy button in the power's colour with a darker well for the icon.</summary>
    private static void PowerButton(SKCanvas c, SKColor colour)
    {
        using var lip = Ink.Circle(80, 86, 72);
        using var face = Ink.Circle(80, 78, 72);
        Ink.DropShadow(c, lip, 0, 3, 3, 0.35f);
        Ink.Fill(c, lip, Ink.Darker(colour, 0.4f));
        Ink.Fill(c, face, Ink.Radial(new SKPoint(62, 48), 120, new[] { Ink.Lighter(colour, 0.45f), colour, Ink.Darker(colour, 0.18f) }, new[] { 0f, 0.5f, 1f }));
        using var well = Ink.Circle(80, 80, 54);
        Ink.Fill(c, well, Ink.Alpha(Ink.Darker(colour, 0.45f), 0.45f));
        Ink.InnerShadow(c, well, Ink.Alpha(SKColors.Black, 0.45f), 0, 5, 4);
        using var gloss = Ink.Oval(new SKRect(34, 14, 126, 56));
        Ink.Fill(c, gloss, Ink.Vertical(14, 56, Ink.Alpha(SKColors.White, 0.55f), Ink.Alpha(SKColors.White, 0.04f)));
        using var whole = lip.Op(face, SKPathOp.Union) ?? new SKPath(face);
        Ink.Outline(c, whole, 5, Ink.OutlineOf(colour));
    }

    /// <summary>The charge count's pill: dark, with a white rim so the number reads over any button.</summary>
    private static void CountBadge(SKCanvas c)
    {
        var rect = new SKRect(4, 4, 92, 58);
        using var pill = Ink.RoundRect(rect, 27);
        Ink.DropShadow(c, pill, 0, 3, 2, 0.4f);
        Ink.Fill(c, pill, Ink.Vertical(rect.Top, rect.Bottom, Ink.Rgb(0x3A2414), Ink.Rgb(0x1C100A)));
        Ink.Outline(c, pill, 4, SKColors.White);
    }

    /// <summary>The shop button: a gold round button with a coin and a plus.</summary>
    private static void ShopButton(SKCanvas c)
    {
        var colour = Ink.Rgb(0xFFA62A);
        PowerButton(c, colour);
        using var coin = Ink.Circle(70, 84, 30);
        Ink.DropShadow(c, coin, 0, 3, 2, 0.35f);
        Ink.Body(c, coin, Coin, 4, 0.5f);
        using var face = Ink.Circle(70, 84, 19);
        Ink.Outline(c, face, 3, Ink.Rgb(0xA8640A));
        using var plusBack = Ink.Circle(110, 52, 24);
        Ink.Body(c, plusBack, Ink.Rgb(0x5CCB3A), 4, 0.45f);
        using var plus = Ink.Stroke(SKColors.White, 8);
        plus.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(99, 52, 121, 52, plus);
        c.DrawLine(110, 41, 110, 63, plus);
    }

    /// <summary>A shop tab: a light plate rounded on top, tinted by the tab's state.</summary>
    private static void Tab(SKCanvas c)
    {
        var rect = new SKRect(6, 6, 194, 170);
        using var shape = Ink.RoundRect(rect, 40);
        Ink.DropShadow(c, shape, 0, 4, 3, 0.35f);
        Ink.Fill(c, shape, Ink.Vertical(rect.Top, 150, Ink.Rgb(0xFFF4DA), Ink.Rgb(0xF0CE92)));
        Ink.InnerShadow(c, shape, Ink.Alpha(Ink.Rgb(0x8A5A20), 0.5f), 0, -5, 4);
        using var lit = Ink.Stroke(Ink.Alpha(SKColors.White, 0.7f), 3);
        c.DrawRoundRect(SKRect.Inflate(rect, -6, -6), 34, 34, lit);
        Ink.Outline(c, shape, 5, Ink.Rgb(0x5A3414));
    }

    /// <summary>An offer card: a framed face in the power's colour with a soft burst behind the picture.</summary>
    private static void OfferCard(SKCanvas c, SKColor colour)
    {
        var rect = new SKRect(6, 6, 214, 270);
        using var shape = Ink.RoundRect(rect, 36);
        Ink.DropShadow(c, shape, 0, 6, 4, 0.4f);
        Ink.Fill(c, shape, Ink.Vertical(rect.Top, rect.Bottom, Ink.Lighter(colour, 0.25f), Ink.Darker(colour, 0.35f)));
        var faceRect = SKRect.Inflate(rect, -12, -12);
        using var face = Ink.RoundRect(faceRect, 26);
        // Lightest behind the picture and the amount, so the amount's coloured text reads on its own power's colour.
        Ink.Fill(c, face, Ink.Radial(new SKPoint(110, 120), 170, new[] { Ink.Lighter(colour, 0.82f), Ink.Lighter(colour, 0.45f), Ink.Darker(colour, 0.15f) }, new[] { 0f, 0.5f, 1f }));
        Ink.InnerShadow(c, face, Ink.Alpha(Ink.Darker(colour, 0.6f), 0.6f), 0, 6, 5);
        using var lit = Ink.Stroke(Ink.Alpha(SKColors.White, 0.5f), 3);
        c.DrawRoundRect(SKRect.Inflate(rect, -5, -5), 31, 31, lit);
        Ink.Outline(c, shape, 5, Ink.OutlineOf(colour));
    }

    /// <summary>The plate an offer's price sits on, with the coin at its left end.</summary>
    private static void BuyPlate(SKCanvas c, SKColor colour, SKColor coin)
    {
        var lipRect = new SKRect(5, 12, 235, 96);
        var faceRect = new SKRect(5, 5, 235, 86);
        using var lip = Ink.RoundRect(lipRect, 36);
        using var face = Ink.RoundRect(faceRect, 36);
        Ink.DropShadow(c, lip, 0, 3, 3, 0.35f);
        Ink.Fill(c, lip, Ink.Darker(colour, 0.38f));
        Ink.Fill(c, face, Ink.Vertical(faceRect.Top, faceRect.Bottom, new[] { Ink.Lighter(colour, 0.35f), colour, Ink.Darker(colour, 0.12f) }, new[] { 0f, 0.55f, 1f }));
        using var gloss = Ink.RoundRect(new SKRect(20, 11, 220, 38), 14);
        Ink.Fill(c, gloss, Ink.Vertical(11, 38, Ink.Alpha(SKColors.White, 0.55f), Ink.Alpha(SKColors.White, 0.06f)));
        using var whole = lip.Op(face, SKPathOp.Union) ?? new SKPath(face);
        Ink.Outline(c, whole, 5, Ink.OutlineOf(colour));
        using var disc = Ink.Circle(46, 46, 26);
        Ink.Body(c, disc, coin, 4, 0.5f);
        using var rim = Ink.Circle(46, 46, 16);
        Ink.Outline(c, rim, 3, Ink.Darker(coin, 0.45f));
    }

    /// <summary>
    /// The first level's lesson, drawn in the world beside the slingshot: an arrow pulling back and down from the pouch,
    /// and the dotted path that a release sends flying up and over onto a target. The hand's fingertip rests on the
    /// pouch point, (150, 180) on this canvas.
    /// </summary>
    private static void AimPicture(SKCanvas c)
    {
        var pouch = new SKPoint(150, 180);
        using var pullShaft = Ink.Stroke(Ink.Alpha(SKColors.White, 0.95f), 14);
        pullShaft.StrokeCap = SKStrokeCap.Round;
        using var pullEdge = Ink.Stroke(Ink.Alpha(Glyph.Dark, 0.85f), 22);
        pullEdge.StrokeCap = SKStrokeCap.Round;
        var tail = new SKPoint(30, 236);
        using var pull = Ink.Path(p =>
        {
            p.MoveTo(pouch.X - 18, pouch.Y + 8);
            p.QuadTo(pouch.X - 60, pouch.Y + 44, tail.X + 16, tail.Y - 8);
        });
        c.DrawPath(pull, pullEdge);
        c.DrawPath(pull, pullShaft);
        using var head = Ink.RoundedPolygon(new[] { new SKPoint(tail.X - 10, tail.Y + 6), new SKPoint(tail.X + 6, tail.Y - 30), new SKPoint(tail.X + 36, tail.Y - 4) }, 4);
        Ink.Fill(c, head, SKColors.White);
        Ink.Outline(c, head, 4, Glyph.Dark);

        const int dots = 9;
        var peak = new SKPoint(270, 26);
        var target = new SKPoint(404, 132);
        for (var i = 1; i <= dots; i++)
        {
            var t = i / (dots + 1f);
            var a = Lerp(pouch, peak, t);
            var b = Lerp(peak, target, t);
            var p = Lerp(a, b, t);
            var r = 11f - t * 4f;
            using var dot = Ink.Circle(p.X, p.Y, r);
            Ink.DropShadow(c, dot, 0, 3, 2, 0.35f);
            Ink.Fill(c, dot, SKColors.White);
            Ink.Outline(c, dot, 3, Glyph.Dark);
        }

        using var outer = Ink.Circle(target.X, target.Y, 34);
        Ink.DropShadow(c, outer, 0, 4, 3, 0.4f);
        Ink.Body(c, outer, Ink.Rgb(0xEE3A3A), 5, 0.4f);
        using var ring = Ink.Circle(target.X, target.Y, 22);
        Ink.Fill(c, ring, SKColors.White);
        using var bull = Ink.Circle(target.X, target.Y, 11);
        Ink.Fill(c, bull, Ink.Rgb(0xEE3A3A));
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
