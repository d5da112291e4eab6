/*
 * Switches between the main menu panel and the skins panel and keeps the skin buttons current
 * while the latter is open. Awake prepares the skin pages and hides the panel; from then on
 * ButtonSkins and ButtonBack swap the two panels. Balance changes are ignored while the screen is
 * hidden, because opening it repaints the buttons anyway.
 */
using Siege.Engine;
using Siege.Game.Menu;

namespace Siege.Game.Skins;

/// <summary>The skins screen of the main menu: opened by its menu button, closed by its back button, which tells the play button to show the skin in use.</summary>
public sealed class MenuUISkins : Behaviour
{
    private readonly SceneObject _panelSkins;
    private readonly SceneObject _panelMenuMain;
    private readonly Button _buttonSkins;
    private readonly Button _buttonBack;
    private readonly ButtonsSkinsHondas _buttonsSkinsHondas;
    private Action? _action;

    public MenuUISkins(SceneObject panelSkins, SceneObject panelMenuMain, Button buttonSkins, Button buttonBack, ButtonsSkinsHondas buttonsSkinsHondas)
    {
        _panelSkins = panelSkins ?? throw new ArgumentNullException(nameof(panelSkins));
        _panelMenuMain = panelMenuMain ?? throw new ArgumentNullException(nameof(panelMenuMain));
        _buttonSkins = buttonSkins ?? throw new ArgumentNullException(nameof(buttonSkins));
        _buttonBack = buttonBack ?? throw new ArgumentNullException(nameof(buttonBack));
        _buttonsSkinsHondas = buttonsSkinsHondas ?? throw new ArgumentNullException(nameof(buttonsSkinsHondas));
    }

    /// <summary>Raised when the screen closes.</summary>
    public event Action? Action
    {
        add => _action += value;
        remove => _action -= value;
    }

    public ButtonsSkinsHondas ButtonsSkinsHondas => _buttonsSkinsHondas;

    public Button ButtonOpen => _buttonSkins;

    public Button ButtonBackMenu => _buttonBack;

    public SceneObject PanelSkins => _panelSkins;

    protected override void Awake()
    {
        // Init sets the page count, so it must come before the label update below, which would
        // otherwise read "1/0".
        _buttonsSkinsHondas.Init();
        _buttonSkins.OnClick.AddListener(ButtonSkins);
        _buttonBack.OnClick.AddListener(ButtonBack);
        _buttonsSkinsHondas.UpdateTextPageSkins();
        _panelSkins.SetActive(false);
    }

    /// <summary>
    /// Repaints before showing, as coins or selection may have changed while the screen was hidden.
    /// The page last viewed is kept.
    /// </summary>
    public void ButtonSkins()
    {
        _buttonsSkinsHondas.UpdateButtonsSkins();
        // Opening and leaving both close the confirmation, so a purchase left unanswered does not
        // carry over to the next visit.
        _buttonsSkinsHondas.PanelConfirm.Enable(false);
        _panelMenuMain.SetActive(false);
        _panelSkins.SetActive(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>The balance changed: an open screen redraws what it affords.</summary>
    public void Refresh()
    {
        if (_panelSkins.ActiveSelf) _buttonsSkinsHondas.UpdateButtonsSkins();
    }

    /// <summary>
    /// Subscribers run first, while the skins panel is still active. The selection was stored when
    /// the skin was pressed, so they can already read it.
    /// </summary>
    public void ButtonBack()
    {
        _action?.Invoke();
        _buttonsSkinsHondas.PanelConfirm.Enable(false);
        _panelSkins.SetActive(false);
        _panelMenuMain.SetActive(true);
        MenuSounds.PlayUI(MenuSounds.Back);
    }
}
