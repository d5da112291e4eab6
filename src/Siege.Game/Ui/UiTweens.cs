using System.Numerics;
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Ui;

/// <summary>
/// The interface's reusable tweens: built once, paused, kept after completion and tagged <see cref="TweenId.Scene"/>,
/// then shown by playing forwards, hidden by playing backwards, reset by rewinding.
/// </summary>
public static class UiTweens
{
    /// <summary>Makes <paramref name="tween"/> reusable: paused, never killed on completion, tagged <see cref="TweenId.Scene"/>.</summary>
    public static T Reusable<T>(this T tween) where T : Tween => tween.SetAutoKill(false).SetTweenId(TweenId.Scene).Pause();

    /// <summary>Slides <paramref name="rect"/>'s anchored x to <paramref name="x"/>.</summary>
    public static Tweener<float> DOAnchorPosX(this RectTransform rect, float x, float duration) =>
        Tween.To(rect, static r => r.AnchoredPosition.X, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v }, x, duration);

    /// <summary>Slides <paramref name="rect"/>'s anchored y to <paramref name="y"/>.</summary>
    public static Tweener<float> DOAnchorPosY(this RectTransform rect, float y, float duration) =>
        Tween.To(rect, static r => r.AnchoredPosition.Y, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, y, duration);

    /// <summary>A pop: the scale grows to <paramref name="scale"/> in <paramref name="duration"/> and comes back (two yoyo loops).</summary>
    public static Tweener<Vector3> DOPop(this Transform transform, float scale, float duration) =>
        transform.DOScale(new Vector3(scale, scale, 1f), duration).SetLoops(2, LoopType.Yoyo);

    /// <summary>Fades a graphic's alpha to <paramref name="alpha"/>.</summary>
    public static Tweener<float> DOFade(this Graphic graphic, float alpha, float duration) =>
        Tween.ToAlpha(graphic, static g => g.Color, static (g, c) => g.Color = c, alpha, duration);

    /// <summary>Moves a slider's value to <paramref name="value"/>.</summary>
    public static Tweener<float> DOValue(this Slider slider, float value, float duration) =>
        Tween.To(slider, static s => s.Value, static (s, v) => s.Value = v, value, duration);
}
