using System;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Joints;

/// <summary>
/// A distance joint rains two points on two bodies
/// to remain at a fixed distance from each other. You can view
/// this as a massless, rigid rod.
/// </summary>
public class DistanceJoint : Joint
{
	private float _bias;

	private float _gamma;

	private float _impulse;

	private int _indexA;

	private int _indexB;

	private Vector2 _u;

	private Vector2 _rA;

	private Vector2 _rB;

	private Vector2 _localCenterA;

	private Vector2 _localCenterB;

	private float _invMassA;

	private float _invMassB;

	private float _invIA;

	private float _invIB;

	private float _mass;

	/// <summary>
	/// The local anchor point relative to bodyA's origin.
	/// </summary>
	public Vector2 LocalAnchorA { get; set; }

	/// <summary>
	/// The local anchor point relative to bodyB's origin.
	/// </summary>
	public Vector2 LocalAnchorB { get; set; }

	public sealed override Vector2 WorldAnchorA
	{
		get
		{
			return base.BodyA.GetWorldPoint(LocalAnchorA);
		}
		set
		{
		}
	}

	public sealed override Vector2 WorldAnchorB
	{
		get
		{
			return base.BodyB.GetWorldPoint(LocalAnchorB);
		}
		set
		{
		}
	}

	/// <summary>
	/// The natural length between the anchor points.
	/// Manipulating the length can lead to non-physical behavior when the frequency is zero.
	/// </summary>
	public float Length { get; set; }

	/// <summary>
	/// The mass-spring-damper frequency in Hertz. A value of 0
	/// disables softness.
	/// </summary>
	public float Frequency { get; set; }

	/// <summary>
	/// The damping ratio. 0 = no damping, 1 = critical damping.
	/// </summary>
	public float DampingRatio { get; set; }

	internal DistanceJoint()
	{
		base.JointType = JointType.Distance;
	}

	/// <summary>
	/// This requires defining an
	/// anchor point on both bodies and the non-zero length of the
	/// distance joint. If you don't supply a length, the local anchor points
	/// is used so that the initial configuration can violate the constraint
	/// slightly. This helps when saving and loading a game.
	/// Warning Do not use a zero or short length.
	/// </summary>
	/// <param name="bodyA">The first body</param>
	/// <param name="bodyB">The second body</param>
	/// <param name="anchorA">The first body anchor</param>
	/// <param name="anchorB">The second body anchor</param>
	/// <param name="useWorldCoordinates">Set to true if you are using world coordinates as anchors.</param>
	public DistanceJoint(Body bodyA, Body bodyB, Vector2 anchorA, Vector2 anchorB, bool useWorldCoordinates = false)
		: base(bodyA, bodyB)
	{
		base.JointType = JointType.Distance;
		if (useWorldCoordinates)
		{
			LocalAnchorA = bodyA.GetLocalPoint(ref anchorA);
			LocalAnchorB = bodyB.GetLocalPoint(ref anchorB);
			Length = (anchorB - anchorA).Length();
		}
		else
		{
			LocalAnchorA = anchorA;
			LocalAnchorB = anchorB;
			Length = (base.BodyB.GetWorldPoint(ref anchorB) - base.BodyA.GetWorldPoint(ref anchorA)).Length();
		}
	}

	/// <summary>
	/// Get the reaction force given the inverse time step. Unit is N.
	/// </summary>
	/// <param name="invDt"></param>
	/// <returns></returns>
	public override Vector2 GetReactionForce(float invDt)
	{
		return invDt * _impulse * _u;
	}

