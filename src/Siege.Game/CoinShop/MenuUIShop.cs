using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Saves;

namespace Siege.Game.CoinShop;

/// <summary>
/// The coin exchange shop: packages of coins priced in diamonds, the unaffordable ones greyed, and a confirmation
/// that repeats the package. A confirmed exchange is saved at once.
/// </summary>
public sealed class MenuUIShop : Behaviour
{
    private const int UISoundExchanged = 3;

    internal Button _buttonBack = null!;
    internal Transform _parentButtonsBuyCoins = null!;
    internal MenuUIShopButtonsSo _menuUIShopButtonsSo = null!;
    internal Template _templateButtonBuyCoins = null!;
    internal MenuConfirmPanel _panelConfirm = null!;
    private SceneObject? _menuMain;
    private Action? _eventConfirm;
    private int _currentAmountReward;
    private int _currentPriceCoinsDiamonds;

    /// <summary>The confirmation is open (and not closing).</summary>
    public bool IsActivePanelConfirm => _panelConfirm.IsOpen;

    public MenuConfirmPanel PanelConfirm => _panelConfirm;

    public Button BackButton => _buttonBack;

    public IReadOnlyList<ButtonUIBuyCoins> Buttons => _menuUIShopButtonsSo.ButtonsUIBuyCoins;

    private static DataSaver<DataSaveMain> Main => DataSaver<DataSaveMain>.Instance;

    /// <param name="menuMain">Shown again when the shop is left.</param>
    /// <param name="eventConfirm">Called after an exchange, before it is saved, to redraw the currency.</param>
    public void Init(SceneObject menuMain, Action eventConfirm)
    {
        _menuMain = menuMain ?? throw new ArgumentNullException(nameof(menuMain));
        _eventConfirm = eventConfirm ?? throw new ArgumentNullException(nameof(eventConfirm));
        Transform.SetAsFirstSibling();
        _menuUIShopButtonsSo.InitButtonsBuyCoins(_templateButtonBuyCoins, _parentButtonsBuyCoins, EventButtonCoins);
        CheckButtonsCoins();
        _buttonBack.OnClick.AddListener(ButtonBack);
        _panelConfirm.Enable(false);
        _panelConfirm.ButtonCancel.OnClick.AddListener(EventPanelCancel);
        _panelConfirm.ButtonConfirm.OnClick.AddListener(EventPanelConfirm);
    }

    public void CheckButtonsCoins() => _menuUIShopButtonsSo.CheckButtonsCoinsDiamonds(Main.Data.Diamonds);

    public void EventButtonCoins(int index)
    {
        var package = _menuUIShopButtonsSo.ButtonBuyCoins[index];
        _currentPriceCoinsDiamonds = (int)package.PriceCoinsDiamonds;
        _currentAmountReward = (int)package.AmountReward;
        if (Main.Data.Diamonds < _currentPriceCoinsDiamonds) return;
        _panelConfirm.Picture.Sprite = package.SpriteArticle;
        _panelConfirm.TextAmount.Value = package.TextAmountCoins;
        _panelConfirm.TextPrice.Value = package.TextPriceCoinsDiamonds;
        _panelConfirm.Enable(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>Exchanges the package being confirmed; a confirm that comes while the panel is already closing is the same press again and changes nothing.</summary>
    public void EventPanelConfirm()
    {
        if (!_panelConfirm.IsOpen) return;
        var main = Main.Data;
        if (main.Diamonds < _currentPriceCoinsDiamonds) return;
        main.AddCoins(_currentAmountReward);
        main.Diamonds -= _currentPriceCoinsDiamonds;
        _eventConfirm?.Invoke();
        Main.SaveData();
        CheckButtonsCoins();
        _panelConfirm.Enable(false);
        MenuSounds.PlayUI(UISoundExchanged);
    }

    public void EventPanelCancel()
    {
        if (!_panelConfirm.IsOpen) return;
        _panelConfirm.Enable(false);
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    public void ButtonBack()
    {
        _menuMain?.SetActive(true);
        SceneObject.SetActive(false);
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    protected override void OnDestroy() => _menuUIShopButtonsSo.Clear();
}
