using System.Buffers.Binary;

namespace Siege.Game;

/// <summary>
/// Baked textures on disk, one raw RGBA file per texture in a folder named after the code that drew them.
/// Raw bytes reload with one read per file and no decoding, which is what keeps a warm start fast.
/// </summary>
internal static class ArtCache
{
    /// <summary>Bump when a change to the painting should invalidate caches even within one build.</summary>
    public const int Version = 1;

    private const uint Magic = 0x54524153; // "SART"
    private const int HeaderSize = 16;
    private const string FolderPrefix = "art-";

    /// <summary>Changes with every build of the game assembly, so stale pictures never survive a code change.</summary>
    public static string Key { get; } = $"{Version}-{typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId:N}";

    public static string FolderFor(string cacheFolder) => Path.Combine(cacheFolder, FolderPrefix + Key);

    /// <summary>All textures of the layout, or null when any is missing or does not match.</summary>
    public static byte[][]? TryLoad(string cacheFolder, AtlasLayout layout)
    {
        var folder = FolderFor(cacheFolder);
        if (!Directory.Exists(folder)) return null;
        var pixels = new byte[layout.Textures.Count][];
        var ok = true;
        Parallel.For(0, pixels.Length, (t, state) =>
        {
            var loaded = TryRead(Path.Combine(folder, layout.Textures[t].Name + ".rgba"), layout.Textures[t]);
            if (loaded == null)
            {
                ok = false;
                state.Stop();
            }
            else pixels[t] = loaded;
        });
        return ok ? pixels : null;
    }

    /// <summary>Writes every texture (atomically per file) and removes caches of older builds. A read-only disk only costs the next start a re-bake.</summary>
    public static void Save(string cacheFolder, AtlasLayout layout, byte[][] pixels)
    {
        try
        {
            var folder = FolderFor(cacheFolder);
            Directory.CreateDirectory(folder);
            Parallel.For(0, pixels.Length, t => Write(Path.Combine(folder, layout.Textures[t].Name + ".rgba"), layout.Textures[t], pixels[t]));
            foreach (var stale in Directory.GetDirectories(cacheFolder, FolderPrefix + "*"))
                if (!string.Equals(Path.GetFullPath(stale), Path.GetFullPath(folder), StringComparison.Ordinal))
                    Directory.Delete(stale, true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        // A full disk fails the writes inside the parallel loop, which gathers them.
        catch (AggregateException e) when (e.InnerExceptions.All(static i => i is IOException or UnauthorizedAccessException)) { }
    }

    private static byte[]? TryRead(string path, AtlasLayout.TextureSpec spec)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            var size = spec.Width * spec.Height * 4;
            if (file.Length != HeaderSize + size) return null;
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != spec.Width
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != spec.Height) return null;
            var pixels = GC.AllocateUninitializedArray<byte>(size);
            file.ReadExactly(pixels);
            return pixels;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private static void Write(string path, AtlasLayout.TextureSpec spec, byte[] pixels)
    {
        var tmp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var file = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                header.Clear();
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], spec.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], spec.Height);
                file.Write(header);
                file.Write(pixels);
            }
            File.Move(tmp, path, true);
        }
        catch (IOException)
        {
            // A half-written file on a full disk would only hold the space the next start needs.
            File.Delete(tmp);
            throw;
        }
    }
}
