/*
 * Clones the options panel at start, hides its holder, and then swaps it with the main menu and
 * shop. Opening refreshes the panel before showing it; the panel's exit button comes back through
 * the callback handed to its Init.
 */
using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>The main menu's options entry: clones the options panel under its holder at start, and shows it in place of the main menu and the shop entry.</summary>
public sealed class MenuUIOptionsListener : Behaviour
{
    private readonly SceneObject _parent;
    private readonly SceneObject _menuMain;
    private readonly SceneObject _shop;
    private readonly Template _template;
    private readonly Button _buttonOptions;

    public MenuUIOptionsListener(SceneObject parent, SceneObject menuMain, SceneObject shop, Template template, Button buttonOptions)
    {
        _parent = parent ?? throw new ArgumentNullException(nameof(parent));
        _menuMain = menuMain ?? throw new ArgumentNullException(nameof(menuMain));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
        _template = template ?? throw new ArgumentNullException(nameof(template));
        _buttonOptions = buttonOptions ?? throw new ArgumentNullException(nameof(buttonOptions));
    }

    /// <summary>The panel, once cloned.</summary>
    public MenuUIOptions? Options { get; private set; }

    public Button ButtonOptionsEntry => _buttonOptions;

    public void ButtonOptions()
    {
        // Refresh also returns the panel to its options page, so it does not reopen on the
        // controls. Before Start has run there is no panel and the call is skipped.
        Options?.Refresh();
        MenusEnable(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    public void ButtonExit()
    {
        MenusEnable(false);
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    protected override void Start()
    {
        Options = _template.Instantiate<MenuUIOptions>(_parent.Transform);
        // Init applies the stored volumes and frame-rate cap, so they take effect when the menu
        // starts, even if the panel is never opened.
        Options.Init(ButtonExit);
        _buttonOptions.OnClick.AddListener(ButtonOptions);
        _parent.SetActive(false);
    }

    private void MenusEnable(bool enable)
    {
        _parent.SetActive(enable);
        _menuMain.SetActive(!enable);
        _shop.SetActive(!enable);
    }
}
