/*
 * Pulls the world's bodies towards a set of attracting bodies and fixed points. Update visits each
 * world body that passes the filter and applies one force per source within the radius limits.
 * Sources come from the Bodies and Points lists, which AddBody and AddPoint fill.
 */
using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace nkast.Aether.Physics2D.Controllers;

public class GravityController : Controller
{
	public float MinRadius { get; set; }

	public float MaxRadius { get; set; }

	public float Strength { get; set; }

	public GravityType GravityType { get; set; }

	public List<Body> Bodies { get; set; }

	public List<Vector2> Points { get; set; }

	public GravityController(float strength)
	{
		Strength = strength;
		// Its square overflows to infinity, so no distance is too far.
		MaxRadius = float.MaxValue;
		GravityType = GravityType.DistanceSquared;
		Points = new List<Vector2>();
		Bodies = new List<Body>();
	}

	public GravityController(float strength, float maxRadius, float minRadius)
	{
		MinRadius = minRadius;
		MaxRadius = maxRadius;
		Strength = strength;
		GravityType = GravityType.DistanceSquared;
		Points = new List<Vector2>();
		Bodies = new List<Body>();
	}

	public override void Update(float dt)
	{
		Vector2 force = Vector2.Zero;
		foreach (Body body in base.World.BodyList)
		{
			if (!IsActiveOn(body))
			{
				continue;
			}
			foreach (Body body2 in Bodies)
			{
				// Skip self-attraction, static pairs and disabled attractors. Only body receives
				// the force; body2 is pulled back only if body is also in Bodies.
				if (body == body2 || (body.BodyType == BodyType.Static && body2.BodyType == BodyType.Static) || !body2.Enabled)
				{
					continue;
				}
				Vector2 vector = body2.Position - body.Position;
				float num = vector.LengthSquared();
				// Compare squared lengths to avoid a root, and reject near-zero distances before
				// dividing by them.
				if (!(num <= 1.1920929E-07f) && !(num > MaxRadius * MaxRadius) && !(num < MinRadius * MinRadius))
				{
					// The vector is not normalized, so its length cancels one division. With
					// Strength 8, unit masses and distance 4, DistanceSquared gives 8/16*4 = 2 and
					// Linear gives 8/4*4 = 8, the same at any distance.
					switch (GravityType)
					{
					case GravityType.DistanceSquared:
						force = Strength / num * body.Mass * body2.Mass * vector;
						break;
					case GravityType.Linear:
						force = Strength / (float)Math.Sqrt(num) * body.Mass * body2.Mass * vector;
						break;
					}
					body.ApplyForce(ref force);
				}
			}
			// Points have no mass, so only the body's own mass scales the pull.
			foreach (Vector2 point in Points)
			{
				Vector2 vector2 = point - body.Position;
				float num2 = vector2.LengthSquared();
				if (!(num2 <= 1.1920929E-07f) && !(num2 > MaxRadius * MaxRadius) && !(num2 < MinRadius * MinRadius))
				{
					switch (GravityType)
					{
					case GravityType.DistanceSquared:
						force = Strength / num2 * body.Mass * vector2;
						break;
					case GravityType.Linear:
						force = Strength / (float)Math.Sqrt(num2) * body.Mass * vector2;
						break;
					}
					body.ApplyForce(ref force);
				}
			}
		}
	}

	public void AddBody(Body body)
	{
		Bodies.Add(body);
	}

	public void AddPoint(Vector2 point)
	{
		Points.Add(point);
	}
}
