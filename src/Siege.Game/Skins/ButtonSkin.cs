using System.Globalization;
using Siege.Engine;

namespace Siege.Game.Skins;

/// <summary>One skin button: the skin's picture on a state background, a tick when in use, a lock and a buy button with the price when not owned, badged when the coins do not reach it.</summary>
public sealed class ButtonSkin : Component
{
    private const float LockedAlpha = 0.7f;

    internal Button _buttonSkin = null!;
    internal Button _buttonBuySkin = null!;
    internal Image _imageSkin = null!;
    internal SceneObject _checkCurrentSkin = null!;
    internal SceneObject _block = null!;
    internal Text _priceText = null!;
    internal SceneObject _markNotEnough = null!;
    internal DataSkinsSo _dataSkinsSo = null!;

    /// <summary>The badge on the buy button that marks a price the coins do not reach.</summary>
    public SceneObject MarkNotEnough => _markNotEnough;

    /// <summary>The select button calls <paramref name="eventButtonSkins"/>, the buy button <paramref name="eventButtonBuySkins"/>, both with <paramref name="index"/>.</summary>
    public void RegisterCallBacks(Action<int> eventButtonSkins, Action<int> eventButtonBuySkins, int index)
    {
        ArgumentNullException.ThrowIfNull(eventButtonSkins);
        ArgumentNullException.ThrowIfNull(eventButtonBuySkins);
        _buttonSkin.OnClick.AddListener(() => eventButtonSkins(index));
        _buttonBuySkin.OnClick.AddListener(() => eventButtonBuySkins(index));
    }

    /// <summary>Shows skin <paramref name="indexCurrent"/> as owned (<paramref name="enable"/>) or locked, against the selected key and the coins owned.</summary>
    public void SetValues(bool enable, int indexCurrent, string selectSkin, int coins)
    {
        var skin = _dataSkinsSo.GetDataSkins[indexCurrent];
        var background = (Image)_buttonSkin.TargetGraphic!;
        _imageSkin.Sprite = skin.Skin;
        _buttonBuySkin.SceneObject.SetActive(!enable);
        _block.SetActive(!enable);
        if (enable)
        {
            var selected = string.Equals(selectSkin, skin.Key, StringComparison.Ordinal);
            _checkCurrentSkin.SetActive(selected);
            _buttonSkin.Interactable = !selected;
            background.Color = Color.White;
            background.Sprite = selected ? _dataSkinsSo.SpriteButtonSelect : _dataSkinsSo.SpriteButtonDefault;
            return;
        }
        _priceText.Value = skin.PriceSkin.ToString(CultureInfo.InvariantCulture);
        _checkCurrentSkin.SetActive(false);
        _buttonSkin.Interactable = false;
        background.Color = Color.White.WithAlpha(LockedAlpha);
        background.Sprite = _dataSkinsSo.SpriteButtonLock;
        var affordable = coins >= skin.PriceSkin;
        ((Image)_buttonBuySkin.TargetGraphic!).Sprite = affordable ? _dataSkinsSo.SpriteBackgroundPriceEnable : _dataSkinsSo.SpriteBackgroundPriceDisable;
        _buttonBuySkin.Interactable = affordable;
        _markNotEnough.SetActive(!affordable);
    }
}
