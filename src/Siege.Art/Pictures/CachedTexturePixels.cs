using Siege.Engine;

namespace Siege.Art.Pictures;

/// <summary>
/// A texture's bytes left in the art cache and read when the host takes them. A file that went bad after the load
/// checked it is drawn again and written back; only when the disk refuses it are the bytes kept in memory.
/// </summary>
internal sealed class CachedTexturePixels : ITexturePixelSource
{
    private readonly string _file;
    private readonly AtlasLayout _layout;
    private readonly int _texture;
    private volatile byte[]? _kept;

    public CachedTexturePixels(string file, AtlasLayout layout, int texture)
    {
        _file = file;
        _layout = layout;
        _texture = texture;
    }

    public void ReadRows(int firstRow, Span<byte> target)
    {
        var spec = _layout.Textures[_texture];
        var pixels = _kept;
        if (pixels == null)
        {
            if (ArtCache.TryReadRows(_file, spec, firstRow, target)) return;
            pixels = AtlasBaker.Bake(_layout, _texture);
            if (!ArtCache.TrySave(_file, spec, pixels)) _kept = pixels;
        }
        pixels.AsSpan(firstRow * spec.Width * 4, target.Length).CopyTo(target);
    }
}
