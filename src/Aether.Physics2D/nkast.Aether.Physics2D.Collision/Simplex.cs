/*
 * Holds up to three points of the difference B minus A for a GJK distance search. ReadCache seeds
 * the simplex from an earlier result, and GetSearchDirection says where to look for the next
 * point. Solve2 and Solve3 then reduce it to the part nearest the origin and set the barycentric
 * weights. GetClosestPoint and GetWitnessPoints rely on those weights, and WriteCache stores
 * indices and size for the next start.
 */
using System;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision;

internal struct Simplex
{
	internal int Count;

	internal FixedArray3<SimplexVertex> V;

	/// <summary>
	/// Reuses only the cached vertex indices; positions are recomputed under the current
	/// transforms.
	/// </summary>
	internal void ReadCache(ref SimplexCache cache, ref DistanceProxy proxyA, ref Transform transformA, ref DistanceProxy proxyB, ref Transform transformB)
	{
		Count = cache.Count;
		for (int i = 0; i < Count; i++)
		{
			SimplexVertex value = V[i];
			value.IndexA = cache.IndexA[i];
			value.IndexB = cache.IndexB[i];
			Vector2 left = proxyA.Vertices[value.IndexA];
			Vector2 left2 = proxyB.Vertices[value.IndexB];
			value.WA = Transform.Multiply(ref left, ref transformA);
			value.WB = Transform.Multiply(ref left2, ref transformB);
			value.W = value.WB - value.WA;
			value.A = 0f;
			V[i] = value;
		}
		if (Count > 1)
		{
			float metric = cache.Metric;
			float metric2 = GetMetric();
			// Rejects a cached simplex whose size has changed more than twofold or is nearly zero.
			// A cached metric of 4 accepts new values from 2 to 8; a triangle that has turned over
			// has a negative metric and is rejected too.
			if (metric2 < 0.5f * metric || 2f * metric < metric2 || metric2 < 1.1920929E-07f)
			{
				Count = 0;
			}
		}
		// An empty or rejected cache starts from vertex 0 of each shape, so both need at least one
		// vertex.
		if (Count == 0)
		{
			SimplexVertex value2 = V[0];
			value2.IndexA = 0;
			value2.IndexB = 0;
			Vector2 left3 = proxyA.Vertices[0];
			Vector2 left4 = proxyB.Vertices[0];
			value2.WA = Transform.Multiply(ref left3, ref transformA);
			value2.WB = Transform.Multiply(ref left4, ref transformB);
			value2.W = value2.WB - value2.WA;
			value2.A = 1f;
			V[0] = value2;
			Count = 1;
		}
	}

	internal void WriteCache(ref SimplexCache cache)
	{
		cache.Metric = GetMetric();
		cache.Count = (ushort)Count;
		for (int i = 0; i < Count; i++)
		{
			// Indices are narrowed to bytes, so they must not exceed 255.
			cache.IndexA[i] = (byte)V[i].IndexA;
			cache.IndexB[i] = (byte)V[i].IndexB;
		}
	}

	internal Vector2 GetSearchDirection()
	{
		switch (Count)
		{
		case 1:
			return -V[0].W;
		case 2:
		{
			Vector2 a = V[1].W - V[0].W;
			// The cross product's sign tells which side of the edge the origin is on. For points
			// (1, -1) and (1, 1) the edge is (0, 2), the cross product is 2, and the result (-2,
			// 0) points at the origin.
			if (MathUtils.Cross(a, -V[0].W) > 0f)
			{
				return new Vector2(0f - a.Y, a.X);
			}
			return new Vector2(a.Y, 0f - a.X);
		}
		default:
			return Vector2.Zero;
		}
	}

	internal Vector2 GetClosestPoint()
	{
		return Count switch
		{
			0 => Vector2.Zero, 
			1 => V[0].W, 
			2 => V[0].A * V[0].W + V[1].A * V[1].W, 
			3 => Vector2.Zero, 
			_ => Vector2.Zero, 
		};
	}

	internal void GetWitnessPoints(out Vector2 pA, out Vector2 pB)
	{
		switch (Count)
		{
		case 0:
			pA = Vector2.Zero;
			pB = Vector2.Zero;
			break;
		case 1:
			pA = V[0].WA;
			pB = V[0].WB;
			break;
		case 2:
			pA = V[0].A * V[0].WA + V[1].A * V[1].WA;
			pB = V[0].A * V[0].WB + V[1].A * V[1].WB;
			break;
		case 3:
			pA = V[0].A * V[0].WA + V[1].A * V[1].WA + V[2].A * V[2].WA;
			// Three remaining points enclose the origin, so the shapes overlap and both witness
			// points coincide.
			pB = pA;
			break;
		default:
			throw new Exception();
		}
	}

	/// <summary>
	/// Gives the edge length for two points and twice the signed area for three: (0,0), (2,0),
	/// (0,2) yields 4.
	/// </summary>
	internal float GetMetric()
	{
		return Count switch
		{
			0 => 0f, 
			1 => 0f, 
			2 => (V[0].W - V[1].W).Length(), 
			3 => MathUtils.Cross(V[1].W - V[0].W, V[2].W - V[0].W), 
			_ => 0f, 
		};
	}

