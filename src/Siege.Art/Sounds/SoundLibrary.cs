using System.Collections.Concurrent;
using Siege.Engine;

namespace Siege.Art.Sounds;

/// <summary>
/// Every sound of the game, synthesised by our own code at start-up (in parallel) or reloaded from the disk cache a
/// previous start-up left. Clips are looked up by name: <c>ui_{i}</c>, <c>fx_{group}_{i}</c>,
/// <c>block_impact_{m}</c>, <c>block_break_{m}</c>, <c>pouch_stretch</c>, <c>music_menu</c> and <c>music_level</c>.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> _clips;
    private readonly List<string> _names;

    private SoundLibrary(IReadOnlyList<(string Name, short[] Samples)> clips, bool fromCache)
    {
        _clips = new Dictionary<string, AudioClip>(clips.Count, StringComparer.Ordinal);
        _names = new List<string>(clips.Count);
        foreach (var (name, samples) in clips)
        {
            _clips.Add(name, new AudioClip(name, samples));
            _names.Add(name);
        }
        LoadedFromCache = fromCache;
    }

    /// <summary>Clip names in catalogue order.</summary>
    public IEnumerable<string> Names => _names;

    /// <summary>True when the clips came from the disk cache rather than a fresh bake.</summary>
    public bool LoadedFromCache { get; }

    public bool Contains(string name) => _clips.ContainsKey(name);

    public AudioClip Get(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"The sound library has no clip named '{name}'.");

    /// <summary>Reloads the clips from <paramref name="cacheFolder"/> when its cache was made by this build, else bakes them and writes the cache.</summary>
    public static SoundLibrary Load(string cacheFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(cacheFolder);
        var entries = SoundCatalog.Entries;
        var names = new string[entries.Count];
        for (var i = 0; i < names.Length; i++) names[i] = entries[i].Name;
        var path = Path.Combine(cacheFolder, SoundCache.FileName);
        var key = SoundCache.KeyFor(typeof(SoundLibrary));

        var cached = SoundCache.TryRead(path, key, names);
        if (cached is not null)
        {
            var ordered = new (string, short[])[names.Length];
            for (var i = 0; i < names.Length; i++) ordered[i] = (names[i], cached[names[i]]);
            return new SoundLibrary(ordered, fromCache: true);
        }

        var baked = Bake();
        try
        {
            Directory.CreateDirectory(cacheFolder);
            SoundCache.Write(path, key, baked);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder we cannot write only costs the next start-up another bake.
        }
        return new SoundLibrary(baked, fromCache: false);
    }

    /// <summary>
    /// Synthesises every clip, spread over the cores. The music loops go one at a time beside the one-shots, each
    /// drawn on the cores the one-shots leave: side by side their part buffers would all be held at once.
    /// </summary>
    internal static (string Name, short[] Samples)[] Bake()
    {
        var entries = SoundCatalog.Entries;
        var clips = new (string, short[])[entries.Count];
        var music = new List<int>();
        var oneShots = new List<int>(entries.Count);
        for (var i = 0; i < entries.Count; i++) (SoundCatalog.IsMusic(entries[i].Name) ? music : oneShots).Add(i);
        Parallel.Invoke(
            () =>
            {
                foreach (var i in music)
                {
                    clips[i] = Render(entries[i]);
                    // A loop's part buffers are large; gone at once, the next loop reuses their room.
                    FreedMemory.GiveBack();
                }
            },
            () => Parallel.ForEach(Partitioner.Create(oneShots, EnumerablePartitionerOptions.NoBuffering), i => clips[i] = Render(entries[i])));
        return clips;
    }

    /// <summary>Synthesised in float, held as 16-bit from the moment it is done.</summary>
    private static (string, short[]) Render((string Name, Func<float[]> Render) entry) => (entry.Name, AudioClip.ToPcm16(entry.Render()));
}
