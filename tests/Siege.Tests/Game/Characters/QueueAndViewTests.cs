/*
 * Runs short levels to their end, moves on to the next one and drags the camera to its limit,
 * checking the queue, the win and loss counts and the view's position. The levels come from edited
 * content copies, and the edits are made before GameWorld is created because it is given the
 * folder at construction. ActiveCharacters counts the pool's visible objects, which is a different
 * number from the queue's Count, and MoveSlingshot prepares the levels for the camera test.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Characters;

/// <summary>The character queue of short and changing levels, and where the view may go with the slingshot moved.</summary>
public sealed class QueueAndViewTests
{
    /// <summary>A dropping shot that lands on the fixture's enemy under the roof.</summary>
    private static readonly Vector2 OntoTheEnemy = new(-2.9f, -1f);

    /// <summary>
    /// Pulled left and up, so the character flies right and down into the ground near the
    /// slingshot.
    /// </summary>
    private static readonly Vector2 IntoTheGround = new(-3f, 1.2f);

    [Fact]
    public void A_one_character_level_loses_at_its_only_launch_and_no_one_takes_the_seat()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdGreen);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        Assert.Equal(1, ActiveCharacters(world));

        var only = world.Shoot(IntoTheGround);
        // The loss is counted by the time Shoot returns; the three seconds that follow show that
        // it does not turn into a win and that nobody is seated.
        Assert.Equal(1, world.Ui.LoseCount);
        world.StepSeconds(3f);

        Assert.Equal(0, world.Characters.Count);
        Assert.False(Honda.IsPickable);
        // The queue is empty, yet one object is still active: the launched character itself, as
        // the next check confirms.
        Assert.Equal(1, ActiveCharacters(world));
        Assert.True(only.SceneObject.ActiveSelf);
        Assert.Equal(0, world.Ui.WinCount);
    }

    [Fact]
    public void Next_level_with_a_shorter_queue_lays_out_only_its_own_characters()
    {
        using var edits = LevelEdits.Fixture();
        edits.Edit("levels/map0/level01.json", n =>
        {
            // Entries are removed from the end until one is left, so the first character of the
            // list is the one that stays.
            var queue = n["DataLevelCharacter"]!.AsArray();
            while (queue.Count > 1) queue.RemoveAt(queue.Count - 1);
        });
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        Assert.Equal(3, ActiveCharacters(world));
        world.Shoot(OntoTheEnemy);
        world.StepUntil(() => world.Ui.WinCount == 1, 4f, "the win");
        world.StepSeconds(2f);

        world.Ui.Next();
        world.Ui.NextLevel();
        world.WaitUntilPickable();

        Assert.Equal(1, Level.LevelCurrent);
        // Level 0 had three characters active in the pool; those it no longer needs must be off,
        // or they would be counted here.
        Assert.Equal(1, ActiveCharacters(world));
        Assert.Equal(1, world.Characters.Count);
        world.Shoot(IntoTheGround);
        Assert.Equal(1, world.Ui.LoseCount);
        world.StepSeconds(2f);
        Assert.False(Honda.IsPickable);
    }

    /// <summary>
    /// The stop follows the slingshot only up to a point. Moving it from -14 to -20 shifts the stop
    /// by the same 6, from 0 to -6, but at -26 the view halts at -10 and not at -12.
    /// </summary>
    [Theory]
    [InlineData(-14f, 0f)]
    [InlineData(-20f, -6f)]
    [InlineData(-26f, -10f)]
    public void Zoomed_in_the_view_stops_on_the_left_where_the_slingshot_stands(float slingshotX, float stop)
    {
        using var edits = LevelEdits.Fixture();
        edits.Edit(LevelEdits.FixtureLevel, n => MoveSlingshot(n, slingshotX));
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        for (var i = 0; i < 30; i++)
        {
            // Two fingers moving apart zoom in.
            world.Input.AddTouch(new Touch(0, new Vector2(800f, 500f), new Vector2(-20f, 0f), TouchPhase.Moved));
            world.Input.AddTouch(new Touch(1, new Vector2(1100f, 500f), new Vector2(20f, 0f), TouchPhase.Moved));
            world.Step();
        }
        // The limit on the left is checked at the smallest field of view, so the pinch must have
        // reached it before the drags begin.
        Assert.Equal(world.Camera.MinSizeFieldOfView, world.Camera.mainCamera.FieldOfView, 2);

        // Dragging to the right moves the view left. Each drag covers 1400 pixels in steps of 70,
        // and four of them with ten frames of settling push the view against its stop.
        for (var drag = 0; drag < 4; drag++)
        {
            world.Input.Press(new Vector2(300f, 900f));
            world.Step();
            for (var x = 300f; x <= 1700f; x += 70f)
            {
                world.Input.MoveTo(new Vector2(x, 900f));
                world.Step();
            }
            world.Input.Release();
            world.Step(10);
        }

        Assert.Equal(stop, world.Camera.Transform.Position.X, 2);
    }

    /// <summary>
    /// Walks all Elements of the pool and not just Count, because a launched character leaves the
    /// queue while its object is still active.
    /// </summary>
    private static int ActiveCharacters(GameWorld world)
    {
        var pool = world.Characters;
        var active = 0;
        for (var i = 0; i < pool.Elements; i++)
            if (pool[i].SceneObject.ActiveSelf) active++;
        return active;
    }

    /// <summary>The slingshot and its waiting characters, moved together along the flat ground.</summary>
    private static void MoveSlingshot(JsonNode level, float x)
    {
        // Measured from x = -14, where the shift is zero: x = -20 gives -6, which is added to each
        // waiting character so that the row keeps its distance from the slingshot.
        var shift = x - -14f;
        level["PositionHonda"] = new JsonArray(x, -7f, 0f);
        foreach (var character in level["DataLevelCharacter"]!.AsArray())
        {
            var p = character!["Position"]!.AsArray();
            character["Position"] = new JsonArray(p[0]!.GetValue<float>() + shift, p[1]!.GetValue<float>());
        }
    }
}
