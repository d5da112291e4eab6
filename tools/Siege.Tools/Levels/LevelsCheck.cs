using System.Globalization;
using System.Text.Json;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Replays;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-check</c>: the table of every chosen level: its pieces and characters, the shots, score and stars of its
/// recorded solution (replayed in a fresh build, so a record that no longer wins shows as FAIL), how many of its
/// blocks that solution brought down, the skills that killed in it, and the share of seeded random shots
/// (<c>--shots N</c>, 200 by default; 0 skips them) that kill at least one enemy; then a summary per map of its sizes,
/// skills, collapse and difficulty. Levels run in parallel child processes. Exit code 1 when a recorded solution is
/// missing or fails.
/// </summary>
internal static class LevelsCheck
{
    private const string Usage = "levels-check [--map M] [--level N|A-B,...] [--jobs J] [--content DIR] [--shots N]";
    private const string RowMarker = "ROW ";

    public static int Run(string[] args)
    {
        if (LevelArgs.Parse(args, Usage) is not { } options) return 2;
        var child = options.Rest.Remove("--child");
        var shots = RandomShots.DefaultCount;
        var shotsAt = options.Rest.IndexOf("--shots");
        if (shotsAt >= 0 && shotsAt + 1 < options.Rest.Count && int.TryParse(options.Rest[shotsAt + 1], out var n) && n >= 0)
        {
            shots = n;
            options.Rest.RemoveRange(shotsAt, 2);
        }
        if (options.Rest.Count > 0)
        {
            Console.Error.WriteLine($"usage: Siege.Tools {Usage}");
            return 2;
        }
        if (child) return CheckHere(options, shots);

        // Bake the pictures and clips once here, so the children find them cached instead of all baking at once.
        ToolLibraries.Load();
        var work = options.Each().ToList();
        var argumentLists = work.Select(w => (string[])["levels-check", "--child", "--map", w.Map.ToString(), "--level", w.Level.ToString(), "--content", options.Content, "--shots", shots.ToString()]).ToList();
        var outputs = ChildRuns.Run(argumentLists, options.Jobs);
        var rows = new List<CheckRow>();
        for (var i = 0; i < work.Count; i++)
        {
            if (ChildRuns.Line(outputs[i], RowMarker) is { } line) rows.Add(JsonSerializer.Deserialize<CheckRow>(line)!);
            else rows.Add(CheckRow.Stopped(work[i].Map, work[i].Level, "the check stopped: " + outputs[i].Replace('\n', ' ')));
        }
        Console.WriteLine(CheckReport.Table(rows));
        foreach (var map in options.Maps)
            Console.WriteLine(CheckReport.Summary(map, rows.Where(r => r.Map == map).ToList(), rows.Where(r => r.Map == map - 1).ToList()));
        var failed = rows.Count(r => !r.Won);
        Console.WriteLine($"levels-check: {rows.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static int CheckHere(LevelArgs options, int shots)
    {
        var (art, sounds) = ToolLibraries.Load();
        foreach (var (map, level) in options.Each())
        {
            var index = map * LevelManagerSo.LevelsPerMap + level;
            var data = ContentLevel(options.Content, index);
            var row = new CheckRow(map, level, string.Join(" ", data.DataLevelCharacter.Reverse().Select(c => CheckReport.ShortName(c.TypeCharacter))),
                data.DataLevelCharacter.Length, data.DataLevelsEnemies.Length, Pieces(data));
            if (!SolutionFile.Read(options.Content, map).TryGetValue(level, out var solution))
                row = row with { Note = "no recorded solution" };
            else
            {
                var replay = SolutionReplay.Replay(map, solution, art, sounds, options.Content);
                row = row with
                {
                    Shots = solution.Shots.Count, Score = replay.Score, Won = replay.Won, Note = replay.Won ? "" : replay.Message,
                    Collapsed = replay.Collapsed, Movable = replay.Movable, Skills = replay.SkillKills.Select(CheckReport.ShortName).ToArray(),
                };
            }
            row = row with { KillShare = shots > 0 ? RandomShots.KillShare(index, shots, art, sounds, options.Content) : -1f };
            Console.WriteLine(RowMarker + JsonSerializer.Serialize(row));
        }
        return 0;
    }

    /// <summary>What a level is built of: its blocks, tanks and balloons.</summary>
    public static int Pieces(LevelDataSo level) =>
        level.DataLevelsBlocks.Length + level.DataLevelsTanksExplosives.Length + level.DataLevelsBalloons.Length;

    private static LevelDataSo ContentLevel(string content, int index) => ContentLoading.Load(content).LevelManager.GetLevel(index);
}

/// <summary>One level's line of the table.</summary>
internal sealed record CheckRow(int Map, int Level, string Characters, int Count, int Enemies, int Pieces)
{
    public int Shots { get; init; }
    public int Score { get; init; }
    public bool Won { get; init; }
    public string Note { get; init; } = "";
    public float KillShare { get; init; } = -1f;
    public int Collapsed { get; init; }
    public int Movable { get; init; }
    public string[] Skills { get; init; } = [];

    public static CheckRow Stopped(int map, int level, string note) => new(map, level, "?", 0, 0, 0) { Note = note };
}
