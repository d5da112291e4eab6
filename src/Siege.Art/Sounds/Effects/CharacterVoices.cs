/*
 * Synthesizes one short call for each character kind. Render picks a recipe by index, and the
 * recipe allocates a buffer, layers voices, tones and noise bursts into it at fixed start times,
 * and finishes it at a level set relative to the shared Loudness. The recipes share no mutable
 * state, and the seeds are constants, so a call comes out the same each time. When changing a
 * start or length, keep the end of the last layer inside the buffer's length.
 */
namespace Siege.Art.Sounds;

/// <summary>
/// Effect group 1: each character kind's cheerful call as it sits in the slingshot, indexed by its kind — a bird's
/// tweet, a pony's whinny, a hen's cluck, a gorilla's hoot, a "wheee", a pig's oink and a zebra's bray.
/// </summary>
internal static class CharacterVoices
{
    /// <summary>Loudness of the group's clips, in dBFS of their loudest 50 ms.</summary>
    private const float Loudness = -13f;

    /// <summary>
    /// The index is the character kind, so the order of the arms is a contract with the callers;
    /// any other value throws before a buffer is made.
    /// </summary>
    public static float[] Render(int kind) => kind switch
    {
        0 => Tweet(),
        1 => Whinny(),
        2 => Cluck(),
        3 => Hoot(),
        4 => Wheee(),
        5 => Oink(),
        6 => Bray(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There are seven character kinds, 0 to 6."),
    };

    /// <summary>Yellow bird: two bright chirps and a trill.</summary>
    private static float[] Tweet()
    {
        var b = new ClipBuffer(0.55f);
        // A glide curve below 1 rushes the pitch upwards: halfway through, 0.5^0.7 is about 0.62
        // of the way, so the chirp is already near 3180 Hz.
        new Tone { Length = 0.09f, Frequency = 2300f, FrequencyEnd = 3900f, GlideCurve = 0.7f, Attack = 0.005f, Release = 0.03f, Amplitude = 0.8f }.RenderInto(b);
        new Tone { Start = 0.12f, Length = 0.09f, Frequency = 2500f, FrequencyEnd = 4200f, GlideCurve = 0.7f, Attack = 0.005f, Release = 0.03f, Amplitude = 0.8f }.RenderInto(b);
        // Tone fades vibrato in over a quarter of a second, so this 0.26 s trill widens throughout
        // and reaches its full 7% only at the very end.
        new Tone { Start = 0.26f, Length = 0.26f, Frequency = 3600f, FrequencyEnd = 2900f, Attack = 0.01f, Release = 0.08f, VibratoRate = 28f, VibratoDepth = 0.07f, Amplitude = 0.7f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 2f);
    }

    /// <summary>Brown pony: a trembling little whinny running down.</summary>
    private static float[] Whinny()
    {
        var b = new ClipBuffer(0.8f);
        new FormantVoice { Length = 0.75f, Pitch = 950f, PitchEnd = 420f, PitchCurve = 0.8f, From = Vowel.I, To = Vowel.A, VowelCurve = 1.5f, VibratoRate = 13f, VibratoDepth = 0.09f, Attack = 0.03f, Release = 0.2f, Breath = 0.15f, Rolloff = 0.9f, Seed = 201 }.RenderInto(b);
        // The breathy noise starts at 0.6 s, inside the voice's 0.2 s release, and outlasts it by
        // 0.03 s, so the whinny ends on air rather than pitch.
        new NoiseBurst { Start = 0.6f, Length = 0.18f, Filter = FilterMode.BandPass, Cutoff = 900f, Resonance = 1.2f, Attack = 0.02f, Release = 0.1f, Amplitude = 0.12f, Seed = 202 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>White hen: "bok, bok, ba-gawk!".</summary>
    private static float[] Cluck()
    {
        var b = new ClipBuffer(0.7f);
        new FormantVoice { Length = 0.07f, Pitch = 520f, PitchEnd = 470f, From = Vowel.O, To = Vowel.O, Attack = 0.004f, Release = 0.03f, Roughness = 0.08f, Rolloff = 0.8f, Seed = 211 }.RenderInto(b);
        new FormantVoice { Start = 0.13f, Length = 0.07f, Pitch = 540f, PitchEnd = 480f, From = Vowel.O, To = Vowel.O, Attack = 0.004f, Release = 0.03f, Roughness = 0.08f, Rolloff = 0.8f, Seed = 212 }.RenderInto(b);
        new FormantVoice { Start = 0.27f, Length = 0.08f, Pitch = 500f, From = Vowel.A, To = Vowel.A, Attack = 0.004f, Release = 0.03f, Roughness = 0.08f, Rolloff = 0.8f, Seed = 213 }.RenderInto(b);
        // The third syllable ends at 0.35 s and this one starts at 0.37 s. That 0.02 s gap,
        // against about 0.06 s between the earlier clucks, joins the two into one "ba-gawk".
        new FormantVoice { Start = 0.37f, Length = 0.3f, Pitch = 620f, PitchEnd = 880f, PitchCurve = 0.4f, From = Vowel.A, To = Vowel.O, Attack = 0.006f, Release = 0.1f, Roughness = 0.1f, Rolloff = 0.8f, Amplitude = 1.1f, Seed = 214 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Black gorilla: two rising "ooh, ooh!" hoots over soft chest thumps.</summary>
    private static float[] Hoot()
    {
        var b = new ClipBuffer(0.8f);
        new FormantVoice { Length = 0.28f, Pitch = 230f, PitchEnd = 330f, From = Vowel.U, To = Vowel.O, Attack = 0.03f, Release = 0.08f, Rolloff = 1.3f, Breath = 0.1f, Seed = 221 }.RenderInto(b);
        new FormantVoice { Start = 0.32f, Length = 0.4f, Pitch = 260f, PitchEnd = 420f, PitchCurve = 0.6f, From = Vowel.U, To = Vowel.O, Attack = 0.03f, Release = 0.14f, Rolloff = 1.3f, Breath = 0.1f, Amplitude = 1.1f, Seed = 222 }.RenderInto(b);
        // Thumps fall at 0.05, 0.16 and 0.27 s, and the last is over by 0.39 s. They lie mostly
        // under the first hoot and leave the louder second one nearly bare.
        for (var i = 0; i < 3; i++)
            new Tone { Start = 0.05f + i * 0.11f, Length = 0.12f, Frequency = 110f, FrequencyEnd = 70f, Decay = 0.04f, Attack = 0.002f, Amplitude = 0.35f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Green bird: an excited "wheee!" swooping up.</summary>
    private static float[] Wheee()
    {
        var b = new ClipBuffer(0.65f);
        // One voice carries the whole call: its pitch climbs from 480 to 1150 Hz, more than an
        // octave, while the vowel moves from U to I.
        new FormantVoice { Length = 0.6f, Pitch = 480f, PitchEnd = 1150f, PitchCurve = 0.6f, From = Vowel.U, To = Vowel.I, VowelCurve = 0.4f, VibratoRate = 7f, VibratoDepth = 0.025f, Attack = 0.04f, Release = 0.18f, Breath = 0.1f, Rolloff = 0.9f, Seed = 231 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Pink pig: a nasal "oink-oink".</summary>
    private static float[] Oink()
    {
        var b = new ClipBuffer(0.55f);
        // The second oink starts at 0.24 s, 0.05 s after the first ends, and is pitched higher,
        // 360 to 480 Hz instead of 330 to 440. The voices take seeds 241 and 242 and the snorts
        // 243 and 244, so no noise repeats.
        for (var i = 0; i < 2; i++)
        {
            var start = i * 0.24f;
            new FormantVoice { Start = start, Length = 0.19f, Pitch = 330f + i * 30f, PitchEnd = 440f + i * 40f, PitchCurve = 0.5f, From = Vowel.O.Scaled(0.9f), To = Vowel.I, VowelCurve = 1.6f, Attack = 0.008f, Release = 0.06f, Roughness = 0.18f, Rolloff = 0.7f, Breath = 0.2f, Seed = 241u + (uint)i }.RenderInto(b);
            new NoiseBurst { Start = start, Length = 0.05f, Filter = FilterMode.BandPass, Cutoff = 400f, Resonance = 2f, Decay = 0.015f, Amplitude = 0.4f, Seed = 243u + (uint)i }.RenderInto(b);
        }
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Zebra: a squeaky "hee-haw, hee-haw".</summary>
    private static float[] Bray()
    {
        var b = new ClipBuffer(0.9f);
        // Each pass is a pair: the high "hee" lasts 0.17 s and the "haw" starts exactly where it
        // stops, more than an octave lower. The second pass starts at 0.42 s, 0.03 s after the
        // first "haw" ends, and finishes at 0.81 s.
        for (var i = 0; i < 2; i++)
        {
            var start = i * 0.42f;
            new FormantVoice { Start = start, Length = 0.17f, Pitch = 860f, PitchEnd = 980f, From = Vowel.I, To = Vowel.I, Attack = 0.01f, Release = 0.04f, Roughness = 0.12f, Rolloff = 0.8f, Breath = 0.15f, Seed = 251u + (uint)i }.RenderInto(b);
            new FormantVoice { Start = start + 0.17f, Length = 0.22f, Pitch = 380f, PitchEnd = 330f, From = Vowel.A, To = Vowel.O, Attack = 0.01f, Release = 0.07f, Roughness = 0.15f, Rolloff = 0.9f, Breath = 0.15f, Seed = 253u + (uint)i }.RenderInto(b);
        }
        return b.FinishAtLoudness(Loudness);
    }
}
