using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Tools.Levels;

/// <summary>
/// The options the level commands share: which maps and levels (<c>--map M</c>, <c>--level N|A-B,...</c>, levels from
/// 0 within the map), how many child processes (<c>--jobs J</c>) and which content folder (<c>--content DIR</c>).
/// Options a command adds of its own come back in <see cref="Rest"/>.
/// </summary>
internal sealed class LevelArgs
{
    public List<int> Maps { get; } = new();
    public List<int> Levels { get; } = new();
    public int Jobs { get; private set; } = Math.Max(1, Environment.ProcessorCount / 2);
    public string Content { get; private set; } = "";
    public List<string> Rest { get; } = new();

    /// <summary>Null, with the reason written out, when the arguments are wrong.</summary>
    public static LevelArgs? Parse(string[] args, string usage)
    {
        var parsed = new LevelArgs();
        string? content = null;
        for (var i = 1; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--map" when value is not null && List(value, parsed.Maps):
                case "--level" when value is not null && List(value, parsed.Levels):
                    i++;
                    break;
                case "--jobs" when int.TryParse(value, out var j) && j > 0:
                    parsed.Jobs = j;
                    i++;
                    break;
                case "--content" when value is not null:
                    content = value;
                    i++;
                    break;
                default:
                    parsed.Rest.Add(args[i]);
                    break;
            }
        }
        content ??= ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine($"{args[0]}: no content folder found above the current directory; pass --content DIR");
            return null;
        }
        parsed.Content = Path.GetFullPath(content);
        if (parsed.Maps.Count == 0)
            for (var m = 0; Directory.Exists(Path.Combine(parsed.Content, ContentPaths.LevelsFolder, ContentPaths.MapFolderName(m))); m++)
                parsed.Maps.Add(m);
        if (parsed.Levels.Count == 0)
            for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++) parsed.Levels.Add(l);
        if (parsed.Levels.Any(l => l is < 0 or >= LevelManagerSo.LevelsPerMap))
        {
            Console.Error.WriteLine($"usage: Siege.Tools {usage}\n  levels go from 0 to {LevelManagerSo.LevelsPerMap - 1} within a map");
            return null;
        }
        return parsed;
    }

    /// <summary>Every chosen level as (map, level within the map).</summary>
    public IEnumerable<(int Map, int Level)> Each()
    {
        foreach (var m in Maps)
            foreach (var l in Levels)
                yield return (m, l);
    }

    private static bool List(string text, List<int> into)
    {
        foreach (var part in text.Split(','))
        {
            if (part.Split('-') is [var a, var b] && int.TryParse(a, out var from) && int.TryParse(b, out var to) && from <= to)
                for (var l = from; l <= to; l++) into.Add(l);
            else if (int.TryParse(part, out var one)) into.Add(one);
            else return false;
        }
        return true;
    }
}
