/*
 * Shows the player's own levels in pages of rows and turns button presses into file changes or a
 * switch to the editor scene. Add builds the widgets, passes them to the constructor as
 * MyLevelsParts and connects the buttons; Show and Hide then swap the panel with the map
 * selection. A row button arrives in Command, which finds the entry from the page and row. Changes
 * to the files set a notice and call Refresh, which reads the list again, corrects the page and
 * redraws. The ways into the editor all meet in Open.
 */
using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Startup;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.Editor;

/// <summary>
/// "My levels" in the map selection: the player's levels with their stars and proof badges, each opened in the editor,
/// renamed, copied or deleted (after a confirmation); a new level, or a copy of a map's level to start from. The list
/// is read again from the folder whenever it is shown or changed.
/// </summary>
public sealed class MyLevelsPanel : Behaviour
{
    /// <summary>
    /// Sets the number of row widgets, the height of the list and the step from page to page, so
    /// the three stay in agreement.
    /// </summary>
    public const int RowsPerPage = 6;

    private readonly PlayerLevels _files;
    private readonly int _shippedLevels;
    private readonly SceneObject _panelMaps;
    private readonly MyLevelsRow[] _rows;
    private readonly Text _notice;
    private readonly Text _shipped;
    private readonly SceneObject _confirm;
    private readonly SceneObject[] _pagers;
    private readonly Text _confirmText;
    /// <summary>
    /// Replaced as a whole by Refresh; a row's entry is at _page * RowsPerPage + row.
    /// </summary>
    private List<PlayerLevelEntry> _entries = [];
    private int _page;
    private int _shippedLevel;
    /// <summary>
    /// Name waiting for an answer in the confirmation box, null when none is. It is a name and not
    /// an index, so it does not depend on the page or order of the list.
    /// </summary>
    private string? _deleting;

    internal MyLevelsPanel(MyLevelsParts parts)
    {
        _files = parts.Files;
        _shippedLevels = parts.ShippedLevels;
        _panelMaps = parts.PanelMaps;
        _rows = parts.Rows;
        _notice = parts.Notice;
        _shipped = parts.Shipped;
        _confirm = parts.Confirm;
        _confirmText = parts.ConfirmText;
        _pagers = parts.Pagers;
    }

    public IReadOnlyList<PlayerLevelEntry> Entries => _entries;

    internal IReadOnlyList<MyLevelsRow> Rows => _rows;

    public string Notice => _notice.Value;

    public void Show()
    {
        _panelMaps.SetActive(false);
        SceneObject.SetActive(true);
        _confirm.SetActive(false);
        // Cleared before Refresh, because Draw writes its "no levels" hint only into an empty
        // notice.
        _notice.Value = "";
        Refresh();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _panelMaps.SetActive(true);
    }

    public void Page(int step)
    {
        // Rounds up: 13 entries give (13 + 5) / 6 = 3 pages. An empty list still counts as one
        // page, since Math.Clamp throws when its upper bound is below the lower.
        var pages = Math.Max(1, (_entries.Count + RowsPerPage - 1) / RowsPerPage);
        _page = Math.Clamp(_page + step, 0, pages - 1);
        Draw();
    }

    public void Command(int row, MyLevelsCommand command)
    {
        // Row 2 on page 1 is entry 8. Rows past the end of a part-filled last page have no entry
        // and are ignored.
        var index = _page * RowsPerPage + row;
        if (index >= _entries.Count) return;
        var name = _entries[index].Name;
        MenuSounds.PlayUI(MenuSounds.Click);
        switch (command)
        {
            case MyLevelsCommand.Open:
                Open(EditorOpening.Own(name));
                break;
            case MyLevelsCommand.Rename:
                // The callback keeps the name from this moment, so the typed text goes to the
                // level the player picked.
                _rows[row].Entry.Begin(name, typed => Rename(name, typed));
                break;
            case MyLevelsCommand.Duplicate:
                Say($"Copied as \"{_files.Duplicate(name)}\"");
                Refresh();
                break;
            case MyLevelsCommand.Delete:
                // Nothing is deleted yet; ConfirmDelete does that once the player answers.
                _deleting = name;
                _confirmText.Value = $"Delete \"{name}\"? It cannot be brought back.";
                _confirm.SetActive(true);
                break;
        }
    }

    public void ConfirmDelete(bool delete)
    {
        _confirm.SetActive(false);
        if (delete && _deleting is { } name)
        {
            _files.Delete(name);
            Say($"\"{name}\" deleted");
            Refresh();
        }
        // Forgotten after either answer, so a later call cannot delete the same name again.
        _deleting = null;
    }

