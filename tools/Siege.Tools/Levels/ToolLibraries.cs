using Siege.Art.Pictures;
using Siege.Art.Sounds;

namespace Siege.Tools.Levels;

/// <summary>
/// The game's baked pictures and clips, cached on disk between runs of the level tools: one cache per checkout, since
/// a build clears the caches of other builds from its folder.
/// </summary>
internal static class ToolLibraries
{
    public static (ArtLibrary Art, SoundLibrary Sounds) Load()
    {
        var checkout = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(AppContext.BaseDirectory)))[..12];
        var cache = Path.Combine(Path.GetTempPath(), "siege-levels-check-cache", checkout);
        return (ArtLibrary.Load(Path.Combine(cache, "art")), SoundLibrary.Load(Path.Combine(cache, "sounds")));
    }
}
