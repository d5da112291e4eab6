using System.Text.Json;
using System.Text.RegularExpressions;
using Siege.Game.Levels;

namespace Siege.Game.Content;

/// <summary>Writes level records in the content format, for the level tools.</summary>
public static partial class LevelFiles
{
    private static readonly JsonSerializerOptions WriteOptions = ContentJson.CreateOptions(names: null);

    /// <summary>The level as indented JSON, with every array of plain numbers (vectors, index lists) kept on one line.</summary>
    public static string Serialize(LevelDataSo level)
    {
        var json = JsonSerializer.Serialize(level, WriteOptions);
        return NumberArray().Replace(json, m => "[" + string.Join(", ", m.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries)) + "]") + "\n";
    }

    /// <summary>Writes <paramref name="level"/> as level <paramref name="levelInMap"/> of map <paramref name="map"/> under <paramref name="contentFolder"/>.</summary>
    public static void Write(string contentFolder, int map, int levelInMap, LevelDataSo level)
    {
        var path = Path.Combine(contentFolder, ContentPaths.Level(map, levelInMap));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Serialize(level));
    }

    [GeneratedRegex(@"\[\s*(-?\d+(?:\.\d+)?(?:[eE][+-]?\d+)?(?:\s*,\s*-?\d+(?:\.\d+)?(?:[eE][+-]?\d+)?)*)\s*\]")]
    private static partial Regex NumberArray();
}
