using Siege.Engine;

namespace Siege.Game.Utilities;

public static partial class MathfUtils
{
    private static GameRandom Random => Runtime.Current.Random;

    /// <summary>Uniform value between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float RandomRange(float min, float max) => Random.Range(min, max);
    public static void SetRandomRange(ref float current, float max) => current = RandomRange(current, max);
    public static void SetRandomRange(ref float current, float min, float max) => current = RandomRange(min, max);

    /// <summary>Uniform integer from <paramref name="min"/> (inclusive) to <paramref name="max"/> (exclusive); <paramref name="min"/> when the range is empty.</summary>
    public static int RandomRange(int min, int max) => Random.Range(min, max);

    /// <summary>A uniform index into <paramref name="collection"/>; 0 for a missing or empty one.</summary>
    public static int RandomRange<T>(IReadOnlyCollection<T>? collection) => RandomRange(0, Count(collection));
    public static int RandomRange<T>(int min, IReadOnlyCollection<T>? collection) => RandomRange(min, Count(collection));
    public static void SetRandomRange(ref int current, int max) => current = RandomRange(current, max);
    public static void SetRandomRange(ref int current, int min, int max) => current = RandomRange(min, max);
    public static void SetRandomRange<T>(ref int current, IReadOnlyCollection<T>? collection) => current = RandomRange(current, Count(collection));

    /// <summary>
    /// Uniform unsigned integer from <paramref name="minInclusive"/> up to, but not including, <paramref name="maxInclusive"/>
    /// (drawn from the int range, shifted when the bound does not fit an int).
    /// </summary>
    public static uint RandomRangeUInt(uint minInclusive, uint maxInclusive)
    {
        if (maxInclusive <= int.MaxValue) return unchecked((uint)RandomRange(unchecked((int)minInclusive), (int)maxInclusive));
        // Shift the range down by k so its top fits an int, draw there, and shift the result back up.
        var k = maxInclusive - int.MaxValue;
        var r = RandomRange(unchecked((int)(minInclusive - k)), int.MaxValue);
        return unchecked((uint)r + k);
    }

    public static uint RandomRange(uint min, uint max) => RandomRangeUInt(min, max);
    public static void SetRandomRange(ref uint current, uint max) => current = RandomRangeUInt(current, max);
    public static void SetRandomRange(ref uint current, uint min, uint max) => current = RandomRangeUInt(min, max);
}
