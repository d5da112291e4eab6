using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// Turns Aether's per-fixture contacts into per-collider-pair events. Touches are counted per pair, so a collider
/// made of several pieces (or a polyline of many edges) reports one enter while any part touches. Events raised
/// during the step are queued with the velocities of that moment and delivered after it, when the world is unlocked.
/// </summary>
internal sealed class ContactEvents
{
    private enum Kind : byte { Enter, Exit, Trigger }

    private struct Pending
    {
        public Kind Kind;
        public Collider2D A;
        public Collider2D B;
        public Vector2 VelocityA;
        public Vector2 VelocityB;
        public int PointCount;
        public Vector2 Point;
        public Vector2 Normal;
    }

    private readonly Dictionary<long, int> _touching = new();
    private readonly List<Pending> _queue = new(64);
    private readonly Collision2D _seenByA = new();
    private readonly Collision2D _seenByB = new();
    private bool _stepping;

    public int QueuedCount => _queue.Count;
    public int TouchingPairs => _touching.Count;

    public void BeginStep() => _stepping = true;

    public void EndStep() => _stepping = false;

    /// <summary>Aether's begin-contact listener: runs inside the step with the world locked.</summary>
    public bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        if (Change(a, b, +1) != 1 || !_stepping) return true;
        var pending = new Pending
        {
            A = a,
            B = b,
            VelocityA = contact.FixtureA.Body.LinearVelocity.ToNumerics(),
            VelocityB = contact.FixtureB.Body.LinearVelocity.ToNumerics(),
        };
        if (contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
        {
            pending.Kind = Kind.Trigger;
        }
        else
        {
            pending.Kind = Kind.Enter;
            pending.PointCount = contact.Manifold.PointCount;
            if (pending.PointCount > 0)
            {
                contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
                pending.Normal = normal.ToNumerics();
                pending.Point = points[0].ToNumerics();
            }
        }
        _queue.Add(pending);
        return true;
    }

    /// <summary>Aether's end-contact listener; also runs when fixtures or bodies leave, outside the step.</summary>
    public void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        if (Change(a, b, -1) != 0 || !_stepping) return;
        if (contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) return;
        _queue.Add(new Pending
        {
            Kind = Kind.Exit,
            A = a,
            B = b,
            VelocityA = contact.FixtureA.Body.LinearVelocity.ToNumerics(),
            VelocityB = contact.FixtureB.Body.LinearVelocity.ToNumerics(),
        });
    }

    /// <summary>Overlaps found by our own pass (trigger pairs Aether does not test) start and stop here.</summary>
    public void OnPassOverlap(Collider2D a, Collider2D b, bool began)
    {
        if (Change(a, b, began ? +1 : -1) != 1 || !began || !_stepping) return;
        _queue.Add(new Pending { Kind = Kind.Trigger, A = a, B = b });
    }

    /// <summary>Delivers the queued events in the order they happened, then forgets them.</summary>
    public void Dispatch()
    {
        try
        {
            for (var i = 0; i < _queue.Count; i++)
            {
                var e = _queue[i];
                // A collider switched off by an earlier handler no longer enters anything.
                if (e.Kind != Kind.Exit && (!e.A.IsSimulated || !e.B.IsSimulated)) continue;
                if (e.Kind == Kind.Trigger)
                {
                    DeliverTrigger(e.A, e.B);
                    DeliverTrigger(e.B, e.A);
                    continue;
                }
                Fill(_seenByA, e.A, e.B, e.VelocityB - e.VelocityA, e.PointCount, e.Point, -e.Normal);
                Fill(_seenByB, e.B, e.A, e.VelocityA - e.VelocityB, e.PointCount, e.Point, e.Normal);
                DeliverCollision(e.A, _seenByA, e.Kind == Kind.Exit);
                DeliverCollision(e.B, _seenByB, e.Kind == Kind.Exit);
            }
        }
        finally
        {
            _queue.Clear();
            Fill(_seenByA, null!, null!, default, 0, default, default);
            Fill(_seenByB, null!, null!, default, 0, default, default);
        }
    }

    /// <summary>Forgets every queued event and pair count (the world is going away).</summary>
    public void Clear()
    {
        _queue.Clear();
        _touching.Clear();
    }

    private int Change(Collider2D a, Collider2D b, int delta)
    {
        var key = a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(_touching, key, out _);
        count += delta;
        var now = count;
        if (now <= 0) _touching.Remove(key);
        return now;
    }

    private static void Fill(Collision2D collision, Collider2D own, Collider2D other, Vector2 relativeVelocity, int points, Vector2 point, Vector2 normal)
    {
        collision.OtherCollider = own;
        collision.Collider = other;
        collision.RelativeVelocity = relativeVelocity;
        collision.ContactCount = points;
        collision.Point = point;
        collision.Normal = normal;
    }

    private static void DeliverCollision(Collider2D own, Collision2D collision, bool exit)
    {
        var owner = own.SceneObject;
        DeliverCollision(owner, collision, exit);
        var body = own.AttachedRigidbody;
        if (body is not null && body.SceneObject != owner) DeliverCollision(body.SceneObject, collision, exit);
    }

    private static void DeliverCollision(SceneObject target, Collision2D collision, bool exit)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count && target.ActiveInHierarchy; i++)
        {
            if (components[i] is not Behaviour behaviour) continue;
            if (exit) behaviour.OnCollisionExit2D(collision);
            else behaviour.OnCollisionEnter2D(collision);
        }
    }

    private static void DeliverTrigger(Collider2D own, Collider2D other)
    {
        var owner = own.SceneObject;
        DeliverTrigger(owner, other);
        var body = own.AttachedRigidbody;
        if (body is not null && body.SceneObject != owner) DeliverTrigger(body.SceneObject, other);
    }

    private static void DeliverTrigger(SceneObject target, Collider2D other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count && target.ActiveInHierarchy; i++)
            if (components[i] is Behaviour behaviour) behaviour.OnTriggerEnter2D(other);
    }
}
