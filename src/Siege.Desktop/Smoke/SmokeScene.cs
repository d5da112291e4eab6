/*
 * Builds a fixed scene whose places, sizes and colours are public constants, so that a check of
 * the picture can use the same numbers as the scene. Boot defines scene 0 and loads it; Build then
 * creates the art once and shares it between the sprites, the hill, the particles and the
 * interface. After that only the particles, the trail and the CircleMotion that carries the trail
 * change with time. Changing a constant moves both the object and whatever is measured against it.
 */
using System.Numerics;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// A fixture scene that shows one of everything the world renderer draws, at known places, so a screenshot can be
/// checked pixel by pixel: sprites (rotated, flipped), a half-dissolved sprite, a terrain shape, a particle burst,
/// a trail and a world label, with an interface panel (<see cref="SmokeInterface"/>) over the bottom-left corner.
/// </summary>
internal static class SmokeScene
{
    public const string Name = "smoke";
    public const float FieldOfView = 60f;
    public static readonly Vector3 CameraPosition = new(0f, 0f, -10f);
    public static readonly Color Sky = Color.FromBytes(120, 190, 240);

    public static readonly Vector3 BoxPosition = new(-7f, 2f, 0f);
    public static readonly Vector3 BallPosition = new(-4f, 2f, 0f);
    public static readonly Vector3 DissolvePosition = new(-1f, 2f, 0f);
    public const float DissolveSize = 2f;
    public static readonly Vector3 ParticlePosition = new(3f, 2f, 0f);
    public static readonly Vector3 TrailCentre = new(7f, 2f, 0f);
    public const float TrailRadius = 1.4f;
    public static readonly Vector3 LabelPosition = new(0f, 4.4f, 0f);
    public const string LabelText = "SMOKE";
    /// <summary>
    /// Height of the hill's middle spline point, where the tangents are level.
    /// </summary>
    public const float HillTop = -2.2f;

    public static readonly Color DissolveTint = Color.FromBytes(60, 200, 90);

    public static void Boot(Runtime runtime)
    {
        // The definition has to come first, because the load refers to the scene by its index 0.
        runtime.Scenes.Define(0, Name, _ => Build());
        runtime.Scenes.LoadScene(0);
    }

    private static void Build()
    {
        var art = new SmokeArt();
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = CameraPosition;
        camera.FieldOfView = FieldOfView;
        camera.BackgroundColor = Sky;

        // Sorting orders rise from the sprites (1) through the trail (2) and the particles (3) to
        // the label (5), which fixes what covers what if they overlap.
        var box = Sprite("box", art.Box, BoxPosition, order: 1);
        box.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        var ball = Sprite("ball", art.Ball, BallPosition, order: 1);
        ball.FlipX = true;

        // A material of its own keeps the half-way dissolve value off the other sprites.
        var dissolve = new Material("smoke_dissolve", ShaderNames.Dissolve);
        dissolve.SetFloat(ShaderProperties.Dissolve, 0.5f);
        var panel = Sprite("dissolving", art.Panel, DissolvePosition, order: 1);
        panel.Color = DissolveTint;
        panel.SharedMaterial = dissolve;

        BuildHill(art);
        BuildParticles(art);

        var mover = new SceneObject("trail");
        // This is the circle's point at angle 0, where CircleMotion also begins, so the trail does
        // not start with a streak from somewhere else.
        mover.Transform.Position = TrailCentre + new Vector3(TrailRadius, 0f, 0f);
        var trail = mover.AddComponent<TrailRenderer>();
        // At half a turn a second, 0.8 seconds of trail spans 0.4 of the circle, or 144 degrees,
        // so head and tail never meet.
        trail.Time = 0.8f;
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0.05f;
        trail.MinVertexDistance = 0.05f;
        // The end colour has alpha 0, so the tail fades out as it narrows.
        trail.ColorGradient = ColorGradient.Linear(Color.White, new Color(0.2f, 0.9f, 1f, 0f));
        trail.SortingOrder = 2;
        mover.AddComponent<CircleMotion>().Centre = TrailCentre;

        var label = new SceneObject("label");
        label.Transform.Position = LabelPosition;
        var text = label.AddComponent<TextLabel>();
        text.Text = LabelText;
        text.FontSize = 1.2f;
        text.OutlineWidth = 0.06f;
        text.SortingOrder = 5;

        SmokeInterface.Build(art);
    }

