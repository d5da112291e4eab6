using System.Runtime;
using Raylib_cs;
using EngineTexture = Siege.Engine.Texture2D;

namespace Siege.Desktop;

/// <summary>
/// Uploads engine textures to the GPU on first use and owns the uploads until disposed. An uploaded texture gives up
/// its bytes: the GPU copy is the one kept.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<int, Texture2D> _uploaded = new();

    public Texture2D Get(EngineTexture texture)
    {
        if (_uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        if (!texture.HasPixels) throw new InvalidOperationException($"Texture '{texture.Name}' gave up its pixels before it was uploaded.");
        gpu = Upload(texture);
        _uploaded[texture.Id] = gpu;
        texture.ReleasePixels();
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

    /// <summary>
    /// Uploads what the runtime asked to have ahead of its first draw, one texture a frame, and hands each one's
    /// given-up bytes back at once with a full collection, so no picture is held twice on the way: this runs under
    /// the loading bar, never in play.
    /// </summary>
    public void UploadAhead(Siege.Engine.RenderWorld rendering)
    {
        if (!rendering.TryTakeUploadAhead(out var texture) || !texture.HasPixels) return;
        Get(texture);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) Raylib.UnloadTexture(gpu);
        _uploaded.Clear();
    }
}
