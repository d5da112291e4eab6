/*
 * Plays recorded solutions through the engine and checks that earlier play leaves no trace in a
 * run. The first test drives the whole game by clicking menu buttons, using the private helpers to
 * wait out scene changes and sliding panels before each click. The other two start a GameWorld
 * directly at a level: one measures in frames how long a laid-out level waits for its physics, the
 * other plays map after map through the Next Level button. RecordedPlay.Play supplies the end
 * state that is compared.
 */
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Menu;
using Siege.Game.Replays;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>
/// The same inputs give the same run whatever was played before: a level opened from the menu, restarted, reached
/// again after other levels, or reached by Next Level ends with the same score and the same bodies, bit for bit, as
/// its recorded solution says.
/// </summary>
public sealed class RepeatableRunsTests
{
    [Fact]
    public void A_recorded_solution_ends_alike_fresh_after_a_restart_and_after_two_other_levels_and_coming_back()
    {
        using var game = new WholeGame();
        var solutions = SolutionFile.Read(RepoPaths.Content, 0);
        game.Host.Step();
        OpenLevel(game, WaitForMenu(game), 0);

        // This first run is the reference. Its score is pinned to the recording, and the later
        // runs of level 0 must equal the whole result, not only the score.
        var fresh = RecordedPlay.Play(game.Host, solutions[0]);
        Assert.Equal(solutions[0].Score, fresh.Score);

        var ui = MenuUIController.Instance;
        game.Click(ui.MenuUIPause.ButtonPause);
        game.Click(ui.MenuUIPause.ButtonRestart);
        Assert.Equal(fresh, RecordedPlay.Play(game.Host, solutions[0]));

        // Levels 1 and 2 are the detour. Checking their scores shows that they were really played
        // before level 0 is opened again.
        for (var next = 1; next <= 2; next++)
        {
            NextLevel(game);
            var other = RecordedPlay.Play(game.Host, solutions[next]);
            Assert.Equal(solutions[next].Score, other.Score);
        }
        // The exit button belongs to the results panel, so the run has to be finished before it
        // can be clicked.
        FinishRun(game);
        game.Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonExit);
        OpenLevel(game, WaitForMenu(game), 0);
        Assert.Equal(fresh, RecordedPlay.Play(game.Host, solutions[0]));
    }

    [Fact]
    public void The_level_is_laid_out_as_long_before_its_physics_starts_at_scene_start_after_a_restart_and_after_next_level()
    {
        using var copy = LevelEdits.AtMapEnds();
        using var world = new GameWorld(level: 0, contentFolder: copy.Folder);
        // The handler below is attached only after construction, so the first lead is counted from
        // the frame at which the constructor returned.
        var laidOutAt = world.Runtime.Time.FrameCount;
        world.Controller.LaidOut += () => laidOutAt = world.Runtime.Time.FrameCount;
        // Steps until the physics runs by itself and returns the frames since the last layout. The
        // simulation mode must have left FixedUpdate beforehand, or the wait would end on the
        // previous run's physics.
        int Lead()
        {
            world.StepUntil(() => Physics2D.SimulationMode == SimulationMode2D.FixedUpdate, 4f, "the physics to start");
            return world.Runtime.Time.FrameCount - laidOutAt;
        }

        var atSceneStart = Lead();
        Assert.Equal(84, atSceneStart);
        var restartAt = world.Runtime.Time.FrameCount;
        world.Ui.Restart();
        Assert.Equal(atSceneStart, Lead());
        // The lead of 84 counts from the layout and 114 from the restart call, so the new layout
        // comes 30 frames after Restart.
        Assert.Equal(114, world.Runtime.Time.FrameCount - restartAt);
        world.Ui.Next();
        world.Ui.NextLevel();
        // Confirms that NextLevel has taken the physics out of FixedUpdate, without which the
        // following Lead would measure nothing.
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        Assert.Equal(atSceneStart, Lead());
    }

    [Fact]
    public void Every_recorded_solution_wins_with_its_score_in_one_game_going_from_level_to_level_by_next_level()
    {
        // Counts map folders from map0 up to the first missing number: map0, map1 and map2 give 3.
        var maps = 0;
        while (Directory.Exists(Path.Combine(RepoPaths.Content, "levels", $"map{maps}"))) maps++;
        var strayed = new List<string>();
        for (var map = 0; map < maps; map++)
        {
            var solutions = SolutionFile.Read(RepoPaths.Content, map);
            // Each map gets its own world, opened at its first level: map 1 starts at level 42.
            // State therefore carries over within a map but not between maps.
            using var world = new GameWorld(level: map * 42, contentFolder: RepoPaths.Content);
            for (var level = 0; level < 42; level++)
            {
                var end = RecordedPlay.Play(world.Host, solutions[level]);
                // Deviations are collected instead of asserted, so one run reports them for every
                // map. A wrong score alone does not stop the map.
                if (end.Score != solutions[level].Score || end.Enemies != 0)
                    strayed.Add($"{map + 1}-{level + 1}: score {end.Score} with {end.Enemies} enemies left, {solutions[level].Score} recorded");
                // With enemies left the level is not won and cannot lead on to the next, and level
                // 41 is the map's last.
                if (level == 41 || end.Enemies != 0) break;
                world.StepUntil(() => world.IsOnScreen(world.Ui.MenuUIPanelButtons.ButtonNext), 6f, "the Next button");
                world.Click(world.Ui.MenuUIPanelButtons.ButtonNext);
                world.StepUntil(() => world.IsOnScreen(world.Ui.MenuUIPanelButtons.ButtonNextLevel), 6f, "the Next Level button");
                world.Click(world.Ui.MenuUIPanelButtons.ButtonNextLevel);
            }
        }
        Assert.True(strayed.Count == 0, "recorded solutions that end otherwise after the levels before them:\n" + string.Join("\n", strayed));
    }

    private static MenuView WaitForMenu(WholeGame game)
    {
        game.StepUntil(() => game.ActiveScene == SceneIndex.Menu && game.Menu() is not null && TransitionScenes.Instance.IsIdle, 10f, "the menu");
        return game.Menu()!;
    }

    /// <summary>
    /// Takes the first map's button whatever the level, so the level is an index within that map.
    /// </summary>
    private static void OpenLevel(WholeGame game, MenuView menu, int level)
    {
        game.Click(menu.Parts.ButtonPanelMaps);
        game.Click(menu.Managers.ButtonsMaps.Buttons[0].button);
        game.Click(menu.Managers.ButtonsLevels.Buttons[level].button);
        game.StepUntil(() => game.ActiveScene == SceneIndex.Game && TransitionScenes.Instance.IsIdle, 10f, "the game scene");
    }

    // The won level's Next button, then Next Level once it has slid in.
    private static void NextLevel(WholeGame game)
    {
        FinishRun(game);
        var buttons = MenuUIController.Instance.MenuUIPanelButtons;
        game.StepUntil(() => buttons.ButtonNextLevel.IsInteractable() && buttons.ButtonNextLevel.RectTransform.GetScreenRect().XMax <= game.Host.Runtime.Screen.Width, 6f, "the Next Level button");
        game.Click(buttons.ButtonNextLevel);
    }

    /// <summary>
    /// Expects a run that has just been played. It returns only when the exit button's left edge is
    /// on screen, so callers can go on to the results' buttons.
    /// </summary>
    private static void FinishRun(WholeGame game)
    {
        var buttons = MenuUIController.Instance.MenuUIPanelButtons;
        game.StepUntil(() => buttons.ButtonNext.RectTransform.GetScreenRect().XMax <= game.Host.Runtime.Screen.Width, 6f, "the Next button");
        game.Click(buttons.ButtonNext);
        game.StepUntil(() => buttons.ButtonExit.RectTransform.GetScreenRect().XMin >= 0f, 6f, "the results' buttons");
    }
}
