/*
 * Checks that a texture gives the same rows whether it holds its bytes or reads them from a pixel
 * source. Both forms yield a 2x3 picture whose bytes count up from 0, so a wrong offset shows up
 * at once. The two forms part only on ReleasePixels, after which held bytes are gone and a source
 * can still be read.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class Texture2DTests
{
    /// <summary>A 2x3 picture whose every byte is its own index.</summary>
    private static byte[] Counting() => Enumerable.Range(0, 2 * 3 * 4).Select(i => (byte)i).ToArray();

    private sealed class CountingSource : ITexturePixelSource
    {
        public void ReadRows(int firstRow, Span<byte> target)
        {
            // A row is 2 pixels * 4 bytes = 8 bytes, so this yields the same values as Counting
            // from any starting row.
            for (var i = 0; i < target.Length; i++) target[i] = (byte)(firstRow * 8 + i);
        }
    }

    public static TheoryData<bool> HeldOrRead() => new() { true, false };

    [Theory]
    [MemberData(nameof(HeldOrRead))]
    public void Reads_bands_of_whole_rows_and_refuses_parts_of_rows_or_rows_past_the_end(bool held)
    {
        var texture = held ? new Texture2D("t", 2, 3, Counting()) : new Texture2D("t", 2, 3, new CountingSource());

        // Sixteen bytes are two rows, so reading from row 1 gives bytes 8 to 23.
        var band = new byte[16];
        texture.ReadRows(1, band);

        Assert.Equal(Counting()[8..24], band);
        Assert.Equal(Counting(), texture.ReadPixels());
        // Twelve bytes are one and a half rows.
        Assert.Throws<ArgumentException>(() => texture.ReadRows(0, new byte[12]));
        Assert.Throws<ArgumentException>(() => texture.ReadRows(0, []));
        // Row 2 exists, but two rows from there would need a row 3.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.ReadRows(2, new byte[16]));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.ReadRows(-1, new byte[8]));
    }

    [Fact]
    public void Releasing_gives_up_bytes_held_in_memory_but_not_a_source()
    {
        var held = new Texture2D("held", 2, 3, Counting());
        var read = new Texture2D("read", 2, 3, new CountingSource());

        held.ReleasePixels();
        read.ReleasePixels();

        Assert.False(held.HasPixels);
        Assert.Throws<InvalidOperationException>(() => held.ReadPixels());
        Assert.True(read.HasPixels);
        Assert.Equal(Counting(), read.ReadPixels());
    }
}
