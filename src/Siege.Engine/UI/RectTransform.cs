using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// The rectangle of a UI element, placed inside its parent's rectangle by anchors, a pivot, a size and an anchored
/// position, all in canvas units. It drives the object's <see cref="Transform.LocalPosition"/> (x, y); the
/// transform's local scale and z rotation apply around the pivot. Moving the transform directly (a tween of the
/// world position) is picked up: <see cref="AnchoredPosition"/> then reads the new place.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;
    private Vector2 _writtenLocal;
    private Transform? _cachedParent;
    private RectTransform? _cachedParentRect;

    internal bool IsCanvasRoot { get; set; }

    /// <summary>Lower-left anchor in the parent's rectangle, 0..1 per axis.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { SyncPosition(); _anchorMin = value; WritePosition(); }
    }

    /// <summary>Upper-right anchor in the parent's rectangle, 0..1 per axis; equal to <see cref="AnchorMin"/> for a fixed size.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { SyncPosition(); _anchorMax = value; WritePosition(); }
    }

    /// <summary>The point of this rectangle, 0..1 per axis, that the anchored position places and that scale and rotation turn about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { SyncPosition(); _pivot = value; WritePosition(); }
    }

    /// <summary>Size added to the anchors' span: the plain size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => _sizeDelta = value;
    }

    /// <summary>Offset of the pivot from the anchor reference point, in canvas units. The handle for slide tweens.</summary>
    public Vector2 AnchoredPosition
    {
        get { SyncPosition(); return _anchoredPosition; }
        set { _anchoredPosition = value; WritePosition(); }
    }

    /// <summary>Current size in canvas units (anchors' span of the parent plus <see cref="SizeDelta"/>).</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            return parent is null ? _sizeDelta : parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>The rectangle in its own local space, in canvas units, with the pivot at the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The centre of the rectangle in world space (screen pixels, y up), for flights to a target.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(new Vector3(Rect.Center, 0f));

    /// <summary>The canvas this element is drawn on, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var canvas = t.SceneObject.GetComponent<Canvas>();
                if (canvas is not null) return canvas;
            }
            return null;
        }
    }

    /// <summary>Anchors both corners and the pivot at one of the nine points of the parent (a fixed-size element).</summary>
    public void SetAnchor(Alignment alignment)
    {
        var point = alignment.ToNormalized();
        SyncPosition();
        _anchorMin = point;
        _anchorMax = point;
        _pivot = point;
        WritePosition();
    }

    /// <summary>Fills the parent's rectangle, inset by the given margins in canvas units.</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f);
        _sizeDelta = new Vector2(-(left + right), -(bottom + top));
        _anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        WritePosition();
    }

    /// <summary>Maps a point in screen pixels (y up) into this rectangle's local space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var inverse);
        var local = Vector3.Transform(new Vector3(screenPoint, 0f), inverse);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Maps a point of this rectangle's local space to screen pixels (y up).</summary>
    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        var world = Transform.TransformPoint(new Vector3(localPoint, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>True when the screen point (pixels, y up) falls inside the rectangle, scale and rotation included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Axis-aligned bounds of the rectangle on screen, in pixels with y up from the bottom-left corner.</summary>
    public Rect GetScreenRect()
    {
        var rect = Rect;
        var m = Transform.LocalToWorld;
        return Bounds(m, rect);
    }

    /// <summary>Axis-aligned bounds of the rectangle in canvas units, from the canvas's bottom-left corner.</summary>
    public Rect GetCanvasRect()
    {
        var canvas = Canvas ?? throw new InvalidOperationException($"'{Name}' is not inside a canvas.");
        var root = canvas.RectTransform;
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var worldToCanvas);
        var bounds = Bounds(Transform.LocalToWorld * worldToCanvas, Rect);
        var rootMin = root.Rect.Min;
        return new Rect(bounds.X - rootMin.X, bounds.Y - rootMin.Y, bounds.Width, bounds.Height);
    }

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        var local = Transform.LocalPosition;
        _writtenLocal = new Vector2(local.X, local.Y);
        _anchoredPosition = _writtenLocal - AnchorReference();
    }

    /// <summary>Brings the transform in line with the anchors after the parent changed size; adopts direct moves.</summary>
    internal void SyncPosition()
    {
        var local = Transform.LocalPosition;
        if (local.X != _writtenLocal.X || local.Y != _writtenLocal.Y)
        {
            _writtenLocal = new Vector2(local.X, local.Y);
            _anchoredPosition = _writtenLocal - AnchorReference();
            return;
        }
        WritePosition();
    }

    private void WritePosition()
    {
        var wanted = AnchorReference() + _anchoredPosition;
        var local = Transform.LocalPosition;
        if (local.X != wanted.X || local.Y != wanted.Y) Transform.LocalPosition = new Vector3(wanted, local.Z);
        _writtenLocal = wanted;
    }

    /// <summary>Where the anchors put the pivot when the anchored position is zero, in the parent's local space.</summary>
    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        if (parent is null) return Vector2.Zero;
        var parentRect = parent.Rect;
        var anchor = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parentRect.Min + parentRect.Size * anchor;
    }

    private RectTransform? ParentRect
    {
        get
        {
            if (IsCanvasRoot) return null;
            var parent = Transform.Parent;
            if (parent != _cachedParent || (_cachedParentRect is null && parent is not null))
            {
                _cachedParent = parent;
                _cachedParentRect = parent?.SceneObject.GetComponent<RectTransform>();
            }
            return _cachedParentRect;
        }
    }

    private static Rect Bounds(Matrix4x4 m, Rect rect)
    {
        var a = Vector2.Transform(rect.Min, m);
        var b = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), m);
        var c = Vector2.Transform(rect.Max, m);
        var d = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }
}
