/*
 * Does plain arithmetic on float, int and uint values and keeps no state of its own. The ref forms
 * of Min, Max and Clamp call the value-returning ones and store the result, so a change to the
 * logic reaches both. The ClampToCount forms run through Clamp with an upper bound that Count
 * reads from the collection at the moment of the call. NormalizeToRange, Remap and LerpInRemap
 * divide by the width of a range, so its two ends must differ.
 */
namespace Siege.Game.Utilities;

/// <summary>
/// Scalar clamping, rounding and remapping helpers. Forms named Set… write the result back into their first
/// argument; the others return it. Bounds given the wrong way round are not swapped.
/// </summary>
public static partial class MathfUtils
{
    public static float Abs(float value) => MathF.Abs(value);
    public static void SetAbs(ref float current) => current = MathF.Abs(current);
    /// <summary>
    /// The negation is unchecked because int.MinValue has no positive counterpart: it wraps back to
    /// int.MinValue, so that one input comes back negative instead of throwing.
    /// </summary>
    public static int Abs(int value) => value < 0 ? unchecked(-value) : value;
    public static void SetAbs(ref int current) => current = Abs(current);

    /// <summary>
    /// A comparison with NaN is false, so b is returned: Min(NaN, 3) gives 3, but Min(3, NaN) gives
    /// NaN. The order of the arguments therefore matters for floats.
    /// </summary>
    public static float Min(float current, float b) => current < b ? current : b;
    public static int Min(int current, int b) => current < b ? current : b;
    public static uint Min(uint current, uint b) => current < b ? current : b;
    public static void SetMin(ref float current, float b) => current = Min(current, b);
    public static void SetMin(ref int current, int b) => current = Min(current, b);
    public static void SetMin(ref uint current, uint b) => current = Min(current, b);
    /// <summary>
    /// With two candidates the old content of current is ignored and overwritten: current 1 with a
    /// 5 and b 3 becomes 3, not 1. The form with a single candidate does compare with it.
    /// </summary>
    public static void SetMin(ref float current, float a, float b) => current = Min(a, b);
    public static void SetMin(ref int current, int a, int b) => current = Min(a, b);
    public static void SetMin(ref uint current, uint a, uint b) => current = Min(a, b);

    public static float Max(float current, float b) => current > b ? current : b;
    public static int Max(int current, int b) => current > b ? current : b;
    public static uint Max(uint current, uint b) => current > b ? current : b;
    public static void SetMax(ref float current, float b) => current = Max(current, b);
    public static void SetMax(ref int current, int b) => current = Max(current, b);
    public static void SetMax(ref uint current, uint b) => current = Max(current, b);
    public static void SetMax(ref float current, float a, float b) => current = Max(a, b);
    public static void SetMax(ref int current, int a, int b) => current = Max(a, b);
    public static void SetMax(ref uint current, uint a, uint b) => current = Max(a, b);

    public static float Clamp01(float current) => Clamp(current, 0f, 1f);
    public static void SetClamp01(ref float current) => current = Clamp01(current);

    /// <summary>
    /// Tests min first, which decides crossed bounds: with min 10 and max 0, 5 gives 10, but 12
    /// passes the first test and gives 0. NaN fails both tests and is returned unchanged.
    /// </summary>
    public static float Clamp(float current, float min, float max) => current < min ? min : current > max ? max : current;
    public static int Clamp(int current, int min, int max) => current < min ? min : current > max ? max : current;
    public static uint Clamp(uint current, uint min, uint max) => current < min ? min : current > max ? max : current;
    public static void SetClamp(ref float current, float min, float max) => current = Clamp(current, min, max);
    public static void SetClamp(ref int current, int min, int max) => current = Clamp(current, min, max);
    public static void SetClamp(ref uint current, uint min, uint max) => current = Clamp(current, min, max);
    /// <summary>
    /// Clamps value, not the old content of current: value 12 in 0 to 10 stores 10 whatever current
    /// held.
    /// </summary>
    public static void SetClamp(ref float current, float value, float min, float max) => current = Clamp(value, min, max);
    public static void SetClamp(ref int current, int value, int min, int max) => current = Clamp(value, min, max);
    public static void SetClamp(ref uint current, uint value, uint min, uint max) => current = Clamp(value, min, max);

