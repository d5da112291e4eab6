namespace Siege.Game.Utilities;

/// <summary>Array helpers.</summary>
public static class ArrayUtils
{
    /// <summary>True when the array holds an element equal to <paramref name="compare"/>; false for a missing or empty array.</summary>
    public static bool ContainsString(string?[]? array, string? compare) => array is { Length: > 0 } && Array.IndexOf(array, compare) >= 0;

    /// <summary>
    /// Replaces <paramref name="array"/> with a new array of <paramref name="length"/> elements (none when 0 or less),
    /// keeping the first elements of the old one.
    /// </summary>
    public static void ResizeArray<T>(ref T[]? array, int length)
    {
        var resized = new T[Math.Max(length, 0)];
        if (array is not null && length > 0) Array.Copy(array, resized, Math.Min(array.Length, length));
        array = resized;
    }

    /// <summary>
    /// Copies every element of <paramref name="source"/> into <paramref name="destination"/> when both have the same
    /// length; otherwise leaves <paramref name="destination"/> unchanged. For primitive or string elements only.
    /// </summary>
    public static void CopyValuesFrom<T>(T[]? destination, T[]? source)
    {
        if (!typeof(T).IsPrimitive && typeof(T) != typeof(string))
            throw new ArgumentException($"CopyValuesFrom copies primitive or string elements, not {typeof(T).Name}.", nameof(destination));
        if (destination is null || source is null || destination.Length != source.Length) return;
        Array.Copy(source, destination, source.Length);
    }
}
