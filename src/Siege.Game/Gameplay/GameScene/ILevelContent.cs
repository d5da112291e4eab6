using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// The level's own pieces (blocks, enemies, balloons, tanks, collectables, grass, terrain, background), which another
/// layer builds: it registers their templates before the content loads and makes their pools for each game scene.
/// </summary>
public interface ILevelContent
{
    /// <summary>Adds the templates the content names for the level's pieces.</summary>
    void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets);

    /// <summary>Makes the pools of a fresh game scene; called while the scene is being built.</summary>
    LevelContentPools CreatePools(GameSceneAssets assets);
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

    /// <summary>The parent of the living enemies, once the pools are built.</summary>
    public Func<Transform?> EnemiesParent { get; init; } = static () => null;
}
