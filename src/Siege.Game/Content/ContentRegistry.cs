using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.CoinShop;
using Siege.Game.Levels;
using Siege.Game.Skins;
using Siege.Game.Utilities;

namespace Siege.Game.Content;

/// <summary>
/// Every authored data asset of the game, loaded once at start-up from the content folder and validated. Assets are
/// shared read-only; anything missing or broken stops the load with one <see cref="ContentException"/>.
/// </summary>
public sealed class ContentRegistry
{
    private readonly ContentNames _names;

    internal ContentRegistry(string folder, LevelManagerSo levelManager, BlocksSo[] blocks, BlockTypes[] blockTypes,
        EnemySo[] enemies, BalloonSo[] balloons, CollectableSo[] collectables, GrassInteractiveSo[] grassInteractive,
        CharactersSo[] characters, PoolsSettings pools, DataSkinsSo skins, MenuUIShopButtonsSo shopCoins, ContentNames names,
        LevelFileChecks levelChecks)
    {
        Folder = folder;
        LevelManager = levelManager;
        Blocks = blocks;
        BlockTypes = blockTypes;
        Enemies = enemies;
        Balloons = balloons;
        Collectables = collectables;
        GrassInteractive = grassInteractive;
        Characters = characters;
        Pools = pools;
        Skins = skins;
        ShopCoins = shopCoins;
        _names = names;
        LevelChecks = levelChecks;
    }

    /// <summary>Loads and validates the folder (see <see cref="ContentFolder.Default"/>); throws <see cref="ContentException"/>.</summary>
    public static ContentRegistry Load(string folder, ContentSources sources) => new ContentLoader(folder, sources).Load();

    public string Folder { get; }

    public LevelManagerSo LevelManager { get; }

    /// <summary>The same content with other level records: a player's own level is played through one of these.</summary>
    public ContentRegistry WithLevels(LevelManagerSo levels) =>
        new(Folder, levels, (BlocksSo[])Blocks, (BlockTypes[])BlockTypes, (EnemySo[])Enemies, (BalloonSo[])Balloons, (CollectableSo[])Collectables,
            (GrassInteractiveSo[])GrassInteractive, (CharactersSo[])Characters, Pools, Skins, ShopCoins, _names, LevelChecks);

    /// <summary>Reads and checks levels that live outside the content folder with the rules the shipped ones pass.</summary>
    public LevelFileChecks LevelChecks { get; }

    /// <summary>Block kinds, the block pool's <c>types</c>; a level entry's <c>IndexType</c> indexes it.</summary>
    public IReadOnlyList<BlocksSo> Blocks { get; }

    /// <summary>Sounds and thresholds per block material, indexed by <see cref="BlockTypeEnum"/>.</summary>
    public IReadOnlyList<BlockTypes> BlockTypes { get; }

    public IReadOnlyList<EnemySo> Enemies { get; }

    public IReadOnlyList<BalloonSo> Balloons { get; }

    public IReadOnlyList<CollectableSo> Collectables { get; }

    public IReadOnlyList<GrassInteractiveSo> GrassInteractive { get; }

    /// <summary>Character pictures, indexed by <see cref="TypeCharacter"/>.</summary>
    public IReadOnlyList<CharactersSo> Characters { get; }

    public PoolsSettings Pools { get; }

    public DataSkinsSo Skins { get; }

    /// <summary>The coin exchange shop's packages.</summary>
    public MenuUIShopButtonsSo ShopCoins { get; }

    public IReadOnlyDictionary<string, Material> Materials => _names.Materials;

    public IReadOnlyDictionary<string, MaterialPropertySo> MaterialProperties => _names.MaterialProperties;

    public Material GetMaterial(string name) =>
        _names.Materials.TryGetValue(name, out var m) ? m : throw new KeyNotFoundException($"No material named '{name}' in {ContentPaths.Materials}.");

    public MaterialPropertySo GetMaterialProperty(string name) =>
        _names.MaterialProperties.TryGetValue(name, out var p) ? p : throw new KeyNotFoundException($"No material property named '{name}' in {ContentPaths.MaterialProperties}.");
}
