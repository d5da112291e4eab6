/*
 * Drives the skins screen with clicks in a MenuWorld and compares three views of the result: the
 * widgets, the records in memory and the records on disk. OpenSkins enters from the main menu and
 * returns the card list, whose Buttons are indexed by display position and not by skin key. Buying
 * takes two clicks, one on the card and one on the confirmation panel, while selecting an owned
 * skin takes one. Tests that restart the game pass the same data folder to two worlds, one after
 * the other.
 */
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Skins;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Game.Menu;
using Xunit;

namespace Siege.Tests.Game.Skins;

/// <summary>The skins screen as a player uses it: open it from the main menu, select, buy after the confirmation, come back.</summary>
public sealed class SkinsScreenTests
{
    /// <summary>Display position of the cheapest skin for sale (after the two free ones) and its key and price.</summary>
    private const int SteelCard = 2;
    /// <summary>
    /// Keys do not follow display order: position 1 holds honda_4 and position 2 holds this one.
    /// </summary>
    private const string SteelKey = "honda_1";
    private const int SteelPrice = 300;

    /// <summary>
    /// The two cases sit on either side of the limit: 300 coins enable the button and leave 0,
    /// while 299 disable it and show the not-enough mark.
    /// </summary>
    [Theory]
    [InlineData(SteelPrice, true)]
    [InlineData(SteelPrice - 1, false)]
    public void A_skin_is_bought_with_exactly_its_price_and_not_one_coin_less(int coins, bool bought)
    {
        using var world = new MenuWorld(records: (main, _) => main.Coins = coins);
        var skins = OpenSkins(world);
        var card = skins.Buttons[SteelCard];
        Assert.Equal(bought, card._buttonBuySkin.Interactable);
        Assert.Equal(!bought, card.MarkNotEnough.ActiveSelf);

        // Clicked in both cases: on the disabled button the click must leave the confirmation
        // panel closed.
        world.Click(card._buttonBuySkin);
        Assert.Equal(bought, skins.PanelConfirm.IsOpen);
        if (bought) world.Click(skins.PanelConfirm.ButtonConfirm);

        Assert.Equal(bought ? 0 : coins, world.Main.Coins);
        Assert.Equal(bought ? SteelKey : "honda_0", world.Game.SelectedSkinHonda);
        Assert.Equal(bought, world.Skins.UnlockSkinsHondas.Contains(SteelKey));
        Assert.Equal(bought, card._checkCurrentSkin.ActiveSelf);
        Assert.Equal(!bought, card._block.ActiveSelf);
        Assert.Equal(bought ? "0" : coins.ToString(), world.View.Currency.TextCoins.Value);
        var (main, game, owned) = world.OnDisk();
        // A refused purchase must save nothing, so the coins and the selected skin read back as
        // null and not as their old values.
        Assert.Equal(bought ? 0 : null, main?.Coins);
        Assert.Equal(bought ? SteelKey : null, game?.SelectedSkinHonda);
        Assert.Equal(bought, owned?.UnlockSkinsHondas.Contains(SteelKey) ?? false);
    }

    [Fact]
    public void Selecting_an_owned_skin_saves_it_moves_the_tick_and_shows_it_on_the_play_button_when_the_screen_closes()
    {
        using var world = new MenuWorld();
        var skins = OpenSkins(world);
        var birch = skins.Buttons[1];
        var wood = skins.Buttons[0];
        Assert.True(wood._checkCurrentSkin.ActiveSelf);
        // The skin in use cannot be selected again; its button comes back only once another skin
        // takes the tick.
        Assert.False(wood._buttonSkin.Interactable);

        world.Click(birch._buttonSkin);
        Assert.Equal("honda_4", world.Game.SelectedSkinHonda);
        Assert.Equal("honda_4", world.OnDisk().Game!.SelectedSkinHonda);
        Assert.True(birch._checkCurrentSkin.ActiveSelf);
        Assert.False(wood._checkCurrentSkin.ActiveSelf);
        Assert.True(wood._buttonSkin.Interactable);

        // The selection is already saved here, yet the play button keeps the old sprite until the
        // screen is closed.
        var honda = PlayButtonHonda(world);
        Assert.Equal("ui_sling_0", honda.Sprite!.Name);
        world.Click(world.View.Skins.ButtonBackMenu);
        Assert.Equal("ui_sling_4", honda.Sprite!.Name);
        Assert.True(world.Parts.MenuMain.ActiveSelf);
    }

