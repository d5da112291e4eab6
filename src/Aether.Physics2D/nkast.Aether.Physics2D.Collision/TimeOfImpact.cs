/*
 * Finds how far two moving convex shapes can advance before touching. Each outer pass measures
 * their distance at the current time, fixes an axis through SeparationFunction.Set, and pulls the
 * end of the interval back until the deepest points sit at a target separation. That time starts
 * the next pass. The thread-static counters add up across calls and are not reset here.
 */
using System;
using nkast.Aether.Physics2D.Common;

namespace nkast.Aether.Physics2D.Collision;

public static class TimeOfImpact
{
	[ThreadStatic]
	public static int TOICalls;

	[ThreadStatic]
	public static int TOIIters;

	[ThreadStatic]
	public static int TOIMaxIters;

	[ThreadStatic]
	public static int TOIRootIters;

	[ThreadStatic]
	public static int TOIMaxRootIters;

	/// <summary>
	/// Compute the upper bound on time before two shapes penetrate. Time is represented as
	/// a fraction between [0,tMax]. This uses a swept separating axis and may miss some intermediate,
	/// non-tunneling collision. If you change the time interval, you should call this function
	/// again.
	/// Note: use Distance() to compute the contact point and normal at the time of impact.
	/// </summary>
	/// <param name="output">The output.</param>
	/// <param name="input">The input.</param>
	public static void CalculateTimeOfImpact(out TOIOutput output, ref TOIInput input)
	{
		TOICalls++;
		output = default(TOIOutput);
		output.State = TOIOutputState.Unknown;
		output.T = input.TMax;
		Sweep sweepA = input.SweepA;
		Sweep sweepB = input.SweepB;
		sweepA.Normalize();
		sweepB.Normalize();
		float tMax = input.TMax;
		float num = input.ProxyA.Radius + input.ProxyB.Radius;
		// Target gap between the shapes without their radii: a radius sum of 0.04 gives 0.025, a
		// slight overlap of the rounded shapes, and 0.005 is the floor.
		float num2 = Math.Max(0.005f, num - 0.015f);
		float num3 = 0f;
		int num4 = 0;
		DistanceInput input2 = new DistanceInput
		{
			ProxyA = input.ProxyA,
			ProxyB = input.ProxyB,
			UseRadii = false
		};
		while (true)
		{
			sweepA.GetTransform(out var xfb, num3);
			sweepB.GetTransform(out var xfb2, num3);
			input2.TransformA = xfb;
			input2.TransformB = xfb2;
			Distance.ComputeDistance(out var output2, out var cache, input2);
			if (output2.Distance <= 0f)
			{
				output.State = TOIOutputState.Overlapped;
				output.T = 0f;
				break;
			}
			if (output2.Distance < num2 + 0.00125f)
			{
				output.State = TOIOutputState.Touching;
				output.T = num3;
				break;
			}
			SeparationFunction.Set(ref cache, ref input.ProxyA, ref sweepA, ref input.ProxyB, ref sweepB, num3);
			bool flag = false;
			float num5 = tMax;
			int num6 = 0;
			do
			{
				int indexA;
				int indexB;
				float num7 = SeparationFunction.FindMinSeparation(out indexA, out indexB, num5);
				// Even the deepest points stay beyond the target at the end time, so the whole
				// interval is reported as separated.
				if (num7 > num2 + 0.00125f)
				{
					output.State = TOIOutputState.Seperated;
					output.T = tMax;
					flag = true;
					break;
				}
				// The deepest points are at the target here, so time advances and the next outer
				// pass picks a new axis.
				if (num7 > num2 - 0.00125f)
				{
					num3 = num5;
					break;
				}
				float num8 = SeparationFunction.Evaluate(indexA, indexB, num3);
				// This pair is already too close at the start time, so the root search below would
				// have no valid bracket.
				if (num8 < num2 - 0.00125f)
				{
					output.State = TOIOutputState.Failed;
					output.T = num3;
					flag = true;
					break;
				}
				if (num8 <= num2 + 0.00125f)
				{
					output.State = TOIOutputState.Touching;
					output.T = num3;
					flag = true;
					break;
				}
				int num9 = 0;
				float num10 = num3;
				float num11 = num5;
				do
				{
					// Alternates bisection, which always halves the bracket, with a secant step.
					// For times 0 to 1, separations 0.5 and -0.5 and target 0.005, the secant
					// gives 0.495.
					float num12 = (((num9 & 1) == 0) ? (0.5f * (num10 + num11)) : (num10 + (num2 - num8) * (num11 - num10) / (num7 - num8)));
					num9++;
					TOIRootIters++;
					float num13 = SeparationFunction.Evaluate(indexA, indexB, num12);
					if (Math.Abs(num13 - num2) < 0.00125f)
					{
						// Pulls the end time back to this root; another vertex may be deeper
						// there, so the minimum is searched again.
						num5 = num12;
						break;
					}
					if (num13 > num2)
					{
						num10 = num12;
						num8 = num13;
					}
					else
					{
						num11 = num12;
						num7 = num13;
					}
				}
				while (num9 != 50);
				TOIMaxRootIters = Math.Max(TOIMaxRootIters, num9);
				num6++;
			}
			while (num6 != Settings.MaxPolygonVertices);
			num4++;
			TOIIters++;
			if (flag)
			{
				break;
			}
			// Caps the outer passes at 20 and reports the last time reached as Failed.
			if (num4 == 20)
			{
				output.State = TOIOutputState.Failed;
				output.T = num3;
				break;
			}
		}
		TOIMaxIters = Math.Max(TOIMaxIters, num4);
	}
}
