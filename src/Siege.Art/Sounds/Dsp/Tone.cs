namespace Siege.Art.Sounds;

/// <summary>
/// One pitched note: an oscillator with a pitch glide, optional vibrato, optional phase modulation (bells, plucks,
/// electric piano) and an optional swept filter, shaped by an attack/decay/release envelope.
/// </summary>
internal sealed class Tone
{
    public float Start { get; init; }
    public float Length { get; init; } = 0.2f;
    public float Frequency { get; init; } = 440f;

    /// <summary>Frequency at the end of the note; 0 keeps <see cref="Frequency"/>.</summary>
    public float FrequencyEnd { get; init; }
    public float GlideCurve { get; init; } = 1f;
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Amplitude { get; init; } = 1f;
    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; }
    public float Release { get; init; } = 0.01f;
    public float VibratoRate { get; init; }
    public float VibratoDepth { get; init; }
    public float VibratoDelay { get; init; }

    /// <summary>Modulator frequency as a multiple of the note's; used when <see cref="FmIndex"/> is above 0.</summary>
    public float FmRatio { get; init; } = 1f;
    public float FmIndex { get; init; }

    /// <summary>Time constant of the modulation index's decay; 0 keeps it steady.</summary>
    public float FmDecay { get; init; }
    public FilterMode Filter { get; init; }
    public float Cutoff { get; init; } = 2000f;

    /// <summary>Cutoff at the end of the note's envelope sweep; 0 keeps <see cref="Cutoff"/>.</summary>
    public float CutoffEnd { get; init; }

    /// <summary>Time over which the cutoff sweeps; 0 sweeps over the whole note.</summary>
    public float CutoffTime { get; init; }
    public float Resonance { get; init; } = 0.7f;

    public void RenderInto(ClipBuffer buffer)
    {
        const int controlFrames = 8;
        const float dt = 1f / ClipBuffer.Rate;
        var frames = ClipBuffer.Frames(Length);
        var first = ClipBuffer.Frames(Start);
        var end = FrequencyEnd > 0f ? FrequencyEnd : Frequency;
        var cutoffEnd = CutoffEnd > 0f ? CutoffEnd : Cutoff;
        var sweep = CutoffTime > 0f ? CutoffTime : Length;
        var envelope = new EnvelopeCursor(Length, Attack, Decay, Release);
        var filter = new StateVariableFilter();
        if (Filter != FilterMode.None) filter.Tune(Cutoff, Resonance);
        var indexStep = FmDecay > 0f ? MathF.Exp(-dt / FmDecay) : 1f;
        var index = FmIndex / (2f * MathF.PI);
        var phase = 0f;
        var modPhase = 0f;
        var f = Frequency;
        for (var i = 0; i < frames; i++)
        {
            var t = i * dt;
            if (i % controlFrames == 0)
            {
                f = SynthEnvelope.Glide(Frequency, end, t / Length, GlideCurve);
                if (VibratoDepth > 0f && t > VibratoDelay)
                    f *= 1f + VibratoDepth * MathF.Min(1f, (t - VibratoDelay) * 4f) * SineTable.Sin(VibratoRate * t);
                if (Filter != FilterMode.None && cutoffEnd != Cutoff) filter.Tune(SynthEnvelope.Glide(Cutoff, cutoffEnd, t / sweep), Resonance);
            }
            var increment = f * dt;
            float sample;
            if (FmIndex > 0f)
            {
                sample = SineTable.Sin(phase + index * SineTable.Sin(modPhase));
                modPhase = Oscillator.Wrap(modPhase + increment * FmRatio);
                index *= indexStep;
            }
            else sample = Oscillator.Sample(Wave, phase, increment);
            phase = Oscillator.Wrap(phase + increment);
            if (Filter != FilterMode.None) sample = filter.Process(sample, Filter);
            buffer.Add(first + i, sample * Amplitude * envelope.Next());
        }
    }
}
