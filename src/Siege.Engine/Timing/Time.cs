namespace Siege.Engine;

/// <summary>Static view of the current runtime's clock.</summary>
public static class Time
{
    private static TimeState State => Runtime.Current.Time;

    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = value; }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step.</summary>
    public static float DeltaTime => State.InFixedStep ? State.FixedDeltaTime : State.FrameDeltaTime;

    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => State.FixedDeltaTime; set => State.FixedDeltaTime = value; }
    public static float TimeSinceStart => State.Time;
    public static float UnscaledTime => State.UnscaledTime;
    public static float RealtimeSinceStartup => State.RealtimeSinceStartup;
    public static int FrameCount => State.FrameCount;

    /// <summary>When above 0, the length every frame is given instead of the real one (seconds); 0 follows the clock.</summary>
    public static float CaptureDeltaTime { get => State.CaptureDeltaTime; set => State.CaptureDeltaTime = value; }
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }
}
