using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>One block of a level.</summary>
public sealed class DataLevelBlocks
{
    public required Vector3 Position { get; init; }

    /// <summary>Degrees about z.</summary>
    public required float RotationZ { get; init; }

    /// <summary>Pin the block with a strong friction joint until a hit releases it.</summary>
    public required bool IsKinematic { get; init; }

    /// <summary>Index into the block pool's kinds.</summary>
    public required int IndexType { get; init; }

    /// <summary>Hold only the rotation (joint with no force, full torque).</summary>
    public required bool FreezeRotationZ { get; init; }

    /// <summary>Negative: none; otherwise the index of another block of the level whose body the joint connects to.</summary>
    public required int HingeFrictionRigidbody { get; init; }
}
