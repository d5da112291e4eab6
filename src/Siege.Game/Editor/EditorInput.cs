/*
 * Turns each frame's mouse, keyboard and gamepad state into edits of the level on the editor's
 * table. Update drives a small state machine: Press picks the kind of drag from what lies under
 * the pointer, Hold shows its effect, and Release commits, cancels, selects or places. Level drags
 * are previews worked out from the level as it was before the drag, and only Release commits them.
 * Keys runs after the pointer work and acts either on the selected ground point or on the selected
 * pieces. SelectionBox, Entry and Palette are optional and set after construction; the code skips
 * whichever is null.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Controls;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// The pointer, the keys and the gamepad over the table. Press a piece to select and drag it (Shift adds to the
/// selection), press empty ground to draw a selection box, drag the slingshot or a ground handle; the wheel turns a
/// held piece (else zooms), Q/E turn the selection, arrows nudge it. A drag from the palette places a new piece
/// where it is let go. While something is selected the arrows, D-pad and left stick move it; otherwise they move the
/// interface's focus. T (the gamepad's Back) takes the ground line's first point; `,` and `.` (the triggers) then go
/// from point to point.
/// </summary>
public sealed class EditorInput : Behaviour
{
    /// <summary>
    /// In world units at a field of view of 60. HandleAt scales it with the camera, so at 30 the
    /// reach is 0.225.
    /// </summary>
    private const float HandleRadius = 0.45f;
    private const float SlingshotHalfWidth = 0.9f;
    private const float SlingshotHeight = 2.4f;
    private const float Nudge = PieceEdits.Grid;
    private const float FineNudge = 0.05f;
    private const float StickSpeed = 6f;
    private const float DeadZone = 0.3f;
    private const float DoubleClickSeconds = 0.4f;
    private const float DoubleClickPixels = 14f;
    private const float GroundReach = 0.8f;

    private readonly EditorActions _actions;
    private readonly EditorCamera _camera;
    private readonly EditorView _view;
    private readonly PieceShapes _shapes;
    /// <summary>
    /// Set by Press or BeginPlace and returned to None by Release. While it is not None no new
    /// press is accepted.
    /// </summary>
    private Drag _drag;
    private Vector2 _dragStart;
    /// <summary>
    /// The same press as _dragStart but in screen pixels: the box is drawn from this one, while its
    /// pieces are picked from the world point.
    /// </summary>
    private Vector2 _dragScreen;
    private PieceType? _placing;
    /// <summary>
    /// Index of the selected ground point, or -1. SelectHandle writes it together with
    /// _view.SelectedHandle, so change it only there.
    /// </summary>
    private int _handle = -1;
    /// <summary>
    /// Stick travel that has not yet added up to a whole Nudge step.
    /// </summary>
    private Vector2 _stickCarry;
    /// <summary>
    /// Negative infinity makes the time since the last press infinite, so the next press cannot
    /// count as the second of a pair.
    /// </summary>
    private float _lastEmptyPress = float.NegativeInfinity;
    private Vector2 _lastEmptyScreen;

    /// <summary>
    /// Pieces, Slingshot and Handle preview changes to the level while held. Box and Palette leave
    /// the level alone during the drag.
    /// </summary>
    private enum Drag { None, Pieces, Box, Slingshot, Handle, Palette }

    public EditorInput(EditorActions actions, EditorCamera camera, EditorView view, PieceShapes shapes)
    {
        _actions = actions;
        _camera = camera;
        _view = view;
        _shapes = shapes;
    }

    /// <summary>The rectangle drawn while a selection box is dragged.</summary>
    public RectTransform? SelectionBox { get; set; }

    /// <summary>The name field: while it types, the keys are its own.</summary>
    public TextEntry? Entry { get; set; }

    /// <summary>The palette, whose entries start a drag that places a piece.</summary>
    public PalettePanel? Palette { get; set; }

    private EditorDocument Document => _actions.Document;

    /// <summary>True while a press that began on the table is held.</summary>
    public bool Dragging => _drag != Drag.None;

    /// <summary>A press on a palette entry: the piece follows the pointer and lands where it is let go over the table.</summary>
    public void BeginPlace(PieceType type)
    {
        _placing = type;
        _drag = Drag.Palette;
    }

    protected override void Update()
    {
        _actions.CollectCheck();
        var pointer = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        var world = _camera.ToWorld(pointer);
        var overUi = Runtime.Current.EventSystem.IsPointerOverUI;
        var held = Input.GetMouseButton(0);
        // The palette is tested first because its entries are part of the interface, where the
        // overUi test would turn the press away.
        if (Input.GetMouseButtonDown(0) && _drag == Drag.None && Palette?.TypeOf(Runtime.Current.EventSystem.HeldSelectable) is { } type) BeginPlace(type);
        else if (Input.GetMouseButtonDown(0) && !overUi && _drag == Drag.None) Press(world, pointer);
        else if (_drag != Drag.None && held) Hold(world, pointer);
        // A separate test, not another else, so a press and release within one frame still run
        // both Press and Release. Testing !held as well ends a drag whose button-up was never
        // seen.
        if (_drag != Drag.None && (Input.GetMouseButtonUp(0) || !held)) Release(world, overUi);

        var wheelTurns = _drag == Drag.Pieces && Input.ScrollDelta != 0f;
        if (wheelTurns) _actions.Rotate(Input.ScrollDelta > 0f ? 1 : -1, Shift);
        // Read after the pointer work and before the keys. Keys gets this value, so a piece
        // selected by a key this frame is not also moved or deleted by another key in the same
        // frame.
        var taken = Document.Selection.Count > 0 || _view.SelectedHandle >= 0;
        if (MenuFocus.Instance is { } focus && Entry?.Typing != true) focus.Suspended = taken;
        var typing = Entry?.Typing == true;
        // The wheel does one job per frame: if it turned the held pieces it must not zoom too.
        // Ctrl shortcuts and typed letters likewise must not pan.
        _camera.Steer(wheelZooms: !wheelTurns, keysPan: !Ctrl && !typing);
        if (!typing) Keys(taken);
    }

    private static bool Shift => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);

    private static bool Ctrl => Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);

    private void Press(Vector2 world, Vector2 screen)
    {
        _dragStart = world;
        _dragScreen = screen;
        var level = Document.Level;
        // Targets are tried in order: ground point, piece, slingshot, ground line, then empty
        // ground. Shift skips the points, so a piece lying under one can still be added to the
        // selection.
        if (HandleAt(level, world) is { } handle && !Shift)
        {
            SelectHandle(handle);
            _drag = Drag.Handle;
            return;
        }
        SelectHandle(-1);
        if (_shapes.At(level, world) is { } piece)
        {
            // Shift toggles: with A and B selected, Shift on B leaves A, and the drag that follows
            // moves A. A plain press on a piece already selected changes nothing, so the whole
            // group can be dragged by any of its members.
            if (Shift) Document.Select(Document.IsSelected(piece) ? Document.Selection.Where(p => p != piece) : [.. Document.Selection, piece]);
            else if (!Document.IsSelected(piece)) Document.Select([piece]);
            _drag = Drag.Pieces;
            return;
        }
        var honda = new Vector2(level.PositionHonda.X, level.PositionHonda.Y);
        // With the slingshot at (2, 1) this accepts x from 1.1 to 2.9 and y from 0.7 to 3.4.
        if (MathF.Abs(world.X - honda.X) <= SlingshotHalfWidth && world.Y >= honda.Y - 0.3f && world.Y <= honda.Y + SlingshotHeight)
        {
            _drag = Drag.Slingshot;
            return;
        }
        if (DoubleClickOnGround(level, world, screen)) return;
        if (!Shift) Document.ClearSelection();
        _drag = Drag.Box;
        SelectionBox?.SceneObject.SetActive(true);
        // Collapses the rectangle to the press point, so the last drag's size does not show.
        Box(screen, screen);
    }

    private void Hold(Vector2 world, Vector2 screen)
    {
        // The whole movement since the press, not since the last frame. It is applied to Base, so
        // a pointer that went 1 and then 2 units from its start moves things by 2, not 3.
        var delta = world - _dragStart;
        switch (_drag)
        {
            case Drag.Pieces when delta != Vector2.Zero:
                Document.Preview(PieceEdits.Move(Base, [.. Document.Selection], SnappedDelta(Base, delta)));
                break;
            case Drag.Slingshot when delta != Vector2.Zero:
                Document.Preview(PieceEdits.MoveSlingshot(Base, _actions.Placed(new Vector2(Base.PositionHonda.X, Base.PositionHonda.Y) + delta)));
                break;
            case Drag.Handle when delta != Vector2.Zero:
                // Never null in a Handle drag, which starts only when HandleAt has found a point
                // in the level's profile.
                var points = GroundEdits.Profile(Base)!;
                var to = _actions.Placed(new Vector2(points[_handle].X, points[_handle].Y) + delta);
                Document.Preview(GroundEdits.MovePoint(Base, _handle, to));
                break;
            case Drag.Box:
                Box(_dragScreen, screen);
                break;
            case Drag.Palette:
                _view.ShowGhost(_placing, _actions.Placed(world));
                break;
        }
    }

    private void Release(Vector2 world, bool overUi)
    {
        var drag = _drag;
        _drag = Drag.None;
        switch (drag)
        {
            case Drag.Pieces:
            case Drag.Slingshot:
            case Drag.Handle:
                // A preview puts a different object in Document.Level, so the same reference means
                // nothing moved. A plain click therefore ends here without a commit.
                if (!ReferenceEquals(Base, Document.Level)) Document.Commit(Document.Level);
                else Document.CancelPreview();
                break;
            case Drag.Box:
                SelectionBox?.SceneObject.SetActive(false);
                var inside = _shapes.Inside(Document.Level, _dragStart, world);
                Document.Select(Shift ? [.. Document.Selection, .. inside] : inside);
                if (inside.Count > 0) _actions.Say($"Selected {inside.Count} piece(s)");
                break;
            case Drag.Palette:
                _view.ShowGhost(null, world);
                // Letting go over the interface drops the piece without placing it.
                if (!overUi && _placing is { } type) _actions.Place(type, world);
                _placing = null;
                break;
        }
    }

    /// <summary>A second press on the ground line, close in time and place to the first, adds a point there.</summary>
    private bool DoubleClickOnGround(LevelDataSo level, Vector2 world, Vector2 screen)
    {
        // Must be worked out before the fields below are overwritten. Presses 0.3 seconds and 5
        // pixels apart count as a pair; 0.5 seconds apart do not, but the later one can start a
        // new pair.
        var again = Time.UnscaledTime - _lastEmptyPress <= DoubleClickSeconds && Vector2.Distance(screen, _lastEmptyScreen) <= DoubleClickPixels;
        _lastEmptyPress = Time.UnscaledTime;
        _lastEmptyScreen = screen;
        // False sends Press on to start a selection box, as does a negative index from AddPoint
        // below.
        if (!again || GroundEdits.HeightAt(level, world.X) is not { } ground || MathF.Abs(world.Y - ground) > GroundReach) return false;
        var (added, index) = GroundEdits.AddPoint(level, _actions.Placed(world).X);
        if (index < 0) return false;
        Document.Commit(added);
        SelectHandle(index);
        // Forgets the pair, so a quick third press does not add another point.
        _lastEmptyPress = float.NegativeInfinity;
        return true;
    }

    /// <summary>Deletes the selected ground point, or else the selected pieces (the DELETE button's and the keys' command).</summary>
    public void DeleteSelection()
    {
        if (_view.SelectedHandle < 0)
        {
            _actions.Delete();
            return;
        }
        var removed = GroundEdits.RemovePoint(Document.Level, _handle);
        // Getting the same object back means no point was removed, so there is nothing to commit.
        if (ReferenceEquals(removed, Document.Level))
        {
            _actions.Say("The ground line's end points stay");
            return;
        }
        Document.Commit(removed);
        SelectHandle(-1);
        _actions.Say("Ground point removed");
    }

    /// <summary>The level as it was when the drag began.</summary>
    private LevelDataSo Base => Document.PreviewBase ?? Document.Level;

    /// <summary>With snap on, the dragged pieces' first one lands on the grid and the others keep their places around it.</summary>
    private Vector2 SnappedDelta(LevelDataSo level, Vector2 delta)
    {
        if (!_actions.Snap || Document.Selection.Count == 0) return delta;
        var first = LevelPieces.Position(level, Document.Selection[0]);
        // Snaps the first piece's target and returns the movement that reaches it. If that piece
        // is at 1.2, the pointer moved 0.4 and Snap turns 1.6 into 1.5, all the pieces move by
        // 0.3.
        return PieceEdits.Snap(first + delta) - first;
    }

    private int? HandleAt(LevelDataSo level, Vector2 world)
    {
        if (GroundEdits.Profile(level) is not { } points) return null;
        var radius = HandleRadius * _camera.Camera.FieldOfView / 60f;
        // Where two points are both in reach, the lower index wins, not the nearer one.
        for (var i = 0; i < points.Count; i++)
            if (Vector2.Distance(new Vector2(points[i].X, points[i].Y), world) <= radius) return i;
        return null;
    }

    private void SelectHandle(int handle)
    {
        // Press calls this with -1 for each press off a handle; returning early spares the view a
        // needless Invalidate.
        if (_view.SelectedHandle == handle) return;
        _handle = handle;
        _view.SelectedHandle = handle;
        _view.Invalidate();
        if (handle >= 0)
        {
            // Taking a ground point lets go of the pieces, so the arrows and Delete are not left
            // with two targets.
            Document.ClearSelection();
            _actions.Say($"Ground point {handle + 1}: drag it or move it with the arrows; Insert adds one beside it, Delete removes it, S rounds it, Esc lets go");
        }
    }

    private void Box(Vector2 a, Vector2 b)
    {
        if (SelectionBox is not { } box) return;
        var scale = box.Canvas?.ScaleFactor ?? 1f;
        // Pointer positions are in pixels and the rectangle in canvas units. Corners (300, 200)
        // and (100, 400) at scale 2 give position (50, 100) and size (100, 100), whichever corner
        // the drag began at.
        box.AnchoredPosition = Vector2.Min(a, b) / scale;
        box.SizeDelta = Vector2.Abs(b - a) / scale;
    }

    private void Keys(bool taken)
    {
        // Returns after the shortcuts, so Ctrl with S or D does not also trigger a plain key's
        // command.
        if (Ctrl)
        {
            if (Input.GetKeyDown(KeyCode.Z)) _actions.Undo();
            if (Input.GetKeyDown(KeyCode.Y)) _actions.Redo();
            if (Input.GetKeyDown(KeyCode.D)) _actions.Duplicate();
            if (Input.GetKeyDown(KeyCode.S)) _actions.Save();
            if (Input.GetKeyDown(KeyCode.A)) _actions.SelectAll();
            return;
        }
        if (Input.GetKeyDown(KeyCode.G)) _actions.ToggleSnap();
        if (_view.SelectedHandle >= 0)
        {
            GroundKeys();
            return;
        }
        if ((Input.GetKeyDown(KeyCode.T) || Input.GetButtonDown(GamepadButton.Back)) && GroundEdits.Profile(Document.Level) is not null)
        {
            SelectHandle(0);
            return;
        }
        // These stand before the taken test because they must work with nothing selected.
        if (Input.GetKeyDown(KeyCode.Period) || Input.GetButtonDown(GamepadButton.RightTrigger)) _actions.SelectNext(1, Shift);
        if (Input.GetButtonDown(GamepadButton.RightStick)) _actions.SelectNext(1, add: true);
        if (Input.GetKeyDown(KeyCode.Comma) || Input.GetButtonDown(GamepadButton.LeftTrigger)) _actions.SelectNext(-1, Shift);
        if (!taken) return;
        if (Input.GetKeyDown(KeyCode.Q) || Input.GetButtonDown(GamepadButton.LeftBumper)) _actions.Rotate(1, Shift);
        if (Input.GetKeyDown(KeyCode.E) || Input.GetButtonDown(GamepadButton.RightBumper)) _actions.Rotate(-1, Shift);
        if (Input.GetKeyDown(KeyCode.Delete) || Input.GetKeyDown(KeyCode.Backspace) || Input.GetButtonDown(GamepadButton.Y)) _actions.Delete();
        if (Input.GetButtonDown(GamepadButton.X)) _actions.Duplicate();
        if (Input.GetKeyDown(KeyCode.H) || Input.GetButtonDown(GamepadButton.LeftStick)) _actions.CycleHold();
        if (Input.GetKeyDown(KeyCode.J) || Input.GetButtonDown(GamepadButton.Start)) _actions.Hinge();
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetButtonDown(GamepadButton.B)) Document.ClearSelection();
        var step = Shift ? FineNudge : Nudge;
        var nudge = Arrows() * step;
        if (nudge != Vector2.Zero) _actions.Nudge(nudge);
        var stick = new Vector2(Input.GetAxis(GamepadAxis.LeftX), Input.GetAxis(GamepadAxis.LeftY));
        if (stick.Length() > DeadZone)
        {
            _stickCarry += stick * StickSpeed * Time.UnscaledDeltaTime;
            // Only whole steps are passed on. If Nudge were 0.25, a carry of 0.3 would move the
            // pieces 0.25 and keep 0.05 for later frames. Truncating toward zero treats left and
            // right alike.
            var whole = new Vector2(MathF.Truncate(_stickCarry.X / Nudge), MathF.Truncate(_stickCarry.Y / Nudge)) * Nudge;
            if (whole != Vector2.Zero)
            {
                _stickCarry -= whole;
                _actions.Nudge(whole);
            }
        }
        else _stickCarry = Vector2.Zero;
    }

    private void GroundKeys()
    {
        var level = Document.Level;
        var points = GroundEdits.Profile(level);
        // An undo can leave a level with fewer ground points, or none, while _handle keeps its old
        // index, so check it before use.
        if (points is null || _handle >= points.Count)
        {
            SelectHandle(-1);
            return;
        }
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetButtonDown(GamepadButton.B))
        {
            SelectHandle(-1);
            return;
        }
        var step = Input.GetKeyDown(KeyCode.Tab) || Input.GetKeyDown(KeyCode.Period) || Input.GetButtonDown(GamepadButton.RightTrigger) ? 1
            : Input.GetKeyDown(KeyCode.Comma) || Input.GetButtonDown(GamepadButton.LeftTrigger) ? -1 : 0;
        if (step != 0)
        {
            // C#'s % keeps the sign, so the count is added before the second %. From point 0 of 5,
            // a step of -1 gives -1, then 4, the last point.
            SelectHandle(((_handle + step) % points.Count + points.Count) % points.Count);
            return;
        }
        if (Input.GetKeyDown(KeyCode.Insert) || Input.GetButtonDown(GamepadButton.X))
        {
            // The new point goes halfway to the next one: between X 2 and X 6 it lands at 4. The
            // last point has no next, so next equals _handle and the new one goes 1 unit to its
            // left.
            var next = Math.Min(_handle + 1, points.Count - 1);
            var x = (points[_handle].X + points[next].X) * 0.5f;
            var (added, index) = GroundEdits.AddPoint(level, next == _handle ? x - 1f : x);
            if (index >= 0)
            {
                Document.Commit(added);
                SelectHandle(index);
            }
        }
        if (Input.GetKeyDown(KeyCode.Delete) || Input.GetKeyDown(KeyCode.Backspace) || Input.GetButtonDown(GamepadButton.Y))
        {
            DeleteSelection();
            return;
        }
        if (Input.GetKeyDown(KeyCode.S)) Document.Commit(GroundEdits.ToggleSmooth(level, _handle));
        var nudge = Arrows() * (Shift ? FineNudge : Nudge);
        // Commits at once, with no preview. Unlike a dragged point, the target does not pass
        // through _actions.Placed.
        if (nudge != Vector2.Zero)
            Document.Commit(GroundEdits.MovePoint(level, _handle, new Vector2(points[_handle].X, points[_handle].Y) + nudge));
    }

    /// <summary>
    /// One step per press, since it reads key-down events and not held keys. Opposite directions
    /// cancel, and a diagonal is a full step on both axes.
    /// </summary>
    private static Vector2 Arrows()
    {
        var v = Vector2.Zero;
        if (Input.GetKeyDown(KeyCode.Left) || Input.GetButtonDown(GamepadButton.DpadLeft)) v.X -= 1f;
        if (Input.GetKeyDown(KeyCode.Right) || Input.GetButtonDown(GamepadButton.DpadRight)) v.X += 1f;
        if (Input.GetKeyDown(KeyCode.Up) || Input.GetButtonDown(GamepadButton.DpadUp)) v.Y += 1f;
        if (Input.GetKeyDown(KeyCode.Down) || Input.GetButtonDown(GamepadButton.DpadDown)) v.Y -= 1f;
        return v;
    }
}
