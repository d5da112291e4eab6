/*
 * Synthesizes the world's sound effects, one recipe per clip. Render maps an index to a recipe,
 * while PouchStretch is called directly and has no index. Each recipe allocates a buffer, adds
 * tones, noise bursts, struck modes or formant voices at fixed offsets, and finishes the mix at a
 * target level, so layer amplitudes matter mainly relative to each other. Fixed seeds make the
 * noise repeatable. Layers in one clip use different seeds, which keeps their noise from being the
 * same sequence twice.
 */
namespace Siege.Art.Sounds;

/// <summary>The game world's sounds of effect group 0, and the pouch's stretch.</summary>
internal static class EffectSounds
{
    /// <summary>Loudness of the group's clips, in dBFS of their loudest 50 ms.</summary>
    private const float Loudness = -12f;

    /// <summary>
    /// The numbers are the clip indices callers use, so a new effect goes at the end and existing
    /// ones keep their places; an index outside the range throws.
    /// </summary>
    public static float[] Render(int index) => index switch
    {
        0 => SoftPop(),
        1 => Launch(),
        2 => Explosion(),
        3 => Vanish(),
        4 => EnemyKilled(),
        5 => CollectableTaken(),
        6 => GrassBrushed(),
        7 => BalloonBurst(),
        8 => HardImpact(),
        9 => TerrainSinks(),
        10 => TerrainRises(),
        11 => EnemiesReady(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "Effect group 0 has clips 0 to 11."),
    };

    /// <summary>A soft bubble pop.</summary>
    private static float[] SoftPop()
    {
        var b = new ClipBuffer(0.12f);
        // The rising pitch makes the bubble: a curve of 0.6 brings it to about 605 Hz by the
        // halfway point. With a 0.03 s decay the tone is down to about 4% by 0.1 s, so the cut at
        // its end is hardly heard.
        new Tone { Length = 0.1f, Frequency = 280f, FrequencyEnd = 900f, GlideCurve = 0.6f, Decay = 0.03f, Attack = 0.001f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 2f);
    }

    /// <summary>Launched and armed: the band's rubbery "thwup" and the rush of air as the character leaves.</summary>
    private static float[] Launch()
    {
        var b = new ClipBuffer(0.5f);
        // The two layers sweep in opposite directions. The saw's low-pass closes from 2400 to 250
        // Hz, dulling the band's snap, while the air noise opens from 700 to 2600 Hz. With a curve
        // of 0.5, the noise is already halfway up its sweep, near 1350 Hz, after a quarter of its
        // length.
        new Tone { Length = 0.2f, Frequency = 150f, FrequencyEnd = 75f, Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 2400f, CutoffEnd = 250f, Resonance = 1.5f, Decay = 0.06f, Attack = 0.001f, Amplitude = 0.7f }.RenderInto(b);
        new NoiseBurst { Length = 0.45f, Filter = FilterMode.BandPass, Cutoff = 700f, CutoffEnd = 2600f, CutoffCurve = 0.5f, Resonance = 1.4f, Attack = 0.03f, Decay = 0.14f, Release = 0.12f, Amplitude = 0.8f, Seed = 61 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 1f);
    }

