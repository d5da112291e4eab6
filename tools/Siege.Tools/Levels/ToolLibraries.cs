using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>The game's baked pictures and clips, cached on disk between runs of the level tools.</summary>
internal static class ToolLibraries
{
    public static (ArtLibrary Art, SoundLibrary Sounds) Load()
    {
        var cache = Path.Combine(Path.GetTempPath(), "siege-levels-check-cache");
        return (ArtLibrary.Load(Path.Combine(cache, "art")), SoundLibrary.Load(Path.Combine(cache, "sounds")));
    }
}
