using Raylib_cs;
using EngineTexture = Siege.Engine.Texture2D;

namespace Siege.Desktop;

/// <summary>Uploads engine textures to the GPU on first use and owns the uploads until disposed.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<int, Texture2D> _uploaded = new();

    public Texture2D Get(EngineTexture texture)
    {
        if (_uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        gpu = Upload(texture);
        _uploaded[texture.Id] = gpu;
        return gpu;
    }

    private static unsafe Texture2D Upload(EngineTexture texture)
    {
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        if (gpu.Id == 0) throw new InvalidOperationException($"Could not upload texture '{texture.Name}' ({texture.Width}x{texture.Height}).");
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) Raylib.UnloadTexture(gpu);
        _uploaded.Clear();
    }
}
