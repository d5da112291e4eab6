using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A rectangle capped by two half circles, filling <see cref="Size"/> (after scale) along <see cref="Direction"/>;
/// when the long side is not the longer one it is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction;
    private readonly Vector2[] _box = new Vector2[4];

    /// <summary>The capsule's bounding width and height in local units; the rounded ends fit inside.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            RequireNonNegativeSize(value, nameof(Size));
            SetShapeValue(ref _size, value);
        }
    }

    /// <summary>Which axis the capsule is long along; the ends are rounded across the other.</summary>
    public CapsuleDirection2D Direction
    {
        get => _direction;
        set => SetShapeValue(ref _direction, value);
    }

    private protected override void BuildShape(ColliderShape shape)
    {
        var scale = shape.Scale;
        // Scale is applied here, before the radius is taken, so the caps stay round under uneven
        // scale; the pieces are then added as already scaled.
        var size = new Vector2(_size.X * MathF.Abs(scale.X), _size.Y * MathF.Abs(scale.Y));
        var center = Offset * scale;
        var vertical = _direction == CapsuleDirection2D.Vertical;
        var radius = (vertical ? size.X : size.Y) * 0.5f;
        // Distance from the centre to each cap's centre. A vertical 1 by 3 capsule gives radius
        // 0.5 and half 1; a vertical 2 by 1 gives 0, leaving one circle of radius 1.
        var half = MathF.Max((vertical ? size.Y : size.X) * 0.5f - radius, 0f);
        var axis = vertical ? new Vector2(0f, half) : new Vector2(half, 0f);
        shape.AddScaledCircle(center + axis, radius);
        if (half <= 0f) return;
        shape.AddScaledCircle(center - axis, radius);
        var across = vertical ? new Vector2(radius, 0f) : new Vector2(0f, radius);
        _box[0] = center - axis - across;
        _box[1] = center - axis + across;
        _box[2] = center + axis + across;
        _box[3] = center + axis - across;
        shape.AddPolygon(_box, Vector2.Zero, scaled: true, skin: 0f);
    }
}
