namespace Siege.Engine;

/// <summary>Scenes by build index: definitions, the active scene, the persistent scene and asynchronous loads.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> _definitions = new();
    private readonly List<SceneLoadOperation> _loads = new();
    private readonly Runtime _runtime;

    /// <summary>The scene loaded last; an empty "Untitled" scene before the first load.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Number of defined scenes.</summary>
    public int SceneCount => _definitions.Count;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        // Both built-in scenes use negative indices, which Define rejects, so they cannot clash
        // with a defined scene.
        ActiveScene = new Scene(-1, "Untitled");
        PersistentScene = new Scene(-2, "DontDestroyOnLoad");
    }

    /// <summary>Defines the scene with a build index; <paramref name="build"/> creates its objects.</summary>
    public void Define(int buildIndex, string name, Action<Scene> build)
    {
        if (buildIndex < 0) throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "Scene build index must be 0 or more.");
        _definitions[buildIndex] = (name, build);
    }

    /// <summary>True when a scene has <paramref name="buildIndex"/>.</summary>
    public bool IsDefined(int buildIndex) => _definitions.ContainsKey(buildIndex);

    /// <summary>Replaces the active scene at once.</summary>
    public void LoadScene(int buildIndex) => Activate(Definition(buildIndex), buildIndex);

    /// <summary>Starts loading a scene over the next frames; the current scene is replaced when it finishes.</summary>
    public SceneLoadOperation LoadSceneAsync(int buildIndex)
    {
        // Looked up just for its exception, so an unknown index fails at the call and not some
        // frames later.
        Definition(buildIndex);
        var op = new SceneLoadOperation(buildIndex);
        _loads.Add(op);
        return op;
    }

    internal void MoveToPersistent(SceneObject obj)
    {
        if (obj.Scene == PersistentScene) return;
        obj.Scene.RemoveRoot(obj);
        PersistentScene.AddRoot(obj);
        obj.MarkSceneRecursive(PersistentScene);
    }

    /// <summary>
    /// With three frames to load, the first three calls report about 0.3, 0.6 and 0.9, and the
    /// fourth swaps the scene if activation is allowed. A load held back does not block those
    /// behind it.
    /// </summary>
    internal void AdvanceLoads()
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            var op = _loads[i];
            if (op.FramesLeft > 0)
            {
                op.FramesLeft--;
                op.Progress = 0.9f * (SceneLoadOperation.FramesToLoad - op.FramesLeft) / SceneLoadOperation.FramesToLoad;
                continue;
            }
            if (!op.AllowSceneActivation) continue;
            // Taken off the list before the build and the Completed handlers run, since either may
            // start new loads. The return below limits each call to one swap.
            _loads.RemoveAt(i);
            Activate(Definition(op.BuildIndex), op.BuildIndex);
            op.Progress = 1f;
            op.IsDone = true;
            op.RaiseCompleted();
            return;
        }
    }

    /// <summary>
    /// Pending loads are dropped first and never raise Completed.
    /// </summary>
    internal void DestroyAll()
    {
        _loads.Clear();
        ActiveScene.DestroyAll();
        PersistentScene.DestroyAll();
    }

    private (string Name, Action<Scene> Build) Definition(int buildIndex)
    {
        if (!_definitions.TryGetValue(buildIndex, out var definition))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene has build index {buildIndex}; defined: [{string.Join(", ", _definitions.Keys.Order())}].");
        return definition;
    }

    private void Activate((string Name, Action<Scene> Build) definition, int buildIndex)
    {
        ActiveScene.DestroyAll();
        var scene = new Scene(buildIndex, definition.Name);
        // Must be set before the build runs, because objects created without a parent join
        // ActiveScene. The defer scope then holds Awake and OnEnable until the whole scene exists.
        ActiveScene = scene;
        using (_runtime.Lifecycle.Defer())
            definition.Build(scene);
    }
}
