using Siege.Engine;

namespace Siege.Game;

/// <summary>The game scene's interface controller: win and loss, the level commands, and the counters gameplay reports to.</summary>
[ExecutionOrder(-1)]
public sealed class MenuUIController : Behaviour
{
    public static MenuUIController Instance { get; private set; } = null!;

    public MenuUIScore MenuUIScore { get; } = new();
    public MenuUIEnemies MenuUIEnemies { get; } = new();
    public MenuUICollectables MenuUICollectables { get; } = new();
    public MenuUIPanelPowers MenuUIPanelPowers { get; } = new();
    public TutorialGame? TutorialGame { get; set; }

    /// <summary>The enemies pool's parent holds the living enemies; set by the game scene.</summary>
    public Transform? EnemiesParent { get; set; }

    public int WinCount { get; private set; }
    public int LoseCount { get; private set; }

    /// <summary>The level lifecycle controller the level commands hand their world side to; set by the game scene.</summary>
    public GameController? GameController { get; set; }

    /// <summary>Level records, for the counters of the level being played; set by the game scene.</summary>
    public LevelManagerSo? LevelManager { get; set; }

    protected override void Awake() => Instance = this;

    protected override void Start() => ResetCounters();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }

    public void Win()
    {
        if (EnemiesParent is not null && EnemiesParent.ChildCount > 0) return;
        WinCount++;
    }

    public void Lose() => LoseCount++;

    /// <summary>Ends the won level: the world stands still and the level's gameplay tweens and routines stop.</summary>
    public void Next()
    {
        Physics2D.SimulationMode = SimulationMode2D.Script;
        GameState.State = StateMode.InPause;
        StopAllRoutines();
        TweenUtils.KillAll(false, TweenId.Scene);
        Time.TimeScale = 1f;
        PlayClick();
        RequireGameController().Next();
    }

    /// <summary>Plays the following level; only offered after <see cref="Next"/>.</summary>
    public void NextLevel()
    {
        GameState.State = StateMode.InGame;
        Time.TimeScale = 1f;
        RequireGameController().NextLevel();
        ResetCounters();
        PlayClick();
    }

    /// <summary>Replays the current level from any stage, also during a build or rebuild.</summary>
    public void Restart()
    {
        GameState.State = StateMode.InGame;
        PlayClick();
        TweenUtils.KillAll(false, TweenId.Scene);
        StopAllRoutines();
        Time.TimeScale = 1f;
        RequireGameController().Restart();
        ResetCounters();
    }

    /// <summary>Before leaving to the menu scene: everything stops and the level pools forget their objects.</summary>
    public void Exit()
    {
        GameState.State = StateMode.InGame;
        Physics2D.SimulationMode = SimulationMode2D.Script;
        RequireGameController().Exit();
        TweenUtils.KillAll(false);
        StopAllRoutines();
        Time.TimeScale = 1f;
    }

    private void ResetCounters()
    {
        Array.Clear(MenuUIPanelPowers.Powers);
        var enemies = LevelManager?.GetLevel(Level.LevelCurrent).DataLevelsEnemies.Length ?? 0;
        MenuUIEnemies.Reset(enemies);
        MenuUIScore.ResetScore(enemies);
        MenuUICollectables.Restart();
    }

    private static void PlayClick()
    {
        if (AudioManager.HasInstance) AudioManager.Instance.AudiosUI(0, 0);
    }

    private GameController RequireGameController() =>
        GameController ?? throw new InvalidOperationException("The in-level controller has no level lifecycle controller; the game scene sets it.");
}
