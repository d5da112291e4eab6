/*
 * Builds one dynamic body from several fixtures and splits it into one body per fixture after a
 * hard enough hit. The constructors subscribe PostSolve to the world's contact manager, and
 * PostSolve only marks the body as ShouldBreak. The owner must call Update regularly: while
 * unbroken it records velocities, and once marked it runs Decompose. Broken is final, and no
 * method leaves that state.
 */
using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace nkast.Aether.Physics2D.Common.PhysicsLogic;

/// <summary>
/// A type of body that supports multiple fixtures that can break apart.
/// </summary>
public class BreakableBody
{
	public enum BreakableBodyState
	{
		Unbroken,
		ShouldBreak,
		Broken
	}

	/// <summary>
	/// Indexed in step with Parts and _velocitiesCache. Entries stay zero until Update first runs
	/// on the unbroken body.
	/// </summary>
	private float[] _angularVelocitiesCache = new float[8];

	private Vector2[] _velocitiesCache = new Vector2[8];

	public List<Fixture> Parts = new List<Fixture>(8);

	/// <summary>
	/// The force needed to break the body apart.
	/// Default: 500
	/// </summary>
	public float Strength = 500f;

	public World World { get; private set; }

	public Body MainBody { get; private set; }

	public BreakableBodyState State { get; private set; }

	private BreakableBody(World world)
	{
		World = world;
		ContactManager contactManager = World.ContactManager;
		contactManager.PostSolve = (PostSolveDelegate)Delegate.Combine(contactManager.PostSolve, new PostSolveDelegate(PostSolve));
		State = BreakableBodyState.Unbroken;
	}

	public BreakableBody(World world, IEnumerable<Vertices> vertices, float density, Vector2 position = default(Vector2), float rotation = 0f)
		: this(world)
	{
		MainBody = World.CreateBody(position, rotation, BodyType.Dynamic);
		foreach (Vertices vertex in vertices)
		{
			PolygonShape shape = new PolygonShape(vertex, density);
			Fixture item = MainBody.CreateFixture(shape);
			Parts.Add(item);
		}
	}

	public BreakableBody(World world, IEnumerable<Shape> shapes, Vector2 position = default(Vector2), float rotation = 0f)
		: this(world)
	{
		MainBody = World.CreateBody(position, rotation, BodyType.Dynamic);
		foreach (Shape shape in shapes)
		{
			Fixture item = MainBody.CreateFixture(shape);
			Parts.Add(item);
		}
	}

	public BreakableBody(World world, Vertices vertices, float density, Vector2 position = default(Vector2), float rotation = 0f)
		: this(world)
	{
		MainBody = World.CreateBody(position, rotation, BodyType.Dynamic);
		foreach (Vertices item2 in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Earclip))
		{
			PolygonShape shape = new PolygonShape(item2, density);
			Fixture item = MainBody.CreateFixture(shape);
			Parts.Add(item);
		}
	}

	private void PostSolve(Contact contact, ContactVelocityConstraint impulse)
	{
		// Contacts that touch none of the parts are ignored, since the handler is called for the
		// whole world.
		if (State != BreakableBodyState.Broken && (Parts.Contains(contact.FixtureA) || Parts.Contains(contact.FixtureB)))
		{
			float num = 0f;
			int pointCount = contact.Manifold.PointCount;
			for (int i = 0; i < pointCount; i++)
			{
				// Takes the largest single point impulse, not the sum: points of 300 and 450 give
				// 450, which does not exceed a Strength of 500.
				num = Math.Max(num, impulse.points[i].normalImpulse);
			}
			if (num > Strength)
			{
				State = BreakableBodyState.ShouldBreak;
			}
		}
	}

	public void Update()
	{
		// Once the state is ShouldBreak the cache is no longer refreshed, so the pieces get the
		// velocities from the last Update before the hit was marked. In the Broken state nothing
		// happens.
		switch (State)
		{
		case BreakableBodyState.Unbroken:
			CacheVelocities();
			break;
		case BreakableBodyState.ShouldBreak:
			Decompose();
			break;
		}
	}

	private void CacheVelocities()
	{
		// Both arrays are replaced together to keep equal lengths; 12 parts outgrow the initial 8
		// and give two arrays of 12.
		if (Parts.Count > _angularVelocitiesCache.Length)
		{
			_velocitiesCache = new Vector2[Parts.Count];
			_angularVelocitiesCache = new float[Parts.Count];
		}
		for (int i = 0; i < Parts.Count; i++)
		{
			_velocitiesCache[i] = Parts[i].Body.LinearVelocity;
			_angularVelocitiesCache[i] = Parts[i].Body.AngularVelocity;
		}
	}

	private void Decompose()
	{
		if (State == BreakableBodyState.Broken)
		{
			throw new InvalidOperationException("BreakableBody is allready broken");
		}
		ContactManager contactManager = World.ContactManager;
		// Delegates compare by target and method, so this new instance matches the one added in
		// the constructor and unsubscribes it.
		contactManager.PostSolve = (PostSolveDelegate)Delegate.Remove(contactManager.PostSolve, new PostSolveDelegate(PostSolve));
		for (int i = 0; i < Parts.Count; i++)
		{
			Fixture fixture = Parts[i];
			Shape shape = fixture.Shape.Clone();
			object tag = fixture.Tag;
			MainBody.Remove(fixture);
			// Each piece starts at the main body's position and rotation, so its shape, still in
			// the same local coordinates, stays where it was in the world.
			Body body = World.CreateBody(MainBody.Position, MainBody.Rotation, BodyType.Dynamic);
			body.Tag = MainBody.Tag;
			Fixture fixture2 = body.CreateFixture(shape);
			fixture2.Tag = tag;
			// Parts now refers to the live fixture of the new body, keeping the same index.
			Parts[i] = fixture2;
			body.AngularVelocity = _angularVelocitiesCache[i];
			body.LinearVelocity = _velocitiesCache[i];
		}
		// Removed only after the loop, which still reads its transform and Tag for each piece.
		World.Remove(MainBody);
		State = BreakableBodyState.Broken;
	}
}
