/*
 * Splits a polygon into convex pieces with the decomposer the caller picks. ConvexPartition brings
 * the winding to what that decomposer expects, runs it, and then passes each piece to
 * ValidatePolygon, which decides whether the piece stays in the result. No state is kept between
 * calls here.
 */
using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.ConvexHull;

namespace nkast.Aether.Physics2D.Common.Decomposition;

public static class Triangulate
{
	/// <param name="skipSanityChecks">
	/// Set this to true to skip sanity checks in the engine. This will speed up the
	/// tools by removing the overhead of the checks, but you will need to handle checks
	/// yourself where it is needed.
	/// </param>
	public static List<Vertices> ConvexPartition(Vertices vertices, TriangulationAlgorithm algorithm, bool discardAndFixInvalid = true, float tolerance = 0.001f, bool skipSanityChecks = false)
	{
		// Three points or fewer come back as the caller's own instance, with no winding change and
		// no validation.
		if (vertices.Count <= 3)
		{
			return new List<Vertices> { vertices };
		}
		List<Vertices> list;
		switch (algorithm)
		{
		case TriangulationAlgorithm.Earclip:
			// Earclip is given clockwise input, the opposite of Bayazit and Flipcode below. The
			// reversal is done on a new Vertices, so the caller's polygon keeps its order.
			if (!skipSanityChecks && vertices.IsCounterClockWise())
			{
				Vertices vertices4 = new Vertices(vertices);
				vertices4.Reverse();
				vertices = vertices4;
			}
			list = EarclipDecomposer.ConvexPartition(vertices, tolerance);
			break;
		case TriangulationAlgorithm.Bayazit:
			if (!skipSanityChecks && !vertices.IsCounterClockWise())
			{
				Vertices vertices3 = new Vertices(vertices);
				vertices3.Reverse();
				vertices = vertices3;
			}
			list = BayazitDecomposer.ConvexPartition(vertices);
			break;
		case TriangulationAlgorithm.Flipcode:
			if (!skipSanityChecks && !vertices.IsCounterClockWise())
			{
				Vertices vertices2 = new Vertices(vertices);
				vertices2.Reverse();
				vertices = vertices2;
			}
			list = FlipcodeDecomposer.ConvexPartition(vertices);
			break;
		case TriangulationAlgorithm.Seidel:
			list = SeidelDecomposer.ConvexPartition(vertices, tolerance);
			break;
		case TriangulationAlgorithm.SeidelTrapezoids:
			list = SeidelDecomposer.ConvexPartitionTrapezoid(vertices, tolerance);
			break;
		case TriangulationAlgorithm.Delauny:
			list = CDTDecomposer.ConvexPartition(vertices);
			break;
		default:
			throw new ArgumentOutOfRangeException("algorithm");
		}
		if (discardAndFixInvalid)
		{
			// Goes backwards because RemoveAt shifts later items down; a forward loop would skip
			// the piece after each removed one.
			for (int num = list.Count - 1; num >= 0; num--)
			{
				if (!ValidatePolygon(list[num]))
				{
					list.RemoveAt(num);
				}
			}
		}
		return list;
	}

	private static bool ValidatePolygon(Vertices polygon)
	{
		PolygonError polygonError = polygon.CheckPolygon();
		switch (polygonError)
		{
		case PolygonError.InvalidAmountOfVertices:
		case PolygonError.NotSimple:
		case PolygonError.AreaTooSmall:
		case PolygonError.SideTooSmall:
			return false;
		case PolygonError.NotCounterClockWise:
			// Reverses in place, so the piece held in the result list changes winding as well and
			// is kept.
			polygon.Reverse();
			break;
		}
		if (polygonError == PolygonError.NotConvex)
		{
			polygon = GiftWrap.GetConvexHull(polygon);
			return ValidatePolygon(polygon);
		}
		return true;
	}
}
