namespace Siege.Game.Levels;

/// <summary>All level records of all maps (42 per map, map 0 first) and one appearance record per map.</summary>
public sealed class LevelManagerSo : LevelManagerBase<LevelDataSo>
{
    public const int LevelsPerMap = 42;

    /// <summary>One appearance record per map, indexed by map index.</summary>
    public readonly DataMapsLevels[] GetDataMapsLevels;

    public LevelManagerSo(LevelDataSo[] levelsSo, DataMapsLevels[] dataMapsLevels) : base(levelsSo)
    {
        GetDataMapsLevels = dataMapsLevels;
    }

    public int MapCount => GetDataMapsLevels.Length;

    /// <summary>Set when these records are one level a player made, played on its own; its runs record nothing.</summary>
    public OwnLevelPlay? OwnLevel { get; private init; }

    /// <summary>Records holding only <paramref name="level"/>, as level 1 of one map drawn with <paramref name="map"/>'s look.</summary>
    public static LevelManagerSo ForOwnLevel(LevelDataSo level, DataMapsLevels map, OwnLevelPlay play) => new([level], [map]) { OwnLevel = play };

    /// <summary>The map that the level with global index <paramref name="levelCurrent"/> belongs to.</summary>
    public static int MapIndex(int levelCurrent) => levelCurrent / LevelsPerMap;

    /// <summary>The position of the level within its map.</summary>
    public static int LevelInMap(int levelCurrent) => levelCurrent % LevelsPerMap;

    public LevelDataSo GetLevel(int levelCurrent) => LevelsSo[levelCurrent];

    public DataMapsLevels GetMap(int levelCurrent) => GetDataMapsLevels[MapIndex(levelCurrent)];
}
