/*
 * Pins down the order and count of behaviour callbacks by recording them as text and comparing the
 * text with an expected sequence. Recorder subclasses differ only in their execution order and
 * append "order.Callback" entries to one static list. Creating objects and switching them on or
 * off writes entries immediately, while Start and Update entries need a call to Step on the
 * headless host. Tests clear the list midway when only the later callbacks matter.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// Static because the behaviours are created through the engine and hold no reference to the
    /// test instance. xUnit builds a new instance for each test and runs one class's tests in
    /// sequence, so clearing in the constructor is enough.
    /// </summary>
    private static readonly List<string> Log = new();
    private readonly HeadlessHost _host = new(new RuntimeOptions { DataFolder = Path.GetTempPath() });

    public LifecycleTests() => Log.Clear();

    public void Dispose() => _host.Dispose();

    private abstract class Recorder : Behaviour
    {
        protected internal override void Awake() => Log.Add($"{Tag}.Awake");
        protected internal override void OnEnable() => Log.Add($"{Tag}.OnEnable");
        protected internal override void Start() => Log.Add($"{Tag}.Start");
        protected internal override void Update() => Log.Add($"{Tag}.Update");
        protected internal override void OnDisable() => Log.Add($"{Tag}.OnDisable");
        /// <summary>
        /// The execution order doubles as the entry's name, so an undecorated Game logs as "0" and
        /// two behaviours with equal order could not be told apart.
        /// </summary>
        private string Tag => ExecutionOrder.ToString();
    }

    [ExecutionOrder(-100)] private sealed class Boot : Recorder;
    [ExecutionOrder(-1)] private sealed class Ui : Recorder;
    private sealed class Game : Recorder;
    [ExecutionOrder(1)] private sealed class Character : Recorder;

    [Fact]
    public void Execution_order_holds_at_creation_and_within_a_frame()
    {
        var template = new Template("level", parent =>
        {
            var root = new SceneObject("root", parent);
            // Components are attached in the order 1, 0, -1, -100, the reverse of the expected
            // log, so attachment order cannot produce a pass by accident.
            new SceneObject("c", root.Transform).AddComponent<Character>();
            root.AddComponent<Game>();
            new SceneObject("u", root.Transform).AddComponent<Ui>();
            root.AddComponent<Boot>();
            return root;
        });
        template.Instantiate();
        Assert.Equal(new[] { "-100.Awake", "-100.OnEnable", "-1.Awake", "-1.OnEnable", "0.Awake", "0.OnEnable", "1.Awake", "1.OnEnable" }, Log);
        Log.Clear();
        _host.Step();
        // Starts for the whole group come before the first Update, rather than Start and Update
        // being paired per behaviour.
        Assert.Equal(new[] { "-100.Start", "-1.Start", "0.Start", "1.Start", "-100.Update", "-1.Update", "0.Update", "1.Update" }, Log);
    }

    [Fact]
    public void Inactive_parent_hides_children_and_reactivation_restores_them()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var b = child.AddComponent<Game>();
        // Drops the Awake and OnEnable entries that AddComponent has just written.
        Log.Clear();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.False(b.IsActiveAndEnabled);
        Assert.Equal(new[] { "0.OnDisable" }, Log);
        _host.Step();
        Assert.DoesNotContain("0.Update", Log);
        // Switching the child off while its parent is already off writes no entry, but it makes
        // the parent's return insufficient. OnEnable therefore appears once, when the child's own
        // flag is set again.
        child.SetActive(false);
        parent.SetActive(true);
        Assert.False(b.IsActiveAndEnabled);
        child.SetActive(true);
        Assert.True(b.IsActiveAndEnabled);
        Assert.Equal(new[] { "0.OnDisable", "0.OnEnable" }, Log);
    }

    [Fact]
    public void Awake_is_held_until_an_inactive_object_first_activates()
    {
        var obj = new SceneObject("sleeping");
        obj.SetActive(false);
        obj.AddComponent<Game>();
        Assert.Empty(Log);
        obj.SetActive(true);
        Assert.Equal(new[] { "0.Awake", "0.OnEnable" }, Log);
    }

    [Fact]
    public void Activation_cascades_down_the_hierarchy_and_awake_runs_only_once()
    {
        var root = new SceneObject("root");
        root.SetActive(false);
        var child = new SceneObject("child", root.Transform);
        var grandchild = new SceneObject("grandchild", child.Transform);
        child.AddComponent<Ui>();
        grandchild.AddComponent<Game>();
        Assert.Empty(Log);

        root.SetActive(true);
        Assert.Equal(new[] { "-1.Awake", "-1.OnEnable", "0.Awake", "0.OnEnable" }, Log);
        Log.Clear();
        root.SetActive(false);
        // The second activation logs OnEnable without Awake, which shows that Awake belongs to the
        // first activation only.
        root.SetActive(true);
        Assert.Equal(new[] { "-1.OnDisable", "0.OnDisable", "-1.OnEnable", "0.OnEnable" }, Log);
        Assert.True(grandchild.ActiveInHierarchy);
    }

    private sealed class Spawner : Behaviour
    {
        protected internal override void Update()
        {
            // The first Step runs Update with FrameCount 1, so the guard limits the test to one
            // spawned object. Awake and OnEnable then happen inside that Update, and Start waits
            // for the second Step.
            if (Time.FrameCount == 1) new SceneObject("late").AddComponent<Character>();
        }
    }

    [Fact]
    public void A_behaviour_made_during_update_starts_on_the_next_frame()
    {
        new SceneObject("spawner").AddComponent<Spawner>();
        _host.Step();
        Assert.Equal(new[] { "1.Awake", "1.OnEnable" }, Log);
        Log.Clear();
        _host.Step();
        Assert.Equal(new[] { "1.Start", "1.Update" }, Log);
    }
}
