/*
 * Builds the looping menu tune as one float array by handing four drawing callbacks to
 * MusicTrack.Mix. Mix finishes one part before the next, but calls each callback in parallel for
 * two-bar ranges. The callbacks therefore use only their arguments and the static tables here, and
 * draw just the notes that start in their range. Progression sets the loop length and selects each
 * bar's bass and stab notes through Chords, while Melody is independent text that must fill the
 * same number of beats.
 */
namespace Siege.Art.Sounds;

/// <summary>
/// The menu loop: C major at 126 BPM, 16 bars (about 30 s). A bell-pluck tune over a bouncing octave bass, off-beat
/// piano stabs, a syncopated kick with claps and hats, and glockenspiel sparkle in the second half.
/// </summary>
internal static class MenuMusic
{
    /// <summary>
    /// MusicTrack's constructor throws unless this tempo gives a whole number of samples per beat,
    /// so not every value works.
    /// </summary>
    private const float Tempo = 126f;

    /// <summary>
    /// One chord per bar, and each name must be a key in Chords. Changing the count also changes
    /// the beats Melody must fill: 16 bars of 4 beats need 64.
    /// </summary>
    private static readonly string[] Progression = ["C", "G", "Am", "F", "C", "G", "F", "G", "Am", "F", "C", "G", "Am", "F", "G", "G"];

    private static readonly Dictionary<string, (string Bass, string[] Stab)> Chords = new()
    {
        ["C"] = ("C2", ["C4", "E4", "G4"]),
        ["G"] = ("G2", ["B3", "D4", "G4"]),
        ["Am"] = ("A2", ["C4", "E4", "A4"]),
        ["F"] = ("F2", ["C4", "F4", "A4"]),
    };

    /// <summary>
    /// The parser treats bar lines as spaces and checks only the total length, so one wrong
    /// duration shifts every later note even if another error cancels it out.
    /// </summary>
    private const string Melody = """
        E5:.5 G5:.5 C6:1 B5:.5 G5:.5 E5:1 | D5:.5 G5:.5 B5:1 A5:.5 G5:.5 D5:1
        C5:.5 E5:.5 A5:1 G5:.5 E5:.5 C5:.5 E5:.5 | F5:1.5 E5:.5 D5:.5 C5:.5 A4:1
        E5:.5 G5:.5 C6:.5 D6:.5 E6:1 D6:.5 C6:.5 | B5:.5 G5:.5 D5:.5 G5:.5 B5:1 D6:1
        C6:.5 A5:.5 F5:.5 A5:.5 C6:.5 D6:.5 C6:.5 A5:.5 | B5:1 G5:.5 A5:.5 B5:1 -:1
        A5:.5 C6:.5 E6:1 D6:.5 C6:.5 A5:1 | F5:.5 A5:.5 C6:1 A5:.5 F5:.5 C5:1
        G5:.5 E5:.5 G5:.5 C6:.5 E6:1.5 -:.5 | D6:.5 C6:.5 B5:.5 A5:.5 G5:1 D5:1
        C6:.75 B5:.25 A5:.5 E5:.5 A5:1 C6:1 | A5:.75 G5:.25 F5:.5 C5:.5 F5:1 A5:1
        G5:.5 A5:.5 B5:.5 D6:.5 G6:1 F6:.5 D6:.5 | B5:1 G5:.5 D5:.5 G5:1 -:1
        """;

    public static float[] Render()
    {
        var track = new MusicTrack(Tempo, Progression.Length);
        // The lead's echo runs once on the assembled part, not per range, so repeats can cross
        // range borders. Its 0.75 beat is about 0.357 s.
        return track.Mix(
            new MusicPart(1f, (part, from, to) => Lead(track, part, from, to), part => FeedbackEcho.Apply(part, 0.75f * track.BeatSeconds, 0.28f, 0.22f)),
            new MusicPart(0.85f, (part, from, to) => Bass(track, part, from, to)),
            new MusicPart(0.6f, (part, from, to) => Keys(track, part, from, to)),
            new MusicPart(0.75f, (part, from, to) => Drums(track, part, from, to))).FinishAtPeak(0.45f);
    }

