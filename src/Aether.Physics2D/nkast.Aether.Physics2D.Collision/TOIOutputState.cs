/*
 * Tells how CalculateTimeOfImpact ended; Unknown is its value before searching.
 */
namespace nkast.Aether.Physics2D.Collision;

public enum TOIOutputState
{
	Unknown,
	Failed,
	Overlapped,
	Touching,
	Seperated
}
