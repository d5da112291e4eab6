/*
 * Names the possible turns through three ordered points: clockwise, counterclockwise or straight.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.CDT;

internal enum Orientation
{
	CW,
	CCW,
	Collinear
}
