/*
 * Resolves contacts between bodies with sequential impulses: velocity passes stop approach and
 * apply friction, and position passes push out remaining overlap. Reset must run first, as it
 * loads contact and body data into pooled constraints. InitializeVelocityConstraints then derives
 * the normals, lever arms and masses that WarmStart and SolveVelocityConstraints depend on, and
 * StoreImpulses copies the accumulated impulses back to the contacts, where a later Reset can pick
 * them up. The position methods need only what Reset loaded. The solving methods work in place on
 * the caller's position and velocity arrays, so the order of contacts affects the result.
 */
using System;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Contacts;

public class ContactSolver
{
	/// <summary>
	/// Gives the velocity solver world points midway between the two surfaces. It handles the whole
	/// manifold in one call and yields no separation, unlike PositionSolverManifold.
	/// </summary>
	public static class WorldManifold
	{
		/// <summary>
		/// Evaluate the manifold with supplied transforms. This assumes
		/// modest motion from the original state. This does not change the
		/// point count, impulses, etc. The radii must come from the Shapes
		/// that generated the manifold.
		/// </summary>
		/// <param name="manifold">The manifold.</param>
		/// <param name="xfA">The transform for A.</param>
		/// <param name="radiusA">The radius for A.</param>
		/// <param name="xfB">The transform for B.</param>
		/// <param name="radiusB">The radius for B.</param>
		/// <param name="normal">World vector pointing from A to B</param>
		/// <param name="points">Torld contact point (point of intersection).</param>
		public static void Initialize(ref Manifold manifold, ref Transform xfA, float radiusA, ref Transform xfB, float radiusB, out Vector2 normal, out FixedArray2<Vector2> points)
		{
			// Both outputs keep these values when the manifold has no points.
			normal = Vector2.Zero;
			points = default(FixedArray2<Vector2>);
			if (manifold.PointCount == 0)
			{
				return;
			}
			switch (manifold.Type)
			{
			case ManifoldType.Circles:
			{
				// Fallback direction for centres closer than about 1.2e-7, where normalizing their
				// difference would divide by a length near zero.
				normal = new Vector2(1f, 0f);
				Vector2 vector9 = Transform.Multiply(ref manifold.LocalPoint, ref xfA);
				Vector2 vector10 = Transform.Multiply(manifold.Points[0].LocalPoint, ref xfB);
				if (Vector2.DistanceSquared(vector9, vector10) > 1.4210855E-14f)
				{
					normal = vector10 - vector9;
					normal.Normalize();
				}
				// Each centre is moved to its own circle's surface along the normal, and the
				// midpoint is the contact point. With centres at x = 0 and 1.5 and both radii 1,
				// the surfaces lie at 1 and 0.5, so the point is at 0.75.
				Vector2 vector11 = vector9 + radiusA * normal;
				Vector2 vector12 = vector10 - radiusB * normal;
				points[0] = 0.5f * (vector11 + vector12);
				break;
			}
			case ManifoldType.FaceA:
			{
				normal = Complex.Multiply(ref manifold.LocalNormal, ref xfA.q);
				Vector2 vector5 = Transform.Multiply(ref manifold.LocalPoint, ref xfA);
				for (int j = 0; j < manifold.PointCount; j++)
				{
					Vector2 vector6 = Transform.Multiply(manifold.Points[j].LocalPoint, ref xfB);
					// Projects B's point onto A's face pushed out by radiusA, then averages it
					// with B's own surface point. For a face at y = 0 with normal (0, 1), radii of
					// 0.01 and a point at y = -0.02, the two are 0.01 and -0.03, giving -0.01.
					Vector2 vector7 = vector6 + (radiusA - Vector2.Dot(vector6 - vector5, normal)) * normal;
					Vector2 vector8 = vector6 - radiusB * normal;
					points[j] = 0.5f * (vector7 + vector8);
				}
				break;
			}
			case ManifoldType.FaceB:
			{
				normal = Complex.Multiply(ref manifold.LocalNormal, ref xfB.q);
				Vector2 vector = Transform.Multiply(ref manifold.LocalPoint, ref xfB);
				for (int i = 0; i < manifold.PointCount; i++)
				{
					Vector2 vector2 = Transform.Multiply(manifold.Points[i].LocalPoint, ref xfA);
					Vector2 vector3 = vector2 + (radiusB - Vector2.Dot(vector2 - vector, normal)) * normal;
					Vector2 vector4 = vector2 - radiusA * normal;
					points[i] = 0.5f * (vector4 + vector3);
				}
				// The face belongs to B here, so the normal points from B to A while the points
				// are computed. Flipping it last restores the A to B direction that the impulse
				// signs rely on.
				normal = -normal;
				break;
			}
			}
		}
	}

