/*
 * Finds where two shapes touch and writes up to two points into the caller's Manifold; it also
 * tests plain overlap and matches the points of two manifolds by id. The Collide methods zero
 * PointCount before they can return, so a count of zero means no contact and the other fields
 * should then be ignored. Polygon against polygon and edge against polygon share one path: find
 * the axis of greatest separation, take its edge as reference, clip the opposing edge to its ends,
 * and keep the points near enough to the face. Only the two per-thread proxies of TestOverlap
 * outlive a call.
 */
using System;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision;

/// <summary>
/// Collision methods
/// </summary>
public static class Collision
{
	/// <summary>
	/// Collides an edge with a polygon in the edge's own frame. Neighbouring edges limit which
	/// contact normals are accepted, so a polygon sliding along a chain of edges does not catch on
	/// the joints between them.
	/// </summary>
	private static class EPCollider
	{
		/// <summary>
		/// This holds polygon B expressed in frame A.
		/// </summary>
		internal struct TempPolygon
		{
			/// <summary>
			/// Points into stack memory of Collide, so a TempPolygon must not outlive that call.
			/// </summary>
			public unsafe Vector2* Vertices;

			public unsafe Vector2* Normals;

			public int Count;
		}

		/// <summary>
		/// Works in three stages: choose the side of the edge that faces the polygon and the range
		/// of allowed normals, compare the edge's axis with the polygon's axes, then clip one
		/// shape's edge against the other's. An early return leaves PointCount at zero, although
		/// Type may already have been overwritten.
		/// </summary>
		public unsafe static void Collide(ref Manifold manifold, EdgeShape edgeA, ref Transform xfA, PolygonShape polygonB, ref Transform xfB)
		{
			Vector2 vector = default(Vector2);
			Vector2 vector2 = default(Vector2);
			// Maps polygon B's frame into edge A's frame, so the edge data can be used
			// untransformed. Dividing a point by it leads back to B's frame, which the stored
			// contact points need.
			Transform.Divide(ref xfB, ref xfA, out var result);
			Vector2 vector3 = Transform.Multiply(polygonB.MassData.Centroid, ref result);
			Vector2 vertex = edgeA.Vertex0;
			Vector2 v = edgeA._vertex1;
			Vector2 v2 = edgeA._vertex2;
			Vector2 vertex2 = edgeA.Vertex3;
			bool hasVertex = edgeA.HasVertex0;
			bool hasVertex2 = edgeA.HasVertex3;
			Vector2 b = v2 - v;
			b.Normalize();
			// The front normal lies to the right of the direction from v to v2. For v = (0,0) and
			// v2 = (2,0) it is (0,-1), and a centroid at (1,-3) gives num = 3, which is in front.
			Vector2 vector4 = new Vector2(b.Y, 0f - b.X);
			float num = Vector2.Dot(vector4, vector3 - v);
			float num2 = 0f;
			float num3 = 0f;
			bool flag = false;
			bool flag2 = false;
			if (hasVertex)
			{
				Vector2 a = v - vertex;
				a.Normalize();
				vector = new Vector2(a.Y, 0f - a.X);
				// A left turn at the first joint makes it convex as seen from the front side; a
				// perfectly straight joint counts as convex here.
				flag = MathUtils.Cross(ref a, ref b) >= 0f;
				num2 = Vector2.Dot(vector, vector3 - vertex);
			}
			if (hasVertex2)
			{
				Vector2 b2 = vertex2 - v2;
				b2.Normalize();
				vector2 = new Vector2(b2.Y, 0f - b2.X);
				// The same turn test at the far joint, but strict, so a straight joint does not
				// count as convex at this end.
				flag2 = MathUtils.Cross(ref b, ref b2) > 0f;
				num3 = Vector2.Dot(vector2, vector3 - v2);
			}
			bool flag3;
			Vector2 normal;
			Vector2 lowerLimit;
			Vector2 upperLimit;
			if (hasVertex && hasVertex2)
			{
				if (flag && flag2)
				{
					// With both joints convex, a centroid in front of any one of the three lines
					// is on the front side.
					flag3 = num2 >= 0f || num >= 0f || num3 >= 0f;
					if (flag3)
					{
						// The limits bound the accepted normals: for the front side, lowerLimit
						// belongs to the v end and upperLimit to the v2 end. A convex joint lets
						// the normal swing as far as the neighbour's normal.
						normal = vector4;
						lowerLimit = vector;
						upperLimit = vector2;
					}
					else
					{
						// Seen from behind, both joints are concave, so both limits collapse onto
						// the normal itself and only axes close to it are accepted.
						normal = -vector4;
						lowerLimit = -vector4;
						upperLimit = -vector4;
					}
				}
				else if (flag)
				{
					// The first joint is convex, so its neighbour's line alone is enough; the
					// concave far joint demands being in front of both the edge and the next line.
					flag3 = num2 >= 0f || (num >= 0f && num3 >= 0f);
					if (flag3)
					{
						normal = vector4;
						lowerLimit = vector;
						upperLimit = vector4;
					}
					else
					{
						normal = -vector4;
						// On the back side the limits trade ends: lowerLimit now belongs to v2 and
						// upperLimit to v. A joint that is concave from the front is convex from
						// behind, so the negated neighbour normal opens the range there.
						lowerLimit = -vector2;
						upperLimit = -vector4;
					}
				}
				else if (flag2)
				{
					flag3 = num3 >= 0f || (num2 >= 0f && num >= 0f);
					if (flag3)
					{
						normal = vector4;
						lowerLimit = vector4;
						upperLimit = vector2;
					}
					else
					{
						normal = -vector4;
						lowerLimit = -vector4;
						upperLimit = -vector;
					}
				}
				else
				{
					// With both joints concave, the centroid has to be in front of all three
					// lines.
					flag3 = num2 >= 0f && num >= 0f && num3 >= 0f;
					if (flag3)
					{
						normal = vector4;
						lowerLimit = vector4;
						upperLimit = vector4;
					}
					else
					{
						normal = -vector4;
						lowerLimit = -vector2;
						upperLimit = -vector;
					}
				}
			}
			else if (hasVertex)
			{
				if (flag)
				{
					flag3 = num2 >= 0f || num >= 0f;
					if (flag3)
					{
						normal = vector4;
						lowerLimit = vector;
						// A limit opposite to the normal leaves that end unrestricted, because no
						// unit vector can lean further away. This is used at an end that has no
						// neighbour.
						upperLimit = -vector4;
					}
					else
					{
						normal = -vector4;
						lowerLimit = vector4;
						upperLimit = -vector4;
					}
				}
				else
				{
					flag3 = num2 >= 0f && num >= 0f;
					if (flag3)
					{
						normal = vector4;
						lowerLimit = vector4;
						upperLimit = -vector4;
					}
					else
					{
						normal = -vector4;
						lowerLimit = vector4;
						upperLimit = -vector;
					}
				}
			}
			else if (hasVertex2)
			{
				if (flag2)
				{
					flag3 = num >= 0f || num3 >= 0f;
					if (flag3)
					{
						normal = vector4;
						lowerLimit = -vector4;
						upperLimit = vector2;
					}
					else
					{
						normal = -vector4;
						lowerLimit = -vector4;
						upperLimit = vector4;
					}
				}
				else
				{
					flag3 = num >= 0f && num3 >= 0f;
					if (flag3)
					{
						normal = vector4;
						lowerLimit = -vector4;
						upperLimit = vector4;
					}
					else
					{
						normal = -vector4;
						lowerLimit = -vector2;
						upperLimit = vector4;
					}
				}
			}
			else
			{
				// A lone edge has two equal sides and no neighbours, so its own line decides the
				// side and both limits are left open.
				flag3 = num >= 0f;
				if (flag3)
				{
					normal = vector4;
					lowerLimit = -vector4;
					upperLimit = -vector4;
				}
				else
				{
					normal = -vector4;
					lowerLimit = vector4;
					upperLimit = vector4;
				}
			}
			// Each buffer holds Settings.MaxPolygonVertices entries, and the polygon's vertex
			// count must not exceed that, because writes through pointers have no bounds check.
			Vector2* vertices = stackalloc Vector2[Settings.MaxPolygonVertices];
			Vector2* normals = stackalloc Vector2[Settings.MaxPolygonVertices];
			TempPolygon polygonB2 = new TempPolygon
			{
				Vertices = vertices,
				Normals = normals,
				Count = polygonB.Vertices.Count
			};
			for (int i = 0; i < polygonB.Vertices.Count; i++)
			{
				polygonB2.Vertices[i] = Transform.Multiply(polygonB.Vertices[i], ref result);
				// Normals are directions, so they get only the rotation; applying the translation
				// would spoil them.
				polygonB2.Normals[i] = Complex.Multiply(polygonB.Normals[i], ref result.q);
			}
			// Largest gap at which contacts are still made. The same margin serves both axis tests
			// and the final filter on the clipped points.
			float num4 = 0.02f;
			// Must come before the first return below, so that a miss reports no points rather
			// than those of an earlier call.
			manifold.PointCount = 0;
			EPAxis ePAxis = ComputeEdgeSeparation(ref polygonB2, ref normal, ref v, flag3);
			if (ePAxis.Type == EPAxisType.Unknown || ePAxis.Separation > num4)
			{
				return;
			}
			EPAxis ePAxis2 = ComputePolygonSeparation(ref polygonB2, ref normal, ref v, ref v2, ref lowerLimit, ref upperLimit, num4);
			if (ePAxis2.Type != EPAxisType.Unknown && ePAxis2.Separation > num4)
			{
				return;
			}
			// The polygon's axis wins only when clearly better, which keeps the reference face
			// from flipping between near-equal axes. With an edge separation of -0.01 the bar is
			// -0.0088: a polygon axis at -0.009 still loses, one at -0.005 wins.
			EPAxis ePAxis3 = ((ePAxis2.Type == EPAxisType.Unknown) ? ePAxis : ((!(ePAxis2.Separation > 0.98f * ePAxis.Separation + 0.001f)) ? ePAxis : ePAxis2));
			FixedArray2<ClipVertex> vIn = default(FixedArray2<ClipVertex>);
			ReferenceFace referenceFace = default(ReferenceFace);
			if (ePAxis3.Type == EPAxisType.EdgeA)
			{
				manifold.Type = ManifoldType.FaceA;
				int num5 = 0;
				// Searches for the polygon edge whose normal is most opposed to the reference
				// normal; that edge is the one to be clipped.
				float num6 = Vector2.Dot(normal, *polygonB2.Normals);
				for (int j = 1; j < polygonB2.Count; j++)
				{
					float num7 = Vector2.Dot(normal, polygonB2.Normals[j]);
					if (num7 < num6)
					{
						num6 = num7;
						num5 = j;
					}
				}
				int num8 = num5;
				int num9 = ((num8 + 1 < polygonB2.Count) ? (num8 + 1) : 0);
				ClipVertex value = vIn[0];
				value.V = polygonB2.Vertices[num8];
				value.ID.Features.IndexA = 0;
				// Indices are narrowed to a byte for the contact id, so only vertex numbers up to
				// 255 stay distinct.
				value.ID.Features.IndexB = (byte)num8;
				value.ID.Features.TypeA = 1;
				value.ID.Features.TypeB = 0;
				vIn[0] = value;
				ClipVertex value2 = vIn[1];
				value2.V = polygonB2.Vertices[num9];
				value2.ID.Features.IndexA = 0;
				value2.ID.Features.IndexB = (byte)num9;
				value2.ID.Features.TypeA = 1;
				value2.ID.Features.TypeB = 0;
				vIn[1] = value2;
				if (flag3)
				{
					referenceFace.i1 = 0;
					referenceFace.i2 = 1;
					referenceFace.v1 = v;
					referenceFace.v2 = v2;
					referenceFace.normal = vector4;
				}
				else
				{
					// On the back side the ends are swapped along with the normal, so that the
					// side normals derived below still point outward past v1 and v2.
					referenceFace.i1 = 1;
					referenceFace.i2 = 0;
					referenceFace.v1 = v2;
					referenceFace.v2 = v;
					referenceFace.normal = -vector4;
				}
			}
			else
			{
				manifold.Type = ManifoldType.FaceB;
				ClipVertex value3 = vIn[0];
				// The roles are reversed here: the edge itself is the segment to be clipped and a
				// polygon face is the reference, which the feature types record.
				value3.V = v;
				value3.ID.Features.IndexA = 0;
				value3.ID.Features.IndexB = (byte)ePAxis3.Index;
				value3.ID.Features.TypeA = 0;
				value3.ID.Features.TypeB = 1;
				vIn[0] = value3;
				ClipVertex value4 = vIn[1];
				value4.V = v2;
				value4.ID.Features.IndexA = 0;
				value4.ID.Features.IndexB = (byte)ePAxis3.Index;
				value4.ID.Features.TypeA = 0;
				value4.ID.Features.TypeB = 1;
				vIn[1] = value4;
				referenceFace.i1 = ePAxis3.Index;
				referenceFace.i2 = ((referenceFace.i1 + 1 < polygonB2.Count) ? (referenceFace.i1 + 1) : 0);
				referenceFace.v1 = polygonB2.Vertices[referenceFace.i1];
				referenceFace.v2 = polygonB2.Vertices[referenceFace.i2];
				referenceFace.normal = polygonB2.Normals[referenceFace.i1];
			}
			// Turning the face normal by a right angle gives a direction leaving the face at v1,
			// and its negation leaves at v2. Points whose dot product is at most the matching
			// offset lie between the two ends.
			referenceFace.sideNormal1 = new Vector2(referenceFace.normal.Y, 0f - referenceFace.normal.X);
			referenceFace.sideNormal2 = -referenceFace.sideNormal1;
			referenceFace.sideOffset1 = Vector2.Dot(referenceFace.sideNormal1, referenceFace.v1);
			referenceFace.sideOffset2 = Vector2.Dot(referenceFace.sideNormal2, referenceFace.v2);
			// The second clip works on the output of the first. Fewer than two surviving points
			// means the edges do not face each other along the reference, and PointCount stays
			// zero.
			if (ClipSegmentToLine(out var vOut, ref vIn, referenceFace.sideNormal1, referenceFace.sideOffset1, referenceFace.i1) < 2 || ClipSegmentToLine(out var vOut2, ref vOut, referenceFace.sideNormal2, referenceFace.sideOffset2, referenceFace.i2) < 2)
			{
				return;
			}
			if (ePAxis3.Type == EPAxisType.EdgeA)
			{
				manifold.LocalNormal = referenceFace.normal;
				manifold.LocalPoint = referenceFace.v1;
			}
			else
			{
				// The reference face was handled in A's frame, but the manifold wants it in its
				// owner's frame, so the untransformed normal and vertex of B are stored.
				manifold.LocalNormal = polygonB.Normals[referenceFace.i1];
				manifold.LocalPoint = polygonB.Vertices[referenceFace.i1];
			}
			int num10 = 0;
			for (int k = 0; k < 2; k++)
			{
				// Clipping trims only sideways, so a point may still hover too far above the face;
				// this drops it and can leave one point or none.
				if (Vector2.Dot(referenceFace.normal, vOut2[k].V - referenceFace.v1) <= num4)
				{
					ManifoldPoint value5 = manifold.Points[num10];
					if (ePAxis3.Type == EPAxisType.EdgeA)
					{
						// Contact points are stored in the frame of the shape that does not own
						// the reference face, which is B here, hence the way back through the
						// relative transform.
						Transform.Divide(vOut2[k].V, ref result, out value5.LocalPoint);
						value5.Id = vOut2[k].ID;
					}
					else
					{
						value5.LocalPoint = vOut2[k].V;
						// The clipping step writes the reference shape into the A fields of an id.
						// B is the reference here, so the fields are swapped to keep A meaning the
						// edge.
						value5.Id.Features.TypeA = vOut2[k].ID.Features.TypeB;
						value5.Id.Features.TypeB = vOut2[k].ID.Features.TypeA;
						value5.Id.Features.IndexA = vOut2[k].ID.Features.IndexB;
						value5.Id.Features.IndexB = vOut2[k].ID.Features.IndexA;
					}
					manifold.Points[num10] = value5;
					num10++;
				}
			}
			manifold.PointCount = num10;
		}

