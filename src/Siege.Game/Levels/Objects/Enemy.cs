using System.Collections;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// A target of the level: it pops in a second after placement, breathes and blinks, and dies from a hard enough
/// contact, a flying character, a blast or the out-of-bounds zones. A dying enemy bursts in its own colour, shows the
/// points it earned and leaves the enemies parent, so the last one to die finds the parent empty and wins the level.
/// </summary>
public sealed class Enemy : Behaviour
{
    /// <summary>Squared relative speed above which a contact kills.</summary>
    public const float DeathSpeedSquared = 7f;

    private const float BreathScaleX = 0.93f;
    private const float BreathMinSeconds = 0.3f;
    private const float BreathMaxSeconds = 0.5f;
    private const float AppearDelay = 1f;
    private const float AppearSeconds = 0.5f;
    private const float ClosedEyesSeconds = 0.3f;
    private const float LabelRise = 3f;
    private const float LabelSeconds = 0.7f;
    private const float LabelFadeDelay = 0.7f;
    private const float LabelFadeSeconds = 0.5f;
    private static readonly Vector3 LabelGrownScale = new(1.5f, 1.5f, 1f);

    private static readonly float[] _timesRandom = [0.6f, 0.65f, 0.7f];

    private Transform _transform = null!;
    private Transform _transformBase = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private SpriteRenderer _spriteRendererEyes = null!;
    private Rigidbody2D _rb = null!;
    private CircleCollider2D _circleCollider2D = null!;
    private PolygonCollider2D _polygonCollider2D = null!;
    private ParticleSystem _particle = null!;
    private TextLabel _textFloatingScore = null!;
    private AnimationCurve _easeInit = null!;
    private EnemySo _enemySo = null!;
    private bool _isCollided;
    private PoolEnemiesSo? _pool;
    private int _placement;
    private Action _hideLabel = null!;

    /// <summary>The current kind.</summary>
    public EnemySo EnemySo => _enemySo;

    /// <summary>True once the enemy has died in this placement.</summary>
    public bool IsCollided => _isCollided;

    /// <summary>The visual part that pops in from scale 0.</summary>
    public Transform TransformBase => _transformBase;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public SpriteRenderer SpriteRendererEyes => _spriteRendererEyes;

    public Rigidbody2D Rb => _rb;

    public TextLabel TextFloatingScore => _textFloatingScore;

    public ParticleSystem Particle => _particle;

    /// <summary>The blink intervals an enemy chooses from, once per placement.</summary>
    public static ReadOnlySpan<float> TimesRandom => _timesRandom;

    /// <summary>Connects the parts the template built; called once at creation.</summary>
    internal void Wire(Transform transformBase, SpriteRenderer body, SpriteRenderer eyes, Rigidbody2D rb, CircleCollider2D circle,
        PolygonCollider2D polygon, ParticleSystem particle, TextLabel label, AnimationCurve easeInit)
    {
        _transform = Transform;
        _transformBase = transformBase;
        _spriteRenderer = body;
        _spriteRendererEyes = eyes;
        _rb = rb;
        _circleCollider2D = circle;
        _polygonCollider2D = polygon;
        _particle = particle;
        _textFloatingScore = label;
        _easeInit = easeInit;
        _hideLabel = () => _textFloatingScore.SceneObject.SetActive(false);
    }

    internal void Bind(PoolEnemiesSo pool) => _pool = pool;

    protected override void Start() => _particle.SceneObject.SetActive(false);

