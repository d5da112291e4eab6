using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// Puts its object under physics. Colliders on the object and on children without a body of their own make up its
/// shape. Angles are in degrees, angular velocity in degrees per second.
/// <para>
/// Pose: the world holds the true pose; after each fixed step it is written to the transform. Moving the transform
/// from code teleports the body at the next step (or query). Interpolated bodies show a pose blended between the last
/// two steps only while the frame is drawn (see <see cref="Interpolation"/>).
/// </para>
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    private readonly List<Collider2D> _colliders = new(1);
    private PhysicsWorld? _world;
    private Body? _body;
    private RigidbodyType2D _bodyType;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private RigidbodyConstraints2D _constraints;
    private CollisionDetectionMode2D _collisionDetection;
    private PhysicsMaterial2D? _sharedMaterial;
    private Vector2 _previousPosition;
    private Vector2 _currentPosition;
    private float _previousAngle;
    private float _currentAngle;
    private bool _moved;
    private bool _drawn;
    private bool _hasMoveTarget;
    private bool _hasRotationTarget;
    private Vector2 _moveTarget;
    private float _rotationTarget;
    private bool _restoreVelocity;
    private bool _restoreAngularVelocity;
    private Vector2 _savedVelocity;
    private float _savedAngularVelocity;

    internal int SyncedVersion;
    internal int RegistryIndex = -1;
    internal int EffectorStamp;

    /// <summary>When the body last joined the simulation, counted over the world's whole run.</summary>
    internal long ActivationStamp;

    internal Body? Body => _body;
    internal IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Dynamic, kinematic or static; dynamic by default.</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (_body is null) return;
            _body.BodyType = ToAether(value);
            RefreshMass();
        }
    }

    /// <summary>Mass in kilograms, spread over the colliders by area.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f) throw Invalid(nameof(Mass), "must be a finite value above 0", value);
            _mass = value;
            RefreshMass();
        }
    }

    /// <summary>Multiplies world gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            if (!float.IsFinite(value)) throw Invalid(nameof(GravityScale), "must be finite", value);
            _gravityScale = value;
            if (_body is not null) _body.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Damping of the linear velocity per second, 0 or more.</summary>
    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            RequireNonNegative(value, nameof(LinearDrag));
            _linearDrag = value;
            if (_body is not null) _body.LinearDamping = value;
        }
    }

    /// <summary>Damping of the spin per second, 0 or more.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            RequireNonNegative(value, nameof(AngularDrag));
            _angularDrag = value;
            if (_body is not null) _body.AngularDamping = value;
        }
    }

    /// <summary>Degrees of freedom the body gives up; freezing rotation keeps it upright.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (_body is null) return;
            _body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
            RefreshMass();
        }
    }

    /// <summary>Continuous bodies are swept against every other body, so a fast ball cannot skip a thin block.</summary>
    public CollisionDetectionMode2D CollisionDetectionMode
    {
        get => _collisionDetection;
        set
        {
            _collisionDetection = value;
            if (_body is not null) _body.IsBullet = value == CollisionDetectionMode2D.Continuous;
        }
    }

    /// <summary>
    /// With <see cref="RigidbodyInterpolation2D.Interpolate"/> (the default) the transform shows a pose blended
    /// between the last two fixed steps while the frame is drawn, then gets the true pose back.
    /// </summary>
    public RigidbodyInterpolation2D Interpolation { get; set; } = RigidbodyInterpolation2D.Interpolate;

    /// <summary>Surface of every attached collider that names none of its own.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            foreach (var collider in _colliders) collider.RefreshFixtureSettings();
        }
    }

    /// <summary>True while the object is active: the body takes part in the simulation.</summary>
    public bool IsSimulated => _body is { Enabled: true };

    /// <summary>Linear velocity in units per second; setting it wakes the body.</summary>
    public Vector2 Velocity
    {
        get => _body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;
        set
        {
            RequireFinite(value, nameof(Velocity));
            if (_body is not null) _body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => (_body?.AngularVelocity ?? 0f) * AetherMath.Rad2Deg;
        set
        {
            if (!float.IsFinite(value)) throw Invalid(nameof(AngularVelocity), "must be finite", value);
            if (_body is not null) _body.AngularVelocity = value * AetherMath.Deg2Rad;
        }
    }

    /// <summary>World position of the body; setting it teleports the body and its transform.</summary>
    public Vector2 Position
    {
        get => _body?.Position.ToNumerics() ?? Vector2.Zero;
        set
        {
            RequireFinite(value, nameof(Position));
            if (_body is null) return;
            Teleport(value, _body.Rotation, writeAngle: false);
        }
    }

    /// <summary>World rotation in degrees; setting it teleports the body and its transform.</summary>
    public float Rotation
    {
        get => (_body?.Rotation ?? 0f) * AetherMath.Rad2Deg;
        set
        {
            if (!float.IsFinite(value)) throw Invalid(nameof(Rotation), "must be finite", value);
            if (_body is null) return;
            Teleport(_body.Position.ToNumerics(), value * AetherMath.Deg2Rad, writeAngle: true);
        }
    }

    /// <summary>True while the body is simulated as moving; a body at rest falls asleep.</summary>
    public bool IsAwake => _body is { Awake: true };

    /// <summary>
    /// The position this frame draws (blended between the last two steps when interpolating); for code that must move
    /// in step with the picture, such as a camera following the body from LateUpdate.
    /// </summary>
    public Vector2 InterpolatedPosition => DrawsBlended ? Vector2.Lerp(_previousPosition, _currentPosition, Runtime.Current.Time.FixedStepAlpha) : Position;

    /// <summary>The rotation in degrees this frame draws; see <see cref="InterpolatedPosition"/>.</summary>
    public float InterpolatedRotation => DrawsBlended
        ? (_previousAngle + (_currentAngle - _previousAngle) * Runtime.Current.Time.FixedStepAlpha) * AetherMath.Rad2Deg
        : Rotation;

    private bool DrawsBlended => _moved && Interpolation == RigidbodyInterpolation2D.Interpolate && _world is { IsInterpolating: true } && (_drawn || Transform.Version == SyncedVersion);

    /// <summary>Stops the body (velocities zero) until something touches or wakes it.</summary>
    public void Sleep()
    {
        if (_body is not null) _body.Awake = false;
    }

    /// <summary>Makes a sleeping body move again; static bodies never wake.</summary>
    public void WakeUp()
    {
        if (_body is not null && _bodyType != RigidbodyType2D.Static) _body.Awake = true;
    }

    /// <summary>Pushes a dynamic body through its centre of mass; ignored while inactive or not dynamic.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        RequireFinite(force, nameof(force));
        if (!IsSimulated || _bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) _body!.ApplyLinearImpulse(force.ToAether());
        else _body!.ApplyForce(force.ToAether());
    }

    /// <summary>Turns a dynamic body: a torque in newton-metres, or an angular impulse.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!float.IsFinite(torque)) throw Invalid(nameof(torque), "must be finite", torque);
        if (!IsSimulated || _bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) _body!.ApplyAngularImpulse(torque);
        else _body!.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="position"/> over the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 position)
    {
        RequireFinite(position, nameof(position));
        _moveTarget = position;
        _hasMoveTarget = true;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> over the next step, the short way round.</summary>
    public void MoveRotation(float degrees)
    {
        if (!float.IsFinite(degrees)) throw Invalid(nameof(degrees), "must be finite", degrees);
        _rotationTarget = degrees;
        _hasRotationTarget = true;
    }

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        _world = Runtime.Current.Physics;
        AetherMath.ReadPose(Transform, out var position, out var angle);
        _body = _world.CreateBody(this, position, angle, ToAether(_bodyType));
        _body.Enabled = false;
        _body.LinearDamping = _linearDrag;
        _body.AngularDamping = _angularDrag;
        _body.IgnoreGravity = _gravityScale != 1f;
        _body.IsBullet = _collisionDetection == CollisionDetectionMode2D.Continuous;
        _body.FixedRotation = (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        Snap(position, angle);
        SyncedVersion = AetherMath.CleanVersion(Transform);
        _world.Register(this);
        var scratch = _world.ClaimScratch;
        scratch.Clear();
        SceneObject.GetComponentsInChildren(scratch, includeInactive: true);
        foreach (var collider in scratch) collider.ResolveRigidbody();
        scratch.Clear();
        RefreshMass();
    }

    /// <inheritdoc/>
    protected internal override void OnActiveInHierarchyChanged(bool active)
    {
        if (_body is null) return;
        _hasMoveTarget = _hasRotationTarget = false;
        if (!active || IsDestroyed)
        {
            _body.Enabled = false;
            _moved = false;
            return;
        }
        AetherMath.ReadPose(Transform, out var position, out var angle);
        _body.SetTransform(position.ToAether(), angle);
        _body.ResetDynamics();
        _body.Enabled = true;
        ActivationStamp = _world!.NextActivation();
        if (_bodyType != RigidbodyType2D.Static) _body.Awake = true;
        Snap(position, angle);
        SyncedVersion = AetherMath.CleanVersion(Transform);
    }

    /// <inheritdoc/>
    protected internal override void OnDetached()
    {
        if (_body is null || _world is null) return;
        for (var i = _colliders.Count - 1; i >= 0; i--) _colliders[i].ReleaseBody();
        _colliders.Clear();
        _world.Unregister(this);
        _world.RemoveBody(_body);
        _body = null;
        _world = null;
    }

    internal void AttachCollider(Collider2D collider) => _colliders.Add(collider);

    internal void DetachCollider(Collider2D collider)
    {
        _colliders.Remove(collider);
        RefreshMass();
    }

    /// <summary>Spreads <see cref="Mass"/> over the solid colliders by area; triggers weigh nothing.</summary>
    internal void RefreshMass()
    {
        if (_body is null) return;
        var area = 0f;
        foreach (var collider in _colliders)
            for (var i = 0; i < collider.FixtureCount; i++)
            {
                var fixture = collider.FixtureAt(i);
                if (!fixture.IsSensor) area += fixture.Shape.MassData.Area;
            }
        var density = area > 0f ? _mass / area : 0f;
        foreach (var collider in _colliders)
            for (var i = 0; i < collider.FixtureCount; i++)
            {
                var shape = collider.FixtureAt(i).Shape;
                var wanted = collider.FixtureAt(i).IsSensor ? 0f : density;
                if (shape.Density != wanted) shape.Density = wanted;
            }
        _body.ResetMassData();
        if (_bodyType == RigidbodyType2D.Dynamic && area <= 0f) _body.Mass = _mass;
    }

    private void Teleport(Vector2 position, float angle, bool writeAngle)
    {
        _body!.SetTransform(position.ToAether(), angle);
        if (_bodyType == RigidbodyType2D.Dynamic && _body.Enabled) _body.Awake = true;
        AetherMath.WritePose(Transform, position, angle, writeAngle);
        SyncedVersion = AetherMath.CleanVersion(Transform);
        Snap(position, angle);
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    private void RequireFinite(Vector2 value, string what)
    {
        if (!AetherMath.IsFinite(value)) throw Invalid(what, "must be finite", value);
    }

    private void RequireNonNegative(float value, string what)
    {
        if (!float.IsFinite(value) || value < 0f) throw Invalid(what, "must be a finite value of 0 or more", value);
    }

    private ArgumentException Invalid(string what, string requirement, object value)
    {
        var owner = SceneObjectOrNull;
        var where = owner is null ? nameof(Rigidbody2D) : $"{nameof(Rigidbody2D)} on '{owner.Name}'";
        return new ArgumentException($"{where}: {what} {requirement}, got {value}.", what);
    }
}
