namespace Siege.Game.Levels;

/// <summary>Data asset holding the level records in play order.</summary>
public abstract class LevelManagerBase<T>
{
    private T[] _levelsSo;

    protected LevelManagerBase(T[] levelsSo) => _levelsSo = levelsSo;

    public T[] LevelsSo
    {
        get => _levelsSo;
        set => _levelsSo = value;
    }
}
