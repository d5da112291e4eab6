/*
 * Checks when a level is built, restarted and replaced, by stepping a GameWorld for fixed times
 * and reading state in between. Two shared values tell the phase: Physics2D.SimulationMode is
 * Script while the level is being built and FixedUpdate once play begins, and a material's
 * _Dissolve runs from 0, hidden, to 1, shown. RebuildsCompleted counts rebuilds that reached their
 * end and leaves out the first build. The step lengths sit closely around each moment, so a change
 * to the game's delays must be matched here.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

public sealed class LifecycleTests
{
    [Fact]
    public void The_level_stands_still_for_1_4_seconds_while_it_fades_in()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        var blocks = Blocks(world);
        var start = Positions(blocks);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        Assert.Equal(0f, Dissolve(world, GameSceneNames.MaterialSprites));
        Assert.Equal(1f, Dissolve(world, "grass"));

        // The sprites are still hidden at 0.65 seconds and partly shown at 1.05, so their fade has
        // to begin between the two.
        world.StepSeconds(0.65f);
        Assert.Equal(0f, Dissolve(world, GameSceneNames.MaterialSprites));
        world.StepSeconds(0.4f);
        Assert.InRange(Dissolve(world, GameSceneNames.MaterialSprites), 0.05f, 0.99f);
        Assert.Equal(1f, Dissolve(world, "block_pieces"));
        // This brings the clock to 1.35 seconds, with physics still off and no block moved; the
        // next step ends at 1.45, so the switch is caught within a tenth of a second.
        world.StepSeconds(0.3f);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        Assert.Equal(start, Positions(blocks));

        world.StepSeconds(0.1f);
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);
        Assert.Equal(1f, Dissolve(world, GameSceneNames.MaterialSprites));
        Assert.False(world.Controller.IsBuilding);
    }

    [Fact]
    public void Restart_during_a_rebuild_abandons_it_and_exactly_one_rebuild_runs_to_its_end()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.StepSeconds(1.5f);
        world.Ui.Restart();
        world.StepSeconds(1f);
        world.Ui.Restart();

        // The first restart is now 2.1 seconds old and would have finished if left alone, since a
        // rebuild takes between 1.8 and 1.95 seconds. A count of 0 therefore shows that the second
        // restart stopped it.
        world.StepSeconds(1.1f);
        Assert.Equal(0, world.Controller.RebuildsCompleted);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);

        world.StepSeconds(0.85f);
        Assert.Equal(1, world.Controller.RebuildsCompleted);
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);
        // The extra 3 seconds would expose a leftover rebuild that finishes late and raises the
        // count to 2.
        world.StepSeconds(3f);
        Assert.Equal(1, world.Controller.RebuildsCompleted);
    }

    [Fact]
    public void Restart_while_the_level_is_still_being_built_starts_the_physics_only_after_its_own_rebuild()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.StepSeconds(0.5f);
        world.Ui.Restart();
        // The clock stands at 2.3 seconds, well past the 1.4 at which the first build would have
        // switched physics on, so Script shows that the restart cancelled that too.
        world.StepSeconds(1.8f);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        world.StepSeconds(0.15f);
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);
        Assert.Equal(1, world.Controller.RebuildsCompleted);
    }

    [Fact]
    public void Restart_lays_every_character_out_again_and_hides_the_projectiles()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdYellow, TypeCharacter.BirdBlackGorilla);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        // Characters are used from the end of the list, so the gorilla, listed last, is shot
        // first, and Index is back at 2 after the restart.
        var gorilla = world.Shoot(new Vector2(-2.95f, -2.06f));
        world.StepSeconds(0.5f);
        // The tap during the flight must bring out a projectile; without one, the later check that
        // they are hidden would prove nothing.
        world.Tap(new Vector2(0f, 10f));
        Assert.True(world.Characters.PoolCharacterSkill3[0].SceneObject.ActiveSelf);
        world.WaitUntilPickable();
        world.Shoot(new Vector2(-3.5f, -2f));

        world.Ui.Restart();
        world.StepSeconds(2f);
        Assert.Equal(3, world.Characters.Count);
        Assert.Equal(2, world.Characters.Index);
        for (var i = 0; i < 3; i++)
        {
            var character = world.Characters[i];
            Assert.True(character.SceneObject.ActiveSelf);
            Assert.Equal(RigidbodyType2D.Kinematic, character.Rb.BodyType);
        }
        Assert.Same(gorilla, world.Current);
        for (var i = 0; i < world.Characters.PoolCharacterSkill3.Count; i++)
            Assert.False(world.Characters.PoolCharacterSkill3[i].SceneObject.ActiveSelf);
        world.WaitUntilPickable();
        Assert.Equal(TypeCharacter.BirdBlackGorilla, world.Current.TypeCharacter);
    }

    [Fact]
    public void Next_level_builds_the_following_level_in_place_and_leaves_the_grass_shown()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.StepSeconds(1.5f);
        world.Ui.Next();
        // Next only pauses the game. NextLevel changes the level number and resumes play at once,
        // before another frame is stepped.
        Assert.Equal(StateMode.InPause, GameState.State);
        world.Ui.NextLevel();
        Assert.Equal(1, Level.LevelCurrent);
        Assert.Equal(StateMode.InGame, GameState.State);

        world.StepSeconds(0.5f);
        Assert.Equal(1f, Dissolve(world, "grass"));
        Assert.InRange(Dissolve(world, GameSceneNames.MaterialSprites), 0f, 0.6f);
        world.StepSeconds(1.45f);
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);
        Assert.Equal(1f, Dissolve(world, "grass"));
        var level = world.Assets.Content.LevelManager.GetLevel(1);
        Assert.Equal(level.DataLevelCharacter.Length, world.Characters.Count);
        Assert.Equal(level.DataLevelCharacter[^1].TypeCharacter, world.Current.TypeCharacter);
        Assert.Equal(level.SizeCamera, world.Camera.mainCamera.FieldOfView, 2);
    }

    [Fact]
    public void Restart_fades_the_grass_out_and_in_with_the_sprites()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.StepSeconds(1.5f);
        world.Ui.Restart();
        // 0.72 seconds lands at the low point between fading out and fading in; the next step ends
        // at 1.97, when the rebuild is over.
        world.StepSeconds(0.72f);
        Assert.Equal(0f, Dissolve(world, "grass"), 3);
        world.StepSeconds(1.25f);
        Assert.Equal(1f, Dissolve(world, "grass"), 3);
    }

    private static float Dissolve(GameWorld world, string material) => world.Assets.Content.GetMaterial(material).GetFloat("_Dissolve");

    /// <summary>
    /// Takes the active blocks from pool 1 and insists on at least one, because comparing two empty
    /// position lists would pass without checking anything.
    /// </summary>
    private static List<Block> Blocks(GameWorld world)
    {
        var pool = (PoolBlocksSo)world.Controller.PoolsObjectsSo[1];
        var blocks = new List<Block>();
        for (var i = 0; i < pool.Count; i++)
            if (pool[i].SceneObject.ActiveSelf) blocks.Add(pool[i]);
        Assert.NotEmpty(blocks);
        return blocks;
    }

    private static List<Vector3> Positions(List<Block> blocks) => blocks.ConvertAll(b => b.Transform.Position);
}
