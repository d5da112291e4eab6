/*
 * Checks which contact events are raised, how often, to whom and with what data. Tests attach a
 * ContactLog to the objects of interest, run enough steps for the contact to happen, and read the
 * recorded enters and exits. The log's OnEnter hook also lets a test change the scene from within
 * a contact callback.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Physics;

public sealed class ContactEventTests : PhysicsFixture
{
    [Theory]
    [InlineData(1f)]
    [InlineData(4.5f)]
    [InlineData(10f)]
    public void Dropped_ball_reports_the_free_fall_impact_speed_to_both_sides(float height)
    {
        var groundLog = Ground().SceneObject.AddComponent<ContactLog>();
        // The extra 0.25 is the ball's radius, so its underside falls exactly the given height.
        // For 4.5 the expected speed is sqrt(2 * 9.81 * 4.5), about 9.4; the 2% margin absorbs the
        // fixed step size.
        var ball = Ball("ball", new Vector2(0f, height + 0.25f));
        var ballLog = ball.SceneObject.AddComponent<ContactLog>();

        Step(150);

        var expected = MathF.Sqrt(2f * 9.81f * height);
        var hit = Assert.Single(ballLog.Enters);
        Assert.InRange(hit.RelativeVelocity.Length(), expected * 0.98f, expected * 1.02f);
        Assert.True(hit.RelativeVelocity.Y > 0f, "seen from the ball, the ground rises towards it");
        Assert.True(hit.Normal.Y > 0.99f, $"normal points from the ground to the ball, got {hit.Normal}");
        Assert.Equal("ground", hit.Other.Name);
        var seenByGround = Assert.Single(groundLog.Enters);
        // Each side gets the velocity from its own point of view, so the two values are exact
        // opposites.
        Assert.Equal(-hit.RelativeVelocity, seenByGround.RelativeVelocity);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), seenByGround.Other);
    }

    [Fact]
    public void Handler_may_switch_off_its_collider_and_body_inside_contact_begin()
    {
        Ground();
        var ball = Ball("ball", new Vector2(0f, 2f));
        var collider = ball.GetComponent<CircleCollider2D>()!;
        var other = Ball("other", new Vector2(3f, 2f));
        var log = ball.SceneObject.AddComponent<ContactLog>();
        // The callback disables the touching collider, changes its body's type and deactivates an
        // unrelated object, so the engine has to survive such changes while it is still delivering
        // contacts.
        log.OnEnter = _ =>
        {
            collider.Enabled = false;
            ball.BodyType = RigidbodyType2D.Kinematic;
            other.SceneObject.SetActive(false);
        };

        Step(60);
        // The fall of 1.75 units takes about 36 steps, so the handler has already run and the
        // position should no longer change.
        var restingAt = ball.Position;
        Step(30);

        Assert.Single(log.Enters);
        Assert.Equal(RigidbodyType2D.Kinematic, ball.BodyType);
        Assert.False(collider.IsSimulated);
        Assert.False(other.IsSimulated);
        // Without a collider a dynamic ball would fall through the ground; a kinematic one ignores gravity.
        Assert.Equal(restingAt, ball.Position);
        // A horizontal line through the ball's centre finds nothing, because the disabled collider
        // has left the queries too.
        Assert.False(Physics2D.Linecast(restingAt - Vector2.UnitX, restingAt + Vector2.UnitX));
        Assert.Equal(0, World.TouchingPairCount);
    }

    [Fact]
    public void A_shape_of_many_pieces_enters_once_while_any_piece_touches()
    {
        // Seven points make six segments under one collider. The box starts at x = -8 and covers
        // about 16 units in 2 seconds, crossing the five inner joints without reaching the end at
        // 10. Counting per segment would produce extra enters and exits.
        var edge = Place("terrain", Vector2.Zero).AddComponent(new EdgeCollider2D
        {
            Points = [new(-10f, 0f), new(-6f, 0f), new(-3f, 0f), new(0f, 0f), new(3f, 0f), new(6f, 0f), new(10f, 0f)],
        });
        var edgeLog = edge.SceneObject.AddComponent<ContactLog>();
        var slider = Box("slider", new Vector2(-8f, 0.55f), new Vector2(1f, 1f));
        // Without friction the box keeps its speed and gets past x = 6.
        slider.SharedMaterial = new PhysicsMaterial2D { Friction = 0f };
        var log = slider.SceneObject.AddComponent<ContactLog>();
        Step(5);
        slider.Velocity = new Vector2(8f, 0f);

        Step(120);

        Assert.True(slider.Position.X > 6f, $"the box slid across every edge, got x = {slider.Position.X}");
        Assert.Single(log.Enters);
        Assert.Single(edgeLog.Enters);
        Assert.Empty(log.Exits);
    }

    [Fact]
    public void Contact_exit_is_reported_when_a_bouncing_ball_leaves_the_ground()
    {
        Ground().SharedMaterial = new PhysicsMaterial2D { Bounciness = 1f };
        var ball = Ball("ball", new Vector2(0f, 1.25f));
        ball.SceneObject.GetComponent<CircleCollider2D>()!.SharedMaterial = new PhysicsMaterial2D { Bounciness = 1f };
        var log = ball.SceneObject.AddComponent<ContactLog>();

        // The ball drops 1 unit in about 27 steps, so step 40 falls during the rise: one enter,
        // one exit and no second landing yet.
        Step(40);

        Assert.Single(log.Enters);
        Assert.Equal("ground", Assert.Single(log.Exits).Name);
        Assert.True(ball.Velocity.Y > 0f, "the ball is on its way back up");
    }

    [Fact]
    public void Child_collider_joins_the_parent_body_and_reports_to_both_objects()
    {
        Ground();
        var root = Place("cart", new Vector2(0f, 3f));
        var body = root.AddComponent<Rigidbody2D>();
        var rootLog = root.AddComponent<ContactLog>();
        // The root has a body but no collider. It still receives the event because the wheel's
        // collider belongs to its body, while the wheel's own log receives it as the collider's
        // object.
        var wheel = new SceneObject("wheel", root.Transform);
        wheel.Transform.LocalPosition = new Vector3(1f, -0.5f, 0f);
        var wheelCollider = wheel.AddComponent(new CircleCollider2D { Radius = 0.5f });
        var wheelLog = wheel.AddComponent<ContactLog>();

        Step(90);

        Assert.Same(body, wheelCollider.AttachedRigidbody);
        Assert.Single(rootLog.Enters);
        Assert.Single(wheelLog.Enters);
        // The wheel's centre comes to rest one radius, 0.5, above the ground's surface.
        Assert.InRange(wheel.Transform.Position.Y, 0.45f, 0.55f);
    }
}
