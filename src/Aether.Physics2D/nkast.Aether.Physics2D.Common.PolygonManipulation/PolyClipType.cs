/*
 * Selects which edges YuPengClipper keeps when it combines two polygons.
 */
namespace nkast.Aether.Physics2D.Common.PolygonManipulation;

internal enum PolyClipType
{
	Intersect,
	Union,
	Difference
}
