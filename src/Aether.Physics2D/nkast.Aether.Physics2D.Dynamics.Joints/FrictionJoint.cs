/*
 * Resists relative motion between two bodies at a pair of anchors, with separate limits on force
 * and torque. InitVelocityConstraints must run first in each step: it caches body indices, inverse
 * masses, lever arms and effective masses, then applies or clears the stored impulses.
 * SolveVelocityConstraints uses that cache to drive relative spin and then relative anchor
 * velocity towards zero, keeping the running impulse totals within the limits. Those totals carry
 * over to the next step and feed the reaction getters.
 */
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Joints;

/// <summary>
/// Friction joint. This is used for top-down friction.
/// It provides 2D translational friction and angular friction.
/// </summary>
public class FrictionJoint : Joint
{
	private Vector2 _linearImpulse;

	private float _angularImpulse;

	private int _indexA;

	private int _indexB;

	private Vector2 _rA;

	private Vector2 _rB;

	private Vector2 _localCenterA;

	private Vector2 _localCenterB;

	private float _invMassA;

	private float _invMassB;

	private float _invIA;

	private float _invIB;

	private float _angularMass;

	private Mat22 _linearMass;

	/// <summary>
	/// The local anchor point on BodyA
	/// </summary>
	public Vector2 LocalAnchorA { get; set; }

	/// <summary>
	/// The local anchor point on BodyB
	/// </summary>
	public Vector2 LocalAnchorB { get; set; }

	public override Vector2 WorldAnchorA
	{
		get
		{
			return base.BodyA.GetWorldPoint(LocalAnchorA);
		}
		set
		{
			LocalAnchorA = base.BodyA.GetLocalPoint(value);
		}
	}

	public override Vector2 WorldAnchorB
	{
		get
		{
			return base.BodyB.GetWorldPoint(LocalAnchorB);
		}
		set
		{
			LocalAnchorB = base.BodyB.GetLocalPoint(value);
		}
	}

	/// <summary>
	/// The maximum friction force in N.
	/// </summary>
	public float MaxForce { get; set; }

	/// <summary>
	/// The maximum friction torque in N-m.
	/// </summary>
	public float MaxTorque { get; set; }

	internal FrictionJoint()
	{
		base.JointType = JointType.Friction;
	}

	/// <summary>
	/// Constructor for FrictionJoint.
	/// </summary>
	/// <param name="bodyA"></param>
	/// <param name="bodyB"></param>
	/// <param name="anchor"></param>
	/// <param name="useWorldCoordinates">Set to true if you are using world coordinates as anchors.</param>
	public FrictionJoint(Body bodyA, Body bodyB, Vector2 anchor, bool useWorldCoordinates = false)
		: base(bodyA, bodyB)
	{
		// MaxForce and MaxTorque are not set here, so they stay 0 and the joint has no effect
		// until the caller raises them.
		base.JointType = JointType.Friction;
		if (useWorldCoordinates)
		{
			LocalAnchorA = base.BodyA.GetLocalPoint(anchor);
			LocalAnchorB = base.BodyB.GetLocalPoint(anchor);
		}
		else
		{
			LocalAnchorA = anchor;
			LocalAnchorB = anchor;
		}
	}

	public override Vector2 GetReactionForce(float invDt)
	{
		// Dividing an impulse by the step time gives a force: 2 N*s at invDt 60 is 120 N. The sign
		// is that of the push on body B.
		return invDt * _linearImpulse;
	}

	public override float GetReactionTorque(float invDt)
	{
		return invDt * _angularImpulse;
	}

