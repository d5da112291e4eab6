/*
 * Sets the contract for a broad phase that keeps one TNode value per integer proxy id and reports
 * candidates through callbacks.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace nkast.Aether.Physics2D.Collision;

public interface IBroadPhase : IBroadPhase<FixtureProxy>
{
}
public interface IBroadPhase<TNode> where TNode : struct
{
	int ProxyCount { get; }

	void UpdatePairs(BroadphaseDelegate callback);

	bool TestOverlap(int proxyIdA, int proxyIdB);

	int AddProxy(ref AABB aabb);

	void RemoveProxy(int proxyId);

	void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement);

	void SetProxy(int proxyId, ref TNode proxy);

	/// <summary>
	/// Returns the struct by value, so changes to the result must be written back with SetProxy.
	/// </summary>
	TNode GetProxy(int proxyId);

	void TouchProxy(int proxyId);

	void GetFatAABB(int proxyId, out AABB aabb);

	void Query(BroadPhaseQueryCallback callback, ref AABB aabb);

	void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input);

	void ShiftOrigin(Vector2 newOrigin);
}
