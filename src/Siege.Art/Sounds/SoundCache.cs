using System.Runtime.InteropServices;
using System.Text;

namespace Siege.Art.Sounds;

/// <summary>
/// The baked clips on disk as 16-bit samples, so later start-ups skip synthesis. The file names the code that made it (a key built from
/// the synthesis version and the game assembly's build id) and carries a checksum; a file with another key, a bad
/// checksum or a damaged layout is ignored and rebaked.
/// </summary>
internal static class SoundCache
{
    public const string FileName = "sounds.cache";
    private const uint Magic = 0x444E5353; // "SSND"
    private const int Format = 2;

    public static string KeyFor(Type typeInAssembly) =>
        $"{SoundCatalog.Version}:{typeInAssembly.Assembly.ManifestModule.ModuleVersionId:N}";

    /// <summary>Reads the clips when the file exists, matches <paramref name="key"/> and holds exactly <paramref name="expectedNames"/>; null otherwise.</summary>
    public static Dictionary<string, short[]>? TryRead(string path, string key, IReadOnlyCollection<string> expectedNames)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != Format || reader.ReadString() != key) return null;
            var count = reader.ReadInt32();
            if (count != expectedNames.Count) return null;
            var clips = new Dictionary<string, short[]>(count, StringComparer.Ordinal);
            var checksum = Checksum.Seed;
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt32();
                if (length <= 0 || (long)length * sizeof(short) > stream.Length - stream.Position) return null;
                var samples = new short[length];
                stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                checksum = Checksum.Add(checksum, samples);
                clips[name] = samples;
            }
            if (reader.ReadUInt64() != checksum || stream.Position != stream.Length) return null;
            foreach (var name in expectedNames)
                if (!clips.ContainsKey(name)) return null;
            return clips;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Writes the clips through a temporary file, so a crash mid-write never leaves a half cache in place.</summary>
    public static void Write(string path, string key, IReadOnlyList<(string Name, short[] Samples)> clips)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            using (var writer = new BinaryWriter(stream, Encoding.UTF8))
            {
                writer.Write(Magic);
                writer.Write(Format);
                writer.Write(key);
                writer.Write(clips.Count);
                var checksum = Checksum.Seed;
                foreach (var (name, samples) in clips)
                {
                    writer.Write(name);
                    writer.Write(samples.Length);
                    writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
                    checksum = Checksum.Add(checksum, samples);
                }
                writer.Write(checksum);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // A half-written file on a full disk would only hold the space the next start needs.
            File.Delete(temporary);
            throw;
        }
    }

    private static class Checksum
    {
        public const ulong Seed = 14695981039346656037UL;

        public static ulong Add(ulong hash, short[] samples)
        {
            foreach (var sample in samples)
                hash = (hash ^ (ushort)sample) * 1099511628211UL;
            return hash;
        }
    }
}
