/*
 * Lays out the menu's entry buttons in a panel given by the caller and hands back the controls
 * that need wiring or updating. Build makes the pass card first, then three plain entries that
 * share one helper and differ in face, icon, label and position. Nothing here attaches click
 * listeners or reads the player's progress; that is left to whoever receives the returned buttons
 * and views.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>The main menu's entries in the left side panel: the battle pass card, the skins and shop buttons, and the level editor's.</summary>
internal static class MenuEntriesBuilder
{
    public static readonly Vector2 PanelSize = new(580f, 860f);
    private static readonly Vector2 PassSize = new(500f, 250f);
    private static readonly Vector2 EntrySize = new(500f, 140f);

    public static (MenuUIPassBattleEntryViews Pass, Button Skins, Button Shop, Button Create) Build(RectTransform panel, ISpriteSource art)
    {
        var pass = PassCard(panel, art);
        // The plain entries step down by 170: a height of 140 plus a gap of 30. Changing EntrySize
        // means moving these offsets too, since nothing computes them from it.
        var skins = Entry("ButtonSkins", panel, art, "ui_button_blue", "ui_skins", "SKINS", new Vector2(50f, -290f));
        var shop = Entry("ButtonShop", panel, art, "ui_button_yellow", "ui_shop", "SHOP", new Vector2(50f, -460f));
        var create = Entry("ButtonCreate", panel, art, "ui_button_green", "ui_sling_0", "CREATE", new Vector2(50f, -630f));
        // Three elements share the type Button, so a swapped order would still compile and wire
        // the wrong screen; keep it equal to the tuple's names.
        return (pass, skins, shop, create);
    }

    /// <summary>The pass card: crown, title, the pass level on a badge, the experience bar with its text, and the badge of waiting rewards.</summary>
    private static MenuUIPassBattleEntryViews PassCard(RectTransform panel, ISpriteSource art)
    {
        var button = UIFactory.CreateButton("ButtonPassBattle", panel, art.Get("ui_panel"), PassSize);
        // At 0.97 the 500-wide card shrinks by 15 units when pressed.
        button.PressedScale = 0.97f;
        button.RectTransform.SetAnchor(Alignment.TopLeft);
        button.RectTransform.AnchoredPosition = new Vector2(50f, 0f);
        var card = button.RectTransform;
        // Raycasts are off for the pictures on the card so that a press on them reaches the button
        // underneath.
        UiArt.Icon("Crown", card, art.Get("ui_pass"), Alignment.TopLeft, new Vector2(24f, -18f), new Vector2(110f)).RaycastTarget = false;
        MenuUi.Title("Title", card, "BATTLE PASS", 56f, Alignment.TopLeft, new Vector2(150f, -22f), new Vector2(320f, 80f)).Alignment = Alignment.Left;

        var levelBadge = UiArt.Icon("LevelBadge", card, art.Get("ui_button_round"), Alignment.BottomLeft, new Vector2(26f, 26f), new Vector2(104f));
        levelBadge.RaycastTarget = false;
        var level = UiArt.Label("TextLevel", levelBadge.RectTransform, "1", 54f, Alignment.Center, Vector2.Zero, new Vector2(86f, 70f));
        // The bar begins at 148, clear of the badge that ends at 26 + 104 = 130, and its top at 40
        // + 40 = 80 leaves 4 units below the experience text.
        var bar = MenuUi.Bar("SliderLevelFill", card, art, Alignment.BottomLeft, new Vector2(148f, 40f), new Vector2(320f, 40f));
        var exp = UiArt.Label("TextExp", card, "0/200", 40f, Alignment.BottomLeft, new Vector2(148f, 84f), new Vector2(320f, 52f));

        // Positive offsets from the top right corner push the badge 24 units beyond the card's
        // edges.
        var alert = UiArt.Icon("AlertClaimed", card, art.Get("ui_alert"), Alignment.TopRight, new Vector2(24f, 24f), new Vector2(84f));
        alert.RaycastTarget = false;
        var count = UiArt.Label("TextAmountClaimed", alert.RectTransform, "0", 46f, Alignment.Center, new Vector2(0f, 2f), new Vector2(70f, 60f));
        return new MenuUIPassBattleEntryViews(button, bar, level, exp, alert, count);
    }

    private static Button Entry(string name, RectTransform panel, ISpriteSource art, string face, string icon, string label, Vector2 position)
    {
        var button = UIFactory.CreateButton(name, panel, art.Get(face), EntrySize);
        button.RectTransform.SetAnchor(Alignment.TopLeft);
        button.RectTransform.AnchoredPosition = position;
        UiArt.Icon("Icon", button.RectTransform, art.Get(icon), Alignment.Left, new Vector2(24f, 4f), new Vector2(104f)).RaycastTarget = false;
        // The shift of 50 makes room for the icon: the icon ends at 24 + 104 = 128, and the label,
        // centred on 300, starts at 140.
        UiArt.Label("Label", button.RectTransform, label, 66f, Alignment.Center, new Vector2(50f, 4f), new Vector2(320f, 90f));
        return button;
    }
}
