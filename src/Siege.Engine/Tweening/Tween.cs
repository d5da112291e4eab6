namespace Siege.Engine;

/// <summary>
/// An animation over time: a value tween (<see cref="Tweener{T}"/>), a <see cref="Sequence"/> of tweens, or a shake
/// or punch. A tween plays as soon as it is made and, unless <see cref="TweenExtensions.SetAutoKill{T}"/> turns it off,
/// is killed when it completes. Configure it with the fluent setters of <see cref="TweenExtensions"/>; control it with
/// the methods here. Control calls on a killed tween do nothing, so a stored handle is always safe to use.
/// </summary>
/// <remarks>
/// Timeline: an optional delay, then <see cref="Loops"/> cycles of <see cref="Duration"/> seconds. <see cref="Elapsed"/>
/// counts seconds after the delay over all cycles. A tween whose target (see
/// <see cref="TweenExtensions.SetTarget{T}"/>) has been destroyed is killed, without callbacks, on its next update.
/// </remarks>
public abstract partial class Tween
{
    /// <summary>Ease of value tweens that set none. Sequences, shakes and punches default to <see cref="Ease.Linear"/>.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // A zero-length tween still has distinct start and end states; it runs through them in one update.
    private const float MinimumCycle = 1e-6f;

    private readonly TweenManager _manager;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private SceneObject? _targetObject;
    private Component? _targetComponent;
    private AnimationCurve? _curve;
    private Ease _ease;
    private double _elapsed;
    private float _duration;
    private float _delay;
    private float _delayLeft;
    private int _loops;
    private LoopType _loopType;
    private int _version;
    private bool _startedUp;
    private bool _startFired;
    private bool _playing;
    private bool _backwards;
    private bool _complete;
    private bool _killed;
    private bool _autoKill;
    private bool _recyclable;

    /// <summary>The sequence this tween has been placed in, if any; the sequence then drives it.</summary>
    internal Sequence? Parent;

    // Factories validate their arguments before constructing, so a tween never joins the manager half-made.
    private protected Tween(float duration, Ease ease)
    {
        _manager = Runtime.Current.Tweens;
        Revive(duration, ease);
    }

    private protected static TweenManager CurrentManager => Runtime.Current.Tweens;

    /// <summary>A killed tween kept for reuse lets go of what it animated and called, so it holds no dead scene alive.</summary>
    internal void Forget()
    {
        _onStart = null;
        _onUpdate = null;
        _onComplete = null;
        _targetObject = null;
        _targetComponent = null;
        _curve = null;
        Target = null;
        OnForget();
    }

    private protected virtual void OnForget() { }

    /// <summary>Puts a new or recycled tween in its first state and hands it to the manager.</summary>
    private protected void Revive(float duration, Ease ease)
    {
        Forget();
        _ease = ease;
        _elapsed = 0;
        _duration = duration;
        _delay = 0f;
        _delayLeft = 0f;
        _loops = 1;
        _loopType = LoopType.Restart;
        _version++;
        _startedUp = false;
        _startFired = false;
        _playing = true;
        _backwards = false;
        _complete = false;
        _killed = false;
        _autoKill = true;
        _recyclable = false;
        Parent = null;
        Id = null;
        IsUnscaled = false;
        _manager.Add(this);
    }

    /// <summary>Seconds of one cycle (without delay or loops).</summary>
    public float Duration => _duration;

    /// <summary>Seconds of all cycles together (delay excluded); infinite for endless loops.</summary>
    public double FullDuration => _loops < 0 ? double.PositiveInfinity : (double)Cycle * _loops;

    /// <summary>True for loops that never end by themselves: −1, or <see cref="int.MaxValue"/> as idle motion is often written.</summary>
    public bool IsEndless => _loops < 0 || _loops == int.MaxValue;

    /// <summary>Seconds waited before the first cycle; 0 by default.</summary>
    public float Delay => _delay;

    /// <summary>Number of cycles; −1 loops forever.</summary>
    public int Loops => _loops;

    /// <summary>How cycles after the first run; <see cref="LoopType.Restart"/> by default.</summary>
    public LoopType LoopType => _loopType;

    /// <summary>The integer tag used by <see cref="KillAllExcept(ReadOnlySpan{int})"/>; null when untagged.</summary>
    public int? Id { get; private set; }

    /// <summary>What the tween animates: a transform, component, scene object, material or anything set by <see cref="TweenExtensions.SetTarget{T}"/>.</summary>
    public object? Target { get; private set; }

    /// <summary>True when the tween advances in real time, unaffected by the time scale.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>True when the tween kills itself on completing; on by default.</summary>
    public bool AutoKill => _autoKill;

    /// <summary>True when the tween object is handed to the next tween of its kind once killed (see <see cref="Recycling"/>).</summary>
    public bool IsRecyclable => _recyclable;

