/*
 * Plays a sponsor card in the shipped menu while a shop-like screen is open, and checks that the
 * offer there becomes pressable. The balance is set just short of the price through the records,
 * the screen is opened by its button, and the reward button starts the card.
 */
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Services;
using Xunit;

namespace Siege.Tests.Game.Menu;

/// <summary>An open screen follows the balance: a sponsor card's payout makes what it now affords pressable at once.</summary>
public sealed class BalanceRefreshTests
{
    public enum Screen { Skins, Pass, Shop }

    [Theory]
    [InlineData(Screen.Skins, 250, 0)]
    [InlineData(Screen.Pass, 0, 295)]
    [InlineData(Screen.Shop, 0, 45)]
    public void A_payout_with_the_screen_open_makes_the_offer_it_affords_pressable(Screen screen, int coins, int diamonds)
    {
        using var world = new MenuWorld(shippedMenu: true, records: (main, _) => (main.Coins, main.Diamonds) = (coins, diamonds));
        var view = world.View;
        // The card can only be offered once a rewarded ad is ready, so the test waits up to 3
        // seconds for it.
        world.StepUntil(() => AdsController.Instance.IsRewardedAdReady, 3f);
        world.Click(screen switch
        {
            Screen.Skins => view.Skins.ButtonOpen,
            Screen.Pass => view.PassBattle.Entry.ButtonPassBattle,
            _ => view.Shop.ButtonOpen,
        });
        // The offer is a function, so each check looks the button up afresh, even if the screen
        // has rebuilt its buttons.
        Func<Button> offer = screen switch
        {
            Screen.Skins => () => view.Skins.ButtonsSkinsHondas.Buttons[2]._buttonBuySkin,
            Screen.Pass => () => view.PassBattle.Screen.ButtonBuyPassBattle,
            _ => () => view.Shop.MenuUIShop.Buttons[0].Button,
        };
        Assert.False(offer().Interactable);

        // The skin is paid for in coins and the other two offers in diamonds, so the reward button
        // has to match.
        world.Click((screen == Screen.Skins ? view.RewardCoins : view.RewardDiamonds).SceneObject.GetComponent<Button>()!);
        Assert.IsType<SponsorCardDialog>(ServicesHost.Instance.OpenDialog);
        // Runs the card for its full length plus 0.2 seconds, and the screen is neither closed nor
        // reopened before the check.
        world.StepSeconds(SponsorCardDialog.Seconds + 0.2f);
        Assert.True(offer().Interactable, "the offer the payout affords can be pressed");
    }
}
