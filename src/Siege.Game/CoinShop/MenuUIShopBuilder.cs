/*
 * Describes the coin shop screen and its package cards as object trees and hands the built parts
 * to the internal fields of MenuUIShop and ButtonUIBuyCoins. MenuUIShopButtonsSo instantiates the
 * screen first; MenuUIShop.Init then has it instantiate one card per package under the row made
 * here. A card's background, article picture, amount and price set here last only until
 * ButtonUIBuyCoins.Init replaces them with the package's own.
 */
using System.Numerics;
using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Ui;

namespace Siege.Game.CoinShop;

/// <summary>The coin shop's templates: the screen (coin-themed title, back button, package row, confirmation) and one package button.</summary>
public static class MenuUIShopBuilder
{
    public static readonly Vector2 CardSize = new(300f, 430f);
    private static readonly Vector2 CardSpacing = new(34f, 34f);
    /// <summary>
    /// Shared by the card and the confirmation, so both start from the same picture size; a
    /// package's own scale is applied to the card only.
    /// </summary>
    private static readonly Vector2 PictureSize = new(ArtLibrary.CoinPileWidth, ArtLibrary.CoinPileHeight);
    private static readonly Vector2 PriceSize = new(250f, 96f);

    public static Template ShopTemplate(ISpriteSource art, MenuUIShopButtonsSo shopSo) =>
        new("MenuUIShop", parent =>
        {
            var screens = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("The shop is built inside the menu's interface.");
            var panel = UIFactory.CreateRect("MenuUIShop", screens);
            panel.Stretch();
            var dim = UIFactory.CreateImage("Dimmer", panel, null);
            dim.RectTransform.Stretch();
            dim.Color = new Color(0.03f, 0.05f, 0.1f, 0.45f);
            MenuUi.ScreenTitle(panel, art, "COIN SHOP", "ui_coin");
            UiArt.Label("Subtitle", panel, "Swap diamonds for coins", 48f, Alignment.TopLeft, new Vector2(330f, -170f), new Vector2(700f, 64f), Alignment.Left);

            // MenuUIShop.Init reads these fields without null checks, so they must be filled
            // before the screen is returned.
            var shop = panel.SceneObject.AddComponent<MenuUIShop>();
            shop._buttonBack = MenuUi.ArrowButton("ButtonBack", panel, art, back: true, Alignment.TopLeft, new Vector2(40f, -40f));
            ShortcutButton.Add(shop._buttonBack, ControlAction.Back);
            var row = UiArt.Rect("ButtonsBuyCoins", panel, Alignment.Center, new Vector2(0f, -40f), CardSize);
            row.SceneObject.AddComponent(new ButtonGrid(5, CardSize, CardSpacing));
            shop._parentButtonsBuyCoins = row.Transform;
            shop._menuUIShopButtonsSo = shopSo;
            shop._templateButtonBuyCoins = ButtonTemplate(art);
            // Built under the shop panel, but MenuUIShopListener later moves it to the dialogs
            // layer, so reach it through this field and not as a child of the panel.
            shop._panelConfirm = MenuConfirmPanelBuilder.Build("PanelConfirm", panel, art, "EXCHANGE?", "ui_diamond", PictureSize);
            return panel.SceneObject;
        });

    /// <summary>One package: the pile of coins, the amount, and the price in diamonds on its affordability background.</summary>
    public static Template ButtonTemplate(ISpriteSource art) =>
        new("ButtonBuyCoins", parent =>
        {
            var rect = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("Package buttons are cloned into a container of the interface.");
            var button = UIFactory.CreateButton("ButtonBuyCoins", rect, art.Get("ui_panel"), CardSize);
            button.PressedScale = 0.96f;
            var card = button.RectTransform;
            var ui = card.SceneObject.AddComponent<ButtonUIBuyCoins>();
            ui._button = button;
            // The button's own graphic doubles as the card background, so swapping its sprite
            // restyles the clickable area itself; the cast fails if that graphic is not an Image.
            ui._imageBackground = (Image)button.TargetGraphic!;
            ui._imageArticle = UiArt.Icon("Article", card, art.Get("ui_coins_0"), Alignment.Top, new Vector2(0f, -30f), PictureSize);
            ui._imageArticle.RaycastTarget = false;

            // The icon and label share the width without overlapping: 66 + 176 = 242 of 250.
            var amount = UiArt.Rect("Amount", card, Alignment.Center, new Vector2(0f, -50f), new Vector2(250f, 76f));
            UiArt.Icon("Coin", amount, art.Get("ui_coin"), Alignment.Left, new Vector2(0f, 0f), new Vector2(66f)).RaycastTarget = false;
            ui._textAmount = UiArt.Label("TextAmount", amount, "0", 58f, Alignment.Right, Vector2.Zero, new Vector2(176f, 72f), Alignment.Right);

            // CheckAmountDiamondsCoins swaps this sprite by affordability. Across its 250 width go
            // a 16 inset, the 62 icon, the 150 label and a 20 inset, 248 in all, so a wider label
            // would run into the diamond.
            var price = UIFactory.CreateImage("PriceBackground", card, art.Get("ui_button_green"), ImageType.Sliced);
            price.RaycastTarget = false;
            price.RectTransform.SetAnchor(Alignment.Bottom);
            price.RectTransform.AnchoredPosition = new Vector2(0f, 24f);
            price.RectTransform.SizeDelta = PriceSize;
            ui._imageBackgroundPrice = price;
            UiArt.Icon("Diamond", price.RectTransform, art.Get("ui_diamond"), Alignment.Left, new Vector2(16f, 2f), new Vector2(62f)).RaycastTarget = false;
            ui._textPrice = UiArt.Label("TextPrice", price.RectTransform, "0", 52f, Alignment.Right, new Vector2(-20f, 2f), new Vector2(150f, 66f), Alignment.Right);
            // Shown or hidden by the first affordability check, which MenuUIShop.Init runs right
            // after making the cards.
            ui._markNotEnough = UiArt.NotEnoughMark(price.RectTransform, art);
            return card.SceneObject;
        });
}
