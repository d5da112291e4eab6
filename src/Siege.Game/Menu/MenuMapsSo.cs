using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Menu;

/// <summary>
/// The authored set-up of the selection screen: buttons per page and one map button per map. Read from the content
/// folder's <see cref="Path"/>; entries for maps the level list does not have yet are left out.
/// </summary>
public sealed class MenuMapsSo
{
    public const string Path = "menu/buttons_maps.json";

    public MenuMapsSo(int lengthIntancesMaps, int lengthIntancesLevels, ButtonsMaps.DataButtonsMaps[] dataButtonsMaps)
    {
        LengthIntancesMaps = lengthIntancesMaps;
        LengthIntancesLevels = lengthIntancesLevels;
        DataButtonsMaps = dataButtonsMaps ?? throw new ArgumentNullException(nameof(dataButtonsMaps));
    }

    /// <summary>Map buttons per page.</summary>
    public int LengthIntancesMaps { get; }

    /// <summary>Level buttons per page; divides the 42 levels of a map.</summary>
    public int LengthIntancesLevels { get; }

    /// <summary>One entry per map of the level list, by map index.</summary>
    public ButtonsMaps.DataButtonsMaps[] DataButtonsMaps { get; }

    /// <summary>Reads and checks the file for a level list of <paramref name="mapCount"/> maps.</summary>
    /// <exception cref="ContentException">The file is missing or malformed, names an unknown sprite, lacks a map or sets a requirement no player can reach.</exception>
    public static MenuMapsSo Load(string contentFolder, ISpriteSource sprites, int mapCount)
    {
        var reader = new ContentFileReader(contentFolder, new ContentNames(new ContentSources
        {
            Sprites = sprites,
            Clips = NoClips.Instance,
            Templates = new TemplateRegistry(),
        }));
        var file = reader.Read<MenuMapsFile>(Path);
        var display = reader.Display(Path);
        file.Validate(display, mapCount);
        var maps = new ButtonsMaps.DataButtonsMaps[mapCount];
        for (var m = 0; m < mapCount; m++)
        {
            var entry = file.dataButtonsMaps[m];
            maps[m] = new ButtonsMaps.DataButtonsMaps
            {
                SpriteGrassUI = entry.SpriteGrassUI,
                ColorImageIndex = entry.ColorImageIndex,
                RequirementStars = entry.RequirementStars,
            };
        }
        return new MenuMapsSo(file.lengthIntancesMaps, file.lengthIntancesLevels, maps);
    }

    private sealed class MenuMapsFile
    {
        public required int lengthIntancesMaps { get; init; }
        public required int lengthIntancesLevels { get; init; }
        public required MapEntry[] dataButtonsMaps { get; init; }

        public void Validate(string file, int mapCount)
        {
            const int most = GenericIntancesButtons<ButtonMap>.MaxLengthIntances;
            Require(lengthIntancesMaps is >= 1 and <= most, file, "$.lengthIntancesMaps", $"1 to {most} map buttons per page, found {lengthIntancesMaps}");
            Require(lengthIntancesLevels is >= 1 and <= most && LevelManagerSo.LevelsPerMap % lengthIntancesLevels == 0, file, "$.lengthIntancesLevels",
                $"1 to {most} level buttons per page that fill the {LevelManagerSo.LevelsPerMap} levels of a map exactly, found {lengthIntancesLevels}");
            Require(dataButtonsMaps.Length >= mapCount, file, "$.dataButtonsMaps",
                $"an entry for each of the {mapCount} maps of {ContentPaths.Maps}, found {dataButtonsMaps.Length}");
            for (var m = 0; m < dataButtonsMaps.Length; m++)
            {
                var required = dataButtonsMaps[m].RequirementStars;
                var reachable = m * ButtonsMaps.StarsPerMap;
                Require(required >= 0 && required <= reachable, file, $"$.dataButtonsMaps[{m}].RequirementStars",
                    m == 0
                        ? $"0 for the first map, which is open from the start; found {required}"
                        : $"0 to {reachable}, the stars the {m} map(s) before it give; found {required}");
            }
        }
    }

    private sealed class MapEntry
    {
        public required Sprite SpriteGrassUI { get; init; }
        public required Color ColorImageIndex { get; init; }
        public required int RequirementStars { get; init; }
    }

    private sealed class NoClips : IClipSource
    {
        public static readonly NoClips Instance = new();

        public bool Contains(string name) => false;
    }
}
