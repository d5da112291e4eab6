/*
 * Holds a body together with a minimum and maximum float.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace nkast.Aether.Physics2D.Common.PhysicsLogic;

internal struct ShapeData
{
	public Body Body;

	public float Max;

	public float Min;
}
