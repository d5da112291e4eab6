namespace Siege.Engine;

/// <summary>Fluent set-up of any tween; each returns the tween itself, typed as it came in.</summary>
public static class TweenExtensions
{
    /// <summary>Shapes the progress with a standard ease (default <see cref="Tween.DefaultEase"/>).</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetEaseCore(ease);
        return tween;
    }

    /// <summary>Shapes the progress with an authored curve, read over its own time span: its value is the progress.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetEaseCore(curve);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles (−1 forever) that restart or go back and forth.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetLoopsCore(loops, loopType);
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first cycle (and again on each restart that includes the delay).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetDelayCore(seconds);
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween runs in real time, also while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetUnscaledCore(unscaled);
        return tween;
    }

    /// <summary>With auto-kill off the tween survives its completion, to be replayed, rewound or played backwards.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetAutoKillCore(autoKill);
        return tween;
    }

    /// <summary>Tags the tween with an integer id for <see cref="Tween.KillAllExcept(ReadOnlySpan{int})"/>.</summary>
    public static T SetId<T>(this T tween, int id) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetIdCore(id);
        return tween;
    }

    /// <summary>
    /// Names what the tween animates. A transform, component or scene object target kills the tween quietly once
    /// destroyed; any target can be killed with <see cref="Tween.KillTweensOf"/>.
    /// </summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetTargetCore(target);
        return tween;
    }

    /// <summary>Called when the tween starts playing after its delay (again after each restart or rewind).</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnStartCore(callback);
        return tween;
    }

    /// <summary>Called each time the tween sets its value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnUpdateCore(callback);
        return tween;
    }

    /// <summary>Called when the tween reaches its end playing forward, or on <see cref="Tween.Complete"/>.</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.SetOnCompleteCore(callback);
        return tween;
    }

    /// <summary>Stops the tween where it stands; typical at the end of building a reusable tween.</summary>
    public static T Pause<T>(this T tween) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.PauseCore();
        return tween;
    }

    /// <summary>Resumes playing in the current direction; nothing when already at the end of that direction.</summary>
    public static T Play<T>(this T tween) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        tween.PlayCore();
        return tween;
    }
}
