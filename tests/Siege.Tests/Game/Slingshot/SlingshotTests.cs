/*
 * Plays the slingshot through simulated pointer input in a GameWorld and checks the pouch, the
 * preview dots, the launch and the character count. A test waits until the slingshot is pickable,
 * pulls by an offset from the centre, then releases and steps the physics. The length and
 * direction of the pull decide whether it is dead zone, free release or launch, and how strong the
 * launch is. Several Honda flags are static and so not tied to one slingshot, which is why tests
 * read them on the type. VisibleDots and DistanceToPath turn the preview line into figures that
 * can be compared with a flight.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Slingshot;

public sealed class SlingshotTests
{
    [Fact]
    public void A_pulled_character_flies_along_the_dots_it_was_shown()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        world.Pull(new Vector2(-3f, -1.5f));

        Assert.True(world.Trajectory.IsShown);
        var dots = VisibleDots(world);
        Assert.Equal(TrajectoryPrediction.SHORT_STEPS, dots.Count);

        // Taken before the release, so it keeps pointing at the launched character when the next
        // one is seated.
        var character = world.Current;
        world.Release();
        // Starts with the position at release, so that a dot lying before the first physics step
        // still has a path segment to be measured against.
        var path = new List<Vector2> { character.Rb.Position };
        for (var i = 0; i < 40; i++)
        {
            world.Step();
            path.Add(character.Rb.Position);
        }

        Assert.True(character.SceneObject.ActiveSelf);
        Assert.Equal(RigidbodyType2D.Dynamic, character.Rb.BodyType);
        // Measured to the segments between positions, because a dot may fall between two physics
        // steps.
        foreach (var dot in dots)
            Assert.True(DistanceToPath(dot, path) < 0.05f, $"dot {dot} is {DistanceToPath(dot, path):0.000} from the flight path");
    }

    /// <summary>
    /// The pulls are 1.30 and about 1.35 long: outside a distance of 1 but inside the square root
    /// of 2, about 1.414, up to which a release is free.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, -0.5f)]
    [InlineData(-0.9f, -1.0f)]
    public void A_release_at_most_root_two_out_costs_nothing(float x, float y)
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var seated = world.Current;
        world.Pull(new Vector2(x, y));
        Assert.False(world.Trajectory.IsShown);
        Assert.InRange(Vector2.Distance(world.PouchPosition, world.Centre), 1f, MathF.Sqrt(2f));

        world.Release();
        world.StepSeconds(0.2f);

        // The same character is still seated and all three remain, so the shot was not spent.
        Assert.Same(seated, world.Current);
        Assert.Equal(3, world.Characters.Count);
        Assert.Equal(RigidbodyType2D.Kinematic, seated.Rb.BodyType);
        Assert.True(Vector2.Distance(world.PouchPosition, world.Centre) < 1e-3f, "the pouch glides back to the centre");
        Assert.True(Honda.IsPickable);
        Assert.False(Honda.UsingHonda);
        Assert.Equal(0, world.Ui.LoseCount);
    }

    [Fact]
    public void A_pull_inside_the_dead_zone_stays_near_the_centre_and_cannot_launch()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        // This pull is about 3.54 long, yet the pouch stays within 0.3 of the centre: the dead
        // zone depends on where the pointer is and not just on how far it was pulled.
        world.Pull(new Vector2(2.5f, 2.5f));

        Assert.True(Vector2.Distance(world.PouchPosition, world.Centre) <= 0.3f + 1e-4f);
        Assert.False(world.Trajectory.IsShown);
        Assert.Equal(5f, world.Cuero.Force);

        world.Release();
        world.StepSeconds(0.2f);
        Assert.Equal(3, world.Characters.Count);
        Assert.True(Honda.IsPickable);
    }

    [Fact]
    public void A_release_in_the_frame_the_pointer_enters_the_dead_zone_launches_at_the_dead_zone_force()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var character = world.Current;
        world.Pull(new Vector2(-3.5f, -2f));
        // Confirms a strong pull first, so the speed of 5 below can only come from the dead zone
        // and not from a pull that was weak already.
        Assert.True(world.Cuero.Force > 20f);

        // Moves the pointer and lets go in one frame. Unlike a release after resting in the dead
        // zone, this one does spend a character, so the count drops from 3 to 2.
        world.ReleaseAt(world.Centre + new Vector2(2f, 2f));
        world.Step();

        Assert.Equal(2, world.Characters.Count);
        Assert.Equal(5f, character.Rb.Velocity.Length(), 3);
    }

    [Fact]
    public void Pulling_past_the_radius_keeps_the_pouch_on_the_circle_at_full_force()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var pull = new Vector2(-6f, -3f);
        world.Pull(pull);

        // The pull is about 6.71 long and the radius is 4, so the pouch should sit at roughly
        // (-3.58, -1.79) from the centre, in the same direction.
        var expected = world.Centre + Vector2.Normalize(pull) * 4f;
        Assert.True(Vector2.Distance(world.PouchPosition, expected) < 1e-3f, $"pouch at {world.PouchPosition}, expected {expected}");
        Assert.Equal(30f, world.Cuero.Force, 3);

        var character = world.Current;
        world.Release();
        // The launch speed equals the force, and the flight goes opposite to the pull.
        Assert.Equal(30f, character.Rb.Velocity.Length(), 2);
        Assert.True(Vector2.Dot(Vector2.Normalize(character.Rb.Velocity), -Vector2.Normalize(pull)) > 0.9999f);
    }

    [Fact]
    public void The_last_launch_calls_lose_at_once_and_no_one_jumps_in_after_it()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        var pull = new Vector2(-3.5f, -2.5f);
        for (var shot = 1; shot <= 3; shot++)
        {
            world.WaitUntilPickable();
            var character = world.Shoot(pull);
            // The shots leave 2, 1 and 0 characters. Lose is counted straight after the third,
            // with no further steps, so it does not wait for the flight to end.
            Assert.Equal(3 - shot, world.Characters.Count);
            Assert.Equal(shot == 3 ? 1 : 0, world.Ui.LoseCount);
            Assert.Equal(RigidbodyType2D.Dynamic, character.Rb.BodyType);
        }

        // An unchanged index after three seconds shows that no further character was brought up.
        var cursor = world.Characters.Index;
        world.StepSeconds(3f);
        Assert.Equal(cursor, world.Characters.Index);
        Assert.False(Honda.IsPickable);
        Assert.Equal(1, world.Ui.LoseCount);
    }

    [Fact]
    public void The_laser_lengthens_the_line_until_the_next_rebuild()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        // A static flag, so it would carry over to the next slingshot if the rebuild did not clear
        // it.
        Honda.EnableLaser = true;
        world.Pull(new Vector2(-3f, -3f));
        Assert.True(VisibleDots(world).Count > TrajectoryPrediction.SHORT_STEPS);
        world.Release();

        world.Ui.Restart();
        world.StepSeconds(2f);
        world.WaitUntilPickable();
        Assert.False(Honda.EnableLaser);
        world.Pull(new Vector2(-3f, -3f));
        Assert.Equal(TrajectoryPrediction.SHORT_STEPS, VisibleDots(world).Count);
    }

    [Fact]
    public void Pressing_the_pouch_again_disarms_the_skill_of_the_character_still_in_the_air()
    {
        // Two characters are needed: one stays in the air while the other is seated and makes the
        // pouch pickable again.
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdGreen);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var green = world.Shoot(new Vector2(-3.5f, -2f));
        world.StepSeconds(0.1f);
        Assert.True(green.EnableSkill);

        world.WaitUntilPickable();
        Assert.True(green.SceneObject.ActiveSelf);
        Assert.True(green.EnableSkill);
        // Kept from before the press, so a skill set off by the press or by the release would show
        // as a changed mass.
        var mass = green.Rb.Mass;
        world.PressAt(world.Centre);
        world.Step();
        Assert.True(Honda.UsingHonda);
        Assert.False(green.EnableSkill);
        Assert.Equal(mass, green.Rb.Mass);
        Assert.NotEqual(new Vector2(50f, -37.5f), green.Rb.Velocity);
        world.Release();
        Assert.False(green.EnableSkill);
        Assert.Equal(mass, green.Rb.Mass);
    }

    [Theory]
    [InlineData("honda_2", "Honda_2")]
    [InlineData("a-skin-that-is-gone", "Honda_0")]
    public void The_slingshot_is_built_from_the_saved_skin_or_the_first_one(string savedKey, string template)
    {
        // The key is set before the world opens because the slingshot is built from it then. A key
        // that matches no skin falls back to Honda_0, at the same position.
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder, beforeOpen: () => DataSaver<DataSaveGame>.Instance.Data.SelectedSkinHonda = savedKey);
        Assert.Equal(template, world.Honda.Name);
        Assert.Equal(new Vector3(-14f, -7f, 0f), world.Honda.Transform.Position);
    }

    /// <summary>
    /// Both pulls go up and to the left, so the launch points down and to the right, into the
    /// ground.
    /// </summary>
    [Theory]
    [InlineData(-3f, 2f)]
    [InlineData(-3.2f, 1.2f)]
    public void Aimed_into_the_ground_the_dots_stop_at_the_first_ground_crossing(float x, float y)
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        world.Pull(new Vector2(x, y));
        world.Step();

        var shown = new bool[TrajectoryPrediction.SHORT_STEPS];
        for (var i = 0; i < shown.Length; i++) shown[i] = world.Trajectory.Points[i].SceneObject.ActiveInHierarchy;
        // IndexOf gives -1 if every dot is shown and 0 if even the first is hidden; requiring more
        // than 0 rules out both. From that index on all dots must be hidden, so the line cannot
        // reappear beyond the ground.
        var firstHidden = Array.IndexOf(shown, false);
        Assert.True(firstHidden > 0, "the line starts above the ground and meets it");
        Assert.All(shown[firstHidden..], s => Assert.False(s));
        Assert.All(VisibleDots(world), d => Assert.True(d.Y > -7.5f, $"dot {d} is under the grass line"));
    }

    private static List<Vector2> VisibleDots(GameWorld world)
    {
        var dots = new List<Vector2>();
        foreach (var dot in world.Trajectory.Points)
            if (dot.SceneObject.ActiveInHierarchy) dots.Add(new Vector2(dot.Position.X, dot.Position.Y));
        return dots;
    }

    /// <summary>
    /// Shortest distance from the point to the line through the recorded positions. With fewer than
    /// two positions there is no segment and the result is float.MaxValue.
    /// </summary>
    private static float DistanceToPath(Vector2 point, List<Vector2> path)
    {
        var best = float.MaxValue;
        for (var i = 1; i < path.Count; i++)
        {
            var a = path[i - 1];
            var ab = path[i] - a;
            // Projects the point onto the segment and clamps to its ends. For a segment from (0,
            // 0) to (2, 0) and the point (3, 1), t is 6 / 4 = 1.5, clamped to 1, so the distance
            // is taken to (2, 0), about 1.41. The floor of 1e-9 avoids dividing by zero when two
            // positions coincide.
            var t = Math.Clamp(Vector2.Dot(point - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(point, a + ab * t));
        }
        return best;
    }
}
