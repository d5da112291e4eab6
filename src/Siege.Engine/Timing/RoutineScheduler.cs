using System.Collections;

namespace Siege.Engine;

/// <summary>
/// Resumes routines once a frame, after Update; waits in game time stand still while the time scale is 0. A routine
/// yields null (next frame), <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitForEndOfFrame"/>, a <see cref="SceneLoadOperation"/> (until it is done), another
/// <see cref="Routine"/> (until it ends) or a nested IEnumerator (run in place).
/// </summary>
public sealed class RoutineScheduler
{
    // Frame times do not add up exactly to round waits (6 × 1/60 s is not 0.1 s in floats); closer than this counts as done.
    private const float WaitTolerance = 1e-5f;

    private readonly List<Routine> _running = new(64);
    private readonly List<Routine> _starting = new(16);
    private readonly TimeState _time;
    private bool _updating;

    internal RoutineScheduler(TimeState time) => _time = time;

    /// <summary>Routines in the scheduler: running, started this frame, or stopped and not yet swept.</summary>
    public int Count => _running.Count + _starting.Count;

    internal Routine Start(Behaviour host, IEnumerator body)
    {
        var routine = Prepare(host, body);
        routine.StartFrame = _time.FrameCount;
        // Like game engines, a routine runs to its first yield at once.
        if (!Step(routine, 0f, 0f) || routine.Listed) return routine;
        routine.Listed = true;
        if (_updating) _starting.Add(routine);
        else _running.Add(routine);
        return routine;
    }

    private static Routine Prepare(Behaviour host, IEnumerator body)
    {
        if (body is not RoutineSteps steps) return new Routine(host, body);
        steps.Routine.Rerun(host, body);
        return steps.Routine;
    }

    internal void Stop(Routine routine) => routine.IsRunning = false;

    internal void StopAll(Behaviour host)
    {
        foreach (var r in _running)
            if (r.Host == host) r.IsRunning = false;
        foreach (var r in _starting)
            if (r.Host == host) r.IsRunning = false;
    }

    internal void Clear()
    {
        foreach (var r in _running) r.IsRunning = r.Listed = false;
        foreach (var r in _starting) r.IsRunning = r.Listed = false;
        _running.Clear();
        _starting.Clear();
    }

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        _updating = true;
        try
        {
            for (var i = 0; i < _running.Count; i++)
            {
                var r = _running[i];
                // A routine started this frame already ran to its first yield.
                if (r.IsRunning && !r.WaitsForEndOfFrame && r.StartFrame != _time.FrameCount) Step(r, deltaTime, unscaledDeltaTime);
            }
        }
        finally { EndPass(); }
    }

    /// <summary>Resumes the routines that yielded <see cref="WaitForEndOfFrame"/>; called once the frame is drawn.</summary>
    internal void RunEndOfFrame()
    {
        _updating = true;
        try
        {
            var count = _running.Count;
            for (var i = 0; i < count; i++)
            {
                var r = _running[i];
                if (!r.IsRunning || !r.WaitsForEndOfFrame) continue;
                r.WaitsForEndOfFrame = false;
                Step(r, 0f, 0f);
            }
        }
        finally { EndPass(); }
    }

    private void EndPass()
    {
        _updating = false;
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.IsRunning) _running[kept++] = r;
            else r.Listed = false;
        }
        _running.RemoveRange(kept, _running.Count - kept);
        if (_starting.Count == 0) return;
        _running.AddRange(_starting);
        _starting.Clear();
    }

    /// <summary>Advances one routine; returns false once it has finished.</summary>
    private static bool Step(Routine r, float deltaTime, float unscaledDeltaTime)
    {
        if (r.WaitLeft > 0f)
        {
            r.WaitLeft -= r.WaitUnscaled ? unscaledDeltaTime : deltaTime;
            if (r.WaitLeft > WaitTolerance) return true;
            r.WaitLeft = 0f;
        }
        if (r.AwaitedRoutine is { IsRunning: true }) return true;
        r.AwaitedRoutine = null;
        if (r.AwaitedLoad is { IsDone: false }) return true;
        r.AwaitedLoad = null;
        while (r.IsRunning && r.Frames.Count > 0)
        {
            var top = r.Frames.Peek();
            if (!top.MoveNext())
            {
                r.Frames.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return true;
                case WaitForSeconds wait:
                    r.WaitLeft = wait.Seconds;
                    r.WaitUnscaled = false;
                    if (r.WaitLeft > 0f) return true;
                    r.WaitLeft = 0f;
                    continue;
                case WaitForSecondsRealtime wait:
                    r.WaitLeft = wait.Seconds;
                    r.WaitUnscaled = true;
                    if (r.WaitLeft > 0f) return true;
                    r.WaitLeft = 0f;
                    continue;
                case WaitForEndOfFrame:
                    r.WaitsForEndOfFrame = true;
                    return true;
                case Routine other:
                    if (other == r) throw new InvalidOperationException($"A routine on {r.Host.GetType().Name} yielded itself and would wait forever.");
                    if (!other.IsRunning) continue;
                    r.AwaitedRoutine = other;
                    return true;
                case SceneLoadOperation load:
                    if (load.IsDone) continue;
                    r.AwaitedLoad = load;
                    return true;
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
                default:
                    throw new InvalidOperationException($"Routine on {r.Host.GetType().Name} yielded {top.Current.GetType().Name}; yield null, WaitForSeconds, WaitForSecondsRealtime, WaitForEndOfFrame, a SceneLoadOperation, a Routine or another IEnumerator.");
            }
        }
        r.IsRunning = false;
        return false;
    }
}
