using Siege.Engine;
using Siege.Game.Services;

namespace Siege.Game.Menu;

/// <summary>The desktop settings of the options panel: display mode, vertical sync, the sponsor-card consent, the controls page and the reset of everything.</summary>
public sealed class MenuUIOptionsDesktop
{
    private readonly OptionChoice _display;
    private readonly OptionChoice _vsync;
    private readonly OptionChoice _consent;
    private readonly Button _buttonControls;
    private readonly Button _buttonReset;

    public MenuUIOptionsDesktop(OptionChoice display, OptionChoice vsync, OptionChoice consent, Button buttonControls, Button buttonReset)
    {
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

    /// <param name="openControls">Shows the controls page.</param>
    /// <param name="resetDone">Runs after a reset, so the other sections show the defaults.</param>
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
            GameSettings.ResetAll();
            resetDone();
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
