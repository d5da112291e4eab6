/*
 * Carries the input and progress of a triangulation, leaving the kind of constraint to subclasses.
 * PrepareTriangulation has the Triangulatable fill this context with its points and constraints.
 */
using System.Collections.Generic;
using nkast.Aether.Physics2D.Common.Decomposition.CDT.Delaunay;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT;

internal abstract class TriangulationContext
{
	public readonly List<TriangulationPoint> Points = new List<TriangulationPoint>(200);

	public readonly List<DelaunayTriangle> Triangles = new List<DelaunayTriangle>();

	private int _stepTime = -1;

	public TriangulationMode TriangulationMode { get; protected set; }

	public Triangulatable Triangulatable { get; private set; }

	public bool WaitUntilNotified { get; private set; }

	public bool Terminated { get; set; }

	public int StepCount { get; private set; }

	public TriangulationContext()
	{
		Terminated = false;
	}

	public void Done()
	{
		StepCount++;
	}

	public virtual void PrepareTriangulation(Triangulatable t)
	{
		// Source and mode are set before the callback, which in turn calls NewConstraint and adds
		// to Points.
		Triangulatable = t;
		TriangulationMode = t.TriangulationMode;
		t.PrepareTriangulation(this);
	}

	public abstract TriangulationConstraint NewConstraint(TriangulationPoint a, TriangulationPoint b);

	/// <summary>
	/// Leaves Triangles alone; DTSweepContext empties that list in its override.
	/// </summary>
	public virtual void Clear()
	{
		Points.Clear();
		Terminated = false;
		StepCount = 0;
	}
}
