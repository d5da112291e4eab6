/*
 * Follows a choice in the level menu through to the game scene and back. A click sets the static
 * Level.LevelCurrent, switches physics to scripted stepping and starts the overlay's curtain; the
 * scene is built while the curtain runs, and the world records the state at that moment. Other
 * tests cover the refusals, where neither the index nor the overlay may change. They give
 * LevelCurrent an unrelated value first, so that an unwanted write shows.
 */
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Startup;
using Xunit;

namespace Siege.Tests.Game.Menu;

public sealed class ChoosingLevelTests
{
    private const int PerMap = MenuWorld.LevelsPerMap;

    [Fact]
    public void Choosing_a_level_pauses_physics_and_loads_the_game_scene_at_that_level()
    {
        using var world = new MenuWorld(requirements: [0, 0], progress: r => r.LevelsUnlocked[72] = true);
        // Starts from the other mode, so the switch to Script can be seen as the click's doing.
        Physics2D.SimulationMode = SimulationMode2D.FixedUpdate;
        world.OpenMap(1);
        world.Click(world.Parts.ButtonForwardPageLevels);
        world.Click(world.Parts.ButtonForwardPageLevels);

        // Position 3 on level page 2 of map 1.
        world.Click(world.Levels.Buttons[2].button);
        // A page holds 14 levels, so the third button on page 2 of map 1 is 42 + 28 + 2 = 72, the
        // level unlocked above.
        Assert.Equal(1 * PerMap + 2 * 14 + 2, Level.LevelCurrent);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        // A busy overlay shows that the curtain is already moving. The index and the physics mode
        // are set by then, before the scene is built.
        Assert.False(world.Overlay.IsIdle);

        world.StepUntil(() => world.GameBuilds > 0 && world.Overlay.IsIdle);
        Assert.Equal(SceneIndex.Game, world.Runtime.Scenes.ActiveScene.BuildIndex);
        Assert.Equal(72, world.LevelAtGameBuild);
        // The pause has to last until the game scene is built, not just until the menu closes.
        Assert.Equal(SimulationMode2D.Script, world.SimulationAtGameBuild);
        // The managers outlive the menu but forget its buttons with it.
        Assert.Empty(world.View.Managers.ButtonsMaps.Buttons);
        Assert.Empty(world.View.Managers.ButtonsLevels.Buttons);
    }

    [Fact]
    public void Nothing_reacts_to_clicks_while_the_curtain_moves()
    {
        using var world = new MenuWorld(progress: r => r.LevelsUnlocked[1] = true);
        world.OpenMap(0);
        world.Click(world.Levels.Buttons[1].button);
        Assert.Equal(1, Level.LevelCurrent);

        // The curtain is moving from the first click on. Another level, the way back and the page
        // button are tried in turn, and the index, the page and the panel must all stay as they
        // were.
        world.Click(world.Levels.Buttons[0].button);
        world.Click(world.Parts.ButtonBackPanelMaps);
        world.Click(world.Parts.ButtonForwardPageLevels);
        Assert.Equal(1, Level.LevelCurrent);
        Assert.Equal(0, world.Levels.IndexPage);
        Assert.True(world.Parts.PanelLevels.SceneObject.ActiveSelf);

        world.StepUntil(() => world.Overlay.IsIdle);
        // A second accepted click would show here as another build or as another level.
        Assert.Equal(1, world.GameBuilds);
        Assert.Equal(1, world.LevelAtGameBuild);
    }

    [Fact]
    public void Exit_from_a_level_comes_back_to_the_main_menu_with_the_new_progress_counted()
    {
        using var world = new MenuWorld();
        world.OpenMap(0);
        world.Click(world.Levels.Buttons[0].button);
        world.StepUntil(() => world.GameBuilds == 1 && world.Overlay.IsIdle);

        // The level is won with a three-star score and Next is pressed, then Exit.
        world.Record.SetData(0, [true, true], 52000);
        // Leaves through the same overlay as a real exit, and BootToMenu then runs on until the
        // menu is up.
        world.Overlay.Transition(SceneIndex.Menu);
        world.BootToMenu();

        Assert.True(world.Parts.MenuMain.ActiveSelf);
        Assert.False(world.Parts.PanelMaps.SceneObject.ActiveSelf);
        // The stars come from the record written above while the game scene was active, so the
        // menu must count afresh when it is rebuilt.
        Assert.Equal(3, world.Maps.StarsCurrentAmount);
        world.OpenMap(0);
        Assert.Equal(3, world.Levels.Buttons[0].imageUIStars.Count);
        Assert.Equal("2/2", world.Levels.Buttons[0].textCollectables.Value);
        // Winning level 0 opens level 1.
        Assert.True(world.Levels.Buttons[1].button.Interactable);
    }

    [Fact]
    public void A_level_past_the_levels_of_this_build_is_refused_with_a_message()
    {
        // A record written by a bigger build unlocked a level that this build does not have.
        using var world = new MenuWorld(requirements: [0, 0], levelsLength: PerMap, progress: r => r.LevelsUnlocked[PerMap + 1] = true);
        Level.LevelCurrent = 5;
        world.OpenMap(1);
        // The 42 levels of this build all belong to map 0, so each button on map 1 is blocked,
        // even the one the record unlocked.
        Assert.All(world.Levels.Buttons, b =>
        {
            Assert.False(b.button.Interactable);
            Assert.True(b.panelBlock.ActiveSelf);
        });

        // The buttons do not react, so the handler is called directly. It takes a position counted
        // from 1: position 2 on map 1 is index 43, shown to the player as level 44.
        world.Levels.Action(2);
        world.Step();
        Assert.Equal(5, Level.LevelCurrent);
        Assert.True(world.Overlay.IsIdle);
        Assert.True(world.Parts.TextNotice.SceneObject.ActiveInHierarchy);
        Assert.Equal($"Level {PerMap + 2} cannot be played: this game has {PerMap} levels.", world.Parts.TextNotice.Value);

        // The notice hides by itself once its time is over, and no game scene was built meanwhile.
        world.StepSeconds(MenuUIMapsLevels.NoticeSeconds + 0.1f);
        Assert.False(world.Parts.TextNotice.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, world.GameBuilds);
    }

    [Fact]
    public void A_locked_level_chosen_anyway_starts_nothing()
    {
        using var world = new MenuWorld();
        Level.LevelCurrent = 9;
        world.OpenMap(0);
        // Position 5 is locked in a fresh record. Unlike a level beyond the build, it is refused
        // without a notice.
        world.Levels.Action(5);
        world.Step();
        Assert.Equal(9, Level.LevelCurrent);
        Assert.True(world.Overlay.IsIdle);
        Assert.False(world.Parts.TextNotice.SceneObject.ActiveInHierarchy);
    }
}
