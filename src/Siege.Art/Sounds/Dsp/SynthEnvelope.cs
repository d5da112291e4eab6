namespace Siege.Art.Sounds;

/// <summary>Envelope shapes shared by every generator.</summary>
internal static class SynthEnvelope
{
    /// <summary>A linear attack, an exponential decay with time constant <paramref name="decay"/> (0 holds), and a linear release that lands on zero at <paramref name="length"/>.</summary>
    public static float Shape(float t, float length, float attack, float decay, float release)
    {
        var a = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        var d = decay > 0f ? MathF.Exp(-MathF.Max(0f, t - attack) / decay) : 1f;
        var r = release > 0f ? Math.Clamp((length - t) / release, 0f, 1f) : 1f;
        return a * d * r;
    }

    /// <summary>Exponential glide from <paramref name="from"/> to <paramref name="to"/>; <paramref name="curve"/> above 1 lingers at the start, below 1 rushes.</summary>
    public static float Glide(float from, float to, float u, float curve = 1f)
    {
        if (from == to) return from;
        u = Math.Clamp(u, 0f, 1f);
        if (curve != 1f) u = MathF.Pow(u, curve);
        return from * MathF.Exp(MathF.Log(to / from) * u);
    }
}
