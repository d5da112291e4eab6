namespace Siege.Game.BattlePass;

/// <summary>What the pass rules ask of the menu around them (the pass entry and its screen) after a change.</summary>
public interface IPassBattleFeedback
{
    /// <summary>Plays UI sound <paramref name="group"/>:<paramref name="index"/> of the sound table.</summary>
    void PlayUISound(int group, int index);

    /// <summary>Redraws the buy-premium button for the premium flag and the diamonds owned.</summary>
    void CheckButtonBuyBattlePass(bool isBuyPassBattle, int diamonds);

    /// <summary>Shows or hides the buy-premium button.</summary>
    void SetActiveButtonBuyPassBattle(bool enable);

    /// <summary>Shows the alert badge with <paramref name="count"/> waiting rewards and plays its pulse; 0 hides it and pauses the pulse.</summary>
    void ShowAlertClaimed(int count);
}
