namespace Siege.Engine;

/// <summary>Yielded from a routine: resume after this many seconds of game time (stands still at time scale 0). Safe to share.</summary>
public sealed class WaitForSeconds
{
    /// <summary>A wait of <paramref name="seconds"/>; 0 or less resumes in the same frame.</summary>
    public WaitForSeconds(float seconds) => Seconds = WaitGuard.Seconds(seconds);

    /// <summary>Game seconds to wait.</summary>
    public float Seconds { get; }
}

/// <summary>Yielded from a routine: resume after this many real seconds, whatever the time scale. Safe to share.</summary>
public sealed class WaitForSecondsRealtime
{
    /// <summary>A wait of <paramref name="seconds"/>; 0 or less resumes in the same frame.</summary>
    public WaitForSecondsRealtime(float seconds) => Seconds = WaitGuard.Seconds(seconds);

    /// <summary>Real seconds to wait.</summary>
    public float Seconds { get; }
}

/// <summary>Yielded from a routine: resume at the end of this frame, after LateUpdate and drawing. Safe to share.</summary>
public sealed class WaitForEndOfFrame;

internal static class WaitGuard
{
    public static float Seconds(float seconds) =>
        float.IsNaN(seconds) || float.IsInfinity(seconds)
            ? throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait must be a finite number of seconds.")
            : seconds;
}
