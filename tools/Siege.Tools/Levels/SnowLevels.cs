namespace Siege.Tools.Levels;

internal static class SnowLevels
{
    public const int Map = 2;

    public static LevelDraft Build(int level) => RainLevels.Build(level);
}
