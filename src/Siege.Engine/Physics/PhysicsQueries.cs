using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// Line casts and point tests over the Aether world, filtered by layer mask. Triggers count as hits. Callbacks are
/// cached delegates and the state lives in fields, so queries allocate nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private const float PointProbe = 1e-4f;

    private readonly World _world;
    private readonly RayCastReportFixtureDelegate _rayCallback;
    private readonly QueryReportFixtureDelegate _pointCallback;
    private int _mask;
    private Collider2D? _bestCollider;
    private AetherVector2 _bestPoint;
    private AetherVector2 _bestNormal;
    private const float MinimumSlant = 0.2f;

    private float _bestFraction;
    private Vector2 _rayDirection;
    private float _rayLength;
    private AetherVector2 _point;
    private float _bestDepth;

    public PhysicsQueries(World world)
    {
        _world = world;
        _rayCallback = OnRayHit;
        _pointCallback = OnPointCandidate;
    }

    /// <summary>
    /// The nearest collider on <paramref name="mask"/> crossed by the segment; a collider that contains the start is
    /// hit at the start with fraction 0.
    /// </summary>
    public RaycastHit2D Linecast(Vector2 start, Vector2 end, int mask)
    {
        var inside = Pick(start, mask);
        var direction = end - start;
        var length = direction.Length();
        if (inside is not null)
        {
            var normal = length > 0f ? -direction / length : Vector2.Zero;
            return new RaycastHit2D(inside, start, normal, 0f, 0f);
        }
        if (length <= 0f) return default;
        _mask = mask;
        _bestCollider = null;
        _bestFraction = float.MaxValue;
        _rayDirection = direction / length;
        _rayLength = length;
        _world.RayCast(_rayCallback, start.ToAether(), end.ToAether());
        var hit = _bestCollider;
        _bestCollider = null;
        if (hit is null) return default;
        return new RaycastHit2D(hit, _bestPoint.ToNumerics(), _bestNormal.ToNumerics(), _bestFraction, _bestFraction * length);
    }

    /// <summary>The collider on <paramref name="mask"/> under the point nearest the camera (lowest z; oldest on ties).</summary>
    public Collider2D? Pick(Vector2 point, int mask)
    {
        _mask = mask;
        _point = point.ToAether();
        _bestCollider = null;
        _bestDepth = float.MaxValue;
        var box = new AABB(new AetherVector2(point.X - PointProbe, point.Y - PointProbe), new AetherVector2(point.X + PointProbe, point.Y + PointProbe));
        _world.QueryAABB(_pointCallback, ref box);
        var found = _bestCollider;
        _bestCollider = null;
        return found;
    }

    private float OnRayHit(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D collider || (_mask & (1 << collider.Layer)) == 0) return -1f;
        var surface = fraction;
        if (fixture.Shape is PolygonShape polygon)
        {
            // Aether casts against a polygon's core; the surface a body rests on is its rim, less the slop contacts sink.
            var rim = polygon.Radius - Settings.LinearSlop * 0.5f;
            var slant = MathF.Max(MathF.Abs(Vector2.Dot(_rayDirection, normal.ToNumerics())), MinimumSlant);
            surface = MathF.Max(0f, fraction - rim / slant / _rayLength);
            point = (point.ToNumerics() - _rayDirection * ((fraction - surface) * _rayLength)).ToAether();
        }
        if (surface < _bestFraction)
        {
            _bestFraction = surface;
            _bestCollider = collider;
            _bestPoint = point;
            _bestNormal = normal;
        }
        return fraction;
    }

    private bool OnPointCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D collider || (_mask & (1 << collider.Layer)) == 0) return true;
        if (!fixture.TestPoint(ref _point)) return true;
        var depth = collider.Transform.Position.Z;
        if (_bestCollider is null || depth < _bestDepth || (depth == _bestDepth && collider.Id < _bestCollider.Id))
        {
            _bestCollider = collider;
            _bestDepth = depth;
        }
        return true;
    }
}
