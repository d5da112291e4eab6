using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>One collectable kind: picture and trigger collider.</summary>
public sealed class CollectableSo
{
    public required Sprite SpriteMain { get; init; }

    public required bool CircleCollider { get; init; }

    /// <summary>Radius of the circle collider.</summary>
    public required float CircleColliderSize { get; init; }

    public required bool BoxCollider { get; init; }

    public required Vector2 BoxColliderSize { get; init; }
}
