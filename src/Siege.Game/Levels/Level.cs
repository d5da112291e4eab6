namespace Siege.Game.Levels;

/// <summary>The level being played, 0-based over all maps; the map arithmetic is <see cref="LevelManagerSo"/>'s.</summary>
public static class Level
{
    public static int LevelCurrent
    {
        get => RunState.Current.LevelCurrent;
        set => RunState.Current.LevelCurrent = value;
    }

    public static int MapIndex => LevelManagerSo.MapIndex(LevelCurrent);
    public static int LevelInMap => LevelManagerSo.LevelInMap(LevelCurrent);
}
