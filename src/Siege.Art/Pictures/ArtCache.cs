using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Siege.Art.Pictures;

/// <summary>
/// Baked textures on disk, one raw RGBA file per texture in a folder named after the code that drew them.
/// Raw bytes are read back a band of rows at a time with no decoding, straight to wherever they are needed.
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

    public static string FileFor(string cacheFolder, AtlasLayout.TextureSpec spec) => Path.Combine(FolderFor(cacheFolder), spec.Name + ".rgba");

    /// <summary>Whether <paramref name="file"/> holds a whole texture of <paramref name="spec"/>'s size.</summary>
    public static bool IsIntact(string file, AtlasLayout.TextureSpec spec)
    {
        try
        {
            using var handle = File.OpenHandle(file);
            return HasHeaderOf(handle, spec);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>Reads whole rows from <paramref name="firstRow"/> on into <paramref name="target"/>; false when the file is missing, cut short or not this texture.</summary>
    public static bool TryReadRows(string file, AtlasLayout.TextureSpec spec, int firstRow, Span<byte> target)
    {
        try
        {
            using var handle = File.OpenHandle(file);
            if (!HasHeaderOf(handle, spec)) return false;
            long offset = HeaderSize + (long)firstRow * spec.Width * 4;
            while (!target.IsEmpty)
            {
                var read = RandomAccess.Read(handle, target, offset);
                if (read == 0) return false;
                target = target[read..];
                offset += read;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>Writes one texture through a temporary file, so no reader ever meets half a picture; false when the disk refuses it (read-only, full).</summary>
    public static bool TrySave(string file, AtlasLayout.TextureSpec spec, byte[] pixels)
    {
        var tmp = $"{file}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                header.Clear();
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], spec.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], spec.Height);
                stream.Write(header);
                stream.Write(pixels);
            }
            File.Move(tmp, file, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A half-written file on a full disk would only hold the space the next start needs.
            try { File.Delete(tmp); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>Removes the caches older builds left beside this build's.</summary>
    public static void RemoveStale(string cacheFolder)
    {
        try
        {
            if (!Directory.Exists(cacheFolder)) return;
            var current = Path.GetFullPath(FolderFor(cacheFolder));
            foreach (var stale in Directory.GetDirectories(cacheFolder, FolderPrefix + "*"))
                if (!string.Equals(Path.GetFullPath(stale), current, StringComparison.Ordinal))
                    Directory.Delete(stale, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static bool HasHeaderOf(SafeFileHandle handle, AtlasLayout.TextureSpec spec)
    {
        if (RandomAccess.GetLength(handle) != HeaderSize + (long)spec.Width * spec.Height * 4) return false;
        Span<byte> header = stackalloc byte[HeaderSize];
        return RandomAccess.Read(handle, header, 0) == HeaderSize
            && BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic
            && BinaryPrimitives.ReadInt32LittleEndian(header[4..]) == spec.Width
            && BinaryPrimitives.ReadInt32LittleEndian(header[8..]) == spec.Height;
    }
}
