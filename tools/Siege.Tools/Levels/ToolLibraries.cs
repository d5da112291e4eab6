using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;

namespace Siege.Tools.Levels;

/// <summary>
/// The game's baked pictures and clips, cached on disk between runs of the tools: in SIEGE_CACHE_DIR when it is set
/// (the tests point it beside their assembly), else one cache per checkout in the platform's cache folder, since a
/// build clears the caches of other builds from its folder.
/// </summary>
internal static class ToolLibraries
{
    public static string CacheFolder { get; } = Resolve();

    public static (ArtLibrary Art, SoundLibrary Sounds) Load() =>
        (ArtLibrary.Load(Path.Combine(CacheFolder, "art")), SoundLibrary.Load(Path.Combine(CacheFolder, "sounds")));

    private static string Resolve()
    {
        if (!string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(Engine.CacheFolder.EnvironmentVariable))) return Engine.CacheFolder.Resolve(null);
        var checkout = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(AppContext.BaseDirectory)))[..12];
        return Path.Combine(Engine.CacheFolder.Resolve(null), "tools", checkout);
    }
}
