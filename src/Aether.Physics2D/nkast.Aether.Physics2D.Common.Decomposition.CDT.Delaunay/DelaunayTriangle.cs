/*
 * Represents one triangle of the mesh, with its corner points, links to adjoining triangles and
 * two flags per edge. These share one numbering: slot i of Neighbors and of both flag sets belongs
 * to the edge opposite Points[i], which joins points (i + 1) % 3 and (i + 2) % 3. Going up one
 * index counts as counterclockwise, and the CW and CCW helpers rest on that. Points are matched by
 * reference, so equal coordinates do not make two objects the same corner. Links and flags are
 * stored per triangle, so both sides of a shared edge must be kept in step.
 */
using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay.Sweep;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Util;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay;

internal class DelaunayTriangle
{
	/// Neighbor pointers 
	/// Flags to determine if an edge is a Delauney edge 
	public FixedBitArray3 EdgeIsConstrained;

	/// Flags to determine if an edge is a Constrained edge 
	public FixedBitArray3 EdgeIsDelaunay;

	public nkast.Aether.Physics2D.Common.Decomposition.CDT.Util.FixedArray3<DelaunayTriangle> Neighbors;

	/// Has this triangle been marked as an interior triangle? 
	public nkast.Aether.Physics2D.Common.Decomposition.CDT.Util.FixedArray3<TriangulationPoint> Points;

	/// <summary>
	/// Doubles as the visited mark of DTSweepContext.MeshClean, which skips triangles where it is
	/// already true.
	/// </summary>
	public bool IsInterior { get; set; }

	/// <summary>
	/// The corners must come in counterclockwise order, since the order is stored unchecked and
	/// gives CW and CCW their meaning.
	/// </summary>
	public DelaunayTriangle(TriangulationPoint p1, TriangulationPoint p2, TriangulationPoint p3)
	{
		Points[0] = p1;
		Points[1] = p2;
		Points[2] = p3;
	}

	/// <summary>
	/// Throws for a point that is not a corner, unlike Points.IndexOf, which returns -1.
	/// </summary>
	public int IndexOf(TriangulationPoint p)
	{
		int num = Points.IndexOf(p);
		if (num == -1)
		{
			throw new Exception("Calling index with a point that doesn't exist in triangle");
		}
		return num;
	}

	public int IndexCW(TriangulationPoint p)
	{
		return IndexOf(p) switch
		{
			0 => 2, 
			1 => 0, 
			_ => 1, 
		};
	}

	public int IndexCCW(TriangulationPoint p)
	{
		return IndexOf(p) switch
		{
			0 => 1, 
			1 => 2, 
			_ => 0, 
		};
	}

	public bool Contains(TriangulationPoint p)
	{
		if (p != Points[0] && p != Points[1])
		{
			return p == Points[2];
		}
		return true;
	}

	public bool Contains(DTSweepConstraint e)
	{
		if (Contains(e.P))
		{
			return Contains(e.Q);
		}
		return false;
	}

	public bool Contains(TriangulationPoint p, TriangulationPoint q)
	{
		if (Contains(p))
		{
			return Contains(q);
		}
		return false;
	}

	/// <summary>
	/// Update neighbor pointers
	/// </summary>
	/// <param name="p1">Point 1 of the shared edge</param>
	/// <param name="p2">Point 2 of the shared edge</param>
	/// <param name="t">This triangle's new neighbor</param>
	private void MarkNeighbor(TriangulationPoint p1, TriangulationPoint p2, DelaunayTriangle t)
	{
		// The edge may be given in either direction. The slot written is that of the corner left
		// out, and a pair that is not an edge here changes nothing.
		if ((p1 == Points[2] && p2 == Points[1]) || (p1 == Points[1] && p2 == Points[2]))
		{
			Neighbors[0] = t;
		}
		else if ((p1 == Points[0] && p2 == Points[2]) || (p1 == Points[2] && p2 == Points[0]))
		{
			Neighbors[1] = t;
		}
		else if ((p1 == Points[0] && p2 == Points[1]) || (p1 == Points[1] && p2 == Points[0]))
		{
			Neighbors[2] = t;
		}
	}