    public void NewLevel() => Open(EditorOpening.New);

    public void StepShipped(int step)
    {
        // C# keeps the sign of the left operand in %, so the count is added before the second %.
        // With 10 levels, stepping back from 0 gives -1, then 9. The count must not be zero.
        _shippedLevel = ((_shippedLevel + step) % _shippedLevels + _shippedLevels) % _shippedLevels;
        DrawShipped();
    }

    public void OpenShipped() => Open(EditorOpening.Shipped(_shippedLevel));

    private void Rename(string name, string typed)
    {
        // The cleaned name is used for the file and in both notices, so the player sees what was
        // really stored.
        var to = PlayerLevelNames.Safe(typed);
        Say(_files.Rename(name, to) ? $"Renamed \"{to}\"" : $"\"{to}\" is taken: the name stays \"{name}\"");
        Refresh();
    }

    private void Open(EditorOpening opening)
    {
        // Set before the transition starts, as this static value is what carries the choice over
        // to the editor scene.
        EditorScene.Pending = opening;
        TweenUtils.KillAll(false);
        TransitionScenes.Instance.Transition(SceneIndex.Editor);
    }

    private void Refresh()
    {
        _entries = _files.List();
        // A step of 0 keeps the page but clamps it again: deleting the only entry on page 1 leaves
        // 6 entries, one page, and so page 0. Page also draws the rows.
        Page(0);
        DrawShipped();
    }

    private void Draw()
    {
        var paged = _entries.Count > RowsPerPage;
        foreach (var pager in _pagers) pager.SetActive(paged);
        for (var i = 0; i < _rows.Length; i++)
        {
            var index = _page * RowsPerPage + i;
            // Null tells the row that it has no level to show.
            _rows[i].Show(index < _entries.Count ? _entries[index] : null);
        }
        // A notice already there stays, so deleting the last level still reads as deleted.
        if (_entries.Count == 0 && _notice.Value.Length == 0) _notice.Value = "No levels of your own yet: make one with NEW LEVEL, or start from a map's level";
    }

    private void DrawShipped() => _shipped.Value = string.Format(CultureInfo.InvariantCulture, "{0}-{1}",
        LevelManagerSo.MapIndex(_shippedLevel) + 1, LevelManagerSo.LevelInMap(_shippedLevel) + 1);

    private void Say(string notice) => _notice.Value = notice;

