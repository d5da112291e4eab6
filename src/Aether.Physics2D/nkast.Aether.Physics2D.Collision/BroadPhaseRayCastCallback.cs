/*
 * Describes a callback taking a ray input by reference, returning a float.
 */
namespace nkast.Aether.Physics2D.Collision;

public delegate float BroadPhaseRayCastCallback(ref RayCastInput input, int proxyId);
