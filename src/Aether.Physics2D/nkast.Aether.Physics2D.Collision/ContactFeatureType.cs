/*
 * Tells vertex from face features in a contact.
 */
namespace nkast.Aether.Physics2D.Collision;

/// <summary>
/// Byte-sized to match ContactFeature.TypeA and TypeB.
/// </summary>
internal enum ContactFeatureType : byte
{
	Vertex,
	Face
}
