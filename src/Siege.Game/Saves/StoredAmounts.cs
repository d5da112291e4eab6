using Siege.Game.Utilities;

namespace Siege.Game.Saves;

/// <summary>The loaders' merge rules: stored amounts are copied by position into a record sized by the current game.</summary>
internal static class StoredAmounts
{
    /// <summary>As <see cref="CollectionUtils.SetArrayValues{T}"/>, but a negative stored amount keeps the target's default.</summary>
    public static void CopyByPosition(int[] target, int[]? stored)
    {
        if (stored is null) return;
        var count = Math.Min(target.Length, stored.Length);
        for (var i = 0; i < count; i++)
            if (stored[i] >= 0) target[i] = stored[i];
    }

    /// <summary>A stored amount, or <paramref name="fallback"/> when it is negative.</summary>
    public static int OrFallback(int stored, int fallback) => stored >= 0 ? stored : fallback;
}
