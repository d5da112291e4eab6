namespace Siege.Engine;

/// <summary>A circle; its radius grows with the largest scale factor of its object. Radius 0 touches nothing.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units; 0.5 by default.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            RequireNonNegative(value, nameof(Radius));
            SetShapeValue(ref _radius, value);
        }
    }

    private protected override void BuildShape(ColliderShape shape) => shape.AddCircle(Offset, _radius);
}
