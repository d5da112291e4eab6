namespace Siege.Engine;

/// <summary>
/// Where a texture's bytes live when the process does not hold them (a file on disk, say): read a band of rows at a
/// time, so taking the picture never needs a second whole copy of it.
/// </summary>
public interface ITexturePixelSource
{
    /// <summary>
    /// Fills <paramref name="target"/> (whole rows of RGBA bytes, top row first) with the rows from
    /// <paramref name="firstRow"/> on.
    /// </summary>
    void ReadRows(int firstRow, Span<byte> target);
}
