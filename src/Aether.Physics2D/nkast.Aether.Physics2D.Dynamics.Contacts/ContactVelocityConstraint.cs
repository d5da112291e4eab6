/*
 * Holds the data for one contact between two bodies, addressed by index, with two point slots
 * allocated up front for reuse.
 */
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Contacts;

public sealed class ContactVelocityConstraint
{
	public VelocityConstraintPoint[] points = new VelocityConstraintPoint[2];

	public Vector2 normal;

	public Mat22 normalMass;

	public Mat22 K;

	public int indexA;

	public int indexB;

	public float invMassA;

	public float invMassB;

	public float invIA;

	public float invIB;

	public float friction;

	public float restitution;

	public float tangentSpeed;

	public int pointCount;

	public int contactIndex;

	public ContactVelocityConstraint()
	{
		// VelocityConstraintPoint is a class, so without this loop both slots would be null.
		for (int i = 0; i < 2; i++)
		{
			points[i] = new VelocityConstraintPoint();
		}
	}
}
