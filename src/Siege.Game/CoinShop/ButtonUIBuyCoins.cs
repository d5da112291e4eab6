using System.Numerics;
using Siege.Engine;

namespace Siege.Game.CoinShop;

/// <summary>One package button of the coin shop: background, coin picture, amount, and the price on a background that shows whether it is affordable, badged when it is not.</summary>
public sealed class ButtonUIBuyCoins : Component
{
    internal Button _button = null!;
    internal Image _imageBackground = null!;
    internal Image _imageArticle = null!;
    internal Image _imageBackgroundPrice = null!;
    internal Text _textAmount = null!;
    internal Text _textPrice = null!;
    internal SceneObject _markNotEnough = null!;

    public Button Button => _button;

    /// <summary>The badge that marks the package as out of reach.</summary>
    public SceneObject MarkNotEnough => _markNotEnough;

    public void Init(Sprite spriteBackground, Sprite spriteArticle, string textAmount, string textPrice, Vector2 scaleImageArticle, int index, Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _imageBackground.Sprite = spriteBackground;
        _imageArticle.Sprite = spriteArticle;
        _imageArticle.Transform.LocalScale = new Vector3(scaleImageArticle, 0f);
        _textAmount.Value = textAmount;
        _textPrice.Value = textPrice;
        _button.OnClick.AddListener(() => callback(index));
    }

    public void CheckAmountDiamondsCoins(bool enabled, Sprite spriteEnable, Sprite spriteDisable)
    {
        _button.Interactable = enabled;
        _imageBackgroundPrice.Sprite = enabled ? spriteEnable : spriteDisable;
        _markNotEnough.SetActive(!enabled);
    }
}
