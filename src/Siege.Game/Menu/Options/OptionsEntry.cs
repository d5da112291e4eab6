using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.LevelInterface;
using Siege.Game.Services;
using Siege.Game.Startup;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>
/// What the menu gains for the desktop: the options entry above the quit button, the back key on the back arrows
/// and on the main menu (where it asks before quitting), and the reward buttons' consent gate.
/// </summary>
public static class OptionsEntry
{
    public static MenuUIOptionsListener Add(MenuView view, MenuAssets assets, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(view);
        var art = assets.Sprites;
        var parts = view.Parts;
        var menuMain = parts.MenuMain.GetComponent<RectTransform>()!;
        var right = menuMain.Find<RectTransform>("PanelRight");
        ShortcutButton.Add(right.Find<Button>("ButtonExit"), QuitDialog.Offer, null, ControlAction.Back);
        ShortcutButton.Add(parts.ButtonBackMenuMain, ControlAction.Back);
        ShortcutButton.Add(parts.ButtonBackPanelMaps, ControlAction.Back);
        RewardConsentGate.Add(parts.MenuShop.GetComponent<RectTransform>()!, art, view.RewardCoins.GetComponent<Button>()!, view.RewardDiamonds.GetComponent<Button>()!);

        var button = UiArt.RoundButton("ButtonOptions", right, art, "ui_options", MenuUi.RoundButtonSize, Alignment.Bottom,
            new Vector2(0f, 40f + MenuUi.RoundButtonSize + 30f));
        var holder = UIFactory.CreateRect("PanelOptions", view.Canvas.RectTransform);
        holder.Stretch();
        var soundIcons = SpritesSo.Load(services.Content.Folder, InLevelUiAssets.SoundIconsPath, art, 4);
        var template = OptionsTemplate.Create(art, soundIcons, AudioManager.Instance, AppServices.ParseWebAddress(services.Services.policyPagesHost), services.OpenUrl);
        return new SceneObject("MenuUIOptionsListener", view.Canvas.Transform)
            .AddComponent(new MenuUIOptionsListener(holder.SceneObject, parts.MenuMain, parts.MenuShop, template, button));
    }
}
