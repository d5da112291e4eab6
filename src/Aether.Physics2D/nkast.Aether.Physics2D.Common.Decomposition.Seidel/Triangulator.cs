/*
 * Triangulates a polygon entirely from the constructor, which shears and shuffles the sides, wraps
 * them in a bounding trapezoid and runs Process. Process inserts one edge at a time: the query
 * graph finds the crossed trapezoids, the map splits them, and both are updated by the same case
 * number. Then outside regions are trimmed, the inner ones hand their points to the edges, and
 * edges with extra points become mountains. Triangles and Trapezoids hold the result in sheared
 * coordinates.
 */
using System;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal class Triangulator
{
	public List<Trapezoid> Trapezoids;

	public List<List<Point>> Triangles;

	private Trapezoid _boundingBox;

	private List<Edge> _edgeList;

	private QueryGraph _queryGraph;

	private float _sheer = 0.001f;

	private TrapezoidalMap _trapezoidalMap;

	private List<MonotoneMountain> _xMonoPoly;

	public Triangulator(List<Point> polyLine, float sheer)
	{
		_sheer = sheer;
		Triangles = new List<List<Point>>();
		Trapezoids = new List<Trapezoid>();
		_xMonoPoly = new List<MonotoneMountain>();
		_edgeList = InitEdges(polyLine);
		_trapezoidalMap = new TrapezoidalMap();
		_boundingBox = _trapezoidalMap.BoundingBox(_edgeList);
		_queryGraph = new QueryGraph(Sink.Isink(_boundingBox));
		Process();
	}

	private void Process()
	{
		foreach (Edge edge in _edgeList)
		{
			// FollowEdge returns its whole list before the first split, so it walks links that
			// this edge hasn't changed yet.
			foreach (Trapezoid item2 in _queryGraph.FollowEdge(edge))
			{
				_trapezoidalMap.Map.Remove(item2);
				bool flag = item2.Contains(edge.P);
				bool flag2 = item2.Contains(edge.Q);
				Trapezoid[] array;
				if (flag && flag2)
				{
					array = _trapezoidalMap.Case1(item2, edge);
					// The graph comes after the map, since it needs the new pieces to replace the
					// old sink.
					_queryGraph.Case1(item2.Sink, edge, array);
				}
				else if (flag && !flag2)
				{
					array = _trapezoidalMap.Case2(item2, edge);
					_queryGraph.Case2(item2.Sink, edge, array);
				}
				else if (!flag && !flag2)
				{
					array = _trapezoidalMap.Case3(item2, edge);
					_queryGraph.Case3(item2.Sink, edge, array);
				}
				else
				{
					array = _trapezoidalMap.Case4(item2, edge);
					_queryGraph.Case4(item2.Sink, edge, array);
				}
				Trapezoid[] array2 = array;
				foreach (Trapezoid item in array2)
				{
					// A widened trapezoid may already be in the set, which then ignores the add.
					_trapezoidalMap.Map.Add(item);
				}
			}
			_trapezoidalMap.Clear();
		}
		// Trimming must be complete before the next loop, as one call can clear trapezoids far
		// away.
		foreach (Trapezoid item3 in _trapezoidalMap.Map)
		{
			MarkOutside(item3);
		}
		foreach (Trapezoid item4 in _trapezoidalMap.Map)
		{
			if (item4.Inside)
			{
				Trapezoids.Add(item4);
				item4.AddPoints();
			}
		}
		CreateMountains();
	}

	private void CreateMountains()
	{
		foreach (Edge edge in _edgeList)
		{
			// With only its own two ends, an edge has no third point for a triangle.
			if (edge.MPoints.Count <= 2)
			{
				continue;
			}
			MonotoneMountain monotoneMountain = new MonotoneMountain();
			List<Point> list = new List<Point>(edge.MPoints);
			// The set has no order, but the mountain needs its chain from left to right.
			list.Sort((Point p1, Point p2) => p1.X.CompareTo(p2.X));
			foreach (Point item in list)
			{
				monotoneMountain.Add(item);
			}
			monotoneMountain.Process();
			foreach (List<Point> triangle in monotoneMountain.Triangles)
			{
				Triangles.Add(triangle);
			}
			_xMonoPoly.Add(monotoneMountain);
		}
	}

	private void MarkOutside(Trapezoid t)
	{
		// Pieces inherit the top or bottom of the trapezoid they came from, so a region touching
		// the box still holds the box's own edge.
		if (t.Top == _boundingBox.Top || t.Bottom == _boundingBox.Bottom)
		{
			t.TrimNeighbors();
		}
	}

	private List<Edge> InitEdges(List<Point> points)
	{
		List<Edge> list = new List<Edge>();
		for (int i = 0; i < points.Count - 1; i++)
		{
			list.Add(new Edge(points[i], points[i + 1]));
		}
		// Closes the outline; if the last point repeats the first, this edge has no length and
		// OrderSegments drops it.
		list.Add(new Edge(points[0], points[points.Count - 1]));
		return OrderSegments(list);
	}

	private List<Edge> OrderSegments(List<Edge> edgeInput)
	{
		List<Edge> list = new List<Edge>();
		foreach (Edge item in edgeInput)
		{
			Point point = ShearTransform(item.P);
			Point point2 = ShearTransform(item.Q);
			// P becomes the left end, which the above and below tests rely on. Edges whose ends
			// still share an X are dropped.
			if (point.X > point2.X)
			{
				list.Add(new Edge(point2, point));
			}
			else if (point.X < point2.X)
			{
				list.Add(new Edge(point, point2));
			}
		}
		Shuffle(list);
		return list;
	}

	private static void Shuffle<T>(IList<T> list)
	{
		// A random order keeps the search graph shallow on average; without a fixed seed the
		// triangles can differ between runs.
		Random random = new Random();
		int num = list.Count;
		while (num > 1)
		{
			num--;
			int index = random.Next(num + 1);
			T value = list[index];
			list[index] = list[num];
			list[num] = value;
		}
	}

	private Point ShearTransform(Point point)
	{
		// Tilts vertical sides: with _sheer 0.001, (5,10) and (5,20) get X 5.01 and 5.02.
		return new Point(point.X + _sheer * point.Y, point.Y);
	}
}
