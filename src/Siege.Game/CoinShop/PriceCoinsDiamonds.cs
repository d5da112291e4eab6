namespace Siege.Game.CoinShop;

/// <summary>Diamonds a package of the coin shop costs; the value is the price.</summary>
public enum PriceCoinsDiamonds
{
    X50 = 50,
    X100 = 100,
    X150 = 150,
    X250 = 250,
    X500 = 500,
    X1200 = 1200,
}
