using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// One textured quad in world space: corners counter-clockwise from bottom-left (before flips), with texture
/// coordinates in 0..1 of the texture, v = 0 at the texture's top row.
/// </summary>
public struct SpriteQuad
{
    /// <summary>Bottom-left corner in world units.</summary>
    public Vector3 BottomLeft;
    /// <summary>Bottom-right corner in world units.</summary>
    public Vector3 BottomRight;
    /// <summary>Top-right corner in world units.</summary>
    public Vector3 TopRight;
    /// <summary>Top-left corner in world units.</summary>
    public Vector3 TopLeft;

    /// <summary>Texture coordinate at the bottom-left corner.</summary>
    public Vector2 UvBottomLeft;

    /// <summary>Texture coordinate at the top-right corner.</summary>
    public Vector2 UvTopRight;
}
