using System.Text;
using System.Text.Json.Nodes;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Replays;

/// <summary>
/// A level file's content as sixteen hex digits: FNV-1a over its JSON written compactly, so a change of layout or
/// spacing keeps it and any change of a value does not. A recorded solution keeps the fingerprint of the level it was
/// recorded on; a level edited since no longer matches, and its solution is not to be trusted until it is recorded again.
/// </summary>
public static class LevelFingerprint
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    /// <summary>The fingerprint of level <paramref name="levelInMap"/> of <paramref name="map"/> in <paramref name="contentFolder"/>.</summary>
    public static string Of(string contentFolder, int map, int levelInMap) =>
        OfJson(File.ReadAllText(Path.Combine(contentFolder, ContentPaths.Level(map, levelInMap))));

    /// <summary>The fingerprint of the level index <paramref name="level"/> over all maps.</summary>
    public static string Of(string contentFolder, int level) =>
        Of(contentFolder, LevelManagerSo.MapIndex(level), LevelManagerSo.LevelInMap(level));

    public static string OfJson(string json)
    {
        var compact = JsonNode.Parse(json)?.ToJsonString() ?? "null";
        var hash = Offset;
        foreach (var b in Encoding.UTF8.GetBytes(compact))
        {
            hash ^= b;
            hash *= Prime;
        }
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }
}
