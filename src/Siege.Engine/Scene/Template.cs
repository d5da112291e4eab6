namespace Siege.Engine;

/// <summary>A named factory that builds a fresh object tree (a prefab); behaviours wake once the tree is complete.</summary>
public sealed class Template
{
    private readonly Func<Transform?, SceneObject> _build;

    /// <summary>The name the template is registered and found by.</summary>
    public string Name { get; }

    /// <summary>A template called <paramref name="name"/> that builds with <paramref name="build"/>, given the parent to build under.</summary>
    public Template(string name, Func<Transform?, SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>Builds a fresh tree under <paramref name="parent"/>; its behaviours wake once the whole tree is built.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        using (Runtime.Current.Lifecycle.Defer())
            return _build(parent);
    }

    /// <summary>Builds the tree and returns its component <typeparamref name="T"/>.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class
    {
        var obj = Instantiate(parent);
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"Template '{Name}' builds no {typeof(T).Name} on its root.");
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
