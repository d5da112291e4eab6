/*
 * Implements a solid convex polygon, stored as local vertices with one outward normal per edge.
 * Assigning Vertices is the main entry: it copies the points, optionally builds the hull, derives
 * the normals and then the mass data. Point and ray queries move their input into local space and
 * treat each edge as a half-plane, so they depend on counter-clockwise order and on normals that
 * match the vertices. The buoyancy code cuts the polygon at a surface line and sums triangles over
 * the wet part.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.ConvexHull;

namespace nkast.Aether.Physics2D.Collision.Shapes;

/// <summary>
/// Represents a simple non-selfintersecting convex polygon.
/// Create a convex hull from the given array of points.
/// </summary>
public class PolygonShape : Shape
{
	private Vertices _vertices;

	/// <summary>
	/// Entry i belongs to the edge from vertex i to vertex i + 1, wrapping at the end, so both
	/// lists must keep the same length and order.
	/// </summary>
	private Vertices _normals;

	/// <summary>
	/// Create a convex hull from the given array of local points.
	/// The number of vertices must be in the range [3, Settings.MaxPolygonVertices].
	/// Warning: the points may be re-ordered, even if they form a convex polygon
	/// Warning: collinear points are handled but not removed. Collinear points may lead to poor stacking behavior.
	/// </summary>
	public Vertices Vertices
	{
		get
		{
			// Hands out the stored list itself; editing it in place does not refresh normals or
			// MassData, whereas assigning the property does.
			return _vertices;
		}
		set
		{
			_vertices = new Vertices(value);
			if (Settings.UseConvexHullPolygons)
			{
				// Up to three points need only their winding corrected; larger sets go through the
				// hull algorithm, which can change the count and order.
				if (_vertices.Count <= 3)
				{
					_vertices.ForceCounterClockWise();
				}
				else
				{
					_vertices = GiftWrap.GetConvexHull(_vertices);
				}
			}
			_normals = new Vertices(_vertices.Count);
			for (int i = 0; i < _vertices.Count; i++)
			{
				int index = ((i + 1 < _vertices.Count) ? (i + 1) : 0);
				Vector2 vector = _vertices[index] - _vertices[i];
				// Rotates the edge clockwise, which points outward for counter-clockwise winding:
				// edge (1,0) gives normal (0,-1). Normalizing needs edges of non-zero length.
				Vector2 item = new Vector2(vector.Y, 0f - vector.X);
				item.Normalize();
				_normals.Add(item);
			}
			ComputeProperties();
		}
	}

	public Vertices Normals => _normals;

	public override int ChildCount => 1;

	/// <summary>
	/// Initializes a new instance of the <see cref="T:nkast.Aether.Physics2D.Collision.Shapes.PolygonShape" /> class.
	/// </summary>
	/// <param name="vertices">The vertices.</param>
	/// <param name="density">The density.</param>
	public PolygonShape(Vertices vertices, float density)
		: base(density)
	{
		base.ShapeType = ShapeType.Polygon;
		_radius = 0.01f;
		// Runs the setter, which needs the density already stored by the base constructor to
		// compute the mass.
		Vertices = vertices;
	}

	/// <summary>
	/// Create a new PolygonShape with the specified density.
	/// </summary>
	/// <param name="density">The density.</param>
	public PolygonShape(float density)
		: base(density)
	{
		base.ShapeType = ShapeType.Polygon;
		_radius = 0.01f;
		_vertices = new Vertices(Settings.MaxPolygonVertices);
		_normals = new Vertices(Settings.MaxPolygonVertices);
	}

	internal PolygonShape()
		: base(0f)
	{
		base.ShapeType = ShapeType.Polygon;
		_radius = 0.01f;
		_vertices = new Vertices(Settings.MaxPolygonVertices);
		_normals = new Vertices(Settings.MaxPolygonVertices);
	}

	protected override void ComputeProperties()
	{
		// With zero or negative density nothing is computed and MassData keeps its previous
		// values.
		if (!(_density <= 0f))
		{
			Vector2 zero = Vector2.Zero;
			float num = 0f;
			float num2 = 0f;
			Vector2 zero2 = Vector2.Zero;
			for (int i = 0; i < Vertices.Count; i++)
			{
				zero2 += Vertices[i];
			}
			// The vertex average serves as the common apex of a triangle fan, keeping the
			// coordinates small for polygons far from the origin.
			zero2 *= 1f / (float)Vertices.Count;
			for (int j = 0; j < Vertices.Count; j++)
			{
				Vector2 a = Vertices[j] - zero2;
				Vector2 b = ((j + 1 < Vertices.Count) ? (Vertices[j + 1] - zero2) : (Vertices[0] - zero2));
				float num3 = MathUtils.Cross(ref a, ref b);
				float num4 = 0.5f * num3;
				num += num4;
				zero += num4 * (1f / 3f) * (a + b);
				float x = a.X;
				float y = a.Y;
				float x2 = b.X;
				float y2 = b.Y;
				float num5 = x * x + x2 * x + x2 * x2;
				float num6 = y * y + y2 * y + y2 * y2;
				num2 += 1f / 12f * num3 * (num5 + num6);
			}
			MassData.Area = num;
			MassData.Mass = _density * num;
			zero *= 1f / num;
			MassData.Centroid = zero + zero2;
			MassData.Inertia = _density * num2;
			// Moves the inertia from the fan apex to the centroid and on to the local origin in
			// one step. For a unit square with a corner at the origin and density 1, 1/6 + 1 *
			// (0.5 - 0) = 2/3.
			MassData.Inertia += MassData.Mass * (Vector2.Dot(MassData.Centroid, MassData.Centroid) - Vector2.Dot(zero, zero));
		}
	}

	public override bool TestPoint(ref Transform transform, ref Vector2 point)
	{
		Vector2 vector = Complex.Divide(point - transform.p, ref transform.q);
		for (int i = 0; i < Vertices.Count; i++)
		{
			// A positive distance along one normal is enough to be outside; points exactly on an
			// edge count as inside.
			if (Vector2.Dot(Normals[i], vector - Vertices[i]) > 0f)
			{
				return false;
			}
		}
		return true;
	}

	public override bool RayCast(out RayCastOutput output, ref RayCastInput input, ref Transform transform, int childIndex)
	{
		output = default(RayCastOutput);
		Vector2 vector = Complex.Divide(input.Point1 - transform.p, ref transform.q);
		Vector2 right = Complex.Divide(input.Point2 - transform.p, ref transform.q) - vector;
		float num = 0f;
		float num2 = input.MaxFraction;
		int num3 = -1;
		for (int i = 0; i < Vertices.Count; i++)
		{
			// Clips the ray to the interval [num, num2] edge by edge. For the unit square and a
			// ray from (-1,0.5) to (2,0.5), the left edge gives -1 / -3 = 1/3 as entry and the
			// right edge 2 / 3 as exit.
			float num4 = Vector2.Dot(Normals[i], Vertices[i] - vector);
			float num5 = Vector2.Dot(Normals[i], right);
			if (num5 == 0f)
			{
				// A ray parallel to this edge can only hit if it starts on its inner side.
				if (num4 < 0f)
				{
					return false;
				}
			}
			else if (num5 < 0f && num4 < num * num5)
			{
				num = num4 / num5;
				num3 = i;
			}
			else if (num5 > 0f && num4 < num2 * num5)
			{
				num2 = num4 / num5;
			}
			if (num2 < num)
			{
				return false;
			}
		}
		// No entry edge was recorded, as when the ray starts inside, so this reports no hit.
		if (num3 >= 0)
		{
			output.Fraction = num;
			output.Normal = Complex.Multiply(Normals[num3], ref transform.q);
			return true;
		}
		return false;
	}

	/// <summary>
	/// Given a transform, compute the associated axis aligned bounding box for a child shape.
	/// </summary>
	/// <param name="aabb">The aabb results.</param>
	/// <param name="transform">The world transform of the shape.</param>
	/// <param name="childIndex">The child shape index.</param>
	public override void ComputeAABB(out AABB aabb, ref Transform transform, int childIndex)
	{
		// Seeds both bounds from the first vertex, so at least one vertex is required.
		Vector2 vector = Vertices[0];
		aabb.LowerBound.X = vector.X * transform.q.R - vector.Y * transform.q.i + transform.p.X;
		aabb.LowerBound.Y = vector.Y * transform.q.R + vector.X * transform.q.i + transform.p.Y;
		aabb.UpperBound = aabb.LowerBound;
		for (int i = 1; i < Vertices.Count; i++)
		{
			vector = Vertices[i];
			float num = vector.X * transform.q.R - vector.Y * transform.q.i + transform.p.X;
			float num2 = vector.Y * transform.q.R + vector.X * transform.q.i + transform.p.Y;
			if (num < aabb.LowerBound.X)
			{
				aabb.LowerBound.X = num;
			}
			else if (num > aabb.UpperBound.X)
			{
				aabb.UpperBound.X = num;
			}
			if (num2 < aabb.LowerBound.Y)
			{
				aabb.LowerBound.Y = num2;
			}
			else if (num2 > aabb.UpperBound.Y)
			{
				aabb.UpperBound.Y = num2;
			}
		}
		aabb.LowerBound.X -= base.Radius;
		aabb.LowerBound.Y -= base.Radius;
		aabb.UpperBound.X += base.Radius;
		aabb.UpperBound.Y += base.Radius;
	}

	public override float ComputeSubmergedArea(ref Vector2 normal, float offset, ref Transform xf, out Vector2 sc)
	{
		sc = Vector2.Zero;
		Vector2 left = Complex.Divide(ref normal, ref xf.q);
		float num = offset - Vector2.Dot(normal, xf.p);
		// Holds one depth per vertex, so the vertex count must not exceed
		// Settings.MaxPolygonVertices.
		float[] array = new float[Settings.MaxPolygonVertices];
		int num2 = 0;
		int num3 = -1;
		int num4 = -1;
		bool flag = false;
		int i;
		for (i = 0; i < Vertices.Count; i++)
		{
			// Signed height above the surface in local space; negative means submerged. num3
			// records the last dry vertex before the outline enters the water, num4 the last wet
			// one before it leaves.
			array[i] = Vector2.Dot(left, Vertices[i]) - num;
			bool flag2 = array[i] < -1.1920929E-07f;
			if (i > 0)
			{
				if (flag2)
				{
					if (!flag)
					{
						num3 = i - 1;
						num2++;
					}
				}
				else if (flag)
				{
					num4 = i - 1;
					num2++;
				}
			}
			flag = flag2;
		}
		switch (num2)
		{
		case 0:
			if (flag)
			{
				// No crossing and the last vertex wet means fully submerged; mass divided by
				// density gives the area back.
				sc = Transform.Multiply(MassData.Centroid, ref xf);
				return MassData.Mass / base.Density;
			}
			return 0f;
		case 1:
			// The other crossing lies on the closing edge from the last vertex to vertex 0, which
			// the loop does not check. A unit square from (0,0) with the surface at y = 0.5 sets
			// num4 = 1 in the loop and num3 = 3 here.
			if (num3 == -1)
			{
				num3 = Vertices.Count - 1;
			}
			else
			{
				num4 = Vertices.Count - 1;
			}
			break;
		}
		int num5 = (num3 + 1) % Vertices.Count;
		int num6 = (num4 + 1) % Vertices.Count;
		// Interpolates to the point on each crossing edge where the height is zero; the square
		// gives 0.5 for both, hence (0,0.5) and (1,0.5).
		float num7 = (0f - array[num3]) / (array[num5] - array[num3]);
		float num8 = (0f - array[num4]) / (array[num6] - array[num4]);
		Vector2 vector = new Vector2(Vertices[num3].X * (1f - num7) + Vertices[num5].X * num7, Vertices[num3].Y * (1f - num7) + Vertices[num5].Y * num7);
		Vector2 vector2 = new Vector2(Vertices[num4].X * (1f - num8) + Vertices[num6].X * num8, Vertices[num4].Y * (1f - num8) + Vertices[num6].Y * num8);
		float num9 = 0f;
		Vector2 left2 = new Vector2(0f, 0f);
		Vector2 vector3 = Vertices[num5];
		i = num5;
		// Fans triangles from the entry point over the wet vertices, ending at the exit point. The
		// square sums 0.25 + 0.25 = 0.5.
		while (i != num6)
		{
			i = (i + 1) % Vertices.Count;
			Vector2 vector4 = ((i != num6) ? Vertices[i] : vector2);
			Vector2 a = vector3 - vector;
			Vector2 b = vector4 - vector;
			float num10 = MathUtils.Cross(ref a, ref b);
			float num11 = 0.5f * num10;
			num9 += num11;
			left2 += num11 * (1f / 3f) * (vector + vector3 + vector4);
			vector3 = vector4;
		}
		left2 *= 1f / num9;
		sc = Transform.Multiply(ref left2, ref xf);
		return num9;
	}

	public bool CompareTo(PolygonShape shape)
	{
		if (Vertices.Count != shape.Vertices.Count)
		{
			return false;
		}
		for (int i = 0; i < Vertices.Count; i++)
		{
			// Compares position by position, so the same outline starting at a different vertex
			// counts as different.
			if (Vertices[i] != shape.Vertices[i])
			{
				return false;
			}
		}
		if (base.Radius == shape.Radius)
		{
			return MassData == shape.MassData;
		}
		return false;
	}

	public override Shape Clone()
	{
		// Copies the finished lists and mass data directly, so neither the hull nor the normals
		// are rebuilt.
		return new PolygonShape
		{
			ShapeType = base.ShapeType,
			_radius = _radius,
			_density = _density,
			_vertices = new Vertices(_vertices),
			_normals = new Vertices(_normals),
			MassData = MassData
		};
	}
}
