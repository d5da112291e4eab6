using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>One block kind (shape and material): picture, body, material and the collider it uses.</summary>
public sealed class BlocksSo
{
    /// <summary>Kinds from this index on are the iron anchors, which never move (7 materials × 6 shapes come first).</summary>
    public const int FirstAnchorKind = 42;

    public required Sprite SpriteMain { get; init; }

    /// <summary>The picture shown once the block has cracked.</summary>
    public required Sprite SpriteCracked { get; init; }

    public required BlockBodyType Rigidbody2DType { get; init; }

    /// <summary>Friction and bounce of the body; none leaves the engine's defaults.</summary>
    public required PhysicsMaterialSo? PhysicsMaterial2D { get; init; }

    public required BlockTypeEnum BlockType { get; init; }

    /// <summary>Physics layer number (0..31) given to the block's object.</summary>
    public required int LayerMask { get; init; }

    public required bool PolyCollider { get; init; }

    public required Vector2[] PolyColliderSize { get; init; }

    public required bool CircleCollider { get; init; }

    /// <summary>Radius of the circle collider.</summary>
    public required float CircleColliderSize { get; init; }

    public required bool BoxCollider { get; init; }

    public required Vector2 BoxColliderSize { get; init; }

    /// <summary>Corner radius of the box collider.</summary>
    public required float EdgeRadius { get; init; }
}
