using System.Globalization;

namespace Siege.Desktop;

/// <summary>
/// The pace of a run's last <see cref="Frames"/> presented frames, printed as the run ends (--pace-report): frames per
/// second over them, and whether the game rested through all of them. The window tests read it.
/// </summary>
internal sealed class PaceReport
{
    public const int Frames = 30;

    private readonly double[] _presentedAt = new double[Frames + 1];
    private readonly bool[] _resting = new bool[Frames + 1];
    private int _count;

    public void Presented(double seconds, bool resting)
    {
        var slot = _count++ % _presentedAt.Length;
        _presentedAt[slot] = seconds;
        _resting[slot] = resting;
    }

    public void Print(TextWriter output)
    {
        if (_count <= Frames)
        {
            output.WriteLine($"recent_fps: unknown (only {_count} frames)");
            return;
        }
        var newest = (_count - 1) % _presentedAt.Length;
        var oldest = _count % _presentedAt.Length;
        var fps = Frames / (_presentedAt[newest] - _presentedAt[oldest]);
        var resting = true;
        for (var i = 0; i < _resting.Length; i++)
            if (i != oldest) resting &= _resting[i];
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"recent_fps: {fps:F1}"));
        output.WriteLine($"recent_resting: {(resting ? "yes" : "no")}");
    }
}
