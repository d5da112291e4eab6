/*
 * Checks on laid-out screen rectangles that numbers and the focus frame have room. Each test
 * forces an extreme value, such as a three-digit charge, a four-digit price or the largest int, or
 * puts the focus on buttons near the screen's edges. It lets the interface settle for a while
 * where something moves, then compares edges. Three kinds of world are used: the bare in-level
 * interface, the menu, and a full game level for the focus frame.
 */
using Siege.Engine;
using Siege.Game.Controls;
using Siege.Game.Powers;
using Siege.Tests.Fixtures;
using Siege.Tests.Game.Menu;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

/// <summary>Numbers and frames keep their room: a count never fills its pill or runs under a button, and the focus frame stays on the screen.</summary>
public sealed class LabelRoomTests
{
    [Fact]
    public void A_three_digit_charge_keeps_room_inside_its_pill()
    {
        using var world = new InLevelUiWorld();
        // Set before Build, so the bar is created with the three-digit count.
        world.GameStore.Data.AmountPowers[0] = 100;
        var bar = world.Build().MenuUIPanelPowers;
        world.Seconds(2f);
        for (var power = 0; power < MenuUIPanelPowers.PowerCount; power++)
        {
            var text = bar.TextAmountPower(power).RectTransform.GetScreenRect();
            // The pill is the text's grandparent, so another level of nesting in the layout would
            // make this measure the wrong rectangle.
            var pill = bar.TextAmountPower(power).RectTransform.Transform.Parent!.Parent!.SceneObject.GetComponent<RectTransform>()!.GetScreenRect();
            // The free space asked for at each end is a quarter of the pill's height, so it scales
            // with the bar.
            var room = 0.25f * pill.Height;
            Assert.True(text.XMin >= pill.XMin + room && text.XMax <= pill.XMax - room, $"power {power}'s count reaches its pill's ends: {text} in {pill}");
        }
    }

    [Fact]
    public void The_powers_confirmation_keeps_a_four_digit_price_off_its_coin()
    {
        using var world = new InLevelUiWorld();
        // More than the price of 1000, so the purchase is affordable when its confirmation opens.
        world.MainStore.Data.Coins = 5000;
        var powers = world.Build().MenuUIPanelPowers.MenuUIPowers;
        world.Seconds(2f);
        world.Click(powers.ButtonShopPowers);
        world.Click(powers.MenuUIShopPowers.Offer(3).button);
        var shop = powers.MenuUIShopPowers;
        Assert.Equal("1000", shop.TextConfirmPrice.Value);
        var price = shop.TextConfirmPrice.RectTransform.GetScreenRect();
        // The coin is searched for under the price's grandparent, which holds them both.
        var coin = Named(shop.TextConfirmPrice.RectTransform.Transform.Parent!.Parent!.SceneObject, "Coin").GetScreenRect();
        Assert.True(price.XMin >= coin.XMax + 0.2f * coin.Width, $"the price {price} touches its coin {coin}");
    }

    [Fact]
    public void A_ten_digit_diamond_count_stays_clear_of_the_buy_button()
    {
        // The largest int, 2147483647, has ten digits, the most that a count of this type can
        // show.
        using var world = new MenuWorld(shippedMenu: true, records: (main, _) => (main.Coins, main.Diamonds) = (int.MaxValue, int.MaxValue));
        var currency = world.View.Currency;
        var buy = Named(currency.Panel.SceneObject, "BuyCoins").GetScreenRect();
        Assert.Equal("2147483647", currency.TextDiamonds.Value);
        Assert.True(currency.TextDiamonds.RectTransform.GetScreenRect().XMax <= buy.XMin, "the diamond count runs under the + button");
        // From left to right the row runs coin count, diamond, diamond count, + button, so each
        // number is checked against what follows it.
        Assert.True(currency.TextCoins.RectTransform.GetScreenRect().XMax <= currency.DiamondsTarget.GetScreenRect().XMin, "the coin count runs under the diamond");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_focus_frame_stays_on_the_screen_round_buttons_at_its_edges(int width, int height)
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder, width: width, height: height);
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
        world.Click(world.Ui.MenuUIPanelPowers.ButtonPowerOf(0));
        world.Ui.MenuUIPanelPowers.Powers[0] = false;
        KillAll(world);
        // Gives the win time to bring up the Next button before the focus is sent to it.
        world.StepSeconds(2f);
        var next = world.Ui.MenuUIPanelButtons.ButtonNext;
        FocusAndCheck(world, next, width, height);

        // Enter presses the button that holds the focus, which the check above left on Next. That
        // leads on to the Exit and Next Level buttons.
        world.Input.PressKey(KeyCode.Enter);
        world.StepSeconds(1.5f);
        FocusAndCheck(world, world.Ui.MenuUIPanelButtons.ButtonExit, width, height);
        FocusAndCheck(world, world.Ui.MenuUIPanelButtons.ButtonNextLevel, width, height);
    }

    private static void FocusAndCheck(GameWorld world, Selectable target, int width, int height)
    {
        // Tab moves the focus one stop a frame. The limit of 20 keeps an unreachable target from
        // looping for ever, and the assertion after the loop then reports it.
        for (var i = 0; i < 20 && MenuFocus.Instance!.Focused != target; i++)
        {
            world.Input.PressKey(KeyCode.Tab);
            world.Step();
        }
        Assert.Same(target, MenuFocus.Instance!.Focused);
        // One more frame lets the drawn frame catch up with the focus before it is measured.
        world.Step();
        var frame = MenuFocus.Instance.FrameScreenRect!.Value;
        Assert.True(frame.XMin >= 0f && frame.YMin >= 0f && frame.XMax <= width && frame.YMax <= height, $"the frame round {target.Name} at {frame} leaves the {width}x{height} screen");
    }

    private static void KillAll(GameWorld world)
    {
        // Ends only because a hit enemy leaves its parent during the call. Were it to stay there,
        // the same first child would be hit for ever.
        while (world.Ui.EnemiesParent!.ChildCount > 0)
            world.Ui.EnemiesParent.GetChild(0).SceneObject.GetComponent<Siege.Game.Levels.Enemy>()!.CollisionEnemy();
    }

    private static RectTransform Named(SceneObject under, string name)
    {
        var rects = new List<RectTransform>();
        // Inactive objects are searched too. The first match wins, and a name that is not found
        // throws here.
        under.GetComponentsInChildren(rects, includeInactive: true);
        return rects.First(r => r.Name == name);
    }
}
