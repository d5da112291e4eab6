using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace nkast.Aether.Physics2D.Common.PhysicsLogic;

/// <summary>
/// Creates a simple explosion that ignores other bodies hiding behind static bodies.
/// </summary>
public sealed class SimpleExplosion : PhysicsLogic
{
	/// <summary>
	/// This is the power used in the power function. A value of 1 means the force
	/// applied to bodies in the explosion is linear. A value of 2 means it is exponential.
	/// </summary>
	public float Power { get; set; }

	public SimpleExplosion(World world)
		: base(world)
	{
		Power = 1f;
	}

	/// <summary>
	/// Activate the explosion at the specified position.
	/// </summary>
	/// <param name="pos">The position (center) of the explosion.</param>
	/// <param name="radius">The radius of the explosion.</param>
	/// <param name="force">The force applied</param>
	/// <param name="maxForce">A maximum amount of force. When force gets over this value, it will be equal to maxForce</param>
	/// <returns>A list of bodies and the amount of force that was applied to them.</returns>
	public Dictionary<Body, Vector2> Activate(Vector2 pos, float radius, float force, float maxForce = float.MaxValue)
	{
		HashSet<Body> affectedBodies = new HashSet<Body>();
		AABB aabb = default(AABB);
		aabb.LowerBound = pos - new Vector2(radius);
		aabb.UpperBound = pos + new Vector2(radius);
		base.World.QueryAABB(delegate(Fixture fixture)
		{
			if (Vector2.Distance(fixture.Body.Position, pos) <= radius && !affectedBodies.Contains(fixture.Body))
			{
				affectedBodies.Add(fixture.Body);
			}
			return true;
		}, ref aabb);
		return ApplyImpulse(pos, radius, force, maxForce, affectedBodies);
	}

	private Dictionary<Body, Vector2> ApplyImpulse(Vector2 pos, float radius, float force, float maxForce, HashSet<Body> overlappingBodies)
	{
		Dictionary<Body, Vector2> dictionary = new Dictionary<Body, Vector2>(overlappingBodies.Count);
		foreach (Body overlappingBody in overlappingBodies)
		{
			if (IsActiveOn(overlappingBody))
			{
				float distance = Vector2.Distance(pos, overlappingBody.Position);
				float percent = GetPercent(distance, radius);
				Vector2 vector = pos - overlappingBody.Position;
				vector *= 1f / (float)Math.Sqrt(vector.X * vector.X + vector.Y * vector.Y);
				vector *= Math.Min(force * percent, maxForce);
				vector *= -1f;
				overlappingBody.ApplyLinearImpulse(vector);
				dictionary.Add(overlappingBody, vector);
			}
		}
		return dictionary;
	}

	private float GetPercent(float distance, float radius)
	{
		float num = (float)Math.Pow(1f - (distance - radius) / radius, Power) - 1f;
		if (float.IsNaN(num))
		{
			return 0f;
		}
		return MathUtils.Clamp(num, 0f, 1f);
	}
}
