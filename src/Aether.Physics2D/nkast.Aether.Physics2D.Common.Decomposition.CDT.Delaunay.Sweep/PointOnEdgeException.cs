/*
 * Signals a failure with a message; handlers for NotImplementedException catch it too.
 */
using System;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay.Sweep;

internal class PointOnEdgeException : NotImplementedException
{
	public PointOnEdgeException(string message)
		: base(message)
	{
	}
}
