namespace Siege.Engine;

/// <summary>Argument checks shared by the tween factories, so bad input fails at the call and not frames later.</summary>
internal static class TweenGuard
{
    // Enum.IsDefined rebuilds the enum's name table after a collection has swept the type's cache: it allocates during play.
    public static bool IsKnown(Ease ease) => ease is >= Ease.Linear and <= Ease.InOutBounce;

    public static bool IsKnown(LoopType loopType) => loopType is LoopType.Restart or LoopType.Yoyo;

    public static bool IsKnown(RotateMode mode) => mode is RotateMode.Shortest or RotateMode.Beyond360;

    public static void Duration(float seconds, string parameter = "duration")
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(parameter, seconds, "A tween duration must be a finite number of seconds, 0 or more.");
    }

    public static void Time(float seconds, string parameter)
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(parameter, seconds, "A tween time must be a finite number of seconds, 0 or more.");
    }

    public static void Finite(float value, string parameter)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(parameter, value, "A tween value must be finite.");
    }
}
