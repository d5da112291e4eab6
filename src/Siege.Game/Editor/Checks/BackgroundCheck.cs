using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// A stand test or a proof running on a worker thread while the editor stays responsive. The game keeps its run in
/// statics, so the check loads a second copy of the game's assemblies in a load context of its own and plays the
/// level there headless, with its own runtime; only text crosses between the two. Poll <see cref="IsDone"/> from the
/// editor's frame; <see cref="Cancel"/> stops it between frames of its play.
/// </summary>
public sealed class BackgroundCheck : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly Task<string> _work;
    private volatile string _progress = "";

    private BackgroundCheck(string method, CheckFolders folders, LevelDataSo level, int map, string? extra)
    {
        var json = LevelFiles.Serialize(level);
        var token = _cancel.Token;
        _work = Task.Factory.StartNew(() => Run(method, folders, json, map, extra, token), token, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public static BackgroundCheck StandTest(CheckFolders folders, LevelDataSo level, int map) => new(nameof(IsolatedChecks.StandTest), folders, level, map, null);

    public static BackgroundCheck Prove(CheckFolders folders, LevelDataSo level, int map) => new(nameof(IsolatedChecks.Prove), folders, level, map, null);

    public static BackgroundCheck Replay(CheckFolders folders, LevelDataSo level, int map, LevelSolution proof) =>
        new(nameof(IsolatedChecks.Replay), folders, level, map, JsonSerializer.Serialize(proof));

    /// <summary>The latest word from the check ("120 shots tried").</summary>
    public string Progress => _progress;

    public bool IsDone => _work.IsCompleted;

    public bool WasCancelled => _work.IsCanceled || _cancel.IsCancellationRequested;

    /// <summary>Why the check failed to run at all; null when it ran (or still runs).</summary>
    public string? Failure => _work.IsFaulted ? _work.Exception!.GetBaseException().Message : null;

    public StandOutcome? Stand => Result<StandOutcome>();

    public ProofOutcome? Proof => Result<ProofOutcome>();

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

    private T? Result<T>() where T : class =>
        _work.IsCompletedSuccessfully ? JsonSerializer.Deserialize<T>(_work.Result) : null;

    private string Run(string method, CheckFolders folders, string json, int map, string? extra, CancellationToken cancel)
    {
        var context = new IsolatedGame();
        try
        {
            var entry = context.LoadFromAssemblyPath(typeof(IsolatedChecks).Assembly.Location)
                .GetType(typeof(IsolatedChecks).FullName!, throwOnError: true)!
                .GetMethod(method, BindingFlags.Public | BindingFlags.Static)!;
            Action<string> progress = p => _progress = p;
            object?[] arguments = extra is null
                ? [json, map, folders.Content, folders.Cache, progress, cancel]
                : [json, map, folders.Content, folders.Cache, extra, progress, cancel];
            try
            {
                return (string)entry.Invoke(null, arguments)!;
            }
            catch (TargetInvocationException e) when (e.InnerException is { } inner)
            {
                if (inner is OperationCanceledException) throw new OperationCanceledException(cancel);
                throw new InvalidOperationException(inner.Message, inner);
            }
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>The game's own assemblies loaded afresh, so their statics are this check's alone; the framework is shared.</summary>
    private sealed class IsolatedGame() : AssemblyLoadContext("level check", isCollectible: true)
    {
        private static readonly string Folder = Path.GetDirectoryName(typeof(IsolatedChecks).Assembly.Location)!;

        protected override Assembly? Load(AssemblyName name)
        {
            var path = Path.Combine(Folder, name.Name + ".dll");
            return IsOurs(name.Name) && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }

        private static bool IsOurs(string? name) =>
            name is not null && (name.StartsWith("Siege.", StringComparison.Ordinal) || name.StartsWith("nkast.", StringComparison.Ordinal));
    }
}

/// <summary>Where a check finds the content and the baked pictures and sounds (the game's data folder cache).</summary>
public sealed record CheckFolders(string Content, string Cache);
