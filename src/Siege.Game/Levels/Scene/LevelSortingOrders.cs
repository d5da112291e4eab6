namespace Siege.Game.Levels;

/// <summary>Draw order of the level's pieces, back to front. Terrain shapes take theirs from the level data (0 and up).</summary>
public static class LevelSortingOrders
{
    public const int Background = -100;
    public const int Ambient = -50;
    public const int TerrainBase = -10;
    public const int Grass = 2;
    public const int Block = 4;
    public const int Tank = 4;
    public const int Balloon = 6;
    public const int Enemy = 7;
    public const int EnemyEyes = 8;
    public const int CollectableGlow = 9;
    public const int Collectable = 10;
    public const int Effects = 12;
    public const int Labels = 45;
}
