using System.Diagnostics;

namespace Siege.Desktop;

/// <summary>
/// Holds frames to an interval by sleeping, never spinning. Deadlines follow one another at the interval, so the
/// rate stays exact on average though a sleep wakes up to a millisecond early; after a frame later than a whole
/// interval the cadence starts again from that frame rather than rushing to catch up.
/// </summary>
internal sealed class FrameLimiter(Func<double> now, Action<int> sleepMilliseconds)
{
    private double _deadline = double.NaN;

    /// <summary>The system's clock and sleep.</summary>
    public FrameLimiter() : this(static () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency, Thread.Sleep) { }

    /// <summary>Returns once <paramref name="intervalSeconds"/> have passed since the previous frame's deadline (at once for 0).</summary>
    public void Wait(double intervalSeconds)
    {
        var start = now();
        if (intervalSeconds <= 0)
        {
            _deadline = start;
            return;
        }
        _deadline = double.IsNaN(_deadline) || start - _deadline > intervalSeconds ? start : _deadline + intervalSeconds;
        var milliseconds = (int)((_deadline - start) * 1000.0);
        if (milliseconds > 0) sleepMilliseconds(milliseconds);
    }
}