    /// <summary>An explosion: a deep boom, a blast of noise closing down, and debris crackling after.</summary>
    private static float[] Explosion()
    {
        var b = new ClipBuffer(1.6f);
        new Tone { Length = 1.3f, Frequency = 95f, FrequencyEnd = 32f, GlideCurve = 0.5f, Decay = 0.35f, Attack = 0.002f, Release = 0.3f, Amplitude = 0.9f }.RenderInto(b);
        // No filter is named, so this uses the default low-pass; its cutoff falls quickly from
        // 7000 Hz towards 160 Hz, leaving the boom underneath exposed.
        new NoiseBurst { Length = 1.5f, Cutoff = 7000f, CutoffEnd = 160f, CutoffCurve = 0.45f, Decay = 0.28f, Attack = 0.001f, Release = 0.4f, Amplitude = 1.2f, Seed = 71 }.RenderInto(b);
        new NoiseBurst { Length = 0.12f, Filter = FilterMode.BandPass, Cutoff = 900f, Decay = 0.03f, Attack = 0.0005f, Amplitude = 0.8f, Seed = 72 }.RenderInto(b);
        var random = new SynthRandom(73);
        for (var i = 0; i < 26; i++)
        {
            // Raising the draw to 1.6 crowds the debris towards the start: a draw of 0.5 lands at
            // about 0.35 s, not 0.5 s. Times stay below 0.95 s, so the amplitude factor 1 - t
            // stays positive. Time and cutoff come from the same generator, so reordering the
            // draws changes the crackle.
            var t = 0.05f + 0.9f * MathF.Pow(random.Next(), 1.6f);
            new NoiseBurst { Start = t, Length = 0.03f, Filter = FilterMode.BandPass, Cutoff = random.Range(900f, 3500f), Resonance = 1.5f, Decay = 0.006f, Attack = 0.0005f, Amplitude = 0.35f * (1f - t), Seed = 74u + (uint)i }.RenderInto(b);
        }
        // This is the highest target in the class, -9.5 dBFS against the group's -12.
        return b.FinishAtLoudness(Loudness + 2.5f);
    }

    /// <summary>A character vanishes: a soft "poof" of smoke with a glint.</summary>
    private static float[] Vanish()
    {
        var b = new ClipBuffer(0.42f);
        // The smoke's band falls from 1800 to 500 Hz while the glint climbs away from 1800 Hz, so
        // the two separate even though the glint has only 0.15 of the amplitude.
        new NoiseBurst { Length = 0.4f, Filter = FilterMode.BandPass, Cutoff = 1800f, CutoffEnd = 500f, Resonance = 0.9f, Attack = 0.012f, Decay = 0.1f, Release = 0.1f, Seed = 81 }.RenderInto(b);
        new Tone { Start = 0.03f, Length = 0.2f, Frequency = 1800f, FrequencyEnd = 3000f, Decay = 0.06f, Attack = 0.002f, Amplitude = 0.15f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 2f);
    }

