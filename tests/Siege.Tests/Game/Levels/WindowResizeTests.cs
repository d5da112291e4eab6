/*
 * Checks the camera's framing when the window changes shape, by comparing fields of view and
 * projecting world points to the screen. Each test first takes a reference from a world that is
 * never resized, then resizes a second one and lets it run before comparing. Resize only stores
 * the new size, so the steps after it are what let the camera respond.
 */
using System.Numerics;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>The level keeps its framing through window resizes: the slingshot and the target stay in view, and going back gives the first framing back.</summary>
public sealed class WindowResizeTests
{
    [Fact]
    public void A_level_is_refitted_after_every_resize_and_a_tall_window_shows_the_whole_play_area()
    {
        float framed;
        // The reference world is disposed before the next one is built, so the two never run side
        // by side.
        using (var fresh = new GameWorld(width: 1280, height: 720))
        {
            fresh.WaitUntilPickable();
            fresh.StepSeconds(1f);
            framed = fresh.Camera.mainCamera.FieldOfView;
        }

        using var world = new GameWorld(width: 1280, height: 720);
        world.WaitUntilPickable();
        world.StepSeconds(1f);
        Resize(world, 600, 1000);
        world.StepSeconds(1.5f);
        AssertInView(world, world.Centre, "the slingshot");
        AssertInView(world, TargetOf(world), "the enemy");

        Resize(world, 1280, 720);
        world.StepSeconds(1.5f);
        // Going back must give the reference framing to one decimal place, so that resizes do not
        // add up to a drift.
        Assert.Equal(framed, world.Camera.mainCamera.FieldOfView, 1);
        AssertInView(world, world.Centre, "the slingshot");
    }

    [Fact]
    public void A_resize_during_the_opening_framing_ends_on_the_new_shape_framing()
    {
        float framed;
        using (var fresh = new GameWorld(width: 900, height: 1200))
        {
            fresh.StepSeconds(3f);
            framed = fresh.Camera.mainCamera.FieldOfView;
        }
        using var world = new GameWorld(width: 1920, height: 1080);
        // Twenty steps leave the opening framing unfinished, so the resize arrives in the middle
        // of it.
        world.Step(20);
        Resize(world, 900, 1200);
        world.StepSeconds(3f);
        Assert.Equal(framed, world.Camera.mainCamera.FieldOfView, 1);
        // Input has to be enabled at the end: an interrupted opening must not leave the camera
        // locked.
        Assert.True(world.Camera.InputEnabled);
    }

    private static void Resize(GameWorld world, int width, int height)
    {
        world.Runtime.Screen.Width = width;
        world.Runtime.Screen.Height = height;
    }

    /// <summary>
    /// Takes the first enemy found under the scene's root objects and drops its z. First throws if
    /// the level has none.
    /// </summary>
    private static Vector2 TargetOf(GameWorld world)
    {
        var enemies = new List<Siege.Game.Levels.Enemy>();
        foreach (var root in world.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(enemies);
        var enemy = enemies.First();
        var p = enemy.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Projects the point to window pixels. The borders count as in view, and a failure reports the
    /// pixel position and the window size.
    /// </summary>
    private static void AssertInView(GameWorld world, Vector2 point, string what)
    {
        var s = world.Screen(point);
        var screen = world.Runtime.Screen;
        Assert.True(s.X >= 0f && s.X <= screen.Width && s.Y >= 0f && s.Y <= screen.Height,
            $"{what} is at {s} on a {screen.Width} × {screen.Height} window.");
    }
}