		private unsafe static EPAxis ComputeEdgeSeparation(ref TempPolygon polygonB, ref Vector2 normal, ref Vector2 v1, bool front)
		{
			EPAxis result = default(EPAxis);
			result.Type = EPAxisType.EdgeA;
			// Index 0 stands for the front side and 1 for the back.
			result.Index = ((!front) ? 1 : 0);
			result.Separation = float.MaxValue;
			for (int i = 0; i < polygonB.Count; i++)
			{
				// The smallest signed distance over the vertices is the separation: positive when
				// the whole polygon clears the edge's line, negative by the depth of its deepest
				// vertex.
				float num = Vector2.Dot(normal, polygonB.Vertices[i] - v1);
				if (num < result.Separation)
				{
					result.Separation = num;
				}
			}
			return result;
		}

		/// <summary>
		/// Looks for the polygon face that best separates the edge, within the allowed normals.
		/// Type stays Unknown when each face is ruled out by the limits, and the caller then falls
		/// back on the edge's axis.
		/// </summary>
		private unsafe static EPAxis ComputePolygonSeparation(ref TempPolygon polygonB, ref Vector2 normal, ref Vector2 v1, ref Vector2 v2, ref Vector2 lowerLimit, ref Vector2 upperLimit, float radius)
		{
			EPAxis result = default(EPAxis);
			result.Type = EPAxisType.Unknown;
			result.Index = -1;
			result.Separation = float.MinValue;
			// For the front side this runs from v1 towards v2 and for the back side the other way,
			// which is why the limits trade ends with the side.
			Vector2 right = new Vector2(0f - normal.Y, normal.X);
			for (int i = 0; i < polygonB.Count; i++)
			{
				Vector2 vector = -polygonB.Normals[i];
				float val = Vector2.Dot(vector, polygonB.Vertices[i] - v1);
				float val2 = Vector2.Dot(vector, polygonB.Vertices[i] - v2);
				// The deeper of the two edge ends decides. With a face at height 1 facing up and
				// ends at heights 1.5 and 0.8, the values are 0.5 and -0.2, so the result is -0.2.
				float num = Math.Min(val, val2);
				// A gap wider than the radius proves the shapes apart whatever the neighbours are,
				// so this is checked before the limits.
				if (num > radius)
				{
					result.Type = EPAxisType.EdgeB;
					result.Index = i;
					result.Separation = num;
					return result;
				}
				if (Vector2.Dot(vector, right) >= 0f)
				{
					// Skips a face whose direction leans away from the normal beyond the limit,
					// with a small tolerance. For normal and limit (0,1), the direction (0.6,0.8)
					// gives 0.8 - 1 = -0.2 and is skipped by the matching check.
					if (Vector2.Dot(vector - upperLimit, normal) < -0.03490659f)
					{
						continue;
					}
				}
				else if (Vector2.Dot(vector - lowerLimit, normal) < -0.03490659f)
				{
					continue;
				}
				if (num > result.Separation)
				{
					result.Type = EPAxisType.EdgeB;
					result.Index = i;
					result.Separation = num;
				}
			}
			return result;
		}
	}

