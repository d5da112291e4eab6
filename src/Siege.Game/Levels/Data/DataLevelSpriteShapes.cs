using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One terrain shape. The point arrays are parallel; <see cref="Positions"/> gives the point count.</summary>
public sealed class DataLevelSpriteShapes
{
    public required int SortingOrder { get; init; }

    public required TerrainTangentMode[] ShapeTangentMode { get; init; }

    public required Vector3[] Positions { get; init; }

    public required Vector3[] LeftTangent { get; init; }

    public required Vector3[] RightTangent { get; init; }

    /// <summary>Edge sprite of the segment starting at each point, an index into the profile's edge sprites.</summary>
    public required int[] IndexSprite { get; init; }
}
