namespace Siege.Game.Content;

/// <summary>Raises the one message of a broken content rule.</summary>
internal static class ContentRules
{
    public static void Require(bool holds, string file, string path, string problem)
    {
        if (!holds) throw new ContentException(file, path, problem);
    }

    /// <summary><paramref name="index"/> must name one of <paramref name="count"/> things, described in the plural by <paramref name="things"/>.</summary>
    public static void RequireIndex(int index, int count, string file, string path, string things)
    {
        if (index < 0 || index >= count)
            throw new ContentException(file, path, count == 0
                ? $"{index} is out of range: there are no {things}"
                : $"{index} is out of range: {things} go from 0 to {count - 1}");
    }

    public static void RequireCount(Array? items, int min, int max, string file, string path, string what)
    {
        var n = items?.Length ?? 0;
        if (n < min || n > max)
            throw new ContentException(file, path, min == max
                ? $"expected exactly {min} {what}, found {n}"
                : $"expected {min} to {max} {what}, found {n}");
    }

    /// <summary>Largest collider size of a kind, in world units: a fifth of the play area's width.</summary>
    public const float MaxKindSize = 24f;

    public static void RequireFinitePositive(float value, string file, string path, string what) =>
        Require(float.IsFinite(value) && value is > 0f and <= MaxKindSize, file, path, $"{what} must be above 0 and at most {MaxKindSize}, found {value}");
}
