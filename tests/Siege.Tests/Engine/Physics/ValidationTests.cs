/*
 * Checks that colliders and bodies refuse impossible values with a message naming the fault, and
 * that a refused value leaves the physics world as it was. The table test compares a Fingerprint
 * of the world taken before and after the bad assignment. The remaining tests check the shapes
 * that valid values produce, by point queries and by where a ball comes to rest.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Physics;

public sealed class ValidationTests : PhysicsFixture
{
    /// <summary>
    /// Each row holds a label, a function that adds the component, the bad assignment and a part of
    /// the expected message. In the first row the third point repeats the first, hence 3 points
    /// with 2 distinct; in the crossing row the first and third sides meet at x = 2/3.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, Component>, Action<Component>, string> BadInput => new()
    {
        { "polygon of two distinct points", o => o.AddComponent<PolygonCollider2D>(), c => ((PolygonCollider2D)c).Points = [new(0f, 0f), new(1f, 0f), new(0f, 0f)], "PolygonCollider2D on 'crate': Points needs at least three distinct points, got 3 point(s) with 2 distinct" },
        { "polygon on a line", o => o.AddComponent<PolygonCollider2D>(), c => ((PolygonCollider2D)c).Points = [new(0f, 0f), new(1f, 1f), new(2f, 2f)], "Points must enclose an area" },
        { "crossing polygon", o => o.AddComponent<PolygonCollider2D>(), c => ((PolygonCollider2D)c).Points = [new(0f, 0f), new(2f, 2f), new(2f, 0f), new(0f, 1f)], "Points must not have crossing sides" },
        { "negative radius", o => o.AddComponent<CircleCollider2D>(), c => ((CircleCollider2D)c).Radius = -0.5f, "CircleCollider2D on 'crate': Radius must be a finite value of 0 or more, got -0.5" },
        { "negative size", o => o.AddComponent<BoxCollider2D>(), c => ((BoxCollider2D)c).Size = new Vector2(1f, -2f), "BoxCollider2D on 'crate': Size must not be negative, got <1, -2>" },
        { "NaN offset", o => o.AddComponent<CapsuleCollider2D>(), c => ((CapsuleCollider2D)c).Offset = new Vector2(float.NaN, 0f), "CapsuleCollider2D on 'crate': Offset must be finite, got <NaN, 0>" },
        { "NaN edge point", o => o.AddComponent<EdgeCollider2D>(), c => ((EdgeCollider2D)c).Points = [new(0f, 0f), new(1f, float.NaN)], "EdgeCollider2D on 'crate': Points[1] must be finite" },
        { "edge of one point", o => o.AddComponent<EdgeCollider2D>(), c => ((EdgeCollider2D)c).Points = [new(1f, 1f), new(1f, 1f)], "Points needs at least two distinct points" },
        { "NaN body position", o => o.AddComponent<Rigidbody2D>(), c => ((Rigidbody2D)c).Position = new Vector2(0f, float.NaN), "Rigidbody2D on 'crate': Position must be finite" },
        { "zero mass", o => o.AddComponent<Rigidbody2D>(), c => ((Rigidbody2D)c).Mass = 0f, "Rigidbody2D on 'crate': Mass must be a finite value above 0, got 0" },
    };

    /// <summary>
    /// The label is not used in the test body; it only names the case in the results.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_values_throw_naming_the_component_and_value_before_reaching_the_world(string _, Func<SceneObject, Component> make, Action<Component> apply, string message)
    {
        var crate = Place("crate", Vector2.Zero);
        var component = make(crate);
        // Steps once so the component is part of the world before the first fingerprint.
        Step();
        var before = Fingerprint();

        // ThrowsAny also accepts types derived from ArgumentException, which a plain Throws would
        // refuse.
        var error = Assert.ThrowsAny<ArgumentException>(() => apply(component));

        Assert.Contains(message, error.Message);
        Step();
        Assert.Equal(before, Fingerprint());
    }

    /// <summary>
    /// Sums up the world as what a line straight down through the crate hits first, where, and the
    /// position of the object hit. The rows that add only a body have no collider to hit, so their
    /// fingerprint is that of a miss.
    /// </summary>
    private static (string?, Vector2, Vector3) Fingerprint()
    {
        var hit = Physics2D.Linecast(new Vector2(0.1f, 2f), new Vector2(0.1f, -2f));
        return (hit.Collider?.GetType().Name, hit.Point, hit.Transform?.Position ?? default);
    }

    [Fact]
    public void Rejected_points_keep_the_previous_shape()
    {
        var polygon = Place("crate", Vector2.Zero).AddComponent<PolygonCollider2D>();
        Assert.ThrowsAny<ArgumentException>(() => polygon.Points = [new(0f, 0f), new(5f, 0f)]);

        // The four points are those of the shape a new polygon collider starts with, still in
        // force after the refusal.
        Assert.Equal(4, polygon.Points.Count);
        Assert.Same(polygon, Physics2D.OverlapPoint(new Vector2(0.4f, 0.4f)));
    }

    [Fact]
    public void Concave_outline_is_split_into_convex_pieces_that_keep_the_notch_empty()
    {
        // An L with arms 3 long and 1 thick. Its inner corner at (1, 1) is concave, so one convex
        // piece cannot cover it. The points checked below lie in the two arms and in the notch.
        var l = Place("ell", Vector2.Zero).AddComponent(new PolygonCollider2D
        {
            Points = [new(0f, 0f), new(3f, 0f), new(3f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)],
        });

        Assert.True(l.PieceCount >= 2);
        Assert.Same(l, Physics2D.OverlapPoint(new Vector2(2.5f, 0.5f)));
        Assert.Same(l, Physics2D.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2f, 2f)));
    }

    [Fact]
    public void Capsule_has_round_ends_and_a_box_edge_radius_grows_a_rounded_rim()
    {
        // Width 1 gives end circles of radius 0.5 centred at y = 1 and -1. The point (0.45, 1.45)
        // is about 0.64 from the upper centre and so outside, though a box of this size would
        // contain it.
        var capsule = Place("capsule", Vector2.Zero).AddComponent(new CapsuleCollider2D { Size = new Vector2(1f, 3f) });
        Place("box", new Vector2(5f, 0f)).AddComponent(new BoxCollider2D { Size = Vector2.One, EdgeRadius = 0.25f });
        // The box top is at 0.5 and the rim adds 0.25, so a ball of radius 0.25 rests with its
        // centre at 1.
        var ball = Ball("ball", new Vector2(5f, 2f));

        Step(90);

        Assert.True(capsule.OverlapPoint(new Vector2(0f, 1.45f)));
        Assert.False(capsule.OverlapPoint(new Vector2(0.45f, 1.45f)));
        Assert.True(capsule.OverlapPoint(new Vector2(0.45f, 0f)));
        Assert.InRange(ball.Position.Y, 0.98f, 1.02f);
    }
}
