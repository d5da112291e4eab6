/*
 * Checks how rigid bodies, their transforms and their colliders stay in agreement as simulation
 * steps run and as code changes them from outside. Tests build a scene with the fixture's helpers,
 * advance it with Step, then compare body state, transform state and point queries. At normal time
 * scale one Step covers 1/60 second, and the expected distances and angles rest on that. Gravity
 * is set to zero where falling would blur the measured effect.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void Paused_simulation_moves_nothing_and_raises_nothing_until_it_runs_again()
    {
        Ground();
        var ball = Ball("ball", new Vector2(0f, 0.3f));
        ball.Velocity = new Vector2(1f, 0f);
        var log = ball.SceneObject.AddComponent<ContactLog>();
        // Script mode stops the automatic stepping, so the 60 frames below still run but leave
        // body, transform and contact log untouched.
        Physics2D.SimulationMode = SimulationMode2D.Script;

        Step(60);

        Assert.Equal(new Vector2(0f, 0.3f), ball.Position);
        Assert.Equal(new Vector3(0f, 0.3f, 0f), ball.Transform.Position);
        Assert.Empty(log.Enters);

        Physics2D.SimulationMode = SimulationMode2D.FixedUpdate;
        Step(10);
        // Ten steps at 1 unit per second cover about 0.17 units; the 0.1 limit leaves room for
        // friction on the ground.
        Assert.True(ball.Position.X > 0.1f);
        Assert.Single(log.Enters);
    }

    /// <summary>
    /// At 60 units per second the ball moves 1 unit per step, so its centre lands on x = 5 and then
    /// x = 6. With radius 0.2 it covers 4.8 to 5.2 and then 5.8 to 6.2, while the plank fills 5.4
    /// to 5.6, so no step ends in overlap. Continuous mode or a static plank is enough to stop it;
    /// a discrete ball against a dynamic plank goes through.
    /// </summary>
    [Theory]
    [InlineData(CollisionDetectionMode2D.Continuous, RigidbodyType2D.Dynamic, false)]
    [InlineData(CollisionDetectionMode2D.Discrete, RigidbodyType2D.Static, false)]
    [InlineData(CollisionDetectionMode2D.Discrete, RigidbodyType2D.Dynamic, true)]
    public void Fast_ball_passes_a_thin_block_only_when_nothing_sweeps_it(CollisionDetectionMode2D mode, RigidbodyType2D blockType, bool passes)
    {
        Physics2D.Gravity = Vector2.Zero;
        var block = Box("plank", new Vector2(5.5f, 0f), new Vector2(0.2f, 3f), type: blockType);
        block.Mass = 20f;
        var ball = Ball("ball", Vector2.Zero, radius: 0.2f);
        ball.CollisionDetectionMode = mode;
        ball.Velocity = new Vector2(60f, 0f);

        Step(20);

        // Compares with the plank's current position, because a dynamic plank may have been pushed
        // along by the hit.
        Assert.Equal(passes, ball.Position.X > block.Position.X);
    }

    [Fact]
    public void Reactivated_pooled_object_comes_back_where_it_was_placed_without_stale_motion()
    {
        Ground();
        var ball = Ball("ball", new Vector2(0f, 5f));
        var log = ball.SceneObject.AddComponent<ContactLog>();
        // Twenty steps drop the ball only about half a unit from y = 5, so it is moving but has
        // not touched the ground, and the log is still empty.
        Step(20);
        var fallingAt = ball.Position;

        ball.SceneObject.SetActive(false);
        Step(30);
        Assert.Equal(fallingAt, ball.Position);
        Assert.Null(Physics2D.OverlapPoint(fallingAt));

        // Placed while inactive, at resting height. On reactivation the body must take this pose
        // at once, before any step, and lose the falling speed it had when switched off.
        ball.Transform.Position = new Vector3(10f, 0.25f, 0f);
        ball.SceneObject.SetActive(true);
        Assert.Equal(new Vector2(10f, 0.25f), ball.Position);
        Assert.Equal(Vector2.Zero, ball.Velocity);
        Step(30);

        Assert.InRange(ball.Position.X, 9.999f, 10.001f);
        Assert.InRange(ball.Position.Y, 0.2f, 0.26f);
        // The single entry comes from the new spot, since the first fall never reached the ground.
        Assert.Single(log.Enters);
    }

    [Fact]
    public void Moving_the_transform_of_a_live_body_teleports_it()
    {
        var ball = Ball("ball", new Vector2(0f, 5f));
        Step(10);
        var speed = ball.Velocity;

        // The transform is written directly and the body picks the pose up by the next step. Z has
        // no meaning in the 2D simulation, so the value 2 must survive the write-back from body to
        // transform.
        ball.Transform.Position = new Vector3(-4f, 8f, 2f);
        ball.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        Step();

        Assert.InRange(ball.Position.X, -4.001f, -3.999f);
        // The range below 8 allows for the one step of falling that follows the teleport.
        Assert.InRange(ball.Position.Y, 7.9f, 8f);
        Assert.Equal(45f, ball.Rotation, 3);
        Assert.Equal(2f, ball.Transform.Position.Z);
        Assert.True(ball.Velocity.Y < speed.Y, "a teleport keeps the velocity");
    }

    [Fact]
    public void Scaling_a_spinning_body_from_code_neither_teleports_nor_unwinds_it()
    {
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("ball", Vector2.Zero);
        ball.AngularDrag = 0f;
        ball.AngularVelocity = 720f;
        Step(40);

        for (var i = 1; i <= 10; i++)
        {
            // A scale write changes the transform without changing its pose. If it were taken for
            // a teleport, the body's angle could be reset from the wrapped Euler angle and lose
            // its full turns.
            ball.Transform.LocalScale = new Vector3(1f + 0.1f * i, 1f + 0.1f * i, 1f);
            Step();
        }

        Assert.Equal(720f, ball.AngularVelocity, 1);
        // 40 + 10 steps at 720 degrees per second give 600 degrees. The body keeps this unwrapped,
        // while the transform's Euler angle stays between 0 and 360.
        Assert.Equal(720f * 50f / 60f, ball.Rotation, 1);
        Assert.InRange(ball.Transform.LocalEulerAngles.Z, 0f, 360f);
        // The final scale of 2 is what carries the circle's edge out past 0.45.
        Assert.Same(ball.GetComponent<CircleCollider2D>(), Physics2D.OverlapPoint(new Vector2(0.45f, 0f)));
    }

    [Fact]
    public void Reparenting_a_collider_moves_it_onto_the_new_parents_body_and_back_to_static()
    {
        Physics2D.Gravity = Vector2.Zero;
        var cart = Place("cart", new Vector2(0f, 5f)).AddComponent<Rigidbody2D>();
        var plate = Place("plate", new Vector2(2f, 5f)).AddComponent(new BoxCollider2D { Size = new Vector2(1f, 0.2f) });
        Assert.Null(plate.AttachedRigidbody);

        // Reparenting keeps the world position, so the plate sits 2 units right of the cart and
        // reaches x = 3 after the cart has travelled 1 unit.
        plate.Transform.SetParent(cart.Transform);
        cart.Velocity = new Vector2(1f, 0f);
        Step(60);

        Assert.Same(cart, plate.AttachedRigidbody);
        Assert.Equal(3f, plate.Transform.Position.X, 2);
        Assert.Same(plate, Physics2D.OverlapPoint(new Vector2(3f, 5f)));

        plate.Transform.SetParent(null);
        Step(60);
        Assert.Null(plate.AttachedRigidbody);
        Assert.Same(plate, Physics2D.OverlapPoint(new Vector2(3f, 5f)));
        // After another 60 steps the cart is at x = 2, so a plate still attached to it would be
        // found at x = 4.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(4f, 5f)));
    }

    [Fact]
    public void Drawn_pose_is_blended_between_steps_and_the_true_pose_returns_after_drawing()
    {
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("ball", Vector2.Zero);
        var still = Ball("still", new Vector2(0f, 3f));
        // Without interpolation this ball's drawn position jumps from step to step, which makes it
        // the reference for the blended one.
        still.Interpolation = RigidbodyInterpolation2D.None;
        ball.Velocity = still.Velocity = new Vector2(6f, 0f);
        Step();
        // At quarter speed, 8 frames hold two simulation steps. Each step moves a ball 0.1 units,
        // so the blended ball advances 0.025 per frame.
        Time.TimeScale = 0.25f;
        var drawn = new List<(float Ball, float Still)>();
        Host.Runtime.Rendered += _ =>
        {
            // Inside this event the transform holds the blended pose; the last assertion of the
            // test checks that it equals the body's position again after drawing.
            Assert.Equal(ball.InterpolatedPosition.X, ball.Transform.Position.X, 5);
            drawn.Add((ball.Transform.Position.X, still.Transform.Position.X));
        };

        Step(8);

        // Steps land every fourth frame; in between the interpolated ball advances a quarter step per frame.
        var steps = drawn.Select(d => d.Still).Distinct().Count();
        // Three poses: the one left by the first step, plus one for each of the two steps in the 8
        // frames.
        Assert.Equal(3, steps);
        for (var i = 1; i < drawn.Count; i++) Assert.True(drawn[i].Ball > drawn[i - 1].Ball, $"frame {i}: {drawn[i].Ball} after {drawn[i - 1].Ball}");
        // Blending runs behind the simulation, so the interpolated ball may reach the stepped one
        // but not pass it.
        Assert.All(drawn, d => Assert.True(d.Ball <= d.Still + 1e-5f));
        Assert.Equal(ball.Position.X, ball.Transform.Position.X);
    }

    [Fact]
    public void Colliders_follow_their_object_scale_and_a_growing_radius_takes_effect_at_once()
    {
        var obj = Place("disc", Vector2.Zero);
        var disc = obj.AddComponent(new CircleCollider2D { Radius = 0.5f });
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.9f, 0f)));

        // Radius 0.5 times an x scale of 2 reaches x = 1, past the probe at 0.9. No step runs in
        // this test, so queries must reflect scale and radius changes by themselves.
        obj.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        Assert.Same(disc, Physics2D.OverlapPoint(new Vector2(0.9f, 0f)));

        obj.Transform.LocalScale = Vector3.One;
        // A zero radius leaves nothing to hit, even at the centre, and the collider must recover
        // from that state when the radius grows again.
        disc.Radius = 0f;
        Assert.False(disc.OverlapPoint(Vector2.Zero));
        disc.Radius = 1f;
        Assert.True(disc.OverlapPoint(new Vector2(0.9f, 0f)));
    }

    [Fact]
    public void Gravity_scale_mass_and_sleep_shape_the_motion()
    {
        var floating = Ball("floating", new Vector2(0f, 5f));
        floating.GravityScale = 0f;
        var heavy = Ball("heavy", new Vector2(3f, 5f));
        heavy.GravityScale = 3f;
        var normal = Ball("normal", new Vector2(6f, 5f));
        var sleeper = Ball("sleeper", new Vector2(9f, 5f));
        Step(30);
        sleeper.Sleep();

        Assert.Equal(5f, floating.Position.Y);
        // Both balls fell for the same 30 steps, so their speeds differ only by the gravity scale
        // of 3.
        Assert.Equal(3f * normal.Velocity.Y, heavy.Velocity.Y, 2);
        Assert.False(sleeper.IsAwake);
        Assert.Equal(Vector2.Zero, sleeper.Velocity);

        heavy.AddForce(new Vector2(0f, 10f), ForceMode2D.Impulse);
        heavy.Mass = 4f;
        normal.Mass = 4f;
        var before = normal.Velocity.Y;
        normal.AddForce(new Vector2(0f, 4f), ForceMode2D.Impulse);
        // An impulse changes velocity at once by impulse divided by mass: 4 / 4 adds 1, with no
        // step in between.
        Assert.Equal(before + 1f, normal.Velocity.Y, 3);
    }

    [Fact]
    public void Move_rotation_turns_the_short_way_and_move_position_arrives_in_one_step()
    {
        var body = Ball("mover", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        body.Rotation = -360f;
        body.MoveRotation(30f);
        body.MovePosition(new Vector2(0.5f, 1f));
        Step();

        // From -360 the target of 30 is 30 degrees ahead, giving -330. Aiming at the raw number
        // would turn the body 390 degrees.
        Assert.Equal(-330f, body.Rotation, 2);
        Assert.Equal(0.5f, body.Position.X, 3);
        Assert.Equal(1f, body.Position.Y, 3);
        // The motion that carries the body to its target lasts one step and leaves no velocity
        // behind.
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(0f, body.AngularVelocity);
    }

    [Fact]
    public void Disposing_the_runtime_leaves_no_body_joint_or_event_behind()
    {
        Ground();
        var ball = Ball("ball", new Vector2(0f, 0.3f));
        ball.SceneObject.AddComponent(new FrictionJoint2D());
        Step(5);
        // Taken before disposal so that the counters of the same world can be read afterwards.
        var world = World;

        Host.Dispose();

        Assert.Equal(0, world.BodyCount);
        Assert.Equal(0, world.JointCount);
        Assert.Equal(0, world.TouchingPairCount);
        Assert.Equal(0, world.QueuedEventCount);
        Assert.Null(world.ScreenToWorld);
    }
}
