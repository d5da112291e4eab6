/*
 * Solves the motion of one group of bodies together with the contacts and joints between them. A
 * caller sizes the buffers with Reset, fills them through the Add overloads, then runs Solve for a
 * full step or SolveTOI for a sub-step around two chosen bodies. Both copy body state into
 * _positions and _velocities, let the solvers work on those arrays, and write the results back to
 * the bodies. A body's slot number is the same in Bodies, _positions and _velocities, so these
 * must stay aligned. Clear empties the group but keeps the buffers.
 */
using System;
using System.Diagnostics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace nkast.Aether.Physics2D.Dynamics;

/// <summary>
/// This is an internal class.
/// </summary>
public class Island
{
	private ContactManager _contactManager;

	private ContactSolver _contactSolver = new ContactSolver();

	private Contact[] _contacts;

	private Joint[] _joints;

	private const float LinTolSqr = 0.0001f;

	private const float AngTolSqr = 0.0012184699f;

	private Stopwatch _watch = new Stopwatch();

	/// <summary>
	/// Only the first BodyCount entries belong to the current island; later slots may hold bodies
	/// from an earlier one.
	/// </summary>
	public Body[] Bodies;

	public int BodyCount;

	public int ContactCount;

	public int JointCount;

	internal SolverVelocity[] _velocities;

	internal SolverPosition[] _positions;

	internal int[] _locks;

	public int BodyCapacity;

	public int ContactCapacity;

	public int JointCapacity;

	public TimeSpan JointUpdateTime;

	public void Reset(int bodyCapacity, int contactCapacity, int jointCapacity, ContactManager contactManager)
	{
		BodyCapacity = bodyCapacity;
		ContactCapacity = contactCapacity;
		JointCapacity = jointCapacity;
		BodyCount = 0;
		ContactCount = 0;
		JointCount = 0;
		_contactManager = contactManager;
		// The four per-body arrays are always allocated together, so checking the length of Bodies
		// covers them all.
		if (Bodies == null || Bodies.Length < bodyCapacity)
		{
			int num = Math.Max(bodyCapacity, 32);
			// Rounds up to a multiple of 32, so 40 becomes 64, which avoids reallocating for small
			// increases.
			num = (num + 31) & -32;
			Bodies = new Body[num];
			_velocities = new SolverVelocity[num];
			_positions = new SolverPosition[num];
			_locks = new int[num];
		}
		if (_contacts == null || _contacts.Length < contactCapacity)
		{
			int num2 = Math.Max(contactCapacity, 32);
			// Adds an eighth as headroom before rounding: 100 becomes 112, then 128.
			num2 += num2 * 2 >> 4;
			num2 = (num2 + 31) & -32;
			_contacts = new Contact[num2];
		}
		if (_joints == null || _joints.Length < jointCapacity)
		{
			int num3 = Math.Max(jointCapacity, 32);
			num3 = (num3 + 31) & -32;
			_joints = new Joint[num3];
		}
	}

	public void Clear()
	{
		BodyCount = 0;
		ContactCount = 0;
		JointCount = 0;
	}

