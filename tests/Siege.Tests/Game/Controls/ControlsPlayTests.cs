/*
 * Plays whole stretches of the game by scripted input, stepping frames by hand and checking scene,
 * focus and state between steps. The first test drives a full GameRun from the menu with a save
 * folder of its own; the others start directly in a level through GameWorld. Each waits until the
 * slingshot is pickable, and the aiming tests also wait for camera input, because input sent
 * earlier would not start an aim. Input stays held until the script releases it, so the order of
 * hold, step and release is part of what is tested.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Controls;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Siege.Tests.Game.Menu.Options;
using Xunit;

namespace Siege.Tests.Game.Controls;

/// <summary>The game played without a mouse: keys alone from the menu to a won level and back, a gamepad alone, and the pause that focus loss makes.</summary>
public sealed class ControlsPlayTests : IDisposable
{
    /// <summary>
    /// Gives each test its own folder, so progress saved by one run can't unlock levels in another.
    /// The run is a using local and ends before Dispose is called, so the folder outlives the game
    /// writing to it.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Keys_alone_go_from_the_menu_to_a_level_win_it_and_come_back()
    {
        using var run = new GameRun(_data.Path);
        run.WaitForMenu();
        run.Step(70);
        var menu = run.Menu!;

        // The first Enter only puts the focus on a button, and the second presses it. The maps
        // panel repeats this pattern, which is why Enter comes in pairs.
        run.Tap(KeyCode.Enter);
        Assert.Same(menu.Parts.ButtonPanelMaps, MenuFocus.Instance!.Focused);
        run.Tap(KeyCode.Enter);
        run.Step(40);
        Assert.True(menu.Parts.PanelMaps.SceneObject.ActiveInHierarchy);
        run.Tap(KeyCode.Enter);
        Assert.IsType<Button>(MenuFocus.Instance.Focused);
        run.Tap(KeyCode.Enter);
        run.Step(40);
        Assert.True(menu.Parts.PanelLevels.SceneObject.ActiveInHierarchy);
        // Escape goes back a single panel: levels closes while maps stays open, so the same two
        // Enters can open levels again.
        run.Tap(KeyCode.Escape);
        run.Step(40);
        Assert.False(menu.Parts.PanelLevels.SceneObject.ActiveInHierarchy);
        Assert.True(menu.Parts.PanelMaps.SceneObject.ActiveInHierarchy);
        run.Tap(KeyCode.Enter);
        run.Tap(KeyCode.Enter);
        run.Step(40);
        run.Tap(KeyCode.Tab);
        run.Tap(KeyCode.Enter);
        // The scene change alone is not enough: the slingshot must be loaded and the camera must
        // accept input before the aim key has any effect.
        run.StepUntil(() => run.ActiveScene == SceneIndex.Game && Honda.IsPickable && CameraController.Instance.InputEnabled, 12f, "the first level, ready to aim");
        Assert.Equal(0, Level.LevelCurrent);

        AimWithKeys(run.Input, run.Step, new Vector2(-2.9f, -1f));
        run.StepUntil(() => MenuUIController.Instance.WinCount == 1, 6f, "the win");
        run.Step(100);
        run.Tap(KeyCode.Enter);
        // The win panel follows the same rule as the menu: one Enter to focus Next, another to
        // press it.
        Assert.Same(MenuUIController.Instance.MenuUIPanelButtons.ButtonNext, MenuFocus.Instance.Focused);
        run.Tap(KeyCode.Enter);
        run.Step(60);
        // Index 1 is the second level, since levels count from zero; winning level 0 has to unlock
        // it.
        Assert.True(DataSaver<DataSaveLevels>.Instance.Data.LevelsUnlocked[1]);
        run.Tap(KeyCode.Escape);
        run.StepUntil(() => run.ActiveScene == SceneIndex.Menu && TransitionScenes.Instance.IsIdle, 10f, "the way back to the menu");
        Assert.False(run.Input.Held);
    }

    [Fact]
    public void A_gamepad_alone_wins_a_level()
    {
        using var world = new GameWorld();
        world.WaitUntilPickable();
        world.StepUntil(() => world.Camera.InputEnabled, 3f, "the framing to end");
        var input = world.Input;
        input.HoldButton(GamepadButton.A);
        world.Step();
        Assert.True(Honda.UsingHonda);
        // Both axes pull for 20 frames and X alone for 38 more. A pull of 2.9 over 58 frames is
        // about 0.05 a frame, so Y ends near 1: the same aim as the keyboard test, (-2.9, -1).
        input.SetAxis(GamepadAxis.LeftX, -1f);
        input.SetAxis(GamepadAxis.LeftY, -1f);
        world.Step(20);
        input.SetAxis(GamepadAxis.LeftY, 0f);
        world.Step(38);
        input.SetAxis(GamepadAxis.LeftX, 0f);
        world.Step(3);
        // The pouch is measured from the slingshot's centre, with a tolerance of 0.2 either way.
        Assert.Equal(-2.9f, world.PouchPosition.X - world.Centre.X, 0.2f);
        input.ReleaseButton(GamepadButton.A);
        world.Step();
        Assert.False(Honda.IsPickable);
        world.StepUntil(() => world.Ui.WinCount == 1, 6f, "the win");
        Assert.False(input.Held);
    }

    [Fact]
    public void Back_while_aiming_lets_the_pouch_go_home_without_a_shot_or_a_pause()
    {
        using var world = new GameWorld();
        world.WaitUntilPickable();
        world.StepUntil(() => world.Camera.InputEnabled, 3f, "the framing to end");
        var queued = world.Characters.Count;
        world.Input.HoldKey(KeyCode.Space);
        world.Input.HoldKey(KeyCode.Left);
        world.Step(40);
        // Escape has to come while Space is still down, because letting go of Space is what
        // shoots. The releases that follow must then do nothing.
        world.Input.PressKey(KeyCode.Escape);
        world.Step();
        world.Input.ReleaseKey(KeyCode.Left);
        world.Input.ReleaseKey(KeyCode.Space);
        world.Step(30);
        Assert.Equal(StateMode.InGame, GameState.State);
        // An unchanged queue shows that no character was spent, and a pickable slingshot that the
        // next aim can start.
        Assert.Equal(queued, world.Characters.Count);
        Assert.True(Honda.IsPickable);
    }

    [Fact]
    public void Losing_the_focus_during_a_flight_pauses_the_level_until_the_player_resumes()
    {
        using var world = new GameWorld();
        world.WaitUntilPickable();
        var character = world.Shoot(new Vector2(-2.9f, -1f));
        world.Step(10);
        world.Runtime.Screen.HasFocus = false;
        world.Step();
        var pause = world.Ui.MenuUIPause;
        Assert.True(pause.PausedByFocus);
        Assert.Equal(StateMode.InPause, GameState.State);
        // The position is read in mid-flight, 10 frames after the shot, so the exact equality
        // after 60 more frames proves that physics stopped and not that the character had come to
        // rest.
        var frozen = character.Transform.Position;
        world.Step(60);
        Assert.Equal(frozen, character.Transform.Position);

        // Regaining the focus must not resume by itself; only the button does.
        world.Runtime.Screen.HasFocus = true;
        world.Step(60);
        Assert.True(pause.PausedByFocus);
        Assert.Equal(frozen, character.Transform.Position);

        var resume = pause.ButtonResume.RectTransform.GetScreenRect().Center;
        // Press and release are put in separate frames so that the button sees both halves of the
        // click.
        world.Input.Press(resume);
        world.Step();
        world.Input.Release(resume);
        world.Step(10);
        Assert.False(pause.PausedByFocus);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.NotEqual(frozen, character.Transform.Position);
    }

    /// <summary>Holds the aim key and the pull keys for as many frames as <paramref name="pull"/> needs at the pull speed, then lets go.</summary>
    internal static void AimWithKeys(ScriptedInput input, Action<int> step, Vector2 pull)
    {
        var perFrame = PouchAim.PullSpeed / 60f;
        // Turns distance into whole frames at 60 frames a second, so the pull is off by at most
        // half a frame's travel. At a speed of 3, for example, (-2.9, -1) takes 58 and 20 frames.
        var framesX = (int)MathF.Round(MathF.Abs(pull.X) / perFrame);
        var framesY = (int)MathF.Round(MathF.Abs(pull.Y) / perFrame);
        var keyX = pull.X < 0f ? KeyCode.Left : KeyCode.Right;
        var keyY = pull.Y < 0f ? KeyCode.Down : KeyCode.Up;
        // The aim must have started before the pull keys go down, hence the step and the check in
        // between.
        input.HoldKey(KeyCode.Space);
        step(1);
        Assert.True(Honda.UsingHonda);
        input.HoldKey(keyX);
        input.HoldKey(keyY);
        for (var frame = 0; frame < Math.Max(framesX, framesY); frame++)
        {
            // Releasing before the step holds a key for exactly its count of steps: with 20,
            // frames 0 to 19 see it. A count of 0 releases it before any step. The longer axis
            // never reaches its count inside the loop, so it is released after it.
            if (frame == framesX) input.ReleaseKey(keyX);
            if (frame == framesY) input.ReleaseKey(keyY);
            step(1);
        }
        input.ReleaseKey(keyX);
        input.ReleaseKey(keyY);
        step(3);
        // Space goes last, after the pull has stopped, since releasing it fires the shot.
        input.ReleaseKey(KeyCode.Space);
        step(1);
    }
}
