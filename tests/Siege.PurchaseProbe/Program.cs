// Boots the real menu headless, makes one purchase through pressed buttons, says "confirmed" and keeps running until
// it is killed, for the test that every purchase is on disk the moment it is confirmed.
// Usage: Siege.PurchaseProbe DATA_DIR CACHE_DIR skin|coins|premium|claim
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Services;
using Siege.Game.Startup;

var (dataDir, cacheDir, purchase) = (args[0], args[1], args[2]);
using var host = new HeadlessHost(new RuntimeOptions { DataFolder = dataDir, RandomSeed = 3 });
// Stored before the services load and the game starts, so both already find the consent answer in
// the preferences.
host.Runtime.Prefs.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Allowed);
var (art, sounds) = StartupLoad.LoadLibraries(cacheDir);
var services = StartupLoad.LoadContent(new TemplateRegistry(), art, sounds, new GameLevelContent()).Services;
MenuScene.Register();
// The game scene gets a builder that does nothing, so the probe needs no level content for it.
GameLauncher.SceneBuilders.Register(SceneIndex.Game, "Game", (_, _) => { });
GameLauncher.Start(host.Runtime, services);

MenuView? menu = null;
// Steps until the menu exists and the opening transition is idle, for 900 frames at most. The null
// test comes first, so the transition is only asked once a menu has been found.
for (var i = 0; i < 900 && (menu is null || !TransitionScenes.Instance.IsIdle); i++)
{
    host.Step();
    menu = Menu();
}
if (menu is null) throw new InvalidOperationException("The menu never opened.");

switch (purchase)
{
    case "skin":
        Click(menu.Skins.ButtonOpen);
        Click(menu.Skins.ButtonsSkinsHondas.Buttons[2]._buttonBuySkin);
        Click(menu.Skins.ButtonsSkinsHondas.PanelConfirm.ButtonConfirm);
        break;
    case "coins":
        Click(CurrencyBuyButton(menu));
        Click(menu.Shop.MenuUIShop.Buttons[0].Button);
        Click(menu.Shop.MenuUIShop.PanelConfirm.ButtonConfirm);
        break;
    case "premium":
        Click(menu.PassBattle.Entry.ButtonPassBattle);
        Click(menu.PassBattle.Screen.ButtonBuyPassBattle);
        Click(menu.PassBattle.Screen.PanelConfirm.ButtonConfirm);
        break;
    case "claim":
        Click(menu.PassBattle.Entry.ButtonPassBattle);
        Click(menu.PassBattle.Screen.ButtonsFree[0].Button);
        break;
    default:
        throw new ArgumentException($"Unknown purchase '{purchase}'.");
}
// Reached only after the last click has run its two frames. Flushed at once, because a killed
// process gets no later chance to write it out.
Console.WriteLine("confirmed");
Console.Out.Flush();
while (true) host.Step();

// Press and release each get their own frame, so the game sees the button go down and then up. The
// button's world centre serves directly as the pointer position, with no camera conversion.
void Click(Button button)
{
    var c = button.RectTransform.WorldCenter;
    var at = new Vector2(c.X, c.Y);
    host.Input.Press(at);
    host.Step();
    host.Input.Release(at);
    host.Step();
}

Button CurrencyBuyButton(MenuView view)
{
    var buttons = new List<Button>();
    view.Currency.SceneObject.GetComponentsInChildren(buttons);
    // Throws unless exactly one button below the currency view has this name, so a renamed or
    // doubled button stops the probe before "confirmed".
    return buttons.Single(b => b.Name == "BuyCoins");
}

// Looks at the root objects of the active scene only, and gives null while none of them carries
// the menu view.
MenuView? Menu()
{
    foreach (var root in host.Runtime.Scenes.ActiveScene.RootObjects)
        if (root.GetComponent<MenuView>() is { } view) return view;
    return null;
}
