/*
 * Measures what the engine layer adds to a physics step by running one collapse twice, through a
 * headless host and in a plain Aether world. Both sides take their layout and launch from the same
 * constants and BoxPosition, and each has its own Place overload to put existing bodies back. Each
 * measurement follows one order: build, a full untimed collapse, rebuild, a short untimed lead-in,
 * then the timed steps. Run alternates the two sides over several rounds and prints the best
 * figures.
 */
using System.Diagnostics;
using System.Numerics;
using Siege.Engine;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Siege.Bench;

/// <summary>
/// A tower of 300 boxes knocked down by a heavy ball, stepped through the engine's physics layer (full frames: sync, step, events,
/// pose write-back and draw interpolation) and as the same scene in bare Aether; prints the cost ratio, the
/// allocations per step after warm-up (the engine's split at the library's step) and the collections of the timed runs. The warm-up knocks the tower down once and builds it again in the same world,
/// so the engine's pools (contacts, islands, solver constraints) have grown to the scene's size before the timed run.
/// </summary>
public static class PhysicsBench
{
    private const int Columns = 10;
    private const int Rows = 30;
    /// <summary>
    /// One simulated second, run after every rebuild that is timed, so the launch and first impact
    /// fall before the clock starts.
    /// </summary>
    private const int WarmUpSteps = 60;
    private const int TimedSteps = 600;
    private const int Rounds = 5;
    private const int WarmUpCollapses = 1;
    private const float Step = 1f / 60f;
    private const float BallRadius = 1f;
    private const float BallMass = 40f;
    /// <summary>
    /// The ball's leading edge starts at x = -5 and the nearest boxes' faces stand at -0.5, so at
    /// 30 units a second it strikes after about 0.15 s, or 9 steps.
    /// </summary>
    private static readonly Vector2 BallStart = new(-6f, 6f);
    private static readonly Vector2 BallVelocity = new(30f, 2f);

    public static int Run(string[] args)
    {
        var ours = new List<Measurement>();
        var bare = new List<Measurement>();
        // Alternating the sides spreads slow changes in the machine's speed over both, instead of
        // loading them on one.
        for (var round = 0; round < Rounds; round++)
        {
            ours.Add(MeasureEngine());
            bare.Add(MeasureBare());
        }
        // Interference can only add time, so the fastest round is the closest to the true cost.
        var bestOurs = ours.MinBy(m => m.Milliseconds)!;
        var bestBare = bare.MinBy(m => m.Milliseconds)!;
        // Chosen by bytes and not by time, so the allocation figures may come from a different
        // round than the milliseconds.
        var oursAlloc = ours.MinBy(m => m.Allocations.OutsidePhysics + m.Allocations.Physics)!.Allocations;
        var bareAlloc = bare.Min(m => m.Allocations.Physics) / (double)TimedSteps;
        Console.WriteLine($"bodies: {Columns * Rows}, steps: {TimedSteps} after {WarmUpSteps} warm-up, best of {Rounds}");
        Console.WriteLine($"engine_ms_per_step: {bestOurs.Milliseconds / TimedSteps:F3}");
        Console.WriteLine($"aether_ms_per_step: {bestBare.Milliseconds / TimedSteps:F3}");
        Console.WriteLine($"physics_overhead_ratio: {bestOurs.Milliseconds / bestBare.Milliseconds:F3}");
        // The collections of every timed run, not only the leanest one's.
        (oursAlloc with { Gen0 = ours.Sum(m => m.Allocations.Gen0), Gen1 = ours.Sum(m => m.Allocations.Gen1), Gen2 = ours.Sum(m => m.Allocations.Gen2) }).Print(TimedSteps);
        Console.WriteLine($"aether_alloc_bytes_per_step: {bareAlloc:F1}");
        Console.WriteLine($"contact_events: {bestOurs.Events}");
        Console.WriteLine($"final_height_engine: {bestOurs.Height:F3}, final_height_aether: {bestBare.Height:F3}");
        return 0;
    }

    private sealed record Measurement(double Milliseconds, Allocations Allocations, float Height, int Events);

    /// <summary>
    /// Unit boxes stand 0.05 apart within a row, and odd rows shift by 0.3 so the columns
    /// interlock. Column 2, row 3 gives x = 2.1 + 0.3 = 2.4 and y = 3.5; row 0 has its centre at
    /// 0.5, resting on the ground's top at 0.
    /// </summary>
    private static Vector2 BoxPosition(int column, int row) => new(column * 1.05f + (row % 2) * 0.3f, 0.5f + row);

