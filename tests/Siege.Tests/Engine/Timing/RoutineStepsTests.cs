/*
 * Checks reusable routine steps: a fixed chain of actions and waits that a component can start
 * again and again. The constructor builds one chain that the tests replay, and each action logs
 * its name with the frame number. The host advances 1/60 second per frame, so a wait of 0.1
 * seconds takes six frames and every expected number can be counted by hand.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Timing;

public sealed class RoutineStepsTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RuntimeOptions { DataFolder = Path.GetTempPath() }, 1f / 60f);
    private readonly List<string> _log = new();
    private readonly Stage _stage;
    private readonly RoutineSteps _steps;

    public RoutineStepsTests()
    {
        // Needs the host, which the field initialiser has created before this body runs.
        _stage = new SceneObject("stage").AddComponent<Stage>();
        _steps = new RoutineSteps().Then(() => Log("begin")).Wait(0.1f).Then(() => Log("middle")).Wait(0.1f).Then(() => Log("end"));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Adds nothing of its own; it is only a component to start and stop routines on.
    /// </summary>
    private sealed class Stage : Behaviour;

    private void Log(string step) => _log.Add($"{step}@{Time.FrameCount}");

    [Fact]
    public void Steps_run_to_their_first_wait_at_once_then_on_time_and_play_again_from_the_start()
    {
        _host.Step();
        // Begin runs inside this call, still on frame 1. The waits end on frames 7 and 13, and the
        // second start comes on frame 16.
        _stage.StartRoutine(_steps);
        _host.Step(15);
        _stage.StartRoutine(_steps);
        _host.Step(15);
        Assert.Equal(new[] { "begin@1", "middle@7", "end@13", "begin@16", "middle@22", "end@28" }, _log);
        Assert.Equal(0, _host.Runtime.Routines.Count);
    }

    [Fact]
    public void Starting_them_again_while_they_run_starts_over_and_runs_them_once()
    {
        _host.Step();
        _stage.StartRoutine(_steps);
        _host.Step(8);
        // Frame 9 lies in the second wait, with the end due on frame 13. Starting over drops that
        // step, so no end@13 appears and the chain runs again from begin.
        _stage.StartRoutine(_steps);
        _host.Step(15);
        Assert.Equal(new[] { "begin@1", "middle@7", "begin@9", "middle@15", "end@21" }, _log);

        _log.Clear();
        _stage.StopAllRoutines();
        // The count stands at 1 + 8 + 15 = 24, and the stopped chain can be started afresh.
        _stage.StartRoutine(_steps);
        _host.Step(15);
        Assert.Equal(new[] { "begin@24", "middle@30", "end@36" }, _log);
    }

    [Fact]
    public void The_host_stops_them_as_it_stops_any_routine()
    {
        _host.Step();
        _stage.StartRoutine(_steps);
        _host.Step(8);
        _stage.StopAllRoutines();
        _host.Step(15);
        _stage.StartRoutine(_steps);
        _host.Step(3);
        // Frame 27, three frames before the middle step is due. Deactivating the object ends the
        // routine just as StopAllRoutines does.
        _stage.SceneObject.SetActive(false);
        _host.Step(15);
        Assert.Equal(new[] { "begin@1", "middle@7", "begin@24" }, _log);
        Assert.Equal(0, _host.Runtime.Routines.Count);
    }

    [Fact]
    public void Starting_and_running_them_allocates_nothing_after_the_first_run()
    {
        var ticks = 0;
        var quiet = new RoutineSteps().Wait(0.05f).Then(() => ticks++);
        // The first run takes any one-time allocations before measuring starts. Five frames last
        // about 0.083 seconds, enough for the 0.05 second wait to finish each time.
        _stage.StartRoutine(quiet);
        _host.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            _stage.StartRoutine(quiet);
            _host.Step(5);
        }
        // The counter covers this thread only, and it includes whatever the host's own steps
        // allocate on it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One warm-up run and twenty measured ones, so no run was skipped to keep allocations
        // down.
        Assert.Equal(21, ticks);
    }
}
