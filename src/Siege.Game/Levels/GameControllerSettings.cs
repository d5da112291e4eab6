using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>What the game scene wires into its level lifecycle controller.</summary>
public sealed class GameControllerSettings
{
    /// <summary>Dissolve of the sprite material the level's objects share: 1 shown, 0 dissolved away.</summary>
    public required MaterialPropertySo DissolveSprite { get; init; }

    public required MaterialPropertySo DissolveBalloon { get; init; }

    public required MaterialPropertySo DissolveGrassInteractive { get; init; }

    public required MaterialPropertySo DissolveBrokenBlock { get; init; }

    /// <summary>The level's content pools, characters first; each must also be an <see cref="IPoolObjectsUI"/>.</summary>
    public required PoolsObjectsSo PoolsObjectsSo { get; init; }

    public ILevelTerrainPool? PoolSpriteShapes { get; init; }

    public ILevelGrassPool? PoolGrassInteractiveSo { get; init; }

    public ILevelTerrainPool? PoolEdgeColliders2D { get; init; }

    public required PoolHondaSo PoolHonda { get; init; }

    public ILevelEnvironment? Environment { get; init; }
}
