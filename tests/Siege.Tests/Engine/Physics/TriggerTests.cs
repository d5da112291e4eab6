/*
 * Checks when overlaps with trigger colliders are reported, to whom and how often, and that
 * triggers do not push. Each test attaches a ContactLog, steps the world and counts the log's
 * entries; a further entry for the same pair needs the overlap to end first.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Physics;

public sealed class TriggerTests : PhysicsFixture
{
    [Fact]
    public void Trigger_reports_enter_once_per_overlap_to_both_sides_and_never_pushes()
    {
        // The zone covers y from -1 to 1. The ball falls about 4.9 from y = 3 in one second, so it
        // has passed right through when the log is read.
        var zone = Place("zone", new Vector2(0f, 0f)).AddComponent(new BoxCollider2D { Size = new Vector2(4f, 2f), IsTrigger = true });
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();
        var ball = Ball("ball", new Vector2(0f, 3f));
        var ballLog = ball.SceneObject.AddComponent<ContactLog>();

        Step(60);

        // One second of free fall: the trigger took nothing from the ball.
        Assert.InRange(ball.Velocity.Y, -9.81f * 1.01f, -9.81f * 0.99f);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), Assert.Single(zoneLog.Triggers));
        Assert.Same(zone, Assert.Single(ballLog.Triggers));
        Assert.Empty(ballLog.Enters);

        // Thrown back up through the zone: a second, separate overlap.
        ball.Position = new Vector2(0f, -3f);
        // In half a second the ball rises about 4.8, from -3 to near 1.8, and crosses the whole
        // zone again.
        ball.Velocity = new Vector2(0f, 12f);
        Step(30);

        Assert.Equal(2, zoneLog.Triggers.Count);
    }

    [Fact]
    public void Growing_blast_circle_touches_nothing_at_radius_zero_and_reaches_each_collider_once()
    {
        // A kinematic, sleeping tank with a blast trigger, a sleeping block beside it and a static tuft (trigger).
        var ground = Ground();
        // Radius 0 leaves the circle without reach, so the blast touches nothing until the loop
        // makes it grow.
        var tank = Ball("tank", new Vector2(0f, 0.5f), radius: 0f, type: RigidbodyType2D.Kinematic);
        var blast = tank.GetComponent<CircleCollider2D>()!;
        blast.IsTrigger = true;
        var tankLog = tank.SceneObject.AddComponent<ContactLog>();
        var block = Box("block", new Vector2(2f, 0.5f), Vector2.One);
        var tuft = Place("tuft", new Vector2(-2f, 0.25f)).AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f), IsTrigger = true });
        var tuftLog = tuft.SceneObject.AddComponent<ContactLog>();
        Step(90);
        Assert.False(block.IsAwake, "the block settled and sleeps");
        // The tank sleeps while its trigger grows, so the overlaps must be found without the body
        // being awake.
        tank.Sleep();

        Step(10);
        Assert.Empty(tankLog.Triggers);

        for (var frame = 1; frame <= 30; frame++)
        {
            // Grows by 0.1 a frame up to 3. The ground is 0.5 away, the block 1.5 and the tuft
            // 1.75, so they are reached on different frames.
            blast.Radius = 3f * frame / 30f;
            Step();
        }

        Assert.True(3 == tankLog.Triggers.Count, string.Join(", ", tankLog.Triggers.Select(t => t.Name)));
        Assert.Contains(block.GetComponent<BoxCollider2D>(), tankLog.Triggers);
        Assert.Contains(tuft, tankLog.Triggers);
        Assert.Contains(ground, tankLog.Triggers);
        Assert.Same(blast, Assert.Single(tuftLog.Triggers));

        // Shrinking to 0 ends the three overlaps, so growing again reports each once more: 3 + 3 =
        // 6.
        blast.Radius = 0f;
        Step();
        blast.Radius = 3f;
        Step();
        Assert.Equal(6, tankLog.Triggers.Count);
    }

    [Fact]
    public void Switching_a_collider_to_trigger_starts_its_overlaps_afresh_as_triggers()
    {
        Ground();
        // The centre is one radius above the ground, so the ball starts out touching it.
        var ball = Ball("ball", new Vector2(0f, 0.25f));
        var log = ball.SceneObject.AddComponent<ContactLog>();
        Step(10);
        Assert.Single(log.Enters);

        // The contact already exists as a collision; it has to be reported again as a trigger
        // though the ball has not left the ground.
        ball.GetComponent<CircleCollider2D>()!.IsTrigger = true;
        Step(20);

        Assert.Equal("ground", Assert.Single(log.Triggers).Name);
        Assert.True(ball.Position.Y < 0f, "a trigger no longer rests on the ground");
    }
}