	// Kept between calls so the overlap test of every sensor contact allocates nothing; per thread, as worlds may step side by side.
	[System.ThreadStatic]
	private static DistanceProxy _overlapProxyA;

	[System.ThreadStatic]
	private static DistanceProxy _overlapProxyB;

	/// <summary>
	/// Test overlap between the two shapes.
	/// </summary>
	/// <param name="shapeA">The first shape.</param>
	/// <param name="indexA">The index for the first shape.</param>
	/// <param name="shapeB">The second shape.</param>
	/// <param name="indexB">The index for the second shape.</param>
	/// <param name="xfA">The transform for the first shape.</param>
	/// <param name="xfB">The transform for the seconds shape.</param>
	/// <returns></returns>
	public static bool TestOverlap(Shape shapeA, int indexA, Shape shapeB, int indexB, ref Transform xfA, ref Transform xfB)
	{
		_overlapProxyA.Set(shapeA, indexA);
		_overlapProxyB.Set(shapeB, indexB);
		Distance.ComputeDistance(out var output, out var _, new DistanceInput
		{
			ProxyA = _overlapProxyA,
			ProxyB = _overlapProxyB,
			TransformA = xfA,
			TransformB = xfB,
			UseRadii = true
		});
		// Compares against a tiny tolerance instead of zero, so shapes that only just touch also
		// count as overlapping.
		return output.Distance < 1.1920929E-06f;
	}

