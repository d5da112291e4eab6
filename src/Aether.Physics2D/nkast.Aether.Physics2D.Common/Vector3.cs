/*
 * Supplies the mutable three-component float vector; PathManager reads one as a position in X and
 * Y plus a rotation angle in Z. Operators change and return their by-value copies, leaving the
 * caller's operands as they were. Equality is exact per component, and Equals, == and != agree
 * with one another, including on NaN, which equals nothing.
 */
using System;

namespace nkast.Aether.Physics2D.Common;

public struct Vector3 : IEquatable<Vector3>
{
	private static readonly Vector3 _zero = new Vector3(0f, 0f, 0f);

	private static readonly Vector3 _one = new Vector3(1f, 1f, 1f);

	public float X;

	public float Y;

	public float Z;

	public static Vector3 Zero => _zero;

	public static Vector3 One => _one;

	public Vector3(float x, float y, float z)
	{
		X = x;
		Y = y;
		Z = z;
	}

	public Vector3(float xyz)
	{
		X = xyz;
		Y = xyz;
		Z = xyz;
	}

	internal static Vector3 Cross(Vector3 left, Vector3 right)
	{
		// A separate result is needed because each component reads the other two axes of both
		// inputs. (1, 0, 0) cross (0, 1, 0) gives (0, 0, 1); swapping the operands flips the sign.
		Vector3 result = default(Vector3);
		result.X = left.Y * right.Z - left.Z * right.Y;
		result.Y = left.Z * right.X - left.X * right.Z;
		result.Z = left.X * right.Y - left.Y * right.X;
		return result;
	}

	internal static float Dot(Vector3 left, Vector3 right)
	{
		return left.X * right.X + left.Y * right.Y + left.Z * right.Z;
	}

	public override int GetHashCode()
	{
		// Reordered components give the same hash, as with (1, 2, 3) and (3, 2, 1), so Equals has
		// to settle such collisions.
		return X.GetHashCode() ^ Y.GetHashCode() ^ Z.GetHashCode();
	}

	public override bool Equals(object obj)
	{
		if (!(obj is Vector3))
		{
			return false;
		}
		return Equals((Vector3)obj);
	}

	public bool Equals(Vector3 other)
	{
		if (X == other.X && Y == other.Y)
		{
			return Z == other.Z;
		}
		return false;
	}

	public static Vector3 operator +(Vector3 left, Vector3 right)
	{
		left.X += right.X;
		left.Y += right.Y;
		left.Z += right.Z;
		return left;
	}

	public static Vector3 operator -(Vector3 left, Vector3 right)
	{
		left.X -= right.X;
		left.Y -= right.Y;
		left.Z -= right.Z;
		return left;
	}

	public static Vector3 operator -(Vector3 right)
	{
		right.X = 0f - right.X;
		right.Y = 0f - right.Y;
		right.Z = 0f - right.Z;
		return right;
	}

	public static Vector3 operator *(Vector3 left, Vector3 right)
	{
		// Scales axis by axis; use Dot for the scalar product or Cross for the perpendicular
		// vector.
		left.X *= right.X;
		left.Y *= right.Y;
		left.Z *= right.Z;
		return left;
	}

	public static Vector3 operator *(Vector3 left, float right)
	{
		left.X *= right;
		left.Y *= right;
		left.Z *= right;
		return left;
	}

	public static Vector3 operator *(float left, Vector3 right)
	{
		right.X *= left;
		right.Y *= left;
		right.Z *= left;
		return right;
	}

	public static Vector3 operator /(Vector3 left, float right)
	{
		// The reciprocal is computed once and shared, so results can differ from true division in
		// the last bit; dividing by zero gives infinity or NaN, not an exception.
		float num = 1f / right;
		left.X *= num;
		left.Y *= num;
		left.Z *= num;
		return left;
	}

	public static bool operator ==(Vector3 left, Vector3 right)
	{
		if (left.X == right.X && left.Y == right.Y)
		{
			return left.Z == right.Z;
		}
		return false;
	}

	public static bool operator !=(Vector3 left, Vector3 right)
	{
		if (left.X == right.X && left.Y == right.Y)
		{
			return left.Z != right.Z;
		}
		return true;
	}

	public override string ToString()
	{
		// Doubled braces print as literal ones, and the numbers follow the current culture's
		// format.
		return $"{{X: {X} Y: {Y} Z: {Z}}}";
	}
}
