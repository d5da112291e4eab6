namespace Siege.Engine;

/// <summary>A tiny xorshift generator so particle emission draws numbers without allocating or sharing state.</summary>
internal struct RenderRandom
{
    private uint _state;

    public RenderRandom(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16777216f);
    }

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();
}
