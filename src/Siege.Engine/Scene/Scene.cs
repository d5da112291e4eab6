namespace Siege.Engine;

/// <summary>A loaded scene: its build index, name and root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    /// <summary>The scene's build index; −1 for the empty scene before the first load, −2 for the persistent scene.</summary>
    public int BuildIndex { get; }
    /// <summary>The name the scene was defined with.</summary>
    public string Name { get; }
    /// <summary>The objects at the top of the scene's hierarchy.</summary>
    public IReadOnlyList<SceneObject> RootObjects => _roots;

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);
    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);
    internal int IndexOfRoot(SceneObject obj) => _roots.IndexOf(obj);

    internal void DestroyAll()
    {
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            // Destroying a root removes it from this list, and its hooks may destroy further
            // roots, so the index can already lie past the end.
            if (i >= _roots.Count) continue;
            SceneObject.Destroy(_roots[i]);
        }
        _roots.Clear();
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} (#{BuildIndex})";
}
