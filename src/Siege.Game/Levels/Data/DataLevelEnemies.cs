using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One enemy of a level.</summary>
public sealed class DataLevelEnemies
{
    public required Vector3 Position { get; init; }

    /// <summary>Local scale of the enemy.</summary>
    public required Vector3 SizeEnemy { get; init; }

    /// <summary>Index into the enemy pool's kinds.</summary>
    public required int Type { get; init; }

    /// <summary>Authored but unused: enemies are always placed as dynamic bodies.</summary>
    public required bool IsKinematic { get; init; }
}
