namespace Siege.Game.BattlePass;

/// <summary>Reward amounts of the battle pass; the value is the amount. Declared in increasing order.</summary>
public enum AmountPassBattle
{
    x1 = 1,
    x2 = 2,
    x3 = 3,
    x5 = 5,
    x10 = 10,
    x15 = 15,
    x20 = 20,
    x25 = 25,
    x30 = 30,
    x50 = 50,
    x70 = 70,
    x75 = 75,
    x100 = 100,
    x125 = 125,
    x150 = 150,
    x200 = 200,
    x250 = 250,
}
