/*
 * Holds one polygon side as the line y = Slope * x + B and collects in MPoints the corners that
 * trapezoids have along it.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal class Edge
{
	public Trapezoid Above;

	public float B;

	public Trapezoid Below;

	public HashSet<Point> MPoints;

	public Point P;

	public Point Q;

	public float Slope;

	public Edge(Point p, Point q)
	{
		P = p;
		Q = q;
		if (q.X - p.X != 0f)
		{
			Slope = (q.Y - p.Y) / (q.X - p.X);
		}
		else
		{
			Slope = 0f;
		}
		B = p.Y - p.X * Slope;
		Above = null;
		Below = null;
		MPoints = new HashSet<Point>();
		MPoints.Add(p);
		MPoints.Add(q);
	}

	public bool IsAbove(Point point)
	{
		// True when the edge runs above the point: from (0,0) to (1,0), the point (0,-1) gives -1.
		return P.Orient2D(Q, point) < 0f;
	}

	public bool IsBelow(Point point)
	{
		return P.Orient2D(Q, point) > 0f;
	}

	public void AddMpoint(Point point)
	{
		// The set compares references, so equal coordinates have to be found by a scan.
		foreach (Point mPoint in MPoints)
		{
			if (!mPoint.Neq(point))
			{
				return;
			}
		}
		MPoints.Add(point);
	}
}
