/*
 * Plays the options panel end to end: settings are changed by clicks, slider values and keys, then
 * checked both in the panel's widgets and in the running game's screen, audio, clock and bindings.
 * OpenOptions boots a GameRun over the test's temp folder and opens the panel. Tests about
 * persistence end one run and start a second over the same folder, so the second knows only what
 * reached the disk. Resetting and erasing go through a ConfirmDialog, and nothing may change until
 * it is confirmed.
 */
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Menu.Options;

/// <summary>The options panel as a player meets it: opened from the main menu, changed with clicks, and the game started again over the same data.</summary>
public sealed class OptionsPanelTests : IDisposable
{
    /// <summary>
    /// Shared by both runs of a restart test, and disposed only after the last of them.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void First_start_has_full_volumes_the_unlimited_cap_a_window_and_vertical_sync()
    {
        using var run = OpenOptions();
        var options = run.Options;
        // The frame choices are read by index throughout: 0 is 30 frames per second, 1 is 60 and 2
        // is the unlimited cap, held as 999.
        Assert.Equal(2, options.MenuUIOptionsFrames.Chosen);
        Assert.Equal(999, run.Runtime.Time.TargetFrameRate);
        Assert.Equal(1f, options.MenuUIOptionsSound.SliderMusic.Value);
        // A slider at 1 means 0 dB, as 20 × log10(1) = 0.
        Assert.Equal(0f, run.Runtime.Audio.GetFloat(AudioManager.MUSIC_VOL), 3);
        Assert.Equal((int)DisplayMode.Windowed, options.MenuUIOptionsDesktop.Display.Chosen);
        Assert.Equal(1, options.MenuUIOptionsDesktop.VSync.Chosen);
        // GameRun stores Allowed before launch when no answer exists, which is why a first start
        // shows consent as given.
        Assert.Equal(1, options.MenuUIOptionsDesktop.Consent.Chosen);
    }

    [Fact]
    public void Opening_hides_the_main_menu_and_the_shop_entry_and_the_exit_brings_them_back()
    {
        using var run = OpenOptions();
        var menu = run.Menu!;
        Assert.True(run.Options.SceneObject.ActiveInHierarchy);
        Assert.False(menu.Parts.MenuMain.ActiveSelf);
        Assert.False(menu.Parts.MenuShop.ActiveSelf);
        run.Click(run.Options.ButtonExit);
        Assert.False(run.Options.SceneObject.ActiveInHierarchy);
        Assert.True(menu.Parts.MenuMain.ActiveSelf && menu.Parts.MenuShop.ActiveSelf);
    }

