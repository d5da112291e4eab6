namespace Siege.Game.Utilities;

/// <summary>Null-safe collection questions and the saved-array copy.</summary>
public static class CollectionUtils
{
    /// <summary>
    /// Copies <paramref name="array2"/> into <paramref name="array"/> over their common length; elements of
    /// <paramref name="array"/> beyond it keep their values. Nothing when either is missing or empty.
    /// </summary>
    public static void SetArrayValues<T>(T[]? array, T[]? array2)
    {
        if (array is null || array2 is null || array.Length == 0 || array2.Length == 0) return;
        Array.Copy(array2, array, Math.Min(array.Length, array2.Length));
    }

    public static bool IsNullOrEmpty<T>(IReadOnlyCollection<T>? collection) => collection is null || collection.Count == 0;

    /// <summary>True for an empty collection (it must exist).</summary>
    public static bool IsEmpty<T>(IReadOnlyCollection<T> collection) => collection.Count == 0;

    public static bool IsIndexValid<T>(IReadOnlyCollection<T> collection, int index) => index >= 0 && index < collection.Count;

    public static bool IsListNotNullAndIndexValid<T>(IReadOnlyCollection<T>? collection, int index) =>
        collection is not null && IsIndexValid(collection, index);

    /// <summary>Count − 1 of a present, non-empty collection; otherwise 0.</summary>
    public static int GetLastIndex<T>(IReadOnlyCollection<T>? collection) => collection is { Count: > 0 } ? collection.Count - 1 : 0;
}
