/*
 * Adapts LevelContent to the interfaces through which the scene builder and lifecycle drive a
 * level. CreatePools builds a fresh LevelContent per call, passes its list pools on as they are,
 * and wraps the terrain, grass and backdrop in private adapters that forward each call unchanged.
 */
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>The level pieces, seen as the game scene drives them: blocks, enemies, balloons, tanks, collectables, grass, terrain, ground, background and the out-of-bounds zones.</summary>
public sealed class GameLevelContent : ILevelContent
{
    public void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets) => LevelContentTemplates.Register(templates, assets.Sprites);

    public LevelContentPools CreatePools(GameSceneAssets assets, Behaviour routineHost)
    {
        // Reading assets.Content throws until the content is set, so this can only run after
        // loading. The lambda hands the enemy pool the same host on every call.
        var content = LevelContent.Build(assets.Content, assets.Sprites, assets.Sounds, () => routineHost);
        var environment = content.CreateEnvironment();
        // The result is not kept, because the zones need no later calls from here.
        content.CreateLimits();
        return new LevelContentPools
        {
            Pools = content.ListPools,
            PoolSpriteShapes = new TerrainPool<SpriteShapeRenderer>(content.SpriteShapes),
            PoolEdgeColliders2D = new TerrainPool<EdgeCollider2D>(content.EdgeColliders2D),
            PoolGrassInteractiveSo = new GrassPool(content.GrassInteractive),
            Environment = new Environment(environment),
        };
    }

    /// <summary>
    /// Serves both sprite shapes and edge colliders, and offers no Restart, unlike the grass
    /// adapter.
    /// </summary>
    private sealed class TerrainPool<T>(PoolObjectsBase<T> pool) : ILevelTerrainPool where T : Component
    {
        public void Init() => pool.Init();

        public void NextLevel() => pool.NextLevel();
    }

    private sealed class GrassPool(PoolGrassInteractiveSo pool) : ILevelGrassPool
    {
        public void Init() => pool.Init();

        public void NextLevel() => pool.NextLevel();

        public void Restart() => pool.Restart();
    }

    private sealed class Environment(MapEnvironment environment) : ILevelEnvironment
    {
        public void SetEnvironment(int mapIndex) => environment.SetEnvironment(mapIndex);
    }
}
