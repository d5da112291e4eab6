/*
 * Supplies a plain set of points for triangulation without constraints and collects the resulting
 * triangles. PrepareTriangulation must run before triangles are added or cleared, because it
 * creates the list; later runs empty and reuse it.
 */
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Sets;

internal class PointSet : Triangulatable
{
	public IList<TriangulationPoint> Points { get; private set; }

	public IList<DelaunayTriangle> Triangles { get; private set; }

	public virtual TriangulationMode TriangulationMode => TriangulationMode.Unconstrained;

	public PointSet(List<TriangulationPoint> points)
	{
		// Copies the list, so later additions by the caller have no effect, but the point objects
		// are shared.
		Points = new List<TriangulationPoint>(points);
	}

	public void AddTriangle(DelaunayTriangle t)
	{
		Triangles.Add(t);
	}

	public void AddTriangles(IEnumerable<DelaunayTriangle> list)
	{
		foreach (DelaunayTriangle item in list)
		{
			Triangles.Add(item);
		}
	}

	public void ClearTriangles()
	{
		Triangles.Clear();
	}

	public virtual void PrepareTriangulation(TriangulationContext tcx)
	{
		if (Triangles == null)
		{
			Triangles = new List<DelaunayTriangle>(Points.Count);
		}
		else
		{
			Triangles.Clear();
		}
		tcx.Points.AddRange(Points);
	}
}
