/*
 * Selects how GravityController scales its pull with distance.
 */
namespace nkast.Aether.Physics2D.Controllers;

public enum GravityType
{
	Linear,
	DistanceSquared
}
