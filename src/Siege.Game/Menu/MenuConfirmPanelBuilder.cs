/*
 * Builds the purchase confirmation as a scene tree: a root stretched over its parent, the dimmer,
 * then the window with its texts and buttons. The pieces are gathered in a views record, a
 * MenuConfirmPanel made from it is added to the root, and the root stays inactive until the
 * panel's Enable shows it. No click listener is attached here, so the owner has to wire both
 * answers, cancel included.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>Builds a confirmation panel over the whole screen: a dimmer that catches stray presses and a window with the article, its price and the two answers.</summary>
public static class MenuConfirmPanelBuilder
{
    public static readonly Vector2 WindowSize = new(820f, 640f);
    private static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.6f);
    private static readonly Vector2 AnswerSize = new(300f, 110f);

    /// <param name="title">What is being bought, above the picture.</param>
    /// <param name="priceIcon">The currency the price is paid in.</param>
    public static MenuConfirmPanel Build(string name, RectTransform parent, ISpriteSource art, string title, string priceIcon, Vector2 pictureSize)
    {
        var root = UIFactory.CreateRect(name, parent);
        root.Stretch();
        // The group sits on the root, so the panel's fade takes dimmer and window together, while
        // its scaling touches the window alone.
        var group = root.SceneObject.AddComponent<CanvasGroup>();
        var dimmer = UIFactory.CreateImage("Dimmer", root, null);
        dimmer.RectTransform.Stretch();
        dimmer.Color = Dim;

        var window = UiArt.Rect("Window", root, Alignment.Center, Vector2.Zero, WindowSize);
        // The panel scales the window between 0.85 and 1 about its pivot; centred, it grows evenly
        // on all sides.
        UiArt.CenterPivot(window);
        UiArt.Backdrop(window, art.Get("ui_panel"));
        MenuUi.Title("Title", window, title, 64f, Alignment.Top, new Vector2(0f, -30f), new Vector2(WindowSize.X - 80f, 90f));

        var picture = UiArt.Icon("Picture", window, art.Get(priceIcon), Alignment.Center, new Vector2(0f, 85f), pictureSize);
        picture.RaycastTarget = false;
        var amount = UiArt.Label("TextAmount", window, "", 58f, Alignment.Center, new Vector2(0f, -65f), new Vector2(700f, 70f));
        amount.Color = UiArt.TextDark;
        amount.OutlineWidth = 0f;
        amount.ShadowOffset = Vector2.Zero;

        // The strip starts 150 above the window's bottom and the answers end at 30 + 110 = 140, so
        // only 10 units separate them.
        var price = UiArt.Rect("Price", window, Alignment.Bottom, new Vector2(0f, 150f), new Vector2(360f, 80f));
        UiArt.Backdrop(price, art.Get("ui_panel_dark")).RaycastTarget = false;
        UiArt.Icon("Icon", price, art.Get(priceIcon), Alignment.Left, new Vector2(18f, 0f), new Vector2(66f)).RaycastTarget = false;
        var textPrice = UiArt.Label("TextPrice", price, "0", 54f, Alignment.Right, new Vector2(-24f, 0f), new Vector2(250f, 70f), Alignment.Right);

        var cancel = UIFactory.CreateButton("ButtonCancel", window, art.Get("ui_button_red"), AnswerSize, "NO", 56f);
        cancel.RectTransform.SetAnchor(Alignment.Bottom);
        // With centres at -170 and 170 and a width of 300 each, the two answers keep a gap of 40.
        cancel.RectTransform.AnchoredPosition = new Vector2(-170f, 30f);
        var confirm = UIFactory.CreateButton("ButtonConfirm", window, art.Get("ui_button_green"), AnswerSize, "BUY", 56f);
        confirm.RectTransform.SetAnchor(Alignment.Bottom);
        confirm.RectTransform.AnchoredPosition = new Vector2(170f, 30f);
        ShortcutButton.Add(cancel, ControlAction.Back);

        var views = new MenuConfirmPanelViews(window, group, picture, amount, textPrice, confirm, cancel);
        var panel = root.SceneObject.AddComponent(new MenuConfirmPanel(views));
        // Inactive agrees with the new panel's closed state: Enable(false) then returns early, and
        // the first Enable(true) activates the root.
        root.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>Moves a screen's confirmation into the menu's top layer, so it dims and blocks everything, the currency panel too.</summary>
    public static void MoveTo(MenuConfirmPanel panel, RectTransform dialogs) => panel.Transform.SetParent(dialogs.Transform, worldPositionStays: false);
}
