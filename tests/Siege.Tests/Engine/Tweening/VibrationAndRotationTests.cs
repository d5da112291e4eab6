/*
 * Steps the tween engine by hand and checks the exact transform values that shakes, punches,
 * rotations and world moves leave behind. The tests start a tween on a fresh scene object, advance
 * time through the inherited fixture, then read the transform. The expected numbers are worked out
 * from duration and easing, so changing a duration or a step count means reworking them.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Tweening;

public sealed class VibrationAndRotationTests : TweenFixture
{
    [Fact]
    public void Rotation_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        var camera = new SceneObject("camera").Transform;
        camera.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        // Auto-kill is off and the tween starts paused because the loop below restarts this same
        // tween; it must outlive its first completion.
        var shake = camera.DOShakeRotation(0.75f, new Vector3(3f, 0f, 3f), vibrato: 50, randomness: 90f)
            .SetEase(Ease.Linear).SetAutoKill(false).SetId(1).Pause();

        for (var round = 0; round < 2; round++)
        {
            shake.Restart();
            var peak = Vector3.Zero;
            for (var i = 0; i < 5; i++)
            {
                Host.Step();
                var offset = camera.LocalEulerAngles - new Vector3(0f, 0f, 10f);
                // Y has zero strength, so it must stay exactly still, while X and Z may reach 3
                // degrees plus a little float error.
                Assert.Equal(0f, offset.Y);
                Assert.InRange(MathF.Abs(offset.X), 0f, 3.0001f);
                Assert.InRange(MathF.Abs(offset.Z), 0f, 3.0001f);
                peak = Vector3.Max(peak, Vector3.Abs(offset));
            }
            Assert.True(peak.X + peak.Z > 0.5f, "the camera should visibly shake");
            Host.Step(2);
            Assert.Equal(new Vector3(0f, 0f, 10f), camera.LocalEulerAngles);
            Assert.True(shake.IsComplete);
            Assert.True(shake.IsActive);
        }
    }

    [Fact]
    public void Punch_scale_swings_past_the_start_and_springs_back()
    {
        var t = new SceneObject("bird").Transform;
        var punch = t.DOPunchScale(new Vector3(1f, 1f, 0f), 1f, vibrato: 4, elasticity: 10f);
        var swings = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            StepSeconds(0.25f);
            swings.Add(t.LocalScale.X);
        }
        // The offsets from scale 1 are +0.75, -0.5, +0.25 and 0: four swings with alternating
        // sign, a quarter weaker each time.
        Assert.Equal(new[] { 1.75f, 0.5f, 1.25f, 1f }, swings);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.False(punch.IsActive);
    }

    [Fact]
    public void Shortest_rotation_turns_the_short_way_and_beyond_360_turns_in_full()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        a.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        a.DOLocalRotate(new Vector3(0f, 0f, 10f), 1f).SetEase(Ease.Linear);
        b.DOLocalRotateZ(360f, 1f, RotateMode.Beyond360).SetEase(Ease.Linear);
        StepSeconds(0.5f);
        // From 350 to 10 the short way is +20 degrees, so halfway is 360 and the end is 370, not
        // wrapped back to 10.
        Assert.Equal(360f, a.LocalEulerAngles.Z);
        Assert.Equal(180f, b.LocalEulerAngles.Z);
        StepSeconds(0.5f);
        Assert.Equal(370f, a.LocalEulerAngles.Z);
        Assert.Equal(360f, b.LocalEulerAngles.Z);
    }

    [Fact]
    public void World_moves_follow_the_parent()
    {
        var parent = new SceneObject("pool").Transform;
        parent.LocalPosition = new Vector3(0f, -25f, 0f);
        var child = new SceneObject("block", parent).Transform;
        child.LocalPosition = new Vector3(1f, 1f, 0f);
        child.DOMoveY(0f, 1f).SetEase(Ease.Linear);
        StepSeconds(0.5f);
        // The child starts at world y 1 - 25 = -24, so halfway to 0 is -12. At the end local y
        // must be 25 to cancel the parent's -25.
        Assert.Equal(new Vector3(1f, -12f, 0f), child.Position);
        StepSeconds(0.5f);
        Assert.Equal(new Vector3(1f, 0f, 0f), child.Position);
        Assert.Equal(new Vector3(1f, 25f, 0f), child.LocalPosition);
    }
}
