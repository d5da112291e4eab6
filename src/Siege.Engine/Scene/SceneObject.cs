namespace Siege.Engine;

/// <summary>A node of the scene: name, activation, layer, tag, one transform and a list of components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private int _layer;

    /// <summary>The object's name; templates, tests and the soak find objects by it.</summary>
    public string Name { get; set; }

    /// <summary>Tag read by contact handlers to tell kinds of objects apart; "Untagged" by default.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Position, rotation, scale and parent; every object has exactly one.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object lives in (the persistent scene once <see cref="DontDestroyOnLoad"/> moved it).</summary>
    public Scene Scene { get; internal set; }

    /// <summary>True once <see cref="Destroy"/> took the object or one of its ancestors away.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch, as last set by <see cref="SetActive"/>.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object and all its ancestors are switched on and none is destroyed.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Collision layer, 0..31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            // The cast turns negatives into huge numbers, so one comparison covers both ends: -1
            // becomes 4294967295 and is rejected.
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, $"Layer of '{Name}' must be 0..31.");
            if (_layer == value) return;
            _layer = value;
            LayerChanged?.Invoke(this);
        }
    }

    /// <summary>Raised when <see cref="Layer"/> changes (colliders refresh their filters).</summary>
    public event Action<SceneObject>? LayerChanged;

    /// <summary>The attached components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Creates an active object at the root of the active scene, or under <paramref name="parent"/>.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        var runtime = Runtime.Current;
        Scene = parent?.SceneObject.Scene ?? runtime.Scenes.ActiveScene;
        if (parent is null)
        {
            Scene.AddRoot(this);
            ActiveInHierarchy = true;
        }
        else
        {
            Transform.AttachInitialParent(parent);
            // Copied directly without a refresh, as a new object has no components or children to
            // notify.
            ActiveInHierarchy = parent.SceneObject.ActiveInHierarchy;
        }
    }

    /// <summary>Attaches a new component of type <typeparamref name="T"/>, as <see cref="AddComponent{T}(T)"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a constructed component; behaviours wake now, or when the surrounding template build ends.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        // Must come first: the component's SceneObject property throws until it is attached, and
        // the hooks below may read it.
        component.Attach(this);
        _components.Add(component);
        component.OnAttached();
        if (ActiveInHierarchy) component.OnActiveInHierarchyChanged(true);
        if (component is Behaviour behaviour)
        {
            var lifecycle = Runtime.Current.Lifecycle;
            lifecycle.Register(behaviour);
            // Wakes the behaviour now on an active object, or queues it inside a defer scope. On
            // an inactive object nothing happens until activation calls Refresh again.
            lifecycle.Refresh(behaviour);
        }
        return component;
    }

    /// <summary>The first attached component that is a <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>Adds every attached component that is a <typeparamref name="T"/> to <paramref name="results"/>, without allocating.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (c is T t) results.Add(t);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or below it, depth first; inactive objects only when <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Adds every <typeparamref name="T"/> on this object and below it to <paramref name="results"/>, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.ChildList)
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Switches the object on or off; its behaviours and those below it are enabled or disabled with it.</summary>
    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Keeps this root object alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        ThrowIfDestroyed();
        if (Transform.Parent is not null)
            throw new InvalidOperationException($"Only a root object can survive scene loads; '{Name}' has a parent.");
        Runtime.Current.Scenes.MoveToPersistent(this);
    }

    /// <summary>Destroys the object, its components and its children.</summary>
    public static void Destroy(SceneObject? sceneObject)
    {
        if (sceneObject is null || sceneObject.IsDestroyed) return;
        sceneObject.DestroyTree(detach: true);
    }

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var now = _activeSelf && !IsDestroyed && (parent is null || parent.SceneObject.ActiveInHierarchy);
        // Children depend on this value alone, so an unchanged result ends the walk here.
        if (now == ActiveInHierarchy) return;
        // Stored before the hooks and the children run, because Refresh and the child calls read
        // it.
        ActiveInHierarchy = now;
        var lifecycle = Runtime.Current.Lifecycle;
        foreach (var c in _components)
        {
            c.OnActiveInHierarchyChanged(now);
            if (c is Behaviour b) lifecycle.Refresh(b);
        }
        foreach (var child in Transform.ChildList)
            child.SceneObject.RefreshActiveInHierarchy();
    }

    private void DestroyTree(bool detach)
    {
        // Children go first, last to first, so a parent's components are torn down after those of
        // its descendants.
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].SceneObject.DestroyTree(detach: false);
        // Saved before the flags change, so components on an object that was already inactive get
        // no second leave notice.
        var wasActive = ActiveInHierarchy;
        // Set before the hooks, so a hook that calls Destroy on this object returns at once and
        // AddComponent throws.
        IsDestroyed = true;
        ActiveInHierarchy = false;
        var lifecycle = Runtime.Current.Lifecycle;
        foreach (var c in _components)
        {
            if (wasActive) c.OnActiveInHierarchyChanged(false);
            if (c is Behaviour b) lifecycle.Destroy(b);
            c.OnDetached();
        }
        // Just the top of the destroyed tree is unlinked; descendants keep their links to each
        // other.
        if (detach)
        {
            if (Transform.Parent is null) Scene.RemoveRoot(this);
            else Transform.DetachFromParent();
        }
    }

    /// <summary>
    /// Changes the Scene property alone; the caller must update the scenes' root lists.
    /// </summary>
    internal void MarkSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList) child.SceneObject.MarkSceneRecursive(scene);
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Scene object '{Name}' has been destroyed.");
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
