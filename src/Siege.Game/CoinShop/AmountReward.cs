namespace Siege.Game.CoinShop;

/// <summary>Coins a package of the coin shop gives; the value is the amount.</summary>
public enum AmountReward
{
    X100 = 100,
    X250 = 250,
    X500 = 500,
    X750 = 750,
    X1700 = 1700,
    X4200 = 4200,
}
