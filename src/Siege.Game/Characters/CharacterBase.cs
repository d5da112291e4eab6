using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>
/// A projectile character: its pictures, its flight (the nose follows the velocity, a tap fires the kind's skill), what
/// contacts and triggers do to it, and how it retires. Pooled: revived before every level run by
/// <see cref="RestartValues"/>. Its per-frame step runs after the pouch's (execution order 1).
/// </summary>
[ExecutionOrder(1)]
public abstract partial class CharacterBase : Behaviour
{
    public const float SIZE_COLLIDER = 0.57f;

    /// <summary>Squared contact speed above which a hit throws feathers and plays the hard-impact sound.</summary>
    private const float HardImpact = 30f;

    private const float ColliderDelay = 0.05f;
    private const float FlightLifetime = 12f;
    private const float SquashAmount = 0.15f;
    private const float SquashSeconds = 0.5f;

    /// <summary>Spawn offsets of the three balls of the black kind's skill.</summary>
    protected static readonly Vector2[] _sizeSkill3 = [new(1f, 0f), new(0.5f, -1.3f), new(0.5f, 1.3f)];

    /// <summary>World size of a powered-up character, and the scale of the powered-up pink blast.</summary>
    protected static readonly Vector3 _sizePowerUp = new(1.5f, 1.5f, 1.5f);

    protected readonly Rigidbody2D _rb;
    protected readonly TrailRenderer _trailRenderer;
    protected readonly SpriteRenderer _spriteRendererBody;
    protected readonly SpriteRenderer _spriteRendererEyes;
    protected readonly CircleCollider2D _collider;
    protected readonly PointEffector2D _pointEffector;
    protected readonly ParticleSystem _particleTrail;
    protected readonly Transform _effectTransparency;
    protected readonly SpriteRenderer _spriteRendererEffectTransparency;
    protected readonly SceneObject _particleExplosionAbility5;
    protected TypeCharacter _typeCharacter;
    protected bool _enableSkill;
    protected bool _enablePowerUp;
    protected bool _isRotation;
    protected Tween? _tweenScale;
    private float _initMass;
    private float _initGravityScale;
    private float _initAngularDrag;
    private float _initAngularVelocity;
    private Vector3 _squashFrom;
    private Vector3 _squashTo;
    private float _squash;
    private readonly RoutineSteps _afterLaunch;
    protected PoolCharactersSo? _poolCharacterSo;

    protected CharacterBase(CharacterParts parts)
    {
        _rb = parts.Rb;
        _trailRenderer = parts.TrailRenderer;
        _spriteRendererBody = parts.SpriteRendererBody;
        _spriteRendererEyes = parts.SpriteRendererEyes;
        _collider = parts.Collider;
        _pointEffector = parts.PointEffector;
        _particleTrail = parts.ParticleTrail;
        _effectTransparency = parts.EffectTransparency;
        _spriteRendererEffectTransparency = parts.SpriteRendererEffectTransparency;
        _particleExplosionAbility5 = parts.ParticleExplosionAbility5;
        _afterLaunch = new RoutineSteps().Wait(ColliderDelay).Then(ArmFlight).Wait(FlightLifetime).Then(DisableCharacter);
        _afterSkill = new RoutineSteps().Wait(SkillLifetime).Then(DisableCharacter);
        _endBlast = EndBlast;
    }

    public Transform TransformGS => Transform;

    public Rigidbody2D Rb => _rb;

    public SpriteRenderer SpriteRendererBody => _spriteRendererBody;

    public SpriteRenderer SpriteRendererEyes => _spriteRendererEyes;

    public CircleCollider2D Collider => _collider;

    public TypeCharacter TypeCharacter
    {
        get => _typeCharacter;
        set => _typeCharacter = value;
    }

    /// <summary>A tap now fires the skill.</summary>
    public bool EnableSkill
    {
        get => _enableSkill;
        set => _enableSkill = value;
    }

    /// <summary>The power-up was applied; some skills grow stronger.</summary>
    public bool EnablePowerUp => _enablePowerUp;

    /// <summary>True once the flight has hit something solid (a balloon does not count).</summary>
    public bool HasLanded { get; private set; }