	/// <summary>
	/// Evaluates a single manifold point from the current transforms, because a position pass moves
	/// the bodies between one point and the next.
	/// </summary>
	private static class PositionSolverManifold
	{
		public static void Initialize(ContactPositionConstraint pc, ref Transform xfA, ref Transform xfB, int index, out Vector2 normal, out Vector2 point, out float separation)
		{
			switch (pc.type)
			{
			case ManifoldType.Circles:
			{
				Vector2 vector5 = Transform.Multiply(ref pc.localPoint, ref xfA);
				Vector2 vector6 = Transform.Multiply(pc.localPoints[0], ref xfB);
				normal = vector6 - vector5;
				// Coincident centres leave a zero normal, which also makes the position impulse
				// zero; skipping Normalize avoids dividing by a zero length.
				if (normal != Vector2.Zero)
				{
					normal.Normalize();
				}
				point = 0.5f * (vector5 + vector6);
				// Centre distance less both radii, so overlap is negative: centres 1.5 apart with
				// radii of 1 give -0.5.
				separation = Vector2.Dot(vector6 - vector5, normal) - pc.radiusA - pc.radiusB;
				break;
			}
			case ManifoldType.FaceA:
			{
				Complex.Multiply(ref pc.localNormal, ref xfA.q, out normal);
				Vector2 vector3 = Transform.Multiply(ref pc.localPoint, ref xfA);
				Vector2 vector4 = Transform.Multiply(pc.localPoints[index], ref xfB);
				// Signed distance of B's point from A's face, less both radii; negative means
				// overlap.
				separation = Vector2.Dot(vector4 - vector3, normal) - pc.radiusA - pc.radiusB;
				point = vector4;
				break;
			}
			case ManifoldType.FaceB:
			{
				Complex.Multiply(ref pc.localNormal, ref xfB.q, out normal);
				Vector2 vector = Transform.Multiply(ref pc.localPoint, ref xfB);
				Vector2 vector2 = Transform.Multiply(pc.localPoints[index], ref xfA);
				// Measured along B's outward normal, so it has to come before the normal is
				// flipped below, or the sign would be reversed.
				separation = Vector2.Dot(vector2 - vector, normal) - pc.radiusA - pc.radiusB;
				point = vector2;
				normal = -normal;
				break;
			}
			default:
				normal = Vector2.Zero;
				point = Vector2.Zero;
				separation = 0f;
				break;
			}
		}
	}

	/// <summary>
	/// Indexed by body IslandIndex and shared with the caller, who sees the position passes'
	/// results directly in this array.
	/// </summary>
	internal SolverPosition[] _positions;

	internal SolverVelocity[] _velocities;

	internal int[] _locks;

	/// <summary>
	/// Pooled and grown by Reset, so its length can exceed _count; only the first _count entries
	/// describe current contacts. _velocityConstraints is kept at the same length, with matching
	/// indices.
	/// </summary>
	public ContactPositionConstraint[] _positionConstraints;

	public ContactVelocityConstraint[] _velocityConstraints;

	/// <summary>
	/// Read again after Reset through contactIndex, so contacts must keep their slots until
	/// StoreImpulses has run.
	/// </summary>
	public Contact[] _contacts;

	public int _count;

	private int _velocityConstraintsMultithreadThreshold;

	private int _positionConstraintsMultithreadThreshold;

