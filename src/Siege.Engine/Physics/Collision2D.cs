using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A contact between two colliders, seen from one side. The engine reuses these objects: read what you need inside
/// the callback and keep no reference to it, since it holds another contact once the callback returns.
/// </summary>
public sealed class Collision2D
{
    /// <summary>The other object's collider: the one that touched yours.</summary>
    public Collider2D Collider { get; internal set; } = null!;

    /// <summary>Your own collider in this contact.</summary>
    public Collider2D OtherCollider { get; internal set; } = null!;

    /// <summary>The other object, the owner of <see cref="Collider"/>.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other object's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's body, or null when it is static.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Your collider's body, or null when it is static.</summary>
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>
    /// Velocity of the other body relative to yours (theirs − yours), read when the contact began, before the solver
    /// changed either; for an ended contact, read when it ended.
    /// </summary>
    public Vector2 RelativeVelocity { get; internal set; }

    /// <summary>Number of contact points (0 or more); <see cref="Point"/> and <see cref="Normal"/> are valid when above 0.</summary>
    public int ContactCount { get; internal set; }

    /// <summary>A world point where the two colliders touch.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Unit normal of the contact, pointing from the other collider towards yours.</summary>
    public Vector2 Normal { get; internal set; }
}
