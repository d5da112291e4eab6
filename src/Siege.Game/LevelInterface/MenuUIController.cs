using System.Collections;
using System.Globalization;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Levels;
using Siege.Game.Powers;
using Siege.Game.Saves;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The game scene's interface controller. It owns the moments a level is won or lost, stages the HUD panels and the
/// level buttons with timed routines and tweens, decides when the interface takes input, and carries out the four
/// level commands Next, Next Level, Restart and Exit, recording a won level's result in the levels save record.
/// Gameplay reaches the score, the counters, the powers' flags and the tutorial through <see cref="Instance"/>.
/// </summary>
[ExecutionOrder(-1)]
public sealed class MenuUIController : Behaviour
{
    private const float TopPanelSlideDuration = 0.3f;
    private const float HudArrivalDelay = 1.5f;
    private const float InputUnlockDelay = 0.5f;
    private const float WinButtonsDelay = 1f;
    private const float LoseButtonDelay = 2f;
    private const int MusicMenu = 0;
    private const int MusicLevel = 1;

    private readonly SceneObject _panelPause;
    private readonly RectTransform _panelTopLeft;
    private readonly RectTransform _panelTopRight;
    private readonly Text _textMapLevel;
    private readonly MenuUIPause _menuUIPause;
    private readonly MenuUIWinner _menuUIWinner;
    private readonly MenuUIPanelButtons _menuUIPanelButtons;
    private readonly LoseBanner _loseBanner;
    private readonly PlaybackBanner _playbackBanner;
    private readonly LevelManagerSo _levelManagerSo;
    private readonly ILevelLifecycle _gameController;
    private readonly ISceneTransitions _transitions;
    private readonly int _sceneIndex;
    private readonly Ease _ease;
    private Tween? _tweenPanelTopLeft;
    private Tween? _tweenPanelTopRight;
    private readonly RoutineSteps _winStaging;
    private readonly RoutineSteps _loseStaging;
    private bool _runWon;
    private IReplayOffers? _replays;

    public MenuUIController(MenuUIControllerParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        _panelPause = parts.MenuUIPause.PanelPause;
        _panelTopLeft = parts.PanelTopLeft;
        _panelTopRight = parts.PanelTopRight;
        _textMapLevel = parts.TextMapLevel;
        MenuUIEnemies = parts.MenuUIEnemies;
        MenuUIScore = parts.MenuUIScore;
        MenuUIPanelPowers = parts.MenuUIPanelPowers;
        MenuUICollectables = parts.MenuUICollectables;
        TutorialGame = parts.TutorialGame;
        _menuUIPause = parts.MenuUIPause;
        _menuUIWinner = parts.MenuUIWinner;
        _menuUIPanelButtons = parts.MenuUIPanelButtons;
        _loseBanner = parts.LoseBanner;
        _playbackBanner = parts.PlaybackBanner;
        _levelManagerSo = parts.LevelManagerSo;
        _gameController = parts.GameController;
        _transitions = parts.Transitions;
        _sceneIndex = parts.SceneIndex;
        _ease = parts.Ease;
        _winStaging = new RoutineSteps().Then(BeginWin).Wait(WinButtonsDelay).Then(OfferWinButtons).Wait(InputUnlockDelay).Then(UnlockInput);
        _loseStaging = new RoutineSteps().Wait(LoseButtonDelay).Then(OfferRestart);
    }

    /// <summary>The controller of the loaded game scene, published when it is created.</summary>
    public static MenuUIController Instance
    {
        get => RunState.Current.Interface!;
        private set => RunState.Current.Interface = value;
    }

    public MenuUIEnemies MenuUIEnemies { get; }
    public MenuUIScore MenuUIScore { get; }
    public MenuUIPanelPowers MenuUIPanelPowers { get; }
    public MenuUICollectables MenuUICollectables { get; }
    public TutorialGame TutorialGame { get; }

    /// <summary>Holds the living enemies (the enemies pool's parent); the level is won when a kill leaves it empty.</summary>
    public Transform? EnemiesParent { get; set; }

    public MenuUIPause MenuUIPause => _menuUIPause;
    public MenuUIWinner MenuUIWinner => _menuUIWinner;
    public MenuUIPanelButtons MenuUIPanelButtons => _menuUIPanelButtons;
    public RectTransform PanelTopLeft => _panelTopLeft;
    public RectTransform PanelTopRight => _panelTopRight;
    public Text TextMapLevel => _textMapLevel;
    public LoseBanner LoseBanner => _loseBanner;
    public PlaybackBanner PlaybackBanner => _playbackBanner;

    /// <summary>The level's replays, when the scene has them: the pause panel and the results offer what they can play.</summary>
    public IReplayOffers? Replays
    {
        get => _replays;
        set
        {
            _replays = value;
            _menuUIPause.Offers = value;
        }
    }

    private bool IsReplaying => Replays?.IsPlaying == true;

