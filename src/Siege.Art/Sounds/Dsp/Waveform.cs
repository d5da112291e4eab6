namespace Siege.Art.Sounds;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>Oscillator shapes over a phase in cycles; square and saw are band-limited with polyBLEP so high notes stay clean.</summary>
internal static class Oscillator
{
    public static float Sample(Waveform wave, float phase, float increment) => wave switch
    {
        Waveform.Sine => SineTable.Sin(phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + Blep(phase, increment) - Blep(Wrap(phase + 0.5f), increment),
        _ => 2f * phase - 1f - Blep(phase, increment),
    };

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
