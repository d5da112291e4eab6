/*
 * Fills one scene with sprites and particles and lets the desktop host draw it for a fixed number
 * of frames. Run sets the pacing, defines the scene and loads it; Build fills the scene from the
 * tiles that Atlas paints, and Spinner keeps the sprites moving. The host's frame callback adds
 * each measured frame to locals that Run turns into the printed figures once the host has
 * returned.
 */
using System.Numerics;
using Siege.Desktop;
using Siege.Engine;

/// <summary>
/// Draw cost of a busy world: 3 000 turning sprites from one atlas and 1 000 live particles in a 1920 × 1080
/// window, unlimited frame rate, 600 measured frames after a short warm-up. Run it under Xvfb:
/// xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/Siege.Bench -c Release -- render [--screenshot PATH]
/// </summary>
internal static class RenderBench
{
    private const int Sprites = 3000;
    private const int Particles = 1000;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 600;

    public static int Run(string[] args)
    {
        var folder = Path.Combine(Path.GetTempPath(), "siege-render-bench");
        var screenshot = args.Length == 2 && args[0] == "--screenshot" ? args[1] : null;
        var options = new DesktopOptions { WindowWidth = 1920, WindowHeight = 1080, Frames = WarmupFrames + MeasuredFrames, ScreenshotPath = screenshot };
        // Sized for all measured frames up front, so that adding a time does not grow the list and
        // show up in the allocation figure.
        var frameMs = new List<double>(MeasuredFrames);
        var drawCalls = 0L;
        var allocatedAtStart = 0L;
        var allocated = 0L;
        // Set when the scene is built and read by the frame callback only after the warm-up, so
        // the scene must be loaded by then.
        ParticleSystem? particles = null;
        var liveParticles = 0L;
        var host = new DesktopHost(options)
        {
            FrameEnded = frame =>
            {
                // Taken at the end of the last warm-up frame, index 59, so the difference starts
                // with frame 60, the first one measured.
                if (frame.Index == WarmupFrames - 1) allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
                if (frame.Index < WarmupFrames) return;
                frameMs.Add(frame.Milliseconds);
                drawCalls += frame.DrawCalls;
                liveParticles += particles!.ParticleCount;
                // Overwritten each frame; the last value spans the whole measured run.
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
            },
        };
        var exit = host.Run(() => new Runtime(new RuntimeOptions { DataFolder = folder, RandomSeed = 1, ScreenWidth = 1920, ScreenHeight = 1080 }), rt =>
        {
            // Flat out: no cap, and no vertical sync for the pacing to stand in for where the display ignores it.
            rt.Time.TargetFrameRate = 0;
            rt.Screen.VSync = false;
            rt.Scenes.Define(0, "render-bench", _ => particles = Build(rt));
            rt.Scenes.LoadScene(0);
        });
        // A failed host run passes its code on without printing figures.
        if (exit != 0) return exit;

        frameMs.Sort();
        Console.WriteLine($"sprites {Sprites}, particles {liveParticles / Math.Max(1, frameMs.Count)} alive on average, 1920x1080, {frameMs.Count} frames");
        Console.WriteLine($"frame_ms_p50 {Percentile(frameMs, 0.50):F2}");
        Console.WriteLine($"frame_ms_p99 {Percentile(frameMs, 0.99):F2}");
        Console.WriteLine($"draw_calls_per_frame {drawCalls / (double)Math.Max(1, frameMs.Count):F1}");
        Console.WriteLine($"allocated_bytes_per_frame {allocated / (double)Math.Max(1, frameMs.Count):F1}");
        return 0;
    }

