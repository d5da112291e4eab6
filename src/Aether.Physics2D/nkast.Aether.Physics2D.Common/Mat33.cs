namespace nkast.Aether.Physics2D.Common;

/// <summary>
/// A 3-by-3 matrix. Stored in column-major order.
/// </summary>
public struct Mat33
{
	public Vector3 ex;

	public Vector3 ey;

	public Vector3 ez;

	/// <summary>
	/// Construct this matrix using columns.
	/// </summary>
	/// <param name="c1">The c1.</param>
	/// <param name="c2">The c2.</param>
	/// <param name="c3">The c3.</param>
	public Mat33(Vector3 c1, Vector3 c2, Vector3 c3)
	{
		ex = c1;
		ey = c2;
		ez = c3;
	}

	/// <summary>
	/// Set this matrix to all zeros.
	/// </summary>
	public void SetZero()
	{
		ex = Vector3.Zero;
		ey = Vector3.Zero;
		ez = Vector3.Zero;
	}

	/// <summary>
	/// Solve A * x = b, where b is a column vector. This is more efficient
	/// than computing the inverse in one-shot cases.
	/// </summary>
	/// <param name="b">The b.</param>
	/// <returns></returns>
	public Vector3 Solve33(Vector3 b)
	{
		float num = Vector3.Dot(ex, Vector3.Cross(ey, ez));
		if (num != 0f)
		{
			num = 1f / num;
		}
		return new Vector3(num * Vector3.Dot(b, Vector3.Cross(ey, ez)), num * Vector3.Dot(ex, Vector3.Cross(b, ez)), num * Vector3.Dot(ex, Vector3.Cross(ey, b)));
	}

	/// <summary>
	/// Solve A * x = b, where b is a column vector. This is more efficient
	/// than computing the inverse in one-shot cases. Solve only the upper
	/// 2-by-2 matrix equation.
	/// </summary>
	/// <param name="b">The b.</param>
	/// <returns></returns>
	public Vector2 Solve22(Vector2 b)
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

	/// Get the inverse of this matrix as a 2-by-2.
	/// Returns the zero matrix if singular.
	public void GetInverse22(ref Mat33 M)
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
		M.ex.X = num * y2;
		M.ey.X = (0f - num) * x2;
		M.ex.Z = 0f;
		M.ex.Y = (0f - num) * y;
		M.ey.Y = num * x;
		M.ey.Z = 0f;
		M.ez.X = 0f;
		M.ez.Y = 0f;
		M.ez.Z = 0f;
	}

	/// Get the symmetric inverse of this matrix as a 3-by-3.
	/// Returns the zero matrix if singular.
	public void GetSymInverse33(ref Mat33 M)
	{
		float num = MathUtils.Dot(ex, MathUtils.Cross(ref ey, ref ez));
		if (num != 0f)
		{
			num = 1f / num;
		}
		float x = ex.X;
		float x2 = ey.X;
		float x3 = ez.X;
		float y = ey.Y;
		float y2 = ez.Y;
		float z = ez.Z;
		M.ex.X = num * (y * z - y2 * y2);
		M.ex.Y = num * (x3 * y2 - x2 * z);
		M.ex.Z = num * (x2 * y2 - x3 * y);
		M.ey.X = M.ex.Y;
		M.ey.Y = num * (x * z - x3 * x3);
		M.ey.Z = num * (x3 * x2 - x * y2);
		M.ez.X = M.ex.Z;
		M.ez.Y = M.ey.Z;
		M.ez.Z = num * (x * y - x2 * x2);
	}
}
