/*
 * Renders one burst of noise into a clip that may already hold other layers. Each sample comes
 * from a seeded generator, passes through two identical filters in series, is scaled by the
 * optional grain wobble, then by amplitude and envelope, and is added from the burst's start frame
 * on. RenderInto keeps its working state in locals, so the same settings give the same samples on
 * every call.
 */
namespace Siege.Art.Sounds;

/// <summary>Filtered white noise with a swept cutoff and an envelope: whooshes, hisses, hats, crunches and blasts.</summary>
internal sealed class NoiseBurst
{
    public float Start { get; init; }
    public float Length { get; init; } = 0.2f;
    public float Amplitude { get; init; } = 1f;
    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; }
    public float Release { get; init; } = 0.01f;
    public FilterMode Filter { get; init; } = FilterMode.LowPass;
    public float Cutoff { get; init; } = 2000f;

    /// <summary>Cutoff at the end of the burst; 0 keeps <see cref="Cutoff"/>.</summary>
    public float CutoffEnd { get; init; }
    public float CutoffCurve { get; init; } = 1f;
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Amplitude wobble rate in Hz (rustles, rumbles); 0 keeps the noise steady.</summary>
    public float GrainRate { get; init; }
    public float GrainDepth { get; init; } = 0.8f;
    public uint Seed { get; init; } = 1;

    public void RenderInto(ClipBuffer buffer)
    {
        var frames = ClipBuffer.Frames(Length);
        var first = ClipBuffer.Frames(Start);
        var cutoffEnd = CutoffEnd > 0f ? CutoffEnd : Cutoff;
        var random = new SynthRandom(Seed);
        // A second generator drives the wobble, so turning grain on or off leaves the noise
        // sequence itself unchanged.
        var grains = new SynthRandom(Seed * 7919u + 13u);
        var filter = new StateVariableFilter();
        var second = new StateVariableFilter();
        filter.Tune(Cutoff, Resonance);
        second.Tune(Cutoff, Resonance);
        var grain = 1f;
        var grainTarget = 1f;
        var grainStep = GrainRate > 0f ? Math.Max(1, (int)(ClipBuffer.Rate / GrainRate)) : int.MaxValue;
        var envelope = new EnvelopeCursor(Length, Attack, Decay, Release);
        const float dt = 1f / ClipBuffer.Rate;
        for (var i = 0; i < frames; i++)
        {
            var t = i * dt;
            // Retuning costs a tangent per filter, so the sweep moves once per 16 samples; a
            // constant cutoff keeps the tuning done above.
            if ((i & 15) == 0 && cutoffEnd != Cutoff)
            {
                var fc = SynthEnvelope.Glide(Cutoff, cutoffEnd, t / Length, CutoffCurve);
                filter.Tune(fc, Resonance);
                second.Tune(fc, Resonance);
            }
            var sample = random.NextSigned();
            if (Filter != FilterMode.None) sample = second.Process(filter.Process(sample, Filter), Filter);
            if (GrainRate > 0f)
            {
                if (i % grainStep == 0) grainTarget = 1f - GrainDepth * grains.Next();
                // The target jumps once per grain step, but the gain closes only 0.4% of the gap
                // per sample, which turns the jumps into smooth swells.
                grain += (grainTarget - grain) * 0.004f;
                sample *= grain;
            }
            buffer.Add(first + i, sample * Amplitude * envelope.Next());
        }
    }
}
