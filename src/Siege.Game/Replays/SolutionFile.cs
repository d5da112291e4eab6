using System.Text.Json.Serialization;
using System.Text.Json;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;

namespace Siege.Game.Replays;

/// <summary>
/// <c>content/levels/map{m}/solutions.json</c>: the recorded solution of every level of one map, in level order.
/// Written by <c>levels-solve</c>, replayed by <c>levels-check</c>, the test suite and the pause panel's "Show me".
/// </summary>
public static class SolutionFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IndentSize = 2,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string PathOf(string contentFolder, int map) =>
        Path.Combine(contentFolder, ContentPaths.LevelsFolder, ContentPaths.MapFolderName(map), ContentPaths.SolutionsFileName);

    /// <summary>The map's solutions by level; empty when the map has no file yet.</summary>
    public static SortedDictionary<int, LevelSolution> Read(string contentFolder, int map)
    {
        var path = PathOf(contentFolder, map);
        var byLevel = new SortedDictionary<int, LevelSolution>();
        if (!File.Exists(path)) return byLevel;
        MapSolutions file;
        try
        {
            file = JsonSerializer.Deserialize<MapSolutions>(File.ReadAllText(path), Options)
                ?? throw new InvalidDataException($"{path}: the file holds null");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}: {e.Path}: {e.Message}", e);
        }
        foreach (var level in file.Levels)
        {
            if (level.Level is < 0 or >= LevelManagerSo.LevelsPerMap || level.Shots.Count == 0 || level.Shots.Any(s => s.Pull.Length != 2))
                throw new InvalidDataException($"{path}: level {level.Level}: a level from 0 to {LevelManagerSo.LevelsPerMap - 1} with at least one shot of a two-number pull");
            if (!byLevel.TryAdd(level.Level, level)) throw new InvalidDataException($"{path}: level {level.Level} is recorded twice");
        }
        return byLevel;
    }

    /// <summary>Writes the map's solutions, replacing the file whole (a temporary file moved over it).</summary>
    public static void Write(string contentFolder, int map, SortedDictionary<int, LevelSolution> byLevel)
    {
        var path = PathOf(contentFolder, map);
        var json = JsonSerializer.Serialize(new MapSolutions(map, [.. byLevel.Values]), Options);
        var tmp = path + ".tmp";
        File.WriteAllText(tmp, CompactPulls(json) + "\n");
        File.Move(tmp, path, overwrite: true);
    }

    private static readonly JsonSerializerOptions LineOptions = new(Options) { WriteIndented = false };

    /// <summary>One solution on one line, for a child process to hand back.</summary>
    public static string ToLine(LevelSolution solution) => JsonSerializer.Serialize(solution, LineOptions);

    public static LevelSolution FromLine(string line) =>
        JsonSerializer.Deserialize<LevelSolution>(line, LineOptions) ?? throw new InvalidDataException("a solution line holds null");

    // A pull is two numbers: keep them on one line.
    private static string CompactPulls(string json) =>
        System.Text.RegularExpressions.Regex.Replace(json, @"\[\s*(-?[\d.]+),\s*(-?[\d.]+)\s*\]", "[$1, $2]");

    private sealed record MapSolutions(int Map, IReadOnlyList<LevelSolution> Levels);
}
