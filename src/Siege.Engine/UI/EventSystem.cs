using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Routes the primary pointer to the interface. A press goes to the topmost raycast-target graphic under the
/// pointer (canvases by sort order, then hierarchy order) and from there to the nearest enabled button, slider or
/// toggle on its object or above; that control is held until the release, which is a click when it lands on the
/// same control. Switched off, nothing is pressed or hovered and <see cref="IsPointerOverUI"/> is false.
/// </summary>
public sealed class EventSystem
{
    private readonly List<Canvas> _canvases = new();
    private bool _enabled = true;
    private bool _orderDirty;
    private long _serial;
    private Selectable? _held;
    private Selectable? _hovered;

    /// <summary>The one switch of UI input. Turning it off cancels a press in progress without a click.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (value) return;
            CancelPress();
            SetHovered(null);
            IsPointerOverUI = false;
        }
    }

    /// <summary>True when the pointer is over a raycast-target graphic of an active canvas this frame.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>The control held by the pointer, if any.</summary>
    public Selectable? HeldSelectable => _held;

    /// <summary>Active canvases in draw order (lowest sort order first).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return _canvases;
        }
    }

    /// <summary>The topmost raycast-target graphic under a screen point (pixels, y up), as of the last layout.</summary>
    public Graphic? Raycast(Vector2 screenPosition)
    {
        SortCanvases();
        for (var c = _canvases.Count - 1; c >= 0; c--)
        {
            var graphics = _canvases[c].Graphics;
            for (var i = graphics.Count - 1; i >= 0; i--)
            {
                var graphic = graphics[i];
                if (graphic.RaycastTarget && graphic.GroupBlocksRaycasts && !graphic.IsDestroyed && graphic.RectTransform.ContainsScreenPoint(screenPosition))
                    return graphic;
            }
        }
        return null;
    }

    /// <summary>The control a press at <paramref name="screenPosition"/> would reach, if any (interactable or not).</summary>
    public Selectable? SelectableAt(Vector2 screenPosition) => Raycast(screenPosition) is { } hit ? HandlerOf(hit) : null;

    internal void Process(Runtime runtime)
    {
        var canvases = Canvases;
        for (var i = 0; i < canvases.Count; i++) canvases[i].UpdateLayout();
        if (!_enabled) return;

        var frame = runtime.Input.Frame;
        var position = frame.PointerPosition;
        var hit = Raycast(position);
        IsPointerOverUI = hit is not null;
        var target = hit is null ? null : HandlerOf(hit);

        if (frame.PointerDown)
        {
            CancelPress();
            if (target is not null && target.IsInteractable())
            {
                _held = target;
                target.BeginPress(position);
            }
        }
        else if (_held is not null)
        {
            if (!_held.IsInteractable() || (!frame.PointerHeld && !frame.PointerUp)) CancelPress();
            else _held.Drag(position, target == _held);
        }

        if (frame.PointerUp && _held is not null)
        {
            var held = _held;
            _held = null;
            held.EndPress(click: target == held && held.IsInteractable());
        }

        SetHovered(_held is null && target is not null && target.IsInteractable() ? target : null);
    }

    internal void Register(Canvas canvas)
    {
        canvas.RegistrationOrder = ++_serial;
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void MarkCanvasOrderDirty() => _orderDirty = true;

    /// <summary>The first enabled control on the hit graphic's object or its ancestors, up to the canvas.</summary>
    private static Selectable? HandlerOf(Graphic hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Selectable selectable && selectable.IsActiveAndEnabled) return selectable;
            if (t.SceneObject.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    private void CancelPress()
    {
        if (_held is null) return;
        var held = _held;
        _held = null;
        held.EndPress(click: false);
    }

    private void SetHovered(Selectable? selectable)
    {
        if (_hovered == selectable) return;
        _hovered?.SetHovered(false);
        _hovered = selectable;
        selectable?.SetHovered(true);
    }

    private void SortCanvases()
    {
        if (!_orderDirty) return;
        _orderDirty = false;
        for (var i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(_canvases[j], canvas) > 0)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = canvas;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        var order = a.SortOrder.CompareTo(b.SortOrder);
        return order != 0 ? order : a.RegistrationOrder.CompareTo(b.RegistrationOrder);
    }
}
