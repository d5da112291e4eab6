namespace Siege.Engine;

/// <summary>Colour (with alpha) blended linearly between keys over 0..1; flat beyond its end keys.</summary>
public sealed class ColorGradient
{
    private readonly float[] _times;
    private readonly Color[] _colors;

    /// <summary>Keys as (time, colour) pairs with times rising in 0..1.</summary>
    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        _times = new float[keys.Length];
        _colors = new Color[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"Gradient key times must rise; key {i} at {keys[i].Time} comes before {keys[i - 1].Time}.", nameof(keys));
            _times[i] = keys[i].Time;
            _colors[i] = keys[i].Color;
        }
    }

    /// <summary>From <paramref name="start"/> at 0 to <paramref name="end"/> at 1.</summary>
    public static ColorGradient Linear(Color start, Color end) => new((0f, start), (1f, end));

    /// <summary>One colour that fades from opaque to transparent.</summary>
    public static ColorGradient FadeOut(Color color) => Linear(color, color.WithAlpha(0f));

    /// <summary>The colour at <paramref name="t"/>, blended between the keys either side; the end keys' colours beyond them.</summary>
    public Color Evaluate(float t)
    {
        if (t <= _times[0]) return _colors[0];
        var last = _times.Length - 1;
        if (t >= _times[last]) return _colors[last];
        var i = 1;
        while (_times[i] < t) i++;
        var span = _times[i] - _times[i - 1];
        return Color.LerpUnclamped(_colors[i - 1], _colors[i], span > 0f ? (t - _times[i - 1]) / span : 1f);
    }
}
