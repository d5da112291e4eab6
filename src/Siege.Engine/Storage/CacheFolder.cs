namespace Siege.Engine;

/// <summary>
/// Finds the folder for what the game can make again (baked pictures and sounds): --cache-dir, then SIEGE_CACHE_DIR,
/// then where the desktop keeps caches: $XDG_CACHE_HOME/SlingshotSiege (~/.cache/SlingshotSiege) on Linux,
/// %LOCALAPPDATA%\SlingshotSiege on Windows, ~/Library/Caches/SlingshotSiege on macOS. Saves never go here.
/// </summary>
public static class CacheFolder
{
    /// <summary>The environment variable that names the cache folder when no command-line folder is given.</summary>
    public const string EnvironmentVariable = "SIEGE_CACHE_DIR";

    /// <summary>The cache folder: <paramref name="commandLineDir"/> when given, else the environment's, else the platform's.</summary>
    public static string Resolve(string? commandLineDir)
    {
        if (!string.IsNullOrWhiteSpace(commandLineDir)) return Path.GetFullPath(commandLineDir);
        var env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        return Path.Combine(PlatformRoot(), PrivateDataFolder.AppFolderName);
    }

    private static string PlatformRoot()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows()) return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // The XDG rule: a relative path is no base directory.
        return !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache");
    }
}
