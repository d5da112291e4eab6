namespace Siege.Engine;

/// <summary>
/// A value tween on a target object through accessors that take the target, so callers can pass static lambdas and
/// a tween costs one object. The target is tracked for <see cref="Tween.KillTweensOf"/> and destruction.
/// </summary>
internal sealed class TargetTweener<TTarget, T> : Tweener<T> where TTarget : class where T : struct
{
    private TTarget _target = null!;
    private Func<TTarget, T> _getter = null!;
    private Action<TTarget, T> _setter = null!;

    private TargetTweener(T endValue, float duration) : base(endValue, duration) { }

    /// <summary>Inside a recycling scope a kept tween of this kind when there is one; otherwise a new one.</summary>
    public static TargetTweener<TTarget, T> Make(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T endValue, float duration)
    {
        var tween = CurrentManager.Reuse<TargetTweener<TTarget, T>>();
        if (tween is null) tween = new TargetTweener<TTarget, T>(endValue, duration);
        else tween.ReviveTowards(endValue, duration);
        tween._target = target;
        tween._getter = getter;
        tween._setter = setter;
        tween.Bind(target);
        return tween;
    }

    private protected override void OnForget()
    {
        _target = null!;
        _getter = null!;
        _setter = null!;
    }

    private protected override T Read() => _getter(_target);
    private protected override void Write(T value) => _setter(_target, value);
}
