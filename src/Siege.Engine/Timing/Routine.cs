using System.Collections;

namespace Siege.Engine;

/// <summary>A running timed routine, hosted by a behaviour. Yield it from another routine to wait until it ends.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new(2);
    internal float WaitLeft;
    internal bool WaitUnscaled;
    internal bool WaitsForEndOfFrame;
    internal Routine? AwaitedRoutine;
    internal SceneLoadOperation? AwaitedLoad;
    internal int StartFrame;

    public Behaviour Host { get; }
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Behaviour host, IEnumerator body)
    {
        Host = host;
        Frames.Push(body);
    }
}
