using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>One balloon kind.</summary>
public sealed class BalloonSo
{
    public required Sprite spriteBallon { get; init; }

    /// <summary>Picture of the pop particles.</summary>
    public required Sprite spriteParticle { get; init; }
}