	/// <summary>
	/// Tells which contact points vanished, stayed or appeared between two manifolds, matching by
	/// Id.Key and not by position. Keys {5,7} followed by {7,9} give Remove, Persist for the first
	/// and Persist, Add for the second. Slots beyond PointCount keep the default value, so read
	/// only as many as the manifold has points.
	/// </summary>
	public static void GetPointStates(out FixedArray2<PointState> state1, out FixedArray2<PointState> state2, ref Manifold manifold1, ref Manifold manifold2)
	{
		state1 = default(FixedArray2<PointState>);
		state2 = default(FixedArray2<PointState>);
		for (int i = 0; i < manifold1.PointCount; i++)
		{
			ContactID id = manifold1.Points[i].Id;
			state1[i] = PointState.Remove;
			for (int j = 0; j < manifold2.PointCount; j++)
			{
				if (manifold2.Points[j].Id.Key == id.Key)
				{
					state1[i] = PointState.Persist;
					break;
				}
			}
		}
		for (int k = 0; k < manifold2.PointCount; k++)
		{
			ContactID id2 = manifold2.Points[k].Id;
			state2[k] = PointState.Add;
			for (int l = 0; l < manifold1.PointCount; l++)
			{
				if (manifold1.Points[l].Id.Key == id2.Key)
				{
					state2[k] = PointState.Persist;
					break;
				}
			}
		}
	}

	/// <summary>
	/// Compute the collision manifold between two circles.
	/// </summary>
	public static void CollideCircles(ref Manifold manifold, CircleShape circleA, ref Transform xfA, CircleShape circleB, ref Transform xfB)
	{
		manifold.PointCount = 0;
		Vector2 vector = Transform.Multiply(ref circleA._position, ref xfA);
		Vector2 vector2 = Transform.Multiply(ref circleB._position, ref xfB) - vector;
		float num = Vector2.Dot(vector2, vector2);
		float num2 = circleA.Radius + circleB.Radius;
		// Squared lengths are compared to avoid a square root; circles that exactly touch still
		// produce a contact.
		if (!(num > num2 * num2))
		{
			manifold.Type = ManifoldType.Circles;
			manifold.LocalPoint = circleA.Position;
			// No normal is stored for two circles; LocalPoint and the point's own LocalPoint hold
			// the two centres, from which a direction can be derived.
			manifold.LocalNormal = Vector2.Zero;
			manifold.PointCount = 1;
			ManifoldPoint value = manifold.Points[0];
			value.LocalPoint = circleB.Position;
			value.Id.Key = 0u;
			manifold.Points[0] = value;
		}
	}

