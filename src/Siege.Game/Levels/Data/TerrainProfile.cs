using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>The look of a terrain spline shape: edge sprites (indexed per segment) and the repeating fill.</summary>
public sealed class TerrainProfile
{
    public required Sprite[] EdgeSprites { get; init; }

    public required Sprite FillSprite { get; init; }
}
