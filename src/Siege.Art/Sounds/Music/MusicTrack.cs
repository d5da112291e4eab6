using System.Globalization;

namespace Siege.Art.Sounds;

/// <summary>One note (or chord) of a phrase, in beats from the start of the loop.</summary>
internal readonly record struct MusicNote(float Beat, float Beats, float[] Frequencies);

/// <summary>
/// One instrument's part of a loop: <see cref="Draw"/> draws the notes that start in bars [from, to) (drawing any
/// range must not depend on the others); <see cref="After"/> processes the whole part once drawn (an echo).
/// </summary>
internal sealed record MusicPart(float Gain, Action<ClipBuffer, int, int> Draw, Action<ClipBuffer>? After = null);

/// <summary>
/// The time grid of a music loop: a tempo whose beat is a whole number of samples, so the loop's length is exact and
/// every bar starts on the same sample each time round. Parts are drawn into wrapping buffers of <see cref="Frames"/>.
/// </summary>
internal sealed class MusicTrack
{
    public MusicTrack(float beatsPerMinute, int bars, int beatsPerBar = 4)
    {
        var framesPerBeat = ClipBuffer.Rate * 60.0 / beatsPerMinute;
        if (Math.Abs(framesPerBeat - Math.Round(framesPerBeat)) > 1e-9)
            throw new ArgumentException($"A tempo of {beatsPerMinute} BPM does not give a whole number of samples per beat.", nameof(beatsPerMinute));
        FramesPerBeat = (int)Math.Round(framesPerBeat);
        BeatsPerBar = beatsPerBar;
        Bars = bars;
        Frames = FramesPerBeat * beatsPerBar * bars;
    }

    public int FramesPerBeat { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public int Frames { get; }
    public int Beats => BeatsPerBar * Bars;
    public float BeatSeconds => FramesPerBeat / (float)ClipBuffer.Rate;

    /// <summary>Bars drawn by one task when a part is drawn in parallel.</summary>
    private const int BarsPerChunk = 2;

    /// <summary>Room after a chunk's last bar for the tails of its notes.</summary>
    private const float ChunkTailSeconds = 3f;

    public ClipBuffer NewPart() => new(Frames, loops: true);

    /// <summary>
    /// Draws the parts one after the other, each in chunks of bars on all cores (each chunk into a window of the
    /// timeline), lays the windows round the loop, runs the part's processing and adds it to the mix at its gain.
    /// One part at a time, in the same few buffers cleared between parts, keeps a loop's working memory to those
    /// buffers and leaves nothing for the collector; the fixed order keeps the sum exact.
    /// </summary>
    public ClipBuffer Mix(params MusicPart[] parts)
    {
        var chunks = (Bars + BarsPerChunk - 1) / BarsPerChunk;
        var framesPerBar = FramesPerBeat * BeatsPerBar;
        var windows = new ClipBuffer[chunks];
        var part = NewPart();
        var mix = NewPart();
        foreach (var draw in parts)
        {
            Parallel.For(0, chunks, c =>
            {
                var from = c * BarsPerChunk;
                var to = Math.Min(Bars, from + BarsPerChunk);
                var window = windows[c] ??= new ClipBuffer((to - from) * framesPerBar + ClipBuffer.Frames(ChunkTailSeconds), loops: false, offset: from * framesPerBar);
                window.Clear();
                draw.Draw(window, from, to);
            });
            part.Clear();
            foreach (var window in windows) part.Mix(window, 1f);
            draw.After?.Invoke(part);
            mix.Mix(part, draw.Gain);
        }
        return mix;
    }

    /// <summary>Seconds from the loop's start to <paramref name="beat"/>, on the sample grid.</summary>
    public float At(float beat) => MathF.Round(beat * FramesPerBeat) / ClipBuffer.Rate;

    /// <summary>
    /// Reads a phrase such as "E5:.5 G5:.5 -:1 C4+E4+G4:2" (note or chord, colon, length in beats; "-" rests) starting
    /// at <paramref name="firstBeat"/>. Throws when the phrase does not fill <paramref name="expectedBeats"/> exactly.
    /// </summary>
    public static List<MusicNote> Phrase(string text, float firstBeat, float expectedBeats)
    {
        var notes = new List<MusicNote>();
        var beat = firstBeat;
        foreach (var token in text.Split((char[])[' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            if (colon < 0) throw new FormatException($"Note '{token}' has no length.");
            var beats = float.Parse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
            var pitch = token[..colon];
            if (pitch != "-")
                notes.Add(new MusicNote(beat, beats, Array.ConvertAll(pitch.Split('+'), NoteName.Hz)));
            beat += beats;
        }
        if (MathF.Abs(beat - firstBeat - expectedBeats) > 1e-3f)
            throw new FormatException($"Phrase lasts {beat - firstBeat} beats instead of {expectedBeats}: \"{text}\".");
        return notes;
    }

    /// <summary>Step hits of a drum line: 16 steps per bar, "x" a full hit, "o" a soft one, "." none; "|" may separate bars.</summary>
    public static List<(float Beat, float Velocity)> Steps(string pattern, float firstBeat = 0f)
    {
        var hits = new List<(float, float)>();
        var step = 0;
        foreach (var c in pattern)
        {
            switch (c)
            {
                case 'x': hits.Add((firstBeat + step * 0.25f, 1f)); break;
                case 'o': hits.Add((firstBeat + step * 0.25f, 0.55f)); break;
                case '.': break;
                case '|' or ' ': continue;
                default: throw new FormatException($"Unknown drum step '{c}' in \"{pattern}\".");
            }
            step++;
        }
        return hits;
    }
}
