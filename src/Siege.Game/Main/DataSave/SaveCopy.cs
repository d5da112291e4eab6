namespace Siege.Game;

/// <summary>The loaders' merge rules: stored values are copied by position into a record sized by the current game.</summary>
internal static class SaveCopy
{
    /// <summary>
    /// Entries 0 … min(lengths) − 1 of <paramref name="target"/> take the stored values; the rest keep their defaults.
    /// Nothing happens when the stored array is absent.
    /// </summary>
    public static void ByPosition<TValue>(TValue[] target, TValue[]? stored)
    {
        if (stored is null) return;
        Array.Copy(stored, target, Math.Min(target.Length, stored.Length));
    }

    /// <summary>As <see cref="ByPosition{TValue}"/>, but a negative stored amount keeps the target's default.</summary>
    public static void AmountsByPosition(int[] target, int[]? stored)
    {
        if (stored is null) return;
        var count = Math.Min(target.Length, stored.Length);
        for (var i = 0; i < count; i++)
            if (stored[i] >= 0) target[i] = stored[i];
    }

    /// <summary>A stored amount, or <paramref name="fallback"/> when it is negative.</summary>
    public static int Amount(int stored, int fallback) => stored >= 0 ? stored : fallback;

    public static int AddClamped(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
