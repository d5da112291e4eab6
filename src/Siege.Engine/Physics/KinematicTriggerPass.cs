/*
 * Run polls for overlaps that produce no Aether contact, working on collider pairs rather than
 * contacts. It sends the box of every child shape of each simulated kinematic body through an AABB
 * query; OnCandidate filters what comes back and tests the exact shapes, and Mark adds the pair or
 * refreshes its stamp. Pairs left with an old stamp are then reported as ended. The probe fields
 * carry the current shape into the query callback, so runs must not nest. PhysicsWorld calls Run
 * after the Aether step, before the EndStep of the ContactEvents they share.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Siege.Engine;

/// <summary>
/// Aether only pairs shapes when one body is dynamic, yet a trigger on a kinematic body (a growing blast circle) must
/// still notice static and kinematic colliders it reaches, and a kinematic body must notice static triggers. After
/// each step this pass looks for such overlaps around every kinematic body and reports new ones as trigger enters.
/// </summary>
internal sealed class KinematicTriggerPass
{
    /// <summary>
    /// One overlap between two colliders, however many of their fixtures touch. Stamp holds the
    /// number of the last pass that saw it.
    /// </summary>
    private struct Pair
    {
        public Collider2D A;
        public Collider2D B;
        public int Stamp;
    }

    private readonly List<Pair> _pairs = new();
    private readonly QueryReportFixtureDelegate _candidate;
    /// <summary>
    /// Scratch edges for chain segments, one per side so that preparing the second shape cannot
    /// overwrite the first.
    /// </summary>
    private readonly EdgeShape _edgeA = new(default, default);
    private readonly EdgeShape _edgeB = new(default, default);
    private readonly ContactEvents _events;
    private World _world = null!;
    private Fixture _probe = null!;
    private int _probeChild;
    private AABB _probeBox;
    private int _stamp;

    public KinematicTriggerPass(ContactEvents events)
    {
        _events = events;
        _candidate = OnCandidate;
    }

    public int PairCount => _pairs.Count;

    public void Run(World world, List<Rigidbody2D> bodies)
    {
        _world = world;
        // A new number makes every stored pair stale until Mark sees it again: in pass 7, a pair
        // still stamped 6 after the queries has ended.
        _stamp++;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.BodyType != RigidbodyType2D.Kinematic || !rb.IsSimulated) continue;
            var colliders = rb.Colliders;
            for (var c = 0; c < colliders.Count; c++)
            {
                var collider = colliders[c];
                for (var f = 0; f < collider.FixtureCount; f++)
                {
                    _probe = collider.FixtureAt(f);
                    // The loop counter is a field because OnCandidate reads it while the query
                    // runs.
                    for (_probeChild = 0; _probeChild < _probe.Shape.ChildCount; _probeChild++)
                    {
                        AetherMath.ComputeBox(_probe, _probeChild, out _probeBox);
                        world.QueryAABB(_candidate, ref _probeBox);
                    }
                }
            }
        }
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            if (_pairs[i].Stamp == _stamp) continue;
            var gone = _pairs[i];
            _pairs.RemoveAt(i);
            _events.OnPassOverlap(gone.A, gone.B, began: false);
        }
        _probe = null!;
    }

    /// <summary>Drops the pairs of a collider that left the world, so it enters afresh when it comes back.</summary>
    public void Forget(Collider2D collider)
    {
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            if (_pairs[i].A != collider && _pairs[i].B != collider) continue;
            var gone = _pairs[i];
            _pairs.RemoveAt(i);
            _events.OnPassOverlap(gone.A, gone.B, began: false);
        }
    }

    /// <summary>Ends every pair, as if each collider had left: overlaps that remain enter again at the next pass.</summary>
    public void ForgetAll()
    {
        for (var i = _pairs.Count - 1; i >= 0; i--) _events.OnPassOverlap(_pairs[i].A, _pairs[i].B, began: false);
        _pairs.Clear();
    }

    public void Clear() => _pairs.Clear();

    /// <summary>
    /// Returns true on every path, because false would stop the query before the remaining
    /// candidates were seen.
    /// </summary>
    private bool OnCandidate(Fixture other)
    {
        var probe = _probe;
        var bodyA = probe.Body;
        var bodyB = other.Body;
        // Pairs with a dynamic body are left to Aether's own contacts; handling them here too
        // would report them twice.
        if (bodyA == bodyB || bodyB.BodyType == BodyType.Dynamic || !bodyB.Enabled) return true;
        if (!probe.IsSensor && !other.IsSensor) return true;
        if (other.Tag is not Collider2D b || probe.Tag is not Collider2D a) return true;
        // Two kinematic bodies find each other twice; keep the pass from the lower id only.
        if (bodyB.BodyType == BodyType.Kinematic && a.Id > b.Id) return true;
        // Both sides must accept each other's category; a refusal from either one is enough to
        // skip the pair.
        if ((probe.CollidesWith & other.CollisionCategories) == 0 || (probe.CollisionCategories & other.CollidesWith) == 0) return true;
        for (var child = 0; child < other.Shape.ChildCount; child++)
        {
            AetherMath.ComputeBox(other, child, out var box);
            if (!AABB.TestOverlap(ref _probeBox, ref box) || !Overlaps(probe, _probeChild, other, child)) continue;
            Mark(a, b);
            // One touching child settles it, since pairs are kept per collider.
            break;
        }
        return true;
    }

    private void Mark(Collider2D a, Collider2D b)
    {
        // Matches either order, so a pair met through several fixtures or children is stored once
        // and begins once.
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if ((pair.A == a && pair.B == b) || (pair.A == b && pair.B == a))
            {
                pair.Stamp = _stamp;
                // Pair is a struct, so the changed copy must be written back or the new stamp
                // would be lost.
                _pairs[i] = pair;
                return;
            }
        }
        _pairs.Add(new Pair { A = a, B = b, Stamp = _stamp });
        _events.OnPassOverlap(a, b, began: true);
    }

    private bool Overlaps(Fixture fa, int childA, Fixture fb, int childB)
    {
        fa.Body.GetTransform(out AetherTransform xfA);
        fb.Body.GetTransform(out AetherTransform xfB);
        var a = Child(fa.Shape, childA, _edgeA);
        var b = Child(fb.Shape, childB, _edgeB);
        var manifold = new Manifold();
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb): Collision.CollideCircles(ref manifold, ca, ref xfA, cb, ref xfB); break;
            case (PolygonShape pa, CircleShape cb): Collision.CollidePolygonAndCircle(ref manifold, pa, ref xfA, cb, ref xfB); break;
            // Aether's mixed-shape tests fix the argument order, so the transforms swap along with
            // the shapes. Only the point count is read, so the swap does not affect the result.
            case (CircleShape ca, PolygonShape pb): Collision.CollidePolygonAndCircle(ref manifold, pb, ref xfB, ca, ref xfA); break;
            case (PolygonShape pa, PolygonShape pb): Collision.CollidePolygons(ref manifold, pa, ref xfA, pb, ref xfB); break;
            case (EdgeShape ea, CircleShape cb): Collision.CollideEdgeAndCircle(ref manifold, ea, ref xfA, cb, ref xfB); break;
            case (CircleShape ca, EdgeShape eb): Collision.CollideEdgeAndCircle(ref manifold, eb, ref xfB, ca, ref xfA); break;
            case (EdgeShape ea, PolygonShape pb): Collision.CollideEdgeAndPolygon(ref manifold, ea, ref xfA, pb, ref xfB); break;
            case (PolygonShape pa, EdgeShape eb): Collision.CollideEdgeAndPolygon(ref manifold, eb, ref xfB, pa, ref xfA); break;
            // Edge against edge, chain segments included, ends here and counts as no overlap.
            default: return false;
        }
        return manifold.PointCount > 0;
    }

    private static Shape Child(Shape shape, int index, EdgeShape scratch)
    {
        if (shape is not ChainShape chain) return shape;
        // Segment i joins vertices i and i + 1, so child 2 runs from vertex 2 to vertex 3. The
        // returned edge holds only until the same scratch is set again.
        scratch.Set(chain.Vertices[index], chain.Vertices[index + 1]);
        scratch.Radius = chain.Radius;
        return scratch;
    }
}
