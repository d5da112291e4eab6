namespace Siege.Game.BattlePass;

/// <summary>What the rewards need of the currency panel: redraw the amounts and pop an icon.</summary>
public interface ICoinsDiamondsPanel
{
    /// <summary>Both labels show the main record's current coins and diamonds.</summary>
    void UpdateTexts();

    /// <summary>Restarts the coin icon's pop.</summary>
    void AnimationCoins();

    /// <summary>Restarts the diamond icon's pop.</summary>
    void AnimationDiamonds();
}