    /// <summary>How many times the win staging started in this scene.</summary>
    public int WinCount { get; private set; }

    /// <summary>How many times the loss staging started in this scene.</summary>
    public int LoseCount { get; private set; }

    /// <summary>The map and level numbers of the current level, "1-1" for level index 0.</summary>
    public static string MapIndexText() =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1}", Level.MapIndex + 1, Level.LevelInMap + 1);

    /// <summary>An enemy was killed and detached: when none is left, the win staging starts.</summary>
    public void Win()
    {
        if (EnemiesParent is not null && EnemiesParent.ChildCount > 0) return;
        if (!IsReplaying) LevelLosses.Won(Level.LevelCurrent);
        WinCount++;
        _runWon = true;
        StartRoutine(_winStaging);
    }

    /// <summary>The launch that emptied the character queue: Restart is offered 2 s later, while that shot can still win.</summary>
    public void Lose()
    {
        LoseCount++;
        StartRoutine(_loseStaging);
    }

    /// <summary>
    /// The won level ends: the results show, their rewards are paid and the level's result is recorded. A player's own
    /// level pays and records nothing: its score goes back to where it was started from.
    /// </summary>
    public void Next()
    {
        if (_levelManagerSo.OwnLevel is { } own)
        {
            own.Won(MenuUIScore.Score);
            Exit();
            return;
        }
        FinishRun(click: true);
        MenuUICollectables.CountCollectables();
        // The coins, the diamond, the pass experience and the level's record reach the disk as one change.
        using (SaveBatch.Begin())
        {
            _menuUIWinner.Next();
            var levels = DataSaver<DataSaveLevels>.Instance;
            levels.Data.SetData(Level.LevelCurrent, MenuUICollectables.Collectables, MenuUIScore.Score);
            levels.SaveData();
        }
        _menuUIWinner.OfferWatchAgain(Replays?.CanWatchWin == true);
        PlayUISound(5);
    }

    /// <summary>After its winning shot was watched again, the results of the won level show as they did, paid and recorded already.</summary>
    public void ShowResultsAgain()
    {
        FinishRun(click: false);
        _menuUIWinner.ShowAgain();
        _menuUIWinner.OfferWatchAgain(Replays?.CanWatchWin == true);
    }

    /// <summary>From the results to the following level, rebuilt in place.</summary>
    public void NextLevel()
    {
        GameState.State = StateMode.InGame;
        Time.TimeScale = 1f;
        _runWon = false;
        _transitions.RoutineHost.StopAllRoutines();
        _transitions.SetActiveEventSystem(false);
        _gameController.NextLevel();
        MenuUIPanelPowers.NextLevel();
        MenuUIEnemies.AmountEnemies();
        MenuUIScore.ResetScore();
        MenuUICollectables.Restart();
        TutorialGame.NextLevel();
        _textMapLevel.Value = _levelManagerSo.OwnLevel?.Name ?? MapIndexText();
        _menuUIPanelButtons.TweenButtonNextLevel.PlayBackwards();
        _menuUIPanelButtons.TweenButtonRestart.PlayBackwards();
        _menuUIPanelButtons.TweenButtonExit.PlayBackwards();
        _loseBanner.Hide();
        StartRoutine(EnableEventSystem());
        _menuUIWinner.NextLevel();
        StartRoutine(AnimationsRoutine());
        PlayUISound(0);
    }

    /// <summary>Replays the current level, rebuilt in place; from the pause panel it first leaves the pause.</summary>
    public void Restart()
    {
        GameState.State = StateMode.InGame;
        _transitions.RoutineHost.StopAllRoutines();
        _transitions.SetActiveEventSystem(false);
        PlayUISound(0);
        TweenUtils.KillAll(false, TweenId.Scene);
        StopAllRoutines();
        Time.TimeScale = 1f;
        _runWon = false;
        _gameController.Restart();
        MenuUIPanelPowers.Restart();
        MenuUIEnemies.AmountEnemies();
        MenuUIScore.ResetScore();
        MenuUICollectables.Restart();
        _menuUIWinner.Restart();
        _tweenPanelTopLeft?.Rewind();
        _tweenPanelTopRight?.Rewind();
        if (_panelPause.ActiveSelf) _menuUIPause.PauseResume();
        _menuUIPanelButtons.TweenButtonNext.PlayBackwards();
        _menuUIPanelButtons.TweenButtonNextLevel.PlayBackwards();
        _menuUIPanelButtons.TweenButtonRestart.PlayBackwards();
        _menuUIPanelButtons.TweenButtonExit.PlayBackwards();
        _loseBanner.Hide();
        StartRoutine(EnableEventSystem());
        StartRoutine(AnimationsRoutine());
    }

    /// <summary>Leaves the level for the menu scene. Nothing of the run is recorded.</summary>
    public void Exit()
    {
        _transitions.RoutineHost.StopAllRoutines();
        _transitions.SetActiveEventSystem(false);
        GameState.State = StateMode.InGame;
        Physics2D.SimulationMode = SimulationMode2D.Script;
        _gameController.Exit();
        _menuUIWinner.Exit();
        TweenUtils.KillAll(false);
        StopAllRoutines();
        Time.TimeScale = 1f;
        PlayUISound(1);
        AudioManager.Instance.ChangeMusicDOFade(MusicMenu, 1f, 0.5f, 0.5f);
        _transitions.Transition(_sceneIndex);
    }

    protected override void Awake()
    {
        Instance = this;
        AudioManager.Instance.ChangeMusicDOFade(MusicLevel, 0.2f, 0.5f, 0.5f);
    }

    protected override void Start()
    {
        _textMapLevel.Value = _levelManagerSo.OwnLevel?.Name ?? MapIndexText();
        GameState.State = StateMode.InGame;
        _panelTopLeft.AnchoredPosition = _panelTopLeft.AnchoredPosition with { X = -_panelTopLeft.Size.X };
        _panelTopRight.AnchoredPosition = _panelTopRight.AnchoredPosition with { X = _panelTopRight.Size.X };
        _tweenPanelTopLeft = _panelTopLeft.DOAnchorPosX(0f, TopPanelSlideDuration).SetEase(_ease).Reusable();
        _tweenPanelTopRight = _panelTopRight.DOAnchorPosX(0f, TopPanelSlideDuration).SetEase(_ease).Reusable();
        StartRoutine(AnimationsRoutine());
        _menuUIWinner.Init();
        _menuUIWinner.ButtonWatchAgain?.OnClick.AddListener(() => Replays?.WatchWin());
        _menuUIPanelButtons.Init(Next, NextLevel, Restart, Exit);
        MenuUICollectables.Restart();
        MenuUICollectables.InitDiamonds();
        MenuUIPanelPowers.Init();
        MenuUIScore.Init();
        MenuUIEnemies.TweensInit();
        MenuUIEnemies.AmountEnemies();
        _loseBanner.Init();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }

    private IEnumerator AnimationsRoutine()
    {
        yield return TimeRoutines.GetWaitForSeconds(HudArrivalDelay);
        _tweenPanelTopLeft?.PlayForward();
        _tweenPanelTopRight?.PlayForward();
        _transitions.SetActiveEventSystem(true);
    }

    private IEnumerator EnableEventSystem()
    {
        yield return TimeRoutines.GetWaitForSeconds(InputUnlockDelay);
        _transitions.SetActiveEventSystem(true);
    }

    private IEnumerator EventSystemButtonNext()
    {
        yield return TimeRoutines.GetWaitForSeconds(InputUnlockDelay);
        _menuUIPanelButtons.TweenButtonNextLevel.PlayForward();
        _menuUIPanelButtons.TweenButtonExit.PlayForward();
        _transitions.SetActiveEventSystem(true);
    }

    // The win staging: the powers close, Restart and Next come after 1 s, input a moment later.
    private void BeginWin()
    {
        MenuUIPanelPowers.LevelWon();
        MenuUIPanelPowers.AnimationDownButtonPower3();
        _loseBanner.Hide();
    }

    private void OfferWinButtons()
    {
        _menuUIPanelButtons.TweenButtonRestart.PlayForward();
        _menuUIPanelButtons.TweenButtonNext.PlayForward();
    }

    private void UnlockInput() => _transitions.SetActiveEventSystem(true);

    private void OfferRestart()
    {
        _menuUIPanelButtons.TweenButtonRestart.PlayForward();
        if (_runWon) return;
        _loseBanner.Show();
        if (!IsReplaying) LevelLosses.Lost(Level.LevelCurrent);
    }

    // The run is over and the results come: the level stops, the HUD and the powers go and the results' buttons come.
    private void FinishRun(bool click)
    {
        Physics2D.SimulationMode = SimulationMode2D.Script;
        GameState.State = StateMode.InPause;
        StopAllRoutines();
        TweenUtils.KillAll(false, TweenId.Scene);
        Time.TimeScale = 1f;
        if (click) PlayUISound(0);
        _transitions.RoutineHost.StopAllRoutines();
        _transitions.SetActiveEventSystem(false);
        _menuUIPanelButtons.TweenButtonNext.PlayBackwards();
        StartRoutine(EventSystemButtonNext());
        _menuUIPanelButtons.Next(_levelManagerSo.GetDataMapsLevels.Length, _levelManagerSo.LevelsSo.Length);
        PlayTopPanelsBackwards();
        _loseBanner.Hide();
        _gameController.Next();
        MenuUIPanelPowers.Next();
    }

    private void PlayTopPanelsBackwards()
    {
        _tweenPanelTopLeft?.PlayBackwards();
        _tweenPanelTopRight?.PlayBackwards();
    }

    private static void PlayUISound(int index) => AudioManager.Instance.AudiosUI(0, index);
}
