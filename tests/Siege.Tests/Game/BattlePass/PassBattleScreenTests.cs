/*
 * Plays the battle pass as a user would: each test starts a MenuWorld, often with altered records,
 * opens the pass from its main menu entry and clicks the buttons. Results are read from the
 * widgets, from the records in memory and from the saved ones through OnDisk. The menu entry and
 * the open screen both reflect the same records, so a claim or purchase made on the screen must
 * also reach the badge on the entry.
 */
using Siege.Game.BattlePass;
using Siege.Game.Menu;
using Siege.Game.Ui;
using Siege.Tests.Game.Menu;
using Xunit;

namespace Siege.Tests.Game.BattlePass;

/// <summary>
/// The battle pass from the main menu, on the test ladder of ten steps, five a page: free step n pays 5 of reward
/// kind n mod 5 (coins, diamonds, powers 1 to 3), every premium step 250 coins.
/// </summary>
public sealed class PassBattleScreenTests
{
    [Fact]
    public void A_new_player_claims_the_first_free_reward_and_the_badge_goes_from_one_to_none()
    {
        using var world = new MenuWorld();
        var entry = world.View.PassBattle.Entry;
        Assert.True(entry.ImageAlertClaimed.SceneObject.ActiveSelf);
        Assert.Equal("1", entry.TextAmountClaimed.Value);
        Assert.Equal(("1", "0/200"), (entry.TextLevel.Value, entry.TextExp.Value));

        var screen = OpenPass(world);
        Assert.Equal(BattlePassButtonState.Unclaim, screen.ButtonsFree[0].State);
        // Level 1 opens only step 0, and the whole premium row is blocked because the track has
        // not been bought.
        Assert.All(screen.ButtonsFree.Skip(1), b => Assert.Equal(BattlePassButtonState.Block, b.State));
        Assert.All(screen.ButtonsPaid, b => Assert.Equal(BattlePassButtonState.Block, b.State));
        Assert.Equal(0f, screen.SliderLevel.Value);
        Assert.True(screen.ButtonsFree[0].BackgroundGlow.ActiveSelf);
        Assert.Equal(0.9f, screen.ButtonsFree[1].Face.Color.A, 3);

        world.Click(screen.ButtonsFree[0].Button);
        Assert.Equal(5, world.Main.Coins);
        Assert.Equal("5", world.View.Currency.TextCoins.Value);
        Assert.Equal(BattlePassButtonState.Claim, screen.ButtonsFree[0].State);
        Assert.True(screen.ButtonsFree[0].Check.ActiveSelf);
        // Read while the screen is still open, so the claim itself must have saved both records
        // rather than the exit.
        var (main, game, _) = world.OnDisk();
        Assert.Equal(5, main!.Coins);
        Assert.True(game!.ProductBattlePass.ProductsClaimedFree[0]);

        world.Click(screen.ButtonExit);
        Assert.False(world.View.PassBattle.PassBattle.ActiveSelf);
        Assert.True(world.Parts.MenuMain.ActiveSelf);
        Assert.False(entry.ImageAlertClaimed.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_reward_not_yet_unlocked_or_already_claimed_is_refused_however_it_is_pressed()
    {
        // Level 2 opens steps 0 and 1. Step 0 is left alone throughout, which is why coins stay at
        // 0 below.
        using var world = new MenuWorld(records: (_, game) => game.LevelPassBattle = 2);
        var screen = OpenPass(world);
        world.Click(screen.ButtonsFree[1].Button);
        Assert.Equal(5, world.Main.Diamonds);

        world.Click(screen.ButtonsFree[1].Button);
        // Calls the action directly as well as clicking, so the refusal has to come from the
        // action and not just from a button that ignores clicks.
        screen.ButtonActionFree(1);
        world.Click(screen.ButtonsFree[2].Button);
        screen.ButtonActionFree(2);
        screen.ButtonActionPaid(0);

        Assert.Equal((0, 5), (world.Main.Coins, world.Main.Diamonds));
        Assert.Equal([0, 0, 0, 0, 0], world.Game.AmountPowers);
        Assert.Equal(BattlePassButtonState.Block, screen.ButtonsFree[2].State);
        Assert.Equal([false, true, false], world.Game.ProductBattlePass.ProductsClaimedFree[..3]);
    }

    /// <summary>
    /// 300 is exactly the price and 299 is one short, so the two rows sit on either side of the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void Premium_costs_300_diamonds_and_unlocks_the_premium_rewards_below_the_pass_level(int diamonds, bool bought)
    {
        using var world = new MenuWorld(records: (main, game) => (main.Diamonds, game.LevelPassBattle) = (diamonds, 4));
        var entry = world.View.PassBattle.Entry;
        // Level 4 leaves free steps 0 to 3 waiting; premium steps do not count until the track is
        // owned.
        Assert.Equal("4", entry.TextAmountClaimed.Value);
        var screen = OpenPass(world);
        Assert.Equal(bought, screen.ButtonBuyPassBattle.Interactable);
        Assert.Equal(!bought, screen.MarkNotEnough.ActiveSelf);

        world.Click(screen.ButtonBuyPassBattle);
        // With 299 diamonds the button is not interactable, so the click opens no confirm panel.
        Assert.Equal(bought, screen.PanelConfirm.IsOpen);
        if (bought) world.Click(screen.PanelConfirm.ButtonConfirm);

        Assert.Equal(bought, world.Main.PassBattle);
        Assert.Equal(bought ? 0 : diamonds, world.Main.Diamonds);
        // Without a purchase nothing has been saved, so the record on disk is null rather than one
        // holding 299.
        Assert.Equal(bought ? 0 : null, world.OnDisk().Main?.Diamonds);
        Assert.Equal(bought, world.OnDisk().Main?.PassBattle ?? false);
        Assert.Equal(!bought, screen.ButtonBuyPassBattle.SceneObject.ActiveSelf);
        // Buying adds the four open premium steps to the four free ones still waiting.
        Assert.Equal(bought ? "8" : "4", entry.TextAmountClaimed.Value);
        var expected = bought ? BattlePassButtonState.Unclaim : BattlePassButtonState.Block;
        Assert.All(screen.ButtonsPaid.Take(4), b => Assert.Equal(expected, b.State));
        // Step 4 needs level 5, so it stays blocked even for an owner of the track.
        Assert.Equal(BattlePassButtonState.Block, screen.ButtonsPaid[4].State);
        if (!bought) return;

        world.StepSeconds(MenuConfirmPanel.OpenSeconds);
        world.Click(screen.ButtonsPaid[3].Button);
        Assert.Equal(250, world.Main.Coins);
        Assert.True(world.OnDisk().Game!.ProductBattlePass.ProductsClaimedPaid[3]);
        world.Click(screen.ButtonExit);
        // One of the eight waiting rewards was claimed, which leaves seven.
        Assert.Equal("7", entry.TextAmountClaimed.Value);
    }

    [Fact]
    public void The_premium_confirm_pressed_twice_in_one_frame_charges_once()
    {
        // 700 would cover two purchases and leave 100, so a balance of 400 proves that a single
        // charge was made.
        using var world = new MenuWorld(records: (main, _) => main.Diamonds = 700);
        var screen = OpenPass(world);
        world.Click(screen.ButtonBuyPassBattle);
        // Two direct invokes with no step between them stand for presses in the same frame; the
        // click that follows goes through the world.
        screen.PanelConfirm.ButtonConfirm.OnClick.Invoke();
        screen.PanelConfirm.ButtonConfirm.OnClick.Invoke();
        world.Click(screen.PanelConfirm.ButtonConfirm);
        Assert.Equal(400, world.Main.Diamonds);
    }

    [Fact]
    public void Pages_move_by_five_steps_and_the_progress_line_follows_the_level_on_the_page()
    {
        using var world = new MenuWorld(records: (_, game) => game.LevelPassBattle = 7);
        var screen = OpenPass(world);
        // Level 7 lies beyond the first page, which ends at level 5, so the line there is full.
        Assert.Equal(1f, screen.SliderLevel.Value);
        Assert.False(screen.ButtonBackPage.Interactable);

        world.Click(screen.ButtonForwardPage);
        // IndexPage is the index of the first step on the page, not a page number, so the second
        // page is 5 and its slots read 6 to 10.
        Assert.Equal(5, screen.IndexPage);
        // The page spans levels 6 to 10, which is four gaps, and level 7 is one gap in: 1 / 4 =
        // 0.25.
        Assert.Equal(0.25f, screen.SliderLevel.Value, 3);
        Assert.False(screen.ButtonForwardPage.Interactable);
        Assert.Equal(["6", "7", "8", "9", "10"], screen.Slots.Select(s => s.textLevel.Value));
        // Level 7 opens steps 0 to 6, of which steps 5 and 6 are on this page.
        Assert.Equal([true, true, false, false, false], screen.ButtonsFree.Select(b => b.State == BattlePassButtonState.Unclaim));

        world.Click(screen.ButtonExit);
        OpenPass(world);
        // The page is kept when the screen is closed and opened again.
        Assert.Equal(5, screen.IndexPage);
    }

    [Fact]
    public void At_the_last_pass_level_the_menu_bar_is_full()
    {
        // Level 10 is the last step, so the entry shows the full text and a full bar instead of 60
        // out of 200.
        using var world = new MenuWorld(records: (_, game) => (game.LevelPassBattle, game.ExpCurrentPassBattle) = (10, 60));
        var entry = world.View.PassBattle.Entry;
        Assert.Equal(("10", TextNumbers.FullExp), (entry.TextLevel.Value, entry.TextExp.Value));
        Assert.Equal(entry.SliderLevelFill.MaxValue, entry.SliderLevelFill.Value);
    }

    /// <summary>
    /// Opens the pass through the menu entry and checks that the main menu gave way to it, so a
    /// failed opening is reported here and not at a later click.
    /// </summary>
    internal static MenuUIPassBattleBase OpenPass(MenuWorld world)
    {
        world.Click(world.View.PassBattle.Entry.ButtonPassBattle);
        Assert.True(world.View.PassBattle.PassBattle.ActiveSelf);
        Assert.False(world.Parts.MenuMain.ActiveSelf);
        return world.View.PassBattle.Screen;
    }
}
