/*
 * Passes each lifecycle call to the pools one after another in array order; without an array those
 * calls do nothing.
 */
namespace Siege.Game.Utilities;

/// <summary>An ordered list of pools driven together, first to last.</summary>
public sealed class PoolsObjectsSo
{
    /// <summary>
    /// Kept as given, without a copy, so a later change to the caller's array shows here.
    /// </summary>
    private readonly PoolBaseSo[]? _poolObjectsSo;

    public PoolsObjectsSo(PoolBaseSo[]? poolObjectsSo) => _poolObjectsSo = poolObjectsSo;

    /// <summary>Number of pools; 0 when the list is absent.</summary>
    public int Length => _poolObjectsSo?.Length ?? 0;

    /// <summary>
    /// Without an array the index runs against an empty one, so any index throws, just as one past
    /// the end does.
    /// </summary>
    public PoolBaseSo this[int index] => (_poolObjectsSo ?? [])[index];

    public void Init()
    {
        if (_poolObjectsSo is null) return;
        foreach (var pool in _poolObjectsSo) pool.Init();
    }

    public void DisableAllObjects()
    {
        if (_poolObjectsSo is null) return;
        foreach (var pool in _poolObjectsSo) pool.DisableAllObjects();
    }

    public void DestroyAllObjects()
    {
        if (_poolObjectsSo is null) return;
        foreach (var pool in _poolObjectsSo) pool.DestroyAllObjects();
    }

    public void Clear()
    {
        if (_poolObjectsSo is null) return;
        foreach (var pool in _poolObjectsSo) pool.Clear();
    }
}
