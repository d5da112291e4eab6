using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Ui;

namespace Siege.Game.Editor;

/// <summary>
/// Builds the editor's interface on its canvas: the top bar (back, the level's name, badge and stars, the history,
/// the snap, the map's look, save, the checks and the play), the palette on the left, the character queue and the
/// tools for the selection on the right, the status line at the bottom and the validator's note beside its piece.
/// </summary>
internal static class EditorPanels
{
    public const float EntrySize = 92f;
    private const int Columns = 4;
    private static readonly Vector2 TopButton = new(170f, 96f);
    private static readonly Vector2 SideButton = new(196f, 84f);

    public static EditorHud Build(RectTransform root, ISpriteSource art, ContentRegistry content, EditorActions actions, EditorInput input,
        EditorView view, EditorCamera camera)
    {
        var top = EditorUi.Panel("TopBar", root, art, Alignment.Top, Vector2.Zero, new Vector2(1920f, EditorUi.BarHeight));
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = new Vector2(1f, 1f);
        top.SizeDelta = new Vector2(0f, EditorUi.BarHeight);
        var back = MenuUi.ArrowButton("ButtonBackEditor", top, art, back: true, Alignment.Left, new Vector2(20f + MenuUi.RoundButtonSize * 0.5f * 0.75f, 0f));
        back.RectTransform.SizeDelta = new Vector2(96f);
        back.OnClick.AddListener(actions.Back);
        ShortcutButton.Add(back, ControlAction.Back);
        var title = UiArt.Label("TextName", top, "", 50f, Alignment.Left, new Vector2(330f, 4f), new Vector2(440f, 80f), Alignment.Left);
        var badge = UiArt.Icon("BadgeProven", top, art.Get("ui_tick"), Alignment.Left, new Vector2(580f, 0f), new Vector2(70f));
        badge.RaycastTarget = false;
        var stars = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            stars[i] = UiArt.Icon("Star" + i, top, art.Get("ui_star_off"), Alignment.Left, new Vector2(650f + i * 56f, 0f), new Vector2(54f));
            stars[i].RaycastTarget = false;
        }

        var x = -20f - TopButton.X * 0.5f;
        Button Top(string name, string face, string label, Action click)
        {
            var b = EditorUi.Labelled(name, top, art, face, label, Alignment.Right, new Vector2(x, 0f), TopButton, click);
            x -= TopButton.X + 10f;
            return b;
        }
        var prove = Top("ButtonProve", "ui_button_yellow", "PROVE", actions.Prove);
        var replay = Top("ButtonReplayProof", "ui_button_yellow", "REPLAY", actions.ReplayProof);
        Top("ButtonPlay", "ui_button_green", "PLAY", actions.Play);
        Top("ButtonStandTest", "ui_button_blue", "STAND", actions.StandTest);
        Top("ButtonSave", "ui_button_green", "SAVE", actions.Save);
        Top("ButtonMap", "ui_button_blue", "LOOK", actions.NextMap);
        var snap = Top("ButtonSnap", "ui_button_blue", "SNAP", actions.ToggleSnap);
        Top("ButtonRedo", "ui_button_blue", "REDO", actions.Redo);
        Top("ButtonUndo", "ui_button_blue", "UNDO", actions.Undo);

        var palette = BuildPalette(root, art, content, actions, view);
        var queue = BuildQueue(root, art, content, actions);
        BuildTools(root, art, actions);

        var bottom = EditorUi.Panel("StatusBar", root, art, Alignment.Bottom, Vector2.Zero, new Vector2(1920f, 84f));
        bottom.AnchorMin = Vector2.Zero;
        bottom.AnchorMax = new Vector2(1f, 0f);
        bottom.SizeDelta = new Vector2(0f, 84f);
        var status = UiArt.Label("TextStatus", bottom, "", 38f, Alignment.Left, new Vector2(960f, 0f), new Vector2(1800f, 60f), Alignment.Left);

        var note = UiArt.Label("TextProblem", root, "", 34f, Alignment.BottomLeft, Vector2.Zero, new Vector2(760f, 56f), Alignment.Left);
        note.Color = EditorMarks.Problem;
        var box = UIFactory.CreateImage("SelectionBox", root, art.Get("ui_white"));
        box.Color = new Color(0.55f, 0.8f, 1f, 0.25f);
        box.RaycastTarget = false;
        box.RectTransform.SetAnchor(Alignment.BottomLeft);
        box.RectTransform.Pivot = Vector2.Zero;
        box.SceneObject.SetActive(false);
        input.SelectionBox = box.RectTransform;

