namespace Siege.Game.Levels;

/// <summary>How a terrain spline point's tangents behave.</summary>
public enum TerrainTangentMode
{
    Linear = 0,
    Continuous = 1,
    Broken = 2,
}
