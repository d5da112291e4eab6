namespace Siege.Engine;

/// <summary>Runs a runtime with no window: frames are stepped by hand with a chosen frame time; input comes from a script.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The runtime this host steps.</summary>
    public Runtime Runtime { get; }
    /// <summary>The script the runtime reads its input from.</summary>
    public ScriptedInput Input { get; } = new();
    /// <summary>Real seconds each stepped frame lasts; 1/60 by default.</summary>
    public float FrameTime { get; set; }

    /// <summary>Creates the runtime with <paramref name="options"/> and wires its input to <see cref="Input"/>.</summary>
    public HeadlessHost(RuntimeOptions? options = null, float frameTime = 1f / 60f)
    {
        Runtime = new Runtime(options);
        Runtime.Input.Source = Input;
        FrameTime = frameTime;
    }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameTime"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Tick(FrameTime);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        Step(frames);
    }

    /// <summary>Disposes the runtime.</summary>
    public void Dispose() => Runtime.Dispose();
}
