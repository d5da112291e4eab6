/*
 * Builds random test-like polygons by walking once around the origin at equal angle steps while
 * the radius drifts randomly. The angle only grows and the radius stays positive for a positive
 * scale, so the outline does not cross itself. The two methods differ only in how far the radius
 * may move per vertex. A vertexCount of 0 to 2 makes the Polygon constructor throw.
 */
using System;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Util;

internal class PolygonGenerator
{
	private static readonly Random RNG = new Random();

	private static double PI_2 = Math.PI * 2.0;

	public static nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon.Polygon RandomCircleSweep(double scale, int vertexCount)
	{
		double num = scale / 4.0;
		PolygonPoint[] array = new PolygonPoint[vertexCount];
		for (int i = 0; i < vertexCount; i++)
		{
			do
			{
				// The largest change is scale / 4 at each 250th vertex, scale / 10 at the other
				// multiples of 50, and 12.5 * scale / vertexCount elsewhere.
				num = ((i % 250 == 0) ? (num + scale / 2.0 * (0.5 - RNG.NextDouble())) : ((i % 50 != 0) ? (num + 25.0 * scale / (double)vertexCount * (0.5 - RNG.NextDouble())) : (num + scale / 5.0 * (0.5 - RNG.NextDouble()))));
				// For scale 100 the radius starts at 25 and is held between 10 and 50.
				num = ((num > scale / 2.0) ? (scale / 2.0) : num);
				num = ((num < scale / 10.0) ? (scale / 10.0) : num);
			}
			while (num < scale / 10.0 || num > scale / 2.0);
			PolygonPoint polygonPoint = new PolygonPoint(num * Math.Cos(PI_2 * (double)i / (double)vertexCount), num * Math.Sin(PI_2 * (double)i / (double)vertexCount));
			array[i] = polygonPoint;
		}
		return new nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon.Polygon(array);
	}

	public static nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon.Polygon RandomCircleSweep2(double scale, int vertexCount)
	{
		double num = scale / 4.0;
		PolygonPoint[] array = new PolygonPoint[vertexCount];
		for (int i = 0; i < vertexCount; i++)
		{
			do
			{
				// Each vertex may move the radius by up to scale / 10, whatever the vertexCount.
				num += scale / 5.0 * (0.5 - RNG.NextDouble());
				num = ((num > scale / 2.0) ? (scale / 2.0) : num);
				num = ((num < scale / 10.0) ? (scale / 10.0) : num);
			}
			while (num < scale / 10.0 || num > scale / 2.0);
			PolygonPoint polygonPoint = new PolygonPoint(num * Math.Cos(PI_2 * (double)i / (double)vertexCount), num * Math.Sin(PI_2 * (double)i / (double)vertexCount));
			array[i] = polygonPoint;
		}
		return new nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon.Polygon(array);
	}
}
