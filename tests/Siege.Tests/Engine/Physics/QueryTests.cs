/*
 * Checks what line and point queries find, how layers filter both queries and collisions, and how
 * a pointer press reaches a collider. Queries are asked straight after placing or moving objects,
 * without a step between, while collisions and presses need Step to take effect.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Physics;

public sealed class QueryTests : PhysicsFixture
{
    /// <summary>
    /// Layers are bit positions: a query mask selects this one with 1 &lt;&lt; 8.
    /// </summary>
    private const int Wood = 8;
    private const int Stone = 9;

    /// <summary>
    /// The posts are created out of order, so a query that returned the first one made would give
    /// post6 instead of the nearest.
    /// </summary>
    private void Row()
    {
        // Posts at x = 2 (wood), 4 (stone), 6 (wood), each 1 wide, across the line y = 0.
        foreach (var (x, layer) in new[] { (6f, Wood), (2f, Wood), (4f, Stone) })
            Box($"post{x}", new Vector2(x, 0f), Vector2.One, type: RigidbodyType2D.Static).SceneObject.Layer = layer;
    }

    /// <summary>
    /// A post's near face is half a unit before its centre: 2 - 0.5 = 1.5 for post2, and 4 - 0.5 =
    /// 3.5 once the mask leaves only stone. No post is on layer 3, so that mask finds nothing.
    /// </summary>
    [Theory]
    [InlineData(~0, "post2", 1.5f)]
    [InlineData(1 << Wood, "post2", 1.5f)]
    [InlineData(1 << Stone, "post4", 3.5f)]
    [InlineData(1 << 3, null, 0f)]
    public void Linecast_returns_the_nearest_hit_on_the_mask(int mask, string? expected, float hitX)
    {
        Row();

        var hit = Physics2D.Linecast(Vector2.Zero, new Vector2(10f, 0f), mask);

        Assert.Equal(expected is not null, (bool)hit);
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider!.Name);
        Assert.Equal(hitX, hit.Point.X, 3);
        Assert.Equal(hitX, hit.Distance, 3);
        // The line is 10 long, so a hit at 1.5 has the fraction 0.15.
        Assert.Equal(hitX / 10f, hit.Fraction, 3);
        Assert.Equal(-1f, hit.Normal.X, 3);
    }

    [Fact]
    public void Linecast_that_starts_inside_a_collider_hits_it_at_the_start()
    {
        Row();

        // post4 covers x from 3.5 to 4.5, so the line starts inside it.
        var hit = Physics2D.Linecast(new Vector2(4.2f, 0f), new Vector2(10f, 0f), 1 << Stone);

        Assert.Equal("post4", hit.Collider!.Name);
        Assert.Equal(0f, hit.Fraction);
        Assert.Equal(new Vector2(4.2f, 0f), hit.Point);
    }

    [Fact]
    public void Queries_see_transforms_moved_by_code_and_skip_inactive_objects()
    {
        var post = Box("post", new Vector2(2f, 0f), Vector2.One, type: RigidbodyType2D.Static);
        var ball = Ball("ball", new Vector2(0f, 5f), radius: 0.5f, type: RigidbodyType2D.Kinematic);

        // No step follows the move, so the query itself has to pick up the new place: the near
        // face is now at 5 - 0.5 = 4.5.
        post.Transform.Position = new Vector3(5f, 0f, 0f);
        Assert.Equal(4.5f, Physics2D.Linecast(Vector2.Zero, new Vector2(10f, 0f)).Point.X, 3);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), Physics2D.OverlapPoint(new Vector2(0.2f, 5.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.2f, 6f)));

        ball.SceneObject.SetActive(false);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0f, 5f)));
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other()
    {
        var ground = Ground();
        ground.SceneObject.Layer = Wood;
        var ghost = Ball("ghost", new Vector2(0f, 1f));
        ghost.SceneObject.Layer = Stone;
        var solid = Ball("solid", new Vector2(3f, 1f));

        Physics2D.IgnoreLayerCollision(Stone, Wood);
        Step(60);

        // Set as (Stone, Wood) and read as (Wood, Stone): the pair has no order.
        Assert.True(Physics2D.GetIgnoreLayerCollision(Wood, Stone));
        Assert.False(Physics2D.GetIgnoreLayerCollision(Wood, Wood));
        Assert.True(ghost.Position.Y < -2f, $"the ghost fell through, y = {ghost.Position.Y}");
        // A ball of radius 0.25 resting on ground at y = 0 has its centre near 0.25.
        Assert.InRange(solid.Position.Y, 0.2f, 0.3f);

        Physics2D.IgnoreLayerCollision(Stone, Wood, ignore: false);
        ghost.Position = new Vector2(0f, 1f);
        Step(60);
        Assert.InRange(ghost.Position.Y, 0.2f, 0.3f);
    }

    [Fact]
    public void Pointer_press_reaches_the_collider_under_the_pointer_only_when_the_camera_maps_it()
    {
        var button = Box("button", new Vector2(3f, 2f), Vector2.One, type: RigidbodyType2D.Kinematic);
        var log = button.SceneObject.AddComponent<ContactLog>();
        Host.Input.Press(new Vector2(300f, 200f));
        Step();
        Assert.Equal(0, log.PointerDowns);

        // Maps (300, 200) to (3, 2), the button's centre, and (600, 200) to (6, 2), well outside
        // it, so only one of the two later presses counts.
        World.ScreenToWorld = pixels => pixels / 100f;
        Host.Input.Release();
        Step();
        Host.Input.Press(new Vector2(300f, 200f));
        Step();
        Host.Input.Press(new Vector2(600f, 200f));
        Step();

        Assert.Equal(1, log.PointerDowns);
    }
}
