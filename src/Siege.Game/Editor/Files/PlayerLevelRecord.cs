namespace Siege.Game.Editor;

/// <summary>
/// What is kept beside a player's level file: the map whose look it takes, the best score of its won runs, and the
/// proof (a recorded win that replays) when it has one. Both describe the level file as it was saved with them.
/// </summary>
public sealed record PlayerLevelRecord(int Map, int BestScore, LevelSolution? Proof);

/// <summary>One entry of "My levels".</summary>
public sealed record PlayerLevelEntry(string Name, PlayerLevelRecord Record)
{
    public int Stars => Record.BestScore > 0 ? Menu.LevelStars.FromScore(Record.BestScore) : 0;

    public bool Proven => Record.Proof is not null;
}
