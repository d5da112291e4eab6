namespace Siege.Game.Utilities;

/// <summary>A level pool the level rebuild drives: re-place for the next level or for a restart.</summary>
public interface IPoolObjectsUI
{
    void NextLevel();

    void Restart();
}
