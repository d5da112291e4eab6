using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One explosive tank of a level; all tanks are alike.</summary>
public sealed class DataLevelTanksExplosives
{
    public required Vector3 Position { get; init; }

    /// <summary>Degrees about z.</summary>
    public required float RotationZ { get; init; }

    /// <summary>The tank does not fall when set.</summary>
    public required bool IsKinematic { get; init; }
}
