/*
 * Finds the trapezoids an edge crosses and keeps the search graph in step with the trapezoidal
 * map. FollowEdge reads the graph; then, for each crossed trapezoid, the matching case method
 * swaps its sink for a small subtree over the new pieces. The case methods expect tList in the
 * order in which TrapezoidalMap returns it.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal class QueryGraph
{
	private Node _head;

	public QueryGraph(Node head)
	{
		_head = head;
	}

	private Trapezoid Locate(Edge edge)
	{
		return _head.Locate(edge).Trapezoid;
	}

	public List<Trapezoid> FollowEdge(Edge edge)
	{
		List<Trapezoid> list = new List<Trapezoid>();
		list.Add(Locate(edge));
		for (int i = 0; edge.Q.X > list[i].RightPoint.X; i++)
		{
			// An edge that passes over the right point goes on into the upper neighbour, otherwise
			// into the lower one.
			if (edge.IsAbove(list[i].RightPoint))
			{
				list.Add(list[i].UpperRight);
			}
			else
			{
				list.Add(list[i].LowerRight);
			}
		}
		return list;
	}

	private void Replace(Sink sink, Node node)
	{
		// A sink without parents is the root, so the entry point itself must change.
		if (sink.ParentList.Count == 0)
		{
			_head = node;
		}
		else
		{
			node.Replace(sink);
		}
	}

	public void Case1(Sink sink, Edge edge, Trapezoid[] tList)
	{
		YNode lChild = new YNode(edge, Sink.Isink(tList[1]), Sink.Isink(tList[2]));
		XNode rChild = new XNode(edge.Q, lChild, Sink.Isink(tList[3]));
		// Left of P lies tList[0], right of Q lies tList[3]; between them the YNode picks the
		// piece above or below the edge.
		XNode node = new XNode(edge.P, Sink.Isink(tList[0]), rChild);
		Replace(sink, node);
	}

	public void Case2(Sink sink, Edge edge, Trapezoid[] tList)
	{
		YNode rChild = new YNode(edge, Sink.Isink(tList[1]), Sink.Isink(tList[2]));
		XNode node = new XNode(edge.P, Sink.Isink(tList[0]), rChild);
		Replace(sink, node);
	}

	public void Case3(Sink sink, Edge edge, Trapezoid[] tList)
	{
		YNode node = new YNode(edge, Sink.Isink(tList[0]), Sink.Isink(tList[1]));
		Replace(sink, node);
	}

	public void Case4(Sink sink, Edge edge, Trapezoid[] tList)
	{
		YNode lChild = new YNode(edge, Sink.Isink(tList[0]), Sink.Isink(tList[1]));
		XNode node = new XNode(edge.Q, lChild, Sink.Isink(tList[2]));
		Replace(sink, node);
	}
}
