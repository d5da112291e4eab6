using Siege.Art.Pictures;
using Siege.Art.Sounds;

namespace Siege.Tests.Fixtures;

/// <summary>
/// The baked pictures and synthesised sounds, loaded once per test run from a cache folder kept between runs: they
/// are plain pixel and sample arrays, safe to share between the runtimes of different tests. The cache sits beside
/// the test assembly, so two checkouts testing at once never sweep each other's pictures away.
/// </summary>
internal static class GameplayLibraries
{
    public static readonly string CacheRoot = Path.Combine(AppContext.BaseDirectory, "gameplay-cache");
    private static readonly Lazy<ArtLibrary> LazyArt = new(() => ArtLibrary.Load(Path.Combine(CacheRoot, "art")));
    private static readonly Lazy<SoundLibrary> LazySounds = new(() => SoundLibrary.Load(Path.Combine(CacheRoot, "sounds")));

    /// <summary>The cache folder, with the art in "art" and the sounds in "sounds".</summary>
    public static string CacheFolder => CacheRoot;

    public static ArtLibrary Art => LazyArt.Value;

    /// <summary>The art cache, filled once <see cref="Art"/> has loaded.</summary>
    public static string ArtCacheFolder
    {
        get
        {
            _ = Art;
            return Path.Combine(CacheRoot, "art");
        }
    }

    /// <summary>The sound cache, filled once <see cref="Sounds"/> has loaded.</summary>
    public static string SoundCacheFolder
    {
        get
        {
            _ = Sounds;
            return Path.Combine(CacheRoot, "sounds");
        }
    }

    public static SoundLibrary Sounds => LazySounds.Value;
}
