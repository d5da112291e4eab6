using System.Numerics;
using Siege.Engine;

namespace Siege.Game;

/// <summary>
/// Builds a <see cref="MapEnvironment"/>: the background far behind the level (so it drifts slower than the level as
/// the camera pans), scrolling slowly on its own, and the three ambient effects raining down across the play area.
/// </summary>
internal static class EnvironmentBuilder
{
    public const string Name = "Environment";

    /// <summary>Depth of the background: four times the camera's distance to the level, so it moves a quarter as fast.</summary>
    public const float BackgroundDepth = 30f;

    /// <summary>Width the background is stretched to: it covers the widest view from anywhere the camera travels.</summary>
    public const float BackgroundWidth = 320f;

    public static readonly Vector3 BackgroundCentre = new(5f, 2f, BackgroundDepth);

    /// <summary>Picture widths per second the background scrolls by.</summary>
    public const float BackgroundScroll = 0.004f;

    private static readonly Vector3 AmbientSource = new(5f, 34f, 4f);
    private const float AmbientWidth = 170f;

    public static MapEnvironment Build(ContentRegistry content, ISpriteSource art, Template? baseShape, Transform? parent)
    {
        var root = new SceneObject(Name, parent);
        var height = content.GetMaterialProperty("background_height");
        var offset = content.GetMaterialProperty("background_offset");

        var backgroundObject = new SceneObject("Background", root.Transform);
        backgroundObject.Transform.LocalPosition = BackgroundCentre;
        var background = backgroundObject.AddComponent(new SpriteRenderer
        {
            SortingOrder = LevelSortingOrders.Background,
            SharedMaterial = height.GetMaterial(),
        });
        backgroundObject.AddComponent<BackgroundOffset>().Wire(offset, BackgroundScroll, 1f);

        ParticleSystem[] ambient =
        [
            Ambient("Leaves", root.Transform, null, new MinMaxCurve(1.4f, 2.4f), new MinMaxCurve(0.2f, 0.3f), 20f, 2.2f, 35f),
            Ambient("Rain", root.Transform, art.Get("particle_rain"), new MinMaxCurve(17f, 21f), new MinMaxCurve(0.4f, 0.6f), 2.3f, 120f, 4f),
            Ambient("Snow", root.Transform, art.Get("particle_snow"), new MinMaxCurve(1.2f, 2.2f), new MinMaxCurve(0.14f, 0.32f), 24f, 14f, 25f),
        ];
        ambient[(int)TypeParticles.ParticleLeaf].AngularVelocity = new MinMaxCurve(-120f, 120f);
        ambient[(int)TypeParticles.ParticleRain].StartRotation = 0f;
        ambient[(int)TypeParticles.ParticleRain].StartColor = new Color(0.85f, 0.9f, 1f, 0.65f);
        ambient[(int)TypeParticles.ParticleSnow].AngularVelocity = new MinMaxCurve(-40f, 40f);

        SpriteShapeRenderer? shape = null;
        if (baseShape is not null)
        {
            shape = baseShape.Instantiate<SpriteShapeRenderer>(root.Transform);
            shape.SharedMaterial = content.GetMaterialProperty("terrain_texture_offset").GetMaterial();
            for (var i = 0; i < PoolSpriteShapes.BasePoints.Length; i++) shape.Spline.InsertPointAt(i, PoolSpriteShapes.BasePoints[i]);
        }

        var environment = root.AddComponent<MapEnvironment>();
        environment.Wire(background, BackgroundWidth, content.LevelManager, ambient, height, shape);
        return environment;
    }

    private static ParticleSystem Ambient(string name, Transform parent, Sprite? sprite, MinMaxCurve speed, MinMaxCurve size, float lifetime,
        float rate, float spread)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = AmbientSource;
        var particles = obj.AddComponent(new ParticleSystem
        {
            Duration = 10f,
            Looping = true,
            PlayOnAwake = true,
            RateOverTime = rate,
            StartSpeed = speed,
            StartSize = size,
            StartLifetime = lifetime,
            StartRotation = new MinMaxCurve(0f, 360f),
            SimulationSpace = ParticleSimulationSpace.World,
            ColorOverLifetime = new ColorGradient((0f, Color.White.WithAlpha(0f)), (0.05f, Color.White), (0.9f, Color.White), (1f, Color.White.WithAlpha(0f))),
            SortingOrder = LevelSortingOrders.Ambient,
        });
        particles.Shape.Type = ParticleShapeType.Cone;
        particles.Shape.Radius = AmbientWidth / 2f;
        particles.Shape.Angle = spread;
        particles.Shape.Rotation = 180f;
        if (sprite is not null) particles.SetSprite(0, sprite);
        obj.SetActive(false);
        return particles;
    }
}
