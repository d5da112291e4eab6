using System.Numerics;

namespace Siege.Engine;

/// <summary>An open polyline of at least two distinct points, thickened by <see cref="EdgeRadius"/>; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];
    private float _edgeRadius;

    /// <summary>The polyline in the object's local space; setting it copies the points.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (SamePoints(_points, value)) return;
            var distinct = 0;
            for (var i = 0; i < value.Count; i++)
            {
                RequireFinite(value[i], $"{nameof(Points)}[{i}]");
                if (i == 0 || value[i] != value[i - 1]) distinct++;
            }
            if (distinct < 2) throw Invalid(nameof(Points), "needs at least two distinct points", $"{value.Count} point(s) with {distinct} distinct");
            var copy = new Vector2[value.Count];
            for (var i = 0; i < copy.Length; i++) copy[i] = value[i];
            _points = copy;
            ShapeChanged();
        }
    }

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            RequireNonNegative(value, nameof(EdgeRadius));
            SetShapeValue(ref _edgeRadius, value);
        }
    }

    private protected override void BuildShape(ColliderShape shape) => shape.AddChain(_points, Offset, _edgeRadius);
}
