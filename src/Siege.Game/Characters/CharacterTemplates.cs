/*
 * Builds scene objects from code instead of loading them. Register stores four builders under
 * their scene names, and a builder runs when its template calls it with a parent. A builder
 * creates the root, adds its components and child objects, and passes the references to the
 * behaviour that drives them, so the behaviour comes last. Effects that wait for a skill or a
 * flight start disabled or inactive. Sprite, Trail and Burst hold the settings that several
 * builders share.
 */
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>The templates of the shooter's side: the character, its particle burst and the two skill projectiles.</summary>
public static class CharacterTemplates
{
    /// <summary>Push of the pink kind's blast on bodies inside its growing circle.</summary>
    public const float BlastForce = 120f;

    /// <summary>Push of the white kind's bomb on bodies inside its blast.</summary>
    public const float BombForce = 150f;

    private const float BallRadius = 0.35f;

    /// <summary>
    /// The lambdas capture assets, so sprites are looked up when a template is built and not here.
    /// </summary>
    public static void Register(TemplateRegistry templates, GameSceneAssets assets)
    {
        templates.Add(new Template(GameSceneNames.TemplateCharacter, parent => BuildCharacter(parent, assets)));
        templates.Add(new Template(GameSceneNames.TemplateCharacterParticle, parent => BuildParticle(parent, assets)));
        templates.Add(new Template(GameSceneNames.TemplateCharacterSkill2, parent => BuildBomb(parent, assets)));
        templates.Add(new Template(GameSceneNames.TemplateCharacterSkill3, parent => BuildBall(parent, assets)));
    }

    private static SceneObject BuildCharacter(Transform? parent, GameSceneAssets assets)
    {
        var sprites = assets.Sprites;
        var material = assets.LevelSpriteMaterial;
        var root = new SceneObject(GameSceneNames.TemplateCharacter, parent) { Layer = Layers.Characters, Tag = TagsManager.TAG_CHARACTER };
        // Kinematic and with its collider off, a new character neither falls nor bumps into
        // anything until both are changed.
        var rb = root.AddComponent(new Rigidbody2D
        {
            BodyType = RigidbodyType2D.Kinematic,
            CollisionDetectionMode = CollisionDetectionMode2D.Continuous,
        });
        var collider = root.AddComponent(new CircleCollider2D { Radius = CharacterBase.SIZE_COLLIDER });
        collider.Enabled = false;
        // Set up separately from Trail: this one is wider, lasts 0.35 s instead of 0.3 s, and
        // starts switched off.
        var trail = root.AddComponent(new TrailRenderer
        {
            Time = 0.35f,
            StartWidth = 0.7f,
            EndWidth = 0.05f,
            MinVertexDistance = 0.08f,
            ColorGradient = ColorGradient.FadeOut(new Color(1f, 1f, 1f, 0.55f)),
            SortingOrder = SortingOrders.Trail,
            Enabled = false,
            Emitting = false,
        });
        // Sits on the same object as the circle collider, whose area an effector works through.
        // Enabling the effector alone is not enough; the collider has to be on and marked as used
        // by it.
        var effector = root.AddComponent(new PointEffector2D { ForceMagnitude = BlastForce, Enabled = false });

        // Body and eyes start with the pictures of kind 0. PoolCharactersSo replaces both from the
        // level's list whenever it lays out the queue.
        var body = Sprite(root, "Body", sprites.Get("char_0"), SortingOrders.CharacterBody, material);
        var eyes = Sprite(root, "Eyes", sprites.Get("char_0_eyes_rest"), SortingOrders.CharacterEyes, material);

        // World space leaves the stars where they were emitted instead of dragging them along with
        // the character. At 18 per second and at most 0.6 s of life, about 11 are alive at once.
        var particleTrail = new SceneObject("ParticleTrail", root.Transform).AddComponent(new ParticleSystem
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = 18f,
            StartLifetime = new MinMaxCurve(0.35f, 0.6f),
            StartSpeed = new MinMaxCurve(0.2f, 0.8f),
            StartSize = new MinMaxCurve(0.15f, 0.3f),
            StartRotation = new MinMaxCurve(0f, 360f),
            SimulationSpace = ParticleSimulationSpace.World,
            ColorOverLifetime = ColorGradient.FadeOut(Color.White),
            SortingOrder = SortingOrders.Trail,
        });
        particleTrail.Shape.Type = ParticleShapeType.Circle;
        particleTrail.Shape.Radius = 0.3f;
        particleTrail.SetSprite(0, sprites.Get("particle_star"));
        particleTrail.ReserveParticles();
        particleTrail.SceneObject.SetActive(false);

        // Handed over twice below, as a transform and as a renderer, so that both its placement
        // and its look can be changed.
        var ring = Sprite(root, "EffectTransparency", sprites.Get("effect_ring"), SortingOrders.Ring, null);
        ring.SceneObject.SetActive(false);

        // The burst fires at time zero of its playback, so the child stays inactive until the
        // skill needs it.
        var blast = new SceneObject("ParticleExplosionAbility5", root.Transform).AddComponent(Burst(sprites.Get("particle_explosion"), 14, 0.5f, 4f, 0.8f, 1.4f));
        blast.SceneObject.SetActive(false);

