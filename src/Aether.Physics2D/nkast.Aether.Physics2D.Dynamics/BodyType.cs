namespace nkast.Aether.Physics2D.Dynamics;

/// <summary>
/// The body type.
/// </summary>
public enum BodyType
{
	/// <summary>
	/// Zero velocity, may be manually moved. Note: even static bodies have mass.
	/// </summary>
	Static,
	/// <summary>
	/// Zero mass, non-zero velocity set by user, moved by solver
	/// </summary>
	Kinematic,
	/// <summary>
	/// Positive mass, non-zero velocity determined by forces, moved by solver
	/// </summary>
	Dynamic
}
