namespace Siege.Engine;

/// <summary>Layer masks are plain ints with bit n standing for layer n (0..31).</summary>
public static class LayerMask
{
    /// <summary>The mask of the given layers.</summary>
    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers are 0..31.");
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>True when <paramref name="layer"/> (0..31) is in <paramref name="mask"/>.</summary>
    public static bool Includes(int mask, int layer) => (uint)layer <= 31 && (mask & (1 << layer)) != 0;
}
