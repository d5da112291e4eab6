/*
 * Builds the scene objects of the powers shop and hands them over ready to be driven.
 * BuildContainer makes the inactive holder; Build fills a parent with the dim, the panel, the tabs
 * and an empty offers row, then adds the confirmation layer through BuildConfirm. The parts that
 * change later are gathered into a views object and a looks object, which go with the price table
 * into the MenuUIShopPowers that is returned. Offer cards are not made during Build: the looks
 * object carries a callback to BuildOffer, to be run once per card. The class itself holds only
 * constants and fixed tables.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Ui;

namespace Siege.Game.Powers;

/// <summary>
/// The powers shop over a dimmed level: a panel with one tab per power (its icon and the charges owned), four offer
/// cards in the selected power's colours, a close button, and the confirmation panel over it all.
/// </summary>
internal static class ShopPowersBuilder
{
    public const string Title = "Powers shop";
    public const string ConfirmTitle = "Buy this?";
    public static readonly Vector2 PanelSize = new(1240f, 700f);
    /// <summary>
    /// The row takes 4 * (width + 30), so 1080 of the panel's 1240 at this width; beyond a width of
    /// 280 the cards no longer fit the panel.
    /// </summary>
    public static readonly Vector2 OfferSize = new(240f, 320f);
    private static readonly Vector2 TabSize = new(300f, 130f);
    /// <summary>
    /// Indexed by power number, so it needs at least MenuUIPanelPowers.PowerCount entries, or Build
    /// fails with an index out of range.
    /// </summary>
    private static readonly TextGradient[] Gradients = [TextGradient.Blue, TextGradient.Green, TextGradient.Purple];

    /// <summary>The shop's container under <paramref name="root"/>, hidden until the shop opens.</summary>
    public static RectTransform BuildContainer(RectTransform root)
    {
        var holder = UIFactory.CreateRect("PanelShopPowers", root);
        holder.Stretch();
        holder.SceneObject.SetActive(false);
        return holder;
    }

    /// <summary>The shop template: builds the whole shop under <paramref name="parent"/>, its dim keeping presses off the level.</summary>
    public static MenuUIShopPowers Build(RectTransform parent, ISpriteSource art, ShopPowersSo offers)
    {
        var root = UIFactory.CreateRect("ShopPowers", parent);
        root.Stretch();
        var dim = UIFactory.CreateImage("Dim", root, null);
        dim.RectTransform.Stretch();
        dim.Color = new Color(0.02f, 0.03f, 0.08f, 0.6f);
        var panel = UiArt.Rect("Panel", root, Alignment.Center, new Vector2(0f, -50f), PanelSize);
        UiArt.Backdrop(panel, art.Get("ui_panel"));
        var title = UiArt.Label("Title", panel, Title, 70f, Alignment.Top, new Vector2(0f, -30f), new Vector2(800f, 90f));
        title.Gradient = TextGradient.Gold;
        var exit = UiArt.RoundButton("ButtonExit", panel, art, "ui_close", 120f, Alignment.TopRight, new Vector2(30f, 30f));
        ShortcutButton.Add(exit, ControlAction.Back);

        // The five arrays run in parallel: index i is the same power in each of them, in the
        // sprite names and in Gradients.
        var count = MenuUIPanelPowers.PowerCount;
        var tabs = new Button[count];
        var icons = new Image[count];
        var glows = new Image[count];
        var amounts = new Text[count];
        var rects = new RectTransform[count];
        for (var i = 0; i < count; i++)
        {
            tabs[i] = UIFactory.CreateButton($"Tab{i}", panel, art.Get("ui_shop_tab"), TabSize);
            rects[i] = tabs[i].RectTransform;
            rects[i].SetAnchor(Alignment.Top);
            // Tabs stand 330 apart, at -330, 0 and 330. The "i - 1" centres a row of exactly
            // three, so another power count needs another offset.
            rects[i].AnchoredPosition = new Vector2((i - 1) * (TabSize.X + 30f), -130f);
            // The selected tab's dark look is its own colour, not the disabled tint on top of it.
            tabs[i].DisabledColor = Color.White;
            glows[i] = UiArt.Icon("Glow", rects[i], art.Get("ui_glow"), Alignment.Left, new Vector2(20f, 0f), new Vector2(150f));
            // Pictures lying on a button ignore presses, so that these reach the button beneath.
            glows[i].RaycastTarget = false;
            icons[i] = UiArt.Icon("Icon", rects[i], art.Get($"ui_power_{i}"), Alignment.Left, new Vector2(40f, 0f), new Vector2(104f));
            icons[i].RaycastTarget = false;
            amounts[i] = UiArt.Label("Amount", rects[i], "0", 56f, Alignment.Right, new Vector2(-24f, 0f), new Vector2(140f, 70f), Alignment.Right);
            amounts[i].Gradient = Gradients[i];
        }

        // The width is the four card steps of BuildOffer, 4 * 270 = 1080. The 4 is written by hand
        // and has to agree with ShopPowersSo.OfferCount.
        var offersRow = UiArt.Rect("Offers", panel, Alignment.Bottom, new Vector2(0f, 46f), new Vector2(4f * (OfferSize.X + 30f), OfferSize.Y));
        // Made under the root after the panel, not inside it, so that its dim covers the whole
        // shop.
        var confirm = BuildConfirm(root, art);

        var backgrounds = new Sprite[count];
        var pictures = new Sprite[count];
        for (var i = 0; i < count; i++)
        {
            backgrounds[i] = art.Get($"ui_offer_{i}");
            pictures[i] = art.Get($"ui_power_{i}");
        }
        var views = new MenuUIShopPowersViews(root, tabs, icons, glows, amounts, rects, offersRow, exit, confirm.Panel,
            confirm.Background, confirm.Article, confirm.Amount, confirm.Price, confirm.Accept, confirm.Cancel);
        // The callback captures the art source, so its caller supplies only a row and an index.
        // Backgrounds and pictures are looked up here for every power, since each card starts with
        // the art of power 0.
        var looks = new MenuUIShopPowersLooks((row, index) => BuildOffer(row, art, index), backgrounds, pictures,
            art.Get("ui_buy_on"), art.Get("ui_buy_off"), Gradients);
        return new MenuUIShopPowers(views, looks, offers);
    }

    /// <summary>One offer card: the whole card is the button; the buy plate at its foot carries the price and the look of affordability.</summary>
    private static ButtonShopPower BuildOffer(RectTransform row, ISpriteSource art, int index)
    {
        var button = UIFactory.CreateButton($"Offer{index}", row, art.Get("ui_offer_0"), OfferSize);
        var rect = button.RectTransform;
        rect.SetAnchor(Alignment.Left);
        // Cards start at 15, 285, 555 and 825; the last ends at 1065, leaving the same 15 at both
        // ends of the 1080 row.
        rect.AnchoredPosition = new Vector2(15f + index * (OfferSize.X + 30f), 0f);
        UiArt.CenterPivot(rect);
        // Must be read before the target graphic is replaced below, or the card's background would
        // turn out to be the buy plate. The cast requires the factory's target graphic to be an
        // Image.
        var background = (Image)button.TargetGraphic!;
        var picture = UiArt.Icon("Picture", rect, art.Get("ui_power_0"), Alignment.Top, new Vector2(0f, -20f), new Vector2(124f));
        picture.RaycastTarget = false;
        var amount = UiArt.Label("Amount", rect, "X5", 60f, Alignment.Center, new Vector2(0f, -22f), new Vector2(210f, 68f));
        var plate = UIFactory.CreateImage("Buy", rect, art.Get("ui_buy_on"), ImageType.Sliced);
        plate.RectTransform.SizeDelta = new Vector2(210f, 100f);
        plate.RectTransform.SetAnchor(Alignment.Bottom);
        plate.RectTransform.AnchoredPosition = new Vector2(0f, 12f);
        var price = UiArt.Label("Price", plate.RectTransform, "100", 46f, Alignment.Center, new Vector2(28f, 4f), new Vector2(130f, 60f));
        button.TargetGraphic = plate;
        return new ButtonShopPower(button, background, picture, amount, price, UiArt.NotEnoughMark(plate.RectTransform, art));
    }

    /// <summary>
    /// Panel is the full-screen holder, dim included. Background is the card and Article the
    /// picture on it, although the card's scene object is the one named "Article".
    /// </summary>
    private sealed record Confirm(SceneObject Panel, Image Background, Image Article, Text Amount, Text Price, Button Accept, Button Cancel);

    private static Confirm BuildConfirm(RectTransform root, ISpriteSource art)
    {
        var holder = UIFactory.CreateRect("PanelConfirm", root);
        holder.Stretch();
        var dim = UIFactory.CreateImage("Dim", holder, null);
        dim.RectTransform.Stretch();
        // It lies over the shop's own dim: with ordinary blending the level keeps 0.4 * 0.55,
        // about 22% of its light.
        dim.Color = new Color(0.02f, 0.03f, 0.08f, 0.45f);
        var panel = UiArt.Rect("Panel", holder, Alignment.Center, new Vector2(0f, -50f), new Vector2(640f, 640f));
        UiArt.Backdrop(panel, art.Get("ui_panel"));
        var title = UiArt.Label("Title", panel, ConfirmTitle, 60f, Alignment.Top, new Vector2(0f, -34f), new Vector2(520f, 80f));
        title.Gradient = TextGradient.Gold;
        var card = UIFactory.CreateImage("Article", panel, art.Get("ui_offer_0"), ImageType.Sliced);
        card.RectTransform.SizeDelta = new Vector2(220f, 250f);
        card.RectTransform.SetAnchor(Alignment.Top);
        card.RectTransform.AnchoredPosition = new Vector2(-130f, -130f);
        card.RaycastTarget = false;
        var article = UiArt.Icon("Picture", card.RectTransform, art.Get("ui_power_0"), Alignment.Center, new Vector2(0f, 10f), new Vector2(150f));
        article.RaycastTarget = false;
        var amount = UiArt.Label("Amount", panel, "X5", 80f, Alignment.Top, new Vector2(150f, -170f), new Vector2(260f, 100f));
        var coin = UiArt.Icon("Coin", panel, art.Get("ui_coin"), Alignment.Top, new Vector2(60f, -300f), new Vector2(70f));
        coin.RaycastTarget = false;
        // The first alignment anchors the label, the last sets its text: the number starts from
        // the left, so it stays beside the coin whatever its length.
        var price = UiArt.Label("Price", panel, "100", 60f, Alignment.Top, new Vector2(215f, -300f), new Vector2(180f, 76f), Alignment.Left);
        price.Gradient = TextGradient.Gold;
        var cancel = UIFactory.CreateButton("ButtonCancel", panel, art.Get("ui_button_red"), new Vector2(230f, 110f));
        cancel.RectTransform.SetAnchor(Alignment.Bottom);
        cancel.RectTransform.AnchoredPosition = new Vector2(-135f, 44f);
        Symbol(cancel, art.Get("ui_close"));
        // Back is bound here as well as on the shop's exit button, while the accept button gets no
        // shortcut.
        ShortcutButton.Add(cancel, ControlAction.Back);
        var accept = UIFactory.CreateButton("ButtonAccept", panel, art.Get("ui_button_green"), new Vector2(230f, 110f));
        accept.RectTransform.SetAnchor(Alignment.Bottom);
        accept.RectTransform.AnchoredPosition = new Vector2(135f, 44f);
        Symbol(accept, art.Get("ui_check"));
        // The holder is returned rather than the inner panel, so switching it on or off takes the
        // dim along.
        return new Confirm(holder.SceneObject, card, article, amount, price, accept, cancel);
    }

    private static void Symbol(Button button, Sprite sprite)
    {
        var symbol = UiArt.Icon("Icon", button.RectTransform, sprite, Alignment.Center, new Vector2(0f, 4f), new Vector2(72f));
        symbol.RaycastTarget = false;
    }
}
