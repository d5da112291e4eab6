/*
 * Holds the working state of a sweep triangulation: the sorted points, the triangles made so far
 * and the advancing front. PrepareTriangulation loads and sorts the points and places two
 * artificial ones below them, after which CreateAdvancingFront builds the first triangle and the
 * front. The node methods pass straight through to that front, so it must exist before they are
 * called. Results reach the Triangulatable in one of two ways: MeshClean adds the triangles it
 * reaches without crossing a constrained edge, and FinalizeTriangulation adds the whole list.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay.Sweep;

/// @author Thomas Åhlén, thahlen@gmail.com
internal class DTSweepContext : TriangulationContext
{
	public class DTSweepBasin
	{
		public AdvancingFrontNode bottomNode;

		public bool leftHighest;

		public AdvancingFrontNode leftNode;

		public AdvancingFrontNode rightNode;

		public double width;
	}

	public class DTSweepEdgeEvent
	{
		public DTSweepConstraint ConstrainedEdge;

		public bool Right;
	}

	private const float ALPHA = 0.3f;

	public DTSweepBasin Basin = new DTSweepBasin();

	public DTSweepEdgeEvent EdgeEvent = new DTSweepEdgeEvent();

	private DTSweepPointComparator _comparator = new DTSweepPointComparator();

	public AdvancingFront aFront;

	public TriangulationPoint Head { get; set; }

	public TriangulationPoint Tail { get; set; }

	public DTSweepContext()
	{
		Clear();
	}

	public void RemoveFromList(DelaunayTriangle triangle)
	{
		Triangles.Remove(triangle);
	}

	public void MeshClean(DelaunayTriangle triangle)
	{
		MeshCleanReq(triangle);
	}

	private void MeshCleanReq(DelaunayTriangle triangle)
	{
		// A null neighbor or an already marked triangle ends this branch. The mark is set before
		// the recursion, otherwise two adjacent triangles would call each other endlessly.
		if (triangle == null || triangle.IsInterior)
		{
			return;
		}
		triangle.IsInterior = true;
		base.Triangulatable.AddTriangle(triangle);
		for (int i = 0; i < 3; i++)
		{
			// Constrained edges act as walls, so the fill stays in the region of the starting
			// triangle.
			if (!triangle.EdgeIsConstrained[i])
			{
				MeshCleanReq(triangle.Neighbors[i]);
			}
		}
	}

	public override void Clear()
	{
		base.Clear();
		Triangles.Clear();
	}

	public void AddNode(AdvancingFrontNode node)
	{
		aFront.AddNode(node);
	}

	public void RemoveNode(AdvancingFrontNode node)
	{
		aFront.RemoveNode(node);
	}

	public AdvancingFrontNode LocateNode(TriangulationPoint point)
	{
		return aFront.LocateNode(point);
	}

	public void CreateAdvancingFront()
	{
		// Points[0] is the lowest point once sorted. The front runs left to right, so its head
		// node takes the Tail point and its tail node takes the Head point.
		DelaunayTriangle delaunayTriangle = new DelaunayTriangle(Points[0], Tail, Head);
		Triangles.Add(delaunayTriangle);
		AdvancingFrontNode advancingFrontNode = new AdvancingFrontNode(delaunayTriangle.Points[1]);
		advancingFrontNode.Triangle = delaunayTriangle;
		AdvancingFrontNode advancingFrontNode2 = new AdvancingFrontNode(delaunayTriangle.Points[0]);
		advancingFrontNode2.Triangle = delaunayTriangle;
		AdvancingFrontNode tail = new AdvancingFrontNode(delaunayTriangle.Points[2]);
		aFront = new AdvancingFront(advancingFrontNode, tail);
		aFront.AddNode(advancingFrontNode2);
		aFront.Head.Next = advancingFrontNode2;
		advancingFrontNode2.Next = aFront.Tail;
		advancingFrontNode2.Prev = aFront.Head;
		aFront.Tail.Prev = advancingFrontNode2;
	}

	/// <summary>
	/// Try to map a node to all sides of this triangle that don't have 
	/// a neighbor.
	/// </summary>
	public void MapTriangleToNodes(DelaunayTriangle t)
	{
		for (int i = 0; i < 3; i++)
		{
			if (t.Neighbors[i] == null)
			{
				// Side i lies opposite Points[i]; its node is looked up by the endpoint clockwise
				// from that point.
				AdvancingFrontNode advancingFrontNode = aFront.LocatePoint(t.PointCW(t.Points[i]));
				if (advancingFrontNode != null)
				{
					advancingFrontNode.Triangle = t;
				}
			}
		}
	}

	public override void PrepareTriangulation(Triangulatable t)
	{
		// Fills Points, which must not stay empty because Points[0] is read next.
		base.PrepareTriangulation(t);
		double x;
		double num = (x = Points[0].X);
		double y;
		double num2 = (y = Points[0].Y);
		foreach (TriangulationPoint point in Points)
		{
			if (point.X > num)
			{
				num = point.X;
			}
			if (point.X < x)
			{
				x = point.X;
			}
			if (point.Y > num2)
			{
				num2 = point.Y;
			}
			if (point.Y < y)
			{
				y = point.Y;
			}
		}
		// With X from 0 to 10 and Y from 0 to 20 the margins are about 3 and 6, giving Head (13,
		// -6) and Tail (-3, -6).
		double num3 = 0.30000001192092896 * (num - x);
		double num4 = 0.30000001192092896 * (num2 - y);
		TriangulationPoint head = new TriangulationPoint(num + num3, y - num4);
		TriangulationPoint tail = new TriangulationPoint(x - num3, y - num4);
		Head = head;
		Tail = tail;
		Points.Sort(_comparator);
	}

	public void FinalizeTriangulation()
	{
		base.Triangulatable.AddTriangles(Triangles);
		Triangles.Clear();
	}

	public override TriangulationConstraint NewConstraint(TriangulationPoint a, TriangulationPoint b)
	{
		return new DTSweepConstraint(a, b);
	}
}
