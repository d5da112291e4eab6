/*
 * Builds the impact and break clips of a block type from its entry in the material table. Both
 * size a buffer from the material's longest decay and go through the same Strike helper; a break
 * then layers a crack, a scatter of smaller strikes and a grit tail before the level is set. Seeds
 * derive from the block type, so each type has its own repeatable noise.
 */
namespace Siege.Art.Sounds;

/// <summary>Each block material's impact knock and its break: the crack, the pieces tumbling, the grit.</summary>
internal static class BlockSounds
{
    /// <summary>Loudness of the group's clips, in dBFS of their loudest 50 ms.</summary>
    private const float Loudness = -14f;

    public static float[] Impact(int blockType)
    {
        var m = Material(blockType);
        // Clay rings for 0.035 s and gets 0.12 + 0.14 = 0.26 s; ice, at 0.22 s, would reach 1 s
        // and is capped at 0.5 s.
        var b = new ClipBuffer(MathF.Min(0.5f, 0.12f + m.Ring * 4f));
        Strike(b, m, 0f, 1f, 1f, 1f, (uint)(500 + blockType));
        return b.FinishAtLoudness(Loudness - 1.5f);
    }

    public static float[] Break(int blockType)
    {
        var m = Material(blockType);
        // Types are 50 seeds apart. Ice uses the most, 24 for its pieces plus four others, so no
        // two breaks share a seed.
        var seed = (uint)(600 + blockType * 50);
        var b = new ClipBuffer(0.75f + MathF.Min(0.4f, m.Ring * 1.5f));
        Strike(b, m, 0f, 0.92f, 1.2f, 1f, seed++);
        new NoiseBurst { Length = m.CrackDecay * 5f, Filter = m.CrackFilter, Cutoff = m.CrackCutoff, Decay = m.CrackDecay, Attack = 0.0005f, Release = m.CrackDecay, Amplitude = 0.9f, Seed = seed++ }.RenderInto(b);

        var random = new SynthRandom(seed++);
        for (var i = 0; i < m.Pieces; i++)
        {
            var t = 0.03f + 0.6f * MathF.Pow(random.Next(), 1.3f);
            var size = random.Range(1.1f, m.Frequency > 1000f ? 1.7f : 2.6f);
            // Smaller pieces ring higher and shorter.
            Strike(b, m, t, size, 0.45f * (1f - t) * random.Range(0.4f, 1f), 0.7f / size, seed++);
        }
        new NoiseBurst { Length = 0.55f, Filter = m.GritFilter, Cutoff = m.GritCutoff, Resonance = 0.8f, Attack = 0.01f, Decay = 0.16f, Release = 0.2f, GrainRate = 55f, GrainDepth = 0.9f, Amplitude = m.Grit * 0.6f, Seed = seed }.RenderInto(b);
        return b.FinishAtLoudness(Loudness + 1f);
    }

    /// <summary>
    /// Scaled decays go into a new array, because the material's own array is shared by all strikes
    /// on it.
    /// </summary>
    private static void Strike(ClipBuffer b, BlockSoundMaterial m, float start, float pitch, float amplitude, float ring, uint seed) =>
        new ModalHit
        {
            Start = start,
            Frequency = m.Frequency * pitch,
            Ratios = m.Ratios,
            Gains = m.Gains,
            Decays = ring == 1f ? m.Decays : Array.ConvertAll(m.Decays, d => d * ring),
            Amplitude = amplitude,
            Detune = 0.015f,
            PitchDrop = m.PitchDrop,
            StrikeNoise = m.StrikeNoise,
            StrikeCutoff = m.StrikeCutoff,
            Seed = seed,
        }.RenderInto(b);

    private static BlockSoundMaterial Material(int blockType) =>
        (uint)blockType < (uint)BlockSoundMaterial.All.Length
            ? BlockSoundMaterial.All[blockType]
            : throw new ArgumentOutOfRangeException(nameof(blockType), blockType, "Block types are 0 to 6.");
}
