namespace Siege.Engine;

/// <summary>Tweens only the alpha of a target's colour; the colour channels are read fresh each frame and left alone.</summary>
internal sealed class AlphaTweener<TTarget> : Tweener<float> where TTarget : class
{
    private readonly TTarget _target;
    private readonly Func<TTarget, Color> _getter;
    private readonly Action<TTarget, Color> _setter;

    public AlphaTweener(TTarget target, Func<TTarget, Color> getter, Action<TTarget, Color> setter, float endAlpha, float duration)
        : base(endAlpha, duration)
    {
        _target = target;
        _getter = getter;
        _setter = setter;
        SetTargetCore(target);
    }

    private protected override float Read() => _getter(_target).A;
    private protected override void Write(float value) => _setter(_target, _getter(_target) with { A = value });
}
