/*
 * Checks friction joints and point effectors by their effect on motion. Bodies are stepped with
 * the joint or effector active, then it is disabled, reversed or robbed of its partner, and the
 * scene is stepped again. Comparing positions and velocities across that change shows what the
 * component was contributing.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Physics;

public sealed class JointAndEffectorTests : PhysicsFixture
{
    private Rigidbody2D BoxOnSlope()
    {
        // A 30° slope through the origin and a box resting on it, rotated with it.
        Box("slope", Vector2.Zero, new Vector2(40f, 1f), 30f, RigidbodyType2D.Static);
        // Unit vector along the slope's surface, about (0.866, 0.5). Swapping its parts and
        // negating one gives the surface normal, about (-0.5, 0.866).
        var down = new Vector2(MathF.Cos(MathF.PI / 6f), MathF.Sin(MathF.PI / 6f));
        var normal = new Vector2(-down.Y, down.X);
        // Half the slope's thickness plus half the block is 1, so the factor 1.01 leaves a gap of
        // 0.01 above the surface.
        return Box("block", normal * 1.01f, Vector2.One, 30f);
    }

    [Fact]
    public void Strong_friction_joint_holds_a_box_on_a_slope_until_switched_off()
    {
        var block = BoxOnSlope();
        var joint = block.SceneObject.AddComponent(new FrictionJoint2D { MaxForce = 1_000_000f, MaxTorque = 1_000_000f });
        // Lets the block settle before the reference position is taken, so that closing the gap
        // does not count as sliding.
        Step(10);
        var held = block.Position;

        Step(120);
        Assert.True(Vector2.Distance(held, block.Position) < 0.01f, $"moved {Vector2.Distance(held, block.Position)}");

        joint.Enabled = false;
        Step(60);
        Assert.False(joint.IsActing);
        // On a 30° slope, sliding 0.6 units lowers the block by 0.3, so the two limits describe
        // the same slide.
        Assert.True(block.Position.Y < held.Y - 0.3f && Vector2.Distance(held, block.Position) > 0.6f, $"slid to {block.Position}");
    }

    [Fact]
    public void Friction_joint_with_no_torque_lets_the_body_turn_and_outlives_its_partner_by_holding_to_the_world()
    {
        var a = Box("a", new Vector2(0f, 5f), Vector2.One);
        var b = Box("b", new Vector2(3f, 5f), Vector2.One, type: RigidbodyType2D.Kinematic);
        // The large force limit holds the box up against gravity, while zero torque leaves its
        // spin alone: 90 degrees per second for 60 steps gives nearly 90 degrees.
        var joint = a.SceneObject.AddComponent(new FrictionJoint2D { MaxForce = 1_000_000f, MaxTorque = 0f, ConnectedBody = b });
        a.AngularVelocity = 90f;
        Step(60);

        Assert.InRange(a.Position.Y, 4.99f, 5.01f);
        Assert.InRange(a.Rotation, 80f, 90f);

        // Destroying the partner must not release the joint, or the box would fall during the next
        // 30 steps.
        SceneObject.Destroy(b.SceneObject);
        Step(30);
        Assert.True(joint.IsActing, "with its partner gone the joint holds against the world");
        Assert.InRange(a.Position.Y, 4.99f, 5.01f);
    }

    [Fact]
    public void Bodies_joined_by_a_switched_off_joint_collide_again()
    {
        Physics2D.Gravity = Vector2.Zero;
        var lower = Box("lower", new Vector2(0f, 5f), Vector2.One, type: RigidbodyType2D.Kinematic);
        // Centres 0.9 apart with unit boxes overlap by 0.1. The joint stops the pair from
        // colliding, so the overlap stays, and its zero limits mean it exerts no force of its own.
        // Once it is off, contact pushes the upper box to about y = 6.
        var upper = Box("upper", new Vector2(0f, 5.9f), Vector2.One);
        var joint = upper.SceneObject.AddComponent(new FrictionJoint2D { MaxForce = 0f, MaxTorque = 0f, ConnectedBody = lower });
        Step(10);
        Assert.Equal(5.9f, upper.Position.Y, 4);

        joint.Enabled = false;
        Step(30);
        Assert.True(upper.Position.Y > 5.98f, $"the overlap was pushed apart, y = {upper.Position.Y}");
    }

    [Fact]
    public void Point_effector_pushes_bodies_inside_its_trigger_and_leaves_others_alone()
    {
        Physics2D.Gravity = Vector2.Zero;
        var blast = Place("blast", Vector2.Zero);
        // The trigger circle marks the effector's area. The near ball is about 2.24 units from the
        // centre and the pulled one 2, both within the radius of 3; the far ball at 6 is outside.
        blast.AddComponent(new CircleCollider2D { Radius = 3f, IsTrigger = true, UsedByEffector = true });
        var effector = blast.AddComponent(new PointEffector2D { ForceMagnitude = 50f });
        var near = Ball("near", new Vector2(2f, 1f));
        var far = Ball("far", new Vector2(-6f, 0f));
        var pulled = Ball("pulled", new Vector2(0f, -2f));
        pulled.Mass = 2f;

        Step(10);
        Assert.True(Vector2.Dot(near.Velocity, Vector2.Normalize(new Vector2(2f, 1f))) > 1f, $"near moves away, v = {near.Velocity}");
        Assert.Equal(Vector2.Zero, far.Velocity);
        Assert.True(pulled.Velocity.Y < 0f);

        effector.ForceMagnitude = -50f;
        // Clears the outward speed from the first phase, so an upward velocity can only come from
        // the reversed force.
        pulled.Velocity = Vector2.Zero;
        Step(5);
        Assert.True(pulled.Velocity.Y > 0f, "a negative magnitude pulls in");

        effector.Enabled = false;
        var coasting = near.Velocity;
        Step(5);
        // With gravity off and the effector disabled, an exactly unchanged velocity shows that no
        // force remains.
        Assert.Equal(coasting, near.Velocity);
    }
}