        return root.SceneObject.AddComponent(new EditorHud(new EditorHudParts
        {
            Actions = actions,
            Camera = camera,
            Title = title,
            Badge = badge.SceneObject,
            Stars = stars,
            StarOn = art.Get("ui_star_on"),
            StarOff = art.Get("ui_star_off"),
            Status = status,
            Note = note,
            Snap = EditorUi.LabelOf(snap),
            Prove = EditorUi.LabelOf(prove),
            Replay = replay,
            Queue = queue,
            Palette = palette,
        }));
    }

    private static PalettePanel BuildPalette(RectTransform root, ISpriteSource art, ContentRegistry content, EditorActions actions, EditorView view)
    {
        var panel = EditorUi.Panel("Palette", root, art, Alignment.TopLeft, new Vector2(0f, -EditorUi.BarHeight - 10f), new Vector2(430f, 770f));
        var pages = new Dictionary<PalettePage, RectTransform>();
        var tabs = new List<Button>();
        var tabX = 14f;
        foreach (var page in Enum.GetValues<PalettePage>())
        {
            var holder = UiArt.Rect("Page" + page, panel, Alignment.TopLeft, new Vector2(0f, -90f), new Vector2(430f, 680f));
            pages[page] = holder;
            var tab = EditorUi.Labelled("Tab" + page, panel, art, "ui_button_blue", page.ToString().ToUpperInvariant(), Alignment.TopLeft,
                new Vector2(tabX + 48f, -44f), new Vector2(96f, 70f), () => { });
            tabX += 102f;
            tabs.Add(tab);
        }
        var entries = new Dictionary<Button, PieceType>();
        foreach (var (page, types) in Pages(content))
            for (var i = 0; i < types.Count; i++)
            {
                var type = types[i];
                var (sprite, _, _, _) = view.Look(type, Vector3.One);
                var position = new Vector2(16f + (i % Columns) * (EntrySize + 12f) + EntrySize * 0.5f, -(i / Columns) * (EntrySize + 8f) - EntrySize * 0.5f - 6f);
                var entry = EditorUi.Entry($"Entry{type.Kind}{type.Type}", pages[page], art, sprite, position, EntrySize);
                entry.OnClick.AddListener(() => actions.PlaceAtCentre(type));
                entries[entry] = type;
            }
        var palette = panel.SceneObject.AddComponent(new PalettePanel(pages, entries));
        foreach (var (tab, page) in tabs.Zip(Enum.GetValues<PalettePage>())) tab.OnClick.AddListener(() => palette.Show(page));
        palette.Show(PalettePage.Blocks);
        return palette;
    }

    /// <summary>Every piece kind of the levels, by palette page.</summary>
    private static IEnumerable<(PalettePage Page, List<PieceType> Types)> Pages(ContentRegistry content)
    {
        var blocks = new List<PieceType>();
        var iron = new List<PieceType>();
        for (var i = 0; i < content.Blocks.Count; i++)
            (content.Blocks[i].Rigidbody2DType == BlockBodyType.Dynamic ? blocks : iron).Add(new PieceType(PieceKind.Block, i));
        yield return (PalettePage.Blocks, blocks);
        yield return (PalettePage.Iron, iron);
        var enemies = new List<PieceType>();
        for (var i = 0; i < content.Enemies.Count; i++) enemies.Add(new PieceType(PieceKind.Enemy, i));
        yield return (PalettePage.Enemies, enemies);
        var others = new List<PieceType> { new(PieceKind.Tank, 0) };
        for (var i = 0; i < content.Balloons.Count; i++) others.Add(new PieceType(PieceKind.Balloon, i));
        for (var i = 0; i < content.Collectables.Count; i++) others.Add(new PieceType(PieceKind.Collectable, i));
        for (var i = 0; i < content.GrassInteractive.Count; i++) others.Add(new PieceType(PieceKind.Grass, i));
        yield return (PalettePage.Others, others);
    }

    private static QueuePanel BuildQueue(RectTransform root, ISpriteSource art, ContentRegistry content, EditorActions actions)
    {
        var longest = content.LevelChecks.LongestQueue;
        var panel = EditorUi.Panel("Queue", root, art, Alignment.TopRight, new Vector2(0f, -EditorUi.BarHeight - 10f), new Vector2(236f, 150f + longest * 96f));
        UiArt.Label("Title", panel, "TO FLY", 40f, Alignment.Top, new Vector2(0f, -34f), new Vector2(200f, 50f));
        var slots = new Button[longest];
        var queue = panel.SceneObject.AddComponent(new QueuePanel(actions, content, slots));
        for (var i = 0; i < longest; i++)
        {
            var index = i;
            slots[i] = EditorUi.Entry("Slot" + i, panel, art, content.Characters[0].spriteBody, new Vector2(118f - 46f, -70f - i * 96f - 40f), 86f);
            slots[i].OnClick.AddListener(() => queue.Cycle(index));
        }
        EditorUi.Labelled("ButtonQueueAdd", panel, art, "ui_button_green", "+", Alignment.TopRight, new Vector2(-56f, -110f), new Vector2(80f, 80f), queue.Add);
        EditorUi.Labelled("ButtonQueueRemove", panel, art, "ui_button_red", "-", Alignment.TopRight, new Vector2(-56f, -200f), new Vector2(80f, 80f), queue.Remove);
        return queue;
    }

    private static void BuildTools(RectTransform root, ISpriteSource art, EditorActions actions)
    {
        var panel = EditorUi.Panel("Tools", root, art, Alignment.BottomRight, new Vector2(0f, 94f), new Vector2(236f, 490f));
        (string Name, string Face, string Label, Action Click)[] tools =
        [
            ("ButtonTurnLeft", "ui_button_blue", "TURN \u21ba", () => actions.Rotate(1, false)),
            ("ButtonTurnRight", "ui_button_blue", "TURN \u21bb", () => actions.Rotate(-1, false)),
            ("ButtonDuplicate", "ui_button_blue", "COPY", actions.Duplicate),
            ("ButtonPin", "ui_button_blue", "PIN", actions.CycleHold),
            ("ButtonHinge", "ui_button_blue", "HINGE", actions.Hinge),
            ("ButtonDelete", "ui_button_red", "DELETE", actions.Delete),
        ];
        for (var i = 0; i < tools.Length; i++)
            EditorUi.Labelled(tools[i].Name, panel, art, tools[i].Face, tools[i].Label, Alignment.Top, new Vector2(0f, -56f - i * 76f),
                new Vector2(SideButton.X, 70f), tools[i].Click);
    }
}
