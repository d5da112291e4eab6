/*
 * Creates the editor's widgets in one pass and connects their clicks to EditorActions, EditorInput
 * or the panel they belong to. Build lays out the top bar, calls a builder for the palette, the
 * queue and the tools, then adds the status bar, note and selection box. Widgets that change later
 * go into EditorHudParts, and the EditorHud attached to the root redraws them. Build also fills
 * EditorInput's Entry and SelectionBox, so the input relies on it having run.
 */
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
    public const float EntrySize = 64f;
    /// <summary>
    /// An entry of 64 plus a gap of 7. Six columns starting at 30 end at 449, inside the palette's
    /// width of 480.
    /// </summary>
    private const float EntryPitch = 71f;
    private const int Columns = 6;
    private const float PaletteWidth = 480f;
    private static readonly Vector2 TopButton = new(150f, 90f);
    private static readonly Vector2 SideButton = new(134f, 76f);

    public static EditorHud Build(RectTransform root, ISpriteSource art, ContentRegistry content, EditorActions actions, EditorInput input,
        EditorView view, EditorCamera camera)
    {
        var top = EditorUi.Panel("TopBar", root, art, Alignment.Top, Vector2.Zero, new Vector2(1920f, EditorUi.BarHeight));
        // Anchoring to both ends of the top edge makes the bar follow the root's width, so
        // SizeDelta.X becomes 0, meaning no difference from the parent, instead of 1920.
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = new Vector2(1f, 1f);
        top.SizeDelta = new Vector2(0f, EditorUi.BarHeight);
        var back = MenuUi.ArrowButton("ButtonBackEditor", top, art, back: true, Alignment.Left, new Vector2(20f + MenuUi.RoundButtonSize * 0.5f * 0.75f, 0f));
        back.RectTransform.SizeDelta = new Vector2(96f);
        back.OnClick.AddListener(actions.Back);
        ShortcutButton.Add(back, ControlAction.Back);
        var nameButton = UIFactory.CreateButton("ButtonName", top, art.Get("ui_white"), new Vector2(300f, 84f));
        nameButton.RectTransform.SetAnchor(Alignment.Left);
        nameButton.RectTransform.AnchoredPosition = new Vector2(160f, 0f);
        // The face is almost transparent, but it still gives the name an area to press.
        nameButton.TargetGraphic!.Color = new Color(1f, 1f, 1f, 0.08f);
        var title = UiArt.Label("TextName", nameButton.RectTransform, "", 46f, Alignment.Left, new Vector2(10f, 4f), new Vector2(280f, 80f), Alignment.Left);
        var entry = nameButton.SceneObject.AddComponent(new TextEntry(title));
        // Typing starts from the document's name rather than the title's text, which may carry the
        // " *" of unsaved changes. The document is read at the press, so a later one is picked up.
        nameButton.OnClick.AddListener(() => entry.Begin(actions.Document.Name, actions.Rename));
        input.Entry = entry;

        var x = -20f - TopButton.X * 0.5f;
        // Captures and moves x, so the order of the calls is the layout, from right to left. PROVE
        // is centred at -95 and each following button 158 further left, which puts UNDO, the
        // ninth, at -1359.
        Button Top(string name, string face, string label, Action click)
        {
            var b = EditorUi.Labelled(name, top, art, face, label, Alignment.Right, new Vector2(x, 0f), TopButton, click);
            x -= TopButton.X + 8f;
            return b;
        }
        // The prove, replay and snap buttons are kept in variables because EditorHud later changes
        // their labels or whether they can be pressed; the others need only their click.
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
        BuildTools(root, art, actions, input);

        var bottom = EditorUi.Panel("StatusBar", root, art, Alignment.Bottom, Vector2.Zero, new Vector2(1920f, 84f));
        bottom.AnchorMin = Vector2.Zero;
        bottom.AnchorMax = new Vector2(1f, 0f);
        bottom.SizeDelta = new Vector2(0f, 84f);
        var status = UiArt.Label("TextStatus", bottom, "", 36f, Alignment.Left, new Vector2(40f, 0f), new Vector2(1520f, 60f), Alignment.Left);
        var badge = UiArt.Icon("BadgeProven", bottom, art.Get("ui_tick"), Alignment.Right, new Vector2(-250f, 0f), new Vector2(64f));
        badge.RaycastTarget = false;
        var stars = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            // The centres are -170, -110 and -50 from the right edge, clear of the badge at -250.
            stars[i] = UiArt.Icon("Star" + i, bottom, art.Get("ui_star_off"), Alignment.Right, new Vector2(-170f + i * 60f, 0f), new Vector2(56f));
            stars[i].RaycastTarget = false;
        }

        // Anchored at the bottom left because EditorHud.PlaceNote writes positions measured from
        // that corner.
        var note = UiArt.Label("TextProblem", root, "", 40f, Alignment.BottomLeft, Vector2.Zero, new Vector2(820f, 60f), Alignment.Left);
        note.Color = new Color(1f, 0.78f, 0.74f);
        var box = UIFactory.CreateImage("SelectionBox", root, art.Get("ui_white"));
        box.Color = new Color(0.55f, 0.8f, 1f, 0.25f);
        // Taking no raycasts keeps the rectangle from catching the pointer meant for what lies
        // under it.
        box.RaycastTarget = false;
        box.RectTransform.SetAnchor(Alignment.BottomLeft);
        // With the pivot at zero, the position is the box's lower left corner and its size extends
        // right and up from there.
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

    /// <summary>
    /// Pages and tabs come first, then the entries that need a page as parent, and last the
    /// PalettePanel, which takes all of these collections. Only then can the tabs be given their
    /// real listeners.
    /// </summary>
    private static PalettePanel BuildPalette(RectTransform root, ISpriteSource art, ContentRegistry content, EditorActions actions, EditorView view)
    {
        var panel = EditorUi.Panel("Palette", root, art, Alignment.TopLeft, new Vector2(0f, -EditorUi.BarHeight - 10f), new Vector2(PaletteWidth, 640f));
        var pages = new Dictionary<PalettePage, RectTransform>();
        var tabs = new List<Button>();
        var tabImages = new Dictionary<PalettePage, Image>();
        var tabX = 14f;
        foreach (var page in Enum.GetValues<PalettePage>())
        {
            var holder = UiArt.Rect("Page" + page, panel, Alignment.TopLeft, new Vector2(0f, -100f), new Vector2(PaletteWidth, 530f));
            pages[page] = holder;
            // The click does nothing yet because the PalettePanel it must call does not exist; the
            // listener is added once it does.
            var tab = EditorUi.Labelled("Tab" + page, panel, art, "ui_button_blue", page.ToString().ToUpperInvariant(), Alignment.TopLeft,
                new Vector2(tabX + 54f, -50f), new Vector2(106f, 72f), () => { });
            // Four tabs are centred at 68, 180, 292 and 404. A fifth would land at 516, outside
            // the panel's width of 480.
            tabX += 112f;
            tabs.Add(tab);
            // PalettePanel marks the open tab by swapping this image's sprite, so the cast
            // requires the button's graphic to be an Image.
            tabImages[page] = (Image)tab.TargetGraphic!;
        }
        var entries = new Dictionary<Button, PieceType>();
        foreach (var (page, types) in Pages(content))
            for (var i = 0; i < types.Count; i++)
            {
                // A local of the loop body gives each click handler its own piece type; capturing
                // i instead would share one variable among them all.
                var type = types[i];
                var (sprite, _, _, _) = view.Look(type, Vector3.One);
                // Entries fill rows from the left, placed by their centre: i = 7 is column 1 of
                // row 1, at (133, -103). Seven rows, 42 entries, fit the holder's height of 530;
                // nothing here scrolls or wraps beyond that.
                var position = new Vector2(30f + (i % Columns) * EntryPitch + EntrySize * 0.5f, -(i / Columns) * EntryPitch - EntrySize * 0.5f);
                var entry = EditorUi.Entry($"Entry{type.Kind}{type.Type}", pages[page], art, sprite, position, EntrySize);
                entry.OnClick.AddListener(() => actions.PlaceAtCentre(type));
                entries[entry] = type;
            }
        var palette = panel.SceneObject.AddComponent(new PalettePanel(pages, entries, tabImages, art.Get("ui_button_green"), art.Get("ui_button_blue")));
        // Zip pairs by position, which works because the tabs were created in the same
        // Enum.GetValues order.
        foreach (var (tab, page) in tabs.Zip(Enum.GetValues<PalettePage>())) tab.OnClick.AddListener(() => palette.Show(page));
        // The holders share one place on the panel, so one page has to be chosen here to hide the
        // other three.
        palette.Show(PalettePage.Blocks);
        return palette;
    }

    /// <summary>Every piece kind of the levels, by palette page.</summary>
    private static IEnumerable<(PalettePage Page, List<PieceType> Types)> Pages(ContentRegistry content)
    {
        var blocks = new List<PieceType>();
        var iron = new List<PieceType>();
        // Dynamic blocks go to one page and all other body types to the iron page. The piece type
        // keeps the registry index, not the place on the page: if only block 1 of three is not
        // dynamic, Blocks holds 0 and 2 and Iron holds 1.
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
        // The height grows by 84 for each possible slot; the fixed 180 leaves room for the title
        // above and the two buttons below.
        var panel = EditorUi.Panel("Queue", root, art, Alignment.TopRight, new Vector2(0f, -EditorUi.BarHeight - 10f), new Vector2(236f, 180f + longest * 84f));
        UiArt.Label("Title", panel, "TO FLY", 40f, Alignment.Top, new Vector2(0f, -36f), new Vector2(200f, 50f));
        var slots = new Button[longest];
        // The panel receives the array while it is still empty and sees the buttons because the
        // loop below fills that same array. All slots must be set before the panel's first
        // LateUpdate.
        var queue = panel.SceneObject.AddComponent(new QueuePanel(actions, content, slots));
        for (var i = 0; i < longest; i++)
        {
            // A for loop has one shared variable, so without this copy every slot would call Cycle
            // with the final value of i, which is past the last slot.
            var index = i;
            // The first character's body is only the initial picture, replaced when QueuePanel
            // draws; it requires the registry to hold at least one character.
            slots[i] = EditorUi.Entry("Slot" + i, panel, art, content.Characters[0].spriteBody, new Vector2(118f, -110f - i * 84f), 76f);
            slots[i].OnClick.AddListener(() => queue.Cycle(index));
        }
        EditorUi.Labelled("ButtonQueueRemove", panel, art, "ui_button_red", "-", Alignment.Bottom, new Vector2(-52f, 50f), new Vector2(84f, 72f), queue.Remove);
        EditorUi.Labelled("ButtonQueueAdd", panel, art, "ui_button_green", "+", Alignment.Bottom, new Vector2(52f, 50f), new Vector2(84f, 72f), queue.Add);
        return queue;
    }

    private static void BuildTools(RectTransform root, ISpriteSource art, EditorActions actions, EditorInput input)
    {
        // Starts 94 above the bottom edge: the status bar's 84 plus a gap of 10.
        var panel = EditorUi.Panel("Tools", root, art, Alignment.BottomLeft, new Vector2(0f, 94f), new Vector2(PaletteWidth, 200f));
        (string Name, string Face, string Label, Action Click)[] tools =
        [
            ("ButtonTurnLeft", "ui_button_blue", "TURN Q", () => actions.Rotate(1, false)),
            ("ButtonTurnRight", "ui_button_blue", "TURN E", () => actions.Rotate(-1, false)),
            ("ButtonDuplicate", "ui_button_blue", "COPY", actions.Duplicate),
            ("ButtonPin", "ui_button_blue", "PIN", actions.CycleHold),
            ("ButtonHinge", "ui_button_blue", "HINGE", actions.Hinge),
            ("ButtonDelete", "ui_button_red", "DELETE", input.DeleteSelection),
        ];
        // Three tools to a row: HINGE, at i = 4, is column 1 of row 1, centred at (229, -144). A
        // seventh tool would start a third row below the panel's height of 200.
        for (var i = 0; i < tools.Length; i++)
            EditorUi.Labelled(tools[i].Name, panel, art, tools[i].Face, tools[i].Label, Alignment.TopLeft,
                new Vector2(20f + SideButton.X * 0.5f + (i % 3) * (SideButton.X + 8f), -56f - (i / 3) * 88f), SideButton, tools[i].Click);
    }
}
