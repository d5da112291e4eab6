namespace Siege.Game.BattlePass;

/// <summary>State of one reward button of the pass.</summary>
public enum BattlePassButtonState
{
    /// <summary>Already claimed.</summary>
    Claim = 0,

    /// <summary>Unlocked and waiting to be claimed.</summary>
    Unclaim = 1,

    /// <summary>Not unlocked yet.</summary>
    Block = 2,
}
