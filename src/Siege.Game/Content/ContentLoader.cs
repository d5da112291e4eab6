/*
 * Turns the content folder into a ContentRegistry and stops at the first broken rule. Load runs
 * the steps in an order that matters: materials, material properties and physics materials fill
 * the shared name tables first, then the kinds are read, and the levels follow because their
 * validator is built from the kinds. LoadLevels compares the folders with the map list before it
 * opens any level. Most files go through Read, which pairs parsing with a validator, while the
 * files that define names use the reader's definition options instead.
 */
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.CoinShop;
using Siege.Game.Levels;
using Siege.Game.Skins;
using Siege.Game.Utilities;

namespace Siege.Game.Content;

/// <summary>Reads the content folder in dependency order, validating each asset as it arrives.</summary>
internal sealed class ContentLoader
{
    private readonly ContentNames _names;
    private readonly ContentFileReader _reader;
    private readonly ContentSources _sources;

    public ContentLoader(string folder, ContentSources sources)
    {
        _sources = sources;
        // The reader gets this same instance while it is still empty, and Load fills it between
        // reads. A separate copy would leave the reader without the names registered later.
        _names = new ContentNames(sources);
        _reader = new ContentFileReader(folder, _names);
    }

    public ContentRegistry Load()
    {
        // Checked first, so a wrong folder is reported as such and not as the first file missing
        // from it.
        if (!Directory.Exists(_reader.Folder))
            throw new ContentException(_reader.Folder, "$", "the content folder is missing");

        LoadMaterials();
        var physics = _reader.ReadDefinitions<Dictionary<string, PhysicsMaterialSo>>(ContentPaths.PhysicsMaterials);
        // Validation comes before registration, so a material that breaks a rule never enters the
        // name tables.
        KindsValidator.PhysicsMaterials(physics, _reader.Display(ContentPaths.PhysicsMaterials));
        foreach (var (name, m) in physics) _names.PhysicsMaterials.Add(name, m);

        var blocks = Read<BlocksSo[]>(ContentPaths.Blocks, KindsValidator.Blocks);
        var blockTypes = Read<BlockTypes[]>(ContentPaths.BlockTypes, KindsValidator.BlockTypes);
        var enemies = Read<EnemySo[]>(ContentPaths.Enemies, KindsValidator.Enemies);
        var balloons = Read<BalloonSo[]>(ContentPaths.Balloons, KindsValidator.Balloons);
        var collectables = Read<CollectableSo[]>(ContentPaths.Collectables, KindsValidator.Collectables);
        var grass = Read<GrassInteractiveSo[]>(ContentPaths.GrassInteractive, KindsValidator.GrassInteractive);
        var characters = Read<CharactersSo[]>(ContentPaths.Characters, KindsValidator.Characters);

        // The validator takes the block kinds themselves but only the counts of the other kinds,
        // so all five files must be read by now.
        var validator = new LevelValidator(blocks, enemies.Length, balloons.Length, collectables.Length, grass.Length);
        var levelManager = LoadLevels(validator);

        var pools = Read<PoolsSettings>(ContentPaths.Pools, SettingsValidator.Pools);
        var skins = Read<DataSkinsSo>(ContentPaths.Skins, SettingsValidator.Skins);
        var shopCoins = Read<MenuUIShopButtonsSo>(ContentPaths.ShopCoins, SettingsValidator.ShopCoins);

        // The level checks keep the same reader and validator after loading ends, so a level from
        // outside the folder meets the same names and kinds as the ones read here.
        return new ContentRegistry(_reader.Folder, levelManager, blocks, blockTypes, enemies, balloons, collectables, grass,
            characters, pools, skins, shopCoins, _names, new LevelFileChecks(_reader, validator, levelManager));
    }

    private void LoadMaterials()
    {
        var materials = Read<MaterialDefinition[]>(ContentPaths.Materials, SettingsValidator.Materials);
        // Materials are registered before the properties file is read, since the reader's options
        // are built on the same name tables.
        foreach (var m in materials) _names.Materials.Add(m.Name, new Material(m.Name, m.Shader));
        var properties = _reader.ReadDefinitions<Dictionary<string, MaterialPropertySo>>(ContentPaths.MaterialProperties);
        SettingsValidator.MaterialProperties(properties, _reader.Display(ContentPaths.MaterialProperties));
        foreach (var (name, p) in properties)
        {
            // The tweener comes from the sources handed to the loader and is attached before the
            // property is registered for others to use.
            p.Tweener = _sources.Tweens;
            _names.MaterialProperties.Add(name, p);
        }
    }