    /// <summary>In flight the body turns to face its velocity.</summary>
    public bool IsRotation => _isRotation;

    /// <summary>Hands the character its queue and the slingshot pool; called once when the queue creates it.</summary>
    internal virtual void Bind(PoolCharactersSo poolCharacterSo, PoolHondaSo poolHonda) => _poolCharacterSo = poolCharacterSo;

    /// <summary>Launches along the unit vector <paramref name="direction"/> at <paramref name="force"/> units per second.</summary>
    public abstract void LaunchCharacter(Vector2 direction, float force);

    /// <summary>The hop of a character waiting its turn.</summary>
    public abstract void AnimationInitCharacter();

    /// <summary>This character's turn: it jumps into the slingshot's seat.</summary>
    public abstract void AnimationCharacter();

    protected override void Awake()
    {
        _initMass = _rb.Mass;
        _initGravityScale = _rb.GravityScale;
        _initAngularDrag = _rb.AngularDrag;
        _initAngularVelocity = _rb.AngularVelocity;
        _enableSkill = false;
        _enablePowerUp = false;
        _effectTransparency.SceneObject.SetActive(false);
        _particleExplosionAbility5.SetActive(false);
    }

    /// <summary>Back to the waiting state before every level run: hidden, kinematic, collider off, no parent.</summary>
    public virtual void RestartValues()
    {
        StopAllRoutines();
        BuildRunTweens();
        _particleTrail.Clear();
        _particleTrail.SceneObject.SetActive(false);
        _particleExplosionAbility5.SetActive(false);
        SceneObject.SetActive(false);
        Transform.SetParent(null);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        _effectTransparency.SceneObject.SetActive(false);
        _effectTransparency.SetParent(Transform, worldPositionStays: false);
        _effectTransparency.LocalPosition = Vector3.Zero;
        _rb.BodyType = RigidbodyType2D.Kinematic;
        _rb.Sleep();
        _rb.Mass = _initMass;
        _rb.GravityScale = _initGravityScale;
        _rb.AngularDrag = _initAngularDrag;
        _rb.AngularVelocity = _initAngularVelocity;
        _collider.Enabled = false;
        _collider.IsTrigger = false;
        _collider.Radius = SIZE_COLLIDER;
        _collider.UsedByEffector = false;
        _pointEffector.Enabled = false;
        _enableSkill = false;
        _enablePowerUp = false;
        _isRotation = false;
        HasLanded = false;
        ShowTrail(false);
        _spriteRendererBody.Enabled = true;
        _spriteRendererEyes.Enabled = true;
        _spriteRendererBody.Color = Color.White;
    }

    /// <summary>Its level is being torn down: the skill is off and the flight's routines, which would arm it again, stop.</summary>
    public void Disarm()
    {
        StopAllRoutines();
        _enableSkill = false;
    }

    /// <summary>Retires the character: it stops, disappears and, when seen in play, leaves a burst of feathers.</summary>
    public void DisableCharacter()
    {
        _rb.BodyType = RigidbodyType2D.Kinematic;
        _rb.Sleep();
        Transform.LocalEulerAngles = Vector3.Zero;
        ShowTrail(false);
        _collider.Enabled = false;
        _enableSkill = false;
        _isRotation = false;
        _pointEffector.Enabled = false;
        SceneObject.SetActive(false);
        if (GameState.ModeInGame && _spriteRendererBody.Enabled)
        {
            SpawnParticle();
            AudioManager.Instance.AudioEffects(0, 3);
        }
    }

    /// <summary>The power-up power: the seated character grows to a world size of 1.5 and gets heavier.</summary>
    public void ActivePowerUp()
    {
        var parent = Honda.Instance.LocalScale;
        var s = new Vector3(_sizePowerUp.X / parent.X, _sizePowerUp.Y / parent.Y, 1f);
        Transform.LocalScale = s;
        Transform.DOPunchScale(s, 0.5f, 10, 10f).OnComplete(static () => Honda.IsPickable = true);
        _rb.Mass += 1.65f;
        _enablePowerUp = true;
    }