	/// <summary>
	/// Compute the collision manifold between a polygon and a circle.
	/// </summary>
	/// <param name="manifold">The manifold.</param>
	/// <param name="polygonA">The polygon A.</param>
	/// <param name="xfA">The transform of A.</param>
	/// <param name="circleB">The circle B.</param>
	/// <param name="xfB">The transform of B.</param>
	public static void CollidePolygonAndCircle(ref Manifold manifold, PolygonShape polygonA, ref Transform xfA, CircleShape circleB, ref Transform xfB)
	{
		manifold.PointCount = 0;
		Vector2 left = Transform.Multiply(ref circleB._position, ref xfB);
		// Brings the circle's centre into the polygon's frame, so vertices and normals can be used
		// as stored.
		Vector2 vector = Transform.Divide(ref left, ref xfA);
		int num = 0;
		float num2 = float.MinValue;
		float num3 = polygonA.Radius + circleB.Radius;
		int count = polygonA.Vertices.Count;
		for (int i = 0; i < count; i++)
		{
			Vector2 vector2 = polygonA.Normals[i];
			Vector2 vector3 = vector - polygonA.Vertices[i];
			float num4 = vector2.X * vector3.X + vector2.Y * vector3.Y;
			// One face with the centre further out than both radii proves a miss. Otherwise the
			// loop keeps the face of greatest separation.
			if (num4 > num3)
			{
				return;
			}
			if (num4 > num2)
			{
				num2 = num4;
				num = i;
			}
		}
		int num5 = num;
		int index = ((num5 + 1 < count) ? (num5 + 1) : 0);
		Vector2 vector4 = polygonA.Vertices[num5];
		Vector2 vector5 = polygonA.Vertices[index];
		// The centre is inside the polygon or practically on its surface, where the direction from
		// a nearest point would be unreliable, so the face normal is used.
		if (num2 < 1.1920929E-07f)
		{
			manifold.PointCount = 1;
			manifold.Type = ManifoldType.FaceA;
			manifold.LocalNormal = polygonA.Normals[num];
			manifold.LocalPoint = 0.5f * (vector4 + vector5);
			ManifoldPoint value = manifold.Points[0];
			value.LocalPoint = circleB.Position;
			value.Id.Key = 0u;
			manifold.Points[0] = value;
			return;
		}
		// These projections tell which part of the face is nearest. For a face from (0,0) to
		// (2,0), a centre at (-1,1) gives num6 = -2 and picks the first corner, while (1,1) gives
		// 2 for both and picks the face.
		float num6 = (vector.X - vector4.X) * (vector5.X - vector4.X) + (vector.Y - vector4.Y) * (vector5.Y - vector4.Y);
		float num7 = (vector.X - vector5.X) * (vector4.X - vector5.X) + (vector.Y - vector5.Y) * (vector4.Y - vector5.Y);
		if (num6 <= 0f)
		{
			if (!((vector.X - vector4.X) * (vector.X - vector4.X) + (vector.Y - vector4.Y) * (vector.Y - vector4.Y) > num3 * num3))
			{
				manifold.PointCount = 1;
				manifold.Type = ManifoldType.FaceA;
				manifold.LocalNormal = vector - vector4;
				// The length is not zero here: the centre was found to be outside this face's
				// line, and vector4 lies on that line.
				float num8 = 1f / (float)Math.Sqrt(manifold.LocalNormal.X * manifold.LocalNormal.X + manifold.LocalNormal.Y * manifold.LocalNormal.Y);
				manifold.LocalNormal.X = manifold.LocalNormal.X * num8;
				manifold.LocalNormal.Y = manifold.LocalNormal.Y * num8;
				manifold.LocalPoint = vector4;
				ManifoldPoint value2 = manifold.Points[0];
				value2.LocalPoint = circleB.Position;
				value2.Id.Key = 0u;
				manifold.Points[0] = value2;
			}
		}
		else if (num7 <= 0f)
		{
			if (!((vector.X - vector5.X) * (vector.X - vector5.X) + (vector.Y - vector5.Y) * (vector.Y - vector5.Y) > num3 * num3))
			{
				manifold.PointCount = 1;
				manifold.Type = ManifoldType.FaceA;
				manifold.LocalNormal = vector - vector5;
				float num9 = 1f / (float)Math.Sqrt(manifold.LocalNormal.X * manifold.LocalNormal.X + manifold.LocalNormal.Y * manifold.LocalNormal.Y);
				manifold.LocalNormal.X = manifold.LocalNormal.X * num9;
				manifold.LocalNormal.Y = manifold.LocalNormal.Y * num9;
				manifold.LocalPoint = vector5;
				ManifoldPoint value3 = manifold.Points[0];
				value3.LocalPoint = circleB.Position;
				value3.Id.Key = 0u;
				manifold.Points[0] = value3;
			}
		}
		else
		{
			Vector2 vector6 = 0.5f * (vector4 + vector5);
			Vector2 vector7 = vector - vector6;
			Vector2 vector8 = polygonA.Normals[num5];
			if (!(vector7.X * vector8.X + vector7.Y * vector8.Y > num3))
			{
				manifold.PointCount = 1;
				manifold.Type = ManifoldType.FaceA;
				manifold.LocalNormal = polygonA.Normals[num5];
				manifold.LocalPoint = vector6;
				ManifoldPoint value4 = manifold.Points[0];
				value4.LocalPoint = circleB.Position;
				value4.Id.Key = 0u;
				manifold.Points[0] = value4;
			}
		}
	}

