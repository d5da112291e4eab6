/*
 * Follows rewarded sponsor cards from the consent question through showing, payment and cooldown,
 * by clicking through booted runs. A BootWorld lasts for one test case, and runs made from it
 * share stored answers, which is how a second run shows what was remembered. AdsController is
 * reached through a static Instance, so a first run is disposed before the second starts. ReadyRun
 * brings a run to the point where a card can be shown; the tests then step time around the card's
 * length and compare the save with the calls the panel received.
 */
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Tests.Game.Startup;
using Xunit;

namespace Siege.Tests.Game.Services;

public sealed class RewardedAdsTests : IDisposable
{
    private readonly BootWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Loads through a new SaveDataMain, so the figure is what was written and not a value held by
    /// the running game. No saved record counts as 0.
    /// </summary>
    private static int Coins(BootRun run) => new SaveDataMain(run.Save).LoadDataFromFile()?.Coins ?? 0;

    private static int Diamonds(BootRun run) => new SaveDataMain(run.Save).LoadDataFromFile()?.Diamonds ?? 0;

    /// <summary>A first run up to the menu with consent given and a sponsor card loaded.</summary>
    private BootRun ReadyRun()
    {
        // The order matters: the question appears only over the menu, and no card becomes ready
        // until it is allowed. The caller disposes the run.
        var run = _world.Run();
        run.BootToMenu();
        run.AnswerConsent(allow: true);
        run.StepUntil(() => AdsController.Instance.IsRewardedAdReady, 1f);
        return run;
    }

    [Fact]
    public void The_consent_dialog_waits_for_the_menu_is_asked_once_and_its_answer_is_remembered()
    {
        using (var first = _world.Run())
        {
            first.StepSeconds(1f);
            Assert.Null(first.Dialog);
            first.BootToMenu();
            first.Step(2);
            Assert.IsType<ConsentDialog>(first.Dialog);
            Assert.Equal(AdsState.ConsentPending, AdsController.Instance.State);
            // Leaving the question open is not consent: after three seconds there is still no
            // card.
            first.StepSeconds(3f);
            Assert.False(AdsController.Instance.IsRewardedAdReady);

            first.Click(((ConsentDialog)first.Dialog!).ButtonAllow);
            first.Step(3);
            Assert.Null(first.Dialog);
            Assert.Equal(AdsState.Started, AdsController.Instance.State);
            Assert.True(AdsController.Instance.IsRewardedAdReady);
        }
        using var second = _world.Run();
        second.BootToMenu();
        second.StepSeconds(1f);
        Assert.Null(second.Dialog);
        Assert.True(AdsController.Instance.IsRewardedAdReady);
    }

    [Fact]
    public void Declined_consent_leaves_the_service_unstarted_so_reward_buttons_pay_nothing_in_this_run_and_the_next()
    {
        using (var first = _world.Run())
        {
            first.BootToMenu();
            first.AnswerConsent(allow: false);
            first.Click(first.RewardCoins);
            first.StepSeconds(6f);
            // The second press comes six seconds later, to show that the first did not start the
            // service or load a card in the background.
            first.Click(first.RewardCoins);
            first.StepSeconds(6f);
            Assert.Null(first.Dialog);
            Assert.Equal(AdsState.NotStarted, AdsController.Instance.State);
            Assert.Empty(first.Panel.Calls);
            Assert.Equal(0, Coins(first));
        }
        using var second = _world.Run();
        second.BootToMenu();
        second.StepSeconds(1f);
        // No dialog here means the refusal was stored as an answer; had it merely been left unset,
        // the question would return.
        Assert.Null(second.Dialog);
        Assert.Equal(AdsState.NotStarted, AdsController.Instance.State);
    }

    [Theory]
    [InlineData(TypeRewards.Coins, 50, 0, "AnimationCoins")]
    [InlineData(TypeRewards.Diamonds, 0, 5, "AnimationDiamonds")]
    public void A_reward_is_paid_saved_and_shown_once_the_sponsor_card_has_run_to_the_end(TypeRewards type, int coins, int diamonds, string pop)
    {
        using var run = ReadyRun();
        run.Click(type == TypeRewards.Coins ? run.RewardCoins : run.RewardDiamonds);
        var card = Assert.IsType<SponsorCardDialog>(run.Dialog);
        var shownAt = run.Time;

        // Stops about 0.1 s before the card's end, where nothing may be paid yet. The 0.2 s step
        // below then crosses the end, which pins the payment to that moment.
        run.StepUntil(() => run.Time - shownAt >= SponsorCardDialog.Seconds - 0.1f);
        Assert.Empty(run.Panel.Calls);
        Assert.DoesNotContain(run.Heard, h => h.Index == 2);

        run.StepSeconds(0.2f);
        Assert.True(card.RewardEarned);
        // The exact list fixes both order and number: texts are refreshed first, then the matching
        // animation plays, each once.
        Assert.Equal(["UpdateTexts", pop], run.Panel.Calls);
        Assert.Equal(coins, Coins(run));
        Assert.Equal(diamonds, Diamonds(run));
        Assert.Single(run.Heard, h => h.Index == 2);

        run.Click(card.ButtonClose);
        run.StepSeconds(1f);
        Assert.Null(run.Dialog);
        // Still the same two calls, so closing a finished card does not pay a second time.
        Assert.Equal(2, run.Panel.Calls.Count);
    }

    [Fact]
    public void After_a_card_the_next_waits_out_the_cooldown_and_is_then_ready_without_a_press()
    {
        using var run = ReadyRun();
        run.Click(run.RewardCoins);
        var card = Assert.IsType<SponsorCardDialog>(run.Dialog);
        // Two seconds is short of the full length, so closing now forfeits the reward, yet the
        // cooldown begins all the same.
        run.StepSeconds(2f);
        run.Click(card.ButtonClose);
        run.StepSeconds(1f);
        Assert.Null(run.Dialog);
        Assert.False(card.RewardEarned);
        Assert.Equal(0, Coins(run));

        // During the wait a press shows nothing, pays nothing and does not shorten the wait.
        var cooldown = AdsController.Instance.CooldownSeconds;
        Assert.Equal(ServicesSettings.DefaultSponsorCardCooldownSeconds, cooldown);
        Assert.False(AdsController.Instance.IsRewardedAdReady);
        // Calls the controller directly, so the refusal is shown to come from it and not only from
        // the menu's button.
        AdsController.Instance.ShowReward(_ => { });
        run.StepSeconds(0.5f);
        Assert.Null(run.Dialog);
        // Nothing is pressed while time passes, so the next card has to become ready by itself.
        run.StepUntil(() => AdsController.Instance.IsRewardedAdReady, cooldown);
        Assert.True(run.Time >= cooldown, "the next card waited out the cooldown");

        run.Click(run.RewardCoins);
        Assert.IsType<SponsorCardDialog>(run.Dialog);
        // Runs just past the end. The closed card paid 0, so the 50 coins come from this one
        // alone.
        run.StepSeconds(SponsorCardDialog.Seconds + 0.1f);
        Assert.Equal(50, Coins(run));
    }
}