    [Fact]
    public void Every_setting_changed_in_the_panel_is_still_applied_after_a_restart()
    {
        // The first run has to be disposed before the second one opens the same folder, hence the
        // inner block.
        using (var run = OpenOptions())
        {
            var options = run.Options;
            run.Click(options.MenuUIOptionsFrames.TogglesButtons[0]);
            Assert.Equal(30, run.Runtime.Time.TargetFrameRate);
            // The slider is set by value, not dragged, and the mixer is read with no frame in
            // between, so the change must apply at once.
            options.MenuUIOptionsSound.SliderMusic.Value = AudioManager.MinimumVolume;
            Assert.Equal(-80f, run.Runtime.Audio.GetFloat(AudioManager.MUSIC_VOL), 2);
            options.MenuUIOptionsSound.SliderSound.Value = 0.5f;
            run.Click(options.MenuUIOptionsDesktop.Display.Buttons[(int)DisplayMode.Fullscreen]);
            Assert.Equal(DisplayMode.Fullscreen, run.Runtime.Screen.DisplayMode);
            run.Click(options.MenuUIOptionsDesktop.VSync.Buttons[0]);
            Assert.False(run.Runtime.Screen.VSync);
            run.Click(options.MenuUIOptionsDesktop.Consent.Buttons[0]);
            run.Click(options.MenuUIOptionsDesktop.ButtonControls);
            // Clicking the key button makes the row wait, and the next key pressed becomes its
            // binding. Rows are indexed by the enum's number, so their order has to follow
            // ControlAction.
            run.Click(options.MenuUIControls.Rows[(int)ControlAction.Skill].KeyButton);
            run.Tap(KeyCode.F);
            run.Step(40);
        }

        // With no callback nothing is overwritten before launch, and GameRun leaves a stored
        // consent answer alone, so the refusal given above survives.
        using var again = OpenOptions(prefs: null);
        var restarted = again.Options;
        Assert.Equal(30, again.Runtime.Time.TargetFrameRate);
        Assert.Equal(0, restarted.MenuUIOptionsFrames.Chosen);
        Assert.Equal(AudioManager.MinimumVolume, restarted.MenuUIOptionsSound.SliderMusic.Value);
        // −100 dB asked, the mixer's silence (−80 dB) applied.
        Assert.Equal(-80f, again.Runtime.Audio.GetFloat(AudioManager.MUSIC_VOL), 2);
        // Half volume is 20 × log10(0.5), about −6.02 dB.
        Assert.Equal(20f * MathF.Log10(0.5f), again.Runtime.Audio.GetFloat(AudioManager.SOUND_VOL), 2);
        Assert.Equal(DisplayMode.Fullscreen, again.Runtime.Screen.DisplayMode);
        Assert.Equal((int)DisplayMode.Fullscreen, restarted.MenuUIOptionsDesktop.Display.Chosen);
        Assert.False(again.Runtime.Screen.VSync);
        Assert.Equal(0, restarted.MenuUIOptionsDesktop.Consent.Chosen);
        Assert.Equal(KeyCode.F, GameControls.Bindings[ControlAction.Skill].Key);
        var menu = again.Menu!;
        // Declined consent shows outside the panel too: the coin reward is disabled and the gate
        // says why.
        Assert.False(menu.RewardCoins.GetComponent<Button>()!.Interactable);
        Assert.Equal(RewardConsentGate.DeclinedText, again.Find<RewardConsentGate>()!.Notice.Value);
    }

    [Fact]
    public void Turning_sponsor_cards_back_on_wakes_the_reward_buttons_without_a_restart()
    {
        // The callback runs after GameRun has written its default Allowed and before the game
        // launches, so Declined is what the game reads.
        using var run = OpenOptions(prefs: p => p.SetInt(LocalConsentService.CONSENT_KEY, LocalConsentService.Declined));
        var coins = run.Menu!.RewardCoins.GetComponent<Button>()!;
        Assert.False(coins.Interactable);
        run.Click(run.Options.MenuUIOptionsDesktop.Consent.Buttons[1]);
        run.Click(run.Options.ButtonExit);
        // The reward button is checked a few frames after the panel closes, within the same run.
        run.Step(3);
        Assert.True(coins.Interactable);
        Assert.Equal("", run.Find<RewardConsentGate>()!.Notice.Value);
        Assert.Equal(AdsState.Started, AdsController.Instance.State);
    }

    [Fact]
    public void Reset_settings_asks_first_then_puts_every_setting_and_control_back_to_its_default()
    {
        using var run = OpenOptions();
        var options = run.Options;
        // Every value is first moved off its default (60 frames per second, 0.2 volume, another
        // display mode, G for Skill); otherwise the reset could pass without doing anything.
        run.Click(options.MenuUIOptionsFrames.TogglesButtons[1]);
        options.MenuUIOptionsSound.SliderMusic.Value = 0.2f;
        run.Click(options.MenuUIOptionsDesktop.Display.Buttons[1]);
        // The binding is changed directly, without the controls page, so it has to be saved by
        // hand.
        GameControls.Bindings.TryRebind(ControlAction.Skill, KeyCode.G);
        GameControls.Save();

        // The question first; the back key keeps everything as it was.
        run.Click(options.MenuUIOptionsDesktop.ButtonReset);
        run.Step(2);
        Assert.Equal(StartOver.ResetSettingsQuestion.Title, Assert.IsType<ConfirmDialog>(ServicesHost.Instance.OpenDialog).TextTitle.Value);
        Assert.Equal(60, run.Runtime.Time.TargetFrameRate);
        // Escape answers no: the dialog goes, and both the frame rate and the rebound key stay as
        // changed.
        run.Tap(KeyCode.Escape);
        run.Step(2);
        Assert.Null(ServicesHost.Instance.OpenDialog);
        Assert.Equal(60, run.Runtime.Time.TargetFrameRate);
        Assert.Equal(KeyCode.G, GameControls.Bindings[ControlAction.Skill].Key);

        run.Click(options.MenuUIOptionsDesktop.ButtonReset);
        run.Step(2);
        run.Click(Assert.IsType<ConfirmDialog>(ServicesHost.Instance.OpenDialog).ButtonConfirm);
        // No extra step is needed, because Click already runs one frame for the press and one for
        // the release.
        Assert.Equal(999, run.Runtime.Time.TargetFrameRate);
        Assert.Equal(2, options.MenuUIOptionsFrames.Chosen);
        Assert.Equal(1f, options.MenuUIOptionsSound.SliderMusic.Value);
        Assert.Equal(0f, run.Runtime.Audio.GetFloat(AudioManager.MUSIC_VOL), 3);
        Assert.Equal(DisplayMode.Windowed, run.Runtime.Screen.DisplayMode);
        Assert.Equal(ControlBindings.Default(ControlAction.Skill), GameControls.Bindings[ControlAction.Skill]);
        run.Step(2);
        // The earlier consent answer does not outlive the reset: the player is asked again.
        Assert.IsType<ConsentDialog>(ServicesHost.Instance.OpenDialog);
    }

