/*
 * Splits the search by an edge: the left child leads above it, the right child below.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal class YNode : Node
{
	private Edge _edge;

	public YNode(Edge edge, Node lChild, Node rChild)
		: base(lChild, rChild)
	{
		_edge = edge;
	}

	public override Sink Locate(Edge edge)
	{
		if (_edge.IsAbove(edge.P))
		{
			return RightChild.Locate(edge);
		}
		if (_edge.IsBelow(edge.P))
		{
			return LeftChild.Locate(edge);
		}
		// The start lies on the line itself, so the smaller slope decides that the edge runs
		// below.
		if (edge.Slope < _edge.Slope)
		{
			return RightChild.Locate(edge);
		}
		return LeftChild.Locate(edge);
	}
}
