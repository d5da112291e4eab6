/*
 * Rebuilds a physics World from the XML that WorldXmlSerializer writes. The stream is parsed into
 * an element tree, whose top level is then scanned once per section: gravity, shapes, fixtures,
 * bodies and joints. Shapes, fixtures and bodies are collected in lists, and a position in such a
 * list is the id by which later sections refer to the entry. The scans must therefore run in this
 * order, although the sections may stand in any order in the document. Vectors, floats and tags go
 * through small readers at the end that mirror the writer's helpers.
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

/// <summary>
/// Element names are lower-cased before they are compared, so the literals and case labels must be
/// lower case; a label with a capital would not match. Attributes are read by position and not by
/// name, which makes their order in the writer part of the format.
/// </summary>
internal static class WorldXmlDeserializer
{
	/// <summary>
	/// Starts from a world with zero gravity, which stays in force if the document has no gravity
	/// element. The world is returned after the fill has finished, so an exception on the way
	/// leaves the caller with no world at all.
	/// </summary>
	internal static World Deserialize(Stream stream)
	{
		World world = new World(Vector2.Zero);
		Deserialize(world, stream);
		return world;
	}

	/// <summary>
	/// Each scan passes over root children with other names, so a missing section adds nothing and
	/// an unknown one is ignored. If the shapes, fixtures or bodies section occurs twice, its
	/// entries are appended and the numbering goes on: after three shapes in the first section, the
	/// next shape is number 3.
	/// </summary>
	private static void Deserialize(World world, Stream stream)
	{
		List<Body> list = new List<Body>();
		// Holds fixtures as templates. A body's bindings clone them onto the body; the entries of
		// this list are not attached to a body themselves.
		List<Fixture> list2 = new List<Fixture>();
		List<Joint> list3 = new List<Joint>();
		List<Shape> list4 = new List<Shape>();
		XMLFragmentElement xMLFragmentElement = XMLFragmentParser.LoadFromStream(stream);
		// The root name is checked before the world is touched. The root's attributes, including
		// the version number, are not looked at.
		if (xMLFragmentElement.Name.ToLower() != "world")
		{
			throw new Exception();
		}
		foreach (XMLFragmentElement element in xMLFragmentElement.Elements)
		{
			// The first gravity element wins and ends the scan, so a second one would be ignored.
			// The later scans go on after a match.
			if (element.Name.ToLower() == "gravity")
			{
				world.Gravity = ReadVector(element);
				break;
			}
		}
		foreach (XMLFragmentElement element2 in xMLFragmentElement.Elements)
		{
			if (!(element2.Name.ToLower() == "shapes"))
			{
				continue;
			}
			foreach (XMLFragmentElement element3 in element2.Elements)
			{
				if (element3.Name.ToLower() != "shape")
				{
					throw new Exception();
				}
				// The writer emits Type first and Density second, and these two indices depend on
				// it. Enum.Parse throws ArgumentException for a name that ShapeType does not
				// define.
				ShapeType shapeType = (ShapeType)Enum.Parse(typeof(ShapeType), element3.Attributes[0].Value, ignoreCase: true);
				float density = ParseFloat(element3.Attributes[1].Value);
				switch (shapeType)
				{
				case ShapeType.Circle:
				{
					CircleShape circleShape = new CircleShape();
					circleShape._density = density;
					foreach (XMLFragmentElement element4 in element3.Elements)
					{
						string text = element4.Name.ToLower();
						// Radius and position may come in either order, and one that is left out
						// keeps the value from the CircleShape constructor. Any other name stops
						// the load.
						if (!(text == "radius"))
						{
							if (!(text == "position"))
							{
								throw new Exception();
							}
							circleShape.Position = ReadVector(element4);
						}
						else
						{
							circleShape.Radius = ParseFloat(element4.Value);
						}
					}
					// Shapes carry no id in the XML, so the list position stands in for it: the
					// first shape read answers to ShapeId 0, the second to 1. Reordering or
					// dropping entries would bind fixtures to the wrong shapes.
					list4.Add(circleShape);
					break;
				}
				case ShapeType.Polygon:
				{
					PolygonShape polygonShape = new PolygonShape();
					polygonShape._density = density;
					foreach (XMLFragmentElement element5 in element3.Elements)
					{
						string text = element5.Name.ToLower();
						// A polygon passes over child names it does not know, whereas circles,
						// edges and chains throw on them.
						if (!(text == "vertices"))
						{
							if (text == "centroid")
							{
								// Children are applied in document order and the writer puts
								// Centroid after Vertices, so the stored centroid is assigned once
								// the vertices are in place.
								polygonShape.MassData.Centroid = ReadVector(element5);
							}
							continue;
						}
						// The child count only presizes the list. Child names are not checked, so
						// each child is read as an x y pair. The Vertices constructor then copies
						// the points into its own storage.
						List<Vector2> list6 = new List<Vector2>(element5.Elements.Count);
						foreach (XMLFragmentElement element6 in element5.Elements)
						{
							list6.Add(ReadVector(element6));
						}
						polygonShape.Vertices = new Vertices(list6);
					}
					list4.Add(polygonShape);
					break;
				}
				case ShapeType.Edge:
				{
					EdgeShape edgeShape = new EdgeShape();
					edgeShape._density = density;
					foreach (XMLFragmentElement element7 in element3.Elements)
					{
						switch (element7.Name.ToLower())
						{
						case "hasvertex0":
							edgeShape.HasVertex0 = bool.Parse(element7.Value);
							break;
						case "hasvertex3":
							edgeShape.HasVertex0 = bool.Parse(element7.Value);
							break;
						case "vertex0":
							edgeShape.Vertex0 = ReadVector(element7);
							break;
						case "vertex1":
							edgeShape.Vertex1 = ReadVector(element7);
							break;
						case "vertex2":
							edgeShape.Vertex2 = ReadVector(element7);
							break;
						case "vertex3":
							edgeShape.Vertex3 = ReadVector(element7);
							break;
						// An unknown name is an error here, so a new element in the writer's edge
						// output needs a case in this switch before such files can be loaded.
						default:
							throw new Exception();
						}
					}
					list4.Add(edgeShape);
					break;
				}
				case ShapeType.Chain:
				{
					ChainShape chainShape = new ChainShape();
					chainShape._density = density;
					foreach (XMLFragmentElement element8 in element3.Elements)
					{
						switch (element8.Name.ToLower())
						{
						case "vertices":
						{
							List<Vector2> list5 = new List<Vector2>(element8.Elements.Count);
							foreach (XMLFragmentElement element9 in element8.Elements)
							{
								list5.Add(ReadVector(element9));
							}
							chainShape.Vertices = new Vertices(list5);
							break;
						}
						// The writer emits NextVertex and PrevVertex after the vertex list, so
						// both are assigned after Vertices has been set.
						case "nextvertex":
							chainShape.NextVertex = ReadVector(element8);
							break;
						case "prevvertex":
							chainShape.PrevVertex = ReadVector(element8);
							break;
						default:
							throw new Exception();
						}
					}
					list4.Add(chainShape);
					break;
				}
				}
			}
		}
		foreach (XMLFragmentElement element10 in xMLFragmentElement.Elements)
		{
			if (!(element10.Name.ToLower() == "fixtures"))
			{
				continue;
			}
			foreach (XMLFragmentElement element11 in element10.Elements)
			{
				Fixture fixture = new Fixture();
				if (element11.Name.ToLower() != "fixture")
				{
					throw new Exception();
				}
				// The parsed id is discarded; the call only makes a non-numeric id throw. Lookups
				// use the list position, which agrees with the written ids because the writer
				// numbers fixtures 0, 1, 2 in the order it emits them.
				int.Parse(element11.Attributes[0].Value);
				foreach (XMLFragmentElement element12 in element11.Elements)
				{
					switch (element12.Name.ToLower())
					{
					case "filterdata":
						foreach (XMLFragmentElement element13 in element12.Elements)
						{
							switch (element13.Name.ToLower())
							{
							case "categorybits":
								// The writer stores the enum as its integer value and not by name,
								// hence the cast back from int.
								fixture._collisionCategories = (Category)int.Parse(element13.Value);
								break;
							case "maskbits":
								fixture._collidesWith = (Category)int.Parse(element13.Value);
								break;
							case "groupindex":
								// The group is a short, so a number outside -32768 to 32767 throws
								// OverflowException.
								fixture._collisionGroup = short.Parse(element13.Value);
								break;
							}
						}
						break;
					case "friction":
						fixture.Friction = ParseFloat(element12.Value);
						break;
					case "issensor":
						fixture.IsSensor = bool.Parse(element12.Value);
						break;
					case "restitution":
						fixture.Restitution = ParseFloat(element12.Value);
						break;
					case "tag":
						// Passing null as the type makes ReadSimpleType take the type name from
						// the first child of the tag element. The writer leaves the element out
						// for a null tag, and then the fixture's tag is simply not touched.
						fixture.Tag = ReadSimpleType(element12, null, outer: false);
						break;
					}
				}
				list2.Add(fixture);
			}
		}
		Dictionary<Fixture, Fixture> dictionary = new Dictionary<Fixture, Fixture>();
		foreach (XMLFragmentElement element14 in xMLFragmentElement.Elements)
		{
			if (!(element14.Name.ToLower() == "bodies"))
			{
				continue;
			}
			foreach (XMLFragmentElement element15 in element14.Elements)
			{
				// The body is created through the world, so it already belongs to the world while
				// its settings are being read and needs no separate add, unlike the joints below.
				Body body = world.CreateBody();
				if (element15.Name.ToLower() != "body")
				{
					throw new Exception();
				}
				body.BodyType = (BodyType)Enum.Parse(typeof(BodyType), element15.Attributes[0].Value, ignoreCase: true);
				// Children take effect in the order they occur. The writer ends a body with
				// Bindings, so transform, damping and velocities are set before the first fixture
				// is attached. Names without a case are passed over.
				foreach (XMLFragmentElement element16 in element15.Elements)
				{
					switch (element16.Name.ToLower())
					{
					case "active":
						// Writes the field, so no property setter runs. In the writer's order this
						// happens before Bindings, when the body has no fixtures yet.
						body._enabled = bool.Parse(element16.Value);
						break;
					case "allowsleep":
						body.SleepingAllowed = bool.Parse(element16.Value);
						break;
					case "angle":
					{
						// Position and angle are set in one call, so the current position is read
						// back and passed along with the new angle. This keeps the result
						// independent of which of the two elements comes first.
						Vector2 position2 = body.Position;
						body.SetTransformIgnoreContacts(ref position2, ParseFloat(element16.Value));
						break;
					}
					case "angulardamping":
						body.AngularDamping = ParseFloat(element16.Value);
						break;
					case "angularvelocity":
						body.AngularVelocity = ParseFloat(element16.Value);
						break;
					case "awake":
						body.Awake = bool.Parse(element16.Value);
						break;
					case "bullet":
						body.IsBullet = bool.Parse(element16.Value);
						break;
					case "fixedrotation":
						body.FixedRotation = bool.Parse(element16.Value);
						break;
					case "lineardamping":
						body.LinearDamping = ParseFloat(element16.Value);
						break;
					case "linearvelocity":
						body.LinearVelocity = ReadVector(element16);
						break;
					case "position":
					{
						// The current rotation is carried over in the same way. With Angle 1.5
						// followed by Position "2 3", rotation is 1.5 here and the body ends up at
						// (2, 3) turned by 1.5 radians.
						float rotation = body.Rotation;
						Vector2 position = ReadVector(element16);
						body.SetTransformIgnoreContacts(ref position, rotation);
						break;
					}
					case "tag":
						body.Tag = ReadSimpleType(element16, null, outer: false);
						break;
					case "bindings":
						foreach (XMLFragmentElement element17 in element16.Elements)
						{
							// Attribute 0 is the fixture id and attribute 1 the shape id, both
							// indices into the lists filled by the earlier scans. The pair 2 and 0
							// takes the third fixture and the first shape. An index outside the
							// list throws ArgumentOutOfRangeException.
							Fixture fixture2 = list2[int.Parse(element17.Attributes[0].Value)];
							// Each binding gets its own copy of the shape, so fixtures that shared
							// one shape when saved come back with separate, equal ones.
							Shape shape = list4[int.Parse(element17.Attributes[1].Value)].Clone();
							Fixture value = fixture2.CloneOnto(body, shape);
							dictionary[fixture2] = value;
						}
						break;
					}
				}
				// Joints name their bodies by position in this list, so each body is added,
				// whether or not it has fixtures.
				list.Add(body);
			}
		}
		foreach (XMLFragmentElement element18 in xMLFragmentElement.Elements)
		{
			if (!(element18.Name.ToLower() == "joints"))
			{
				continue;
			}
			foreach (XMLFragmentElement element19 in element18.Elements)
			{
				if (element19.Name.ToLower() != "joint")
				{
					throw new Exception();
				}
				JointType jointType = (JointType)Enum.Parse(typeof(JointType), element19.Attributes[0].Value, ignoreCase: true);
				// -1 means that no body reference has been read. If bodya or bodyb is missing, the
				// lookup below throws instead of quietly connecting body 0.
				int index = -1;
				int index2 = -1;
				bool collideConnected = false;
				object tag = null;
				// First pass over the joint's children, for what the joint types have in common.
				// The type-specific values have to wait until the instance exists, so they are
				// read in a second pass. Here their names match no case and are skipped.
				foreach (XMLFragmentElement element20 in element19.Elements)
				{
					switch (element20.Name.ToLower())
					{
					case "bodya":
						index = int.Parse(element20.Value);
						break;
					case "bodyb":
						index2 = int.Parse(element20.Value);
						break;
					case "collideconnected":
						collideConnected = bool.Parse(element20.Value);
						break;
					case "tag":
						tag = ReadSimpleType(element20, null, outer: false);
						break;
					}
				}
				Body bodyA = list[index];
				Body bodyB = list[index2];
				// The parameterless constructors leave bodies and settings to be filled in
				// afterwards. Gear, and types without an arm of their own, throw before this joint
				// reaches the world.
				Joint joint = jointType switch
				{
					JointType.Distance => new DistanceJoint(), 
					JointType.Friction => new FrictionJoint(), 
					JointType.Wheel => new WheelJoint(), 
					JointType.Prismatic => new PrismaticJoint(), 
					JointType.Pulley => new PulleyJoint(), 
					JointType.Revolute => new RevoluteJoint(), 
					JointType.Weld => new WeldJoint(), 
					JointType.Rope => new RopeJoint(), 
					JointType.Angle => new AngleJoint(), 
					JointType.Motor => new MotorJoint(), 
					JointType.Gear => throw new Exception("GearJoint is not supported."), 
					_ => throw new Exception("Invalid or unsupported joint."), 
				};
				joint.CollideConnected = collideConnected;
				joint.Tag = tag;
				// Both bodies are assigned before world.Add, so the world receives a joint that
				// already knows what it connects.
				joint.BodyA = bodyA;
				joint.BodyB = bodyB;
				list3.Add(joint);
				world.Add(joint);
				// Second pass, for the values of the concrete type. The casts hold because the
				// same jointType chose the class above. Shared elements such as bodya turn up
				// again and match nothing, so an inner switch must not throw on unknown names. A
				// value missing from the file keeps what the constructor set.
				foreach (XMLFragmentElement element21 in element19.Elements)
				{
					switch (jointType)
					{
					case JointType.Distance:
						switch (element21.Name.ToLower())
						{
						case "dampingratio":
							((DistanceJoint)joint).DampingRatio = ParseFloat(element21.Value);
							break;
						// The XML name is frequencyhz while the property is Frequency. These
						// labels belong to the file format and must stay in step with the writer,
						// whatever the properties are called.
						case "frequencyhz":
							((DistanceJoint)joint).Frequency = ParseFloat(element21.Value);
							break;
						case "length":
							((DistanceJoint)joint).Length = ParseFloat(element21.Value);
							break;
						case "localanchora":
							((DistanceJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((DistanceJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						}
						break;
					case JointType.Friction:
						switch (element21.Name.ToLower())
						{
						case "localanchora":
							((FrictionJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((FrictionJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						case "maxforce":
							((FrictionJoint)joint).MaxForce = ParseFloat(element21.Value);
							break;
						case "maxtorque":
							((FrictionJoint)joint).MaxTorque = ParseFloat(element21.Value);
							break;
						}
						break;
					case JointType.Wheel:
						switch (element21.Name.ToLower())
						{
						case "enablemotor":
							((WheelJoint)joint).MotorEnabled = bool.Parse(element21.Value);
							break;
						case "localanchora":
							((WheelJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((WheelJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						case "motorspeed":
							((WheelJoint)joint).MotorSpeed = ParseFloat(element21.Value);
							break;
						case "dampingratio":
							((WheelJoint)joint).DampingRatio = ParseFloat(element21.Value);
							break;
						case "maxmotortorque":
							((WheelJoint)joint).MaxMotorTorque = ParseFloat(element21.Value);
							break;
						case "frequencyhz":
							((WheelJoint)joint).Frequency = ParseFloat(element21.Value);
							break;
						case "axis":
							((WheelJoint)joint).Axis = ReadVector(element21);
							break;
						}
						break;
					case JointType.Prismatic:
						switch (element21.Name.ToLower())
						{
						case "enablelimit":
							((PrismaticJoint)joint).LimitEnabled = bool.Parse(element21.Value);
							break;
						case "enablemotor":
							((PrismaticJoint)joint).MotorEnabled = bool.Parse(element21.Value);
							break;
						case "localanchora":
							((PrismaticJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((PrismaticJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						case "axis":
							((PrismaticJoint)joint).Axis = ReadVector(element21);
							break;
						case "maxmotorforce":
							((PrismaticJoint)joint).MaxMotorForce = ParseFloat(element21.Value);
							break;
						case "motorspeed":
							((PrismaticJoint)joint).MotorSpeed = ParseFloat(element21.Value);
							break;
						// The file speaks of translations here and of angles for a revolute joint,
						// but both pairs end up in properties named LowerLimit and UpperLimit.
						case "lowertranslation":
							((PrismaticJoint)joint).LowerLimit = ParseFloat(element21.Value);
							break;
						case "uppertranslation":
							((PrismaticJoint)joint).UpperLimit = ParseFloat(element21.Value);
							break;
						case "referenceangle":
							((PrismaticJoint)joint).ReferenceAngle = ParseFloat(element21.Value);
							break;
						}
						break;
					case JointType.Pulley:
						switch (element21.Name.ToLower())
						{
						case "worldanchora":
							((PulleyJoint)joint).WorldAnchorA = ReadVector(element21);
							break;
						case "worldanchorb":
							((PulleyJoint)joint).WorldAnchorB = ReadVector(element21);
							break;
						case "lengtha":
							((PulleyJoint)joint).LengthA = ParseFloat(element21.Value);
							break;
						case "lengthb":
							((PulleyJoint)joint).LengthB = ParseFloat(element21.Value);
							break;
						case "localanchora":
							((PulleyJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((PulleyJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						case "ratio":
							((PulleyJoint)joint).Ratio = ParseFloat(element21.Value);
							break;
						// Restored from its own element and not worked out here from the two
						// lengths and the ratio.
						case "constant":
							((PulleyJoint)joint).Constant = ParseFloat(element21.Value);
							break;
						}
						break;
					case JointType.Revolute:
						switch (element21.Name.ToLower())
						{
						case "enablelimit":
							((RevoluteJoint)joint).LimitEnabled = bool.Parse(element21.Value);
							break;
						case "enablemotor":
							((RevoluteJoint)joint).MotorEnabled = bool.Parse(element21.Value);
							break;
						case "localanchora":
							((RevoluteJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((RevoluteJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						case "maxmotortorque":
							((RevoluteJoint)joint).MaxMotorTorque = ParseFloat(element21.Value);
							break;
						case "motorspeed":
							((RevoluteJoint)joint).MotorSpeed = ParseFloat(element21.Value);
							break;
						// The limits arrive one at a time, with other elements between them in the
						// writer's order. For a while the new lower limit stands beside the
						// constructor's upper limit, so the pair is complete only after
						// upperangle.
						case "lowerangle":
							((RevoluteJoint)joint).LowerLimit = ParseFloat(element21.Value);
							break;
						case "upperangle":
							((RevoluteJoint)joint).UpperLimit = ParseFloat(element21.Value);
							break;
						case "referenceangle":
							((RevoluteJoint)joint).ReferenceAngle = ParseFloat(element21.Value);
							break;
						}
						break;
					case JointType.Weld:
					{
						string text = element21.Name.ToLower();
						if (!(text == "localanchora"))
						{
							if (text == "localanchorb")
							{
								((WeldJoint)joint).LocalAnchorB = ReadVector(element21);
							}
						}
						else
						{
							((WeldJoint)joint).LocalAnchorA = ReadVector(element21);
						}
						break;
					}
					case JointType.Rope:
						switch (element21.Name.ToLower())
						{
						case "localanchora":
							((RopeJoint)joint).LocalAnchorA = ReadVector(element21);
							break;
						case "localanchorb":
							((RopeJoint)joint).LocalAnchorB = ReadVector(element21);
							break;
						case "maxlength":
							((RopeJoint)joint).MaxLength = ParseFloat(element21.Value);
							break;
						}
						break;
					case JointType.Gear:
						throw new Exception("Gear joint is unsupported");
					case JointType.Angle:
						switch (element21.Name.ToLower())
						{
						case "biasfactor":
							((AngleJoint)joint).BiasFactor = ParseFloat(element21.Value);
							break;
						case "maximpulse":
							((AngleJoint)joint).MaxImpulse = ParseFloat(element21.Value);
							break;
						case "softness":
							((AngleJoint)joint).Softness = ParseFloat(element21.Value);
							break;
						case "targetangle":
							((AngleJoint)joint).TargetAngle = ParseFloat(element21.Value);
							break;
						}
						break;
					case JointType.Motor:
						switch (element21.Name.ToLower())
						{
						case "angularoffset":
							((MotorJoint)joint).AngularOffset = ParseFloat(element21.Value);
							break;
						case "linearoffset":
							((MotorJoint)joint).LinearOffset = ReadVector(element21);
							break;
						case "maxforce":
							((MotorJoint)joint).MaxForce = ParseFloat(element21.Value);
							break;
						case "maxtorque":
							((MotorJoint)joint).MaxTorque = ParseFloat(element21.Value);
							break;
						case "correctionfactor":
							((MotorJoint)joint).CorrectionFactor = ParseFloat(element21.Value);
							break;
						}
						break;
					}
				}
			}
		}
	}

	/// <summary>
	/// Reads two floats separated by one space, the form the writer's Vector2 overload produces:
	/// "1.5 -2" gives (1.5, -2). Parts after the second are ignored and a single number throws
	/// IndexOutOfRangeException. Two spaces in a row yield an empty part, on which the float parse
	/// throws.
	/// </summary>
	private static Vector2 ReadVector(XMLFragmentElement node)
	{
		string[] array = node.Value.Split(' ');
		return new Vector2(ParseFloat(array[0]), ParseFloat(array[1]));
	}

	/// <summary>
	/// Restores a tag of arbitrary type in two steps. Callers pass a null type, which leads to one
	/// recursive call with the type named in the file; that call feeds the XML to an XmlSerializer.
	/// The outer flag selects whether the node's own element is part of that XML.
	/// </summary>
	private static object ReadSimpleType(XMLFragmentElement node, Type type, bool outer)
	{
		if (type == null)
		{
			// Relies on the order used by WriteDynamicType: child 0 holds the type name and child
			// 1 the value.
			return ReadSimpleType(node.Elements[1], Type.GetType(node.Elements[0].Value), outer);
		}
		XmlSerializer xmlSerializer = new XmlSerializer(type);
		using MemoryStream memoryStream = new MemoryStream();
		StreamWriter streamWriter = new StreamWriter(memoryStream);
		// With outer false the Value wrapper is left out, so the serializer sees just the element
		// that XmlSerializer wrote inside it.
		streamWriter.Write(outer ? node.OuterXml : node.InnerXml);
		// StreamWriter buffers its text; without the flush the memory stream could still be empty
		// or cut short when it is read. The writer is not disposed here, since that would close
		// the stream too.
		streamWriter.Flush();
		// Writing left the position at the end, so reading has to start again from the beginning.
		memoryStream.Position = 0L;
		XmlReaderSettings xmlReaderSettings = new XmlReaderSettings();
		// Fragment level lets the reader accept XML that is not a complete document.
		xmlReaderSettings.ConformanceLevel = ConformanceLevel.Fragment;
		return xmlSerializer.Deserialize(XmlReader.Create(memoryStream, xmlReaderSettings));
	}

	/// <summary>
	/// Uses the invariant culture to match the writer's FloatToString, so "0.5" is read the same on
	/// a system whose decimal sign is a comma.
	/// </summary>
	private static float ParseFloat(string value)
	{
		return float.Parse(value, CultureInfo.InvariantCulture);
	}
}
