/*
 * Buys coin packages through the menu's own buttons and compares the balances in memory, on the
 * currency panel and on disk. OpenShop goes in through the main menu's shop button, while
 * BuyButton finds the one on the currency panel, which opens the same shop over another screen. A
 * click on a package only opens the confirmation panel; the exchange happens on its confirm
 * button. Several tests also call handlers directly, to check that the rules hold without the
 * button's own lock.
 */
using Siege.Engine;
using Siege.Game.CoinShop;
using Siege.Game.Menu;
using Siege.Tests.Game.BattlePass;
using Siege.Tests.Game.Menu;
using Siege.Tests.Game.Skins;
using Xunit;

namespace Siege.Tests.Game.CoinShop;

/// <summary>The coin exchange shop with the shipped packages: 100 coins for 50 diamonds, 250 for 100, 500 for 150, 1700 for 500, 4200 for 1200.</summary>
public sealed class CoinShopTests
{
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void A_package_is_bought_with_exactly_its_price_and_not_one_diamond_less(int diamonds, bool bought)
    {
        // The diamonds are set in the saved records handed to the world, so the shop sees them
        // from its first display.
        using var world = new MenuWorld(records: (main, _) => main.Diamonds = diamonds);
        var shop = OpenShop(world);
        var package = shop.Buttons[0];
        Assert.Equal(bought, package.Button.Interactable);
        Assert.Equal(bought ? "ui_button_green" : "ui_button_grey", package._imageBackgroundPrice.Sprite!.Name);
        Assert.Equal(!bought, package.MarkNotEnough.ActiveSelf);

        // Clicked in both cases: with 49 diamonds the locked button must not open the
        // confirmation.
        world.Click(package.Button);
        Assert.Equal(bought, shop.IsActivePanelConfirm);
        if (bought)
        {
            Assert.Equal(("100", "50", "ui_coins_0"), (shop.PanelConfirm.TextAmount.Value, shop.PanelConfirm.TextPrice.Value, shop.PanelConfirm.Picture.Sprite!.Name));
            world.Click(shop.PanelConfirm.ButtonConfirm);
        }

        // With 50 diamonds the result is 100 coins and 0 diamonds; with 49 both balances stay as
        // they were.
        Assert.Equal((bought ? 100 : 0, bought ? 0 : diamonds), (world.Main.Coins, world.Main.Diamonds));
        Assert.Equal(bought ? "100" : "0", world.View.Currency.TextCoins.Value);
        // Without a purchase there is no main record on disk at all, hence the word none in place
        // of two balances.
        var onDisk = world.OnDisk().Main;
        Assert.Equal(bought ? "100 0" : "none", onDisk is null ? "none" : $"{onDisk.Coins} {onDisk.Diamonds}");
        // Holds for both cases, as neither 0 nor 49 diamonds reach the cheapest price of 50.
        Assert.All(shop.Buttons, b => Assert.False(b.Button.Interactable));
        Assert.All(shop.Buttons, b => Assert.True(b.MarkNotEnough.ActiveSelf));
    }

    [Fact]
    public void With_120_diamonds_the_packages_priced_50_and_100_are_open_and_the_rest_greyed()
    {
        using var world = new MenuWorld(records: (main, _) => main.Diamonds = 120);
        var shop = OpenShop(world);
        // 120 covers 50 and 100 but not 150, 500 or 1200.
        Assert.Equal([true, true, false, false, false], shop.Buttons.Select(b => b.Button.Interactable));
        Assert.Equal([false, false, true, true, true], shop.Buttons.Select(b => b.MarkNotEnough.ActiveSelf));
        world.Click(shop.Buttons[2].Button);
        Assert.False(shop.IsActivePanelConfirm);
        // Calls the handler past the locked button, so the price must be checked there as well.
        shop.EventButtonCoins(2);
        Assert.False(shop.IsActivePanelConfirm);
    }

    [Fact]
    public void A_confirm_pressed_twice_in_one_frame_or_again_while_the_panel_closes_exchanges_once()
    {
        using var world = new MenuWorld(records: (main, _) => main.Diamonds = 500);
        var shop = OpenShop(world);
        world.Click(shop.Buttons[1].Button);
        // Two calls with no step between them stand for two presses in one frame; the click after
        // them comes while the panel is closing. One exchange leaves 500 - 100 = 400 diamonds and
        // 250 coins.
        shop.PanelConfirm.ButtonConfirm.OnClick.Invoke();
        shop.PanelConfirm.ButtonConfirm.OnClick.Invoke();
        world.Click(shop.PanelConfirm.ButtonConfirm);
        Assert.Equal((250, 400), (world.Main.Coins, world.Main.Diamonds));
    }

