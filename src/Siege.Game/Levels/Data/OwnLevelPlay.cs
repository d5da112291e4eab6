namespace Siege.Game.Levels;

/// <summary>
/// The runs of a level a player made, played outside the maps: a win is told here instead of to the save records,
/// so an own level never pays rewards, unlocks a map's level or takes its collectables.
/// </summary>
public sealed class OwnLevelPlay(string name)
{
    /// <summary>What the level is called, shown where a map's level shows its number.</summary>
    public string Name { get; } = name;

    /// <summary>The best score of the won runs; null while none was won.</summary>
    public int? BestScore { get; private set; }

    public void Won(int score) => BestScore = Math.Max(BestScore ?? 0, score);
}
