namespace Siege.Engine;

/// <summary>How a spline point shapes the curve on either side of it.</summary>
public enum ShapeTangentMode
{
    /// <summary>Straight lines meet at the point; its tangents are ignored.</summary>
    Linear = 0,

    /// <summary>A smooth curve through the point along its tangents.</summary>
    Continuous = 1,

    /// <summary>Left and right tangents shape each side independently (a corner on a curve).</summary>
    Broken = 2,
}
