namespace Siege.Desktop;

/// <summary>
/// Finds out whether the display honours vertical sync, from the time between presented frames while nothing else
/// holds them back: when most of <see cref="Window"/> such frames come well inside one refresh period, it does not
/// (a virtual display, a driver set to ignore it). The verdict holds until <see cref="Reset"/> (vertical sync or the
/// display mode changed).
/// </summary>
internal sealed class VSyncCheck
{
    public const int Window = 30;

    /// <summary>A frame this much shorter than a refresh period cannot have waited for the display.</summary>
    public const double ShortFraction = 0.75;

    private readonly double[] _intervals = new double[Window];
    private int _count;

    /// <summary>False once the frames have shown that vertical sync is ignored.</summary>
    public bool Honoured { get; private set; } = true;

    /// <summary>Feeds the time between two presented frames whose pace nothing but vertical sync set.</summary>
    public void Presented(double intervalSeconds, int refreshRate)
    {
        if (!Honoured) return;
        _intervals[_count++] = intervalSeconds;
        if (_count < Window) return;
        _count = 0;
        var period = 1.0 / FramePacing.RefreshRateOrDefault(refreshRate);
        var quick = 0;
        foreach (var interval in _intervals)
            if (interval < period * ShortFraction) quick++;
        Honoured = quick * 2 <= Window;
    }

    public void Reset()
    {
        _count = 0;
        Honoured = true;
    }
}
