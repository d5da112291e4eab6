namespace Siege.Game.Content;

/// <summary>Where each asset lives inside the content folder.</summary>
public static class ContentPaths
{
    public const string Materials = "materials/materials.json";
    public const string MaterialProperties = "materials/properties.json";
    public const string PhysicsMaterials = "kinds/physics_materials.json";
    public const string Blocks = "kinds/blocks.json";
    public const string BlockTypes = "kinds/block_types.json";
    public const string Enemies = "kinds/enemies.json";
    public const string Balloons = "kinds/balloons.json";
    public const string Collectables = "kinds/collectables.json";
    public const string GrassInteractive = "kinds/grass_interactive.json";
    public const string Characters = "kinds/characters.json";
    public const string LevelsFolder = "levels";
    public const string Maps = "levels/maps.json";
    public const string Pools = "pools.json";
    public const string Skins = "skins.json";
    public const string ShopCoins = "menu/shop_coins.json";

    /// <summary>The folder of map <paramref name="map"/>'s levels, inside <see cref="LevelsFolder"/>.</summary>
    public static string MapFolderName(int map) => $"map{map}";

    /// <summary>The recorded winning shots of a map's levels, beside them in the map folder (written by the level tools).</summary>
    public const string SolutionsFileName = "solutions.json";

    public static string LevelFileName(int levelInMap) => $"level{levelInMap:00}.json";

    public static string Level(int map, int levelInMap) => $"{LevelsFolder}/{MapFolderName(map)}/{LevelFileName(levelInMap)}";
}
