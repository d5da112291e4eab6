using System.Diagnostics;
using System.Numerics;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Bench;

/// <summary>
/// Two levels, headless: the heaviest level of map 0, and a bench level with every object kind (blocks of every
/// shape, a kinematic block with hinged ones, both enemy shapes, a balloon, a tank, both collectables, grass). Once a
/// character sits in the slingshot, one scripted full-power shot into the structure (press, drag, release through the
/// input layer, and a tap in the sky half a second into the flight that fires the character's skill), then 600 frames; the level is restarted and the same shot is measured over another 600 frames, so
/// the pools (the physics engine's contacts among them) have reached their size, as in a player's second shot.
/// Prints the cost of each frame's update and physics (p50, p99, max), the bytes allocated per frame outside the physics
/// library's step and inside it, and the garbage collections of the measured frames; then the frames of Next Level into
/// the largest level (<see cref="LevelBuildBench"/>).
/// </summary>
public static class LevelBench
{
    private const int Map = 0;
    private const int MeasuredFrames = 600;
    private const float Frame = 1f / 60f;
    private const float PullLength = 4.5f;

    public static int Run(string[] args)
    {
        var cache = Path.Combine(Path.GetTempPath(), "siege-bench-level-cache");
        var (art, sounds) = StartupLoad.LoadLibraries(cache);
        Report("heaviest", Measure(art, sounds, ContentFolder.Default, levels => HeaviestLevel(levels)));
        var everyKind = EveryKindContent();
        try
        {
            Report("every_kind", Measure(art, sounds, everyKind, _ => 0));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(everyKind)!, recursive: true);
        }
        LevelBuildBench.Run(art, sounds);
        return 0;
    }

    /// <summary>A copy of the shipped content whose first level is the bench level with every object kind.</summary>
    private static string EveryKindContent()
    {
        var root = Directory.CreateTempSubdirectory("siege-bench-every-kind-").FullName;
        var folder = Path.Combine(root, ContentFolder.Name);
        CopyTree(ContentFolder.Default, folder);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Levels", "every-kind.json"), Path.Combine(folder, "levels", "map0", "level00.json"), overwrite: true);
        return folder;
    }

    private static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.EnumerateDirectories(from)) CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    private static void Report(string scenario, Result result)
    {
        var sorted = result.FrameMilliseconds.Order().ToArray();
        Console.WriteLine($"scenario: {scenario}");
        Console.WriteLine($"level: {result.Level} ({result.Blocks} blocks, {result.Enemies} enemies, {result.Balloons} balloons, {result.Tanks} tanks, {result.Collectables} collectables), frames: {MeasuredFrames} of the second shot");
        Console.WriteLine($"shot: pull {result.Pull.X:F2},{result.Pull.Y:F2} at force {result.Force:F1}");
        Console.WriteLine($"update_physics_ms_p50: {Percentile(sorted, 0.50):F3}");
        Console.WriteLine($"update_physics_ms_p99: {Percentile(sorted, 0.99):F3}");
        Console.WriteLine($"update_physics_ms_max: {sorted[^1]:F3}");
        result.Allocations.Print(MeasuredFrames);
        Console.WriteLine($"blocks_broken: {result.Broken}, enemies_left: {result.EnemiesLeft}, score: {result.Score}");
    }

    private sealed record Result(int Level, int Blocks, int Enemies, int Balloons, int Tanks, int Collectables, Vector2 Pull, float Force,
        double[] FrameMilliseconds, Allocations Allocations, int Broken, int EnemiesLeft, int Score);

    private static Result Measure(ArtLibrary art, SoundLibrary sounds, string contentFolder, Func<LevelManagerSo, int> pickLevel)
    {
        var data = Directory.CreateTempSubdirectory("siege-bench-level-").FullName;
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { DataFolder = data, RandomSeed = 1 }, Frame);
            var levelContent = new GameLevelContent();
            var assets = LevelEntry.Load(host.Runtime, art, sounds, levelContent, contentFolder);
            var level = pickLevel(assets.Content.LevelManager);
            LevelEntry.Open(host.Runtime, assets, levelContent, level);
            var record = assets.Content.LevelManager.GetLevel(level);
            var frames = new double[MeasuredFrames];
            Shoot(host, level, record, frames);
            MenuUIController.Instance.Restart();
            var (pull, force, allocations) = Shoot(host, level, record, frames);

            var controller = FindController(host.Runtime);
            var blocks = (PoolBlocksSo)controller.PoolsObjectsSo[1];
            var broken = 0;
            for (var i = 0; i < blocks.Count; i++)
                if (blocks[i].IsBroken) broken++;
            var enemies = (PoolEnemiesSo)controller.PoolsObjectsSo[2];
            return new Result(level, record.DataLevelsBlocks.Length, record.DataLevelsEnemies.Length, record.DataLevelsBalloons.Length,
                record.DataLevelsTanksExplosives.Length, record.DataLevelsCollectables.Length, pull, force, frames, allocations,
                broken, enemies.Parent.ChildCount, MenuUIScore.Score);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Waits for a seated character, then shoots and runs the frames, timing each; returns the pull, its force and what the frames allocated.</summary>
    private static (Vector2 Pull, float Force, Allocations Allocations) Shoot(HeadlessHost host, int level, LevelDataSo record, double[] frames)
    {
        for (var i = 0; i < 600 && !Honda.IsPickable; i++) host.Step();
        if (!Honda.IsPickable) throw new InvalidOperationException($"No character sat in the slingshot of level {level}.");
        var centre = Honda.Instance.Cuero.CenterPos.Position;
        var pull = AimAt(new Vector2(centre.X, centre.Y), StructureCentre(record));
        var shot = new ScriptedShot(host);
        shot.Aim(new Vector2(centre.X, centre.Y), pull);
        var clock = new Stopwatch();
        var force = 0f;
        var meter = new AllocationMeter(host.Runtime.Physics);
        meter.Start();
        for (var i = 0; i < frames.Length; i++)
        {
            shot.Drive(i);
            if (Honda.UsingHonda) force = Honda.Instance.Cuero.Force;
            clock.Restart();
            host.Runtime.Tick(Frame);
            clock.Stop();
            frames[i] = clock.Elapsed.TotalMilliseconds;
            meter.EndFrame();
        }
        return (pull, force, meter.Stop());
    }

    private static GameController FindController(Runtime runtime)
    {
        foreach (var root in runtime.Scenes.ActiveScene.RootObjects)
            if (root.Name == GameSceneBuilder.GameControllerName) return root.GetComponent<GameController>()!;
        throw new InvalidOperationException("The game scene has no level lifecycle controller.");
    }

    /// <summary>The level of the map with the most blocks and enemies.</summary>
    internal static int HeaviestLevel(LevelManagerSo levels)
    {
        var best = Map * LevelManagerSo.LevelsPerMap;
        var most = -1;
        for (var i = 0; i < LevelManagerSo.LevelsPerMap; i++)
        {
            var index = Map * LevelManagerSo.LevelsPerMap + i;
            var record = levels.GetLevel(index);
            var pieces = record.DataLevelsBlocks.Length + record.DataLevelsEnemies.Length + record.DataLevelsTanksExplosives.Length + record.DataLevelsBalloons.Length;
            if (pieces <= most) continue;
            most = pieces;
            best = index;
        }
        return best;
    }

    internal static Vector2 StructureCentre(LevelDataSo record)
    {
        var sum = Vector2.Zero;
        foreach (var block in record.DataLevelsBlocks) sum += new Vector2(block.Position.X, block.Position.Y);
        return record.DataLevelsBlocks.Length > 0 ? sum / record.DataLevelsBlocks.Length : new Vector2(5f, -5f);
    }

    /// <summary>The pull (beyond the pouch's radius, so at full force) whose low ballistic arc passes through <paramref name="target"/>.</summary>
    internal static Vector2 AimAt(Vector2 centre, Vector2 target)
    {
        const float speed = 30f;
        const float g = 9.81f;
        var launch = centre;
        var direction = Vector2.UnitX;
        for (var pass = 0; pass < 4; pass++)
        {
            var dx = target.X - launch.X;
            var dy = target.Y - launch.Y;
            var root = speed * speed * speed * speed - g * (g * dx * dx + 2f * dy * speed * speed);
            var angle = MathF.Atan((speed * speed - MathF.Sqrt(MathF.Max(root, 0f))) / (g * dx));
            direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            launch = centre - direction * 4f;
        }
        return -direction * PullLength;
    }

    private static double Percentile(double[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