	internal void Solve(ref TimeStep step, ref Vector2 gravity)
	{
		float dt = step.dt;
		for (int i = 0; i < BodyCount; i++)
		{
			Body body = Bodies[i];
			Vector2 c = body._sweep.C;
			float a = body._sweep.A;
			Vector2 linearVelocity = body._linearVelocity;
			float num = body._angularVelocity;
			// Records the pose at the start of the step, so that C0 to C and A0 to A span this
			// step's motion.
			body._sweep.C0 = body._sweep.C;
			body._sweep.A0 = body._sweep.A;
			// Forces, gravity and damping act on dynamic bodies only; the others keep the velocity
			// they came with.
			if (body.BodyType == BodyType.Dynamic)
			{
				if (body.IgnoreGravity)
				{
					linearVelocity += dt * (body._invMass * body._force);
				}
				else
				{
					linearVelocity += dt * (gravity + body._invMass * body._force);
				}
				num += dt * body._invI * body._torque;
				// With dt 0.02 and damping 0.5 the factor is 0.99. The clamp stops a large dt
				// times damping from turning the factor negative and reversing the motion.
				linearVelocity *= MathUtils.Clamp(1f - dt * body.LinearDamping, 0f, 1f);
				num *= MathUtils.Clamp(1f - dt * body.AngularDamping, 0f, 1f);
			}
			_positions[i].c = c;
			_positions[i].a = a;
			_velocities[i].v = linearVelocity;
			_velocities[i].w = num;
		}
		// The arrays are shared by reference, so joints and contacts see each other's velocity and
		// position changes.
		SolverData data = new SolverData
		{
			step = step,
			positions = _positions,
			velocities = _velocities,
			locks = _locks
		};
		_contactSolver.Reset(ref step, ContactCount, _contacts, _positions, _velocities, _locks, _contactManager.VelocityConstraintsMultithreadThreshold, _contactManager.PositionConstraintsMultithreadThreshold);
		_contactSolver.InitializeVelocityConstraints();
		if (step.warmStarting)
		{
			_contactSolver.WarmStart();
		}
		_watch.Start();
		for (int j = 0; j < JointCount; j++)
		{
			if (_joints[j].Enabled)
			{
				_joints[j].InitVelocityConstraints(ref data);
			}
		}
		_watch.Stop();
		for (int k = 0; k < step.velocityIterations; k++)
		{
			for (int l = 0; l < JointCount; l++)
			{
				Joint joint = _joints[l];
				if (joint.Enabled)
				{
					_watch.Start();
					joint.SolveVelocityConstraints(ref data);
					joint.Validate(step.inv_dt);
					_watch.Stop();
				}
			}
			// Contacts run after the joints in each pass, so their corrections are the last
			// applied.
			_contactSolver.SolveVelocityConstraints();
		}
		_contactSolver.StoreImpulses();
		for (int m = 0; m < BodyCount; m++)
		{
			Vector2 c2 = _positions[m].c;
			float a2 = _positions[m].a;
			Vector2 v = _velocities[m].v;
			float num2 = _velocities[m].w;
			Vector2 vector = dt * v;
			// Limits travel to 2 units per step. A move of 4 units gives a factor of 0.5, which
			// halves the velocity.
			if (Vector2.Dot(vector, vector) > 4f)
			{
				float num3 = 2f / vector.Length();
				v *= num3;
			}
			float num4 = dt * num2;
			// Limits rotation to a quarter turn per step; the constant is half pi squared, which
			// saves a square root in the test.
			if (num4 * num4 > 2.4674013f)
			{
				float num5 = (float)Math.PI / 2f / Math.Abs(num4);
				num2 *= num5;
			}
			c2 += dt * v;
			a2 += dt * num2;
			_positions[m].c = c2;
			_positions[m].a = a2;
			_velocities[m].v = v;
			_velocities[m].w = num2;
		}
		bool flag = false;
		for (int n = 0; n < step.positionIterations; n++)
		{
			bool flag2 = _contactSolver.SolvePositionConstraints();
			bool flag3 = true;
			for (int num6 = 0; num6 < JointCount; num6++)
			{
				Joint joint2 = _joints[num6];
				if (joint2.Enabled)
				{
					_watch.Start();
					bool flag4 = joint2.SolvePositionConstraints(ref data);
					_watch.Stop();
					// The joint has already been solved by now, so an earlier failure does not
					// skip later joints.
					flag3 = flag3 && flag4;
				}
			}
			// Stops early once contacts and joints both report success in the same pass. The flag
			// also decides below whether the island may sleep.
			if (flag2 && flag3)
			{
				flag = true;
				break;
			}
		}
		JointUpdateTime = TimeSpan.FromTicks(_watch.ElapsedTicks);
		_watch.Reset();
		for (int num7 = 0; num7 < BodyCount; num7++)
		{
			Body obj = Bodies[num7];
			obj._sweep.C = _positions[num7].c;
			obj._sweep.A = _positions[num7].a;
			obj._linearVelocity = _velocities[num7].v;
			obj._angularVelocity = _velocities[num7].w;
			obj.SynchronizeTransform();
		}
		// Handlers run after the bodies have their new state and before the sleep test, which
		// therefore sees velocities they change.
		Report(_contactSolver._velocityConstraints);
		if (!Settings.AllowSleep)
		{
			return;
		}
		// Tracks the shortest sleep time among non-static bodies. One fast body, or one not
		// allowed to sleep, forces it to 0 and keeps the whole island awake.
		float num8 = float.MaxValue;
		for (int num9 = 0; num9 < BodyCount; num9++)
		{
			Body body2 = Bodies[num9];
			if (body2.BodyType != BodyType.Static)
			{
				if (!body2.SleepingAllowed || body2._angularVelocity * body2._angularVelocity > 0.0012184699f || Vector2.Dot(body2._linearVelocity, body2._linearVelocity) > 0.0001f)
				{
					body2._sleepTime = 0f;
					num8 = 0f;
				}
				else
				{
					body2._sleepTime += dt;
					num8 = Math.Min(num8, body2._sleepTime);
				}
			}
		}
		// Bodies sleep together or not at all: with times of 0.7 and 0.3 the minimum is 0.3, so
		// none do.
		if (num8 >= 0.5f && flag)
		{
			for (int num10 = 0; num10 < BodyCount; num10++)
			{
				Bodies[num10].Awake = false;
			}
		}
	}

