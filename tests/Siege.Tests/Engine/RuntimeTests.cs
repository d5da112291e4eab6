/*
 * Builds runtimes on worker threads, in the test's own flow and one after another, and checks
 * which one Runtime.Current gives at each point. Witness components record the current runtime on
 * every update and on destruction, so their lists show both how often they were called and under
 * which runtime. Tally and DisposalProbe together show the order in which a runtime's objects and
 * its state are torn down.
 */
using Siege.Engine;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Engine;

/// <summary>Which runtime is current where: one per flow of control, the one ticked in it, and state that goes with it.</summary>
public sealed class RuntimeTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    private sealed class Witness : Behaviour
    {
        public List<Runtime> Seen { get; } = new();

        protected internal override void Update() => Seen.Add(Runtime.Current);

        protected internal override void OnDestroy() => Seen.Add(Runtime.Current);
    }

    /// <summary>
    /// Stands for state kept by a runtime; the count shows whether it was disposed, and how often.
    /// </summary>
    private sealed class Tally : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }

    private RuntimeOptions Options => new() { DataFolder = _data.Path };

    [Fact]
    public async Task Runtimes_ticked_side_by_side_on_two_threads_each_see_only_their_own()
    {
        // Both threads meet here before each frame, so their ticks overlap and a current runtime
        // shared between threads would show up in the lists.
        using var lockstep = new Barrier(2);
        (Runtime Runtime, List<Runtime> Seen, int Frames) Run()
        {
            using var host = new HeadlessHost(Options);
            var witness = new SceneObject("witness").AddComponent<Witness>();
            for (var frame = 0; frame < 30; frame++)
            {
                lockstep.SignalAndWait();
                host.Step();
            }
            // The host is disposed after this tuple is built, but Seen is the same list, so the
            // witness's destruction still adds to it: 30 updates + 1 = 31.
            return (host.Runtime, witness.Seen, host.Runtime.Time.FrameCount);
        }

        var runs = await Task.WhenAll(Task.Run(Run), Task.Run(Run));

        Assert.NotSame(runs[0].Runtime, runs[1].Runtime);
        foreach (var (runtime, seen, frames) in runs)
        {
            Assert.Equal(30, frames);
            Assert.Equal(31, seen.Count);
            Assert.All(seen, r => Assert.Same(runtime, r));
        }
    }

    [Fact]
    public async Task A_runtime_built_on_a_worker_is_current_where_it_is_ticked_as_the_desktop_runs_it()
    {
        var (runtime, witness) = await BuiltOnAWorker();
        // The worker made its runtime current in its own flow only; that does not carry back
        // through the await.
        Assert.False(Runtime.HasCurrent);

        runtime.Tick(1f / 60f);
        Assert.Same(runtime, Runtime.Current);
        runtime.Dispose();

        // One entry from the single tick and one from the destruction during Dispose.
        Assert.Equal([runtime, runtime], witness.Seen);
        Assert.False(Runtime.HasCurrent);
    }

    [Fact]
    public async Task A_flow_runs_one_runtime_at_a_time_and_a_runtime_disposed_from_it_leaves_it_its_own()
    {
        var (other, witness) = await BuiltOnAWorker();
        using var host = new HeadlessHost(Options);

        // The host's runtime already holds this flow, so neither building another nor ticking one
        // is allowed. Disposing one is.
        Assert.Throws<InvalidOperationException>(() => new Runtime(Options));
        Assert.Throws<InvalidOperationException>(() => other.Tick(1f / 60f));
        other.Dispose();

        // The refused tick ran no update, so the one entry is from destruction, during which the
        // other runtime was current. Afterwards the host's is current again.
        Assert.Equal([other], witness.Seen);
        Assert.Same(host.Runtime, Runtime.Current);
    }

    [Fact]
    public void A_layer_state_is_one_per_runtime_and_goes_with_it_after_its_objects()
    {
        Tally first;
        // -1 would mean that the probe never ran; 0 means that it ran while the state was still
        // undisposed.
        var destroyedBefore = -1;
        using (var host = new HeadlessHost(Options))
        {
            first = host.Runtime.State<Tally>();
            Assert.Same(first, host.Runtime.State<Tally>());
            var witness = new SceneObject("witness").AddComponent<Witness>();
            witness.SceneObject.AddComponent(new DisposalProbe(() => destroyedBefore = first.Disposals));
        }
        Assert.Equal((1, 0), (first.Disposals, destroyedBefore));

        using var next = new HeadlessHost(Options);
        Assert.NotSame(first, next.Runtime.State<Tally>());
        var disposed = next.Runtime;
        // The using declaration disposes this host again at the end of the test, so a second
        // Dispose has to be harmless.
        next.Dispose();
        Assert.Throws<ObjectDisposedException>(() => disposed.State<Tally>());
    }

    /// <summary>
    /// The scene object is made in the same flow as the runtime, where that runtime is current, and
    /// so belongs to it.
    /// </summary>
    private Task<(Runtime Runtime, Witness Witness)> BuiltOnAWorker() => Task.Run(() =>
    {
        var built = new Runtime(Options);
        return (built, new SceneObject("witness").AddComponent<Witness>());
    });

    private sealed class DisposalProbe(Action onDestroy) : Behaviour
    {
        protected internal override void OnDestroy() => onDestroy();
    }
}
