using System.Numerics;

namespace Siege.Game;

/// <summary>One character of a level's queue, waiting at <see cref="Position"/>.</summary>
public sealed class DataLevelCharacter
{
    public required TypeCharacter TypeCharacter { get; init; }

    public required Vector2 Position { get; init; }
}
