namespace Siege.Art.Sounds;

/// <summary>Effect group 3: the characters' skills — the dash, the bomb drop, the three-way split and the blast wave.</summary>
internal static class SkillSounds
{
    /// <summary>Loudness of the group's clips, in dBFS of their loudest 50 ms.</summary>
    private const float Loudness = -12f;

    public static float[] Render(int index) => index switch
    {
        0 => Dash(),
        1 => BombDrop(),
        2 => Split(),
        3 => BlastWave(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "Effect group 3 has clips 0 to 3."),
    };

    /// <summary>A burst of speed: a fast rising zing inside a rushing whoosh.</summary>
    private static float[] Dash()
    {
        var b = new ClipBuffer(0.45f);
        new NoiseBurst { Length = 0.42f, Filter = FilterMode.BandPass, Cutoff = 600f, CutoffEnd = 4500f, CutoffCurve = 0.5f, Resonance = 1.6f, Attack = 0.015f, Decay = 0.12f, Release = 0.12f, Amplitude = 1f, Seed = 401 }.RenderInto(b);
        new Tone { Length = 0.18f, Frequency = 420f, FrequencyEnd = 1700f, GlideCurve = 0.6f, Attack = 0.003f, Decay = 0.06f, Amplitude = 0.4f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>The hen drops its bomb with a hollow "plonk" and shoots off upward.</summary>
    private static float[] BombDrop()
    {
        var b = new ClipBuffer(0.6f);
        new ModalHit { Frequency = 260f, Ratios = [1f, 1.9f, 3.1f], Gains = [0.7f, 0.3f, 0.1f], Decays = [0.07f, 0.04f, 0.02f], PitchDrop = 0.3f, PitchDropTime = 0.02f, StrikeNoise = 0.2f, StrikeCutoff = 2000f, Seed = 411 }.RenderInto(b);
        new Tone { Start = 0.06f, Length = 0.4f, Frequency = 500f, FrequencyEnd = 1600f, GlideCurve = 0.7f, Attack = 0.02f, Decay = 0.15f, Release = 0.1f, Amplitude = 0.25f }.RenderInto(b);
        new NoiseBurst { Start = 0.06f, Length = 0.5f, Filter = FilterMode.BandPass, Cutoff = 500f, CutoffEnd = 3000f, Resonance = 1.3f, Attack = 0.04f, Decay = 0.15f, Release = 0.15f, Amplitude = 0.7f, Seed = 412 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>The gorilla splits into three: three quick rising pops with a magic shimmer.</summary>
    private static float[] Split()
    {
        var b = new ClipBuffer(0.5f);
        var pitches = new[] { 420f, 630f, 840f };
        for (var i = 0; i < 3; i++)
            new Tone { Start = i * 0.06f, Length = 0.1f, Frequency = pitches[i], FrequencyEnd = pitches[i] * 1.9f, GlideCurve = 0.5f, Decay = 0.035f, Attack = 0.001f, Amplitude = 0.8f }.RenderInto(b);
        new Tone { Start = 0.12f, Length = 0.35f, Frequency = 2200f, FmRatio = 1.5f, FmIndex = 1.2f, FmDecay = 0.1f, Attack = 0.01f, Decay = 0.12f, Release = 0.1f, Amplitude = 0.2f, VibratoRate = 25f, VibratoDepth = 0.02f }.RenderInto(b);
        UiSounds.Sparkle(b, 0.1f, 0.3f, 6, 421);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>The pig's blast wave: a swelling "whoomph" and a low shock rolling out.</summary>
    private static float[] BlastWave()
    {
        var b = new ClipBuffer(1.3f);
        new Tone { Length = 1.2f, Frequency = 70f, FrequencyEnd = 150f, GlideCurve = 0.3f, Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 1600f, CutoffEnd = 200f, Attack = 0.01f, Decay = 0.35f, Release = 0.3f, Amplitude = 0.6f }.RenderInto(b);
        new Tone { Length = 1.0f, Frequency = 90f, FrequencyEnd = 40f, Decay = 0.3f, Attack = 0.002f, Release = 0.3f, Amplitude = 0.8f }.RenderInto(b);
        new NoiseBurst { Length = 1.25f, Cutoff = 3500f, CutoffEnd = 120f, CutoffCurve = 0.5f, Attack = 0.01f, Decay = 0.3f, Release = 0.3f, Amplitude = 0.9f, Seed = 431 }.RenderInto(b);
        new NoiseBurst { Length = 0.9f, Filter = FilterMode.BandPass, Cutoff = 300f, CutoffEnd = 2500f, Resonance = 1.2f, Attack = 0.05f, Decay = 0.25f, Release = 0.3f, Amplitude = 0.4f, Seed = 432 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness + 1.5f);
    }
}