    private LevelManagerSo LoadLevels(LevelValidator validator)
    {
        var maps = Read<DataMapsLevels[]>(ContentPaths.Maps, LevelValidator.Maps);
        // Runs before any level is read, so a mismatch between maps.json and the folders is
        // reported ahead of errors inside single levels.
        CheckLevelFolders(maps.Length);
        // One flat array holds the levels map after map: with 42 levels per map, level 3 of map 1
        // sits at 1 * 42 + 3 = 45, both counted from 0.
        var levels = new LevelDataSo[maps.Length * LevelManagerSo.LevelsPerMap];
        for (var m = 0; m < maps.Length; m++)
            for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++)
            {
                var path = ContentPaths.Level(m, l);
                var level = _reader.Read<LevelDataSo>(path);
                validator.Level(level, maps[m], _reader.Display(path));
                levels[m * LevelManagerSo.LevelsPerMap + l] = level;
            }
        return new LevelManagerSo(levels, maps);
    }

    /// <summary>A stray level file or map folder means the counts are off: one map folder per appearance record, 42 files each.</summary>
    private void CheckLevelFolders(int mapCount)
    {
        var levelsFolder = Path.Combine(_reader.Folder, ContentPaths.LevelsFolder);
        // Names are compared ordinally, so a folder called Map0 is refused even where the file
        // system ignores case.
        var expectedFolders = new HashSet<string>(StringComparer.Ordinal);
        for (var m = 0; m < mapCount; m++) expectedFolders.Add(ContentPaths.MapFolderName(m));

        // The file system promises no order of its own; sorting makes the same stray entry be
        // reported first on every machine.
        foreach (var dir in Directory.EnumerateDirectories(levelsFolder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(dir);
            ContentRules.Require(expectedFolders.Contains(name), _reader.Display($"{ContentPaths.LevelsFolder}/{name}"), "$",
                $"unexpected folder: {ContentPaths.Maps} has {mapCount} appearance record(s), so the map folders are map0 to map{mapCount - 1}");
        }
        foreach (var f in Directory.EnumerateFiles(levelsFolder).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(f);
            // The map list is the one file allowed directly in the levels folder.
            ContentRules.Require(name == Path.GetFileName(ContentPaths.Maps), _reader.Display($"{ContentPaths.LevelsFolder}/{name}"), "$",
                "unexpected file: level files belong in the map folders");
        }
        for (var m = 0; m < mapCount; m++)
        {
            var mapFolder = $"{ContentPaths.LevelsFolder}/{ContentPaths.MapFolderName(m)}";
            // Listing a folder that does not exist would throw DirectoryNotFoundException, so this
            // check must come before the listing below to give a ContentException.
            ContentRules.Require(Directory.Exists(Path.Combine(_reader.Folder, mapFolder)), _reader.Display(mapFolder), "$",
                $"the folder is missing: {ContentPaths.Maps} has an appearance record for map {m}");
            var expected = new HashSet<string>(StringComparer.Ordinal);
            for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++) expected.Add(ContentPaths.LevelFileName(l));
            // The solutions file is allowed but not demanded. A missing level is not noticed here
            // either; it surfaces when LoadLevels reads that file.
            expected.Add(ContentPaths.SolutionsFileName);
            // Lists subfolders as well as files, so a stray folder inside a map is refused too.
            foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(_reader.Folder, mapFolder)).Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(entry);
                ContentRules.Require(expected.Contains(name), _reader.Display($"{mapFolder}/{name}"), "$",
                    $"unexpected entry: a map holds exactly {LevelManagerSo.LevelsPerMap} levels, {ContentPaths.LevelFileName(0)} to {ContentPaths.LevelFileName(LevelManagerSo.LevelsPerMap - 1)}, and their {ContentPaths.SolutionsFileName}");
            }
        }
    }

    /// <summary>
    /// The validator receives the display path, so its messages name the file the same way as the
    /// reader's own errors do.
    /// </summary>
    private T Read<T>(string path, Action<T, string> validate) where T : class
    {
        var asset = _reader.Read<T>(path);
        validate(asset, _reader.Display(path));
        return asset;
    }
}
