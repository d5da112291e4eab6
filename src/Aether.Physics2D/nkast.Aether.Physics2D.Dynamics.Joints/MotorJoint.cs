/*
 * Drives BodyB toward a target position and angle relative to BodyA, using limited force and
 * torque. In each step InitVelocityConstraints must run first: it caches body data, errors and
 * effective masses, and reapplies or clears the stored impulses. SolveVelocityConstraints then
 * works from that cache and can run repeatedly, because it limits the accumulated impulse and not
 * each increment. Position error is corrected inside the velocity solve, so the position pass has
 * nothing to do.
 */
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Joints;

/// <summary>
/// A motor joint is used to control the relative motion
/// between two bodies. A typical usage is to control the movement
/// of a dynamic body with respect to the ground.
/// </summary>
public class MotorJoint : Joint
{
	/// <summary>
	/// Target for BodyB's origin in BodyA's local frame; it is rotated by BodyA's angle before use.
	/// </summary>
	private Vector2 _linearOffset;

	private float _angularOffset;

	/// <summary>
	/// Running total for the step, kept between steps for warm starting and read by
	/// GetReactionForce.
	/// </summary>
	private Vector2 _linearImpulse;

	private float _angularImpulse;

	private float _maxForce;

	private float _maxTorque;

	private int _indexA;

	private int _indexB;

	private Vector2 _rA;

	private Vector2 _rB;

	private Vector2 _localCenterA;

	private Vector2 _localCenterB;

	private Vector2 _linearError;

	private float _angularError;

	private float _invMassA;

	private float _invMassB;

	private float _invIA;

	private float _invIB;

	private Mat22 _linearMass;

	private float _angularMass;

	public override Vector2 WorldAnchorA
	{
		get
		{
			return base.BodyA.Position;
		}
		// Assignments have no effect; the anchor simply follows the body's position.
		set
		{
		}
	}

	public override Vector2 WorldAnchorB
	{
		get
		{
			return base.BodyB.Position;
		}
		set
		{
		}
	}

	/// <summary>
	/// The maximum amount of force that can be applied to BodyA
	/// </summary>
	public float MaxForce
	{
		get
		{
			return _maxForce;
		}
		set
		{
			_maxForce = value;
		}
	}

	/// <summary>
	/// The maximum amount of torque that can be applied to BodyA
	/// </summary>
	public float MaxTorque
	{
		get
		{
			return _maxTorque;
		}
		set
		{
			_maxTorque = value;
		}
	}

	/// <summary>
	/// The linear (translation) offset.
	/// </summary>
	public Vector2 LinearOffset
	{
		get
		{
			return _linearOffset;
		}
		set
		{
			// Setting an equal value is skipped so that it does not wake sleeping bodies.
			if (_linearOffset.X != value.X || _linearOffset.Y != value.Y)
			{
				WakeBodies();
				_linearOffset = value;
			}
		}
	}

	/// <summary>
	/// Get or set the angular offset.
	/// </summary>
	public float AngularOffset
	{
		get
		{
			return _angularOffset;
		}
		set
		{
			if (_angularOffset != value)
			{
				WakeBodies();
				_angularOffset = value;
			}
		}
	}

	/// <summary>
	/// Fraction of the position error the solver tries to remove per step; at 0 no error is
	/// corrected.
	/// </summary>
	internal float CorrectionFactor { get; set; }

	internal MotorJoint()
	{
		base.JointType = JointType.Motor;
	}

	/// <summary>
	/// Constructor for MotorJoint.
	/// </summary>
	/// <param name="bodyA">The first body</param>
	/// <param name="bodyB">The second body</param>
	/// <param name="useWorldCoordinates">Set to true if you are using world coordinates as anchors.</param>
	public MotorJoint(Body bodyA, Body bodyB, bool useWorldCoordinates = false)
		: base(bodyA, bodyB)
	{
		base.JointType = JointType.Motor;
		Vector2 position = base.BodyB.Position;
		if (useWorldCoordinates)
		{
			_linearOffset = base.BodyA.GetLocalPoint(position);
		}
		else
		{
			_linearOffset = position;
		}
		_angularOffset = 0f;
		_maxForce = 1f;
		_maxTorque = 1f;
		CorrectionFactor = 0.3f;
		// Takes the present relative rotation as the target, so the joint starts with no angular
		// error.
		_angularOffset = base.BodyB.Rotation - base.BodyA.Rotation;
	}