	/// <summary>
	/// Exhaustive search to update neighbor pointers
	/// </summary>
	public void MarkNeighbor(DelaunayTriangle t)
	{
		// Links both triangles to each other through the first shared edge found; without a shared
		// edge neither is changed.
		if (t.Contains(Points[1], Points[2]))
		{
			Neighbors[0] = t;
			t.MarkNeighbor(Points[1], Points[2], this);
		}
		else if (t.Contains(Points[0], Points[2]))
		{
			Neighbors[1] = t;
			t.MarkNeighbor(Points[0], Points[2], this);
		}
		else if (t.Contains(Points[0], Points[1]))
		{
			Neighbors[2] = t;
			t.MarkNeighbor(Points[0], Points[1], this);
		}
	}

	/// <summary>
	/// Drops the links on this side only; the neighbors still point here until their own
	/// ClearNeighbor runs.
	/// </summary>
	public void ClearNeighbors()
	{
		ref nkast.Aether.Physics2D.Common.Decomposition.CDT.Util.FixedArray3<DelaunayTriangle> neighbors = ref Neighbors;
		ref nkast.Aether.Physics2D.Common.Decomposition.CDT.Util.FixedArray3<DelaunayTriangle> neighbors2 = ref Neighbors;
		DelaunayTriangle delaunayTriangle = (Neighbors[2] = null);
		DelaunayTriangle value = (neighbors2[1] = delaunayTriangle);
		neighbors[0] = value;
	}

	/// <summary>
	/// The argument must be a current neighbor, because slot 2 is emptied without a comparison when
	/// slots 0 and 1 do not match.
	/// </summary>
	public void ClearNeighbor(DelaunayTriangle triangle)
	{
		if (Neighbors[0] == triangle)
		{
			Neighbors[0] = null;
		}
		else if (Neighbors[1] == triangle)
		{
			Neighbors[1] = null;
		}
		else
		{
			Neighbors[2] = null;
		}
	}

	/// Clears all references to all other triangles and points
	public void Clear()
	{
		// The neighbors must let go of this triangle first, while the links needed to reach them
		// still exist.
		for (int i = 0; i < 3; i++)
		{
			Neighbors[i]?.ClearNeighbor(this);
		}
		ClearNeighbors();
		ref nkast.Aether.Physics2D.Common.Decomposition.CDT.Util.FixedArray3<TriangulationPoint> points = ref Points;
		ref nkast.Aether.Physics2D.Common.Decomposition.CDT.Util.FixedArray3<TriangulationPoint> points2 = ref Points;
		TriangulationPoint triangulationPoint = (Points[2] = null);
		TriangulationPoint value = (points2[1] = triangulationPoint);
		points[0] = value;
	}

	/// <param name="t">Opposite triangle</param>
	/// <param name="p">The point in t that isn't shared between the triangles</param>
	public TriangulationPoint OppositePoint(DelaunayTriangle t, TriangulationPoint p)
	{
		// With this triangle (A, B, C) and t (D, C, B), the point clockwise of D in t is B, and
		// the point clockwise of B here is A, the corner that t lacks.
		return PointCW(t.PointCW(p));
	}

	/// <summary>
	/// Returns the triangle across the edge from point to its clockwise corner: for index 0 that is
	/// slot 1, the edge between corners 2 and 0. The point must be a corner, as this lookup does
	/// not throw for a missing one.
	/// </summary>
	public DelaunayTriangle NeighborCW(TriangulationPoint point)
	{
		return Neighbors[(Points.IndexOf(point) + 1) % 3];
	}

	/// <summary>
	/// For index 0 this is slot 2, the edge between corners 0 and 1.
	/// </summary>
	public DelaunayTriangle NeighborCCW(TriangulationPoint point)
	{
		return Neighbors[(Points.IndexOf(point) + 2) % 3];
	}

