using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>Builds a currency panel: a dark plate with the coin and diamond counters and, when asked, a buy button.</summary>
public static class MenuUICoinsDiamondsBuilder
{
    public static readonly Vector2 PanelSize = new(620f, 124f);

    /// <summary>The panel with its buy button: wider, so the diamond count keeps its room left of the button.</summary>
    public static readonly Vector2 PanelSizeWithBuy = new(700f, 124f);

    /// <summary>
    /// Builds the panel under <paramref name="parent"/> at <paramref name="anchor"/> (its resting place, offset by
    /// <paramref name="position"/>) and attaches its <see cref="MenuUICoinsDiamonds"/>; call its Init once per scene.
    /// </summary>
    public static MenuUICoinsDiamonds Build(RectTransform parent, ISpriteSource art, MenuUICoinsDiamondsSettings settings,
        Alignment anchor = Alignment.Top, Vector2 position = default)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(art);
        var panel = UiArt.Rect("CoinsDiamonds", parent, anchor, position, settings.EnableButtonsBuy ? PanelSizeWithBuy : PanelSize);
        UiArt.Backdrop(panel, art.Get("ui_panel_dark"), 0f, 0f, 0f, 20f).RaycastTarget = false;

        var coins = UiArt.Icon("Coin", panel, art.Get("ui_coin"), Alignment.Left, new Vector2(24f, -10f), new Vector2(84f));
        var textCoins = UiArt.Label("Coins", panel, "0", 50f, Alignment.Left, new Vector2(116f, -10f), new Vector2(190f, 70f), Alignment.Left);
        var diamonds = UiArt.Icon("Diamond", panel, art.Get("ui_diamond"), Alignment.Left, new Vector2(318f, -10f), new Vector2(84f));
        var textDiamonds = UiArt.Label("Diamonds", panel, "0", 50f, Alignment.Left, new Vector2(410f, -10f), new Vector2(180f, 70f), Alignment.Left);

        Button? buy = null;
        if (settings.EnableButtonsBuy)
        {
            buy = UIFactory.CreateButton("BuyCoins", panel, art.Get("ui_button_green"), new Vector2(84f, 72f), "+", 56f);
            buy.RectTransform.SetAnchor(Alignment.Right);
            buy.RectTransform.AnchoredPosition = new Vector2(-18f, -10f);
        }

        var views = new MenuUICoinsDiamondsViews(panel, textCoins, textDiamonds, coins, diamonds, buy);
        return panel.SceneObject.AddComponent(new MenuUICoinsDiamonds(views, settings));
    }
}
