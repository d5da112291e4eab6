using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Utilities;

/// <summary>A level pool embedded in another object: sized by the current level record and re-placed from it.</summary>
public abstract class PoolObjectsBase<T> : PoolObjectsGeneric<T> where T : Component
{
    protected readonly LevelManagerSo _levelManagerSO;

    protected PoolObjectsBase(PoolSettings settings, LevelManagerSo levelManagerSO) : base(settings)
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

    /// <summary>How many elements the current level places, read at the moment of the call.</summary>
    protected abstract int Intances { get; }

    public abstract void NextLevel();

    /// <summary>Places entry i of the current level on element i and activates it, for every entry.</summary>
    protected abstract void ForObjects();

    /// <summary>Grows the pool to the current level's count if needed, then places.</summary>
    protected void NextLevelBase()
    {
        var needed = Intances;
        if (Count < needed) AddObjects(needed - Count);
        ForObjects();
    }

    /// <summary>Puts the pool's parent back at the world origin, then places.</summary>
    public void RestartBase()
    {
        GetRespawn().Position = Vector3.Zero;
        ForObjects();
    }
}

/// <summary>A plain level pool with its per-kind configuration assets.</summary>
public abstract class PoolObjectsBase<T, TSo> : PoolObjectsBase<T> where T : Component
{
    protected PoolObjectsBase(PoolSettings settings, LevelManagerSo levelManagerSO, IReadOnlyList<TSo> types)
        : base(settings, levelManagerSO)
    {
        this.types = types;
    }

    /// <summary>The kinds; a level entry's kind field indexes it.</summary>
    public IReadOnlyList<TSo> types { get; }
}
