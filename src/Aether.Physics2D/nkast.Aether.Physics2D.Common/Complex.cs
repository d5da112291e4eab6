/*
 * Represents a 2D rotation as a complex number, where R is the cosine and i the sine of the angle
 * while the magnitude is 1. Angles enter through FromAngle or the Phase setter; Multiply then adds
 * a rotation and Divide takes it away using only products and sums. The constructor and the public
 * fields accept any values, so unit length is up to the caller.
 */
using System;

namespace nkast.Aether.Physics2D.Common;

public struct Complex
{
	private static readonly Complex _one = new Complex(1f, 0f);

	private static readonly Complex _imaginaryOne = new Complex(0f, 1f);

	public float R;

	public float i;

	public static Complex One => _one;

	public static Complex ImaginaryOne => _imaginaryOne;

	public float Phase
	{
		get
		{
			return (float)Math.Atan2(i, R);
		}
		// Overwrites both parts with a unit value, so any earlier magnitude is lost.
		set
		{
			if (value == 0f)
			{
				this = One;
				return;
			}
			R = (float)Math.Cos(value);
			i = (float)Math.Sin(value);
		}
	}

	public float Magnitude => (float)Math.Sqrt(MagnitudeSquared());

	public Complex(float real, float imaginary)
	{
		R = real;
		i = imaginary;
	}

	public static Complex FromAngle(float angle)
	{
		if (angle == 0f)
		{
			return One;
		}
		return new Complex((float)Math.Cos(angle), (float)Math.Sin(angle));
	}

	public void Conjugate()
	{
		i = 0f - i;
	}

	public void Negate()
	{
		R = 0f - R;
		i = 0f - i;
	}

	public float MagnitudeSquared()
	{
		return R * R + i * i;
	}

	public void Normalize()
	{
		// Read once up front, because Magnitude is recomputed from R and i and would change after
		// the first division. A zero value yields NaN in both parts.
		float magnitude = Magnitude;
		R /= magnitude;
		i /= magnitude;
	}

	public Vector2 ToVector2()
	{
		return new Vector2(R, i);
	}

	public static Complex Multiply(ref Complex left, ref Complex right)
	{
		return new Complex(left.R * right.R - left.i * right.i, left.i * right.R + left.R * right.i);
	}

	/// <summary>
	/// Multiplies left by the conjugate of right without dividing by its squared magnitude, so the
	/// result is a true quotient only when right has magnitude 1.
	/// </summary>
	public static Complex Divide(ref Complex left, ref Complex right)
	{
		return new Complex(right.R * left.R + right.i * left.i, right.R * left.i - right.i * left.R);
	}

	public static void Divide(ref Complex left, ref Complex right, out Complex result)
	{
		result = new Complex(right.R * left.R + right.i * left.i, right.R * left.i - right.i * left.R);
	}

	/// <summary>
	/// Rotates left by right, also scaling it by right's magnitude: (1, 0) with right (0, 1) gives
	/// (0, 1).
	/// </summary>
	public static Vector2 Multiply(ref Vector2 left, ref Complex right)
	{
		return new Vector2(left.X * right.R - left.Y * right.i, left.Y * right.R + left.X * right.i);
	}

	public static void Multiply(ref Vector2 left, ref Complex right, out Vector2 result)
	{
		result = new Vector2(left.X * right.R - left.Y * right.i, left.Y * right.R + left.X * right.i);
	}

	public static Vector2 Multiply(Vector2 left, ref Complex right)
	{
		return new Vector2(left.X * right.R - left.Y * right.i, left.Y * right.R + left.X * right.i);
	}

	/// <summary>
	/// Rotates the opposite way to Multiply: (0, 1) with right (0, 1) gives back (1, 0).
	/// </summary>
	public static Vector2 Divide(ref Vector2 left, ref Complex right)
	{
		return new Vector2(left.X * right.R + left.Y * right.i, left.Y * right.R - left.X * right.i);
	}

	public static Vector2 Divide(Vector2 left, ref Complex right)
	{
		return new Vector2(left.X * right.R + left.Y * right.i, left.Y * right.R - left.X * right.i);
	}

	public static void Divide(Vector2 left, ref Complex right, out Vector2 result)
	{
		result = new Vector2(left.X * right.R + left.Y * right.i, left.Y * right.R - left.X * right.i);
	}

	public static Complex Conjugate(ref Complex value)
	{
		return new Complex(value.R, 0f - value.i);
	}

	public static Complex Negate(ref Complex value)
	{
		return new Complex(0f - value.R, 0f - value.i);
	}

	public static Complex Normalize(ref Complex value)
	{
		float magnitude = value.Magnitude;
		return new Complex(value.R / magnitude, (0f - value.i) / magnitude);
	}

	public override string ToString()
	{
		return $"{{R: {R} i: {i} Phase: {Phase} Magnitude: {Magnitude}}}";
	}
}
