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

    protected override void Awake() => Instance = this;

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
}
