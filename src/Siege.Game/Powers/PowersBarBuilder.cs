using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Powers;

/// <summary>
/// The powers bar on the bottom edge: a tray holding the shop button and the three power buttons, each power with its
/// glow, its icon and its charge badge. The kill power sits at the screen's centre, where the Restart button rises
/// once it has slid away at a win.
/// </summary>
internal static class PowersBarBuilder
{
    public const float SlotSpacing = 150f;
    public const float ButtonSize = 136f;
    public static readonly Vector2 BarSize = new(4f * SlotSpacing + 40f, 176f);

    public sealed record Bar(MenuUIPanelPowersViews Views, Button ButtonShop);

    public static Bar Build(RectTransform root, ISpriteSource art)
    {
        // The last slot, the kill power's, lands on the screen's centre line.
        var bar = UiArt.Rect("PanelPowers", root, Alignment.Bottom, new Vector2(-1.5f * SlotSpacing, 0f), BarSize);
        UiArt.Backdrop(bar, art.Get("ui_powers_bar")).RaycastTarget = true;

        var shop = UIFactory.CreateButton("ButtonShopPowers", bar, art.Get("ui_powers_shop"), new Vector2(ButtonSize - 12f));
        shop.RectTransform.AnchoredPosition = new Vector2(SlotX(0), 8f);

        var buttons = new Button[MenuUIPanelPowers.PowerCount];
        var icons = new Image[MenuUIPanelPowers.PowerCount];
        var glows = new Image[MenuUIPanelPowers.PowerCount];
        var labels = new Text[MenuUIPanelPowers.PowerCount];
        RectTransform slot = bar;
        for (var i = 0; i < MenuUIPanelPowers.PowerCount; i++)
        {
            slot = UiArt.Rect($"Power{i}", bar, Alignment.Center, new Vector2(SlotX(i + 1), 0f), new Vector2(SlotSpacing, BarSize.Y));
            glows[i] = UiArt.Icon("Glow", slot, art.Get("ui_glow"), Alignment.Center, new Vector2(0f, 8f), new Vector2(ButtonSize * 1.5f));
            glows[i].RaycastTarget = false;
            buttons[i] = UIFactory.CreateButton("ButtonPower", slot, art.Get($"ui_power_button_{i}"), new Vector2(ButtonSize));
            buttons[i].RectTransform.AnchoredPosition = new Vector2(0f, 8f);
            icons[i] = UiArt.Icon("Icon", buttons[i].RectTransform, art.Get($"ui_power_{i}"), Alignment.Center, new Vector2(0f, 2f), new Vector2(ButtonSize * 0.64f));
            icons[i].RaycastTarget = false;
            var badge = UiArt.Icon("Count", slot, art.Get("ui_power_count"), Alignment.Bottom, new Vector2(34f, 14f), new Vector2(78f, 52f));
            badge.PreserveAspect = false;
            badge.Type = ImageType.Sliced;
            badge.RaycastTarget = false;
            labels[i] = UiArt.Label("Amount", badge.RectTransform, "0", 36f, Alignment.Center, Vector2.Zero, new Vector2(70f, 44f));
        }
        return new Bar(new MenuUIPanelPowersViews(bar, slot, buttons, icons, glows, labels), shop);
    }

    private static float SlotX(int slot) => (slot - 1.5f) * SlotSpacing;
}
