using Siege.Engine;

namespace Siege.Game.Characters;

/// <summary>Hides a pooled burst once its particles have died, so the pool's next activation plays it again.</summary>
public sealed class ParticleBurstRetire : Behaviour
{
    private readonly ParticleSystem _particles;

    public ParticleBurstRetire(ParticleSystem particles) => _particles = particles;

    protected override void LateUpdate()
    {
        if (!_particles.IsAlive) SceneObject.SetActive(false);
    }
}
