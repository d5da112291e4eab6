/*
 * Checks how the four save records load when their files are absent, hold values from another
 * layout, or come from a game with other array sizes, and how a won level is recorded. A test
 * usually writes a file as plain JSON, or saves it through one store, then loads it through a new
 * store over the same folder and compares the data. LoadData has to run before Data is used.
 * Several tests also require the notes to be empty, which shows that the record was adapted and
 * not set aside as damaged.
 */
using Siege.Game.Saves;
using Xunit;

namespace Siege.Tests.Game.Saves;

public sealed class SaveRecordsTests : IDisposable
{
    /// <summary>
    /// Unscrambled, so WriteFile and the stores exchange plain JSON. xUnit builds a new instance of
    /// this class for each test case, so no case sees files left by another.
    /// </summary>
    private readonly SaveWorld _world = new(scrambled: false);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_first_start_without_files_gives_the_defaults_of_every_record_and_writes_nothing()
    {
        var main = _world.Main();
        var game = _world.Game();
        // The arguments are collectable counts per level: three levels holding 0, 3 and 2 items.
        var levels = _world.Levels(0, 3, 2);
        var skins = _world.Skins();
        main.LoadData();
        game.LoadData();
        levels.LoadData();
        skins.LoadData();

        Assert.Equal((0, 0, false), (main.Data.Coins, main.Data.Diamonds, main.Data.PassBattle));
        Assert.Equal(new int[5], game.Data.AmountPowers);
        Assert.Equal((1, 0, "classic"), (game.Data.LevelPassBattle, game.Data.ExpCurrentPassBattle, game.Data.SelectedSkinHonda));
        Assert.Equal(new bool[10], game.Data.ProductBattlePass.ProductsClaimedFree);
        Assert.Equal(new bool[10], game.Data.ProductBattlePass.ProductsClaimedPaid);
        Assert.Equal(new bool[3], levels.Data.LevelsUnlocked);
        Assert.Equal(new int[3], levels.Data.Score);
        Assert.Equal([0, 3, 2], levels.Data.Collectables.Select(c => c.Collectables.Count(x => !x)));
        Assert.Empty(skins.Data.UnlockSkinsHondas);
        // The trailing wildcard also catches backups and set-aside copies such as main.dat.bak and
        // main.dat.corrupt, so loading defaults must leave none of them either.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_world.DataFolder, "*.dat*"));
        Assert.Same(game, DataSaver<DataSaveGame>.Instance);
    }

    [Theory]
    [InlineData(84, 126)]
    [InlineData(126, 84)]
    public void A_levels_record_of_another_size_loads_into_the_current_level_list(int stored, int configured)
    {
        var old = _world.Levels(Enumerable.Repeat(2, stored).ToArray());
        old.LoadData();
        // Winning level i also unlocks level i + 1. Even levels store a complete set of two, odd
        // levels only the first item, and the score 1000 + i makes a shifted index visible.
        for (var i = 0; i < stored; i++) old.Data.SetData(i, [true, i % 2 == 0], 1000 + i);
        old.SaveData();

        // A second store over the same folder reads what the first one saved, now with three slots
        // per level and a different level count.
        var current = _world.Levels(Enumerable.Repeat(3, configured).ToArray());
        current.LoadData();
        var kept = Math.Min(stored, configured);
        Assert.Equal(configured, current.Data.Score.Length);
        for (var i = 0; i < configured; i++)
        {
            Assert.Equal(i < kept ? 1000 + i : 0, current.Data.Score[i]);
            // Level 0 is not unlocked by any win. With 84 stored and 126 configured, the win at
            // index 83 had no level 84 to unlock, so the added levels start locked.
            Assert.Equal(i is > 0 && i < kept, current.Data.LevelsUnlocked[i]);
            // A set that was complete stays complete in its new size; a partial one keeps its slots.
            Assert.Equal(i >= kept ? new bool[3] : i % 2 == 0 ? new[] { true, true, true } : new[] { true, false, false }, current.Data.Collectables[i].Collectables);
        }
    }

