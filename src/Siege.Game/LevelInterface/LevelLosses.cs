namespace Siege.Game.LevelInterface;

/// <summary>
/// How often each level has been lost in this run of the game: the loss note counts one, a win forgets them. The
/// pause panel offers to show a level's solution to a player who keeps losing it.
/// </summary>
public static class LevelLosses
{
    private static Dictionary<int, int> Counts => RunState.Current.LevelLosses;

    public static int Of(int level) => Counts.GetValueOrDefault(level);

    public static void Lost(int level) => Counts[level] = Of(level) + 1;

    public static void Won(int level) => Counts.Remove(level);
}
