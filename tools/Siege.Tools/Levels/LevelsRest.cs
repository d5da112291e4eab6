using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-rest</c>: builds every level and leaves it alone for a minute; prints a line per level and fails when
/// any level loses an enemy, cracks or breaks a block, moves a block, wins itself or does not fall asleep.
/// </summary>
internal static class LevelsRest
{
    private const float Seconds = 60f;

    public static int Run(string[] args)
    {
        var content = args.Length > 2 && args[1] == "--content" ? args[2] : ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-rest: no content folder found above the current directory; pass --content DIR");
            return 1;
        }
        var cache = Path.Combine(Path.GetTempPath(), "siege-levels-check-cache");
        var art = ArtLibrary.Load(Path.Combine(cache, "art"));
        var sounds = SoundLibrary.Load(Path.Combine(cache, "sounds"));
        var levels = ContentLoading.Load(content).LevelManager.LevelsSo.Length;
        var failed = 0;
        for (var level = 0; level < levels; level++)
        {
            var report = LevelRest.Watch(level, art, sounds, content, Seconds);
            Console.WriteLine(report.Line());
            if (!report.Rests) failed++;
        }
        Console.WriteLine($"{levels - failed}/{levels} levels rest for {Seconds:0} s");
        return failed == 0 ? 0 : 1;
    }
}
