using System.Numerics;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>Shots into the first level's shelter, checked as a player sees them: pieces break, the enemy dies, the level is won.</summary>
public sealed class LevelPlayTests
{
    /// <summary>A rising shot that clips the shelter's left pillar and leaves the roof standing over the enemy.</summary>
    private static readonly Vector2 IntoThePillars = new(-3.96f, -0.8f);

    /// <summary>A dropping shot that lands on the enemy under the roof.</summary>
    private static readonly Vector2 OntoTheEnemy = new(-2.9f, -1f);

    [Fact]
    public void A_shot_into_the_shelter_breaks_blocks_and_each_broken_block_scores_100()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        world.Shoot(IntoThePillars);
        world.StepSeconds(4f);

        var broken = 0;
        var blocks = (PoolBlocksSo)world.Controller.PoolsObjectsSo[1];
        for (var i = 0; i < blocks.Count; i++)
            if (blocks[i].IsBroken) broken++;
        Assert.True(broken > 0, "the shot broke no block");
        Assert.Equal(100 * broken, MenuUIScore.Score);
        Assert.Equal(0, world.Ui.WinCount);
    }

    [Fact]
    public void Killing_the_last_enemy_wins_the_level()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var enemies = (PoolEnemiesSo)world.Controller.PoolsObjectsSo[2];
        Assert.Equal(1, enemies.Parent.ChildCount);
        world.Shoot(OntoTheEnemy);

        world.StepUntil(() => enemies.Parent.ChildCount == 0, 4f, "the enemy to die");
        Assert.True(enemies[0].IsCollided);
        Assert.Equal(1, world.Ui.WinCount);
        Assert.True(MenuUIScore.Score >= 52000);
        Assert.Equal(0, world.Ui.LoseCount);
    }

    [Fact]
    public void A_character_that_leaves_the_play_area_retires_at_once()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(new Vector2(-3.5f, -1.5f));
        world.StepUntil(() => !character.SceneObject.ActiveSelf, 6f, "the character to leave through a limit");
        Assert.True(character.Transform.Position.X > 45f, $"retired at {character.Transform.Position}, before reaching the edge");
    }
}