	/// <summary>
	/// Loads the contacts for one solve. Beforehand, each body's IslandIndex must be its slot in
	/// positions and velocities, and each contact needs at least one manifold point, because the
	/// normal solve treats any count other than 1 as two points.
	/// </summary>
	internal void Reset(ref TimeStep step, int count, Contact[] contacts, SolverPosition[] positions, SolverVelocity[] velocities, int[] locks, int velocityConstraintsMultithreadThreshold, int positionConstraintsMultithreadThreshold)
	{
		_count = count;
		_positions = positions;
		_velocities = velocities;
		_locks = locks;
		_contacts = contacts;
		_velocityConstraintsMultithreadThreshold = velocityConstraintsMultithreadThreshold;
		_positionConstraintsMultithreadThreshold = positionConstraintsMultithreadThreshold;
		if (_velocityConstraints == null || _velocityConstraints.Length < count)
		{
			// Adds about one eighth of spare room and rounds up to a multiple of 32, so small
			// rises in count don't reallocate. A count of 40 becomes 40 + 5 = 45, then 64; the
			// minimum of 32 becomes 36, then 64 as well.
			int num = Math.Max(count, 32);
			num += num * 2 >> 4;
			num = (num + 31) & -32;
			int num2 = ((_velocityConstraints != null) ? _velocityConstraints.Length : 0);
			// Resize keeps the existing constraint objects, so only slots from the old length
			// upward need new ones. Both arrays must grow together, since the capacity check looks
			// at the velocity array alone.
			Array.Resize(ref _velocityConstraints, num);
			Array.Resize(ref _positionConstraints, num);
			for (int i = num2; i < num; i++)
			{
				_velocityConstraints[i] = new ContactVelocityConstraint();
				_positionConstraints[i] = new ContactPositionConstraint();
			}
		}
		for (int j = 0; j < _count; j++)
		{
			Contact contact = contacts[j];
			Fixture fixtureA = contact.FixtureA;
			Fixture fixtureB = contact.FixtureB;
			Shape shape = fixtureA.Shape;
			Shape shape2 = fixtureB.Shape;
			float radius = shape.Radius;
			float radius2 = shape2.Radius;
			Body body = fixtureA.Body;
			Body body2 = fixtureB.Body;
			Manifold manifold = contact.Manifold;
			int pointCount = manifold.PointCount;
			ContactVelocityConstraint contactVelocityConstraint = _velocityConstraints[j];
			contactVelocityConstraint.friction = contact.Friction;
			contactVelocityConstraint.restitution = contact.Restitution;
			contactVelocityConstraint.tangentSpeed = contact.TangentSpeed;
			contactVelocityConstraint.indexA = body.IslandIndex;
			contactVelocityConstraint.indexB = body2.IslandIndex;
			contactVelocityConstraint.invMassA = body._invMass;
			contactVelocityConstraint.invMassB = body2._invMass;
			contactVelocityConstraint.invIA = body._invI;
			contactVelocityConstraint.invIB = body2._invI;
			contactVelocityConstraint.contactIndex = j;
			contactVelocityConstraint.pointCount = pointCount;
			// A pooled constraint still holds an earlier contact's matrices, and
			// InitializeVelocityConstraints fills them only for two-point contacts that pass its
			// conditioning test.
			contactVelocityConstraint.K.SetZero();
			contactVelocityConstraint.normalMass.SetZero();
			ContactPositionConstraint contactPositionConstraint = _positionConstraints[j];
			contactPositionConstraint.indexA = body.IslandIndex;
			contactPositionConstraint.indexB = body2.IslandIndex;
			contactPositionConstraint.invMassA = body._invMass;
			contactPositionConstraint.invMassB = body2._invMass;
			contactPositionConstraint.localCenterA = body._sweep.LocalCenter;
			contactPositionConstraint.localCenterB = body2._sweep.LocalCenter;
			contactPositionConstraint.invIA = body._invI;
			contactPositionConstraint.invIB = body2._invI;
			contactPositionConstraint.localNormal = manifold.LocalNormal;
			contactPositionConstraint.localPoint = manifold.LocalPoint;
			contactPositionConstraint.pointCount = pointCount;
			contactPositionConstraint.radiusA = radius;
			contactPositionConstraint.radiusB = radius2;
			contactPositionConstraint.type = manifold.Type;
			for (int k = 0; k < pointCount; k++)
			{
				ManifoldPoint manifoldPoint = manifold.Points[k];
				VelocityConstraintPoint velocityConstraintPoint = contactVelocityConstraint.points[k];
				if (step.warmStarting)
				{
					// Starting from the impulses stored on the contact, scaled to the new step,
					// puts the first pass nearer the solution. A stored 4 with a dtRatio of 0.5
					// starts at 2.
					velocityConstraintPoint.normalImpulse = step.dtRatio * manifoldPoint.NormalImpulse;
					velocityConstraintPoint.tangentImpulse = step.dtRatio * manifoldPoint.TangentImpulse;
				}
				else
				{
					// Must be written explicitly, as the pooled point keeps the impulses of its
					// previous use.
					velocityConstraintPoint.normalImpulse = 0f;
					velocityConstraintPoint.tangentImpulse = 0f;
				}
				velocityConstraintPoint.rA = Vector2.Zero;
				velocityConstraintPoint.rB = Vector2.Zero;
				velocityConstraintPoint.normalMass = 0f;
				velocityConstraintPoint.tangentMass = 0f;
				velocityConstraintPoint.velocityBias = 0f;
				contactPositionConstraint.localPoints[k] = manifoldPoint.LocalPoint;
			}
		}
	}

