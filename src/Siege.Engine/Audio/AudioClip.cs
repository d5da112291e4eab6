namespace Siege.Engine;

/// <summary>A named sound held in memory as mono float PCM at <see cref="AudioMixer.SampleRate"/>.</summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    /// <summary>Wraps <paramref name="samples"/> (mono, −1..1, 44 100 Hz); the clip takes ownership of the array.</summary>
    public AudioClip(string name, float[] samples)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0) throw new ArgumentException($"Audio clip '{name}' has no samples.", nameof(samples));
        Name = name;
        _samples = samples;
    }

    public string Name { get; }

    /// <summary>The PCM frames, one per sample period.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Number of frames.</summary>
    public int Length => _samples.Length;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Duration => _samples.Length / (float)AudioMixer.SampleRate;

    internal float[] Data => _samples;

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
