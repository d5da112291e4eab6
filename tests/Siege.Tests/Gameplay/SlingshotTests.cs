/*
 * Compares the aiming preview with the real flight: the visible dots are saved during the pull,
 * the character is released, and each dot must lie within 0.05 units of the line through its
 * recorded positions.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game;
using Xunit;

namespace Siege.Tests.Gameplay;

public sealed class SlingshotTests
{
    [Fact]
    public void A_pulled_character_flies_along_the_dots_it_was_shown()
    {
        using var world = new GameWorld(level: 0);
        world.WaitUntilPickable();
        var pull = new Vector2(-3f, -1.5f);
        world.Pull(pull);

        Assert.True(world.Trajectory.IsShown);
        var dots = new List<Vector2>();
        foreach (var dot in world.Trajectory.Points)
            if (dot.SceneObject.ActiveInHierarchy) dots.Add(new Vector2(dot.Position.X, dot.Position.Y));
        Assert.Equal(TrajectoryPrediction.SHORT_STEPS, dots.Count);

        var character = world.Current;
        world.Release();
        // Starts with the position at release, so dots before the first step's end also have a
        // segment to lie on.
        var path = new List<Vector2> { character.Rb.Position };
        for (var i = 0; i < 40; i++)
        {
            world.Step();
            path.Add(character.Rb.Position);
        }

        foreach (var dot in dots)
            Assert.True(DistanceToPath(dot, path) < 0.05f, $"dot {dot} is {DistanceToPath(dot, path):0.000} from the flight path");
    }

    private static float DistanceToPath(Vector2 point, List<Vector2> path)
    {
        var best = float.MaxValue;
        for (var i = 1; i < path.Count; i++)
        {
            var a = path[i - 1];
            var ab = path[i] - a;
            // The clamp keeps the nearest point on the segment; the floor avoids 0/0 when two
            // positions are equal.
            var t = Math.Clamp(Vector2.Dot(point - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(point, a + ab * t));
        }
        return best;
    }
}
