using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>The polyline of one ground edge collider.</summary>
public sealed class DataLevelEdgeCollider2DPoints
{
    public required Vector2[] ColliderEdges { get; init; }
}
