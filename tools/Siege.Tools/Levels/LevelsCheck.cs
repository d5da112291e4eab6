using System.Globalization;
using System.Text.Json;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Replays;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-check</c>: the table of every chosen level: its characters, the shots, score and stars of its recorded
/// solution (replayed in a fresh build, so a record that no longer wins shows as FAIL), and the share of seeded
/// random shots (<c>--shots N</c>, 200 by default; 0 skips them) that kill at least one enemy; then a summary per
/// map. Levels run in parallel child processes. Exit code 1 when a recorded solution is missing or fails.
/// </summary>
internal static class LevelsCheck
{
    private const string Usage = "levels-check [--map M] [--level N|A-B,...] [--jobs J] [--content DIR] [--shots N]";
    private const string RowMarker = "ROW ";

    /// <summary>The levels at each end of a map that the summary compares.</summary>
    private const int EndLevels = 14;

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
            else rows.Add(new CheckRow(work[i].Map, work[i].Level, "?", 0, 0, 0, 0, false, "the check stopped: " + outputs[i].Replace('\n', ' '), -1f));
        }
        Console.WriteLine(Table(rows));
        foreach (var map in options.Maps) Console.WriteLine(Summary(map, rows.Where(r => r.Map == map).ToList()));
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
            var characters = string.Join(" ", data.DataLevelCharacter.Reverse().Select(c => ShortName(c.TypeCharacter)));
            var enemies = data.DataLevelsEnemies.Length;
            CheckRow row;
            if (!SolutionFile.Read(options.Content, map).TryGetValue(level, out var solution))
                row = new CheckRow(map, level, characters, data.DataLevelCharacter.Length, enemies, 0, 0, false, "no recorded solution", 0f);
            else
            {
                var replay = SolutionReplay.Replay(map, solution, art, sounds, options.Content);
                row = new CheckRow(map, level, characters, data.DataLevelCharacter.Length, enemies, solution.Shots.Count, replay.Score, replay.Won,
                    replay.Won ? "" : replay.Message, 0f);
            }
            row = row with { KillShare = shots > 0 ? RandomShots.KillShare(index, shots, art, sounds, options.Content) : -1f };
            Console.WriteLine(RowMarker + JsonSerializer.Serialize(row));
        }
        return 0;
    }

    private static LevelDataSo ContentLevel(string content, int index) => ContentLoading.Load(content).LevelManager.GetLevel(index);

    private static string ShortName(TypeCharacter kind) => kind switch
    {
        TypeCharacter.BirdYellow => "yellow",
        TypeCharacter.BirdBrowHorse => "horse",
        TypeCharacter.BirdWhiteChiken => "hen",
        TypeCharacter.BirdBlackGorilla => "gorilla",
        TypeCharacter.BirdGreen => "diver",
        TypeCharacter.BirdPinkPig => "pig",
        _ => "zebra",
    };

    private static string Table(List<CheckRow> rows)
    {
        var lines = new List<string> { $"{"level",-6} {"characters (flying order)",-52} {"enemies",7} {"shots",7} {"score",7} {"stars",5} {"random kill",11}  result" };
        foreach (var r in rows)
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{$"{r.Map + 1}-{r.Level + 1}",-6} {$"{r.Count}: {r.Characters}",-52} {r.Enemies,7} {$"{r.Shots}/{r.Count}",7} {r.Score,7} {LevelStars.FromScore(r.Won ? r.Score : 0),5} {(r.KillShare < 0 ? "-" : $"{r.KillShare * 100f:0}%"),11}  {(r.Won ? "PASS" : "FAIL " + r.Note)}"));
        return string.Join('\n', lines);
    }

    private static string Summary(int map, List<CheckRow> rows)
    {
        if (rows.Count == 0) return $"map {map + 1}: no levels checked";
        var first = rows.Where(r => r.Level < EndLevels).ToList();
        var last = rows.Where(r => r.Level >= LevelManagerSo.LevelsPerMap - EndLevels).ToList();
        var won = rows.Count(r => r.Won);
        var threeStars = rows.Count(r => r.Won && r.Score >= LevelStars.ThreeStarsScore);
        var meanShots = rows.Where(r => r.Won).Select(r => (double)r.Shots).DefaultIfEmpty(0).Average();
        return string.Create(CultureInfo.InvariantCulture,
            $"map {map + 1}: {won}/{rows.Count} won by their recorded solution, {threeStars} with 3 stars, {meanShots:0.0} shots on average; " +
            $"random kill share: all {Mean(rows):0}%, first {EndLevels} {Mean(first):0}%, last {EndLevels} {Mean(last):0}%; " +
            $"last {EndLevels} needing two or more shots: {last.Count(r => r.Won && r.Shots >= 2)}/{last.Count}");
    }

    private static double Mean(List<CheckRow> rows) => rows.Where(r => r.KillShare >= 0f).Select(r => (double)r.KillShare).DefaultIfEmpty(0).Average() * 100.0;
}

/// <summary>One level's line of the table.</summary>
internal sealed record CheckRow(int Map, int Level, string Characters, int Count, int Enemies, int Shots, int Score, bool Won, string Note, float KillShare);