    [Fact]
    public void A_bought_skin_stays_bought_and_selected_after_the_game_is_started_again()
    {
        // Declared outside both worlds so that it outlives them. The first world is disposed
        // before the second reads the folder.
        using var folder = new TempFolder();
        using (var first = new MenuWorld(dataFolder: folder.Path, records: (main, _) => main.Coins = 1000))
        {
            var skins = OpenSkins(first);
            first.Click(skins.Buttons[SteelCard]._buttonBuySkin);
            first.Click(skins.PanelConfirm.ButtonConfirm);
        }

        using var second = new MenuWorld(dataFolder: folder.Path);
        // Read before the skins screen is opened, so the saved choice must have been applied at
        // start-up.
        Assert.Equal("ui_sling_1", PlayButtonHonda(second).Sprite!.Name);
        Assert.Equal(1000 - SteelPrice, second.Main.Coins);
        var card = OpenSkins(second).Buttons[SteelCard];
        Assert.True(card._checkCurrentSkin.ActiveSelf);
        Assert.False(card._buttonBuySkin.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_confirm_pressed_twice_in_one_frame_or_again_while_the_panel_closes_charges_once()
    {
        // Enough for three purchases, so a double charge would go through and show: one charge
        // leaves 600, two would leave 300.
        using var world = new MenuWorld(records: (main, _) => main.Coins = 3 * SteelPrice);
        var skins = OpenSkins(world);
        world.Click(skins.Buttons[SteelCard]._buttonBuySkin);
        world.StepSeconds(MenuConfirmPanel.OpenSeconds);

        // Invoked directly with no step in between, so both presses fall in the same frame.
        skins.PanelConfirm.ButtonConfirm.OnClick.Invoke();
        skins.PanelConfirm.ButtonConfirm.OnClick.Invoke();
        Assert.True(skins.PanelConfirm.SceneObject.ActiveSelf, "the panel is still shrinking");
        // A third press, while the closing panel is still active.
        world.Click(skins.PanelConfirm.ButtonConfirm);
        world.StepSeconds(0.5f);

        Assert.Equal(2 * SteelPrice, world.Main.Coins);
        Assert.False(skins.PanelConfirm.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Seven_skins_fill_two_pages_cheapest_first_and_the_screen_refreshes_the_coins_when_opened()
    {
        using var world = new MenuWorld();
        var skins = OpenSkins(world);
        var data = world.Services.Content.Skins.GetDataSkins;
        // OrderIndexSkins maps display position to an index in the data. A free skin sorts as 0,
        // whatever its PriceSkin holds.
        var prices = skins.OrderIndexSkins.Select(i => data[i].FreeSkin ? 0 : data[i].PriceSkin).ToArray();
        Assert.Equal(prices.Order(), prices);
        Assert.Equal(2, skins.PageMaxSkins);
        Assert.False(skins.ButtonBackPage.Interactable);
        Assert.False(skins.Buttons[SteelCard]._buttonBuySkin.Interactable);
        Assert.True(skins.Buttons[SteelCard].MarkNotEnough.ActiveSelf);

        world.Click(skins.ButtonForwardPage);
        Assert.Equal("2/2", Label(world, "TextPage"));
        // Seven skins with two left for the last page means five on the first. Cards without a
        // skin are switched off.
        Assert.Equal(2, skins.Buttons.Count(b => b.SceneObject.ActiveSelf));
        Assert.False(skins.ButtonForwardPage.Interactable);
        Assert.True(skins.ButtonBackPage.Interactable);
        world.Click(skins.ButtonBackPage);
        Assert.Equal("1/2", Label(world, "TextPage"));

        world.Click(world.View.Skins.ButtonBackMenu);
        // Changed in the record while the screen is closed, so the card can only follow if opening
        // works out its state again.
        world.Main.Coins = SteelPrice;
        world.Click(world.View.Skins.ButtonOpen);
        Assert.True(skins.Buttons[SteelCard]._buttonBuySkin.Interactable);
        Assert.False(skins.Buttons[SteelCard].MarkNotEnough.ActiveSelf);
    }

    /// <summary>
    /// Also checks that the main menu is hidden, so callers start from a completed switch of
    /// screens.
    /// </summary>
    internal static ButtonsSkinsHondas OpenSkins(MenuWorld world)
    {
        world.Click(world.View.Skins.ButtonOpen);
        Assert.True(world.View.Skins.PanelSkins.ActiveSelf);
        Assert.False(world.Parts.MenuMain.ActiveSelf);
        return world.View.Skins.ButtonsSkinsHondas;
    }

    private static Image PlayButtonHonda(MenuWorld world)
    {
        var images = new List<Image>();
        // Inactive objects are included because the main menu is switched off while the skins
        // screen is open. Single then fails if there is no "Honda" image or more than one.
        world.View.ButtonMaps.SceneObject.GetComponentsInChildren(images, includeInactive: true);
        return images.Single(i => i.Name == "Honda");
    }

    private static string Label(MenuWorld world, string name)
    {
        var texts = new List<Text>();
        world.View.Skins.PanelSkins.GetComponentsInChildren(texts, includeInactive: true);
        // The name belongs to the parent of the text object, so the match goes one level up.
        return texts.Single(t => t.Transform.Parent!.SceneObject.Name == name).Value;
    }
}
