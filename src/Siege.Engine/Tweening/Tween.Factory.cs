namespace Siege.Engine;

public abstract partial class Tween
{
    private static TweenManager Manager => Runtime.Current.Tweens;

    /// <summary>
    /// Tweens a value read by <paramref name="getter"/> and written by <paramref name="setter"/> to
    /// <paramref name="endValue"/> over <paramref name="duration"/> seconds. T is float, Vector2, Vector3, Vector4 or Color.
    /// </summary>
    /// <example><c>Tween.To(() => _pX, SetpX, 0f, 1f).SetEase(Ease.InSine);</c></example>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration) where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckValueTween(endValue, duration);
        return new DelegateTweener<T>(getter, setter, endValue, duration);
    }

    /// <summary>
    /// Tweens a value of <paramref name="target"/> through accessors that receive the target, so static lambdas
    /// avoid allocating closures. The target is tracked: the tween dies with it and <see cref="KillTweensOf"/> finds it.
    /// </summary>
    /// <example><c>Tween.To(renderer, static r => r.Color, static (r, c) => r.Color = c, Color.Red, 0.5f);</c></example>
    /// <remarks>Made in a <see cref="Recycling"/> scope, a tween that is not kept allocates nothing once warm.</remarks>
    public static Tweener<T> To<TTarget, T>(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T endValue, float duration)
        where TTarget : class where T : struct
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckValueTween(endValue, duration);
        return TargetTweener<TTarget, T>.Make(target, getter, setter, endValue, duration);
    }

    /// <summary>Tweens only the alpha of a colour read by <paramref name="getter"/>; its colour channels stay as they are.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return To(() => getter().A, a => setter(getter() with { A = a }), endAlpha, duration);
    }

    /// <summary>Tweens only the alpha of <paramref name="target"/>'s colour (see <see cref="To{TTarget, T}"/> for the accessors).</summary>
    public static Tweener<float> ToAlpha<TTarget>(TTarget target, Func<TTarget, Color> getter, Action<TTarget, Color> setter, float endAlpha, float duration)
        where TTarget : class
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        CheckValueTween(endAlpha, duration);
        return AlphaTweener<TTarget>.Make(target, getter, setter, endAlpha, duration);
    }

    /// <summary>
    /// Until the returned scope is disposed, the value tweens made on a target (<see cref="To{TTarget, T}"/>,
    /// <see cref="ToAlpha{TTarget}"/> and the transform and collider tweens built on them) take the object of a killed
    /// tween of their kind, and give theirs back once killed: fire-and-forget tweens of play allocate nothing once the
    /// kept objects suffice. Keep no handle to a tween made in the scope, since once killed it may drive another.
    /// </summary>
    /// <example><c>using (Tween.Recycling()) label.DOScale(2f, 0.5f).OnComplete(_hide);</c></example>
    public static RecyclingScope Recycling()
    {
        var manager = Manager;
        manager.BeginRecycling();
        return new RecyclingScope(manager);
    }

    /// <summary>Starts an empty sequence; fill it with Append, Join, Insert and callbacks before the next frame.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Kills every live tween and sequence; returns how many.</summary>
    public static int KillAll(bool complete = false) => Manager.KillAll(complete, ReadOnlySpan<int>.Empty);

    /// <summary>Kills every live tween and sequence whose id is not one of <paramref name="ids"/> (untagged ones included).</summary>
    public static int KillAllExcept(params ReadOnlySpan<int> ids) => Manager.KillAll(false, ids);

    /// <summary>As <see cref="KillAllExcept(ReadOnlySpan{int})"/>; with <paramref name="complete"/> each tween first jumps to its end.</summary>
    public static int KillAllExcept(bool complete, params ReadOnlySpan<int> ids) => Manager.KillAll(complete, ids);

    /// <summary>Kills the live tweens whose target is <paramref name="target"/> (tweens inside sequences are left to their sequence).</summary>
    public static int KillTweensOf(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Manager.KillTweensOf(target, complete);
    }

    /// <summary>True when a live tween targets <paramref name="target"/>.</summary>
    public static bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Manager.IsTweening(target);
    }

    /// <summary>Presets room for live tweens and sequences (see <see cref="TweenManager.SetCapacity"/>).</summary>
    public static void SetCapacity(int tweens, int sequences) => Manager.SetCapacity(tweens, sequences);

    internal static Tween Vibrate(Transform transform, VibrationTween.Kind kind, float duration, System.Numerics.Vector3 strength, int vibrato, float randomness, float elasticity, bool fadeOut)
    {
        ArgumentNullException.ThrowIfNull(transform);
        TweenGuard.Duration(duration);
        TweenValues.EnsureFinite(strength, nameof(strength));
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "Vibrato must be 1 or more.");
        TweenGuard.Finite(randomness, nameof(randomness));
        TweenGuard.Finite(elasticity, nameof(elasticity));
        return new VibrationTween(transform, kind, duration, strength, vibrato, randomness, elasticity, fadeOut);
    }

    private static void CheckValueTween<T>(T endValue, float duration) where T : struct
    {
        TweenValues.EnsureSupported<T>();
        TweenValues.EnsureFinite(endValue, nameof(endValue));
        TweenGuard.Duration(duration);
    }
}
