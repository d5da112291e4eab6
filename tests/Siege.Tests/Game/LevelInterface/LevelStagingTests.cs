/*
 * Checks when the in-level interface shows its parts and in what order: the HUD sliding in, the
 * buttons after a win or the last launch, the results, and leaving by Restart, Next Level or Exit.
 * InLevelUiWorld builds a MenuUIController for a list of enemy counts, one per level, and
 * KillEnemy, Click and Seconds stand in for play. Tests often step to just before and just after a
 * moment, then read button positions, InputEnabled and GameState. Lifecycle.Calls shows which
 * hand-over ran.
 */
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

public sealed class LevelStagingTests
{
    /// <summary>
    /// LevelCurrent counts from zero with 42 levels to a map. Index 41 is therefore still 1-42, 42
    /// starts the second map as 2-1, and 44 gives 2-3.
    /// </summary>
    [Theory]
    [InlineData(0, "1-1")]
    [InlineData(41, "1-42")]
    [InlineData(42, "2-1")]
    [InlineData(44, "2-3")]
    public void The_level_label_shows_map_and_level_from_one(int level, string expected)
    {
        using var host = new HeadlessHost();
        Level.LevelCurrent = level;
        Assert.Equal(expected, MenuUIController.MapIndexText());
    }

    [Fact]
    public void The_hud_slides_in_from_both_edges_after_one_and_a_half_seconds_and_then_takes_input()
    {
        using var world = new InLevelUiWorld();
        var controller = world.Build();
        // Input is switched off by hand, so finding it on later proves that the staging turned it
        // on.
        world.Transitions.SetActiveEventSystem(false);
        Assert.Equal("1-1", controller.TextMapLevel.Value);
        Assert.Equal(StateMode.InGame, GameState.State);

        // Stops 0.1 s before the slide is due. The limits of 0.5 and 1919.5 allow half a pixel at
        // the edges of a 1920-wide screen.
        world.Seconds(1.4f);
        Assert.True(controller.PanelTopLeft.GetScreenRect().XMax <= 0.5f, "the top-left panel waits left of the screen");
        Assert.True(controller.PanelTopRight.GetScreenRect().XMin >= 1919.5f, "the top-right panel waits right of the screen");
        Assert.False(world.Transitions.InputEnabled);

        // At 1.9 s in total the slide is over, and both panels rest at offset zero to three
        // decimals.
        world.Seconds(0.5f);
        Assert.Equal(0f, controller.PanelTopLeft.AnchoredPosition.X, 3);
        Assert.Equal(0f, controller.PanelTopRight.AnchoredPosition.X, 3);
        Assert.True(world.Transitions.InputEnabled);
        Assert.True(world.IsOnScreen(controller.MenuUIPause.ButtonPause));
    }

    [Fact]
    public void The_last_kill_brings_restart_and_next_one_second_later_and_kills_before_it_change_nothing()
    {
        // One level with three enemies, so the first two kills must leave WinCount at 0 even after
        // two seconds.
        using var world = new InLevelUiWorld([3]);
        var controller = world.Build();
        var buttons = controller.MenuUIPanelButtons;
        world.Seconds(2f);
        world.KillEnemy();
        world.KillEnemy();
        world.Seconds(2f);
        Assert.Equal(0, controller.WinCount);
        Assert.False(world.IsOnScreen(buttons.ButtonNext));

        world.KillEnemy();
        // Switched off at the moment of the last kill to time its return: still off at 1.35 s,
        // when the buttons are already visible, and on again at 1.55 s.
        world.Transitions.SetActiveEventSystem(false);
        Assert.True(controller.MenuUIPanelPowers.Powers[1] && controller.MenuUIPanelPowers.Powers[2]);
        world.Seconds(0.95f);
        Assert.False(world.IsOnScreen(buttons.ButtonNext));
        world.Seconds(0.4f);
        Assert.True(world.IsOnScreen(buttons.ButtonNext));
        Assert.True(world.IsOnScreen(buttons.ButtonRestart));
        Assert.False(world.IsOnScreen(buttons.ButtonExit));
        Assert.False(world.Transitions.InputEnabled);
        world.Seconds(0.2f);
        Assert.True(world.Transitions.InputEnabled);
        Assert.Equal(StateMode.InGame, GameState.State);
    }

    [Fact]
    public void After_the_last_launch_restart_comes_at_two_seconds_and_the_flying_shot_can_still_win()
    {
        using var world = new InLevelUiWorld([1]);
        var controller = world.Build();
        var buttons = controller.MenuUIPanelButtons;
        world.Seconds(2f);
        // Set by the test so that it can check the defeat staging leaves physics running;
        // otherwise the last shot would freeze and could no longer win.
        Physics2D.SimulationMode = SimulationMode2D.FixedUpdate;

        controller.Lose();
        world.Seconds(1.9f);
        Assert.False(world.IsOnScreen(buttons.ButtonRestart));
        world.Seconds(0.5f);
        Assert.True(world.IsOnScreen(buttons.ButtonRestart));
        Assert.True(controller.LoseBanner.IsShown);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.Equal(SimulationMode2D.FixedUpdate, Physics2D.SimulationMode);
        Assert.False(world.IsOnScreen(buttons.ButtonNext));

        // The win arrives after the defeat has been fully shown, so it has to add Next, keep
        // Restart and take the lose banner away.
        world.KillEnemy();
        world.Seconds(1.4f);
        Assert.True(world.IsOnScreen(buttons.ButtonNext));
        Assert.True(world.IsOnScreen(buttons.ButtonRestart));
        Assert.False(controller.LoseBanner.IsShown);
    }

