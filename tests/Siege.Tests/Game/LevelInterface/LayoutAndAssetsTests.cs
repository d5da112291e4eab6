/*
 * Checks the in-level interface against real screen rectangles and against the content the game
 * ships. The layout theory builds the interface in an InLevelUiWorld, drives it through play, win,
 * results and pause, and measures the panels at each stage with AssertInside and Overlap. The
 * remaining tests compare names and texts: sprite names against the art recipes, and number texts
 * against the level and pass sizes. Worlds and content copies are disposed at the end of the test
 * that made them.
 */
using Siege.Art.Pictures;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Ui;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

public sealed class LayoutAndAssetsTests
{
    /// <summary>
    /// The sizes cover three shapes: 16:9 twice, 4:3 twice and 2560x1080 at about 2.37:1, so both a
    /// change of scale and a change of proportion are tried.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_panel_and_button_fits_the_screen_without_covering_the_results(int width, int height)
    {
        using var world = new InLevelUiWorld([1, 1], [3, 3], screenWidth: width, screenHeight: height);
        var controller = world.Build();
        // The top panels start off screen and slide in after one and a half seconds, so measuring
        // earlier would report them outside the screen.
        world.Seconds(2f);
        var screen = new Rect(0f, 0f, width, height);
        var topLeft = controller.PanelTopLeft.GetScreenRect();
        var topRight = controller.PanelTopRight.GetScreenRect();
        AssertInside(screen, topLeft, "top-left panel");
        AssertInside(screen, topRight, "top-right panel");
        Assert.False(Overlap(topLeft, topRight), "the two top panels keep apart");

        // Level 0 holds one enemy, so a single kill wins it. The wait outlasts the delay of about
        // a second before Next and Restart arrive.
        world.KillEnemy();
        world.Seconds(1.6f);
        var buttons = controller.MenuUIPanelButtons;
        AssertInside(screen, buttons.ButtonNext.RectTransform.GetScreenRect(), "Next");
        AssertInside(screen, buttons.ButtonRestart.RectTransform.GetScreenRect(), "Restart");

        controller.MenuUICollectables.SetCollectables(0);
        controller.MenuUICollectables.SetCollectables(1);
        controller.MenuUICollectables.SetCollectables(2);
        controller.Next();
        world.Seconds(1.2f);
        // The results panel is reached as the parent of the first star, so moving the stars under
        // another object changes what is measured here.
        var results = controller.MenuUIWinner.Stars[0].Transform.Parent!.SceneObject.GetComponent<RectTransform>()!.GetScreenRect();
        var currency = ResultsTests.FindCurrencyPanel(controller).Panel.GetScreenRect();
        var collectables = FindRect(controller, "PanelCollectables").GetScreenRect();
        AssertInside(screen, results, "results panel");
        AssertInside(screen, currency, "currency panel");
        AssertInside(screen, collectables, "collectables panel");
        Assert.False(Overlap(results, currency), "the currency panel sits above the results");
        foreach (var button in new[] { buttons.ButtonNextLevel, buttons.ButtonRestart, buttons.ButtonExit })
        {
            var rect = button.RectTransform.GetScreenRect();
            AssertInside(screen, rect, button.Name);
            Assert.False(Overlap(rect, results), $"{button.Name} stays clear of the results");
            // Relies on the symbol being the button's first child; a child added before it would
            // be measured instead.
            var symbol = button.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<RectTransform>()!.GetScreenRect();
            Assert.True(System.Numerics.Vector2.Distance(symbol.Center, rect.Center) < 0.5f, $"{button.Name}'s symbol sits in its middle");
        }

        controller.MenuUIPause.Pause();
        world.Host.Step();
        // The search starts at PanelPause because FindRect takes the first match, and a name as
        // general as "Panel" could match elsewhere in the controller.
        AssertInside(screen, FindRect(controller, "Panel", controller.MenuUIPause.PanelPause).GetScreenRect(), "pause panel");
    }

