namespace Siege.Game;

/// <summary>Physics layers of the level's content; the same numbers as the game scene's layer table.</summary>
internal static class LevelLayers
{
    public const int Ground = 9;
    public const int Enemies = 10;
    public const int Balloons = 11;
    public const int Limits = 12;
    public const int Pickups = 15;
}
