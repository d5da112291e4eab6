using Siege.Game.Content;

namespace Siege.Desktop;

/// <summary>
/// What the player sees when the game stops on an error: one line naming the problem, and the whole story (type,
/// message, stack of every inner exception) in <see cref="FileName"/> in the data folder for whoever mends it.
/// </summary>
internal static class CrashReport
{
    public const string FileName = "error.log";

    /// <summary>Writes the log, prints the one line to <paramref name="console"/> and returns the exit code, 1.</summary>
    public static int Report(Exception error, string dataFolder, TextWriter console)
    {
        var log = TryWriteLog(error, dataFolder);
        var where = log is null ? "" : $" (details in {log})";
        console.WriteLine($"Slingshot Siege stopped: {Summary(error)}{where}");
        return 1;
    }

    /// <summary>The message that matters, on one line: the content file and path for bad content, else the innermost cause.</summary>
    public static string Summary(Exception error)
    {
        var cause = error;
        while (cause is not ContentException && cause.InnerException is { } inner
               && cause is AggregateException or System.Reflection.TargetInvocationException or TypeInitializationException)
            cause = inner;
        var message = cause.Message.ReplaceLineEndings(" ").Trim();
        return message.Length > 0 ? message : cause.GetType().Name;
    }

    private static string? TryWriteLog(Exception error, string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, FileName);
            File.WriteAllText(path, $"{DateTime.UtcNow:O} Slingshot Siege stopped.{Environment.NewLine}{error}{Environment.NewLine}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
