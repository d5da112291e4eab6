using Siege.Engine;
using Siege.Game.Services;

namespace Siege.Game.Menu;

/// <summary>
/// The options panel: volumes, frame-rate cap, the two web pages, the desktop settings and the controls page. While it
/// is shown it follows a display mode or a sponsor-card answer changed beneath it (F11, the consent dialog).
/// </summary>
public sealed class MenuUIOptions : Behaviour
{
    private readonly Action _settingsChanged;

    public MenuUIOptions() => _settingsChanged = () => MenuUIOptionsDesktop?.Refresh();

    public MenuUIOptionsSound MenuUIOptionsSound { get; private set; } = null!;
    public MenuUIOptionsFrames MenuUIOptionsFrames { get; private set; } = null!;
    public MenuUIOptionsTerms MenuUIOptionsTerms { get; private set; } = null!;
    public MenuUIOptionsDesktop MenuUIOptionsDesktop { get; private set; } = null!;
    public MenuUIControls MenuUIControls { get; private set; } = null!;
    public SceneObject PageOptions { get; private set; } = null!;
    public Button ButtonExit { get; private set; } = null!;

    internal void Wire(MenuUIOptionsSound sound, MenuUIOptionsFrames frames, MenuUIOptionsTerms terms, MenuUIOptionsDesktop desktop,
        MenuUIControls controls, SceneObject pageOptions, Button buttonExit)
    {
        MenuUIOptionsSound = sound;
        MenuUIOptionsFrames = frames;
        MenuUIOptionsTerms = terms;
        MenuUIOptionsDesktop = desktop;
        MenuUIControls = controls;
        PageOptions = pageOptions;
        ButtonExit = buttonExit;
    }

    /// <summary>Builds the sections from the stored settings (applying them) and wires the exit button to <paramref name="action"/>.</summary>
    public void Init(Action action)
    {
        MenuUIOptionsSound.Init();
        MenuUIOptionsFrames.InitToggleFrames(ToggleFrames);
        MenuUIOptionsTerms.Init();
        MenuUIOptionsDesktop.Init(ShowControls, Refresh);
        MenuUIControls.Init(ShowOptions);
        ButtonExit.OnClick.AddListener(action);
    }

    /// <summary>Shows the options page (not the controls) with what the settings say now.</summary>
    public void Refresh()
    {
        MenuUIOptionsSound.Refresh();
        MenuUIOptionsFrames.Refresh();
        MenuUIOptionsDesktop.Refresh();
        MenuUIOptionsTerms.Refresh();
        MenuUIControls.Refresh();
        ShowOptions();
    }

    protected override void OnEnable()
    {
        GameSettings.DisplayModeChanged += _settingsChanged;
        SponsorConsent.Changed += _settingsChanged;
    }

    protected override void OnDisable()
    {
        GameSettings.DisplayModeChanged -= _settingsChanged;
        SponsorConsent.Changed -= _settingsChanged;
    }

    private void ShowControls()
    {
        PageOptions.SetActive(false);
        // The page's own back button leads back here; the panel's close button would skip the options.
        ButtonExit.SceneObject.SetActive(false);
        MenuUIControls.Show(true);
    }

    private void ShowOptions()
    {
        MenuUIControls.Show(false);
        PageOptions.SetActive(true);
        ButtonExit.SceneObject.SetActive(true);
    }

    private static void ToggleFrames() => MenuSounds.PlayUI(MenuSounds.Click);
}
