/*
 * Checks the camera's conversions between world, viewport and screen points against each other,
 * against hand-computed sizes and against the matrix used for drawing, and then which camera
 * counts as Camera.Main. MakeCamera sets the screen size and puts the camera 10 in front of the
 * plane z = 0, and the expected numbers rest on that distance.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class CameraTests : RenderingFixture
{
    private Camera MakeCamera(int width, int height, float fov = 100f)
    {
        Host.Runtime.Screen.Width = width;
        Host.Runtime.Screen.Height = height;
        var camera = Add<Camera>("camera", new Vector3(3f, 2f, -10f));
        camera.FieldOfView = fov;
        return camera;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Screen_and_world_points_round_trip_on_the_world_plane(int width, int height)
    {
        var camera = MakeCamera(width, height);
        // The z of a screen point is its distance from the camera, so 10 lands on z = 0. The
        // points are two opposite corners, one off-centre point and the centre.
        Vector3[] screens = [new(0, 0, 10), new(width, height, 10), new(width * 0.25f, height * 0.8f, 10), new(width / 2f, height / 2f, 10)];
        foreach (var screen in screens)
        {
            var world = camera.ScreenToWorldPoint(screen);
            Assert.Equal(0f, world.Z, 4);
            // A second way to the same point, which takes no depth and meets the world plane
            // instead. It returns a nullable, and null would make the test fail here.
            var plane = camera.ScreenPointToPlane(new Vector2(screen.X, screen.Y))!.Value;
            Assert.Equal(world.X, plane.X, 3);
            Assert.Equal(world.Y, plane.Y, 3);
            var back = camera.WorldToScreenPoint(world);
            // Pixel values run into the thousands, so they are compared to one decimal only.
            Assert.Equal(screen.X, back.X, 1);
            Assert.Equal(screen.Y, back.Y, 1);
            Assert.Equal(10f, back.Z, 3);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Viewport_edges_are_half_the_visible_height_and_width_from_the_centre(int width, int height)
    {
        var camera = MakeCamera(width, height);
        // The field of view is vertical: half of 100 degrees is 50, and 10 * tan(50°) is about
        // 11.9.
        var halfHeight = 10f * MathF.Tan(50f * MathF.PI / 180f);
        // The width follows from the screen's shape: at 1920 by 1080 it is about 21.2.
        var halfWidth = halfHeight * width / height;
        AssertViewport(new Vector3(0.5f, 0.5f, 10f), camera.WorldToViewportPoint(new Vector3(3f, 2f, 0f)));
        AssertViewport(new Vector3(1f, 1f, 10f), camera.WorldToViewportPoint(new Vector3(3f + halfWidth, 2f + halfHeight, 0f)));
        AssertViewport(new Vector3(0f, 0f, 10f), camera.WorldToViewportPoint(new Vector3(3f - halfWidth, 2f - halfHeight, 0f)));
        // Nearer the camera things spread out: half as far, twice as far from the centre on screen.
        AssertViewport(new Vector3(1f, 0.5f, 5f), camera.WorldToViewportPoint(new Vector3(3f + halfWidth / 2f, 2f, -5f)));
    }

    [Fact]
    public void Conversions_agree_with_the_draw_matrix_and_hold_under_a_shake_rotation()
    {
        var camera = MakeCamera(1600, 900, fov: 60f);
        // With the camera tilted, depth is no longer just the difference in z, so a conversion
        // that ignored rotation would fail.
        camera.Transform.LocalEulerAngles = new Vector3(2f, 0f, 3f);
        var world = new Vector3(-4f, 1.5f, 0f);
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.GetViewProjectionMatrix());
        var viewport = camera.WorldToViewportPoint(world);
        // Dividing by W gives -1 to 1 across the view, which is moved to the viewport's 0 to 1.
        Assert.Equal((clip.X / clip.W + 1f) / 2f, viewport.X, 5);
        Assert.Equal((clip.Y / clip.W + 1f) / 2f, viewport.Y, 5);
        Assert.InRange(clip.Z / clip.W, -1f, 1f);

        var screen = camera.WorldToScreenPoint(world);
        // The screen point keeps its depth in z, which is what lets it be turned back into the
        // same world point.
        var back = camera.ScreenToWorldPoint(screen);
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        Assert.Equal(world.Z, back.Z, 3);
        // Matches only because the world point was chosen with z = 0, on the plane itself.
        var onPlane = camera.ScreenPointToPlane(new Vector2(screen.X, screen.Y))!.Value;
        Assert.Equal(world.X, onPlane.X, 3);
        Assert.Equal(world.Y, onPlane.Y, 3);
    }

    [Fact]
    public void Main_is_the_first_active_enabled_camera()
    {
        Assert.Null(Camera.Main);
        var first = Add<Camera>("first");
        var second = Add<Camera>("second");
        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        second.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
        // The second camera is still inactive, so this shows that a camera enabled again is found
        // again.
        first.Enabled = true;
        Assert.Same(first, Camera.Main);
    }

    private static void AssertViewport(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
