/*
 * Tells apart bare points, points with required edges, and polygon outlines.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.CDT;

internal enum TriangulationMode
{
	Unconstrained,
	Constrained,
	Polygon
}
