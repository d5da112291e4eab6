namespace Siege.Engine;

/// <summary>An RGBA8 picture in memory (an atlas page or a baked texture); the host uploads it once.</summary>
public sealed class Texture2D
{
    private static int _nextId;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row-major RGBA bytes, premultiplied alpha not applied, top row first; empty once released.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>False once <see cref="ReleasePixels"/> gave the bytes up.</summary>
    public bool HasPixels => Pixels.Length > 0;

    /// <summary>Whether the host samples it with repeat (terrain fill, background) instead of clamp.</summary>
    public bool Repeat { get; init; }

    public Texture2D(string name, int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' must have a positive size, got {width}x{height}.");
        if (pixels.Length != width * height * 4) throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>Gives up the bytes once the host holds the picture itself (on the GPU), so it is kept once, not twice.</summary>
    public void ReleasePixels() => Pixels = [];
}
