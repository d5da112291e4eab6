/*
 * Lets a context pull in points and constraints through PrepareTriangulation and later hand
 * finished triangles back. The implementer fills the context, not the other way round.
 */
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT;

internal interface Triangulatable
{
	IList<TriangulationPoint> Points { get; }

	IList<DelaunayTriangle> Triangles { get; }

	TriangulationMode TriangulationMode { get; }

	void PrepareTriangulation(TriangulationContext tcx);

	void AddTriangle(DelaunayTriangle t);

	void AddTriangles(IEnumerable<DelaunayTriangle> list);

	void ClearTriangles();
}
