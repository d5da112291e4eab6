using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Game.BattlePass;

/// <summary>
/// The pass's actions on the saved records: paying rewards, claiming steps, buying the premium track and counting
/// the rewards that wait. Each action saves what it changed and then tells the currency panel and the menu.
/// </summary>
public sealed class PassBattleRewards
{
    private const int UISoundGroup = 0;
    private const int UISoundPremiumBought = 4;
    private const int UISoundRewardClaimed = 10;

    private readonly PassBattleSo _passBattleSo;
    private readonly ICoinsDiamondsPanel _menuUICoinsDiamonds;
    private readonly IPassBattleFeedback _feedback;
    private readonly Action<int>[] _eventsRewards;

    public PassBattleRewards(PassBattleSo passBattleSo, ICoinsDiamondsPanel menuUICoinsDiamonds, IPassBattleFeedback feedback)
    {
        _passBattleSo = passBattleSo ?? throw new ArgumentNullException(nameof(passBattleSo));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
        _feedback = feedback ?? throw new ArgumentNullException(nameof(feedback));
        _eventsRewards = [RewardCoins, RewardDiamonds, RewardsPower1, RewardsPower2, RewardsPower3];
    }

    /// <summary>The reward actions by reward kind: coins, diamonds, power 1, power 2, power 3; each takes the amount.</summary>
    public IReadOnlyList<Action<int>> EventsRewards => _eventsRewards;

    private static DataSaver<DataSaveMain> Main => DataSaver<DataSaveMain>.Instance;
    private static DataSaver<DataSaveGame> Game => DataSaver<DataSaveGame>.Instance;

    public void RewardCoins(int amount)
    {
        Main.Data.AddCoins(amount);
        _menuUICoinsDiamonds.UpdateTexts();
        _menuUICoinsDiamonds.AnimationCoins();
        SaveBoth();
        _feedback.PlayUISound(UISoundGroup, UISoundRewardClaimed);
        _feedback.CheckButtonBuyBattlePass(Main.Data.PassBattle, Main.Data.Diamonds);
    }

    public void RewardDiamonds(int amount)
    {
        Main.Data.AddDiamonds(amount);
        _menuUICoinsDiamonds.UpdateTexts();
        _menuUICoinsDiamonds.AnimationDiamonds();
        SaveBoth();
        _feedback.PlayUISound(UISoundGroup, UISoundRewardClaimed);
        _feedback.CheckButtonBuyBattlePass(Main.Data.PassBattle, Main.Data.Diamonds);
    }

    public void RewardsPower1(int amount) => RewardsPowers(amount, 0);
    public void RewardsPower2(int amount) => RewardsPowers(amount, 1);
    public void RewardsPower3(int amount) => RewardsPowers(amount, 2);

    /// <summary>Adds <paramref name="amount"/> charges to power <paramref name="index"/> (0-based).</summary>
    public void RewardsPowers(int amount, int index)
    {
        var powers = Game.Data.AmountPowers;
        powers[index] = SaturatingMath.Add(powers[index], amount);
        SaveBoth();
        _feedback.PlayUISound(UISoundGroup, UISoundRewardClaimed);
    }

    /// <summary>Claims free step <paramref name="step"/> and pays it; false (and nothing changes) when it is not claimable.</summary>
    public bool ClaimFree(int step)
    {
        if (!PassBattleRules.IsClaimableFree(Game.Data, step)) return false;
        Game.Data.ProductBattlePass.ProductsClaimedFree[step] = true;
        Pay(_passBattleSo.ListPassBattleFree[step]);
        return true;
    }

    /// <summary>Claims premium step <paramref name="step"/> and pays it; false (and nothing changes) when it is not claimable.</summary>
    public bool ClaimPaid(int step)
    {
        if (!PassBattleRules.IsClaimablePaid(Game.Data, Main.Data.PassBattle, step)) return false;
        Game.Data.ProductBattlePass.ProductsClaimedPaid[step] = true;
        Pay(_passBattleSo.ListPassBattlePaid[step]);
        return true;
    }

    /// <summary>
    /// The player confirmed buying the premium track: with 300 diamonds or more and the track not yet bought, pays
    /// for it, saves the main record and updates the menu. Returns whether the track was bought.
    /// </summary>
    public bool PanelConfirmAccept()
    {
        var main = Main.Data;
        if (main.Diamonds < PassBattleRules.PricePassBattle || main.PassBattle) return false;
        main.Diamonds -= PassBattleRules.PricePassBattle;
        main.PassBattle = true;
        Main.SaveData();
        _menuUICoinsDiamonds.UpdateTexts();
        _menuUICoinsDiamonds.AnimationDiamonds();
        _feedback.PlayUISound(UISoundGroup, UISoundPremiumBought);
        AlertClaimed();
        _feedback.SetActiveButtonBuyPassBattle(false);
        return true;
    }

    /// <summary>Counts the rewards waiting to be claimed and shows the count on the alert badge.</summary>
    public int AlertClaimed()
    {
        var count = PassBattleRules.CountWaiting(Game.Data, Main.Data.PassBattle);
        _feedback.ShowAlertClaimed(count);
        return count;
    }

    private void Pay(ListPassBattle step) => _eventsRewards[step.TypeReward]((int)step.AmountPassBattle);

    private static void SaveBoth()
    {
        using var batch = SaveBatch.Begin();
        Main.SaveData();
        Game.SaveData();
    }
}
