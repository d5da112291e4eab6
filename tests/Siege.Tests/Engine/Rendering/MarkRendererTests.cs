/*
 * Checks how MarkRenderer turns added marks into textured quads, and that it refuses marks beyond
 * its capacity until cleared.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class MarkRendererTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RuntimeOptions { DataFolder = Path.GetTempPath() });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Marks_become_square_quads_of_their_size_from_one_picture_and_a_full_renderer_drops_the_rest()
    {
        var texture = new Texture2D("dots", 64, 32, new byte[64 * 32 * 4]);
        // The sprite takes x 32 to 48 of 64 and y 0 to 16 of 32, which gives U from 0.5 to 0.75
        // and V from 0 to 0.5.
        var sprite = new Sprite("dot", texture, new RectInt(32, 0, 16, 16), new Vector2(0.5f), 100f);
        var marks = new SceneObject("marks").AddComponent(new MarkRenderer(2) { Sprite = sprite });

        Assert.True(marks.Add(new Vector2(1f, 2f), 0.5f, Color.White));
        Assert.True(marks.Add(new Vector2(-3f, 0f), 0.2f, new Color(1f, 1f, 1f, 0.5f)));
        // The capacity is 2, so the third mark is refused and leaves the first two as they were.
        Assert.False(marks.Add(new Vector2(9f, 9f), 1f, Color.White));

        var quads = new ParticleQuad[4];
        Assert.Equal(2, marks.GetQuads(quads));
        // The size is the full side: 0.5 around (1, 2) reaches 0.25 each way.
        Assert.Equal(new Vector3(0.75f, 1.75f, 0f), quads[0].Quad.BottomLeft);
        Assert.Equal(new Vector3(1.25f, 2.25f, 0f), quads[0].Quad.TopRight);
        // V grows downwards here, so the bottom corner has the larger value.
        Assert.Equal(new Vector2(0.5f, 0.5f), quads[1].Quad.UvBottomLeft);
        Assert.Equal(new Vector2(0.75f, 0f), quads[1].Quad.UvTopRight);
        Assert.All(quads[..2], q => Assert.Same(texture, q.Texture));
        Assert.Equal(0.5f, quads[1].Color.A);
        Assert.Same(texture, marks.BatchTexture);

        marks.Clear();
        Assert.Equal(0, marks.GetQuads(quads));
    }
}
