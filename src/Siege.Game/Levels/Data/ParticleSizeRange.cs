namespace Siege.Game.Levels;

/// <summary>A particle start size: a random value between <see cref="Min"/> and <see cref="Max"/> (a constant when equal).</summary>
public readonly record struct ParticleSizeRange(float Min, float Max);
