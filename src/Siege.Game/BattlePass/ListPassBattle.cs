namespace Siege.Game.BattlePass;

/// <summary>One reward step of a pass track: which kind of reward and how much.</summary>
public sealed class ListPassBattle
{
    private int _typeReward;
    private AmountPassBattle _amountPassBattle = AmountPassBattle.x1;

    public ListPassBattle() { }

    public ListPassBattle(int typeReward, AmountPassBattle amountPassBattle)
    {
        _typeReward = typeReward;
        _amountPassBattle = amountPassBattle;
    }

    /// <summary>Index into the pass's reward kinds: 0 coins, 1 diamonds, 2..4 powers 1..3.</summary>
    public int TypeReward { get => _typeReward; set => _typeReward = value; }

    public AmountPassBattle AmountPassBattle { get => _amountPassBattle; set => _amountPassBattle = value; }
}
