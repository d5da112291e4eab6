/*
 * Drives whole game runs through simulated keys and pointer clicks and checks what the window, the
 * options panels and the stored preferences show afterwards. The runs of one test share a
 * temporary data folder, so a later run starts from what an earlier one stored. Menu() builds a
 * run and steps it past the menu's start; the browser test builds its own because it needs
 * browserOpens set to false.
 */
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Services;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Menu.Options;

/// <summary>Fullscreen from the keyboard, the options following what changed beneath them, and the policy pages when no browser opens.</summary>
public sealed class WindowAndPagesTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Every_quick_F11_or_Alt_Enter_tap_toggles_fullscreen_and_the_last_is_remembered()
    {
        // The block form disposes this run before the next one opens the same folder; with a plain
        // using declaration both would be alive together.
        using (var run = Menu())
        {
            // Odd taps use F11 and even taps Alt+Enter, with a single step for each. From a
            // windowed start, tap 1 gives fullscreen, tap 2 windowed and tap 6 windowed again, so
            // the extra F11 after the loop leaves fullscreen for the next run to find.
            for (var tap = 1; tap <= 6; tap++)
            {
                if (tap % 2 == 0) run.Input.HoldKey(KeyCode.LeftAlt);
                run.Input.PressKey(tap % 2 == 0 ? KeyCode.Enter : KeyCode.F11);
                run.Step();
                run.Input.ReleaseKey(KeyCode.LeftAlt);
                var expected = tap % 2 == 1 ? DisplayMode.BorderlessFullscreen : DisplayMode.Windowed;
                Assert.Equal(expected, run.Runtime.Screen.DisplayMode);
                Assert.Equal((int)expected, run.Runtime.Prefs.GetInt(GameSettings.DisplayModeKey, -1));
            }
            run.Tap(KeyCode.F11);
            Assert.Equal(DisplayMode.BorderlessFullscreen, run.Runtime.Screen.DisplayMode);
        }
        using (var again = Menu())
        {
            Assert.Equal(DisplayMode.BorderlessFullscreen, again.Runtime.Screen.DisplayMode);
            again.Tap(KeyCode.F11);
            Assert.Equal(DisplayMode.Windowed, again.Runtime.Screen.DisplayMode);
        }
        using var third = Menu();
        Assert.Equal(DisplayMode.Windowed, third.Runtime.Screen.DisplayMode);
    }

    [Fact]
    public void The_options_show_a_display_mode_or_a_consent_changed_while_they_are_open()
    {
        using var run = Menu();
        run.Click(run.OptionsEntry.ButtonOptionsEntry);
        var desktop = run.Options.MenuUIOptionsDesktop;
        run.Tap(KeyCode.F11);
        Assert.Equal((int)DisplayMode.BorderlessFullscreen, desktop.Display.Chosen);

        run.Click(desktop.ButtonReset);
        run.Step(2);
        run.Click(Assert.IsType<ConfirmDialog>(ServicesHost.Instance.OpenDialog).ButtonConfirm);
        run.Step(2);
        // Confirming the reset clears the consent choice to -1 and leaves the consent dialog open;
        // Allow then brings the choice to 1 in the options beneath.
        Assert.Equal(-1, desktop.Consent.Chosen);
        run.Click(Assert.IsType<ConsentDialog>(ServicesHost.Instance.OpenDialog).ButtonAllow);
        Assert.Equal(1, desktop.Consent.Chosen);
    }

    [Fact]
    public void When_no_browser_opens_the_options_show_the_page_address()
    {
        using var run = new GameRun(_data.Path, browserOpens: false);
        run.WaitForMenu();
        run.Step(70);
        run.Click(run.OptionsEntry.ButtonOptionsEntry);
        var terms = run.Options.MenuUIOptionsTerms;
        Assert.Equal("", terms.Notice.Value);
        terms.ButtonPrivacy.OnClick.Invoke();
        Assert.Contains(terms.PrivacyPolicyUrl.AbsoluteUri, terms.Notice.Value);
        // The second page's address must replace the first in the same notice, not be added to it.
        run.Click(terms.ButtonTerms);
        Assert.Contains(terms.TermsServiceUrl.AbsoluteUri, terms.Notice.Value);
        Assert.DoesNotContain(terms.PrivacyPolicyUrl.AbsoluteUri, terms.Notice.Value);
    }

    private GameRun Menu()
    {
        var run = new GameRun(_data.Path);
        run.WaitForMenu();
        run.Step(70);
        return run;
    }
}
