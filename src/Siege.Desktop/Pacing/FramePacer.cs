using System.Diagnostics;
using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// Paces the host's frames by <see cref="FramePacing"/>: reads the window's state and the game's wishes, learns
/// whether vertical sync holds frames back, and sleeps between a presented frame and the next frame's input.
/// </summary>
internal sealed class FramePacer
{
    private const int RefreshReadEveryFrames = 120;

    private readonly VSyncCheck _vsync = new();
    private readonly FrameLimiter _limiter = new();
    private readonly long _start = Stopwatch.GetTimestamp();
    private bool _vsyncAsked;
    private DisplayMode _mode;
    private int _refreshRate;
    private int _framesSinceRefreshRead = RefreshReadEveryFrames;
    private double _lastPresent = double.NaN;
    private FramePlan _plan;

    /// <summary>Decides the coming frame from the window's state and what the game set on <paramref name="runtime"/> this frame.</summary>
    public FramePlan Plan(Runtime runtime)
    {
        var screen = runtime.Screen;
        if (screen.VSync != _vsyncAsked || screen.DisplayMode != _mode)
        {
            _vsyncAsked = screen.VSync;
            _mode = screen.DisplayMode;
            _vsync.Reset();
            _framesSinceRefreshRead = RefreshReadEveryFrames;
        }
        if (++_framesSinceRefreshRead >= RefreshReadEveryFrames)
        {
            _framesSinceRefreshRead = 0;
            _refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        }
        var hidden = Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();
        _plan = FramePacing.Plan(new PacingState(runtime.Time.TargetFrameRate, screen.VSync, _vsync.Honoured, _refreshRate,
            screen.HasFocus, screen.Resting, hidden));
        return _plan;
    }

    /// <summary>Just after the frame went to the display: what it shows of vertical sync.</summary>
    public void Presented()
    {
        var now = Seconds();
        var interval = now - _lastPresent;
        _lastPresent = now;
        // Only frames that nothing else held back tell whether the display waits for its refresh.
        var period = 1.0 / FramePacing.RefreshRateOrDefault(_refreshRate);
        if (_vsyncAsked && _plan.IntervalSeconds < period * VSyncCheck.ShortFraction && !double.IsNaN(interval))
            _vsync.Presented(interval, _refreshRate);
    }

    /// <summary>Sleeps out what is left of the planned interval.</summary>
    public void Wait() => _limiter.Wait(_plan.IntervalSeconds);

    private double Seconds() => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