    /// <summary>Adds the panel over the map selection and the button on it that opens the panel.</summary>
    public static MyLevelsPanel Add(MenuView view, MenuAssets assets, GameServices services)
    {
        var art = assets.Sprites;
        var root = view.Canvas.RectTransform;
        var panelMaps = view.Parts.PanelMaps.SceneObject.GetComponent<RectTransform>()!;
        // The click does nothing yet because the panel does not exist; Show is attached at the end
        // of this method. As a child of the map panel, the button is hidden along with it.
        var open = EditorUi.Labelled("ButtonMyLevels", panelMaps, art, "ui_button_green", "MY LEVELS", Alignment.Bottom, new Vector2(0f, 110f),
            new Vector2(420f, 110f), () => { });

        var panel = UIFactory.CreateRect("PanelMyLevels", root);
        panel.Stretch();
        var dim = UIFactory.CreateImage("Dimmer", panel, null);
        dim.RectTransform.Stretch();
        dim.Color = new Color(0.03f, 0.05f, 0.1f, 0.55f);
        MenuUi.Title("Title", panel, "MY LEVELS", 100f, Alignment.Top, new Vector2(0f, -40f), new Vector2(1100f, 130f));
        var back = MenuUi.ArrowButton("ButtonBackMyLevels", panel, art, back: true, Alignment.TopLeft, new Vector2(40f, -40f));
        ShortcutButton.Add(back, ControlAction.Back);
        var list = UiArt.Rect("List", panel, Alignment.Top, new Vector2(0f, -190f), new Vector2(MyLevelsRow.Size.X, RowsPerPage * (MyLevelsRow.Size.Y + 12f)));
        // The lambdas below capture this variable, not its present null, so they reach the panel
        // once it is assigned. They must not run before that.
        MyLevelsPanel? self = null;
        var rows = new MyLevelsRow[RowsPerPage];
        for (var i = 0; i < RowsPerPage; i++) rows[i] = new MyLevelsRow(list, art, i, (row, command) => self!.Command(row, command));
        var previous = MenuUi.ArrowButton("ButtonBackPageMyLevels", panel, art, back: true, Alignment.Left, new Vector2(40f, 60f));
        var next = MenuUi.ArrowButton("ButtonForwardPageMyLevels", panel, art, back: false, Alignment.Right, new Vector2(-40f, 60f));

        var bottom = UiArt.Rect("Starts", panel, Alignment.Bottom, new Vector2(0f, 120f), new Vector2(1500f, 110f));
        EditorUi.Labelled("ButtonNewLevel", bottom, art, "ui_button_green", "NEW LEVEL", Alignment.Left, new Vector2(190f, 0f),
            new Vector2(360f, 100f), () => self!.NewLevel());
        UiArt.Label("TextFrom", bottom, "START FROM LEVEL", 44f, Alignment.Center, new Vector2(-60f, 0f), new Vector2(420f, 70f));
        EditorUi.Labelled("ButtonShippedBack", bottom, art, "ui_button_blue", "<", Alignment.Center, new Vector2(200f, 0f), new Vector2(90f, 90f), () => self!.StepShipped(-1));
        var shipped = UiArt.Label("TextShippedLevel", bottom, "1-1", 54f, Alignment.Center, new Vector2(310f, 0f), new Vector2(120f, 80f));
        EditorUi.Labelled("ButtonShippedForward", bottom, art, "ui_button_blue", ">", Alignment.Center, new Vector2(420f, 0f), new Vector2(90f, 90f), () => self!.StepShipped(1));
        EditorUi.Labelled("ButtonOpenShipped", bottom, art, "ui_button_green", "OPEN", Alignment.Right, new Vector2(-100f, 0f), new Vector2(200f, 100f), () => self!.OpenShipped());
        var notice = UiArt.Label("Notice", panel, "", 44f, Alignment.Bottom, new Vector2(0f, 40f), new Vector2(1600f, 64f));
        notice.Color = new Color(1f, 0.82f, 0.77f);

        var confirm = UiArt.Rect("ConfirmDelete", panel, Alignment.Center, Vector2.Zero, new Vector2(900f, 420f));
        UiArt.Backdrop(confirm, art.Get("ui_panel"));
        var question = UiArt.Label("TextQuestion", confirm, "", 48f, Alignment.Top, new Vector2(0f, -150f), new Vector2(800f, 200f));
        question.Color = UiArt.TextDark;
        question.OutlineWidth = 0f;
        question.Wrap = true;
        EditorUi.Labelled("ButtonCloseDelete", confirm, art, "ui_button_blue", "CANCEL", Alignment.Bottom, new Vector2(-200f, 80f), new Vector2(300f, 100f), () => self!.ConfirmDelete(false));
        EditorUi.Labelled("ButtonConfirmDelete", confirm, art, "ui_button_red", "DELETE", Alignment.Bottom, new Vector2(200f, 80f), new Vector2(300f, 100f), () => self!.ConfirmDelete(true));

        self = panel.SceneObject.AddComponent(new MyLevelsPanel(new MyLevelsParts
        {
            Files = new PlayerLevels(Runtime.Current.DataFolder, services.Content.LevelChecks),
            ShippedLevels = services.Content.LevelManager.LevelsSo.Length,
            PanelMaps = panelMaps.SceneObject,
            Rows = rows,
            Notice = notice,
            Shipped = shipped,
            Confirm = confirm.SceneObject,
            ConfirmText = question,
            Pagers = [previous.SceneObject, next.SceneObject],
        }));
        open.OnClick.AddListener(self.Show);
        back.OnClick.AddListener(self.Hide);
        previous.OnClick.AddListener(() => self.Page(-1));
        next.OnClick.AddListener(() => self.Page(1));
        // Starts hidden, leaving the map selection in view until Show is called.
        panel.SceneObject.SetActive(false);
        return self;
    }
}

/// <summary>
/// Carries the finished widgets and services from Add to the constructor; required makes the
/// compiler reject a part that is left out.
/// </summary>
internal sealed class MyLevelsParts
{
    public required PlayerLevels Files { get; init; }
    public required int ShippedLevels { get; init; }
    public required SceneObject PanelMaps { get; init; }
    public required MyLevelsRow[] Rows { get; init; }
    public required Text Notice { get; init; }
    public required Text Shipped { get; init; }
    public required SceneObject Confirm { get; init; }
    public required Text ConfirmText { get; init; }
    public required SceneObject[] Pagers { get; init; }
}