	public DelaunayTriangle NeighborAcross(TriangulationPoint point)
	{
		return Neighbors[Points.IndexOf(point)];
	}

	public TriangulationPoint PointCCW(TriangulationPoint point)
	{
		return Points[(IndexOf(point) + 1) % 3];
	}

	public TriangulationPoint PointCW(TriangulationPoint point)
	{
		return Points[(IndexOf(point) + 2) % 3];
	}

	/// <summary>
	/// Turns (A, B, C) into (C, A, B). Neighbors and edge flags keep their slots, so they no longer
	/// match the corners afterwards.
	/// </summary>
	private void RotateCW()
	{
		TriangulationPoint value = Points[2];
		Points[2] = Points[1];
		Points[1] = Points[0];
		Points[0] = value;
	}

	/// <summary>
	/// Legalize triangle by rotating clockwise around oPoint
	/// </summary>
	/// <param name="oPoint">The origin point to rotate around</param>
	/// <param name="nPoint">???</param>
	public void Legalize(TriangulationPoint oPoint, TriangulationPoint nPoint)
	{
		// Replaces the corner counterclockwise of oPoint: (A, B, C) with oPoint A and nPoint D
		// becomes (C, A, B) and then (C, A, D). The caller has to set neighbors and edge flags
		// anew for the changed corners.
		RotateCW();
		Points[IndexCCW(oPoint)] = nPoint;
	}

	public override string ToString()
	{
		return Points[0]?.ToString() + "," + Points[1]?.ToString() + "," + Points[2];
	}

	/// <summary>
	/// Finalize edge marking
	/// </summary>
	public void MarkNeighborEdges()
	{
		// Copies each constrained flag to the triangle on the other side, so both agree about the
		// shared edge.
		for (int i = 0; i < 3; i++)
		{
			if (EdgeIsConstrained[i] && Neighbors[i] != null)
			{
				Neighbors[i].MarkConstrainedEdge(Points[(i + 1) % 3], Points[(i + 2) % 3]);
			}
		}
	}

	/// <summary>
	/// Offers each constrained edge to the other triangle; those it does not share are ignored by
	/// MarkConstrainedEdge.
	/// </summary>
	public void MarkEdge(DelaunayTriangle triangle)
	{
		for (int i = 0; i < 3; i++)
		{
			if (EdgeIsConstrained[i])
			{
				triangle.MarkConstrainedEdge(Points[(i + 1) % 3], Points[(i + 2) % 3]);
			}
		}
	}

	/// <summary>
	/// Works in the opposite direction to the overload above: this triangle takes over the flags
	/// from the listed ones.
	/// </summary>
	public void MarkEdge(List<DelaunayTriangle> tList)
	{
		foreach (DelaunayTriangle t in tList)
		{
			for (int i = 0; i < 3; i++)
			{
				if (t.EdgeIsConstrained[i])
				{
					MarkConstrainedEdge(t.Points[(i + 1) % 3], t.Points[(i + 2) % 3]);
				}
			}
		}
	}

	public void MarkConstrainedEdge(int index)
	{
		EdgeIsConstrained[index] = true;
	}

	public void MarkConstrainedEdge(DTSweepConstraint edge)
	{
		MarkConstrainedEdge(edge.P, edge.Q);
	}

	/// <summary>
	/// Mark edge as constrained
	/// </summary>
	public void MarkConstrainedEdge(TriangulationPoint p, TriangulationPoint q)
	{
		// An edge that does not belong to this triangle is skipped silently, which the MarkEdge
		// methods rely on.
		int num = EdgeIndex(p, q);
		if (num != -1)
		{
			EdgeIsConstrained[num] = true;
		}
	}

	public double Area()
	{
		double num = Points[0].X - Points[1].X;
		double num2 = Points[2].Y - Points[1].Y;
		return Math.Abs(num * num2 * 0.5);
	}