	internal override void InitVelocityConstraints(ref SolverData data)
	{
		_indexA = base.BodyA.IslandIndex;
		_indexB = base.BodyB.IslandIndex;
		_localCenterA = base.BodyA._sweep.LocalCenter;
		_localCenterB = base.BodyB._sweep.LocalCenter;
		_invMassA = base.BodyA._invMass;
		_invMassB = base.BodyB._invMass;
		_invIA = base.BodyA._invI;
		_invIB = base.BodyB._invI;
		float a = data.positions[_indexA].a;
		Vector2 v = data.velocities[_indexA].v;
		float num = data.velocities[_indexA].w;
		float a2 = data.positions[_indexB].a;
		Vector2 v2 = data.velocities[_indexB].v;
		float num2 = data.velocities[_indexB].w;
		Complex right = Complex.FromAngle(a);
		Complex right2 = Complex.FromAngle(a2);
		// Lever arms run from the centre of mass, not the body origin, because the solver's
		// velocities are those of the centre of mass.
		_rA = Complex.Multiply(LocalAnchorA - _localCenterA, ref right);
		_rB = Complex.Multiply(LocalAnchorB - _localCenterB, ref right2);
		float invMassA = _invMassA;
		float invMassB = _invMassB;
		float invIA = _invIA;
		float invIB = _invIB;
		Mat22 mat = default(Mat22);
		// Builds the symmetric matrix that maps an impulse at the anchors to the change in their
		// relative velocity. Its inverse gives the impulse needed to cancel a given velocity.
		mat.ex.X = invMassA + invMassB + invIA * _rA.Y * _rA.Y + invIB * _rB.Y * _rB.Y;
		mat.ex.Y = (0f - invIA) * _rA.X * _rA.Y - invIB * _rB.X * _rB.Y;
		mat.ey.X = mat.ex.Y;
		mat.ey.Y = invMassA + invMassB + invIA * _rA.X * _rA.X + invIB * _rB.X * _rB.X;
		_linearMass = mat.Inverse;
		_angularMass = invIA + invIB;
		// Inverse inertias of 0.5 and 1.5 sum to 2 and give 0.5. If neither body can rotate the
		// sum stays 0, which avoids a division by zero and disables the angular part.
		if (_angularMass > 0f)
		{
			_angularMass = 1f / _angularMass;
		}
		if (data.step.warmStarting)
		{
			// An impulse is force times time, so last step's totals are rescaled when the step
			// length changes.
			_linearImpulse *= data.step.dtRatio;
			_angularImpulse *= data.step.dtRatio;
			Vector2 b = new Vector2(_linearImpulse.X, _linearImpulse.Y);
			v -= invMassA * b;
			num -= invIA * (MathUtils.Cross(ref _rA, ref b) + _angularImpulse);
			v2 += invMassB * b;
			num2 += invIB * (MathUtils.Cross(ref _rB, ref b) + _angularImpulse);
		}
		else
		{
			_linearImpulse = Vector2.Zero;
			_angularImpulse = 0f;
		}
		data.velocities[_indexA].v = v;
		data.velocities[_indexA].w = num;
		data.velocities[_indexB].v = v2;
		data.velocities[_indexB].w = num2;
	}

	internal override void SolveVelocityConstraints(ref SolverData data)
	{
		Vector2 v = data.velocities[_indexA].v;
		float w = data.velocities[_indexA].w;
		Vector2 v2 = data.velocities[_indexB].v;
		float w2 = data.velocities[_indexB].w;
		float invMassA = _invMassA;
		float invMassB = _invMassB;
		float invIA = _invIA;
		float invIB = _invIB;
		float dt = data.step.dt;
		float num = w2 - w;
		float num2 = (0f - _angularMass) * num;
		float angularImpulse = _angularImpulse;
		float num3 = dt * MaxTorque;
		// Clamps the running total rather than this increment, so later iterations can take back
		// earlier impulse. With a limit of 3, a total of 2.5 and an increment of 1, the total
		// becomes 3 and only 0.5 is applied.
		_angularImpulse = MathUtils.Clamp(_angularImpulse + num2, 0f - num3, num3);
		num2 = _angularImpulse - angularImpulse;
		w -= invIA * num2;
		w2 += invIB * num2;
		// Uses the angular velocities just updated above, so the linear solve sees the result of
		// the angular one.
		Vector2 v3 = v2 + MathUtils.Cross(w2, ref _rB) - v - MathUtils.Cross(w, ref _rA);
		Vector2 vector = -MathUtils.Mul(ref _linearMass, ref v3);
		Vector2 linearImpulse = _linearImpulse;
		_linearImpulse += vector;
		float num4 = dt * MaxForce;
		// Limits the length of the vector, so friction is equally strong in all directions: (3, 4)
		// with a limit of 2.5 becomes (1.5, 2). A vector over the limit cannot be zero, so
		// Normalize has a direction to work with.
		if (_linearImpulse.LengthSquared() > num4 * num4)
		{
			_linearImpulse.Normalize();
			_linearImpulse *= num4;
		}
		vector = _linearImpulse - linearImpulse;
		v -= invMassA * vector;
		w -= invIA * MathUtils.Cross(ref _rA, ref vector);
		v2 += invMassB * vector;
		w2 += invIB * MathUtils.Cross(ref _rB, ref vector);
		data.velocities[_indexA].v = v;
		data.velocities[_indexA].w = w;
		data.velocities[_indexB].v = v2;
		data.velocities[_indexB].w = w2;
	}

	internal override bool SolvePositionConstraints(ref SolverData data)
	{
		// Friction acts on velocity only and has no position error to correct.
		return true;
	}
}