	/// <summary>
	/// Unlike Solve, this applies no forces or damping, skips joints and warm starting, and leaves
	/// sleep times alone. Both indices are slots in Bodies.
	/// </summary>
	internal void SolveTOI(ref TimeStep subStep, int toiIndexA, int toiIndexB)
	{
		for (int i = 0; i < BodyCount; i++)
		{
			Body body = Bodies[i];
			_positions[i].c = body._sweep.C;
			_positions[i].a = body._sweep.A;
			_velocities[i].v = body._linearVelocity;
			_velocities[i].w = body._angularVelocity;
		}
		_contactSolver.Reset(ref subStep, ContactCount, _contacts, _positions, _velocities, _locks, _contactManager.VelocityConstraintsMultithreadThreshold, _contactManager.PositionConstraintsMultithreadThreshold);
		for (int j = 0; j < subStep.positionIterations; j++)
		{
			if (_contactSolver.SolveTOIPositionConstraints(toiIndexA, toiIndexB))
			{
				break;
			}
		}
		// Moves the sweep start of the two impact bodies to their corrected poses; the other
		// bodies keep their old C0 and A0.
		Bodies[toiIndexA]._sweep.C0 = _positions[toiIndexA].c;
		Bodies[toiIndexA]._sweep.A0 = _positions[toiIndexA].a;
		Bodies[toiIndexB]._sweep.C0 = _positions[toiIndexB].c;
		Bodies[toiIndexB]._sweep.A0 = _positions[toiIndexB].a;
		// Runs after the position correction, so the velocity constraints are set up from the
		// corrected poses.
		_contactSolver.InitializeVelocityConstraints();
		for (int k = 0; k < subStep.velocityIterations; k++)
		{
			_contactSolver.SolveVelocityConstraints();
		}
		float dt = subStep.dt;
		for (int l = 0; l < BodyCount; l++)
		{
			Vector2 c = _positions[l].c;
			float a = _positions[l].a;
			Vector2 v = _velocities[l].v;
			float num = _velocities[l].w;
			Vector2 vector = dt * v;
			if (Vector2.Dot(vector, vector) > 4f)
			{
				float num2 = 2f / vector.Length();
				v *= num2;
			}
			float num3 = dt * num;
			if (num3 * num3 > 2.4674013f)
			{
				float num4 = (float)Math.PI / 2f / Math.Abs(num3);
				num *= num4;
			}
			c += dt * v;
			a += dt * num;
			_positions[l].c = c;
			_positions[l].a = a;
			_velocities[l].v = v;
			_velocities[l].w = num;
			Body obj = Bodies[l];
			obj._sweep.C = c;
			obj._sweep.A = a;
			obj._linearVelocity = v;
			obj._angularVelocity = num;
			obj.SynchronizeTransform();
		}
		Report(_contactSolver._velocityConstraints);
	}

	public void Add(Body body)
	{
		// The index is taken before the count grows, so it equals the body's slot in the solver
		// arrays. Capacity must have been reserved by Reset, as the array does not grow here.
		body.IslandIndex = BodyCount;
		Bodies[BodyCount++] = body;
	}

	public void Add(Contact contact)
	{
		_contacts[ContactCount++] = contact;
	}

	public void Add(Joint joint)
	{
		_joints[JointCount++] = joint;
	}

	private void Report(ContactVelocityConstraint[] constraints)
	{
		if (_contactManager != null)
		{
			for (int i = 0; i < ContactCount; i++)
			{
				Contact contact = _contacts[i];
				// Entry i of constraints must describe contact i. Each fixture's handler gets its
				// own fixture first, so the arguments swap for B.
				contact.FixtureA.AfterCollision?.Invoke(contact.FixtureA, contact.FixtureB, contact, constraints[i]);
				contact.FixtureB.AfterCollision?.Invoke(contact.FixtureB, contact.FixtureA, contact, constraints[i]);
				_contactManager.PostSolve?.Invoke(contact, constraints[i]);
			}
		}
	}
}
