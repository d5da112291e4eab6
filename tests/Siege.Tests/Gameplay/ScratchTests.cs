/*
 * Prints the flight and final counters of three trial pulls in level 0 for reading by eye; it
 * asserts nothing, so it can fail only through an exception.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game;
using Xunit;
using Xunit.Abstractions;

namespace Siege.Tests.Gameplay;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(-3.96f, -0.56f)]
    [InlineData(-2.9f, -1.0f)]
    [InlineData(-3.5f, -1.5f)]
    public void Scratch(float x, float y)
    {
        using var world = new GameWorld(level: 0);
        world.WaitUntilPickable();
        var c = world.Shoot(new Vector2(x, y));
        for (var i = 0; i < 180; i++)
        {
            world.Step();
            // Prints nine samples, t0 to t160, with t0 taken after one step.
            if (i % 20 == 0) output.WriteLine($"  t{i} {c.Rb.Position} v {c.Rb.Velocity} active {c.SceneObject.ActiveSelf}");
        }
        output.WriteLine($"score {MenuUIScore.Score} enemies {world.Ui.EnemiesParent?.ChildCount} win {world.Ui.WinCount} lose {world.Ui.LoseCount}");
    }
}
