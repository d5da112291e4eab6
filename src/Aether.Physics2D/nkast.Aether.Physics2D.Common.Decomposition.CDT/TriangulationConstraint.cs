/*
 * Holds the endpoints of a required edge; DTSweepConstraint puts the lower one in P.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.CDT;

internal class TriangulationConstraint
{
	public TriangulationPoint P;

	public TriangulationPoint Q;
}
