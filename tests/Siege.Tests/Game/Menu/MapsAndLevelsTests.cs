/*
 * Checks how the levels record turns into open or locked maps and levels, star and collectable
 * counts, pages and panels. Progress is either written before the menu is built, through
 * MenuWorld's progress callback, or changed afterwards and shown by reloading the menu. The tests
 * then click through main menu, maps and levels as a player would and read the buttons. Levels are
 * numbered through the whole game in the record, so level i of a map is at map * PerMap + i, while
 * the buttons show numbers that start at 1 in each map.
 */
using Siege.Engine;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Menu;

public sealed class MapsAndLevelsTests
{
    private const int PerMap = MenuWorld.LevelsPerMap;

    /// <summary>Gives levels of <paramref name="map"/> scores worth <paramref name="stars"/> stars in all: threes first, then the rest.</summary>
    private static void Stars(DataSaveLevels record, int map, int stars)
    {
        // Eight stars become 3, 3 and 2, written as scores 50000, 50000 and 40000; zero stars
        // write nothing. A map holds at most PerMap * 3 stars, and a larger number would run on
        // into the next map's scores.
        for (var i = 0; stars > 0; i++)
        {
            var give = Math.Min(stars, 3);
            record.Score[map * PerMap + i] = give switch { 3 => 50000, 2 => 40000, _ => 100 };
            stars -= give;
        }
    }

    /// <summary>
    /// Both upper thresholds are tried at their exact value and one below it, and any score above
    /// zero is worth at least one star.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(1, 1)]
    [InlineData(39999, 1)]
    [InlineData(40000, 2)]
    [InlineData(49999, 2)]
    [InlineData(50000, 3)]
    [InlineData(int.MaxValue, 3)]
    public void Stars_come_from_the_best_score(int score, int stars) => Assert.Equal(stars, LevelStars.FromScore(score));

