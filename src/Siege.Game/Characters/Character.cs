/*
 * Takes a character from its wait in the queue to its launch. Bind must come first, because the
 * seat is found through the slingshot pool, and RestartValues then builds the paused tweens that
 * AnimationCharacter restarts. When the jump completes, OnCompleteAnimationCharacter seats the
 * character and lets the slingshot be picked; LaunchCharacter later hands the body to physics and
 * either calls the next character or loses the level.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.LevelInterface;
using Siege.Game.Powers;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>The character every character template carries: waiting, jumping into the seat, and the launch.</summary>
public sealed class Character : CharacterBase
{
    private const float JumpSeconds = 0.7f;
    /// <summary>
    /// Outlasts the jump by 0.25 s, so the turn is still running when the character is seated.
    /// </summary>
    private const float JumpTurnSeconds = 0.95f;
    private const float FullTurn = -360f;

    private Tween? _tweenCharacterInit;
    private Tween? _tweenBlink;
    private Tween? _tweenJump;
    private Tween? _tweenJumpTurn;
    private PoolHondaSo? _poolHonda;
    private Action? _onCompleteAnimationCharacter;
    private Vector3 _jumpFrom;
    private Vector3 _jumpTo;
    private float _jump;
    private float _turnFrom;
    private float _turn;

    public Character(CharacterParts parts) : base(parts) { }

    /// <summary>The waiting hop, while one runs.</summary>
    public Tween? TweenCharacterInit => _tweenCharacterInit;

    internal override void Bind(PoolCharactersSo poolCharacterSo, PoolHondaSo poolHonda)
    {
        base.Bind(poolCharacterSo, poolHonda);
        _poolHonda = poolHonda;
    }

    public override void RestartValues()
    {
        // The hop moves the transform that the base resets, so it stops first. The base call also
        // reaches BuildRunTweens below, which replaces the blink, jump and turn tweens.
        _tweenCharacterInit?.Kill();
        _tweenCharacterInit = null;
        base.RestartValues();
    }

    /// <summary>Each waiting character hops and spins with closed eyes at its own random rhythm.</summary>
    public override void AnimationInitCharacter()
    {
        // Both the start delay and the moment the eyes reopen. The hop takes 1 s up and down, so
        // 0.3 reopens them on the way up and 1.5 only after landing.
        var d = MathfUtils.RandomRange(0.3f, 1.5f);
        var h = MathfUtils.RandomRange(0.3f, 1f);
        var transform = Transform;
        var sequence = Tween.Sequence();
        sequence.Insert(0f, transform.DOLocalMoveY(transform.LocalPosition.Y + h, 0.5f).SetLoops(2, LoopType.Yoyo));
        sequence.InsertCallback(0f, () => SetEyes(CharactersSo.EyesBlink));
        sequence.Insert(0f, transform.DOLocalRotate(new Vector3(0f, 0f, FullTurn), 0.5f, RotateMode.Beyond360));
        sequence.InsertCallback(d, () => SetEyes(CharactersSo.EyesRest));
        sequence.SetDelay(d).SetLoops(int.MaxValue);
        _tweenCharacterInit = sequence;
    }

    /// <summary>This character's turn: it jumps into the slingshot's seat in 0.7 s, turning a full circle.</summary>
    public override void AnimationCharacter()
    {
        _tweenCharacterInit?.Kill(complete: true);
        _tweenCharacterInit = null;
        _tweenBlink!.Restart();
        // The tween steps read these fields, so they are set before the restarts. The seat's
        // position is taken once; the jump does not follow a seat that moves meanwhile.
        _jumpFrom = Transform.Position;
        _jumpTo = Honda.Respawn.Position;
        _turnFrom = WrapDegrees(Transform.LocalEulerAngles.Z);
        _tweenJump!.Restart();
        _tweenJumpTurn!.Restart();
    }

    /// <summary>Lands in the seat: the slingshot becomes pickable and the powers open for the seated character.</summary>
    public void OnCompleteAnimationCharacter()
    {
        Transform.SetParent(Honda.Respawn);
        Honda.IsPickable = true;
        var ui = MenuUIController.Instance;
        var powers = ui.MenuUIPanelPowers.Powers;
        powers[MenuUIPanelPowers.PowerUp] = false;
        // With no enemies left this flag keeps its value.
        if (ui.EnemiesParent is { ChildCount: > 0 }) powers[MenuUIPanelPowers.PowerKill] = false;
        ui.MenuUIPanelPowers.SetActiveButtonsPowers(true);
        SetEyes(CharactersSo.EyesRest);
        AudioManager.Instance.AudioEffects(1, (int)_typeCharacter);
    }

    public override void LaunchCharacter(Vector2 direction, float force)
    {
        var pool = Pool;
        // Lowered before the checks below: a count of 3 becomes 2 and calls the next character,
        // while 1 becomes 0 and loses.
        pool.Count--;
        MenuUIController.Instance.MenuUIScore.SubtractSpawnScore();
        Transform.SetParent(null);
        pool.NoteLaunch(this);
        // RestartValues left the body kinematic; it must be dynamic for gravity to act on the
        // flight.
        _rb.BodyType = RigidbodyType2D.Dynamic;
        _rb.Velocity = force * direction;
        ShowTrail(true);
        StartAfterLaunch();
        if (pool.Count <= 0) MenuUIController.Instance.Lose();
        SetEyes(CharactersSo.EyesBlink);
        PlaySquash();
        if (pool.Count >= 1) pool.NextCharacter();
        _isRotation = true;
    }

    protected override void BuildRunTweens()
    {
        // Runs at every reset, so each old tween is killed before its replacement is made. Without
        // auto-kill, the finished jump and turn can be restarted.
        base.BuildRunTweens();
        _tweenBlink?.Kill();
        var e = MathfUtils.RandomRange(1f, 2f);
        var blink = Tween.Sequence();
        blink.InsertCallback(0f, () => SetEyes(CharactersSo.EyesBlink));
        blink.InsertCallback(e, () => SetEyes(CharactersSo.EyesRest));
        blink.SetDelay(e).SetLoops(int.MaxValue).Pause();
        _tweenBlink = blink;
        _onCompleteAnimationCharacter ??= OnCompleteAnimationCharacter;
        _tweenJump?.Kill();
        _tweenJump = Tween.To(this, static c => c._jump, static (c, v) => c.StepJump(v), 1f, JumpSeconds).From(0f)
            .SetAutoKill(false).OnComplete(_onCompleteAnimationCharacter).Pause();
        _tweenJumpTurn?.Kill();
        _tweenJumpTurn = Tween.To(this, static c => c._turn, static (c, v) => c.StepTurn(v), 1f, JumpTurnSeconds).From(0f)
            .SetAutoKill(false).Pause();
    }

    private Honda Honda => (_poolHonda ?? throw new InvalidOperationException($"Character '{Name}' is used before its queue bound it.")).HondaGet;

    private void StepJump(float progress)
    {
        _jump = progress;
        Transform.Position = Vector3.Lerp(_jumpFrom, _jumpTo, progress);
    }

    private void StepTurn(float progress)
    {
        _turn = progress;
        var euler = Transform.LocalEulerAngles;
        // Only Z changes. From 90 degrees the turn covers 450: halfway it is at -135, and it ends
        // at -360, which is upright.
        Transform.LocalEulerAngles = euler with { Z = _turnFrom + (FullTurn - _turnFrom) * progress };
    }

    /// <summary>An angle read back in [0, 360), the way a transform reports it.</summary>
    private static float WrapDegrees(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 stays -90 here and becomes 270 below.
        var wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }
}
