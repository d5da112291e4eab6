/*
 * Mutable data for one contact point: offsets, impulses, masses and a velocity bias, zero until
 * written.
 */
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Contacts;

public sealed class VelocityConstraintPoint
{
	public Vector2 rA;

	public Vector2 rB;

	public float normalImpulse;

	public float tangentImpulse;

	public float normalMass;

	public float tangentMass;

	public float velocityBias;
}
