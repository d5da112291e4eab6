namespace Siege.Art.Sounds;

/// <summary>Effect group 2: the powers — the laser sight and the power-up.</summary>
internal static class PowerSounds
{
    /// <summary>Loudness of the group's clips, in dBFS of their loudest 50 ms.</summary>
    private const float Loudness = -12f;

    public static float[] Render(int index) => index switch
    {
        0 => LaserSight(),
        1 => PowerUp(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "Effect group 2 has clips 0 and 1."),
    };

    /// <summary>Laser sight: a sci-fi charge sweeping up into a shimmering hum.</summary>
    private static float[] LaserSight()
    {
        var b = new ClipBuffer(0.8f);
        new Tone { Length = 0.78f, Frequency = 220f, FrequencyEnd = 1760f, GlideCurve = 0.35f, Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 600f, CutoffEnd = 5000f, CutoffTime = 0.3f, Resonance = 3f, Attack = 0.01f, Release = 0.3f, Amplitude = 0.5f, VibratoRate = 22f, VibratoDepth = 0.01f }.RenderInto(b);
        new Tone { Start = 0.2f, Length = 0.58f, Frequency = 3520f, FmRatio = 0.5f, FmIndex = 0.8f, Attack = 0.05f, Release = 0.3f, Amplitude = 0.15f, VibratoRate = 9f, VibratoDepth = 0.004f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Power-up: a swelling rise that lands on a bright chord.</summary>
    private static float[] PowerUp()
    {
        var b = new ClipBuffer(1.0f);
        new Tone { Length = 0.45f, Frequency = 180f, FrequencyEnd = 720f, GlideCurve = 0.8f, Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = 900f, CutoffEnd = 4000f, Attack = 0.05f, Release = 0.05f, Amplitude = 0.35f, VibratoRate = 16f, VibratoDepth = 0.02f }.RenderInto(b);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
            new Tone { Start = 0.42f, Length = 0.55f, Frequency = NoteName.Hz(note), Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 4000f, CutoffEnd = 1200f, Attack = 0.005f, Decay = 0.25f, Release = 0.2f, Amplitude = 0.2f }.RenderInto(b);
        UiSounds.Bell(b, 0.42f, 0.55f, NoteName.Hz("C7"), 0.3f);
        UiSounds.Sparkle(b, 0.45f, 0.4f, 8, 301);
        return b.FinishAtLoudness(Loudness);
    }
}
