namespace Siege.Engine;

/// <summary>Static view of the current runtime's clock.</summary>
public static class Time
{
    private static TimeState State => Runtime.Current.Time;

    /// <summary>How fast game time runs against real time: 1 normal, 0 paused; 1 by default.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Set to a negative or non-finite value.</exception>
    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = value; }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public static float DeltaTime => State.InFixedStep ? State.FixedDeltaTime : State.FrameDeltaTime;

    /// <summary>Real seconds of this frame, at most <see cref="TimeState.MaximumDeltaTime"/>.</summary>
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;
    /// <summary>Game seconds of one physics step; 1/60 by default.</summary>
    public static float FixedDeltaTime { get => State.FixedDeltaTime; set => State.FixedDeltaTime = value; }
    /// <summary>Game seconds since the runtime started.</summary>
    public static float TimeSinceStart => State.Time;
    /// <summary>Real seconds since the runtime started, each frame clipped to <see cref="TimeState.MaximumDeltaTime"/>.</summary>
    public static float UnscaledTime => State.UnscaledTime;
    /// <summary>Real seconds since the runtime started; the same clock as <see cref="UnscaledTime"/>.</summary>
    public static float RealtimeSinceStartup => State.RealtimeSinceStartup;
    /// <summary>Frames run since the runtime started; the first frame is 1.</summary>
    public static int FrameCount => State.FrameCount;

    /// <summary>When above 0, the length every frame is given instead of the real one (seconds); 0 follows the clock.</summary>
    public static float CaptureDeltaTime { get => State.CaptureDeltaTime; set => State.CaptureDeltaTime = value; }
    /// <summary>Frames per second the host aims for; 0 or less means unlimited; 60 by default.</summary>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }
}
