using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// A simple polygon (convex or not) of at least three distinct points; concave outlines are split into convex pieces
/// once, when the points are set.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    /// <summary>
    /// Must describe the same outline as _points: these defaults never pass through Decompose, so
    /// change both together.
    /// </summary>
    private Vector2[][] _pieces = [[new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]];

    /// <summary>The outline in the object's local space; setting it copies and checks the points (see <see cref="FindFault"/>).</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (SamePoints(_points, value)) return;
            for (var i = 0; i < value.Count; i++) RequireFinite(value[i], $"{nameof(Points)}[{i}]");
            var fault = Split(value, out var pieces);
            if (fault is not null) throw new ArgumentException($"{Describe()}: {nameof(Points)} {fault}.", nameof(Points));
            var copy = new Vector2[value.Count];
            for (var i = 0; i < copy.Length; i++) copy[i] = value[i];
            _points = copy;
            _pieces = pieces;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Why <paramref name="points"/> cannot outline a polygon collider, or null when they can: a point that is not
    /// finite, fewer than three distinct points, no area (the points on one line or too close together), crossing sides,
    /// or an outline that does not split into convex pieces. Setting <see cref="Points"/> refuses the same outlines, so
    /// content can be checked with this before anything is built.
    /// </summary>
    public static string? FindFault(IReadOnlyList<Vector2> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        for (var i = 0; i < points.Count; i++)
            if (!AetherMath.IsFinite(points[i])) return $"point {i} must be finite, got {points[i]}";
        return Split(points, out _);
    }

    /// <summary>Number of convex pieces the outline was split into.</summary>
    public int PieceCount => _pieces.Length;

    private protected override void BuildShape(ColliderShape shape)
    {
        foreach (var piece in _pieces) shape.AddPolygon(piece, Offset, scaled: false, skin: 0f);
    }

    /// <summary>Splits a finite outline into convex pieces; returns why it cannot be, or null.</summary>
    private static string? Split(IReadOnlyList<Vector2> points, out Vector2[][] pieces)
    {
        pieces = [];
        var outline = new Vertices(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i].ToAether();
            if (outline.Count == 0 || outline[^1] != p) outline.Add(p);
        }
        if (outline.Count > 1 && outline[^1] == outline[0]) outline.RemoveAt(outline.Count - 1);
        if (outline.Count < 3) return $"needs at least three distinct points, got {points.Count} point(s) with {outline.Count} distinct";
        if (MathF.Abs(outline.GetSignedArea()) < 1e-6f) return $"must enclose an area (its points lie on one line or too close together), got {Format(points)}";
        if (!outline.IsSimple()) return $"must not have crossing sides, got {Format(points)}";
        pieces = Decompose(outline);
        return pieces.Length == 0 ? $"could not be split into convex pieces, got {Format(points)}" : null;
    }

    private static Vector2[][] Decompose(Vertices outline)
    {
        // Reverses a clockwise list in place, before the convexity test and the partition use it.
        outline.ForceCounterClockWise();
        // A convex outline with more than MaxPolygonVertices points is partitioned too.
        if (outline.IsConvex() && outline.Count <= Settings.MaxPolygonVertices) return [ToArray(outline)];
        var parts = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: true, tolerance: 0.001f, skipSanityChecks: false);
        var pieces = new List<Vector2[]>(parts.Count);
        // Slivers are skipped, so the result can be empty; the setter then throws.
        foreach (var part in parts)
            if (part.Count >= 3 && MathF.Abs(part.GetSignedArea()) > 1e-6f) pieces.Add(ToArray(part));
        return pieces.ToArray();
    }

    private static Vector2[] ToArray(Vertices vertices)
    {
        var array = new Vector2[vertices.Count];
        for (var i = 0; i < array.Length; i++) array[i] = vertices[i].ToNumerics();
        return array;
    }

    private static string Format(IReadOnlyList<Vector2> points) => "[" + string.Join(", ", points) + "]";
}
