using System.Numerics;

namespace Siege.Engine;

/// <summary>A contact that began: the other collider and the relative velocity captured before the solver ran.</summary>
public sealed class Collision2D
{
    public Collider2D Collider { get; internal set; } = null!;
    public Collider2D OtherCollider { get; internal set; } = null!;
    public Vector2 RelativeVelocity { get; internal set; }
    public SceneObject SceneObject => Collider.SceneObject;
}
