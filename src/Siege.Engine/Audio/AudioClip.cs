namespace Siege.Engine;

/// <summary>
/// A named sound held in memory as mono 16-bit PCM at <see cref="AudioMixer.SampleRate"/> (half the memory of float
/// samples, and far below what the ear hears); the mixer turns it to float as it mixes.
/// </summary>
public sealed class AudioClip
{
    /// <summary>A sample's value at full scale: sample / FullScale is its level in −1..1.</summary>
    public const float FullScale = 32768f;

    private readonly short[] _samples;

    /// <summary>Wraps 16-bit <paramref name="samples"/> (mono, 44 100 Hz); the clip takes ownership of the array.</summary>
    public AudioClip(string name, short[] samples)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0) throw new ArgumentException($"Audio clip '{name}' has no samples.", nameof(samples));
        Name = name;
        _samples = samples;
    }

    /// <summary>Stores float <paramref name="samples"/> (mono, −1..1, 44 100 Hz) as 16-bit.</summary>
    public AudioClip(string name, float[] samples) : this(name, ToPcm16(samples ?? throw new ArgumentNullException(nameof(samples)))) { }

    /// <summary>The clip's name, never blank.</summary>
    public string Name { get; }

    /// <summary>The PCM frames, one per sample period, at <see cref="FullScale"/>.</summary>
    public ReadOnlySpan<short> Samples => _samples;

    /// <summary>Number of frames.</summary>
    public int Length => _samples.Length;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Duration => _samples.Length / (float)AudioMixer.SampleRate;

    internal short[] Data => _samples;

    /// <summary>The frames as levels in −1..1, in a new array (tools and tests that measure a sound).</summary>
    public float[] ReadSamples()
    {
        var levels = new float[_samples.Length];
        for (var i = 0; i < levels.Length; i++) levels[i] = _samples[i] / FullScale;
        return levels;
    }

    /// <summary>Rounds levels in −1..1 to 16-bit samples; levels past full scale are clipped.</summary>
    public static short[] ToPcm16(ReadOnlySpan<float> levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);
        return samples;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
