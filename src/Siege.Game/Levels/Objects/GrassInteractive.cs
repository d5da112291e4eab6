using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>A tuft of grass on the terrain: a flying character or a blast cuts it, and it vanishes in a burst of cuttings of its own tint.</summary>
public sealed class GrassInteractive : Behaviour
{
    private Transform _transform = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private BoxCollider2D _boxCollider2D = null!;
    private ParticleSystem _particle = null!;

    public Transform TransformGS => _transform;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public BoxCollider2D BoxCollider2D => _boxCollider2D;

    /// <summary>The cuttings; a child of the tuft until it is cut.</summary>
    public ParticleSystem Particle => _particle;

    /// <summary>Connects the parts the template built; called once at creation.</summary>
    internal void Wire(SpriteRenderer spriteRenderer, BoxCollider2D box, ParticleSystem particle)
    {
        _transform = Transform;
        _spriteRenderer = spriteRenderer;
        _boxCollider2D = box;
        _particle = particle;
    }

    protected override void OnDestroy()
    {
        if (_particle is { IsDestroyed: false } particle && particle.Transform.Parent != _transform)
            SceneObject.Destroy(particle.SceneObject);
    }

    /// <summary>Gives the tuft its picture, tint and collider; the box stands on the tuft's foot.</summary>
    internal void Place(GrassInteractiveSo kind, Color tint)
    {
        _spriteRenderer.Sprite = kind.Sprite;
        _spriteRenderer.Color = tint;
        _boxCollider2D.Size = kind.BoxColliderSize;
        _boxCollider2D.Offset = new Vector2(0f, kind.BoxColliderSize.Y / 2f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.SceneObject.Tag;
        if (tag != TagsManager.TAG_CHARACTER && tag != TagsManager.TAG_EXPLOSIVES) return;
        var particle = _particle.Transform;
        _particle.SceneObject.SetActive(false);
        particle.SetParent(_transform, worldPositionStays: false);
        particle.LocalPosition = Vector3.Zero;
        _particle.StartColor = _spriteRenderer.Color;
        particle.SetParent(null, worldPositionStays: true);
        _particle.SceneObject.SetActive(true);
        if (GameState.ModeInGame) AudioManager.Instance.AudioEffects(0, 6, false, 1f, 1f);
        SceneObject.SetActive(false);
    }
}
