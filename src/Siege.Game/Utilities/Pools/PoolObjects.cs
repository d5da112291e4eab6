/*
 * Reads the length once, at construction, so each Init builds that same number of clones;
 * disabling also moves the elements back under the pool's parent.
 */
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Utilities;

/// <summary>A fixed-size pool of <see cref="FixedPoolSettings.Length"/> elements.</summary>
public sealed class PoolObjects<T> : PoolObjectsGeneric<T> where T : Component
{
    private readonly int _length;

    public PoolObjects(FixedPoolSettings settings) : base(settings) => _length = settings.Length;

    public override void Init() => Init(_length);

    public override void DisableAllObjects() => DisableAllObjectsBase(true);

    public override void DestroyAllObjects() => DestroyAllObjectsBase();
}
