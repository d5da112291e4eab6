namespace Siege.Engine;

/// <summary>
/// An authored curve: keys joined by cubic Hermite segments shaped by their tangents, held flat before the first
/// key and after the last. Used as a tween ease (see <see cref="TweenExtensions.SetEase{T}(T, AnimationCurve)"/>).
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    /// <summary>Builds a curve from keys in strictly increasing time order.</summary>
    public AnimationCurve(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("An animation curve needs at least one key.", nameof(keys));
        for (var i = 0; i < keys.Length; i++)
        {
            var k = keys[i];
            if (!float.IsFinite(k.Time) || !float.IsFinite(k.Value) || float.IsNaN(k.InTangent) || float.IsNaN(k.OutTangent))
                throw new ArgumentException($"Key {i} of the curve must have a finite time and value and tangents that are not NaN, got {k}.", nameof(keys));
            if (i > 0 && k.Time <= keys[i - 1].Time)
                throw new ArgumentException($"Curve keys must be in strictly increasing time order; key {i} at {k.Time} follows {keys[i - 1].Time}.", nameof(keys));
        }
        _keys = keys.ToArray();
    }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;
    /// <summary>Time of the first key.</summary>
    public float StartTime => _keys[0].Time;
    /// <summary>Time of the last key.</summary>
    public float EndTime => _keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>An S-curve from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>The curve's value at <paramref name="time"/>; the first key's value before it, the last key's after it.</summary>
    public float Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var lo = 0;
        var hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        var a = keys[lo];
        var b = keys[hi];
        var span = b.Time - a.Time;
        var m0 = a.OutTangent * span;
        var m1 = b.InTangent * span;
        if (!float.IsFinite(m0) || !float.IsFinite(m1)) return a.Value;
        var u = (time - a.Time) / span;
        var u2 = u * u;
        var u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * a.Value + (u3 - 2f * u2 + u) * m0 + (-2f * u3 + 3f * u2) * b.Value + (u3 - u2) * m1;
    }
}
