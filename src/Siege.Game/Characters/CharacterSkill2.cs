/*
 * Carries one pooled projectile from throw to blast to hidden again. Launch undoes what an earlier
 * blast left behind; a solid contact then turns the same circle collider from a hard body into a
 * growing trigger that feeds the point effector. Two timers started at that moment end it
 * separately: the tween switches the collider off after 0.5 s, and the routine hides the object
 * after 1.5 s. The flag _explosion lets one contact per throw count. The pool activates the object
 * before it calls Launch.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Levels;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>
/// The bomb the white kind drops: thrown down and slightly back, it explodes at its first contact that is not a
/// balloon, pushing everything away for half a second, and is gone 1.5 s later.
/// </summary>
public sealed class CharacterSkill2 : Behaviour
{
    private const float BombRadius = 0.4f;
    private const float BlastRadius = 3f;
    private const float BlastGrowSeconds = 0.5f;
    private const float BlastLifetime = 1.5f;
    private static readonly Vector2 Throw = new(-3f, -25f);

    private readonly SpriteRenderer _spriteRenderer;
    private readonly Rigidbody2D _rb;
    private readonly CircleCollider2D _circleCollider2D;
    private readonly PointEffector2D _pointEffector2D;
    private readonly TrailRenderer _trailRenderer;
    private readonly SceneObject _particleExplosion;
    private readonly Action _endBlast;
    private readonly RoutineSteps _retire;
    private bool _explosion;

    public CharacterSkill2(SpriteRenderer spriteRenderer, Rigidbody2D rb, CircleCollider2D circleCollider2D, PointEffector2D pointEffector2D,
        TrailRenderer trailRenderer, SceneObject particleExplosion)
    {
        _spriteRenderer = spriteRenderer;
        _rb = rb;
        _circleCollider2D = circleCollider2D;
        _pointEffector2D = pointEffector2D;
        _trailRenderer = trailRenderer;
        _particleExplosion = particleExplosion;
        _endBlast = () => _circleCollider2D.Enabled = false;
        _retire = new RoutineSteps().Wait(BlastLifetime).Then(Hide);
    }

    /// <summary>The bomb has gone off or left the play area.</summary>
    public bool Explosion => _explosion;

    public CircleCollider2D Collider => _circleCollider2D;

    protected override void Start() => _particleExplosion.SetActive(false);

    public void Launch(bool enablePowerUp)
    {
        _explosion = false;
        // A blast of an earlier throw may still be growing.
        Tween.KillTweensOf(_circleCollider2D);
        _rb.Sleep();
        _rb.BodyType = RigidbodyType2D.Dynamic;
        _circleCollider2D.IsTrigger = false;
        _circleCollider2D.Radius = BombRadius;
        _circleCollider2D.UsedByEffector = false;
        _circleCollider2D.Enabled = true;
        _pointEffector2D.Enabled = false;
        ShowTrail(true);
        _particleExplosion.SetActive(false);
        _spriteRenderer.Enabled = true;
        Transform.LocalScale = enablePowerUp ? new Vector3(1.3f, 1.3f, 0f) : new Vector3(1f, 1f, 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        // The normal impulse is (-3, -25); a powered throw doubles it to (-6, -50).
        _rb.AddForce(Throw * (enablePowerUp ? 2f : 1f), ForceMode2D.Impulse);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // A balloon leaves the flag unset, so the bomb flies on and a later contact can still set
        // it off.
        if (_explosion || collision.SceneObject.Tag == TagsManager.TAG_BALLOON) return;
        _explosion = true;
        _rb.Sleep();
        _rb.BodyType = RigidbodyType2D.Kinematic;
        _circleCollider2D.IsTrigger = true;
        _circleCollider2D.Radius = 0f;
        using (Tween.Recycling())
        {
            // The radius grows evenly, so it is 1.5 after 0.25 s and 3 at the end. The collider
            // then goes off, which ends the push while the particles play on.
            Tween.To(_circleCollider2D, static c => c.Radius, static (c, r) => c.Radius = r, BlastRadius, BlastGrowSeconds)
                .From(0f).SetEase(Ease.Linear).OnComplete(_endBlast);
        }
        _circleCollider2D.UsedByEffector = true;
        _pointEffector2D.Enabled = true;
        ShowTrail(false);
        _particleExplosion.SetActive(true);
        // Hides the picture alone: the object must stay active for its explosion child and for the
        // _retire routine.
        _spriteRenderer.Enabled = false;
        Transform.LocalEulerAngles = Vector3.Zero;
        StartRoutine(_retire);
        if (GameState.ModeInGame) AudioManager.Instance.AudioEffects(0, 2);
        var camera = CameraController.Instance;
        camera.Shake();
        camera.EffectTime();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Reaching the limit hides the bomb at once, without a blast. After a blast the guard
        // keeps the widening trigger from hiding the object early when it touches the limit.
        if (_explosion || other.SceneObject.Tag != TagsManager.TAG_LIMIT) return;
        _explosion = true;
        SceneObject.SetActive(false);
    }

    private void Hide() => SceneObject.SetActive(false);

    private void ShowTrail(bool shown)
    {
        // Clearing first drops the points of the previous throw, which would otherwise draw a
        // streak to the new start.
        if (shown) _trailRenderer.Clear();
        _trailRenderer.Enabled = shown;
        _trailRenderer.Emitting = shown;
    }
}
