/*
 * Describes a region between a top and a bottom edge, with vertical sides through LeftPoint and
 * RightPoint and up to two neighbours on each side. The Update methods link neighbours while
 * TrapezoidalMap splits regions. Once the edges are in, TrimNeighbors clears what lies outside the
 * polygon, and AddPoints passes the side points of the remaining regions to their edges.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal class Trapezoid
{
	public Edge Bottom;

	public bool Inside;

	public Point LeftPoint;

	public Trapezoid LowerLeft;

	public Trapezoid LowerRight;

	public Point RightPoint;

	public Sink Sink;

	public Edge Top;

	public Trapezoid UpperLeft;

	public Trapezoid UpperRight;

	public Trapezoid(Point leftPoint, Point rightPoint, Edge top, Edge bottom)
	{
		LeftPoint = leftPoint;
		RightPoint = rightPoint;
		Top = top;
		Bottom = bottom;
		UpperLeft = null;
		UpperRight = null;
		LowerLeft = null;
		LowerRight = null;
		Inside = true;
		Sink = null;
	}

	public void UpdateLeft(Trapezoid ul, Trapezoid ll)
	{
		UpperLeft = ul;
		// The link is set in both directions; a null clears only this side and leaves the former
		// neighbour unchanged.
		if (ul != null)
		{
			ul.UpperRight = this;
		}
		LowerLeft = ll;
		if (ll != null)
		{
			ll.LowerRight = this;
		}
	}

	public void UpdateRight(Trapezoid ur, Trapezoid lr)
	{
		UpperRight = ur;
		if (ur != null)
		{
			ur.UpperLeft = this;
		}
		LowerRight = lr;
		if (lr != null)
		{
			lr.LowerLeft = this;
		}
	}

	public void UpdateLeftRight(Trapezoid ul, Trapezoid ll, Trapezoid ur, Trapezoid lr)
	{
		UpperLeft = ul;
		if (ul != null)
		{
			ul.UpperRight = this;
		}
		LowerLeft = ll;
		if (ll != null)
		{
			ll.LowerRight = this;
		}
		UpperRight = ur;
		if (ur != null)
		{
			ur.UpperLeft = this;
		}
		LowerRight = lr;
		if (lr != null)
		{
			lr.LowerLeft = this;
		}
	}

	public void TrimNeighbors()
	{
		// Inside also marks visited regions, which ends the recursion over mutual links. The links
		// cross vertical sides, so the fill doesn't pass through an edge.
		if (Inside)
		{
			Inside = false;
			if (UpperLeft != null)
			{
				UpperLeft.TrimNeighbors();
			}
			if (LowerLeft != null)
			{
				LowerLeft.TrimNeighbors();
			}
			if (UpperRight != null)
			{
				UpperRight.TrimNeighbors();
			}
			if (LowerRight != null)
			{
				LowerRight.TrimNeighbors();
			}
		}
	}

	public bool Contains(Point point)
	{
		// Borders don't count: with sides at X 2 and 8, a point at X 2 is not contained. An edge
		// that starts on an existing corner is therefore handled as if it came from outside.
		if (point.X > LeftPoint.X && point.X < RightPoint.X && Top.IsAbove(point))
		{
			return Bottom.IsBelow(point);
		}
		return false;
	}

	public List<Point> GetVertices()
	{
		return new List<Point>(4)
		{
			LineIntersect(Top, LeftPoint.X),
			LineIntersect(Bottom, LeftPoint.X),
			LineIntersect(Bottom, RightPoint.X),
			LineIntersect(Top, RightPoint.X)
		};
	}

	private Point LineIntersect(Edge edge, float x)
	{
		float y = edge.Slope * x + edge.B;
		return new Point(x, y);
	}

	public void AddPoints()
	{
		// This compares references; a separate Point with the same coordinates gets through, and
		// AddMpoint then drops it.
		if (LeftPoint != Bottom.P)
		{
			Bottom.AddMpoint(LeftPoint);
		}
		if (RightPoint != Bottom.Q)
		{
			Bottom.AddMpoint(RightPoint);
		}
		if (LeftPoint != Top.P)
		{
			Top.AddMpoint(LeftPoint);
		}
		if (RightPoint != Top.Q)
		{
			Top.AddMpoint(RightPoint);
		}
	}
}
