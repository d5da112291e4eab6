/*
 * Checks the file that describes the map buttons: how it loads, which mistakes are refused, and
 * that the shipped one builds a working menu. Load writes a JSON text to a temporary folder and
 * runs the real loader on it, with the number of maps in the level list given apart from the file.
 * The broken cases are made by replacing one piece of the Valid text, so a change to that text
 * must keep the replaced pieces findable.
 */
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Menu;

public sealed class MenuContentTests
{
    private const string Valid = """
        {
          "lengthIntancesMaps": 3,
          "lengthIntancesLevels": 14,
          "dataButtonsMaps": [
            { "SpriteGrassUI": "background_0", "ColorImageIndex": "#FFFFFFFF", "RequirementStars": 0 },
            { "SpriteGrassUI": "background_1", "ColorImageIndex": "#FF0000FF", "RequirementStars": 126 }
          ]
        }
        """;

    private static MenuMapsSo Load(string json, int maps)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "menu"));
        File.WriteAllText(Path.Combine(folder.Path, MenuMapsSo.Path), json);
        return MenuMapsSo.Load(folder.Path, new ArtNames(), maps);
    }

    [Fact]
    public void The_shipped_file_covers_the_shipped_maps_with_the_first_open_from_the_start()
    {
        var shipped = MenuMapsSo.Load(ContentFolder.Default, new ArtNames(), 3);
        Assert.Equal(0, shipped.DataButtonsMaps[0].RequirementStars);
        Assert.Equal(["background_0_scene", "background_1_scene", "background_2_scene"], shipped.DataButtonsMaps.Select(m => m.SpriteGrassUI.Name));
        // A map's levels must fill whole pages: 42 divides by 14 into 3 pages.
        Assert.Equal(0, LevelManagerSo.LevelsPerMap % shipped.LengthIntancesLevels);
    }

    [Fact]
    public void Entries_past_the_maps_of_the_level_list_are_left_out()
    {
        // The file lists two maps, but only as many entries are kept as the level list has maps.
        var one = Load(Valid, maps: 1);
        Assert.Single(one.DataButtonsMaps);
        var two = Load(Valid, maps: 2);
        // 126 is also the highest value allowed, being 42 levels times 3 stars; one more is
        // refused in the cases below.
        Assert.Equal(126, two.DataButtonsMaps[1].RequirementStars);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), two.DataButtonsMaps[1].ColorImageIndex);
    }

    /// <summary>
    /// Each case names the JSON path and part of the message. Five levels to a page fails because
    /// 42 does not divide by 5, and the last case keeps the file whole but asks for 3 maps where it
    /// lists 2.
    /// </summary>
    [Theory]
    [InlineData("\"RequirementStars\": 126", "\"RequirementStars\": 127", 2, "$.dataButtonsMaps[1].RequirementStars", "0 to 126")]
    [InlineData("\"RequirementStars\": 0", "\"RequirementStars\": 1", 2, "$.dataButtonsMaps[0].RequirementStars", "open from the start")]
    [InlineData("\"lengthIntancesLevels\": 14", "\"lengthIntancesLevels\": 5", 1, "$.lengthIntancesLevels", "42 levels")]
    [InlineData("\"lengthIntancesMaps\": 3", "\"lengthIntancesMaps\": 0", 1, "$.lengthIntancesMaps", "1 to 14")]
    [InlineData("background_1", "background_9", 2, "$.dataButtonsMaps[1].SpriteGrassUI", "background_9")]
    [InlineData("", "", 3, "$.dataButtonsMaps", "each of the 3 maps")]
    public void A_broken_file_stops_the_menu_naming_the_place_and_the_problem(string from, string to, int maps, string path, string problem)
    {
        // Replace throws on an empty search string, so the case without a change has to go round
        // it.
        var json = from.Length == 0 ? Valid : Valid.Replace(from, to);
        var e = Assert.Throws<ContentException>(() => Load(json, maps));
        Assert.EndsWith(MenuMapsSo.Path, e.File);
        Assert.Equal(path, e.JsonPath);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void The_menu_builds_from_the_shipped_content_through_the_boot()
    {
        // With shippedMenu the scene is built from the game's services, not from the assets that
        // MenuWorld puts together.
        using var world = new MenuWorld(shippedMenu: true);
        var maps = world.Services.Content.LevelManager.MapCount;
        Assert.Equal(3, maps);
        Assert.Equal(maps, world.Maps.MapsLength);
        Assert.Equal(world.Services.Content.LevelManager.LevelsSo.Length, maps * LevelManagerSo.LevelsPerMap);
        world.Click(world.Parts.ButtonPanelMaps);
        var buttons = world.Maps.Buttons;
        Assert.All(buttons, b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.Equal(["1", "2", "3"], buttons.Select(b => b.TextIndex.Value));
        Assert.True(buttons[0].button.Interactable);
        Assert.Equal(["0/60", "0/150"], buttons.Skip(1).Select(b => b.TextStarsBlock.Value));
        Assert.All(buttons.Skip(1), b => Assert.True(b.PanelBlock.ActiveSelf && !b.button.Interactable));
        world.OpenMap(0);
        Assert.True(world.Parts.PanelLevels.SceneObject.ActiveSelf);
        Assert.Equal("1", world.Levels.Buttons[0].textLevel.Value);

        // Coming back to the menu reuses the assets and rebuilds the buttons from scratch.
        var managers = world.View.Managers;
        world.ReloadMenu();
        Assert.Same(managers, world.View.Managers);
        Assert.True(world.Parts.MenuMain.ActiveSelf);
        // The managers outlive the scene, so a button kept from the earlier menu would show up
        // here as destroyed.
        Assert.All(world.Maps.Buttons, b => Assert.False(b.IsDestroyed));
    }
}