    /// <summary>Shows eye picture <paramref name="index"/> of the kind (0 rest, 1 flight, 2 blink, 3 hit).</summary>
    public void SetEyes(int index) => _spriteRendererEyes.Sprite = Pool.charactersSo[(int)_typeCharacter].spritesEyes[index];

    protected override void Update()
    {
        if (!GameState.ModeInGame) return;
        if (_isRotation)
        {
            var v = _rb.Velocity;
            _rb.MoveRotation(MathF.Atan2(v.Y, v.X) * AngleConstants.Rad2Deg);
        }
        var tapped = Honda.Script is { } script
            ? script.Tap
            : (!CameraController.Instance.CheckActionButton() && Input.GetMouseButtonDown(0)) || GameControls.Pressed(ControlAction.Skill);
        if (_enableSkill && _typeCharacter != TypeCharacter.BirdYellow && tapped)
        {
            Pool.NoteSkillTap();
            _enableSkill = false;
            _isRotation = false;
            StopAllRoutines();
            _tweenScale!.Rewind();
            FireSkill();
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.SceneObject.Tag == TagsManager.TAG_BALLOON) return;
        HasLanded = true;
        SetEyes(CharactersSo.EyesHit);
        ShowTrail(false);
        _particleTrail.Stop();
        _isRotation = false;
        if (_typeCharacter != TypeCharacter.BirdPinkPig) _enableSkill = false;
        if (collision.RelativeVelocity.LengthSquared() > HardImpact)
        {
            SpawnParticle();
            AudioManager.Instance.AudioEffects(0, 8);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == TagsManager.TAG_LIMIT)
        {
            StopAllRoutines();
            DisableCharacter();
        }
        else if (tag == TagsManager.TAG_EXPLOSIVES)
        {
            SetEyes(CharactersSo.EyesHit);
            _isRotation = false;
        }
    }

    /// <summary>
    /// Makes the tweens of one level run, paused: built at every reset and left untagged, so the kill of a level's
    /// tweens at its end stops them as it stops every other gameplay tween.
    /// </summary>
    protected virtual void BuildRunTweens()
    {
        _tweenScale?.Kill();
        _tweenScale = Tween.To(this, static c => c._squash, static (c, v) => c.ApplySquash(v), 1f, SquashSeconds).From(0f)
            .SetLoops(2, LoopType.Yoyo).SetAutoKill(false).Pause();
        BuildSkillTweens();
    }

    /// <summary>The launch squash: the scale swings to (x + 0.15, y − 0.15) of the current scale and back.</summary>
    protected void PlaySquash()
    {
        var scale = Transform.LocalScale;
        _squashFrom = scale;
        _squashTo = new Vector3(scale.X + SquashAmount, scale.Y - SquashAmount, 0f);
        _tweenScale!.Restart();
    }

    /// <summary>The first moments of a flight: the collider comes on after 0.05 s, the skill is armed, and 12 s later the character retires.</summary>
    protected void StartAfterLaunch() => StartRoutine(_afterLaunch);

    private void ArmFlight()
    {
        _collider.Enabled = true;
        SpawnParticle();
        if (_typeCharacter != TypeCharacter.BirdYellow) _enableSkill = true;
        _particleTrail.SceneObject.SetActive(true);
        AudioManager.Instance.AudioEffects(0, 1);
        SetEyes(CharactersSo.EyesFlight);
    }

    protected void ShowTrail(bool shown)
    {
        if (shown) _trailRenderer.Clear();
        _trailRenderer.Enabled = shown;
        _trailRenderer.Emitting = shown;
    }

    /// <summary>One burst of the kind's particle picture at the character.</summary>
    protected void SpawnParticle()
    {
        var p = Transform.LocalPosition;
        Pool.SpawnParticle(new Vector2(p.X, p.Y), (int)_typeCharacter);
    }

    protected PoolCharactersSo Pool => _poolCharacterSo ?? throw new InvalidOperationException($"Character '{Name}' is used before its queue bound it.");

    private void ApplySquash(float progress)
    {
        _squash = progress;
        Transform.LocalScale = Vector3.Lerp(_squashFrom, _squashTo, progress);
    }
}
