/*
 * Lays out one row of a list once and refills it afterwards. The constructor creates the widgets
 * at an offset given by the row's index, and Show then writes an entry into them or hides the
 * whole row on null. A press reports the row index and a command, so the receiver has to know
 * which entry that row shows.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Editor;

/// <summary>One line of "My levels": the name, the stars of its best win, the proof's badge and the four commands.</summary>
internal sealed class MyLevelsRow
{
    public static readonly Vector2 Size = new(1500f, 96f);

    private readonly Image[] _stars = new Image[3];
    private readonly Sprite _on;
    private readonly Sprite _off;

    public MyLevelsRow(RectTransform parent, ISpriteSource art, int index, Action<int, MyLevelsCommand> command)
    {
        Root = UiArt.Rect("Row" + index, parent, Alignment.Top, new Vector2(0f, -index * (Size.Y + 12f)), Size);
        UiArt.Backdrop(Root, art.Get("ui_panel_dark"));
        Name = UiArt.Label("TextName", Root, "", 46f, Alignment.Left, new Vector2(30f, 2f), new Vector2(470f, 70f), Alignment.Left);
        Entry = Root.SceneObject.AddComponent(new TextEntry(Name));
        _on = art.Get("ui_star_on");
        _off = art.Get("ui_star_off");
        for (var i = 0; i < 3; i++)
        {
            _stars[i] = UiArt.Icon("Star" + i, Root, _off, Alignment.Left, new Vector2(530f + i * 62f, 0f), new Vector2(58f));
            _stars[i].RaycastTarget = false;
        }
        Badge = UiArt.Icon("BadgeProven", Root, art.Get("ui_tick"), Alignment.Left, new Vector2(730f, 0f), new Vector2(62f)).SceneObject;
        // Button centres count from the right edge: a margin of 20 plus half the width of 150
        // gives -95, and steps of 160 leave gaps of 10. Delete is placed first and so stands
        // rightmost, with Open leftmost at -575.
        var x = -20f - 75f;
        foreach (var (c, label, face) in (ReadOnlySpan<(MyLevelsCommand, string, string)>)
            [(MyLevelsCommand.Delete, "DELETE", "ui_button_red"), (MyLevelsCommand.Duplicate, "COPY", "ui_button_blue"),
             (MyLevelsCommand.Rename, "RENAME", "ui_button_blue"), (MyLevelsCommand.Open, "OPEN", "ui_button_green")])
        {
            var which = c;
            // The slot is the command's enum value, not the creation order, so Buttons[0] is Open
            // although it is built last.
            Buttons[(int)c] = EditorUi.Labelled("Button" + c, Root, art, face, label, Alignment.Right, new Vector2(x, 0f), new Vector2(150f, 76f),
                () => command(index, which));
            x -= 160f;
        }
    }

    public RectTransform Root { get; }

    public Text Name { get; }

    public TextEntry Entry { get; }

    public SceneObject Badge { get; }

    public Button[] Buttons { get; } = new Button[4];

    public void Show(PlayerLevelEntry? entry)
    {
        Root.SceneObject.SetActive(entry is not null);
        if (entry is null) return;
        Name.Value = entry.Name;
        for (var i = 0; i < 3; i++) _stars[i].Sprite = i < entry.Stars ? _on : _off;
        Badge.SetActive(entry.Proven);
    }
}

/// <summary>
/// The values index MyLevelsRow.Buttons, which has four slots, so a fifth command needs a longer
/// array there.
/// </summary>
public enum MyLevelsCommand
{
    Open,
    Rename,
    Duplicate,
    Delete,
}
