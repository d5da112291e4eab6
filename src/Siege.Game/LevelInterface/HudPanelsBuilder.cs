using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The HUD of a level: the top-left panel with the pause button and the level label, the top-right panel with the
/// enemy counter and the score, and the collectables panel with its diamond, all on the screen's edges so that any
/// screen shape keeps them in the corners.
/// </summary>
internal static class HudPanelsBuilder
{
    private const float EdgeMargin = 24f;
    public static readonly Vector2 TopLeftSize = new(404f, 168f);
    public static readonly Vector2 TopRightSize = new(624f, 168f);
    public static readonly Vector2 CollectablesSize = new(240f, 112f);

    public sealed record Hud(
        RectTransform PanelTopLeft, Button ButtonPause, Text TextMapLevel,
        RectTransform PanelTopRight, Text TextAmountEnemies, Text TextScore,
        RectTransform PanelCollectables, Text TextAmountCollectables);

    public static Hud Build(RectTransform root, ISpriteSource art)
    {
        var topLeft = UiArt.Rect("PanelTopLeft", root, Alignment.TopLeft, Vector2.Zero, TopLeftSize);
        UiArt.Backdrop(topLeft, art.Get("ui_panel_dark"), EdgeMargin, 0f, 0f, EdgeMargin);
        var pause = UiArt.RoundButton("ButtonPause", topLeft, art, "ui_pause", 120f, Alignment.Left, new Vector2(EdgeMargin + 14f, -EdgeMargin * 0.5f));
        var label = UiArt.Label("MapLevel", topLeft, "1-1", 80f, Alignment.Left, new Vector2(EdgeMargin + 150f, -EdgeMargin * 0.5f), new Vector2(214f, 112f));
        label.Gradient = TextGradient.Gold;

        var topRight = UiArt.Rect("PanelTopRight", root, Alignment.TopRight, Vector2.Zero, TopRightSize);
        UiArt.Backdrop(topRight, art.Get("ui_panel_dark"), 0f, 0f, EdgeMargin, EdgeMargin);
        UiArt.Icon("EnemyIcon", topRight, art.Get("enemy_0"), Alignment.Left, new Vector2(30f, -EdgeMargin * 0.5f), new Vector2(92f));
        var enemies = UiArt.Label("Enemies", topRight, "0/0", 56f, Alignment.Left, new Vector2(128f, -EdgeMargin * 0.5f), new Vector2(150f, 90f), Alignment.Left);
        var score = UiArt.Label("Score", topRight, "0", 72f, Alignment.Right, new Vector2(-EdgeMargin - 30f, -EdgeMargin * 0.5f), new Vector2(300f, 104f), Alignment.Right);
        score.Gradient = TextGradient.Gold;

        var collectables = UIFactory.CreateRect("PanelCollectables", root, CollectablesSize);
        collectables.AnchorMin = Vector2.One;
        collectables.AnchorMax = Vector2.One;
        collectables.Pivot = new Vector2(0.5f, 1f);
        collectables.AnchoredPosition = new Vector2(0f, -TopRightSize.Y - 16f);
        UiArt.Backdrop(collectables, art.Get("ui_panel_dark"));
        UiArt.Icon("CollectableIcon", collectables, art.Get("collectable_0"), Alignment.Left, new Vector2(18f, 0f), new Vector2(76f));
        var amount = UiArt.Label("Amount", collectables, "0/0", 52f, Alignment.Right, new Vector2(-20f, 0f), new Vector2(130f, 80f));
        return new Hud(topLeft, pause, label, topRight, enemies, score, collectables, amount);
    }

    /// <summary>The diamond that flies from the completed set to the diamond counter; it starts beside the collectables panel.</summary>
    public static RectTransform BuildDiamond(RectTransform root, ISpriteSource art)
    {
        var diamond = UiArt.Icon("CollectablesDiamond", root, art.Get("ui_diamond"), Alignment.TopRight, Vector2.Zero, new Vector2(96f));
        diamond.RaycastTarget = false;
        diamond.RectTransform.AnchoredPosition = new Vector2(-300f, -TopRightSize.Y - 16f - CollectablesSize.Y * 0.5f);
        return diamond.RectTransform;
    }
}
