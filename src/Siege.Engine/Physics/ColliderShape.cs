using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// The convex pieces of one collider in its host body's frame, and the Aether fixtures that carry them. Pieces are
/// rebuilt whenever the collider changes; fixtures are kept and reshaped in place where the piece kind allows, so a
/// growing circle keeps its contacts (and raises no new enter events) and allocates nothing.
/// </summary>
internal sealed class ColliderShape
{
    private const float MinimumExtent = 1e-4f;
    private const float MinimumArea = 1e-6f;

    /// <summary>
    /// How far a plain polygon's core sits inside its outline. Aether wraps every polygon in a skin and lets resting
    /// contacts sink one slop into it; with this inset two outlines placed touching start at that resting depth, so a
    /// structure stands where it was placed instead of pushing itself apart (skin over the outline) or dropping onto
    /// its contacts (skin inside it).
    /// </summary>
    internal const float RestingInset = Settings.PolygonRadius - Settings.LinearSlop * 0.5f;

    private enum PieceKind : byte { Circle, Polygon, Chain }

    private struct Piece
    {
        public PieceKind Kind;
        public Vector2 Center;
        public float Radius;
        public int First;
        public int Count;
    }

    private readonly List<Piece> _pieces = new(2);
    private readonly List<Vector2> _points = new(8);
    private readonly List<Fixture> _fixtures = new(2);
    private readonly Vertices _scratch = new(Settings.MaxPolygonVertices);
    private readonly Vector2[] _corners = new Vector2[4];
    private Body? _body;
    private int _attached;
    private Vector2 _translation;
    private float _cos = 1f;
    private float _sin;
    private Vector2 _scale = Vector2.One;
    private bool _degenerate;

    /// <summary>Fixtures currently on the host body.</summary>
    public int AttachedCount => _attached;

    public Fixture this[int index] => _fixtures[index];

    /// <summary>Starts a new set of pieces: collider-local points are scaled, then rotated by <paramref name="angle"/> and moved by <paramref name="translation"/>.</summary>
    public void Begin(Vector2 translation, float angle, Vector2 scale)
    {
        _pieces.Clear();
        _points.Clear();
        _translation = translation;
        _cos = MathF.Cos(angle);
        _sin = MathF.Sin(angle);
        _scale = scale;
        _degenerate = MathF.Abs(scale.X) < MinimumExtent || MathF.Abs(scale.Y) < MinimumExtent;
    }

    public Vector2 Scale => _scale;

    /// <summary>Largest absolute scale factor: how circles grow with their object.</summary>
    public float RadiusScale => MathF.Max(MathF.Abs(_scale.X), MathF.Abs(_scale.Y));

    public void AddCircle(Vector2 localCenter, float radius) => AddScaledCircle(localCenter * _scale, radius * RadiusScale);

    /// <summary>A circle whose centre and radius are already scaled.</summary>
    public void AddScaledCircle(Vector2 scaledCenter, float scaledRadius)
    {
        if (_degenerate || scaledRadius < MinimumExtent) return;
        _pieces.Add(new Piece { Kind = PieceKind.Circle, Center = ToBody(scaledCenter), Radius = scaledRadius });
    }

    public void AddBox(Vector2 center, Vector2 size, float skin)
    {
        var half = size * 0.5f;
        _corners[0] = center + new Vector2(-half.X, -half.Y);
        _corners[1] = center + new Vector2(half.X, -half.Y);
        _corners[2] = center + new Vector2(half.X, half.Y);
        _corners[3] = center + new Vector2(-half.X, half.Y);
        AddPolygon(_corners, Vector2.Zero, scaled: false, skin);
    }

