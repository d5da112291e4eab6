/*
 * Counts kills upward from zero to the level's enemy total; until Reset sets that total, the clamp
 * holds the count at zero.
 */
namespace Siege.Game;

/// <summary>Killed-of-total enemy counter of the level run.</summary>
public sealed class MenuUIEnemies
{
    public int AmountEnemies { get; private set; }
    public int AmountEnemiesTotal { get; private set; }

    public void Reset(int total)
    {
        AmountEnemiesTotal = total;
        AmountEnemies = 0;
    }

    public void SubtractEnemies() => AmountEnemies = Math.Clamp(AmountEnemies + 1, 0, AmountEnemiesTotal);
}