	public override Vector2 GetReactionForce(float invDt)
	{
		// Impulse divided by time is force: an impulse of 0.5 with invDt 60 gives 30.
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
		Vector2 c = data.positions[_indexA].c;
		float a = data.positions[_indexA].a;
		Vector2 v = data.velocities[_indexA].v;
		float num = data.velocities[_indexA].w;
		Vector2 c2 = data.positions[_indexB].c;
		float a2 = data.positions[_indexB].a;
		Vector2 v2 = data.velocities[_indexB].v;
		float num2 = data.velocities[_indexB].w;
		Complex right = Complex.FromAngle(a);
		Complex right2 = Complex.FromAngle(a2);
		// The local origin minus the center of mass, rotated to world space: the arm from BodyA's
		// center to its origin.
		_rA = -Complex.Multiply(ref _localCenterA, ref right);
		_rB = -Complex.Multiply(ref _localCenterB, ref right2);
		float invMassA = _invMassA;
		float invMassB = _invMassB;
		float invIA = _invIA;
		float invIB = _invIB;
		Mat22 mat = default(Mat22);
		// Builds the symmetric matrix that maps a linear impulse to the change in relative
		// velocity at the two origins; its inverse gives the impulse needed for a wanted change.
		mat.ex.X = invMassA + invMassB + invIA * _rA.Y * _rA.Y + invIB * _rB.Y * _rB.Y;
		mat.ex.Y = (0f - invIA) * _rA.X * _rA.Y - invIB * _rB.X * _rB.Y;
		mat.ey.X = mat.ex.Y;
		mat.ey.Y = invMassA + invMassB + invIA * _rA.X * _rA.X + invIB * _rB.X * _rB.X;
		_linearMass = mat.Inverse;
		_angularMass = invIA + invIB;
		// If neither body can rotate the sum is zero and stays so, which avoids dividing by zero
		// and yields no angular impulse.
		if (_angularMass > 0f)
		{
			_angularMass = 1f / _angularMass;
		}
		// Center plus arm is each body's origin. With origins (0,0) and (5,0), no rotation and
		// offset (3,0), the error is (2,0).
		_linearError = c2 + _rB - c - _rA - Complex.Multiply(ref _linearOffset, ref right);
		_angularError = a2 - a - _angularOffset;
		if (data.step.warmStarting)
		{
			// Rescales the previous impulses to the new step length before they are applied as a
			// starting guess.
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
		// The locals are copies, so the results must be written back for other constraints to see
		// them.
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
		float inv_dt = data.step.inv_dt;
		// The error is added as extra velocity to cancel: 0.1 rad at inv_dt 60 and factor 0.3 adds
		// 1.8 rad/s.
		float num = w2 - w + inv_dt * CorrectionFactor * _angularError;
		float num2 = (0f - _angularMass) * num;
		float angularImpulse = _angularImpulse;
		float num3 = dt * _maxTorque;
		// Clamps the total, then applies only the difference. With a cap of 0.5, a total of 0.4
		// and an increment of 0.3, the total becomes 0.5 and 0.1 is applied.
		_angularImpulse = MathUtils.Clamp(_angularImpulse + num2, 0f - num3, num3);
		num2 = _angularImpulse - angularImpulse;
		w -= invIA * num2;
		w2 += invIB * num2;
		// Uses the angular velocities just updated above, so the linear solve accounts for the
		// torque already applied.
		Vector2 v3 = v2 + MathUtils.Cross(w2, ref _rB) - v - MathUtils.Cross(w, ref _rA) + inv_dt * CorrectionFactor * _linearError;
		Vector2 vector = -MathUtils.Mul(ref _linearMass, ref v3);
		Vector2 linearImpulse = _linearImpulse;
		_linearImpulse += vector;
		float num4 = dt * _maxForce;
		// Limits the vector's length, which keeps its direction. The strict comparison also means
		// Normalize is not reached with a zero vector, even when the cap is zero.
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
		// Reports the position constraint as satisfied, so this joint does not hold up position
		// iterations.
		return true;
	}
}
