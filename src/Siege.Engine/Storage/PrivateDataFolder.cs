namespace Siege.Engine;

/// <summary>Finds the game's private data folder: --data-dir, then SIEGE_DATA_DIR, then $XDG_DATA_HOME/SlingshotSiege.</summary>
public static class PrivateDataFolder
{
    /// <summary>The game's folder under $XDG_DATA_HOME.</summary>
    public const string AppFolderName = "SlingshotSiege";

    /// <summary>The full path of the data folder: <paramref name="commandLineDir"/> when given, else SIEGE_DATA_DIR, else $XDG_DATA_HOME/SlingshotSiege (~/.local/share when XDG_DATA_HOME is unset). Does not create it.</summary>
    public static string Resolve(string? commandLineDir)
    {
        // A relative path is taken from the current directory.
        if (!string.IsNullOrWhiteSpace(commandLineDir)) return Path.GetFullPath(commandLineDir);
        var env = Environment.GetEnvironmentVariable("SIEGE_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(xdg))
            xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        // Only this branch appends the app name; both overrides name the data folder itself.
        return Path.Combine(xdg, AppFolderName);
    }
}
