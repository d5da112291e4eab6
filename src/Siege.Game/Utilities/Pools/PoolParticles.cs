using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Utilities;

/// <summary>
/// A pool of particle objects handed out in turn. <typeparamref name="T"/> is the particle component; a subclass
/// says how a picture goes into its sprite-sheet slot 0.
/// </summary>
public abstract class PoolParticles<T> : PoolObjectsGeneric<T> where T : Component
{
    private readonly Sprite[] _spritesParticles;
    private readonly int _intances;

    protected PoolParticles(ParticlePoolSettings settings) : base(settings)
    {
        _spritesParticles = settings.SpritesParticles;
        _intances = settings.Intances;
    }

    public override void Init() => Init(_intances);

    public override void DisableAllObjects() => DisableAllObjectsBase(true);

    public override void DestroyAllObjects() => DestroyAllObjectsBase();

    /// <summary>A burst at <paramref name="posicion"/> from the particle object at the cursor; the cursor moves on.</summary>
    public void Particle(Vector2 posicion)
    {
        ParticleBursts.Place(GetObject(), posicion);
        Enqueue();
    }

    /// <summary>As <see cref="Particle(Vector2)"/>, showing picture <paramref name="indexSprite"/> of the pool's pictures.</summary>
    public void Particle(Vector2 posicion, int indexSprite)
    {
        SetSheetSprite(GetObject(), _spritesParticles[indexSprite]);
        Particle(posicion);
    }

    /// <summary>Puts <paramref name="sprite"/> into sprite-sheet slot 0 of <paramref name="particle"/>.</summary>
    protected abstract void SetSheetSprite(T particle, Sprite sprite);
}
