namespace Siege.Game.Services;

/// <summary>What a reward button pays: 50 coins or 5 diamonds.</summary>
public enum TypeRewards
{
    Coins = 0,
    Diamonds = 1,
}
