using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The level's own pieces (blocks, enemies, balloons, tanks, collectables, grass, terrain, background), which another
/// layer builds: it registers their templates before the content loads and makes their pools for each game scene.
/// </summary>
public interface ILevelContent
{
    /// <summary>Adds the templates the content names for the level's pieces.</summary>
    void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets);

    /// <summary>
    /// Makes the pools of a fresh game scene; called while the scene is being built. <paramref name="routineHost"/> is
    /// the transition overlay's host for routines that outlive the in-level controller's own stops.
    /// </summary>
    LevelContentPools CreatePools(GameSceneAssets assets, Behaviour routineHost);
}

/// <summary>The level pieces' pools as the level lifecycle drives them.</summary>
public sealed class LevelContentPools
{
    /// <summary>Content pools, in rebuild order after the character queue; each must be an <see cref="IPoolObjectsUI"/>.</summary>
    public IReadOnlyList<PoolBaseSo> Pools { get; init; } = [];

    public ILevelTerrainPool? PoolSpriteShapes { get; init; }

    public ILevelGrassPool? PoolGrassInteractiveSo { get; init; }

    public ILevelTerrainPool? PoolEdgeColliders2D { get; init; }

    public ILevelEnvironment? Environment { get; init; }
}
