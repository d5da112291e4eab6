using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Levels;

namespace Siege.Game.Characters;

/// <summary>The six tap skills and the ring effect several of them leave behind.</summary>
public abstract partial class CharacterBase
{
    private const float SkillLifetime = 10f;
    private const float RingScale = 1.5f;
    private const float RingSeconds = 1f;
    private const float BlastRadius = 2f;
    private const float BlastGrowSeconds = 0.5f;
    private const float BlastScaleSeconds = 1.3f;

    private Tweener<Vector3>? _tweenRingScale;
    private Tweener<float>? _tweenRingFade;
    private Action? _hideRing;
    private readonly Action _endBlast;
    private readonly RoutineSteps _afterSkill;

    /// <summary>Calls the skill of the character's kind.</summary>
    protected void FireSkill()
    {
        switch (_typeCharacter)
        {
            case TypeCharacter.BirdBrowHorse: Skill1(); break;
            case TypeCharacter.BirdWhiteChiken: Skill2(); break;
            case TypeCharacter.BirdBlackGorilla: Skill3(); break;
            case TypeCharacter.BirdGreen: Skill4(); break;
            case TypeCharacter.BirdPinkPig: Skill5(); break;
            case TypeCharacter.BirdZebra: Skill6(); break;
        }
    }

    /// <summary>Speed burst: heavier and 1.7 times faster along the same line.</summary>
    public void Skill1()
    {
        _rb.Mass += 1.7f;
        _rb.Velocity *= 1.7f;
        FollowSkill(0);
    }

    /// <summary>Drops a bomb below and behind, and shoots up and forward.</summary>
    public void Skill2()
    {
        var p = Transform.LocalPosition;
        Pool.SpawnSkill2(new Vector2(p.X - 1f, p.Y - 1f), _enablePowerUp);
        _rb.Sleep();
        _rb.Velocity = new Vector2(24f, 18f);
        FollowSkill(1);
    }

    /// <summary>Splits into three balls thrown straight ahead; the character itself vanishes.</summary>
    public void Skill3()
    {
        _rb.Sleep();
        Transform.DOKill();
        _collider.Enabled = false;
        var p = Transform.LocalPosition;
        for (var i = 0; i < _sizeSkill3.Length; i++)
            Pool.SpawnSkill3(new Vector2(p.X, p.Y) + _sizeSkill3[i], _enablePowerUp);
        AudioManager.Instance.AudioEffects(3, 2);
        EffectSkill();
        CameraController.Instance.SetPositionRightRoutine();
        DisableCharacter();
    }

    /// <summary>A heavy dive forward and down.</summary>
    public void Skill4()
    {
        _rb.Sleep();
        _rb.Mass += 1.7f;
        _rb.Velocity = new Vector2(50f, -37.5f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -45f);
        SetEyes(CharactersSo.EyesFlight);
        FollowSkill(0);
    }

    /// <summary>Blows up where it is: a growing trigger circle pushes everything away; the character is not seen again.</summary>
    public void Skill5()
    {
        Transform.DOKill();
        _rb.Sleep();
        _rb.BodyType = RigidbodyType2D.Kinematic;
        ShowTrail(false);
        _spriteRendererEyes.Enabled = false;
        _collider.Radius = 0f;
        _collider.UsedByEffector = true;
        _collider.IsTrigger = true;
        _spriteRendererBody.Enabled = false;
        _pointEffector.Enabled = true;
        using (Tween.Recycling())
        {
            Tween.To(_collider, static c => c.Radius, static (c, r) => c.Radius = r, BlastRadius, BlastGrowSeconds)
                .From(0f).SetEase(Ease.Linear).OnComplete(_endBlast);
            Transform.DOScale(new Vector3(2f, 2f, 1f), BlastScaleSeconds).SetEase(Ease.Linear);
        }
        Transform.LocalEulerAngles = Vector3.Zero;
        _particleExplosionAbility5.Transform.LocalScale = _enablePowerUp ? _sizePowerUp : Vector3.One;
        _particleExplosionAbility5.SetActive(true);
        SpawnParticle();
        AudioManager.Instance.AudioEffects(3, 3);
        var camera = CameraController.Instance;
        camera.Shake();
        camera.EffectTime();
        camera.SetPositionTargetRoutine(Transform);
        StartRoutine(_afterSkill);
    }

    /// <summary>A heavy stomp straight down.</summary>
    public void Skill6()
    {
        _rb.Sleep();
        _rb.Velocity = new Vector2(0f, -60f);
        _rb.Mass += 7f;
        _rb.GravityScale = 3f;
        var s = _enablePowerUp ? 1.7f : 1.5f;
        using (Tween.Recycling()) Transform.DOScale(new Vector3(s, s, 1f), 0.5f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        SetEyes(CharactersSo.EyesFlight);
        FollowSkill(0);
    }

    /// <summary>The common end of the skills the camera follows: burst, ring, the skill's sound, follow, retire in 10 s.</summary>
    private void FollowSkill(int sound)
    {
        SpawnParticle();
        EffectSkill();
        AudioManager.Instance.AudioEffects(3, sound);
        CameraController.Instance.SetPositionTargetRoutine(Transform);
        StartRoutine(_afterSkill);
    }

    /// <summary>The ring left where a skill fired: it grows to 1.5 and fades out in 1 s.</summary>
    public void EffectSkill()
    {
        _particleTrail.Stop();
        _effectTransparency.SetParent(null);
        _effectTransparency.LocalScale = Vector3.Zero;
        _spriteRendererEffectTransparency.Color = Color.White;
        _effectTransparency.SceneObject.SetActive(true);
        _tweenRingScale!.From(Vector3.Zero).Restart();
        _tweenRingFade!.From(1f).Restart();
        AudioManager.Instance.AudiosUI(0, 0);
    }

    private void EndBlast() => _collider.Enabled = false;

    private void BuildSkillTweens()
    {
        _tweenRingScale?.Kill();
        _tweenRingFade?.Kill();
        _tweenRingScale = _effectTransparency.DOScale(RingScale, RingSeconds).OnComplete(_hideRing ??= HideRing);
        _tweenRingScale.SetAutoKill(false).Pause();
        _tweenRingFade = Tween.ToAlpha(_spriteRendererEffectTransparency, static r => r.Color, static (r, c) => r.Color = c, 0f, RingSeconds);
        _tweenRingFade.SetAutoKill(false).Pause();
    }

    private void HideRing() => _effectTransparency.SceneObject.SetActive(false);
}
