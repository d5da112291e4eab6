/*
 * Exercises the powers shop against a built in-level interface: opening and closing, choosing
 * tabs, paying, saving, and refusing a broken price table at load. OpenWith sets coins and
 * charges, builds the interface and clicks the shop open; Buy then picks a tab and an offer and
 * accepts. The private properties read through _world at each use, so they follow the current
 * interface and save data. Saved goes round the live data and reads the files, which shows that a
 * purchase was written and not just held in memory.
 */
using System.Text.Json.Nodes;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Powers;
using Siege.Game.Saves;
using Siege.Tests.Game.Content;
using Siege.Tests.Game.LevelInterface;
using Siege.Tests.Game.Saves;
using Xunit;

namespace Siege.Tests.Game.Powers;

/// <summary>The in-level powers shop, opened from the bar and used through the pointer as a player uses it.</summary>
public sealed class PowersShopTests : IDisposable
{
    private readonly InLevelUiWorld _world = new();

    public void Dispose() => _world.Dispose();

    private MenuUIPanelPowers Bar => _world.Controller.MenuUIPanelPowers;
    private MenuUIPowers Powers => Bar.MenuUIPowers;
    private MenuUIShopPowers Shop => Powers.MenuUIShopPowers;
    private DataSaveMain Main => _world.MainStore.Data;
    private int[] Charges => _world.GameStore.Data.AmountPowers;

    /// <summary>Builds the level's interface with <paramref name="coins"/>, waits for the bar and opens the shop with a click.</summary>
    private void OpenWith(int coins, params int[] charges)
    {
        // Coins and charges go in before Build, so the interface has them from the start. A
        // shorter list leaves the remaining counts untouched. The two seconds let the bar arrive
        // before its shop button is clicked.
        Main.Coins = coins;
        charges.CopyTo(Charges, 0);
        _world.Build();
        _world.Seconds(2f);
        _world.Click(Powers.ButtonShopPowers);
        Assert.True(Powers.IsOpen);
    }

    /// <summary>Chooses tab <paramref name="power"/> and offer <paramref name="offer"/>, then presses accept.</summary>
    private void Buy(int power, int offer)
    {
        // The open tab's button is switched off and a click on it would do nothing, so the click
        // is made only for another tab.
        if (Shop.IndexPage != power) _world.Click(Shop.ButtonSelect(power));
        _world.Click(Shop.Offer(offer).button);
        Assert.True(Shop.IsConfirmShown);
        _world.Click(Shop.ButtonAccept);
    }

    /// <summary>Coins and charges as the save files hold them, read back by fresh loaders.</summary>
    private (int Coins, string Charges) Saved()
    {
        // The folder and names must match those the test world saves under, or the loaders would
        // read other files. The stored array is longer than the slice (a test below writes five
        // counts), and only the first three are compared.
        var settings = new SaveSettings("Hud", new("main", false), new("game", false), new("levels", false), new("skins", false));
        var main = new SaveDataMain(settings);
        main.LoadData();
        var game = new SaveDataGame(settings, _world.Pass, ["classic"]);
        game.LoadData();
        return (main.Data.Coins, string.Join(",", game.Data.AmountPowers[..3]));
    }

    /// <summary>
    /// Checks that the button's state, its sprite and the not-enough mark agree, then returns that
    /// state; a mismatch fails here, whichever answer the caller expected.
    /// </summary>
    private bool Affordable(int offer)
    {
        var button = Shop.Offer(offer).button;
        var look = ((Image)button.TargetGraphic!).Sprite!.Name;
        Assert.Equal(button.Interactable ? "ui_buy_on" : "ui_buy_off", look);
        Assert.Equal(!button.Interactable, Shop.Offer(offer).markNotEnough.ActiveSelf);
        return button.Interactable;
    }

