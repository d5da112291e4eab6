namespace Siege.Engine;

/// <summary>Conversions between decibels and linear amplitude; −80 dB and below count as silence.</summary>
public static class Decibels
{
    /// <summary>The floor of the mixer's volume parameters: this level and below is silence.</summary>
    public const float Silence = -80f;

    /// <summary>10^(dB/20), or exactly 0 at <see cref="Silence"/> and below.</summary>
    public static float ToAmplitude(float decibels) =>
        decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    /// <summary>20·log10(amplitude), floored at <see cref="Silence"/>.</summary>
    public static float FromAmplitude(float amplitude) =>
        amplitude <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(amplitude));
}
