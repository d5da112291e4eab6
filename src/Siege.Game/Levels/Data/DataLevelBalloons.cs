using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One balloon of a level.</summary>
public sealed class DataLevelBalloons
{
    public required Vector3 Position { get; init; }

    /// <summary>Index into the balloon pool's kinds.</summary>
    public required int Type { get; init; }
}
