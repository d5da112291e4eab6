using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Utilities;

namespace Siege.Game.CoinShop;

/// <summary>
/// The coin shop's entry in the main menu: builds the shop once, hidden, and opens it from the menu's shop button or
/// from the currency panel's coin buy button, hiding whatever other menu screen is open.
/// </summary>
public sealed class MenuUIShopListener : Behaviour
{
    private readonly SceneObject _menuMain;
    private readonly SceneObject[] _panels;
    private readonly Transform _parent;
    private readonly Button _buttonShop;
    private readonly MenuUICoinsDiamonds _menuUICoinsDiamonds;
    private readonly MenuUIShopButtonsSo _menuUIShopButtonsSo;
    private readonly Template _templateShop;
    private readonly RectTransform _dialogs;
    private MenuUIShop _menuUIShop = null!;

    /// <param name="panels">The other menu screens that may be open when the shop is asked for from the currency panel.</param>
    /// <param name="dialogs">The menu's top layer, where the exchange confirmation goes.</param>
    public MenuUIShopListener(SceneObject menuMain, SceneObject[] panels, Transform parent, Button buttonShop, MenuUICoinsDiamonds menuUICoinsDiamonds,
        MenuUIShopButtonsSo menuUIShopButtonsSo, Template templateShop, RectTransform dialogs)
    {
        _dialogs = dialogs ?? throw new ArgumentNullException(nameof(dialogs));
        _menuMain = menuMain ?? throw new ArgumentNullException(nameof(menuMain));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _parent = parent ?? throw new ArgumentNullException(nameof(parent));
        _buttonShop = buttonShop ?? throw new ArgumentNullException(nameof(buttonShop));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
        _menuUIShopButtonsSo = menuUIShopButtonsSo ?? throw new ArgumentNullException(nameof(menuUIShopButtonsSo));
        _templateShop = templateShop ?? throw new ArgumentNullException(nameof(templateShop));
    }

    public MenuUIShop MenuUIShop => _menuUIShop;

    /// <summary>The main menu's shop entry.</summary>
    public Button ButtonOpen => _buttonShop;

    protected override void Awake()
    {
        _menuUIShop = _menuUIShopButtonsSo.InitMenuUIShop(_templateShop, _parent);
        _menuUIShop.Init(_menuMain, EventConfirmCoinsDiamonds);
        MenuConfirmPanelBuilder.MoveTo(_menuUIShop.PanelConfirm, _dialogs);
        _menuUIShop.SceneObject.SetActive(false);
        _buttonShop.OnClick.AddListener(ButtonShop);
        _menuUICoinsDiamonds.Init();
        _menuUICoinsDiamonds.RegisterCallBacks(ButtonBuyCoins);
    }

    protected override void Start() => _menuUICoinsDiamonds.AnimationPanelPlayForward();

    public void ButtonShop()
    {
        _menuMain.SetActive(false);
        _menuUIShop.CheckButtonsCoins();
        _menuUIShop.SceneObject.SetActive(true);
        ListUtils.SetActiveForAll(_panels, false);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>The balance changed: an open shop redraws which packages it affords.</summary>
    public void Refresh()
    {
        if (_menuUIShop.SceneObject.ActiveSelf) _menuUIShop.CheckButtonsCoins();
    }

    /// <summary>The currency panel's coin buy button: opens the shop unless its confirmation is open.</summary>
    public void ButtonBuyCoins()
    {
        if (_menuUIShop.IsActivePanelConfirm) return;
        ButtonShop();
    }

    public void EventConfirmCoinsDiamonds()
    {
        _menuUICoinsDiamonds.UpdateTexts();
        _menuUICoinsDiamonds.AnimationCoins();
        _menuUICoinsDiamonds.AnimationDiamonds();
    }
}
