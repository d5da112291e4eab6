using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// An explosive tank: a hard enough knock or a flying character sets it off. The blast is a trigger circle tagged
/// "Explosives" that grows to 1.5 units in 0.2 s while its point effector pushes bodies away; the tank itself swells
/// in its explosion effect and disappears after 1.5 s. An out-of-bounds zone takes it away without a blast.
/// </summary>
public sealed class TankExplosive : Behaviour
{
    /// <summary>Squared relative speed above which a knock sets the tank off.</summary>
    public const float ExplodeSpeedSquared = 2.5f;

    public const float BlastRadius = 1.5f;
    public const float BlastSeconds = 0.2f;
    public const float ExplosionSeconds = 1.5f;
    private const float ExplosionScale = 1.5f;

    private Transform _transform = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private Rigidbody2D _rb = null!;
    private CircleCollider2D _circleCollider2D = null!;
    private BoxCollider2D _boxCollider2D = null!;
    private PointEffector2D _pointEffector2D = null!;
    private SceneObject _particleExplosion = null!;
    private bool _explosion;
    private Action _blastEnd = null!;
    private Action _hide = null!;

    public Transform TransformGS => _transform;

    public Rigidbody2D Rb => _rb;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    /// <summary>The blast area; off while the tank is intact.</summary>
    public CircleCollider2D Blast => _circleCollider2D;

    public PointEffector2D PointEffector2D => _pointEffector2D;

    /// <summary>True once the tank has gone off in this placement.</summary>
    public bool IsExploded => _explosion;

    /// <summary>Connects the parts the template built and hides the explosion effect; called once at creation.</summary>
    internal void Wire(SpriteRenderer spriteRenderer, Rigidbody2D rb, CircleCollider2D blast, BoxCollider2D box, PointEffector2D effector,
        SceneObject explosion)
    {
        _transform = Transform;
        _spriteRenderer = spriteRenderer;
        _rb = rb;
        _circleCollider2D = blast;
        _boxCollider2D = box;
        _pointEffector2D = effector;
        _particleExplosion = explosion;
        _blastEnd = () => _circleCollider2D.Enabled = false;
        _hide = () => SceneObject.SetActive(false);
        explosion.SetActive(false);
    }

    /// <summary>Revives the tank: intact, dynamic, its blast and effect off.</summary>
    public void Entry()
    {
        _transform.DOKill();
        _transform.LocalScale = Vector3.One;
        _explosion = false;
        _rb.BodyType = RigidbodyType2D.Dynamic;
        _spriteRenderer.Enabled = true;
        _boxCollider2D.Enabled = true;
        _circleCollider2D.Enabled = false;
        _pointEffector2D.Enabled = false;
        _spriteRenderer.Color = Color.White;
        _particleExplosion.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!_explosion && collision.RelativeVelocity.LengthSquared() > ExplodeSpeedSquared) Explosion();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_explosion) return;
        var tag = other.SceneObject.Tag;
        if (tag == TagsManager.TAG_CHARACTER && _boxCollider2D.Enabled) Explosion();
        else if (tag == TagsManager.TAG_LIMIT) SceneObject.SetActive(false);
    }

    /// <summary>Sets the tank off.</summary>
    public void Explosion()
    {
        if (GameState.ModeInGame) AudioManager.Instance.AudioEffects(0, 2, false, 1f, 1f);
        _explosion = true;
        _spriteRenderer.Enabled = false;
        _boxCollider2D.Enabled = false;
        _circleCollider2D.Radius = 0f;
        _circleCollider2D.Enabled = true;
        _pointEffector2D.Enabled = true;
        _rb.BodyType = RigidbodyType2D.Kinematic;
        _rb.Sleep();

        _transform.LocalEulerAngles = Vector3.Zero;
        _particleExplosion.SetActive(true);
        using (Tween.Recycling())
        {
            Tween.To(_circleCollider2D, static c => c.Radius, static (c, r) => c.Radius = r, BlastRadius, BlastSeconds)
                .SetEase(Ease.Linear)
                .OnComplete(_blastEnd);
            _transform.DOScale(ExplosionScale, ExplosionSeconds).SetEase(Ease.Linear).OnComplete(_hide);
        }

        var camera = CameraController.Instance;
        camera.Shake();
        camera.EffectTime();
    }
}
