using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Levels;

namespace Siege.Game.Slingshot;

/// <summary>
/// The slingshot templates, one per skin: the fork (both arms, tilting round the foot), the pouch with its seat and
/// press area, the bands, and the trajectory dots. The root stands at the slingshot's foot.
/// </summary>
public static class HondaTemplates
{
    /// <summary>
    /// Dead zone of pull angles (the pointer's direction seen from the centre, degrees in [0, 360)). Targets lie to +x,
    /// so the pulls that matter point back and down from the centre. One interval cannot wrap past 0°, so the active
    /// zone always runs up to 360°: [−1, 100] leaves active every pull from just right of straight up round through
    /// left and down to right (launches from straight down-right over forward to backward), and makes dead the pulls
    /// up and forward of the centre, whose shots would go down into the ground behind the slingshot.
    /// </summary>
    public const float RotationAngleMin = -1f;

    public const float RotationAngleMax = 100f;

    /// <summary>Scale of the slingshot's root: the art is drawn at 1, the seated character wants a sturdier fork.</summary>
    public const float Scale = 1.5f;

    /// <summary>Rest centre of the pouch above the foot (in the root's units): between the prong tips.</summary>
    public static readonly Vector3 CenterLocal = new(0f, 1.95f, 0f);

    /// <summary>Where the bands tie on: the back (right) and front (left) prong tips.</summary>
    public static readonly Vector3 TipBackLocal = new(0.277f, 2.06f, 0f);

    public static readonly Vector3 TipFrontLocal = new(-0.277f, 2.03f, 0f);

    /// <summary>Radius of the pouch's press area in the root's units: the seated character and a little around it.</summary>
    public const float PressRadius = 0.6f;

    private const float BandThickness = 0.125f;

    /// <summary>Scales of the first dot and of the end of the line: readable at the widest zoom.</summary>
    private const float DotSizeStart = 1.6f;

    private const float DotSizeEnd = 0.8f;

    public static void Register(TemplateRegistry templates, GameSceneAssets assets)
    {
        var dot = new Template("TrajectoryDot", parent => BuildDot(parent, assets));
        for (var s = 0; s < GameSceneNames.HondaSkins; s++)
        {
            var skin = s;
            templates.Add(new Template(GameSceneNames.TemplateHonda(skin), parent => BuildHonda(parent, assets, skin, dot)));
        }
    }

    private static SceneObject BuildHonda(Transform? parent, GameSceneAssets assets, int skin, Template dot)
    {
        var sprites = assets.Sprites;
        var material = assets.LevelSpriteMaterial;
        var root = new SceneObject(GameSceneNames.TemplateHonda(skin), parent);
        root.Transform.LocalScale = new Vector3(Scale, Scale, 1f);

        var fork = new SceneObject("Fork", root.Transform).Transform;
        Sprite(fork, "Back", sprites.Get($"sling_{skin}_back"), SortingOrders.SlingshotBack, material);
        Sprite(fork, "Front", sprites.Get($"sling_{skin}_front"), SortingOrders.SlingshotFront, material);
        var tipBack = Anchor(fork, "TipBack", TipBackLocal);
        var tipFront = Anchor(fork, "TipFront", TipFrontLocal);
        var centre = Anchor(root.Transform, "Center", CenterLocal);

        var pouch = new SceneObject("Cuero", root.Transform) { Layer = Layers.Slingshot };
        pouch.Transform.LocalPosition = CenterLocal;
        var pouchSprite = pouch.AddComponent(new SpriteRenderer { Sprite = sprites.Get($"sling_{skin}_pouch"), SortingOrder = SortingOrders.Pouch, SharedMaterial = material, Enabled = false });
        pouch.AddComponent(new CircleCollider2D { Radius = PressRadius, IsTrigger = true });
        var stretch = pouch.AddComponent(new AudioSource
        {
            Clip = assets.Sounds.Get("pouch_stretch"),
            OutputAudioMixerGroup = AudioManager.HasInstance ? AudioManager.Instance.SoundsSource.OutputAudioMixerGroup : null,
        });
        var respawn = new SceneObject("Respawn", pouch.Transform).Transform;

        var elastic = sprites.Get($"sling_{skin}_elastic");
        var bandStatic = Band(root.Transform, "ElasticStatic", elastic, SortingOrders.BandBehind, material, tipFront, tipBack);
        var bandLeft = Band(root.Transform, "ElasticLeft", elastic, SortingOrders.BandInFront, material, tipFront, pouch.Transform);
        var bandRight = Band(root.Transform, "ElasticRight", elastic, SortingOrders.BandBehind, material, tipBack, pouch.Transform);

        var cuero = pouch.AddComponent(new Cuero(new CueroSettings
        {
            RotationHonda = fork,
            CenterPos = centre,
            SpriteRendererCuero = pouchSprite,
            ElasticStatic = bandStatic,
            ElasticLeft = bandLeft,
            ElasticRight = bandRight,
            AudioSource = stretch,
            RotationAngleMin = RotationAngleMin,
            RotationAngleMax = RotationAngleMax,
            TrajectoryPrediction = new TrajectoryPrediction(dot, Layers.TrajectoryMask, DotSizeStart, DotSizeEnd),
        }));
        root.AddComponent(new Honda(respawn, cuero));
        return root;
    }

    private static SceneObject BuildDot(Transform? parent, GameSceneAssets assets)
    {
        var dot = new SceneObject("Point", parent);
        // Over the HUD, so a flat aim's dots read across the powers bar.
        dot.AddComponent(new SpriteRenderer
        {
            Sprite = assets.Sprites.Get("trajectory_dot"),
            SortingLayer = RenderWorld.OverInterfaceLayer,
            SortingOrder = SortingOrders.TrajectoryDots,
        });
        return dot;
    }

    private static void Sprite(Transform parent, string name, Sprite sprite, int order, Material material) =>
        new SceneObject(name, parent).AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, SharedMaterial = material });

    private static Transform Anchor(Transform parent, string name, Vector3 localPosition)
    {
        var anchor = new SceneObject(name, parent).Transform;
        anchor.LocalPosition = localPosition;
        return anchor;
    }

    private static SceneObject Band(Transform parent, string name, Sprite sprite, int order, Material material, Transform from, Transform to)
    {
        var band = new SceneObject(name, parent);
        var renderer = band.AddComponent(new SpriteRenderer { Sprite = sprite, DrawMode = SpriteDrawMode.Tiled, SortingOrder = order, SharedMaterial = material });
        band.AddComponent(new ElasticBand(from, to, renderer, BandThickness));
        return band;
    }
}
