using Siege.Engine;

namespace Siege.Art.Sounds;

/// <summary>
/// A mono sample buffer a sound is drawn into. A looping buffer wraps: whatever rings past its end sounds again at its
/// start, so a loop joins itself without a seam.
/// </summary>
internal sealed class ClipBuffer
{
    public const int Rate = AudioMixer.SampleRate;

    private const float FadeInSeconds = 0.002f;
    private const float FadeOutSeconds = 0.012f;

    public ClipBuffer(float seconds, bool loops = false) : this(Frames(seconds), loops) { }

    /// <param name="offset">For a window onto a longer timeline: the timeline frame this buffer's first sample stands for.</param>
    public ClipBuffer(int frames, bool loops, int offset = 0)
    {
        Data = new float[frames];
        Loops = loops;
        Offset = offset;
    }

    public float[] Data { get; }
    public bool Loops { get; }
    public int Offset { get; }
    public int Length => Data.Length;
    public float Seconds => Data.Length / (float)Rate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Back to silence, for drawing the buffer anew.</summary>
    public void Clear() => Array.Clear(Data);

    public void Add(int index, float value)
    {
        if (Loops)
        {
            if (index >= Data.Length) index %= Data.Length;
            Data[index] += value;
        }
        else if ((uint)(index -= Offset) < (uint)Data.Length) Data[index] += value;
    }

    /// <summary>Mixes <paramref name="other"/> in at <paramref name="gain"/>, at the place on the timeline its offset names.</summary>
    public void Mix(ClipBuffer other, float gain)
    {
        var source = other.Data.AsSpan();
        var at = other.Offset - Offset;
        if (Loops)
        {
            at %= Length;
            while (source.Length > 0)
            {
                var run = Math.Min(source.Length, Length - at);
                AddScaled(Data.AsSpan(at, run), source[..run], gain);
                source = source[run..];
                at = 0;
            }
            return;
        }
        var first = Math.Max(0, -at);
        var last = Math.Min(source.Length, Length - at);
        if (last > first) AddScaled(Data.AsSpan(at + first, last - first), source[first..last], gain);
    }

    private static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (var i = 0; i < target.Length; i++) target[i] += source[i] * gain;
    }

    /// <summary>No clip peaks above this (−1.1 dBFS): headroom under full scale.</summary>
    public const float PeakCeiling = 0.88f;

    /// <summary>Window over which loudness is measured (50 ms): about what the ear integrates for a short sound.</summary>
    private const int LoudnessWindow = 2205;

    /// <summary>
    /// Scales a one-shot so its loudest 50 ms sits at <paramref name="decibels"/> RMS (clips then sound about equally
    /// loud whatever their shape), never past <see cref="PeakCeiling"/>; short edge fades make it start and end on silence.
    /// </summary>
    public float[] FinishAtLoudness(float decibels)
    {
        FadeEdges();
        var scale = MathF.Min(MathF.Pow(10f, decibels / 20f) / LoudestWindow(), PeakCeiling / Peak());
        return Scale(scale);
    }

    /// <summary>Scales the sound so its loudest sample sits at <paramref name="peak"/> (a loop keeps its edges as they are, so its seam stays whole).</summary>
    public float[] FinishAtPeak(float peak)
    {
        if (!Loops) FadeEdges();
        return Scale(MathF.Min(peak, PeakCeiling) / Peak());
    }

    private void FadeEdges()
    {
        var fadeIn = Math.Min(Frames(FadeInSeconds), Length / 4);
        var fadeOut = Math.Min(Frames(FadeOutSeconds), Length / 4);
        for (var i = 0; i < fadeIn; i++) Data[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++) Data[Length - 1 - i] *= i / (float)fadeOut;
    }

    private float Peak()
    {
        var peak = 0f;
        foreach (var s in Data) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak <= 0f) throw new InvalidOperationException("A synthesised sound came out silent.");
        return peak;
    }

    private float LoudestWindow()
    {
        var window = Math.Min(LoudnessWindow, Length);
        var sum = 0.0;
        for (var i = 0; i < window; i++) sum += Data[i] * Data[i];
        var loudest = sum;
        for (var i = window; i < Length; i++)
        {
            sum += Data[i] * Data[i] - Data[i - window] * Data[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return MathF.Sqrt((float)(Math.Max(loudest, 1e-12) / window));
    }

    private float[] Scale(float scale)
    {
        for (var i = 0; i < Data.Length; i++) Data[i] *= scale;
        return Data;
    }
}
