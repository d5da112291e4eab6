namespace Siege.Game.Utilities;

/// <summary>A pool that is a data asset: it outlives scenes, so <see cref="Clear"/> forgets the scene objects of a scene being left.</summary>
public abstract class PoolBaseSo
{
    public abstract void Init();

    public abstract void DisableAllObjects();

    public abstract void DestroyAllObjects();

    public abstract void Clear();
}