	/// <summary>
	/// Compute the collision manifold between two polygons.
	/// </summary>
	/// <param name="manifold">The manifold.</param>
	/// <param name="polyA">The poly A.</param>
	/// <param name="transformA">The transform A.</param>
	/// <param name="polyB">The poly B.</param>
	/// <param name="transformB">The transform B.</param>
	public static void CollidePolygons(ref Manifold manifold, PolygonShape polyA, ref Transform transformA, PolygonShape polyB, ref Transform transformB)
	{
		// Uses the separating axis method on both polygons, then clips in world space. Type is set
		// before clipping, so it may change even when no points result.
		manifold.PointCount = 0;
		float num = polyA.Radius + polyB.Radius;
		int edgeIndex = 0;
		float num2 = FindMaxSeparation(out edgeIndex, polyA, ref transformA, polyB, ref transformB);
		if (num2 > num)
		{
			return;
		}
		int edgeIndex2 = 0;
		float num3 = FindMaxSeparation(out edgeIndex2, polyB, ref transformB, polyA, ref transformA);
		if (num3 > num)
		{
			return;
		}
		PolygonShape polygonShape;
		PolygonShape poly;
		Transform xf;
		Transform xf2;
		int num4;
		bool flag;
		// B's face becomes the reference only if clearly better, which steadies the choice between
		// near-equal faces. If A has -0.02 the bar is -0.0186, so B at -0.019 loses and at -0.015
		// wins.
		if (num3 > 0.98f * num2 + 0.001f)
		{
			polygonShape = polyB;
			poly = polyA;
			xf = transformB;
			xf2 = transformA;
			num4 = edgeIndex2;
			manifold.Type = ManifoldType.FaceB;
			flag = true;
		}
		else
		{
			polygonShape = polyA;
			poly = polyB;
			xf = transformA;
			xf2 = transformB;
			num4 = edgeIndex;
			manifold.Type = ManifoldType.FaceA;
			flag = false;
		}
		FindIncidentEdge(out var c, polygonShape, ref xf, num4, poly, ref xf2);
		int count = polygonShape.Vertices.Count;
		int num5 = num4;
		int num6 = ((num4 + 1 < count) ? (num4 + 1) : 0);
		Vector2 left = polygonShape.Vertices[num5];
		Vector2 left2 = polygonShape.Vertices[num6];
		Vector2 left3 = left2 - left;
		left3.Normalize();
		// Kept in the reference polygon's frame for the manifold, while the rotated copy below
		// serves the clipping in world space.
		Vector2 localNormal = new Vector2(left3.Y, 0f - left3.X);
		Vector2 localPoint = 0.5f * (left + left2);
		Vector2 vector = Complex.Multiply(ref left3, ref xf.q);
		float y = vector.Y;
		float num7 = 0f - vector.X;
		left = Transform.Multiply(ref left, ref xf);
		left2 = Transform.Multiply(ref left2, ref xf);
		float num8 = y * left.X + num7 * left.Y;
		// Both side planes are pushed outward by the combined radius. For ends at 0 and 2 along
		// the tangent and a radius sum of 0.02, points from -0.02 to 2.02 survive.
		float offset = 0f - (vector.X * left.X + vector.Y * left.Y) + num;
		float offset2 = vector.X * left2.X + vector.Y * left2.Y + num;
		if (ClipSegmentToLine(out var vOut, ref c, -vector, offset, num5) < 2 || ClipSegmentToLine(out var vOut2, ref vOut, vector, offset2, num6) < 2)
		{
			return;
		}
		manifold.LocalNormal = localNormal;
		manifold.LocalPoint = localPoint;
		int num9 = 0;
		for (int i = 0; i < 2; i++)
		{
			Vector2 v = vOut2[i].V;
			if (y * v.X + num7 * v.Y - num8 <= num)
			{
				ManifoldPoint value = manifold.Points[num9];
				// Stores the point in the frame of the incident polygon, the one that does not own
				// the reference face.
				Transform.Divide(vOut2[i].V, ref xf2, out value.LocalPoint);
				value.Id = vOut2[i].ID;
				// Ids were built with the reference polygon in the A fields; when B is the
				// reference they are swapped back so that A means polyA.
				if (flag)
				{
					ContactFeature features = value.Id.Features;
					value.Id.Features.IndexA = features.IndexB;
					value.Id.Features.IndexB = features.IndexA;
					value.Id.Features.TypeA = features.TypeB;
					value.Id.Features.TypeB = features.TypeA;
				}
				manifold.Points[num9] = value;
				num9++;
			}
		}
		manifold.PointCount = num9;
	}