    /// <summary>Enemy killed: a squishy splat and a defeated little squeal falling away.</summary>
    private static float[] EnemyKilled()
    {
        var b = new ClipBuffer(0.6f);
        new NoiseBurst { Length = 0.12f, Cutoff = 2500f, CutoffEnd = 300f, Decay = 0.03f, Attack = 0.001f, Amplitude = 0.8f, Seed = 91 }.RenderInto(b);
        new Tone { Length = 0.09f, Frequency = 220f, FrequencyEnd = 90f, Decay = 0.03f, Attack = 0.001f, Amplitude = 0.6f }.RenderInto(b);
        // The squeal waits 0.06 s, by which time the splat noise has decayed to about 14%, so its
        // onset is not masked. It ends at 0.56 s, inside the 0.6 s buffer.
        new FormantVoice { Start = 0.06f, Length = 0.5f, Pitch = 820f, PitchEnd = 260f, PitchCurve = 0.8f, From = Vowel.I, To = Vowel.U, VibratoRate = 14f, VibratoDepth = 0.04f, Attack = 0.01f, Release = 0.12f, Amplitude = 0.9f, Seed = 92 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Collectable taken: a magical two-note "bling" with a rising shimmer.</summary>
    private static float[] CollectableTaken()
    {
        var b = new ClipBuffer(0.6f);
        // B6 is MIDI 95, about 1976 Hz, and E7 is 100, about 2637 Hz, so the second note is a
        // fourth above the first.
        UiSounds.Bell(b, 0f, 0.25f, NoteName.Hz("B6"), 0.5f);
        UiSounds.Bell(b, 0.07f, 0.5f, NoteName.Hz("E7"), 0.6f);
        new Tone { Length = 0.3f, Frequency = 1500f, FrequencyEnd = 4200f, Attack = 0.02f, Decay = 0.1f, Amplitude = 0.15f, VibratoRate = 30f, VibratoDepth = 0.03f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Grass brushed: a light leafy rustle.</summary>
    private static float[] GrassBrushed()
    {
        var b = new ClipBuffer(0.4f);
        // A grain depth of 0.9 lets the level wander between 0.1 and 1, which breaks the hiss into
        // leaves. The quieter, higher layer flutters at 70 Hz instead of 45, so the two do not
        // pulse together.
        new NoiseBurst { Length = 0.38f, Filter = FilterMode.BandPass, Cutoff = 2400f, CutoffEnd = 1700f, Resonance = 1.3f, Attack = 0.04f, Decay = 0.12f, Release = 0.1f, GrainRate = 45f, GrainDepth = 0.9f, Seed = 101 }.RenderInto(b);
        new NoiseBurst { Start = 0.05f, Length = 0.25f, Filter = FilterMode.BandPass, Cutoff = 4500f, Resonance = 1.2f, Attack = 0.03f, Decay = 0.07f, Release = 0.08f, GrainRate = 70f, Amplitude = 0.3f, Seed = 102 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 5f);
    }

    /// <summary>Balloon burst: a sharp rubber pop with a flap of rubber after.</summary>
    private static float[] BalloonBurst()
    {
        var b = new ClipBuffer(0.28f);
        // The attack of 0.0002 s gives the crack its edge; a slower one would soften it. Its 0.01
        // s decay has it down to about 14% when the rubber flap enters at 0.02 s.
        new NoiseBurst { Length = 0.05f, Filter = FilterMode.HighPass, Cutoff = 500f, Decay = 0.01f, Attack = 0.0002f, Release = 0.01f, Amplitude = 1.2f, Seed = 111 }.RenderInto(b);
        new Tone { Length = 0.08f, Frequency = 240f, FrequencyEnd = 110f, Decay = 0.025f, Attack = 0.0005f, Amplitude = 0.6f }.RenderInto(b);
        new NoiseBurst { Start = 0.02f, Length = 0.2f, Filter = FilterMode.BandPass, Cutoff = 900f, CutoffEnd = 500f, Resonance = 2f, Decay = 0.05f, GrainRate = 90f, Amplitude = 0.35f, Seed = 112 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>A hard hit: a cartoon "bonk" on a heavy thud.</summary>
    private static float[] HardImpact()
    {
        var b = new ClipBuffer(0.35f);
        new Tone { Length = 0.32f, Frequency = 140f, FrequencyEnd = 55f, GlideCurve = 0.5f, Decay = 0.08f, Attack = 0.001f, Amplitude = 0.9f }.RenderInto(b);
        // The modes sit at 330, 891 and 1353 Hz and start 15% sharp, so the lowest slides down
        // from about 380 Hz. The three arrays are matched by position and must stay the same
        // length.
        new ModalHit { Frequency = 330f, Ratios = [1f, 2.7f, 4.1f], Gains = [0.5f, 0.25f, 0.12f], Decays = [0.05f, 0.03f, 0.015f], PitchDrop = 0.15f, StrikeNoise = 0.4f, StrikeCutoff = 2500f, Seed = 121 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Terrain sinks away for a change of level: a grinding rumble falling.</summary>
    private static float[] TerrainSinks()
    {
        var b = new ClipBuffer(0.95f);
        // The noise cutoff drops tenfold while the triangle tone falls from 130 to 48 Hz, so both
        // layers sink together. Their slow attacks avoid a knock at the start.
        new NoiseBurst { Length = 0.92f, Cutoff = 1400f, CutoffEnd = 140f, Attack = 0.08f, Decay = 0.5f, Release = 0.25f, GrainRate = 28f, GrainDepth = 0.6f, Amplitude = 1f, Seed = 131 }.RenderInto(b);
        new Tone { Length = 0.9f, Frequency = 130f, FrequencyEnd = 48f, Wave = Waveform.Triangle, Attack = 0.05f, Decay = 0.45f, Release = 0.25f, Amplitude = 0.4f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 1f);
    }

    /// <summary>Terrain rises into place: a rumble climbing and settling with a thud.</summary>
    private static float[] TerrainRises()
    {
        var b = new ClipBuffer(0.65f);
        // The rumble has no decay and holds its level until its release begins at 0.34 s. The thud
        // enters at 0.36 s, while the rumble is still fading, so the terrain seems to stop because
        // it lands. If the rumble's length changes, the two thud layers' start times need to move
        // with it.
        new NoiseBurst { Length = 0.42f, Cutoff = 200f, CutoffEnd = 1600f, Attack = 0.1f, Release = 0.08f, GrainRate = 30f, GrainDepth = 0.6f, Seed = 141 }.RenderInto(b);
        new Tone { Length = 0.4f, Frequency = 55f, FrequencyEnd = 120f, Wave = Waveform.Triangle, Attack = 0.08f, Release = 0.06f, Amplitude = 0.35f }.RenderInto(b);
        new Tone { Start = 0.36f, Length = 0.28f, Frequency = 110f, FrequencyEnd = 50f, Decay = 0.07f, Attack = 0.001f, Amplitude = 0.8f }.RenderInto(b);
        new NoiseBurst { Start = 0.36f, Length = 0.1f, Cutoff = 1200f, Decay = 0.025f, Attack = 0.001f, Amplitude = 0.5f, Seed = 142 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 1f);
    }

    /// <summary>Enemies ready: the enemies' cheeky snicker, "heh-heh-heh".</summary>
    private static float[] EnemiesReady()
    {
        var b = new ClipBuffer(0.62f);
        var pitches = new[] { 430f, 400f, 370f };
        for (var i = 0; i < 3; i++)
        {
            // Each "heh" falls from 10% above its listed pitch, 473 to 430 Hz for the first, and
            // starts 0.04 s after the previous one ends. The noise burst at the same start time
            // supplies the breathy "h".
            new FormantVoice { Start = i * 0.17f, Length = 0.13f, Pitch = pitches[i] * 1.1f, PitchEnd = pitches[i], From = Vowel.E, To = Vowel.A, Attack = 0.008f, Release = 0.05f, Breath = 0.25f, Roughness = 0.05f, Rolloff = 0.9f, Seed = 151u + (uint)i }.RenderInto(b);
            new NoiseBurst { Start = i * 0.17f, Length = 0.04f, Filter = FilterMode.BandPass, Cutoff = 2600f, Resonance = 1.5f, Decay = 0.012f, Amplitude = 0.25f, Seed = 155u + (uint)i }.RenderInto(b);
        }
        return b.FinishAtLoudness(Loudness - 1f);
    }

    /// <summary>The pouch stretching: rubber creaking tighter as it is pulled.</summary>
    public static float[] PouchStretch()
    {
        var b = new ClipBuffer(0.75f);
        // With no decay, the creak swells over 0.12 s and holds until its release at 0.52 s, while
        // pitch and filter band both rise. The 17 Hz vibrato gives the stick-and-slip flutter, and
        // the resonance of 3 makes the band ring.
        new Tone { Length = 0.72f, Frequency = 55f, FrequencyEnd = 170f, GlideCurve = 0.7f, Wave = Waveform.Saw, Filter = FilterMode.BandPass, Cutoff = 700f, CutoffEnd = 1500f, Resonance = 3f, Attack = 0.12f, Release = 0.2f, Amplitude = 1f, VibratoRate = 17f, VibratoDepth = 0.06f }.RenderInto(b);
        new NoiseBurst { Length = 0.72f, Filter = FilterMode.BandPass, Cutoff = 1200f, CutoffEnd = 2200f, Resonance = 1.5f, Attack = 0.15f, Release = 0.2f, GrainRate = 60f, Amplitude = 0.35f, Seed = 161 }.RenderInto(b);
        // The level is absolute, so changing Loudness does not move this clip.
        return b.FinishAtLoudness(-18f);
    }
}
