using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Siege.Engine;

/// <summary>
/// Resists motion of this object's body relative to <see cref="ConnectedBody"/>, or to the world when that is null,
/// with at most <see cref="MaxForce"/> newtons and <see cref="MaxTorque"/> newton-metres: a strong joint holds a block
/// in place until it is switched off. Needs a <see cref="Rigidbody2D"/> on the same object, added first.
/// </summary>
public sealed class FrictionJoint2D : Component
{
    private PhysicsWorld? _world;
    private Rigidbody2D? _body;
    private FrictionJoint? _joint;
    private Rigidbody2D? _connectedBody;
    private bool _enabled = true;
    private bool _enableCollision;
    private float _maxForce = 1f;
    private float _maxTorque = 1f;

    internal int RegistryIndex = -1;

    /// <summary>Whether the joint holds; a switched-off joint lets the body move freely until switched on again.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Reconcile();
        }
    }

    /// <summary>The body held against, or null for the world.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            if (_connectedBody == value) return;
            _connectedBody = value;
            Reconcile();
        }
    }

    /// <summary>The most force in newtons the joint uses to hold the body still; 0 holds nothing.</summary>
    public float MaxForce
    {
        get => _maxForce;
        set
        {
            _maxForce = RequireNonNegative(value, nameof(MaxForce));
            if (_joint is not null) _joint.MaxForce = value;
        }
    }

    /// <summary>The most torque in newton metres the joint uses to stop the body turning.</summary>
    public float MaxTorque
    {
        get => _maxTorque;
        set
        {
            _maxTorque = RequireNonNegative(value, nameof(MaxTorque));
            if (_joint is not null) _joint.MaxTorque = value;
        }
    }

    /// <summary>Whether the two joined bodies still collide with each other (off by default).</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            if (_enableCollision == value) return;
            _enableCollision = value;
            Remove();
            _joint = null;
            Reconcile();
        }
    }

    internal Body? OwnerBody => _body?.Body;

    /// <summary>True while the joint acts in the world.</summary>
    public bool IsActing => _joint?.World is not null;

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        _body = SceneObject.GetComponent<Rigidbody2D>()
            ?? throw new InvalidOperationException($"{nameof(FrictionJoint2D)} on '{SceneObject.Name}' needs a {nameof(Rigidbody2D)} on the same object; add the body first.");
        _world = Runtime.Current.Physics;
        _world.Register(this);
    }

    /// <inheritdoc/>
    protected internal override void OnActiveInHierarchyChanged(bool active) => Reconcile();

    /// <inheritdoc/>
    protected internal override void OnDetached()
    {
        Remove();
        _world?.Unregister(this);
        _world = null;
        _body = null;
    }

    /// <summary>Puts the joint in the world, or takes it out, to match the component; called on changes and before each step.</summary>
    internal void Reconcile()
    {
        if (_world is null || _body?.Body is not { } own) return;
        var connected = _connectedBody is { IsDestroyed: false, Body: { } other } ? other : _world.Ground;
        var wanted = _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (!wanted)
        {
            Remove();
            return;
        }
        if (_joint is not null && (_joint.BodyA != own || _joint.BodyB != connected))
        {
            Remove();
            _joint = null;
        }
        if (_joint is null)
        {
            _joint = new FrictionJoint(own, connected, own.Position, useWorldCoordinates: true)
            {
                MaxForce = _maxForce,
                MaxTorque = _maxTorque,
                CollideConnected = _enableCollision,
            };
        }
        if (_joint.World is null)
        {
            _world.AddJoint(_joint);
            Wake(own, connected);
        }
        // The joint resists relative motion at this body's centre, wherever both bodies have been placed since.
        _joint.LocalAnchorA = default;
        _joint.LocalAnchorB = connected.GetLocalPoint(own.Position);
    }

    /// <summary>Puts a new joint in the world in place of the one acting, so no impulse of earlier steps warms the solver.</summary>
    internal void Renew()
    {
        Remove();
        _joint = null;
        Reconcile();
    }

    private void Remove()
    {
        if (_joint?.World is null) return;
        var a = _joint.BodyA;
        var b = _joint.BodyB;
        _world!.RemoveJoint(_joint);
        Wake(a, b);
    }

    private static void Wake(Body a, Body b)
    {
        if (a.BodyType == BodyType.Dynamic && a.Enabled) a.Awake = true;
        if (b.BodyType == BodyType.Dynamic && b.Enabled) b.Awake = true;
    }

    private float RequireNonNegative(float value, string property)
    {
        if (float.IsFinite(value) && value >= 0f) return value;
        var owner = SceneObjectOrNull;
        var where = owner is null ? nameof(FrictionJoint2D) : $"{nameof(FrictionJoint2D)} on '{owner.Name}'";
        throw new ArgumentException($"{where}: {property} must be a finite value of 0 or more, got {value}.", property);
    }
}
