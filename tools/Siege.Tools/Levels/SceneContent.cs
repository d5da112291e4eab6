using Siege.Engine;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>The level pieces the game scene is built with: blocks, enemies, terrain, ground, background and the out-of-bounds zones.</summary>
internal sealed class SceneContent : ILevelContent
{
    private static readonly string[] Pending = ["Balloon", "TankExplosive", "Collectable", "GrassInteractive", "ButtonSkin"];

    public void RegisterTemplates(TemplateRegistry templates, GameSceneAssets assets)
    {
        LevelContentTemplates.Register(templates, assets.Sprites);
        // Pieces whose pools this scene does not build yet: the content names their templates, nothing clones them.
        foreach (var name in Pending)
            if (!templates.Contains(name)) templates.Add(new Template(name, parent => new SceneObject(name, parent)));
    }

    public LevelContentPools CreatePools(GameSceneAssets assets)
    {
        var content = LevelContent.Build(assets.Content, assets.Sprites, assets.Sounds, static () => MenuUIController.Instance.GameController!);
        var environment = content.CreateEnvironment();
        content.CreateLimits();
        return new LevelContentPools
        {
            Pools = content.ListPools,
            PoolSpriteShapes = new TerrainPool<SpriteShapeRenderer>(content.SpriteShapes),
            PoolEdgeColliders2D = new TerrainPool<EdgeCollider2D>(content.EdgeColliders2D),
            Environment = new MapLook(environment),
            EnemiesParent = () => content.Enemies.Parent,
        };
    }

    private sealed class TerrainPool<T>(PoolObjectsBase<T> pool) : ILevelTerrainPool where T : Component
    {
        public void Init() => pool.Init();

        public void NextLevel() => pool.NextLevel();
    }

    private sealed class MapLook(MapEnvironment environment) : ILevelEnvironment
    {
        public void SetEnvironment(int mapIndex) => environment.SetEnvironment(mapIndex);
    }
}
