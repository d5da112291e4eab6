namespace Siege.Engine;

/// <summary>Something a canvas draws in a <see cref="RectTransform"/>: an <see cref="Image"/> or a <see cref="Text"/>.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The element's rectangle (added with the graphic when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    /// <summary>The authored colour; tweens of colour and alpha change this.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Alpha of <see cref="Color"/>, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether presses stop at this graphic (and go to the button, slider or toggle it belongs to).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplier that a button, slider or toggle puts on its target graphic for its state (pressed, disabled).</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <summary>Product of the canvas groups' alpha above this graphic, as of the last layout.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    internal bool GroupBlocksRaycasts { get; set; } = true;

    /// <summary>The colour to draw with: <see cref="Color"/> × <see cref="StateTint"/>, alpha × <see cref="GroupAlpha"/>.</summary>
    public Color DrawColor
    {
        get
        {
            var c = Color * StateTint;
            return c with { A = c.A * GroupAlpha };
        }
    }

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        RectTransform = SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
    }
}
