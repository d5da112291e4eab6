namespace Siege.Engine;

/// <summary>Uniform random numbers; seedable so tests repeat.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom() => _random = new Random();
    public GameRandom(int seed) => _random = new Random(seed);

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>Uniform float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>Uniform int in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>Uniform float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
