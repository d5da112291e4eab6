/*
 * Stores settings and play or pause requests in the tween's fields, which Advance, Seek and
 * EasedProgress read on later updates. Playback, loop and delay changes throw once the tween has a
 * Parent, because the sequence then drives its time; the other setters stay open. Arguments are
 * checked before any field is written, so a rejected call leaves the tween unchanged.
 */
namespace Siege.Engine;

// The state behind the fluent calls of TweenExtensions.
public abstract partial class Tween
{
    internal void PlayCore()
    {
        ThrowIfNested("Play");
        if (_killed || AtEndOfDirection()) return;
        _playing = true;
    }

    internal void PauseCore()
    {
        ThrowIfNested("Pause");
        _playing = false;
    }

    internal void SetEaseCore(Ease ease)
    {
        if (!TweenGuard.IsKnown(ease)) throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        _ease = ease;
        // EasedProgress tries the curve first, so a leftover curve would hide the new ease.
        _curve = null;
    }

    internal void SetEaseCore(AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        _curve = curve;
    }

    internal void SetLoopsCore(int loops, LoopType loopType)
    {
        ThrowIfNested("SetLoops");
        if (loops == 0 || loops < -1)
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops must be 1 or more, or −1 to loop forever.");
        if (!TweenGuard.IsKnown(loopType)) throw new ArgumentOutOfRangeException(nameof(loopType), loopType, "Unknown loop type.");
        _loops = loops;
        _loopType = loopType;
    }

    internal void SetDelayCore(float seconds)
    {
        ThrowIfNested("SetDelay");
        TweenGuard.Time(seconds, nameof(seconds));
        _delay = seconds;
        // Before the start the countdown is re-armed in full: a new delay of 2 set halfway through
        // a 1-second wait waits 2 more seconds. Later only _delay changes, for ResetToStart to
        // read.
        if (!_startFired && _elapsed <= 0) _delayLeft = seconds;
    }

    internal void SetUnscaledCore(bool unscaled) => IsUnscaled = unscaled;
    internal void SetAutoKillCore(bool autoKill) => _autoKill = autoKill;
    internal void SetIdCore(int id) => Id = id;

    /// <summary>Targets <paramref name="target"/>; made inside a recycling scope, the object goes back to the manager once killed.</summary>
    private protected void Bind(object target)
    {
        SetTargetCore(target);
        // Revive clears this flag, so binding must come after it.
        _recyclable = _manager.IsRecycling;
    }

    internal void SetTargetCore(object? target)
    {
        Target = target;
        _targetComponent = target as Component;
        // A transform is watched through its scene object, since IsTargetGone polls only these two
        // fields.
        _targetObject = target switch
        {
            SceneObject sceneObject => sceneObject,
            Transform transform => transform.SceneObject,
            _ => null,
        };
    }

    internal void SetOnStartCore(Action? callback) => _onStart = callback;
    internal void SetOnUpdateCore(Action? callback) => _onUpdate = callback;
    internal void SetOnCompleteCore(Action? callback) => _onComplete = callback;
}
