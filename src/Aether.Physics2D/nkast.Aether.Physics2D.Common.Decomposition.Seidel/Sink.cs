/*
 * Ends a search in the graph as the leaf that stands for one trapezoid.
 */
namespace nkast.Aether.Physics2D.Common.Decomposition.Seidel;

internal class Sink : Node
{
	public Trapezoid Trapezoid;

	private Sink(Trapezoid trapezoid)
		: base(null, null)
	{
		Trapezoid = trapezoid;
		trapezoid.Sink = this;
	}

	public static Sink Isink(Trapezoid trapezoid)
	{
		// Reusing the leaf lets a widened trapezoid be reached from several parents.
		if (trapezoid.Sink == null)
		{
			return new Sink(trapezoid);
		}
		return trapezoid.Sink;
	}

	public override Sink Locate(Edge edge)
	{
		return this;
	}
}
