/*
 * Holds a position in double precision together with the constraints registered on it. A
 * DTSweepConstraint registers itself only with its Q endpoint, so the other endpoint does not list
 * it.
 */
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay.Sweep;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT;

internal class TriangulationPoint
{
	public double X;

	public double Y;

	public List<DTSweepConstraint> Edges { get; private set; }

	/// <summary>
	/// Reading narrows to float and may lose digits.
	/// </summary>
	public float Xf
	{
		get
		{
			return (float)X;
		}
		set
		{
			X = value;
		}
	}

	public float Yf
	{
		get
		{
			return (float)Y;
		}
		set
		{
			Y = value;
		}
	}

	/// <summary>
	/// The list is created by the first AddEdge, so check this before using Edges.
	/// </summary>
	public bool HasEdges => Edges != null;

	public TriangulationPoint(double x, double y)
	{
		X = x;
		Y = y;
	}

	public override string ToString()
	{
		return "[" + X + "," + Y + "]";
	}

	public void AddEdge(DTSweepConstraint e)
	{
		if (Edges == null)
		{
			Edges = new List<DTSweepConstraint>();
		}
		Edges.Add(e);
	}
}
