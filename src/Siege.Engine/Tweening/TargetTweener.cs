namespace Siege.Engine;

/// <summary>
/// A value tween on a target object through accessors that take the target, so callers can pass static lambdas and
/// a tween costs one object. The target is tracked for <see cref="Tween.KillTweensOf"/> and destruction.
/// </summary>
internal sealed class TargetTweener<TTarget, T> : Tweener<T> where TTarget : class where T : struct
{
    private readonly TTarget _target;
    private readonly Func<TTarget, T> _getter;
    private readonly Action<TTarget, T> _setter;

    public TargetTweener(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T endValue, float duration)
        : base(endValue, duration)
    {
        _target = target;
        _getter = getter;
        _setter = setter;
        SetTargetCore(target);
    }

    private protected override T Read() => _getter(_target);
    private protected override void Write(T value) => _setter(_target, value);
}
