/*
 * Collects polygons in the order they are added, with no check for duplicates, and exposes them
 * for enumeration.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Polygon;

internal class PolygonSet
{
	protected List<Polygon> _polygons = new List<Polygon>();

	public IEnumerable<Polygon> Polygons => _polygons;

	public PolygonSet()
	{
	}

	public PolygonSet(Polygon poly)
	{
		_polygons.Add(poly);
	}

	public void Add(Polygon p)
	{
		_polygons.Add(p);
	}
}
