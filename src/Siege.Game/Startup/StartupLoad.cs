using Siege.Game.Levels;

namespace Siege.Game.Startup;

/// <summary>
/// The start-up load, finished or still running on a worker thread beneath the loading bar. The bootstrap finishes
/// its set-up and the overlay opens the menu once it is done; its failure is thrown again on the main thread.
/// </summary>
public sealed class StartupLoad
{
    private readonly Task<GameStart> _task;

    private StartupLoad(Task<GameStart> task) => _task = task;

    /// <summary>Services already loaded (tests, and every entry that loads before it starts the boot).</summary>
    public static StartupLoad Ready(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return new StartupLoad(Task.FromResult(new GameStart(services, null!)));
    }

    /// <summary><paramref name="load"/>, to run on a worker thread from <see cref="Begin"/> on.</summary>
    public static StartupLoad Run(Func<GameStart> load)
    {
        ArgumentNullException.ThrowIfNull(load);
        return new StartupLoad(new Task<GameStart>(load));
    }

    /// <summary>Starts the load if it has not started; the bootstrap calls it once the loading bar is on the screen.</summary>
    public void Begin()
    {
        if (_task.Status == TaskStatus.Created) _task.Start(TaskScheduler.Default);
    }

    public bool IsDone => _task.IsCompleted;

    /// <exception cref="InvalidOperationException">The load has not finished.</exception>
    public GameServices Services => Result.Services;

    /// <summary>The game scene's assets (only a load started with <see cref="Run"/> has them).</summary>
    public GameSceneAssets Game => Result.Game ?? throw new InvalidOperationException("This start-up load carries no game scene assets.");

    private GameStart Result
    {
        get
        {
            if (!_task.IsCompleted) throw new InvalidOperationException("The start-up load has not finished yet.");
            // The load's own exception, not an aggregate of it, so its message reaches the player as written.
            return _task.GetAwaiter().GetResult();
        }
    }
}
