using Siege.Game.Levels;

namespace Siege.Game.LevelInterface;

/// <summary>The world side of the four level commands: what the level lifecycle controller does for each.</summary>
public interface ILevelLifecycle
{
    /// <summary>The won level is finished: stop the lifecycle's routines and freeze the camera on the results.</summary>
    void Next();

    /// <summary>Advance <see cref="Level.LevelCurrent"/> by one and rebuild the level in place.</summary>
    void NextLevel();

    /// <summary>Rebuild the current level in place.</summary>
    void Restart();

    /// <summary>Stop the lifecycle's routines and let the level pools forget the scene's objects.</summary>
    void Exit();
}
