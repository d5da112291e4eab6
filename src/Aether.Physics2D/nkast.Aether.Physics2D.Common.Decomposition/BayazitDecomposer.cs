/*
 * Cuts a polygon at its first reflex corner into two parts and recurses until none is left.
 * TriangulatePolygon extends both sides of that corner to their nearest hits on the boundary,
 * which limits the vertices worth joining; it cuts to the best visible one, or to a new point if
 * there is none between the hits. Parts without reflex corners are halved while they exceed the
 * vertex limit. Reflex means a negative MathUtils.Area, so the vertices must run in the winding
 * that gives convex corners a positive one.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition;

/// <summary>
/// Convex decomposition algorithm created by Mark Bayazit (http://mnbayazit.com/)
///
/// Properties:
/// - Tries to decompose using polygons instead of triangles.
/// - Tends to produce optimal results with low processing time.
/// - Running time is O(nr), n = number of vertices, r = reflex vertices.
/// - Does not support holes.
///
/// For more information about this algorithm, see http://mnbayazit.com/406/bayazit
/// </summary>
internal static class BayazitDecomposer
{
	/// <summary>
	/// Decompose the polygon into several smaller non-concave polygon.
	/// If the polygon is already convex, it will return the original polygon, unless it is over Settings.MaxPolygonVertices.
	/// </summary>
	public static List<Vertices> ConvexPartition(Vertices vertices)
	{
		return TriangulatePolygon(vertices);
	}

	private static List<Vertices> TriangulatePolygon(Vertices vertices)
	{
		List<Vertices> list = new List<Vertices>();
		Vector2 vector = default(Vector2);
		Vector2 vector2 = default(Vector2);
		// num and i will bracket the candidates: num is the vertex after the hit of the first
		// extended side, i the one before the hit of the second.
		int num = 0;
		int i = 0;
		for (int j = 0; j < vertices.Count; j++)
		{
			if (!Reflex(j, vertices))
			{
				continue;
			}
			float num3;
			float num2 = (num3 = float.MaxValue);
			for (int k = 0; k < vertices.Count; k++)
			{
				Vector2 vector3;
				// The line through j - 1 and j crosses the side from k - 1 to k. One test is
				// strict and the other is not, so a vertex exactly on the line isn't counted for
				// both its sides.
				if (Left(At(j - 1, vertices), At(j, vertices), At(k, vertices)) && RightOn(At(j - 1, vertices), At(j, vertices), At(k - 1, vertices)))
				{
					vector3 = LineTools.LineIntersect(At(j - 1, vertices), At(j, vertices), At(k, vertices), At(k - 1, vertices));
					// Keeps hits ahead of j and rejects those behind it: for corners (0,0), (1,0),
					// (1,-1) a hit at (2,0) passes and one at (-1,0) does not.
					if (Right(At(j + 1, vertices), At(j, vertices), vector3))
					{
						float num4 = SquareDist(At(j, vertices), vector3);
						if (num4 < num2)
						{
							num2 = num4;
							vector = vector3;
							num = k;
						}
					}
				}
				if (!Left(At(j + 1, vertices), At(j, vertices), At(k + 1, vertices)) || !RightOn(At(j + 1, vertices), At(j, vertices), At(k, vertices)))
				{
					continue;
				}
				vector3 = LineTools.LineIntersect(At(j + 1, vertices), At(j, vertices), At(k, vertices), At(k + 1, vertices));
				if (Left(At(j - 1, vertices), At(j, vertices), vector3))
				{
					float num4 = SquareDist(At(j, vertices), vector3);
					if (num4 < num3)
					{
						num3 = num4;
						i = k;
						vector2 = vector3;
					}
				}
			}
			Vertices vertices2;
			Vertices vertices3;
			// Both lines hit the same side, as with i = 3 and num = 4, so no vertex lies between
			// them; the middle of the two hits becomes a corner of both parts.
			if (num == (i + 1) % vertices.Count)
			{
				Vector2 item = (vector + vector2) / 2f;
				vertices2 = Copy(j, i, vertices);
				vertices2.Add(item);
				vertices3 = Copy(num, j, vertices);
				vertices3.Add(item);
			}
			else
			{
				double num5 = 0.0;
				double num6 = num;
				// Unwraps i so that the range runs upward: with 8 vertices, num 6 and i 1 become 6
				// to 9, where 8 and 9 stand for 0 and 1.
				for (; i < num; i += vertices.Count)
				{
				}
				for (int l = num; l <= i; l++)
				{
					if (CanSee(j, l, vertices))
					{
						double num7 = 1f / (SquareDist(At(j, vertices), At(l, vertices)) + 1f);
						// The bonus outranks closeness, which adds at most 1: a convex corner gets
						// 1, a reflex one 2, and a reflex one that this cut resolves as well gets
						// 3. A convex corner at squared distance 1 scores 1.5, a reflex one at 9
						// at least 2.1.
						num7 = ((!Reflex(l, vertices)) ? (num7 + 1.0) : ((!RightOn(At(l - 1, vertices), At(l, vertices), At(j, vertices)) || !LeftOn(At(l + 1, vertices), At(l, vertices), At(j, vertices))) ? (num7 + 2.0) : (num7 + 3.0)));
						if (num7 > num5)
						{
							num6 = l;
							num5 = num7;
						}
					}
				}
				// If no vertex was visible, num6 is still num and the cut goes there.
				vertices2 = Copy(j, (int)num6, vertices);
				vertices3 = Copy((int)num6, j, vertices);
			}
			list.AddRange(TriangulatePolygon(vertices2));
			list.AddRange(TriangulatePolygon(vertices3));
			return list;
		}
		if (vertices.Count > Settings.MaxPolygonVertices)
		{
			// With 10 vertices the halves are 0 to 5 and 5 round to 0, six each, because both keep
			// the ends of the cut.
			Vertices vertices2 = Copy(0, vertices.Count / 2, vertices);
			Vertices vertices3 = Copy(vertices.Count / 2, 0, vertices);
			list.AddRange(TriangulatePolygon(vertices2));
			list.AddRange(TriangulatePolygon(vertices3));
		}
		else
		{
			// The result holds the passed object itself, not a copy.
			list.Add(vertices);
		}
		return list;
	}

	private static Vector2 At(int i, Vertices vertices)
	{
		int count = vertices.Count;
		// Wraps in both directions: for 5 vertices, -1 and -6 give 4, and 7 gives 2.
		return vertices[(i < 0) ? (count - 1 - (-i - 1) % count) : (i % count)];
	}

	private static Vertices Copy(int i, int j, Vertices vertices)
	{
		// Copies from i to j with both ends included, passing the end of the list if needed: with
		// 8 vertices, 6 to 1 yields 6, 7, 0, 1.
		while (j < i)
		{
			j += vertices.Count;
		}
		Vertices vertices2 = new Vertices(j);
		while (i <= j)
		{
			vertices2.Add(At(i, vertices));
			i++;
		}
		return vertices2;
	}

	private static bool CanSee(int i, int j, Vertices vertices)
	{
		// At a reflex corner the view is blocked only when the target is outside both adjoining
		// sides; at a convex corner, being outside or on either one is enough.
		if (Reflex(i, vertices))
		{
			if (LeftOn(At(i, vertices), At(i - 1, vertices), At(j, vertices)) && RightOn(At(i, vertices), At(i + 1, vertices), At(j, vertices)))
			{
				return false;
			}
		}
		else if (RightOn(At(i, vertices), At(i + 1, vertices), At(j, vertices)) || LeftOn(At(i, vertices), At(i - 1, vertices), At(j, vertices)))
		{
			return false;
		}
		if (Reflex(j, vertices))
		{
			if (LeftOn(At(j, vertices), At(j - 1, vertices), At(i, vertices)) && RightOn(At(j, vertices), At(j + 1, vertices), At(i, vertices)))
			{
				return false;
			}
		}
		else if (RightOn(At(j, vertices), At(j + 1, vertices), At(i, vertices)) || LeftOn(At(j, vertices), At(j - 1, vertices), At(i, vertices)))
		{
			return false;
		}
		for (int k = 0; k < vertices.Count; k++)
		{
			// Sides that touch i or j are skipped, because they meet the sight line at its ends
			// anyway.
			if ((k + 1) % vertices.Count != i && k != i && (k + 1) % vertices.Count != j && k != j && LineTools.LineIntersect(At(i, vertices), At(j, vertices), At(k, vertices), At(k + 1, vertices), out var _))
			{
				return false;
			}
		}
		return true;
	}

	private static bool Reflex(int i, Vertices vertices)
	{
		return Right(i, vertices);
	}

	private static bool Right(int i, Vertices vertices)
	{
		return Right(At(i - 1, vertices), At(i, vertices), At(i + 1, vertices));
	}

	private static bool Left(Vector2 a, Vector2 b, Vector2 c)
	{
		return MathUtils.Area(ref a, ref b, ref c) > 0f;
	}

	/// <summary>
	/// Unlike Left, this accepts collinear points; callers pair the two kinds to settle such cases.
	/// </summary>
	private static bool LeftOn(Vector2 a, Vector2 b, Vector2 c)
	{
		return MathUtils.Area(ref a, ref b, ref c) >= 0f;
	}

	private static bool Right(Vector2 a, Vector2 b, Vector2 c)
	{
		return MathUtils.Area(ref a, ref b, ref c) < 0f;
	}

	private static bool RightOn(Vector2 a, Vector2 b, Vector2 c)
	{
		return MathUtils.Area(ref a, ref b, ref c) <= 0f;
	}

	private static float SquareDist(Vector2 a, Vector2 b)
	{
		// The square root can be left out, as the results are only compared and ranked.
		float num = b.X - a.X;
		float num2 = b.Y - a.Y;
		return num * num + num2 * num2;
	}
}
