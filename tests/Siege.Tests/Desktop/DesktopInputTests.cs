using System.Numerics;
using Siege.Desktop;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Desktop;

public sealed class DesktopInputTests
{
    /// <summary>The camera's zoom rule: the field of view falls by 0.0001 × the growth of the squared finger spacing.</summary>
    private static float SquaredSpacingGrowth(InputSnapshot snapshot)
    {
        var a = snapshot.TouchBuffer[0];
        var b = snapshot.TouchBuffer[1];
        var before = (a.Position - a.DeltaPosition) - (b.Position - b.DeltaPosition);
        return (a.Position - b.Position).LengthSquared() - before.LengthSquared();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    [InlineData(0.25f)]
    public void Wheel_notch_is_a_pinch_worth_four_degrees_of_zoom_around_the_cursor(float wheel)
    {
        var snapshot = new InputSnapshot();
        var cursor = new Vector2(640f, 360f);
        DesktopInput.AddPinch(snapshot, cursor, wheel);
        Assert.Equal(2, snapshot.TouchCount);
        Assert.Equal(-4f * wheel, -0.0001f * SquaredSpacingGrowth(snapshot), 2);
        Assert.Equal(cursor, (snapshot.TouchBuffer[0].Position + snapshot.TouchBuffer[1].Position) / 2f);
    }

    [Fact]
    public void Right_drag_moves_two_fingers_together_without_zooming()
    {
        var snapshot = new InputSnapshot();
        DesktopInput.AddPan(snapshot, new Vector2(100f, 100f), new Vector2(12f, -5f), TouchPhase.Moved);
        Assert.Equal(2, snapshot.TouchCount);
        Assert.Equal(0f, SquaredSpacingGrowth(snapshot), 3);
        Assert.Equal(new Vector2(12f, -5f), snapshot.TouchBuffer[1].DeltaPosition);
    }
}
