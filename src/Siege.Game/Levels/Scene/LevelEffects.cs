/*
 * Builds a child object whose whole emission is one burst at time zero, the continuous rate being
 * nil, and returns it switched off so that activating the object sets it off.
 */
using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>The one-shot particle bursts of the level's objects: they play when their object is switched on.</summary>
internal static class LevelEffects
{
    /// <summary>A burst under <paramref name="parent"/>, built inactive.</summary>
    public static ParticleSystem Burst(string name, Transform parent, Sprite? sprite, int count, MinMaxCurve speed, MinMaxCurve size,
        MinMaxCurve lifetime, float gravity, float radius)
    {
        var obj = new SceneObject(name, parent);
        // World space lets flying pieces keep their course when the parent moves. MaxParticles
        // matches the burst, so 14 pieces get 14 places, and a count of 0 still yields a capacity
        // of 1.
        var particles = obj.AddComponent(new ParticleSystem
        {
            Duration = 0.5f,
            Looping = false,
            PlayOnAwake = true,
            RateOverTime = 0f,
            StartSpeed = speed,
            StartSize = size,
            StartLifetime = lifetime,
            StartRotation = new MinMaxCurve(0f, 360f),
            AngularVelocity = new MinMaxCurve(-240f, 240f),
            GravityModifier = gravity,
            SimulationSpace = ParticleSimulationSpace.World,
            SizeOverLifetime = new FloatCurve((0f, 1f), (0.6f, 0.9f), (1f, 0.3f)),
            ColorOverLifetime = new ColorGradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f))),
            SortingOrder = LevelSortingOrders.Effects,
            MaxParticles = Math.Max(count, 1),
        });
        particles.Shape.Type = ParticleShapeType.Circle;
        particles.Shape.Radius = radius;
        particles.Bursts.Add(new ParticleBurst(0f, count));
        // Null leaves slot 0 untouched, for callers whose picture is known only at placement.
        if (sprite is not null) particles.SetSprite(0, sprite);
        particles.ReserveParticles();
        obj.SetActive(false);
        return particles;
    }
}
