using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Levels;

/// <summary>
/// Builds a <see cref="MapEnvironment"/>: the background far behind the level (so it drifts slower than the level as
/// the camera pans), scrolling slowly on its own, and the three ambient effects falling through the sky over the play area.
/// </summary>
internal static class EnvironmentBuilder
{
    public const string Name = "Environment";

    /// <summary>Depth of the background: four times the camera's distance to the level, so it moves a quarter as fast.</summary>
    public const float BackgroundDepth = 30f;

    /// <summary>Width the background picture is drawn at; its quad covers the whole view wherever the camera is.</summary>
    public const float BackgroundWidth = 320f;

    /// <summary>The middle of the picture's bottom edge: the scene's ground under the level, its sky above.</summary>
    public static readonly Vector3 BackgroundBottomCentre = new(5f, -78f, BackgroundDepth);

    /// <summary>Where the middle of <paramref name="picture"/> lies when drawn <see cref="BackgroundWidth"/> wide from <see cref="BackgroundBottomCentre"/>.</summary>
    public static Vector3 BackgroundCentreOf(Sprite picture) =>
        BackgroundBottomCentre + new Vector3(0f, BackgroundWidth * 0.5f * picture.Rect.Height / picture.Rect.Width, 0f);

    /// <summary>Picture widths per second the background scrolls by.</summary>
    public const float BackgroundScroll = 0.004f;

    /// <summary>Degrees off the vertical that rain falls by, towards the left.</summary>
    private const float RainSlant = 14f;

    /// <summary>Degrees off the vertical that snow drifts by, towards the right.</summary>
    private const float SnowDrift = 10f;

    /// <summary>The volume the ambient effects start in: the whole sky over the play area, so they fill the view at once.</summary>
    private static readonly Vector3 AmbientCentre = new(5f, 13f, 4f);
    private static readonly Vector2 AmbientSize = new(170f, 46f);

    public static MapEnvironment Build(ContentRegistry content, LevelManagerSo levels, ISpriteSource art, Template? baseShape, Transform? parent)
    {
        var root = new SceneObject(Name, parent);
        var height = content.GetMaterialProperty("background_height");
        var offset = content.GetMaterialProperty("background_offset");

        var backgroundObject = new SceneObject("Background", root.Transform);
        backgroundObject.Transform.LocalPosition = BackgroundBottomCentre;
        var background = backgroundObject.AddComponent(new SpriteRenderer
        {
            SortingOrder = LevelSortingOrders.Background,
            SharedMaterial = height.GetMaterial(),
        });
        var scroll = new BackgroundOffset();
        scroll.Wire(offset, BackgroundScroll, 1f);
        backgroundObject.AddComponent(scroll);
        backgroundObject.AddComponent(new BackgroundCover(background, new Vector2(BackgroundBottomCentre.X, BackgroundBottomCentre.Y), BackgroundWidth));

        ParticleSystem[] ambient =
        [
            Ambient("Leaves", root.Transform, null, new MinMaxCurve(1f, 2f), new MinMaxCurve(0.2f, 0.3f), new MinMaxCurve(6f, 9f), 7f),
            Ambient("Rain", root.Transform, art.Get("particle_rain"), new MinMaxCurve(20f, 26f), new MinMaxCurve(1.5f, 2.3f), new MinMaxCurve(0.6f, 0.9f), 420f),
            Ambient("Snow", root.Transform, art.Get("particle_snow"), new MinMaxCurve(1.2f, 2.2f), new MinMaxCurve(0.35f, 0.7f), new MinMaxCurve(7f, 10f), 60f),
        ];
        ambient[(int)TypeParticles.ParticleLeaf].AngularVelocity = new MinMaxCurve(-120f, 120f);
        // Rain slants the way the backdrop's painted showers do, each streak along its own fall.
        var rain = ambient[(int)TypeParticles.ParticleRain];
        rain.Shape.Rotation = 180f - RainSlant;
        rain.StartRotation = -RainSlant;
        rain.StartColor = new Color(0.85f, 0.9f, 1f, 0.8f);
        var snow = ambient[(int)TypeParticles.ParticleSnow];
        snow.AngularVelocity = new MinMaxCurve(-40f, 40f);
        snow.Shape.Rotation = 180f + SnowDrift;

        SpriteShapeRenderer? shape = null;
        if (baseShape is not null)
        {
            shape = baseShape.Instantiate<SpriteShapeRenderer>(root.Transform);
            shape.SharedMaterial = content.GetMaterialProperty("terrain_texture_offset").GetMaterial();
            for (var i = 0; i < PoolSpriteShapes.BasePoints.Length; i++) shape.Spline.InsertPointAt(i, PoolSpriteShapes.BasePoints[i]);
        }

        var environment = new MapEnvironment();
        environment.Wire(background, levels, ambient, height, shape);
        return root.AddComponent(environment);
    }

    private static ParticleSystem Ambient(string name, Transform parent, Sprite? sprite, MinMaxCurve speed, MinMaxCurve size, MinMaxCurve lifetime,
        float rate)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = AmbientCentre;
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
            ColorOverLifetime = new ColorGradient((0f, Color.White.WithAlpha(0f)), (0.12f, Color.White), (0.85f, Color.White), (1f, Color.White.WithAlpha(0f))),
            SortingOrder = LevelSortingOrders.Ambient,
        });
        particles.Shape.Type = ParticleShapeType.Box;
        particles.Shape.BoxSize = AmbientSize;
        particles.Shape.Rotation = 180f;
        if (sprite is not null) particles.SetSprite(0, sprite);
        particles.ReserveParticles();
        obj.SetActive(false);
        return particles;
    }
}
