/*
 * Builds joints and registers them with a World in one call. The full creators construct the joint
 * from their arguments, hand it to world.Add and return that same instance, so callers can go on
 * tuning it and need not add it themselves. The overloads without an anchor pass Vector2.Zero to
 * the full creator and leave useWorldCoordinates false. The class holds no state of its own.
 */
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Dynamics.Joints;

/// <summary>
/// An easy to use factory for using joints.
/// </summary>
public static class JointFactory
{
	/// <summary>
	/// There is no anchor to pass: with useWorldCoordinates true, the MotorJoint constructor
	/// converts bodyB's current position into bodyA's local frame and keeps it as the target
	/// offset.
	/// </summary>
	public static MotorJoint CreateMotorJoint(World world, Body bodyA, Body bodyB, bool useWorldCoordinates = false)
	{
		MotorJoint motorJoint = new MotorJoint(bodyA, bodyB, useWorldCoordinates);
		world.Add(motorJoint);
		return motorJoint;
	}

	public static RevoluteJoint CreateRevoluteJoint(World world, Body bodyA, Body bodyB, Vector2 anchorA, Vector2 anchorB, bool useWorldCoordinates = false)
	{
		RevoluteJoint revoluteJoint = new RevoluteJoint(bodyA, bodyB, anchorA, anchorB, useWorldCoordinates);
		world.Add(revoluteJoint);
		return revoluteJoint;
	}

	public static RevoluteJoint CreateRevoluteJoint(World world, Body bodyA, Body bodyB, Vector2 anchor)
	{
		// The anchor is given in bodyB's local space and carried through world space into bodyA's,
		// so both local anchors name the same world point at creation. With unrotated bodies at
		// (0,0) and (3,0), anchor (1,0) is world (4,0), which becomes (4,0) local to bodyA.
		Vector2 localPoint = bodyA.GetLocalPoint(bodyB.GetWorldPoint(anchor));
		RevoluteJoint revoluteJoint = new RevoluteJoint(bodyA, bodyB, localPoint, anchor);
		world.Add(revoluteJoint);
		return revoluteJoint;
	}

	public static RopeJoint CreateRopeJoint(World world, Body bodyA, Body bodyB, Vector2 anchorA, Vector2 anchorB, bool useWorldCoordinates = false)
	{
		RopeJoint ropeJoint = new RopeJoint(bodyA, bodyB, anchorA, anchorB, useWorldCoordinates);
		world.Add(ropeJoint);
		return ropeJoint;
	}

	public static WeldJoint CreateWeldJoint(World world, Body bodyA, Body bodyB, Vector2 anchorA, Vector2 anchorB, bool useWorldCoordinates = false)
	{
		WeldJoint weldJoint = new WeldJoint(bodyA, bodyB, anchorA, anchorB, useWorldCoordinates);
		world.Add(weldJoint);
		return weldJoint;
	}

	/// <summary>
	/// The one anchor serves both bodies. As a world point it is converted separately into each
	/// body's frame; otherwise the same numbers are used unchanged in both frames, so the two
	/// anchors generally start apart unless the bodies' frames coincide.
	/// </summary>
	public static PrismaticJoint CreatePrismaticJoint(World world, Body bodyA, Body bodyB, Vector2 anchor, Vector2 axis, bool useWorldCoordinates = false)
	{
		PrismaticJoint prismaticJoint = new PrismaticJoint(bodyA, bodyB, anchor, axis, useWorldCoordinates);
		world.Add(prismaticJoint);
		return prismaticJoint;
	}

	public static WheelJoint CreateWheelJoint(World world, Body bodyA, Body bodyB, Vector2 anchor, Vector2 axis, bool useWorldCoordinates = false)
	{
		WheelJoint wheelJoint = new WheelJoint(bodyA, bodyB, anchor, axis, useWorldCoordinates);
		world.Add(wheelJoint);
		return wheelJoint;
	}

	public static WheelJoint CreateWheelJoint(World world, Body bodyA, Body bodyB, Vector2 axis)
	{
		return CreateWheelJoint(world, bodyA, bodyB, Vector2.Zero, axis);
	}

	public static AngleJoint CreateAngleJoint(World world, Body bodyA, Body bodyB)
	{
		AngleJoint angleJoint = new AngleJoint(bodyA, bodyB);
		world.Add(angleJoint);
		return angleJoint;
	}

	public static DistanceJoint CreateDistanceJoint(World world, Body bodyA, Body bodyB, Vector2 anchorA, Vector2 anchorB, bool useWorldCoordinates = false)
	{
		DistanceJoint distanceJoint = new DistanceJoint(bodyA, bodyB, anchorA, anchorB, useWorldCoordinates);
		world.Add(distanceJoint);
		return distanceJoint;
	}

	public static DistanceJoint CreateDistanceJoint(World world, Body bodyA, Body bodyB)
	{
		return CreateDistanceJoint(world, bodyA, bodyB, Vector2.Zero, Vector2.Zero);
	}

	public static FrictionJoint CreateFrictionJoint(World world, Body bodyA, Body bodyB, Vector2 anchor, bool useWorldCoordinates = false)
	{
		FrictionJoint frictionJoint = new FrictionJoint(bodyA, bodyB, anchor, useWorldCoordinates);
		world.Add(frictionJoint);
		return frictionJoint;
	}

	public static FrictionJoint CreateFrictionJoint(World world, Body bodyA, Body bodyB)
	{
		return CreateFrictionJoint(world, bodyA, bodyB, Vector2.Zero);
	}

	/// <summary>
	/// Only the gear joint is added to the world here; jointA and jointB are just passed on to its
	/// constructor.
	/// </summary>
	public static GearJoint CreateGearJoint(World world, Body bodyA, Body bodyB, Joint jointA, Joint jointB, float ratio)
	{
		GearJoint gearJoint = new GearJoint(bodyA, bodyB, jointA, jointB, ratio);
		world.Add(gearJoint);
		return gearJoint;
	}

	/// <summary>
	/// The four anchors share one type, so the compiler cannot catch a swapped pair: the body
	/// anchors come first, then the world anchors.
	/// </summary>
	public static PulleyJoint CreatePulleyJoint(World world, Body bodyA, Body bodyB, Vector2 anchorA, Vector2 anchorB, Vector2 worldAnchorA, Vector2 worldAnchorB, float ratio, bool useWorldCoordinates = false)
	{
		PulleyJoint pulleyJoint = new PulleyJoint(bodyA, bodyB, anchorA, anchorB, worldAnchorA, worldAnchorB, ratio, useWorldCoordinates);
		world.Add(pulleyJoint);
		return pulleyJoint;
	}

	/// <summary>
	/// Takes a single body, and Joint.IsFixedType reports true for the FixedMouse type.
	/// </summary>
	public static FixedMouseJoint CreateFixedMouseJoint(World world, Body body, Vector2 worldAnchor)
	{
		FixedMouseJoint fixedMouseJoint = new FixedMouseJoint(body, worldAnchor);
		world.Add(fixedMouseJoint);
		return fixedMouseJoint;
	}
}
