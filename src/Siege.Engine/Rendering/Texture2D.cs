namespace Siege.Engine;

/// <summary>
/// An RGBA8 picture (an atlas page or a baked texture), held in memory or read on demand from a source; the host
/// uploads it once.
/// </summary>
public sealed class Texture2D
{
    private static int _nextId;

    private readonly ITexturePixelSource? _source;
    private byte[]? _pixels;

    /// <summary>Unique per texture; the host keys its uploads by it.</summary>
    public int Id { get; } = Interlocked.Increment(ref _nextId);
    /// <summary>A name for tools and messages.</summary>
    public string Name { get; }
    /// <summary>Width in pixels.</summary>
    public int Width { get; }
    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Bytes of one row.</summary>
    public int RowBytes => Width * 4;

    /// <summary>False once <see cref="ReleasePixels"/> gave up bytes that only memory held.</summary>
    public bool HasPixels => _pixels != null || _source != null;

    /// <summary>Whether the host samples it with repeat (terrain fill, background) instead of clamp.</summary>
    public bool Repeat { get; init; }

    /// <summary>
    /// Left out of uploads ahead: the host takes it at its first draw. For big pictures only some scenes show (a
    /// level's art, one map's backdrop), so the others are never held before they are needed.
    /// </summary>
    public bool OnDemand { get; init; }

    /// <summary>A picture held in memory: row-major RGBA bytes, straight alpha, top row first.</summary>
    public Texture2D(string name, int width, int height, byte[] pixels) : this(name, width, height)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4) throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        _pixels = pixels;
    }

    /// <summary>A picture whose bytes stay in <paramref name="source"/> until someone reads them.</summary>
    public Texture2D(string name, int width, int height, ITexturePixelSource source) : this(name, width, height)
    {
        _source = source ?? throw new ArgumentNullException(nameof(source));
    }

    private Texture2D(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' must have a positive size, got {width}x{height}.");
        Name = name;
        Width = width;
        Height = height;
    }

    /// <summary>Copies whole rows from <paramref name="firstRow"/> on into <paramref name="target"/>, whose length picks how many.</summary>
    /// <exception cref="InvalidOperationException">The bytes were given up.</exception>
    public void ReadRows(int firstRow, Span<byte> target)
    {
        var rows = Math.DivRem(target.Length, RowBytes, out var rest);
        if (rest != 0 || rows == 0) throw new ArgumentException($"Texture '{Name}' reads whole rows of {RowBytes} bytes, not {target.Length}.", nameof(target));
        if (firstRow < 0 || firstRow + rows > Height) throw new ArgumentOutOfRangeException(nameof(firstRow), $"Rows {firstRow}..{firstRow + rows - 1} are outside texture '{Name}' ({Height} rows).");
        if (_pixels != null) _pixels.AsSpan(firstRow * RowBytes, target.Length).CopyTo(target);
        else if (_source != null) _source.ReadRows(firstRow, target);
        else throw new InvalidOperationException($"Texture '{Name}' gave up its pixels.");
    }

    /// <summary>Every byte in a new array, for tools and tests that look at the whole picture.</summary>
    public byte[] ReadPixels()
    {
        var pixels = GC.AllocateUninitializedArray<byte>(Height * RowBytes);
        ReadRows(0, pixels);
        return pixels;
    }

    /// <summary>
    /// Gives up bytes held in memory once the host holds the picture itself (on the GPU), so it is kept once, not
    /// twice. A picture read from a source keeps it: it holds nothing.
    /// </summary>
    public void ReleasePixels() => _pixels = null;
}
