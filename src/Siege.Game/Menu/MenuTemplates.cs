/*
 * Describes the selection screen's buttons and their grid as templates, each holding a delegate
 * that builds a small object tree under the parent it is given and returns the root. The button
 * delegates add their component to the root first, then fill its fields with the pieces they
 * create, so the component can later change texts, bars and panels without searching the tree.
 * Texts and sprites set here are only starting values. The cell sizes are shared by the buttons
 * and the grids, so both have to agree on them.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>The templates the selection screen clones: the level and map buttons and the grids that hold them.</summary>
public static class MenuTemplates
{
    /// <summary>
    /// Seven columns take 7 × 190 + 6 × 30 = 1510 units, which leaves 205 on each side of a 1920
    /// canvas for the page arrows.
    /// </summary>
    public static readonly Vector2 LevelCell = new(190f, 220f);
    public static readonly Vector2 LevelSpacing = new(30f, 34f);
    /// <summary>
    /// Seven divides the 42 levels of a map, so a page of 14 fills two rows with no gap.
    /// </summary>
    public const int LevelColumns = 7;

    /// <summary>
    /// Three columns take 3 × 480 + 2 × 40 = 1520 units, about the width of the level grid.
    /// </summary>
    public static readonly Vector2 MapCell = new(480f, 560f);
    public static readonly Vector2 MapSpacing = new(40f, 40f);
    public const int MapColumns = 3;

    /// <summary>A centred container laying its buttons out in rows of <paramref name="columns"/>.</summary>
    public static Template Grid(string name, int columns, Vector2 cell, Vector2 spacing) =>
        new(name, parent =>
        {
            var rect = new SceneObject(name, parent).AddComponent<RectTransform>();
            var grid = rect.SceneObject.AddComponent(new ButtonGrid(columns, cell, spacing));
            // The size is fixed at two full rows, 14 buttons for seven columns, and does not
            // depend on how many buttons are put in later.
            rect.SizeDelta = grid.SizeFor(columns * 2);
            return rect.SceneObject;
        });

    /// <summary>One level button: number on top, three stars and the collected items below, or a lock.</summary>
    public static Template ButtonLevel(ISpriteSource art) =>
        new("ButtonLevel", parent =>
        {
            // Rect checks the parent before anything is created, so a wrong parent throws without
            // leaving a half-built button behind.
            var button = UIFactory.CreateButton("ButtonLevel", Rect(parent), art.Get("ui_panel"), LevelCell);
            var root = button.RectTransform;
            var level = root.SceneObject.AddComponent<ButtonLevel>();
            level.button = button;
            // The cast relies on CreateButton using an image as the button's face; another kind of
            // graphic would fail here.
            level.imageUIButton = (Image)button.TargetGraphic!;

            var panelLevel = UiArt.Rect("PanelLevel", root, Alignment.Top, new Vector2(0f, -14f), new Vector2(170f, 96f));
            level.panelLevel = panelLevel.SceneObject;
            level.textLevel = UiArt.Label("TextLevel", panelLevel, "1", 80f, Alignment.Center, Vector2.Zero, new Vector2(170f, 96f));

            var panelStars = UiArt.Rect("PanelStars", root, Alignment.Center, new Vector2(0f, -18f), new Vector2(170f, 56f));
            level.panelStars = panelStars.SceneObject;
            var starsRow = UiArt.Rect("Stars", panelStars, Alignment.Center, Vector2.Zero, new Vector2(170f, 56f));
            var on = art.Get("ui_star_on");
            var off = art.Get("ui_star_off");
            var stars = new Image[LevelStars.MaxStars];
            // The offset (i - 1) × 52 centres exactly three stars, at -52, 0 and 52. The middle
            // one is 56 wide instead of 48 and sits 6 higher. Another star count would need a new
            // formula.
            for (var i = 0; i < stars.Length; i++)
                stars[i] = UiArt.Icon($"Star{i}", starsRow, off, Alignment.Center, new Vector2((i - 1) * 52f, i == 1 ? 6f : 0f), new Vector2(i == 1 ? 56f : 48f));
            level.imageUIStars = starsRow.SceneObject.AddComponent<StarsRow>();
            level.imageUIStars.Init(stars, on, off);

            var panelCollectables = UiArt.Rect("PanelCollectables", root, Alignment.Bottom, new Vector2(0f, 14f), new Vector2(150f, 48f));
            level.panelCollectables = panelCollectables.SceneObject;
            UiArt.Icon("Icon", panelCollectables, art.Get("collectable_0"), Alignment.Left, new Vector2(6f, 0f), new Vector2(44f));
            level.textCollectables = UiArt.Label("TextCollectables", panelCollectables, "0/0", 36f, Alignment.Right, new Vector2(-4f, 0f), new Vector2(92f, 46f));

            // The lock covers 91 to 201 from the top of the 220 cell, the same area as the stars
            // and collectables. The panels are separate objects so that either the lock or those
            // rows can be shown.
            var panelBlock = UiArt.Rect("PanelBlock", root, Alignment.Center, new Vector2(0f, -36f), new Vector2(110f, 110f));
            level.panelBlock = panelBlock.SceneObject;
            UiArt.Icon("Lock", panelBlock, art.Get("ui_lock"), Alignment.Center, Vector2.Zero, new Vector2(104f));
            return root.SceneObject;
        });

    /// <summary>One map button: the map's picture with its number badge, then its stars and collectables, or a lock and the stars still needed.</summary>
    public static Template ButtonMap(ISpriteSource art) =>
        new("ButtonMap", parent =>
        {
            var button = UIFactory.CreateButton("ButtonMap", Rect(parent), art.Get("ui_panel"), MapCell);
            var root = button.RectTransform;
            var map = root.SceneObject.AddComponent<ButtonMap>();
            map.button = button;
            // The content is 480 - 64 = 416 wide, a margin of 32 on each side. Bars are 110
            // shorter, 306, which leaves room for the 92 wide star icon and a gap of 18.
            var inner = MapCell.X - 64f;
            var bar = inner - 110f;

            // Created without a sprite, because the template does not know which map it will show.
            // Its size is 416 × 208, twice as wide as high.
            map.ImageUIBackground = UIFactory.CreateImage("Picture", root, null);
            map.ImageUIBackground.RectTransform.SetAnchor(Alignment.Top);
            map.ImageUIBackground.RectTransform.AnchoredPosition = new Vector2(0f, -22f);
            map.ImageUIBackground.RectTransform.SizeDelta = new Vector2(inner, inner * 0.5f);
            map.ImageUIBackground.RaycastTarget = false;

            // The offset pushes the badge 10 left of and 14 above the card's corner, so it
            // overlaps the edge. With the aspect no longer preserved, the sprite fills the whole
            // 110 square.
            map.ImageIndex = UiArt.Icon("Badge", root, art.Get("ui_button_round"), Alignment.TopLeft, new Vector2(-10f, 14f), new Vector2(110f));
            map.ImageIndex.PreserveAspect = false;
            map.TextIndex = UiArt.Label("TextIndex", map.ImageIndex.RectTransform, "1", 64f, Alignment.Center, Vector2.Zero, new Vector2(96f, 86f));

            var open = UiArt.Rect("PanelStarsCollectables", root, Alignment.Bottom, new Vector2(0f, 24f), new Vector2(inner, 270f));
            map.PanelStarsCollectables = open.SceneObject;
            var stars = UiArt.Rect("PanelStars", open, Alignment.Top, Vector2.Zero, new Vector2(inner, 124f));
            map.PanelStars = stars.SceneObject;
            UiArt.Icon("Star", stars, art.Get("ui_star_on"), Alignment.Left, Vector2.Zero, new Vector2(92f));
            // The total of 126 is 42 levels with three stars each.
            map.TextStars = UiArt.Label("TextStars", stars, "0/126", 50f, Alignment.TopRight, new Vector2(0f, -4f), new Vector2(bar, 60f), Alignment.Right);
            map.SliderStars = MenuUi.Bar("SliderStars", stars, art, Alignment.BottomRight, new Vector2(0f, 20f), new Vector2(bar, 38f));

            // Within the 270 high panel, the stars take the top 124 and this row the 112 above a
            // margin of 14, which leaves 20 between them.
            var collectables = UiArt.Rect("PanelCollectables", open, Alignment.Bottom, new Vector2(0f, 14f), new Vector2(inner, 112f));
            UiArt.Icon("Collectable", collectables, art.Get("collectable_0"), Alignment.Left, new Vector2(6f, 0f), new Vector2(80f));
            map.TextCollectables = UiArt.Label("TextCollectables", collectables, "0/0", 44f, Alignment.TopRight, new Vector2(0f, -4f), new Vector2(bar, 54f), Alignment.Right);
            map.SliderCollectables = MenuUi.Bar("SliderCollectables", collectables, art, Alignment.BottomRight, new Vector2(0f, 16f), new Vector2(bar, 32f));

            // Covers the whole cell and overlaps the stars and collectables panel, so the two are
            // meant to be shown in turn. The picture and the number badge belong to neither and do
            // not depend on that switch.
            var block = UiArt.Rect("PanelBlock", root, Alignment.Center, Vector2.Zero, MapCell);
            map.PanelBlock = block.SceneObject;
            UiArt.Icon("Lock", block, art.Get("ui_lock"), Alignment.Top, new Vector2(0f, -60f), new Vector2(140f));
            var need = UiArt.Rect("PanelNeed", block, Alignment.Bottom, new Vector2(0f, 46f), new Vector2(inner, 170f));
            UiArt.Label("TextNeed", need, "COLLECT", 40f, Alignment.Top, Vector2.Zero, new Vector2(inner, 50f));
            UiArt.Icon("Star", need, art.Get("ui_star_on"), Alignment.Left, new Vector2(0f, -20f), new Vector2(92f));
            map.TextStarsBlock = UiArt.Label("TextStarsBlock", need, "0/0", 50f, Alignment.Right, Vector2.Zero, new Vector2(bar, 60f), Alignment.Right);
            map.SliderBlock = MenuUi.Bar("SliderBlock", need, art, Alignment.BottomRight, new Vector2(0f, 10f), new Vector2(bar, 38f));
            return root.SceneObject;
        });

    /// <summary>The rectangle of the parent the template is cloned under.</summary>
    private static RectTransform Rect(Transform? parent) =>
        parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("Menu buttons are cloned into a container of the interface.");
}
