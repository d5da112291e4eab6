/*
 * Shoots characters in a fixture level and checks how obstacles, hits, balloons and time affect
 * the flight. A typical test edits a copy of the level, starts a GameWorld on that folder, waits
 * until a character can be picked, shoots and steps the simulation; edits come before the world is
 * created so that it loads them. The balloon tests first run the same lob without a balloon to
 * measure a point on the path, then put the balloon there, so they depend on equal shots flying
 * equally.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Characters;

/// <summary>
/// Rules of a flight that a player relies on without ever seeing them stated: where the preview stops, when a
/// character retires, who keeps a skill after a hit, what a balloon does to a flight and to a bomb.
/// </summary>
public sealed class FlightRulesTests
{
    /// <summary>A flat shot, a little upwards, at the height of the pouch.</summary>
    private static readonly Vector2 Flat = new(-3.6f, -0.3f);

    /// <summary>A lob up and forward that keeps the character in the open air for well over a second.</summary>
    private static readonly Vector2 Lob = new(-2.95f, -2.06f);

    /// <summary>A shot down into the ground a few units in front of the slingshot.</summary>
    private static readonly Vector2 IntoTheGround = new(-3f, 1.2f);

    /// <summary>
    /// The x of the wall's centre. The open preview must reach beyond -8, and with the wall every
    /// dot must stay left of -9.4.
    /// </summary>
    private const float WallX = -9f;

    [Fact]
    public void The_preview_stops_at_the_first_obstacle_on_the_path()
    {
        float[] open, walled;
        // This world is disposed before the walled one starts, so the two never run side by side.
        using (var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder))
            open = PreviewXs(world);
        using (var edits = LevelEdits.Fixture())
        {
            edits.Edit(LevelEdits.FixtureLevel, n => AddWall(n, WallX));
            using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
            walled = PreviewXs(world);
        }

        // Guards the comparison: if the open preview ended before the wall's place, a shorter
        // walled preview would prove nothing.
        Assert.Contains(open, x => x > WallX + 1f);
        Assert.True(walled.Length < open.Length, $"{walled.Length} dots with the wall, {open.Length} without");
        Assert.All(walled, x => Assert.True(x < WallX - 0.4f, $"a dot at x = {x}, beyond the wall's face"));
    }

    [Fact]
    public void A_character_that_stays_in_the_play_area_retires_12_seconds_after_its_launch()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdYellow);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(IntoTheGround);

        // 11.8 s and then 12.2 s bracket the limit. The first check also rules out an earlier
        // retirement for some other reason.
        world.StepSeconds(11.8f);
        Assert.True(character.SceneObject.ActiveSelf, $"retired before 12 s, at {character.Transform.Position}");
        world.StepSeconds(0.4f);
        Assert.False(character.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(TypeCharacter.BirdBrowHorse)]
    [InlineData(TypeCharacter.BirdWhiteChiken)]
    [InlineData(TypeCharacter.BirdBlackGorilla)]
    [InlineData(TypeCharacter.BirdGreen)]
    [InlineData(TypeCharacter.BirdZebra)]
    public void Every_kind_but_the_pink_one_loses_its_skill_when_it_hits_something(TypeCharacter kind)
    {
        // The kind under test is listed last, and the test takes the first shot to be that one.
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, kind);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(IntoTheGround);
        world.StepSeconds(1f);
        Assert.True(character.SceneObject.ActiveSelf);
        // IsRotation turns false when the flight ends in a hit. Without this check a tap in
        // mid-air could use the skill, and the test would be about something else.
        Assert.False(character.IsRotation, "the character has not hit the ground yet");
        var mass = character.Rb.Mass;

        TapTheSky(world);

        // EnableSkill could also be false because the tap had just used the skill, so the
        // unchanged mass and the idle skill pools are checked too.
        Assert.False(character.EnableSkill);
        Assert.True(character.SceneObject.ActiveSelf);
        Assert.Equal(mass, character.Rb.Mass);
        Assert.False(world.Characters.PoolCharacterSkill2[0].SceneObject.ActiveSelf);
        Assert.False(world.Characters.PoolCharacterSkill3[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_balloon_on_the_path_pops_without_spoiling_the_flight()
    {
        // Measured in a separate run without a balloon, 0.3 s after the launch of the same lob.
        var point = PointOnLob(TypeCharacter.BirdGreen, afterSeconds: 0.3f, bomb: false);
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdGreen);
        edits.Edit(LevelEdits.FixtureLevel, n => AddBalloon(n, point));
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        var balloon = Balloons(world)[0];
        world.WaitUntilPickable();
        var green = world.Shoot(Lob);

        world.StepUntil(() => balloon.IsPopped, 1f, "the balloon on the path to pop");
        // Gives the hit one more step to take effect before the flags are read.
        world.Step();
        Assert.True(green.EnableSkill, "the balloon took the skill away");
        Assert.True(green.IsRotation, "the balloon ended the flight");
        TapTheSky(world);
        // The tap has to trigger the green one's skill, seen as a speed of 50 along x, so the flag
        // is not merely left on.
        Assert.Equal(50f, green.Rb.Velocity.X, 3);
    }

    [Fact]
    public void A_bomb_falls_through_a_balloon_and_goes_off_only_on_what_lies_below()
    {
        // Puts the balloon where the bomb is shortly after its release. The run below repeats the
        // same half second and tap, so its bomb meets that point.
        var point = PointOnLob(TypeCharacter.BirdWhiteChiken, afterSeconds: 0.05f, bomb: true);
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdWhiteChiken);
        edits.Edit(LevelEdits.FixtureLevel, n => AddBalloon(n, point));
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        var balloon = Balloons(world)[0];
        world.WaitUntilPickable();
        world.Shoot(Lob);
        world.StepSeconds(0.5f);
        TapTheSky(world);
        var bomb = world.Characters.PoolCharacterSkill2[0].GetComponent<Rigidbody2D>()!;

        world.StepUntil(() => balloon.IsPopped, 1f, "the bomb to pop the balloon");
        // A body that is still Dynamic shows that the balloon did not set the bomb off; it turns
        // Kinematic once it has gone off on something below.
        Assert.Equal(RigidbodyType2D.Dynamic, bomb.BodyType);
        world.StepSeconds(2f);
        Assert.Equal(RigidbodyType2D.Kinematic, bomb.BodyType);
    }

    /// <summary>
    /// The values are squared speeds on either side of 30, about 5.39 and 5.57 units per second.
    /// </summary>
    [Theory]
    [InlineData(29f, false)]
    [InlineData(31f, true)]
    public void Only_a_hit_above_30_squared_throws_feathers(float speedSquared, bool feathers)
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdYellow);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(Lob);
        var particles = world.Characters.PoolParticles;
        // Without gravity the character keeps the speed it is given, so it meets the ground at the
        // squared speed under test.
        Physics2D.Gravity = Vector2.Zero;
        // Straight down onto the flat ground at y = -7, from well clear of everything else.
        character.Transform.Position = new Vector3(-10f, -4f, 0f);
        character.Rb.Velocity = new Vector2(0f, -MathF.Sqrt(speedSquared));
        world.StepUntil(() => !character.IsRotation, 2f, "the character to hit the ground");

        // Counts only active particles within 1.5 units of the character, so effects elsewhere in
        // the level are left out.
        var thrown = 0;
        for (var i = 0; i < particles.Count; i++)
            if (particles[i].SceneObject.ActiveSelf && Vector3.Distance(particles[i].Transform.Position, character.Transform.Position) < 1.5f) thrown++;
        Assert.Equal(feathers ? 1 : 0, thrown);
    }

    /// <summary>Where the character (or its bomb, dropped by a tap half a second in) is that long into a lob of the plain fixture.</summary>
    private static Vector2 PointOnLob(TypeCharacter kind, float afterSeconds, bool bomb)
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, kind);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(Lob);
        Transform moving = character.Transform;
        if (bomb)
        {
            world.StepSeconds(0.5f);
            TapTheSky(world);
            moving = world.Characters.PoolCharacterSkill2[0].Transform;
        }
        // For a bomb the time runs from after the tap, which itself takes two steps, and not from
        // the launch.
        world.StepSeconds(afterSeconds);
        return new Vector2(moving.Position.X, moving.Position.Y);
    }

    /// <summary>
    /// Pulls without letting go, since the preview belongs to the aim, and collects the x of each
    /// visible dot. Hidden dots are skipped, so a path cut short gives a shorter array.
    /// </summary>
    private static float[] PreviewXs(GameWorld world)
    {
        world.WaitUntilPickable();
        world.Pull(Flat);
        var xs = new List<float>();
        foreach (var dot in world.Trajectory.Points)
            if (dot.SceneObject.ActiveInHierarchy) xs.Add(dot.Position.X);
        world.Release();
        return [.. xs];
    }

    /// <summary>
    /// Taps 6 units right of and above the camera's centre. The press and the release each get a
    /// step of their own, so the game sees both.
    /// </summary>
    private static void TapTheSky(GameWorld world)
    {
        var sky = world.Camera.Transform.Position;
        world.PressAt(new Vector2(sky.X + 6f, sky.Y + 6f));
        world.Step();
        world.Input.Release();
        world.Step();
    }

    /// <summary>
    /// Collects the balloons under all root objects of the active scene and fails if there are
    /// none, so callers can take the first one.
    /// </summary>
    private static List<Balloon> Balloons(GameWorld world)
    {
        var found = new List<Balloon>();
        foreach (var root in world.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(found);
        Assert.NotEmpty(found);
        return found;
    }

    /// <summary>Three blocks of the fixture's pillar kind stacked at <paramref name="x"/>, from the ground up past the pouch.</summary>
    private static void AddWall(JsonNode level, float x)
    {
        var blocks = level["DataLevelsBlocks"]!.AsArray();
        var pillar = blocks[0]!;
        for (var i = 0; i < 3; i++)
        {
            // A JSON node can have only one parent, so each block is a deep clone; adding the
            // pillar itself again would throw. The centres lie at y = -6, -4 and -2, and the
            // blocks are kinematic so that the wall stays put.
            var block = pillar.DeepClone();
            block["Position"] = new JsonArray(x, -6f + 2f * i, 0f);
            block["HingeFrictionRigidbody"] = -1;
            block["IsKinematic"] = true;
            blocks.Add(block);
        }
    }

    /// <summary>
    /// Replaces the whole list, so this is the level's only listed balloon and the first one found
    /// is the one placed here.
    /// </summary>
    private static void AddBalloon(JsonNode level, Vector2 at) =>
        level["DataLevelsBalloons"] = new JsonArray(new JsonObject { ["Position"] = new JsonArray(at.X, at.Y, 0f), ["Type"] = 0 });
}
