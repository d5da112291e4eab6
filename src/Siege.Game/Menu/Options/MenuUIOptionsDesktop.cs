using Siege.Engine;
using Siege.Game.Services;

namespace Siege.Game.Menu;

/// <summary>
/// The desktop settings of the options panel: display mode, vertical sync, the sponsor-card consent, the controls
/// page, and the two ways to start over, each asked first: reset the settings, or erase all progress.
/// </summary>
public sealed class MenuUIOptionsDesktop
{
    private readonly OptionChoice _display;
    private readonly OptionChoice _vsync;
    private readonly OptionChoice _consent;
    private readonly Button _buttonControls;
    private readonly Button _buttonReset;
    private readonly Button _buttonErase;

    public MenuUIOptionsDesktop(OptionChoice display, OptionChoice vsync, OptionChoice consent, Button buttonControls, Button buttonReset, Button buttonErase)
    {
        _buttonErase = buttonErase;
        _display = display;
        _vsync = vsync;
        _consent = consent;
        _buttonControls = buttonControls;
        _buttonReset = buttonReset;
    }

    public OptionChoice Display => _display;
    public OptionChoice VSync => _vsync;
    public OptionChoice Consent => _consent;
    public Button ButtonControls => _buttonControls;
    public Button ButtonReset => _buttonReset;
    public Button ButtonErase => _buttonErase;

    /// <param name="openControls">Shows the controls page.</param>
    /// <param name="resetDone">Runs after a reset of the settings, so the other sections show the defaults.</param>
    public void Init(Action openControls, Action resetDone)
    {
        _display.Wire(i => Choose(() => GameSettings.SetDisplayMode((DisplayMode)i)));
        _vsync.Wire(i => Choose(() => GameSettings.SetVSync(i == 1)));
        _consent.Wire(i => Choose(() => SponsorConsent.Set(i == 1)));
        _buttonControls.OnClick.AddListener(() =>
        {
            MenuSounds.PlayUI(MenuSounds.Click);
            openControls();
        });
        _buttonReset.OnClick.AddListener(() =>
        {
            MenuSounds.PlayUI(MenuSounds.Click);
            ConfirmDialog.Offer(StartOver.ResetSettingsQuestion, () =>
            {
                GameSettings.ResetAll();
                resetDone();
            });
        });
        _buttonErase.OnClick.AddListener(() =>
        {
            MenuSounds.PlayUI(MenuSounds.Click);
            ConfirmDialog.Offer(StartOver.EraseProgressQuestion, StartOver.EraseProgress);
        });
        Refresh();
    }

    /// <summary>Ticks what the settings say now (F11 may have changed the display mode since).</summary>
    public void Refresh()
    {
        var screen = Runtime.Current.Screen;
        _display.Show((int)screen.DisplayMode);
        _vsync.Show(screen.VSync ? 1 : 0);
        _consent.Show(SponsorConsent.Answered ? SponsorConsent.Allowed ? 1 : 0 : -1);
    }

    private void Choose(Action apply)
    {
        MenuSounds.PlayUI(MenuSounds.Click);
        apply();
        Refresh();
    }
}
