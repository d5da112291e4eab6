namespace Siege.Art.Sounds;

/// <summary>The pitched instruments of the two loops. Each draws one note into a part.</summary>
internal static class MusicInstruments
{
    /// <summary>A bright bell-pluck with a soft square body: the menu's bouncy lead.</summary>
    public static void PluckLead(ClipBuffer part, float start, float length, float hz, float velocity)
    {
        new Tone { Start = start, Length = length + 0.35f, Frequency = hz, FmRatio = 2f, FmIndex = 2.2f, FmDecay = 0.07f, Decay = 0.3f, Attack = 0.002f, Release = 0.06f, Amplitude = 0.6f * velocity }.RenderInto(part);
        new Tone
        {
            Start = start, Length = length * 0.92f, Frequency = hz, Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = 3200f, CutoffEnd = 1400f,
            Attack = 0.006f, Release = 0.04f, Amplitude = 0.16f * velocity, VibratoRate = 5.5f, VibratoDepth = 0.006f, VibratoDelay = 0.18f,
        }.RenderInto(part);
    }

    /// <summary>A plucky filtered saw with a sine underneath: bounces on eighth notes.</summary>
    public static void BounceBass(ClipBuffer part, float start, float length, float hz, float velocity)
    {
        new Tone { Start = start, Length = length, Frequency = hz, Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 1800f, CutoffEnd = 260f, CutoffTime = 0.14f, Resonance = 1.3f, Decay = 0.22f, Release = 0.03f, Amplitude = 0.55f * velocity }.RenderInto(part);
        new Tone { Start = start, Length = length, Frequency = hz, Decay = 0.3f, Release = 0.03f, Amplitude = 0.5f * velocity }.RenderInto(part);
    }

    /// <summary>A short electric-piano chord tone for off-beat stabs.</summary>
    public static void Stab(ClipBuffer part, float start, float length, float hz, float velocity)
    {
        new Tone { Start = start, Length = length, Frequency = hz, FmRatio = 1f, FmIndex = 1.4f, FmDecay = 0.08f, Decay = 0.15f, Release = 0.035f, Amplitude = 0.3f * velocity }.RenderInto(part);
    }

    /// <summary>A glockenspiel ping: sparkle on top.</summary>
    public static void Glock(ClipBuffer part, float start, float hz, float velocity)
    {
        new Tone { Start = start, Length = 0.9f, Frequency = hz, FmRatio = 3.5f, FmIndex = 1.3f, FmDecay = 0.15f, Decay = 0.28f, Release = 0.1f, Amplitude = 0.3f * velocity }.RenderInto(part);
    }

    /// <summary>A warm electric piano, held: the level loop's chords.</summary>
    public static void ElectricPiano(ClipBuffer part, float start, float length, float hz, float velocity)
    {
        new Tone { Start = start, Length = length, Frequency = hz, FmRatio = 1f, FmIndex = 1.6f, FmDecay = 0.35f, Decay = 1.4f, Attack = 0.004f, Release = 0.25f, Amplitude = 0.3f * velocity }.RenderInto(part);
        new Tone { Start = start, Length = MathF.Min(length, 0.5f), Frequency = hz * 4f, FmRatio = 3.5f, FmIndex = 0.6f, FmDecay = 0.05f, Decay = 0.12f, Release = 0.05f, Amplitude = 0.03f * velocity }.RenderInto(part);
    }

    /// <summary>A soft harp-like pluck for arpeggios.</summary>
    public static void Harp(ClipBuffer part, float start, float hz, float velocity)
    {
        new Tone { Start = start, Length = 0.7f, Frequency = hz, Wave = Waveform.Triangle, Filter = FilterMode.LowPass, Cutoff = 3500f, CutoffEnd = 900f, CutoffTime = 0.3f, Decay = 0.22f, Attack = 0.002f, Release = 0.08f, Amplitude = 0.35f * velocity }.RenderInto(part);
    }

    /// <summary>A breathy flute with a late vibrato: the level loop's melody.</summary>
    public static void Flute(ClipBuffer part, float start, float length, float hz, float velocity, uint seed)
    {
        new Tone { Start = start, Length = length, Frequency = hz, Attack = 0.06f, Release = 0.12f, Amplitude = 0.45f * velocity, VibratoRate = 5f, VibratoDepth = 0.008f, VibratoDelay = 0.25f }.RenderInto(part);
        new Tone { Start = start, Length = length, Frequency = hz * 2f, Attack = 0.08f, Release = 0.12f, Amplitude = 0.08f * velocity, VibratoRate = 5f, VibratoDepth = 0.008f, VibratoDelay = 0.25f }.RenderInto(part);
        new NoiseBurst { Start = start, Length = length, Filter = FilterMode.BandPass, Cutoff = hz * 2f, Resonance = 2.5f, Attack = 0.03f, Decay = 0.25f, Release = 0.1f, Amplitude = 0.12f * velocity, Seed = seed }.RenderInto(part);
    }

    /// <summary>A round sine bass with a little second harmonic so small speakers still hear it.</summary>
    public static void SoftBass(ClipBuffer part, float start, float length, float hz, float velocity)
    {
        new Tone { Start = start, Length = length, Frequency = hz, Attack = 0.01f, Decay = 1.2f, Release = 0.08f, Amplitude = 0.6f * velocity }.RenderInto(part);
        new Tone { Start = start, Length = length, Frequency = hz * 2f, Wave = Waveform.Triangle, Attack = 0.01f, Decay = 0.4f, Release = 0.08f, Amplitude = 0.12f * velocity }.RenderInto(part);
    }
}
