using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Services;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Game.Controls;

/// <summary>
/// The interface without a mouse. Arrows, the D-pad and the left stick move a visible focus to the nearest control
/// in that direction (left and right move a focused slider), Tab and Shift+Tab go through them in reading order,
/// Enter or the gamepad's A presses the focused one. Only controls on top can take the focus: a press at their
/// centre must reach them. The focus shows from the first key and hides when the mouse is used. Back, Pause and
/// Restart press the matching <see cref="ShortcutButton"/> on top. While the pouch is held its keys only pull it, and
/// while a character waits in the slingshot the gamepad's A takes the pouch.
/// </summary>
public sealed class MenuFocus : Behaviour
{
    /// <summary>Share of a slider's range one key press moves it.</summary>
    public const float SliderStep = 0.05f;

    private static readonly ControlAction[] ShortcutActions = [ControlAction.Back, ControlAction.Pause, ControlAction.Restart];

    private readonly List<Selectable> _found = new(64);
    private readonly List<Selectable> _candidates = new(64);
    private readonly List<ShortcutButton> _shortcuts = new(16);
    private FocusFrame? _frame;
    private Selectable? _focused;
    private bool _showing;
    private Vector2 _lastPointer;
    private Vector2 _lastStick;

    /// <summary>The control with the focus, if it is showing.</summary>
    public Selectable? Focused => _showing && _focused is { IsDestroyed: false } ? _focused : null;

    /// <summary>The focus frame's outer edge in screen pixels while it shows.</summary>
    public Rect? FrameScreenRect => _frame is { Visible: true } frame ? frame.ScreenRect : null;

    /// <summary>The running game's focus, when the controls are installed.</summary>
    public static MenuFocus? Instance
    {
        get => RunState.Current.MenuFocus;
        private set => RunState.Current.MenuFocus = value;
    }

    /// <summary>True while a page reads keys for itself (the controls page waiting for a new binding).</summary>
    public bool Suspended { get; set; }

    /// <summary>Gives the focus to <paramref name="selectable"/> and shows it.</summary>
    public void Focus(Selectable selectable)
    {
        _focused = selectable;
        _showing = true;
    }

    protected override void Awake()
    {
        Instance = this;
        _frame = new FocusFrame(Transform);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        var events = Runtime.Current.EventSystem;
        var frame = Runtime.Current.Input.Frame;
        if (frame.PointerDown || Vector2.DistanceSquared(frame.PointerPosition, _lastPointer) > 4f) _showing = false;
        _lastPointer = frame.PointerPosition;
        if (!events.Enabled)
        {
            _frame!.Hide();
            return;
        }
        if (!Suspended && !RunShortcuts() && !InPlay()) Navigate();
        ShowFrame();
    }

    private bool RunShortcuts()
    {
        foreach (var action in ShortcutActions)
        {
            if (!GameControls.Pressed(action)) continue;
            if (FindShortcut(action) is { } shortcut)
            {
                shortcut.Press();
                return true;
            }
        }
        return false;
    }

