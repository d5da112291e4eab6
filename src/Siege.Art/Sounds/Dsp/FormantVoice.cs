namespace Siege.Art.Sounds;

/// <summary>
/// A sung or spoken syllable: a harmonic source whose partials are weighted by three formant resonances that glide
/// from one vowel to another, with pitch glide, vibrato and a breath of noise. The characters' voices are made of these.
/// </summary>
internal sealed class FormantVoice
{
    private const float HighestPartial = 8000f;
    private const int BlockFrames = 32;

    public float Start { get; init; }
    public float Length { get; init; } = 0.3f;
    public float Pitch { get; init; } = 400f;

    /// <summary>Pitch at the end; 0 keeps <see cref="Pitch"/>.</summary>
    public float PitchEnd { get; init; }
    public float PitchCurve { get; init; } = 1f;
    public float VibratoRate { get; init; }
    public float VibratoDepth { get; init; }
    public Vowel From { get; init; } = Vowel.A;
    public Vowel To { get; init; } = Vowel.A;

    /// <summary>How fast the vowel moves: above 1 it holds the first vowel longer.</summary>
    public float VowelCurve { get; init; } = 1f;
    public float Amplitude { get; init; } = 1f;
    public float Attack { get; init; } = 0.015f;
    public float Release { get; init; } = 0.04f;

    /// <summary>Spectral slope of the source (partial k weighs k^−rolloff): higher is darker and rounder.</summary>
    public float Rolloff { get; init; } = 1f;
    public float Breath { get; init; }

    /// <summary>Random pitch jitter, as a fraction: a little makes a voice rough (a bray, a grunt).</summary>
    public float Roughness { get; init; }
    public uint Seed { get; init; } = 1;

    public void RenderInto(ClipBuffer buffer)
    {
        var frames = ClipBuffer.Frames(Length);
        var first = ClipBuffer.Frames(Start);
        var end = PitchEnd > 0f ? PitchEnd : Pitch;
        var partials = new float[(int)(HighestPartial / MathF.Min(Pitch, end)) + 2];
        var random = new SynthRandom(Seed);
        var breathFilter = new StateVariableFilter();
        var breathShaper = new StateVariableFilter();
        var jitter = 0f;
        var phase = 0f;
        var count = 0;
        const float dt = 1f / ClipBuffer.Rate;
        for (var i = 0; i < frames; i++)
        {
            var t = i * dt;
            var u = t / Length;
            var f0 = SynthEnvelope.Glide(Pitch, end, u, PitchCurve);
            if (VibratoDepth > 0f) f0 *= 1f + VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoRate * t);
            if (Roughness > 0f)
            {
                jitter += (random.NextSigned() - jitter) * 0.02f;
                f0 *= 1f + Roughness * jitter;
            }
            if (i % BlockFrames == 0)
            {
                var vowel = Vowel.Lerp(From, To, MathF.Pow(u, VowelCurve));
                count = Weigh(partials, f0, vowel);
                breathFilter.Tune(vowel.F2, 3f);
                breathShaper.Tune(vowel.F2, 3f);
            }
            phase = Oscillator.Wrap(phase + f0 * dt);
            var theta = 2f * MathF.PI * phase;
            var twoCos = 2f * MathF.Cos(theta);
            var sinPrev = 0f;
            var sinK = MathF.Sin(theta);
            var sample = 0f;
            for (var k = 0; k < count; k++)
            {
                sample += partials[k] * sinK;
                var next = twoCos * sinK - sinPrev;
                sinPrev = sinK;
                sinK = next;
            }
            if (Breath > 0f) sample += Breath * breathShaper.Process(breathFilter.Process(random.NextSigned(), FilterMode.BandPass), FilterMode.BandPass);
            buffer.Add(first + i, sample * Amplitude * SynthEnvelope.Shape(t, Length, Attack, 0f, Release));
        }
    }

    private int Weigh(float[] partials, float f0, Vowel vowel)
    {
        var count = Math.Min(partials.Length, (int)(HighestPartial / f0));
        for (var k = 0; k < count; k++)
        {
            var f = f0 * (k + 1);
            var weight = Resonance(f, vowel.F1, 110f) + 0.7f * Resonance(f, vowel.F2, 150f) + 0.35f * Resonance(f, vowel.F3, 220f);
            partials[k] = weight * MathF.Pow(k + 1, -Rolloff) * 0.2f;
        }
        return count;
    }

    private static float Resonance(float f, float centre, float bandwidth)
    {
        var x = (f - centre) / (bandwidth * 0.5f + 0.08f * centre);
        return 1f / (1f + x * x);
    }
}