    [Fact]
    public void The_shop_pauses_the_level_and_freezes_time_and_closing_gives_both_back_and_refreshes_the_bar()
    {
        OpenWith(300, 0, 2, 0);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(StateMode.InPause, GameState.State);
        Assert.False(Bar.PanelRectPowers.SceneObject.ActiveSelf);
        Assert.False(_world.Controller.PanelTopLeft.SceneObject.ActiveSelf);
        Assert.False(Shop.IsConfirmShown);
        Assert.Equal("2", Shop.TextAmountPower(1).Value);

        // Its own animations run on while the level's time stands still.
        _world.Click(Shop.ButtonSelect(1));
        _world.Seconds(0.2f);
        Assert.Equal(0.95f, Shop.ButtonSelect(1).RectTransform.Transform.LocalScale.X, 2);

        // Offer 0 adds 5 charges for 100 coins, so the 2 charges become 7, which the bar must show
        // after the shop closes.
        Buy(1, 0);
        _world.Click(Shop.ButtonExit);
        Assert.False(Powers.IsOpen);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.True(Bar.PanelRectPowers.SceneObject.ActiveSelf);
        Assert.Equal("7", Bar.TextAmountPower(1).Value);
        // Nobody sits in the slingshot here, so the power-up stays off; the sight has no charge.
        Assert.False(Bar.IsButtonPowerActive(1));
        Assert.False(Bar.IsButtonPowerActive(0));
    }

