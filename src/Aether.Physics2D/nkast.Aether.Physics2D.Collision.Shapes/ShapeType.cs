/*
 * Tags shapes by kind; implicit numbering from Circle = 0 makes TypeCount 4.
 */
namespace nkast.Aether.Physics2D.Collision.Shapes;

public enum ShapeType
{
	Unknown = -1,
	Circle,
	Edge,
	Polygon,
	Chain,
	TypeCount
}
