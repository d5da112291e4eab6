namespace Siege.Game.Content;

/// <summary>The authored settings of every pool of the game scene (content/pools.json).</summary>
public sealed class PoolsSettings
{
    public required PoolSettings Characters { get; init; }

    /// <summary>Particle bursts of the characters; the picture is indexed by character kind.</summary>
    public required ParticlePoolSettings CharacterParticles { get; init; }

    public required FixedPoolSettings CharacterSkill2 { get; init; }

    public required FixedPoolSettings CharacterSkill3 { get; init; }

    public required BlockPoolSettings Blocks { get; init; }

    public required MaterialPoolSettings Enemies { get; init; }

    public required MaterialPoolSettings Balloons { get; init; }

    public required MaterialPoolSettings TanksExplosives { get; init; }

    public required MaterialPoolSettings Collectables { get; init; }

    public required MaterialPoolSettings GrassInteractive { get; init; }

    public required SpriteShapePoolSettings SpriteShapes { get; init; }

    public required PoolSettings EdgeColliders2D { get; init; }
}
