/*
 * Exercises reward claims and the premium purchase against the save records of a SaveWorld, with
 * the panel and feedback interfaces played by recorders. Both recorders write into one list, so a
 * test can compare the exact order of calls across the two interfaces. A test sets level, balance
 * or flags on the loaded data, calls a reward method, then checks memory, the call list and often
 * a fresh load of what was saved. xUnit builds a new instance per test, so records and calls start
 * afresh.
 */
using Siege.Game.BattlePass;
using Siege.Game.Saves;
using Siege.Tests.Game.Saves;
using Xunit;

namespace Siege.Tests.Game.BattlePass;

public sealed class PassBattleRewardsTests : IDisposable
{
    private readonly SaveWorld _world = new();
    private readonly List<string> _calls = [];
    private readonly PassBattleRewards _rewards;
    private readonly SaveDataMain _main;
    private readonly SaveDataGame _game;

    public PassBattleRewardsTests()
    {
        _main = _world.Main();
        _game = _world.Game();
        _main.LoadData();
        _game.LoadData();
        // The records are not passed in here, though claims change them. Tests call Reload, which
        // makes a second pair, only after their last claim.
        _rewards = new PassBattleRewards(SaveWorld.Pass(), new Recorder(_calls), new Recorder(_calls));
    }

    public void Dispose() => _world.Dispose();

    private sealed class Recorder(List<string> calls) : ICoinsDiamondsPanel, IPassBattleFeedback
    {
        public void UpdateTexts() => calls.Add("texts");
        public void AnimationCoins() => calls.Add("pop coins");
        public void AnimationDiamonds() => calls.Add("pop diamonds");
        public void PlayUISound(int group, int index) => calls.Add($"sound {group}:{index}");
        public void CheckButtonBuyBattlePass(bool isBuyPassBattle, int diamonds) => calls.Add($"buy button {isBuyPassBattle} {diamonds}");
        public void SetActiveButtonBuyPassBattle(bool enable) => calls.Add($"buy button shown {enable}");
        public void ShowAlertClaimed(int count) => calls.Add($"badge {count}");
    }

    /// <summary>
    /// Loads a second pair of records from the same world, so the result holds only what was really
    /// saved; a change left in memory would not show up.
    /// </summary>
    private (DataSaveMain Main, DataSaveGame Game) Reload()
    {
        var main = _world.Main();
        var game = _world.Game();
        main.LoadData();
        game.LoadData();
        return (main.Data, game.Data);
    }

    [Fact]
    public void Claiming_a_250_coin_reward_pays_it_saves_both_records_and_updates_the_panel()
    {
        // The 12 diamonds are not spent. They come back in the "buy button True 12" call, which
        // shows that the current balance is passed on.
        _main.Data.Diamonds = 12;
        _game.Data.LevelPassBattle = 1;
        _main.Data.PassBattle = true;
        Assert.True(_rewards.ClaimPaid(0));

        Assert.Equal(250, _main.Data.Coins);
        Assert.Equal(["texts", "pop coins", "sound 0:10", "buy button True 12"], _calls);
        var (main, game) = Reload();
        Assert.Equal(250, main.Coins);
        Assert.True(game.ProductBattlePass.ProductsClaimedPaid[0]);
    }

    [Fact]
    public void Each_reward_kind_pays_its_own_stock()
    {
        // Level 5 opens steps 0 to 4, one of each reward kind.
        _game.Data.LevelPassBattle = 5;
        for (var step = 0; step < 5; step++) Assert.True(_rewards.ClaimFree(step));

        Assert.Equal((5, 5), (_main.Data.Coins, _main.Data.Diamonds));
        Assert.Equal([5, 5, 5, 0, 0], _game.Data.AmountPowers);
        // Only the coin and diamond steps pop a counter, while all five play the claim sound.
        Assert.Equal(1, _calls.Count(c => c == "pop coins"));
        Assert.Equal(1, _calls.Count(c => c == "pop diamonds"));
        Assert.Equal(5, _calls.Count(c => c == "sound 0:10"));
        var (main, game) = Reload();
        Assert.Equal((5, 5), (main.Coins, main.Diamonds));
        Assert.Equal([5, 5, 5, 0, 0], game.AmountPowers);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < 5), game.ProductBattlePass.ProductsClaimedFree);
    }

    [Fact]
    public void A_step_that_is_locked_claimed_or_premium_without_the_track_cannot_be_claimed()
    {
        _game.Data.LevelPassBattle = 2;
        Assert.True(_rewards.ClaimFree(0));
        // Drops the calls of the successful claim, so the empty list below speaks only for the
        // refusals: claimed, locked and premium.
        _calls.Clear();
        Assert.False(_rewards.ClaimFree(0));
        Assert.False(_rewards.ClaimFree(2));
        Assert.False(_rewards.ClaimPaid(0));
        Assert.Empty(_calls);
        Assert.Equal(5, _main.Data.Coins);
    }

    [Fact]
    public void Buying_premium_at_pass_level_4_adds_its_four_waiting_rewards()
    {
        _game.Data.LevelPassBattle = 4;
        _main.Data.Diamonds = 310;
        Assert.Equal(4, _rewards.AlertClaimed());
        _calls.Clear();

        Assert.True(_rewards.PanelConfirmAccept());

        // 310 - 300 leaves 10, and the badge counts four free plus four premium steps.
        Assert.Equal((10, true), (_main.Data.Diamonds, _main.Data.PassBattle));
        Assert.Equal(["texts", "pop diamonds", "sound 0:4", "badge 8", "buy button shown False"], _calls);
        Assert.Equal((10, true), (Reload().Main.Diamonds, Reload().Main.PassBattle));
    }

    /// <summary>
    /// 299 is one short of the price; 900 would be enough, but the track is already owned. The
    /// missing file shows that a refusal saves nothing.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(900, true)]
    public void Buying_with_too_few_diamonds_or_a_second_time_changes_nothing(int diamonds, bool bought)
    {
        _main.Data.Diamonds = diamonds;
        _main.Data.PassBattle = bought;
        Assert.False(_rewards.PanelConfirmAccept());
        Assert.Equal((diamonds, bought), (_main.Data.Diamonds, _main.Data.PassBattle));
        Assert.Empty(_calls);
        Assert.False(File.Exists(_main.PathFile));
    }

    [Fact]
    public void The_reward_actions_follow_the_order_of_the_reward_kinds()
    {
        var actions = _rewards.EventsRewards;
        Assert.Equal(5, actions.Count);
        // Each kind gets a different amount, 1 to 5, so two swapped actions would show in the
        // totals.
        for (var kind = 0; kind < actions.Count; kind++) actions[kind](kind + 1);
        Assert.Equal((1, 2), (_main.Data.Coins, _main.Data.Diamonds));
        Assert.Equal([3, 4, 5, 0, 0], _game.Data.AmountPowers);
    }
}
