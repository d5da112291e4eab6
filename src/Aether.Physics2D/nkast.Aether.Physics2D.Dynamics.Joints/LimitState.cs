/*
 * Records which translation limit PrismaticJoint has active, which steers its impulse clamping.
 */
namespace nkast.Aether.Physics2D.Dynamics.Joints;

public enum LimitState
{
	Inactive,
	AtLower,
	AtUpper,
	Equal
}
