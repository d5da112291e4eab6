using System.Numerics;

namespace Siege.Engine;

/// <summary>An open polyline of at least two distinct points, thickened by <see cref="EdgeRadius"/>; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];
    private float _edgeRadius;

    /// <summary>The polyline in the object's local space; setting it copies and checks the points (see <see cref="FindFault"/>).</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (SamePoints(_points, value)) return;
            for (var i = 0; i < value.Count; i++) RequireFinite(value[i], $"{nameof(Points)}[{i}]");
            var fault = FindFault(value);
            if (fault is not null) throw new ArgumentException($"{Describe()}: {nameof(Points)} {fault}.", nameof(Points));
            var copy = new Vector2[value.Count];
            for (var i = 0; i < copy.Length; i++) copy[i] = value[i];
            _points = copy;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Why <paramref name="points"/> cannot be an edge collider's polyline, or null when they can: a point that is not
    /// finite, or fewer than two distinct points. Setting <see cref="Points"/> refuses the same polylines.
    /// </summary>
    public static string? FindFault(IReadOnlyList<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var distinct = 0;
        for (var i = 0; i < points.Count; i++)
        {
            if (!AetherMath.IsFinite(points[i])) return $"point {i} must be finite, got {points[i]}";
            if (i == 0 || points[i] != points[i - 1]) distinct++;
        }
        return distinct < 2 ? $"needs at least two distinct points, got {points.Count} point(s) with {distinct} distinct" : null;
    }

    /// <summary>Thickness of the line on each side in units; a rounded edge is built as one rounded sliver per straight run.</summary>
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
