/*
 * Fires each kind's skill by a tap in flight and checks velocity, mass, projectiles, camera and
 * lifetime afterwards. A test seats the characters, shoots, lets the flight run for a while and
 * calls Tap, which returns a TapResult with the values from before and after the tap's frame. For
 * the test of all kinds, Rows maps the kind to the checks on that result. The checks of the tap's
 * own frame must come before anything that steps the world, since velocities and camera input
 * change again soon after.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Characters;

/// <summary>
/// In the lists given to WithCharacters the last entry is launched first, so the kind under test
/// stands last and the one before it only fills the queue.
/// </summary>
public sealed class SkillTests
{
    /// <summary>A lob up and forward that keeps the character in the open air for well over a second.</summary>
    private static readonly Vector2 Lob = new(-2.95f, -2.06f);

    /// <summary>
    /// Velocity gained in one frame at 60 steps a second, about -0.1635 upwards. Tap reads the old
    /// velocity before its step, so expectations built on that velocity must add this.
    /// </summary>
    private static readonly Vector2 GravityStep = new(0f, -9.81f / 60f);

    /// <summary>What the tap changed, seen right after the tap's frame.</summary>
    private sealed record TapResult(GameWorld World, CharacterBase Character, Vector2 VelocityBefore, Vector2 PositionAtTap, float MassBefore);

    /// <summary>
    /// Expected effect of the tap for each kind. An entry may step the world further to follow a
    /// tween or the camera, so its checks of the tap's frame come first.
    /// </summary>
    private static readonly Dictionary<TypeCharacter, Action<TapResult>> Rows = new()
    {
        [TypeCharacter.BirdYellow] = r =>
        {
            Assert.False(r.Character.EnableSkill);
            // This kind has no skill, so gravity alone may change its velocity and the mass stays
            // as it was.
            AssertNear(r.VelocityBefore + GravityStep, r.Character.Rb.Velocity, 1e-3f);
            Assert.Equal(r.MassBefore, r.Character.Rb.Mass);
        },
        [TypeCharacter.BirdBrowHorse] = r =>
        {
            // Gravity is added before the factor: a velocity of (10, 5) becomes (10, 4.8365) and
            // then about (17, 8.222).
            AssertNear((r.VelocityBefore + GravityStep) * 1.7f, r.Character.Rb.Velocity, 1e-3f);
            Assert.Equal(r.MassBefore + 1.7f, r.Character.Rb.Mass, 4);
            AssertFollowed(r);
        },
        [TypeCharacter.BirdWhiteChiken] = r =>
        {
            // The skill sets the velocity outright, whatever it was before, so no gravity step
            // enters the expected value.
            Assert.Equal(new Vector2(24f, 18f), r.Character.Rb.Velocity);
            var bomb = r.World.Characters.PoolCharacterSkill2[0];
            Assert.True(bomb.SceneObject.ActiveSelf);
            // The bomb starts one unit left of and one unit below the character, compared with the
            // position after the tap's step.
            AssertNear(r.PositionAtTap - Vector2.One, Flat(bomb.Transform.Position), 1e-4f);
            AssertNear(new Vector2(-3f, -25f), bomb.GetComponent<Rigidbody2D>()!.Velocity, 1e-3f);
            AssertFollowed(r);
        },
        [TypeCharacter.BirdBlackGorilla] = r =>
        {
            Assert.False(r.Character.SceneObject.ActiveSelf);
            var balls = r.World.Characters.PoolCharacterSkill3;
            // The order matters, because ball i of the pool is compared with offset i: one
            // straight ahead, one lower and one higher.
            Vector2[] offsets = [new(1f, 0f), new(0.5f, -1.3f), new(0.5f, 1.3f)];
            for (var i = 0; i < 3; i++)
            {
                Assert.True(balls[i].SceneObject.ActiveSelf);
                AssertNear(r.PositionAtTap + offsets[i], Flat(balls[i].Transform.Position), 1e-4f);
                Assert.Equal(new Vector2(CharacterSkill3.Speed, 0f), balls[i].Rb.Velocity);
                Assert.Equal(new Vector3(1f, 1f, 0f), balls[i].Transform.LocalScale);
            }
            // The character itself is switched off, so the camera gets a fixed target on the right
            // in place of its transform.
            Assert.Same(r.World.Camera.TargetPositionRight, r.World.Camera.Target);
        },
        [TypeCharacter.BirdGreen] = r =>
        {
            Assert.Equal(new Vector2(50f, -37.5f), r.Character.Rb.Velocity);
            // The turn is a fixed value and not the direction of flight, which for (50, -37.5)
            // would be about -36.9 degrees.
            Assert.Equal(-45f, r.Character.Transform.LocalEulerAngles.Z, 3);
            Assert.Equal(r.MassBefore + 1.7f, r.Character.Rb.Mass, 4);
            AssertFollowed(r);
        },
        [TypeCharacter.BirdPinkPig] = r =>
        {
            var pig = r.Character;
            Assert.False(pig.SpriteRendererBody.Enabled);
            Assert.False(pig.SpriteRendererEyes.Enabled);
            // The hidden character stays in the scene as the blast: its body becomes kinematic and
            // its collider a trigger that works through the point effector.
            Assert.Equal(RigidbodyType2D.Kinematic, pig.Rb.BodyType);
            Assert.True(pig.Collider.IsTrigger);
            Assert.True(pig.Collider.UsedByEffector);
            Assert.True(pig.GetComponent<PointEffector2D>()!.Enabled);
            // The blast also dips the time scale, so its game-time tweens take a little longer in real time.
            r.World.StepSeconds(0.2f);
            // Caught while the collider's radius is still growing; half a second later the
            // collider must be off, and after another second the scale has reached its end value.
            Assert.InRange(pig.Collider.Radius, 0.3f, 1.5f);
            r.World.StepSeconds(0.5f);
            Assert.False(pig.Collider.Enabled);
            r.World.StepSeconds(1f);
            Assert.Equal(new Vector3(2f, 2f, 1f), pig.Transform.LocalScale);
        },
        [TypeCharacter.BirdZebra] = r =>
        {
            // The dive drops any sideways speed, so the flight goes straight down from where the
            // tap came.
            Assert.Equal(new Vector2(0f, -60f), r.Character.Rb.Velocity);
            Assert.Equal(3f, r.Character.Rb.GravityScale);
            Assert.Equal(r.MassBefore + 7f, r.Character.Rb.Mass, 4);
            Assert.Equal(90f, r.Character.Transform.LocalEulerAngles.Z, 3);
            // The growth to 1.5 is gradual, so the scale is read only after just over half a
            // second.
            r.World.StepSeconds(0.55f);
            Assert.Equal(new Vector3(1.5f, 1.5f, 1f), r.Character.Transform.LocalScale);
        },
    };

    [Theory]
    [InlineData(TypeCharacter.BirdYellow)]
    [InlineData(TypeCharacter.BirdBrowHorse)]
    [InlineData(TypeCharacter.BirdWhiteChiken)]
    [InlineData(TypeCharacter.BirdBlackGorilla)]
    [InlineData(TypeCharacter.BirdGreen)]
    [InlineData(TypeCharacter.BirdPinkPig)]
    [InlineData(TypeCharacter.BirdZebra)]
    public void A_tap_in_flight_fires_the_skill_of_the_kind(TypeCharacter kind)
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, kind);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(Lob);
        Assert.Equal(kind, character.TypeCharacter);
        world.StepSeconds(0.5f);
        // After half a second the skill is ready for all tested kinds but the yellow one, which
        // has none.
        Assert.Equal(kind != TypeCharacter.BirdYellow, character.EnableSkill);

        var result = Tap(world, character);
        Rows[kind](result);
        // Checked after the kind's own checks, some of which step the world: the skill is spent
        // and does not come back in that time.
        Assert.False(character.EnableSkill);
    }

    [Fact]
    public void A_tap_in_the_first_twentieth_of_a_second_does_nothing_and_the_skill_waits()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdGreen);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var green = world.Shoot(Lob);
        // Tapped directly after the launch, inside the short time in which taps are ignored.
        var early = Tap(world, green);
        // The green skill would add 1.7 to the mass, so an unchanged mass shows that it did not
        // fire.
        Assert.Equal(early.MassBefore, green.Rb.Mass);
        Assert.NotEqual(new Vector2(50f, -37.5f), green.Rb.Velocity);

        world.StepSeconds(0.3f);
        // The ignored tap must not use up the skill, or the second tap would have nothing to fire.
        Assert.True(green.EnableSkill);
        Tap(world, green);
        Assert.Equal(new Vector2(50f, -37.5f), green.Rb.Velocity);
    }

    [Fact]
    public void A_tap_on_the_interface_never_fires_a_skill()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdBrowHorse);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        var button = UiButton(new Vector2(1800f, 1000f));
        world.WaitUntilPickable();
        var horse = world.Shoot(Lob);
        // By now a tap in the open would fire the skill, so only the button can be what stops it.
        world.StepSeconds(0.4f);
        var mass = horse.Rb.Mass;

        world.Input.Press(new Vector2(1800f, 1000f));
        world.Step();
        world.Input.Release();
        world.Step();

        // If the button were hidden, the press would have met no interface and the test would show
        // nothing.
        Assert.True(button.SceneObject.ActiveInHierarchy);
        Assert.True(horse.EnableSkill);
        Assert.Equal(mass, horse.Rb.Mass);
    }

    [Fact]
    public void After_its_skill_a_character_retires_ten_seconds_later_not_twelve_after_launch()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdZebra);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var zebra = world.Shoot(Lob);
        // The tap comes one second into the flight. The check after 9.9 seconds is at about 10.9
        // after launch and the last at about 11.1, so retirement in between follows the ten
        // seconds from the skill and not the twelve from launch.
        world.StepSeconds(1f);
        Assert.True(zebra.EnableSkill);
        Tap(world, zebra);

        world.StepSeconds(9.9f);
        Assert.True(zebra.SceneObject.ActiveSelf);
        world.StepSeconds(0.2f);
        Assert.False(zebra.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pink_kind_can_still_blow_up_after_it_hit_the_ground()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdPinkPig);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var pig = world.Shoot(new Vector2(-3f, 1.2f));
        world.StepSeconds(1f);
        Assert.True(pig.SceneObject.ActiveSelf);
        // A cleared IsRotation tells that the character has hit something, while its skill is
        // still ready.
        Assert.False(pig.IsRotation);
        Assert.True(pig.EnableSkill);

        Tap(world, pig);
        Assert.False(pig.SpriteRendererBody.Enabled);
    }

    [Fact]
    public void Powered_up_projectiles_grow_and_the_bomb_is_thrown_twice_as_hard()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdWhiteChiken, TypeCharacter.BirdBlackGorilla);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        // The power-up goes to the seated character, so it must be applied before Shoot and again
        // for the next character.
        PowerUp(world);
        var gorilla = world.Shoot(Lob);
        world.StepSeconds(0.5f);
        Tap(world, gorilla);
        for (var i = 0; i < 3; i++)
            Assert.Equal(new Vector3(1.6f, 1.6f, 0f), world.Characters.PoolCharacterSkill3[i].Transform.LocalScale);

        // The second character has to take the seat first, or the power-up would not reach it.
        world.WaitUntilPickable();
        PowerUp(world);
        var chicken = world.Shoot(Lob);
        world.StepSeconds(0.5f);
        Tap(world, chicken);
        var bomb = world.Characters.PoolCharacterSkill2[0];
        Assert.Equal(new Vector3(1.3f, 1.3f, 0f), bomb.Transform.LocalScale);
        // Twice the (-3, -25) that the bomb gets without a power-up.
        AssertNear(new Vector2(-6f, -50f), bomb.GetComponent<Rigidbody2D>()!.Velocity, 1e-3f);
    }

    /// <summary>The power-up power as the powers bar applies it to the seated character.</summary>
    private static void PowerUp(GameWorld world)
    {
        // Cleared by hand so that the wait below ends only when the power-up sets it again; left
        // true, the wait would be over at once.
        Honda.IsPickable = false;
        world.Current.ActivePowerUp();
        world.StepUntil(() => Honda.IsPickable, 1f, "the power-up's punch to end");
        Assert.True(world.Current.EnablePowerUp);
    }

    /// <summary>
    /// Presses for one frame and collects what the checks need. Velocity and mass are read before
    /// the step and the position after it, so velocity checks need GravityStep while position
    /// checks do not. The release is queued at the end and takes effect only when the world is next
    /// stepped.
    /// </summary>
    private static TapResult Tap(GameWorld world, CharacterBase character)
    {
        var velocity = character.Rb.Velocity;
        var mass = character.Rb.Mass;
        // The press lands up and to the right of the view's centre, so it does not depend on where
        // the character is.
        var sky = world.Camera.Transform.Position;
        world.PressAt(new Vector2(sky.X + 6f, sky.Y + 6f));
        world.Step();
        var position = Flat(character.Transform.Position);
        var result = new TapResult(world, character, velocity, position, mass);
        world.Input.Release();
        return result;
    }

    /// <summary>
    /// The camera follows the character and ignores input for a short while after the skill. It
    /// must run before other steps, because input is back 0.12 seconds later, and last in its
    /// entry, because it moves the world on.
    /// </summary>
    private static void AssertFollowed(TapResult r)
    {
        Assert.Same(r.Character.Transform, r.World.Camera.Target);
        Assert.True(r.World.Camera.EnableMove);
        Assert.False(r.World.Camera.InputEnabled);
        r.World.StepSeconds(0.12f);
        Assert.True(r.World.Camera.InputEnabled);
    }

    private static Button UiButton(Vector2 screen)
    {
        var canvas = UIFactory.CreateCanvas("Test HUD");
        var button = UIFactory.CreateButton("Pause", canvas.RectTransform, null, new Vector2(160f, 160f));
        // Anchored to the bottom left with its pivot in the middle, the button has its centre at
        // the given point, so a press there hits it.
        button.RectTransform.SetAnchor(Alignment.BottomLeft);
        button.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        button.RectTransform.AnchoredPosition = screen;
        return button;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Compares the distance between the two points and not each axis, and a distance equal to the
    /// tolerance passes.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
