/*
 * Result codes that YuPengClipper's operations hand back through their error parameter.
 */
namespace nkast.Aether.Physics2D.Common.PolygonManipulation;

public enum PolyClipError
{
	None,
	DegeneratedOutput,
	NonSimpleInput,
	BrokenResult
}
