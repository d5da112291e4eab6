/*
 * Kinds a joint reports through Joint.JointType; Unknown is the default until one is set.
 */
namespace nkast.Aether.Physics2D.Dynamics.Joints;

public enum JointType
{
	Unknown,
	Revolute,
	Prismatic,
	Distance,
	Pulley,
	Gear,
	Wheel,
	Weld,
	Friction,
	Rope,
	Motor,
	Angle,
	FixedMouse,
	FixedRevolute,
	FixedDistance,
	FixedLine,
	FixedPrismatic,
	FixedAngle,
	FixedFriction
}
