/*
 * Builds the level drafts of one map and either writes them as level files or prints them. Run
 * reads the arguments, settles the content folder and walks the map's levels in order, building
 * each draft through Draft. A draft then goes one of two ways: through ToLevel to LevelFiles, or
 * through Describe to the console. Draft is shared with the preview, which takes a level's theme
 * from it.
 */
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-build</c>: writes a map's 42 levels to <c>content/levels/map{m}</c>: the leafy map's hand-made
/// introduction and generated rest, or the hand-made rainy and snowy maps. <c>--map M</c> picks the map (0 when
/// left out), <c>--only N</c> rewrites one level; <c>--list</c> prints one line per level.
/// </summary>
internal static class LevelsBuild
{
    /// <summary>
    /// Exclusive upper bound for --map, here and in the preview. Each number below it needs an arm
    /// in Draft, or an accepted map ends in the exception there.
    /// </summary>
    public const int Maps = 3;

    public static LevelDraft Draft(int map, int level) => map switch
    {
        LeafLevels.Map => LeafLevels.Build(level),
        RainLevels.Map => ClearOfBar(RainLevels.Build(level)),
        SnowLevels.Map => ClearOfBar(SnowLevels.Build(level)),
        _ => throw new ArgumentOutOfRangeException(nameof(map), map, $"the level builder knows maps 0 to {Maps - 1}"),
    };

    /// <summary>
    /// Hands the draft back so the call can stand as a switch arm; the flag is thus set before Run
    /// calls ToLevel.
    /// </summary>
    private static LevelDraft ClearOfBar(LevelDraft draft)
    {
        draft.KeepClearOfPowersBar = true;
        return draft;
    }

    /// <summary>
    /// Returns 2 for an argument it can't use, 1 when no content folder is found, and 0 otherwise.
    /// The folder is looked for even with --list, which writes nothing.
    /// </summary>
    public static int Run(string[] args)
    {
        int? only = null;
        var map = 0;
        string? content = null;
        var list = false;
        // Starts at 1 because args[0] is the command name.
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard checks the value before the case is taken, so a missing, non-numeric
                // or out-of-range one falls to the usage message. The extra i++ steps over the
                // value, which would otherwise be read as an option.
                case "--only" when i + 1 < args.Length && int.TryParse(args[i + 1], out var l) && l is >= 0 and < LevelManagerSo.LevelsPerMap:
                    only = l;
                    i++;
                    break;
                case "--map" when i + 1 < args.Length && int.TryParse(args[i + 1], out var m) && m is >= 0 and < Maps:
                    map = m;
                    i++;
                    break;
                case "--content" when i + 1 < args.Length:
                    content = args[++i];
                    break;
                case "--list":
                    list = true;
                    break;
                default:
                    Console.Error.WriteLine("usage: Siege.Tools levels-build [--map M] [--only LEVEL] [--content DIR] [--list]");
                    return 2;
            }
        }
        content ??= ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-build: no content folder found above the current directory; pass --content DIR");
            return 1;
        }
        for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++)
        {
            // Skips before Draft is called, so --only builds a single draft.
            if (only is { } o && o != l) continue;
            var draft = Draft(map, l);
            if (list) Console.WriteLine(Describe(l, draft));
            else LevelFiles.Write(content, map, l, draft.ToLevel());
        }
        if (!list) Console.WriteLine($"levels-build: wrote {(only is null ? LevelManagerSo.LevelsPerMap : 1)} level(s) of map {map}");
        return 0;
    }

    public static string Describe(int level, LevelDraft d)
    {
        var kinds = new SortedDictionary<string, int>();
        foreach (var b in d.Blocks)
        {
            // IndexType packs material and shape: with S shapes, 2S + 1 divides down to material
            // 2. Anchor kinds lie above that scheme and are tested first. The cut drops the
            // leading "Block" by length alone, so enum names must begin with it.
            var name = b.IndexType >= LevelDraft.AnchorKinds ? "anchor" : ((BlockTypeEnum)(b.IndexType / LevelDraft.ShapeCount)).ToString()["Block".Length..].ToLowerInvariant();
            kinds[name] = kinds.GetValueOrDefault(name) + 1;
        }
        var materials = string.Join(" ", kinds.Select(k => $"{k.Key} {k.Value}"));
        // Cuts the prefix by length, so BirdYellow prints as Yellow.
        var characters = string.Join(" ", d.FlyingOrder.Select(c => c.ToString()["Bird".Length..]));
        var extras = $"{(d.Tanks.Count > 0 ? $" | tanks {d.Tanks.Count}" : "")}{(d.Balloons.Count > 0 ? $" | balloons {d.Balloons.Count}" : "")}{(d.Collectables.Count > 0 ? $" | collectables {d.Collectables.Count}" : "")}";
        return $"level{level:00}  {d.Theme}  | characters {d.FlyingOrder.Count}: {characters} | enemies {d.Enemies.Count} | blocks {d.Blocks.Count}: {materials}{extras}";
    }
}
