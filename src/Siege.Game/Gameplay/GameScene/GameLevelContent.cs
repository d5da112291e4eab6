using Siege.Engine;

namespace Siege.Game;

/// <summary>The level pieces of this build, seen as the game scene drives them: blocks, enemies, terrain, ground, background and the out-of-bounds zones.</summary>
public sealed class GameLevelContent : ILevelContent
{
    public void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets) => LevelContentTemplates.Register(templates, assets.Sprites);

    public LevelContentPools CreatePools(GameSceneAssets assets)
    {
        // Until the transition overlay is part of this build, the lifecycle controller hosts the enemies' routines:
        // every level command stops its routines as it would stop the overlay's.
        var content = LevelContent.Build(assets.Content, assets.Sprites, assets.Sounds, static () => MenuUIController.Instance.GameController!);
        var environment = content.CreateEnvironment();
        content.CreateLimits();
        return new LevelContentPools
        {
            Pools = content.ListPools,
            PoolSpriteShapes = new TerrainPool<SpriteShapeRenderer>(content.SpriteShapes),
            PoolEdgeColliders2D = new TerrainPool<EdgeCollider2D>(content.EdgeColliders2D),
            Environment = new Environment(environment),
        };
    }

    /// <summary>
    /// GameController makes no call here on a restart, so replaying a level leaves its terrain
    /// standing.
    /// </summary>
    private sealed class TerrainPool<T>(PoolObjectsBase<T> pool) : ILevelTerrainPool where T : Component
    {
        public void Init() => pool.Init();

        public void NextLevel() => pool.NextLevel();
    }

    private sealed class Environment(MapEnvironment environment) : ILevelEnvironment
    {
        public void SetEnvironment(int mapIndex) => environment.SetEnvironment(mapIndex);
    }
}
