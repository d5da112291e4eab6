/*
 * Boots the whole game headless and checks what Escape, the gamepad, the restart key and a loss of
 * window focus do to the menus, a level and the music. Each test takes a GameRun from Menu(),
 * sends scripted input, steps frames and then reads the game's state. Much of that state is
 * reached through static instances such as ServicesHost.Instance and MenuUIController.Instance, so
 * it is read while the run is still alive. Tests that need a level start one from the menu and
 * wait until a character can be picked up.
 */
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Characters;
using Siege.Game.Controls;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Services;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Menu.Options;

/// <summary>Escape, the back key: it closes what is open, leaves a level's pause for the menu, and on the main menu asks before quitting.</summary>
public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no saves carry over between
    /// tests. The run's using ends inside the test, before this folder is disposed.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void On_the_main_menu_escape_asks_before_quitting_and_escape_again_stays()
    {
        using var run = Menu();
        run.Tap(KeyCode.Escape);
        run.Step(2);
        // The reference is kept so the next Escape is judged by this very dialog being destroyed.
        var dialog = Assert.IsType<QuitDialog>(ServicesHost.Instance.OpenDialog);
        Assert.False(run.Runtime.App.QuitRequested);
        run.Tap(KeyCode.Escape);
        run.Step(2);
        Assert.True(dialog.IsDestroyed);
        Assert.False(run.Runtime.App.QuitRequested);

        // A third press shows that staying did not use up the key: a new dialog opens, and its
        // button is what finally sets QuitRequested.
        run.Tap(KeyCode.Escape);
        run.Step(2);
        run.Click(Assert.IsType<QuitDialog>(ServicesHost.Instance.OpenDialog).ButtonQuit);
        Assert.True(run.Runtime.App.QuitRequested);
    }

    [Fact]
    public void Escape_closes_the_options_and_from_the_controls_page_goes_back_to_the_options()
    {
        using var run = Menu();
        run.Click(run.OptionsEntry.ButtonOptionsEntry);
        run.Click(run.Options.MenuUIOptionsDesktop.ButtonControls);
        // One press goes back one page: the first leaves the controls for the options, the second
        // closes the options.
        run.Tap(KeyCode.Escape);
        Assert.True(run.Options.PageOptions.ActiveInHierarchy);
        Assert.False(run.Options.MenuUIControls.SceneObject.ActiveInHierarchy);
        run.Tap(KeyCode.Escape);
        Assert.False(run.Options.SceneObject.ActiveInHierarchy);
        Assert.True(run.Menu!.Parts.MenuMain.ActiveSelf);
    }

    [Fact]
    public void In_a_level_escape_pauses_and_escape_in_the_pause_leaves_for_the_menu()
    {
        using var run = Menu();
        run.Menu!.Parts.ButtonPanelMaps.OnClick.Invoke();
        run.Menu.Managers.ButtonsMaps.Action(1);
        run.Menu.Managers.ButtonsLevels.Action(1);
        // The 12 seconds are frames, at most 12 × 60 = 720 steps. The scene index is not enough by
        // itself, so the wait also asks for a character that can be picked up.
        run.StepUntil(() => run.ActiveScene == SceneIndex.Game && Honda.IsPickable, 12f, "the level");
        run.Tap(KeyCode.Escape);
        Assert.True(MenuUIController.Instance.MenuUIPause.PanelPause.ActiveSelf);
        Assert.Equal(StateMode.InPause, GameState.State);
        // P resumes the level while Escape would leave it, so the pause has to be opened again
        // before the exit is tried.
        run.Tap(KeyCode.P);
        Assert.Equal(StateMode.InGame, GameState.State);
        run.Tap(KeyCode.Escape);
        run.Tap(KeyCode.Escape);
        run.StepUntil(() => run.ActiveScene == SceneIndex.Menu && TransitionScenes.Instance.IsIdle, 10f, "the menu");
    }

    [Fact]
    public void In_a_level_escape_closes_the_powers_shop_first()
    {
        using var run = Menu();
        run.Menu!.Parts.ButtonPanelMaps.OnClick.Invoke();
        run.Menu.Managers.ButtonsMaps.Action(1);
        run.Menu.Managers.ButtonsLevels.Action(1);
        run.StepUntil(() => run.ActiveScene == SceneIndex.Game && Honda.IsPickable, 12f, "the level");
        var shop = MenuUIController.Instance.MenuUIPanelPowers.MenuUIPowers;
        run.Click(shop.ButtonShopPowers);
        run.Step(30);
        Assert.True(shop.IsOpen);
        run.Tap(KeyCode.Escape);
        run.Step(30);
        Assert.False(shop.IsOpen);
        // The press that closed the shop must not open the pause as well.
        Assert.False(MenuUIController.Instance.MenuUIPause.PanelPause.ActiveSelf);
    }

    [Fact]
    public void The_restart_key_restarts_a_running_level()
    {
        using var run = Menu();
        run.Menu!.Parts.ButtonPanelMaps.OnClick.Invoke();
        run.Menu.Managers.ButtonsMaps.Action(1);
        run.Menu.Managers.ButtonsLevels.Action(1);
        run.StepUntil(() => run.ActiveScene == SceneIndex.Game && Honda.IsPickable, 12f, "the level");
        // The aim keys are sent only once the camera accepts input.
        run.StepUntil(() => CameraController.Instance.InputEnabled, 3f, "the framing");
        var pool = Pool(run);
        var full = pool.Count;
        Siege.Tests.Game.Controls.ControlsPlayTests.AimWithKeys(run.Input, run.Step, new System.Numerics.Vector2(-1.6f, 0.3f));
        run.Step(30);
        // This also guards the wait below, which would pass at once if no character had left the
        // pool.
        Assert.True(pool.Count < full);
        run.Tap(KeyCode.R);
        // The pool fetched before the restart is read again here, so the rebuild has to refill
        // that same object.
        run.StepUntil(() => Honda.IsPickable && pool.Count == full, 6f, "the level rebuilt with every character back");
        Assert.Equal(0, MenuUIController.Instance.WinCount);
    }

    [Fact]
    public void The_gamepad_moves_the_focus_with_the_dpad_presses_with_a_and_goes_back_with_b()
    {
        using var run = Menu();
        var menu = run.Menu!;
        run.Tap(GamepadButton.DpadDown);
        Assert.Same(menu.Parts.ButtonPanelMaps, MenuFocus.Instance!.Focused);
        // Right must leave the maps button and left must return to it; which button lies between
        // is left open.
        run.Tap(GamepadButton.DpadRight);
        Assert.NotSame(menu.Parts.ButtonPanelMaps, MenuFocus.Instance.Focused);
        run.Tap(GamepadButton.DpadLeft);
        Assert.Same(menu.Parts.ButtonPanelMaps, MenuFocus.Instance.Focused);
        run.Tap(GamepadButton.A);
        run.Step(40);
        Assert.True(menu.Parts.PanelMaps.SceneObject.ActiveInHierarchy);
        run.Tap(GamepadButton.B);
        run.Step(40);
        Assert.False(menu.Parts.PanelMaps.SceneObject.ActiveInHierarchy);
        Assert.True(menu.Parts.MenuMain.ActiveSelf);
    }

    [Fact]
    public void Out_of_focus_the_menu_music_stands_still_and_comes_back_with_the_focus()
    {
        using var run = Menu();
        var music = AudioManager.Instance.MusicSource;
        Assert.True(music.IsPlaying);
        run.Runtime.Screen.HasFocus = false;
        // The focus flag is set on the screen directly, and the game gets three frames to react to
        // it.
        run.Step(3);
        Assert.False(music.IsPlaying);
        Assert.Equal(FocusAudio.MutedDecibels, run.Runtime.Audio.GetFloat(FocusAudio.FocusVolume));
        run.Runtime.Screen.HasFocus = true;
        run.Step(3);
        Assert.True(music.IsPlaying);
        Assert.Equal(0f, run.Runtime.Audio.GetFloat(FocusAudio.FocusVolume));
    }

    /// <summary>
    /// Looks for the GameController on the root objects only, not on their children. The cast
    /// relies on the characters' pool being first in PoolsObjectsSo; another order would throw
    /// here.
    /// </summary>
    private static PoolCharactersSo Pool(GameRun run)
    {
        foreach (var root in run.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<GameController>() is { } controller) return (PoolCharactersSo)controller.PoolsObjectsSo[0];
        throw new Xunit.Sdk.XunitException("No lifecycle controller.");
    }

    /// <summary>
    /// After the menu is reached and its transition is idle, 70 more frames (a little over a second
    /// at 60 per second) pass before any input. The caller owns the run and must dispose it.
    /// </summary>
    private GameRun Menu()
    {
        var run = new GameRun(_data.Path);
        run.WaitForMenu();
        run.Step(70);
        return run;
    }
}
