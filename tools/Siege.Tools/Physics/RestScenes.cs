/*
 * Builds small stacks of boxes and balls on level or sloped ground and steps them at a fixed rate,
 * to see whether they settle and fall asleep. Each scene is plain data, and Simulate turns it into
 * bodies either through the engine's colliders or directly in an Aether world. Both routes end in
 * Run, which knows the simulation only through three delegates: step, read positions, read sleep.
 * The resulting Outcome compares the positions after one second with the last ones.
 */
using System.Numerics;
using Siege.Engine;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Siege.Tools.Physics;

/// <summary>
/// Structures that must come to rest and sleep on the rounded ground the levels use, each built twice: through the
/// engine's physics layer and in bare Aether. Bare Aether's boxes are cores inside the skin Aether wraps polygons
/// in, and its rounded ground is one rounded sliver per segment, the way Aether's polygon contacts honour a radius; <see cref="Simulate"/> can also put it on Aether's own rounded chain,
/// whose polygon contacts ignore the radius the solver pushes by.
/// </summary>
public static class RestScenes
{
    /// <summary>
    /// Thickness added around the ground line, so pieces rest on a surface at GroundY + 0.1 = -6.9,
    /// not at GroundY.
    /// </summary>
    public const float GroundRadius = 0.1f;
    public const float Step = 1f / 60f;
    private const float GroundY = -7f;
    private const float DefaultFriction = 0.4f;
    /// <summary>
    /// Given to the bare Aether bodies only; SimulateLayer sets no damping on its own.
    /// </summary>
    private const float DefaultAngularDamping = 0.05f;
    // A box of the scene is its outline: the core sits inside it by the skin Aether wraps polygons in, less the half
    // slop resting contacts sink into, as the engine's layer builds it.
    private const float Skin = nkast.Aether.Physics2D.Settings.PolygonRadius - nkast.Aether.Physics2D.Settings.LinearSlop * 0.5f;

    public enum Ground { Layer, AetherSlivers, AetherRoundedChain }

    /// <summary>One dynamic piece: a box (<see cref="Size"/>) or, when <see cref="Radius"/> is above 0, a ball.</summary>
    public readonly record struct Piece(Vector2 Position, Vector2 Size, float Radius = 0f, float Degrees = 0f);

    /// <summary>
    /// Friction goes on the ground and on the pieces alike. GroundPoints run from left to right,
    /// and consecutive points are joined into one segment.
    /// </summary>
    public sealed record Scene(string Name, Vector2[] GroundPoints, Piece[] Pieces, float Friction = DefaultFriction);

    /// <summary>Where each piece ended, and which were asleep, after some seconds.</summary>
    public sealed record Outcome(Vector2[] At1s, Vector2[] Final, bool[] Asleep)
    {
        /// <summary>
        /// Each piece is compared with itself by index, and the worst one counts. In a run shorter
        /// than a second At1s still holds the starting positions, so this is then the drift from
        /// the start. Max throws when the scene has no pieces.
        /// </summary>
        public float MaxDriftAfterFirstSecond => Final.Select((p, i) => Vector2.Distance(p, At1s[i])).Max();
        public float AsleepShare => Asleep.Count(a => a) / (float)Asleep.Length;
    }

    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All would otherwise
    /// capture null.
    /// </summary>
    private static readonly Vector2[] Flat = [new(-45f, GroundY), new(45f, GroundY)];

