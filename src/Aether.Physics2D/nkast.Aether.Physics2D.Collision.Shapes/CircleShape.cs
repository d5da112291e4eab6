/*
 * Implements a circle with a single child, placed by an offset from the body origin. The Position
 * setter and the inherited Radius and Density setters rerun ComputeProperties, so MassData follows
 * changes made through them. Containment, ray, mass and buoyancy code read the squared radius
 * cached in _2radius, which the Radius setter fills. The queries first carry the centre into world
 * space and work there.
 */
using System;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision.Shapes;

/// <summary>
/// A circle shape.
/// </summary>
public class CircleShape : Shape
{
	internal Vector2 _position;

	public override int ChildCount => 1;

	/// <summary>
	/// Get or set the position of the circle
	/// </summary>
	public Vector2 Position
	{
		get
		{
			return _position;
		}
		set
		{
			_position = value;
			ComputeProperties();
		}
	}

	/// <summary>
	/// Create a new circle with the desired radius and density.
	/// </summary>
	/// <param name="radius">The radius of the circle.</param>
	/// <param name="density">The density of the circle.</param>
	public CircleShape(float radius, float density)
		: base(density)
	{
		base.ShapeType = ShapeType.Circle;
		_position = Vector2.Zero;
		// Goes through the property, after the position is set, so that _2radius and MassData are
		// both filled from final values.
		base.Radius = radius;
	}

	internal CircleShape()
		: base(0f)
	{
		base.ShapeType = ShapeType.Circle;
		// Writing the field skips the mass computation; Clone copies _2radius and MassData in
		// afterwards.
		_radius = 0f;
		_position = Vector2.Zero;
	}

	public override bool TestPoint(ref Transform transform, ref Vector2 point)
	{
		Vector2 vector = transform.p + Complex.Multiply(ref _position, ref transform.q);
		Vector2 vector2 = point - vector;
		return Vector2.Dot(vector2, vector2) <= _2radius;
	}

	public override bool RayCast(out RayCastOutput output, ref RayCastInput input, ref Transform transform, int childIndex)
	{
		output = default(RayCastOutput);
		Vector2 vector = transform.p + Complex.Multiply(ref _position, ref transform.q);
		Vector2 vector2 = input.Point1 - vector;
		float num = Vector2.Dot(vector2, vector2) - _2radius;
		Vector2 vector3 = input.Point2 - input.Point1;
		float num2 = Vector2.Dot(vector2, vector3);
		float num3 = Vector2.Dot(vector3, vector3);
		// Discriminant of the quadratic for where the ray meets the circle; negative means the
		// line misses. With radius 1 at the origin and a ray from (-3,0) to (3,0), num is 8, num2
		// is -18, num3 is 36 and num4 is 36.
		float num4 = num2 * num2 - num3 * num;
		if (num4 < 0f || num3 < 1.1920929E-07f)
		{
			return false;
		}
		// Takes the nearer root, still scaled by num3 to delay the division. The example gives 12,
		// so the fraction is 12/36 = 1/3. A ray starting inside gives a negative value and reports
		// no hit.
		float num5 = 0f - (num2 + (float)Math.Sqrt(num4));
		if (0f <= num5 && num5 <= input.MaxFraction * num3)
		{
			output.Normal = vector2 + (output.Fraction = num5 / num3) * vector3;
			output.Normal.Normalize();
			return true;
		}
		return false;
	}

	public override void ComputeAABB(out AABB aabb, ref Transform transform, int childIndex)
	{
		float num = _position.X * transform.q.R - _position.Y * transform.q.i + transform.p.X;
		float num2 = _position.Y * transform.q.R + _position.X * transform.q.i + transform.p.Y;
		aabb.LowerBound.X = num - base.Radius;
		aabb.LowerBound.Y = num2 - base.Radius;
		aabb.UpperBound.X = num + base.Radius;
		aabb.UpperBound.Y = num2 + base.Radius;
	}

	protected sealed override void ComputeProperties()
	{
		float num = (float)Math.PI * _2radius;
		MassData.Area = num;
		MassData.Mass = base.Density * num;
		MassData.Centroid = Position;
		// The dot product shifts the inertia from the centre to the local origin (parallel axis
		// theorem).
		MassData.Inertia = MassData.Mass * (0.5f * _2radius + Vector2.Dot(Position, Position));
	}

	public override float ComputeSubmergedArea(ref Vector2 normal, float offset, ref Transform xf, out Vector2 sc)
	{
		sc = Vector2.Zero;
		Vector2 vector = Transform.Multiply(ref _position, ref xf);
		// Depth of the centre below the surface, positive when submerged: at or below about
		// -Radius the circle is dry, above Radius it is fully under.
		float num = 0f - (Vector2.Dot(normal, vector) - offset);
		if (num < 0f - base.Radius + 1.1920929E-07f)
		{
			return 0f;
		}
		if (num > base.Radius)
		{
			sc = vector;
			return (float)Math.PI * _2radius;
		}
		float num2 = num * num;
		float num3 = _2radius * (float)(Math.Asin(num / base.Radius) + 1.5707963705062866 + (double)num * Math.Sqrt(_2radius - num2));
		float num4 = -2f / 3f * (float)Math.Pow(_2radius - num2, 1.5) / num3;
		sc.X = vector.X + normal.X * num4;
		sc.Y = vector.Y + normal.Y * num4;
		return num3;
	}

	/// <summary>
	/// Compare the circle to another circle
	/// </summary>
	/// <param name="shape">The other circle</param>
	/// <returns>True if the two circles are the same size and have the same position</returns>
	public bool CompareTo(CircleShape shape)
	{
		if (base.Radius == shape.Radius)
		{
			return Position == shape.Position;
		}
		return false;
	}

	public override Shape Clone()
	{
		return new CircleShape
		{
			ShapeType = base.ShapeType,
			_radius = base.Radius,
			_2radius = _2radius,
			_density = _density,
			_position = _position,
			MassData = MassData
		};
	}
}
