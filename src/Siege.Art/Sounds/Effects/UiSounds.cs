/*
 * Synthesises the interface clips from code, with no recorded samples. Render maps an index to one
 * clip method, which creates a ClipBuffer of fixed length in seconds, layers tones, noise bursts
 * and modal hits into it with RenderInto, and returns the samples from FinishAtLoudness. That last
 * call has to follow the layers, because it levels the finished mix. Amplitudes inside a clip
 * therefore set the balance between its layers, while the offset from Loudness sets how loud the
 * clip is beside the others. Pluck, Bell and Sparkle only add to the caller's buffer, and the
 * power and skill effects borrow the latter two.
 */
namespace Siege.Art.Sounds;

/// <summary>The interface's sounds, one per index of UI group 0: short, bright, tuned to C major like the menu music.</summary>
internal static class UiSounds
{
    /// <summary>Loudness of the group's clips, in dBFS of their loudest 50 ms.</summary>
    private const float Loudness = -14f;

    /// <summary>
    /// The numbers are the contract with callers, so reordering the arms would swap sounds without
    /// an error. Nothing is cached: a call synthesises its clip again, and an index outside 0 to 11
    /// throws.
    /// </summary>
    public static float[] Render(int index) => index switch
    {
        0 => Click(),
        1 => Back(),
        2 => Coin(),
        3 => ExchangeAccepted(),
        4 => PremiumBought(),
        5 => LevelCompleted(),
        6 => Notice(),
        7 => PassLevelGained(),
        8 => CurtainOpens(),
        9 => CurtainCloses(),
        10 => RewardClaimed(),
        11 => Star(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "UI group 0 has clips 0 to 11."),
    };

