using System.Numerics;

namespace Siege.Engine;

/// <summary>A rectangle of <see cref="Size"/>, optionally rounded: <see cref="EdgeRadius"/> grows it by a rounded rim.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private float _edgeRadius;

    public Vector2 Size
    {
        get => _size;
        set
        {
            RequireFinite(value, nameof(Size));
            if (value.X < 0f || value.Y < 0f) throw Invalid(nameof(Size), "must not be negative", value);
            if (_size == value) return;
            _size = value;
            ShapeChanged();
        }
    }

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            RequireNonNegative(value, nameof(EdgeRadius));
            if (_edgeRadius == value) return;
            _edgeRadius = value;
            ShapeChanged();
        }
    }

    private protected override void BuildShape(ColliderShape shape) => shape.AddBox(Offset, _size, _edgeRadius);
}
