using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.PolygonManipulation;

public static class YuPengClipper
{
	/// <summary>Specifies an Edge. Edges are used to represent simplicies in simplical chains</summary>
	private sealed class Edge
	{
		public Vector2 EdgeStart { get; private set; }

		public Vector2 EdgeEnd { get; private set; }

		public Edge(Vector2 edgeStart, Vector2 edgeEnd)
		{
			EdgeStart = edgeStart;
			EdgeEnd = edgeEnd;
		}

		public Vector2 GetCenter()
		{
			return (EdgeStart + EdgeEnd) / 2f;
		}

		public static Edge operator -(Edge e)
		{
			return new Edge(e.EdgeEnd, e.EdgeStart);
		}

		public override bool Equals(object obj)
		{
			if (obj == null)
			{
				return false;
			}
			return Equals(obj as Edge);
		}

		public bool Equals(Edge e)
		{
			if (e == null)
			{
				return false;
			}
			if (VectorEqual(EdgeStart, e.EdgeStart))
			{
				return VectorEqual(EdgeEnd, e.EdgeEnd);
			}
			return false;
		}

		public override int GetHashCode()
		{
			return EdgeStart.GetHashCode() ^ EdgeEnd.GetHashCode();
		}
	}

	private const float ClipperEpsilonSquared = 1.1920929E-07f;

	public static List<Vertices> Union(Vertices polygon1, Vertices polygon2, out PolyClipError error)
	{
		return Execute(polygon1, polygon2, PolyClipType.Union, out error);
	}

	public static List<Vertices> Difference(Vertices polygon1, Vertices polygon2, out PolyClipError error)
	{
		return Execute(polygon1, polygon2, PolyClipType.Difference, out error);
	}

	public static List<Vertices> Intersect(Vertices polygon1, Vertices polygon2, out PolyClipError error)
	{
		return Execute(polygon1, polygon2, PolyClipType.Intersect, out error);
	}

	/// <summary>
	/// Implements "A new algorithm for Boolean operations on general polygons" 
	/// available here: http://liama.ia.ac.cn/wiki/_media/user:dong:dong_cg_05.pdf
	/// Merges two polygons, a subject and a clip with the specified operation. Polygons may not be 
	/// self-intersecting.
	///
	/// Warning: May yield incorrect results or even crash if polygons contain collinear points.
	/// </summary>
	/// <param name="subject">The subject polygon.</param>
	/// <param name="clip">The clip polygon, which is added, 
	/// substracted or intersected with the subject</param>
	/// <param name="clipType">The operation to be performed. Either
	/// Union, Difference or Intersection.</param>
	/// <param name="error">The error generated (if any)</param>
	/// <returns>A list of closed polygons, which make up the result of the clipping operation.
	/// Outer contours are ordered counter clockwise, holes are ordered clockwise.</returns>
	private static List<Vertices> Execute(Vertices subject, Vertices clip, PolyClipType clipType, out PolyClipError error)
	{
		CalculateIntersections(subject, clip, out var slicedPoly, out var slicedPoly2);
		Vector2 v = subject.GetAABB().LowerBound;
		Vector2 v2 = clip.GetAABB().LowerBound;
		Vector2.Min(ref v, ref v2, out var result);
		result = Vector2.One - result;
		if (result != Vector2.Zero)
		{
			slicedPoly.Translate(ref result);
			slicedPoly2.Translate(ref result);
		}
		slicedPoly.ForceCounterClockWise();
		slicedPoly2.ForceCounterClockWise();
		CalculateSimplicalChain(slicedPoly, out var coeff, out var simplicies);
		CalculateSimplicalChain(slicedPoly2, out var coeff2, out var simplicies2);
		CalculateResultChain(coeff, simplicies, coeff2, simplicies2, clipType, out var resultSimplices);
		error = BuildPolygonsFromChain(resultSimplices, out var result2);
		result *= -1f;
		for (int i = 0; i < result2.Count; i++)
		{
			result2[i].Translate(ref result);
			SimplifyTools.CollinearSimplify(result2[i]);
		}
		return result2;
	}

