namespace Siege.Game.Utilities;

/// <summary>Integer sums that stop at the ends of the range instead of wrapping, so a counter never turns negative.</summary>
public static class SaturatingMath
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
