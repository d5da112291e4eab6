namespace Siege.Art.Sounds;

/// <summary>
/// A struck object: a few damped resonant modes (their ratios and decays give wood, glass, metal or stone) excited by
/// a short filtered noise strike.
/// </summary>
internal sealed class ModalHit
{
    /// <summary>Modes above this would fold back below the Nyquist frequency as harsh aliases; they are left out.</summary>
    private const float HighestMode = 18000f;

    public float Start { get; init; }
    public float Frequency { get; init; } = 400f;
    public required float[] Ratios { get; init; }
    public required float[] Gains { get; init; }

    /// <summary>Decay time constant of each mode in seconds.</summary>
    public required float[] Decays { get; init; }
    public float Amplitude { get; init; } = 1f;

    /// <summary>Random spread of each mode's frequency, as a fraction.</summary>
    public float Detune { get; init; }

    /// <summary>The modes start this fraction sharp and settle within <see cref="PitchDropTime"/> (a thud's sag).</summary>
    public float PitchDrop { get; init; }
    public float PitchDropTime { get; init; } = 0.03f;
    public float StrikeNoise { get; init; } = 0.3f;
    public float StrikeCutoff { get; init; } = 4000f;
    public float StrikeLength { get; init; } = 0.01f;
    public uint Seed { get; init; } = 1;

    public void RenderInto(ClipBuffer buffer)
    {
        var random = new SynthRandom(Seed);
        var first = ClipBuffer.Frames(Start);
        const float dt = 1f / ClipBuffer.Rate;
        for (var m = 0; m < Ratios.Length; m++)
        {
            var f = Frequency * Ratios[m] * (1f + Detune * random.NextSigned());
            if (f * (1f + PitchDrop) > HighestMode) continue;
            var decay = Decays[m];
            var gain = Gains[m] * Amplitude;
            var frames = ClipBuffer.Frames(MathF.Min(decay * 7f, buffer.Seconds));
            var envelope = new EnvelopeCursor(frames / (float)ClipBuffer.Rate, 0.0005f, decay, 64f / ClipBuffer.Rate);
            var dropStep = MathF.Exp(-dt / PitchDropTime);
            var drop = PitchDrop;
            var phase = 0f;
            for (var i = 0; i < frames; i++)
            {
                phase = Oscillator.Wrap(phase + f * (1f + drop) * dt);
                drop *= dropStep;
                buffer.Add(first + i, gain * envelope.Next() * SineTable.Sin(phase));
            }
        }
        if (StrikeNoise > 0f)
        {
            new NoiseBurst
            {
                Start = Start,
                Length = StrikeLength * 4f,
                Amplitude = StrikeNoise * Amplitude,
                Attack = 0.0005f,
                Decay = StrikeLength,
                Release = StrikeLength,
                Cutoff = StrikeCutoff,
                Seed = Seed * 31u + 7u,
            }.RenderInto(buffer);
        }
    }
}
