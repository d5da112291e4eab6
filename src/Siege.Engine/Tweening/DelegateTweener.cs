namespace Siege.Engine;

/// <summary>A value tween that reads and writes through a getter and a setter.</summary>
internal sealed class DelegateTweener<T>(Func<T> getter, Action<T> setter, T endValue, float duration)
    : Tweener<T>(endValue, duration) where T : struct
{
    private protected override T Read() => getter();
    private protected override void Write(T value) => setter(value);
}
