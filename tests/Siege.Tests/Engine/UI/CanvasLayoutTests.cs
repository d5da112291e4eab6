/*
 * Checks where the canvas and its rectangles land in screen pixels, with y counted upwards from
 * the bottom. The tests build a small hierarchy in a UiFixture, run a frame where the runtime has
 * to pick up a change, and compare screen rectangles with hand-worked numbers. Those numbers rest
 * on a 1920 × 1080 reference design and on new rectangles being anchored at their parent's centre.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.UI;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the canvas size is the
    /// screen divided by it. For 1280 × 960 that is min(0.667, 0.889) = 0.667, giving 1920 × 1440:
    /// the spare room goes to the height and nothing of the design is cut off.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1920f, 1080f)]
    [InlineData(1280, 720, 2f / 3f, 1920f, 1080f)]
    [InlineData(1280, 960, 2f / 3f, 1920f, 1440f)]
    [InlineData(2560, 1080, 1f, 2560f, 1080f)]
    [InlineData(3840, 2160, 2f, 1920f, 1080f)]
    public void Canvas_expands_so_the_whole_reference_design_fits(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        using var ui = new UiFixture(width, height);
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, ui.Canvas.Size.X, 2);
        Assert.Equal(canvasHeight, ui.Canvas.Size.Y, 2);
        var whole = ui.Root.GetScreenRect();
        // Whatever the scale, the root must cover the screen exactly, which ties canvas units back
        // to pixels.
        Assert.Equal(new Rect(0f, 0f, width, height), Round(whole));
    }

    /// <summary>
    /// The 200 × 100 button ends 10 units from the top right corner. At 1280 × 960 the scale is
    /// 2/3, so x is 1280 - 210 × 2/3 = 1140 and y is 960 - 110 × 2/3 = 886.67.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1710f, 970f, 200f, 100f)]
    [InlineData(1280, 960, 1140f, 886.67f, 133.33f, 66.67f)]
    public void Corner_anchored_rect_lands_at_the_corner_at_either_aspect(int width, int height, float x, float y, float w, float h)
    {
        using var ui = new UiFixture(width, height);
        var button = ui.AddButton("TopRight", Alignment.TopRight, new Vector2(-10f, -10f));
        var screen = button.RectTransform.GetScreenRect();
        Assert.Equal(x, screen.X, 1);
        Assert.Equal(y, screen.Y, 1);
        Assert.Equal(w, screen.Width, 1);
        Assert.Equal(h, screen.Height, 1);
        var canvasRect = button.RectTransform.GetCanvasRect();
        // In canvas units the distance to the corner is the same at either aspect: 200 + 10 across
        // and 100 + 10 down.
        Assert.Equal(ui.Canvas.Size.X - 210f, canvasRect.X, 2);
        Assert.Equal(ui.Canvas.Size.Y - 110f, canvasRect.Y, 2);
    }

    [Fact]
    public void Resizing_the_screen_keeps_anchored_elements_at_their_edges()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("TopRight", Alignment.TopRight, new Vector2(-10f, -10f));
        ui.Host.Runtime.Screen.Width = 1280;
        ui.Host.Runtime.Screen.Height = 960;
        // A frame has to run between changing the screen size and reading the new layout.
        ui.Host.Step();
        Assert.Equal(new Vector2(-10f, -10f), button.RectTransform.AnchoredPosition);
        var screen = button.RectTransform.GetScreenRect();
        // The 10 unit margin shrinks to 6.67 pixels at scale 2/3, so the edges sit at 1280 - 6.67
        // and 960 - 6.67.
        Assert.Equal(1273.33f, screen.XMax, 1);
        Assert.Equal(953.33f, screen.YMax, 1);
    }

    [Fact]
    public void Stretched_and_nested_rects_follow_their_parents()
    {
        using var ui = new UiFixture();
        var panel = UIFactory.CreateRect("Panel", ui.Root, new Vector2(800f, 600f));
        panel.AnchoredPosition = new Vector2(100f, 50f);
        var inner = UIFactory.CreateRect("Inner", panel);
        // The stretch values are margins from the panel's edges, so the inner size is 800 - 20 -
        // 40 = 740 by 600 - 30 - 50 = 520.
        inner.Stretch(left: 20f, bottom: 30f, right: 40f, top: 50f);
        var badge = UIFactory.CreateRect("Badge", inner, new Vector2(60f, 60f));
        badge.SetAnchor(Alignment.BottomLeft);

        // Panel spans x 660..1460, y 290..890 on a 1920 × 1080 screen.
        Assert.Equal(new Rect(680f, 320f, 740f, 520f), Round(inner.GetScreenRect()));
        Assert.Equal(new Rect(680f, 320f, 60f, 60f), Round(badge.GetScreenRect()));

        panel.SizeDelta = new Vector2(1000f, 600f);
        // The panel grows evenly about its centre at x 1060, so its left edge moves from 660 to
        // 560 and the inner one to 580. The rectangles are read without a frame in between.
        Assert.Equal(new Rect(580f, 320f, 940f, 520f), Round(inner.GetScreenRect()));
        Assert.Equal(new Vector2(940f, 520f), inner.Size);
    }

    [Fact]
    public void Moving_the_transform_directly_is_read_back_as_the_anchored_position()
    {
        using var ui = new UiFixture();
        var panel = UIFactory.CreateRect("Panel", ui.Root, new Vector2(300f, 200f));
        panel.SetAnchor(Alignment.Left);
        // The coin keeps its centre anchor, so its anchored position is measured from the middle
        // of the panel, at (150, 540) on screen.
        var coin = UIFactory.CreateRect("Coin", panel, new Vector2(40f, 40f));
        var target = UIFactory.CreateRect("Target", ui.Root, new Vector2(80f, 80f));
        target.SetAnchor(Alignment.TopRight);
        // SetAnchor moves the pivot to the corner too, so the centre lies another 40 units in:
        // 1920 - 100 - 40 = 1780 and 1080 - 60 - 40 = 980.
        target.AnchoredPosition = new Vector2(-100f, -60f);

        // A world-space flight to the target's centre, as a tween of Transform.Position would leave it.
        coin.Transform.Position = target.WorldCenter;
        ui.Host.Step();

        Assert.Equal(target.GetScreenRect().Center.X, coin.GetScreenRect().Center.X, 2);
        Assert.Equal(target.GetScreenRect().Center.Y, coin.GetScreenRect().Center.Y, 2);
        // Panel's left edge is at x 0 and its pivot at 150; the target centre is at (1780, 980).
        Assert.Equal(1780f - 150f, coin.AnchoredPosition.X, 2);
        Assert.Equal(980f - 540f, coin.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Local_scale_and_z_rotation_apply_around_the_pivot()
    {
        using var ui = new UiFixture();
        var bar = UIFactory.CreateRect("Bar", ui.Root, new Vector2(400f, 100f));
        // With the pivot on the left edge, the bar starts at the screen centre, x 960. Half scale
        // then gives 200 × 50 from there, with y 540 - 25 = 515.
        bar.Pivot = new Vector2(0f, 0.5f);
        bar.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new Rect(960f, 515f, 200f, 50f), Round(bar.GetScreenRect()));

        bar.Transform.LocalScale = Vector3.One;
        bar.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // A quarter turn counter-clockwise stands the bar on its pivot: 400 pixels up from y 540
        // and 50 to either side of x 960.
        Assert.Equal(new Rect(910f, 540f, 100f, 400f), Round(bar.GetScreenRect()));
        Assert.True(bar.ContainsScreenPoint(new Vector2(960f, 900f)));
        // This point lies inside the unrotated bar, so the hit test must take the rotation into
        // account.
        Assert.False(bar.ContainsScreenPoint(new Vector2(1300f, 540f)));
    }

    [Fact]
    public void Graphics_are_gathered_in_hierarchy_order_and_canvases_by_sort_order()
    {
        using var ui = new UiFixture();
        var back = UIFactory.CreateImage("Back", ui.Root, null);
        var panel = UIFactory.CreateImage("Panel", ui.Root, null);
        var label = UIFactory.CreateText("Label", panel.RectTransform, "1-1", 40f);
        var hidden = UIFactory.CreateImage("Hidden", ui.Root, null);
        hidden.SceneObject.SetActive(false);
        var disabled = UIFactory.CreateImage("Disabled", ui.Root, null);
        disabled.Enabled = false;
        var overlay = UIFactory.CreateCanvas("Overlay", sortOrder: 10);
        var curtain = UIFactory.CreateImage("Curtain", overlay.RectTransform, null);
        var under = UIFactory.CreateCanvas("Under", sortOrder: -5);
        ui.Host.Step();

        // A child comes straight after its parent and before the parent's next sibling. Inactive
        // objects and disabled graphics are left out, and the curtain belongs to its own canvas.
        Assert.Equal(new Graphic[] { back, panel, label }, ui.Canvas.Graphics);
        Assert.Equal(new[] { under, ui.Canvas, overlay }, ui.Events.Canvases);
        Assert.Equal(new Graphic[] { curtain }, overlay.Graphics);

        back.Transform.SetAsLastSibling();
        ui.Host.Step();
        Assert.Equal(new Graphic[] { panel, label, back }, ui.Canvas.Graphics);
    }

    /// <summary>
    /// Rounds to two decimals so that whole rectangles can be compared for equality despite float
    /// error from scaling.
    /// </summary>
    private static Rect Round(Rect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
