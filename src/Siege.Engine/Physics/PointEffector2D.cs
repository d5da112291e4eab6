using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>
/// Pushes dynamic bodies that overlap this object's colliders marked <see cref="Collider2D.UsedByEffector"/> (usually
/// a trigger) away from the object's position; a negative <see cref="ForceMagnitude"/> pulls them in. The force acts
/// through each body's centre of mass, once per body per step however many of its colliders overlap.
/// </summary>
public sealed class PointEffector2D : Component
{
    /// <summary>Inside this scaled distance the inverse modes stop growing, so a body at the centre is not flung away.</summary>
    public const float NearestScaledDistance = 1f;

    private PhysicsWorld? _world;
    private float _forceMagnitude;
    private float _distanceScale = 1f;
    private float _drag;
    private float _angularDrag;

    internal int RegistryIndex = -1;

    /// <summary>Whether the effector pushes the bodies inside its trigger.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Force in newtons at a scaled distance of 1 (everywhere for <see cref="EffectorForceMode2D.Constant"/>).</summary>
    public float ForceMagnitude
    {
        get => _forceMagnitude;
        set => _forceMagnitude = RequireFinite(value, nameof(ForceMagnitude));
    }

    /// <summary>How the force falls off with the distance from the effector's centre.</summary>
    public EffectorForceMode2D ForceMode { get; set; } = EffectorForceMode2D.Constant;

    /// <summary>Multiplies distances before the inverse modes use them.</summary>
    public float DistanceScale
    {
        get => _distanceScale;
        set => _distanceScale = RequireNonNegative(value, nameof(DistanceScale));
    }

    /// <summary>Linear drag applied to bodies while they are inside.</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = RequireNonNegative(value, nameof(Drag));
    }

    /// <summary>Angular drag applied to bodies while they are inside.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set => _angularDrag = RequireNonNegative(value, nameof(AngularDrag));
    }

    /// <inheritdoc/>
    protected internal override void OnAttached()
    {
        _world = Runtime.Current.Physics;
        _world.Register(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDetached()
    {
        _world?.Unregister(this);
        _world = null;
    }

    /// <summary>Applies this step's force and drag; <paramref name="stamp"/> marks bodies already served this step.</summary>
    internal void Apply(float deltaTime, int stamp)
    {
        if (!Enabled || IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider2D { UsedByEffector: true, IsSimulated: true } collider) Push(collider, deltaTime, stamp);
    }

    private void Push(Collider2D collider, float deltaTime, int stamp)
    {
        var source3 = Transform.Position;
        var source = new Vector2(source3.X, source3.Y);
        for (var edge = collider.HostBody!.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching || (contact.FixtureA.Tag != collider && contact.FixtureB.Tag != collider)) continue;
            var other = edge.Other;
            if (other.BodyType != BodyType.Dynamic || other.Tag is not Rigidbody2D target || target.EffectorStamp == stamp) continue;
            target.EffectorStamp = stamp;
            var offset = other.WorldCenter.ToNumerics() - source;
            var distance = offset.Length();
            if (distance > 1e-6f) other.ApplyForce((offset / distance * Magnitude(distance)).ToAether());
            if (_drag > 0f) other.LinearVelocity *= 1f / (1f + deltaTime * _drag);
            if (_angularDrag > 0f) other.AngularVelocity *= 1f / (1f + deltaTime * _angularDrag);
        }
    }

    private float Magnitude(float distance)
    {
        var scaled = MathF.Max(distance * _distanceScale, NearestScaledDistance);
        return ForceMode switch
        {
            EffectorForceMode2D.InverseLinear => _forceMagnitude / scaled,
            EffectorForceMode2D.InverseSquared => _forceMagnitude / (scaled * scaled),
            _ => _forceMagnitude,
        };
    }

    private float RequireFinite(float value, string property) =>
        float.IsFinite(value) ? value : throw Invalid(property, "must be finite", value);

    private float RequireNonNegative(float value, string property) =>
        float.IsFinite(value) && value >= 0f ? value : throw Invalid(property, "must be a finite value of 0 or more", value);

    private ArgumentException Invalid(string property, string requirement, float value)
    {
        var owner = SceneObjectOrNull;
        var where = owner is null ? nameof(PointEffector2D) : $"{nameof(PointEffector2D)} on '{owner.Name}'";
        return new ArgumentException($"{where}: {property} {requirement}, got {value}.", property);
    }
}