    [Theory]
    [InlineData(6, 10)]
    [InlineData(10, 5)]
    public void A_game_record_with_other_pass_and_power_sizes_loads_into_the_current_ones(int storedSteps, int currentSteps)
    {
        // Claims alternate from true, so six stored steps give true, false, true, false, true,
        // false. The paid list below holds twelve entries, longer than either current size, and so
        // has to be cut in both cases.
        var claims = string.Join(",", Enumerable.Range(0, storedSteps).Select(i => i % 2 == 0 ? "true" : "false"));
        _world.WriteFile("game", $$"""{"_amountPowers":[4,5,6],"_levelPassBattle":2,"_expCurrentPassBattle":30,"_dataProductPassBattle":{"_productsClaimedFree":[{{claims}}],"_productsClaimedPaid":[true,true,true,true,true,true,true,true,true,true,true,true]},"_selectedSkinHonda":"wood"}""");
        var game = _world.Game(SaveWorld.Pass(length: currentSteps, articles: currentSteps));
        game.LoadData();
        Assert.Equal([4, 5, 6, 0, 0], game.Data.AmountPowers);
        // Growing from 6 to 10 keeps the six stored claims and fills four with false; shrinking
        // from 10 to 5 keeps the first five.
        Assert.Equal(Enumerable.Range(0, currentSteps).Select(i => i < storedSteps && i % 2 == 0), game.Data.ProductBattlePass.ProductsClaimedFree);
        Assert.Equal(Enumerable.Repeat(true, currentSteps), game.Data.ProductBattlePass.ProductsClaimedPaid);
        Assert.Equal((2, 30, "wood"), (game.Data.LevelPassBattle, game.Data.ExpCurrentPassBattle, game.Data.SelectedSkinHonda));
    }

    /// <summary>
    /// The stored text is raw JSON, so the quotes are part of the string cases. GOLD differs from
    /// the key gold only in case and still counts as no skin, and the last two cases are not
    /// strings at all.
    /// </summary>
    [Theory]
    [InlineData("\"\"")]
    [InlineData("\"bronze\"")]
    [InlineData("\"GOLD\"")]
    [InlineData("null")]
    [InlineData("42")]
    public void A_selected_skin_that_is_empty_or_names_no_skin_loads_as_the_first_skin(string stored)
    {
        _world.WriteFile("game", SaveWorld.GameJson(skin: stored));
        var game = _world.Game();
        game.LoadData();
        Assert.Equal("classic", game.Data.SelectedSkinHonda);
    }

    /// <summary>
    /// Seven powers are cut to five and a single one is padded with zeros. Level 99 drops to the
    /// top step, 10, where 450 experience stays as it is because there is no further step to spend
    /// it on. Level 2 with 450 climbs two steps, spending 400, and lands on level 4 with 50.
    /// </summary>
    [Theory]
    [InlineData("[1,0,0,0,7,8,9]", "1", "0", "1,0,0,0,7", 1, 0)]
    [InlineData("[0,0,0,0,0]", "99", "450", "0,0,0,0,0", 10, 450)]
    [InlineData("[0,0,0,0,0]", "2", "450", "0,0,0,0,0", 4, 50)]
    [InlineData("[3]", "1", "120", "3,0,0,0,0", 1, 120)]
    public void Game_values_from_another_layout_fit_the_current_one_and_the_pass_stays_inside_the_ladder(
        string storedPowers, string storedLevel, string storedExp, string powers, int level, int exp)
    {
        _world.WriteFile("game", SaveWorld.GameJson(amountPowers: storedPowers, level: storedLevel, exp: storedExp));
        var game = _world.Game();
        game.LoadData();
        Assert.Equal(powers, string.Join(",", game.Data.AmountPowers));
        Assert.Equal((level, exp), (game.Data.LevelPassBattle, game.Data.ExpCurrentPassBattle));
        // GameJson stores claims for a one-step ladder by default, so this also shows a single
        // false growing to ten.
        Assert.Equal(new bool[10], game.Data.ProductBattlePass.ProductsClaimedFree);
        Assert.Empty(_world.Notes.ToString());
    }

