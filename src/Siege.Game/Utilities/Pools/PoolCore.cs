/*
 * Builds hidden clones of a template and hands them out at a cursor that wraps at both ends. The
 * constructor only stores settings; Init creates the parent and the list, and until then, or after
 * Forget, element access and Respawn throw while Count reads 0. Init and AddObjects both go
 * through Clone, and DestroyAll ends in Forget, so the pool can be built again.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Utilities;

/// <summary>The state and algorithms shared by the plain and the data-asset pools: clones of one template under a parent of their own.</summary>
internal sealed class PoolCore<T> where T : Component
{
    private readonly Template _template;
    private readonly string _nameParent;
    private readonly int _listCapacity;
    private Transform? _respawn;
    private List<T>? _objects;
    private int _index;

    public PoolCore(PoolSettings settings)
    {
        _template = settings.Template;
        _nameParent = settings.NameParent;
        _listCapacity = settings.ListCapacity;
    }

    public bool IsBuilt => _objects is not null;

    public int Count => _objects?.Count ?? 0;

    public int Index
    {
        get => _index;
        // Stored without a range check; a value outside the list makes Current throw.
        set => _index = value;
    }

    public Transform Respawn => _respawn ?? throw NotBuilt();

    public T this[int index] => Objects[index];

    public T Current => Objects[_index];

    private List<T> Objects => _objects ?? throw NotBuilt();

    public void Init(int length)
    {
        _index = 0;
        _objects = new List<T>(_listCapacity);
        // Must be set before the loop, since Clone passes _respawn to Instantiate.
        _respawn = new SceneObject(_nameParent).Transform;
        for (var i = 0; i < length; i++)
            _objects.Add(Clone());
    }

    public void AddObjects(int add)
    {
        var objects = Objects;
        for (var i = 0; i < add; i++)
        {
            var element = Clone();
            element.Transform.LocalPosition = Vector3.Zero;
            objects.Add(element);
        }
    }

    /// <summary>
    /// With 3 elements the cursor runs 0, 1, 2, 0; in an empty pool it stays at 0.
    /// </summary>
    public void Enqueue() => _index = _index + 1 < Count ? _index + 1 : 0;

    /// <summary>
    /// From 0 it goes to the last element; Math.Max keeps an empty pool at 0 instead of -1.
    /// </summary>
    public void EnqueueInverse() => _index = _index - 1 >= 0 ? _index - 1 : Math.Max(Count - 1, 0);

    public void DisableAll(bool setParentOriginal)
    {
        var objects = Objects;
        var respawn = Respawn;
        for (var i = 0; i < objects.Count; i++)
        {
            var element = objects[i];
            if (setParentOriginal) element.Transform.SetParent(respawn, worldPositionStays: true);
            element.SceneObject.SetActive(false);
        }
    }

    public void DestroyAll()
    {
        if (_objects is { Count: > 0 } objects)
        {
            if (_respawn is { SceneObject.IsDestroyed: false } respawn) SceneObject.Destroy(respawn.SceneObject);
            // Elements may have been moved from under the parent, so each is destroyed by itself
            // unless it is already gone.
            foreach (var element in objects)
                if (!element.IsDestroyed) SceneObject.Destroy(element.SceneObject);
        }
        Forget();
    }

    public void Forget()
    {
        _respawn = null;
        _objects = null;
        _index = 0;
    }

    private T Clone()
    {
        var element = _template.Instantiate<T>(_respawn);
        element.SceneObject.SetActive(false);
        return element;
    }

    private InvalidOperationException NotBuilt() =>
        new($"The pool of '{_template.Name}' is used before Init().");
}
