using System;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision.Shapes;

/// <summary>
/// This holds the mass data computed for a shape.
/// </summary>
public struct MassData : IEquatable<MassData>
{
	/// <summary>
	/// The area of the shape
	/// </summary>
	public float Area { get; internal set; }

	/// <summary>
	/// The position of the shape's centroid relative to the shape's origin.
	/// </summary>
	public Vector2 Centroid { get; internal set; }

	/// <summary>
	/// The rotational inertia of the shape about the local origin.
	/// </summary>
	public float Inertia { get; internal set; }

	/// <summary>
	/// The mass of the shape, usually in kilograms.
	/// </summary>
	public float Mass { get; internal set; }

	/// <summary>
	/// The equal operator
	/// </summary>
	/// <param name="left"></param>
	/// <param name="right"></param>
	/// <returns></returns>
	public static bool operator ==(MassData left, MassData right)
	{
		if (left.Area == right.Area && left.Mass == right.Mass && left.Centroid == right.Centroid)
		{
			return left.Inertia == right.Inertia;
		}
		return false;
	}

	/// <summary>
	/// The not equal operator
	/// </summary>
	/// <param name="left"></param>
	/// <param name="right"></param>
	/// <returns></returns>
	public static bool operator !=(MassData left, MassData right)
	{
		return !(left == right);
	}

	public bool Equals(MassData other)
	{
		return this == other;
	}

	public override bool Equals(object obj)
	{
		if (obj == null)
		{
			return false;
		}
		if (obj.GetType() != typeof(MassData))
		{
			return false;
		}
		return Equals((MassData)obj);
	}

	public override int GetHashCode()
	{
		return (((((Area.GetHashCode() * 397) ^ Centroid.GetHashCode()) * 397) ^ Inertia.GetHashCode()) * 397) ^ Mass.GetHashCode();
	}
}
