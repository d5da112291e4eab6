using System.Numerics;

namespace Siege.Engine;

/// <summary>The result of a line cast; converts to <c>true</c> when something was hit.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float fraction, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Fraction = fraction;
        Distance = distance;
    }

    /// <summary>The collider hit, or null for a miss.</summary>
    public Collider2D? Collider { get; }

    /// <summary>World point where the line met the collider's surface.</summary>
    public Vector2 Point { get; }

    /// <summary>Surface normal at <see cref="Point"/>, facing the line's start.</summary>
    public Vector2 Normal { get; }

    /// <summary>Where along the line the hit lies, 0 at the start and 1 at the end.</summary>
    public float Fraction { get; }

    /// <summary>World distance from the start to <see cref="Point"/>.</summary>
    public float Distance { get; }

    /// <summary>The hit collider's transform, or null for no hit.</summary>
    public Transform? Transform => Collider?.Transform;

    /// <summary>True when something was hit.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;
}
