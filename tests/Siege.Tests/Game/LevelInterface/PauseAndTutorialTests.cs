/*
 * Checks the pause panel, its volume sliders and the tutorial overlay on a MenuUIController built
 * by InLevelUiWorld. The pause tests follow the time scale, GameState and panel visibility into
 * the pause and out of it by Resume or Restart. The volume test writes slider values and reads
 * them back from the mixer, the icon and Prefs. Tutorials are marked as done in Prefs under
 * TutorialSave plus the level index, and stored values meant to affect the start are set before
 * Build.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

public sealed class PauseAndTutorialTests
{
    [Fact]
    public void Pause_freezes_time_and_swaps_the_hud_for_the_panel_and_resume_gives_back_the_earlier_rate()
    {
        using var world = new InLevelUiWorld([2]);
        var controller = world.Build();
        world.Seconds(2f);
        var pause = controller.MenuUIPause;
        // A rate other than 1 tells a resume that restores the earlier value from one that just
        // resets it.
        Time.TimeScale = 0.5f;

        world.Click(pause.ButtonPause);
        // Game time is noted once the pause is on; a second of stepping must not move it, because
        // the time scale is 0.
        var gameTime = Time.TimeSinceStart;
        world.Seconds(1f);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(StateMode.InPause, GameState.State);
        Assert.Equal(gameTime, Time.TimeSinceStart, 3);
        Assert.True(pause.PanelPause.ActiveSelf);
        Assert.False(controller.PanelTopLeft.SceneObject.ActiveSelf);
        Assert.False(controller.PanelTopRight.SceneObject.ActiveSelf);
        // Points added during a pause are dropped, so the score stays at 0.
        controller.MenuUIScore.SumScore(100);
        Assert.Equal(0, MenuUIScore.Score);

        world.Click(pause.ButtonResume);

        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.False(pause.PanelPause.ActiveSelf);
        Assert.True(controller.PanelTopLeft.SceneObject.ActiveSelf);
        Assert.True(world.IsOnScreen(pause.ButtonPause));
    }

    [Fact]
    public void Restart_from_the_pause_panel_leaves_the_pause_first_and_restages_the_hud()
    {
        using var world = new InLevelUiWorld([2]);
        var controller = world.Build();
        world.Seconds(2f);
        controller.MenuUIPause.Pause();

        world.Click(controller.MenuUIPause.ButtonRestart);

        Assert.Equal(["Restart"], world.Lifecycle.Calls);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.False(controller.MenuUIPause.PanelPause.ActiveSelf);
        Assert.True(controller.PanelTopLeft.SceneObject.ActiveSelf);
        // The HUD is active again but back at its starting place, and needs the same 1.9 s to
        // settle as after a first build.
        Assert.True(controller.PanelTopLeft.GetScreenRect().XMax <= 0.5f, "the HUD waits off screen again");
        world.Seconds(1.9f);
        Assert.Equal(0f, controller.PanelTopLeft.AnchoredPosition.X, 3);
    }

    [Fact]
    public void The_volume_sliders_set_the_mixer_in_decibels_swap_the_icon_at_the_minimum_and_remember_the_value()
    {
        using var world = new InLevelUiWorld();
        // Only the sound volume is stored, so the music slider shows the default of 1 while the
        // sound slider takes 0.5, about -6 dB.
        world.Host.Runtime.Prefs.SetFloat("SoundVol", 0.5f);
        var controller = world.Build();
        world.Host.Step();
        var sound = controller.MenuUIPause.OptionsSound;
        var mixer = world.Host.Runtime.Audio;

        Assert.Equal(1f, sound.SliderMusic.Value);
        Assert.Equal(0.5f, sound.SliderSound.Value);
        Assert.Equal(20f * MathF.Log10(0.5f), mixer.GetFloat("SoundVol"), 3);

        // Zero has no finite logarithm, so what gets stored is MinimumVolume and not 0, and the
        // mixer ends at -80 dB or below.
        sound.SliderMusic.Value = 0f;
        Assert.True(mixer.GetFloat("MusicVol") <= -80f, "the slider's minimum silences the music");
        Assert.Equal(AudioManager.MinimumVolume, world.Host.Runtime.Prefs.GetFloat("MusicVol"), 6);
        Assert.Equal("ui_music_off", MusicIcon(controller).Sprite!.Name);

        // 20 times log10 of 0.1 is -20 dB. Leaving the minimum also has to bring the "on" icon
        // back.
        sound.SliderMusic.Value = 0.1f;
        Assert.Equal(-20f, mixer.GetFloat("MusicVol"), 2);
        Assert.Equal("ui_music_on", MusicIcon(controller).Sprite!.Name);
        Assert.Equal(0.1f, world.Host.Runtime.Prefs.GetFloat("MusicVol"), 5);
    }

    [Fact]
    public void A_tutorial_shows_after_0_7_s_with_a_pulsing_hand_and_the_first_launch_retires_it_for_good()
    {
        var picture = new BlankArt().Get("tutorial_picture");
        using var world = new InLevelUiWorld([1, 1], tutorial: picture);
        var tutorial = world.Build().TutorialGame;
        world.Seconds(0.6f);
        Assert.False(tutorial.Showing);
        world.Seconds(0.2f);
        Assert.True(tutorial.Showing);
        // Collected only once the tutorial is showing, since hidden objects are skipped by
        // default. The picture comes before the hand because the hand is its child.
        var renderers = new List<SpriteRenderer>();
        tutorial.SceneObject.GetComponentsInChildren(renderers);
        var (pictureRenderer, hand) = (renderers[0], renderers[1]);
        Assert.Same(picture, pictureRenderer.Sprite);
        Assert.Equal(new Vector3(1f, 2f, 0f), pictureRenderer.Transform.LocalPosition);
        Assert.Equal(new Vector3(-0.5f, 0.25f, 0f), hand.Transform.LocalPosition);
        // Forty frames are sampled so that both ends of the pulse, about 0.7 and 1, are caught.
        var scales = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            world.Host.Step();
            scales.Add(hand.Transform.LocalScale.X);
        }
        Assert.InRange(scales.Min(), 0.69f, 0.75f);
        Assert.InRange(scales.Max(), 0.95f, 1.001f);

        // The done mark is written at once, ahead of the fade: the picture is half-transparent at
        // 0.3 s and gone by 0.6 s.
        tutorial.HideTutorial();
        Assert.Equal(1, world.Host.Runtime.Prefs.GetInt("TutorialSave0"));
        world.Seconds(0.3f);
        Assert.True(tutorial.Showing);
        Assert.InRange(pictureRenderer.Color.A, 0.01f, 0.99f);
        world.Seconds(0.3f);
        Assert.False(tutorial.Showing);
    }

    [Fact]
    public void A_done_tutorial_and_a_level_without_one_show_nothing_and_write_nothing()
    {
        var picture = new BlankArt().Get("tutorial_picture");
        using var world = new InLevelUiWorld([1, 1, 1], tutorial: picture);
        // Set before Build, so level 0 starts with its tutorial already done.
        world.Host.Runtime.Prefs.SetInt("TutorialSave0", 1);
        var controller = world.Build();
        world.Seconds(1f);
        Assert.False(controller.TutorialGame.Showing);

        // Level 1 has no tutorial, so hiding one there must not leave a TutorialSave1 key behind.
        controller.NextLevel();
        world.Seconds(1f);
        controller.TutorialGame.HideTutorial();

        Assert.False(controller.TutorialGame.Showing);
        Assert.False(world.Host.Runtime.Prefs.HasKey("TutorialSave1"));
    }

    [Fact]
    public void A_restart_leaves_a_showing_tutorial_on_screen_and_pulsing()
    {
        var picture = new BlankArt().Get("tutorial_picture");
        using var world = new InLevelUiWorld([1], tutorial: picture);
        var controller = world.Build();
        world.Seconds(2f);

        controller.Restart();
        world.Seconds(0.5f);
        // The first renderer found is the picture, and its first child is the hand whose scale
        // pulses.
        var hand = controller.TutorialGame.SceneObject.GetComponentInChildren<SpriteRenderer>()!.Transform.GetChild(0);
        var before = hand.LocalScale.X;
        // The pulse is still running if the scale differs after 0.1 s; a tween killed by the
        // restart would leave it the same.
        world.Seconds(0.1f);

        Assert.True(controller.TutorialGame.Showing);
        Assert.NotEqual(before, hand.LocalScale.X);
    }

    /// <summary>
    /// Hidden objects are included because the panel is inactive outside a pause. Single throws if
    /// the icon is missing or there are two of that name.
    /// </summary>
    private static Image MusicIcon(MenuUIController controller)
    {
        var images = new List<Image>();
        controller.MenuUIPause.PanelPause.GetComponentsInChildren(images, includeInactive: true);
        return images.Single(i => i.Name == "MusicIcon");
    }
}
