/*
 * Builds each drum hit from short tones and noise bursts, layered into the caller's part at a
 * start time in seconds. Velocity scales only the amplitude, so a soft hit keeps the timbre of a
 * hard one. The methods share no state and do no levelling. Where a seed is a parameter, the
 * caller varies it from hit to hit to keep the noise from repeating exactly.
 */
namespace Siege.Art.Sounds;

/// <summary>Synthesised drums: each hit is drawn into a part at a time in seconds.</summary>
internal static class DrumKit
{
    public static void Kick(ClipBuffer part, float start, float velocity)
    {
        // The fall from 165 to 46 Hz gives the punch, and the 12 ms noise burst below adds the
        // beater's click. Its seed is fixed, so that click is the same in every kick.
        new Tone { Start = start, Length = 0.32f, Frequency = 165f, FrequencyEnd = 46f, GlideCurve = 0.35f, Decay = 0.13f, Attack = 0.001f, Release = 0.03f, Amplitude = 0.9f * velocity }.RenderInto(part);
        new NoiseBurst { Start = start, Length = 0.012f, Cutoff = 3500f, Decay = 0.003f, Release = 0.004f, Attack = 0.0005f, Amplitude = 0.25f * velocity, Seed = 11 }.RenderInto(part);
    }

    public static void SoftKick(ClipBuffer part, float start, float velocity)
    {
        // Softer than Kick through a lower starting pitch, a slower attack and no click layer.
        new Tone { Start = start, Length = 0.3f, Frequency = 120f, FrequencyEnd = 45f, GlideCurve = 0.4f, Decay = 0.12f, Attack = 0.002f, Release = 0.03f, Amplitude = 0.7f * velocity }.RenderInto(part);
    }

    public static void Snare(ClipBuffer part, float start, float velocity, uint seed)
    {
        new Tone { Start = start, Length = 0.12f, Frequency = 215f, FrequencyEnd = 170f, Wave = Waveform.Triangle, Decay = 0.04f, Attack = 0.001f, Release = 0.02f, Amplitude = 0.45f * velocity }.RenderInto(part);
        // The noise decays more slowly than the drum body, 65 ms against 40 ms, so the rattle
        // outlasts the tone.
        new NoiseBurst { Start = start, Length = 0.22f, Filter = FilterMode.HighPass, Cutoff = 1400f, Decay = 0.065f, Attack = 0.001f, Release = 0.03f, Amplitude = 0.55f * velocity, Seed = seed }.RenderInto(part);
    }

    public static void Clap(ClipBuffer part, float start, float velocity, uint seed)
    {
        // Three bursts 9 ms apart imitate hands that don't quite meet together; the longer tail
        // follows at 27 ms. One clap uses seed to seed + 2 and seed + 5, so claps seeded less than
        // 6 apart can share noise.
        for (var i = 0; i < 3; i++)
            new NoiseBurst { Start = start + i * 0.009f, Length = 0.03f, Filter = FilterMode.BandPass, Cutoff = 1300f, Resonance = 1.2f, Decay = 0.008f, Attack = 0.0005f, Release = 0.01f, Amplitude = 0.5f * velocity, Seed = seed + (uint)i }.RenderInto(part);
        new NoiseBurst { Start = start + 0.027f, Length = 0.2f, Filter = FilterMode.BandPass, Cutoff = 1200f, Resonance = 1.1f, Decay = 0.06f, Attack = 0.0005f, Release = 0.03f, Amplitude = 0.5f * velocity, Seed = seed + 5 }.RenderInto(part);
    }

    public static void ClosedHat(ClipBuffer part, float start, float velocity, uint seed)
    {
        new NoiseBurst { Start = start, Length = 0.06f, Filter = FilterMode.HighPass, Cutoff = 7500f, Decay = 0.018f, Attack = 0.0005f, Release = 0.015f, Amplitude = 0.35f * velocity, Seed = seed }.RenderInto(part);
    }

    public static void OpenHat(ClipBuffer part, float start, float velocity, uint seed)
    {
        // Rings for longer than the closed hat, and a later closed hit doesn't cut it short.
        new NoiseBurst { Start = start, Length = 0.28f, Filter = FilterMode.HighPass, Cutoff = 6500f, Decay = 0.11f, Attack = 0.001f, Release = 0.06f, Amplitude = 0.3f * velocity, Seed = seed }.RenderInto(part);
    }

    public static void Shaker(ClipBuffer part, float start, float velocity, uint seed)
    {
        // The 12 ms attack makes a swish where the closed hat's 0.5 ms makes a tick.
        new NoiseBurst { Start = start, Length = 0.07f, Filter = FilterMode.BandPass, Cutoff = 5500f, Resonance = 0.9f, Attack = 0.012f, Decay = 0.02f, Release = 0.02f, Amplitude = 0.3f * velocity, Seed = seed }.RenderInto(part);
    }

    public static void Rim(ClipBuffer part, float start, float velocity)
    {
        // The FM ratio of 1.48 gives overtones outside the harmonic series, heard as a woody
        // knock.
        new Tone { Start = start, Length = 0.06f, Frequency = 1700f, FmRatio = 1.48f, FmIndex = 1.2f, FmDecay = 0.01f, Decay = 0.012f, Attack = 0.0005f, Release = 0.01f, Amplitude = 0.35f * velocity }.RenderInto(part);
    }
}
