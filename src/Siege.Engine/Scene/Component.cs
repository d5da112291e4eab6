namespace Siege.Engine;

/// <summary>A piece of state or behaviour attached to one scene object.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>True when the component is not attached or its object was destroyed.</summary>
    public bool IsDestroyed => _sceneObject is null || _sceneObject.IsDestroyed;

    internal SceneObject? SceneObjectOrNull => _sceneObject;

    /// <summary>The name of the object this component is attached to.</summary>
    public string Name => SceneObject.Name;

    /// <summary>The first component of this object that is a <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it (see <see cref="SceneObject.GetComponentInChildren{T}"/>).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>Called once when the component joins its object, before any behaviour hook.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called when the owning object becomes part of the live world or leaves it (activation or destruction).</summary>
    protected internal virtual void OnActiveInHierarchyChanged(bool active) { }

    /// <summary>Called when the owning object or one of its ancestors moved under another parent.</summary>
    protected internal virtual void OnTransformParentChanged() { }

    /// <summary>Called when the owning object is destroyed.</summary>
    protected internal virtual void OnDetached() { }
}
