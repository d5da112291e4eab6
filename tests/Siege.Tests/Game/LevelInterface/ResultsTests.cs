/*
 * Wins a level in an InLevelUiWorld and checks what Next then pays, saves and shows. The tests
 * share one path: build the controller, wait two seconds, kill the enemy, wait again, set
 * MenuUIScore.Score, then press or call Next. The score is static and a kill adds to it, so it has
 * to be set after the kill and before Next, which turns it into stars, coins and experience.
 * Payment happens at once in the stores and on disk, while stars, coin counter and pass bar catch
 * up over the following seconds. Several tests therefore interrupt that animation and check that
 * nothing is lost or counted twice.
 */
using System.Text.Json;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

public sealed class ResultsTests
{
    /// <summary>
    /// The rows sit on both sides of the star limits: 39999 gives one star, 40000 and 49999 give
    /// two, 50000 gives three. Coins go 1, 3, 6 and experience 7, 15, 25 along with them.
    /// </summary>
    [Theory]
    [InlineData(39999, 1, 1, 7)]
    [InlineData(40000, 2, 3, 15)]
    [InlineData(49999, 2, 3, 15)]
    [InlineData(50000, 3, 6, 25)]
    public void Next_on_a_won_level_shows_stars_pays_coins_and_experience_and_records_the_level(int score, int stars, int coins, int experience)
    {
        using var world = new InLevelUiWorld([1, 1]);
        // Starting from 10 coins shows that the reward is added to the balance and does not
        // replace it: two stars end at 13.
        world.MainStore.Data.Coins = 10;
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        MenuUIScore.Score = score;

        world.Click(controller.MenuUIPanelButtons.ButtonNext);
        // By now the star animation has ended, so the scale of the visible stars can be compared
        // with 1.
        world.Seconds(1.5f);

        var winner = controller.MenuUIWinner;
        Assert.True(winner.IsShown);
        Assert.Equal(stars, winner.Stars.Count(s => s.SceneObject.ActiveSelf));
        Assert.All(winner.Stars.Where(s => s.SceneObject.ActiveSelf), s => Assert.Equal(1f, s.Transform.LocalScale.X, 2));
        Assert.Equal(score.ToString(), winner.TextScore.Value);

        Assert.Equal(10 + coins, world.MainStore.Data.Coins);
        // The store in memory and the file on disk are checked separately, since a payment that
        // was never written would pass the first check alone.
        Assert.Equal(10 + coins, ReadSaved(world, "main", "_coins"));
        Assert.Equal(experience, world.GameStore.Data.ExpCurrentPassBattle);
        Assert.Equal(experience, ReadSaved(world, "game", "_expCurrentPassBattle"));
        Assert.Equal((10 + coins).ToString(), ((MenuUICoinsDiamonds)FindCurrencyPanel(controller)).TextCoins.Value);

        // Index 0 is the level just won and index 1 the one its win unlocks.
        var levels = world.LevelsStore.Data;
        Assert.True(levels.LevelsUnlocked[1]);
        Assert.Equal(score, levels.Score[0]);
        Assert.Contains("true", File.ReadAllText(Path.Combine(world.DataFolder, "levels.dat")));
        Assert.Equal(StateMode.InPause, GameState.State);
        Assert.Equal(SimulationMode2D.Script, Physics2D.SimulationMode);
        Assert.Equal(["Next"], world.Lifecycle.Calls);
    }

