using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>A map's background picture and ambient particles.</summary>
public sealed class EnvironmentMaps
{
    public required Sprite Sprite { get; init; }

    /// <summary>Written to the background material's height property; 0..1.</summary>
    public required float HeightOffset { get; init; }

    public required TypeParticles TypeParticles { get; init; }

    /// <summary>Picture of the falling leaves; the leaf effect only, none for rain and snow.</summary>
    public required Sprite? SpriteParticle { get; init; }

    /// <summary>Start size of the leaf particles.</summary>
    public required ParticleSizeRange MinMaxCurve { get; init; }

    /// <summary>Start colour of the leaf particles.</summary>
    public required Color ColorParticle { get; init; }
}
