using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>A light floating body that pops at a touch: by a character at any speed, by anything else moving fast enough, or by a blast.</summary>
public sealed class Balloon : Behaviour
{
    /// <summary>Squared speed at or above which a touch, or a push away from one, pops the balloon.</summary>
    public const float PopSpeedSquared = 0.5f;

    private const float PopSeconds = 1.5f;

    private Transform _transform = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private Rigidbody2D _rigidbody2D = null!;
    private CapsuleCollider2D _capsuleCollider2D = null!;
    private ParticleSystem _particleBalloon = null!;
    private BalloonSo balloonSo = null!;
    private bool _explosion;
    private RoutineSteps _hide = null!;

    public Transform TransformGS => _transform;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public Rigidbody2D Rigidbody2D => _rigidbody2D;

    public ParticleSystem ParticleBalloon => _particleBalloon;

    /// <summary>The current kind.</summary>
    public BalloonSo BalloonSo
    {
        get => balloonSo;
        set => balloonSo = value;
    }

    /// <summary>True once the balloon has popped in this placement.</summary>
    public bool IsPopped => _explosion;

    /// <summary>Connects the parts the template built; called once at creation.</summary>
    internal void Wire(SpriteRenderer spriteRenderer, Rigidbody2D rb, CapsuleCollider2D capsule, ParticleSystem particle)
    {
        _transform = Transform;
        _spriteRenderer = spriteRenderer;
        _rigidbody2D = rb;
        _capsuleCollider2D = capsule;
        _particleBalloon = particle;
        _hide = new RoutineSteps().Wait(PopSeconds).Then(Hide);
    }

    protected override void Start() => _particleBalloon.SceneObject.SetActive(false);

    /// <summary>Revives the balloon as its kind.</summary>
    public void Entry()
    {
        _explosion = false;
        _capsuleCollider2D.Enabled = true;
        _transform.LocalEulerAngles = default;
        _particleBalloon.SceneObject.SetActive(false);
        _spriteRenderer.Enabled = true;
        _spriteRenderer.Sprite = balloonSo.spriteBallon;
        _particleBalloon.SetSprite(0, balloonSo.spriteParticle);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (_explosion) return;
        if (collision.SceneObject.Tag == TagsManager.TAG_CHARACTER || collision.RelativeVelocity.LengthSquared() >= PopSpeedSquared) Pop();
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (!_explosion && _rigidbody2D.Velocity.LengthSquared() >= PopSpeedSquared) Pop();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_explosion) return;
        var tag = other.SceneObject.Tag;
        if (tag == TagsManager.TAG_EXPLOSIVES || tag == TagsManager.TAG_CHARACTER) Pop();
    }

    private void Pop()
    {
        _explosion = true;
        _capsuleCollider2D.Enabled = false;
        _spriteRenderer.Enabled = false;
        _particleBalloon.SceneObject.SetActive(true);
        StartRoutine(_hide);
        if (GameState.ModeInGame) AudioManager.Instance.AudioEffects(0, 7, false, 1f, 1f);
    }

    private void Hide() => SceneObject.SetActive(false);
}
