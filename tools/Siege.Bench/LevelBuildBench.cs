using System.Diagnostics;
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
/// Next Level into the heaviest level of map 0 (the one the shot bench measures), from the level before it, headless: every frame from the press until
/// the new level's first character sits in the slingshot is timed. The longest frame is the work the player sees at
/// once; the first pass grows the pools to the level's size, the second finds them grown.
/// </summary>
internal static class LevelBuildBench
{
    private const float Frame = 1f / 60f;
    private const double FrameBudgetMs = 1000.0 / 60.0;
    private const int MaxFrames = 600;

    public static void Run(ArtLibrary art, SoundLibrary sounds)
    {
        var data = Directory.CreateTempSubdirectory("siege-bench-build-").FullName;
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { DataFolder = data, RandomSeed = 1 }, Frame);
            var levelContent = new GameLevelContent();
            var assets = LevelEntry.Load(host.Runtime, art, sounds, levelContent, ContentFolder.Default);
            var levels = assets.Content.LevelManager;
            var largest = LevelBench.HeaviestLevel(levels);
            var before = Math.Max(largest - 1, 0);
            LevelEntry.Open(host.Runtime, assets, levelContent, before);
            var record = levels.GetLevel(largest);
            Console.WriteLine("scenario: next_level");
            Console.WriteLine($"level: {largest} ({record.DataLevelsBlocks.Length} blocks, {record.DataLevelsEnemies.Length} enemies, {record.DataLevelsBalloons.Length} balloons, {record.DataLevelsTanksExplosives.Length} tanks) from level {before}");
            foreach (var pass in (ReadOnlySpan<string>)["first", "again"])
            {
                WaitSeated(host);
                host.Step(30);
                var frames = new List<double>();
                var clock = new Stopwatch();
                MenuUIController.Instance.NextLevel();
                while (frames.Count < MaxFrames && !(Honda.IsPickable && Level.LevelCurrent == largest))
                {
                    clock.Restart();
                    host.Runtime.Tick(Frame);
                    clock.Stop();
                    frames.Add(clock.Elapsed.TotalMilliseconds);
                }
                var sorted = frames.Order().ToArray();
                Console.WriteLine($"next_level_{pass}_frames: {frames.Count}");
                Console.WriteLine($"next_level_{pass}_frame_ms_max: {sorted[^1]:F3}");
                Console.WriteLine($"next_level_{pass}_frame_ms_p50: {sorted[sorted.Length / 2]:F3}");
                Console.WriteLine($"next_level_{pass}_frames_over_budget: {frames.Count(f => f > FrameBudgetMs)} (budget {FrameBudgetMs:F1} ms)");
                // Back to the level before for the second pass, rebuilt the way a restart does it.
                Level.LevelCurrent = before;
                MenuUIController.Instance.Restart();
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static void WaitSeated(HeadlessHost host)
    {
        for (var i = 0; i < MaxFrames && !Honda.IsPickable; i++) host.Step();
        if (!Honda.IsPickable) throw new InvalidOperationException("No character sat in the slingshot.");
    }
}
