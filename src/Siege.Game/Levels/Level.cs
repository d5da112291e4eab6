namespace Siege.Game.Levels;

/// <summary>The level being played, 0-based over all maps of 42 levels.</summary>
public static class Level
{
    public const int LevelsPerMap = 42;

    public static int LevelCurrent
    {
        get => RunState.Current.LevelCurrent;
        set => RunState.Current.LevelCurrent = value;
    }

    public static int MapIndex => LevelCurrent / LevelsPerMap;
    public static int LevelInMap => LevelCurrent % LevelsPerMap;
}
