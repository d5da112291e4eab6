using System.Numerics;

namespace Siege.Engine;

/// <summary>A rectangle of <see cref="Size"/>, optionally rounded: <see cref="EdgeRadius"/> grows it by a rounded rim.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private float _edgeRadius;

    /// <summary>Width and height in local units, centred on the offset; 1 × 1 by default.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            RequireNonNegativeSize(value, nameof(Size));
            SetShapeValue(ref _size, value);
        }
    }

    /// <summary>Rounds the corners by this many units, outside the size; 0 for sharp corners.</summary>
    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            RequireNonNegative(value, nameof(EdgeRadius));
            SetShapeValue(ref _edgeRadius, value);
        }
    }

    private protected override void BuildShape(ColliderShape shape) => shape.AddBox(Offset, _size, _edgeRadius);
}
