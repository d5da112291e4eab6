/*
 * Watches one sponsor card to its end and follows the wait it starts, which holds back the coin
 * and diamond buttons alike although only the coins were claimed.
 */
using Siege.Engine;
using Siege.Game.Services;
using Xunit;

namespace Siege.Tests.Game.Menu;

/// <summary>The menu's reward buttons after a sponsor card: off, counting down to the next one, and ready again when the wait ends.</summary>
public sealed class SponsorCardWaitTests
{
    [Fact]
    public void After_a_card_both_reward_buttons_count_down_the_wait_and_come_back_with_a_card_ready()
    {
        using var world = new MenuWorld(shippedMenu: true);
        var view = world.View;
        world.StepUntil(() => AdsController.Instance.IsRewardedAdReady, 3f);
        var coins = view.RewardCoins.SceneObject.GetComponent<Button>()!;
        var diamonds = view.RewardDiamonds.SceneObject.GetComponent<Button>()!;
        world.Click(coins);
        world.StepSeconds(SponsorCardDialog.Seconds + 0.2f);
        world.Click(((SponsorCardDialog)ServicesHost.Instance.OpenDialog!).ButtonClose);
        world.Step(5);
        Assert.Equal(50, world.Main.Coins);

        // Labels from 4:50 to 4:59 are accepted, because a few steps of the wait have already
        // passed when they are read.
        foreach (var reward in new[] { view.RewardCoins, view.RewardDiamonds })
        {
            Assert.False(reward.SceneObject.GetComponent<Button>()!.Interactable);
            Assert.Matches(@"^4:5\d$", reward.Label!.Value);
        }
        world.Click(diamonds);
        Assert.Null(ServicesHost.Instance.OpenDialog);
        Assert.Equal(0, world.Main.Diamonds);

        // Steps until the coin button comes back, at most one second past the cooldown; the two
        // extra steps let the label and the diamond button follow.
        world.StepUntil(() => coins.Interactable, ServicesSettings.DefaultSponsorCardCooldownSeconds + 1f);
        world.Step(2);
        Assert.True(AdsController.Instance.IsRewardedAdReady, "the card is ready when the wait ends, without a press");
        Assert.Equal("+5", view.RewardDiamonds.Label!.Value);
        Assert.True(diamonds.Interactable);
        world.Click(diamonds);
        Assert.IsType<SponsorCardDialog>(ServicesHost.Instance.OpenDialog);
    }
}
