/*
 * Runs one level holding blocks, enemies, a balloon, a tank and collectables through a GameWorld
 * and compares its pools with the level's own data. The single test has three stages that build on
 * each other: the scene after its first frame, the wait until play has begun, and a restart after
 * damage. Pools are found by type, so their order in the controller's list does not matter here.
 */
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>A shipped level in the real game scene: every kind of piece is built, stands still while it fades in, and a restart rebuilds it.</summary>
public sealed class LevelSceneTests
{
    private const int LevelWithEverything = 10;

    private static T Pool<T>(GameWorld world) where T : class
    {
        var pools = world.Controller.PoolsObjectsSo;
        for (var i = 0; i < pools.Length; i++)
            if (pools[i] is T pool) return pool;
        throw new Xunit.Sdk.XunitException($"The game scene's pools list has no {typeof(T).Name}.");
    }

    [Fact]
    public void The_level_stands_placed_until_the_world_starts_and_a_restart_places_it_again()
    {
        using var edits = LevelEdits.WithBalloonAndTank(LevelWithEverything);
        using var world = new GameWorld(LevelWithEverything, edits.Folder);
        var level = world.Assets.Content.LevelManager.LevelsSo[LevelWithEverything];
        Assert.NotEmpty(level.DataLevelsCollectables);
        var blocks = Pool<PoolBlocksSo>(world);
        var enemies = Pool<PoolEnemiesSo>(world);
        world.Step();

        Assert.Equal(level.DataLevelsBlocks.Length, blocks.Count);
        Assert.Equal(level.DataLevelsEnemies.Length, enemies.Parent.ChildCount);
        Assert.Same(enemies.Parent, world.Ui.EnemiesParent);
        Assert.True(Pool<PoolBalloonsSo>(world)[0].SceneObject.ActiveSelf);
        Assert.True(Pool<PoolTanksExplosivesSo>(world)[0].SceneObject.ActiveSelf);
        Assert.True(Pool<PoolCollectablesSo>(world)[0].SceneObject.ActiveSelf);
        var placed = blocks[0].Transform.Position;

        // 1.3 seconds is still inside the 1.4 second fade-in, so the position must match exactly.
        // The next 2 seconds run with physics on, and settling alone may not crack or break a
        // block.
        world.StepSeconds(1.3f);
        Assert.Equal(placed, blocks[0].Transform.Position);
        world.StepSeconds(2f);
        Assert.All(Enumerable.Range(0, blocks.Count), i => Assert.False(blocks[i].IsBroken || blocks[i].IsCracked));
        Assert.Equal(level.DataLevelsEnemies.Length, enemies.Parent.ChildCount);

        // One enemy and one block are hit by direct calls, without a shot, so the restart has
        // changed pieces to bring back.
        enemies.Parent.GetChild(0).SceneObject.GetComponent<Enemy>()!.CollisionEnemy();
        blocks[0].BlockExplosion();
        world.Ui.Restart();
        world.StepSeconds(2.5f);

        Assert.False(blocks[0].IsBroken);
        Assert.True(blocks[0].SceneObject.ActiveSelf);
        Assert.Equal(level.DataLevelsEnemies.Length, enemies.Parent.ChildCount);
        Assert.All(Enumerable.Range(0, enemies.Count), i => Assert.False(enemies[i].IsCollided));
    }
}
