/*
 * Parses a note name to a MIDI number, then converts that number to a frequency that doubles every
 * 12 semitones.
 */
using System.Globalization;

namespace Siege.Art.Sounds;

/// <summary>Note names ("C4", "F#5", "Bb3") to frequencies in equal temperament, A4 = 440 Hz.</summary>
internal static class NoteName
{
    public static float Hz(string name) => Midi(ToMidi(name));

    public static float Midi(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static int ToMidi(string name)
    {
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        var i = 1;
        // The letter may be in either case, but only a lower-case b after it means flat.
        for (; i < name.Length && (name[i] == '#' || name[i] == 'b'); i++) semitone += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
            throw new FormatException($"'{name}' has no octave.");
        // C4 gives 60 and A4 gives 69, which Midi maps to 440 Hz; Bb3 gives (3 + 1) * 12 + 10 =
        // 58.
        return (octave + 1) * 12 + semitone;
    }
}
