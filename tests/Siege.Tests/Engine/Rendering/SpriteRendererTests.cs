/*
 * Checks the quads a sprite renderer produces in world space and their texture coordinates. Each
 * test sets a sprite and its options, has GetQuads fill a buffer the caller provides, and compares
 * corners worked out by hand. The buffer has to hold QuadCount entries, a number that changes with
 * the draw mode and size.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class SpriteRendererTests : RenderingFixture
{
    private static readonly Texture2D Atlas = MakeTexture(256, 128);

    [Fact]
    public void Simple_quad_follows_pivot_pixels_per_unit_and_the_transform_chain()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new SceneObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var r = child.AddComponent<SpriteRenderer>();
        // 128 x 64 pixels at 64 px/unit = 2 x 1 units, pivot at the bottom-left.
        r.Sprite = MakeSprite(Atlas, new RectInt(128, 64, 128, 64), new Vector2(0f, 0f), ppu: 64f);

        Span<SpriteQuad> quads = stackalloc SpriteQuad[1];
        Assert.Equal(1, r.GetQuads(quads));
        var q = quads[0];
        // The child's origin is (10, 0) + 2 * (1, 1) = (12, 2). The bottom-right corner (2, 0)
        // turns to (0, 2), doubles to (0, 4) and lands on (12, 6); the top-right (2, 1) turns to
        // (-1, 2) and lands on (10, 6).
        AssertNear(new Vector3(12f, 2f, 0f), q.BottomLeft);
        AssertNear(new Vector3(12f, 6f, 0f), q.BottomRight);
        AssertNear(new Vector3(10f, 6f, 0f), q.TopRight);
        // V runs downwards, so the bottom edge is (64 + 64) / 128 = 1 and the top edge is 64 / 128
        // = 0.5.
        Assert.Equal(new Vector2(0.5f, 1f), q.UvBottomLeft);
        Assert.Equal(new Vector2(1f, 0.5f), q.UvTopRight);
    }

    [Fact]
    public void Flips_mirror_through_the_pivot()
    {
        var r = Add<SpriteRenderer>("r");
        r.Sprite = MakeSprite(Atlas, new RectInt(0, 0, 128, 128), new Vector2(0.25f, 0.5f), ppu: 128f);
        Span<SpriteQuad> quads = stackalloc SpriteQuad[1];
        r.GetQuads(quads);
        Assert.Equal(-0.25f, quads[0].BottomLeft.X, 5);
        r.FlipX = true;
        r.GetQuads(quads);
        // The one-unit quad spans -0.25 to 0.75 around its pivot. Flipping negates x but corners
        // keep their names, so the left corner ends up to the right of the right one.
        Assert.Equal(0.25f, quads[0].BottomLeft.X, 5);
        Assert.Equal(-0.75f, quads[0].BottomRight.X, 5);
        r.FlipY = true;
        r.GetQuads(quads);
        Assert.Equal(0.5f, quads[0].BottomLeft.Y, 5);
    }

    [Fact]
    public void Tiled_and_sliced_modes_cover_the_size()
    {
        var r = Add<SpriteRenderer>("r");
        r.Sprite = new Sprite("panel", Atlas, new RectInt(0, 0, 128, 128), Vector2.Zero, 128f) { Border = new Vector4(32, 32, 32, 32) };
        r.Size = new Vector2(2.5f, 1f);
        r.DrawMode = SpriteDrawMode.Tiled;
        // A width of 2.5 over one-unit tiles takes two whole tiles and a half one. The half tile
        // is cut rather than squeezed, so its U stops at 64 / 256 = 0.25.
        Assert.Equal(3, r.QuadCount);
        var quads = new SpriteQuad[r.QuadCount];
        Assert.Equal(3, r.GetQuads(quads));
        Assert.Equal(2.5f, quads[2].BottomRight.X, 5);
        Assert.Equal(0.5f / 128f * 128f * 0.5f, quads[2].UvTopRight.X, 5);

        r.DrawMode = SpriteDrawMode.Sliced;
        // Slicing needs nine quads in a 3 x 3 grid, more than the tiled buffer holds; index 4 is
        // the centre.
        quads = new SpriteQuad[r.QuadCount];
        Assert.Equal(9, r.GetQuads(quads));
        // Corners keep their 32 px = 0.25 units; the centre stretches.
        AssertNear(new Vector3(0.25f, 0.25f, 0f), quads[4].BottomLeft);
        AssertNear(new Vector3(2.25f, 0.75f, 0f), quads[4].TopRight);
        Assert.Equal(0.25f * 0.5f, quads[4].UvBottomLeft.X, 5);
    }

    /// <summary>
    /// Compares to four decimals because a rotation in floats does not land on whole numbers
    /// exactly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }
}
