using Siege.Game.Slingshot;

namespace Siege.Game.Replays;

/// <summary>
/// Everything a player did in one run of a level, frame by frame from its layout: how long each frame lasted, the
/// time scale and whether the game ran in it, the hand on the pouch, the skill taps and the powers. A rebuilt level
/// given the same frames steps exactly as the run did, so the log is the run. Built once and reused; a run longer
/// than <see cref="MaxFrames"/> frames, or with more pouch frames than it keeps, is no longer replayable.
/// </summary>
public sealed class RunLog
{
    /// <summary>Five minutes at 60 frames a second.</summary>
    public const int MaxFrames = 60 * 60 * 5;

    private const int MaxPouchFrames = 2048;

    private readonly float[] _deltas = new float[MaxFrames];
    private readonly float[] _scales = new float[MaxFrames];
    private readonly bool[] _running = new bool[MaxFrames];
    private readonly List<(int Frame, PouchFrame Pouch)> _pouch = new(MaxPouchFrames);
    private readonly List<int> _taps = new(16);
    private readonly List<(int Frame, int Power)> _powers = new(8);
    private readonly List<int> _launches = new(16);
    private readonly List<int> _presses = new(16);

    /// <summary>Frames written, counted from the layout (frame 0).</summary>
    public int Frames { get; private set; }

    /// <summary>False once the run outgrew the log.</summary>
    public bool IsComplete { get; private set; } = true;

    /// <summary>Characters launched in the run.</summary>
    public int Launches => _launches.Count;

    /// <summary>Frame of the press that started the last launch's pull, or 0 with no launch.</summary>
    public int LastShotStart => _launches.Count == 0 ? 0 : PressBefore(_launches[^1]);

    /// <summary>Frame of the last launch, or 0 with none.</summary>
    public int LastLaunch => _launches.Count == 0 ? 0 : _launches[^1];

    public void Begin()
    {
        Frames = 0;
        IsComplete = true;
        _pouch.Clear();
        _taps.Clear();
        _powers.Clear();
        _launches.Clear();
        _presses.Clear();
    }

    /// <summary>Frame <paramref name="frame"/> lasted <paramref name="seconds"/> at <paramref name="timeScale"/>; the game ran in it or was paused.</summary>
    public void Frame(int frame, float seconds, float timeScale, bool running)
    {
        if (!IsComplete) return;
        if ((uint)frame >= MaxFrames)
        {
            IsComplete = false;
            return;
        }
        _deltas[frame] = seconds;
        _scales[frame] = timeScale;
        _running[frame] = running;
        Frames = Math.Max(Frames, frame + 1);
    }

    public void Pouch(int frame, PouchFrame pouch)
    {
        if (_pouch.Count == MaxPouchFrames)
        {
            IsComplete = false;
            return;
        }
        _pouch.Add((frame, pouch));
        if (pouch.Down) _presses.Add(frame);
    }

    public void Tap(int frame) => _taps.Add(frame);

    public void Power(int frame, int power) => _powers.Add((frame, power));

    public void Launch(int frame) => _launches.Add(frame);

    public float SecondsOf(int frame) => _deltas[frame];

    public float TimeScaleOf(int frame) => _scales[frame];

    public bool IsRunning(int frame) => _running[frame];

    /// <summary>The hand on the pouch in <paramref name="frame"/>, from <paramref name="cursor"/> on; moves the cursor past it.</summary>
    public PouchFrame PouchAt(int frame, ref int cursor)
    {
        while (cursor < _pouch.Count && _pouch[cursor].Frame < frame) cursor++;
        return cursor < _pouch.Count && _pouch[cursor].Frame == frame ? _pouch[cursor].Pouch : default;
    }

    public bool TapAt(int frame, ref int cursor) => At(_taps, frame, ref cursor);

    /// <summary>The power used in <paramref name="frame"/> from <paramref name="cursor"/> on, or −1; moves the cursor past it.</summary>
    public int PowerAt(int frame, ref int cursor)
    {
        while (cursor < _powers.Count && _powers[cursor].Frame < frame) cursor++;
        if (cursor >= _powers.Count || _powers[cursor].Frame != frame) return -1;
        return _powers[cursor++].Power;
    }

    private int PressBefore(int launch)
    {
        var start = 0;
        foreach (var press in _presses)
            if (press <= launch) start = press;
        return start;
    }

    private static bool At(List<int> frames, int frame, ref int cursor)
    {
        while (cursor < frames.Count && frames[cursor] < frame) cursor++;
        return cursor < frames.Count && frames[cursor] == frame;
    }
}
