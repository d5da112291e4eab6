/*
 * Single-precision circle constants for use inside the assembly, narrowed from Math.PI.
 */
using System;

namespace nkast.Aether.Physics2D.Common;

internal static class Constant
{
	public const float Pi = (float)Math.PI;

	public const float Tau = (float)Math.PI * 2f;
}
