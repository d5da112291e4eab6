using Raylib_cs;
using EngineTexture = Siege.Engine.Texture2D;

namespace Siege.Desktop;

/// <summary>
/// Uploads engine textures to the GPU on first use and owns the uploads until disposed. Pictures go up a band of rows
/// at a time through one small buffer, so no whole second copy of one is ever made on the way; a texture held in
/// memory then gives up its bytes: the GPU copy is the one kept.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    /// <summary>64 rows of a 2048-pixel atlas page.</summary>
    private const int BandBytes = 64 * 2048 * 4;

    private readonly Dictionary<int, Texture2D> _uploaded = new();
    private byte[] _band = [];
    private bool _uploadingAhead;
    private bool _releasedAhead;

    public Texture2D Get(EngineTexture texture)
    {
        if (_uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        if (!texture.HasPixels) throw new InvalidOperationException($"Texture '{texture.Name}' gave up its pixels before it was uploaded.");
        gpu = Upload(texture);
        _uploaded[texture.Id] = gpu;
        texture.ReleasePixels();
        return gpu;
    }

    private unsafe Texture2D Upload(EngineTexture texture)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, texture.Width, texture.Height, format, 1);
        if (id == 0) throw new InvalidOperationException($"Could not upload texture '{texture.Name}' ({texture.Width}x{texture.Height}).");
        var gpu = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
        try
        {
            if (_band.Length < texture.RowBytes) _band = new byte[Math.Max(BandBytes, texture.RowBytes)];
            var bandRows = _band.Length / texture.RowBytes;
            for (var row = 0; row < texture.Height; row += bandRows)
            {
                var rows = Math.Min(bandRows, texture.Height - row);
                var band = _band.AsSpan(0, rows * texture.RowBytes);
                texture.ReadRows(row, band);
                fixed (byte* pixels = band) Rlgl.UpdateTexture(id, 0, row, texture.Width, rows, format, pixels);
            }
        }
        catch
        {
            Raylib.UnloadTexture(gpu);
            throw;
        }
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    /// <summary>
    /// Uploads what the runtime asked to have ahead of its first draw, one texture a frame; those marked on demand wait
    /// for their first draw instead. The first one taken means the start-up load that asked is over, so an aggressive
    /// collection first hands the memory its garbage held back to the system, before the pictures come in; once the
    /// last is up, bytes that pictures held in memory go back the same way. This runs under the loading bar, never in
    /// play.
    /// </summary>
    public void UploadAhead(Siege.Engine.RenderWorld rendering)
    {
        while (rendering.TryTakeUploadAhead(out var texture))
        {
            if (!_uploadingAhead)
            {
                Siege.Engine.FreedMemory.GiveBack();
                _uploadingAhead = true;
            }
            if (texture.OnDemand || !texture.HasPixels) continue;
            Get(texture);
            _releasedAhead |= !texture.HasPixels;
            return;
        }
        if (!_uploadingAhead) return;
        _uploadingAhead = false;
        if (_releasedAhead) Siege.Engine.FreedMemory.GiveBack();
        _releasedAhead = false;
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) Raylib.UnloadTexture(gpu);
        _uploaded.Clear();
    }
}
