namespace Siege.Game.Levels;

/// <summary>The ambient effect of a map; also the index of its particle system in the environment.</summary>
public enum TypeParticles
{
    ParticleLeaf = 0,
    ParticleRain = 1,
    ParticleSnow = 2,
}
