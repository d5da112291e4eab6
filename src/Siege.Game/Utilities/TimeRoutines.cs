using System.Collections.Concurrent;
using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>
/// Shared wait tokens for timed routines, so the many routines of a level wait without allocating: one token per
/// distinct duration, made on first use and kept for the process. Tokens carry no state, so runtimes side by side
/// share them safely.
/// </summary>
public static class TimeRoutines
{
    private static readonly ConcurrentDictionary<float, WaitForSeconds> _timeIntervalsForSeconds = new(concurrencyLevel: 1, capacity: 32);

    /// <summary>Resumes a routine at the end of the current frame.</summary>
    public static WaitForEndOfFrame EndOfFrame { get; } = new();

    /// <summary>The shared game-time wait for exactly <paramref name="seconds"/> (durations are compared exactly).</summary>
    public static WaitForSeconds GetWaitForSeconds(float seconds) =>
        _timeIntervalsForSeconds.GetOrAdd(seconds, static s => new WaitForSeconds(s));
}