    [Fact]
    public void Killing_the_last_enemy_with_the_last_shot_runs_both_stagings_to_their_end()
    {
        using var world = new InLevelUiWorld([1]);
        var controller = world.Build();
        world.Seconds(2f);
        controller.Lose();
        // Makes the two stagings overlap: counted from Lose, the win buttons are due at about 1.5
        // s and the defeat at 2 s. Three more seconds let both finish, so each count reaches 1 and
        // the win decides that no banner stays.
        world.Seconds(0.5f);
        world.KillEnemy();
        world.Seconds(3f);

        Assert.Equal(1, controller.WinCount);
        Assert.Equal(1, controller.LoseCount);
        Assert.True(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonNext));
        Assert.True(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonRestart));
        Assert.False(controller.LoseBanner.IsShown);
    }

    [Fact]
    public void Next_level_rebuilds_for_the_following_index_and_brings_the_hud_back()
    {
        using var world = new InLevelUiWorld([1, 2, 3]);
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        world.Click(controller.MenuUIPanelButtons.ButtonNext);
        world.Seconds(0.9f);
        Assert.True(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonNextLevel));
        Assert.True(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonExit));
        Assert.True(controller.MenuUIWinner.IsShown);

        world.Click(controller.MenuUIPanelButtons.ButtonNextLevel);
        // The rebuilt level needs its own enemies, two for index 1, before AmountEnemiesTotal is
        // read.
        world.PlaceEnemies();

        Assert.Equal(1, Level.LevelCurrent);
        Assert.Equal(["Next", "NextLevel"], world.Lifecycle.Calls);
        Assert.Equal("1-2", controller.TextMapLevel.Value);
        Assert.Equal(0, MenuUIScore.Score);
        Assert.Equal(26000, controller.MenuUIScore.KillValue);
        Assert.Equal(2, controller.MenuUIEnemies.AmountEnemiesTotal);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.False(controller.MenuUIWinner.IsShown);
        // Input is off straight after the click and back within 0.6 s, well before the HUD has
        // slid in. The HUD is checked at 1.9 s, the same time as after a first build.
        Assert.False(world.Transitions.InputEnabled);
        world.Seconds(0.6f);
        Assert.True(world.Transitions.InputEnabled);
        Assert.False(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonNextLevel));
        Assert.False(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonRestart));
        world.Seconds(1.3f);
        Assert.Equal(0f, controller.PanelTopLeft.AnchoredPosition.X, 3);
    }

    [Fact]
    public void On_the_last_level_the_results_offer_restart_and_exit_only_and_next_level_stays_hidden()
    {
        // Index 1 is the last of two levels, so there is no following level to offer.
        using var world = new InLevelUiWorld([1, 1], level: 1);
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        world.Click(controller.MenuUIPanelButtons.ButtonNext);
        world.Seconds(0.9f);

        // Reads ActiveSelf and not the position, so a button merely parked off screen would fail.
        Assert.False(controller.MenuUIPanelButtons.ButtonNextLevel.SceneObject.ActiveSelf);
        Assert.True(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonRestart));
        Assert.True(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonExit));
        world.Click(controller.MenuUIPanelButtons.ButtonRestart);
        world.Seconds(2f);
        // Checked again after Restart, because restaging the level must not switch the button back
        // on.
        Assert.False(controller.MenuUIPanelButtons.ButtonNextLevel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Restart_on_the_won_level_before_next_records_nothing()
    {
        using var world = new InLevelUiWorld([1, 1]);
        // A stored score that differs from zero, so an overwrite by the restart would be noticed.
        world.LevelsStore.Data.Score[0] = 30000;
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);

        world.Click(controller.MenuUIPanelButtons.ButtonRestart);
        world.Seconds(2f);

        Assert.Equal(["Restart"], world.Lifecycle.Calls);
        Assert.Equal(30000, world.LevelsStore.Data.Score[0]);
        Assert.False(world.LevelsStore.Data.LevelsUnlocked[1]);
        // Unchanged values in memory are not enough; the missing file shows that no save was
        // written either.
        Assert.False(File.Exists(Path.Combine(world.DataFolder, "levels.dat")));
        Assert.Equal(0, MenuUIScore.Score);
        Assert.False(world.IsOnScreen(controller.MenuUIPanelButtons.ButtonNext));
    }

    [Fact]
    public void Exit_hands_over_to_the_lifecycle_and_loads_the_menu_with_only_persistent_tweens_left()
    {
        using var world = new InLevelUiWorld([1]);
        var controller = world.Build();
        world.Seconds(2f);
        // The two tweens differ only in their id and run far longer than the test, so one that is
        // inactive at the end was killed and did not simply finish.
        var persistent = Tween.To(() => 0f, _ => { }, 1f, 10f).SetTweenId(TweenId.AllScene);
        var sceneTween = Tween.To(() => 0f, _ => { }, 1f, 10f).SetTweenId(TweenId.Scene);
        // Resume would bring back this earlier rate of 0.5, but Exit has to leave time at 1 for
        // the next scene.
        Time.TimeScale = 0.5f;
        world.Transitions.RoutineHost.StartRoutine(Forever());

        controller.MenuUIPause.Pause();
        world.Click(controller.MenuUIPause.ButtonExit);

        Assert.Equal(["Exit"], world.Lifecycle.Calls);
        Assert.Equal([1], world.Transitions.Scenes);
        Assert.True(persistent.IsActive);
        Assert.False(sceneTween.IsActive);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(StateMode.InGame, GameState.State);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        Assert.False(world.Transitions.InputEnabled);
        Assert.Equal(0, world.Host.Runtime.Routines.Count);
    }

    /// <summary>
    /// Does not end by itself, so a routine count of zero after Exit means it was stopped.
    /// </summary>
    private static System.Collections.IEnumerator Forever()
    {
        while (true) yield return null;
    }
}