    /// <summary>Seconds played after the delay, over all cycles.</summary>
    public double Elapsed => _elapsed;

    /// <summary>False once the tween has been killed (by a call, by completing with auto-kill, or by its target's destruction).</summary>
    public bool IsActive => !_killed;

    /// <summary>True while the tween advances each frame (for a tween in a sequence: while the sequence does).</summary>
    public bool IsPlaying => Parent?.IsPlaying ?? (!_killed && _playing);

    /// <summary>True when the tween stands at its end.</summary>
    public bool IsComplete => _complete;

    /// <summary>True when the tween plays from its end towards its start.</summary>
    public bool IsBackwards => _backwards;

    private protected float Cycle => _duration > MinimumCycle ? _duration : MinimumCycle;
    private protected int Version => _version;
    private protected bool IsLinear => _curve is null && _ease == Ease.Linear;
    internal bool HasStarted => _startedUp || _startFired || _elapsed > 0;
    internal float SpanInSequence => (float)(_delay + FullDuration);

    /// <summary>Plays towards the end (honouring a delay that has not run yet).</summary>
    public void PlayForward()
    {
        ThrowIfNested(nameof(PlayForward));
        if (_killed) return;
        _backwards = false;
        if (!_complete) _playing = true;
    }

    /// <summary>Plays from where it stands back to the start, where it pauses.</summary>
    public void PlayBackwards()
    {
        ThrowIfNested(nameof(PlayBackwards));
        if (_killed) return;
        _backwards = true;
        _playing = _elapsed > 0;
    }

    /// <summary>Jumps to the start and plays forward again, waiting out the delay first when <paramref name="includeDelay"/>.</summary>
    public void Restart(bool includeDelay = true)
    {
        ThrowIfNested(nameof(Restart));
        if (_killed) return;
        _version++;
        _backwards = false;
        Seek(0, fireCallbacks: false, fireUpdate: true);
        ResetToStart(includeDelay);
        _playing = true;
    }

    /// <summary>Jumps to the start and pauses there; the next play waits out the delay again when <paramref name="includeDelay"/>.</summary>
    public void Rewind(bool includeDelay = true)
    {
        ThrowIfNested(nameof(Rewind));
        if (_killed) return;
        _version++;
        _playing = false;
        _backwards = false;
        Seek(0, fireCallbacks: false, fireUpdate: true);
        ResetToStart(includeDelay);
    }

    /// <summary>
    /// Jumps to the end, fires OnComplete and, with auto-kill, kills the tween. Sequence callbacks on the way are not
    /// fired. An endless tween jumps to the end of its current cycle.
    /// </summary>
    public void Complete()
    {
        ThrowIfNested(nameof(Complete));
        if (_killed || _complete) return;
        _version++;
        _delayLeft = 0f;
        _startFired = true;
        double end;
        if (_loops < 0)
        {
            Locate(_elapsed, out var loop, out _);
            end = (double)Cycle * (loop + 1);
        }
        else
        {
            end = FullDuration;
        }
        Seek(end, fireCallbacks: false, fireUpdate: true);
        Finish();
    }

    /// <summary>Jumps to <paramref name="seconds"/> after the delay (over all cycles) without firing callbacks, then plays or pauses.</summary>
    public void GoTo(float seconds, bool andPlay = false)
    {
        ThrowIfNested(nameof(GoTo));
        TweenGuard.Time(seconds, nameof(seconds));
        if (_killed) return;
        _version++;
        _delayLeft = 0f;
        var target = Math.Min(seconds, FullDuration);
        Seek(target, fireCallbacks: false, fireUpdate: true);
        _complete = target >= FullDuration;
        _playing = andPlay && !AtEndOfDirection();
    }

