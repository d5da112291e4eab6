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

    /// <summary>True while the routine sits in one of the scheduler's lists (running, or stopped and not yet swept).</summary>
    internal bool Listed;

    /// <summary>The behaviour that runs the routine; the routine dies with it.</summary>
    public Behaviour Host { get; private set; }
    /// <summary>False once the routine has finished or was stopped.</summary>
    public bool IsRunning { get; internal set; } = true;

    internal Routine(Behaviour host, IEnumerator body)
    {
        Host = host;
        Frames.Push(body);
    }

    /// <summary>A routine kept by reusable steps; it gets its host at every start (see <see cref="Rerun"/>).</summary>
    internal Routine(IEnumerator body)
    {
        Host = null!;
        IsRunning = false;
        Frames.Push(body);
    }

    /// <summary>Readies a routine of reusable steps for another run on <paramref name="host"/>.</summary>
    internal void Rerun(Behaviour host, IEnumerator body)
    {
        Host = host;
        Frames.Clear();
        body.Reset();
        Frames.Push(body);
        WaitLeft = 0f;
        WaitUnscaled = false;
        WaitsForEndOfFrame = false;
        AwaitedRoutine = null;
        AwaitedLoad = null;
        IsRunning = true;
    }
}
