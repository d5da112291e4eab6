using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Bench;

/// <summary>
/// soak [--minutes M]: the heaviest level of map 0 played headless for M minutes of game time (ten by default). Every
/// seated character is shot at the structure at full force, each pull turned a few degrees from the last, its skill
/// fired half a second into the flight; when no character comes to the slingshot any more the volley is over and the
/// level is restarted. Prints the shots and restarts; what was allocated outside the physics library's step while
/// the first volley warmed the pools, while each restart rebuilt the level, and per frame in the rest of the play;
/// the bytes the step allocated per frame; and the garbage collections of the whole run.
/// </summary>
public static class SoakBench
{
    private const float Frame = 1f / 60f;
    private const int FramesPerMinute = 3600;
    private const int VolleyOverFrames = 300;
    private const float MostTurnDegrees = 4f;

    public static int Run(string[] args)
    {
        var minutes = 10;
        for (var i = 1; i < args.Length; i += 2)
        {
            if (args[i] == "--minutes" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out minutes) && minutes > 0) continue;
            Console.Error.WriteLine("usage: Siege.Bench soak [--minutes M]  (M a whole number above 0)");
            return 2;
        }
        var (art, sounds) = StartupLoad.LoadLibraries(Path.Combine(Path.GetTempPath(), "siege-bench-level-cache"));
        var data = Directory.CreateTempSubdirectory("siege-bench-soak-").FullName;
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { DataFolder = data, RandomSeed = 1 }, Frame);
            var levelContent = new GameLevelContent();
            var assets = LevelEntry.Load(host.Runtime, art, sounds, levelContent, ContentFolder.Default);
            var level = LevelBench.HeaviestLevel(assets.Content.LevelManager);
            LevelEntry.Open(host.Runtime, assets, levelContent, level);
            var target = LevelBench.StructureCentre(assets.Content.LevelManager.GetLevel(level));
            Play(host, level, target, minutes * FramesPerMinute);
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Play(HeadlessHost host, int level, Vector2 target, int frames)
    {
        var shot = new ScriptedShot(host);
        var turns = new Random(1);
        var shots = 0;
        var restarts = 0;
        var shotFrame = -1;
        var waited = 0;
        var building = true;
        long warmUpBytes = 0, buildBytes = 0, playBytes = 0;
        var playFrames = 0;
        var allocatingPlayFrames = 0;
        var meter = new AllocationMeter(host.Runtime.Physics);
        var clock = Stopwatch.StartNew();
        meter.Start();
        for (var frame = 0; frame < frames; frame++)
        {
            if (shotFrame < 0 && Honda.IsPickable)
            {
                var centre = Honda.Instance.Cuero.CenterPos.Position;
                var from = new Vector2(centre.X, centre.Y);
                var turn = (turns.NextSingle() * 2f - 1f) * MostTurnDegrees * MathF.PI / 180f;
                shot.Aim(from, Vector2.Transform(LevelBench.AimAt(from, target), Matrix3x2.CreateRotation(turn)));
                shotFrame = 0;
                waited = 0;
                building = false;
                shots++;
            }
            else if (shotFrame < 0 && ++waited >= VolleyOverFrames)
            {
                MenuUIController.Instance.Restart();
                waited = 0;
                building = true;
                restarts++;
            }
            if (shotFrame >= 0)
            {
                shot.Drive(shotFrame++);
                if (shotFrame == ScriptedShot.Frames) shotFrame = -1;
            }
            host.Runtime.Tick(Frame);
            var outside = meter.EndFrame();
            if (restarts == 0) warmUpBytes += outside;
            else if (building) buildBytes += outside;
            else
            {
                playBytes += outside;
                playFrames++;
                if (outside != 0) allocatingPlayFrames++;
            }
        }
        var allocations = meter.Stop();
        clock.Stop();
        Console.WriteLine($"level: {level}, game_minutes: {frames / (double)FramesPerMinute:F1}, frames: {frames}, shots: {shots}, restarts: {restarts}, wall_seconds: {clock.Elapsed.TotalSeconds:F1}");
        Console.WriteLine($"outside_physics_bytes_first_volley: {warmUpBytes}");
        Console.WriteLine($"outside_physics_bytes_per_restart_build: {buildBytes / (double)Math.Max(1, restarts):F0}");
        Console.WriteLine($"after the first volley, level builds left out: {playFrames} frames, {allocatingPlayFrames} of them allocating {playBytes} bytes outside physics");
        Console.WriteLine($"alloc_bytes_per_frame_outside_physics: {playBytes / (double)Math.Max(1, playFrames):F2}");
        Console.WriteLine("whole run:");
        allocations.Print(frames);
    }
}
