namespace Siege.Engine;

/// <summary>The runtime's clock: scaled and unscaled frame time, fixed step and time scale.</summary>
public sealed class TimeState
{
    private float _timeScale = 1f;

    /// <summary>Longest frame the clock accepts; longer hitches are clipped so the simulation never spirals.</summary>
    public const float MaximumDeltaTime = 0.25f;

    /// <summary>How fast game time runs against real time: 1 normal, 0 paused; 1 by default.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Set to a negative or non-finite value.</exception>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite value of 0 or more.");
            _timeScale = value;
        }
    }

    /// <summary>Game seconds of one physics step; 1/60 by default.</summary>
    public float FixedDeltaTime { get; set; } = 1f / 60f;
    /// <summary>Game seconds of this frame: the real frame time times <see cref="TimeScale"/>.</summary>
    public float FrameDeltaTime { get; private set; }
    /// <summary>Real seconds of this frame, at most <see cref="MaximumDeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since the runtime started.</summary>
    public float Time { get; private set; }
    /// <summary>Real seconds since the runtime started, each frame clipped to <see cref="MaximumDeltaTime"/>.</summary>
    public float UnscaledTime { get; private set; }
    /// <summary>Game seconds simulated by the physics steps so far.</summary>
    public float FixedTime { get; private set; }
    /// <summary>Frames run since the runtime started; the first frame is 1.</summary>
    public int FrameCount { get; private set; }
    /// <summary>True while FixedUpdate and the physics step run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Frames per second the host aims for; 0 or less means unlimited.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds since the runtime started, in real time.</summary>
    public float RealtimeSinceStartup => UnscaledTime;

    /// <summary>Fraction of a fixed step elapsed since the last step, for drawing interpolated poses.</summary>
    public float FixedStepAlpha { get; internal set; }

    internal float Accumulator;

    /// <summary>When above 0, every frame lasts this long whatever the clock says: a recorded play replays frame for frame.</summary>
    public float CaptureDeltaTime { get; set; }

    /// <summary>
    /// Frames to run at once before the host draws again, each as long as <see cref="CaptureDeltaTime"/> says: a replay
    /// catching up with a recorded play runs them under one picture. Counts down as they run, at most
    /// <see cref="MaximumCatchUpFrames"/> in one host frame so the window stays alive.
    /// </summary>
    public int CatchUpFrames
    {
        get => _catchUpFrames;
        set => _catchUpFrames = Math.Max(0, value);
    }

    /// <summary>Frames of a catch-up run in one host frame.</summary>
    public const int MaximumCatchUpFrames = 240;

    /// <summary>True while a catch-up frame runs: nothing of it is seen or heard.</summary>
    public bool IsCatchingUp { get; internal set; }

    private int _catchUpFrames;

    internal void BeginFrame(float unscaledDelta)
    {
        if (CaptureDeltaTime > 0f) unscaledDelta = CaptureDeltaTime;
        unscaledDelta = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = unscaledDelta;
        FrameDeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += FrameDeltaTime;
        FrameCount++;
        Accumulator += FrameDeltaTime;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
