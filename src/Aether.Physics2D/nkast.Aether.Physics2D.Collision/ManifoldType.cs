/*
 * Selects how a Manifold's LocalNormal, LocalPoint and Points are read.
 */
namespace nkast.Aether.Physics2D.Collision;

public enum ManifoldType
{
	Circles,
	FaceA,
	FaceB
}
