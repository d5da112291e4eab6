using System.Numerics;

namespace Siege.Engine;

/// <summary>Which way a slider's value grows.</summary>
public enum SliderDirection
{
    /// <summary>The value grows to the right.</summary>
    LeftToRight,
    /// <summary>The value grows to the left.</summary>
    RightToLeft,
    /// <summary>The value grows upwards.</summary>
    BottomToTop,
    /// <summary>The value grows downwards.</summary>
    TopToBottom,
}

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rectangle and an optional
/// handle, and set by pressing or dragging along it. The fill's anchors and the handle's anchors follow the value.
/// Drags are measured along the handle's parent rectangle (else the fill's parent, else the slider itself).
/// </summary>
public sealed class Slider : Selectable
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction;
    /// <summary>
    /// Pointer fraction minus value fraction at the moment of the press; later drags subtract it.
    /// </summary>
    private float _grabOffset;

    /// <summary>Raised with the new value whenever it changes, except through <see cref="SetValueWithoutNotify"/>.</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>The value at the start of the bar; 0 by default.</summary>
    public float MinValue
    {
        get => _min;
        // Running the current value through Set again pulls it inside the new limit, so changing a
        // limit can itself raise OnValueChanged.
        set { _min = value; Set(_value, true); }
    }

    /// <summary>The value at the end of the bar; 1 by default.</summary>
    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, true); }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, true); }
    }

    /// <summary>The value, clamped between the limits (and rounded with <see cref="WholeNumbers"/>); a non-finite value sets the lower limit. Raises <see cref="OnValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value mapped to 0..1 between the limits.</summary>
    public float NormalizedValue
    {
        // Equal limits would divide by zero, so they read as 0. Swapped limits still work: min 10,
        // max 0, value 2 gives -8 / -10 = 0.8.
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * value;
    }

    /// <summary>Which way the value grows; left to right by default.</summary>
    public SliderDirection Direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    /// <summary>Stretched from the start of the bar to the value.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set { _fillRect = value; UpdateVisuals(); }
    }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set { _handleRect = value; UpdateVisuals(); }
    }

    /// <summary>Sets <see cref="Value"/> without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    /// <inheritdoc/>
    protected override void OnPointerPressed(Vector2 screenPosition)
    {
        var pointer = PointerNormalized(screenPosition);
        // Grabbing the handle off-centre must not make it jump: with the value at 0.50 and the
        // pointer at 0.53 the offset is 0.03, so the press leaves 0.50. A press elsewhere has
        // offset 0 and moves the value to the pointer.
        _grabOffset = _handleRect is not null && _handleRect.ContainsScreenPoint(screenPosition) ? pointer - NormalizedValue : 0f;
        NormalizedValue = pointer - _grabOffset;
    }

    /// <inheritdoc/>
    protected override void OnPointerDragged(Vector2 screenPosition) => NormalizedValue = PointerNormalized(screenPosition) - _grabOffset;

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds its upper, so the limits are ordered
        // first. NaN and infinities fall back to the lower one.
        var low = MathF.Min(_min, _max);
        var high = MathF.Max(_min, _max);
        var clamped = float.IsFinite(value) ? Math.Clamp(value, low, high) : low;
        // Halves round to the even number: 2.5 becomes 2, 3.5 becomes 4.
        if (_wholeNumbers) clamped = MathF.Round(clamped);
        var changed = clamped != _value;
        _value = clamped;
        UpdateVisuals();
        // Raised last, so handlers already read the new value and see the moved rectangles.
        if (changed && notify) OnValueChanged.Invoke(clamped);
    }

    private bool Vertical => _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private float PointerNormalized(Vector2 screenPosition)
    {
        var area = _handleRect?.Transform.Parent?.SceneObject.GetComponent<RectTransform>()
            ?? _fillRect?.Transform.Parent?.SceneObject.GetComponent<RectTransform>()
            ?? GetComponent<RectTransform>();
        if (area is null) return NormalizedValue;
        var rect = area.Rect;
        var local = area.ScreenToLocal(screenPosition);
        var t = Vertical
            ? (rect.Height > 0f ? (local.Y - rect.YMin) / rect.Height : 0f)
            : (rect.Width > 0f ? (local.X - rect.XMin) / rect.Width : 0f);
        // Not clamped here: the grab offset comes off first, so a knob held off its centre still reaches both ends.
        return Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (_fillRect is not null && !_fillRect.IsDestroyed)
        {
            var min = _fillRect.AnchorMin;
            var max = _fillRect.AnchorMax;
            // Reversed, the fill is pinned to the far end: 0.25 spans anchors 0.75 to 1 rather
            // than 0 to 0.25. The other axis keeps its anchors.
            if (Reversed) { min = WithAxis(min, axis, 1f - n); max = WithAxis(max, axis, 1f); }
            else { min = WithAxis(min, axis, 0f); max = WithAxis(max, axis, n); }
            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }
        if (_handleRect is not null && !_handleRect.IsDestroyed)
        {
            var at = Reversed ? 1f - n : n;
            _handleRect.AnchorMin = WithAxis(_handleRect.AnchorMin, axis, at);
            _handleRect.AnchorMax = WithAxis(_handleRect.AnchorMax, axis, at);
        }
    }

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