    private static SpriteRenderer Sprite(string name, Sprite sprite, Vector3 position, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static void BuildHill(SmokeArt art)
    {
        var profile = new SpriteShapeProfile { FillSprite = art.DirtFill, EdgeMaxAngle = 60f, EdgePivot = 0.5f };
        profile.EdgeSprites.Add(art.GrassEdge);
        var shape = new SceneObject("hill").AddComponent<SpriteShapeRenderer>();
        shape.Profile = profile;
        shape.FillPixelsPerUnit = 48f;
        shape.SharedMaterial = new Material("smoke_terrain", ShaderNames.TerrainFill);
        // The outline runs anticlockwise from the bottom left: along the base, up the right side,
        // then over the top from right to left. Index 3 is the summit, and the tangent calls below
        // depend on that position.
        Vector2[] points = [new(-11f, -6.5f), new(11f, -6.5f), new(11f, -3.5f), new(0f, HillTop), new(-11f, -3.5f)];
        for (var i = 0; i < points.Length; i++) shape.Spline.InsertPointAt(i, new Vector3(points[i], 0f));
        shape.Spline.SetTangentMode(3, ShapeTangentMode.Continuous);
        // The top is walked from right to left, so the previous point lies at +x; the left tangent
        // therefore points right and the right tangent left. Swapping the signs would loop the
        // curve at the summit.
        shape.Spline.SetLeftTangent(3, new Vector3(4f, 0f, 0f));
        shape.Spline.SetRightTangent(3, new Vector3(-4f, 0f, 0f));
        // Comes last, once the profile, material and spline are all set.
        shape.Refresh();
    }

    private static void BuildParticles(SmokeArt art)
    {
        var obj = new SceneObject("burst");
        obj.Transform.Position = ParticlePosition;
        var particles = obj.AddComponent<ParticleSystem>();
        particles.SetSprite(0, art.Spark);
        particles.Duration = 0.5f;
        // With no steady rate, the burst of 40 at time 0 is the only source of particles.
        particles.RateOverTime = 0f;
        particles.Bursts.Add(new ParticleBurst(0f, 40));
        particles.StartLifetime = new MinMaxCurve(0.9f, 1.2f);
        particles.StartSpeed = new MinMaxCurve(0.5f, 2.2f);
        particles.StartSize = new MinMaxCurve(0.25f, 0.45f);
        particles.StartRotation = new MinMaxCurve(0f, 90f);
        particles.AngularVelocity = new MinMaxCurve(-180f, 180f);
        particles.Shape.Type = ParticleShapeType.Circle;
        particles.Shape.Radius = 0.2f;
        particles.GravityModifier = 0.1f;
        // Pairs are (share of lifetime, value): full size until 0.7, then shrinking to 0.2 at the
        // end, while the colour below starts to fade at 0.6.
        particles.SizeOverLifetime = new FloatCurve((0f, 1f), (0.7f, 1f), (1f, 0.2f));
        particles.ColorOverLifetime = new ColorGradient((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f)));
        particles.SortingOrder = 3;
    }

    /// <summary>Moves its object round a circle, once every two seconds.</summary>
    private sealed class CircleMotion : Behaviour
    {
        private float _angle;

        public Vector3 Centre { get; set; }

        protected override void Update()
        {
            // Pi radians a second, scaled by frame time so that the speed does not depend on the
            // frame rate.
            _angle += Time.DeltaTime * MathF.PI;
            Transform.Position = Centre + new Vector3(MathF.Cos(_angle), MathF.Sin(_angle), 0f) * TrailRadius;
        }
    }
}