	/// <summary>
	/// Calculates all intersections between two polygons.
	/// </summary>
	/// <param name="polygon1">The first polygon.</param>
	/// <param name="polygon2">The second polygon.</param>
	/// <param name="slicedPoly1">Returns the first polygon with added intersection points.</param>
	/// <param name="slicedPoly2">Returns the second polygon with added intersection points.</param>
	private static void CalculateIntersections(Vertices polygon1, Vertices polygon2, out Vertices slicedPoly1, out Vertices slicedPoly2)
	{
		slicedPoly1 = new Vertices(polygon1);
		slicedPoly2 = new Vertices(polygon2);
		for (int i = 0; i < polygon1.Count; i++)
		{
			Vector2 vector = polygon1[i];
			Vector2 vector2 = polygon1[polygon1.NextIndex(i)];
			for (int j = 0; j < polygon2.Count; j++)
			{
				Vector2 vector3 = polygon2[j];
				Vector2 vector4 = polygon2[polygon2.NextIndex(j)];
				if (!LineTools.LineIntersect(vector, vector2, vector3, vector4, out var intersectionPoint))
				{
					continue;
				}
				float alpha = GetAlpha(vector, vector2, intersectionPoint);
				if (alpha > 0f && alpha < 1f)
				{
					int k;
					for (k = slicedPoly1.IndexOf(vector) + 1; k < slicedPoly1.Count && GetAlpha(vector, vector2, slicedPoly1[k]) <= alpha; k++)
					{
					}
					slicedPoly1.Insert(k, intersectionPoint);
				}
				alpha = GetAlpha(vector3, vector4, intersectionPoint);
				if (alpha > 0f && alpha < 1f)
				{
					int l;
					for (l = slicedPoly2.IndexOf(vector3) + 1; l < slicedPoly2.Count && GetAlpha(vector3, vector4, slicedPoly2[l]) <= alpha; l++)
					{
					}
					slicedPoly2.Insert(l, intersectionPoint);
				}
			}
		}
		for (int m = 0; m < slicedPoly1.Count; m++)
		{
			int index = slicedPoly1.NextIndex(m);
			if ((slicedPoly1[index] - slicedPoly1[m]).LengthSquared() <= 1.1920929E-07f)
			{
				slicedPoly1.RemoveAt(m);
				m--;
			}
		}
		for (int n = 0; n < slicedPoly2.Count; n++)
		{
			int index2 = slicedPoly2.NextIndex(n);
			if ((slicedPoly2[index2] - slicedPoly2[n]).LengthSquared() <= 1.1920929E-07f)
			{
				slicedPoly2.RemoveAt(n);
				n--;
			}
		}
	}

	/// <summary>
	/// Calculates the simplical chain corresponding to the input polygon.
	/// </summary>
	/// <remarks>Used by method <c>Execute()</c>.</remarks>
	private static void CalculateSimplicalChain(Vertices poly, out List<float> coeff, out List<Edge> simplicies)
	{
		simplicies = new List<Edge>();
		coeff = new List<float>();
		for (int i = 0; i < poly.Count; i++)
		{
			simplicies.Add(new Edge(poly[i], poly[poly.NextIndex(i)]));
			coeff.Add(CalculateSimplexCoefficient(Vector2.Zero, poly[i], poly[poly.NextIndex(i)]));
		}
	}

	/// <summary>
	/// Calculates the characteristics function for all edges of
	/// the given simplical chains and builds the result chain.
	/// </summary>
	/// <remarks>Used by method <c>Execute()</c>.</remarks>
	private static void CalculateResultChain(List<float> poly1Coeff, List<Edge> poly1Simplicies, List<float> poly2Coeff, List<Edge> poly2Simplicies, PolyClipType clipType, out List<Edge> resultSimplices)
	{
		resultSimplices = new List<Edge>();
		for (int i = 0; i < poly1Simplicies.Count; i++)
		{
			float num = 0f;
			if (poly2Simplicies.Contains(poly1Simplicies[i]))
			{
				num = 1f;
			}
			else if (poly2Simplicies.Contains(-poly1Simplicies[i]) && clipType == PolyClipType.Union)
			{
				num = 1f;
			}
			else
			{
				for (int j = 0; j < poly2Simplicies.Count; j++)
				{
					if (!poly2Simplicies.Contains(-poly1Simplicies[i]))
					{
						num += CalculateBeta(poly1Simplicies[i].GetCenter(), poly2Simplicies[j], poly2Coeff[j]);
					}
				}
			}
			if (clipType == PolyClipType.Intersect)
			{
				if (num == 1f)
				{
					resultSimplices.Add(poly1Simplicies[i]);
				}
			}
			else if (num == 0f)
			{
				resultSimplices.Add(poly1Simplicies[i]);
			}
		}
		for (int k = 0; k < poly2Simplicies.Count; k++)
		{
			float num2 = 0f;
			if (resultSimplices.Contains(poly2Simplicies[k]) || resultSimplices.Contains(-poly2Simplicies[k]))
			{
				continue;
			}
			if (poly1Simplicies.Contains(-poly2Simplicies[k]) && clipType == PolyClipType.Union)
			{
				num2 = 1f;
				continue;
			}
			num2 = 0f;
			for (int l = 0; l < poly1Simplicies.Count; l++)
			{
				if (!poly1Simplicies.Contains(poly2Simplicies[k]) && !poly1Simplicies.Contains(-poly2Simplicies[k]))
				{
					num2 += CalculateBeta(poly2Simplicies[k].GetCenter(), poly1Simplicies[l], poly1Coeff[l]);
				}
			}
			if (clipType == PolyClipType.Intersect || clipType == PolyClipType.Difference)
			{
				if (num2 == 1f)
				{
					resultSimplices.Add(-poly2Simplicies[k]);
				}
			}
			else if (num2 == 0f)
			{
				resultSimplices.Add(poly2Simplicies[k]);
			}
		}
	}

