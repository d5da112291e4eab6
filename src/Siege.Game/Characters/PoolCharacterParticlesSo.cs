using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>The characters' particle bursts: pooled particle systems whose picture is chosen per burst by character kind.</summary>
public sealed class PoolCharacterParticlesSo : PoolParticlesSo<ParticleSystem>
{
    public PoolCharacterParticlesSo(ParticlePoolSettings settings) : base(settings) { }

    protected override void SetSheetSprite(ParticleSystem particle, Sprite sprite) => particle.SetSprite(0, sprite);
}
