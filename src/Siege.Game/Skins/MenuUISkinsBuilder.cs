/*
 * Assembles the skins screen in code and hands its pieces to the classes that run it. Build
 * creates the panel and its controls, wraps them in BaseButtonsSkinsParts, passes those with the
 * card template to ButtonsSkinsHondas, and gives the result to MenuUISkins. The template only
 * fixes a card's layout and fills the internal fields of ButtonSkin; pictures, prices and states
 * are set later by its SetValues. Texts and sprites given here are therefore starting values.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Ui;

namespace Siege.Game.Skins;

/// <summary>Builds the skins screen (title, back, page arrows and label, a row of skin cards, the buy confirmation) and the skin card template.</summary>
public static class MenuUISkinsBuilder
{
    /// <summary>
    /// Shared by the card button and the grid, so both change together. The buy button's width of
    /// 232 leaves 20 on each side of the 272 wide card.
    /// </summary>
    public static readonly Vector2 CardSize = new(272f, 470f);
    private static readonly Vector2 CardSpacing = new(30f, 30f);
    private static readonly Vector2 PictureSize = new(170f, 340f);
    private static readonly Vector2 BuySize = new(232f, 92f);

    /// <summary>Builds the screen under <paramref name="screens"/>, hidden by its own start, with <paramref name="buttonSkins"/> as its menu entry.</summary>
    public static MenuUISkins Build(RectTransform screens, SceneObject menuMain, Button buttonSkins, ISpriteSource art, DataSkinsSo skins,
        ICoinsDiamondsPanel currency)
    {
        var panel = UIFactory.CreateRect("PanelSkins", screens);
        panel.Stretch();
        var dim = UIFactory.CreateImage("Dimmer", panel, null);
        dim.RectTransform.Stretch();
        dim.Color = new Color(0.03f, 0.05f, 0.1f, 0.45f);
        MenuUi.ScreenTitle(panel, art, "SLINGSHOTS", "ui_skins");
        var back = MenuUi.ArrowButton("ButtonBack", panel, art, back: true, Alignment.TopLeft, new Vector2(40f, -40f));
        // Lets the Back control trigger this button as well.
        ShortcutButton.Add(back, ControlAction.Back);
        var backPage = MenuUi.ArrowButton("ButtonBackPage", panel, art, back: true, Alignment.Left, new Vector2(40f, -30f));
        var forwardPage = MenuUi.ArrowButton("ButtonForwardPage", panel, art, back: false, Alignment.Right, new Vector2(-40f, -30f));
        // Replaced by the real page numbers when MenuUISkins wakes.
        var page = UiArt.Label("TextPage", panel, "1/1", 54f, Alignment.Bottom, new Vector2(0f, 60f), new Vector2(300f, 70f));

        var row = UiArt.Rect("ButtonsSkins", panel, Alignment.Center, new Vector2(0f, -30f), CardSize);
        // Uses the same default count that ButtonsSkinsHondas falls back on below. Passing another
        // page size there means changing it here too. Five cards of 272 with four gaps of 30 take
        // 1480 units across.
        row.SceneObject.AddComponent(new ButtonGrid(BaseButtonsSkins.DefaultButtonsPerPage, CardSize, CardSpacing));
        var confirm = MenuConfirmPanelBuilder.Build("PanelConfirm", panel, art, "BUY THIS SLINGSHOT?", "ui_coin", new Vector2(110f, 220f));

        // The row is the parent under which Init creates the cards, so the grid and the cards meet
        // on the same object.
        var parts = new BaseButtonsSkinsParts(row.Transform, backPage, forwardPage, confirm, page);
        var buttons = new ButtonsSkinsHondas(parts, skins, ButtonSkinTemplate(art, skins), currency);
        // The component sits on the screens object, not on the panel it shows and hides.
        return screens.SceneObject.AddComponent(new MenuUISkins(panel.SceneObject, menuMain, buttonSkins, back, buttons));
    }

    /// <summary>One skin card: the whole slingshot on its state background, the tick of the skin in use, a lock and the buy button with the price.</summary>
    public static Template ButtonSkinTemplate(ISpriteSource art, DataSkinsSo skins) =>
        new("ButtonSkin", parent =>
        {
            // Cards need a parent with a RectTransform; without a parent, or with one lacking it,
            // cloning stops with this exception.
            var rect = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("Skin cards are cloned into a container of the interface.");
            var select = UIFactory.CreateButton("ButtonSkin", rect, skins.SpriteButtonDefault, CardSize);
            // SetValues makes this button non-interactable both for the skin in use and for a
            // locked one. White as the disabled colour leaves their look to the background sprite
            // and colour set there.
            select.DisabledColor = Color.White;
            select.PressedScale = 0.96f;
            var card = select.RectTransform;
            var button = card.SceneObject.AddComponent<ButtonSkin>();
            // SetValues and RegisterCallBacks use these fields without null checks, so each must
            // be assigned before the card is returned.
            button._buttonSkin = select;
            button._dataSkinsSo = skins;
            // The first skin's picture only fills the slot until SetValues runs, but it means the
            // skin list must hold at least one entry when a card is cloned.
            button._imageSkin = UiArt.Icon("Skin", card, skins.GetDataSkins[0].Skin, Alignment.Top, new Vector2(0f, -30f), PictureSize);
            // The picture, tick, lock and coin do not catch the pointer, so a press on them
            // reaches the button beneath.
            button._imageSkin.RaycastTarget = false;

            var check = UiArt.Icon("Check", card, art.Get("ui_check"), Alignment.TopRight, new Vector2(-14f, -14f), new Vector2(86f));
            check.RaycastTarget = false;
            button._checkCurrentSkin = check.SceneObject;

            var block = UiArt.Icon("Lock", card, art.Get("ui_lock"), Alignment.Center, new Vector2(0f, 40f), new Vector2(110f));
            block.RaycastTarget = false;
            button._block = block.SceneObject;

            // A button of its own inside the card: SetValues shows it only for skins not owned,
            // and it stays usable while the card's select button is disabled.
            var buy = UIFactory.CreateButton("ButtonBuySkin", card, skins.SpriteBackgroundPriceEnable, BuySize);
            buy.RectTransform.SetAnchor(Alignment.Bottom);
            buy.RectTransform.AnchoredPosition = new Vector2(0f, 20f);
            UiArt.Icon("Coin", buy.RectTransform, art.Get("ui_coin"), Alignment.Left, new Vector2(14f, 2f), new Vector2(62f)).RaycastTarget = false;
            button._priceText = UiArt.Label("Price", buy.RectTransform, "0", 50f, Alignment.Right, new Vector2(-18f, 2f), new Vector2(140f, 64f), Alignment.Right);
            button._buttonBuySkin = buy;
            // Shown by SetValues when the coins are below the price.
            button._markNotEnough = UiArt.NotEnoughMark(buy.RectTransform, art);
            return card.SceneObject;
        });
}