	/// <summary>
	/// Calculates the polygon(s) from the result simplical chain.
	/// </summary>
	/// <remarks>Used by method <c>Execute()</c>.</remarks>
	private static PolyClipError BuildPolygonsFromChain(List<Edge> simplicies, out List<Vertices> result)
	{
		result = new List<Vertices>();
		PolyClipError result2 = PolyClipError.None;
		while (simplicies.Count > 0)
		{
			Vertices vertices = new Vertices();
			vertices.Add(simplicies[0].EdgeStart);
			vertices.Add(simplicies[0].EdgeEnd);
			simplicies.RemoveAt(0);
			bool flag = false;
			int num = 0;
			int count = simplicies.Count;
			while (!flag && simplicies.Count > 0)
			{
				if (VectorEqual(vertices[vertices.Count - 1], simplicies[num].EdgeStart))
				{
					if (VectorEqual(simplicies[num].EdgeEnd, vertices[0]))
					{
						flag = true;
					}
					else
					{
						vertices.Add(simplicies[num].EdgeEnd);
					}
					simplicies.RemoveAt(num);
					num--;
				}
				else if (VectorEqual(vertices[vertices.Count - 1], simplicies[num].EdgeEnd))
				{
					if (VectorEqual(simplicies[num].EdgeStart, vertices[0]))
					{
						flag = true;
					}
					else
					{
						vertices.Add(simplicies[num].EdgeStart);
					}
					simplicies.RemoveAt(num);
					num--;
				}
				if (!flag && ++num == simplicies.Count)
				{
					if (count == simplicies.Count)
					{
						result = new List<Vertices>();
						return PolyClipError.BrokenResult;
					}
					num = 0;
					count = simplicies.Count;
				}
			}
			if (vertices.Count < 3)
			{
				result2 = PolyClipError.DegeneratedOutput;
			}
			result.Add(vertices);
		}
		return result2;
	}

	/// <summary>
	/// Needed to calculate the characteristics function of a simplex.
	/// </summary>
	/// <remarks>Used by method <c>CalculateEdgeCharacter()</c>.</remarks>
	private static float CalculateBeta(Vector2 point, Edge e, float coefficient)
	{
		float result = 0f;
		if (PointInSimplex(point, e))
		{
			result = coefficient;
		}
		if (PointOnLineSegment(Vector2.Zero, e.EdgeStart, point) || PointOnLineSegment(Vector2.Zero, e.EdgeEnd, point))
		{
			result = 0.5f * coefficient;
		}
		return result;
	}

	/// <summary>
	/// Needed for sorting multiple intersections points on the same edge.
	/// </summary>
	/// <remarks>Used by method <c>CalculateIntersections()</c>.</remarks>
	private static float GetAlpha(Vector2 start, Vector2 end, Vector2 point)
	{
		return (point - start).LengthSquared() / (end - start).LengthSquared();
	}

	/// <summary>
	/// Returns the coefficient of a simplex.
	/// </summary>
	/// <remarks>Used by method <c>CalculateSimplicalChain()</c>.</remarks>
	private static float CalculateSimplexCoefficient(Vector2 a, Vector2 b, Vector2 c)
	{
		float num = MathUtils.Area(ref a, ref b, ref c);
		if (num < 0f)
		{
			return -1f;
		}
		if (num > 0f)
		{
			return 1f;
		}
		return 0f;
	}

	/// <summary>
	/// Winding number test for a point in a simplex.
	/// </summary>
	/// <param name="point">The point to be tested.</param>
	/// <param name="edge">The edge that the point is tested against.</param>
	/// <returns>False if the winding number is even and the point is outside
	/// the simplex and True otherwise.</returns>
	private static bool PointInSimplex(Vector2 point, Edge edge)
	{
		return new Vertices
		{
			Vector2.Zero,
			edge.EdgeStart,
			edge.EdgeEnd
		}.PointInPolygon(ref point) == 1;
	}

	/// <summary>
	/// Tests if a point lies on a line segment.
	/// </summary>
	/// <remarks>Used by method <c>CalculateBeta()</c>.</remarks>
	private static bool PointOnLineSegment(Vector2 start, Vector2 end, Vector2 point)
	{
		Vector2 right = end - start;
		if (MathUtils.Area(ref start, ref end, ref point) == 0f && Vector2.Dot(point - start, right) >= 0f)
		{
			return Vector2.Dot(point - end, right) <= 0f;
		}
		return false;
	}

	private static bool VectorEqual(Vector2 vec1, Vector2 vec2)
	{
		return (vec2 - vec1).LengthSquared() <= 1.1920929E-07f;
	}
}
