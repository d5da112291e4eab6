using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Siege.Engine;

public sealed partial class PhysicsWorld
{
    private readonly List<ResetEntry> _resetOrder = new();
    private readonly Dictionary<Body, int> _resetRanks = new();
    private long _activations;

    internal long NextActivation() => ++_activations;

    /// <summary>
    /// Forgets everything the world remembers of earlier steps and puts the bodies back in a canonical order, so a
    /// scene laid out the same way steps bit for bit the same whatever ran before: the solver visits bodies and
    /// contacts in the order they enter the world and pairs shapes by broad-phase id, and after reused pools, other
    /// levels and restarts both orders are otherwise a record of the past.
    /// </summary>
    internal void ResetSimulation()
    {
        if (_disposed) return;
        if (_world.IsLocked) throw new InvalidOperationException("The physics world cannot be reset during its step.");
        SyncTransforms();
        CollectLiveBodies();

        _kinematicTriggers.ForgetAll();
        foreach (var entry in _resetOrder) entry.Body.Enabled = false;
        _events.Clear();
        _broadPhase.Renew();

        var renumbered = _nextColliderId;
        _resetRanks.Clear();
        for (var rank = 0; rank < _resetOrder.Count; rank++)
        {
            var body = _resetOrder[rank].Body;
            RestartSleep(body);
            _world.Remove(body);
            body.Enabled = true;
            _world.Add(body);
            _resetRanks[body] = rank;
            foreach (var fixture in body.FixtureList)
                if (fixture.Tag is Collider2D collider && collider.Id <= renumbered) collider.Id = ++_nextColliderId;
        }

        SortByRank(_bodies, static b => b.Body, static b => b.RegistryIndex, static (b, i) => b.RegistryIndex = i);
        SortByRank(_staticColliders, static c => c.HostBody, static c => c.StaticIndex, static (c, i) => c.StaticIndex = i);
        SortByRank(_joints, static j => j.OwnerBody, static j => j.RegistryIndex, static (j, i) => j.RegistryIndex = i);
        foreach (var joint in _joints) joint.Renew();
        _effectors.Sort(static (a, b) => ResetEntry.ComparePlaces(a.Transform, a.RegistryIndex, b.Transform, b.RegistryIndex));
        for (var i = 0; i < _effectors.Count; i++) _effectors[i].RegistryIndex = i;
        _resetOrder.Clear();
        _resetRanks.Clear();
    }

    private void CollectLiveBodies()
    {
        _resetOrder.Clear();
        var bodies = _world.BodyList;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Enabled && body != Ground) _resetOrder.Add(new ResetEntry(body, i));
        }
        _resetOrder.Sort();
    }

    // A body that stays awake starts a new count towards sleep, with its velocities kept.
    private static void RestartSleep(Body body)
    {
        if (body.BodyType == BodyType.Static) return;
        var awake = body.Awake;
        var velocity = body.LinearVelocity;
        var spin = body.AngularVelocity;
        body.Awake = false;
        if (!awake) return;
        body.Awake = true;
        body.LinearVelocity = velocity;
        body.AngularVelocity = spin;
    }

    /// <summary>Puts the items of live bodies first, in the bodies' new order, and the rest after in their old order.</summary>
    private void SortByRank<T>(List<T> items, Func<T, Body?> body, Func<T, int> index, Action<T, int> reindex)
    {
        var ranks = _resetRanks;
        items.Sort((a, b) =>
        {
            var ra = Rank(body(a));
            var rb = Rank(body(b));
            return ra != rb ? ra.CompareTo(rb) : index(a).CompareTo(index(b));
        });
        for (var i = 0; i < items.Count; i++) reindex(items[i], i);

        int Rank(Body? b) => b is not null && ranks.TryGetValue(b, out var r) ? r : int.MaxValue;
    }

    /// <summary>
    /// A live body and its place in the new order. Moving bodies come first, in the order they were last switched
    /// on: a level's build switches its pieces on in the order of its records, whichever pooled object takes which
    /// record. Static bodies follow, by the box around their shapes, then their pose: ground laid down by a build long
    /// ago or just now sorts the same. Bodies that tie keep their order in the world.
    /// </summary>
    private readonly struct ResetEntry : IComparable<ResetEntry>
    {
        private readonly bool _static;
        private readonly long _stamp;
        private readonly AABB _box;
        private readonly float _x;
        private readonly float _y;
        private readonly float _angle;
        private readonly int _listIndex;

        public ResetEntry(Body body, int listIndex)
        {
            Body = body;
            _listIndex = listIndex;
            _static = body.BodyType == BodyType.Static;
            _stamp = body.Tag is Rigidbody2D owner ? owner.ActivationStamp : 0;
            var position = body.Position;
            _x = position.X;
            _y = position.Y;
            _angle = body.Rotation;
            _box = new AABB(position, position);
            body.GetTransform(out var transform);
            foreach (var fixture in body.FixtureList)
                for (var child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    fixture.Shape.ComputeAABB(out var box, ref transform, child);
                    _box.Combine(ref box);
                }
        }

        public Body Body { get; }

        public int CompareTo(ResetEntry other)
        {
            if (_static != other._static) return _static ? 1 : -1;
            var c = _static ? ComparePlace(other) : _stamp.CompareTo(other._stamp);
            return c != 0 ? c : _listIndex.CompareTo(other._listIndex);
        }

        private int ComparePlace(ResetEntry other)
        {
            var c = _box.LowerBound.X.CompareTo(other._box.LowerBound.X);
            if (c == 0) c = _box.LowerBound.Y.CompareTo(other._box.LowerBound.Y);
            if (c == 0) c = _box.UpperBound.X.CompareTo(other._box.UpperBound.X);
            if (c == 0) c = _box.UpperBound.Y.CompareTo(other._box.UpperBound.Y);
            if (c == 0) c = _x.CompareTo(other._x);
            if (c == 0) c = _y.CompareTo(other._y);
            if (c == 0) c = _angle.CompareTo(other._angle);
            return c;
        }

        public static int ComparePlaces(Transform a, int indexA, Transform b, int indexB)
        {
            var pa = a.Position;
            var pb = b.Position;
            var c = pa.X.CompareTo(pb.X);
            if (c == 0) c = pa.Y.CompareTo(pb.Y);
            return c != 0 ? c : indexA.CompareTo(indexB);
        }
    }
}
