/*
 * Checks the geometry an image is drawn with: the polygon for a partial fill and the rectangle
 * that keeps a sprite's proportions. Fill points are fractions of the rectangle, from (0, 0) at
 * the lower left to (1, 1) at the upper right. GetFillPolygon writes them into a buffer supplied
 * by the caller and returns how many are valid.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.UI;

public sealed class ImageTests
{
    /// <summary>
    /// Needs four bytes per pixel, and the sprite covers the whole texture so that its pixel size
    /// equals the arguments.
    /// </summary>
    private static Sprite MakeSprite(int width, int height) =>
        new("s", new Texture2D("t", width, height, new byte[width * height * 4]), new RectInt(0, 0, width, height), new Vector2(0.5f), 100f);

    [Fact]
    public void Horizontal_and_vertical_fills_cut_the_rectangle_from_their_origin()
    {
        using var ui = new UiFixture();
        var image = UIFactory.CreateImage("Bar", ui.Root, null);
        image.Type = ImageType.Filled;
        image.FillAmount = 0.3f;
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        Assert.Equal(4, image.GetFillPolygon(points));
        // Point 0 is the lower left corner of the filled part and point 2 the upper right.
        Assert.Equal(new Vector2(0.3f, 1f), points[2]);

        image.FillOrigin = FillOrigin.Right;
        image.GetFillPolygon(points);
        // Filling 0.3 from the right leaves the left edge at 1 - 0.3 = 0.7.
        Assert.Equal(0.7f, points[0].X, 5);
        Assert.Equal(1f, points[1].X);

        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = FillOrigin.Top;
        image.GetFillPolygon(points);
        Assert.Equal(new Vector2(0f, 0.7f), new Vector2(points[0].X, MathF.Round(points[0].Y, 5)));
        Assert.Equal(new Vector2(1f, 1f), points[2]);

        image.FillAmount = 0f;
        // An empty fill gives no points, not a flat polygon.
        Assert.Equal(0, image.GetFillPolygon(points));
    }

    /// <summary>
    /// The count is the centre, the start, the corners passed and the end. A tenth is 36 degrees
    /// and reaches no corner, so 3 points, ending at x 0.5 - 0.5 × tan 36° = 0.1367. A full turn
    /// passes four corners, so 7.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, FillOrigin.Top, 4, 1f, 0.5f)]
    [InlineData(0.25f, false, FillOrigin.Top, 4, 0f, 0.5f)]
    [InlineData(0.1f, true, FillOrigin.Bottom, 3, 0.1367f, 0f)]
    [InlineData(1f, true, FillOrigin.Left, 7, 0f, 0.5f)]
    public void Radial_fill_sweeps_from_its_origin_and_passes_the_corners(float amount, bool clockwise, FillOrigin origin, int count, float endX, float endY)
    {
        using var ui = new UiFixture();
        var image = UIFactory.CreateImage("Timer", ui.Root, null);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];

        Assert.Equal(count, image.GetFillPolygon(points));
        Assert.Equal(new Vector2(0.5f), points[0]);
        var end = points[count - 1];
        Assert.Equal(endX, end.X, 3);
        Assert.Equal(endY, end.Y, 3);
        for (var i = 1; i < count; i++)
            Assert.True(MathF.Abs(points[i].X - 0.5f) > 0.4999f || MathF.Abs(points[i].Y - 0.5f) > 0.4999f, $"point {i} {points[i]} is not on the edge");
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_and_native_size_uses_its_pixels()
    {
        using var ui = new UiFixture();
        var image = UIFactory.CreateImage("Icon", ui.Root, MakeSprite(200, 100));
        Assert.Equal(new Vector2(200f, 100f), image.RectTransform.SizeDelta);
        image.PixelsPerUnitMultiplier = 2f;
        image.SetNativeSize();
        Assert.Equal(new Vector2(100f, 50f), image.RectTransform.SizeDelta);

        image.RectTransform.SizeDelta = new Vector2(100f, 100f);
        image.PreserveAspect = true;
        // A 2:1 sprite in a 100 × 100 square is drawn 100 × 50. The pivot decides where the spare
        // height goes: split evenly at the centre, all above at the lower left.
        Assert.Equal(new Rect(-50f, -25f, 100f, 50f), image.GetDrawRect());
        image.RectTransform.Pivot = new Vector2(0f, 0f);
        Assert.Equal(new Rect(0f, 0f, 100f, 50f), image.GetDrawRect());
    }
}
