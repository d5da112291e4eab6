using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Levels;
using Siege.Game.Menu;

namespace Siege.Game.Powers;

/// <summary>
/// Opens and closes the in-level powers shop, which it creates from its template when it is made. While the shop is
/// open the game is paused (and, when so authored, time stands still) and the HUD panels are hidden; closing runs the
/// registered actions, through which the powers bar refreshes its buttons.
/// </summary>
public sealed class MenuUIPowers
{
    private const int UISoundGroup = 0;
    private const int UISoundOpen = 0;
    private const int UISoundClose = 1;

    private readonly SceneObject _panelShop;
    private readonly SceneObject[] _panels;
    private readonly Button _buttonShopPowers;
    private readonly MenuUICoinsDiamonds _menuUICoinsDiamonds;
    private readonly bool _enableCurrentTimeScale;
    private readonly MenuUIShopPowers _menuUIShopPowers;
    private Action? _actionButtonExit;
    private float _timeScaleCurrent = 1f;

    /// <param name="templateMenuUIShopPower">Builds the shop under the given parent; run once, here.</param>
    public MenuUIPowers(SceneObject panelShop, SceneObject[] panels, Func<RectTransform, MenuUIShopPowers> templateMenuUIShopPower,
        Button buttonShopPowers, MenuUICoinsDiamonds menuUICoinsDiamonds, bool enableCurrentTimeScale = true)
    {
        _panelShop = panelShop ?? throw new ArgumentNullException(nameof(panelShop));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        ArgumentNullException.ThrowIfNull(templateMenuUIShopPower);
        _buttonShopPowers = buttonShopPowers ?? throw new ArgumentNullException(nameof(buttonShopPowers));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
        _enableCurrentTimeScale = enableCurrentTimeScale;

        var parent = _panelShop.GetComponent<RectTransform>() ?? throw new ArgumentException("The shop's container is a UI rectangle.", nameof(panelShop));
        _menuUIShopPowers = templateMenuUIShopPower(parent);
        _menuUIShopPowers.Init(Bought, CloseShop);
        _menuUIShopPowers.RectTransform.Transform.SetAsFirstSibling();
        _buttonShopPowers.OnClick.AddListener(OpenShop);
    }

    public MenuUIShopPowers MenuUIShopPowers => _menuUIShopPowers;

    public Button ButtonShopPowers => _buttonShopPowers;

    /// <summary>The currency panel the shop shows and updates.</summary>
    public MenuUICoinsDiamonds CoinsDiamonds => _menuUICoinsDiamonds;

    public bool IsOpen => _panelShop.ActiveSelf;

    /// <summary>Adds an action run every time the shop closes.</summary>
    public void RegisterButtonExit(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _actionButtonExit += action;
    }

    public void OpenShop()
    {
        if (_enableCurrentTimeScale)
        {
            _timeScaleCurrent = Time.TimeScale;
            Time.TimeScale = 0f;
        }
        _menuUICoinsDiamonds.UpdateTextCoins();
        _menuUICoinsDiamonds.AnimationPanelPlayForward();
        _menuUIShopPowers.UpdateShop();
        GameState.State = StateMode.InPause;
        _panelShop.SetActive(true);
        foreach (var panel in _panels) panel.SetActive(false);
        AudioManager.Instance.AudiosUI(UISoundGroup, UISoundOpen);
    }

    public void CloseShop()
    {
        if (_enableCurrentTimeScale) Time.TimeScale = _timeScaleCurrent;
        GameState.State = StateMode.InGame;
        _panelShop.SetActive(false);
        _menuUICoinsDiamonds.AnimationPanelPlayBackwards();
        foreach (var panel in _panels) panel.SetActive(true);
        _actionButtonExit?.Invoke();
        AudioManager.Instance.AudiosUI(UISoundGroup, UISoundClose);
    }

    private void Bought()
    {
        _menuUICoinsDiamonds.UpdateTextCoins();
        _menuUICoinsDiamonds.AnimationCoins();
    }
}
