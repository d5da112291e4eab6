using Siege.Engine;

namespace Siege.Game.Utilities;

/// <summary>The game's tween tagging and kill rules.</summary>
public static class TweenUtils
{
    /// <summary>Tags <paramref name="t"/> with <paramref name="tweenId"/> and returns it.</summary>
    public static T SetTweenId<T>(this T t, TweenId tweenId) where T : Tween => t.SetId((int)tweenId);

    /// <summary>Kills every live tween except those tagged <see cref="TweenId.AllScene"/>; with <paramref name="complete"/> each first jumps to its end.</summary>
    public static void KillAll(bool complete) => Tween.KillAllExcept(complete, (int)TweenId.AllScene);

    /// <summary>As <see cref="KillAll(bool)"/>, also sparing the tweens tagged <paramref name="tweenIdExclude"/>.</summary>
    public static void KillAll(bool complete, TweenId tweenIdExclude) =>
        Tween.KillAllExcept(complete, (int)TweenId.AllScene, (int)tweenIdExclude);
}
