/*
 * Draws the coin heaps as one sprite recipe per row of a table of stack heights, named by row
 * index. The recipe's paint callback spreads the row's stacks across the canvas, and each stack is
 * built from overlapping discs. Painting relies on order throughout: far stacks before near ones,
 * low coins before high ones, and a coin's rim before its face.
 */
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Stacks of coins for the coin shop's packages, growing with the package: one short stack up to a wide heap of tall ones.</summary>
internal static class UiCoinPileArt
{
    public const int Width = 224;
    public const int Height = 192;

    /// <summary>Coins in each stack of each pile, left to right.</summary>
    private static readonly int[][] Piles =
    [
        [3],
        [5, 3],
        [4, 7, 3],
        [5, 9, 7, 3],
        [7, 11, 12, 8, 4],
    ];

    private const float CoinWidth = 62;
    private const float CoinHeight = 22;
    private const float CoinStep = 10;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var p = 0; p < Piles.Length; p++)
        {
            // The lambda needs this per-iteration local: it would otherwise capture the loop's
            // shared p, which has moved on if painting runs later.
            var pile = Piles[p];
            yield return SpriteRecipe.Ui($"ui_coins_{p}", Width, Height, c => Pile(c, pile));
        }
    }

    private static void Pile(SKCanvas c, int[] stacks)
    {
        // Stacks overlap by 22% of a coin until the row gets too wide. Five stacks would need 4 *
        // 48.36, so they shrink to 154 / 4 = 38.5, which leaves 4 pixels on either side. The Max
        // avoids dividing by zero for a single stack.
        var spacing = Math.Min(CoinWidth * 0.78f, (Width - CoinWidth - 8) / Math.Max(stacks.Length - 1, 1));
        var left = (Width - (spacing * (stacks.Length - 1) + CoinWidth)) / 2;
        var middle = (stacks.Length - 1) / 2f;
        // The outer stacks stand a little further back: drawn first and higher, the middle ones overlap them.
        foreach (var i in Enumerable.Range(0, stacks.Length).OrderByDescending(i => Math.Abs(i - middle)))
        {
            var depth = Math.Abs(i - middle) * 6;
            Stack(c, left + i * spacing, Height - 16 - CoinHeight - depth, stacks[i]);
        }
    }

    /// <summary>
    /// Here bottom is the top edge of the lowest coin's face, not the ground line, and y falls by
    /// CoinStep per coin.
    /// </summary>
    private static void Stack(SKCanvas c, float x, float bottom, int coins)
    {
        for (var k = 0; k < coins; k++) Disc(c, x, bottom - k * CoinStep, k == coins - 1);
    }

    private static void Disc(SKCanvas c, float x, float y, bool top)
    {
        var rect = new SKRect(x, y, x + CoinWidth, y + CoinHeight);
        // The rim is the face's oval moved 6 pixels down, so the face painted next leaves just a
        // crescent of it visible.
        using var edge = Ink.Path(pb =>
        {
            pb.AddOval(new SKRect(rect.Left, rect.Top + CoinStep * 0.6f, rect.Right, rect.Bottom + CoinStep * 0.6f), SKPathDirection.Clockwise);
        });
        Ink.Fill(c, edge, Ink.Linear(new SKPoint(rect.Left, 0), new SKPoint(rect.Right, 0), Ink.Rgb(0xC27A0C), Ink.Rgb(0xF6B21E), Ink.Rgb(0xA8640A)));
        Ink.Outline(c, edge, 2.5f, Ink.Rgb(0x7A4406));
        using var face = Ink.Oval(rect);
        Ink.Fill(c, face, Ink.Radial(new SKPoint(rect.MidX - 10, rect.MidY - 4), CoinWidth * 0.6f, new[] { Ink.Rgb(0xFFF0A8), Ink.Rgb(0xFFC83A), Ink.Rgb(0xE0960E) }));
        Ink.Outline(c, face, 2.5f, Ink.Rgb(0x8A500A));
        if (!top) return;
        using var inner = Ink.Oval(SKRect.Inflate(rect, -10, -4));
        Ink.Outline(c, inner, 2f, Ink.Alpha(Ink.Rgb(0xA8640A), 0.8f));
        Ink.Glint(c, rect.Left + 16, rect.Top + 6, 5, SKColors.White);
    }
}
