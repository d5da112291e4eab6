namespace Siege.Engine;

/// <summary>Fluent set-up of any tween; each returns the tween itself, typed as it came in.</summary>
public static class TweenExtensions
{
    /// <summary>Shapes the progress with a standard ease (default <see cref="Tween.DefaultEase"/>).</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween =>
        Apply(tween, ease, static (t, e) => t.SetEaseCore(e));

    /// <summary>Shapes the progress with an authored curve, read over its own time span: its value is the progress.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween =>
        Apply(tween, curve, static (t, c) => t.SetEaseCore(c));

    /// <summary>Plays <paramref name="loops"/> cycles (−1 forever) that restart or go back and forth.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween =>
        Apply(tween, (loops, loopType), static (t, l) => t.SetLoopsCore(l.loops, l.loopType));

    /// <summary>Waits <paramref name="seconds"/> before the first cycle (and again on each restart that includes the delay).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween =>
        Apply(tween, seconds, static (t, s) => t.SetDelayCore(s));

    /// <summary>With <paramref name="unscaled"/> the tween runs in real time, also while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween =>
        Apply(tween, unscaled, static (t, u) => t.SetUnscaledCore(u));

    /// <summary>With auto-kill off the tween survives its completion, to be replayed, rewound or played backwards.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween =>
        Apply(tween, autoKill, static (t, a) => t.SetAutoKillCore(a));

    /// <summary>Tags the tween with an integer id for <see cref="Tween.KillAllExcept(ReadOnlySpan{int})"/>.</summary>
    public static T SetId<T>(this T tween, int id) where T : Tween =>
        Apply(tween, id, static (t, i) => t.SetIdCore(i));

    /// <summary>
    /// Names what the tween animates. A transform, component or scene object target kills the tween quietly once
    /// destroyed; any target can be killed with <see cref="Tween.KillTweensOf"/>.
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween =>
        Apply(tween, target, static (t, o) => t.SetTargetCore(o));

    /// <summary>Called when the tween starts playing after its delay (again after each restart or rewind).</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween =>
        Apply(tween, callback, static (t, c) => t.SetOnStartCore(c));

    /// <summary>Called each time the tween sets its value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween =>
        Apply(tween, callback, static (t, c) => t.SetOnUpdateCore(c));

    /// <summary>Called when the tween reaches its end playing forward, or on <see cref="Tween.Complete"/>.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween =>
        Apply(tween, callback, static (t, c) => t.SetOnCompleteCore(c));

    /// <summary>Stops the tween where it stands; typical at the end of building a reusable tween.</summary>
    public static T Pause<T>(this T tween) where T : Tween =>
        Apply(tween, 0, static (t, _) => t.PauseCore());

    /// <summary>Resumes playing in the current direction; nothing when already at the end of that direction.</summary>
    public static T Play<T>(this T tween) where T : Tween =>
        Apply(tween, 0, static (t, _) => t.PlayCore());

    // The setters are static lambdas, cached once, so a chained set-up allocates nothing.
    private static T Apply<T, TValue>(T tween, TValue value, Action<Tween, TValue> set) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        set(tween, value);
        return tween;
    }
}
