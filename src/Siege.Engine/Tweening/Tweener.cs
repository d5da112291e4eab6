namespace Siege.Engine;

/// <summary>
/// A tween of one value (float, Vector2, Vector3, Vector4 or Color) from a start to an end. The start is the
/// target's value when the tween first starts (after its delay) unless <see cref="From"/> gives one; it is read once,
/// so restarts and loops replay the same path.
/// </summary>
public abstract class Tweener<T> : Tween where T : struct
{
    private T _endSetting;
    private T _start;
    private T _end;
    private bool _hasStart;
    private bool _relative;
    private bool _started;

    private protected Tweener(T endValue, float duration) : base(duration, DefaultEase)
    {
        _endSetting = endValue;
        _end = endValue;
    }

    /// <summary>Makes a recycled tweener a fresh one towards <paramref name="endValue"/>.</summary>
    private protected void ReviveTowards(T endValue, float duration)
    {
        Revive(duration, DefaultEase);
        _endSetting = endValue;
        _end = endValue;
        _start = default;
        _hasStart = false;
        _relative = false;
        _started = false;
        Rotation = null;
    }

    /// <summary>Rotation tweens set this so the end angle is reached the way the mode asks.</summary>
    internal RotateMode? Rotation { get; set; }

    /// <summary>The value at the start (known once the tween has started, or after <see cref="From"/>).</summary>
    public T StartValue => _start;

    /// <summary>The value at the end (relative and shortest-turn ends are resolved when the tween starts).</summary>
    public T EndValue => _end;

    /// <summary>Starts from <paramref name="start"/> instead of the target's current value.</summary>
    public Tweener<T> From(T start)
    {
        ThrowIfNested(nameof(From));
        TweenValues.EnsureFinite(start, nameof(start));
        _start = start;
        _hasStart = true;
        if (_started) ResolveEnd();
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        ThrowIfNested(nameof(SetRelative));
        _relative = relative;
        if (_started) ResolveEnd();
        return this;
    }

    private protected abstract T Read();
    private protected abstract void Write(T value);

    private protected override void Startup()
    {
        _started = true;
        if (!_hasStart) _start = Read();
        ResolveEnd();
    }

    private protected override void Render(double previous, double now, bool fireCallbacks)
    {
        Locate(now, out _, out var cyclePosition);
        Write(TweenValues.Lerp(_start, _end, EasedProgress(cyclePosition)));
    }

    private void ResolveEnd()
    {
        if (_relative) _end = TweenValues.Add(_start, _endSetting);
        else if (Rotation == RotateMode.Shortest) _end = TweenValues.ShortestAngles(_start, _endSetting);
        else _end = _endSetting;
    }
}
