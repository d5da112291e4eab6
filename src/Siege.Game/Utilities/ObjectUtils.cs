namespace Siege.Game.Utilities;

/// <summary>Reference tests.</summary>
public static class ObjectUtils
{
    public static bool IsNull(object? value) => value is null;

    /// <summary>True for a missing reference; hands the reference back through <paramref name="result"/>.</summary>
    public static bool IsNull<T>(T? value, out T? result) where T : class
    {
        result = value;
        return value is null;
    }
}
