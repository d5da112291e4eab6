using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>One enemy kind: pictures, burst colour and collider.</summary>
public sealed class EnemySo
{
    public required Sprite SpriteEnemy { get; init; }

    /// <summary>Eyes open.</summary>
    public required Sprite SpriteEyes1 { get; init; }

    /// <summary>Eyes closed (blink).</summary>
    public required Sprite SpriteEyes2 { get; init; }

    /// <summary>Start colour of the death particles.</summary>
    public required Color ColorExplosive { get; init; }

    public required bool CircleCollider2D { get; init; }

    /// <summary>Radius of the circle collider.</summary>
    public required float SizeCircleCollider { get; init; }

    public required bool PolygonCollider2D { get; init; }

    public required Vector2[] SizePolygonCollider2D { get; init; }
}
