using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Content;

/// <summary>Settings of the terrain shape pool: the base slab template and the terrain material's texture offset.</summary>
public sealed class SpriteShapePoolSettings : PoolSettings
{
    public required Template TemplateSpriteShapeBase { get; init; }

    public required MaterialPropertySo MaterialPropertySoSpriteShapeTexture { get; init; }
}