    [Fact]
    public void The_currency_panel_opens_the_shop_over_another_screen_but_not_while_a_confirmation_is_open()
    {
        using var world = new MenuWorld(records: (main, _) => main.Diamonds = 200);
        SkinsScreenTests.OpenSkins(world);
        var buy = BuyButton(world);
        world.Click(buy);
        var shop = world.View.Shop.MenuUIShop;
        Assert.True(shop.SceneObject.ActiveSelf);
        Assert.False(world.View.Skins.PanelSkins.ActiveSelf);

        world.Click(shop.Buttons[0].Button);
        world.Click(buy);
        // The click before this meets the open panel, while this call skips the raycast, so the
        // handler itself must also leave the confirmation open.
        world.View.Shop.ButtonBuyCoins();
        Assert.True(shop.IsActivePanelConfirm);
        // A press at the buy button's place lands on the confirmation's first image, which is what
        // keeps the click away from the button.
        Assert.Equal(EventSystemTarget(world, buy), shop.PanelConfirm.SceneObject.GetComponentInChildren<Image>());
        world.Click(shop.PanelConfirm.ButtonCancel);
        // Lets the cancelled panel finish closing before the back button is clicked.
        world.StepSeconds(MenuConfirmPanel.OpenSeconds);
        Assert.Equal((0, 200), (world.Main.Coins, world.Main.Diamonds));

        world.Click(shop.BackButton);
        Assert.False(shop.SceneObject.ActiveSelf);
        Assert.True(world.Parts.MenuMain.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_shop_opened_over_a_screen_shows_what_was_chosen_and_claimed_there()
    {
        using var world = new MenuWorld();
        var skins = SkinsScreenTests.OpenSkins(world);
        // The choice is made here, but the screen is left through the shop and not by its own back
        // button, so the main menu must be refreshed on that way too.
        world.Click(skins.Buttons[1]._buttonSkin);
        world.Click(BuyButton(world));
        world.Click(world.View.Shop.MenuUIShop.BackButton);
        Assert.Equal("ui_sling_4", PlayButtonHonda(world).Sprite!.Name);

        var pass = PassBattleScreenTests.OpenPass(world);
        world.Click(pass.ButtonsFree[0].Button);
        world.Click(BuyButton(world));
        world.Click(world.View.Shop.MenuUIShop.BackButton);
        // Claiming the reward must clear the alert on the main menu's entry, even though the
        // player came back by way of the shop.
        Assert.False(world.View.PassBattle.Entry.ImageAlertClaimed.SceneObject.ActiveSelf);
    }

    private static Image PlayButtonHonda(MenuWorld world)
    {
        var images = new List<Image>();
        // Inactive children are included so that the picture is found even while hidden; Single
        // then fails if there is none or more than one of that name.
        world.View.ButtonMaps.SceneObject.GetComponentsInChildren(images, includeInactive: true);
        return images.Single(i => i.Name == "Honda");
    }

    /// <summary>
    /// Also checks that the shop has replaced the main menu, so callers start from a known screen.
    /// </summary>
    internal static MenuUIShop OpenShop(MenuWorld world)
    {
        var entries = new List<Button>();
        world.View.Canvas.SceneObject.GetComponentsInChildren(entries);
        world.Click(entries.Single(b => b.Name == "ButtonShop"));
        var shop = world.View.Shop.MenuUIShop;
        Assert.True(shop.SceneObject.ActiveSelf);
        Assert.False(world.Parts.MenuMain.ActiveSelf);
        return shop;
    }

    /// <summary>What a press on <paramref name="button"/> lands on.</summary>
    private static Graphic? EventSystemTarget(MenuWorld world, Button button)
    {
        // The button's world centre serves as the screen point of the raycast, which yields null
        // where no graphic is hit.
        var c = button.RectTransform.WorldCenter;
        return world.Runtime.EventSystem.Raycast(new System.Numerics.Vector2(c.X, c.Y));
    }

    private static Button BuyButton(MenuWorld world)
    {
        var buttons = new List<Button>();
        world.View.Currency.SceneObject.GetComponentsInChildren(buttons);
        return buttons.Single(b => b.Name == "BuyCoins");
    }
}
