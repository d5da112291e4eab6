using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Powers;

/// <summary>
/// The powers bar on the bottom edge: a compact tray holding the shop button and the three power buttons, each power
/// with its glow, its icon and its charge pill. It ends just right of the screen's centre line, as far from the
/// slingshot on the left as the pieces in the middle of the levels allow.
/// </summary>
internal static class PowersBarBuilder
{
    public const float SlotSpacing = 100f;
    public const float ButtonSize = 92f;
    public static readonly Vector2 BarSize = new(4f * SlotSpacing + 16f, 116f);

    /// <summary>Where the bar's right edge sits, from the screen's centre line.</summary>
    public const float BarRight = 28f;

    /// <summary>The charge pill and the room its number keeps from the pill's rounded ends.</summary>
    public static readonly Vector2 PillSize = new(72f, 42f);
    private static readonly Vector2 PillText = new(48f, 30f);

    public sealed record Bar(MenuUIPanelPowersViews Views, Button ButtonShop);

    public static Bar Build(RectTransform root, ISpriteSource art)
    {
        var bar = UiArt.Rect("PanelPowers", root, Alignment.Bottom, new Vector2(BarRight - BarSize.X * 0.5f, 0f), BarSize);
        UiArt.Backdrop(bar, art.Get("ui_powers_bar")).RaycastTarget = true;

        var shop = UIFactory.CreateButton("ButtonShopPowers", bar, art.Get("ui_powers_shop"), new Vector2(ButtonSize - 8f));
        shop.RectTransform.AnchoredPosition = new Vector2(SlotX(0), 6f);

        var buttons = new Button[MenuUIPanelPowers.PowerCount];
        var icons = new Image[MenuUIPanelPowers.PowerCount];
        var glows = new Image[MenuUIPanelPowers.PowerCount];
        var labels = new Text[MenuUIPanelPowers.PowerCount];
        RectTransform slot = bar;
        for (var i = 0; i < MenuUIPanelPowers.PowerCount; i++)
        {
            slot = UiArt.Rect($"Power{i}", bar, Alignment.Center, new Vector2(SlotX(i + 1), 0f), new Vector2(SlotSpacing, BarSize.Y));
            glows[i] = UiArt.Icon("Glow", slot, art.Get("ui_glow"), Alignment.Center, new Vector2(0f, 6f), new Vector2(ButtonSize * 1.5f));
            glows[i].RaycastTarget = false;
            buttons[i] = UIFactory.CreateButton("ButtonPower", slot, art.Get($"ui_power_button_{i}"), new Vector2(ButtonSize));
            buttons[i].RectTransform.AnchoredPosition = new Vector2(0f, 6f);
            icons[i] = UiArt.Icon("Icon", buttons[i].RectTransform, art.Get($"ui_power_{i}"), Alignment.Center, new Vector2(0f, 2f), new Vector2(ButtonSize * 0.64f));
            icons[i].RaycastTarget = false;
            var pill = UiArt.Icon("Count", slot, art.Get("ui_power_count"), Alignment.Bottom, new Vector2(24f, 8f), PillSize);
            pill.PreserveAspect = false;
            pill.Type = ImageType.Sliced;
            pill.RaycastTarget = false;
            labels[i] = UiArt.Label("Amount", pill.RectTransform, "0", 28f, Alignment.Center, Vector2.Zero, PillText);
        }
        return new Bar(new MenuUIPanelPowersViews(bar, slot, buttons, icons, glows, labels), shop);
    }

    private static float SlotX(int slot) => (slot - 1.5f) * SlotSpacing;
}
