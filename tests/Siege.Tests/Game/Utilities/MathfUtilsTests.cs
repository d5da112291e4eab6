/*
 * Covers the numeric helpers: rounding, remapping, clamping and random ranges. The expected values
 * are exact at the edges, where a changed rounding mode, a swapped argument or a shifted upper
 * bound would show. The random test alone creates a Runtime, with a fixed seed so that its draws
 * can be repeated.
 */
using Siege.Engine;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities;

public sealed class MathfUtilsTests
{
    [Theory]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(0.375f, 2, 0.38f)]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(-1.26f, 1, -1.3f)]
    public void Round_to_decimal_breaks_ties_to_even(float value, int digits, float expected) =>
        Assert.Equal(expected, MathfUtils.RoundToDecimal(value, digits));

    [Fact]
    public void Remaps_and_normalisation()
    {
        Assert.Equal(75f, MathfUtils.Remap(0f, 1f, 50f, 100f, 0.5f));
        // Remap doesn't clamp: 2 lies outside 0 to 1 and continues the line to 50 + 2 * 50 = 150.
        Assert.Equal(150f, MathfUtils.Remap(0f, 1f, 50f, 100f, 2f));
        Assert.Equal(0.25f, MathfUtils.NormalizeToRange(2f, 1f, 5f));
        // The argument order differs from Remap: here the output range comes first and the input
        // range second. The result is also clamped, so an input of 7 stops at 10.
        Assert.Equal(5f, MathfUtils.LerpInRemap(0f, 10f, 0f, 1f, 0.5f));
        Assert.Equal(10f, MathfUtils.LerpInRemap(0f, 10f, 0f, 1f, 7f));
        Assert.Equal(1f, MathfUtils.ClampAndRound(1.04f, 0f, 1f, 1));
    }

    [Fact]
    public void Clamps_set_forms_and_counts()
    {
        var v = 7;
        MathfUtils.SetClamp(ref v, 0, 5);
        Assert.Equal(5, v);
        // This form takes the value as an argument, so the old 5 in v is overwritten with -3
        // clamped to 0.
        MathfUtils.SetClamp(ref v, -3, 0, 5);
        Assert.Equal(0, v);
        var f = 0.5f;
        MathfUtils.SetMax(ref f, 2f, 3f);
        Assert.Equal(3f, f);
        v = 9;
        MathfUtils.SetClampToCount(ref v, new[] { 1, 2, 3 });
        // The upper limit is the count itself, not the last index, so the result 3 isn't a valid
        // index into this array.
        Assert.Equal(3, v);
        MathfUtils.SetClampToCount(ref v, 5, new[] { 1, 2, 3 });
        Assert.Equal(5, v);
        Assert.Equal(0, MathfUtils.ClampToCount(4, (List<int>?)null));
        // int has no positive counterpart for its smallest value, so it comes back unchanged,
        // where Math.Abs would throw an OverflowException.
        Assert.Equal(int.MinValue, MathfUtils.Abs(int.MinValue));
        Assert.Equal(1f, MathfUtils.Clamp01(3f));
    }

    [Fact]
    public void Random_ranges_stay_within_their_bounds_in_both_halves_of_uint()
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath(), RandomSeed = 3 });
        var lowest = uint.MaxValue;
        for (var i = 0; i < 500; i++)
        {
            // This range is wider than int.MaxValue, so it can't be drawn through a plain int
            // span. The lowest of 500 draws is kept to show that small values turn up too.
            lowest = Math.Min(lowest, MathfUtils.RandomRangeUInt(5u, 3_000_000_000u));
            // The upper bound is exclusive for uint, while the float range below is allowed to
            // reach 3. The array overload returns an index, not an element.
            Assert.InRange(MathfUtils.RandomRangeUInt(10u, 20u), 10u, 19u);
            Assert.InRange(MathfUtils.RandomRangeUInt(4_000_000_000u, 4_000_000_010u), 4_000_000_000u, 4_000_000_009u);
            Assert.InRange(MathfUtils.RandomRangeUInt(5u, 3_000_000_000u), 5u, 2_999_999_999u);
            Assert.InRange(MathfUtils.RandomRange(2f, 3f), 2f, 3f);
            Assert.InRange(MathfUtils.RandomRange(new[] { 'a', 'b', 'c' }), 0, 2);
        }
        Assert.True(lowest < 1_000_000_000u, "the whole range should be reachable");
        Assert.Equal(0, MathfUtils.RandomRange((int[]?)null));
        Assert.Equal(5, MathfUtils.RandomRange(5, 5));
    }
}
