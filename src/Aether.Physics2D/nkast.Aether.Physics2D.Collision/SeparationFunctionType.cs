/*
 * Chooses whether the separation axis comes from two points or a face.
 */
namespace nkast.Aether.Physics2D.Collision;

public enum SeparationFunctionType
{
	Points,
	FaceA,
	FaceB
}
