/*
 * Writes a World as indented XML that WorldXmlDeserializer can read back. Serialize is the entry
 * point: it creates the shared writer, then emits gravity, shapes, fixtures, bodies and joints in
 * turn. While doing so it collects shapes, fixtures and bodies in lists, and an object's index in
 * its list is the id that later sections write to refer to it. Each section must therefore come
 * after the ones it refers to. Element names and attribute order form a contract with the
 * deserializer and have to change on both sides together.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Xml;
using System.Xml.Serialization;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace nkast.Aether.Physics2D.Common;

internal static class WorldXmlSerializer
{
	/// <summary>
	/// Shared by the helpers in place of a parameter. Serialize assigns it before calling any of
	/// them, and each call replaces the previous writer.
	/// </summary>
	private static XmlWriter _writer;

	/// <summary>
	/// Writes no id, because the reader numbers shapes by their order of appearance. Type has to
	/// remain the first attribute and Density the second, since the reader fetches them by index.
	/// </summary>
	private static void SerializeShape(Shape shape)
	{
		_writer.WriteStartElement("Shape");
		_writer.WriteAttributeString("Type", shape.ShapeType.ToString());
		_writer.WriteAttributeString("Density", FloatToString(shape.Density));
		switch (shape.ShapeType)
		{
		case ShapeType.Circle:
		{
			CircleShape circleShape = (CircleShape)shape;
			WriteElement("Radius", circleShape.Radius);
			WriteElement("Position", circleShape.Position);
			break;
		}
		case ShapeType.Polygon:
		{
			PolygonShape polygonShape = (PolygonShape)shape;
			_writer.WriteStartElement("Vertices");
			foreach (Vector2 vertex in polygonShape.Vertices)
			{
				WriteElement("Vertex", vertex);
			}
			_writer.WriteEndElement();
			// Follows the vertices on purpose of order: the reader applies children as they come,
			// so the centroid is assigned last.
			WriteElement("Centroid", polygonShape.MassData.Centroid);
			break;
		}
		case ShapeType.Edge:
		{
			EdgeShape edgeShape = (EdgeShape)shape;
			WriteElement("Vertex1", edgeShape.Vertex1);
			WriteElement("Vertex2", edgeShape.Vertex2);
			break;
		}
		case ShapeType.Chain:
		{
			ChainShape chainShape = (ChainShape)shape;
			_writer.WriteStartElement("Vertices");
			foreach (Vector2 vertex2 in chainShape.Vertices)
			{
				WriteElement("Vertex", vertex2);
			}
			_writer.WriteEndElement();
			WriteElement("NextVertex", chainShape.NextVertex);
			WriteElement("PrevVertex", chainShape.PrevVertex);
			break;
		}
		// A shape kind without a case stops the save, as there would be no geometry to write for
		// it.
		default:
			throw new Exception();
		}
		_writer.WriteEndElement();
	}

	/// <summary>
	/// The fixture must already be in the list when this is called, because its id is its index
	/// there; IndexOf returns -1 for an absent one. Shape and body are not mentioned here, as the
	/// body's bindings tie them together.
	/// </summary>
	private static void SerializeFixture(List<Fixture> fixtures, Fixture fixture)
	{
		_writer.WriteStartElement("Fixture");
		_writer.WriteAttributeString("Id", fixtures.IndexOf(fixture).ToString());
		_writer.WriteStartElement("FilterData");
		// Written as an integer so that combined categories come out as one number, which the
		// reader parses and casts back.
		_writer.WriteElementString("CategoryBits", ((int)fixture.CollisionCategories).ToString());
		_writer.WriteElementString("MaskBits", ((int)fixture.CollidesWith).ToString());
		_writer.WriteElementString("GroupIndex", fixture.CollisionGroup.ToString());
		_writer.WriteEndElement();
		WriteElement("Friction", fixture.Friction);
		_writer.WriteElementString("IsSensor", fixture.IsSensor.ToString());
		WriteElement("Restitution", fixture.Restitution);
		// A null tag has no runtime type to record, so the element is left out altogether.
		if (fixture.Tag != null)
		{
			_writer.WriteStartElement("Tag");
			WriteDynamicType(fixture.Tag.GetType(), fixture.Tag);
			_writer.WriteEndElement();
		}
		_writer.WriteEndElement();
	}

	/// <summary>
	/// Needs the complete fixture and shape lists, since the bindings are written as indices into
	/// them. Bindings come last so that the reader has applied the body's own settings before it
	/// attaches fixtures.
	/// </summary>
	private static void SerializeBody(List<Fixture> fixtures, List<Shape> shapes, Body body)
	{
		_writer.WriteStartElement("Body");
		_writer.WriteAttributeString("Type", body.BodyType.ToString());
		_writer.WriteElementString("Active", body.Enabled.ToString());
		_writer.WriteElementString("AllowSleep", body.SleepingAllowed.ToString());
		WriteElement("Angle", body.Rotation);
		WriteElement("AngularDamping", body.AngularDamping);
		WriteElement("AngularVelocity", body.AngularVelocity);
		_writer.WriteElementString("Awake", body.Awake.ToString());
		_writer.WriteElementString("Bullet", body.IsBullet.ToString());
		_writer.WriteElementString("FixedRotation", body.FixedRotation.ToString());
		WriteElement("LinearDamping", body.LinearDamping);
		WriteElement("LinearVelocity", body.LinearVelocity);
		WriteElement("Position", body.Position);
		if (body.Tag != null)
		{
			_writer.WriteStartElement("Tag");
			WriteDynamicType(body.Tag.GetType(), body.Tag);
			_writer.WriteEndElement();
		}
		_writer.WriteStartElement("Bindings");
		for (int i = 0; i < body.FixtureList._list.Count; i++)
		{
			_writer.WriteStartElement("Pair");
			// The reader takes FixtureId as attribute 0 and ShapeId as attribute 1. Two fixtures
			// sharing the first shape produce pairs such as 0, 0 and 1, 0.
			_writer.WriteAttributeString("FixtureId", fixtures.IndexOf(body.FixtureList._list[i]).ToString());
			_writer.WriteAttributeString("ShapeId", shapes.IndexOf(body.FixtureList._list[i].Shape).ToString());
			_writer.WriteEndElement();
		}
		_writer.WriteEndElement();
		_writer.WriteEndElement();
	}

	/// <summary>
	/// Bodies are written as indices into the list, so it must hold all bodies of the world
	/// beforehand. An unsupported joint type throws after the Joint element has been opened, which
	/// leaves the document unfinished.
	/// </summary>
	private static void SerializeJoint(List<Body> bodies, Joint joint)
	{
		_writer.WriteStartElement("Joint");
		_writer.WriteAttributeString("Type", joint.JointType.ToString());
		WriteElement("BodyA", bodies.IndexOf(joint.BodyA));
		WriteElement("BodyB", bodies.IndexOf(joint.BodyB));
		WriteElement("CollideConnected", joint.CollideConnected);
		WriteElement("Breakpoint", joint.Breakpoint);
		if (joint.Tag != null)
		{
			_writer.WriteStartElement("Tag");
			WriteDynamicType(joint.Tag.GetType(), joint.Tag);
			_writer.WriteEndElement();
		}
		// The concrete type decides which settings follow. Some element names differ from the
		// properties, for instance FrequencyHz for Frequency and EnableLimit for LimitEnabled; the
		// reader looks for the element names.
		switch (joint.JointType)
		{
		case JointType.Distance:
		{
			DistanceJoint distanceJoint = (DistanceJoint)joint;
			WriteElement("DampingRatio", distanceJoint.DampingRatio);
			WriteElement("FrequencyHz", distanceJoint.Frequency);
			WriteElement("Length", distanceJoint.Length);
			WriteElement("LocalAnchorA", distanceJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", distanceJoint.LocalAnchorB);
			break;
		}
		case JointType.Friction:
		{
			FrictionJoint frictionJoint = (FrictionJoint)joint;
			WriteElement("LocalAnchorA", frictionJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", frictionJoint.LocalAnchorB);
			WriteElement("MaxForce", frictionJoint.MaxForce);
			WriteElement("MaxTorque", frictionJoint.MaxTorque);
			break;
		}
		case JointType.Gear:
			throw new Exception("Gear joint not supported by serialization");
		case JointType.Wheel:
		{
			WheelJoint wheelJoint = (WheelJoint)joint;
			WriteElement("EnableMotor", wheelJoint.MotorEnabled);
			WriteElement("LocalAnchorA", wheelJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", wheelJoint.LocalAnchorB);
			WriteElement("MotorSpeed", wheelJoint.MotorSpeed);
			WriteElement("DampingRatio", wheelJoint.DampingRatio);
			WriteElement("MaxMotorTorque", wheelJoint.MaxMotorTorque);
			WriteElement("FrequencyHz", wheelJoint.Frequency);
			WriteElement("Axis", wheelJoint.Axis);
			break;
		}
		case JointType.Prismatic:
		{
			PrismaticJoint prismaticJoint = (PrismaticJoint)joint;
			WriteElement("EnableLimit", prismaticJoint.LimitEnabled);
			WriteElement("EnableMotor", prismaticJoint.MotorEnabled);
			WriteElement("LocalAnchorA", prismaticJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", prismaticJoint.LocalAnchorB);
			WriteElement("Axis", prismaticJoint.Axis);
			WriteElement("LowerTranslation", prismaticJoint.LowerLimit);
			WriteElement("UpperTranslation", prismaticJoint.UpperLimit);
			WriteElement("MaxMotorForce", prismaticJoint.MaxMotorForce);
			WriteElement("MotorSpeed", prismaticJoint.MotorSpeed);
			break;
		}
		case JointType.Pulley:
		{
			PulleyJoint pulleyJoint = (PulleyJoint)joint;
			WriteElement("WorldAnchorA", pulleyJoint.WorldAnchorA);
			WriteElement("WorldAnchorB", pulleyJoint.WorldAnchorB);
			WriteElement("LengthA", pulleyJoint.LengthA);
			WriteElement("LengthB", pulleyJoint.LengthB);
			WriteElement("LocalAnchorA", pulleyJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", pulleyJoint.LocalAnchorB);
			WriteElement("Ratio", pulleyJoint.Ratio);
			WriteElement("Constant", pulleyJoint.Constant);
			break;
		}
		case JointType.Revolute:
		{
			RevoluteJoint revoluteJoint = (RevoluteJoint)joint;
			WriteElement("EnableLimit", revoluteJoint.LimitEnabled);
			WriteElement("EnableMotor", revoluteJoint.MotorEnabled);
			WriteElement("LocalAnchorA", revoluteJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", revoluteJoint.LocalAnchorB);
			WriteElement("LowerAngle", revoluteJoint.LowerLimit);
			WriteElement("MaxMotorTorque", revoluteJoint.MaxMotorTorque);
			WriteElement("MotorSpeed", revoluteJoint.MotorSpeed);
			WriteElement("ReferenceAngle", revoluteJoint.ReferenceAngle);
			WriteElement("UpperAngle", revoluteJoint.UpperLimit);
			break;
		}
		case JointType.Weld:
		{
			WeldJoint weldJoint = (WeldJoint)joint;
			WriteElement("LocalAnchorA", weldJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", weldJoint.LocalAnchorB);
			break;
		}
		case JointType.Rope:
		{
			RopeJoint ropeJoint = (RopeJoint)joint;
			WriteElement("LocalAnchorA", ropeJoint.LocalAnchorA);
			WriteElement("LocalAnchorB", ropeJoint.LocalAnchorB);
			WriteElement("MaxLength", ropeJoint.MaxLength);
			break;
		}
		case JointType.Angle:
		{
			AngleJoint angleJoint = (AngleJoint)joint;
			WriteElement("BiasFactor", angleJoint.BiasFactor);
			WriteElement("MaxImpulse", angleJoint.MaxImpulse);
			WriteElement("Softness", angleJoint.Softness);
			WriteElement("TargetAngle", angleJoint.TargetAngle);
			break;
		}
		case JointType.Motor:
		{
			MotorJoint motorJoint = (MotorJoint)joint;
			WriteElement("AngularOffset", motorJoint.AngularOffset);
			WriteElement("LinearOffset", motorJoint.LinearOffset);
			WriteElement("MaxForce", motorJoint.MaxForce);
			WriteElement("MaxTorque", motorJoint.MaxTorque);
			WriteElement("CorrectionFactor", motorJoint.CorrectionFactor);
			break;
		}
		default:
			throw new Exception("Joint not supported");
		}
		_writer.WriteEndElement();
	}

	/// <summary>
	/// Stores a tag as a Type element followed by a Value element, in the order the reader expects.
	/// The value's type must be one that XmlSerializer can handle, otherwise this throws.
	/// </summary>
	private static void WriteDynamicType(Type type, object val)
	{
		// The assembly-qualified name lets Type.GetType find types outside the core library and
		// the reading assembly, which a bare type name would not.
		_writer.WriteElementString("Type", type.AssemblyQualifiedName);
		_writer.WriteStartElement("Value");
		new XmlSerializer(type).Serialize(_writer, val);
		_writer.WriteEndElement();
	}

	/// <summary>
	/// Joins both components with a single space, so (1.5, -2) becomes "1.5 -2". ReadVector splits
	/// on that space.
	/// </summary>
	private static void WriteElement(string name, Vector2 vec)
	{
		_writer.WriteElementString(name, FloatToString(vec.X) + " " + FloatToString(vec.Y));
	}

	/// <summary>
	/// Keeps body indices out of the float overload, to which an int would otherwise convert. A
	/// float of 10000000 prints as 1E+07, which int.Parse rejects.
	/// </summary>
	private static void WriteElement(string name, int val)
	{
		_writer.WriteElementString(name, val.ToString());
	}

	private static void WriteElement(string name, bool val)
	{
		_writer.WriteElementString(name, val.ToString());
	}

	private static void WriteElement(string name, float val)
	{
		_writer.WriteElementString(name, FloatToString(val));
	}

	/// <summary>
	/// The invariant culture always gives a point as decimal sign, so files can be exchanged
	/// between systems with different regional settings.
	/// </summary>
	private static string FloatToString(float value)
	{
		return value.ToString(CultureInfo.InvariantCulture);
	}

	/// <summary>
	/// The stream stays open and belongs to the caller. Its position is left after the written
	/// data, so it has to be rewound before the XML is read back from it.
	/// </summary>
	internal static void Serialize(World world, Stream stream)
	{
		List<Body> list = new List<Body>();
		List<Fixture> list2 = new List<Fixture>();
		List<Shape> list3 = new List<Shape>();
		XmlWriterSettings xmlWriterSettings = new XmlWriterSettings();
		xmlWriterSettings.Indent = true;
		xmlWriterSettings.NewLineOnAttributes = false;
		xmlWriterSettings.OmitXmlDeclaration = true;
		_writer = XmlWriter.Create(stream, xmlWriterSettings);
		_writer.WriteStartElement("World");
		_writer.WriteAttributeString("Version", "3");
		WriteElement("Gravity", world.Gravity);
		_writer.WriteStartElement("Shapes");
		foreach (Body body in world.BodyList)
		{
			foreach (Fixture fixture in body.FixtureList)
			{
				// A shape used by several fixtures is written once, at its first use. The list
				// grows in step with the Shape elements, so index and document position stay
				// equal.
				if (!list3.Contains(fixture.Shape))
				{
					list3.Add(fixture.Shape);
					SerializeShape(fixture.Shape);
				}
			}
		}
		_writer.WriteEndElement();
		_writer.WriteStartElement("Fixtures");
		foreach (Body body2 in world.BodyList)
		{
			foreach (Fixture fixture2 in body2.FixtureList)
			{
				if (!list2.Contains(fixture2))
				{
					// Must come before SerializeFixture, which looks up the fixture's index to
					// write its id: the first one gets 0, the next 1.
					list2.Add(fixture2);
					SerializeFixture(list2, fixture2);
				}
			}
		}
		_writer.WriteEndElement();
		_writer.WriteStartElement("Bodies");
		foreach (Body body3 in world.BodyList)
		{
			// Bodies are collected as they are written, so the list is complete by the time the
			// joints look up their indices.
			list.Add(body3);
			SerializeBody(list2, list3, body3);
		}
		_writer.WriteEndElement();
		_writer.WriteStartElement("Joints");
		foreach (Joint joint in world.JointList)
		{
			SerializeJoint(list, joint);
		}
		_writer.WriteEndElement();
		_writer.WriteEndElement();
		// Pushes buffered XML into the stream. The writer is not closed here, so without this call
		// the end of the document could be missing.
		_writer.Flush();
	}
}