	/// <summary>
	/// Compute contact points for edge versus circle.
	/// This accounts for edge connectivity.
	/// </summary>
	/// <param name="manifold">The manifold.</param>
	/// <param name="edgeA">The edge A.</param>
	/// <param name="transformA">The transform A.</param>
	/// <param name="circleB">The circle B.</param>
	/// <param name="transformB">The transform B.</param>
	public static void CollideEdgeAndCircle(ref Manifold manifold, EdgeShape edgeA, ref Transform transformA, CircleShape circleB, ref Transform transformB)
	{
		manifold.PointCount = 0;
		Vector2 vector = Transform.Divide(Transform.Multiply(ref circleB._position, ref transformB), ref transformA);
		Vector2 vertex = edgeA.Vertex1;
		Vector2 vertex2 = edgeA.Vertex2;
		Vector2 left = vertex2 - vertex;
		// These two values weigh the centre's projection between the ends and add up to the
		// squared edge length. A value of zero or less means the centre lies beyond one end.
		float num = Vector2.Dot(left, vertex2 - vector);
		float num2 = Vector2.Dot(left, vector - vertex);
		float num3 = edgeA.Radius + circleB.Radius;
		ContactFeature features = default(ContactFeature);
		features.IndexB = 0;
		features.TypeB = 0;
		Vector2 vector2;
		Vector2 left2;
		if (num2 <= 0f)
		{
			vector2 = vertex;
			left2 = vector - vector2;
			Vector2.Dot(ref left2, ref left2, out var result);
			if (result > num3 * num3)
			{
				return;
			}
			if (edgeA.HasVertex0)
			{
				Vector2 vertex3 = edgeA.Vertex0;
				Vector2 vector3 = vertex;
				// If the centre projects back onto the previous edge, that edge owns the contact
				// and this one stays silent, avoiding a duplicate at the joint. With vertex0
				// (-2,0), vertex1 (0,0) and centre (-0.1,0.3) the product is 0.2, so it returns.
				if (Vector2.Dot(vector3 - vertex3, vector3 - vector) > 0f)
				{
					return;
				}
			}
			features.IndexA = 0;
			features.TypeA = 0;
			manifold.PointCount = 1;
			manifold.Type = ManifoldType.Circles;
			manifold.LocalNormal = Vector2.Zero;
			manifold.LocalPoint = vector2;
			ManifoldPoint value = new ManifoldPoint
			{
				Id = 
				{
					Key = 0u,
					Features = features
				},
				LocalPoint = circleB.Position
			};
			manifold.Points[0] = value;
			return;
		}
		if (num <= 0f)
		{
			vector2 = vertex2;
			left2 = vector - vector2;
			Vector2.Dot(ref left2, ref left2, out var result2);
			if (result2 > num3 * num3)
			{
				return;
			}
			if (edgeA.HasVertex3)
			{
				Vector2 vertex4 = edgeA.Vertex3;
				Vector2 vector4 = vertex2;
				// The mirror check at the far end: a centre lying ahead along the next edge is
				// left to that edge.
				if (Vector2.Dot(vertex4 - vector4, vector - vector4) > 0f)
				{
					return;
				}
			}
			features.IndexA = 1;
			features.TypeA = 0;
			manifold.PointCount = 1;
			manifold.Type = ManifoldType.Circles;
			manifold.LocalNormal = Vector2.Zero;
			manifold.LocalPoint = vector2;
			ManifoldPoint value2 = new ManifoldPoint
			{
				Id = 
				{
					Key = 0u,
					Features = features
				},
				LocalPoint = circleB.Position
			};
			manifold.Points[0] = value2;
			return;
		}
		Vector2.Dot(ref left, ref left, out var result3);
		// Both weights are positive here, so the squared length cannot be zero. For an edge from
		// (0,0) to (4,0) and a centre at (1,0.5), the weights are 12 and 4 over 16, giving the
		// nearest point (1,0).
		vector2 = 1f / result3 * (num * vertex + num2 * vertex2);
		left2 = vector - vector2;
		Vector2.Dot(ref left2, ref left2, out var result4);
		if (!(result4 > num3 * num3))
		{
			Vector2 vector5 = new Vector2(0f - left.Y, left.X);
			// Flips the normal towards the circle, which makes the edge solid from both sides.
			if (Vector2.Dot(vector5, vector - vertex) < 0f)
			{
				vector5 = new Vector2(0f - vector5.X, 0f - vector5.Y);
			}
			vector5.Normalize();
			features.IndexA = 0;
			features.TypeA = 1;
			manifold.PointCount = 1;
			manifold.Type = ManifoldType.FaceA;
			manifold.LocalNormal = vector5;
			manifold.LocalPoint = vertex;
			ManifoldPoint value3 = new ManifoldPoint
			{
				Id = 
				{
					Key = 0u,
					Features = features
				},
				LocalPoint = circleB.Position
			};
			manifold.Points[0] = value3;
		}
	}

	/// <summary>
	/// Collides and edge and a polygon, taking into account edge adjacency.
	/// </summary>
	/// <param name="manifold">The manifold.</param>
	/// <param name="edgeA">The edge A.</param>
	/// <param name="xfA">The xf A.</param>
	/// <param name="polygonB">The polygon B.</param>
	/// <param name="xfB">The xf B.</param>
	public static void CollideEdgeAndPolygon(ref Manifold manifold, EdgeShape edgeA, ref Transform xfA, PolygonShape polygonB, ref Transform xfB)
	{
		EPCollider.Collide(ref manifold, edgeA, ref xfA, polygonB, ref xfB);
	}

	/// <summary>
	/// Clipping for contact manifolds.
	/// </summary>
	/// <param name="vOut">The v out.</param>
	/// <param name="vIn">The v in.</param>
	/// <param name="normal">The normal.</param>
	/// <param name="offset">The offset.</param>
	/// <param name="vertexIndexA">The vertex index A.</param>
	/// <returns></returns>
	private static int ClipSegmentToLine(out FixedArray2<ClipVertex> vOut, ref FixedArray2<ClipVertex> vIn, Vector2 normal, float offset, int vertexIndexA)
	{
		// Keeps the part of the segment where the dot product with normal is at most offset, and
		// returns how many points are left. Callers need two to go on.
		vOut = default(FixedArray2<ClipVertex>);
		ClipVertex value = vIn[0];
		ClipVertex value2 = vIn[1];
		int num = 0;
		float num2 = normal.X * value.V.X + normal.Y * value.V.Y - offset;
		float num3 = normal.X * value2.V.X + normal.Y * value2.V.Y - offset;
		if (num2 <= 0f)
		{
			vOut[num++] = value;
		}
		if (num3 <= 0f)
		{
			vOut[num++] = value2;
		}
		// Strictly opposite signs mean that exactly one end was kept, so there is room for the
		// crossing point. An end lying right on the line was already kept and gives a product of
		// zero, adding nothing.
		if (num2 * num3 < 0f)
		{
			// Fraction of the way from the first point to the crossing: distances of -1 and 3 give
			// -1 / -4 = 0.25.
			float num4 = num2 / (num2 - num3);
			ClipVertex value3 = vOut[num];
			value3.V.X = value.V.X + num4 * (value2.V.X - value.V.X);
			value3.V.Y = value.V.Y + num4 * (value2.V.Y - value.V.Y);
			// The new point arises where a reference vertex cuts the incident edge, so its id
			// names that vertex; IndexB comes from the first input point whichever end was kept.
			value3.ID.Features.IndexA = (byte)vertexIndexA;
			value3.ID.Features.IndexB = value.ID.Features.IndexB;
			value3.ID.Features.TypeA = 0;
			value3.ID.Features.TypeB = 1;
			vOut[num] = value3;
			num++;
		}
		return num;
	}

