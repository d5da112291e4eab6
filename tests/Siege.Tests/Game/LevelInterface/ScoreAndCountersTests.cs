/*
 * Checks how kills, blocks and collectables turn into score, counters and diamonds while a level
 * runs and when it ends. Tests build an InLevelUiWorld with a number of enemies per level and, for
 * diamonds, a number of collectables, then drive the controller's score, enemy and collectable
 * panels directly or through KillEnemy. MenuUIScore.Score is static, whereas diamonds and
 * collected pieces are read from the world's stores after Next. Labels are found by their exact
 * text through FindText and FindTextOrNull.
 */
using Siege.Engine;
using Siege.Game.LevelInterface;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

public sealed class ScoreAndCountersTests
{
    /// <summary>
    /// The share is a whole number: 52000 / 3 gives 17333, and half of that 8666. Launches 0 to 3
    /// keep the full value; nine launches give the same 8666 as four, so the halving happens once.
    /// A level with no enemies yields 0 instead of a division error.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 17333)]
    [InlineData(3, 3, 17333)]
    [InlineData(3, 4, 8666)]
    [InlineData(3, 9, 8666)]
    [InlineData(1, 0, 52000)]
    [InlineData(7, 0, 7428)]
    [InlineData(0, 0, 0)]
    public void A_kill_is_worth_an_even_share_of_52000_halved_from_the_fourth_launch(int enemies, int launches, int expected)
    {
        using var world = new InLevelUiWorld([enemies]);
        var score = world.Build().MenuUIScore;
        for (var i = 0; i < launches; i++) score.SubtractSpawnScore();

        Assert.Equal(expected, score.KillValue);
        Assert.Equal(expected.ToString(), score.GetSumScore());
    }

    /// <summary>
    /// Each kill follows a launch, and the third launch still earns the full share. 3 × 17333 is
    /// 51999, so the remainder of the division is not handed out.
    /// </summary>
    [Fact]
    public void Three_kills_before_the_fourth_launch_score_51999_and_show_it_with_a_punch()
    {
        using var world = new InLevelUiWorld([3]);
        var controller = world.Build();
        for (var i = 0; i < 3; i++)
        {
            controller.MenuUIScore.SubtractSpawnScore();
            world.KillEnemy();
        }
        world.Host.Step(3);

        Assert.Equal(51999, MenuUIScore.Score);
        var scoreText = FindText(world.Controller.PanelTopRight, "51999");
        Assert.True(scoreText.Transform.LocalScale.X > 1f, "the score label punches when points are added");
        world.Seconds(0.3f);
        Assert.Equal(1f, scoreText.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_enemy_counter_counts_kills_up_to_the_level_total_and_no_further()
    {
        using var world = new InLevelUiWorld([3]);
        var controller = world.Build();
        Assert.NotNull(FindText(controller.PanelTopRight, "0/3"));

        // Five calls against three enemies show that the count stops at the total.
        for (var i = 0; i < 5; i++) controller.MenuUIEnemies.SubtractEnemies();

        Assert.Equal(3, controller.MenuUIEnemies.AmountEnemiesKilled);
        Assert.NotNull(FindText(controller.PanelTopRight, "3/3"));
    }

    [Fact]
    public void Blocks_add_their_points_while_playing_and_nothing_once_the_results_show()
    {
        using var world = new InLevelUiWorld([1]);
        var controller = world.Build();
        controller.MenuUIScore.SumScore(100);
        world.KillEnemy();
        controller.Next();
        // One block hit and the only enemy make 100 + 52000. Both calls that follow would raise
        // the score if the results did not block them.
        var final = MenuUIScore.Score;

        controller.MenuUIScore.SumScore(100);
        controller.MenuUIScore.SumScoreEnemies();

        Assert.Equal(52100, final);
        Assert.Equal(final, MenuUIScore.Score);
    }

    /// <summary>
    /// A diamond needs the set to become full in this run. Pieces 1 and 2 on top of a saved 0 pay;
    /// a set that was already full pays nothing, whether or not a piece is taken again.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 0 }, 1, true)]
    [InlineData(new[] { 1 }, new[] { 0 }, 0, false)]
    [InlineData(new[] { 0, 1, 2 }, new int[0], 1, true)]
    [InlineData(new[] { 0, 1 }, new int[0], 0, false)]
    [InlineData(new[] { 0 }, new[] { 0, 1, 2 }, 0, false)]
    [InlineData(new int[0], new[] { 0, 1, 2 }, 0, false)]
    public void Completing_the_level_set_for_the_first_time_pays_one_diamond(int[] takenNow, int[] savedBefore, int diamonds, bool showsFullSet)
    {
        using var world = new InLevelUiWorld([1], [3]);
        // Earlier finds go into the store before Build, so the controller starts with them in
        // place.
        foreach (var k in savedBefore) world.LevelsStore.Data.Collectables[0].Collectables[k] = true;
        var controller = world.Build();
        foreach (var k in takenNow) controller.MenuUICollectables.SetCollectables(k);

        world.KillEnemy();
        controller.Next();
        world.Seconds(1.5f);

        Assert.Equal(diamonds, world.MainStore.Data.Diamonds);
        // The search covers the whole canvas. With a single enemy the enemy counter cannot read
        // 3/3, so a match comes from the collectables.
        Assert.Equal(showsFullSet, FindTextOrNull(controller.MenuUIPanelButtons.ButtonNext.RectTransform.Canvas!.RectTransform, "3/3") is not null);
        // The sum may count a piece twice, as with piece 0 on a full set (1 + 3 = 4), but there
        // the set is complete anyway.
        Assert.True(world.LevelsStore.Data.Collectables[0].Collectables.All(c => c) == (savedBefore.Length + takenNow.Length >= 3));
    }

    [Fact]
    public void A_level_without_collectables_never_pays_a_diamond()
    {
        using var world = new InLevelUiWorld([1], [0]);
        var controller = world.Build();
        // The level has no piece 0, so this call must be tolerated, and zero out of zero must not
        // count as a complete set.
        controller.MenuUICollectables.SetCollectables(0);
        world.KillEnemy();
        controller.Next();
        world.Seconds(1.5f);

        Assert.Equal(0, world.MainStore.Data.Diamonds);
    }

    internal static Text FindText(RectTransform under, string value) =>
        FindTextOrNull(under, value) ?? throw new Xunit.Sdk.XunitException($"No label shows \"{value}\" under {under.Name}.");

    /// <summary>
    /// Looks at active labels only and returns the first exact match, so a hidden label with the
    /// right text does not satisfy a test.
    /// </summary>
    internal static Text? FindTextOrNull(RectTransform under, string value)
    {
        var texts = new List<Text>();
        under.SceneObject.GetComponentsInChildren(texts, includeInactive: false);
        return texts.FirstOrDefault(t => t.Value == value);
    }
}
