namespace Siege.Engine;

/// <summary>Runs a runtime with no window: frames are stepped by hand with a chosen frame time; input comes from a script.</summary>
public sealed class HeadlessHost : IDisposable
{
    public Runtime Runtime { get; }
    public ScriptedInput Input { get; } = new();
    public float FrameTime { get; set; }

    public HeadlessHost(RuntimeOptions? options = null, float frameTime = 1f / 60f)
    {
        Runtime = new Runtime(options);
        Runtime.Input.Source = Input;
        FrameTime = frameTime;
    }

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

    public void Dispose() => Runtime.Dispose();
}
