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
        _pieces.Add(new Piece { Kind = PieceKind.Polygon, Radius = MathF.Max(skin, Settings.PolygonRadius), First = first, Count = points.Length });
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
        _pieces.Add(new Piece { Kind = PieceKind.Chain, Radius = MathF.Max(radius, Settings.PolygonRadius), First = first, Count = count });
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
