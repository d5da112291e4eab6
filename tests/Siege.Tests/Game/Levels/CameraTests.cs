/*
 * Steps a whole game world frame by frame to pin down how the level camera behaves: its zoom
 * limits per screen shape, its ground line, its follow movement and its response to touches and
 * pausing. Each test builds its own GameWorld, feeds it input or a shot, steps it and then reads
 * the camera rig's position and field of view. Input queued before a step is what that step sees,
 * so the order of input and Step calls matters.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

public sealed class CameraTests
{
    /// <summary>
    /// The limits are vertical angles, and the tangent of the half angle grows as the screen
    /// narrows. From 16:9 to 4:3 it grows by 4/3: tan(50°) × 4/3 ≈ 1.589, whose arctangent is about
    /// 57.8°, giving 115.63; 116° becomes 129.78 the same way.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 100f, 116f)]
    [InlineData(1440, 1080, 115.63f, 129.78f)]
    public void Narrow_screens_widen_the_zoom_limits_to_keep_the_designed_width(int width, int height, float min, float max)
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder, width: width, height: height);
        world.Step();
        Assert.Equal(min, world.Camera.MinSizeFieldOfView, 1);
        Assert.Equal(max, world.Camera.MaxSizeFieldOfView, 1);
    }

    [Fact]
    public void The_ground_line_stays_on_the_bottom_edge_and_a_wide_view_is_pinned_at_x_0()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.StepSeconds(1.3f);
        Assert.True(world.Camera.InputEnabled);
        Assert.Equal(0f, BottomEdgeGap(world), 3);

        // The touches are added again before each step with the same positions; the deltas of 20
        // pixels towards each other carry the pinch. Thirty frames are enough to reach the upper
        // limit, which is checked below.
        for (var i = 0; i < 30; i++)
        {
            // Two fingers closing in zoom out.
            world.Input.AddTouch(new Touch(0, new Vector2(800f, 500f), new Vector2(20f, 0f), TouchPhase.Moved));
            world.Input.AddTouch(new Touch(1, new Vector2(1100f, 500f), new Vector2(-20f, 0f), TouchPhase.Moved));
            world.Step();
        }
        Assert.Equal(world.Camera.MaxSizeFieldOfView, world.Camera.mainCamera.FieldOfView, 2);
        Assert.Equal(0f, BottomEdgeGap(world), 3);

        // At full zoom-out a drag of 1100 pixels must leave the rig at x 0.
        world.Input.Press(new Vector2(400f, 600f));
        world.Step();
        world.Input.MoveTo(new Vector2(1500f, 600f));
        world.Step(20);
        Assert.Equal(0f, world.Camera.Transform.Position.X, 3);
    }

    [Fact]
    public void The_view_follows_a_shot_at_up_to_15_units_a_second_until_a_touch_stops_it()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var character = world.Shoot(new Vector2(-3.5f, -2f));
        Assert.Same(character.Transform, world.Camera.Target);

        var x = world.Camera.Transform.Position.X;
        var frames = 0;
        // At 60 frames a second, 15 units a second is 0.25 a frame; the extra 1e-4 absorbs float
        // rounding. The cap of 120 frames makes a camera that never follows fail instead of
        // looping forever.
        while (world.Camera.Transform.Position.X < 0.5f)
        {
            Assert.True(++frames < 120, "the view never followed the shot");
            world.Step();
            var now = world.Camera.Transform.Position.X;
            Assert.True(MathF.Abs(now - x) <= 15f / 60f + 1e-4f, $"the view jumped {now - x} in a frame");
            x = now;
        }

        // The touch has to land while the view is still travelling, hence the check that it
        // stopped short of 1.5; the 30 steps after release then show that following does not
        // resume.
        world.PressAt(new Vector2(x, 8f));
        world.Step();
        Assert.False(world.Camera.EnableMove);
        var stopped = world.Camera.Transform.Position.X;
        Assert.True(stopped < 1.5f, $"the view reached {stopped} before the touch");
        world.Input.Release();
        world.Step(30);
        Assert.Equal(stopped, world.Camera.Transform.Position.X, 4);
    }

    [Fact]
    public void While_paused_the_view_ignores_the_pointer()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.StepSeconds(1.3f);
        GameState.State = StateMode.InPause;
        var rig = world.Camera.Transform.Position;
        world.Input.Press(new Vector2(1500f, 600f));
        world.Step();
        world.Input.MoveTo(new Vector2(300f, 600f));
        world.Step(20);
        world.Input.Release();
        world.Step();
        Assert.Equal(rig, world.Camera.Transform.Position);
    }

    /// <summary>Viewport height of the ground line under the rig: 0 when it lies on the bottom edge of the view.</summary>
    private static float BottomEdgeGap(GameWorld world)
    {
        var camera = world.Camera;
        var point = new Vector3(camera.Transform.Position.X, GameSceneBuilder.GroundLine, 0f);
        return camera.mainCamera.WorldToViewportPoint(point).Y;
    }
}
