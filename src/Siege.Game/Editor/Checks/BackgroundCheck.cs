using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// A stand test or a proof running on a worker thread while the editor stays responsive. Each headless play of the
/// level makes a runtime of its own on that thread, beside the editor's (a runtime belongs to its flow of control), so
/// the worker starts with no runtime inherited. Poll <see cref="IsDone"/> from the editor's frame; <see cref="Cancel"/>
/// stops it between frames of its play.
/// </summary>
public sealed class BackgroundCheck : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly Task _work;
    private ShotSolver? _solver;
    private volatile string _progress = "";

    private BackgroundCheck(Action<BackgroundCheck, CancellationToken> work)
    {
        var token = _cancel.Token;
        // The editor's runtime flows with its execution context: the worker must not take it along.
        using (ExecutionContext.SuppressFlow())
            _work = Task.Factory.StartNew(() => work(this, token), token, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public static BackgroundCheck StandTest(CheckFolders folders, LevelDataSo level, int map) => new((check, cancel) =>
    {
        check._progress = "standing...";
        check.Stand = LevelChecks.StandTest(LevelChecks.Runs(level, map, folders), cancel);
    });

    public static BackgroundCheck Prove(CheckFolders folders, LevelDataSo level, int map) => new((check, cancel) =>
    {
        var open = LevelChecks.Runs(level, map, folders);
        check._solver = new ShotSolver(open, cancel);
        check.Proof = LevelChecks.Prove(open, check._solver);
    });

    /// <summary>The latest word from the check ("120 shots tried").</summary>
    public string Progress => _solver is { } solver ? $"{solver.Evaluations} shots tried" : _progress;

    public bool IsDone => _work.IsCompleted;

    public bool WasCancelled => _work.IsCanceled || _cancel.IsCancellationRequested;

    /// <summary>Why the check failed to run at all; null when it ran (or still runs).</summary>
    public string? Failure => _work.IsFaulted ? _work.Exception!.GetBaseException().Message : null;

    public StandOutcome? Stand { get; private set; }

    public ProofOutcome? Proof { get; private set; }

    public void Cancel() => _cancel.Cancel();

    /// <summary>Waits for the end (tests, and a caller leaving the editor).</summary>
    public void Wait(TimeSpan timeout)
    {
        try { _work.Wait(timeout); }
        catch (AggregateException) { }
    }

    public void Dispose()
    {
        _cancel.Cancel();
        Wait(TimeSpan.FromSeconds(5));
        _cancel.Dispose();
    }
}

/// <summary>Where a check finds the content and the baked pictures and sounds (the game's data folder cache).</summary>
public sealed record CheckFolders(string Content, string Cache);
