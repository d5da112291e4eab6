using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// The runtime's 2D physics world over Aether. Each fixed step it pulls transforms moved by code into the bodies,
/// applies effectors and moves, steps, then writes the new poses back to the transforms; contact and trigger events
/// of the step are queued and dispatched after it. Read through <see cref="Physics2D"/>.
/// <para>
/// Drawing rule: between <c>BeginDraw</c> and <c>EndDraw</c> (around the render phase of a frame) the transforms of
/// interpolated bodies hold the pose blended between the last two steps; renderers read transforms as usual and
/// never see the difference. Right after drawing every transform holds the true pose again.
/// </para>
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly World _world;
    private readonly RenewableBroadPhase _broadPhase = new();
    private readonly ContactEvents _events = new();
    private readonly KinematicTriggerPass _kinematicTriggers;
    private readonly PhysicsQueries _queries;
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Collider2D> _staticColliders = new();
    private readonly List<PointEffector2D> _effectors = new();
    private readonly List<FrictionJoint2D> _joints = new();
    private readonly int[] _collisionMasks = new int[32];
    private readonly QueryReportFixtureDelegate _wakeCallback;
    private readonly BeginContactDelegate _beginContact;
    private readonly EndContactDelegate _endContact;
    private Vector2 _gravity = new(0f, -9.81f);
    private int _nextColliderId;
    private int _effectorStamp;
    private long _listenerBytes;
    private bool _lastStepSimulated;
    private bool _drawing;
    private bool _disposed;

    internal PhysicsWorld()
    {
        Array.Fill(_collisionMasks, ~0);
        _world = new World(_broadPhase) { Gravity = _gravity.ToAether() };
        Ground = _world.CreateBody(default, 0f, BodyType.Static);
        _queries = new PhysicsQueries(_world);
        _kinematicTriggers = new KinematicTriggerPass(_events);
        _wakeCallback = WakeIfAsleep;
        _beginContact = OnBeginContact;
        _endContact = OnEndContact;
        _world.ContactManager.BeginContact += _beginContact;
        _world.ContactManager.EndContact += _endContact;
    }

    /// <summary>Turns a pointer position in pixels into a world point; set by the camera. Pointer presses on colliders need it.</summary>
    public Func<Vector2, Vector2>? ScreenToWorld { get; set; }

    internal Vector2 Gravity
    {
        get => _gravity;
        set
        {
            if (!AetherMath.IsFinite(value)) throw new ArgumentException($"Gravity must be finite, got {value}.", nameof(value));
            _gravity = value;
            _world.Gravity = value.ToAether();
        }
    }

    internal SimulationMode2D SimulationMode { get; set; } = SimulationMode2D.FixedUpdate;

    /// <summary>Scratch list a new body gathers its colliders in.</summary>
    internal List<Collider2D> ClaimScratch { get; } = new();

    /// <summary>A static body at the origin: what joints with no connected body hold against.</summary>
    internal Body Ground { get; }

    /// <summary>True when the last fixed step ran, so drawn poses are blended.</summary>
    internal bool IsInterpolating => _lastStepSimulated && !_disposed;

    /// <summary>
    /// Bytes the physics library allocated on this thread inside its steps since the world was made, our contact
    /// listeners' own excluded: a frame's allocations less the growth of this are the game's and the engine's.
    /// </summary>
    public long StepAllocatedBytes { get; private set; }

    internal int BodyCount => _world.BodyList.Count;
    internal int JointCount => _world.JointList.Count;
    internal int TouchingPairCount => _events.TouchingPairs + _kinematicTriggers.PairCount;
    internal int QueuedEventCount => _events.QueuedCount;

    internal void Step(float deltaTime)
    {
        if (_disposed) return;
        SyncTransforms();
        _lastStepSimulated = SimulationMode == SimulationMode2D.FixedUpdate && deltaTime > 0f;
        if (!_lastStepSimulated) return;
        for (var i = 0; i < _joints.Count; i++) _joints[i].Reconcile();
        _effectorStamp++;
        for (var i = 0; i < _effectors.Count; i++) _effectors[i].Apply(deltaTime, _effectorStamp);
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (rb.IsSimulated && rb.BodyType != RigidbodyType2D.Static) rb.BeforeStep(deltaTime, _gravity);
        }
        _events.BeginStep();
        try
        {
            _listenerBytes = 0;
            var before = GC.GetAllocatedBytesForCurrentThread();
            _world.Step(deltaTime);
            StepAllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before - _listenerBytes;
            _kinematicTriggers.Run(_world, _bodies);
        }
        finally
        {
            _events.EndStep();
        }
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (rb.IsSimulated && rb.BodyType != RigidbodyType2D.Static) rb.AfterStep();
        }
    }

    internal void DispatchEvents()
    {
        if (!_disposed) _events.Dispatch();
    }

    /// <summary>Delivers a pointer press to the behaviours of the collider under the pointer.</summary>
    internal void RoutePointerPress(Runtime runtime)
    {
        var toWorld = ScreenToWorld;
        if (_disposed || toWorld is null) return;
        var frame = runtime.Input.Frame;
        if (!frame.PointerDown || runtime.EventSystem.IsPointerOverUI) return;
        var point = toWorld(frame.PointerPosition);
        SyncTransforms();
        var collider = _queries.Pick(point, Physics2D.DefaultRaycastLayers);
        if (collider is null) return;
        var target = collider.SceneObject;
        var components = target.Components;
        for (var i = 0; i < components.Count && target.ActiveInHierarchy; i++)
            if (components[i] is Behaviour { IsActiveAndEnabled: true } behaviour) behaviour.OnPointerDown();
    }

    /// <summary>Puts interpolated poses into the transforms for drawing.</summary>
    internal void BeginDraw(float alpha)
    {
        if (!IsInterpolating) return;
        _drawing = true;
        for (var i = 0; i < _bodies.Count; i++)
            if (_bodies[i].IsSimulated) _bodies[i].BeginDraw(alpha);
    }

    /// <summary>Gives the transforms their true poses back after drawing.</summary>
    internal void EndDraw()
    {
        if (!_drawing) return;
        _drawing = false;
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].EndDraw();
    }

    internal RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask)
    {
        if (!AetherMath.IsFinite(start) || !AetherMath.IsFinite(end)) throw new ArgumentException($"Linecast needs finite points, got {start} to {end}.");
        if (_disposed) return default;
        SyncTransforms();
        return _queries.Linecast(start, end, layerMask);
    }

    internal Collider2D? OverlapPoint(Vector2 point, int layerMask)
    {
        if (!AetherMath.IsFinite(point)) throw new ArgumentException($"OverlapPoint needs a finite point, got {point}.", nameof(point));
        if (_disposed) return null;
        SyncTransforms();
        return _queries.Pick(point, layerMask);
    }

    internal int CollisionMask(int layer) => _collisionMasks[layer];

    internal bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (_collisionMasks[a] & (1 << b)) == 0;
    }

    internal void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            _collisionMasks[a] &= ~(1 << b);
            _collisionMasks[b] &= ~(1 << a);
        }
        else
        {
            _collisionMasks[a] |= 1 << b;
            _collisionMasks[b] |= 1 << a;
        }
        foreach (var collider in _colliders)
            if (collider.Layer == a || collider.Layer == b) collider.RefreshFixtureSettings();
    }

    /// <summary>Brings bodies in line with transforms that code moved since the last step or query.</summary>
    internal void SyncTransforms()
    {
        for (var i = 0; i < _bodies.Count; i++)
            if (_bodies[i].IsSimulated) _bodies[i].PullTransform();
        for (var i = 0; i < _staticColliders.Count; i++)
        {
            var collider = _staticColliders[i];
            if (collider.Transform.Version != collider.SyncedVersion) collider.PullStaticTransform();
        }
    }

    internal Body CreateBody(Rigidbody2D owner, Vector2 position, float angle, BodyType type)
    {
        var body = _world.CreateBody(position.ToAether(), angle, type);
        body.Tag = owner;
        return body;
    }

    internal Body CreateStaticBody(Vector2 position, float angle) => _world.CreateBody(position.ToAether(), angle, BodyType.Static);

    internal void RemoveBody(Body body)
    {
        if (!_disposed && body.World is not null) _world.Remove(body);
    }

    internal void AddJoint(Joint joint) => _world.Add(joint);

    internal void RemoveJoint(Joint joint)
    {
        _world.Remove(joint);
        if (joint.CollideConnected) return;
        // Aether never re-pairs shapes it refused while the joint held; a filter change makes it look again.
        Refilter(joint.BodyA);
        Refilter(joint.BodyB);
    }

    /// <summary>Wakes sleeping dynamic bodies overlapping a collider that appeared, moved or changed shape.</summary>
    internal void WakeOverlapping(Collider2D collider)
    {
        for (var i = 0; i < collider.FixtureCount; i++)
        {
            var fixture = collider.FixtureAt(i);
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
            {
                AetherMath.ComputeBox(fixture, child, out var box);
                _world.QueryAABB(_wakeCallback, ref box);
            }
        }
    }

    internal void ForgetCollider(Collider2D collider) => _kinematicTriggers.Forget(collider);

    internal void Register(Rigidbody2D body) => Add(_bodies, body, ref body.RegistryIndex);
    internal void Unregister(Rigidbody2D body) => Remove(_bodies, ref body.RegistryIndex, static (b, i) => b.RegistryIndex = i);

    internal void Register(Collider2D collider)
    {
        collider.Id = ++_nextColliderId;
        Add(_colliders, collider, ref collider.RegistryIndex);
    }

    internal void Unregister(Collider2D collider) => Remove(_colliders, ref collider.RegistryIndex, static (c, i) => c.RegistryIndex = i);
    internal void AddStatic(Collider2D collider) => Add(_staticColliders, collider, ref collider.StaticIndex);
    internal void RemoveStatic(Collider2D collider) => Remove(_staticColliders, ref collider.StaticIndex, static (c, i) => c.StaticIndex = i);
    internal void Register(PointEffector2D effector) => Add(_effectors, effector, ref effector.RegistryIndex);
    internal void Unregister(PointEffector2D effector) => Remove(_effectors, ref effector.RegistryIndex, static (e, i) => e.RegistryIndex = i);
    internal void Register(FrictionJoint2D joint) => Add(_joints, joint, ref joint.RegistryIndex);
    internal void Unregister(FrictionJoint2D joint) => Remove(_joints, ref joint.RegistryIndex, static (j, i) => j.RegistryIndex = i);

    /// <summary>Destroys the library's world and every body in it.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.ContactManager.BeginContact -= _beginContact;
        _world.ContactManager.EndContact -= _endContact;
        _world.Clear();
        _events.Clear();
        _kinematicTriggers.Clear();
        _bodies.Clear();
        _colliders.Clear();
        _staticColliders.Clear();
        _effectors.Clear();
        _joints.Clear();
        ScreenToWorld = null;
    }

    private bool OnBeginContact(Contact contact)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var keep = _events.OnBeginContact(contact);
        _listenerBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        return keep;
    }

    private void OnEndContact(Contact contact)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _events.OnEndContact(contact);
        _listenerBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private bool WakeIfAsleep(Fixture fixture)
    {
        var body = fixture.Body;
        if (body.BodyType == BodyType.Dynamic && body.Enabled && !body.Awake) body.Awake = true;
        return true;
    }

    private static void Refilter(Body body)
    {
        foreach (var fixture in body.FixtureList)
        {
            var categories = fixture.CollisionCategories;
            fixture.CollisionCategories = Category.None;
            fixture.CollisionCategories = categories;
        }
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0..31.");
    }

    private static void Add<T>(List<T> list, T item, ref int index)
    {
        if (index >= 0) return;
        index = list.Count;
        list.Add(item);
    }

    private static void Remove<T>(List<T> list, ref int index, Action<T, int> reindex)
    {
        if (index < 0) return;
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            reindex(list[index], index);
        }
        list.RemoveAt(last);
        index = -1;
    }
}
