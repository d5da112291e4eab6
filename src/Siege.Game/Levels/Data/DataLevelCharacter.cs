using System.Numerics;
using Siege.Game.Characters;

namespace Siege.Game.Levels;

/// <summary>One character of a level's queue, waiting at <see cref="Position"/>.</summary>
public sealed class DataLevelCharacter
{
    public required TypeCharacter TypeCharacter { get; init; }

    public required Vector2 Position { get; init; }
}