    /// <summary>Click, open, confirm: a quick upward bubble-pop.</summary>
    private static float[] Click()
    {
        var b = new ClipBuffer(0.11f);
        new Tone { Length = 0.1f, Frequency = 620f, FrequencyEnd = 1250f, GlideCurve = 0.5f, Decay = 0.035f, Attack = 0.001f, Release = 0.02f }.RenderInto(b);
        // A quiet overtone that starts at three times the main tone (3 × 620 = 1860 Hz) but ends
        // at twice it (2 × 1250 = 2500 Hz), so the two converge as the pop rises.
        new Tone { Length = 0.06f, Frequency = 1860f, FrequencyEnd = 2500f, Decay = 0.015f, Attack = 0.001f, Amplitude = 0.25f }.RenderInto(b);
        new NoiseBurst { Length = 0.008f, Filter = FilterMode.HighPass, Cutoff = 4000f, Decay = 0.002f, Attack = 0.0003f, Release = 0.003f, Amplitude = 0.3f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Back, close, cancel: two soft plucks stepping down.</summary>
    private static float[] Back()
    {
        var b = new ClipBuffer(0.26f);
        new Tone { Length = 0.12f, Frequency = NoteName.Hz("G5"), FmRatio = 2f, FmIndex = 1f, FmDecay = 0.03f, Decay = 0.05f, Attack = 0.001f }.RenderInto(b);
        // Starts 45 ms before the first pluck's 0.12 s are over, so the steps join, then slides
        // from D5 to C5. It ends at 0.255 s, just inside the 0.26 s buffer.
        new Tone { Start = 0.075f, Length = 0.18f, Frequency = NoteName.Hz("D5"), FrequencyEnd = NoteName.Hz("C5"), FmRatio = 2f, FmIndex = 1f, FmDecay = 0.03f, Decay = 0.06f, Attack = 0.001f, Amplitude = 0.9f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 1f);
    }

    /// <summary>A coin drops into the wallet: the classic two-note chime.</summary>
    private static float[] Coin()
    {
        var b = new ClipBuffer(0.42f);
        new Tone { Length = 0.08f, Frequency = NoteName.Hz("B5"), Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = 5000f, Attack = 0.001f, Release = 0.01f, Amplitude = 0.6f }.RenderInto(b);
        // The second note enters at 0.07 s while the first runs to 0.08 s, a 10 ms overlap that
        // avoids a gap. The layer after this one doubles it an octave higher and dies away sooner.
        new Tone { Start = 0.07f, Length = 0.34f, Frequency = NoteName.Hz("E6"), Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = 6000f, CutoffEnd = 2500f, Decay = 0.14f, Attack = 0.001f, Release = 0.05f, Amplitude = 0.6f }.RenderInto(b);
        new Tone { Start = 0.07f, Length = 0.34f, Frequency = NoteName.Hz("E7"), FmRatio = 3.01f, FmIndex = 0.8f, FmDecay = 0.05f, Decay = 0.1f, Attack = 0.001f, Amplitude = 0.2f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Exchange accepted: a cash-register "cha-ching", metal rattle then a bright bell chord.</summary>
    private static float[] ExchangeAccepted()
    {
        var b = new ClipBuffer(0.8f);
        new NoiseBurst { Length = 0.07f, Filter = FilterMode.BandPass, Cutoff = 5200f, Resonance = 2f, Decay = 0.02f, Attack = 0.001f, Amplitude = 0.7f, GrainRate = 220f, Seed = 3 }.RenderInto(b);
        new ModalHit { Frequency = 180f, Ratios = [1f, 2.3f], Gains = [0.5f, 0.2f], Decays = [0.03f, 0.02f], StrikeNoise = 0.2f, StrikeCutoff = 1500f }.RenderInto(b);
        // An E major chord strummed 20 ms apart. The first bell waits until the 0.07 s rattle is
        // over, and the last ends at 0.12 + 0.65 = 0.77 s, within the 0.8 s buffer.
        foreach (var (note, delay) in new[] { ("E6", 0.08f), ("G#6", 0.1f), ("B6", 0.12f) })
            new Tone { Start = delay, Length = 0.65f, Frequency = NoteName.Hz(note), FmRatio = 3.5f, FmIndex = 1.6f, FmDecay = 0.08f, Decay = 0.22f, Attack = 0.001f, Release = 0.1f, Amplitude = 0.35f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Premium track bought: a brassy rising fanfare with a drum roll and sparkle.</summary>
    private static float[] PremiumBought()
    {
        var b = new ClipBuffer(1.6f);
        // Name, start and length in seconds. Each start is the previous start plus its length, so
        // a changed length means moving the later notes, and also the 0.36 s used below for the
        // chord and the boom.
        var notes = new[] { ("G4", 0f, 0.12f), ("C5", 0.12f, 0.12f), ("E5", 0.24f, 0.12f), ("G5", 0.36f, 1.1f) };
        foreach (var (note, start, length) in notes)
        {
            var hz = NoteName.Hz(note);
            // Two saws 0.3 % below and above the pitch beat slowly against each other, which
            // thickens the brass: G4 at 392 Hz gives about 390.8 and 393.2 Hz, some 2.4 beats a
            // second. The length > 0.5 tests pick out the final held note, which alone gets
            // vibrato and a 0.5 s release; that release would be longer than a whole 0.12 s note.
            foreach (var detune in new[] { 0.997f, 1.003f })
                new Tone { Start = start, Length = length, Frequency = hz * detune, Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 900f, CutoffEnd = 3800f, CutoffTime = 0.08f, Attack = 0.012f, Release = length > 0.5f ? 0.5f : 0.03f, Amplitude = 0.3f, VibratoRate = 5.5f, VibratoDepth = length > 0.5f ? 0.006f : 0f, VibratoDelay = 0.2f }.RenderInto(b);
        }
        // Fills in C and E beneath the held G5, completing a C major chord.
        foreach (var note in new[] { "C5", "E5" })
            new Tone { Start = 0.36f, Length = 1.1f, Frequency = NoteName.Hz(note), Wave = Waveform.Saw, Filter = FilterMode.LowPass, Cutoff = 2400f, Attack = 0.02f, Release = 0.5f, Amplitude = 0.2f }.RenderInto(b);
        // Six hits 50 ms apart grow from amplitude 0.25 to 0.5. The last starts at 0.25 s and runs
        // to 0.37 s, just meeting the boom that lands with the chord at 0.36 s.
        for (var i = 0; i < 6; i++)
            new Tone { Start = i * 0.05f, Length = 0.12f, Frequency = 130f, FrequencyEnd = 90f, Decay = 0.05f, Attack = 0.001f, Amplitude = 0.25f + i * 0.05f }.RenderInto(b);
        new Tone { Start = 0.36f, Length = 0.8f, Frequency = 110f, FrequencyEnd = 70f, Decay = 0.25f, Attack = 0.001f, Amplitude = 0.7f }.RenderInto(b);
        Sparkle(b, 0.4f, 1.0f, 14, 11);
        return b.FinishAtLoudness(Loudness + 1f);
    }

    /// <summary>Level completed: a short victory tune that lands on a bright major chord.</summary>
    private static float[] LevelCompleted()
    {
        var b = new ClipBuffer(1.8f);
        var tune = new[] { ("G4", 0f), ("C5", 0.11f), ("E5", 0.22f), ("G5", 0.33f), ("E5", 0.5f), ("G5", 0.61f) };
        foreach (var (note, start) in tune)
            Pluck(b, start, 0.22f, NoteName.Hz(note), 0.8f);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            // A pluck's decay is capped at 0.25 s, so it fades early in this long chord. The faint
            // square wave below it, at the same pitch, carries the chord on.
            Pluck(b, 0.78f, 1.0f, NoteName.Hz(note), 0.55f);
            new Tone { Start = 0.78f, Length = 0.95f, Frequency = NoteName.Hz(note), Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = 2500f, Attack = 0.01f, Release = 0.4f, Amplitude = 0.08f, VibratoRate = 5.5f, VibratoDepth = 0.005f, VibratoDelay = 0.2f }.RenderInto(b);
        }
        new Tone { Start = 0.78f, Length = 0.9f, Frequency = NoteName.Hz("C3"), Decay = 0.4f, Attack = 0.003f, Amplitude = 0.5f }.RenderInto(b);
        Sparkle(b, 0.8f, 0.8f, 10, 21);
        return b.FinishAtLoudness(Loudness + 1f);
    }

    /// <summary>A gentle two-note marimba notice.</summary>
    private static float[] Notice()
    {
        var b = new ClipBuffer(0.5f);
        Pluck(b, 0f, 0.2f, NoteName.Hz("E5"), 0.8f);
        // Enters halfway through the first note's 0.2 s. Its greater length also rings longer,
        // since Pluck takes 40 % of it as decay: 0.14 s against 0.08 s.
        Pluck(b, 0.1f, 0.35f, NoteName.Hz("A5"), 0.8f);
        return b.FinishAtLoudness(Loudness - 1f);
    }

    /// <summary>Battle-pass level gained: a quick chiptune arpeggio up two octaves.</summary>
    private static float[] PassLevelGained()
    {
        var b = new ClipBuffer(0.62f);
        var notes = new[] { "C5", "E5", "G5", "C6", "E6", "G6" };
        for (var i = 0; i < notes.Length; i++)
        {
            // The top note is held for 0.38 s with decay and vibrato. The others last 0.07 s but
            // start 0.045 s apart, so neighbours overlap by 25 ms. The last begins at 5 × 0.045 =
            // 0.225 s and ends at 0.605 s, inside the 0.62 s buffer.
            var last = i == notes.Length - 1;
            new Tone { Start = i * 0.045f, Length = last ? 0.38f : 0.07f, Frequency = NoteName.Hz(notes[i]), Wave = Waveform.Square, Filter = FilterMode.LowPass, Cutoff = 5000f, Decay = last ? 0.15f : 0f, Attack = 0.001f, Release = 0.02f, Amplitude = 0.4f, VibratoRate = 12f, VibratoDepth = last ? 0.01f : 0f }.RenderInto(b);
        }
        Sparkle(b, 0.27f, 0.3f, 6, 31);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>Curtain opens: an airy whoosh rising away.</summary>
    private static float[] CurtainOpens()
    {
        var b = new ClipBuffer(0.5f);
        // The slow 0.16 s attack and the upward sweep of the band give the sense of air moving
        // off. The thin tone below rises with it, tripling from 300 to 900 Hz.
        new NoiseBurst { Length = 0.48f, Filter = FilterMode.BandPass, Cutoff = 350f, CutoffEnd = 3200f, CutoffCurve = 0.8f, Resonance = 1.2f, Attack = 0.16f, Release = 0.3f, Seed = 41 }.RenderInto(b);
        new Tone { Length = 0.45f, Frequency = 300f, FrequencyEnd = 900f, Attack = 0.12f, Release = 0.3f, Amplitude = 0.12f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 3f);
    }

    /// <summary>Curtain closes: a whoosh sweeping down into a soft landing thump.</summary>
    private static float[] CurtainCloses()
    {
        var b = new ClipBuffer(0.5f);
        new NoiseBurst { Length = 0.36f, Filter = FilterMode.BandPass, Cutoff = 3000f, CutoffEnd = 320f, CutoffCurve = 1.2f, Resonance = 1.2f, Attack = 0.12f, Release = 0.08f, Seed = 43 }.RenderInto(b);
        // The thump begins 60 ms before the whoosh ends, so the sweep runs into the landing. The
        // short noise burst must share its 0.3 s start to be heard as the same impact.
        new Tone { Start = 0.3f, Length = 0.18f, Frequency = 120f, FrequencyEnd = 60f, Decay = 0.05f, Attack = 0.002f, Amplitude = 0.55f }.RenderInto(b);
        new NoiseBurst { Start = 0.3f, Length = 0.06f, Cutoff = 900f, Decay = 0.015f, Attack = 0.001f, Amplitude = 0.3f, Seed = 44 }.RenderInto(b);
        return b.FinishAtLoudness(Loudness - 3f);
    }

    /// <summary>Reward claimed: a bell arpeggio tumbling up into glitter.</summary>
    private static float[] RewardClaimed()
    {
        var b = new ClipBuffer(1.0f);
        var notes = new[] { "G5", "B5", "D6", "G6" };
        // Each bell starts 60 ms later and is 60 ms shorter, so all four end together at 0.8 s;
        // the last runs from 0.18 s for 0.62 s.
        for (var i = 0; i < notes.Length; i++)
            Bell(b, i * 0.06f, 0.8f - i * 0.06f, NoteName.Hz(notes[i]), 0.5f);
        Sparkle(b, 0.15f, 0.7f, 16, 51);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>A star: one clear chime with a little upward twinkle (callers raise its pitch star by star).</summary>
    private static float[] Star()
    {
        var b = new ClipBuffer(0.8f);
        Bell(b, 0f, 0.78f, NoteName.Hz("E6"), 0.7f);
        Bell(b, 0f, 0.5f, NoteName.Hz("B6"), 0.2f);
        // The step multiplies the E7 pitch by 1, 1.26, 1.52 and 1.78, about 2637 to 4694 Hz, at 30
        // ms intervals.
        for (var i = 0; i < 4; i++)
            new Tone { Start = 0.02f + i * 0.03f, Length = 0.12f, Frequency = NoteName.Hz("E7") * (1f + i * 0.26f), Decay = 0.04f, Attack = 0.001f, Amplitude = 0.12f }.RenderInto(b);
        return b.FinishAtLoudness(Loudness);
    }

    /// <summary>A marimba-like pluck.</summary>
    internal static void Pluck(ClipBuffer b, float start, float length, float hz, float amplitude) =>
        new Tone { Start = start, Length = length, Frequency = hz, FmRatio = 4f, FmIndex = 1.8f, FmDecay = 0.025f, Decay = MathF.Min(0.25f, length * 0.4f), Attack = 0.001f, Release = 0.03f, Amplitude = amplitude }.RenderInto(b);

    /// <summary>A glassy bell partial stack.</summary>
    internal static void Bell(ClipBuffer b, float start, float length, float hz, float amplitude)
    {
        new Tone { Start = start, Length = length, Frequency = hz, FmRatio = 1.4f, FmIndex = 1.5f, FmDecay = 0.12f, Decay = length * 0.35f, Attack = 0.001f, Release = 0.05f, Amplitude = amplitude }.RenderInto(b);
        // The partial at 2.76 times the pitch is no whole multiple, which makes it sound like
        // glass or metal. It fades about three times faster than the body: for a length of 0.5 s
        // the decays are 0.06 s and 0.175 s.
        new Tone { Start = start, Length = length * 0.6f, Frequency = hz * 2.76f, Decay = length * 0.12f, Attack = 0.001f, Release = 0.03f, Amplitude = amplitude * 0.25f }.RenderInto(b);
    }

    /// <summary>Scattered tiny high pings: glitter.</summary>
    internal static void Sparkle(ClipBuffer b, float start, float length, int count, uint seed)
    {
        // The same seed repeats the same glitter. A ping takes two draws, time and then pitch, so
        // adding or reordering draws changes the clips that use this method.
        var random = new SynthRandom(seed);
        for (var i = 0; i < count; i++)
        {
            // The power crowds pings towards the start: a draw of 0.5 lands at about 0.38 of the
            // span. A ping placed near the end still sounds for 0.1 s beyond it.
            var t = start + length * MathF.Pow(random.Next(), 1.4f);
            // Falls from 1 at the start to 0.3 at the end of the span, so late pings are quieter.
            // It divides by length, which must not be zero.
            var fade = 1f - (t - start) / length * 0.7f;
            new Tone { Start = t, Length = 0.1f, Frequency = random.Range(2800f, 6500f), Decay = 0.03f, Attack = 0.001f, Release = 0.02f, Amplitude = 0.12f * fade }.RenderInto(b);
        }
    }
}
