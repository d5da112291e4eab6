/*
 * Pairs CalculateTimeOfImpact's verdict with the sweep time it applies to.
 */
namespace nkast.Aether.Physics2D.Collision;

public struct TOIOutput
{
	public TOIOutputState State;

	public float T;
}
