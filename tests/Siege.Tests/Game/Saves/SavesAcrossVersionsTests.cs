/*
 * Checks that saves from earlier builds load without loss against the content the game ships now.
 * The first test copies a stored folder to a temporary one, builds the four stores from the
 * shipped settings, pass, skins and levels, and compares records and preferences with the values
 * known to be in it. The second uses hand-written level records to check how item sets change
 * size. A stored folder is never loaded in place, so a test run cannot alter it.
 */
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Saves;

/// <summary>A player who upgrades keeps everything: save folders written by earlier builds load whole into today's.</summary>
public sealed class SavesAcrossVersionsTests
{
    /// <summary>
    /// Loaded on first use and then shared by the test cases, which only read from it.
    /// </summary>
    private static readonly Lazy<ContentRegistry> Shipped = new(() => ContentRegistry.Load(ContentFolder.Default, ContractSources.Create()));

    /// <summary>The folder under <c>Earlier/</c>, the skin it selected, the skins it bought, and whether level 2 kept a partial set.</summary>
    public static TheoryData<string, string, string[], bool> Folders => new()
    {
        { "2026-12-23", "honda_2", ["honda_0", "honda_2"], true },
        { "2026-12-26", "honda_1", ["honda_0", "honda_1"], false },
        { "2027-01-04", "honda_1", ["honda_0", "honda_1"], false },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_record_written_by_an_earlier_build_loads_whole(string folder, string selectedSkin, string[] boughtSkins, bool partialSetKept)
    {
        using var data = new TempFolder();
        // Works on a copy because loading and saving may write to the data folder. Markdown files
        // are notes beside the saves and stay behind.
        foreach (var file in Directory.GetFiles(Path.Combine(RepoPaths.Root, "tests", "Siege.Tests", "Game", "Saves", "Earlier", folder)))
            if (!file.EndsWith(".md", StringComparison.Ordinal)) File.Copy(file, data.File(Path.GetFileName(file)));
        var notes = new StringWriter();
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = data.Path });
        // Set before the first load, so that any message about damage or a backup ends up in the
        // writer checked at the end.
        runtime.StorageNotices.Output = notes;
        var content = Shipped.Value;
        var settings = SaveSettings.Load(Path.Combine(ContentFolder.Default, "save.json"));
        var pass = PassBattleSoReader.Read(Path.Combine(ContentFolder.Default, "pass", "passbattle.json"));
        var levelsSo = content.LevelManager.LevelsSo;
        var main = new SaveDataMain(settings);
        var game = new SaveDataGame(settings, pass, content.Skins.GetDataSkins.Select(s => s.Key).ToArray());
        // Slot counts come from the shipped levels, so the stored sets are resized to whatever
        // those levels hold today.
        var levels = new SaveDataLevels(settings, levelsSo.Select(l => l.DataLevelsCollectables.Length).ToArray());
        var skins = new SaveDataSkins(settings);
        main.LoadData();
        game.LoadData();
        levels.LoadData();
        skins.LoadData();

        Assert.Equal((1234, 56, true), (main.Data.Coins, main.Data.Diamonds, main.Data.PassBattle));
        Assert.Equal([3, 1, 4, 0, 0], game.Data.AmountPowers);
        Assert.Equal((4, 120, selectedSkin), (game.Data.LevelPassBattle, game.Data.ExpCurrentPassBattle, game.Data.SelectedSkinHonda));
        var claims = game.Data.ProductBattlePass;
        // Compares the indices of claimed steps and not whole arrays, so the check holds if the
        // pass changes length: free steps 0 and 2, paid step 1.
        Assert.Equal([0, 2], Enumerable.Range(0, claims.ProductsClaimedFree.Length).Where(i => claims.ProductsClaimedFree[i]));
        Assert.Equal([1], Enumerable.Range(0, claims.ProductsClaimedPaid.Length).Where(i => claims.ProductsClaimedPaid[i]));
        // Only the first levels are compared, as the shipped list may be longer than what was
        // played.
        Assert.Equal([52000, 41000, 30000, 50100, 0], levels.Data.Score[..5]);
        Assert.Equal([false, true, true, true, true, false], levels.Data.LevelsUnlocked[..6]);
        Assert.All(levels.Data.Collectables[0].Collectables, taken => Assert.True(taken));
        var second = levels.Data.Collectables[1].Collectables;
        // The second slot is read only if the level still has one. With a single slot both sides
        // are false, because a partial set cannot be kept there.
        Assert.Equal(partialSetKept && second.Length > 1, second.Length > 1 && second[1]);
        Assert.Equal(boughtSkins, skins.Data.UnlockSkinsHondas);
        // Preferences are read by the runtime from the same copied folder, not by the four stores.
        Assert.Equal((0.3f, 0.6f), (runtime.Prefs.GetFloat("MusicVol"), runtime.Prefs.GetFloat("SoundVol")));
        Assert.Equal((1, 1, 2), (runtime.Prefs.GetInt("ToggleFrameRate"), runtime.Prefs.GetInt("TutorialSave0"), runtime.Prefs.GetInt("Review_Count_Key")));
        Assert.Empty(notes.ToString());
    }

    [Fact]
    public void A_complete_set_stays_complete_and_a_partial_one_never_completes_by_the_upgrade_alone()
    {
        using var world = new SaveWorld();
        world.WriteFile("levels", SaveWorld.LevelsJson(unlocked: "[true,true,true]", score: "[1,2,3]",
            collectables: """[{"_collectables":[true,true]},{"_collectables":[true,true,false]},{"_collectables":[false,true]}]"""));

        // Level 0 grows from two slots to four, level 1 shrinks from three to two, and level 2
        // from two to one.
        var levels = world.Levels(4, 2, 1);
        levels.LoadData();

        Assert.Equal([true, true, true, true], levels.Data.Collectables[0].Collectables);
        // Cutting true, true, false to two slots would leave a full set the player never
        // collected, so the last remaining slot is cleared.
        Assert.Equal([true, false], levels.Data.Collectables[1].Collectables);
        Assert.Equal([false], levels.Data.Collectables[2].Collectables);
    }
}
