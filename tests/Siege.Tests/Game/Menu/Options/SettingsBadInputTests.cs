/*
 * Feeds the game bad preferences and bad rebinds and checks that it stays playable and says why.
 * The first test writes damaged values before launch, compares what was loaded with the valid
 * values, counts the log lines, then starts again over the same folder to show that the complaints
 * do not return. The second drives the controls page, where a refused key must leave the binding
 * alone and the row usable.
 */
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Menu.Options;

/// <summary>Damaged or hand-edited preferences: each bad value loads as the nearest valid one or the default, said once on the log.</summary>
public sealed class SettingsBadInputTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Out_of_range_settings_load_as_the_nearest_valid_value_or_the_default_and_are_reported_once()
    {
        void Damage(Preferences p)
        {
            // Volumes go to the nearest end: 7 becomes 1 and −2 becomes MinimumVolume.
            p.SetFloat(AudioManager.MUSIC_VOL, 7f);
            p.SetFloat(AudioManager.SOUND_VOL, -2f);
            // An index out of range takes the default, not the nearest choice: −3 gives the 999
            // cap, not the 30 of index 0.
            p.SetInt(GameSettings.ToggleFrameRate, -3);
            p.SetInt(GameSettings.DisplayModeKey, 9);
            p.SetString(ControlBindings.KeyPref(ControlAction.Skill), "Banana");
            p.SetString(ControlBindings.PadPref(ControlAction.Pause), "Turbo");
            // P is a real key but belongs to Pause, so Restart falls back to its default and Pause
            // keeps P.
            p.SetString(ControlBindings.KeyPref(ControlAction.Restart), "P");
            p.SetString(ControlBindings.KeyPref(ControlAction.PanLeft), "Escape");
        }

        string log;
        using (var run = new GameRun(_data.Path, Damage))
        {
            run.WaitForMenu();
            // Read from the preferences themselves, so the stored value has been corrected and not
            // just the volume in use.
            Assert.Equal(1f, run.Runtime.Prefs.GetFloat(AudioManager.MUSIC_VOL));
            Assert.Equal(AudioManager.MinimumVolume, run.Runtime.Prefs.GetFloat(AudioManager.SOUND_VOL));
            Assert.Equal(999, run.Runtime.Time.TargetFrameRate);
            Assert.Equal(DisplayMode.Windowed, run.Runtime.Screen.DisplayMode);
            var bindings = GameControls.Bindings;
            Assert.Equal(ControlBindings.Default(ControlAction.Skill).Key, bindings[ControlAction.Skill].Key);
            Assert.Equal(ControlBindings.Default(ControlAction.Pause).Button, bindings[ControlAction.Pause].Button);
            Assert.Equal(KeyCode.P, bindings[ControlAction.Pause].Key);
            Assert.Equal(ControlBindings.Default(ControlAction.Restart).Key, bindings[ControlAction.Restart].Key);
            Assert.Equal(ControlBindings.Default(ControlAction.PanLeft).Key, bindings[ControlAction.PanLeft].Key);
            log = run.Log.ToString();
        }
        // Each fragment must appear on exactly one log line, so a missing report fails as well as
        // a repeated one.
        foreach (var named in (string[])[AudioManager.MUSIC_VOL, AudioManager.SOUND_VOL, GameSettings.ToggleFrameRate, GameSettings.DisplayModeKey,
                     "\"Banana\"", "\"Turbo\"", "Restart", "Escape"])
            Assert.Single(log.Split('\n'), line => line.Contains(named, StringComparison.Ordinal));

        using var again = new GameRun(_data.Path);
        again.WaitForMenu();
        // Saving the bindings on the second start must not bring a complaint either.
        GameControls.Save();
        Assert.DoesNotContain("Settings:", again.Log.ToString());
    }

    /// <summary>
    /// The rows cover a key another action holds, Escape as the way to cancel, and two keys kept
    /// for menus.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Skill, KeyCode.Space, "Space already does Aim")]
    [InlineData(ControlAction.Pause, KeyCode.Escape, "Nothing changed")]
    [InlineData(ControlAction.Pause, KeyCode.F11, "kept for menus")]
    [InlineData(ControlAction.Back, KeyCode.Tab, "kept for menus")]
    public void A_rebind_that_would_leave_an_action_unreachable_is_refused_with_the_reason(ControlAction action, KeyCode key, string reason)
    {
        using var run = new GameRun(_data.Path);
        run.WaitForMenu();
        run.Step(70);
        run.Click(run.OptionsEntry.ButtonOptionsEntry);
        var controls = run.Options.MenuUIControls;
        run.Click(run.Options.MenuUIOptionsDesktop.ButtonControls);
        var before = GameControls.Bindings[action];
        run.Click(controls.Rows[(int)action].KeyButton);
        run.Tap(key);
        Assert.Contains(reason, controls.Message.Value);
        Assert.Equal(before, GameControls.Bindings[action]);
        // A refusal ends the wait, so another try needs a new click on the row. The page stays
        // open even when the key was Escape.
        Assert.False(controls.Waiting);
        Assert.True(controls.SceneObject.ActiveInHierarchy);

        run.Click(controls.Rows[(int)action].KeyButton);
        // A free key is then accepted on the same row, and its label reads 7, not the enum's name.
        run.Tap(KeyCode.Alpha7);
        Assert.Equal(KeyCode.Alpha7, GameControls.Bindings[action].Key);
        Assert.Equal("7", controls.Rows[(int)action].KeyLabel.Value);
        run.Click(controls.Rows[(int)action].PadButton);
        // Gamepad buttons follow the same rule: A belongs to Aim, so it is refused for each action
        // tested here.
        run.Tap(GamepadButton.A);
        Assert.Contains("already does Aim", controls.Message.Value);
    }
}