	/// <summary>
	/// Derives what stays constant over the velocity passes: normals, lever arms, effective masses
	/// and bounce targets. Run it before WarmStart, so that bounce is based on the incoming
	/// velocities and not on ones already changed by impulses.
	/// </summary>
	public void InitializeVelocityConstraints()
	{
		for (int i = 0; i < _count; i++)
		{
			ContactVelocityConstraint contactVelocityConstraint = _velocityConstraints[i];
			ContactPositionConstraint obj = _positionConstraints[i];
			float radiusA = obj.radiusA;
			float radiusB = obj.radiusB;
			Manifold manifold = _contacts[contactVelocityConstraint.contactIndex].Manifold;
			int indexA = contactVelocityConstraint.indexA;
			int indexB = contactVelocityConstraint.indexB;
			float invMassA = contactVelocityConstraint.invMassA;
			float invMassB = contactVelocityConstraint.invMassB;
			float invIA = contactVelocityConstraint.invIA;
			float invIB = contactVelocityConstraint.invIB;
			Vector2 left = obj.localCenterA;
			Vector2 left2 = obj.localCenterB;
			Vector2 c = _positions[indexA].c;
			float a = _positions[indexA].a;
			Vector2 v = _velocities[indexA].v;
			float w = _velocities[indexA].w;
			Vector2 c2 = _positions[indexB].c;
			float a2 = _positions[indexB].a;
			Vector2 v2 = _velocities[indexB].v;
			float w2 = _velocities[indexB].w;
			Transform xfA = new Transform(Vector2.Zero, a);
			Transform xfB = new Transform(Vector2.Zero, a2);
			// The stored position is that of the centre of mass, so the body origin is found by
			// subtracting the rotated local centre. A centre at (5, 5) with local centre (1, 0)
			// and no rotation puts the origin at (4, 5).
			xfA.p = c - Complex.Multiply(ref left, ref xfA.q);
			xfB.p = c2 - Complex.Multiply(ref left2, ref xfB.q);
			WorldManifold.Initialize(ref manifold, ref xfA, radiusA, ref xfB, radiusB, out var normal, out var points);
			contactVelocityConstraint.normal = normal;
			Vector2 b = MathUtils.Rot270(ref contactVelocityConstraint.normal);
			int pointCount = contactVelocityConstraint.pointCount;
			for (int j = 0; j < pointCount; j++)
			{
				VelocityConstraintPoint velocityConstraintPoint = contactVelocityConstraint.points[j];
				velocityConstraintPoint.rA = points[j] - c;
				velocityConstraintPoint.rB = points[j] - c2;
				float num = MathUtils.Cross(ref velocityConstraintPoint.rA, ref contactVelocityConstraint.normal);
				float num2 = MathUtils.Cross(ref velocityConstraintPoint.rB, ref contactVelocityConstraint.normal);
				// Velocity change along the normal per unit of impulse, from both linear and
				// angular motion. Inverse masses of 1 and no lever effect sum to 2, so normalMass
				// is 0.5. Two immovable bodies sum to 0 and get a mass of 0, which avoids a
				// division by zero and makes their impulse zero.
				float num3 = invMassA + invMassB + invIA * num * num + invIB * num2 * num2;
				velocityConstraintPoint.normalMass = ((num3 > 0f) ? (1f / num3) : 0f);
				float num4 = MathUtils.Cross(ref velocityConstraintPoint.rA, ref b);
				float num5 = MathUtils.Cross(ref velocityConstraintPoint.rB, ref b);
				float num6 = invMassA + invMassB + invIA * num4 * num4 + invIB * num5 * num5;
				velocityConstraintPoint.tangentMass = ((num6 > 0f) ? (1f / num6) : 0f);
				velocityConstraintPoint.velocityBias = 0f;
				// Velocity of B relative to A at this point, along the normal; negative means the
				// bodies are approaching.
				float num7 = Vector2.Dot(contactVelocityConstraint.normal, v2 + MathUtils.Cross(w2, ref velocityConstraintPoint.rB) - v - MathUtils.Cross(w, ref velocityConstraintPoint.rA));
				// Bounce applies only to approach faster than 1, so slow or resting contacts
				// settle. At -4 with restitution 0.5 the bias is 2, and the normal solve then aims
				// for a separating speed of 2.
				if (num7 < -1f)
				{
					velocityConstraintPoint.velocityBias = (0f - contactVelocityConstraint.restitution) * num7;
				}
			}
			// An impulse at one point also changes the velocity at the other, so two points are
			// solved together. num12 and num13 are each point's own response, and num14 is the
			// coupling between them.
			if (contactVelocityConstraint.pointCount == 2)
			{
				VelocityConstraintPoint obj2 = contactVelocityConstraint.points[0];
				VelocityConstraintPoint velocityConstraintPoint2 = contactVelocityConstraint.points[1];
				float num8 = MathUtils.Cross(ref obj2.rA, ref contactVelocityConstraint.normal);
				float num9 = MathUtils.Cross(ref obj2.rB, ref contactVelocityConstraint.normal);
				float num10 = MathUtils.Cross(ref velocityConstraintPoint2.rA, ref contactVelocityConstraint.normal);
				float num11 = MathUtils.Cross(ref velocityConstraintPoint2.rB, ref contactVelocityConstraint.normal);
				float num12 = invMassA + invMassB + invIA * num8 * num8 + invIB * num9 * num9;
				float num13 = invMassA + invMassB + invIA * num10 * num10 + invIB * num11 * num11;
				float num14 = invMassA + invMassB + invIA * num8 * num10 + invIB * num9 * num11;
				// Accepts the matrix only if its determinant is large enough for a stable inverse.
				// Responses of 2 and 2 with coupling 1 give 4 < 3000 and pass; two identical
				// points give a determinant of 0 and fail.
				if (num12 * num12 < 1000f * (num12 * num13 - num14 * num14))
				{
					contactVelocityConstraint.K.ex = new Vector2(num12, num14);
					contactVelocityConstraint.K.ey = new Vector2(num14, num13);
					contactVelocityConstraint.normalMass = contactVelocityConstraint.K.Inverse;
				}
				else
				{
					// The second point is nearly redundant, so the velocity solve drops it. The
					// position constraint has its own pointCount and still corrects both points.
					contactVelocityConstraint.pointCount = 1;
				}
			}
		}
	}