        root.AddComponent(new Character(new CharacterParts
        {
            Rb = rb,
            TrailRenderer = trail,
            SpriteRendererBody = body,
            SpriteRendererEyes = eyes,
            Collider = collider,
            PointEffector = effector,
            ParticleTrail = particleTrail,
            EffectTransparency = ring.Transform,
            SpriteRendererEffectTransparency = ring,
            ParticleExplosionAbility5 = blast.SceneObject,
        }));
        return root;
    }

    private static SceneObject BuildParticle(Transform? parent, GameSceneAssets assets)
    {
        var root = new SceneObject(GameSceneNames.TemplateCharacterParticle, parent);
        // The feather is a starting picture: PoolCharacterParticlesSo writes the chosen one into
        // the same sprite slot 0 for a burst.
        var particles = root.AddComponent(Burst(assets.Sprites.Get("particle_feather"), 10, 1.5f, 4.5f, 0.25f, 0.45f));
        // Set on the returned system, so the explosion bursts made by the same helper keep their
        // own gravity setting.
        particles.GravityModifier = 0.35f;
        // Deactivates the root when the last particle dies, at most about 0.9 s after the burst,
        // which readies it for the next activation.
        root.AddComponent(new ParticleBurstRetire(particles));
        return root;
    }

    private static SceneObject BuildBomb(Transform? parent, GameSceneAssets assets)
    {
        var root = new SceneObject(GameSceneNames.TemplateCharacterSkill2, parent) { Layer = Layers.Projectiles, Tag = TagsManager.TAG_EXPLOSIVES };
        var rb = root.AddComponent(new Rigidbody2D { CollisionDetectionMode = CollisionDetectionMode2D.Continuous });
        // Must match BombRadius in CharacterSkill2. Launch writes that value on each throw, so a
        // change made here alone is overwritten.
        var collider = root.AddComponent(new CircleCollider2D { Radius = 0.4f });
        var effector = root.AddComponent(new PointEffector2D { ForceMagnitude = BombForce, Enabled = false });
        var trail = root.AddComponent(Trail(0.45f));
        var sprite = root.AddComponent(new SpriteRenderer { Sprite = assets.Sprites.Get("skill_bomb"), SortingOrder = SortingOrders.CharacterBody });
        // Its particles live at most 0.9 s, so they are gone before the bomb is hidden 1.5 s after
        // contact. Raising the lifetimes in Burst beyond that would cut the explosion short.
        var explosion = new SceneObject("ParticleExplosion", root.Transform).AddComponent(Burst(assets.Sprites.Get("particle_explosion"), 18, 1f, 5f, 1f, 1.8f));
        explosion.SceneObject.SetActive(false);
        root.AddComponent(new CharacterSkill2(sprite, rb, collider, effector, trail, explosion.SceneObject));
        return root;
    }

    private static SceneObject BuildBall(Transform? parent, GameSceneAssets assets)
    {
        var root = new SceneObject(GameSceneNames.TemplateCharacterSkill3, parent) { Layer = Layers.Projectiles };
        var rb = root.AddComponent(new Rigidbody2D { CollisionDetectionMode = CollisionDetectionMode2D.Continuous });
        // Unlike the bomb's, this radius is not written again by the projectile's own code, so the
        // constant here decides the ball's size before scaling.
        root.AddComponent(new CircleCollider2D { Radius = BallRadius });
        var trail = root.AddComponent(Trail(0.5f));
        root.AddComponent(new SpriteRenderer { Sprite = assets.Sprites.Get("skill_ball"), SortingOrder = SortingOrders.CharacterBody });
        root.AddComponent(new CharacterSkill3(trail, rb));
        return root;
    }

    /// <summary>
    /// Returns the renderer, not the object; callers that need the object reach it through
    /// SceneObject or Transform.
    /// </summary>
    private static SpriteRenderer Sprite(SceneObject parent, string name, Sprite sprite, int order, Material? material) =>
        new SceneObject(name, parent.Transform).AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, SharedMaterial = material });

    /// <summary>
    /// Makes a new component per call, since a trail belongs to one object. Both projectiles clear
    /// and enable it themselves when thrown.
    /// </summary>
    private static TrailRenderer Trail(float width) => new()
    {
        Time = 0.3f,
        StartWidth = width,
        EndWidth = 0.02f,
        MinVertexDistance = 0.08f,
        ColorGradient = ColorGradient.FadeOut(new Color(1f, 1f, 1f, 0.5f)),
        SortingOrder = SortingOrders.Trail,
    };

    /// <summary>A one-shot burst of <paramref name="count"/> particles thrown out of a small circle.</summary>
    private static ParticleSystem Burst(Sprite sprite, int count, float speedMin, float speedMax, float sizeMin, float sizeMax)
    {
        // With no looping and a rate of zero, the burst added below is the sole source of
        // particles. A particle that starts at size 1.4 and lives 0.8 s keeps full size until 0.56
        // s, then shrinks to 0.42; its fade starts earlier, at 0.48 s.
        var particles = new ParticleSystem
        {
            Looping = false,
            Duration = 1f,
            RateOverTime = 0f,
            StartLifetime = new MinMaxCurve(0.5f, 0.9f),
            StartSpeed = new MinMaxCurve(speedMin, speedMax),
            StartSize = new MinMaxCurve(sizeMin, sizeMax),
            StartRotation = new MinMaxCurve(0f, 360f),
            AngularVelocity = new MinMaxCurve(-240f, 240f),
            SimulationSpace = ParticleSimulationSpace.World,
            SizeOverLifetime = new FloatCurve((0f, 1f), (0.7f, 1f), (1f, 0.3f)),
            ColorOverLifetime = new ColorGradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f))),
            SortingOrder = SortingOrders.Particles,
        };
        // Time 0 releases the whole count at the start of playback, so a count of 14 gives 14
        // particles once per play.
        particles.Bursts.Add(new ParticleBurst(0f, count));
        particles.Shape.Type = ParticleShapeType.Circle;
        particles.Shape.Radius = 0.3f;
        particles.SetSprite(0, sprite);
        particles.ReserveParticles();
        return particles;
    }
}
