using Siege.Game.Content;

namespace Siege.Tools.Levels;

internal static class ToolPaths
{
    /// <summary>The content folder of the checkout the tool runs in.</summary>
    public static string? FindContentFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SlingshotSiege.sln")))
                return Path.Combine(dir.FullName, ContentFolder.Name);
        return null;
    }
}
