using System.Numerics;
using System.Text.Json.Serialization;
using Siege.Engine;

namespace Siege.Game.CoinShop;

/// <summary>One package of the coin shop as authored: its pictures, the coins it gives and the diamonds it costs, with their labels.</summary>
public sealed class ButtonBuyCoins
{
    [JsonInclude, JsonRequired, JsonPropertyName("spriteBackground")]
    private Sprite _spriteBackground = null!;

    [JsonInclude, JsonRequired, JsonPropertyName("spriteArticle")]
    private Sprite _spriteArticle = null!;

    [JsonInclude, JsonRequired, JsonPropertyName("amountReward")]
    private AmountReward _amountReward = AmountReward.X100;

    [JsonInclude, JsonRequired, JsonPropertyName("textAmountCoins")]
    private string _textAmountCoins = "";

    [JsonInclude, JsonRequired, JsonPropertyName("priceCoinsDiamonds")]
    private PriceCoinsDiamonds _priceCoinsDiamonds = PriceCoinsDiamonds.X50;

    [JsonInclude, JsonRequired, JsonPropertyName("textPriceCoinsDiamonds")]
    private string _textPriceCoinsDiamonds = "";

    [JsonInclude, JsonPropertyName("scaleImageArticle")]
    private float _scaleImageArticle = 1f;

    public Sprite SpriteBackground => _spriteBackground;
    public Sprite SpriteArticle => _spriteArticle;
    public AmountReward AmountReward => _amountReward;
    public PriceCoinsDiamonds PriceCoinsDiamonds => _priceCoinsDiamonds;
    public string TextAmountCoins => _textAmountCoins;
    public string TextPriceCoinsDiamonds => _textPriceCoinsDiamonds;

    /// <summary>Scale of the package's picture, the same on both axes.</summary>
    public Vector2 ScaleImageArticle => new(_scaleImageArticle);

    internal float Scale => _scaleImageArticle;
}