    [Fact]
    public void Fresh_progress_opens_the_maps_without_requirement_and_only_their_first_levels()
    {
        // Map index 1 has no requirement either, which shows that a map opens by its star count
        // and not by being the first.
        using var world = new MenuWorld(requirements: [0, 0, 30]);
        world.Click(world.Parts.ButtonPanelMaps);

        Assert.Equal(0, world.Maps.StarsCurrentAmount);
        var open = world.Maps.Buttons[1];
        Assert.True(open.button.Interactable);
        // The total is 42 levels times 3 stars.
        Assert.Equal("0/126", open.TextStars.Value);
        Assert.False(open.PanelBlock.ActiveSelf);
        var locked = world.Maps.Buttons[2];
        Assert.False(locked.button.Interactable);
        Assert.True(locked.PanelBlock.ActiveSelf);
        Assert.False(locked.PanelStarsCollectables.ActiveSelf);
        Assert.Equal("0/30", locked.TextStarsBlock.Value);
        Assert.Equal((0f, 30f), (locked.SliderBlock.Value, locked.SliderBlock.MaxValue));
        Assert.Equal(ConstantColor.ColorGrey, locked.ImageUIBackground.Color);

        world.Click(open.button);
        var levels = world.Levels.Buttons;
        Assert.True(levels[0].button.Interactable);
        Assert.Equal(0, levels[0].imageUIStars.Count);
        // An open level that has not been won still shows its star row, with none filled, while
        // the locked levels below hide theirs.
        Assert.True(levels[0].imageUIStars.SceneObject.ActiveInHierarchy);
        Assert.All(levels.Skip(1), b =>
        {
            Assert.False(b.button.Interactable);
            Assert.True(b.panelBlock.ActiveSelf);
            Assert.False(b.panelStars.ActiveSelf);
        });
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(31, true)]
    public void A_map_opens_exactly_when_the_total_stars_reach_its_requirement(int stars, bool open)
    {
        // Stars from two maps count towards the third.
        using var world = new MenuWorld(requirements: [0, 0, 30], progress: r =>
        {
            // The odd star goes to the first map: 29 splits into 15 and 14, 31 into 16 and 15.
            // Neither map reaches 30 alone, so only a sum over maps can open the third.
            Stars(r, 0, stars - stars / 2);
            Stars(r, 1, stars / 2);
        });
        world.Click(world.Parts.ButtonPanelMaps);
        var map = world.Maps.Buttons[2];

        Assert.Equal(stars, world.Maps.StarsCurrentAmount);
        Assert.Equal(open, map.button.Interactable);
        Assert.Equal(!open, map.PanelBlock.ActiveSelf);
        Assert.Equal(open, map.PanelStarsCollectables.ActiveSelf);
        if (!open) Assert.Equal($"{stars}/30", map.TextStarsBlock.Value);

        // A press on a locked map has to leave the maps panel in place, so the two panels are
        // expected in opposite states in each case.
        world.Click(map.button);
        Assert.Equal(open, world.Parts.PanelLevels.SceneObject.ActiveSelf);
        Assert.Equal(!open, world.Parts.PanelMaps.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Map_buttons_show_their_stars_and_collectables_and_the_play_button_the_whole_game()
    {
        using var world = new MenuWorld(requirements: [0, 0], progress: r =>
        {
            // The scores 40000 and 50000 give the first map 2 + 3 = 5 stars, and 12 gives the
            // second map 1, so the whole game has 6. Collectables count two slots for each of 42
            // levels, which makes 84.
            r.Score[0] = 40000;
            r.Score[1] = 50000;
            r.Score[PerMap] = 12;
            r.Collectables[0].Collectables[1] = true;
            r.Collectables[PerMap + 5].Collectables[0] = true;
            r.Collectables[PerMap + 5].Collectables[1] = true;
        });
        world.Click(world.Parts.ButtonPanelMaps);

        Assert.Equal(["5/126", "1/126"], world.Maps.Buttons.Take(2).Select(b => b.TextStars.Value));
        Assert.Equal(["1/84", "2/84"], world.Maps.Buttons.Take(2).Select(b => b.TextCollectables.Value));
        Assert.Equal((2f, 84f), (world.Maps.Buttons[1].SliderCollectables.Value, world.Maps.Buttons[1].SliderCollectables.MaxValue));
        Assert.Equal(["1", "2"], world.Maps.Buttons.Take(2).Select(b => b.TextIndex.Value));
        Assert.Equal(6, world.Maps.StarsCurrentAmount);
        Assert.Equal(2 * PerMap * 3, world.Maps.StarsLengthAmount);
        Assert.Equal($"6/{2 * PerMap * 3}", FindText(world.View.ButtonMaps, "TextStarsAmount").Value);
    }

    [Fact]
    public void A_won_level_opens_the_next_one_with_its_stars_and_collectables_shown()
    {
        using var world = new MenuWorld();
        world.OpenMap(0);
        Assert.False(world.Levels.Buttons[5].button.Interactable);

        // What the in-level Next records for a win of level 5 (index 4) with one of its two items.
        world.Record.SetData(4, [true, false], 41000);
        // The reload builds the buttons again from the changed record and comes back at the main
        // menu, so the map has to be chosen once more.
        world.ReloadMenu();
        world.OpenMap(0);

        var won = world.Levels.Buttons[4];
        var next = world.Levels.Buttons[5];
        Assert.True(next.button.Interactable);
        Assert.Equal(0, next.imageUIStars.Count);
        Assert.False(world.Levels.Buttons[6].button.Interactable);
        // The won level was unlocked by nobody: only the first level and the level after a win are open.
        Assert.False(won.button.Interactable);

        // A win recorded with score 0 still unlocks the level after it, index 4, but adds no
        // stars: the map's total below stays at the 2 that 41000 earned.
        world.Record.SetData(3, [false, false], 0);
        world.ReloadMenu();
        world.OpenMap(0);
        // The buttons were rebuilt by the reload, so the variable must be read again; the old
        // reference belongs to the scene that was left.
        won = world.Levels.Buttons[4];
        Assert.True(won.button.Interactable);
        Assert.Equal(2, won.imageUIStars.Count);
        Assert.Equal("1/2", won.textCollectables.Value);
        Assert.Equal(2, world.Maps.StarsCurrentMaps[0]);
    }

    [Fact]
    public void The_first_level_of_every_map_is_open_and_winning_the_last_level_of_a_map_opens_no_map()
    {
        // The last level of map 0 unlocks index 42, the first level of map 1, yet its single star
        // is far from the 126 that map asks for. The block disposes this world before the next one
        // starts, since both reach their records through the same static instances.
        using (var world = new MenuWorld(requirements: [0, 126], progress: r => r.SetData(PerMap - 1, [], 100)))
        {
            Assert.True(world.Record.LevelsUnlocked[PerMap]);
            world.Click(world.Parts.ButtonPanelMaps);
            Assert.False(world.Maps.Buttons[1].button.Interactable);
        }

        using var open = new MenuWorld(requirements: [0, 0]);
        open.OpenMap(1);
        // The flag in the record stays false while the button is open: a map's first level opens
        // by its position, not by a saved unlock.
        Assert.False(open.Record.LevelsUnlocked[PerMap]);
        Assert.True(open.Levels.Buttons[0].button.Interactable);
        Assert.Equal("1", open.Levels.Buttons[0].textLevel.Value);
        Assert.False(open.Levels.Buttons[1].button.Interactable);
    }

    [Fact]
    public void Level_pages_step_forward_and_back_with_the_arrows_enabled_where_a_page_exists()
    {
        // Index 20 falls on the second page of 14, at position 20 - 14 = 6, which is checked after
        // the walk through the pages.
        using var world = new MenuWorld(progress: r => r.LevelsUnlocked[20] = true);
        world.OpenMap(0);
        var back = world.Parts.ButtonBackPageLevels;
        var forward = world.Parts.ButtonForwardPageLevels;
        Assert.True(back.SceneObject.ActiveSelf && forward.SceneObject.ActiveSelf);

        var seen = new List<(int Page, bool Back, bool Forward, string First, string Last)>();
        // Takes page, arrows and outer level numbers together after each press, so that the whole
        // walk is compared in one list.
        void Look() => seen.Add((world.Levels.IndexPage, back.Interactable, forward.Interactable,
            world.Levels.Buttons[0].textLevel.Value, world.Levels.Buttons[^1].textLevel.Value));
        Look();
        world.Click(forward);
        Look();
        world.Click(forward);
        Look();
        // With 42 levels at 14 to a page, index 2 is the last page. The arrow is disabled there
        // and this press changes nothing, hence the repeated row in the expected list.
        world.Click(forward);
        Look();
        world.Click(back);
        Look();

        Assert.Equal(
        [
            (0, false, true, "1", "14"),
            (1, true, true, "15", "28"),
            (2, true, false, "29", "42"),
            (2, true, false, "29", "42"),
            (1, true, true, "15", "28"),
        ], seen);
        // This relies on the walk having ended on page 1; on another page the same button would
        // stand for another level.
        Assert.True(world.Levels.Buttons[20 - 14].button.Interactable);

        // Choosing a map starts again from its first page.
        world.Click(world.Parts.ButtonBackPanelMaps);
        world.Click(world.Maps.Buttons[0].button);
        Assert.Equal(0, world.Levels.IndexPage);
        Assert.False(back.Interactable);
        Assert.True(forward.Interactable);
    }

    [Fact]
    public void Map_pages_hide_the_positions_past_the_last_map()
    {
        // Five maps at three to a page leave two on the second page, so its third position has no
        // map and is hidden.
        using var world = new MenuWorld(requirements: [0, 0, 0, 0, 0]);
        world.Click(world.Parts.ButtonPanelMaps);
        var back = world.Parts.ButtonBackPageMaps;
        var forward = world.Parts.ButtonForwardPageMaps;
        Assert.True(forward.SceneObject.ActiveSelf);
        Assert.False(back.Interactable);

        world.Click(forward);
        Assert.Equal(1, world.Maps.IndexPageMaps);
        Assert.Equal(["4", "5"], world.Maps.Buttons.Where(b => b.SceneObject.ActiveSelf).Select(b => b.TextIndex.Value));
        Assert.False(world.Maps.Buttons[2].SceneObject.ActiveSelf);
        Assert.True(back.Interactable);
        Assert.False(forward.Interactable);

        world.Click(world.Maps.Buttons[1].button);
        // Page 1, position 1 is map 1 * 3 + 1 = 4 counted from zero, which the title shows as 5.
        Assert.Equal(4, world.Maps.IndexButtonMap);
        Assert.Equal(4, world.View.Background.Index);
        Assert.Equal("MAP 5", world.Parts.TextTitleLevels.Value);

        // The map page stays where it was while going back and forth between the panels.
        world.Click(world.Parts.ButtonBackPanelMaps);
        Assert.Equal(1, world.Maps.IndexPageMaps);
        // Unlike the page, the backdrop does not stay with the chosen map: leaving the levels
        // panel puts the first one back.
        Assert.Equal(0, world.View.Background.Index);
    }

    [Fact]
    public void One_page_of_maps_needs_no_arrows()
    {
        // Two maps fit on one page of three, and then the arrows are hidden altogether, not just
        // disabled as they are at the ends of a longer list.
        using var world = new MenuWorld(requirements: [0, 60]);
        world.Click(world.Parts.ButtonPanelMaps);
        Assert.False(world.Parts.ButtonBackPageMaps.SceneObject.ActiveSelf);
        Assert.False(world.Parts.ButtonForwardPageMaps.SceneObject.ActiveSelf);
        Assert.False(world.Maps.Buttons[2].SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_panels_replace_the_main_menu_and_give_it_back()
    {
        using var world = new MenuWorld();
        var main = world.Parts.MenuMain;
        var shop = world.Parts.MenuShop;
        var maps = world.Parts.PanelMaps.SceneObject;
        var levels = world.Parts.PanelLevels.SceneObject;
        (bool, bool, bool, bool) State() => (main.ActiveSelf, shop.ActiveSelf, maps.ActiveSelf, levels.ActiveSelf);

        Assert.Equal((true, true, false, false), State());
        // Sounds from before this point are already in the list, so its length is kept and skipped
        // when the four presses are compared.
        var heard = world.HeardUI.Count;
        world.Click(world.Parts.ButtonPanelMaps);
        Assert.Equal((false, false, true, false), State());
        world.Click(world.Maps.Buttons[0].button);
        Assert.Equal((false, false, false, true), State());
        world.Click(world.Parts.ButtonBackPanelMaps);
        Assert.Equal((false, false, true, false), State());
        world.Click(world.Parts.ButtonBackMenuMain);
        Assert.Equal((true, true, false, false), State());
        // Every press sounds: a click for each, the back step to the maps its own.
        Assert.Equal([0, 0, 1, 0], world.HeardUI.Skip(heard));
    }

    /// <summary>
    /// Matches the name of the text's parent, not of the text itself, and includes inactive texts.
    /// Single throws if no text or more than one has such a parent.
    /// </summary>
    private static Text FindText(Component root, string name)
    {
        var texts = new List<Text>();
        root.SceneObject.GetComponentsInChildren(texts, includeInactive: true);
        return texts.Single(t => t.Transform.Parent?.SceneObject.Name == name);
    }
}
