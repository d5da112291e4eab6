namespace Siege.Engine;

/// <summary>Fades, locks or lets presses through a whole branch of the interface at once.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic on this object and below, 0..1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, no button, slider or toggle on this object or below reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, graphics on this object and below are invisible to presses, which reach what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