    [Fact]
    public void The_builder_only_asks_for_pictures_the_art_library_draws()
    {
        using var world = new InLevelUiWorld();
        // Has to run before Requested is read, because the names are asked for during the build.
        world.Build();

        // A recipe counts under its own name and under the name of each of its parts, so a picture
        // drawn only as a part is not reported missing.
        var drawn = ArtCatalog.Recipes.SelectMany(r => r.Parts.Select(p => p.Name).Prepend(r.Name)).ToHashSet();
        var content = Siege.Game.Ui.SpritesSo.Load(ContentFolder.Default, InLevelUiAssets.SoundIconsPath, world.Art, 4).Sprites.Select(s => s.Name);
        var missing = world.Art.Requested.Concat(content).Where(name => !drawn.Contains(name)).ToList();
        Assert.True(missing.Count == 0, $"not drawn by the art library: {string.Join(", ", missing)}");
    }

    [Fact]
    public void The_shipped_number_texts_cover_the_shipped_levels_and_pass()
    {
        var numbers = TextNumbers.Load(ContentFolder.Default);

        // The index is the experience value itself, so covering 0 to 200 takes 201 entries.
        Assert.Equal("0/200", numbers.NumbersExpPassBattle[0]);
        Assert.Equal("200/200", numbers.NumbersExpPassBattle[200]);
        Assert.Equal("42", numbers.NumbersText[42]);
        Assert.Equal("2/3", numbers.Collectables(2, 3));
        Assert.Equal("x250", numbers.Amount(AmountPassBattle.x250));
        Assert.Equal("x1", numbers.Amount(AmountPassBattle.x1));
        var pass = PassBattleSo.Load(Path.Combine(ContentFolder.Default, "pass", "passbattle.json"));
        // One list of number texts has to reach the larger of the two counts, so that is the
        // length asked for.
        numbers.EnsureCovers(Math.Max(LevelManagerSo.LevelsPerMap, pass.LengthListPassBattle), MenuUICollectables.MaxCollectables);
    }

    [Fact]
    public void Number_texts_that_miss_an_experience_value_or_a_level_number_fail_naming_the_file()
    {
        using var copy = new Siege.Tests.Game.Content.ContentCopy();
        // Index 200 is the last entry needed; without it the list stops at 199/200 and loading
        // must fail.
        copy.Edit(TextNumbers.Path, node => node["numbersExpPassBattle"]!.AsArray().RemoveAt(200));
        var broken = Assert.Throws<ContentException>(() => TextNumbers.Load(copy.Folder));
        Assert.Equal("content/ui/text_numbers.json", broken.File);
        Assert.Equal("$.numbersExpPassBattle", broken.JsonPath);

        // The shipped file loads without error, so this second failure comes from the coverage
        // check alone, which is asked for 500 numbers.
        var numbers = TextNumbers.Load(ContentFolder.Default);
        var short_ = Assert.Throws<ContentException>(() => numbers.EnsureCovers(500, 3));
        Assert.Equal("$.numbersText", short_.JsonPath);
    }

    /// <summary>
    /// Allows half a pixel of rounding on each side: an XMin of -0.4 passes and -0.6 fails.
    /// </summary>
    private static void AssertInside(Rect screen, Rect rect, string what) =>
        Assert.True(rect.XMin >= screen.XMin - 0.5f && rect.YMin >= screen.YMin - 0.5f && rect.XMax <= screen.XMax + 0.5f && rect.YMax <= screen.YMax + 0.5f,
            $"{what} at {rect} leaves the screen {screen.Width}x{screen.Height}");

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    /// <summary>
    /// Searches the whole controller when no root is given, hidden objects included. It throws when
    /// nothing has the name and returns the first hit when several do.
    /// </summary>
    private static RectTransform FindRect(MenuUIController controller, string name, SceneObject? under = null)
    {
        var rects = new List<RectTransform>();
        (under ?? controller.SceneObject).GetComponentsInChildren(rects, includeInactive: true);
        return rects.First(r => r.Name == name);
    }
}
