/*
 * Builds a constrained Delaunay triangulation by sweeping ordered points and keeping a linked
 * front of nodes along the upper edge of the mesh so far. Triangulate drives it: for each point
 * Sweep calls PointEvent, which adds a triangle and fills nearby pockets, then EdgeEvent, which
 * forces the point's edges into the mesh by flipping triangles that cross them. A finalization
 * step chosen by the mode then trims the mesh. Fill and Legalize do the shared work of adding
 * triangles and restoring the Delaunay property. The front, the triangle list and the EdgeEvent
 * and Basin scratch fields live in the context, so two runs must not share one at the same time.
 */
using System;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay.Sweep;

internal static class DTSweep
{
	private const double PI_div2 = Math.PI / 2.0;

	private const double PI_3div4 = Math.PI * 3.0 / 4.0;

	/// <summary>
	/// Triangulate simple polygon with holes
	/// </summary>
	public static void Triangulate(DTSweepContext tcx)
	{
		// The order is fixed: the sweep needs an existing front, and both finalizers start from
		// the front that the sweep leaves behind.
		tcx.CreateAdvancingFront();
		Sweep(tcx);
		if (tcx.TriangulationMode == TriangulationMode.Polygon)
		{
			FinalizationPolygon(tcx);
		}
		else
		{
			FinalizationConvexHull(tcx);
		}
		tcx.Done();
	}

	/// <summary>
	/// Start sweeping the Y-sorted point set from bottom to top
	/// </summary>
	private static void Sweep(DTSweepContext tcx)
	{
		List<TriangulationPoint> points = tcx.Points;
		for (int i = 1; i < points.Count; i++)
		{
			TriangulationPoint triangulationPoint = points[i];
			// The point has to be in the mesh before its edges are handled, because EdgeEvent
			// starts from the triangle attached to the node returned here.
			AdvancingFrontNode node = PointEvent(tcx, triangulationPoint);
			if (!triangulationPoint.HasEdges)
			{
				continue;
			}
			foreach (DTSweepConstraint edge in triangulationPoint.Edges)
			{
				EdgeEvent(tcx, edge, node);
			}
		}
	}

	/// <summary>
	/// If this is a Delaunay Triangulation of a pointset we need to fill so the triangle mesh gets a ConvexHull 
	/// </summary>
	private static void FinalizationConvexHull(DTSweepContext tcx)
	{
		AdvancingFrontNode next = tcx.aFront.Head.Next;
		AdvancingFrontNode next2 = next.Next;
		// Starts at the second node because the two end nodes of the front are not part of the
		// hull; the rest of this method strips the triangles that reach them.
		TurnAdvancingFrontConvex(tcx, next, next2);
		next = tcx.aFront.Tail.Prev;
		DelaunayTriangle delaunayTriangle;
		// When the triangle at this node holds both of its front neighbours, it spans the node and
		// reaches the end node. Turning the pair separates them, and both triangles are mapped
		// again because their corners have changed.
		if (next.Triangle.Contains(next.Next.Point) && next.Triangle.Contains(next.Prev.Point))
		{
			delaunayTriangle = next.Triangle.NeighborAcross(next.Point);
			RotateTrianglePair(next.Triangle, next.Point, delaunayTriangle, delaunayTriangle.OppositePoint(next.Triangle, next.Point));
			tcx.MapTriangleToNodes(next.Triangle);
			tcx.MapTriangleToNodes(delaunayTriangle);
		}
		next = tcx.aFront.Head.Next;
		if (next.Triangle.Contains(next.Prev.Point) && next.Triangle.Contains(next.Next.Point))
		{
			delaunayTriangle = next.Triangle.NeighborAcross(next.Point);
			RotateTrianglePair(next.Triangle, next.Point, delaunayTriangle, delaunayTriangle.OppositePoint(next.Triangle, next.Point));
			tcx.MapTriangleToNodes(next.Triangle);
			tcx.MapTriangleToNodes(delaunayTriangle);
		}
		TriangulationPoint point = tcx.aFront.Head.Point;
		next2 = tcx.aFront.Tail.Prev;
		delaunayTriangle = next2.Triangle;
		TriangulationPoint triangulationPoint = next2.Point;
		next2.Triangle = null;
		// Walks from triangle to triangle, from the Tail side until the corner reached is the Head
		// point. The neighbour is fetched before Clear, since the walk could not go on from a
		// cleared triangle.
		while (true)
		{
			tcx.RemoveFromList(delaunayTriangle);
			triangulationPoint = delaunayTriangle.PointCCW(triangulationPoint);
			if (triangulationPoint == point)
			{
				break;
			}
			DelaunayTriangle delaunayTriangle2 = delaunayTriangle.NeighborCCW(triangulationPoint);
			delaunayTriangle.Clear();
			delaunayTriangle = delaunayTriangle2;
		}
		// The triangle that ended the first walk is already off the list but not yet cleared, so
		// its corner and neighbour can still be read here. The second walk then removes triangles
		// until it meets the first inner front point.
		point = tcx.aFront.Head.Next.Point;
		triangulationPoint = delaunayTriangle.PointCW(tcx.aFront.Head.Point);
		DelaunayTriangle delaunayTriangle3 = delaunayTriangle.NeighborCW(tcx.aFront.Head.Point);
		delaunayTriangle.Clear();
		delaunayTriangle = delaunayTriangle3;
		while (triangulationPoint != point)
		{
			tcx.RemoveFromList(delaunayTriangle);
			triangulationPoint = delaunayTriangle.PointCCW(triangulationPoint);
			DelaunayTriangle delaunayTriangle4 = delaunayTriangle.NeighborCCW(triangulationPoint);
			delaunayTriangle.Clear();
			delaunayTriangle = delaunayTriangle4;
		}
		// With their triangles gone, both end nodes are cut off, so the front starts and ends on
		// hull points before the context finalizes.
		tcx.aFront.Head = tcx.aFront.Head.Next;
		tcx.aFront.Head.Prev = null;
		tcx.aFront.Tail = tcx.aFront.Tail.Prev;
		tcx.aFront.Tail.Next = null;
		tcx.FinalizeTriangulation();
	}

