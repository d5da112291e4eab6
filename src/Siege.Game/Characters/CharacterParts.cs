using Siege.Engine;

namespace Siege.Game.Characters;

/// <summary>What the character template wires into a character.</summary>
public sealed class CharacterParts
{
    public required Rigidbody2D Rb { get; init; }

    public required TrailRenderer TrailRenderer { get; init; }

    public required SpriteRenderer SpriteRendererBody { get; init; }

    public required SpriteRenderer SpriteRendererEyes { get; init; }

    public required CircleCollider2D Collider { get; init; }

    /// <summary>Off except during the blast of the pink kind's skill.</summary>
    public required PointEffector2D PointEffector { get; init; }

    /// <summary>Flight particles.</summary>
    public required ParticleSystem ParticleTrail { get; init; }

    /// <summary>The ring picture some skills leave where they fire.</summary>
    public required Transform EffectTransparency { get; init; }

    public required SpriteRenderer SpriteRendererEffectTransparency { get; init; }

    /// <summary>Explosion particles of the pink kind's skill.</summary>
    public required SceneObject ParticleExplosionAbility5 { get; init; }
}
