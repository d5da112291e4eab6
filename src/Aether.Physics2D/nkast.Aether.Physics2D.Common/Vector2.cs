/*
 * Supplies the mutable two-component float vector that the path, polygon, sweep and transform code
 * computes with. Operators work on by-value copies and return the changed copy, while the ref/out
 * methods do the same kind of arithmetic and write into a variable the caller owns. Lengths and
 * distances come in a square-root form and a squared form. Normalize changes the instance it is
 * called on, so it must be called on a variable and not on a temporary copy.
 */
using System;

namespace nkast.Aether.Physics2D.Common;

public struct Vector2 : IEquatable<Vector2>
{
	private static readonly Vector2 _zero = new Vector2(0f, 0f);

	private static readonly Vector2 _one = new Vector2(1f, 1f);

	public float X;

	public float Y;

	/// <summary>
	/// Returns a copy of the shared value, so a caller that changes its fields does not alter later
	/// results.
	/// </summary>
	public static Vector2 Zero => _zero;

	public static Vector2 One => _one;

	public Vector2(float x, float y)
	{
		X = x;
		Y = y;
	}

	public Vector2(float xy)
	{
		X = xy;
		Y = xy;
	}

	internal static float Dot(Vector2 left, Vector2 right)
	{
		return left.X * right.X + left.Y * right.Y;
	}

	internal static float Distance(Vector2 v1, Vector2 v2)
	{
		float num = v1.X - v2.X;
		float num2 = v1.Y - v2.Y;
		return (float)Math.Sqrt(num * num + num2 * num2);
	}

	/// <summary>
	/// Skips the square root, which is enough to rank distances; compare the result with a squared
	/// limit, for example 25 for a distance of 5.
	/// </summary>
	internal static float DistanceSquared(Vector2 v1, Vector2 v2)
	{
		float num = v1.X - v2.X;
		float num2 = v1.Y - v2.Y;
		return num * num + num2 * num2;
	}

	public float Length()
	{
		return (float)Math.Sqrt(X * X + Y * Y);
	}

	public float LengthSquared()
	{
		return X * X + Y * Y;
	}

	public void Normalize()
	{
		float num = (float)Math.Sqrt(X * X + Y * Y);
		// (3, 4) has length 5 and becomes (0.6, 0.8). The vector must not be zero: the reciprocal
		// would be infinity and both components would turn into NaN.
		float num2 = 1f / num;
		X *= num2;
		Y *= num2;
	}

	public override int GetHashCode()
	{
		// XOR ignores order, so (1, 2) and (2, 1) share a hash; Equals tells them apart.
		return X.GetHashCode() ^ Y.GetHashCode();
	}

	public override bool Equals(object obj)
	{
		if (!(obj is Vector2))
		{
			return false;
		}
		return Equals((Vector2)obj);
	}

	public bool Equals(Vector2 other)
	{
		// Exact comparison without tolerance; a NaN component makes the vector unequal even to
		// itself.
		if (X == other.X)
		{
			return Y == other.Y;
		}
		return false;
	}

	public static Vector2 operator +(Vector2 left, Vector2 right)
	{
		left.X += right.X;
		left.Y += right.Y;
		return left;
	}

	public static Vector2 operator -(Vector2 left, Vector2 right)
	{
		left.X -= right.X;
		left.Y -= right.Y;
		return left;
	}

	public static Vector2 operator -(Vector2 right)
	{
		// Subtracting from zero keeps a zero component at +0 instead of giving -0.
		right.X = 0f - right.X;
		right.Y = 0f - right.Y;
		return right;
	}

	public static Vector2 operator *(Vector2 left, Vector2 right)
	{
		// Component-wise product, not a dot product: (2, 3) * (4, 5) gives (8, 15).
		left.X *= right.X;
		left.Y *= right.Y;
		return left;
	}

	public static Vector2 operator *(Vector2 left, float right)
	{
		left.X *= right;
		left.Y *= right;
		return left;
	}

	public static Vector2 operator *(float left, Vector2 right)
	{
		right.X *= left;
		right.Y *= left;
		return right;
	}

	public static Vector2 operator /(Vector2 left, float right)
	{
		// One division serves both components. A zero divisor throws nothing but yields infinite
		// or NaN components.
		float num = 1f / right;
		left.X *= num;
		left.Y *= num;
		return left;
	}

	public static bool operator ==(Vector2 left, Vector2 right)
	{
		if (left.X == right.X)
		{
			return left.Y == right.Y;
		}
		return false;
	}

	public static bool operator !=(Vector2 left, Vector2 right)
	{
		if (left.X == right.X)
		{
			return left.Y != right.Y;
		}
		return true;
	}

	public override string ToString()
	{
		return $"{{X: {X} Y: {Y}}}";
	}

	public static void Dot(ref Vector2 left, ref Vector2 right, out float result)
	{
		result = left.X * right.X + left.Y * right.Y;
	}

	public static void Min(ref Vector2 v1, ref Vector2 v2, out Vector2 result)
	{
		// Each axis is chosen separately, so the result can match neither input: (1, 5) and (3, 2)
		// give (1, 2).
		result.X = ((v1.X < v2.X) ? v1.X : v2.X);
		result.Y = ((v1.Y < v2.Y) ? v1.Y : v2.Y);
	}

	public static void Max(ref Vector2 v1, ref Vector2 v2, out Vector2 result)
	{
		result.X = ((v1.X > v2.X) ? v1.X : v2.X);
		result.Y = ((v1.Y > v2.Y) ? v1.Y : v2.Y);
	}

	public static void Distance(ref Vector2 v1, ref Vector2 v2, out float result)
	{
		float num = v1.X - v2.X;
		float num2 = v1.Y - v2.Y;
		result = (float)Math.Sqrt(num * num + num2 * num2);
	}

	public static void DistanceSquared(ref Vector2 v1, ref Vector2 v2, out float result)
	{
		float num = v1.X - v2.X;
		float num2 = v1.Y - v2.Y;
		result = num * num + num2 * num2;
	}

	/// <summary>
	/// Each output component depends on the same input component alone, so result may be the same
	/// variable as left or right.
	/// </summary>
	public static void Add(ref Vector2 left, ref Vector2 right, out Vector2 result)
	{
		result.X = left.X + right.X;
		result.Y = left.Y + right.Y;
	}

	public static void Subtract(ref Vector2 left, ref Vector2 right, out Vector2 result)
	{
		result.X = left.X - right.X;
		result.Y = left.Y - right.Y;
	}

	public static void Multiply(ref Vector2 left, ref Vector2 right, out Vector2 result)
	{
		result.X = left.X * right.X;
		result.Y = left.Y * right.Y;
	}

	public static void Multiply(ref Vector2 left, float right, out Vector2 result)
	{
		result.X = left.X * right;
		result.Y = left.Y * right;
	}

	public static void Divide(ref Vector2 left, float right, out Vector2 result)
	{
		float num = 1f / right;
		result.X = left.X * num;
		result.Y = left.Y * num;
	}
}
