using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Utilities;

/// <summary>A pool as a data asset: the same as <see cref="PoolObjectsGeneric{T}"/>, plus a settable cursor, a backward step and forgetting.</summary>
public abstract class PoolObjectsGenericSO<T> : PoolBaseSo where T : Component
{
    private readonly PoolCore<T> _core;

    protected PoolObjectsGenericSO(PoolSettings settings) => _core = new PoolCore<T>(settings);

    /// <summary>Number of pooled elements; 0 before <see cref="PoolBaseSo.Init"/> and after <see cref="PoolBaseSo.Clear"/>.</summary>
    public int Count => _core.Count;

    /// <summary>The cursor: the element the pool hands out next.</summary>
    public int Index
    {
        get => _core.Index;
        set => _core.Index = value;
    }

    public T GetObject() => _core.Current;

    public Transform GetTransform() => _core.Current.Transform;

    public SceneObject GetSceneObject() => _core.Current.SceneObject;

    /// <summary>The transform of the pool's parent object.</summary>
    public Transform GetRespawn() => _core.Respawn;

    public T this[int index] => _core[index];

    /// <summary>Advances the cursor, wrapping from the last element to the first.</summary>
    public void Enqueue() => _core.Enqueue();

    /// <summary>Moves the cursor back, wrapping from the first element to the last.</summary>
    public void EnqueueInverse() => _core.EnqueueInverse();

    /// <summary>Builds the pool: a fresh parent object and <paramref name="length"/> hidden clones; the cursor at 0.</summary>
    protected void Init(int length) => _core.Init(length);

    /// <summary>Grows the pool by <paramref name="add"/> hidden clones at the end; nothing when it is below 1.</summary>
    protected void AddObjects(int add) => _core.AddObjects(add);

    /// <summary>Hides every element, first moving it back under the pool's parent when <paramref name="setParentOriginal"/>.</summary>
    protected void DisableAllObjectsBase(bool setParentOriginal) => _core.DisableAll(setParentOriginal);

    /// <summary>Destroys the parent and every element that still exists, then forgets them.</summary>
    protected void DestroyAllObjectsBase() => _core.DestroyAll();

    /// <summary>Forgets the parent and the elements without destroying anything (their scene is being unloaded).</summary>
    protected void ClearBase() => _core.Forget();
}
