using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Utilities;

/// <summary>A pool embedded in another object: clones of one template under a parent of its own, handed out at a cursor.</summary>
public abstract class PoolObjectsGeneric<T> where T : Component
{
    private readonly PoolCore<T> _core;

    protected PoolObjectsGeneric(PoolSettings settings) => _core = new PoolCore<T>(settings);

    public abstract void Init();

    public abstract void DisableAllObjects();

    public abstract void DestroyAllObjects();

    /// <summary>Number of pooled elements; 0 before <see cref="Init"/>.</summary>
    public int Count => _core.Count;

    /// <summary>The element at the cursor.</summary>
    public T GetObject() => _core.Current;

    public Transform GetTransform() => _core.Current.Transform;

    public SceneObject GetSceneObject() => _core.Current.SceneObject;

    /// <summary>The transform of the pool's parent object.</summary>
    public Transform GetRespawn() => _core.Respawn;

    public T this[int index] => _core[index];

    /// <summary>Advances the cursor, wrapping from the last element to the first.</summary>
    public void Enqueue() => _core.Enqueue();

    /// <summary>Builds the pool: a fresh parent object and <paramref name="length"/> hidden clones; the cursor at 0.</summary>
    protected void Init(int length) => _core.Init(length);

    /// <summary>Grows the pool by <paramref name="add"/> hidden clones at the end; nothing when it is below 1.</summary>
    protected void AddObjects(int add) => _core.AddObjects(add);

    /// <summary>Hides every element, first moving it back under the pool's parent when <paramref name="setParentOriginal"/>.</summary>
    protected void DisableAllObjectsBase(bool setParentOriginal) => _core.DisableAll(setParentOriginal);

    /// <summary>Destroys the parent and every element that still exists, then forgets them.</summary>
    protected void DestroyAllObjectsBase() => _core.DestroyAll();
}