	/// <summary>
	/// Applies the impulses carried over by Reset to the velocities. Call it once per solve,
	/// because the accumulators already count these impulses and a second call would apply them
	/// twice.
	/// </summary>
	public void WarmStart()
	{
		for (int i = 0; i < _count; i++)
		{
			ContactVelocityConstraint contactVelocityConstraint = _velocityConstraints[i];
			int indexA = contactVelocityConstraint.indexA;
			int indexB = contactVelocityConstraint.indexB;
			float invMassA = contactVelocityConstraint.invMassA;
			float invIA = contactVelocityConstraint.invIA;
			float invMassB = contactVelocityConstraint.invMassB;
			float invIB = contactVelocityConstraint.invIB;
			int pointCount = contactVelocityConstraint.pointCount;
			Vector2 v = _velocities[indexA].v;
			float num = _velocities[indexA].w;
			Vector2 v2 = _velocities[indexB].v;
			float num2 = _velocities[indexB].w;
			Vector2 a = contactVelocityConstraint.normal;
			Vector2 vector = MathUtils.Rot270(ref a);
			for (int j = 0; j < pointCount; j++)
			{
				VelocityConstraintPoint velocityConstraintPoint = contactVelocityConstraint.points[j];
				Vector2 b = velocityConstraintPoint.normalImpulse * a + velocityConstraintPoint.tangentImpulse * vector;
				// The normal points from A to B, so A receives the impulse negated and B receives
				// it as it is, an equal and opposite pair. A zero inverse mass leaves that body's
				// linear velocity unchanged.
				num -= invIA * MathUtils.Cross(ref velocityConstraintPoint.rA, ref b);
				v -= invMassA * b;
				num2 += invIB * MathUtils.Cross(ref velocityConstraintPoint.rB, ref b);
				v2 += invMassB * b;
			}
			_velocities[indexA].v = v;
			_velocities[indexA].w = num;
			_velocities[indexB].v = v2;
			_velocities[indexB].w = num2;
		}
	}

	public void SolveVelocityConstraints()
	{
		if (_count >= _velocityConstraintsMultithreadThreshold && Environment.ProcessorCount > 1)
		{
			if (_count != 0)
			{
				int num = (int)Math.Ceiling((float)_count / (float)Environment.ProcessorCount);
				Math.Ceiling((float)_count / (float)num);
				SolveVelocityConstraints(0, _count);
			}
		}
		else
		{
			SolveVelocityConstraints(0, _count);
		}
	}

