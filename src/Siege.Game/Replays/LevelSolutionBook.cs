using Siege.Game.Editor;
using Siege.Game.Levels;

namespace Siege.Game.Replays;

/// <summary>
/// The recorded solutions of the content's levels, read map by map when first asked for. Only a three-star solution
/// recorded on the level as it is now is trusted; one that strayed when played is not trusted again in this run.
/// </summary>
public sealed class LevelSolutionBook(string contentFolder)
{
    private readonly Dictionary<int, SortedDictionary<int, LevelSolution>> _maps = new();
    private readonly Dictionary<int, string> _fingerprints = new();
    private readonly HashSet<int> _distrusted = new();

    /// <summary>The solution of level <paramref name="level"/> (over all maps) that can be shown, or null.</summary>
    public LevelSolution? Trusted(int level)
    {
        if (_distrusted.Contains(level)) return null;
        var map = LevelManagerSo.MapIndex(level);
        if (!Map(map).TryGetValue(LevelManagerSo.LevelInMap(level), out var solution) || solution.Stars < 3) return null;
        return solution.LevelHash is { } recordedOn && recordedOn == Fingerprint(level) ? solution : null;
    }

    /// <summary>Level <paramref name="level"/>'s solution did not end as recorded: it is not offered again.</summary>
    public void Distrust(int level) => _distrusted.Add(level);

    private SortedDictionary<int, LevelSolution> Map(int map)
    {
        if (_maps.TryGetValue(map, out var solutions)) return solutions;
        // A file that cannot be read offers no solution; the content checks name what is wrong with it.
        try { solutions = SolutionFile.Read(contentFolder, map); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException) { solutions = new(); }
        _maps[map] = solutions;
        return solutions;
    }

    private string Fingerprint(int level)
    {
        if (_fingerprints.TryGetValue(level, out var fingerprint)) return fingerprint;
        try { fingerprint = LevelFingerprint.Of(contentFolder, level); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException) { fingerprint = ""; }
        _fingerprints[level] = fingerprint;
        return fingerprint;
    }
}
