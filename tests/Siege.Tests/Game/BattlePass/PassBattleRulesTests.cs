/*
 * Pins down the battle pass rules: experience per win, levelling, the state of each reward, and
 * the checks on the ladder content. The rule tests build a bare DataSaveGame, call the static
 * PassBattleRules methods and read the returned value or the changed record. The content tests
 * load the authored passbattle.json, load a damaged copy from a temporary folder, or build a
 * PassBattleSo directly to see it refused.
 */
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Game.Saves;
using Xunit;

namespace Siege.Tests.Game.BattlePass;

public sealed class PassBattleRulesTests
{
    /// <summary>
    /// The defaults describe a new player: level 1 with no experience. Each call makes its own
    /// record, because AddExperience changes the one it is given.
    /// </summary>
    private static DataSaveGame Game(int level = 1, int exp = 0, int steps = 10) =>
        new(DataSaveGame.LengthPowers, steps, "classic") { LevelPassBattle = level, ExpCurrentPassBattle = exp };

    /// <summary>
    /// Each threshold belongs to the higher band: 40000 earns 15, while 39999 earns 7.
    /// </summary>
    [Theory]
    [InlineData(50000, 25)]
    [InlineData(49999, 15)]
    [InlineData(40000, 15)]
    [InlineData(39999, 7)]
    [InlineData(0, 7)]
    public void A_win_earns_experience_by_the_score_thresholds(int score, int experience) =>
        Assert.Equal(experience, PassBattleRules.ExperienceForScore(score));

    /// <summary>
    /// A level takes 200 points. 175 + 25 = 200 gives level 4 with 0 left, 174 + 25 = 199 stays at
    /// level 3, and 190 + 210 = 400 climbs two levels from 8 to 10.
    /// </summary>
    [Theory]
    [InlineData(3, 175, 25, 4, 0)]
    [InlineData(3, 174, 25, 3, 199)]
    [InlineData(3, 176, 25, 4, 1)]
    [InlineData(1, 0, 200, 2, 0)]
    [InlineData(8, 190, 210, 10, 0)]
    public void Experience_that_lands_exactly_on_a_level_end_raises_the_level_and_carries_nothing(int level, int exp, int earned, int levelAfter, int expAfter)
    {
        var game = Game(level: level, exp: exp);
        PassBattleRules.AddExperience(game, 10, earned);
        Assert.Equal((levelAfter, expAfter), (game.LevelPassBattle, game.ExpCurrentPassBattle));
    }

    [Fact]
    public void Experience_raises_the_level_every_200_points_and_carries_the_rest()
    {
        var game = Game(level: 3, exp: 195);
        // The result holds the levels gained and the experience left: 195 + 25 = 220 is one level
        // and 20.
        Assert.Equal(new PassBattleLevelUp(1, 20), PassBattleRules.AddExperience(game, 10, 25));
        Assert.Equal((4, 20), (game.LevelPassBattle, game.ExpCurrentPassBattle));

        game = Game(level: 3, exp: 190);
        Assert.Equal(new PassBattleLevelUp(0, 197), PassBattleRules.AddExperience(game, 10, 7));
        // Carries on from the record the previous call left at 197, so the order matters: 197 + 7
        // = 204 gives one level and 4.
        Assert.Equal(new PassBattleLevelUp(1, 4), PassBattleRules.AddExperience(game, 10, 7));
        Assert.Equal((4, 4), (game.LevelPassBattle, game.ExpCurrentPassBattle));
    }

    [Fact]
    public void At_the_top_of_the_pass_a_win_adds_nothing_and_reaching_it_keeps_the_remainder()
    {
        var game = Game(level: 9, exp: 190);
        Assert.Equal(new PassBattleLevelUp(1, 15), PassBattleRules.AddExperience(game, 10, 25));
        // The record is now at level 10, the last of ten, so the same 25 points are dropped and
        // the 15 stays.
        Assert.Equal(new PassBattleLevelUp(0, 15), PassBattleRules.AddExperience(game, 10, 25));
        Assert.Equal((10, 15), (game.LevelPassBattle, game.ExpCurrentPassBattle));

        // 390 + 25 = 415 pays for two levels from 8 and leaves 15. From level 9 only one level is
        // left to gain, so 200 is taken and 215 remains; experience at the top may therefore
        // exceed 200.
        game = Game(level: 8, exp: 390);
        Assert.Equal(new PassBattleLevelUp(2, 15), PassBattleRules.AddExperience(game, 10, 25));
        game = Game(level: 9, exp: 390);
        Assert.Equal(new PassBattleLevelUp(1, 215), PassBattleRules.AddExperience(game, 10, 25));
    }

