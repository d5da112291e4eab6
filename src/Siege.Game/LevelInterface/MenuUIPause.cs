using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Levels;
using Siege.Game.Menu;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The pause panel: pausing freezes time and swaps the HUD for the panel with the volume sliders; resume gives back the
/// time scale of the moment of the pause; restart and exit run the in-level controller's commands.
/// </summary>
public sealed class MenuUIPause : Behaviour
{
    private readonly SceneObject _panelPause;
    private readonly SceneObject _panelPowers;
    private readonly SceneObject _panelButtons;
    private readonly SceneObject _panelTopLeft;
    private readonly SceneObject _panelTopRight;
    private readonly Button _buttonPause;
    private readonly Button _buttonPauseResume;
    private readonly Button _buttonPauseRestart;
    private readonly Button _buttonPauseExit;
    private readonly MenuUIOptionsSound _menuUIOptionsSound;
    private readonly Action _actionButtonRestart;
    private readonly Action _actionButtonExit;
    private readonly SceneObject? _focusNotice;
    private readonly Button? _buttonReplay;
    private readonly Button? _buttonShowMe;
    private float _timeScaleCurrent = 1f;

    // Half the distance between the centres of the two offers.
    private const float OfferSpacing = 180f;

    public MenuUIPause(MenuUIPauseViews views, MenuUIOptionsSound menuUIOptionsSound, Action actionButtonRestart, Action actionButtonExit)
    {
        ArgumentNullException.ThrowIfNull(views);
        _panelPause = views.PanelPause;
        _panelPowers = views.PanelPowers;
        _panelButtons = views.PanelButtons;
        _panelTopLeft = views.PanelTopLeft;
        _panelTopRight = views.PanelTopRight;
        _buttonPause = views.ButtonPause;
        _buttonPauseResume = views.ButtonResume;
        _buttonPauseRestart = views.ButtonRestart;
        _buttonPauseExit = views.ButtonExit;
        _focusNotice = views.FocusNotice;
        _buttonReplay = views.ButtonReplay;
        _buttonShowMe = views.ButtonShowMe;
        _menuUIOptionsSound = menuUIOptionsSound ?? throw new ArgumentNullException(nameof(menuUIOptionsSound));
        _actionButtonRestart = actionButtonRestart ?? throw new ArgumentNullException(nameof(actionButtonRestart));
        _actionButtonExit = actionButtonExit ?? throw new ArgumentNullException(nameof(actionButtonExit));
    }

    public SceneObject PanelPause => _panelPause;

    public Button ButtonPause => _buttonPause;
    public Button ButtonResume => _buttonPauseResume;
    public Button ButtonRestart => _buttonPauseRestart;
    public Button ButtonExit => _buttonPauseExit;

    public MenuUIOptionsSound OptionsSound => _menuUIOptionsSound;

    public Button? ButtonReplay => _buttonReplay;
    public Button? ButtonShowMe => _buttonShowMe;

    /// <summary>What the level's replays can play; the panel offers it as it opens.</summary>
    public IReplayOffers? Offers { get; set; }

    /// <summary>Freezes the level and shows the pause panel in place of the HUD.</summary>
    public void Pause()
    {
        GameState.State = StateMode.InPause;
        _timeScaleCurrent = Time.TimeScale;
        Time.TimeScale = 0f;
        _panelPause.SetActive(true);
        ShowHud(false);
        OfferReplays();
        PlayClick();
    }

    /// <summary>True while the pause was made by the window going to the background.</summary>
    public bool PausedByFocus => _focusNotice is { ActiveSelf: true } && _panelPause.ActiveSelf;

    /// <summary>Leaves the pause: the level runs again at the time scale it had when paused.</summary>
    public void PauseResume()
    {
        _focusNotice?.SetActive(false);
        GameState.State = StateMode.InGame;
        Time.TimeScale = _timeScaleCurrent;
        _panelPause.SetActive(false);
        ShowHud(true);
    }

    protected override void Start()
    {
        _buttonPause.OnClick.AddListener(Pause);
        _buttonPauseResume.OnClick.AddListener(Resume);
        _buttonPauseRestart.OnClick.AddListener(_actionButtonRestart);
        _buttonPauseExit.OnClick.AddListener(_actionButtonExit);
        _buttonReplay?.OnClick.AddListener(() => Offers?.Replay());
        _buttonShowMe?.OnClick.AddListener(() => Offers?.ShowMe());
        _menuUIOptionsSound.Init();
    }

    // The window went to the background while the level runs: pause it as the button would, and say why; only the
    // player's resume lets it go on.
    protected override void Update()
    {
        // A replay is not the player's run: it plays on, and comes back to where the player was.
        if (Screen.HasFocus || !GameState.ModeInGame || _panelPause.ActiveSelf || !_buttonPause.IsInteractable() || Offers?.IsPlaying == true) return;
        Pause();
        _focusNotice?.SetActive(true);
    }

    private void Resume()
    {
        PauseResume();
        PlayClick();
    }

    // The offers the replays can make now, side by side, or one alone in the middle.
    private void OfferReplays()
    {
        var replay = Offers?.CanReplay == true;
        var showMe = Offers?.CanShowMe == true;
        Place(_buttonReplay, replay, showMe ? -OfferSpacing : 0f);
        Place(_buttonShowMe, showMe, replay ? OfferSpacing : 0f);
    }

    private static void Place(Button? button, bool shown, float x)
    {
        if (button is null) return;
        button.SceneObject.SetActive(shown);
        button.RectTransform.AnchoredPosition = button.RectTransform.AnchoredPosition with { X = x };
    }

    private void ShowHud(bool show)
    {
        _panelTopLeft.SetActive(show);
        _panelTopRight.SetActive(show);
        _panelPowers.SetActive(show);
        _panelButtons.SetActive(show);
    }

    private static void PlayClick() => AudioManager.Instance.AudiosUI(0, 0);
}

/// <summary>The pieces of the pause panel and the HUD panels it hides: the powers bar, the level buttons, the two top panels.</summary>
public sealed record MenuUIPauseViews(
    SceneObject PanelPause, SceneObject PanelPowers, SceneObject PanelButtons, SceneObject PanelTopLeft, SceneObject PanelTopRight,
    Button ButtonPause, Button ButtonResume, Button ButtonRestart, Button ButtonExit)
{
    /// <summary>The line on the pause panel that says the game paused because the window went to the background.</summary>
    public SceneObject? FocusNotice { get; init; }

    /// <summary>Plays the last shot again, shown when the level's replays can.</summary>
    public Button? ButtonReplay { get; init; }

    /// <summary>Plays the level's recorded solution, shown when the level's replays can.</summary>
    public Button? ButtonShowMe { get; init; }
}
