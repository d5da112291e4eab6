/*
 * Checks when balloons pop and tanks explode, and how long their remains stay. The constructor
 * sets up a still camera rig, since an explosion reaches for one; the helpers Balloons and Tanks
 * then fill a pool from a one-level set, call Init and step once, so tests start with placed
 * objects. Contacts come from balls, a wall, a blast or the floor zone. Gravity is static and is
 * switched off where an exact impact speed matters.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Utilities;
using Xunit;
using static Siege.Tests.Game.Levels.TestLevels;

namespace Siege.Tests.Game.Levels;

public sealed class BalloonTankTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance of this class for each case, so a case gets its own
    /// world and Dispose ends it.
    /// </summary>
    private readonly LevelWorld _world = new();

    public BalloonTankTests()
    {
        // The tanks shake the camera; a still rig stands in for the game's.
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.SceneObject.AddComponent(new CameraController(camera, new SceneObject("Anchor").Transform, Single(Level())) { Enabled = false });
    }

    public void Dispose() => _world.Dispose();

    private PoolBalloonsSo Balloons(params Vector2[] at)
    {
        var pool = _world.Balloons(Single(Level(balloons: [.. at.Select(p => Balloon(p))])));
        pool.Init();
        _world.Step();
        return pool;
    }

    private PoolTanksExplosivesSo Tanks(params DataLevelTanksExplosives[] tanks)
    {
        var pool = _world.Tanks(Single(Level(tanks: tanks)));
        pool.Init();
        _world.Step();
        return pool;
    }

    /// <summary>
    /// The limit of 0.5 applies to the squared speed: 0.7 gives 0.49 and spares the balloon, 0.8
    /// gives 0.64 and pops it. A character needs no speed, so 0.05 is enough.
    /// </summary>
    [Theory]
    [InlineData(TagsManager.TAG_CHARACTER, 0.05f, true)]
    [InlineData(TagsManager.TAG_UNTAGGED, 0.7f, false)]
    [InlineData(TagsManager.TAG_UNTAGGED, 0.8f, true)]
    public void A_balloon_pops_at_any_touch_of_a_character_and_at_half_a_unit_squared_of_anything_else(string tag, float speed, bool pops)
    {
        var pool = Balloons(Vector2.Zero);
        var balloon = pool[0];
        Physics2D.Gravity = Vector2.Zero;

        LevelWorld.Ball(new Vector2(-0.8f, 0f), new Vector2(speed, 0f), tag: tag);
        // The loop ends at the pop or after 240 steps, which leaves the slow ball time to arrive.
        for (var i = 0; i < 240 && !balloon.IsPopped; i++) _world.Step();

        Assert.Equal(pops, balloon.IsPopped);
        Assert.Equal(!pops, balloon.SpriteRenderer.Enabled);
        Assert.Equal(pops ? 1 : 0, _world.Count(Sound.BalloonPop));
        if (!pops) return;
        Assert.True(balloon.ParticleBalloon.SceneObject.ActiveSelf);
        Assert.Same(_world.Content.Balloons[0].spriteParticle, balloon.ParticleBalloon.GetSprite(0));
        // The picture vanishes at once, but the object stays active for about a second and a half
        // so that its burst can play: still there at 1.45 seconds, gone at 1.55.
        _world.StepSeconds(1.45f);
        Assert.True(balloon.SceneObject.ActiveSelf);
        _world.StepSeconds(0.1f);
        Assert.False(balloon.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_balloon_pushed_away_from_a_touch_pops_when_the_touch_ends()
    {
        var pool = Balloons(Vector2.Zero);
        var balloon = pool[0];
        Physics2D.Gravity = Vector2.Zero;
        var wall = new SceneObject("Wall");
        // The wall is 1 wide, so its right side stands at -0.925 + 0.5 = -0.425, against the
        // balloon's edge. Resting there has no speed and pops nothing.
        wall.Transform.Position = new Vector3(-0.925f, 0f, 0f);
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 4f) });
        _world.Step(5);
        Assert.False(balloon.IsPopped);

        // Moving away at 3 gives a squared speed of 9 as the contact ends, so the end of a touch
        // is judged as well as its start.
        balloon.Rigidbody2D.Velocity = new Vector2(3f, 0f);
        _world.Step(20);

        Assert.True(balloon.IsPopped);
    }

    [Fact]
    public void A_blast_pops_a_balloon_and_kills_an_enemy_beside_the_tank()
    {
        // The three pools share one level set, with the balloon to the right and the enemy to the
        // left of the tank, both within the blast's reach.
        var levels = Single(Level(tanks: [Tank(Vector2.Zero)], balloons: [Balloon(new Vector2(1.6f, 0f))], enemies: [Enemy(new Vector2(-1.5f, 0f))]));
        var tanks = _world.Tanks(levels);
        var balloons = _world.Balloons(levels);
        var enemies = _world.Enemies(levels);
        tanks.Init();
        balloons.Init();
        enemies.Init();
        Physics2D.Gravity = Vector2.Zero;
        _world.Step();

        tanks[0].Explosion();
        _world.StepSeconds(0.3f);

        Assert.True(balloons[0].IsPopped);
        Assert.True(enemies[0].IsCollided);
        Assert.Equal(1, _world.Count(Sound.TankBlast));
    }

    /// <summary>
    /// 1.5² + 0.5² is exactly 2.5 and does nothing; 0.51 brings it to 2.5101 and sets the tank off.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(1.5f, 0.51f, true)]
    public void A_tank_goes_off_only_above_two_and_a_half_squared(float vx, float vy, bool explodes)
    {
        Physics2D.Gravity = Vector2.Zero;
        var pool = Tanks(Tank(Vector2.Zero));
        var velocity = new Vector2(vx, -vy);

        // The ball starts 1.4 units back along its own path, so it flies straight at the tank's
        // centre.
        LevelWorld.Ball(-Vector2.Normalize(velocity) * 1.4f, velocity);
        _world.StepSeconds(1f);

        Assert.Equal(explodes, pool[0].IsExploded);
    }

    [Fact]
    public void The_blast_grows_to_its_radius_in_a_fifth_of_a_second_and_the_tank_swells_until_it_is_gone()
    {
        var pool = Tanks(Tank(Vector2.Zero, isKinematic: true, rotationZ: 20f));
        var tank = pool[0];

        tank.Explosion();
        Assert.True(tank.Blast.Enabled && tank.PointEffector2D.Enabled);
        Assert.Equal(RigidbodyType2D.Kinematic, tank.Rb.BodyType);
        // The tank was placed turned by 20 degrees; the explosion sets it upright.
        Assert.Equal(0f, tank.TransformGS.LocalEulerAngles.Z);
        _world.StepSeconds(0.1f);
        Assert.InRange(tank.Blast.Radius, 0.5f, 1.2f);
        // At 0.22 seconds the blast has full radius and is already off, while the tank goes on
        // swelling. It disappears between 1.42 and 1.52 seconds.
        _world.StepSeconds(0.12f);
        Assert.Equal(TankExplosive.BlastRadius, tank.Blast.Radius);
        Assert.False(tank.Blast.Enabled);
        Assert.True(tank.SceneObject.ActiveSelf);
        Assert.InRange(tank.TransformGS.LocalScale.X, 1.01f, 1.1f);

        _world.StepSeconds(1.2f);
        Assert.True(tank.SceneObject.ActiveSelf);
        _world.StepSeconds(0.1f);
        Assert.False(tank.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tank_in_the_floor_zone_vanishes_without_a_blast()
    {
        LevelLimits.Create();
        // Placed 2 units above the floor height, the tank falls into the zone by itself. It is
        // removed, but neither marked as exploded nor heard.
        var pool = Tanks(Tank(new Vector2(0f, LevelLimits.FloorY + 2f)));

        _world.StepSeconds(1.5f);

        Assert.False(pool[0].SceneObject.ActiveSelf);
        Assert.False(pool[0].IsExploded);
        Assert.Equal(0, _world.Count(Sound.TankBlast));
    }

    [Fact]
    public void A_pinned_tank_stays_where_it_was_placed_and_a_free_one_falls()
    {
        var pool = Tanks(Tank(new Vector2(-3f, 0f), isKinematic: true), Tank(new Vector2(3f, 0f)));

        _world.StepSeconds(1f);

        // Exact equality is intended: a pinned tank must not sink even slightly.
        Assert.Equal(new Vector3(-3f, 0f, 0f), pool[0].TransformGS.Position);
        Assert.True(pool[1].TransformGS.Position.Y < -2f);
    }
}
