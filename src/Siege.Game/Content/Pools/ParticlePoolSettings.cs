using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>Settings of a particle pool.</summary>
public sealed class ParticlePoolSettings : PoolSettings
{
    /// <summary>Pictures the bursts can show, chosen by index.</summary>
    public required Sprite[] SpritesParticles { get; init; }

    /// <summary>Number of particle objects <c>Init</c> creates.</summary>
    public required int Intances { get; init; }
}
