namespace nkast.Aether.Physics2D.Common;

/// <summary>
/// A 2-by-2 matrix. Stored in column-major order.
/// </summary>
public struct Mat22
{
	public Vector2 ex;

	public Vector2 ey;

	public Mat22 Inverse
	{
		get
		{
			float x = ex.X;
			float x2 = ey.X;
			float y = ex.Y;
			float y2 = ey.Y;
			float num = x * y2 - x2 * y;
			if (num != 0f)
			{
				num = 1f / num;
			}
			Mat22 result = default(Mat22);
			result.ex.X = num * y2;
			result.ex.Y = (0f - num) * y;
			result.ey.X = (0f - num) * x2;
			result.ey.Y = num * x;
			return result;
		}
	}

	/// <summary>
	/// Construct this matrix using columns.
	/// </summary>
	/// <param name="c1">The c1.</param>
	/// <param name="c2">The c2.</param>
	public Mat22(Vector2 c1, Vector2 c2)
	{
		ex = c1;
		ey = c2;
	}

	/// <summary>
	/// Construct this matrix using scalars.
	/// </summary>
	/// <param name="a11">The a11.</param>
	/// <param name="a12">The a12.</param>
	/// <param name="a21">The a21.</param>
	/// <param name="a22">The a22.</param>
	public Mat22(float a11, float a12, float a21, float a22)
	{
		ex.X = a11;
		ex.Y = a21;
		ey.X = a12;
		ey.Y = a22;
	}

	/// <summary>
	/// Initialize this matrix using columns.
	/// </summary>
	/// <param name="c1">The c1.</param>
	/// <param name="c2">The c2.</param>
	public void Set(Vector2 c1, Vector2 c2)
	{
		ex = c1;
		ey = c2;
	}

	/// <summary>
	/// Set this to the identity matrix.
	/// </summary>
	public void SetIdentity()
	{
		ex.X = 1f;
		ey.X = 0f;
		ex.Y = 0f;
		ey.Y = 1f;
	}

	/// <summary>
	/// Set this matrix to all zeros.
	/// </summary>
	public void SetZero()
	{
		ex.X = 0f;
		ey.X = 0f;
		ex.Y = 0f;
		ey.Y = 0f;
	}

	/// <summary>
	/// Solve A * x = b, where b is a column vector. This is more efficient
	/// than computing the inverse in one-shot cases.
	/// </summary>
	/// <param name="b">The b.</param>
	/// <returns></returns>
	public Vector2 Solve(Vector2 b)
	{
		float x = ex.X;
		float x2 = ey.X;
		float y = ex.Y;
		float y2 = ey.Y;
		float num = x * y2 - x2 * y;
		if (num != 0f)
		{
			num = 1f / num;
		}
		return new Vector2(num * (y2 * b.X - x2 * b.Y), num * (x * b.Y - y * b.X));
	}

	public static void Add(ref Mat22 A, ref Mat22 B, out Mat22 R)
	{
		R.ex = A.ex + B.ex;
		R.ey = A.ey + B.ey;
	}
}
