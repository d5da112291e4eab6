/*
 * Checks that bodies settle and fall asleep on edge ground, and that a sleeping stack still reacts
 * to a hit. The first class runs whole scenes through RestScenes.Simulate, once through the
 * engine's physics layer and once in bare Aether, and compares where the pieces end. The second
 * builds small setups by hand on the PhysicsFixture runtime and steps them itself.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Tools.Physics;
using Xunit;

namespace Siege.Tests.Engine.Physics;

/// <summary>
/// Structures left alone come to rest and sleep the way bare Aether's do, on the rounded ground the levels use.
/// </summary>
public sealed class RestScenesTests
{
    private const float Minute = 60f;

    /// <summary>
    /// Hands out indexes into RestScenes.All, so each scene is reported as its own case and a scene
    /// added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Scenes()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < RestScenes.All.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_structure_left_alone_rests_and_sleeps_as_in_bare_Aether(int index)
    {
        var scene = RestScenes.All[index];
        var layer = RestScenes.Simulate(scene, RestScenes.Ground.Layer, Minute);
        var aether = RestScenes.Simulate(scene, RestScenes.Ground.AetherSlivers, Minute);
        // Both runs must have come to rest before their end positions are compared, since pieces
        // still moving would differ merely by when the run stopped.
        foreach (var (name, outcome) in new[] { ("layer", layer), ("aether", aether) })
        {
            Assert.True(outcome.Asleep.All(a => a), $"{scene.Name}, {name}: {outcome.Asleep.Count(a => !a)} bodies still awake after a minute");
            Assert.True(outcome.MaxDriftAfterFirstSecond <= 0.02f, $"{scene.Name}, {name}: a body crept {outcome.MaxDriftAfterFirstSecond} after the first second");
        }
        for (var i = 0; i < layer.Final.Length; i++)
            Assert.True(Vector2.Distance(layer.Final[i], aether.Final[i]) <= 0.01f, $"{scene.Name}: piece {i} ended at {layer.Final[i]} through the layer, {aether.Final[i]} in bare Aether");
    }

    [Fact]
    public void Pieces_stay_where_they_were_placed_on_the_ground()
    {
        // Placed touching: stacked on the rim's top, each other's outlines meeting exactly.
        var outcome = RestScenes.Simulate(RestScenes.All[1], RestScenes.Ground.Layer, 5f);
        // Final holds the pieces in the order of Pieces, so one index serves both.
        var placed = RestScenes.All[1].Pieces;
        for (var i = 0; i < placed.Length; i++)
            Assert.True(Vector2.Distance(outcome.Final[i], placed[i].Position) <= 0.05f, $"box {i} of the tower moved from {placed[i].Position} to {outcome.Final[i]}");
    }
}

/// <summary>Bodies of every shape sleep on edges, rounded or not, and wake when something hits them.</summary>
public sealed class RestingTests : PhysicsFixture
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void Circles_capsules_and_polygons_sleep_on_edges_rounded_or_not(float radius)
    {
        // The edge is flat apart from a hill 0.5 high between x = -2 and 2, and the bodies stand
        // on the flat parts, far enough apart not to touch.
        Place("ground", Vector2.Zero).AddComponent(new EdgeCollider2D { Points = [new(-20f, 0f), new(-2f, 0f), new(0f, 0.5f), new(2f, 0f), new(20f, 0f)], EdgeRadius = radius });
        // The edge radius raises the surface by that much, and 0.01 leaves a small gap to fall.
        // With radius 0.1 the bodies, each reaching 0.5 below its centre, start at y = 0.61.
        var top = radius + 0.01f;
        var bodies = new[]
        {
            Ball("ball", new Vector2(-6f, top + 0.5f), 0.5f),
            Box("box", new Vector2(6f, top + 0.5f), Vector2.One),
            Shaped("capsule", new Vector2(9f, top + 0.5f), new CapsuleCollider2D { Size = new Vector2(0.8f, 1f) }),
            Shaped("triangle", new Vector2(-9f, top + 0.5f), new PolygonCollider2D { Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)] }),
        };
        // 300 steps, which is five seconds.
        Step(60 * 5);
        foreach (var body in bodies)
        {
            Assert.False(body.IsAwake, $"{body.SceneObject.Name} is still awake on an edge of radius {radius}");
            Assert.True(MathF.Abs(body.Velocity.X) < 1e-3f, $"{body.SceneObject.Name} creeps at {body.Velocity}");
        }
    }

    [Fact]
    public void A_sleeping_tower_wakes_when_a_ball_hits_it()
    {
        Place("ground", Vector2.Zero).AddComponent(new EdgeCollider2D { Points = [new(-20f, 0f), new(20f, 0f)], EdgeRadius = 0.1f });
        // The rounded ground ends at y = 0.1, so the lowest unit box is centred at 0.6 and each
        // next one sits exactly 1 higher.
        var tower = Enumerable.Range(0, 4).Select(row => Box($"box{row}", new Vector2(0f, 0.6f + row), Vector2.One)).ToArray();
        Step(60 * 3);
        // The tower has to be asleep first, or the hit would not show that it wakes.
        Assert.All(tower, box => Assert.False(box.IsAwake));
        var ball = Ball("ball", new Vector2(-6f, tower[^1].Position.Y), 0.4f);
        // Without gravity the ball flies level at the top box. At 20 units a second it crosses the
        // gap of 5.1 in about 15 of the 30 steps.
        ball.GravityScale = 0f;
        ball.Velocity = new Vector2(20f, 0f);
        Step(30);
        Assert.True(tower[^1].Position.X > 0.5f, $"the top box stayed at {tower[^1].Position} after the hit");
    }

    /// <summary>
    /// Like Ball and Box, but for any collider, which the caller has already set up.
    /// </summary>
    private static Rigidbody2D Shaped(string name, Vector2 position, Collider2D collider)
    {
        var obj = Place(name, position);
        var body = obj.AddComponent(new Rigidbody2D());
        obj.AddComponent(collider);
        return body;
    }
}
