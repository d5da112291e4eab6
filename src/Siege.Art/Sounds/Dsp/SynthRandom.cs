namespace Siege.Art.Sounds;

/// <summary>A tiny seeded generator, so every bake of a sound is bit-identical (the disk cache relies on it).</summary>
internal struct SynthRandom(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    /// <summary>Uniform in [−1, 1).</summary>
    public float NextSigned() => Next() * 2f - 1f;

    public float Range(float min, float max) => min + Next() * (max - min);
}