    [Fact]
    public void Erase_progress_asks_first_then_starts_the_game_over_saves_backups_and_preferences_included()
    {
        using (var run = OpenOptions())
        {
            var main = DataSaver<DataSaveMain>.Instance;
            main.Data.Coins = 777;
            // Saved twice so that a .bak exists beside the file; the assertion further down makes
            // sure the erase has a backup to remove.
            main.SaveData();
            main.SaveData();
            DataSaver<DataSaveLevels>.Instance.Data.SetData(0, [true, true], 52000);
            DataSaver<DataSaveLevels>.Instance.SaveData();
            run.Click(run.Options.MenuUIOptionsFrames.TogglesButtons[0]);
            // The preferences are likewise saved twice, with a change before each save.
            run.Runtime.Prefs.SetInt("TutorialSave0", 1);
            run.Runtime.Prefs.Save();
            run.Runtime.Prefs.SetInt("TutorialSave1", 1);
            run.Runtime.Prefs.Save();
            Assert.True(File.Exists(main.PathFile + ".bak"));
            var journal = Path.Combine(run.Runtime.DataFolder, FileJournal.FileName);
            // A journal with an empty file list is planted by hand to stand for a change that
            // never finished.
            File.WriteAllText(journal, "{\"files\":[]}");

            run.Click(run.Options.MenuUIOptionsDesktop.ButtonErase);
            run.Step(2);
            var dialog = Assert.IsType<ConfirmDialog>(ServicesHost.Instance.OpenDialog);
            Assert.Equal(StartOver.EraseProgressQuestion.Title, dialog.TextTitle.Value);
            // The coins are untouched while the question is still open.
            Assert.Equal(777, main.Data.Coins);
            run.Click(dialog.ButtonConfirm);
            run.WaitForMenu();

            // The saver is asked for again instead of reading main, so this sees the data the game
            // uses after the erase.
            Assert.Equal(0, DataSaver<DataSaveMain>.Instance.Data.Coins);
            Assert.Equal("0", run.Menu!.Currency.TextCoins.Value);
            Assert.False(DataSaver<DataSaveLevels>.Instance.Data.LevelsUnlocked[1]);
            Assert.Equal(999, run.Runtime.Time.TargetFrameRate);
            Assert.False(run.Runtime.Prefs.HasKey("TutorialSave0"));
            Assert.False(File.Exists(journal), "an unfinished change is dropped with the rest");
            // Main save, levels and preferences must each be gone together with their backup,
            // before the second run could write anything new.
            foreach (var file in new[] { main.PathFile, DataSaver<DataSaveLevels>.Instance.PathFile, run.Runtime.Prefs.FilePath })
            {
                Assert.False(File.Exists(file), $"{file} is still there");
                Assert.False(File.Exists(file + ".bak"), $"{file}.bak is still there");
            }
        }

        // Started again over the same folder: a new game.
        using var again = new GameRun(_data.Path);
        again.WaitForMenu();
        Assert.Equal(0, DataSaver<DataSaveMain>.Instance.Data.Coins);
        Assert.Equal(0, DataSaver<DataSaveLevels>.Instance.Data.Score[0]);
        Assert.Equal(999, again.Runtime.Time.TargetFrameRate);
    }