	/// <summary>
	/// Find the separation between poly1 and poly2 for a give edge normal on poly1.
	/// </summary>
	/// <param name="poly1">The poly1.</param>
	/// <param name="xf1">The XF1.</param>
	/// <param name="edge1">The edge1.</param>
	/// <param name="poly2">The poly2.</param>
	/// <param name="xf2">The XF2.</param>
	/// <returns></returns>
	private static float EdgeSeparation(PolygonShape poly1, ref Transform xf1To2, int edge1, PolygonShape poly2)
	{
		List<Vector2> vertices = poly1.Vertices;
		Vertices normals = poly1.Normals;
		int count = poly2.Vertices.Count;
		List<Vector2> vertices2 = poly2.Vertices;
		// Everything is measured in poly2's frame, so only the one normal and one vertex of poly1
		// need transforming.
		Vector2 b = Complex.Multiply(normals[edge1], ref xf1To2.q);
		int index = 0;
		float num = float.MaxValue;
		for (int i = 0; i < count; i++)
		{
			// The vertex furthest against the normal is the one that reaches deepest towards
			// poly1.
			float num2 = MathUtils.Dot(vertices2[i], ref b);
			if (num2 < num)
			{
				num = num2;
				index = i;
			}
		}
		Vector2 vector = Transform.Multiply(vertices[edge1], ref xf1To2);
		// Positive when all of poly2 lies beyond this edge, negative by the depth of overlap.
		return MathUtils.Dot(vertices2[index] - vector, ref b);
	}

	/// <summary>
	/// Find the max separation between poly1 and poly2 using edge normals from poly1.
	/// </summary>
	/// <param name="edgeIndex">Index of the edge.</param>
	/// <param name="poly1">The poly1.</param>
	/// <param name="xf1">The XF1.</param>
	/// <param name="poly2">The poly2.</param>
	/// <param name="xf2">The XF2.</param>
	/// <returns></returns>
	private static float FindMaxSeparation(out int edgeIndex, PolygonShape poly1, ref Transform xf1, PolygonShape poly2, ref Transform xf2)
	{
		int count = poly1.Vertices.Count;
		List<Vector2> normals = poly1.Normals;
		// Maps poly1's frame into poly2's; dividing by it below brings poly2's centroid the other
		// way, into poly1's frame.
		Transform right = Transform.Divide(ref xf1, ref xf2);
		Vector2 b = Transform.Divide(poly2.MassData.Centroid, ref right) - poly1.MassData.Centroid;
		int num = 0;
		float num2 = float.MinValue;
		for (int i = 0; i < count; i++)
		{
			// Starts from the edge that best faces the other polygon's centroid, which usually
			// leaves few edges to measure.
			float num3 = MathUtils.Dot(normals[i], ref b);
			if (num3 > num2)
			{
				num2 = num3;
				num = i;
			}
		}
		float num4 = EdgeSeparation(poly1, ref right, num, poly2);
		int num5 = ((num - 1 >= 0) ? (num - 1) : (count - 1));
		float num6 = EdgeSeparation(poly1, ref right, num5, poly2);
		int num7 = ((num + 1 < count) ? (num + 1) : 0);
		float num8 = EdgeSeparation(poly1, ref right, num7, poly2);
		int num9;
		int num10;
		float num11;
		// Compares the starting edge with its two neighbours to choose a walking direction; if
		// neither is strictly better, the starting edge is the answer.
		if (num6 > num4 && num6 > num8)
		{
			num9 = -1;
			num10 = num5;
			num11 = num6;
		}
		else
		{
			if (!(num8 > num4))
			{
				edgeIndex = num;
				return num4;
			}
			num9 = 1;
			num10 = num7;
			num11 = num8;
		}
		// Walks around the polygon while the separation grows. Since each accepted step is
		// strictly larger, the walk must end, and the last accepted edge is returned.
		while (true)
		{
			// Steps one edge in the chosen direction and wraps: with four edges, going up from 3
			// leads to 0 and going down from 0 leads to 3.
			num = ((num9 != -1) ? ((num10 + 1 < count) ? (num10 + 1) : 0) : ((num10 - 1 >= 0) ? (num10 - 1) : (count - 1)));
			num4 = EdgeSeparation(poly1, ref right, num, poly2);
			if (!(num4 > num11))
			{
				break;
			}
			num10 = num;
			num11 = num4;
		}
		edgeIndex = num10;
		return num11;
	}

	/// <summary>
	/// Picks the edge of poly2 that best faces edge1 of poly1 and returns its two ends in world
	/// space, ready for clipping, with ids that treat poly1 as the reference.
	/// </summary>
	private static void FindIncidentEdge(out FixedArray2<ClipVertex> c, PolygonShape poly1, ref Transform xf1, int edge1, PolygonShape poly2, ref Transform xf2)
	{
		c = default(FixedArray2<ClipVertex>);
		Vertices normals = poly1.Normals;
		int count = poly2.Vertices.Count;
		Vertices vertices = poly2.Vertices;
		Vertices normals2 = poly2.Normals;
		// Turns the reference normal into poly2's frame once, so that poly2's normals can be
		// compared as stored.
		Vector2 left = Complex.Divide(Complex.Multiply(normals[edge1], ref xf1.q), ref xf2.q);
		int num = 0;
		float num2 = float.MaxValue;
		for (int i = 0; i < count; i++)
		{
			// The lowest dot product marks the normal most opposed to the reference one; on a tie
			// the earlier edge stays.
			float num3 = Vector2.Dot(left, normals2[i]);
			if (num3 < num2)
			{
				num2 = num3;
				num = i;
			}
		}
		int num4 = num;
		int num5 = ((num4 + 1 < count) ? (num4 + 1) : 0);
		ClipVertex value = c[0];
		value.V = Transform.Multiply(vertices[num4], ref xf2);
		value.ID.Features.IndexA = (byte)edge1;
		value.ID.Features.IndexB = (byte)num4;
		value.ID.Features.TypeA = 1;
		value.ID.Features.TypeB = 0;
		c[0] = value;
		ClipVertex value2 = c[1];
		value2.V = Transform.Multiply(vertices[num5], ref xf2);
		value2.ID.Features.IndexA = (byte)edge1;
		value2.ID.Features.IndexB = (byte)num5;
		value2.ID.Features.TypeA = 1;
		value2.ID.Features.TypeB = 0;
		c[1] = value2;
	}
}
