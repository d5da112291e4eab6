using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One interactive grass tuft of a level.</summary>
public sealed class DataLevelGrassInteractive
{
    public required Vector3 Position { get; init; }

    /// <summary>Degrees about z.</summary>
    public required float RotationZ { get; init; }

    /// <summary>Index into the grass pool's kinds.</summary>
    public required int Type { get; init; }
}
