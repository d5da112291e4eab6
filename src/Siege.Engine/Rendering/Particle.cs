using System.Numerics;

namespace Siege.Engine;

/// <summary>One live particle, in the system's simulation space (world, or local to its object).</summary>
public struct Particle
{
    /// <summary>Position in the system's simulation space, world units.</summary>
    public Vector3 Position;
    /// <summary>Velocity in world units per second, in the system's simulation space.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds since birth.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    /// <summary>Height in world units before <see cref="ParticleSystem.SizeOverLifetime"/>.</summary>
    public float StartSize;

    /// <summary>Degrees about z.</summary>
    public float Rotation;

    /// <summary>Degrees per second about z.</summary>
    public float AngularVelocity;

    /// <summary>Colour before <see cref="ParticleSystem.ColorOverLifetime"/>.</summary>
    public Color StartColor;

    /// <summary>Sprite slot it draws (see <see cref="ParticleSystem.SetSprite"/>).</summary>
    public int SpriteIndex;

    /// <summary>Fraction of its life used, 0 at birth, 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}

/// <summary>A particle ready to draw: its world quad, colour and texture (null for the host's round dot).</summary>
public struct ParticleQuad
{
    /// <summary>The quad in world space.</summary>
    public SpriteQuad Quad;
    /// <summary>Tint, over-lifetime colour applied.</summary>
    public Color Color;
    /// <summary>Texture to draw from; null draws the host's round dot.</summary>
    public Texture2D? Texture;
}