    /// <summary>Removes the tween for good; with <paramref name="complete"/> it first jumps to its end and fires OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        ThrowIfNested(nameof(Kill));
        if (_killed) return;
        if (complete) Complete();
        KillInternal();
    }

    internal void Advance(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        if (!_backwards && _elapsed <= 0 && _delayLeft > 0f)
        {
            _delayLeft -= deltaTime;
            if (_delayLeft > 0f) return;
            deltaTime = -_delayLeft;
            _delayLeft = 0f;
        }
        var version = _version;
        if (!_startFired)
        {
            _startFired = true;
            EnsureStartedUp();
            _onStart?.Invoke();
            if (version != _version) return;
        }
        var full = FullDuration;
        var target = Math.Clamp(_backwards ? _elapsed - deltaTime : _elapsed + deltaTime, 0, full);
        Seek(target, fireCallbacks: true, fireUpdate: true);
        if (version != _version) return;
        if (!_backwards && target >= full) Finish();
        else if (_backwards && target <= 0) _playing = false;
    }

    /// <summary>Drives a tween placed in a sequence: <paramref name="localTime"/> is measured from its place in the sequence.</summary>
    internal void RenderNested(double localTime, bool fireCallbacks)
    {
        var elapsed = localTime - _delay;
        if (elapsed < 0)
        {
            if (!_startedUp) return;
            elapsed = 0;
        }
        var full = FullDuration;
        if (elapsed > full) elapsed = full;
        var previous = _elapsed;
        if (fireCallbacks && !_startFired)
        {
            _startFired = true;
            EnsureStartedUp();
            _onStart?.Invoke();
        }
        Seek(elapsed, fireCallbacks, fireCallbacks);
        _complete = elapsed >= full;
        if (fireCallbacks && _complete && previous < full) _onComplete?.Invoke();
    }

    /// <summary>Clears the per-play state of a tween inside a sequence that restarts.</summary>
    internal void ResetNested()
    {
        _startFired = false;
        OnReset();
    }

    internal void AttachTo(Sequence parent)
    {
        if (_killed) throw new InvalidOperationException("A killed tween cannot be added to a sequence.");
        if (Parent is not null) throw new InvalidOperationException("The tween is already inside a sequence.");
        if (HasStarted) throw new InvalidOperationException("The tween has already started; add tweens to a sequence right after creating them.");
        if (_loops < 0) throw new InvalidOperationException("A tween that loops forever cannot be placed in a sequence; loop the sequence instead.");
        Parent = parent;
        _playing = false;
        _backwards = false;
        _delayLeft = 0f;
        _manager.Detach(this);
    }

    internal void KillInternal()
    {
        if (_killed) return;
        _killed = true;
        _playing = false;
        _version++;
        OnKilled();
        if (Parent is null) _manager.Detach(this);
    }

    internal bool IsPlayingOnItsOwn => _playing && !_killed && Parent is null;

    /// <summary>True when the scene object the tween animates has been destroyed.</summary>
    internal virtual bool IsTargetGone() =>
        (_targetObject is not null && _targetObject.IsDestroyed) || (_targetComponent is not null && _targetComponent.IsDestroyed);

    /// <summary>Reads whatever the tween needs at its first use (start values, shake points).</summary>
    private protected virtual void Startup() { }

    /// <summary>Shows the state at <paramref name="now"/> seconds, coming from <paramref name="previous"/>.</summary>
    private protected abstract void Render(double previous, double now, bool fireCallbacks);

    private protected virtual void OnReset() { }

    private protected virtual void OnKilled() { }

    private protected void SetDuration(float seconds) => _duration = seconds;

    /// <summary>Which cycle <paramref name="elapsed"/> falls in and where in it, mirrored for the backward cycles of a yoyo.
    /// A cycle boundary belongs to the cycle that ends there.</summary>
    private protected void Locate(double elapsed, out long loop, out float cyclePosition)
    {
        var cycle = Cycle;
        float position;
        if (elapsed <= 0)
        {
            loop = 0;
            position = 0f;
        }
        else if (_loops >= 0 && elapsed >= (double)cycle * _loops)
        {
            loop = _loops - 1;
            position = cycle;
        }
        else
        {
            var k = Math.Ceiling(elapsed / cycle) - 1;
            loop = (long)k;
            position = Math.Clamp((float)(elapsed - k * cycle), 0f, cycle);
        }
        cyclePosition = _loopType == LoopType.Yoyo && (loop & 1) == 1 ? cycle - position : position;
    }

    /// <summary>Eased progress 0..1 through a cycle (eases such as back or elastic overshoot).</summary>
    private protected float EasedProgress(float cyclePosition)
    {
        var t = cyclePosition / Cycle;
        if (_curve is { } curve) return curve.Evaluate(curve.StartTime + t * (curve.EndTime - curve.StartTime));
        return Easing.Evaluate(_ease, t);
    }

    private void Seek(double target, bool fireCallbacks, bool fireUpdate)
    {
        EnsureStartedUp();
        var previous = _elapsed;
        _elapsed = target;
        if (target < FullDuration) _complete = false;
        var version = _version;
        Render(previous, target, fireCallbacks);
        if (fireUpdate && version == _version) _onUpdate?.Invoke();
    }

    private void Finish()
    {
        _complete = true;
        _playing = false;
        var version = ++_version;
        _onComplete?.Invoke();
        if (version == _version && _autoKill) KillInternal();
    }

    private void ResetToStart(bool includeDelay)
    {
        _complete = false;
        _startFired = false;
        _delayLeft = includeDelay ? _delay : 0f;
        OnReset();
    }

    private void EnsureStartedUp()
    {
        if (_startedUp) return;
        _startedUp = true;
        Startup();
    }

    private bool AtEndOfDirection() => _backwards ? _elapsed <= 0 : _complete;

    private protected void ThrowIfNested(string operation)
    {
        if (Parent is not null)
            throw new InvalidOperationException($"{operation} cannot be used on a tween inside a sequence; set it up before adding it, and control the sequence.");
    }
}
