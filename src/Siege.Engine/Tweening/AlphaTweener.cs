namespace Siege.Engine;

/// <summary>Tweens only the alpha of a target's colour; the colour channels are read fresh each frame and left alone.</summary>
internal sealed class AlphaTweener<TTarget> : Tweener<float> where TTarget : class
{
    private TTarget _target = null!;
    private Func<TTarget, Color> _getter = null!;
    private Action<TTarget, Color> _setter = null!;

    private AlphaTweener(float endAlpha, float duration) : base(endAlpha, duration) { }

    /// <summary>Inside a recycling scope a kept tween of this kind when there is one; otherwise a new one.</summary>
    public static AlphaTweener<TTarget> Make(TTarget target, Func<TTarget, Color> getter, Action<TTarget, Color> setter, float endAlpha, float duration)
    {
        var tween = CurrentManager.Reuse<AlphaTweener<TTarget>>();
        if (tween is null) tween = new AlphaTweener<TTarget>(endAlpha, duration);
        else tween.ReviveTowards(endAlpha, duration);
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

    private protected override float Read() => _getter(_target).A;
    private protected override void Write(float value) => _setter(_target, _getter(_target) with { A = value });
}