	public TriangulationPoint Centroid()
	{
		double x = (Points[0].X + Points[1].X + Points[2].X) / 3.0;
		double y = (Points[0].Y + Points[1].Y + Points[2].Y) / 3.0;
		return new TriangulationPoint(x, y);
	}

	/// <summary>
	/// Get the index of the neighbor that shares this edge (or -1 if it isn't shared)
	/// </summary>
	/// <returns>index of the shared edge or -1 if edge isn't shared</returns>
	public int EdgeIndex(TriangulationPoint p1, TriangulationPoint p2)
	{
		// The result is the index of the corner not on the edge: points at 0 and 2 give 1. A
		// missing point sets no flag, and the same point given twice sets only one, so both cases
		// end in -1.
		int num = Points.IndexOf(p1);
		int num2 = Points.IndexOf(p2);
		bool flag = num == 0 || num2 == 0;
		bool flag2 = num == 1 || num2 == 1;
		bool flag3 = num == 2 || num2 == 2;
		if (flag2 && flag3)
		{
			return 0;
		}
		if (flag && flag3)
		{
			return 1;
		}
		if (flag && flag2)
		{
			return 2;
		}
		return -1;
	}

	/// <summary>
	/// Reads the edge from p to its counterclockwise corner: for index 1 that is slot 0, the edge
	/// between corners 1 and 2.
	/// </summary>
	public bool GetConstrainedEdgeCCW(TriangulationPoint p)
	{
		return EdgeIsConstrained[(IndexOf(p) + 2) % 3];
	}

	/// <summary>
	/// Reads the edge from p to its clockwise corner: for index 1 that is slot 2, the edge between
	/// corners 0 and 1.
	/// </summary>
	public bool GetConstrainedEdgeCW(TriangulationPoint p)
	{
		return EdgeIsConstrained[(IndexOf(p) + 1) % 3];
	}

	public bool GetConstrainedEdgeAcross(TriangulationPoint p)
	{
		return EdgeIsConstrained[IndexOf(p)];
	}

	/// <summary>
	/// The setters write this triangle's flag only; the neighbor across the edge keeps its own
	/// copy.
	/// </summary>
	public void SetConstrainedEdgeCCW(TriangulationPoint p, bool ce)
	{
		EdgeIsConstrained[(IndexOf(p) + 2) % 3] = ce;
	}

	public void SetConstrainedEdgeCW(TriangulationPoint p, bool ce)
	{
		EdgeIsConstrained[(IndexOf(p) + 1) % 3] = ce;
	}

	public void SetConstrainedEdgeAcross(TriangulationPoint p, bool ce)
	{
		EdgeIsConstrained[IndexOf(p)] = ce;
	}

	/// <summary>
	/// The Delaunay flags use the same slot arithmetic as the constrained ones but are stored
	/// separately, so setting one kind leaves the other alone.
	/// </summary>
	public bool GetDelaunayEdgeCCW(TriangulationPoint p)
	{
		return EdgeIsDelaunay[(IndexOf(p) + 2) % 3];
	}

	public bool GetDelaunayEdgeCW(TriangulationPoint p)
	{
		return EdgeIsDelaunay[(IndexOf(p) + 1) % 3];
	}

	public bool GetDelaunayEdgeAcross(TriangulationPoint p)
	{
		return EdgeIsDelaunay[IndexOf(p)];
	}

	public void SetDelaunayEdgeCCW(TriangulationPoint p, bool ce)
	{
		EdgeIsDelaunay[(IndexOf(p) + 2) % 3] = ce;
	}

	public void SetDelaunayEdgeCW(TriangulationPoint p, bool ce)
	{
		EdgeIsDelaunay[(IndexOf(p) + 1) % 3] = ce;
	}

	public void SetDelaunayEdgeAcross(TriangulationPoint p, bool ce)
	{
		EdgeIsDelaunay[IndexOf(p)] = ce;
	}
}
