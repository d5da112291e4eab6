namespace Siege.Game.LevelInterface;

/// <summary>What the level's replays offer the pause panel and the results, and how they are started.</summary>
public interface IReplayOffers
{
    /// <summary>A replay or a solution is playing: the player's hand is off the level.</summary>
    bool IsPlaying { get; }

    /// <summary>The last shot has settled and can be played again.</summary>
    bool CanReplay { get; }

    /// <summary>The level has been lost often enough and its recorded three-star solution still wins it.</summary>
    bool CanShowMe { get; }

    /// <summary>The results show a win whose winning shot can be watched again.</summary>
    bool CanWatchWin { get; }

    /// <summary>Plays the last shot again from its start, then puts the level back where the player was.</summary>
    void Replay();

    /// <summary>Plays the level's recorded solution, then restarts the level for the player.</summary>
    void ShowMe();

    /// <summary>Plays the winning shot again, then shows the results as they were.</summary>
    void WatchWin();
}
