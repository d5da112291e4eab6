using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The pools and scene pieces of a level's content, built from the loaded content. The game scene builds one per
/// visit: the content pools go into the lifecycle's pools list (after the character pool), the terrain pools are
/// driven directly, and the environment and the out-of-bounds zones are made once per scene.
/// </summary>
public sealed class LevelContent
{
    private readonly ContentRegistry _content;
    private readonly ISpriteSource _art;

    private LevelContent(ContentRegistry content, ISpriteSource art, ISoundSource sounds, Func<Behaviour> routineHost)
    {
        _content = content;
        _art = art;
        var levels = content.LevelManager;
        var pools = content.Pools;
        Blocks = new PoolBlocksSo(pools.Blocks, levels, content.Blocks, content.BlockTypes, sounds);
        Enemies = new PoolEnemiesSo(pools.Enemies, levels, content.Enemies, routineHost);
        Balloons = new PoolBalloonsSo(pools.Balloons, levels, content.Balloons);
        TanksExplosives = new PoolTanksExplosivesSo(pools.TanksExplosives, levels);
        Collectables = new PoolCollectablesSo(pools.Collectables, levels, content.Collectables);
        GrassInteractive = new PoolGrassInteractiveSo(pools.GrassInteractive, levels, content.GrassInteractive);
        SpriteShapes = new PoolSpriteShapes(pools.SpriteShapes, levels);
        EdgeColliders2D = new PoolEdgeColliders2D(pools.EdgeColliders2D, levels);
    }

    /// <summary>
    /// Builds the pools. <paramref name="sounds"/> resolves the block clips; <paramref name="routineHost"/> hosts the
    /// enemies' routines (the scene-transition overlay, <c>TransitionScenes.Instance</c>, in the game).
    /// </summary>
    public static LevelContent Build(ContentRegistry content, ISpriteSource art, ISoundSource sounds, Func<Behaviour> routineHost) =>
        new(content, art, sounds, routineHost);

    public PoolBlocksSo Blocks { get; }

    public PoolEnemiesSo Enemies { get; }

    public PoolBalloonsSo Balloons { get; }

    public PoolTanksExplosivesSo TanksExplosives { get; }

    /// <summary>Reads the levels save record (<see cref="DataSaver{T}"/> of <see cref="DataSaveLevels"/>) at every placement.</summary>
    public PoolCollectablesSo Collectables { get; }

    /// <summary>Driven directly by the level lifecycle (Init, NextLevel, Restart), not through the pools list.</summary>
    public PoolGrassInteractiveSo GrassInteractive { get; }

    public PoolSpriteShapes SpriteShapes { get; }

    public PoolEdgeColliders2D EdgeColliders2D { get; }

    /// <summary>The content pools the lifecycle's list drives, in their list order.</summary>
    public PoolBaseSo[] ListPools => [Blocks, Enemies, Balloons, TanksExplosives, Collectables];

    /// <summary>
    /// Builds the backdrop of the maps at the scene root (or under <paramref name="parent"/>); with
    /// <paramref name="withBaseShape"/> it carries a base terrain shape of its own, as the map menu wants.
    /// </summary>
    public MapEnvironment CreateEnvironment(bool withBaseShape = false, Transform? parent = null) =>
        EnvironmentBuilder.Build(_content, _content.LevelManager, _art, withBaseShape ? _content.Pools.SpriteShapes.TemplateSpriteShapeBase : null, parent);

    /// <summary>Builds the out-of-bounds zones around the play area.</summary>
    public SceneObject CreateLimits(Transform? parent = null) => LevelLimits.Create(parent);
}