    /// <summary>Places and revives the enemy as <paramref name="enemySo"/> under <paramref name="parent"/>; it shows itself a second later.</summary>
    public void Entry(EnemySo enemySo, Vector3 position, Vector3 localScale, Transform parent)
    {
        _enemySo = enemySo;
        _isCollided = false;
        _placement++;

        _rb.Sleep();
        _circleCollider2D.Enabled = enemySo.CircleCollider2D;
        _polygonCollider2D.Enabled = enemySo.PolygonCollider2D;
        if (enemySo.CircleCollider2D) _circleCollider2D.Radius = enemySo.SizeCircleCollider;
        else _polygonCollider2D.Points = enemySo.SizePolygonCollider2D;

        _particle.SceneObject.SetActive(false);

        _transform.SetParent(parent, worldPositionStays: true);
        _transform.LocalPosition = position;
        _transform.LocalScale = localScale;
        _transform.LocalEulerAngles = Vector3.Zero;

        _spriteRenderer.Enabled = true;
        _spriteRendererEyes.Enabled = true;
        _spriteRenderer.Color = Color.White;
        _spriteRendererEyes.Color = Color.White;
        _spriteRenderer.Sprite = enemySo.SpriteEnemy;
        _spriteRendererEyes.Sprite = enemySo.SpriteEyes1;

        var label = _textFloatingScore.Transform;
        label.LocalPosition = Vector3.Zero;
        label.LocalScale = Vector3.One;
        _textFloatingScore.Color = Color.White;
        _textFloatingScore.SceneObject.SetActive(false);

        _rb.BodyType = RigidbodyType2D.Dynamic;
        _transformBase.LocalScale = Vector3.Zero;

        // A breath of an earlier placement may have been cut mid-way; each placement breathes from full size.
        var body = _spriteRenderer.Transform;
        body.DOKill();
        body.LocalScale = Vector3.One;
        body.DOScale(new Vector3(BreathScaleX, 1f, 1f), Runtime.Current.Random.Range(BreathMinSeconds, BreathMaxSeconds))
            .SetEase(Ease.Linear)
            .SetLoops(int.MaxValue, LoopType.Yoyo)
            .SetAutoKill(false);

        Pool.RoutineHost.StartRoutine(RoutineChangeSpriteEyes(_placement));
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!_isCollided && collision.RelativeVelocity.LengthSquared() > DeathSpeedSquared) CollisionEnemy();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_isCollided) return;
        var tag = other.SceneObject.Tag;
        if (tag == TagsManager.TAG_LIMIT || tag == TagsManager.TAG_CHARACTER || tag == TagsManager.TAG_EXPLOSIVES) CollisionEnemy();
    }

    /// <summary>Kills the enemy. Callers make sure it is alive: the contact handlers check, the kill power picks among the living.</summary>
    public void CollisionEnemy()
    {
        _isCollided = true;

        _circleCollider2D.Enabled = false;
        _polygonCollider2D.Enabled = false;
        _particle.SceneObject.SetActive(false);
        _rb.BodyType = RigidbodyType2D.Kinematic;
        _rb.Sleep();
        // A rolled enemy stands upright again, so its points float straight up and read level.
        _transform.LocalEulerAngles = Vector3.Zero;

        _spriteRenderer.Enabled = false;
        _spriteRendererEyes.Enabled = false;

        _particle.StartColor = _enemySo.ColorExplosive;
        _particle.SceneObject.SetActive(true);

        var controller = MenuUIController.Instance;
        var score = controller.MenuUIScore;
        _textFloatingScore.SceneObject.SetActive(true);
        _textFloatingScore.Text = score.GetSumScore();
        var label = _textFloatingScore.Transform;
        using (Tween.Recycling())
        {
            Tween.ToAlpha(_textFloatingScore, static l => l.Color, static (l, c) => l.Color = c, 0f, LabelFadeSeconds)
                .SetDelay(LabelFadeDelay)
                .OnComplete(_hideLabel);
            label.DOLocalMoveY(label.LocalPosition.Y + LabelRise, LabelSeconds).SetEase(Ease.Linear);
            label.DOScale(LabelGrownScale, LabelSeconds).SetEase(Ease.Linear);
        }

        if (GameState.ModeInGame) AudioManager.Instance.AudioEffects(0, 4, false, 1f, 1f);

        _transform.SetParent(null, worldPositionStays: true);
        score.SumScoreEnemies();
        controller.Win();
        controller.MenuUIEnemies.SubtractEnemies();
    }

    /// <summary>Pops the enemy in after a second, then blinks at one interval until the next placement.</summary>
    private IEnumerator RoutineChangeSpriteEyes(int placement)
    {
        yield return TimeRoutines.GetWaitForSeconds(AppearDelay);
        if (placement != _placement) yield break;
        _transformBase.DOScale(Vector3.One, AppearSeconds).SetEase(_easeInit);
        var open = TimeRoutines.GetWaitForSeconds(_timesRandom[Runtime.Current.Random.Range(0, _timesRandom.Length)]);
        var closed = TimeRoutines.GetWaitForSeconds(ClosedEyesSeconds);
        while (true)
        {
            _spriteRendererEyes.Sprite = _enemySo.SpriteEyes1;
            yield return open;
            if (placement != _placement) yield break;
            _spriteRendererEyes.Sprite = _enemySo.SpriteEyes2;
            yield return closed;
            if (placement != _placement) yield break;
        }
    }

    private PoolEnemiesSo Pool => _pool ?? throw new InvalidOperationException($"Enemy '{SceneObject.Name}' is used before its pool placed it.");
}
