/*
 * Checks how a trail gathers points as its object moves, ages them and shades its length. Points
 * are added while the host steps, so tests move the transform first and step afterwards. Index 0
 * is the newest point.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class TrailRendererTests : RenderingFixture
{
    [Fact]
    public void Points_drop_at_the_minimum_distance_and_age_out_after_the_trail_time()
    {
        var trail = Add<TrailRenderer>("trail");
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;
        for (var i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.2f, 0f, 0f);
            Host.Step();
        }
        // Moves of 0.2 drop a point every third frame: x = 0, 0.6, 1.2, 1.8.
        Assert.Equal(4, trail.PointCount);
        Assert.Equal(1.8f, trail.GetPosition(0).X, 4);
        Assert.Equal(0f, trail.GetPosition(3).X, 4);

        Span<Vector3> strip = stackalloc Vector3[8];
        Span<float> along = stackalloc float[8];
        // The strip has one entry more than the four points, so a buffer of exactly PointCount
        // would be too small.
        Assert.Equal(5, trail.GetStrip(strip, along));
        Assert.Equal(0f, along[0]);
        Assert.True(along[4] > along[1]);

        // Stops new points while the old ones go on ageing. After 0.35 seconds only the earlier
        // ones have passed the 0.5 second limit; at 0.55 even the newest has.
        trail.Emitting = false;
        Host.StepSeconds(0.35f);
        Assert.InRange(trail.PointCount, 1, 3);
        Host.StepSeconds(0.2f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void Clear_and_reactivation_drop_every_point()
    {
        var trail = Add<TrailRenderer>("trail");
        // With no minimum distance a trail that stands still drops a point every frame, so the
        // counts below equal the frames stepped.
        trail.MinVertexDistance = 0f;
        Host.Step(3);
        Assert.Equal(3, trail.PointCount);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
        Host.Step(2);
        trail.SceneObject.SetActive(false);
        trail.Transform.Position = new Vector3(10f, 0f, 0f);
        trail.SceneObject.SetActive(true);
        Host.Step();
        // Had the two points from before survived deactivation, the count would be 3, with a
        // streak from the origin to x = 10.
        Assert.Equal(1, trail.PointCount);
        Assert.Equal(10f, trail.GetPosition(0).X);
    }

    [Fact]
    public void Width_and_colour_run_from_start_to_end()
    {
        var trail = Add<TrailRenderer>("trail");
        trail.StartWidth = 1f;
        trail.EndWidth = 0.2f;
        // Halfway from 1 to 0.2 is 0.6. With no gradient set, alpha has fallen to a half at the
        // same place.
        Assert.Equal(0.6f, trail.EvaluateWidth(0.5f), 5);
        Assert.Equal(0.5f, trail.EvaluateColor(0.5f).A, 5);
        trail.ColorGradient = ColorGradient.Linear(Color.Red, Color.Blue);
        Assert.Equal(new Color(0.5f, 0f, 0.5f), trail.EvaluateColor(0.5f));
    }
}