    [Fact]
    public void A_new_player_has_the_free_reward_of_step_0_waiting_and_nothing_premium()
    {
        var game = Game();
        Assert.Equal(1, PassBattleRules.CountWaiting(game, passBattle: false));
        // Unclaim marks a reward that is ready to take, Claim one already taken, and Block one
        // that cannot be taken yet.
        Assert.Equal(BattlePassButtonState.Unclaim, PassBattleRules.StateFree(game, 0));
        Assert.Equal(BattlePassButtonState.Block, PassBattleRules.StateFree(game, 1));
        Assert.Equal(BattlePassButtonState.Block, PassBattleRules.StatePaid(game, passBattle: false, 0));
        Assert.False(PassBattleRules.IsClaimablePaid(game, passBattle: false, 0));

        game.ProductBattlePass.ProductsClaimedFree[0] = true;
        Assert.Equal(BattlePassButtonState.Claim, PassBattleRules.StateFree(game, 0));
        Assert.Equal(0, PassBattleRules.CountWaiting(game, passBattle: false));
        // With free step 0 taken, the one still waiting is premium step 0, which counts only when
        // the track is owned.
        Assert.Equal(1, PassBattleRules.CountWaiting(game, passBattle: true));
    }

    [Fact]
    public void The_authored_pass_loads_and_keeps_the_ladder_rules()
    {
        var pass = PassBattleSo.Load(Path.Combine(RepoPaths.Content, "pass", "passbattle.json"));
        // Checks relations rather than fixed amounts, so the ladder can be retuned as long as its
        // pages come out full and both the premium track and the articles cover its length.
        Assert.Equal(0, pass.LengthListPassBattle % pass.AmountIntances);
        Assert.True(pass.ListPassBattlePaid.Count >= pass.LengthListPassBattle);
        Assert.True(pass.AmountArticles >= pass.LengthListPassBattle);
        // The order matters because typeReward is an index into this list: 0 is coins and 1 is
        // diamonds.
        Assert.Equal(["Coins", "Diamonds", "Power 1", "Power 2", "Power 3"], pass.EventRewards.Select(k => k.NameReward));
        Assert.Contains(pass.ListPassBattleFree, s => s.TypeReward == 0);
        Assert.Contains(pass.ListPassBattlePaid, s => s.TypeReward == 1);
    }

    /// <summary>
    /// Each row swaps one fragment and gives text the error must contain. With five kinds, 5 is one
    /// past the last index. The pass has 30 steps, so 7 per page leaves 2 over, and 29 articles are
    /// one too few.
    /// </summary>
    [Theory]
    [InlineData("\"typeReward\": 0,", "\"typeReward\": 5,", "$.listPassBattleFree[0].typeReward")]
    [InlineData("\"amountPassBattle\": \"x25\"", "\"amountPassBattle\": \"x4\"", "$.listPassBattleFree[0].amountPassBattle")]
    [InlineData("\"amountPassBattle\": \"x25\"", "\"amountPassBattle\": -25", "$.listPassBattleFree[0].amountPassBattle: expected the name of a AmountPassBattle")]
    [InlineData(", \"amountPassBattle\": \"x25\"", "", "$.listPassBattleFree[0]: JSON deserialization for type 'Siege.Game.BattlePass.PassStepEntry' was missing required properties including: 'amountPassBattle'")]
    [InlineData("\"typeReward\": 0,", "\"typeReward\": -1,", "$.listPassBattleFree[0].typeReward")]
    [InlineData("\"amountIntances\": 5", "\"amountIntances\": 7", "multiple of the steps per page")]
    [InlineData("\"amountArticles\": 30", "\"amountArticles\": 29", "at least as long as the pass")]
    [InlineData("\"amountArticles\": 30", "\"amountArticles\": 30, \"extra\": 1", "$.extra")]
    [InlineData("{ \"nameReward\": \"Coins\"", "{ \"nameReward\": 3", "$.eventRewards[0].nameReward")]
    public void A_broken_pass_file_fails_naming_the_file_and_the_place(string find, string replace, string place)
    {
        using var folder = new TempFolder();
        var text = File.ReadAllText(Path.Combine(RepoPaths.Content, "pass", "passbattle.json"));
        // Only the first match is replaced, which is why the expected paths point at free step 0.
        // If the authored file loses a fragment, the check below fails and the row has to be
        // updated.
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0);
        var path = folder.File("passbattle.json");
        File.WriteAllText(path, text[..at] + replace + text[(at + find.Length)..]);
        var error = Assert.Throws<ContentException>(() => PassBattleSo.Load(path));
        Assert.EndsWith("/" + Path.GetFileName(path), error.File);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void A_ladder_that_breaks_the_rules_is_refused_when_built()
    {
        var step = new ListPassBattle(0, AmountPassBattle.x1);
        var kinds = SaveWorld.Pass().EventRewards.ToArray();
        // Five free steps against a single premium step are refused.
        Assert.Throws<ArgumentException>(() => new PassBattleSo([step, step, step, step, step], [step], kinds, 5, 5));
        // Both tracks are full length here, so the four kinds instead of five are what is refused.
        Assert.Throws<ArgumentException>(() => new PassBattleSo([step, step, step, step, step], [step, step, step, step, step], kinds[..4], 5, 5));
    }
}
