using System.Text.Json.Serialization;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.CoinShop;

/// <summary>
/// The coin shop as authored: the packages in display order and the price backgrounds of an affordable and an
/// unaffordable package. Read from <see cref="ContentPaths.ShopCoins"/>; the screen and button templates are
/// handed over by the menu, and the buttons it made are forgotten when the menu goes.
/// </summary>
public sealed class MenuUIShopButtonsSo
{
    [JsonInclude, JsonRequired, JsonPropertyName("buttonBuyCoins")]
    private ButtonBuyCoins[] _buttonBuyCoins = [];

    [JsonInclude, JsonRequired, JsonPropertyName("spriteBackgroundPriceEnable")]
    private Sprite _spriteBackgroundPriceEnable = null!;

    [JsonInclude, JsonRequired, JsonPropertyName("spriteBackgroundPriceDisable")]
    private Sprite _spriteBackgroundPriceDisable = null!;

    private ButtonUIBuyCoins[] _buttonUIBuyCoins = [];

    public IReadOnlyList<ButtonBuyCoins> ButtonBuyCoins => _buttonBuyCoins;

    /// <summary>The package buttons made for the menu now open (empty when none is).</summary>
    public IReadOnlyList<ButtonUIBuyCoins> ButtonsUIBuyCoins => _buttonUIBuyCoins;

    /// <summary>Builds the shop screen with <paramref name="templateShop"/> under <paramref name="parent"/>.</summary>
    public MenuUIShop InitMenuUIShop(Template templateShop, Transform parent) => templateShop.Instantiate<MenuUIShop>(parent);

    /// <summary>One button per package, in order, under <paramref name="parent"/>; a click calls <paramref name="callback"/> with the package's index.</summary>
    public void InitButtonsBuyCoins(Template templateButtonBuyCoins, Transform parent, Action<int> callback)
    {
        _buttonUIBuyCoins = new ButtonUIBuyCoins[_buttonBuyCoins.Length];
        for (var i = 0; i < _buttonBuyCoins.Length; i++)
        {
            var package = _buttonBuyCoins[i];
            _buttonUIBuyCoins[i] = templateButtonBuyCoins.Instantiate<ButtonUIBuyCoins>(parent);
            _buttonUIBuyCoins[i].Init(package.SpriteBackground, package.SpriteArticle, package.TextAmountCoins, package.TextPriceCoinsDiamonds,
                package.ScaleImageArticle, i, callback);
        }
    }

    /// <summary>Every package the diamonds cover is clickable on the affordable background; the others are greyed.</summary>
    public void CheckButtonsCoinsDiamonds(int diamonds)
    {
        for (var i = 0; i < _buttonUIBuyCoins.Length; i++)
            _buttonUIBuyCoins[i].CheckAmountDiamondsCoins(diamonds >= (int)_buttonBuyCoins[i].PriceCoinsDiamonds, _spriteBackgroundPriceEnable, _spriteBackgroundPriceDisable);
    }

    public void Clear() => _buttonUIBuyCoins = [];
}
