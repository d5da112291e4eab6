/*
 * Checks the camera and vector helpers against hand-worked numbers; the methods are static and the
 * tests share only the 1920 by 1080 design size. The field-of-view tests rest on one relation: the
 * tangent of half the vertical angle, times the aspect ratio, stays constant. The angle tests work
 * in degrees, with results compared to a few decimals because the trigonometry is done in floats.
 */
using System.Numerics;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities;

public sealed class CameraAndVectorUtilsTests
{
    private static readonly Vector2 Design = new(1920f, 1080f);

    /// <summary>
    /// For 100 degrees on a 4:3 screen, tan(50) is 1.1918; times (16/9)/(4/3) it is 1.589, whose
    /// arctangent doubled is 115.63. At 16:9 the ratio is 1, so the angle comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(100f, 4f / 3f, 115.63f)]
    [InlineData(116f, 4f / 3f, 129.78f)]
    [InlineData(100f, 16f / 9f, 100f)]
    [InlineData(116f, 16f / 9f, 116f)]
    public void Field_of_view_keeps_the_designed_width_on_other_screens(float fov, float aspect, float expected) =>
        Assert.Equal(expected, CameraUtils.CalculateFOV(fov, Design, aspect), 2);

    [Fact]
    public void A_narrower_screen_gets_a_wider_vertical_view_and_the_conversions_invert()
    {
        Assert.True(CameraUtils.CalculateFOV(100f, Design, 1.5f) > 100f);
        var horizontal = CameraUtils.CalculateAspectFOV(60f, Design);
        Assert.Equal(horizontal, CameraUtils.CalculateAspectFOV(60f, 16f / 9f));
        Assert.Equal(60f, CameraUtils.CalculateAdjustedFOV(horizontal, Design), 3);
    }

    [Theory]
    [InlineData(-1f, -1f, 225f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, -1f, 270f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(1f, -0.0000001f, 0f)]
    public void Angle_in_360_measures_from_plus_x_towards_plus_y(float x, float y, float expected)
    {
        // The tiny negative y gives an angle just below zero, and adding 360 to that in float
        // rounds to exactly 360. The range check makes sure such a result wraps to 0.
        var angle = Vector2Utils.GetAngleIn360(new Vector2(x, y));
        Assert.InRange(angle, 0f, 359.9999f);
        Assert.Equal(expected, angle, 3);
    }

    [Fact]
    public void Inverted_and_clamped_angles()
    {
        Assert.Equal(-135f, Vector2Utils.GetAngleIn180(new Vector2(-1f, -1f)), 3);
        // Inverting turns the direction by half a circle: -135 becomes 45. The clamped forms below
        // limit the finished angle, so -135 stops at -90 and the inverted 45 stops at 30.
        Assert.Equal(45f, Vector2Utils.GetInvertedAngleIn180(new Vector2(-1f, -1f)), 3);
        Assert.Equal(180f, Vector2Utils.GetInvertedAngleIn180(new Vector2(1f, 0f)), 3);
        Assert.Equal(-90f, Vector2Utils.Clamp2DAngle(new Vector2(-1f, -1f), -90f, 90f), 3);
        Assert.Equal(30f, Vector2Utils.ClampInverted2DAngle(new Vector2(-1f, -1f), 0f, 30f), 3);
    }

    [Fact]
    public void Rotate_around_places_a_point_at_distance_and_angle_ignoring_z()
    {
        var p = Vector2Utils.RotateAroundVector2D(new Vector3(1f, 2f, 9f), 90f, 4f);
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(6f, p.Y, 4);
    }

    [Fact]
    public void Vector_clamps_and_rounds()
    {
        Assert.Equal(new Vector2(1f, -0.12f), Vector2Utils.ClampAndRound(new Vector2(3f, -0.123f), -1f, 1f, 2));
        Assert.Equal(new Vector2(0.5f, 2f), Vector2Utils.ClampAndRound(new Vector2(0.54f, 9f), 0f, 1f, 0f, 2f, 1));
        // The first pair of limits applies to x and the second to both y and z, which is why 5 and
        // 7 both end at 2.
        Assert.Equal(new Vector3(0f, 2f, 2f), Vector3Utils.ClampAndRound(new Vector3(-4f, 5f, 7f), 0f, 1f, 0f, 2f, 0));
        Assert.Equal(new Vector3(1f, 0.25f, -1f), Vector3Utils.Clamp(new Vector3(3f, 0.25f, -2f), -1f, 1f));
    }
}