    /// <summary>
    /// Pieces start exactly touching. The first scene's ball has its centre 2.5 above the surface:
    /// two boxes of height 1 plus its radius of 0.5.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("two boxes and a ball", Flat, [Box(6f, 0), Box(6f, 1), new Piece(new Vector2(6f, GroundY + GroundRadius + 2.5f), Vector2.Zero, 0.5f)]),
        new("tower of 10", Flat, Enumerable.Range(0, 10).Select(row => Box(0f, row)).ToArray()),
        new("pyramid of 10 rows", Flat, Pyramid(10)),
        new("plank across two towers", Flat, PlankAcrossTowers()),
        new("box on a 30 degree slope", Slope(30f), [SlopeBox(30f)], Friction: 0.8f),
    ];

    public static Outcome Simulate(Scene scene, Ground ground, float seconds)
    {
        return ground == Ground.Layer ? SimulateLayer(scene, seconds) : SimulateAether(scene, ground, seconds);
    }

    /// <summary>
    /// Row 0 stands on the ground's rounded surface. With height 1, row 0 is centred at -7 + 0.1 +
    /// 0.5 = -6.4 and row 1 at -5.4. Rows stack without a gap only if the boxes below have the same
    /// height.
    /// </summary>
    private static Piece Box(float x, int row, float width = 1f, float height = 1f) =>
        new(new Vector2(x, GroundY + GroundRadius + height * 0.5f + row * height), new Vector2(width, height));

    /// <summary>
    /// Row r holds rows - r boxes one unit apart, centred on x = 0. Of 10 rows, the lowest spans
    /// centres -4.5 to 4.5 and the top one is a single box at 0, so each upper box straddles two
    /// below.
    /// </summary>
    private static Piece[] Pyramid(int rows)
    {
        var pieces = new List<Piece>();
        for (var row = 0; row < rows; row++)
            for (var i = 0; i < rows - row; i++)
                pieces.Add(Box(-(rows - row - 1) * 0.5f + i, row));
        return pieces.ToArray();
    }

    private static Piece[] PlankAcrossTowers()
    {
        var pieces = new List<Piece>();
        for (var row = 0; row < 3; row++)
        {
            pieces.Add(Box(-2f, row, 0.5f, 1f));
            pieces.Add(Box(2f, row, 0.5f, 1f));
        }
        // Three rows of height 1 put the tower tops 3 above the surface, and 0.125 is half the
        // plank's thickness. The plank reaches x = ±2.5, a quarter past the towers' outer sides.
        pieces.Add(new Piece(new Vector2(0f, GroundY + GroundRadius + 3f + 0.125f), new Vector2(5f, 0.25f)));
        return pieces.ToArray();
    }

    private static Vector2[] Slope(float degrees)
    {
        // The incline covers 20 units horizontally, from x = -10 to 10. At 30 degrees it rises
        // about 11.55.
        var rise = MathF.Tan(degrees * MathF.PI / 180f) * 20f;
        return [new(-45f, GroundY), new(-10f, GroundY), new(10f, GroundY + rise), new(45f, GroundY + rise)];
    }

    /// <summary>
    /// Places a unit box 10 units up the incline, then lifts it along the slope's normal by the
    /// ground radius plus half its size, so its face lies flush. At 30 degrees the scene's friction
    /// of 0.8 exceeds tan 30 = 0.577, enough to hold it.
    /// </summary>
    private static Piece SlopeBox(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var up = new Vector2(-along.Y, along.X);
        var onSlope = new Vector2(-10f, GroundY) + along * 10f;
        return new Piece(onSlope + up * (GroundRadius + 0.5f), Vector2.One, Degrees: degrees);
    }

    private static Outcome SimulateLayer(Scene scene, float seconds)
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.Combine(Path.GetTempPath(), "siege-rest-scenes"), RandomSeed = 1 }, Step);
        var material = new PhysicsMaterial2D { Name = "rest", Friction = scene.Friction };
        var ground = new SceneObject("ground");
        ground.AddComponent(new EdgeCollider2D { Points = scene.GroundPoints, EdgeRadius = GroundRadius, SharedMaterial = material });
        var bodies = new Rigidbody2D[scene.Pieces.Length];
        for (var i = 0; i < bodies.Length; i++)
        {
            var piece = scene.Pieces[i];
            var obj = new SceneObject($"piece{i}");
            obj.Transform.Position = new Vector3(piece.Position, 0f);
            obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, piece.Degrees);
            // Mass equals area, to match the density of 1 used in bare Aether, where the slightly
            // smaller box cores weigh a little less.
            var area = piece.Radius > 0f ? MathF.PI * piece.Radius * piece.Radius : piece.Size.X * piece.Size.Y;
            bodies[i] = obj.AddComponent(new Rigidbody2D { Mass = area, SharedMaterial = material });
            if (piece.Radius > 0f) obj.AddComponent(new CircleCollider2D { Radius = piece.Radius });
            else obj.AddComponent(new BoxCollider2D { Size = piece.Size });
        }
        return Run(seconds, () => host.Step(1), () => bodies.Select(b => b.Position).ToArray(), () => bodies.Select(b => !b.IsAwake).ToArray());
    }

    private static Outcome SimulateAether(Scene scene, Ground ground, float seconds)
    {
        var world = new World(new AetherVector2(0f, -9.81f));
        var groundBody = world.CreateBody(AetherVector2.Zero, 0f, BodyType.Static);
        foreach (var shape in GroundShapes(scene.GroundPoints, ground))
            groundBody.Add(new Fixture(shape) { Friction = scene.Friction });
        var bodies = new Body[scene.Pieces.Length];
        for (var i = 0; i < bodies.Length; i++)
        {
            var piece = scene.Pieces[i];
            var body = world.CreateBody(new AetherVector2(piece.Position.X, piece.Position.Y), piece.Degrees * MathF.PI / 180f, BodyType.Dynamic);
            body.AngularDamping = DefaultAngularDamping;
            // Boxes lose the skin on both sides, hence twice Skin per dimension. A circle's radius
            // is already its outline, so it stays whole.
            var fixture = piece.Radius > 0f
                ? body.CreateCircle(piece.Radius, 1f)
                : body.CreateRectangle(piece.Size.X - 2f * Skin, piece.Size.Y - 2f * Skin, 1f, AetherVector2.Zero);
            fixture.Friction = scene.Friction;
            bodies[i] = body;
        }
        return Run(seconds, () => world.Step(Step), () => bodies.Select(b => new Vector2(b.Position.X, b.Position.Y)).ToArray(), () => bodies.Select(b => !b.Awake).ToArray());
    }

    private static IEnumerable<Shape> GroundShapes(Vector2[] points, Ground ground)
    {
        var vertices = new Vertices(points.Select(p => new AetherVector2(p.X, p.Y)));
        if (ground == Ground.AetherRoundedChain)
        {
            yield return new ChainShape(vertices, createLoop: false) { Radius = GroundRadius };
            yield break;
        }
        // Half the sliver's height is taken off its radius below, so core and rounding together
        // still reach GroundRadius from the line.
        const float halfThickness = nkast.Aether.Physics2D.Settings.LinearSlop;
        // One sliver per pair of neighbouring points: one for Flat, three for a slope.
        // CreateRectangle takes half extents, hence half the segment's length.
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var centre = (a + b) * 0.5f;
            var angle = MathF.Atan2(b.Y - a.Y, b.X - a.X);
            var sliver = PolygonTools.CreateRectangle(Vector2.Distance(a, b) * 0.5f, halfThickness, new AetherVector2(centre.X, centre.Y), angle);
            yield return new PolygonShape(sliver, 1f) { Radius = GroundRadius - halfThickness };
        }
    }

    private static Outcome Run(float seconds, Action step, Func<Vector2[]> positions, Func<bool[]> asleep)
    {
        // Rounded, not truncated, because the float division may land just under a whole number of
        // steps.
        var steps = (int)MathF.Round(seconds / Step);
        var at1s = positions();
        for (var i = 1; i <= steps; i++)
        {
            step();
            // 60 steps make one second only while Step is 1/60. The delegate must return a new
            // array per call, or the snapshot would follow the moving bodies.
            if (i == 60) at1s = positions();
        }
        return new Outcome(at1s, positions(), asleep());
    }
}
