using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Utilities;

/// <summary>
/// A level pool as a data asset: sized by the current level record and re-placed from it. Built once per visit to the
/// game scene, re-placed by <see cref="NextLevel"/> and <see cref="Restart"/>, forgotten by <see cref="Clear"/> on exit.
/// </summary>
public abstract class PoolObjectsBaseSo<T> : PoolObjectsGenericSO<T>, IPoolObjectsUI where T : Component
{
    protected readonly LevelManagerSo _levelManagerSO;

    protected PoolObjectsBaseSo(PoolSettings settings, LevelManagerSo levelManagerSO) : base(settings)
    {
        _levelManagerSO = levelManagerSO;
    }

    /// <summary>Builds the pool sized to the current level and places it.</summary>
    public override void Init()
    {
        Init(Intances);
        ForObjects();
    }

    public override void DisableAllObjects() => DisableAllObjectsBase(true);

    public override void DestroyAllObjects() => DestroyAllObjectsBase();

    public override void Clear() => ClearBase();

    /// <summary>How many elements the current level places, read at the moment of the call.</summary>
    protected abstract int Intances { get; }

    public abstract void NextLevel();

    public abstract void Restart();

    /// <summary>Places entry i of the current level on element i and activates it, for every entry.</summary>
    protected abstract void ForObjects();

    /// <summary>Grows the pool to the current level's count if needed, then places. Elements beyond the count stay as they are (hidden by the caller).</summary>
    protected void NextLevelBase()
    {
        var needed = Intances;
        if (Count < needed) AddObjects(needed - Count);
        ForObjects();
    }

    /// <summary>Puts the pool's parent back at the world origin, then places.</summary>
    protected void RestartBase()
    {
        GetRespawn().Position = Vector3.Zero;
        ForObjects();
    }
}

/// <summary>A level pool as a data asset with its per-kind configuration assets, indexed by the level entries' kind field.</summary>
public abstract class PoolObjectsBaseSo<T, TSo> : PoolObjectsBaseSo<T> where T : Component
{
    protected PoolObjectsBaseSo(PoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<TSo> types)
        : base(settings, levelManagerSO)
    {
        this.types = types;
    }

    /// <summary>The kinds; a level entry's <c>Type</c> or <c>IndexType</c> indexes it.</summary>
    public IReadOnlyList<TSo> types { get; }
}
