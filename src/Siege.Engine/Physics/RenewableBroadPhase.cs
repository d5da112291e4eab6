using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Siege.Engine;

/// <summary>
/// Aether's dynamic-tree broad-phase, which can be swapped for a fresh tree once it holds no proxy. The tree hands
/// out proxy ids from a free list in the order earlier proxies left it, and the world pairs shapes and orders its
/// contacts by those ids, so only a fresh tree makes the ids, and with them the solver's order, independent of what
/// the world held before.
/// </summary>
internal sealed class RenewableBroadPhase : IBroadPhase
{
    // Filled and emptied the same way in every fresh tree, so each starts with the same free list, with room for far
    // more shapes than the busiest level holds (90 as its physics starts) and the pairs they make: play does not grow it.
    private const int ReservedProxies = 256;

    private static readonly BroadphaseDelegate IgnorePair = (_, _) => { };

    private DynamicTreeBroadPhase _tree = Reserved();

    public int ProxyCount => _tree.ProxyCount;

    /// <summary>Starts a fresh tree; the world must hold no proxy.</summary>
    public void Renew()
    {
        if (_tree.ProxyCount != 0) throw new InvalidOperationException($"The broad-phase still holds {_tree.ProxyCount} proxies.");
        _tree = Reserved();
    }

    public void UpdatePairs(BroadphaseDelegate callback) => _tree.UpdatePairs(callback);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestOverlap(proxyIdA, proxyIdB);

    public int AddProxy(ref AABB aabb) => _tree.AddProxy(ref aabb);

    public void RemoveProxy(int proxyId) => _tree.RemoveProxy(proxyId);

    public void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement) => _tree.MoveProxy(proxyId, ref aabb, displacement);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetProxy(proxyId, ref proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetProxy(proxyId);

    public void TouchProxy(int proxyId) => _tree.TouchProxy(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(Vector2 newOrigin) => _tree.ShiftOrigin(newOrigin);

    /// <summary>A tree grown to <see cref="ReservedProxies"/> overlapping boxes in a row, paired once, then emptied.</summary>
    private static DynamicTreeBroadPhase Reserved()
    {
        var tree = new DynamicTreeBroadPhase();
        var ids = new int[ReservedProxies];
        for (var i = 0; i < ids.Length; i++)
        {
            var box = new AABB(new Vector2(i, 0f), new Vector2(i + 1.5f, 1f));
            ids[i] = tree.AddProxy(ref box);
        }
        tree.UpdatePairs(IgnorePair);
        for (var i = ids.Length - 1; i >= 0; i--) tree.RemoveProxy(ids[i]);
        return tree;
    }
}
