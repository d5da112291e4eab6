/*
 * Drives the event system with simulated pointer input and checks which control gets the press,
 * the hover or the click. The tests place buttons through UiFixture, whose input helpers each
 * queue pointer input and step a frame, then read click logs and the state of the event system.
 * Two questions are kept apart throughout: whether something catches the pointer, and whether it
 * reacts. A control that is not interactable still catches it and so shields what lies beneath.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.UI;

public sealed class EventSystemTests
{
    /// <summary>
    /// The button spans x 1710..1910 on the first screen and 1140..1273 on the second, so the
    /// misses fall 10 and 5 pixels left of its edge at the same height as the hits.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1810f, 1020f, 1700f, 1020f)]
    [InlineData(1280, 960, 1207f, 920f, 1135f, 920f)]
    public void Top_right_button_is_hit_at_its_screen_pixels_at_either_aspect(int width, int height, float hitX, float hitY, float missX, float missY)
    {
        using var ui = new UiFixture(width, height);
        var clicks = 0;
        var button = ui.AddButton("Pause", Alignment.TopRight, new Vector2(-10f, -10f));
        button.OnClick.AddListener(() => clicks++);

        ui.Click(new Vector2(missX, missY));
        Assert.Equal(0, clicks);
        // The canvas itself has no graphic here, so empty canvas does not count as interface under
        // the pointer.
        Assert.False(ui.Events.IsPointerOverUI);

        ui.Click(new Vector2(hitX, hitY));
        Assert.Equal(1, clicks);
        Assert.True(ui.Events.IsPointerOverUI);
    }

    [Fact]
    public void Topmost_element_wins_by_sibling_order_then_by_canvas_sort_order()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var lower = ui.AddButton("Lower", Alignment.Center, Vector2.Zero);
        // Lower spans x 860..1060 and Upper 910..1110, so x 1000 lies in both and x 900 only in
        // Lower.
        var upper = ui.AddButton("Upper", Alignment.Center, new Vector2(50f, 0f));
        lower.OnClick.AddListener(() => log.Add("lower"));
        upper.OnClick.AddListener(() => log.Add("upper"));

        ui.Click(new Vector2(1000f, 540f));
        ui.Click(new Vector2(900f, 540f));
        // Moving Upper to the front of the sibling list puts it underneath, so the same point now
        // belongs to Lower.
        upper.Transform.SetAsFirstSibling();
        ui.Click(new Vector2(1000f, 540f));
        Assert.Equal(new[] { "upper", "lower", "lower" }, log);

        log.Clear();
        // Canvas order outranks sibling order: the dialog covers the point while its canvas sorts
        // at 5. At -1 it drops behind the main canvas, where Lower is still the topmost button.
        var overlay = UIFactory.CreateCanvas("Overlay", sortOrder: 5);
        var dialog = UIFactory.CreateButton("Dialog", overlay.RectTransform, null, new Vector2(600f, 400f));
        dialog.OnClick.AddListener(() => log.Add("dialog"));
        ui.Click(new Vector2(1000f, 540f));
        overlay.SortOrder = -1;
        ui.Click(new Vector2(1000f, 540f));
        Assert.Equal(new[] { "dialog", "lower" }, log);
    }

    [Fact]
    public void A_label_on_a_button_passes_the_press_to_the_button_and_a_plain_panel_blocks_what_lies_beneath()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        var button = UIFactory.CreateButton("Play", ui.Root, null, new Vector2(300f, 120f), "Play");
        button.OnClick.AddListener(() => clicks++);
        // Makes the label itself the thing the pointer hits, so the click only counts if the press
        // is handed up to the button that contains it.
        button.GetComponentInChildren<Text>()!.RaycastTarget = true;
        ui.Click(new Vector2(960f, 540f));
        Assert.Equal(1, clicks);

        // Created after the button, the panel lies on top of it. It has no click handler, yet it
        // catches the press and nothing reaches the button.
        var panel = UIFactory.CreateImage("Panel", ui.Root, null);
        panel.RectTransform.SizeDelta = new Vector2(500f, 500f);
        ui.Click(new Vector2(960f, 540f));
        Assert.Equal(1, clicks);
        Assert.True(ui.Events.IsPointerOverUI);

        panel.RaycastTarget = false;
        ui.Click(new Vector2(960f, 540f));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Inactive_disabled_or_non_interactable_buttons_are_not_pressed()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var beneath = ui.AddButton("Beneath", Alignment.Center, Vector2.Zero);
        var top = ui.AddButton("Top", Alignment.Center, Vector2.Zero);
        beneath.OnClick.AddListener(() => log.Add("beneath"));
        top.OnClick.AddListener(() => log.Add("top"));
        var centre = new Vector2(960f, 540f);

        // Top still catches the pointer when it cannot be used: no control is held, Beneath gets
        // no click, and the pointer counts as over the interface.
        top.Interactable = false;
        ui.Press(centre);
        Assert.Null(ui.Events.HeldSelectable);
        Assert.False(top.IsHeld);
        ui.Release(centre);
        Assert.Empty(log);
        Assert.True(ui.Events.IsPointerOverUI);

        top.Interactable = true;
        // An inactive object is no longer hit at all, unlike a non-interactable one, so the click
        // reaches Beneath.
        top.SceneObject.SetActive(false);
        ui.Click(centre);
        Assert.Equal(new[] { "beneath" }, log);

        top.SceneObject.SetActive(true);
        // A group on the root locks both buttons below it without changing their own Interactable
        // flags. They go on catching the pointer.
        var group = ui.Root.SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        ui.Click(centre);
        Assert.Equal(new[] { "beneath" }, log);
        Assert.True(ui.Events.IsPointerOverUI);

        group.Interactable = true;
        ui.Canvas.SceneObject.SetActive(false);
        ui.Click(centre);
        Assert.Equal(new[] { "beneath" }, log);
        Assert.False(ui.Events.IsPointerOverUI);
    }

    [Fact]
    public void Switched_off_nothing_is_pressed_or_hovered_and_the_pointer_is_not_over_the_interface()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        var button = ui.AddButton("Next", Alignment.Center, Vector2.Zero);
        button.OnClick.AddListener(() => clicks++);
        var centre = new Vector2(960f, 540f);

        ui.Hover(centre);
        Assert.True(button.IsHovered);
        Assert.True(ui.Events.IsPointerOverUI);

        ui.Events.Enabled = false;
        // Switching off takes effect at once; the hover is cleared before any frame has run.
        Assert.False(button.IsHovered);
        Assert.False(ui.Events.IsPointerOverUI);
        ui.Click(centre);
        Assert.Equal(0, clicks);
        Assert.False(ui.Events.IsPointerOverUI);

        // Off in the middle of a press: the press is dropped and the release is no click, even once back on.
        ui.Events.Enabled = true;
        ui.Press(centre);
        Assert.True(button.IsPressed);
        ui.Events.Enabled = false;
        // The hold has to be gone already here. If it survived the switch, the release after
        // switching back on would count as a click.
        Assert.False(button.IsHeld);
        ui.Events.Enabled = true;
        ui.Release(centre);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_over_the_same_button()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var left = ui.AddButton("Left", Alignment.Center, new Vector2(-300f, 0f));
        var right = ui.AddButton("Right", Alignment.Center, new Vector2(300f, 0f));
        left.OnClick.AddListener(() => log.Add("left"));
        right.OnClick.AddListener(() => log.Add("right"));
        var onLeft = new Vector2(660f, 540f);
        var onRight = new Vector2(1260f, 540f);
        var outside = new Vector2(960f, 900f);

        // Neither half is enough: this press on Left ends over Right, and the next one starts on
        // empty canvas and ends over Left.
        ui.Press(onLeft);
        ui.Release(onRight);
        ui.Press(outside);
        ui.Release(onLeft);
        Assert.Empty(log);

        // Dragged off and back on before the release still clicks; off at the release does not.
        ui.Press(onLeft);
        ui.DragTo(outside);
        // Held lasts from the press to the release wherever the pointer goes, while pressed also
        // needs the pointer to be over the button.
        Assert.True(left.IsHeld);
        Assert.False(left.IsPressed);
        ui.DragTo(onLeft);
        Assert.True(left.IsPressed);
        ui.Release(onLeft);
        ui.Press(onRight);
        ui.DragTo(outside);
        ui.Release(outside);
        Assert.Equal(new[] { "left" }, log);

        // A press and release inside one frame (a fast click) still counts.
        ui.Host.Input.Press(onRight);
        ui.Host.Input.Release(onRight);
        ui.Host.Step();
        Assert.Equal(new[] { "left", "right" }, log);
    }

    [Fact]
    public void A_button_that_goes_away_while_held_gives_no_click()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        var button = ui.AddButton("Exit", Alignment.Center, Vector2.Zero);
        button.OnClick.AddListener(() => clicks++);
        var centre = new Vector2(960f, 540f);

        ui.Press(centre);
        button.Interactable = false;
        // The frame runs while the button is locked, which drops the press. Unlocking it before
        // the release does not bring the press back.
        ui.Host.Step();
        button.Interactable = true;
        ui.Release(centre);

        ui.Press(centre);
        // Destroying the held button must also clear the event system's reference to it, or
        // HeldSelectable would still point at a dead object.
        SceneObject.Destroy(button.SceneObject);
        ui.Release(centre);
        Assert.Equal(0, clicks);
        Assert.Null(ui.Events.HeldSelectable);
    }

    [Fact]
    public void Pressing_tints_and_shrinks_the_button_on_real_time_and_release_restores_it()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("Pause", Alignment.Center, Vector2.Zero);
        var image = (Image)button.TargetGraphic!;
        button.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        // With game time stopped, the press effect can only move if it runs on unscaled time, as
        // buttons in a pause menu need.
        ui.Host.Runtime.Time.TimeScale = 0f;
        var centre = new Vector2(960f, 540f);

        ui.Press(centre);
        ui.Host.Step(10);
        // The shrink multiplies the button's own scale, 1.5 × 0.92 = 1.38, instead of replacing
        // it. The release must therefore return to 1.5 and not to 1.
        Assert.Equal(1.5f * 0.92f, button.Transform.LocalScale.X, 4);
        Assert.Equal(button.PressedColor, image.StateTint);
        Assert.True(image.DrawColor.R < 0.8f);

        ui.Release(centre);
        ui.Host.Step(10);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), button.Transform.LocalScale);
        // The pointer is still over the button after the release, so it settles on the highlighted
        // colour.
        Assert.Equal(button.HighlightedColor, image.StateTint);

        button.Interactable = false;
        ui.Host.Step(10);
        // Disabled outranks highlighted, as the pointer has not moved away.
        Assert.Equal(button.DisabledColor, image.StateTint);
    }

    [Fact]
    public void Canvas_group_fades_locks_and_lets_presses_through()
    {
        using var ui = new UiFixture();
        var clicks = new List<string>();
        var beneath = ui.AddButton("Beneath", Alignment.Center, Vector2.Zero);
        beneath.OnClick.AddListener(() => clicks.Add("beneath"));
        var panel = UIFactory.CreateRect("Panel", ui.Root, new Vector2(800f, 800f));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var button = ui.AddButton("Inside", Alignment.Center, Vector2.Zero, panel);
        button.OnClick.AddListener(() => clicks.Add("inside"));
        var image = (Image)button.TargetGraphic!;
        image.Color = new Color(1f, 1f, 1f, 0.8f);
        var centre = new Vector2(960f, 540f);

        group.Alpha = 0.5f;
        ui.Host.Step();
        // The group's alpha multiplies the image's own: 0.8 × 0.5 = 0.4.
        Assert.Equal(0.4f, image.DrawColor.A, 4);

        // Locked but still blocking, the inner button swallows the click and Beneath gets nothing.
        group.Interactable = false;
        ui.Click(centre);
        Assert.Empty(clicks);
        Assert.True(ui.Events.IsPointerOverUI);

        // Without blocking, the group's content is skipped by the hit test and the click falls
        // through to Beneath.
        group.BlocksRaycasts = false;
        ui.Click(centre);
        Assert.Equal(new[] { "beneath" }, clicks);

        // With Beneath gone, only the non-blocking button is under the pointer, and that does not
        // count as interface.
        beneath.SceneObject.SetActive(false);
        ui.Hover(centre);
        Assert.False(ui.Events.IsPointerOverUI);
    }
}
