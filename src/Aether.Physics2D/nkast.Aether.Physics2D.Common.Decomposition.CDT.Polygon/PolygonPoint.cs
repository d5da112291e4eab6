/*
 * Adds links to a point so that polygon vertices can form a doubly linked ring; both are null
 * until set.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon;

internal class PolygonPoint : TriangulationPoint
{
	public PolygonPoint Next { get; set; }

	public PolygonPoint Previous { get; set; }

	public PolygonPoint(double x, double y)
		: base(x, y)
	{
	}
}
