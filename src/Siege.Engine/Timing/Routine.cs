using System.Collections;

namespace Siege.Engine;

/// <summary>A running timed routine, hosted by a behaviour.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Frames = new(2);
    internal float WaitLeft;
    internal bool WaitUnscaled;
    internal int StartFrame;

    public Behaviour Host { get; }
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Behaviour host, IEnumerator body)
    {
        Host = host;
        Frames.Push(body);
    }
}
