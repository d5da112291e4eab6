using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A screen-space UI root. Its rectangle is measured in canvas units scaled from <see cref="ReferenceResolution"/>
/// by the "expand" rule: the scale is the smaller of width/1920 and height/1080, so the whole 1920 × 1080 design
/// always fits and the longer side of a wider or taller screen gains room (4:3 at 1280 × 960 gives a 1920 × 1440
/// canvas). Canvas world space is screen pixels with y up, the same space as <see cref="Input.MousePosition"/>.
/// Canvases draw in <see cref="SortOrder"/> (higher on top); inside one, later siblings draw over earlier ones.
/// The canvas takes over its object's transform, so its parents (if any) must stay at the origin, unscaled.
/// </summary>
public sealed class Canvas : Behaviour
{
    private readonly List<Graphic> _graphics = new(64);
    private int _sortOrder;
    private Vector2 _referenceResolution = new(1920f, 1080f);

    internal long RegistrationOrder;

    /// <summary>The canvas's rectangle, fitted to the screen in canvas units (added with the canvas when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>Draw order between canvases: higher draws later, on top, and is hit first.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            if (IsActiveAndEnabled) Runtime.Current.EventSystem.MarkCanvasOrderDirty();
        }
    }

    /// <summary>The design resolution, 1920 × 1080 by default.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0f) || !(value.Y > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Reference resolution of canvas '{Name}' must be positive.");
            _referenceResolution = value;
        }
    }

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>Size of the canvas in canvas units.</summary>
    public Vector2 Size => RectTransform.Size;

    /// <summary>Active, enabled graphics in draw order, with their group alpha, as of the last <see cref="UpdateLayout"/>.</summary>
    public IReadOnlyList<Graphic> Graphics => _graphics;

    /// <summary>Converts screen pixels (y up) to canvas units from the canvas's bottom-left corner.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / ScaleFactor;

    /// <summary>
    /// Fits the canvas to the runtime's screen, brings every anchored rectangle in line with its parent and
    /// gathers the graphics in draw order. The event system runs it before routing input; the host before drawing.
    /// </summary>
    public void UpdateLayout()
    {
        FitToScreen();
        _graphics.Clear();
        Gather(Transform, 1f, true);
    }

    private void FitToScreen()
    {
        var screen = Runtime.Current.Screen;
        var width = Math.Max(screen.Width, 1);
        var height = Math.Max(screen.Height, 1);
        var scale = MathF.Min(width / _referenceResolution.X, height / _referenceResolution.Y);
        ScaleFactor = scale;
        RectTransform.SizeDelta = new Vector2(width / scale, height / scale);

        var transform = Transform;
        var position = new Vector3(width * 0.5f, height * 0.5f, 0f);
        var scale3 = new Vector3(scale, scale, 1f);
        if (transform.LocalPosition != position) transform.LocalPosition = position;
        if (transform.LocalScale != scale3) transform.LocalScale = scale3;
        if (transform.LocalEulerAngles != Vector3.Zero) transform.LocalEulerAngles = Vector3.Zero;
    }

    private void Gather(Transform node, float alpha, bool blocksRaycasts)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup group:
                    alpha *= group.Alpha;
                    blocksRaycasts &= group.BlocksRaycasts;
                    break;
                case RectTransform rect when node != Transform:
                    rect.SyncPosition();
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic graphic || !graphic.IsActiveAndEnabled) continue;
            graphic.GroupAlpha = alpha;
            graphic.GroupBlocksRaycasts = blocksRaycasts;
            _graphics.Add(graphic);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy || child.SceneObject.GetComponent<Canvas>() is not null) continue;
            Gather(child, alpha, blocksRaycasts);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        RectTransform = SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
        RectTransform.IsCanvasRoot = true;
        FitToScreen();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Runtime.Current.EventSystem.Register(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Runtime.Current.EventSystem.Unregister(this);
}
