using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>
/// Shared wait tokens for timed routines, so the many routines of a level wait without allocating: one token per
/// distinct duration, made on first use and kept for the whole run. Tokens carry no state, so sharing is safe.
/// </summary>
public static class TimeRoutines
{
    private static readonly Dictionary<float, WaitForSeconds> _timeIntervalsForSeconds = new(32);

    /// <summary>Resumes a routine at the end of the current frame.</summary>
    public static WaitForEndOfFrame EndOfFrame { get; } = new();

    /// <summary>The shared game-time wait for exactly <paramref name="seconds"/> (durations are compared exactly).</summary>
    public static WaitForSeconds GetWaitForSeconds(float seconds)
    {
        if (!_timeIntervalsForSeconds.TryGetValue(seconds, out var wait))
        {
            wait = new WaitForSeconds(seconds);
            _timeIntervalsForSeconds.Add(seconds, wait);
        }
        return wait;
    }
}
