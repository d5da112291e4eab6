/*
 * Checks how desktop mouse input becomes the touches and button edges the engine reads. The pinch
 * and pan tests hand an empty InputSnapshot to DesktopInput and measure the two fingers it writes
 * with the camera's squared-spacing rule. The ButtonEdges tests queue presses and releases with
 * Add, then call Next once per pretend frame and compare the edge that comes out.
 */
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
        // A finger's last position is its current one minus its delta, so one snapshot holds both
        // spacings.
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
        // For a wheel of 1 the squared spacing must grow by 40000, because -0.0001 × 40000 = -4
        // degrees; a wheel of -1 must shrink it by as much.
        Assert.Equal(-4f * wheel, -0.0001f * SquaredSpacingGrowth(snapshot), 2);
        Assert.Equal(cursor, (snapshot.TouchBuffer[0].Position + snapshot.TouchBuffer[1].Position) / 2f);
    }

    [Fact]
    public void Right_drag_moves_two_fingers_together_without_zooming()
    {
        var snapshot = new InputSnapshot();
        DesktopInput.AddPan(snapshot, new Vector2(100f, 100f), new Vector2(12f, -5f), TouchPhase.Moved);
        Assert.Equal(2, snapshot.TouchCount);
        // Equal deltas cancel out in the difference between the fingers, so the spacing stays put.
        Assert.Equal(0f, SquaredSpacingGrowth(snapshot), 3);
        Assert.Equal(new Vector2(12f, -5f), snapshot.TouchBuffer[1].DeltaPosition);
    }
}

public sealed class ButtonEdgesTests
{
    private static readonly Vector2 Play = new(640f, 155f);

    [Fact]
    public void A_press_and_release_inside_one_frame_arrive_as_a_press_then_a_release_where_they_happened()
    {
        var edges = new ButtonEdges();
        edges.Add(pressed: true, Play);
        edges.Add(pressed: false, Play);
        Assert.Equal(new ButtonEdges.Edge(true, false, Play), edges.Next(liveHeld: false));
        // The live button is already up, but its release is still queued, so Held must wait for
        // it.
        Assert.True(edges.Held);
        Assert.Equal(new ButtonEdges.Edge(false, true, Play), edges.Next(liveHeld: false));
        Assert.Equal(default, edges.Next(liveHeld: false));
    }

    [Fact]
    public void Two_clicks_inside_one_frame_are_four_edges_in_order()
    {
        var edges = new ButtonEdges();
        var other = new Vector2(10f, 20f);
        edges.Add(true, Play);
        edges.Add(false, Play);
        edges.Add(true, other);
        edges.Add(false, other);
        var seen = new List<ButtonEdges.Edge>();
        // The fifth call finds the queue empty and must give the default edge.
        for (var frame = 0; frame < 5; frame++) seen.Add(edges.Next(liveHeld: false));
        Assert.Equal([new(true, false, Play), new(false, true, Play), new(true, false, other), new(false, true, other), default], seen);
    }

    [Fact]
    public void With_nothing_queued_the_live_state_is_followed_so_a_lost_release_never_sticks()
    {
        var edges = new ButtonEdges();
        edges.Add(true, Play);
        edges.Add(true, Play);
        Assert.True(edges.Next(liveHeld: true).Down);
        // The second queued press meets a button already down, so it must not show up as another
        // edge.
        Assert.Equal(default, edges.Next(liveHeld: true));
        var release = edges.Next(liveHeld: false);
        Assert.True(release.Up);
        // This release was inferred from the live state, not queued, so it has no position.
        Assert.Null(release.At);
        Assert.False(edges.Held);
    }
}