	/// <summary>
	/// Makes one pass in index order. Each contact sees velocities already changed by earlier ones,
	/// and fixing it can disturb them again, so repeated passes are what bring the whole set
	/// towards agreement.
	/// </summary>
	private void SolveVelocityConstraints(int start, int end)
	{
		for (int i = start; i < end; i++)
		{
			ContactVelocityConstraint contactVelocityConstraint = _velocityConstraints[i];
			int indexA = contactVelocityConstraint.indexA;
			int indexB = contactVelocityConstraint.indexB;
			float invMassA = contactVelocityConstraint.invMassA;
			float invIA = contactVelocityConstraint.invIA;
			float invMassB = contactVelocityConstraint.invMassB;
			float invIB = contactVelocityConstraint.invIB;
			int pointCount = contactVelocityConstraint.pointCount;
			Vector2 v = _velocities[indexA].v;
			float num = _velocities[indexA].w;
			Vector2 v2 = _velocities[indexB].v;
			float num2 = _velocities[indexB].w;
			Vector2 a = contactVelocityConstraint.normal;
			Vector2 vector = MathUtils.Rot270(ref a);
			float friction = contactVelocityConstraint.friction;
			// Friction is solved before the normal part, so that non-penetration has the last word
			// on this contact's velocities.
			for (int j = 0; j < pointCount; j++)
			{
				VelocityConstraintPoint velocityConstraintPoint = contactVelocityConstraint.points[j];
				float num3 = Vector2.Dot(v2 + MathUtils.Cross(num2, ref velocityConstraintPoint.rB) - v - MathUtils.Cross(num, ref velocityConstraintPoint.rA), vector) - contactVelocityConstraint.tangentSpeed;
				float num4 = velocityConstraintPoint.tangentMass * (0f - num3);
				// The accumulated friction impulse, not the increment, is limited to friction
				// times the current normal impulse. With friction 0.5 and normal impulse 4 the
				// limit is 2: an accumulated 1.5 plus a wanted 1 is cut to 2, so only 0.5 is
				// applied.
				float num5 = friction * velocityConstraintPoint.normalImpulse;
				float num6 = MathUtils.Clamp(velocityConstraintPoint.tangentImpulse + num4, 0f - num5, num5);
				num4 = num6 - velocityConstraintPoint.tangentImpulse;
				velocityConstraintPoint.tangentImpulse = num6;
				Vector2 b = num4 * vector;
				v -= invMassA * b;
				num -= invIA * MathUtils.Cross(ref velocityConstraintPoint.rA, ref b);
				v2 += invMassB * b;
				num2 += invIB * MathUtils.Cross(ref velocityConstraintPoint.rB, ref b);
			}
			if (contactVelocityConstraint.pointCount == 1)
			{
				VelocityConstraintPoint velocityConstraintPoint2 = contactVelocityConstraint.points[0];
				float num7 = Vector2.Dot(v2 + MathUtils.Cross(num2, ref velocityConstraintPoint2.rB) - v - MathUtils.Cross(num, ref velocityConstraintPoint2.rA), a);
				float num8 = (0f - velocityConstraintPoint2.normalMass) * (num7 - velocityConstraintPoint2.velocityBias);
				// Clamping the running total lets a pass take back earlier impulse while the
				// contact still never pulls. A total of 3 with an increment of -5 becomes 0, so -3
				// is applied.
				float num9 = Math.Max(velocityConstraintPoint2.normalImpulse + num8, 0f);
				num8 = num9 - velocityConstraintPoint2.normalImpulse;
				velocityConstraintPoint2.normalImpulse = num9;
				Vector2 b2 = num8 * a;
				v -= invMassA * b2;
				num -= invIA * MathUtils.Cross(ref velocityConstraintPoint2.rA, ref b2);
				v2 += invMassB * b2;
				num2 += invIB * MathUtils.Cross(ref velocityConstraintPoint2.rB, ref b2);
			}
			else
			{
				// Solves both normal impulses at once. The wanted totals are non-negative, leave
				// no velocity below its bias, and have a zero impulse wherever a point separates
				// faster than its bias. The four cases below are tried in turn, and the first that
				// fits is used.
				VelocityConstraintPoint velocityConstraintPoint3 = contactVelocityConstraint.points[0];
				VelocityConstraintPoint velocityConstraintPoint4 = contactVelocityConstraint.points[1];
				Vector2 v3 = new Vector2(velocityConstraintPoint3.normalImpulse, velocityConstraintPoint4.normalImpulse);
				Vector2 left = v2 + MathUtils.Cross(num2, ref velocityConstraintPoint3.rB) - v - MathUtils.Cross(num, ref velocityConstraintPoint3.rA);
				Vector2 left2 = v2 + MathUtils.Cross(num2, ref velocityConstraintPoint4.rB) - v - MathUtils.Cross(num, ref velocityConstraintPoint4.rA);
				float num10 = Vector2.Dot(left, a);
				float num11 = Vector2.Dot(left2, a);
				Vector2 v4 = new Vector2
				{
					X = num10 - velocityConstraintPoint3.velocityBias,
					Y = num11 - velocityConstraintPoint4.velocityBias
				};
				// Removes the effect of the impulses accumulated so far, so each case solves for
				// new totals instead of increments.
				v4 -= MathUtils.Mul(ref contactVelocityConstraint.K, ref v3);
				Vector2 vector2 = -MathUtils.Mul(ref contactVelocityConstraint.normalMass, ref v4);
				// Case 1: both points push and both reach their target velocity. For responses of
				// 2 and 2, coupling 1 and v4 = (-3, -3), the totals are (1, 1), so the case holds.
				if (vector2.X >= 0f && vector2.Y >= 0f)
				{
					// Only the difference from the old totals is applied, as the old part is
					// already in the velocities.
					Vector2 vector3 = vector2 - v3;
					Vector2 b3 = vector3.X * a;
					Vector2 b4 = vector3.Y * a;
					v -= invMassA * (b3 + b4);
					num -= invIA * (MathUtils.Cross(ref velocityConstraintPoint3.rA, ref b3) + MathUtils.Cross(ref velocityConstraintPoint4.rA, ref b4));
					v2 += invMassB * (b3 + b4);
					num2 += invIB * (MathUtils.Cross(ref velocityConstraintPoint3.rB, ref b3) + MathUtils.Cross(ref velocityConstraintPoint4.rB, ref b4));
					velocityConstraintPoint3.normalImpulse = vector2.X;
					velocityConstraintPoint4.normalImpulse = vector2.Y;
				}
				else
				{
					// Case 2: only the first point pushes, and the second must not end up
					// approaching. With the same matrix and v4 = (-4, 0), case 1 gives a negative
					// second impulse; here the first total is 2 and the second velocity is 1 * 2 +
					// 0 = 2, so it holds.
					vector2.X = (0f - velocityConstraintPoint3.normalMass) * v4.X;
					vector2.Y = 0f;
					num10 = 0f;
					num11 = contactVelocityConstraint.K.ex.Y * vector2.X + v4.Y;
					if (vector2.X >= 0f && num11 >= 0f)
					{
						Vector2 vector4 = vector2 - v3;
						Vector2 b5 = vector4.X * a;
						Vector2 b6 = vector4.Y * a;
						v -= invMassA * (b5 + b6);
						num -= invIA * (MathUtils.Cross(ref velocityConstraintPoint3.rA, ref b5) + MathUtils.Cross(ref velocityConstraintPoint4.rA, ref b6));
						v2 += invMassB * (b5 + b6);
						num2 += invIB * (MathUtils.Cross(ref velocityConstraintPoint3.rB, ref b5) + MathUtils.Cross(ref velocityConstraintPoint4.rB, ref b6));
						velocityConstraintPoint3.normalImpulse = vector2.X;
						velocityConstraintPoint4.normalImpulse = vector2.Y;
					}
					else
					{
						// Case 3 mirrors case 2: only the second point pushes, and the first one's
						// resulting velocity is checked.
						vector2.X = 0f;
						vector2.Y = (0f - velocityConstraintPoint4.normalMass) * v4.Y;
						num10 = contactVelocityConstraint.K.ey.X * vector2.Y + v4.X;
						num11 = 0f;
						if (vector2.Y >= 0f && num10 >= 0f)
						{
							Vector2 vector5 = vector2 - v3;
							Vector2 b7 = vector5.X * a;
							Vector2 b8 = vector5.Y * a;
							v -= invMassA * (b7 + b8);
							num -= invIA * (MathUtils.Cross(ref velocityConstraintPoint3.rA, ref b7) + MathUtils.Cross(ref velocityConstraintPoint4.rA, ref b8));
							v2 += invMassB * (b7 + b8);
							num2 += invIB * (MathUtils.Cross(ref velocityConstraintPoint3.rB, ref b7) + MathUtils.Cross(ref velocityConstraintPoint4.rB, ref b8));
							velocityConstraintPoint3.normalImpulse = vector2.X;
							velocityConstraintPoint4.normalImpulse = vector2.Y;
						}
						else
						{
							// Case 4: neither point pushes, which holds if both already separate
							// without impulses. The increment is then minus the old totals,
							// undoing them.
							vector2.X = 0f;
							vector2.Y = 0f;
							num10 = v4.X;
							num11 = v4.Y;
							// If this fails too, the impulses and the velocities left by the
							// friction step stay as they are for this pass.
							if (num10 >= 0f && num11 >= 0f)
							{
								Vector2 vector6 = vector2 - v3;
								Vector2 b9 = vector6.X * a;
								Vector2 b10 = vector6.Y * a;
								v -= invMassA * (b9 + b10);
								num -= invIA * (MathUtils.Cross(ref velocityConstraintPoint3.rA, ref b9) + MathUtils.Cross(ref velocityConstraintPoint4.rA, ref b10));
								v2 += invMassB * (b9 + b10);
								num2 += invIB * (MathUtils.Cross(ref velocityConstraintPoint3.rB, ref b9) + MathUtils.Cross(ref velocityConstraintPoint4.rB, ref b10));
								velocityConstraintPoint3.normalImpulse = vector2.X;
								velocityConstraintPoint4.normalImpulse = vector2.Y;
							}
						}
					}
				}
			}
			// Written back before the next contact, which may share a body and must start from
			// these values.
			_velocities[indexA].v = v;
			_velocities[indexA].w = num;
			_velocities[indexB].v = v2;
			_velocities[indexB].w = num2;
		}
	}

