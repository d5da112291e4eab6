/*
 * Forms the search graph that leads from an edge to a trapezoid's leaf; a node registers itself
 * with its children, which lets Replace swap a child in place.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal abstract class Node
{
	protected Node LeftChild;

	public List<Node> ParentList;

	protected Node RightChild;

	protected Node(Node left, Node right)
	{
		ParentList = new List<Node>();
		LeftChild = left;
		RightChild = right;
		left?.ParentList.Add(this);
		right?.ParentList.Add(this);
	}

	public abstract Sink Locate(Edge s);

	public void Replace(Node node)
	{
		// A node can have several parents, and each must be pointed at the replacement.
		foreach (Node parent in node.ParentList)
		{
			if (parent.LeftChild == node)
			{
				parent.LeftChild = this;
			}
			else
			{
				parent.RightChild = this;
			}
		}
		ParentList.AddRange(node.ParentList);
	}
}
