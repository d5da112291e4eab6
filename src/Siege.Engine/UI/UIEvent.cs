namespace Siege.Engine;

/// <summary>
/// A list of handlers for an interface event (a click). Handlers may add or remove handlers while it is raised;
/// the change applies from the next time. Raising it allocates nothing.
/// </summary>
public sealed class UIEvent
{
    private Action[] _listeners = [];

    /// <summary>Number of handlers.</summary>
    public int ListenerCount => _listeners.Length;

    /// <summary>Adds <paramref name="listener"/>; the same handler added twice runs twice.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="listener"/> is null.</exception>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>Removes one instance of <paramref name="listener"/>; nothing happens when it is not there.</summary>
    public void RemoveListener(Action listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index < 0) return;
        _listeners = [.. _listeners.AsSpan(0, index), .. _listeners.AsSpan(index + 1)];
    }

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => _listeners = [];

    /// <summary>Runs every handler in the order they were added.</summary>
    public void Invoke()
    {
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++) listeners[i]();
    }
}

/// <summary>A list of handlers for an interface event with a value (a slider moved, a toggle flipped).</summary>
public sealed class UIEvent<T>
{
    private Action<T>[] _listeners = [];

    /// <summary>Number of handlers.</summary>
    public int ListenerCount => _listeners.Length;

    /// <summary>Adds <paramref name="listener"/>; the same handler added twice runs twice.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="listener"/> is null.</exception>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>Removes one instance of <paramref name="listener"/>; nothing happens when it is not there.</summary>
    public void RemoveListener(Action<T> listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index < 0) return;
        _listeners = [.. _listeners.AsSpan(0, index), .. _listeners.AsSpan(index + 1)];
    }

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => _listeners = [];

    /// <summary>Runs every handler with <paramref name="value"/>, in the order they were added.</summary>
    public void Invoke(T value)
    {
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++) listeners[i](value);
    }
}