    /// <summary>
    /// A score of 52000 pays six coins. The stores hold 6 directly after Next while the label still
    /// reads 0, so the animation only displays the payment and does not make it. The later checks
    /// fall at 0.15, 0.8 and 1.2 seconds after Next: first star only, counter part way, counter
    /// complete.
    /// </summary>
    [Fact]
    public void Stars_pop_one_after_another_and_the_coins_paid_at_Next_count_up_as_they_land()
    {
        using var world = new InLevelUiWorld([1]);
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        MenuUIScore.Score = 52000;
        controller.Next();
        var winner = controller.MenuUIWinner;
        var panel = FindCurrencyPanel(controller);
        var target = panel.CoinsTarget;
        Assert.Equal(6, world.MainStore.Data.Coins);
        Assert.Equal(6, ReadSaved(world, "main", "_coins"));
        Assert.Equal("0", panel.TextCoins.Value);

        world.Seconds(0.15f);
        Assert.True(winner.Stars[0].Transform.LocalScale.X > 0f);
        Assert.Equal(0f, winner.Stars[1].Transform.LocalScale.X);
        world.Seconds(0.65f);
        Assert.True(int.Parse(panel.TextCoins.Value) is > 0 and < 6, $"the counter counts the coins up as they land, shows {panel.TextCoins.Value}");
        world.Seconds(0.4f);

        Assert.Equal("6", panel.TextCoins.Value);
        Assert.Equal(6, world.MainStore.Data.Coins);
        // Six coins were paid, so the first six coin pictures flew; a coin is switched off once it
        // has landed.
        Assert.All(winner.Coins.Take(6), c => Assert.False(c.SceneObject.ActiveSelf));
        Assert.Equal(0f, FindCurrencyPanel(controller).Panel.AnchoredPosition.Y, 2);
        // Index 5 is the last of the six coins. It keeps its landing position after being switched
        // off, which is what makes the distance measurable here.
        var miss = Vector2Distance(winner.Coins[5].WorldCenter, target.WorldCenter);
        Assert.True(miss < 1f, $"the last coin landed {miss} away from the coin counter");
    }

    /// <summary>
    /// A pass level takes 200 experience and the rest carries over: 190 + 25 = 215 gives one level
    /// and 15. A score of 1000 earns 7, so 190 becomes 197 with no level gained. At level 30, the
    /// length of this pass, experience is no longer added.
    /// </summary>
    [Theory]
    [InlineData(3, 190, 52000, 4, 15, 1)]
    [InlineData(29, 190, 52000, 30, 15, 1)]
    [InlineData(30, 0, 52000, 30, 0, 0)]
    [InlineData(2, 195, 52000, 3, 20, 1)]
    [InlineData(2, 190, 1000, 2, 197, 0)]
    public void The_win_feeds_the_battle_pass_and_its_bar_shows_the_outcome(int level, int exp, int score, int levelAfter, int expAfter, int levelUps)
    {
        using var world = new InLevelUiWorld([1], passLength: 30);
        world.GameStore.Data.LevelPassBattle = level;
        world.GameStore.Data.ExpCurrentPassBattle = exp;
        var controller = world.Build();
        var passLabel = controller.MenuUIWinner.TextPassBattle;
        var expLabel = controller.MenuUIWinner.SliderPassBattle;
        Assert.Equal(level.ToString(), passLabel.Value);
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        MenuUIScore.Score = score;

        controller.Next();
        Assert.Equal(levelAfter, world.GameStore.Data.LevelPassBattle);
        Assert.Equal(expAfter, world.GameStore.Data.ExpCurrentPassBattle);
        // A full bar is a passing state when a level is gained, so the value is sampled after each
        // step; a look at the end alone would miss it.
        var sawFull = false;
        for (var t = 0f; t < 2.5f; t += 1f / 60f)
        {
            world.Host.Step();
            sawFull |= expLabel.Value >= 200f;
        }

        Assert.Equal(levelAfter.ToString(), passLabel.Value);
        Assert.Equal(levelUps > 0 || level >= 30, sawFull);
        // At the last level the bar stays full whatever is stored: going from 29 to 30 leaves 15
        // in the store, yet the label reads 200/200.
        var shown = level >= 30 || levelAfter >= 30 ? 200 : expAfter;
        Assert.Equal(shown, (int)expLabel.Value);
        Assert.Equal($"{shown}/200", controller.MenuUIWinner.TextExp.Value);
    }