    private ShortcutButton? FindShortcut(ControlAction action)
    {
        var canvases = Runtime.Current.EventSystem.Canvases;
        ShortcutButton? hidden = null;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            _shortcuts.Clear();
            canvases[c].SceneObject.GetComponentsInChildren(_shortcuts, includeInactive: true);
            foreach (var shortcut in _shortcuts)
            {
                if (!shortcut.Answers(action)) continue;
                if (Reachable(shortcut.Button)) return shortcut;
                if (hidden is null && shortcut.WhileHidden?.Invoke() == true) hidden = shortcut;
            }
        }
        return hidden;
    }

    private void Navigate()
    {
        var direction = Direction();
        var tab = Input.GetKeyDown(KeyCode.Tab);
        var accept = Input.GetKeyDown(KeyCode.Enter) && !Input.GetKey(KeyCode.LeftAlt) && !Input.GetKey(KeyCode.RightAlt) || Input.GetKeyDown(KeyCode.KeypadEnter) || (Input.GetButtonDown(GamepadButton.A) && !ATakesPouch());
        if (direction == Vector2.Zero && !tab && !accept) return;

        GatherCandidates();
        if (_candidates.Count == 0) return;
        if (!_showing || _focused is null || !_candidates.Contains(_focused))
        {
            Focus(DefaultCandidate());
            return;
        }
        if (accept)
        {
            _focused.Submit();
            return;
        }
        if (tab)
        {
            var back = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
            var at = _candidates.IndexOf(_focused);
            Focus(_candidates[(at + (back ? _candidates.Count - 1 : 1)) % _candidates.Count]);
            return;
        }
        if (_focused is Slider slider && direction.Y == 0f)
        {
            slider.Value += direction.X * SliderStep * (slider.MaxValue - slider.MinValue);
            return;
        }
        if (Nearest(direction) is { } next) Focus(next);
    }

    private Vector2 Direction()
    {
        var stick = new Vector2(Input.GetAxis(GamepadAxis.LeftX), Input.GetAxis(GamepadAxis.LeftY));
        var stickEdge = Vector2.Zero;
        if (MathF.Abs(stick.X) >= GameControls.StickThreshold && MathF.Abs(_lastStick.X) < GameControls.StickThreshold) stickEdge.X = MathF.Sign(stick.X);
        else if (MathF.Abs(stick.Y) >= GameControls.StickThreshold && MathF.Abs(_lastStick.Y) < GameControls.StickThreshold) stickEdge.Y = MathF.Sign(stick.Y);
        _lastStick = stick;
        if (Input.GetKeyDown(KeyCode.Up) || Input.GetButtonDown(GamepadButton.DpadUp)) return Vector2.UnitY;
        if (Input.GetKeyDown(KeyCode.Down) || Input.GetButtonDown(GamepadButton.DpadDown)) return -Vector2.UnitY;
        if (Input.GetKeyDown(KeyCode.Left) || Input.GetButtonDown(GamepadButton.DpadLeft)) return -Vector2.UnitX;
        if (Input.GetKeyDown(KeyCode.Right) || Input.GetButtonDown(GamepadButton.DpadRight)) return Vector2.UnitX;
        return stickEdge;
    }

    /// <summary>Every control on top that a press would reach, in reading order (top row first, then left to right).</summary>
    private void GatherCandidates()
    {
        _candidates.Clear();
        var canvases = Runtime.Current.EventSystem.Canvases;
        for (var c = 0; c < canvases.Count; c++)
        {
            _found.Clear();
            canvases[c].SceneObject.GetComponentsInChildren(_found);
            foreach (var selectable in _found)
                if (Reachable(selectable)) _candidates.Add(selectable);
        }
        _candidates.Sort(static (a, b) =>
        {
            var ca = Centre(a);
            var cb = Centre(b);
            var rows = MathF.Round(cb.Y / 24f).CompareTo(MathF.Round(ca.Y / 24f));
            return rows != 0 ? rows : ca.X.CompareTo(cb.X);
        });
    }

    /// <summary>The biggest control on top (the play card, a map, the first level), the first in reading order among equals.</summary>
    private Selectable DefaultCandidate()
    {
        var best = _candidates[0];
        var bestArea = Area(best);
        foreach (var candidate in _candidates)
        {
            var area = Area(candidate);
            if (area > bestArea + 1f)
            {
                best = candidate;
                bestArea = area;
            }
        }
        return best;
    }

    private Selectable? Nearest(Vector2 direction)
    {
        var from = Centre(_focused!);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            if (candidate == _focused) continue;
            var offset = Centre(candidate) - from;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            var score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        return best;
    }

    private void ShowFrame()
    {
        if (_showing && _focused is { IsDestroyed: false } focused && Reachable(focused)) _frame!.Show(focused.RectTransform.GetScreenRect());
        else
        {
            if (_showing && _focused is not null) _focused = null;
            _frame!.Hide();
        }
    }

    /// <summary>While the pouch is held the arrows and the D-pad pull it; the focus waits.</summary>
    private static bool InPlay() => InLevel() && Honda.UsingHonda;

    /// <summary>While a character waits in the slingshot the gamepad's A takes the pouch, not the focused button.</summary>
    private static bool ATakesPouch() => InLevel() && Honda.IsPickable;

    private static bool InLevel() =>
        Runtime.Current.Scenes.ActiveScene.BuildIndex == SceneIndex.Game && GameState.ModeInGame && !ServicesHost.IsDialogOpen;

    /// <summary>Interactable, on the screen (the level buttons wait just outside it) and on top at its centre.</summary>
    private static bool Reachable(Selectable selectable)
    {
        if (!selectable.IsInteractable()) return false;
        var centre = Centre(selectable);
        var screen = Runtime.Current.Screen;
        return centre.X >= 0f && centre.Y >= 0f && centre.X < screen.Width && centre.Y < screen.Height
            && Runtime.Current.EventSystem.SelectableAt(centre) == selectable;
    }

    private static Vector2 Centre(Selectable selectable) => selectable.RectTransform.GetScreenRect().Center;

    private static float Area(Selectable selectable)
    {
        var rect = selectable.RectTransform.GetScreenRect();
        return rect.Width * rect.Height;
    }
}
