namespace Siege.Engine;

/// <summary>A piecewise-linear curve over 0..1 (a particle's life, a trail's length); flat beyond its end keys.</summary>
public sealed class FloatCurve
{
    private readonly float[] _times;
    private readonly float[] _values;

    /// <summary>Keys as (time, value) pairs with times rising in 0..1.</summary>
    public FloatCurve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        _times = new float[keys.Length];
        _values = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"Curve key times must rise; key {i} at {keys[i].Time} comes before {keys[i - 1].Time}.", nameof(keys));
            _times[i] = keys[i].Time;
            _values[i] = keys[i].Value;
        }
    }

    /// <summary>A straight line from <paramref name="start"/> at 0 to <paramref name="end"/> at 1.</summary>
    public static FloatCurve Linear(float start, float end) => new((0f, start), (1f, end));

    /// <summary>The value at <paramref name="t"/>, interpolated between the keys either side; the end keys' values beyond them.</summary>
    public float Evaluate(float t)
    {
        if (t <= _times[0]) return _values[0];
        var last = _times.Length - 1;
        if (t >= _times[last]) return _values[last];
        var i = 1;
        while (_times[i] < t) i++;
        var span = _times[i] - _times[i - 1];
        var f = span > 0f ? (t - _times[i - 1]) / span : 1f;
        return _values[i - 1] + (_values[i] - _values[i - 1]) * f;
    }
}