    /// <summary>
    /// Nearest rank, on a list that must already be sorted: with 600 frames, 0.99 gives 594 - 1 =
    /// index 593 and 0.50 gives index 299. An empty list gives 0.
    /// </summary>
    private static double Percentile(List<double> sorted, double q) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)];

    private static ParticleSystem Build(Runtime runtime)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.FieldOfView = 100f;

        var sprites = Atlas();
        var random = runtime.Random;
        var spinner = new SceneObject("sprites").AddComponent<Spinner>();
        for (var i = 0; i < Sprites; i++)
        {
            var obj = new SceneObject($"sprite {i}", spinner.Transform);
            obj.Transform.LocalPosition = new Vector3(random.Range(-20f, 20f), random.Range(-11f, 11f), 0f);
            obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, random.Range(0f, 360f));
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprites[i % sprites.Length];
            // Neighbours in creation order land on different sorting orders, so the renderer has
            // to order the sprites. With 16 tiles, a given tile keeps one order: tile 5 is always
            // in order 1.
            renderer.SortingOrder = i % 4;
            renderer.Color = new Siege.Engine.Color(1f, 1f, 1f, 0.9f);
            spinner.Add(obj.Transform);
        }

        var emitter = new SceneObject("particles");
        var particles = emitter.AddComponent<ParticleSystem>();
        particles.SetSprite(0, sprites[0]);
        particles.SetSprite(1, sprites[1]);
        particles.MaxParticles = Particles;
        // At 1000 a second and a mean life of 2 s, about 2000 particles would be alive, so the
        // maximum of 1000 is the limit that holds the count steady.
        particles.RateOverTime = Particles;
        particles.StartLifetime = new MinMaxCurve(1.5f, 2.5f);
        particles.StartSpeed = new MinMaxCurve(2f, 8f);
        particles.StartSize = new MinMaxCurve(0.3f, 0.8f);
        particles.AngularVelocity = new MinMaxCurve(-90f, 90f);
        particles.GravityModifier = 0.3f;
        particles.Shape.Type = ParticleShapeType.Circle;
        particles.Shape.Radius = 2f;
        particles.SizeOverLifetime = FloatCurve.Linear(1f, 0.2f);
        particles.ColorOverLifetime = ColorGradient.FadeOut(Siege.Engine.Color.White);
        // Above the sprites' orders 0 to 3, so the particles are drawn over them.
        particles.SortingOrder = 10;
        return particles;
    }

    /// <summary>One 1024 × 1024 atlas of 16 round, outlined tiles in different colours.</summary>
    private static Sprite[] Atlas()
    {
        const int size = 1024, cell = 256;
        var pixels = new byte[size * size * 4];
        var sprites = new Sprite[16];
        var texture = new Siege.Engine.Texture2D("bench_atlas", size, size, pixels);
        for (var n = 0; n < 16; n++)
        {
            // Tiles fill a 4 by 4 grid row by row: tile 6 starts at x = 512, y = 256.
            var ox = n % 4 * cell;
            var oy = n / 4 * cell;
            var hue = n / 16f;
            // The 8 pixels skipped on each side stay transparent, so filtering at a tile's edge
            // does not pick up its neighbour.
            for (var y = 8; y < cell - 8; y++)
            for (var x = 8; x < cell - 8; x++)
            {
                var d = Vector2.Distance(new Vector2(x, y), new Vector2(cell / 2f));
                // Opaque up to 117 pixels from the centre, then fading to nothing at 118; a
                // distance of 117.5 gives 0.5, which smooths the rim.
                var alpha = Math.Clamp(cell / 2f - 10f - d, 0f, 1f);
                // Beyond 104 pixels the tile turns dark, which leaves an outline about 14 pixels
                // wide inside the rim.
                var edge = d > cell / 2f - 24f;
                var i = ((oy + y) * size + ox + x) * 4;
                // The three channels follow one sine wave about a third of a turn apart, so each
                // tile gets its own colour. The result stays within 1 to 255 and fits a byte: tile
                // 0 is 128, 237, 17.
                pixels[i] = (byte)(edge ? 30 : 128 + 127 * MathF.Sin(hue * MathF.Tau));
                pixels[i + 1] = (byte)(edge ? 30 : 128 + 127 * MathF.Sin(hue * MathF.Tau + 2.1f));
                pixels[i + 2] = (byte)(edge ? 30 : 128 + 127 * MathF.Sin(hue * MathF.Tau + 4.2f));
                pixels[i + 3] = (byte)(alpha * 255f);
            }
            sprites[n] = new Sprite($"tile_{n}", texture, new RectInt(ox, oy, cell, cell), new Vector2(0.5f), 512f);
        }
        return sprites;
    }

    /// <summary>Turns every sprite a little each frame, so the world moves as a level does.</summary>
    private sealed class Spinner : Behaviour
    {
        private readonly List<Transform> _transforms = new();

        public void Add(Transform transform) => _transforms.Add(transform);

        protected override void Update()
        {
            // Scaled by the frame's time, so the sprites turn 45 degrees a second whatever the
            // frame rate.
            var step = 45f * Time.DeltaTime;
            foreach (var t in _transforms)
            {
                var e = t.LocalEulerAngles;
                // Every transform is written on every frame, so no sprite's pose stays unchanged
                // from one frame to the next while time advances.
                t.LocalEulerAngles = e with { Z = e.Z + step };
            }
        }
    }
}
