/*
 * Produces point lists centered on the origin, either random or on a regular grid, within a square
 * of side scale.
 */
using System;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Util;

internal class PointGenerator
{
	private static readonly Random RNG = new Random();

	public static List<TriangulationPoint> UniformDistribution(int n, double scale)
	{
		List<TriangulationPoint> list = new List<TriangulationPoint>();
		for (int i = 0; i < n; i++)
		{
			// NextDouble is at least 0 and below 1, so a scale of 10 gives coordinates above -5
			// and up to 5.
			list.Add(new TriangulationPoint(scale * (0.5 - RNG.NextDouble()), scale * (0.5 - RNG.NextDouble())));
		}
		return list;
	}

	public static List<TriangulationPoint> UniformGrid(int n, double scale)
	{
		double num = 0.0;
		// n counts cells, not points: n = 2 with scale 10 gives the coordinates 5, 0 and -5, hence
		// 9 points.
		double num2 = scale / (double)n;
		double num3 = 0.5 * scale;
		List<TriangulationPoint> list = new List<TriangulationPoint>();
		for (int i = 0; i < n + 1; i++)
		{
			num = num3 - (double)i * num2;
			for (int j = 0; j < n + 1; j++)
			{
				list.Add(new TriangulationPoint(num, num3 - (double)j * num2));
			}
		}
		return list;
	}
}
