using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One collectable slot of a level.</summary>
public sealed class DataLevelCollectables
{
    public required Vector3 Position { get; init; }

    /// <summary>Index into the collectable pool's kinds.</summary>
    public required int Type { get; init; }
}
