using System.Collections;

namespace Siege.Engine;

/// <summary>
/// A routine body built once from steps and game-time waits, then started again and again: the body and the
/// <see cref="Routine"/> that runs it are reused, so a staging that happens at every launch or hit allocates nothing.
/// Like any routine it runs to its first wait at once, dies with its host, and is stopped by the host's
/// <see cref="Behaviour.StopAllRoutines"/>. Starting it again while it runs starts it over from its first step.
/// </summary>
/// <example><c>_retire = new RoutineSteps().Wait(1.5f).Then(Hide);</c> then, at each blast, <c>StartRoutine(_retire);</c></example>
public sealed class RoutineSteps : IEnumerator
{
    private readonly List<Step> _steps = new(4);
    private int _next;

    /// <summary>The routine that runs these steps, made with them so that no start allocates.</summary>
    internal readonly Routine Routine;

    /// <summary>An empty list of steps; add them with <see cref="Wait"/> and <see cref="Then"/>.</summary>
    public RoutineSteps() => Routine = new Routine(this);

    /// <summary>Waits <paramref name="seconds"/> of game time (standing still while the time scale is 0).</summary>
    public RoutineSteps Wait(float seconds)
    {
        _steps.Add(new Step(new WaitForSeconds(seconds), null));
        return this;
    }

    /// <summary>Runs <paramref name="action"/>, then goes straight on to the next step.</summary>
    public RoutineSteps Then(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _steps.Add(new Step(null, action));
        return this;
    }

    /// <summary>The wait the steps are at; null before the first and after the last.</summary>
    public object? Current { get; private set; }

    /// <summary>Runs actions up to the next wait; false once every step has run.</summary>
    public bool MoveNext()
    {
        while (_next < _steps.Count)
        {
            var step = _steps[_next++];
            if (step.Wait is { } wait)
            {
                Current = wait;
                return true;
            }
            step.Action!();
        }
        Current = null;
        return false;
    }

    /// <summary>Back to the first step.</summary>
    public void Reset()
    {
        _next = 0;
        Current = null;
    }

    private readonly record struct Step(WaitForSeconds? Wait, Action? Action);
}