	/// <summary>
	/// We will traverse the entire advancing front and fill it to form a convex hull.
	/// </summary>
	private static void TurnAdvancingFrontConvex(DTSweepContext tcx, AdvancingFrontNode b, AdvancingFrontNode c)
	{
		AdvancingFrontNode advancingFrontNode = b;
		while (c != tcx.aFront.Tail)
		{
			// A left turn at c means c lies in a pit, so it is filled. Fill unlinks c from the
			// front but leaves c's own links alone, which is why c.Next is still usable.
			if (TriangulationUtil.Orient2d(b.Point, c.Point, c.Next.Point) == Orientation.CCW)
			{
				Fill(tcx, c);
				// b stays where it is, because closing c gives b a new right neighbour and may
				// have turned b itself into a pit; the next branch checks that and steps back. The
				// starting node is never filled.
				c = c.Next;
			}
			else if (b != advancingFrontNode && TriangulationUtil.Orient2d(b.Prev.Point, b.Point, c.Point) == Orientation.CCW)
			{
				Fill(tcx, b);
				b = b.Prev;
			}
			else
			{
				b = c;
				c = c.Next;
			}
		}
	}

	/// <summary>
	/// Turns around one fixed point, through the triangles that share it, until one has a
	/// constrained edge on its clockwise side. That triangle is the seed from which MeshClean
	/// collects the polygon's interior.
	/// </summary>
	private static void FinalizationPolygon(DTSweepContext tcx)
	{
		DelaunayTriangle delaunayTriangle = tcx.aFront.Head.Next.Triangle;
		TriangulationPoint point = tcx.aFront.Head.Next.Point;
		while (!delaunayTriangle.GetConstrainedEdgeCW(point))
		{
			delaunayTriangle = delaunayTriangle.NeighborCCW(point);
		}
		tcx.MeshClean(delaunayTriangle);
	}

	/// <summary>
	/// Find closes node to the left of the new point and
	/// create a new triangle. If needed new holes and basins
	/// will be filled to.
	/// </summary>
	private static AdvancingFrontNode PointEvent(DTSweepContext tcx, TriangulationPoint point)
	{
		AdvancingFrontNode advancingFrontNode = tcx.LocateNode(point);
		AdvancingFrontNode advancingFrontNode2 = NewFrontTriangle(tcx, point, advancingFrontNode);
		// A new point almost straight above the node on its left leaves a vertical wall in the
		// front. The new node is already linked as the right neighbour, so filling the left node
		// joins its predecessor directly to the new point.
		if (point.X <= advancingFrontNode.Point.X + TriangulationUtil.EPSILON)
		{
			Fill(tcx, advancingFrontNode);
		}
		tcx.AddNode(advancingFrontNode2);
		FillAdvancingFront(tcx, advancingFrontNode2);
		return advancingFrontNode2;
	}

	/// <summary>
	/// Creates a new front triangle and legalize it
	/// </summary>
	private static AdvancingFrontNode NewFrontTriangle(DTSweepContext tcx, TriangulationPoint point, AdvancingFrontNode node)
	{
		// Replaces one front edge by two: with nodes A and B and a new point P between them, A-B
		// becomes A-P-B and the triangle P, A, B closes the gap. A's triangle lies under the old
		// edge A-B, so it is the neighbour to link.
		DelaunayTriangle delaunayTriangle = new DelaunayTriangle(point, node.Point, node.Next.Point);
		delaunayTriangle.MarkNeighbor(node.Triangle);
		tcx.Triangles.Add(delaunayTriangle);
		AdvancingFrontNode advancingFrontNode = new AdvancingFrontNode(point);
		advancingFrontNode.Next = node.Next;
		advancingFrontNode.Prev = node;
		node.Next.Prev = advancingFrontNode;
		node.Next = advancingFrontNode;
		tcx.AddNode(advancingFrontNode);
		// False means nothing was turned and the mapping is left to the caller; on true, Legalize
		// has already mapped the triangles it turned.
		if (!Legalize(tcx, delaunayTriangle))
		{
			tcx.MapTriangleToNodes(delaunayTriangle);
		}
		return advancingFrontNode;
	}

