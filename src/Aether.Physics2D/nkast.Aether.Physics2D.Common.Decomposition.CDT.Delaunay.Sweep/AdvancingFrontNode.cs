/*
 * Forms one link of the doubly linked sweep front, pairing a point with a triangle and keeping the
 * point's X in Value for left-to-right searches.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay.Sweep;

internal class AdvancingFrontNode
{
	public AdvancingFrontNode Next;

	public TriangulationPoint Point;

	public AdvancingFrontNode Prev;

	public DelaunayTriangle Triangle;

	public double Value;

	public bool HasNext => Next != null;

	public bool HasPrev => Prev != null;

	public AdvancingFrontNode(TriangulationPoint point)
	{
		Point = point;
		Value = point.X;
	}
}
