namespace Siege.Engine;

/// <summary>Uniform random numbers; seedable so tests repeat.</summary>
public sealed class GameRandom
{
    private Random _random;

    /// <summary>Seeded from the clock.</summary>
    public GameRandom() => _random = new Random();
    /// <summary>Seeded with <paramref name="seed"/>: the same seed gives the same numbers.</summary>
    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>Uniform float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>Uniform int in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>Uniform float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