	/// <summary>
	/// Forces one constraint into the mesh, working from Q, the point of the given node, towards P.
	/// A PointOnEdgeException raised at any depth ends the work on this edge, and the sweep moves
	/// on to the next; other exceptions pass through to the caller of Triangulate.
	/// </summary>
	private static void EdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		try
		{
			tcx.EdgeEvent.ConstrainedEdge = edge;
			// Tells FillEdgeEvent which way to walk the front: right when P lies to the right of
			// Q, otherwise left.
			tcx.EdgeEvent.Right = edge.P.X > edge.Q.X;
			if (!IsEdgeSideOfTriangle(node.Triangle, edge.P, edge.Q))
			{
				// Pockets between the front and the edge are filled first, so that the edge runs
				// through existing triangles. Filling can change node.Triangle, so it is read
				// again for the next call.
				FillEdgeEvent(tcx, edge, node);
				EdgeEvent(tcx, edge.P, edge.Q, node.Triangle, edge.Q);
			}
		}
		catch (PointOnEdgeException)
		{
		}
	}

	private static void FillEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		if (tcx.EdgeEvent.Right)
		{
			FillRightAboveEdgeEvent(tcx, edge, node);
		}
		else
		{
			FillLeftAboveEdgeEvent(tcx, edge, node);
		}
	}

	/// <summary>
	/// Fills the pit at node.Next and repeats while the new node.Next is not P, still lies below
	/// the edge and still forms a pit. node itself stays fixed, since Fill gives it a new right
	/// neighbour each time.
	/// </summary>
	private static void FillRightConcaveEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		Fill(tcx, node.Next);
		if (node.Next.Point != edge.P && TriangulationUtil.Orient2d(edge.Q, node.Next.Point, edge.P) == Orientation.CCW && TriangulationUtil.Orient2d(node.Point, node.Next.Point, node.Next.Next.Point) == Orientation.CCW)
		{
			FillRightConcaveEdgeEvent(tcx, edge, node);
		}
	}

	/// <summary>
	/// Handles a bump at node.Next, which cannot be filled directly. It looks one node further for
	/// a pit to fill, moves on while the following node is still below the edge, and otherwise
	/// leaves the front as it is.
	/// </summary>
	private static void FillRightConvexEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		if (TriangulationUtil.Orient2d(node.Next.Point, node.Next.Next.Point, node.Next.Next.Next.Point) == Orientation.CCW)
		{
			FillRightConcaveEdgeEvent(tcx, edge, node.Next);
		}
		else if (TriangulationUtil.Orient2d(edge.Q, node.Next.Next.Point, edge.P) == Orientation.CCW)
		{
			FillRightConvexEdgeEvent(tcx, edge, node.Next);
		}
	}

	/// <summary>
	/// Chooses between pit and bump by the turn at node.Next. A pit is finished in one call, while
	/// after a bump the same node is tested again, because filling further right may have turned
	/// its neighbour into a pit.
	/// </summary>
	private static void FillRightBelowEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		if (node.Point.X < edge.P.X)
		{
			if (TriangulationUtil.Orient2d(node.Point, node.Next.Point, node.Next.Next.Point) == Orientation.CCW)
			{
				FillRightConcaveEdgeEvent(tcx, edge, node);
				return;
			}
			FillRightConvexEdgeEvent(tcx, edge, node);
			FillRightBelowEdgeEvent(tcx, edge, node);
		}
	}

	/// <summary>
	/// Walks right towards P, filling wherever the front dips below the edge. With Q (0,10), P
	/// (10,0) and a front point (1,1), the turn Q, point, P is counter clockwise, so the point is
	/// below. node moves on only when its neighbour is not below, so a filled spot is tested again.
	/// </summary>
	private static void FillRightAboveEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		while (node.Next.Point.X < edge.P.X)
		{
			if (TriangulationUtil.Orient2d(edge.Q, node.Next.Point, edge.P) == Orientation.CCW)
			{
				FillRightBelowEdgeEvent(tcx, edge, node);
			}
			else
			{
				node = node.Next;
			}
		}
	}

	/// <summary>
	/// Mirror of FillRightConvexEdgeEvent: it follows Prev instead of Next and expects clockwise
	/// turns, since the front is read from right to left.
	/// </summary>
	private static void FillLeftConvexEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		if (TriangulationUtil.Orient2d(node.Prev.Point, node.Prev.Prev.Point, node.Prev.Prev.Prev.Point) == Orientation.CW)
		{
			FillLeftConcaveEdgeEvent(tcx, edge, node.Prev);
		}
		else if (TriangulationUtil.Orient2d(edge.Q, node.Prev.Prev.Point, edge.P) == Orientation.CW)
		{
			FillLeftConvexEdgeEvent(tcx, edge, node.Prev);
		}
	}

	/// <summary>
	/// Mirror of FillRightConcaveEdgeEvent: each Fill gives node a new left neighbour, which is
	/// tested against P, the edge and the turn before repeating.
	/// </summary>
	private static void FillLeftConcaveEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		Fill(tcx, node.Prev);
		if (node.Prev.Point != edge.P && TriangulationUtil.Orient2d(edge.Q, node.Prev.Point, edge.P) == Orientation.CW && TriangulationUtil.Orient2d(node.Point, node.Prev.Point, node.Prev.Prev.Point) == Orientation.CW)
		{
			FillLeftConcaveEdgeEvent(tcx, edge, node);
		}
	}

	private static void FillLeftBelowEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		if (node.Point.X > edge.P.X)
		{
			if (TriangulationUtil.Orient2d(node.Point, node.Prev.Point, node.Prev.Prev.Point) == Orientation.CW)
			{
				FillLeftConcaveEdgeEvent(tcx, edge, node);
				return;
			}
			FillLeftConvexEdgeEvent(tcx, edge, node);
			FillLeftBelowEdgeEvent(tcx, edge, node);
		}
	}

	/// <summary>
	/// Walks left until the next front point is no longer to the right of P. Here a clockwise turn
	/// Q, point, P means that the point lies below the edge.
	/// </summary>
	private static void FillLeftAboveEdgeEvent(DTSweepContext tcx, DTSweepConstraint edge, AdvancingFrontNode node)
	{
		while (node.Prev.Point.X > edge.P.X)
		{
			if (TriangulationUtil.Orient2d(edge.Q, node.Prev.Point, edge.P) == Orientation.CW)
			{
				FillLeftBelowEdgeEvent(tcx, edge, node);
			}
			else
			{
				node = node.Prev;
			}
		}
	}

	/// <summary>
	/// Does more than test: when the edge is already a side of the triangle, it marks that side as
	/// constrained here and in the neighbour across it, so that neither triangle lets it be flipped
	/// later. A missing neighbour is allowed.
	/// </summary>
	private static bool IsEdgeSideOfTriangle(DelaunayTriangle triangle, TriangulationPoint ep, TriangulationPoint eq)
	{
		int num = triangle.EdgeIndex(ep, eq);
		if (num != -1)
		{
			triangle.MarkConstrainedEdge(num);
			triangle = triangle.Neighbors[num];
			triangle?.MarkConstrainedEdge(ep, eq);
			return true;
		}
		return false;
	}

	/// <summary>
	/// Turns around point until it finds the triangle whose far side the edge crosses, then hands
	/// over to FlipEdgeEvent. The other two corners decide: both on one side means the edge misses
	/// this triangle, one on each side means it passes between them.
	/// </summary>
	private static void EdgeEvent(DTSweepContext tcx, TriangulationPoint ep, TriangulationPoint eq, DelaunayTriangle triangle, TriangulationPoint point)
	{
		if (IsEdgeSideOfTriangle(triangle, ep, eq))
		{
			return;
		}
		TriangulationPoint triangulationPoint = triangle.PointCCW(point);
		Orientation orientation = TriangulationUtil.Orient2d(eq, triangulationPoint, ep);
		if (orientation == Orientation.Collinear)
		{
			// The edge runs exactly through a corner, so it is split there. For an edge from (0,4)
			// to (0,0) with a corner at (0,2), the part (0,4)-(0,2) is marked, and work goes on
			// with (0,2) as the new Q. The constraint object itself is changed, so that the final
			// test in FlipEdgeEvent matches the remaining part.
			if (triangle.Contains(eq, triangulationPoint))
			{
				triangle.MarkConstrainedEdge(eq, triangulationPoint);
				tcx.EdgeEvent.ConstrainedEdge.Q = triangulationPoint;
				triangle = triangle.NeighborAcross(point);
				EdgeEvent(tcx, ep, triangulationPoint, triangle, triangulationPoint);
				return;
			}
			throw new PointOnEdgeException("EdgeEvent - Point on constrained edge not supported yet");
		}
		TriangulationPoint triangulationPoint2 = triangle.PointCW(point);
		Orientation orientation2 = TriangulationUtil.Orient2d(eq, triangulationPoint2, ep);
		if (orientation2 == Orientation.Collinear)
		{
			if (!triangle.Contains(eq, triangulationPoint2))
			{
				throw new PointOnEdgeException("EdgeEvent - Point on constrained edge not supported yet");
			}
			triangle.MarkConstrainedEdge(eq, triangulationPoint2);
			tcx.EdgeEvent.ConstrainedEdge.Q = triangulationPoint2;
			triangle = triangle.NeighborAcross(point);
			EdgeEvent(tcx, ep, triangulationPoint2, triangle, triangulationPoint2);
		}
		else if (orientation == orientation2)
		{
			// Both corners are on the same side, so the step goes to the neighbour that shares
			// point and lies towards the edge.
			triangle = ((orientation != Orientation.CW) ? triangle.NeighborCW(point) : triangle.NeighborCCW(point));
			EdgeEvent(tcx, ep, eq, triangle, point);
		}
		else
		{
			FlipEdgeEvent(tcx, ep, eq, triangle, point);
		}
	}

	/// <summary>
	/// Removes crossings by turning the triangle pair whose shared side the edge crosses, and
	/// repeats until the edge itself is a side. Meeting a constrained side throws, because two
	/// constraints would cross.
	/// </summary>
	private static void FlipEdgeEvent(DTSweepContext tcx, TriangulationPoint ep, TriangulationPoint eq, DelaunayTriangle t, TriangulationPoint p)
	{
		DelaunayTriangle delaunayTriangle = t.NeighborAcross(p);
		TriangulationPoint triangulationPoint = delaunayTriangle.OppositePoint(t, p);
		if (delaunayTriangle == null)
		{
			throw new InvalidOperationException("[BUG:FIXME] FLIP failed due to missing triangle");
		}
		if (t.GetConstrainedEdgeAcross(p))
		{
			throw new Exception("Intersecting Constraints");
		}
		// The pair can be turned only if the far point lies within the area seen from p between
		// the two shared corners; otherwise the turned triangles would overlap.
		if (TriangulationUtil.InScanArea(p, t.PointCCW(p), t.PointCW(p), triangulationPoint))
		{
			RotateTrianglePair(t, p, delaunayTriangle, triangulationPoint);
			tcx.MapTriangleToNodes(t);
			tcx.MapTriangleToNodes(delaunayTriangle);
			if (p == eq && triangulationPoint == ep)
			{
				// The new shared side now joins ep and eq. It is marked only if it is the whole
				// constraint, because FlipScanEdgeEvent also calls this method for helper edges
				// that must stay free to flip.
				if (eq == tcx.EdgeEvent.ConstrainedEdge.Q && ep == tcx.EdgeEvent.ConstrainedEdge.P)
				{
					t.MarkConstrainedEdge(ep, eq);
					delaunayTriangle.MarkConstrainedEdge(ep, eq);
					Legalize(tcx, t);
					Legalize(tcx, delaunayTriangle);
				}
			}
			else
			{
				Orientation o = TriangulationUtil.Orient2d(eq, triangulationPoint, ep);
				t = NextFlipTriangle(tcx, o, t, delaunayTriangle, p, triangulationPoint);
				FlipEdgeEvent(tcx, ep, eq, t, p);
			}
		}
		else
		{
			// This pair cannot be turned yet, so a scan further along the edge first makes a
			// helper flip that changes the shape. The edge is then tried again from p.
			TriangulationPoint p2 = NextFlipPoint(ep, eq, delaunayTriangle, triangulationPoint);
			FlipScanEdgeEvent(tcx, ep, eq, t, delaunayTriangle, p2);
			EdgeEvent(tcx, ep, eq, t, p);
		}
	}

	/// <summary>
	/// When we need to traverse from one triangle to the next we need 
	/// the point in current triangle that is the opposite point to the next
	/// triangle. 
	/// </summary>
	private static TriangulationPoint NextFlipPoint(TriangulationPoint ep, TriangulationPoint eq, DelaunayTriangle ot, TriangulationPoint op)
	{
		return TriangulationUtil.Orient2d(eq, op, ep) switch
		{
			Orientation.CW => ot.PointCCW(op), 
			Orientation.CCW => ot.PointCW(op), 
			_ => throw new PointOnEdgeException("Point on constrained edge not supported yet"), 
		};
	}

	/// <summary>
	/// After a flip we have two triangles and know that only one will still be
	/// intersecting the edge. So decide which to contiune with and legalize the other
	/// </summary>
	/// <param name="tcx"></param>
	/// <param name="o">should be the result of an TriangulationUtil.orient2d( eq, op, ep )</param>
	/// <param name="t">triangle 1</param>
	/// <param name="ot">triangle 2</param>
	/// <param name="p">a point shared by both triangles</param>
	/// <param name="op">another point shared by both triangles</param>
	/// <returns>returns the triangle still intersecting the edge</returns>
	private static DelaunayTriangle NextFlipTriangle(DTSweepContext tcx, Orientation o, DelaunayTriangle t, DelaunayTriangle ot, TriangulationPoint p, TriangulationPoint op)
	{
		int index;
		if (o == Orientation.CCW)
		{
			// The side p-op has just been made by the flip, so it is flagged as Delaunay to keep
			// Legalize from turning it straight back. The flags are cleared afterwards because
			// they hold for this call alone.
			index = ot.EdgeIndex(p, op);
			ot.EdgeIsDelaunay[index] = true;
			Legalize(tcx, ot);
			ot.EdgeIsDelaunay.Clear();
			return t;
		}
		index = t.EdgeIndex(p, op);
		t.EdgeIsDelaunay[index] = true;
		Legalize(tcx, t);
		t.EdgeIsDelaunay.Clear();
		return ot;
	}

	/// <summary>
	/// Scan part of the FlipScan algorithm
	/// When a triangle pair isn't flippable we will scan for the next 
	/// point that is inside the flip triangle scan area. When found 
	/// we generate a new flipEdgeEvent
	/// </summary>
	/// <param name="tcx"></param>
	/// <param name="ep">last point on the edge we are traversing</param>
	/// <param name="eq">first point on the edge we are traversing</param>
	/// <param name="flipTriangle">the current triangle sharing the point eq with edge</param>
	/// <param name="t"></param>
	/// <param name="p"></param>
	private static void FlipScanEdgeEvent(DTSweepContext tcx, TriangulationPoint ep, TriangulationPoint eq, DelaunayTriangle flipTriangle, DelaunayTriangle t, TriangulationPoint p)
	{
		DelaunayTriangle delaunayTriangle = t.NeighborAcross(p);
		TriangulationPoint triangulationPoint = delaunayTriangle.OppositePoint(t, p);
		if (delaunayTriangle == null)
		{
			throw new Exception("[BUG:FIXME] FLIP failed due to missing triangle");
		}
		// The far point is visible from eq inside the flip triangle's area, so an edge from eq to
		// that point is worked in first, starting at the far end. If it is not visible, the scan
		// moves one triangle deeper.
		if (TriangulationUtil.InScanArea(eq, flipTriangle.PointCCW(eq), flipTriangle.PointCW(eq), triangulationPoint))
		{
			FlipEdgeEvent(tcx, eq, triangulationPoint, delaunayTriangle, triangulationPoint);
			return;
		}
		TriangulationPoint p2 = NextFlipPoint(ep, eq, delaunayTriangle, triangulationPoint);
		FlipScanEdgeEvent(tcx, ep, eq, flipTriangle, delaunayTriangle, p2);
	}

	/// <summary>
	/// Fills holes in the Advancing Front
	/// </summary>
	private static void FillAdvancingFront(DTSweepContext tcx, AdvancingFrontNode n)
	{
		AdvancingFrontNode next = n.Next;
		// Fills to the right until the front ends or a hole is too wide. A filled node keeps its
		// own Next, so the loop can step on from it.
		while (next.HasNext && !LargeHole_DontFill(next))
		{
			Fill(tcx, next);
			next = next.Next;
		}
		next = n.Prev;
		while (next.HasPrev && !LargeHole_DontFill(next))
		{
			double num = HoleAngle(next);
			// The left side has an extra limit: filling stops once the angle leaves the range from
			// -90 to 90 degrees.
			if (num > Math.PI / 2.0 || num < -Math.PI / 2.0)
			{
				break;
			}
			Fill(tcx, next);
			next = next.Prev;
		}
		if (n.HasNext && n.Next.HasNext)
		{
			double num = BasinAngle(n);
			// The angle is below 135 degrees when the front drops by more than 45 degrees over two
			// nodes: from (0,3) to (1,0) it is about 108, from (0,1) to (3,0) about 162. A higher
			// right node gives a negative angle and also passes, so FillBasin makes its own
			// checks.
			if (num < Math.PI * 3.0 / 4.0)
			{
				FillBasin(tcx, n);
			}
		}
	}

	/// <summary>
	/// Decides whether a hole is too open to fill without making flat triangles. An angle of at
	/// most 90 degrees is filled; a wider one is still filled when the node after next or the one
	/// before prev narrows it to between 0 and 90. With node (0,0), next (2,1) and prev (-2,1) the
	/// angle is about 127 degrees, so those outer nodes decide.
	/// </summary>
	private static bool LargeHole_DontFill(AdvancingFrontNode node)
	{
		AdvancingFrontNode next = node.Next;
		AdvancingFrontNode prev = node.Prev;
		if (!AngleExceeds90Degrees(node.Point, next.Point, prev.Point))
		{
			return false;
		}
		AdvancingFrontNode next2 = next.Next;
		if (next2 != null && !AngleExceedsPlus90DegreesOrIsNegative(node.Point, next2.Point, prev.Point))
		{
			return false;
		}
		AdvancingFrontNode prev2 = prev.Prev;
		if (prev2 != null && !AngleExceedsPlus90DegreesOrIsNegative(node.Point, next.Point, prev2.Point))
		{
			return false;
		}
		return true;
	}

	private static bool AngleExceeds90Degrees(TriangulationPoint origin, TriangulationPoint pa, TriangulationPoint pb)
	{
		double num = Angle(origin, pa, pb);
		if (!(num > Math.PI / 2.0))
		{
			return num < -Math.PI / 2.0;
		}
		return true;
	}

	private static bool AngleExceedsPlus90DegreesOrIsNegative(TriangulationPoint origin, TriangulationPoint pa, TriangulationPoint pb)
	{
		double num = Angle(origin, pa, pb);
		if (!(num > Math.PI / 2.0))
		{
			return num < 0.0;
		}
		return true;
	}

	/// <summary>
	/// Signed angle from pa to pb around origin, in radians from -pi to pi, positive when counter
	/// clockwise. The cross product gives the sine part and the dot product the cosine part, so no
	/// lengths need to be normalized.
	/// </summary>
	private static double Angle(TriangulationPoint origin, TriangulationPoint pa, TriangulationPoint pb)
	{
		double x = origin.X;
		double y = origin.Y;
		double num = pa.X - x;
		double num2 = pa.Y - y;
		double num3 = pb.X - x;
		double num4 = pb.Y - y;
		double y2 = num * num4 - num2 * num3;
		double x2 = num * num3 + num2 * num4;
		return Math.Atan2(y2, x2);
	}

	/// <summary>
	/// Fills a basin that has formed on the Advancing Front to the right
	/// of given node.
	/// First we decide a left,bottom and right node that forms the 
	/// boundaries of the basin. Then we do a reqursive fill.
	/// </summary>
	/// <param name="tcx"></param>
	/// <param name="node">starting node, this or next node will be left node</param>
	private static void FillBasin(DTSweepContext tcx, AdvancingFrontNode node)
	{
		if (TriangulationUtil.Orient2d(node.Point, node.Next.Point, node.Next.Next.Point) == Orientation.CCW)
		{
			tcx.Basin.leftNode = node;
		}
		else
		{
			tcx.Basin.leftNode = node.Next;
		}
		tcx.Basin.bottomNode = tcx.Basin.leftNode;
		// Goes down, level steps included, to the lowest node, then climbs while the front
		// strictly rises. With no descent or no climb there is no basin, and nothing is filled.
		while (tcx.Basin.bottomNode.HasNext && tcx.Basin.bottomNode.Point.Y >= tcx.Basin.bottomNode.Next.Point.Y)
		{
			tcx.Basin.bottomNode = tcx.Basin.bottomNode.Next;
		}
		if (tcx.Basin.bottomNode != tcx.Basin.leftNode)
		{
			tcx.Basin.rightNode = tcx.Basin.bottomNode;
			while (tcx.Basin.rightNode.HasNext && tcx.Basin.rightNode.Point.Y < tcx.Basin.rightNode.Next.Point.Y)
			{
				tcx.Basin.rightNode = tcx.Basin.rightNode.Next;
			}
			if (tcx.Basin.rightNode != tcx.Basin.bottomNode)
			{
				// FillBasinReq and IsShallow read these fields, so they must be set before the
				// recursion starts.
				tcx.Basin.width = tcx.Basin.rightNode.Point.X - tcx.Basin.leftNode.Point.X;
				tcx.Basin.leftHighest = tcx.Basin.leftNode.Point.Y > tcx.Basin.rightNode.Point.Y;
				FillBasinReq(tcx, tcx.Basin.bottomNode);
			}
		}
	}

	/// <summary>
	/// Recursive algorithm to fill a Basin with triangles
	/// </summary>
	private static void FillBasinReq(DTSweepContext tcx, AdvancingFrontNode node)
	{
		if (IsShallow(tcx, node))
		{
			return;
		}
		Fill(tcx, node);
		// The filled node is off the front, but its links still point to its former neighbours.
		// When these are the two rims, the basin is closed.
		if (node.Prev == tcx.Basin.leftNode && node.Next == tcx.Basin.rightNode)
		{
			return;
		}
		if (node.Prev == tcx.Basin.leftNode)
		{
			// The left rim is reached, so the fill can only go on to the right, and it stops there
			// if the next node is a bump. The last branch does the same in mirror image for the
			// right rim.
			if (TriangulationUtil.Orient2d(node.Point, node.Next.Point, node.Next.Next.Point) == Orientation.CW)
			{
				return;
			}
			node = node.Next;
		}
		else if (node.Next != tcx.Basin.rightNode)
		{
			// Away from both rims the lower neighbour is filled next, so the basin closes from the
			// bottom up; on equal heights the right one is taken.
			node = ((!(node.Prev.Point.Y < node.Next.Point.Y)) ? node.Next : node.Prev);
		}
		else
		{
			if (TriangulationUtil.Orient2d(node.Point, node.Prev.Point, node.Prev.Prev.Point) == Orientation.CCW)
			{
				return;
			}
			node = node.Prev;
		}
		FillBasinReq(tcx, node);
	}

	/// <summary>
	/// Stops the fill once the basin is wider than it is deep, measured from the higher rim. With
	/// width 4 and that rim at Y 5, a node at Y 0 is 5 deep and is filled, while one at Y 2 is 3
	/// deep and counts as shallow.
	/// </summary>
	private static bool IsShallow(DTSweepContext tcx, AdvancingFrontNode node)
	{
		double num = ((!tcx.Basin.leftHighest) ? (tcx.Basin.rightNode.Point.Y - node.Point.Y) : (tcx.Basin.leftNode.Point.Y - node.Point.Y));
		if (tcx.Basin.width > num)
		{
			return true;
		}
		return false;
	}

	/// <summary>
	/// ???
	/// </summary>
	/// <param name="node">middle node</param>
	/// <returns>the angle between 3 front nodes</returns>
	private static double HoleAngle(AdvancingFrontNode node)
	{
		double x = node.Point.X;
		double y = node.Point.Y;
		double num = node.Next.Point.X - x;
		double num2 = node.Next.Point.Y - y;
		double num3 = node.Prev.Point.X - x;
		double num4 = node.Prev.Point.Y - y;
		return Math.Atan2(num * num4 - num2 * num3, num * num3 + num2 * num4);
	}

	/// <summary>
	/// The basin angle is decided against the horizontal line [1,0]
	/// </summary>
	private static double BasinAngle(AdvancingFrontNode node)
	{
		double x = node.Point.X - node.Next.Next.Point.X;
		return Math.Atan2(node.Point.Y - node.Next.Next.Point.Y, x);
	}

	/// <summary>
	/// Adds a triangle to the advancing front to fill a hole.
	/// </summary>
	/// <param name="tcx"></param>
	/// <param name="node">middle node, that is the bottom of the hole</param>
	private static void Fill(DTSweepContext tcx, AdvancingFrontNode node)
	{
		DelaunayTriangle delaunayTriangle = new DelaunayTriangle(node.Prev.Point, node.Point, node.Next.Point);
		// The triangles stored on the previous node and on this one lie under the two front edges
		// being covered, so they become the new triangle's neighbours.
		delaunayTriangle.MarkNeighbor(node.Prev.Triangle);
		delaunayTriangle.MarkNeighbor(node.Triangle);
		tcx.Triangles.Add(delaunayTriangle);
		// Unlinks the node from both sides but leaves its own Next and Prev untouched; several
		// callers go on walking from the node they have just filled.
		node.Prev.Next = node.Next;
		node.Next.Prev = node.Prev;
		tcx.RemoveNode(node);
		if (!Legalize(tcx, delaunayTriangle))
		{
			tcx.MapTriangleToNodes(delaunayTriangle);
		}
	}

	/// <summary>
	/// Returns true if triangle was legalized
	/// </summary>
	private static bool Legalize(DTSweepContext tcx, DelaunayTriangle t)
	{
		for (int i = 0; i < 3; i++)
		{
			if (t.EdgeIsDelaunay[i])
			{
				continue;
			}
			DelaunayTriangle delaunayTriangle = t.Neighbors[i];
			if (delaunayTriangle == null)
			{
				continue;
			}
			TriangulationPoint triangulationPoint = t.Points[i];
			TriangulationPoint triangulationPoint2 = delaunayTriangle.OppositePoint(t, triangulationPoint);
			int index = delaunayTriangle.IndexOf(triangulationPoint2);
			// A constrained side must not be turned, and one flagged as Delaunay needs no test.
			// The constraint flag is copied so that both triangles agree on their shared side.
			if (delaunayTriangle.EdgeIsConstrained[index] || delaunayTriangle.EdgeIsDelaunay[index])
			{
				t.EdgeIsConstrained[i] = delaunayTriangle.EdgeIsConstrained[index];
			}
			else if (TriangulationUtil.SmartIncircle(triangulationPoint, t.PointCCW(triangulationPoint), t.PointCW(triangulationPoint), triangulationPoint2))
			{
				// The flags keep the recursive calls from turning this same side back, which could
				// go on without end. They are dropped afterwards, because a triangle added later
				// may require the side to be tested again.
				t.EdgeIsDelaunay[i] = true;
				delaunayTriangle.EdgeIsDelaunay[index] = true;
				RotateTrianglePair(t, triangulationPoint, delaunayTriangle, triangulationPoint2);
				if (!Legalize(tcx, t))
				{
					tcx.MapTriangleToNodes(t);
				}
				if (!Legalize(tcx, delaunayTriangle))
				{
					tcx.MapTriangleToNodes(delaunayTriangle);
				}
				t.EdgeIsDelaunay[i] = false;
				delaunayTriangle.EdgeIsDelaunay[index] = false;
				// Returns at once, since the corners and neighbours of t have changed and the
				// recursive calls have already checked the new sides.
				return true;
			}
		}
		return false;
	}

	/// <summary>
	/// Rotates a triangle pair one vertex CW
	///       n2                    n2
	///  P +-----+             P +-----+
	///    | t  /|               |\  t |  
	///    |   / |               | \   |
	///  n1|  /  |n3           n1|  \  |n3
	///    | /   |    after CW   |   \ |
	///    |/ oT |               | oT \|
	///    +-----+ oP            +-----+
	///       n4                    n4
	/// </summary>
	private static void RotateTrianglePair(DelaunayTriangle t, TriangulationPoint p, DelaunayTriangle ot, TriangulationPoint op)
	{
		// Outer neighbours and side flags are saved first, because the Legalize calls below change
		// the corners by which they are looked up.
		DelaunayTriangle delaunayTriangle = t.NeighborCCW(p);
		DelaunayTriangle delaunayTriangle2 = t.NeighborCW(p);
		DelaunayTriangle delaunayTriangle3 = ot.NeighborCCW(op);
		DelaunayTriangle delaunayTriangle4 = ot.NeighborCW(op);
		bool constrainedEdgeCCW = t.GetConstrainedEdgeCCW(p);
		bool constrainedEdgeCW = t.GetConstrainedEdgeCW(p);
		bool constrainedEdgeCCW2 = ot.GetConstrainedEdgeCCW(op);
		bool constrainedEdgeCW2 = ot.GetConstrainedEdgeCW(op);
		bool delaunayEdgeCCW = t.GetDelaunayEdgeCCW(p);
		bool delaunayEdgeCW = t.GetDelaunayEdgeCW(p);
		bool delaunayEdgeCCW2 = ot.GetDelaunayEdgeCCW(op);
		bool delaunayEdgeCW2 = ot.GetDelaunayEdgeCW(op);
		t.Legalize(p, op);
		ot.Legalize(op, p);
		// In terms of the drawing, the sides towards n1 and n4 now belong to ot and those towards
		// n2 and n3 to t, so flags and neighbours move with them.
		ot.SetDelaunayEdgeCCW(p, delaunayEdgeCCW);
		t.SetDelaunayEdgeCW(p, delaunayEdgeCW);
		t.SetDelaunayEdgeCCW(op, delaunayEdgeCCW2);
		ot.SetDelaunayEdgeCW(op, delaunayEdgeCW2);
		ot.SetConstrainedEdgeCCW(p, constrainedEdgeCCW);
		t.SetConstrainedEdgeCW(p, constrainedEdgeCW);
		t.SetConstrainedEdgeCCW(op, constrainedEdgeCCW2);
		ot.SetConstrainedEdgeCW(op, constrainedEdgeCW2);
		// Old links are cleared before the outer ones are set again, and null ones are skipped as
		// mesh border. The last call links the pair across its new shared side.
		t.Neighbors.Clear();
		ot.Neighbors.Clear();
		if (delaunayTriangle != null)
		{
			ot.MarkNeighbor(delaunayTriangle);
		}
		if (delaunayTriangle2 != null)
		{
			t.MarkNeighbor(delaunayTriangle2);
		}
		if (delaunayTriangle3 != null)
		{
			t.MarkNeighbor(delaunayTriangle3);
		}
		if (delaunayTriangle4 != null)
		{
			ot.MarkNeighbor(delaunayTriangle4);
		}
		t.MarkNeighbor(ot);
	}
}
