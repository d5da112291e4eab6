/*
 * Checks how sliders and toggles turn pointer input into values, and when they report a change.
 * The slider tests place the pointer at known pixels along a 1000 pixel bar, so a position
 * converts directly into a fraction of the range. Changes are collected through OnValueChanged,
 * which shows both the values and that repeats stay silent.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.UI;

public sealed class SliderToggleTests
{
    [Fact]
    public void Pressing_and_dragging_along_the_bar_sets_the_value_and_the_fill_follows()
    {
        using var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Music", ui.Root, new Vector2(1000f, 40f), null, null);
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        // The bar spans x 460..1460 on a 1920 × 1080 screen.
        ui.Press(new Vector2(710f, 540f));
        // The value is the distance along the bar: (710 - 460) / 1000 = 0.25.
        Assert.Equal(0.25f, slider.Value, 4);
        ui.DragTo(new Vector2(1210f, 560f));
        Assert.Equal(0.75f, slider.Value, 4);
        // Once held, the slider follows the pointer beyond its own rectangle. The height is
        // ignored and the value stops at the end of the range.
        ui.DragTo(new Vector2(1800f, 900f));
        Assert.Equal(1f, slider.Value);
        ui.DragTo(new Vector2(1800f, 900f));
        ui.Release(new Vector2(100f, 900f));
        // The repeated drag at the maximum adds no entry, while the release at x 100 still moves
        // the value, down to 0.
        Assert.Equal(new[] { 0.25f, 0.75f, 1f, 0f }, changes);
        Assert.Equal(0f, slider.FillRect!.AnchorMax.X);

        slider.Value = 0.5f;
        var fill = slider.FillRect.GetScreenRect();
        Assert.Equal(460f, fill.XMin, 2);
        Assert.Equal(960f, fill.XMax, 2);
    }

    [Fact]
    public void Whole_numbers_limits_and_direction_shape_the_value()
    {
        using var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Exp", ui.Root, new Vector2(1000f, 40f), null, null);
        slider.MaxValue = 200f;
        slider.WholeNumbers = true;
        slider.Value = 57.6f;
        Assert.Equal(58f, slider.Value);
        slider.Value = 500f;
        Assert.Equal(200f, slider.Value);
        // Lowering the limit pulls the current value down with it, from 200 to 10.
        slider.MaxValue = 10f;
        Assert.Equal(10f, slider.Value);

        var notified = 0;
        slider.OnValueChanged.AddListener(_ => notified++);
        slider.SetValueWithoutNotify(3f);
        // Setting the value it already has is not a change, so listeners are not called.
        slider.Value = 3f;
        Assert.Equal(0, notified);

        slider.Direction = SliderDirection.RightToLeft;
        ui.Press(new Vector2(560f, 540f));
        // The press is 0.1 along from the left, hence 0.9 from the right, and 0.9 × 10 = 9. The
        // fill is now anchored to the right end, from 0.1 to 1.
        Assert.Equal(9f, slider.Value);
        Assert.Equal(0.1f, slider.FillRect!.AnchorMin.X, 5);
        Assert.Equal(1f, slider.FillRect.AnchorMax.X);
    }

    [Fact]
    public void Grabbing_the_handle_keeps_the_value_until_it_moves()
    {
        using var ui = new UiFixture();
        var slider = UIFactory.CreateSlider("Sound", ui.Root, new Vector2(1000f, 40f), null, null, handle: null);
        slider.Value = 0.5f;
        var handle = UIFactory.CreateImage("Handle", slider.RectTransform, null);
        handle.RectTransform.SizeDelta = new Vector2(80f, 80f);
        slider.HandleRect = handle.RectTransform;

        // The handle is centred at x 960; grabbing it 20 px right of its centre must not jump the value.
        ui.Press(new Vector2(980f, 540f));
        // The grab offset of 20 pixels is kept for the whole drag. Without it the press would give
        // 0.52; with it, x 1080 means (1060 - 460) / 1000 = 0.6.
        Assert.Equal(0.5f, slider.Value, 4);
        ui.DragTo(new Vector2(1080f, 540f));
        Assert.Equal(0.6f, slider.Value, 4);
    }

    [Fact]
    public void Clicking_a_toggle_flips_it_and_shows_its_mark_only_when_on()
    {
        using var ui = new UiFixture();
        var toggle = UIFactory.CreateToggle("Frames", ui.Root, new Vector2(80f, 80f), null, null);
        var values = new List<bool>();
        toggle.OnValueChanged.AddListener(values.Add);
        var centre = new Vector2(960f, 540f);

        ui.Click(centre);
        // The toggle starts switched on, so the first click turns it off.
        Assert.False(toggle.IsOn);
        Assert.False(toggle.Graphic!.Enabled);
        ui.Host.Step();
        // The disabled mark leaves the canvas's drawing list once a frame has run.
        Assert.DoesNotContain(toggle.Graphic, ui.Canvas.Graphics);
        ui.Click(centre);
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Graphic.Enabled);
        Assert.Equal(new[] { false, true }, values);

        toggle.Interactable = false;
        ui.Click(centre);
        Assert.True(toggle.IsOn);
    }
}