    [Fact]
    public void The_policy_buttons_open_their_pages_on_the_configured_site()
    {
        using var run = OpenOptions();
        var terms = run.Options.MenuUIOptionsTerms;
        // Both buttons are found by node name down the panel's tree, so renaming a node on the way
        // breaks this test.
        run.Click(run.Find<MenuUIOptions>()!.SceneObject.Transform.Find("Panel")!.Find("PageOptions")!.Find("ButtonTermsService")!.SceneObject.GetComponent<Button>()!);
        run.Click(run.Find<MenuUIOptions>()!.SceneObject.Transform.Find("Panel")!.Find("PageOptions")!.Find("ButtonPrivacyPolicy")!.SceneObject.GetComponent<Button>()!);
        // A trailing slash on the configured host is dropped before the path is added, so the
        // setting may be written with or without one.
        var host = ServicesSettings.Load(ContentFolder.Default).policyPagesHost.TrimEnd('/');
        // OpenedUrls keeps the order of the clicks: terms first, then privacy.
        Assert.Equal([host + MenuUIOptionsTerms.TermsPath, host + MenuUIOptionsTerms.PrivacyPath], run.OpenedUrls);
        Assert.Equal(run.OpenedUrls, [terms.TermsServiceUrl.AbsoluteUri, terms.PrivacyPolicyUrl.AbsoluteUri]);
    }

    [Fact]
    public void Moving_the_music_slider_to_its_minimum_shows_the_muted_icon_and_back_up_the_speaker()
    {
        using var run = OpenOptions();
        var sound = run.Options.MenuUIOptionsSound;
        var icon = run.Find<MenuUIOptions>()!.SceneObject.Transform.Find("Panel")!.Find("PageOptions")!.Find("Music")!.Find("MusicIcon")!.SceneObject.GetComponent<Image>()!;
        sound.SliderMusic.Value = AudioManager.MinimumVolume;
        Assert.Equal("ui_music_off", icon.Sprite!.Name);
        sound.SliderMusic.Value = 0.6f;
        Assert.Equal("ui_music_on", icon.Sprite!.Name);
    }

    /// <summary>
    /// The offsets grab the knob 20 pixels left or right of its centre; the last case grabs on the
    /// right and drags left, against the offset.
    /// </summary>
    [Theory]
    [InlineData(-20f, -1)]
    [InlineData(20f, 1)]
    [InlineData(20f, -1)]
    public void A_knob_grabbed_off_its_centre_and_dragged_past_an_end_reaches_that_end(float grabOffset, int towards)
    {
        using var run = OpenOptions();
        var slider = run.Options.MenuUIOptionsSound.SliderMusic;
        // Starting in the middle leaves room to move both ways, and the step lets the knob take
        // its place before its position is read.
        slider.Value = 0.5f;
        run.Step();
        var knob = slider.HandleRect!.GetScreenRect().Center;
        var bar = slider.HandleRect.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!.GetScreenRect();
        var grab = knob + new System.Numerics.Vector2(grabOffset, 0f);
        run.Input.Press(grab);
        run.Step();
        // The pointer stops 200 pixels beyond the bar. Even with the 20 pixel offset taken off, a
        // drag to the right still lies 180 past the end.
        run.Input.MoveTo(grab with { X = towards < 0 ? bar.XMin - 200f : bar.XMax + 200f });
        run.Step();
        run.Input.Release();
        run.Step();
        // The comparison is exact: the grab offset may not leave the value just short of the end.
        Assert.Equal(towards < 0 ? slider.MinValue : slider.MaxValue, slider.Value);
    }

    /// <summary>
    /// Here prefs edits the stored preferences before launch, and null leaves them as they are. The
    /// caller disposes the run.
    /// </summary>
    private GameRun OpenOptions(Action<Preferences>? prefs = null)
    {
        var run = new GameRun(_data.Path, prefs);
        run.WaitForMenu();
        run.Step(70);
        run.Click(run.OptionsEntry.ButtonOptionsEntry);
        return run;
    }
}