	/// <summary>
	/// Get the reaction torque given the inverse time step.
	/// Unit is N*m. This is always zero for a distance joint.
	/// </summary>
	/// <param name="invDt"></param>
	/// <returns></returns>
	public override float GetReactionTorque(float invDt)
	{
		return 0f;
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
		_rA = Complex.Multiply(LocalAnchorA - _localCenterA, ref right);
		_rB = Complex.Multiply(LocalAnchorB - _localCenterB, ref right2);
		_u = c2 + _rB - c - _rA;
		float num3 = _u.Length();
		if (num3 > 0.005f)
		{
			_u *= 1f / num3;
		}
		else
		{
			_u = Vector2.Zero;
		}
		float num4 = MathUtils.Cross(ref _rA, ref _u);
		float num5 = MathUtils.Cross(ref _rB, ref _u);
		float num6 = _invMassA + _invIA * num4 * num4 + _invMassB + _invIB * num5 * num5;
		_mass = ((num6 != 0f) ? (1f / num6) : 0f);
		if (Frequency > 0f)
		{
			float num7 = num3 - Length;
			float num8 = (float)Math.PI * 2f * Frequency;
			float num9 = 2f * _mass * DampingRatio * num8;
			float num10 = _mass * num8 * num8;
			float dt = data.step.dt;
			_gamma = dt * (num9 + dt * num10);
			_gamma = ((_gamma != 0f) ? (1f / _gamma) : 0f);
			_bias = num7 * dt * num10 * _gamma;
			num6 += _gamma;
			_mass = ((num6 != 0f) ? (1f / num6) : 0f);
		}
		else
		{
			_gamma = 0f;
			_bias = 0f;
		}
		if (data.step.warmStarting)
		{
			_impulse *= data.step.dtRatio;
			Vector2 b = _impulse * _u;
			v -= _invMassA * b;
			num -= _invIA * MathUtils.Cross(ref _rA, ref b);
			v2 += _invMassB * b;
			num2 += _invIB * MathUtils.Cross(ref _rB, ref b);
		}
		else
		{
			_impulse = 0f;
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
		Vector2 vector = v + MathUtils.Cross(w, ref _rA);
		Vector2 vector2 = v2 + MathUtils.Cross(w2, ref _rB);
		float num = Vector2.Dot(_u, vector2 - vector);
		float num2 = (0f - _mass) * (num + _bias + _gamma * _impulse);
		_impulse += num2;
		Vector2 b = num2 * _u;
		v -= _invMassA * b;
		w -= _invIA * MathUtils.Cross(ref _rA, ref b);
		v2 += _invMassB * b;
		w2 += _invIB * MathUtils.Cross(ref _rB, ref b);
		data.velocities[_indexA].v = v;
		data.velocities[_indexA].w = w;
		data.velocities[_indexB].v = v2;
		data.velocities[_indexB].w = w2;
	}

	internal override bool SolvePositionConstraints(ref SolverData data)
	{
		if (Frequency > 0f)
		{
			return true;
		}
		Vector2 c = data.positions[_indexA].c;
		float a = data.positions[_indexA].a;
		Vector2 c2 = data.positions[_indexB].c;
		float a2 = data.positions[_indexB].a;
		Complex right = Complex.FromAngle(a);
		Complex right2 = Complex.FromAngle(a2);
		Vector2 a3 = Complex.Multiply(LocalAnchorA - _localCenterA, ref right);
		Vector2 a4 = Complex.Multiply(LocalAnchorB - _localCenterB, ref right2);
		Vector2 vector = c2 + a4 - c - a3;
		float num = vector.Length();
		vector.Normalize();
		float a5 = num - Length;
		a5 = MathUtils.Clamp(a5, -0.2f, 0.2f);
		Vector2 b = (0f - _mass) * a5 * vector;
		c -= _invMassA * b;
		a -= _invIA * MathUtils.Cross(ref a3, ref b);
		c2 += _invMassB * b;
		a2 += _invIB * MathUtils.Cross(ref a4, ref b);
		data.positions[_indexA].c = c;
		data.positions[_indexA].a = a;
		data.positions[_indexB].c = c2;
		data.positions[_indexB].a = a2;
		return Math.Abs(a5) < 0.005f;
	}
}