    [Theory]
    [InlineData("""{"_coins":2147483647,"_diamonds":0,"_passbattle":true}""", int.MaxValue, 0, true)]
    [InlineData("""{"_coins":0,"_diamonds":300,"_passbattle":false}""", 0, 300, false)]
    public void Stored_currencies_load_and_the_largest_amount_does_not_wrap(string json, int coins, int diamonds, bool premium)
    {
        _world.WriteFile("main", json);
        var main = _world.Main();
        main.LoadData();
        Assert.Equal((coins, diamonds, premium), (main.Data.Coins, main.Data.Diamonds, main.Data.PassBattle));
        // In the first case plain int addition of 250 to the largest value would turn negative,
        // and the comparison below would fail.
        main.Data.AddCoins(250);
        Assert.True(main.Data.Coins >= coins);
    }

    [Fact]
    public void Levels_and_skins_from_another_layout_load_what_fits()
    {
        // Far more flags than the three configured levels need; the loaded array must follow the
        // level list and not the file.
        var huge = string.Join(",", Enumerable.Repeat("true", 200_000));
        _world.WriteFile("levels", $$"""{"_levelsUnlocked":[{{huge}}],"_score":[5,0,9,7,8],"_collectables":[{"_collectables":[]},{"_collectables":[false,true,true,true]}]}""");
        _world.WriteFile("skins", """{"_unlockSkinsHondas":["gold","","gold","wood","retired"]}""");
        var levels = _world.Levels(2, 2, 2);
        var skins = _world.Skins();
        levels.LoadData();
        skins.LoadData();
        Assert.Equal([true, true, true], levels.Data.LevelsUnlocked);
        Assert.Equal([5, 0, 9], levels.Data.Score);
        // An empty stored set does not count as complete, so level 0 gets two open slots. Level 1
        // keeps the first two of its four flags, and level 2, absent from the file, starts empty.
        Assert.Equal(new[] { "False,False", "False,True", "False,False" }, levels.Data.Collectables.Select(c => string.Join(",", c.Collectables)));
        // The empty name and the second gold are dropped and the order of first appearance stays.
        // The name retired is kept although SkinKeys lacks it, since this store is not given the
        // list of skins.
        Assert.Equal(["gold", "wood", "retired"], skins.Data.UnlockSkinsHondas);
        Assert.Empty(_world.Notes.ToString());
    }

    [Fact]
    public void Recording_a_won_level_unlocks_the_next_keeps_the_best_score_and_never_clears_collected_items()
    {
        var levels = _world.Levels(Enumerable.Repeat(2, 84).ToArray());
        levels.LoadData();
        var data = levels.Data;

        // Each of the two levels is won twice, the second time without items: index 41 with a
        // lower score, index 83 with an equal one. Index 83 is the last of 84, so it has no next
        // level to unlock and the count of unlocked levels stays at one.
        data.SetData(41, [true, false], 45000);
        data.SetData(41, [false, false], 30000);
        data.SetData(83, [false, true], 50000);
        data.SetData(83, [false, false], 50000);

        Assert.True(data.LevelsUnlocked[42]);
        Assert.Equal(1, data.LevelsUnlocked.Count(x => x));
        Assert.Equal(45000, data.Score[41]);
        Assert.Equal([true, false], data.Collectables[41].Collectables);
        Assert.Equal([false, true], data.Collectables[83].Collectables);
        // Three flags for a level with two slots: the extra one is ignored. This call has to
        // follow the count above, because it unlocks index 1 as well.
        data.SetData(0, [true, true, true], 10);
        Assert.Equal([true, true], data.Collectables[0].Collectables);
    }
}
