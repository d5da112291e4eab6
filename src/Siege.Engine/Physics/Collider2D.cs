using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// Base of every 2D collider. A collider joins the body of the nearest <see cref="Rigidbody2D"/> on its object or an
/// ancestor (several colliders make one compound body); with none it is static. It follows its object's world
/// transform, scale included. Property changes take effect at once; invalid values throw before reaching the world.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly ColliderShape _shape = new();
    private PhysicsWorld? _world;
    private Rigidbody2D? _rigidbody;
    private Body? _ownBody;
    private bool _enabled = true;
    private bool _isTrigger;
    private bool _usedByEffector;
    private bool _live;
    private bool _shapeDirty = true;
    private PhysicsMaterial2D? _sharedMaterial;
    private Vector2 _offset;
    private Vector2 _frameTranslation;
    private float _frameAngle;
    private Vector2 _frameScale;
    private int _layer;

    internal int Id;
    internal int SyncedVersion;
    internal int StaticIndex = -1;
    internal int RegistryIndex = -1;

    private protected Collider2D() { }

    /// <summary>A disabled collider leaves the simulation; its shape and settings are kept.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshLive();
        }
    }

    /// <summary>A trigger reports overlaps (<see cref="Behaviour.OnTriggerEnter2D"/>) and never pushes.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (!_live) return;
            // Switching kind starts the collider's contacts afresh, so overlaps report under the new kind.
            GoDead();
            GoLive();
        }
    }

    /// <summary>Lets a <see cref="PointEffector2D"/> on the same object act on bodies overlapping this collider.</summary>
    public bool UsedByEffector
    {
        get => _usedByEffector;
        set => _usedByEffector = value;
    }

    /// <summary>Surface of this collider; null uses the body's material, else <see cref="PhysicsMaterial2D.Default"/>.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            RefreshFixtureSettings();
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            RequireFinite(value, nameof(Offset));
            _offset = value;
            ShapeChanged();
        }
    }

    /// <summary>The body this collider belongs to, or null when it is static.</summary>
    public Rigidbody2D? AttachedRigidbody => _rigidbody;

    /// <summary>True when the collider is enabled, its object is active and its shape is in the world.</summary>
    public bool IsSimulated => _live;

    /// <summary>True when <paramref name="point"/> (world space) lies inside this collider.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!_live) return false;
        var p = point.ToAether();
        for (var i = 0; i < _shape.AttachedCount; i++)
            if (_shape[i].TestPoint(ref p)) return true;
        return false;
    }

    internal Body? HostBody => _rigidbody?.Body ?? _ownBody;
    internal int Layer => _layer;
    internal int FixtureCount => _shape.AttachedCount;
    internal Fixture FixtureAt(int index) => _shape[index];

    /// <summary>Adds the collider's pieces, in its object's local space, to the builder.</summary>
    private protected abstract void BuildShape(ColliderShape shape);

    /// <summary>Call after any change of the shape's own values.</summary>
    private protected void ShapeChanged()
    {
        _shapeDirty = true;
        if (_live) RefreshFrame();
    }

    /// <summary>Stores a new value of the shape and rebuilds it; nothing when the value is unchanged.</summary>
    private protected void SetShapeValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        ShapeChanged();
    }

    private protected static bool SamePoints(Vector2[] current, IReadOnlyList<Vector2> next)
    {
        if (current.Length != next.Count) return false;
        for (var i = 0; i < current.Length; i++)
            if (current[i] != next[i]) return false;
        return true;
    }

    private protected void RequireFinite(Vector2 value, string property)
    {
        if (!AetherMath.IsFinite(value)) throw Invalid(property, "must be finite", value);
    }

    private protected void RequireNonNegativeSize(Vector2 value, string property)
    {
        RequireFinite(value, property);
        if (value.X < 0f || value.Y < 0f) throw Invalid(property, "must not be negative", value);
    }

    private protected void RequireNonNegative(float value, string property)
    {
        if (!float.IsFinite(value) || value < 0f) throw Invalid(property, "must be a finite value of 0 or more", value);
    }

    private protected ArgumentException Invalid(string property, string requirement, object value) =>
        new($"{Describe()}: {property} {requirement}, got {value}.", property);

    private protected string Describe()
    {
        var owner = SceneObjectOrNull;
        return owner is null ? GetType().Name : $"{GetType().Name} on '{owner.Name}'";
    }

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        _world = Runtime.Current.Physics;
        _layer = SceneObject.Layer;
        SceneObject.LayerChanged += OnLayerChanged;
        _world.Register(this);
        ResolveRigidbody();
    }

    /// <inheritdoc/>
    protected internal override void OnActiveInHierarchyChanged(bool active) => RefreshLive();

    /// <inheritdoc/>
    protected internal override void OnTransformParentChanged() => ResolveRigidbody();

    /// <inheritdoc/>
    protected internal override void OnDetached()
    {
        RefreshLive();
        SceneObject.LayerChanged -= OnLayerChanged;
        _rigidbody?.DetachCollider(this);
        _rigidbody = null;
        if (_world is null) return;
        if (_ownBody is not null) _world.RemoveBody(_ownBody);
        _ownBody = null;
        _world.Unregister(this);
        _world = null;
    }

    /// <summary>Joins the nearest body above, or becomes static; moves the fixtures if that changed.</summary>
    internal void ResolveRigidbody()
    {
        if (_world is null) return;
        Rigidbody2D? found = null;
        for (var t = Transform; t is not null && found is null; t = t.Parent)
        {
            var rb = t.SceneObject.GetComponent<Rigidbody2D>();
            if (rb is not null && rb.Body is not null) found = rb;
        }
        if (found == _rigidbody && (found is not null || _ownBody is not null)) return;
        var wasLive = _live;
        if (wasLive) GoDead();
        _rigidbody?.DetachCollider(this);
        _rigidbody = found;
        if (found is null)
        {
            AetherMath.ReadPose(Transform, out var position, out var angle);
            _ownBody = _world.CreateStaticBody(position, angle);
        }
        else
        {
            found.AttachCollider(this);
            if (_ownBody is not null) _world.RemoveBody(_ownBody);
            _ownBody = null;
        }
        _shapeDirty = true;
        RefreshLive();
    }

    /// <summary>Called by the owning body as it goes away: the collider leaves the world with it.</summary>
    internal void ReleaseBody()
    {
        if (_live) GoDead();
        _rigidbody = null;
    }

    internal void RefreshLive()
    {
        var want = _enabled && _world is not null && !IsDestroyed && SceneObject.ActiveInHierarchy && HostBody is not null;
        if (want == _live) return;
        if (want) GoLive();
        else GoDead();
    }

    private void GoLive()
    {
        _live = true;
        if (_rigidbody is null)
        {
            AetherMath.ReadPose(Transform, out var position, out var angle);
            _ownBody!.SetTransform(position.ToAether(), angle);
            _world!.AddStatic(this);
        }
        _shapeDirty = true;
        RefreshFrame();
    }

    private void GoDead()
    {
        _live = false;
        _shape.Detach();
        _world!.ForgetCollider(this);
        if (_rigidbody is null) _world.RemoveStatic(this);
        else _rigidbody.RefreshMass();
    }

    /// <summary>
    /// Static colliders follow their transform: called before each step when the transform's version moved.
    /// </summary>
    internal void PullStaticTransform()
    {
        AetherMath.ReadPose(Transform, out var position, out var angle);
        var body = _ownBody!;
        if (!AetherMath.SamePose(body.Position.ToNumerics(), body.Rotation, position, angle))
        {
            body.SetTransform(position.ToAether(), angle);
            _world!.WakeOverlapping(this);
        }
        RefreshFrame();
    }

    /// <summary>
    /// Rebuilds the pieces when the shape, the scale or the pose relative to the host body changed, and records the
    /// transform version seen.
    /// </summary>
    internal void RefreshFrame()
    {
        if (!_live) return;
        var transform = Transform;
        var translation = Vector2.Zero;
        var angle = 0f;
        if (_rigidbody is not null && _rigidbody.Transform != transform)
        {
            AetherMath.ReadPose(_rigidbody.Transform, out var bodyPosition, out var bodyAngle);
            AetherMath.ReadPose(transform, out var position, out var ownAngle);
            var d = position - bodyPosition;
            var cos = MathF.Cos(-bodyAngle);
            var sin = MathF.Sin(-bodyAngle);
            translation = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            angle = ownAngle - bodyAngle;
        }
        var lossy = transform.LossyScale;
        var scale = new Vector2(lossy.X, lossy.Y);
        SyncedVersion = AetherMath.CleanVersion(transform);
        if (!_shapeDirty && translation == _frameTranslation && angle == _frameAngle && scale == _frameScale) return;
        _shapeDirty = false;
        _frameTranslation = translation;
        _frameAngle = angle;
        _frameScale = scale;
        _shape.Begin(translation, angle, scale);
        BuildShape(_shape);
        var body = HostBody!;
        if (!_shape.Apply(body, this)) return;
        // Reshaped fixtures need their broad-phase boxes redone, which a same-place teleport does.
        body.SetTransform(body.Position, body.Rotation);
        _rigidbody?.RefreshMass();
        _world!.WakeOverlapping(this);
    }

    /// <summary>Sets sensor flag, surface and layer filter on a fixture that just joined the host body.</summary>
    internal void ConfigureFixture(Fixture fixture)
    {
        var material = _sharedMaterial ?? _rigidbody?.SharedMaterial ?? PhysicsMaterial2D.Default;
        fixture.IsSensor = _isTrigger;
        fixture.Friction = material.Friction;
        fixture.Restitution = material.Bounciness;
        fixture.CollisionCategories = (Category)(1 << _layer);
        fixture.CollidesWith = (Category)_world!.CollisionMask(_layer);
        if (_isTrigger) fixture.Shape.Density = 0f;
    }

    internal void RefreshFixtureSettings()
    {
        for (var i = 0; i < _shape.AttachedCount; i++) ConfigureFixture(_shape[i]);
    }

    private void OnLayerChanged(SceneObject owner)
    {
        _layer = owner.Layer;
        RefreshFixtureSettings();
    }
}
