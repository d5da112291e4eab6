/*
 * Names the shape whose edge supplied the axis stored in EPAxis.
 */
namespace nkast.Aether.Physics2D.Collision;

public enum EPAxisType
{
	Unknown,
	EdgeA,
	EdgeB
}
