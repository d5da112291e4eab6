/*
 * Tests the panel that shows coins and diamonds: its icon pops, labels, slide and buy buttons.
 * Build makes a new canvas and panel from the given settings and calls Init, so settings and
 * balances have to be ready before it. Several tests then set the time scale to 0, because the
 * panel has to animate while the game is paused.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Tests.Game.LevelInterface;
using Xunit;

namespace Siege.Tests.Game.Menu;

public sealed class CurrencyPanelTests
{
    [Fact]
    public void The_pops_play_while_time_stands_still_and_restart_from_the_rest_scale()
    {
        using var world = new InLevelUiWorld();
        var panel = Build(world, new MenuUICoinsDiamondsSettings());
        var icon = panel.CoinsTarget.Transform;
        // With scaled time at 0, an animation running on it would never leave its first frame.
        Time.TimeScale = 0f;

        panel.AnimationCoins();
        world.Host.Step(5);
        Assert.True(icon.LocalScale.X > 1.05f);
        // The second pop starts while the icon is still enlarged. It has to go back to scale 1 at
        // once, or quick repeats would start from ever larger sizes.
        panel.AnimationCoins();
        Assert.Equal(1f, icon.LocalScale.X, 4);
        world.Seconds(0.3f);
        Assert.Equal(1f, icon.LocalScale.X, 4);
    }

    [Fact]
    public void The_labels_show_the_main_record_as_plain_integers()
    {
        using var world = new InLevelUiWorld();
        // The balances are written before Build, whose Init fills the labels. Large values show
        // that no separators or short forms are used.
        world.MainStore.Data.Coins = 12500;
        world.MainStore.Data.Diamonds = 1234567;
        var panel = Build(world, new MenuUICoinsDiamondsSettings());

        Assert.Equal("12500", panel.TextCoins.Value);
        Assert.Equal("1234567", panel.TextDiamonds.Value);
    }

    /// <summary>
    /// Offset 0 alone would not reveal a slide that ends at zero instead of at the authored place,
    /// so -30 is tried as well.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-30f)]
    public void The_panel_waits_above_its_place_and_slides_in_on_unscaled_time_to_its_authored_offset(float offset)
    {
        using var world = new InLevelUiWorld();
        var panel = Build(world, new MenuUICoinsDiamondsSettings { TimeTweenPanel = 0.5f }, new Vector2(-30f, offset));
        // The panel waits one panel height above its place, so at offset -30 it starts at
        // PanelSize.Y - 30.
        Assert.Equal(offset + MenuUICoinsDiamondsBuilder.PanelSize.Y, panel.Panel.AnchoredPosition.Y);
        Time.TimeScale = 0f;

        panel.AnimationPanelPlayForward();
        // The slide takes 0.5 seconds, and 0.6 lets it finish. The x offset has to come through
        // unchanged.
        world.Seconds(0.6f);
        Assert.Equal(offset, panel.Panel.AnchoredPosition.Y, 3);
        Assert.Equal(-30f, panel.Panel.AnchoredPosition.X, 3);
        // No step follows this call, so the return to the waiting place is immediate and not
        // animated.
        panel.AnimationPanelPlayInit();
        Assert.Equal(offset + MenuUICoinsDiamondsBuilder.PanelSize.Y, panel.Panel.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Without_the_slide_the_panel_stays_put_and_without_buy_buttons_nothing_is_wired()
    {
        using var world = new InLevelUiWorld();
        var panel = Build(world, new MenuUICoinsDiamondsSettings { InitTweenPanel = false, EnableButtonsBuy = false }, new Vector2(0f, -40f));
        var clicks = 0;

        panel.RegisterCallBacks(() => clicks++);
        // Each of the slide calls is made in turn, and with InitTweenPanel off none may move the
        // panel from -40.
        panel.AnimationPanelPlayForward();
        panel.AnimationPanelPlayRestart();
        panel.AnimationPanelPlayBackwards();
        world.Seconds(1f);
        panel.AnimationPanelPlayInit();

        Assert.Equal(-40f, panel.Panel.AnchoredPosition.Y, 3);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void With_buy_buttons_a_click_on_the_plus_opens_the_shop()
    {
        using var world = new InLevelUiWorld();
        var panel = Build(world, new MenuUICoinsDiamondsSettings { InitTweenPanel = false, EnableButtonsBuy = true });
        var clicks = 0;
        panel.RegisterCallBacks(() => clicks++);
        world.Host.Step();

        // Takes the first button found under the panel, so a button added ahead of it would change
        // what is clicked.
        var buy = panel.Panel.SceneObject.GetComponentInChildren<Button>()!;
        world.Click(buy);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Anchors the panel to the top of its own canvas at the given offset, which is the place the
    /// slide ends at. Init runs here, so callers must not call it again.
    /// </summary>
    private static MenuUICoinsDiamonds Build(InLevelUiWorld world, MenuUICoinsDiamondsSettings settings, Vector2 position = default)
    {
        var canvas = UIFactory.CreateCanvas("Menu");
        var panel = MenuUICoinsDiamondsBuilder.Build(canvas.RectTransform, world.Art, settings, Alignment.Top, position);
        panel.Init();
        return panel;
    }
}
