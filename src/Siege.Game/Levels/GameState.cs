namespace Siege.Game.Levels;

public enum StateMode
{
    InGame = 0,
    InPause = 1,
}

/// <summary>Whether the level is being played or stands still (results, pause, shop). Written only by the in-level interface.</summary>
public static class GameState
{
    public static StateMode State
    {
        get => RunState.Current.State;
        set => RunState.Current.State = value;
    }

    public static bool ModeInGame => State == StateMode.InGame;
    public static bool ModeInPause => State == StateMode.InPause;
}
