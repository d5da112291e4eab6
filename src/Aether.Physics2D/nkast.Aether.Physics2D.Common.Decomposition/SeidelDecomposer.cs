using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.Decomposition.Seidel;

namespace nkast.Aether.Physics2D.Common.Decomposition;

/// <summary>
/// Convex decomposition algorithm created by Raimund Seidel
///
/// Properties:
/// - Decompose the polygon into trapezoids, then triangulate.
/// - To use the trapezoid data, use ConvexPartitionTrapezoid()
/// - Generate a lot of garbage due to incapsulation of the Poly2Tri library.
/// - Running time is O(n log n), n = number of vertices.
/// - Running time is almost linear for most simple polygons.
/// - Does not care about winding order. 
///
/// For more information, see Raimund Seidel's paper "A simple and fast incremental randomized
/// algorithm for computing trapezoidal decompositions and for triangulating polygons"
///
/// See also: "Computational Geometry", 3rd edition, by Mark de Berg et al, Chapter 6.2
///           "Computational Geometry in C", 2nd edition, by Joseph O'Rourke
///
/// Original code from the Poly2Tri project by Mason Green.
/// http://code.google.com/p/poly2tri/source/browse?repo=archive#hg/scala/src/org/poly2tri/seidel
///
/// This implementation is from Dec 14, 2010
/// </summary>
internal static class SeidelDecomposer
{
	/// <summary>
	/// Decompose the polygon into several smaller non-concave polygons.
	/// </summary>
	/// <param name="vertices">The polygon to decompose.</param>
	/// <param name="sheer">The sheer to use if you get bad results, try using a higher value.</param>
	/// <returns>A list of triangles</returns>
	public static List<Vertices> ConvexPartition(Vertices vertices, float sheer = 0.001f)
	{
		List<Point> list = new List<Point>(vertices.Count);
		foreach (Vector2 vertex in vertices)
		{
			list.Add(new Point(vertex.X, vertex.Y));
		}
		Triangulator triangulator = new Triangulator(list, sheer);
		List<Vertices> list2 = new List<Vertices>();
		foreach (List<Point> triangle in triangulator.Triangles)
		{
			Vertices vertices2 = new Vertices(triangle.Count);
			foreach (Point item in triangle)
			{
				vertices2.Add(new Vector2(item.X, item.Y));
			}
			list2.Add(vertices2);
		}
		return list2;
	}

	/// <summary>
	/// Decompose the polygon into several smaller non-concave polygons.
	/// </summary>
	/// <param name="vertices">The polygon to decompose.</param>
	/// <param name="sheer">The sheer to use if you get bad results, try using a higher value.</param>
	/// <returns>A list of trapezoids</returns>
	public static List<Vertices> ConvexPartitionTrapezoid(Vertices vertices, float sheer = 0.001f)
	{
		List<Point> list = new List<Point>(vertices.Count);
		foreach (Vector2 vertex in vertices)
		{
			list.Add(new Point(vertex.X, vertex.Y));
		}
		Triangulator triangulator = new Triangulator(list, sheer);
		List<Vertices> list2 = new List<Vertices>();
		foreach (Trapezoid trapezoid in triangulator.Trapezoids)
		{
			Vertices vertices2 = new Vertices();
			foreach (Point vertex2 in trapezoid.GetVertices())
			{
				vertices2.Add(new Vector2(vertex2.X, vertex2.Y));
			}
			list2.Add(vertices2);
		}
		return list2;
	}
}
