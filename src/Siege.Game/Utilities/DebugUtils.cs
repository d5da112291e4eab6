namespace Siege.Game.Utilities;

/// <summary>Console helpers of the utility library. The game logs nothing, so they do nothing.</summary>
public static class DebugUtils
{
    public static void LogCollection<T>(IEnumerable<T>? collection) { }

    public static void LogCollectionCount<T>(IReadOnlyCollection<T>? collection) { }

    public static void ClearConsole() { }
}
