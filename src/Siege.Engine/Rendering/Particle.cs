using System.Numerics;

namespace Siege.Engine;

/// <summary>One live particle, in the system's simulation space (world, or local to its object).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since birth.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    public float StartSize;

    /// <summary>Degrees about z.</summary>
    public float Rotation;

    /// <summary>Degrees per second about z.</summary>
    public float AngularVelocity;

    public Color StartColor;

    /// <summary>Sprite slot it draws (see <see cref="ParticleSystem.SetSprite"/>).</summary>
    public int SpriteIndex;

    /// <summary>Fraction of its life used, 0 at birth, 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}

/// <summary>A particle ready to draw: its world quad, colour and texture (null for the host's round dot).</summary>
public struct ParticleQuad
{
    public SpriteQuad Quad;
    public Color Color;
    public Texture2D? Texture;
}
