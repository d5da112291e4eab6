using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Base of the interface controls the event system presses: <see cref="Button"/>, <see cref="Slider"/>,
/// <see cref="Toggle"/>. Presses reach it from any raycast-target graphic on its object or below. It tints its
/// <see cref="TargetGraphic"/> for its state and, while held, scales its object by <see cref="PressedScale"/>;
/// both ease on real time, so they work while the game is paused.
/// </summary>
public abstract class Selectable : Behaviour
{
    private Graphic? _targetGraphic;
    private Color _tint = Color.White;
    private float _scaleFactor = 1f;
    private Vector2 _restScale = Vector2.One;
    private Vector2 _writtenScale;

    /// <summary>The control's rectangle (added with the control when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>When false the control ignores presses and shows <see cref="DisabledColor"/>; it still blocks presses beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted for the state; usually the control's own background image.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic == value) return;
            if (_targetGraphic is not null) _targetGraphic.StateTint = Color.White;
            _targetGraphic = value;
            if (value is not null) value.StateTint = _tint;
        }
    }

    /// <summary>Tint at rest; white by default.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while the pointer rests over the control.</summary>
    public Color HighlightedColor { get; set; } = new(0.94f, 0.94f, 0.94f);

    /// <summary>Tint while held with the pointer over it.</summary>
    public Color PressedColor { get; set; } = new(0.76f, 0.76f, 0.76f);

    /// <summary>Tint while not interactable; grey (0.62) by default.</summary>
    public Color DisabledColor { get; set; } = new(0.62f, 0.62f, 0.62f);

    /// <summary>Scale of the object while held with the pointer over it; 1 leaves the scale alone.</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>Seconds the tint and scale take to reach a new state.</summary>
    public float TransitionDuration { get; set; } = 0.08f;

    /// <summary>True from a press on the control until the release, wherever the pointer goes.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>True while held with the pointer over the control: a release now is a click.</summary>
    public bool IsPressed => IsHeld && IsPointerInside;

    /// <summary>True while the pointer is over the control and nothing else is held.</summary>
    public bool IsHovered { get; private set; }

    private bool IsPointerInside { get; set; }

    /// <summary>True when a press would reach it: interactable, active and enabled, with no canvas group above locking it.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || IsDestroyed || !IsActiveAndEnabled) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var group = t.SceneObject.GetComponent<CanvasGroup>();
            if (group is not null && !group.Interactable) return false;
            if (t.SceneObject.GetComponent<Canvas>() is not null) break;
        }
        return true;
    }

    /// <summary>Acts as a click would (keyboard or gamepad confirm); ignored while not interactable.</summary>
    public void Submit()
    {
        if (IsInteractable()) OnClicked();
    }

    /// <summary>The pointer went down over the control.</summary>
    protected virtual void OnPointerPressed(Vector2 screenPosition) { }

    /// <summary>The held pointer is at <paramref name="screenPosition"/> this frame (inside the control or not).</summary>
    protected virtual void OnPointerDragged(Vector2 screenPosition) { }

    /// <summary>Press and release both happened over the control.</summary>
    protected virtual void OnClicked() { }

    internal void BeginPress(Vector2 screenPosition)
    {
        IsHeld = true;
        IsPointerInside = true;
        IsHovered = false;
        OnPointerPressed(screenPosition);
    }

    internal void Drag(Vector2 screenPosition, bool inside)
    {
        IsPointerInside = inside;
        OnPointerDragged(screenPosition);
    }

    /// <summary>Ends a press; it counts as a click only when released over the control while still interactable.</summary>
    internal void EndPress(bool click)
    {
        IsHeld = false;
        IsPointerInside = false;
        if (click) OnClicked();
    }

    internal void SetHovered(bool hovered) => IsHovered = hovered;

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        RectTransform = SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => SnapVisuals();

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        IsHeld = false;
        IsPointerInside = false;
        IsHovered = false;
        if (_scaleFactor != 1f) RestoreScale();
        _tint = NormalColor;
        if (_targetGraphic is not null) _targetGraphic.StateTint = _tint;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        var targetTint = StateColor();
        var targetScale = IsPressed ? PressedScale : 1f;
        if (_tint == targetTint && _scaleFactor == targetScale) return;
        var step = TransitionDuration > 0f ? Time.UnscaledDeltaTime / TransitionDuration : 1f;
        if (_tint != targetTint)
        {
            _tint = MoveTowards(_tint, targetTint, step);
            if (_targetGraphic is not null) _targetGraphic.StateTint = _tint;
        }
        if (_scaleFactor != targetScale)
        {
            var reach = MathF.Abs(1f - PressedScale) * step;
            ApplyScale(MoveTowards(_scaleFactor, targetScale, reach > 0f ? reach : 1f));
        }
    }

    private Color StateColor()
    {
        if (!IsInteractable()) return DisabledColor;
        if (IsPressed) return PressedColor;
        return IsHovered ? HighlightedColor : NormalColor;
    }

    private void ApplyScale(float factor)
    {
        var current = Transform.LocalScale;
        var now = new Vector2(current.X, current.Y);
        // Starting, or someone else (a tween) set the scale since we last did: that is the resting scale now.
        if (_scaleFactor == 1f || now != _writtenScale) _restScale = now;
        _scaleFactor = factor;
        _writtenScale = _restScale * factor;
        Transform.LocalScale = new Vector3(_writtenScale, current.Z);
    }

    private void RestoreScale()
    {
        var current = Transform.LocalScale;
        if (new Vector2(current.X, current.Y) == _writtenScale) Transform.LocalScale = new Vector3(_restScale, current.Z);
        _scaleFactor = 1f;
    }

    private void SnapVisuals()
    {
        _tint = StateColor();
        if (_targetGraphic is not null) _targetGraphic.StateTint = _tint;
    }

    private static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    private static Color MoveTowards(Color from, Color to, float maxStep) => new(
        MoveTowards(from.R, to.R, maxStep),
        MoveTowards(from.G, to.G, maxStep),
        MoveTowards(from.B, to.B, maxStep),
        MoveTowards(from.A, to.A, maxStep));
}
