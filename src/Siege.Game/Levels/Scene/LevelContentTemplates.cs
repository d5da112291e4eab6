/*
 * Builds the object trees behind the level's pieces. Register fetches the shared pictures once and
 * files a builder under each name; a builder takes the parent, assembles a root with its
 * components and child objects, and returns the root. Block, enemy, balloon, tank, collectable and
 * grass end by adding their behaviour and handing it the finished parts through Wire, while the
 * terrain shapes and the ground edge are bare components. Parts that depend on the placed content,
 * such as a block's picture and collider shape, are left empty or disabled.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Levels;

/// <summary>
/// The templates of the level's content objects, registered by the names the pool settings use. They carry the
/// structure and the authored feel (sorting, bodies, effects); kinds, pictures and materials come from the content
/// when the pools place them. Register them before the content registry loads, which resolves the names.
/// </summary>
public static class LevelContentTemplates
{
    /// <summary>
    /// Each constant serves as both the registry key and the name of the built root. Several share
    /// a name with a component type: inside AddComponent&lt;Block&gt;() or new EdgeCollider2D the
    /// compiler looks for a type, elsewhere the name means the string.
    /// </summary>
    public const string Block = "Block";
    public const string Enemy = "Enemy";
    public const string SpriteShape = "SpriteShape";
    public const string SpriteShapeBase = "SpriteShapeBase";
    public const string EdgeCollider2D = "EdgeCollider2D";
    public const string Balloon = "Balloon";
    public const string TankExplosive = "TankExplosive";
    public const string Collectable = "Collectable";
    public const string GrassInteractive = "GrassInteractive";

    /// <summary>Push of a tank's blast on every body inside it, in newtons.</summary>
    public const float BlastForce = 60f;

    /// <summary>Surface of the ground polylines: grippy, so structures stand and characters roll to a stop.</summary>
    public static readonly PhysicsMaterial2D GroundSurface = new() { Name = "ground", Friction = 0.9f, Bounciness = 0f };

    /// <summary>The pop-in of an enemy: it overshoots and settles.</summary>
    public static readonly AnimationCurve EnemyAppearEase = new(
        new Keyframe(0f, 0f, 0f, 3.2f),
        new Keyframe(0.6f, 1.15f, 0f, 0f),
        new Keyframe(0.82f, 0.96f, 0f, 0f),
        new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>
    /// The masses decide how hard a blast throws a body: BlastForce 60 gives an enemy 60 units of
    /// acceleration, a balloon 60 / 0.15 = 400 and another tank 60 / 1.2 = 50.
    /// </summary>
    private const float EnemyMass = 1f;
    private const float BalloonMass = 0.15f;
    private const float TankMass = 1.2f;
    private const float LabelFontSize = 0.7f;

    /// <summary>Adds every level content template to <paramref name="templates"/>; <paramref name="art"/> gives the effects their pictures.</summary>
    public static void Register(TemplateRegistry templates, ISpriteSource art)
    {
        // The pictures are read here, not in the builders, so the art source must be able to
        // supply them when Register runs. The lambdas below capture them, and objects built later
        // share the same sprites.
        var smoke = art.Get("particle_smoke");
        var star = art.Get("particle_star");
        var explosion = art.Get("particle_explosion");
        var glow = art.Get("collectable_glow");
        var tank = art.Get("tank");
        templates.Add(new Template(Block, BuildBlock));
        templates.Add(new Template(Enemy, parent => BuildEnemy(parent, smoke)));
        templates.Add(new Template(Balloon, BuildBalloon));
        templates.Add(new Template(TankExplosive, parent => BuildTank(parent, tank, explosion, smoke)));
        templates.Add(new Template(Collectable, parent => BuildCollectable(parent, glow, star)));
        templates.Add(new Template(GrassInteractive, BuildGrass));
        // Order 0 is only a starting value, as terrain shapes take theirs from the level data; the
        // base slab gets -10 and so draws behind them.
        templates.Add(new Template(SpriteShape, parent => BuildShape(SpriteShape, parent, 0)));
        templates.Add(new Template(SpriteShapeBase, parent => BuildShape(SpriteShapeBase, parent, LevelSortingOrders.TerrainBase)));
        templates.Add(new Template(EdgeCollider2D, BuildEdge));
    }

    /// <summary>
    /// The three colliders start disabled, so a fresh block touches nothing until the one that fits
    /// its kind is enabled.
    /// </summary>
    private static SceneObject BuildBlock(Transform? parent)
    {
        var obj = new SceneObject(Block, parent);
        var renderer = obj.AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.Block });
        // Kinematic, so gravity and collisions do not move the block as built.
        var rb = obj.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        var polygon = obj.AddComponent(new PolygonCollider2D { Enabled = false });
        var circle = obj.AddComponent(new CircleCollider2D { Enabled = false });
        var box = obj.AddComponent(new BoxCollider2D { Enabled = false });
        var joint = obj.AddComponent(new FrictionJoint2D { Enabled = false });
        // No sprite is passed because the block's picture is not known yet. The gravity of 1.2
        // makes the 14 pieces fall after they fly apart.
        var pieces = LevelEffects.Burst("BreakParticle", obj.Transform, null, 14, new MinMaxCurve(2f, 5.5f), new MinMaxCurve(0.2f, 0.38f),
            new MinMaxCurve(0.7f, 1.1f), 1.2f, 0.3f);
        // Added last, so that the parts it is wired to already exist. Wire runs after the
        // component is attached, so code that runs during attachment cannot use these references.
        obj.AddComponent<Block>().Wire(renderer, rb, polygon, circle, box, pieces, joint);
        return obj;
    }

    private static SceneObject BuildEnemy(Transform? parent, Sprite smoke)
    {
        // Physics stays on the root and the pictures go below it, which lets the visuals animate
        // without touching the body.
        var obj = new SceneObject(Enemy, parent) { Layer = Layers.Enemies };
        var rb = obj.AddComponent(new Rigidbody2D { Mass = EnemyMass });
        var circle = obj.AddComponent(new CircleCollider2D { Enabled = false });
        var polygon = obj.AddComponent(new PolygonCollider2D { Enabled = false });

        // Scaling this node, as a pop-in does, changes body and eyes together but leaves the
        // colliders, the cloud and the label at their own size.
        var visual = new SceneObject("Base", obj.Transform).Transform;
        var body = new SceneObject("Body", visual).AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.Enemy });
        var eyes = new SceneObject("Eyes", body.Transform).AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.EnemyEyes });

        var cloud = LevelEffects.Burst("Particle", obj.Transform, smoke, 16, new MinMaxCurve(1.2f, 3.5f), new MinMaxCurve(0.35f, 0.8f),
            new MinMaxCurve(0.45f, 0.8f), 0f, 0.35f);

        // Hangs from the root rather than from Base, and starts switched off. Its order of 45 puts
        // the text above the effects at 12.
        var labelObject = new SceneObject("Label", obj.Transform);
        var label = labelObject.AddComponent(new TextLabel
        {
            FontSize = LabelFontSize,
            OutlineWidth = 0.12f,
            OutlineColor = new Color(0.15f, 0.1f, 0.05f),
            SortingOrder = LevelSortingOrders.Labels,
        });
        labelObject.SetActive(false);

        obj.AddComponent<Enemy>().Wire(visual, body, eyes, rb, circle, polygon, cloud, label, EnemyAppearEase);
        return obj;
    }

    /// <summary>A light body that hangs in the air until something pushes it: no gravity, heavy drag.</summary>
    private static SceneObject BuildBalloon(Transform? parent)
    {
        var obj = new SceneObject(Balloon, parent) { Tag = TagsManager.TAG_BALLOON, Layer = Layers.Balloons };
        var renderer = obj.AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.Balloon });
        // Without gravity a pushed balloon would drift on for good; the two drags bring its
        // movement and its spin to rest.
        var rb = obj.AddComponent(new Rigidbody2D { Mass = BalloonMass, GravityScale = 0f, LinearDrag = 1.5f, AngularDrag = 3f });
        // Enabled from the start with a fixed size, unlike the colliders of blocks and enemies, so
        // a picture of another size needs this changed too.
        var capsule = obj.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.85f, 0.95f) });
        var pop = LevelEffects.Burst("Particle", obj.Transform, null, 12, new MinMaxCurve(1.5f, 4f), new MinMaxCurve(0.15f, 0.3f),
            new MinMaxCurve(0.5f, 0.9f), 0.6f, 0.4f);
        obj.AddComponent<Balloon>().Wire(renderer, rb, capsule, pop);
        return obj;
    }

    /// <summary>
    /// The "Explosives" tag sits on a child that holds only the blast circle and its effector: what the intact tank's
    /// box touches must see an untagged tank, or grass would be cut by a tank merely standing on it.
    /// </summary>
    private static SceneObject BuildTank(Transform? parent, Sprite tank, Sprite explosion, Sprite smoke)
    {
        var obj = new SceneObject(TankExplosive, parent) { Layer = Layers.Default };
        var renderer = obj.AddComponent(new SpriteRenderer { Sprite = tank, SortingOrder = LevelSortingOrders.Tank });
        var rb = obj.AddComponent(new Rigidbody2D { Mass = TankMass });
        var box = obj.AddComponent(new BoxCollider2D { Size = new Vector2(0.9f, 1.25f) });
        var blastObject = new SceneObject("Blast", obj.Transform) { Tag = TagsManager.TAG_EXPLOSIVES, Layer = Layers.Default };
        // Radius 0 and disabled, so the intact tank has no blast area. The blast needs a radius as
        // well as both this circle and the effector enabled, since the effector acts through this
        // trigger.
        var blast = blastObject.AddComponent(new CircleCollider2D { IsTrigger = true, UsedByEffector = true, Radius = 0f, Enabled = false });
        // A positive magnitude pushes outwards, and Constant keeps the push the same at any
        // distance from the centre.
        var effector = blastObject.AddComponent(new PointEffector2D { ForceMagnitude = BlastForce, ForceMode = EffectorForceMode2D.Constant, Enabled = false });

        var effect = new SceneObject("Explosion", obj.Transform);
        var fire = LevelEffects.Burst("Fire", effect.Transform, explosion, 10, new MinMaxCurve(0.5f, 2.5f), new MinMaxCurve(0.8f, 1.6f),
            new MinMaxCurve(0.35f, 0.6f), 0f, 0.4f);
        // Negative gravity lets the smoke rise. Its shortest life, 0.7 s, exceeds the fire's
        // longest, 0.6 s, so smoke outlasts the flames.
        var cloud = LevelEffects.Burst("Smoke", effect.Transform, smoke, 14, new MinMaxCurve(1f, 3f), new MinMaxCurve(0.6f, 1.2f),
            new MinMaxCurve(0.7f, 1.2f), -0.2f, 0.6f);
        // Burst returns its objects switched off. With both switched on here, the active state of
        // their parent "Explosion" alone governs fire and smoke together.
        fire.SceneObject.SetActive(true);
        cloud.SceneObject.SetActive(true);
        obj.AddComponent<TankExplosive>().Wire(renderer, rb, blast, box, effector, effect);
        return obj;
    }

    /// <summary>
    /// Both shapes are triggers, so bodies pass through a collectable instead of bouncing off it.
    /// </summary>
    private static SceneObject BuildCollectable(Transform? parent, Sprite glow, Sprite star)
    {
        var obj = new SceneObject(Collectable, parent) { Layer = Layers.Pickups };
        var circle = obj.AddComponent(new CircleCollider2D { IsTrigger = true, Enabled = false });
        var box = obj.AddComponent(new BoxCollider2D { IsTrigger = true, Enabled = false });
        // The picture pulses on its own object, so the trigger keeps its shape instead of being rebuilt every step.
        var item = new SceneObject("Item", obj.Transform).AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.Collectable });
        // A child of the picture, so it pulses along, yet order 9 against 10 keeps it behind.
        var halo = new SceneObject("Glow", item.Transform).AddComponent(new SpriteRenderer { Sprite = glow, SortingOrder = LevelSortingOrders.CollectableGlow });
        // Placed under the root, so hiding the picture does not hide the sparkle.
        var sparkle = LevelEffects.Burst("Particle", obj.Transform, star, 10, new MinMaxCurve(1.5f, 3.5f), new MinMaxCurve(0.2f, 0.4f),
            new MinMaxCurve(0.4f, 0.8f), 0f, 0.3f);
        obj.AddComponent<Collectable>().Wire(item, circle, box, halo, sparkle.SceneObject);
        return obj;
    }

    private static SceneObject BuildGrass(Transform? parent)
    {
        var obj = new SceneObject(GrassInteractive, parent) { Layer = Layers.Pickups };
        var renderer = obj.AddComponent(new SpriteRenderer { SortingOrder = LevelSortingOrders.Grass });
        var box = obj.AddComponent(new BoxCollider2D { IsTrigger = true });
        // Gravity 1 drops the cuttings; their picture is left open, as the grass's own is.
        var cuttings = LevelEffects.Burst("Particle", obj.Transform, null, 12, new MinMaxCurve(1.5f, 3.5f), new MinMaxCurve(0.1f, 0.22f),
            new MinMaxCurve(0.5f, 0.9f), 1f, 0.3f);
        obj.AddComponent<GrassInteractive>().Wire(renderer, box, cuttings);
        return obj;
    }

    /// <summary>
    /// Draws only; the ground's collision comes from the separate edge template.
    /// </summary>
    private static SceneObject BuildShape(string name, Transform? parent, int sortingOrder)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new SpriteShapeRenderer { SortingOrder = sortingOrder });
        return obj;
    }

    /// <summary>
    /// Invisible counterpart of the terrain shapes, whose edges are given the one static
    /// GroundSurface.
    /// </summary>
    private static SceneObject BuildEdge(Transform? parent)
    {
        var obj = new SceneObject(EdgeCollider2D, parent) { Layer = Layers.Ground };
        obj.AddComponent(new EdgeCollider2D { SharedMaterial = GroundSurface });
        return obj;
    }
}
