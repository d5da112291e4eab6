/*
 * Describes a callback that receives two proxy ids and returns nothing.
 */
namespace nkast.Aether.Physics2D.Collision;

public delegate void BroadphaseDelegate(int proxyIdA, int proxyIdB);