    [Fact]
    public void Closing_the_shop_restores_a_slowed_time_scale()
    {
        _world.Build();
        _world.Seconds(2f);
        // A scale of 0.5 tells restoring the earlier value apart from simply setting 1 on close.
        Time.TimeScale = 0.5f;
        Powers.OpenShop();
        Assert.Equal(0f, Time.TimeScale);
        Powers.CloseShop();
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void A_tab_shows_the_four_offers_in_its_power_s_colours_and_stays_pressed()
    {
        OpenWith(0);
        Assert.False(Shop.ButtonSelect(0).Interactable);
        _world.Click(Shop.ButtonSelect(2));
        Assert.Equal(2, Shop.IndexPage);
        for (var i = 0; i < ShopPowersSo.OfferCount; i++)
        {
            var offer = Shop.Offer(i);
            Assert.Equal("ui_offer_2", offer.background.Sprite!.Name);
            Assert.Equal("ui_power_2", offer.imagePower.Sprite!.Name);
            Assert.Same(TextGradient.Purple, offer.textAmount.Gradient);
        }
        Assert.Equal(["X5", "X25", "X40", "X100"], Enumerable.Range(0, 4).Select(i => Shop.Offer(i).textAmount.Value));
        Assert.Equal(["100", "250", "500", "1000"], Enumerable.Range(0, 4).Select(i => Shop.Offer(i).textPrice.Value));
        Assert.False(Shop.ButtonSelect(2).Interactable);
        Assert.True(Shop.ButtonSelect(0).Interactable);

        // The pressed tab cannot be chosen again: a click on it changes nothing.
        _world.Click(Shop.ButtonSelect(2));
        Assert.Equal(2, Shop.IndexPage);
    }

    [Fact]
    public void Buying_with_exactly_enough_coins_leaves_none_and_every_offer_shows_the_disabled_look()
    {
        OpenWith(1000);
        _world.Click(Shop.ButtonSelect(1));
        _world.Click(Shop.Offer(3).button);
        Assert.Equal("X100", Shop.TextConfirmAmount.Value);
        Assert.Equal("1000", Shop.TextConfirmPrice.Value);
        Assert.Equal("ui_power_1", Shop.ImageConfirmArticle.Sprite!.Name);
        _world.Click(Shop.ButtonAccept);

        // 1000 - 1000 leaves 0 coins, and 0 + 100 gives 100 charges. The result is checked in
        // memory, in the save files and on the labels, since one can be right while another lags
        // behind.
        Assert.Equal(0, Main.Coins);
        Assert.Equal([0, 100, 0], Charges[..3]);
        Assert.Equal((0, "0,100,0"), Saved());
        Assert.Equal("100", Shop.TextAmountPower(1).Value);
        Assert.Equal("0", Powers.CoinsDiamonds.TextCoins.Value);
        Assert.False(Shop.IsConfirmShown);
        for (var i = 0; i < ShopPowersSo.OfferCount; i++) Assert.False(Affordable(i));
    }

    [Fact]
    public void One_coin_short_the_offer_cannot_be_chosen_and_an_accept_after_the_coins_fell_short_changes_nothing()
    {
        OpenWith(999);
        Assert.True(Affordable(2));
        Assert.False(Affordable(3));
        _world.Click(Shop.Offer(3).button);
        Assert.False(Shop.IsConfirmShown);

        // The price is checked again on accept: offer 2 costs 500 and is chosen with 999 coins,
        // but only 499 are left when accept is pressed. The panel stays open, and coins and
        // charges stay as they were.
        _world.Click(Shop.Offer(2).button);
        Main.Coins = 499;
        _world.Click(Shop.ButtonAccept);
        Assert.True(Shop.IsConfirmShown);
        Assert.Equal(499, Main.Coins);
        Assert.Equal([0, 0, 0], Charges[..3]);

        _world.Click(Shop.ButtonCancel);
        Assert.False(Shop.IsConfirmShown);
    }

    [Fact]
    public void At_the_largest_count_a_purchase_keeps_the_count_at_its_top_instead_of_wrapping()
    {
        // int.MaxValue - 2 plus 5 would pass the largest int by 3 and turn negative if it wrapped.
        // The count stops at 2147483647, and the full 100 coins are still taken.
        OpenWith(100, int.MaxValue - 2);
        Buy(0, 0);
        Assert.Equal(int.MaxValue, Charges[0]);
        Assert.Equal(0, Main.Coins);
        Assert.Equal("2147483647", Shop.TextAmountPower(0).Value);
    }

    [Fact]
    public void Many_accepts_in_one_frame_buy_once_each_while_the_coins_last_and_never_go_below_zero()
    {
        OpenWith(250);
        _world.Click(Shop.Offer(0).button);
        // Invoking the event directly puts five accepts in one frame, with no step between them.
        // Two succeed, taking the coins from 250 to 150 to 50; the other three find 50 coins
        // against a price of 100.
        for (var i = 0; i < 5; i++) Shop.ButtonAccept.OnClick.Invoke();
        Assert.Equal(50, Main.Coins);
        Assert.Equal(10, Charges[0]);
        Assert.Equal((50, "10,0,0"), Saved());
    }

    [Theory]
    [InlineData(-7, "0", false)]
    [InlineData(int.MaxValue, "2147483647", true)]
    public void A_saved_count_that_is_negative_loads_as_none_and_a_huge_one_as_it_is(int stored, string shown, bool usable)
    {
        // The count goes into the file itself and is loaded before Build, so the bar shows what
        // the loader made of it. SetActiveButtonsPowers(true) then asks for the buttons to be on;
        // a stored -7, loaded as 0, still keeps button 0 off.
        File.WriteAllText(Path.Combine(_world.DataFolder, "game.dat"), SaveWorld.GameJson(amountPowers: $"[{stored},0,0,0,0]"));
        _world.GameStore.LoadData();
        _world.Build();
        Assert.Equal(shown, Bar.TextAmountPower(0).Value);
        Bar.SetActiveButtonsPowers(true);
        Assert.Equal(usable, Bar.IsButtonPowerActive(0));
    }

    /// <summary>An edit of the table (none: the file is gone) and the place the refusal must name.</summary>
    public static TheoryData<Action<JsonNode>?, string> BrokenTables => new()
    {
        { null, "" },
        { n => n["prices"] = new JsonArray(100, 250, 500), "$.prices: expected exactly 4" },
        { n => n["prices"]![1] = 0, "$.prices[1]" },
        { n => n["amountBuy"]![0] = -5, "$.amountBuy[0]" },
        { n => n["stringsAmountArticle"]![2] = "", "$.stringsAmountArticle[2]" },
        { n => n.AsObject().Remove("stringsPrices"), "stringsPrices" },
        { n => n["stringsPrices"]![3] = "100", "$.stringsPrices[3]: the label \"100\" must show the amount of prices[3], 1000" },
    };

    /// <summary>
    /// The edit runs on a copy of the content, and a null edit deletes the table. The load itself
    /// must throw, with the error's file ending in the table's path and its message holding the
    /// place inside the JSON, such as $.prices[1] for a price of 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_missing_or_malformed_price_table_is_refused_at_start_up_naming_file_and_place(Action<JsonNode>? edit, string path)
    {
        using var copy = new ContentCopy();
        if (edit is null) File.Delete(copy.PathOf(ShopPowersSo.Path));
        else copy.Edit(ShopPowersSo.Path, edit);
        var error = Assert.Throws<ContentException>(() => InLevelUiAssets.Load(copy.Folder, new BlankArt(), _world.Levels, _world.Pass));
        Assert.EndsWith(ShopPowersSo.Path, error.File);
        Assert.Contains(path, error.Message);
    }
}