    /// <summary>Clamps to [0, count of <paramref name="collection"/>] (a missing collection counts 0).</summary>
    public static float ClampToCount<T>(float current, IReadOnlyCollection<T>? collection) => Clamp(current, 0f, Count(collection));
    /// <summary>
    /// The upper bound is the count itself, one past the last index: with 4 elements, 9 gives 4. An
    /// empty collection forces 0.
    /// </summary>
    public static int ClampToCount<T>(int current, IReadOnlyCollection<T>? collection) => Clamp(current, 0, Count(collection));
    public static uint ClampToCount<T>(uint current, IReadOnlyCollection<T>? collection) => Clamp(current, 0u, (uint)Count(collection));

    /// <summary>Clamps to [<paramref name="min"/>, count of <paramref name="collection"/>].</summary>
    public static float ClampToCount<T>(float current, float min, IReadOnlyCollection<T>? collection) => Clamp(current, min, Count(collection));
    /// <summary>
    /// When min exceeds the count, values below min give min and the rest give the count: with min
    /// 1 and no elements, 0 gives 1 and 5 gives 0.
    /// </summary>
    public static int ClampToCount<T>(int current, int min, IReadOnlyCollection<T>? collection) => Clamp(current, min, Count(collection));
    public static uint ClampToCount<T>(uint current, uint min, IReadOnlyCollection<T>? collection) => Clamp(current, min, (uint)Count(collection));

    public static void SetClampToCount<T>(ref float current, IReadOnlyCollection<T>? collection) => current = ClampToCount(current, collection);
    public static void SetClampToCount<T>(ref int current, IReadOnlyCollection<T>? collection) => current = ClampToCount(current, collection);
    public static void SetClampToCount<T>(ref uint current, IReadOnlyCollection<T>? collection) => current = ClampToCount(current, collection);
    public static void SetClampToCount<T>(ref float current, float min, IReadOnlyCollection<T>? collection) => current = ClampToCount(current, min, collection);
    public static void SetClampToCount<T>(ref int current, int min, IReadOnlyCollection<T>? collection) => current = ClampToCount(current, min, collection);
    public static void SetClampToCount<T>(ref uint current, uint min, IReadOnlyCollection<T>? collection) => current = ClampToCount(current, min, collection);

    /// <summary>Where <paramref name="current"/> lies between <paramref name="min"/> (0) and <paramref name="max"/> (1), unclamped.</summary>
    public static float NormalizeToRange(float current, float min, float max) => (current - min) / (max - min);

    /// <summary>Rounded to <paramref name="length"/> decimal places, ties to even.</summary>
    public static float RoundToDecimal(float current, int length) => (float)Math.Round(current, length, MidpointRounding.ToEven);

    /// <summary>
    /// Rounding comes last, so the result can pass a bound that has more decimals than lengthRound:
    /// 0.9 clamped to max 0.26 and rounded to 1 place gives 0.3. lengthRound must be 0 to 15, or
    /// Math.Round throws.
    /// </summary>
    public static float ClampAndRound(float current, float min, float max, int lengthRound) => RoundToDecimal(Clamp(current, min, max), lengthRound);

    /// <summary>Maps <paramref name="value"/> from [<paramref name="oldMin"/>, <paramref name="oldMax"/>] onto [<paramref name="newMin"/>, <paramref name="newMax"/>], unclamped.</summary>
    public static float Remap(float oldMin, float oldMax, float newMin, float newMax, float value) =>
        newMin + (value - oldMin) * (newMax - newMin) / (oldMax - oldMin);

    /// <summary><paramref name="a"/> + (<paramref name="b"/> − <paramref name="a"/>) · (min + (clamp01(value) − min) / (max − min)).</summary>
    public static float LerpInRemap(float a, float b, float min, float max, float value) =>
        a + (b - a) * (min + (Clamp01(value) - min) / (max - min));

    /// <summary>
    /// Lets a missing collection act as an empty one, so the clamps and the random index draws need
    /// no null check.
    /// </summary>
    private static int Count<T>(IReadOnlyCollection<T>? collection) => collection?.Count ?? 0;
}
