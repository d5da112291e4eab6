namespace Siege.Game.Startup;

/// <summary>
/// Earlier versions baked the pictures and sounds into a "cache" folder inside the data folder; they now go to the
/// platform's cache folder, so the first start that finds the old one removes it. Saves beside it are never touched.
/// </summary>
public static class OldDataFolderCache
{
    public const string FolderName = "cache";

    private static readonly string[] Parts = ["art", "sounds", "overlay"];

    public static void Remove(string dataFolder, string cacheFolder)
    {
        var old = Path.GetFullPath(Path.Combine(dataFolder, FolderName));
        var current = Path.GetFullPath(cacheFolder);
        // A cache folder chosen at or inside the old place is the cache in use.
        if (!Directory.Exists(old) || IsAtOrInside(current, old)) return;
        try
        {
            foreach (var part in Parts)
            {
                var folder = Path.Combine(old, part);
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
            if (!Directory.EnumerateFileSystemEntries(old).Any()) Directory.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only disk space is at stake: the next start tries again.
        }
    }

    private static bool IsAtOrInside(string path, string folder)
    {
        var relative = Path.GetRelativePath(folder, path);
        return relative == "." || (!relative.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(relative));
    }
}
