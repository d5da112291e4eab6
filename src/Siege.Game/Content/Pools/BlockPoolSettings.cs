using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>Settings of the block pool: the shared materials of intact and cracked blocks.</summary>
public sealed class BlockPoolSettings : PoolSettings
{
    public required Material MaterialSpriteRenderer { get; init; }

    public required Material MaterialBroken { get; init; }
}