    private static Measurement MeasureEngine()
    {
        var folder = Path.Combine(Path.GetTempPath(), "siege-bench-physics");
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder, RandomSeed = 1 }, Step);
        var ground = new SceneObject("ground");
        // The slab is 2 high, so a centre at -1 puts its top at y = 0, where BoxPosition expects
        // it.
        ground.Transform.Position = new Vector3(0f, -1f, 0f);
        ground.AddComponent(new BoxCollider2D { Size = new Vector2(200f, 2f) });
        // Sits on the ground alone, so contacts between two boxes are not counted. It is not reset
        // after the warm-up, so the total covers the whole run.
        var counter = ground.AddComponent<EventCounter>();
        var bodies = new Rigidbody2D[Columns * Rows];
        for (var column = 0; column < Columns; column++)
            for (var row = 0; row < Rows; row++)
            {
                var box = new SceneObject($"box{column}_{row}");
                box.Transform.Position = new Vector3(BoxPosition(column, row), 0f);
                // Column by column: column 2, row 3 is at 2 * 30 + 3 = 63. Build uses the same
                // formula, so the two must change together.
                bodies[column * Rows + row] = box.AddComponent<Rigidbody2D>();
                box.AddComponent<BoxCollider2D>();
            }
        var wreckingBall = new SceneObject("ball");
        wreckingBall.Transform.Position = new Vector3(BallStart, 0f);
        var ball = wreckingBall.AddComponent(new Rigidbody2D { Mass = BallMass, CollisionDetectionMode = CollisionDetectionMode2D.Continuous });
        wreckingBall.AddComponent(new CircleCollider2D { Radius = BallRadius });
        // Moves the bodies that already exist instead of creating new ones, which keeps the world
        // and its grown pools for the timed run.
        void Build()
        {
            for (var column = 0; column < Columns; column++)
                for (var row = 0; row < Rows; row++)
                    Place(bodies[column * Rows + row], BoxPosition(column, row), Vector2.Zero);
            Place(ball, BallStart, BallVelocity);
        }
        for (var pass = 0; pass < WarmUpCollapses; pass++)
        {
            Build();
            // As many steps as the lead-in and the timed part together (660), so the pools meet
            // the whole collapse once before anything is measured.
            host.Step(WarmUpSteps + TimedSteps);
        }
        Build();
        host.Step(WarmUpSteps);
        var meter = new AllocationMeter(host.Runtime.Physics);
        var clock = new Stopwatch();
        meter.Start();
        clock.Start();
        for (var i = 0; i < TimedSteps; i++)
        {
            host.Step();
            meter.EndFrame();
        }
        clock.Stop();
        var allocations = meter.Stop();
        // The height is that of the highest box centre at the end; printed beside the bare
        // world's, it shows whether both towers fell alike.
        return new Measurement(clock.Elapsed.TotalMilliseconds, allocations, bodies.Max(b => b.Position.Y), counter.Count);
    }

    private static Measurement MeasureBare()
    {
        // Gravity, friction and damping are written out here because nothing of the engine layer
        // sets them. If they drift from the engine's values, the ratio compares two different
        // collapses.
        var world = new World(new AetherVector2(0f, -9.81f));
        var ground = world.CreateBody(new AetherVector2(0f, -1f), 0f, BodyType.Static);
        ground.CreateRectangle(200f, 2f, 1f, AetherVector2.Zero).Friction = 0.4f;
        var bodies = new Body[Columns * Rows];
        for (var column = 0; column < Columns; column++)
            for (var row = 0; row < Rows; row++)
            {
                var p = BoxPosition(column, row);
                var body = world.CreateBody(new AetherVector2(p.X, p.Y), 0f, BodyType.Dynamic);
                body.AngularDamping = 0.05f;
                body.CreateRectangle(1f, 1f, 1f, AetherVector2.Zero).Friction = 0.4f;
                bodies[column * Rows + row] = body;
            }
        var ball = world.CreateBody(new AetherVector2(BallStart.X, BallStart.Y), 0f, BodyType.Dynamic);
        ball.AngularDamping = 0.05f;
        ball.IsBullet = true;
        // Aether takes a density and works out the mass, so the wanted mass is divided by the
        // circle's area: 40 / (pi * 1 * 1) is about 12.73.
        ball.CreateCircle(BallRadius, BallMass / (MathF.PI * BallRadius * BallRadius)).Friction = 0.4f;
        void Build()
        {
            for (var column = 0; column < Columns; column++)
                for (var row = 0; row < Rows; row++)
                    Place(bodies[column * Rows + row], BoxPosition(column, row), Vector2.Zero);
            Place(ball, BallStart, BallVelocity);
        }
        // A bare game still reads every pose each step to draw it.
        var poses = new Vector3[bodies.Length];
        void StepOnce()
        {
            world.Step(Step);
            for (var i = 0; i < bodies.Length; i++)
            {
                var p = bodies[i].Position;
                poses[i] = new Vector3(p.X, p.Y, bodies[i].Rotation);
            }
        }
        for (var pass = 0; pass < WarmUpCollapses; pass++)
        {
            Build();
            for (var i = 0; i < WarmUpSteps + TimedSteps; i++) StepOnce();
        }
        Build();
        for (var i = 0; i < WarmUpSteps; i++) StepOnce();
        // Clears the garbage of the building and warm-up first, so that its collection does not
        // land in the timed steps.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var clock = new Stopwatch();
        // Holds the starting count until the loop ends, then the difference. Only allocations made
        // on this thread are seen.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        for (var i = 0; i < TimedSteps; i++) StepOnce();
        clock.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new Measurement(clock.Elapsed.TotalMilliseconds, new Allocations(0, bytes, 0, 0, 0, 0), poses.Max(p => p.Y), 0);
    }

    private static void Place(Rigidbody2D body, Vector2 position, Vector2 velocity)
    {
        body.Transform.Position = new Vector3(position, 0f);
        body.Transform.EulerAngles = Vector3.Zero;
        // Both velocities are cleared as well as the pose, or a box would carry its motion from
        // the last collapse into the new tower.
        body.Velocity = velocity;
        body.AngularVelocity = 0f;
    }

    private static void Place(Body body, Vector2 position, Vector2 velocity)
    {
        body.SetTransform(new AetherVector2(position.X, position.Y), 0f);
        body.LinearVelocity = new AetherVector2(velocity.X, velocity.Y);
        body.AngularVelocity = 0f;
        // A body that fell asleep after the last collapse would otherwise be left out of the
        // simulation and hang at its new place until something touched it.
        body.Awake = true;
    }

    private sealed class EventCounter : Behaviour
    {
        public int Count;

        protected override void OnCollisionEnter2D(Collision2D collision) => Count++;
    }
}