    private static void Lead(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        // Each call parses the whole melody, then keeps notes by starting beat. The half-open test
        // gives a note on a border to one range only: beat 8 belongs to bars 2-3, not 0-1.
        foreach (var note in MusicTrack.Phrase(Melody, 0f, track.Beats))
            if (note.Beat >= fromBar * track.BeatsPerBar && note.Beat < toBar * track.BeatsPerBar)
                MusicInstruments.PluckLead(part, track.At(note.Beat), note.Beats * track.BeatSeconds, note.Frequencies[0], 1f);
    }

    /// <summary>Octave-bouncing eighths; the last bar leaves its final eighth open so the loop's seam falls on near-silence.</summary>
    private static void Bass(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            var low = NoteName.Hz(Chords[Progression[bar]].Bass);
            var steps = bar == track.Bars - 1 ? 7 : 8;
            // Notes start every 0.5 beat but last 0.42, which separates them. In the last bar the
            // seventh and final one starts at beat 63 of 64.
            for (var step = 0; step < steps; step++)
                MusicInstruments.BounceBass(part, track.At(bar * track.BeatsPerBar + step * 0.5f), 0.42f * track.BeatSeconds, step % 2 == 0 ? low : low * 2f, step % 2 == 0 ? 1f : 0.8f);
        }
    }

    /// <summary>Off-beat piano stabs, and glockenspiel sparkle in the second half.</summary>
    private static void Keys(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            var first = bar * track.BeatsPerBar;
            var stab = Chords[Progression[bar]].Stab;
            for (var off = 0; off < 4; off++)
                foreach (var tone in stab)
                    MusicInstruments.Stab(part, track.At(first + off + 0.5f), 0.38f * track.BeatSeconds, NoteName.Hz(tone), off % 2 == 0 ? 0.9f : 0.75f);
            // Bars 0 to 7 get stabs only. This 8 is fixed and does not follow the length of
            // Progression.
            if (bar < 8) continue;
            // Multiplying by 4 raises the chord tone two octaves, so G4 sounds as G6. Each Stab
            // array needs at least three notes for these indexes.
            MusicInstruments.Glock(part, track.At(first), NoteName.Hz(stab[2]) * 4f, 0.8f);
            if (bar != track.Bars - 1) MusicInstruments.Glock(part, track.At(first + 2.5f), NoteName.Hz(stab[1]) * 4f, 0.6f);
        }
    }

    /// <summary>Syncopated kick, claps on two and four, hats and shaker; every eighth bar ends in a fill.</summary>
    private static void Drums(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            // Seeds depend only on the bar, so the noise is the same whichever thread draws it.
            // The busiest bar, 7, uses 19 seeds (324 to 342), below bar 8's start at 356; more
            // than 32 would overlap.
            var seed = 100u + (uint)bar * 32u;
            var first = bar * track.BeatsPerBar;
            var last = bar == track.Bars - 1;
            var fill = bar % 8 == 7;
            var openHat = bar % 2 == 1 && !last;
            foreach (var (at, velocity) in MusicTrack.Steps("x.....x.x.......", first))
                DrumKit.Kick(part, track.At(at), velocity);
            foreach (var (at, velocity) in MusicTrack.Steps(fill ? "....x.......x.x." : "....x.......x...", first))
                DrumKit.Clap(part, track.At(at), velocity, seed++);
            if (fill)
                foreach (var (at, velocity) in MusicTrack.Steps("............oox.", first))
                    DrumKit.Snare(part, track.At(at), velocity, seed++);
            foreach (var (at, velocity) in MusicTrack.Steps(openHat ? "..x...x...x...o." : "..x...x...x...x.", first))
                DrumKit.ClosedHat(part, track.At(at), velocity, seed++);
            if (openHat) DrumKit.OpenHat(part, track.At(first + 3.5f), 0.8f, seed++);
            foreach (var (at, velocity) in MusicTrack.Steps("o.o.o.o.o.o.o.o.", first))
                DrumKit.Shaker(part, track.At(at), velocity, seed++);
        }
    }
}
