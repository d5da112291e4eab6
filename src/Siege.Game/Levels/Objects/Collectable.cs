using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.LevelInterface;

namespace Siege.Game.Levels;

/// <summary>
/// A pick-up in a numbered slot of its level: its picture pulses while its glow turns, and whatever passes through it
/// while the game is in play collects it. The slot is marked for the run; only a won run saves it. The pulse scales
/// the picture's object, not the collectable's, so its trigger keeps one shape.
/// </summary>
public sealed class Collectable : Behaviour
{
    private const float PulseFrom = 0.9f;
    private const float PulseTo = 1.1f;
    private const float PulseSeconds = 0.7f;
    private const float GlowTurnSeconds = 7f;
    private const float ShrinkSeconds = 0.5f;
    private const float ItemFadeSeconds = 0.9f;
    private const float GlowFadeSeconds = 1f;

    private Transform _transform = null!;
    private Transform _pulse = null!;
    private SpriteRenderer _spriteRenderer = null!;
    private CircleCollider2D _circleCollider = null!;
    private BoxCollider2D _boxCollider = null!;
    private SpriteRenderer _spriteRendererEffect = null!;
    private SceneObject _particle = null!;
    private CollectableSo _collectableSo = null!;
    private int _candyCollectable;
    private bool _collided;
    private Action _hide = null!;

    public Transform TransformGS => _transform;

    public CollectableSo CollectableSo
    {
        get => _collectableSo;
        set => _collectableSo = value;
    }

    /// <summary>Its slot: the index of its entry in the level's collectables.</summary>
    public int CandyCollectable
    {
        get => _candyCollectable;
        set => _candyCollectable = value;
    }

    /// <summary>True once collected in this placement.</summary>
    public bool IsCollided => _collided;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public SpriteRenderer SpriteRendererEffect => _spriteRendererEffect;

    /// <summary>Connects the parts the template built; called once at creation.</summary>
    internal void Wire(SpriteRenderer item, CircleCollider2D circle, BoxCollider2D box, SpriteRenderer glow, SceneObject particle)
    {
        _transform = Transform;
        _pulse = item.Transform;
        _spriteRenderer = item;
        _circleCollider = circle;
        _boxCollider = box;
        _spriteRendererEffect = glow;
        _particle = particle;
        _hide = () => SceneObject.SetActive(false);
    }

    /// <summary>Revives the collectable as its kind: shown, pulsing, its glow turning.</summary>
    public void Entry()
    {
        _collided = false;
        _spriteRenderer.Enabled = true;
        _spriteRenderer.Color = Color.White;
        _spriteRendererEffect.Color = Color.White;
        _transform.LocalScale = Vector3.One;
        _spriteRenderer.Sprite = _collectableSo.SpriteMain;
        _particle.SetActive(false);

        _circleCollider.Enabled = _collectableSo.CircleCollider;
        if (_collectableSo.CircleCollider) _circleCollider.Radius = _collectableSo.CircleColliderSize;
        _boxCollider.Enabled = _collectableSo.BoxCollider;
        if (_collectableSo.BoxCollider) _boxCollider.Size = _collectableSo.BoxColliderSize;

        // Tweens of an earlier placement may still run on the hidden object; this placement starts its own.
        _pulse.DOKill();
        var glow = _spriteRendererEffect.Transform;
        glow.DOKill();
        glow.LocalEulerAngles = Vector3.Zero;
        _pulse.LocalScale = new Vector3(PulseFrom, PulseFrom, 1f);
        _pulse.DOScale(PulseTo, PulseSeconds).SetLoops(int.MaxValue, LoopType.Yoyo);
        glow.DOLocalRotate(new Vector3(0f, 0f, 360f), GlowTurnSeconds, RotateMode.Beyond360)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (_collided || !GameState.ModeInGame) return;
        _collided = true;
        _circleCollider.Enabled = false;
        _boxCollider.Enabled = false;
        _pulse.DOKill();

        MenuUIController.Instance.MenuUICollectables.SetCollectables(_candyCollectable);
        AudioManager.Instance.AudioEffects(0, 5, false, 1f, 1f);

        _spriteRenderer.Enabled = false;
        using (Tween.Recycling())
        {
            _pulse.DOScale(1f, ShrinkSeconds);
            Tween.ToAlpha(_spriteRenderer, static r => r.Color, static (r, c) => r.Color = c, 0f, ItemFadeSeconds);
            Tween.ToAlpha(_spriteRendererEffect, static r => r.Color, static (r, c) => r.Color = c, 0f, GlowFadeSeconds).OnComplete(_hide);
        }
        _particle.SetActive(true);
    }
}
