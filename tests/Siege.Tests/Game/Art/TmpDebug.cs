/*
 * Prints how much colour changes around the side edges of two terrain textures, asserting nothing
 * about the values.
 */
using Siege.Game;
using Xunit;
using Xunit.Abstractions;
namespace Siege.Tests.Game.Art;
public sealed class TmpDebug(ArtFixture f, ITestOutputHelper o) : IClassFixture<ArtFixture>
{
    [Fact]
    public void Dump()
    {
        foreach (var name in new[] { "terrain_edge_0", "terrain_edge_1" })
        {
            var t = f.Art.Textures.First(x => x.Name == name);
            var sb = new System.Text.StringBuilder(name + ": ");
            for (var y = 40; y < 100; y += 2)
            {
                // Each entry reads row:g/d/e, the step between the last two columns, across the
                // wrap, and between the first two; a seam shows as a middle number well above its
                // neighbours.
                int a = (y * t.Width + t.Width - 1) * 4, b = (y * t.Width) * 4, c2 = (y * t.Width + 1) * 4, d2 = (y * t.Width + t.Width - 2) * 4;
                var d = 0; var e = 0; var g = 0;
                for (var ch = 0; ch < 3; ch++) { d += Math.Abs(t.Pixels[a + ch] - t.Pixels[b + ch]); e += Math.Abs(t.Pixels[b + ch] - t.Pixels[c2 + ch]); g += Math.Abs(t.Pixels[a + ch] - t.Pixels[d2 + ch]); }
                sb.Append($"{y}:{g}/{d}/{e} ");
            }
            o.WriteLine(sb.ToString());
        }
    }
}