	/// <summary>
	/// Projects the origin onto the segment. For (-1, 1) and (3, 1), num is 4 and num2 is 12,
	/// giving weights 0.75 and 0.25 and the closest point (0, 1). A non-positive projection leaves
	/// just the nearer endpoint.
	/// </summary>
	internal void Solve2()
	{
		Vector2 w = V[0].W;
		Vector2 w2 = V[1].W;
		Vector2 right = w2 - w;
		float num = 0f - Vector2.Dot(w, right);
		if (num <= 0f)
		{
			SimplexVertex value = V[0];
			value.A = 1f;
			V[0] = value;
			Count = 1;
			return;
		}
		float num2 = Vector2.Dot(w2, right);
		if (num2 <= 0f)
		{
			SimplexVertex value2 = V[1];
			value2.A = 1f;
			V[1] = value2;
			Count = 1;
			// The survivor moves to slot 0 because code handling a Count of 1 reads only that
			// slot.
			V[0] = V[1];
		}
		else
		{
			float num3 = 1f / (num2 + num);
			SimplexVertex value3 = V[0];
			SimplexVertex value4 = V[1];
			value3.A = num2 * num3;
			value4.A = num * num3;
			V[0] = value3;
			V[1] = value4;
			Count = 2;
		}
	}

	internal void Solve3()
	{
		Vector2 b = V[0].W;
		Vector2 a = V[1].W;
		Vector2 b2 = V[2].W;
		Vector2 a2 = a - b;
		float num = Vector2.Dot(b, a2);
		float num2 = Vector2.Dot(a, a2);
		float num3 = 0f - num;
		Vector2 b3 = b2 - b;
		float num4 = Vector2.Dot(b, b3);
		float num5 = Vector2.Dot(b2, b3);
		float num6 = 0f - num4;
		Vector2 right = b2 - a;
		float num7 = Vector2.Dot(a, right);
		float num8 = Vector2.Dot(b2, right);
		float num9 = 0f - num7;
		// Multiplying by the triangle's signed area makes the three products below independent of
		// winding order.
		float num10 = MathUtils.Cross(ref a2, ref b3);
		float num11 = num10 * MathUtils.Cross(ref a, ref b2);
		float num12 = num10 * MathUtils.Cross(ref b2, ref b);
		float num13 = num10 * MathUtils.Cross(ref b, ref a);
		// The branches test which vertex, edge or interior region holds the origin. An edge wins
		// only if the origin projects inside it and lies on its outer side.
		if (num3 <= 0f && num6 <= 0f)
		{
			SimplexVertex value = V[0];
			value.A = 1f;
			V[0] = value;
			Count = 1;
		}
		else if (num2 > 0f && num3 > 0f && num13 <= 0f)
		{
			float num14 = 1f / (num2 + num3);
			SimplexVertex value2 = V[0];
			SimplexVertex value3 = V[1];
			value2.A = num2 * num14;
			value3.A = num3 * num14;
			V[0] = value2;
			V[1] = value3;
			Count = 2;
		}
		else if (num5 > 0f && num6 > 0f && num12 <= 0f)
		{
			float num15 = 1f / (num5 + num6);
			SimplexVertex value4 = V[0];
			SimplexVertex value5 = V[2];
			value4.A = num5 * num15;
			value5.A = num6 * num15;
			V[0] = value4;
			V[2] = value5;
			Count = 2;
			V[1] = V[2];
		}
		else if (num2 <= 0f && num9 <= 0f)
		{
			SimplexVertex value6 = V[1];
			value6.A = 1f;
			V[1] = value6;
			Count = 1;
			V[0] = V[1];
		}
		else if (num5 <= 0f && num8 <= 0f)
		{
			SimplexVertex value7 = V[2];
			value7.A = 1f;
			V[2] = value7;
			Count = 1;
			V[0] = V[2];
		}
		else if (num8 > 0f && num9 > 0f && num11 <= 0f)
		{
			float num16 = 1f / (num8 + num9);
			SimplexVertex value8 = V[1];
			SimplexVertex value9 = V[2];
			value8.A = num8 * num16;
			value9.A = num9 * num16;
			V[1] = value8;
			V[2] = value9;
			Count = 2;
			// Overwrites the dropped vertex, leaving the edge in slots 0 and 1 in swapped order;
			// each weight travels with its vertex.
			V[0] = V[2];
		}
		else
		{
			// The origin is inside, so all three vertices stay, and dividing by the sum makes the
			// weights add up to 1.
			float num17 = 1f / (num11 + num12 + num13);
			SimplexVertex value10 = V[0];
			SimplexVertex value11 = V[1];
			SimplexVertex value12 = V[2];
			value10.A = num11 * num17;
			value11.A = num12 * num17;
			value12.A = num13 * num17;
			V[0] = value10;
			V[1] = value11;
			V[2] = value12;
			Count = 3;
		}
	}
}
