using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Tweens of a transform's position, rotation and scale. Each targets the transform, so it dies with its object and
/// <see cref="DOKill"/> stops it. Axis forms (X, Y, Z) change only that component and leave the others live.
/// </summary>
public static class TransformTweens
{
    /// <summary>World position to <paramref name="endValue"/>.</summary>
    public static Tweener<Vector3> DOMove(this Transform transform, Vector3 endValue, float duration) =>
        Tween.To(transform, static t => t.Position, static (t, v) => t.Position = v, endValue, duration);

    /// <summary>World x to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOMoveX(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.Position.X, static (t, x) => t.Position = t.Position with { X = x }, endValue, duration);

    /// <summary>World y to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOMoveY(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.Position.Y, static (t, y) => t.Position = t.Position with { Y = y }, endValue, duration);

    /// <summary>World z to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOMoveZ(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.Position.Z, static (t, z) => t.Position = t.Position with { Z = z }, endValue, duration);

    /// <summary>Local position (relative to the parent) to <paramref name="endValue"/>.</summary>
    public static Tweener<Vector3> DOLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Tween.To(transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, endValue, duration);

    /// <summary>Local x to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOLocalMoveX(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = t.LocalPosition with { X = x }, endValue, duration);

    /// <summary>Local y to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOLocalMoveY(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.LocalPosition.Y, static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y }, endValue, duration);

    /// <summary>Local z to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOLocalMoveZ(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.LocalPosition.Z, static (t, z) => t.LocalPosition = t.LocalPosition with { Z = z }, endValue, duration);

    /// <summary>World Euler angles (degrees) to <paramref name="endValue"/>, the short way unless <paramref name="mode"/> says otherwise.</summary>
    public static Tweener<Vector3> DORotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotating(Checked(mode), Tween.To(transform, static t => t.EulerAngles, static (t, v) => t.EulerAngles = v, endValue, duration));

    /// <summary>Local Euler angles (degrees) to <paramref name="endValue"/>, the short way unless <paramref name="mode"/> says otherwise.</summary>
    public static Tweener<Vector3> DOLocalRotate(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotating(Checked(mode), Tween.To(transform, static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v, endValue, duration));

    /// <summary>The world z angle (degrees, the 2D rotation) to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DORotateZ(this Transform transform, float endValue, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotating(Checked(mode), Tween.To(transform, static t => t.EulerAngles.Z, static (t, z) => t.EulerAngles = t.EulerAngles with { Z = z }, endValue, duration));

    /// <summary>The local z angle (degrees, the 2D rotation) to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOLocalRotateZ(this Transform transform, float endValue, float duration, RotateMode mode = RotateMode.Shortest) =>
        Rotating(Checked(mode), Tween.To(transform, static t => t.LocalEulerAngles.Z, static (t, z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z }, endValue, duration));

    /// <summary>Local scale to <paramref name="endValue"/>.</summary>
    public static Tweener<Vector3> DOScale(this Transform transform, Vector3 endValue, float duration) =>
        Tween.To(transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, endValue, duration);

    /// <summary>Local scale to <paramref name="endValue"/> on all three axes.</summary>
    public static Tweener<Vector3> DOScale(this Transform transform, float endValue, float duration) =>
        transform.DOScale(new Vector3(endValue), duration);

    /// <summary>Local x scale to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOScaleX(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.LocalScale.X, static (t, x) => t.LocalScale = t.LocalScale with { X = x }, endValue, duration);

    /// <summary>Local y scale to <paramref name="endValue"/>.</summary>
    public static Tweener<float> DOScaleY(this Transform transform, float endValue, float duration) =>
        Tween.To(transform, static t => t.LocalScale.Y, static (t, y) => t.LocalScale = t.LocalScale with { Y = y }, endValue, duration);

    /// <summary>
    /// Shakes the local Euler angles around their value at the start: <paramref name="vibrato"/> swings per second, each
    /// up to <paramref name="strength"/> degrees per axis, each turned up to <paramref name="randomness"/> degrees away
    /// from the opposite of the last; with <paramref name="fadeOut"/> the swings shrink to nothing. Ends on the start angles.
    /// </summary>
    public static Tween DOShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Vibrate(transform, VibrationTween.Kind.ShakeLocalRotation, duration, strength, vibrato, randomness, 1f, fadeOut);

    /// <summary>
    /// Punches the local scale by <paramref name="punch"/> and lets it spring back: <paramref name="vibrato"/> swings per
    /// second, each shrinking, the backward swings scaled by <paramref name="elasticity"/> (0..1, larger values count as 1).
    /// Ends on the start scale.
    /// </summary>
    public static Tween DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Vibrate(transform, VibrationTween.Kind.PunchLocalScale, duration, punch, vibrato, 0f, elasticity, fadeOut: true);

    /// <summary>Kills the tweens that target this transform; returns how many.</summary>
    public static int DOKill(this Transform transform, bool complete = false) => Tween.KillTweensOf(transform, complete);

    private static RotateMode Checked(RotateMode mode) =>
        TweenGuard.IsKnown(mode) ? mode : throw new ArgumentOutOfRangeException(nameof(mode), mode, "Unknown rotate mode.");

    private static Tweener<T> Rotating<T>(RotateMode mode, Tweener<T> tween) where T : struct
    {
        tween.Rotation = mode;
        return tween;
    }
}