	/// <summary>
	/// Saves the accumulated impulses on the contacts for warm starting. Run it after the last
	/// velocity pass, as later changes to the constraint points don't reach the manifold.
	/// </summary>
	public void StoreImpulses()
	{
		for (int i = 0; i < _count; i++)
		{
			ContactVelocityConstraint contactVelocityConstraint = _velocityConstraints[i];
			Manifold manifold = _contacts[contactVelocityConstraint.contactIndex].Manifold;
			for (int j = 0; j < contactVelocityConstraint.pointCount; j++)
			{
				ManifoldPoint value = manifold.Points[j];
				value.NormalImpulse = contactVelocityConstraint.points[j].normalImpulse;
				value.TangentImpulse = contactVelocityConstraint.points[j].tangentImpulse;
				manifold.Points[j] = value;
			}
			_contacts[contactVelocityConstraint.contactIndex].Manifold = manifold;
		}
	}

	/// <summary>
	/// Runs one pass of overlap correction and returns true once the deepest overlap found is
	/// within tolerance, so a caller can stop early. With no contacts it returns true.
	/// </summary>
	public bool SolvePositionConstraints()
	{
		bool flag = false;
		if (_count >= _positionConstraintsMultithreadThreshold && Environment.ProcessorCount > 1)
		{
			if (_count == 0)
			{
				return true;
			}
			int num = (int)Math.Ceiling((float)_count / (float)Environment.ProcessorCount);
			Math.Ceiling((float)_count / (float)num);
			return SolvePositionConstraints(0, _count);
		}
		return SolvePositionConstraints(0, _count);
	}