    /// <summary>
    /// The restart comes while between one and five of the six coins have landed. The counter must
    /// jump to 6 immediately, and the two seconds after it show that coins still in flight do not
    /// push it higher.
    /// </summary>
    [Fact]
    public void Restart_during_the_coin_flight_keeps_every_coin_paid_and_the_counter_shows_them()
    {
        using var world = new InLevelUiWorld([1]);
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        MenuUIScore.Score = 52000;
        controller.Next();
        world.Seconds(0.85f);
        var panel = FindCurrencyPanel(controller);
        Assert.InRange(int.Parse(panel.TextCoins.Value), 1, 5);

        controller.Restart();
        Assert.Equal("6", panel.TextCoins.Value);
        world.Seconds(2f);

        Assert.Equal(6, world.MainStore.Data.Coins);
        Assert.Equal(6, ReadSaved(world, "main", "_coins"));
        Assert.Equal("6", panel.TextCoins.Value);
        Assert.False(controller.MenuUIWinner.IsShown);
    }

    /// <summary>
    /// Here the interruption comes at 0.37 seconds, before the first coin lands, so the counter
    /// still reads 0 when the next level starts. The second entry in the level list gives NextLevel
    /// somewhere to go.
    /// </summary>
    [Fact]
    public void Next_level_during_the_coin_flight_keeps_every_coin_saved_and_late_landings_never_overcount()
    {
        using var world = new InLevelUiWorld([1, 1]);
        var controller = world.Build();
        world.Seconds(2f);
        world.KillEnemy();
        world.Seconds(1.6f);
        MenuUIScore.Score = 52000;
        controller.Next();
        world.Seconds(0.37f);
        var panel = FindCurrencyPanel(controller);
        Assert.Equal("0", panel.TextCoins.Value);

        controller.NextLevel();
        world.Seconds(1f);

        Assert.Equal("6", panel.TextCoins.Value);
        Assert.Equal(6, world.MainStore.Data.Coins);
        Assert.Equal(6, ReadSaved(world, "main", "_coins"));
    }

    [Fact]
    public void Winning_the_same_level_again_pays_again_and_keeps_the_best_score()
    {
        using var world = new InLevelUiWorld([1, 1]);
        var controller = world.Build();
        // The better score comes first, so the second win must not overwrite it. Coins add up to 6
        // + 3 = 9 and experience to 25 + 15 = 40.
        foreach (var score in new[] { 52000, 41000 })
        {
            world.Seconds(2f);
            world.KillEnemy();
            world.Seconds(1.6f);
            MenuUIScore.Score = score;
            controller.Next();
            world.Seconds(1.5f);
            controller.Restart();
            // The restarted level needs its enemies placed again, otherwise the second round has
            // nothing to kill.
            world.PlaceEnemies();
        }

        Assert.Equal(9, world.MainStore.Data.Coins);
        Assert.Equal(40, world.GameStore.Data.ExpCurrentPassBattle);
        Assert.Equal(52000, world.LevelsStore.Data.Score[0]);
    }

    internal static MenuUICoinsDiamonds FindCurrencyPanel(MenuUIController controller) =>
        controller.SceneObject.GetComponentInChildren<MenuUICoinsDiamonds>()!;

    /// <summary>
    /// Reads the saved JSON from disk, bypassing the stores. The member is the name used in the
    /// file, such as "_coins"; a renamed or missing one throws and fails the test, so these names
    /// are pinned too.
    /// </summary>
    private static int ReadSaved(InLevelUiWorld world, string file, string member)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(world.DataFolder, file + ".dat")));
        return json.RootElement.GetProperty(member).GetInt32();
    }

    /// <summary>
    /// Depth is left out, because only the offset in the X-Y plane tells whether a coin reached the
    /// counter.
    /// </summary>
    private static float Vector2Distance(System.Numerics.Vector3 a, System.Numerics.Vector3 b) =>
        new System.Numerics.Vector2(a.X - b.X, a.Y - b.Y).Length();
}
