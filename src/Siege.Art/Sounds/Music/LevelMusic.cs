/*
 * Composes the level loop from small tables and renders it to samples. Render builds a MusicTrack
 * with one bar per chord and gives Mix five parts, each with a callback that draws the bars from
 * fromBar up to but not including toBar. The flute reads Melody; keys, harp and bass look up the
 * bar's chord through Progression and Chords. Noise seeds come from the position in the piece, so
 * a note sounds the same whichever range it is drawn in.
 */
namespace Siege.Art.Sounds;

/// <summary>
/// The level loop: F major at 90 BPM, 12 bars (32 s), lighter and calmer than the menu's. A breathy flute over held
/// electric-piano chords, a harp arpeggio, a round bass and soft kick, rim and shaker. The last bar lets everything
/// settle before its end, so the loop's seam falls on near-silence.
/// </summary>
internal static class LevelMusic
{
    private const float Tempo = 90f;

    /// <summary>
    /// One chord per bar. The length sets the track's bar count, so adding a chord also calls for
    /// four more beats of Melody. A name missing from Chords throws when its bar is drawn.
    /// </summary>
    private static readonly string[] Progression = ["F", "Dm", "Bb", "C", "F", "Am", "Bb", "C", "Dm", "Bb", "Gm", "C7"];

    /// <summary>
    /// Root and Fifth feed the bass; Keys feeds both piano and harp. Keys needs four notes because
    /// Arpeggio indexes 0 to 3. The voicings stay between E3 and G4, so chords change by small
    /// moves.
    /// </summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string[] Keys)> Chords = new()
    {
        ["F"] = ("F2", "C3", ["F3", "A3", "C4", "E4"]),
        ["Dm"] = ("D2", "A2", ["F3", "A3", "C4", "D4"]),
        ["Bb"] = ("Bb1", "F2", ["F3", "A3", "Bb3", "D4"]),
        ["C"] = ("C2", "G2", ["E3", "G3", "C4", "D4"]),
        ["Am"] = ("A1", "E2", ["E3", "G3", "A3", "C4"]),
        ["Gm"] = ("G1", "D2", ["F3", "Bb3", "D4", "G4"]),
        ["C7"] = ("C2", "G2", ["E3", "G3", "Bb3", "C4"]),
    };

    /// <summary>
    /// Notes are written name:beats, with - for a rest, and each bar adds up to 4 beats, as in 1 +
    /// 1 + 1.5 + .5.
    /// </summary>
    private const string Melody = """
        A4:1 C5:1 F5:1.5 E5:.5 | D5:2 A4:1 C5:1 | D5:1 C5:.5 Bb4:.5 A4:1 G4:1 | C5:3 -:1
        A4:1 C5:1 F5:1 G5:1 | A5:1.5 G5:.5 E5:2 | F5:1 D5:1 Bb4:1 D5:1 | C5:1 E5:1 G5:2
        F5:1.5 E5:.5 D5:1 A4:1 | Bb4:1 D5:1 F5:1 D5:1 | G5:1.5 F5:.5 D5:1 Bb4:1 | C5:2 E5:1 -:1
        """;

    /// <summary>
    /// Indexes into a chord's Keys, one per half beat. On F it plays F, A, C, E, C, A, C, E.
    /// </summary>
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 3];

    public static float[] Render()
    {
        var track = new MusicTrack(Tempo, Progression.Length);
        return track.Mix(
            new MusicPart(1f, (part, from, to) => Flute(track, part, from, to), part => FeedbackEcho.Apply(part, track.BeatSeconds, 0.3f, 0.25f, damping: 0.5f)),
            new MusicPart(0.55f, (part, from, to) => Keys(track, part, from, to)),
            new MusicPart(0.4f, (part, from, to) => Harp(track, part, from, to)),
            new MusicPart(0.9f, (part, from, to) => Bass(track, part, from, to)),
            new MusicPart(0.6f, (part, from, to) => Drums(track, part, from, to))).FinishAtPeak(0.85f);
    }

    private static void Flute(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        var seed = 300u;
        foreach (var note in MusicTrack.Phrase(Melody, 0f, track.Beats))
        {
            // Advances before the range test, so skipped notes count too and a note keeps its seed
            // in any range.
            seed++;
            // A note belongs to the range its first beat falls in and is drawn there in full.
            // Sounding 95 % of its length leaves a small breath before the next.
            if (note.Beat >= fromBar * track.BeatsPerBar && note.Beat < toBar * track.BeatsPerBar)
                MusicInstruments.Flute(part, track.At(note.Beat), note.Beats * track.BeatSeconds * 0.95f, note.Frequencies[0], 1f, seed);
        }
    }

    private static void Keys(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            // The last chord stops 0.6 beat early, 0.4 s at this tempo, to clear the seam.
            var held = (bar == track.Bars - 1 ? 3.4f : 3.9f) * track.BeatSeconds;
            foreach (var tone in Chords[Progression[bar]].Keys)
                MusicInstruments.ElectricPiano(part, track.At(bar * track.BeatsPerBar), held, NoteName.Hz(tone), 0.8f);
        }
    }

    private static void Harp(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            var voicing = Chords[Progression[bar]].Keys;
            // The last bar drops two steps, so its final pluck falls on beat offset 2.5 instead of
            // 3.5.
            var steps = bar == track.Bars - 1 ? 6 : 8;
            for (var step = 0; step < steps; step++)
                MusicInstruments.Harp(part, track.At(bar * track.BeatsPerBar + step * 0.5f), NoteName.Hz(voicing[Arpeggio[step]]) * 2f, step == 0 ? 0.7f : 0.5f);
        }
    }

    /// <summary>Root then fifth, half notes; the last bar repeats the root, short, to lead home.</summary>
    private static void Bass(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            var first = bar * track.BeatsPerBar;
            var last = bar == track.Bars - 1;
            var (root, fifth, _) = Chords[Progression[bar]];
            MusicInstruments.SoftBass(part, track.At(first), 1.9f * track.BeatSeconds, NoteName.Hz(root), 1f);
            // In the last bar this note ends 3.2 beats in, leaving the seam clear.
            MusicInstruments.SoftBass(part, track.At(first + 2f), (last ? 1.2f : 1.9f) * track.BeatSeconds, NoteName.Hz(last ? root : fifth), 0.8f);
        }
    }

    private static void Drums(MusicTrack track, ClipBuffer part, int fromBar, int toBar)
    {
        for (var bar = fromBar; bar < toBar; bar++)
        {
            // Bars are 16 seeds apart and the shaker uses at most 8, so bars never share one: 500
            // to 507, then 516 to 523.
            var seed = 500u + (uint)bar * 16u;
            var first = bar * track.BeatsPerBar;
            // Sixteen characters make a bar, four to a beat, so the kicks fall at beat offsets 0
            // and 2.5.
            foreach (var (at, velocity) in MusicTrack.Steps("x.........x.....", first))
                DrumKit.SoftKick(part, track.At(at), velocity);
            foreach (var (at, velocity) in MusicTrack.Steps("....o.......o...", first))
                DrumKit.Rim(part, track.At(at), velocity);
            // The last bar leaves out the final shake, at offset 3.5, for the quiet ending.
            foreach (var (at, velocity) in MusicTrack.Steps(bar == track.Bars - 1 ? "o.o.o.o.o.o.o..." : "o.o.o.o.o.o.o.o.", first))
                DrumKit.Shaker(part, track.At(at), velocity * 0.8f, seed++);
        }
    }
}