	private bool SolvePositionConstraints(int start, int end)
	{
		float num = 0f;
		for (int i = start; i < end; i++)
		{
			ContactPositionConstraint contactPositionConstraint = _positionConstraints[i];
			int indexA = contactPositionConstraint.indexA;
			int indexB = contactPositionConstraint.indexB;
			Vector2 left = contactPositionConstraint.localCenterA;
			float invMassA = contactPositionConstraint.invMassA;
			float invIA = contactPositionConstraint.invIA;
			Vector2 left2 = contactPositionConstraint.localCenterB;
			float invMassB = contactPositionConstraint.invMassB;
			float invIB = contactPositionConstraint.invIB;
			int pointCount = contactPositionConstraint.pointCount;
			Vector2 c = _positions[indexA].c;
			float num2 = _positions[indexA].a;
			Vector2 c2 = _positions[indexB].c;
			float num3 = _positions[indexB].a;
			for (int j = 0; j < pointCount; j++)
			{
				// Rebuilt for each point, because correcting the previous point has moved and
				// turned the bodies.
				Transform xfA = new Transform(Vector2.Zero, num2);
				Transform xfB = new Transform(Vector2.Zero, num3);
				xfA.p = c - Complex.Multiply(ref left, ref xfA.q);
				xfB.p = c2 - Complex.Multiply(ref left2, ref xfB.q);
				PositionSolverManifold.Initialize(contactPositionConstraint, ref xfA, ref xfB, j, out var normal, out var point, out var separation);
				Vector2 a = point - c;
				Vector2 a2 = point - c2;
				// Records the separation before this point is corrected, so the result describes
				// the state found and not the state left behind. Starting from 0 means positive
				// gaps are ignored.
				num = Math.Min(num, separation);
				// Corrects a fifth of the overlap beyond an allowance of 0.005, at most 0.2 at a
				// time, to avoid overshoot. A separation of -0.055 gives 0.2 * -0.05 = -0.01; at
				// -0.005 or above the result is 0 and nothing moves.
				float num4 = MathUtils.Clamp(0.2f * (separation + 0.005f), -0.2f, 0f);
				float num5 = MathUtils.Cross(ref a, ref normal);
				float num6 = MathUtils.Cross(ref a2, ref normal);
				float num7 = invMassA + invMassB + invIA * num5 * num5 + invIB * num6 * num6;
				// Negating the correction gives a push along the normal, which moves A back and B
				// forward. The zero check covers pairs in which neither body can move.
				Vector2 b = ((num7 > 0f) ? ((0f - num4) / num7) : 0f) * normal;
				c -= invMassA * b;
				num2 -= invIA * MathUtils.Cross(ref a, ref b);
				c2 += invMassB * b;
				num3 += invIB * MathUtils.Cross(ref a2, ref b);
			}
			_positions[indexA].c = c;
			_positions[indexA].a = num2;
			_positions[indexB].c = c2;
			_positions[indexB].a = num3;
		}
		// The limit is three times the 0.005 allowance, since corrections shrink near the
		// allowance and would approach it only gradually.
		return num >= -0.015f;
	}

	/// <summary>
	/// Variant of the position pass in which only the two bodies at the given indices can move;
	/// other bodies act as immovable obstacles.
	/// </summary>
	public bool SolveTOIPositionConstraints(int toiIndexA, int toiIndexB)
	{
		float num = 0f;
		for (int i = 0; i < _count; i++)
		{
			ContactPositionConstraint contactPositionConstraint = _positionConstraints[i];
			int indexA = contactPositionConstraint.indexA;
			int indexB = contactPositionConstraint.indexB;
			Vector2 left = contactPositionConstraint.localCenterA;
			Vector2 left2 = contactPositionConstraint.localCenterB;
			int pointCount = contactPositionConstraint.pointCount;
			// A body outside the pair keeps zero inverse mass and inertia, so the shared formulas
			// below leave its position and angle unchanged.
			float num2 = 0f;
			float num3 = 0f;
			if (indexA == toiIndexA || indexA == toiIndexB)
			{
				num2 = contactPositionConstraint.invMassA;
				num3 = contactPositionConstraint.invIA;
			}
			float num4 = 0f;
			float num5 = 0f;
			if (indexB == toiIndexA || indexB == toiIndexB)
			{
				num4 = contactPositionConstraint.invMassB;
				num5 = contactPositionConstraint.invIB;
			}
			Vector2 c = _positions[indexA].c;
			float num6 = _positions[indexA].a;
			Vector2 c2 = _positions[indexB].c;
			float num7 = _positions[indexB].a;
			for (int j = 0; j < pointCount; j++)
			{
				Transform xfA = new Transform(Vector2.Zero, num6);
				Transform xfB = new Transform(Vector2.Zero, num7);
				xfA.p = c - Complex.Multiply(ref left, ref xfA.q);
				xfB.p = c2 - Complex.Multiply(ref left2, ref xfB.q);
				PositionSolverManifold.Initialize(contactPositionConstraint, ref xfA, ref xfB, j, out var normal, out var point, out var separation);
				Vector2 a = point - c;
				Vector2 a2 = point - c2;
				num = Math.Min(num, separation);
				float num8 = MathUtils.Clamp(0.2f * (separation + 0.005f), -0.2f, 0f);
				float num9 = MathUtils.Cross(ref a, ref normal);
				float num10 = MathUtils.Cross(ref a2, ref normal);
				float num11 = num2 + num4 + num3 * num9 * num9 + num5 * num10 * num10;
				Vector2 b = ((num11 > 0f) ? ((0f - num8) / num11) : 0f) * normal;
				c -= num2 * b;
				num6 -= num3 * MathUtils.Cross(ref a, ref b);
				c2 += num4 * b;
				num7 += num5 * MathUtils.Cross(ref a2, ref b);
			}
			_positions[indexA].c = c;
			_positions[indexA].a = num6;
			_positions[indexB].c = c2;
			_positions[indexB].a = num7;
		}
		// Stricter than SolvePositionConstraints: the deepest overlap may be only 1.5 times the
		// 0.005 allowance.
		return num >= -0.0075f;
	}
}
