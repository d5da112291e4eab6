using System.Numerics;
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The backdrop of a map: the background picture at its height, one ambient particle effect (falling leaves, rain or
/// snow) and, where a scene asks for it, a base terrain shape of its own (the map menu has one; the game scene's
/// slab belongs to the terrain pool). Named apart from <see cref="System.Environment"/>, which every file of the game
/// namespace would otherwise lose.
/// </summary>
public sealed class MapEnvironment : Behaviour
{
    private const float LeafWarmUpSeconds = 1f;

    private SpriteRenderer _background = null!;
    private LevelManagerSo _levelManagerSO = null!;
    private ParticleSystem[] _particleSystems = [];
    private MaterialPropertySo _materialBackgroundHeight = null!;
    private bool _enableSpriteShapeController;
    private SpriteShapeRenderer? _spriteShapeController;

    public SpriteRenderer Background => _background;

    /// <summary>The ambient effects, indexed by <see cref="TypeParticles"/>.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => _particleSystems;

    /// <summary>The environment's own base shape, or null when it has none.</summary>
    public SpriteShapeRenderer? SpriteShapeController => _enableSpriteShapeController ? _spriteShapeController : null;

    /// <summary>Connects the parts built by the environment builder, before the environment is attached.</summary>
    internal void Wire(SpriteRenderer background, LevelManagerSo levelManagerSO, ParticleSystem[] particleSystems,
        MaterialPropertySo materialBackgroundHeight, SpriteShapeRenderer? spriteShapeController)
    {
        _background = background;
        _levelManagerSO = levelManagerSO;
        _particleSystems = particleSystems;
        _materialBackgroundHeight = materialBackgroundHeight;
        _enableSpriteShapeController = spriteShapeController is not null;
        _spriteShapeController = spriteShapeController;
    }

    protected override void Awake() => _materialBackgroundHeight.Init();

    /// <summary>Applies the look of map <paramref name="index"/>: base shape, background and its height, ambient effect.</summary>
    public void SetEnvironment(int index)
    {
        var map = _levelManagerSO.GetDataMapsLevels[index];
        if (_enableSpriteShapeController) TerrainShapes.ApplyLook(_spriteShapeController!, map.SpriteShapeBaseMap);

        var look = map.EnvironmentMap;
        _background.Sprite = look.Sprite;
        _materialBackgroundHeight.SetFloat(look.HeightOffset);

        var active = (int)look.TypeParticles;
        for (var i = 0; i < _particleSystems.Length; i++)
        {
            var particles = _particleSystems[i];
            particles.SceneObject.SetActive(i == active);
            if (i != active || i != (int)TypeParticles.ParticleLeaf) continue;
            particles.Clear();
            particles.SetSprite(0, look.SpriteParticle);
            particles.StartSize = new MinMaxCurve(look.MinMaxCurve.Min, look.MinMaxCurve.Max);
            particles.StartColor = look.ColorParticle;
            particles.Simulate(LeafWarmUpSeconds);
            particles.Play();
        }
    }
}
