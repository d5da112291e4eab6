namespace Siege.Art.Sounds;

/// <summary>How one block material rings when struck and what its pieces sound like when it breaks.</summary>
internal sealed record BlockSoundMaterial(
    string Name,
    float Frequency,
    float[] Ratios,
    float[] Gains,
    float[] Decays,
    float StrikeNoise,
    float StrikeCutoff,
    float PitchDrop,
    FilterMode CrackFilter,
    float CrackCutoff,
    float CrackDecay,
    int Pieces,
    FilterMode GritFilter,
    float GritCutoff,
    float Grit)
{
    /// <summary>Indexed by block type: blue ice, yellow bamboo, orange clay, violet crystal, green metal, brown timber, grey stone.</summary>
    public static readonly BlockSoundMaterial[] All =
    [
        new("ice", 2400f, [1f, 2.32f, 3.86f, 5.1f], [1f, 0.6f, 0.4f, 0.25f], [0.22f, 0.16f, 0.1f, 0.07f], 0.35f, 9000f, 0f,
            FilterMode.HighPass, 3000f, 0.05f, 24, FilterMode.HighPass, 5000f, 0.45f),
        new("bamboo", 520f, [1f, 2.76f, 5.4f], [1f, 0.5f, 0.2f], [0.06f, 0.035f, 0.02f], 0.4f, 3500f, 0.05f,
            FilterMode.BandPass, 2600f, 0.03f, 12, FilterMode.BandPass, 3200f, 0.5f),
        new("clay", 340f, [1f, 1.7f, 2.9f, 4.3f], [1f, 0.6f, 0.35f, 0.2f], [0.035f, 0.025f, 0.015f, 0.01f], 0.7f, 2500f, 0.1f,
            FilterMode.LowPass, 3000f, 0.05f, 16, FilterMode.LowPass, 2600f, 0.5f),
        new("crystal", 1250f, [1f, 1.004f, 2.01f, 3.03f, 4.22f, 5.43f], [1f, 0.7f, 0.5f, 0.35f, 0.2f, 0.15f], [0.5f, 0.5f, 0.35f, 0.25f, 0.15f, 0.1f], 0.2f, 7000f, 0f,
            FilterMode.HighPass, 2500f, 0.04f, 14, FilterMode.HighPass, 4000f, 0.25f),
        new("metal", 380f, [1f, 1.47f, 2.09f, 2.56f, 3.37f, 4.13f], [1f, 0.8f, 0.6f, 0.5f, 0.35f, 0.25f], [0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f], 0.3f, 5000f, 0f,
            FilterMode.BandPass, 2000f, 0.04f, 8, FilterMode.BandPass, 3500f, 0.2f),
        new("timber", 210f, [1f, 2.4f, 3.9f, 6.2f], [1f, 0.45f, 0.25f, 0.1f], [0.09f, 0.05f, 0.03f, 0.015f], 0.5f, 2200f, 0.08f,
            FilterMode.BandPass, 1800f, 0.06f, 10, FilterMode.BandPass, 2600f, 0.55f),
        new("stone", 150f, [1f, 1.6f, 2.3f, 3.5f], [1f, 0.5f, 0.35f, 0.2f], [0.05f, 0.035f, 0.02f, 0.012f], 0.9f, 1600f, 0.2f,
            FilterMode.LowPass, 1500f, 0.1f, 20, FilterMode.LowPass, 1300f, 0.7f),
    ];

    /// <summary>The longest ring of the material, for sizing its clips.</summary>
    public float Ring => Decays.Max();
}
