/*
 * Turns an outline into convex polygons that the physics shape can take. The Points setter cleans
 * and checks the outline, has Decompose split it, then stores points and pieces together and calls
 * ShapeChanged. BuildShape reads only the stored pieces, so the splitting cost is paid when the
 * points change and not at each rebuild.
 */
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

    /// <summary>The outline in the object's local space; setting it copies and checks the points.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (SamePoints(_points, value)) return;
            var outline = new Vertices(value.Count);
            for (var i = 0; i < value.Count; i++)
            {
                RequireFinite(value[i], $"{nameof(Points)}[{i}]");
                var p = value[i].ToAether();
                // Drops a point equal to the one before it, so A, A, B, C becomes A, B, C; the
                // check after the loop removes a last point that repeats the first.
                if (outline.Count == 0 || outline[^1] != p) outline.Add(p);
            }
            if (outline.Count > 1 && outline[^1] == outline[0]) outline.RemoveAt(outline.Count - 1);
            if (outline.Count < 3) throw Invalid(nameof(Points), "needs at least three distinct points", $"{value.Count} point(s) with {outline.Count} distinct");
            if (MathF.Abs(outline.GetSignedArea()) < 1e-6f) throw Invalid(nameof(Points), "must enclose an area (the points lie on one line)", Format(value));
            if (!outline.IsSimple()) throw Invalid(nameof(Points), "must not cross themselves", Format(value));
            var pieces = Decompose(outline);
            if (pieces.Length == 0) throw Invalid(nameof(Points), "could not be split into convex pieces", Format(value));
            // Copies from value, not outline, so Points keeps the caller's order and repeats. Both
            // fields change only after every check has passed, so a rejected outline leaves the
            // old shape in place.
            var copy = new Vector2[value.Count];
            for (var i = 0; i < copy.Length; i++) copy[i] = value[i];
            _points = copy;
            _pieces = pieces;
            ShapeChanged();
        }
    }

    /// <summary>Number of convex pieces the outline was split into.</summary>
    public int PieceCount => _pieces.Length;

    private protected override void BuildShape(ColliderShape shape)
    {
        foreach (var piece in _pieces) shape.AddPolygon(piece, Offset, scaled: false, skin: 0f);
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