    /// <summary>A convex polygon of at most <see cref="Settings.MaxPolygonVertices"/> points (moved by <paramref name="offset"/>), in either winding.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> points, Vector2 offset, bool scaled, float skin)
    {
        if (_degenerate) return;
        var first = _points.Count;
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            _points.Add(ToBody(scaled ? points[i] + offset : (points[i] + offset) * _scale));
            if (i > 0) area += Cross(_points[first + i - 1], _points[first + i]);
        }
        area += Cross(_points[^1], _points[first]);
        if (MathF.Abs(area) * 0.5f < MinimumArea)
        {
            _points.RemoveRange(first, points.Length);
            return;
        }
        if (skin < Settings.PolygonRadius) Inset(first, points.Length, RestingInset, area > 0f);
        _pieces.Add(new Piece { Kind = PieceKind.Polygon, Radius = MathF.Max(skin, Settings.PolygonRadius), First = first, Count = points.Length });
    }

    /// <summary>
    /// Moves a convex outline's sides inward by <paramref name="depth"/>. Outlines too small for the inset keep their size.
    /// </summary>
    private void Inset(int first, int count, float depth, bool counterClockwise)
    {
        Span<Vector2> inset = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var previous = _points[first + (i + count - 1) % count];
            var current = _points[first + i];
            var next = _points[first + (i + 1) % count];
            var inA = InwardNormal(previous, current, counterClockwise);
            var inB = InwardNormal(current, next, counterClockwise);
            var bend = 1f + Vector2.Dot(inA, inB);
            if (!float.IsFinite(bend) || bend < 0.25f) return;
            inset[i] = current + (inA + inB) * (depth / bend);
        }
        for (var i = 0; i < count; i++)
        {
            var a = inset[i];
            var b = inset[(i + 1) % count];
            var c = inset[(i + 2) % count];
            var turn = Cross(b - a, c - b);
            if ((counterClockwise ? turn : -turn) <= MinimumArea || Vector2.Distance(a, b) < Settings.LinearSlop) return;
        }
        for (var i = 0; i < count; i++) _points[first + i] = inset[i];
    }

    private static Vector2 InwardNormal(Vector2 from, Vector2 to, bool counterClockwise)
    {
        var along = Vector2.Normalize(to - from);
        return counterClockwise ? new Vector2(-along.Y, along.X) : new Vector2(along.Y, -along.X);
    }

    /// <summary>An open polyline moved by <paramref name="offset"/>; consecutive points that coincide after scaling are merged.</summary>
    public void AddChain(ReadOnlySpan<Vector2> points, Vector2 offset, float radius)
    {
        if (_degenerate) return;
        var first = _points.Count;
        foreach (var p in points)
        {
            var q = ToBody((p + offset) * _scale);
            if (_points.Count > first && Vector2.DistanceSquared(_points[^1], q) < Settings.LinearSlop * Settings.LinearSlop) continue;
            _points.Add(q);
        }
        var count = _points.Count - first;
        if (count < 2)
        {
            _points.RemoveRange(first, count);
            return;
        }
        if (radius <= Settings.PolygonRadius)
        {
            _pieces.Add(new Piece { Kind = PieceKind.Chain, Radius = Settings.PolygonRadius, First = first, Count = count });
            return;
        }
        AddRoundedSegments(first, radius);
    }

    /// <summary>
    /// A rounded polyline as one rounded sliver per segment. Aether's edge contacts against polygons ignore the edge's
    /// radius while its solver pushes by it, so a rounded chain would keep nudging whatever rests on it; polygon
    /// contacts honour both radii.
    /// </summary>
    private void AddRoundedSegments(int first, float radius)
    {
        const float halfThickness = Settings.LinearSlop;
        var end = _points.Count;
        var slivers = 0;
        for (var i = first; i < end - 1;)
        {
            var a = _points[i];
            var next = FurthestInLine(i, end);
            var b = _points[next];
            i = next;
            slivers++;
            var side = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * halfThickness;
            _points.Add(a - side);
            _points.Add(b - side);
            _points.Add(b + side);
            _points.Add(a + side);
            _pieces.Add(new Piece { Kind = PieceKind.Polygon, Radius = radius - halfThickness, First = _points.Count - 4, Count = 4 });
        }
        _points.RemoveRange(first, end - first);
        for (var i = _pieces.Count - slivers; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            piece.First -= end - first;
            _pieces[i] = piece;
        }
    }

    /// <summary>
    /// The last point of the polyline from <paramref name="from"/> whose points in between all lie on one straight line:
    /// a level stretch sampled finely stays one sliver, so nothing resting on it straddles joints.
    /// </summary>
    private int FurthestInLine(int from, int end)
    {
        const float tolerance = 1e-3f;
        var best = from + 1;
        for (var to = from + 2; to < end; to++)
        {
            var a = _points[from];
            var along = _points[to] - a;
            var length = along.Length();
            for (var k = from + 1; k < to; k++)
                if (MathF.Abs(Cross(along, _points[k] - a)) > tolerance * length || Vector2.Dot(along, _points[k] - a) < 0f)
                    return best;
            best = to;
        }
        return best;
    }

    /// <summary>
    /// Makes the fixtures on <paramref name="body"/> match the pieces. Returns true when anything changed, so the
    /// caller refreshes the body's proxies and mass.
    /// </summary>
    public bool Apply(Body body, Collider2D owner)
    {
        var changed = false;
        if (_body != body)
        {
            Detach();
            _body = body;
        }
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            if (i < _fixtures.Count && Reshape(_fixtures[i].Shape, piece, ref changed)) continue;
            var fixture = new Fixture(CreateShape(piece)) { Tag = owner };
            changed = true;
            if (i < _fixtures.Count)
            {
                if (i < _attached) body.Remove(_fixtures[i]);
                _fixtures[i] = fixture;
                if (i < _attached)
                {
                    body.Add(fixture);
                    owner.ConfigureFixture(fixture);
                }
            }
            else
            {
                _fixtures.Add(fixture);
            }
        }
        while (_attached > _pieces.Count)
        {
            body.Remove(_fixtures[--_attached]);
            changed = true;
        }
        while (_attached < _pieces.Count)
        {
            var fixture = _fixtures[_attached++];
            body.Add(fixture);
            owner.ConfigureFixture(fixture);
            changed = true;
        }
        return changed;
    }

    /// <summary>Takes every fixture off the host body; they stay here for reuse.</summary>
    public void Detach()
    {
        if (_body is null) return;
        while (_attached > 0) _body.Remove(_fixtures[--_attached]);
        _body = null;
    }

    private bool Reshape(Shape shape, in Piece piece, ref bool changed)
    {
        switch (piece.Kind)
        {
            case PieceKind.Circle when shape is CircleShape circle:
                var center = piece.Center.ToAether();
                if (circle.Radius != piece.Radius || circle.Position != center)
                {
                    circle.Radius = piece.Radius;
                    circle.Position = center;
                    changed = true;
                }
                return true;
            case PieceKind.Polygon when shape is PolygonShape polygon:
                if (!SameVertices(polygon.Vertices, piece))
                {
                    FillScratch(piece);
                    polygon.Vertices = _scratch;
                    changed = true;
                }
                if (polygon.Radius != piece.Radius)
                {
                    polygon.Radius = piece.Radius;
                    changed = true;
                }
                return true;
            default:
                return false;
        }
    }

    private Shape CreateShape(in Piece piece)
    {
        switch (piece.Kind)
        {
            case PieceKind.Circle:
                return new CircleShape(piece.Radius, 1f) { Position = piece.Center.ToAether() };
            case PieceKind.Polygon:
                FillScratch(piece);
                return new PolygonShape(new Vertices(_scratch), 1f) { Radius = piece.Radius };
            default:
                FillScratch(piece);
                return new ChainShape(new Vertices(_scratch), createLoop: false) { Radius = piece.Radius };
        }
    }

    private bool SameVertices(Vertices current, in Piece piece)
    {
        // The hull keeps the points but may start elsewhere or turn the other way; any mismatch just reshapes.
        if (current.Count != piece.Count) return false;
        for (var i = 0; i < piece.Count; i++)
        {
            var p = _points[piece.First + i].ToAether();
            if (!current.Contains(p)) return false;
        }
        return true;
    }

    private void FillScratch(in Piece piece)
    {
        _scratch.Clear();
        for (var i = 0; i < piece.Count; i++) _scratch.Add(_points[piece.First + i].ToAether());
        if (piece.Kind == PieceKind.Polygon) _scratch.ForceCounterClockWise();
    }

    private Vector2 ToBody(Vector2 scaledLocal) =>
        _translation + new Vector2(scaledLocal.X * _cos - scaledLocal.Y * _sin, scaledLocal.X * _sin + scaledLocal.Y * _cos);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
