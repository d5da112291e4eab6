using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>Settings of a pool whose objects draw with one shared material, the one the level's fades drive.</summary>
public sealed class MaterialPoolSettings : PoolSettings
{
    public required Material Material { get; init; }
}
