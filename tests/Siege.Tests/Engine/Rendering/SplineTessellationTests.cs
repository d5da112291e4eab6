/*
 * Checks how a sprite shape turns its spline into an outline, a filled mesh and a strip of edge
 * quads. A test builds a shape from points through Shape, adjusts tangents, profile or sprite
 * indices, calls Refresh and then reads Geometry, which keeps its old contents until a rebuild.
 * Expected numbers come from plain geometry, such as polygon areas and the cubic Bézier formula,
 * rather than from the tessellator. The last test leaves out the second Refresh and lets a host
 * frame do the rebuild.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class SplineTessellationTests : RenderingFixture
{
    // Tangent length that makes four cubic Béziers the closest fit to a unit circle.
    private const float Kappa = 0.5522848f;

    /// <summary>
    /// Points go in one by one at the end, so a point's place in the argument list is the index
    /// later passed to SetTangentMode or SetSpriteIndex. A null profile gives neither fill nor edge
    /// sprites, which is enough when only the outline is read.
    /// </summary>
    private SpriteShapeRenderer Shape(SpriteShapeProfile? profile, params Vector2[] points)
    {
        var shape = Add<SpriteShapeRenderer>("shape");
        shape.Profile = profile;
        for (var i = 0; i < points.Length; i++) shape.Spline.InsertPointAt(i, new Vector3(points[i], 0f));
        return shape;
    }

    private static SpriteShapeProfile FillProfile(int fillPixels = 64) =>
        new() { FillSprite = MakeSprite(MakeTexture(fillPixels, fillPixels), new RectInt(0, 0, fillPixels, fillPixels)) };

    /// <summary>
    /// Expects the shape to hold the four axis points already, in the counterclockwise order of
    /// dirs; only tangents are set here.
    /// </summary>
    private static void MakeCircle(SpriteShapeRenderer shape)
    {
        Vector2[] dirs = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
        for (var i = 0; i < 4; i++)
        {
            // A quarter turn counterclockwise gives the direction of travel: at (1, 0) the tangent
            // is (0, 0.5523), which puts the handle at (1, 0.5523). Tangents are offsets from
            // their point, so the left one is the exact negative.
            var tangent = new Vector2(-dirs[i].Y, dirs[i].X) * Kappa;
            shape.Spline.SetTangentMode(i, ShapeTangentMode.Continuous);
            shape.Spline.SetRightTangent(i, new Vector3(tangent, 0f));
            shape.Spline.SetLeftTangent(i, new Vector3(-tangent, 0f));
        }
    }

    [Fact]
    public void Circle_of_four_continuous_points_samples_the_bezier_curve_and_fills_its_area()
    {
        var shape = Shape(FillProfile(), new(1, 0), new(0, 1), new(-1, 0), new(0, -1));
        MakeCircle(shape);
        shape.Refresh();
        var g = shape.Geometry;

        // A closed spline has four segments of 16 samples each, 64 in all; the closing segment
        // counts and shared points are not repeated.
        Assert.Equal(4 * 16, g.Outline.Length);
        // With this tangent length the curve never dips below the unit circle and bulges by about
        // 0.00027 at most, hence the tight upper bound.
        foreach (var p in g.Outline) Assert.InRange(p.Length(), 0.9995f, 1.0003f);
        // Midpoint of the first quarter: B(0.5) = (0.5 + 0.375 k) on both axes.
        var mid = g.Outline[8];
        Assert.Equal(0.5f + 0.375f * Kappa, mid.X, 4);
        Assert.Equal(0.5f + 0.375f * Kappa, mid.Y, 4);
        // A simple polygon of n corners splits into n - 2 triangles, here 62 for 64 points.
        Assert.Equal(g.Outline.Length - 2, g.FillIndices.Length / 3);
        // The 64-sided polygon lies just inside the curve: 32 * sin(2π / 64) is about 3.1365, or
        // 0.998 of π.
        Assert.InRange(g.FillArea, MathF.PI * 0.995f, MathF.PI * 1.0005f);
    }

    [Fact]
    public void Linear_points_ignore_their_tangents_and_broken_points_use_each_side_separately()
    {
        var shape = Shape(null, new(0, 0), new(4, 0), new(4, 2));
        // Without the open end a third segment would lead back to the first point.
        shape.Spline.IsOpenEnded = true;
        shape.Spline.SetRightTangent(0, new Vector3(0, 3, 0));
        shape.Refresh();
        Assert.Equal(3, shape.Geometry.Outline.Length);

        // Broken at the middle point: arrives straight (no left tangent), leaves bulging right along +x.
        shape.Spline.SetTangentMode(1, ShapeTangentMode.Broken);
        // Only the segment leaving point 1 curves now. The outline is point 0, then 16 samples
        // starting at (4, 0) itself, then the end point, so index 1 + 8 is the curve's halfway
        // sample.
        shape.Spline.SetRightTangent(1, new Vector3(2, 0, 0));
        shape.Refresh();
        var outline = shape.Geometry.Outline;
        Assert.Equal(1 + 16 + 1, outline.Length);
        Assert.Equal(new Vector2(4, 0), outline[1]);
        // The last two control points coincide because the linear end point adds no tangent. At t
        // = 0.5, x is 0.5 + 2.25 + 1.5 + 0.5 = 4.75 and y is 1.
        var expected = SplineTessellatorBezier(new(4, 0), new(6, 0), new(4, 2), new(4, 2), 0.5f);
        Assert.Equal(expected.X, outline[1 + 8].X, 4);
        Assert.Equal(expected.Y, outline[1 + 8].Y, 4);
        Assert.True(outline[1 + 8].X > 4.5f);
    }

    /// <summary>
    /// Evaluates the cubic in its Bernstein form, so the expected point does not depend on the code
    /// under test.
    /// </summary>
    private static Vector2 SplineTessellatorBezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Concave_outline_triangulates_to_its_area_in_either_winding(bool clockwise)
    {
        // An L with one inward corner at (1, 1): a 3 x 1 foot and a 1 x 2 upright give area 5, and
        // six corners give four triangles. Reversing the array flips the winding, yet the area
        // must stay positive.
        Vector2[] l = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
        if (clockwise) Array.Reverse(l);
        var shape = Shape(FillProfile(), l);
        shape.Refresh();
        var g = shape.Geometry;
        Assert.Equal(4, g.FillIndices.Length / 3);
        Assert.Equal(5f, g.FillArea, 4);
    }

    [Fact]
    public void Fill_texture_coordinates_are_position_times_density_over_fill_pixels()
    {
        var shape = Shape(FillProfile(fillPixels: 64), new(0, 0), new(2, 0), new(2, 2), new(0, 2));
        // Replaces the sprite's own 128 pixels per unit for the fill: 64 pixels at 32 per unit
        // span 2 units, so corner (2, 2) gets coordinates (1, 1).
        shape.FillPixelsPerUnit = 32f;
        shape.Refresh();
        var g = shape.Geometry;
        for (var i = 0; i < g.FillVertices.Length; i++)
            Assert.Equal(g.FillVertices[i] * 32f / 64f, g.FillUvs[i]);
        Assert.Equal(4f, g.FillArea, 5);
    }

    [Theory]
    [InlineData(4.0f, 4, 1.0f)]
    [InlineData(4.4f, 4, 1.1f)]
    [InlineData(0.3f, 1, 0.3f)]
    public void Edge_strip_repeats_its_sprite_a_whole_number_of_times_along_each_segment(float length, int repeats, float tileLength)
    {
        var atlas = MakeTexture(512, 256);
        // 128 x 64 pixels at 128 per unit make a tile 1 unit long and 0.5 high. The rect sits away
        // from the atlas origin, so coordinates that ignored its offset would fail.
        var edge = MakeSprite(atlas, new RectInt(128, 64, 128, 64));
        var profile = new SpriteShapeProfile();
        profile.EdgeSprites.Add(edge);
        var shape = Shape(profile, new(0, 0), new(length, 0));
        shape.Spline.IsOpenEnded = true;
        shape.Refresh();

        var quads = shape.Geometry.EdgeQuads;
        // A length of 4.4 holds four tiles, each stretched to 1.1, while 0.3 is shorter than one
        // tile and still gets a single squeezed one.
        Assert.Equal(repeats, quads.Length);
        foreach (var q in quads)
        {
            Assert.Equal(tileLength, q.InnerEnd.X - q.InnerStart.X, 4);
            // The default edge pivot centres the 0.5 unit strip on the line, so it reaches 0.25 to
            // either side.
            Assert.Equal(-0.25f, q.InnerStart.Y, 5);
            Assert.Equal(0.25f, q.OuterStart.Y, 5);
            Assert.Equal(128f / 512f, q.UvInnerStart.X, 5);
            Assert.Equal(256f / 512f, q.UvOuterEnd.X, 5);
            // V grows downwards: the strip's inner, lower side takes the rect's far row, 64 + 64 =
            // 128, and the outer side takes row 64.
            Assert.Equal(128f / 256f, q.UvInnerStart.Y, 5);
            Assert.Equal(64f / 256f, q.UvOuterEnd.Y, 5);
        }
    }

    [Fact]
    public void Edges_follow_the_outward_side_limited_by_angle_and_sprite_index()
    {
        var edge = MakeSprite(MakeTexture(128, 64), new RectInt(0, 0, 128, 64));
        // A pivot of 0 puts the inner side right on the outline, so the 0.5 unit strip on the top
        // side runs from y = 2 to 2.5. The 45 degree limit leaves out the sides that face left,
        // right and down.
        var profile = new SpriteShapeProfile { EdgeMaxAngle = 45f, EdgePivot = 0f };
        profile.EdgeSprites.Add(edge);
        // Clockwise square: top edge runs from (0, 2) to (2, 2).
        var shape = Shape(profile, new(0, 2), new(2, 2), new(2, 0), new(0, 0));
        shape.Refresh();
        var quads = shape.Geometry.EdgeQuads;
        Assert.Equal(2, quads.Length);
        foreach (var q in quads)
        {
            Assert.Equal(2f, q.InnerStart.Y, 5);
            Assert.Equal(2.5f, q.OuterStart.Y, 5);
        }

        profile.EdgeMaxAngle = 180f;
        // Point 2 is (2, 0), the start of the bottom side. The profile holds one edge sprite, so
        // index 5 matches nothing and that side is skipped without an error.
        shape.Spline.SetSpriteIndex(2, 5);
        shape.Refresh();
        // Three of the four sides edged; the bottom side's sprite index has no sprite.
        Assert.Equal(6, shape.Geometry.EdgeQuads.Length);
        // A strip on the bottom side would reach down to y = -0.5.
        foreach (var q in shape.Geometry.EdgeQuads) Assert.True(q.OuterStart.Y >= -1e-4f, "no edge on the bottom");
    }

    [Fact]
    public void Shape_rebuilds_by_itself_at_the_end_of_a_frame_after_a_change()
    {
        var shape = Shape(FillProfile(), new(0, 0), new(1, 0), new(1, 1));
        shape.Refresh();
        Assert.Equal(0.5f, shape.Geometry.FillArea, 5);
        // Moving the tip from (1, 1) to (1, 4) makes the triangle's area 1 * 4 / 2 = 2. The change
        // only marks the shape dirty; the frame below rebuilds it.
        shape.Spline.SetPosition(2, new Vector3(1, 4, 0));
        Assert.True(shape.IsDirty);
        Host.Step();
        Assert.False(shape.IsDirty);
        Assert.Equal(2f, shape.Geometry.FillArea, 5);
    }
}
