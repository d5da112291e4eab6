namespace Siege.Game;

/// <summary>The main menu's currency panel: shows the amounts when the menu is created and slides in on the first frame.</summary>
public sealed class MenuCurrency : Siege.Engine.Behaviour
{
    private readonly MenuUICoinsDiamonds _menuUICoinsDiamonds;

    public MenuCurrency(MenuUICoinsDiamonds menuUICoinsDiamonds) =>
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));

    public MenuUICoinsDiamonds Panel => _menuUICoinsDiamonds;

    protected override void Awake() => _menuUICoinsDiamonds.Init();

    protected override void Start() => _menuUICoinsDiamonds.AnimationPanelPlayForward();
}
